using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>
/// A copy of a row's zombie list to walk while the walk itself changes the row (a zombie that dies
/// leaves its list at once). Each holder keeps one and reuses it, so a walk allocates nothing.
/// </summary>
internal sealed class RowSnapshot
{
    private readonly List<GameObject> zombies = [];

    /// <summary>The zombies of <paramref name="row"/> as it stands now, in list order.</summary>
    public List<GameObject> Take(List<GameObject> row)
    {
        zombies.Clear();
        zombies.AddRange(row);
        return zombies;
    }

    /// <summary>The health of a zombie of the copy that is still there: none once it is gone or dying.</summary>
    public static ZombieHealthy? Living(GameObject zombie)
    {
        if (!zombie.IsAlive())
            return null;
        var healthy = zombie.GetComponent<ZombieHealthy>();
        return healthy is null || healthy.IsDead ? null : healthy;
    }
}
