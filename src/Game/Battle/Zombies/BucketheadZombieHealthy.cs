using Lawnguard.Engine.Audio;

namespace Lawnguard.Game.Battle.Zombies;

/// <summary>The bucket rings on hits until hp is down to 270; from the next hit on, plain hits sound.</summary>
public class BucketheadZombieHealthy : ZombieHealthy
{
    public const int BareHp = 270;

    public AudioClip? normalSound;

    public override void Damage(int amount)
    {
        if (!IsDead && hp <= BareHp && damageSound != normalSound)
            damageSound = normalSound;
        base.Damage(amount);
    }
}
