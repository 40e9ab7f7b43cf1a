using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Battle.Plants.Projectiles;

/// <summary>A frozen pea: the zombie it hits is slowed to <see cref="downRatio"/> for <see cref="effectiveTime"/> seconds.</summary>
public class SnowBullet : Bullet
{
    public float downRatio = 0.5f;
    public float effectiveTime = 10f;

    protected override void CopySettings(Bullet template)
    {
        base.CopySettings(template);
        if (template is SnowBullet snow)
        {
            downRatio = snow.downRatio;
            effectiveTime = snow.effectiveTime;
        }
    }

    public override void OnHit()
    {
        if (IsFinished)
            return;
        base.OnHit();
        if (targetZombie.IsAlive())
            targetZombie.GetComponent<AbnormalState>()?.SpeedDown(effectiveTime, downRatio);
    }
}
