using Lawnguard.Engine.Animation;

namespace Lawnguard.Game.Battle.Zombies;

/// <summary>The vault: one unit to the left as it starts (over the plant), biting again once it has landed.</summary>
public sealed class JumpAction : IStateHook
{
    public void OnStateEnter(Animator animator) =>
        ZombieHooks.LivingZombieOf(animator)?.Transform.Translate(-1f, 0f, 0f);

    public void OnStateExit(Animator animator)
    {
        var attack = ZombieHooks.LivingZombieOf(animator)?.GetComponent<ZombieAttack>();
        if (attack is not null)
            attack.Enabled = true;
    }
}
