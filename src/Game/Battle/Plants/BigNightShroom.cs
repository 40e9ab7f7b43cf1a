using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Plants.Projectiles;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>The fume cap: when a zombie of its row is within <see cref="PlantBehaviour.range"/> ahead, its fume rolls down the row.</summary>
public class BigNightShroom : CloudShroom
{
    protected override bool ZombieNear() => searchZombie!.IsZombieInRange(plantGrow!.row, 0f, range);

    protected override void Place(GameObject cloud)
    {
        var row = plantGrow!.row;
        var fume = cloud.GetComponent<FumeShroomBullet>();
        if (fume is not null)
            fume.row = row;
        SetOrder(cloud, RowOrder.Of(row, RowOrder.Projectile));
    }

    protected override float CloudSeconds(GameObject template) => template.GetComponent<FumeShroomBullet>()?.destroyTime ?? 0f;
}
