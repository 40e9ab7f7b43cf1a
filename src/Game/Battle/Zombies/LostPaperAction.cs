/*
 * Attached to the tear state by ZombieAnimators, it zeroes the move speed on entry and, on exit,
 * copies the angry values into the live speed and cd fields.
 */
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Audio;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Battle.Zombies;

/// <summary>The tearing state: the zombie stands while it tears, then rages at its angry pace and bite rate.</summary>
public sealed class LostPaperAction : IStateHook
{
    public AudioClip? angrySound;

    public void OnStateEnter(Animator animator)
    {
        var move = ZombieHooks.LivingZombieOf(animator)?.GetComponent<PaperZombieMove>();
        if (move is not null)
            move.speed = 0f;
    }

    public void OnStateExit(Animator animator)
    {
        // Without a living zombie nothing below runs, the angry sound included.
        var zombie = ZombieHooks.LivingZombieOf(animator);
        if (zombie is null)
            return;
        var move = zombie.GetComponent<PaperZombieMove>();
        // This also undoes the zero set on entry; without it the zombie would stay standing.
        if (move is not null)
            move.speed = move.angrySpeed;
        var attack = zombie.GetComponent<PaperZombieAttack>();
        if (attack is not null)
            attack.cd = attack.angryCd;
        if (angrySound is not null)
            AudioManager.GetInstance().PlayOneShot(angrySound);
    }
}
