using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Lawn;

/// <summary>
/// The battle's shared state, read and written directly by every lawn component: who stands on each
/// cell, the zombies and projectiles of each row, the sun and the day flag.
/// </summary>
public sealed class GameModel
{
    // Used only when no world runs on this thread (plain unit tests of lawn rules).
    private static GameModel? detached;

    public GameObject?[,] map = new GameObject?[StageMap.rowCount, StageMap.colCount];
    public List<GameObject>[] zombieLists = NewLists();
    public List<GameObject>[] bulletLists = NewLists();
    public int sun;
    public bool inDay;

    /// <summary>
    /// The model of the run, or null before first use. One per world, so that worlds stepped side by
    /// side (tests) never share a battle.
    /// </summary>
    public static GameModel? instance
    {
        get
        {
            var world = World.CurrentOrNull;
            return world == null ? detached : world.GetService<GameModel>();
        }
    }

    public static GameModel GetInstance()
    {
        var world = World.CurrentOrNull;
        if (world == null)
            return detached ??= new GameModel();
        var model = world.GetService<GameModel>();
        if (model == null)
        {
            model = new GameModel();
            world.SetService(model);
        }
        return model;
    }

    /// <summary>A fresh empty grid and fresh empty row lists; the sun and the day flag stay.</summary>
    public void Init()
    {
        map = new GameObject?[StageMap.rowCount, StageMap.colCount];
        zombieLists = NewLists();
        bulletLists = NewLists();
    }

    /// <summary>Whether any row still has a zombie walking.</summary>
    public bool HasZombies()
    {
        foreach (var row in zombieLists)
        {
            if (row.Count > 0)
                return true;
        }
        return false;
    }

    private static List<GameObject>[] NewLists()
    {
        var lists = new List<GameObject>[StageMap.rowCount];
        for (var i = 0; i < lists.Length; i++)
            lists[i] = [];
        return lists;
    }
}
