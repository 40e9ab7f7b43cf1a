namespace Lawnguard.Game.Battle.Plants;

/// <summary>A wall plant whose look follows its hit points: the animator's int "hp" picks the crack look.</summary>
public class CrackPlantHealthy : PlantHealthy, IStartWork
{
    public void StartWork()
    {
    }

    public override void Damage(int damage)
    {
        base.Damage(damage);
        animator?.SetInteger("hp", hp);
    }
}
