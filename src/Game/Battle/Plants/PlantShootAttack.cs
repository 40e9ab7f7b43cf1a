using System.Numerics;
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>
/// A row shooter that plays its attack before each projectile: "isAttack" on, <see cref="attackInterval"/>
/// seconds of wind-up, the projectile, <see cref="interval"/> seconds, "isAttack" off.
/// </summary>
public class PlantShootAttack : PlantAttack
{
    public List<GameObject> bullets = [];
    public Vector3 bulletOffset;
    public float attackInterval;
    public float interval;
    public Animator? anim;

    protected override bool TryAttack()
    {
        if (plantGrow is null || searchZombie is null || !searchZombie.IsZombieInRange(plantGrow.row, 0f, range))
            return false;
        StartBurst(bullets, Transform.Position + bulletOffset, interval, attackInterval);
        return true;
    }

    protected override void WindUp() => anim?.SetBool("isAttack", true);

    protected override void Settle() => anim?.SetBool("isAttack", false);
}
