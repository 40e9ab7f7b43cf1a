using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>
/// A bite sends the biter to a neighbouring row: down from the top row, up from the bottom one,
/// either way at random in between. A garlic that dies of the bite still does it.
/// </summary>
public class GarlicHealthy : PlantHealthy, IStartWork
{
    /// <summary>How far ahead of the garlic the biter may stand.</summary>
    public const float Reach = 0.8f;

    private const int LastRow = 4;

    public SearchZombie? searchZombie;

    protected override void Awake()
    {
        base.Awake();
        searchZombie = GetComponent<SearchZombie>();
    }

    public void StartWork()
    {
    }

    public override void Damage(int damage)
    {
        base.Damage(damage);
        if (searchZombie is null || plantGrow is null)
            return;
        var zombie = searchZombie.SearchClosetZombie(plantGrow.row, 0f, Reach);
        if (!zombie.IsAlive())
            return;
        var row = plantGrow.row;
        var up = row != 0 && (row == LastRow || BattleRandom.Of(World).Range(0f, 1f) < 0.5f);
        zombie.GetComponent<ZombieMove>()?.ChangeRow(up);
    }
}
