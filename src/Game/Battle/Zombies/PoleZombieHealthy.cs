namespace Lawnguard.Game.Battle.Zombies;

/// <summary>Losing its head ends the run: it walks at the normal pace and bites.</summary>
public class PoleZombieHealthy : ZombieHealthy
{
    public override void LoseHead()
    {
        base.LoseHead();
        var move = GetComponent<PoleZombieMove>();
        if (move is not null)
            move.speed = move.walkSpeed;
        var attack = GetComponent<ZombieAttack>();
        if (attack is not null)
            attack.Enabled = true;
    }
}
