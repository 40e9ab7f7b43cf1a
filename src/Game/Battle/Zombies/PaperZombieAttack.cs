namespace Lawnguard.Game.Battle.Zombies;

/// <summary>Bites every <see cref="angryCd"/> seconds once the paper is gone.</summary>
public class PaperZombieAttack : ZombieAttack
{
    public float angryCd = 1f;
}
