/*
 * Checks the maze's tile list and the ghost paths laid over it as plain data, without a world or a
 * scene. Build reads the map text once into a static list that the tests share and only read. The
 * first tests check counts, borders and links over the whole list, and later ones the sums that
 * turn coordinates or a point into an index. The ghost test reads each path into queues and looks
 * its points up in the same list, so a change to the map can fail it too.
 */
using System.Numerics;
using Lawnguard.Game.Maze.Board;
using Lawnguard.Game.Maze.Ghosts;
using static Lawnguard.Game.Maze.Board.TileManager;

namespace Lawnguard.Game.Tests.Maze;

public sealed class TileMazeTests
{
    /// <summary>
    /// Filled once, when the type is first used. A test that changed a tile would change it for the
    /// others as well.
    /// </summary>
    private static readonly List<Tile> Tiles = Build();

    private static List<Tile> Build()
    {
        var tiles = new List<Tile>();
        ReadTiles(MapText, tiles);
        return tiles;
    }

    private static Tile At(int x, int y) => Tiles[Index(x, y)];

    [Fact]
    public void The_map_has_380_walkable_tiles_and_52_intersections_inside_a_wall_border()
    {
        // 37 columns by 27 rows make 999 tiles.
        Assert.Equal(999, Tiles.Count);
        var walkable = Tiles.Where(t => !t.occupied).ToList();
        Assert.Equal(380, walkable.Count);
        Assert.Equal(52, Tiles.Count(t => t.isIntersection));
        // An intersection has three or four links, so these 44 and the 8 below add up to the 52
        // above.
        Assert.Equal(44, Tiles.Count(t => t.adjacentCount == 3));
        Assert.Equal(8, Tiles.Count(t => t.adjacentCount == 4));
        Assert.All(walkable, t => Assert.True(t.adjacentCount >= 2, $"({t.x}, {t.y}) has {t.adjacentCount} links"));
        Assert.All(Tiles.Where(t => t.x is 1 or Columns || t.y is 1 or Rows), t => Assert.True(t.occupied));
        // The list is in building order: tile (x, y) stands at its own index.
        Assert.All(Tiles, t => Assert.Same(t, Tiles[Index(t)]));
    }

    [Fact]
    public void Links_join_walkable_tiles_in_pairs_and_count_what_they_join()
    {
        foreach (var t in Tiles)
        {
            Tile?[] links = [t.left, t.right, t.up, t.down];
            Assert.Equal(links.Count(l => l is not null), t.adjacentCount);
            Assert.Equal(t.adjacentCount >= 3, t.isIntersection);
            if (t.occupied)
                Assert.Equal(0, t.adjacentCount);
            // The neighbour has to link back. Right and down need no wall check of their own: a
            // neighbour that links back has a count above zero, which the check above forbids for
            // an occupied tile.
            Assert.True(t.left is null || (ReferenceEquals(t.left.right, t) && t.left.x == t.x - 1 && !t.left.occupied));
            Assert.True(t.right is null || (ReferenceEquals(t.right.left, t) && t.right.x == t.x + 1));
            Assert.True(t.up is null || (ReferenceEquals(t.up.down, t) && t.up.y == t.y + 1 && !t.up.occupied));
            Assert.True(t.down is null || (ReferenceEquals(t.down.up, t) && t.down.y == t.y - 1));
        }
    }

    /// <summary>
    /// Rows count down from y = 27 and columns up from x = 1, so (19, 5) gives (27 - 5) * 37 + 18 =
    /// 832. Coordinates outside the map are clamped first: (40, 30) counts as (37, 27), index 36.
    /// </summary>
    [Theory]
    [InlineData(1, 27, 0)]
    [InlineData(37, 1, 998)]
    [InlineData(19, 5, 832)]
    [InlineData(0, 2, 925)]
    [InlineData(40, 30, 36)]
    [InlineData(-5, -5, 962)]
    public void Index_counts_from_the_top_left_and_clamps_onto_the_border(int x, int y, int index) =>
        Assert.Equal(index, Index(x, y));

