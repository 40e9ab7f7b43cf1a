using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Plants.Projectiles;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>
/// Fires a star along each of its five directions when a zombie of any row is within
/// <see cref="PlantBehaviour.range"/>; the stars belong to no row.
/// </summary>
public class Starfruit : PlantAttack
{
    public const int DirectionCount = 5;

    public GameObject? bullet;
    public Vector3 bulletOffset;
    public List<Vector3> direction = NewDirections();

    private static List<Vector3> NewDirections()
    {
        var list = new List<Vector3>(DirectionCount);
        for (var i = 0; i < DirectionCount; i++)
            list.Add(Vector3.Zero);
        return list;
    }

    protected override void Awake()
    {
        base.Awake();
        // A zero vector has no direction: it stays zero rather than becoming not-a-number.
        for (var i = 0; i < direction.Count; i++)
        {
            if (direction[i] != Vector3.Zero)
                direction[i] = Vector3.Normalize(direction[i]);
        }
    }

    protected override bool TryAttack()
    {
        if (searchZombie is null || bullet is null || !searchZombie.IsZombieInRange(range))
            return false;
        var p = Transform.Position + bulletOffset;
        for (var i = 0; i < direction.Count; i++)
        {
            var star = ProjectilePool.Of(World).Take(bullet, p).GetComponent<StartBullet>();
            if (star is not null)
                star.direction = direction[i];
        }
        PlaySound(shootSound);
        return true;
    }
}
