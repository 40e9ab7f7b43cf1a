using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Lawn;

namespace Lawnguard.Game.Battle.Zombies;

/// <summary>
/// How plants, projectiles and mowers find zombies: row windows (zombie x − own x within
/// [min, max], both ends included) and radii, as a yes/no test, a list or the nearest one.
/// Dying zombies have already left the row lists, so they are never found.
/// </summary>
public class SearchZombie : Behaviour
{
    public GameModel? model;

    private GameModel Model => model ??= GameModel.GetInstance();

    protected override void Awake() => model = GameModel.GetInstance();

    public bool IsZombieInRange(int row, float minDx, float maxDx) =>
        IsRow(row) && ZombieQueries.AnyInRow(Model.zombieLists[row], Transform.Position.X, minDx, maxDx);

    public bool IsZombieInRange(float radius) =>
        ZombieQueries.AnyInRadius(Model.zombieLists, Transform.Position, radius);

    public GameObject[] SearchZombiesInRange(int row, float minDx, float maxDx)
    {
        var found = new List<GameObject>();
        SearchZombiesInRange(row, minDx, maxDx, found);
        return [.. found];
    }

    /// <summary>The same window into a list the caller keeps (cleared first), so repeated searches allocate nothing.</summary>
    public void SearchZombiesInRange(int row, float minDx, float maxDx, List<GameObject> results)
    {
        results.Clear();
        if (IsRow(row))
            ZombieQueries.CollectInRow(Model.zombieLists[row], Transform.Position.X, minDx, maxDx, results);
    }

    public GameObject[] SearchZombiesInRange(float radius)
    {
        var found = new List<GameObject>();
        SearchZombiesInRange(radius, found);
        return [.. found];
    }

    public void SearchZombiesInRange(float radius, List<GameObject> results)
    {
        results.Clear();
        ZombieQueries.CollectInRadius(Model.zombieLists, Transform.Position, radius, results);
    }

    public GameObject? SearchClosetZombie(int row, float minDx, float maxDx) =>
        IsRow(row) ? ZombieQueries.ClosestInRow(Model.zombieLists[row], Transform.Position.X, minDx, maxDx) : null;

    /// <summary>Nearest in a row window measured from <paramref name="originX"/> instead of this object's x.</summary>
    public GameObject? SearchClosetZombieFrom(float originX, int row, float minDx, float maxDx) =>
        IsRow(row) ? ZombieQueries.ClosestInRow(Model.zombieLists[row], originX, minDx, maxDx) : null;

    public GameObject? SearchClosetZombie(float radius) =>
        ZombieQueries.ClosestInRadius(Model.zombieLists, Transform.Position, radius);

    private bool IsRow(int row) => row >= 0 && row < Model.zombieLists.Length;
}
