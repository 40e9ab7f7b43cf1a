using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Zombies;

/// <summary>What the animation hooks need: the zombie (the body's parent), and whether it may still act.</summary>
public static class ZombieHooks
{
    /// <summary>The zombie root of a body animator, or null when it has none or is dying.</summary>
    public static GameObject? LivingZombieOf(Animator animator)
    {
        ArgumentNullException.ThrowIfNull(animator);
        var zombie = animator.Transform.Parent?.GameObject;
        if (!zombie.IsAlive())
            return null;
        var healthy = zombie.GetComponent<ZombieHealthy>();
        return healthy is not null && healthy.IsDead ? null : zombie;
    }
}
