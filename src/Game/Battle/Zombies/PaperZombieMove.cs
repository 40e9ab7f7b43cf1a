namespace Lawnguard.Game.Battle.Zombies;

/// <summary>Walks at <see cref="angrySpeed"/> once the paper is gone.</summary>
public class PaperZombieMove : ZombieMove
{
    public float angrySpeed = 0.3f;
}
