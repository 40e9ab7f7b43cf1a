/*
 * Pins down the exact edges, ties and ordering of zombie searches by row window and by radius. One
 * searcher stands at (1, 0, 0), and bare objects are put directly into the model's row lists, so
 * no movement or health takes part. The same situation is often asked through the yes/no test, the
 * list and the nearest search, because their edge rules are not all alike.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Tests.Battle.Zombies;

public sealed class SearchZombieTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the world exists by the time the
    /// searcher is created.
    /// </summary>
    private readonly World world = new();
    private readonly GameModel model;
    private readonly SearchZombie search;

    public SearchZombieTests()
    {
        model = GameModel.GetInstance();
        var searcher = new GameObject("searcher");
        searcher.Transform.Position = new Vector3(1f, 0f, 0f);
        search = searcher.AddComponent<SearchZombie>();
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Joining the row list is what makes the object findable. The row and y are independent here,
    /// so a radius test can place a zombie at any height.
    /// </summary>
    private GameObject AddZombie(int row, float x, float y = 0f, string name = "z")
    {
        var zombie = new GameObject(name);
        zombie.Transform.Position = new Vector3(x, y, 0f);
        model.zombieLists[row].Add(zombie);
        return zombie;
    }

    // Searcher at x 1; a zombie at x gives dx = x - 1.
    [Theory]
    [InlineData(1.0f, 0f, 0.5f, true)]    // dx 0: level with the searcher, at minDx
    [InlineData(1.5f, 0f, 0.5f, true)]    // exactly at maxDx
    [InlineData(1.51f, 0f, 0.5f, false)]
    [InlineData(0.99f, 0f, 0.5f, false)]  // just behind
    [InlineData(0.5f, -0.5f, 0f, true)]   // exactly at a negative minDx
    [InlineData(1.2f, 0.5f, 0f, false)]   // minDx above maxDx: nothing
    public void Row_window_includes_both_ends(float zombieX, float minDx, float maxDx, bool inside)
    {
        var zombie = AddZombie(2, zombieX);

        Assert.Equal(inside, search.IsZombieInRange(2, minDx, maxDx));
        Assert.Equal(inside ? [zombie] : [], search.SearchZombiesInRange(2, minDx, maxDx));
        Assert.Equal(inside ? zombie : null, search.SearchClosetZombie(2, minDx, maxDx));
    }

    [Fact]
    public void Row_window_looks_only_at_its_row_and_an_empty_row_finds_nothing()
    {
        AddZombie(1, 1.2f);

        Assert.False(search.IsZombieInRange(2, -10f, 10f));
        Assert.Empty(search.SearchZombiesInRange(2, -10f, 10f));
        Assert.Null(search.SearchClosetZombie(2, -10f, 10f));
        Assert.True(search.IsZombieInRange(1, -10f, 10f));
    }

    [Fact]
    public void Nearest_in_a_row_takes_the_smallest_distance_and_the_earlier_one_on_a_tie()
    {
        // The farther zombie comes first in the list, so returning simply the first match would
        // fail. Its dx is 1.5, against -0.4 and 0.4 for the tied pair.
        AddZombie(3, 2.5f, name: "far");
        var behindTie = AddZombie(3, 0.6f, name: "behind");   // |dx| 0.4
        AddZombie(3, 1.4f, name: "aheadTie");                 // |dx| 0.4, later in the list

        Assert.Same(behindTie, search.SearchClosetZombie(3, -1f, 2f));
        // The list result keeps the order of the row list and is not sorted by distance.
        Assert.Equal(["far", "behind", "aheadTie"], Names(search.SearchZombiesInRange(3, -1f, 2f)));
    }

    [Fact]
    public void Radius_counts_its_edge_for_tests_and_lists_but_not_for_the_nearest()
    {
        var onEdge = AddZombie(0, 1f, y: 2f);   // distance exactly 2

        Assert.True(search.IsZombieInRange(2f));
        Assert.Equal([onEdge], search.SearchZombiesInRange(2f));
        // The nearest search needs a distance strictly below the radius, so 2 against 2 finds
        // nothing, while 2.01 does.
        Assert.Null(search.SearchClosetZombie(2f));
        Assert.Same(onEdge, search.SearchClosetZombie(2.01f));
    }

    [Fact]
    public void Radius_nearest_ties_go_to_the_lower_row_then_the_list_order()
    {
        // All three stand at distance 1. The row 1 zombie is added first, so the result shows that
        // row order outranks the order of adding.
        AddZombie(1, 1f, y: -1f, name: "row1");
        AddZombie(0, 1f, y: 1f, name: "row0first");
        AddZombie(0, 2f, name: "row0second");

        Assert.Equal(3, search.SearchZombiesInRange(1f).Length);
        // The radius is 1.5 here because the nearest search leaves out its edge, and a radius of 1
        // would find none of them.
        Assert.Equal("row0first", search.SearchClosetZombie(1.5f)!.Name);

        // At distance 0.5 it wins from the last row, so row order decides nothing but ties.
        AddZombie(4, 1.5f, name: "closest");
        Assert.Equal("closest", search.SearchClosetZombie(1.5f)!.Name);
    }

    [Fact]
    public void Radius_measures_all_three_coordinates()
    {
        var zombie = new GameObject("deep");
        // x and y equal the searcher's, leaving 3 in z as the whole distance. Ignoring z would
        // give 0 and a match at 2.9.
        zombie.Transform.Position = new Vector3(1f, 0f, 3f);
        model.zombieLists[2].Add(zombie);

        Assert.False(search.IsZombieInRange(2.9f));
        Assert.True(search.IsZombieInRange(3f));
    }

    [Fact]
    public void A_zombie_out_of_the_lists_or_destroyed_is_not_found()
    {
        var gone = AddZombie(2, 1.1f);
        // Taken off the list while the object still exists, so being in the world is not enough to
        // be found.
        model.zombieLists[2].Remove(gone);
        Assert.False(search.IsZombieInRange(2, 0f, 1f));

        var destroyed = AddZombie(2, 1.1f);
        // The reverse case: the test leaves the list entry alone and destroys the object. The step
        // lets the destruction take effect before the search.
        world.Destroy(destroyed);
        world.Step(1f / 60f);
        Assert.False(search.IsZombieInRange(2, 0f, 1f));
        Assert.Null(search.SearchClosetZombie(5f));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    public void A_row_off_the_lawn_finds_nothing(int row)
    {
        // This zombie is level with the searcher and inside the window, so treating row -1 as row
        // 0 would wrongly find it.
        AddZombie(0, 1f);
        Assert.False(search.IsZombieInRange(row, -10f, 10f));
        Assert.Empty(search.SearchZombiesInRange(row, -10f, 10f));
        Assert.Null(search.SearchClosetZombie(row, -10f, 10f));
    }

    [Fact]
    public void Searching_from_another_origin_measures_from_it()
    {
        // From the searcher's own x 1 it would be 0.3 ahead and inside (0, 1), so the null result
        // below shows that the given origin is used.
        var zombie = AddZombie(2, 1.3f);
        // From x 1.5 the zombie is 0.2 behind: outside (0, 1), inside (-0.3, 1).
        Assert.Null(search.SearchClosetZombieFrom(1.5f, 2, 0f, 1f));
        Assert.Same(zombie, search.SearchClosetZombieFrom(1.5f, 2, -0.3f, 1f));
    }

    private static string[] Names(GameObject[] objects)
    {
        var names = new string[objects.Length];
        for (var i = 0; i < objects.Length; i++)
            names[i] = objects[i].Name;
        return names;
    }
}
