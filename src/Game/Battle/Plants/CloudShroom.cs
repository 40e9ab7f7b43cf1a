using System.Numerics;
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Plants.Projectiles;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>
/// A mushroom that attacks with a cloud: once cooled down and a zombie is near, it puts a copy of
/// <see cref="bullet"/> at <see cref="bulletOffset"/> (the cloud does the damage) and plays its
/// attack ("isAttacking") for <see cref="attackTime"/> seconds. Clouds come from the effect pool.
/// </summary>
public abstract class CloudShroom : PlantAttack
{
    public GameObject? bullet;
    public Vector3 bulletOffset;
    public float attackTime;
    public Animator? animator;

    protected override void Awake()
    {
        base.Awake();
        animator = Transform.Find("plant")?.GameObject.GetComponent<Animator>();
    }

    protected override bool TryAttack()
    {
        if (plantGrow is null || searchZombie is null || bullet is null || !ZombieNear())
            return false;
        Shoot();
        return true;
    }

    /// <summary>Whether a zombie is where this mushroom's cloud would reach it.</summary>
    protected abstract bool ZombieNear();

    /// <summary>Gives a fresh cloud its row and drawing order.</summary>
    protected abstract void Place(GameObject cloud);

    /// <summary>How long the cloud stays as a picture after its one hurt.</summary>
    protected abstract float CloudSeconds(GameObject template);

    public void Shoot()
    {
        var cloud = EffectPool.Of(World).Show(bullet!, Transform.Position + bulletOffset, CloudSeconds(bullet!));
        Place(cloud);
        PlaySound(shootSound);
        animator?.SetBool("isAttacking", true);
        CancelInvoke(nameof(EndAttack));
        Invoke(nameof(EndAttack), attackTime);
    }

    public void EndAttack() => animator?.SetBool("isAttacking", false);
}
