using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>Its death burns the nearest zombie at most <see cref="Reach"/> ahead of it, unless it is asleep; selling it harms nobody.</summary>
public class ToxicShroomHealthy : PlantHealthy, IStartWork
{
    public const float Reach = 0.8f;

    public SearchZombie? searchZombie;

    protected override void Awake()
    {
        base.Awake();
        searchZombie = GetComponent<SearchZombie>();
    }

    public void StartWork()
    {
    }

    public override void Die()
    {
        if (IsDead)
            return;
        base.Die();
        if (searchZombie is null || plantGrow is null || GetComponent<PlantSleep>() is { IsAsleep: true })
            return;
        var zombie = searchZombie.SearchClosetZombie(plantGrow.row, 0f, Reach);
        if (zombie.IsAlive())
            zombie.GetComponent<ZombieHealthy>()?.BoomDie();
    }
}