    [Theory]
    [InlineData(19, 5, true, true, true, false)]
    [InlineData(21, 17, true, true, false, false)]
    [InlineData(2, 2, false, true, true, false)]
    public void Tiles_link_to_their_walkable_neighbours(int x, int y, bool left, bool right, bool up, bool down)
    {
        var t = At(x, y);
        Assert.Equal(left, t.left is not null);
        Assert.Equal(right, t.right is not null);
        Assert.Equal(up, t.up is not null);
        Assert.Equal(down, t.down is not null);
    }

    /// <summary>
    /// Row 27 is border wall and so has no links, which leaves only row 26 to check for the upper
    /// lines.
    /// </summary>
    [Fact]
    public void The_two_top_lines_never_link_upwards_and_eight_tiles_of_row_25_link_up()
    {
        Assert.All(Tiles.Where(t => t.y == 26), t => Assert.Null(t.up));
        Assert.Equal(8, Tiles.Count(t => t.y == 25 && t.up is not null));
    }

    /// <summary>
    /// Sides of 3 and 4 give 5; a count of steps along the grid would give 7.
    /// </summary>
    [Fact]
    public void Distance_is_straight_between_tile_centres() => Assert.Equal(5f, distance(At(1, 1), At(4, 5)));

    /// <summary>
    /// The tie has a small tolerance: 20.5005 still falls to tile 20, while 20.6 goes up to 21.
    /// </summary>
    [Theory]
    [InlineData(20.5f, 10.5f, 20, 10)]
    [InlineData(20.6f, 10.6f, 21, 11)]
    [InlineData(20.5005f, 10.4f, 20, 10)]
    [InlineData(19f, 5f, 19, 5)]
    public void A_point_lies_on_the_nearer_tile_and_on_the_lower_one_half_way(float px, float py, int x, int y) =>
        Assert.Equal(Index(x, y), IndexAt(new Vector3(px, py, 0f)));

    [Theory]
    [InlineData(GhostPaths.Red)]
    [InlineData(GhostPaths.Pink)]
    [InlineData(GhostPaths.Cyan)]
    [InlineData(GhostPaths.Orange)]
    public void Every_leg_of_a_ghost_path_runs_along_an_axis_and_the_scatter_loop_along_walkable_tiles(string ghost)
    {
        var exit = new Queue<Vector3>();
        var loop = new Queue<Vector3>();
        GhostPaths.Read(GhostPaths.PathText(ghost), scatter: false, exit);
        GhostPaths.Read(GhostPaths.PathText(ghost), scatter: true, loop);
        Assert.Equal(GhostPaths.StartSpot(ghost), exit.Peek());
        Assert.Equal(4, exit.Count);
        Assert.False(At((int)exit.Last().X, (int)exit.Last().Y).occupied);
        // Joining the two queues also checks the leg from the last exit point to the first point
        // of the loop.
        var points = exit.Concat(loop).ToList();
        for (var i = 1; i < points.Count; i++)
            Assert.True(points[i].X == points[i - 1].X || points[i].Y == points[i - 1].Y, $"{ghost}: leg {i} is not along an axis");
        // Repeating the first point closes the ring, so the leg from the last point back to the
        // first is checked too.
        var ring = loop.Append(loop.Peek()).ToList();
        for (var i = 1; i < ring.Count; i++)
        {
            var (a, b) = (ring[i - 1], ring[i]);
            Assert.True(a.X == b.X || a.Y == b.Y);
            // A leg can cross several tiles, so points a twentieth of it apart are looked up, not
            // just its ends.
            for (var s = 0f; s <= 1f; s += 0.05f)
            {
                var p = Vector3.Lerp(a, b, s);
                Assert.False(Tiles[IndexAt(p)].occupied, $"{ghost}'s loop crosses a wall at {p}");
            }
        }
    }

    [Fact]
    public void A_name_that_is_no_ghost_has_no_start_spot_and_no_path()
    {
        var into = new Queue<Vector3>();
        GhostPaths.Read(GhostPaths.PathText("ghostGreen"), scatter: false, into);
        GhostPaths.Read(GhostPaths.PathText("ghostGreen"), scatter: true, into);
        Assert.Empty(into);
        Assert.Equal(Vector3.Zero, GhostPaths.StartSpot("ghostGreen"));
    }
}
