/*
 * Each frame tests the row ahead and the row behind separately, so both shots can leave in the
 * same frame and neither delays the other.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Plants.Projectiles;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>Shoots forward and backward along its row, each way on its own cool-down.</summary>
public class SplitCorn : PlantBehaviour
{
    public GameObject? bullet;
    public Vector3 rightOffset;
    public Vector3 leftOffset;
    public float rightTimer;
    public float leftTimer;

    protected override void Update()
    {
        if (plantGrow is null || searchZombie is null || bullet is null)
            return;
        var row = plantGrow.row;
        // The timer test stands first so it runs whether or not a zombie is in range; the
        // cool-down restarts only on a shot.
        if (!CoolingDown(ref rightTimer) && searchZombie.IsZombieInRange(row, 0f, range))
        {
            Fire(bullet, Transform.Position + rightOffset, row, shootSound);
            rightTimer = cd;
        }
        if (!CoolingDown(ref leftTimer) && searchZombie.IsZombieInRange(row, -range, 0f))
        {
            var copy = Fire(bullet, Transform.Position + leftOffset, row, shootSound);
            // Both ways share the same Fire call, so the backward copy is turned round afterwards.
            copy.GetComponent<Bullet>()?.Reverse();
            leftTimer = cd;
        }
    }
}
