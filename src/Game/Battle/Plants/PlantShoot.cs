using System.Numerics;
using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>
/// A row shooter: when a zombie of its row is within <see cref="PlantBehaviour.range"/> ahead, fires
/// its burst of <see cref="bullets"/>, one every <see cref="interval"/> seconds, and cools down
/// <see cref="PlantBehaviour.cd"/> seconds from the burst's start.
/// </summary>
public class PlantShoot : PlantAttack
{
    public List<GameObject> bullets = [];
    public Vector3 bulletOffset;
    public float interval;

    protected override bool TryAttack()
    {
        if (plantGrow is null || searchZombie is null || !searchZombie.IsZombieInRange(plantGrow.row, 0f, range))
            return false;
        StartBurst(bullets, Transform.Position + bulletOffset, interval);
        return true;
    }
}
