using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Plants.Projectiles;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>The gloom cap: when any zombie, of any row, is within <see cref="PlantBehaviour.range"/>, its gloom wells out all round.</summary>
public class DemonShroom : CloudShroom
{
    /// <summary>The child of the cloud that carries its picture.</summary>
    public const string PictureChild = "bullet";

    protected override bool ZombieNear() => searchZombie!.IsZombieInRange(range);

    protected override void Place(GameObject cloud)
    {
        var picture = cloud.Transform.Find(PictureChild)?.GameObject.GetComponent<SpriteRenderer>();
        if (picture is not null)
            picture.SortingOrder = RowOrder.Of(plantGrow!.row, RowOrder.Projectile);
    }

    protected override float CloudSeconds(GameObject template) => template.GetComponent<GloomShroomBullet>()?.destroyTime ?? 0f;
}
