/*
 * Checks that GameModel is one record per world, created by the first GetInstance call, and that
 * Init empties the lawn's contents without replacing the record or resetting the level's values.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Lawn;

namespace Lawnguard.Game.Tests.Battle.Lawn;

public sealed class GameModelTests
{
    [Fact]
    public void GetInstance_returns_one_record_per_world_and_Init_keeps_it()
    {
        using var world = new World();
        // Reading instance does not create the record; it stays null until GetInstance is called.
        Assert.Null(GameModel.instance);
        var first = GameModel.GetInstance();
        Assert.Same(first, GameModel.GetInstance());
        Assert.Same(first, GameModel.instance);

        var plant = new GameObject("plant");
        first.map[1, 2] = plant;
        first.zombieLists[3].Add(new GameObject("zombie"));
        first.bulletLists[0].Add(new GameObject("pea"));
        first.sun = 125;
        first.inDay = true;
        // Kept to show that Init assigns new lists instead of clearing the old ones, so a
        // reference held across Init goes stale.
        var oldLists = first.zombieLists;

        first.Init();

        Assert.Same(first, GameModel.GetInstance());
        Assert.Null(first.map[1, 2]);
        Assert.Equal(5, first.map.GetLength(0));
        Assert.Equal(9, first.map.GetLength(1));
        Assert.NotSame(oldLists, first.zombieLists);
        Assert.All(first.zombieLists, row => Assert.Empty(row));
        Assert.All(first.bulletLists, row => Assert.Empty(row));
        Assert.False(first.HasZombies());
        // Sun count and daylight survive Init; the map and the row lists do not.
        Assert.Equal(125, first.sun);
        Assert.True(first.inDay);
    }

    [Fact]
    public void Two_worlds_never_share_a_model()
    {
        using var a = new World();
        var modelA = GameModel.GetInstance();
        // Creating the second world makes it the current one, so the same static call now answers
        // for b.
        using var b = new World();
        Assert.NotSame(modelA, GameModel.GetInstance());
    }
}
