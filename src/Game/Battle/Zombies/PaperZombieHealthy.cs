/*
 * Applies each hit through the base class, then rolls for the paper; winning the roll fires the
 * trigger that ZombieAnimators uses to enter the tear state.
 */
using Lawnguard.Engine.Audio;
using Lawnguard.Game.Battle.Lawn;

namespace Lawnguard.Game.Battle.Zombies;

/// <summary>Every hit may tear the paper away (<see cref="lostPaperRate"/> percent), once at most.</summary>
public class PaperZombieHealthy : ZombieHealthy
{
    public AudioClip? paperRip;
    public int lostPaperRate = 20;
    public bool paperLost;

    public override void Damage(int amount)
    {
        if (IsDead)
            return;
        base.Damage(amount);
        if (paperLost)
            return;
        if (BattleRandom.Of(World).Range(0, 100) < lostPaperRate)
        {
            // Checked before the roll, so later hits skip it and the rip does not repeat.
            paperLost = true;
            animator?.SetTrigger("lostPaper");
            PlaySound(paperRip);
        }
    }
}
