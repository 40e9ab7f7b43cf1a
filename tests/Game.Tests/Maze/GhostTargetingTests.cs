/*
 * Checks which tile each ghost aims at and which way it then turns. Each test builds a GhostBench
 * for one ghost, places the ghost and the player, then calls the AI directly: AILogic for a chase,
 * RunLogic for a frightened ghost. The outcome is read from the move component's direction and
 * waypoint, or from the target tile. Placing has to come first, because the AI decides from the
 * positions and heading it finds.
 */
using System.Numerics;
using Lawnguard.Game.Maze.Ghosts;

namespace Lawnguard.Game.Tests.Maze;

public sealed class GhostTargetingTests
{
    /// <summary>
    /// A player between tiles counts for one whole tile: (10.5, 17.4) gives (10, 17). With the
    /// player at (34, 23) heading right, four ahead would be 38, and the expected column is 37.
    /// Heading up from (10, 11) gives (10 - 4, 11 + 4) = (6, 15); a zero heading leaves the
    /// player's own tile.
    /// </summary>
    public static TheoryData<string, float, float, float, float, int, int> Targets() => new()
    {
        // ghost, player x, y, heading x, y, target x, y
        { GhostPaths.Red, 10f, 17f, 1f, 0f, 10, 17 },
        { GhostPaths.Red, 10.5f, 17.4f, 0f, 1f, 10, 17 },
        { GhostPaths.Pink, 20f, 5f, -1f, 0f, 16, 5 },
        { GhostPaths.Pink, 34f, 23f, 1f, 0f, 37, 23 },
        { GhostPaths.Pink, 10f, 11f, 0f, 1f, 6, 15 },
        { GhostPaths.Pink, 10f, 11f, 0f, -1f, 10, 7 },
        { GhostPaths.Pink, 10f, 11f, 0f, 0f, 10, 11 },
    };

    [Theory]
    [MemberData(nameof(Targets))]
    public void Red_takes_the_players_tile_and_pink_four_ahead_with_up_also_four_left(string ghost, float px, float py, float dx, float dy, int tx, int ty)
    {
        using var bench = new GhostBench(ghost);
        bench.PlaceGhost(2, 2, Vector3.UnitX);
        bench.PlacePlayer(px, py, new Vector2(dx, dy));
        Assert.Equal((tx, ty), bench.Target());
    }

    /// <summary>
    /// In the first row two ahead is (12, 11), and 2 x (12, 11) - (4, 17) = (20, 5). In the last
    /// row heading up gives (30, 22), without the shift to the left that pink takes, and 2 x (30,
    /// 22) - (30, 17) = (30, 27).
    /// </summary>
    [Theory]
    // Red's position mirrored through the point two tiles ahead of the player (the vector doubled).
    [InlineData(10f, 11f, 1f, 0f, 4f, 17f, 20, 5)]
    [InlineData(10f, 11f, 0f, 0f, 15f, 20f, 5, 2)]
    [InlineData(30f, 20f, 0f, 1f, 30f, 17f, 30, 27)]
    public void Cyan_doubles_the_vector_from_red_to_two_tiles_ahead_of_the_player(float px, float py, float dx, float dy, float rx, float ry, int tx, int ty)
    {
        using var bench = new GhostBench(GhostPaths.Cyan);
        bench.Red!.Transform.Position = new Vector3(rx, ry, 0f);
        bench.PlaceGhost(2, 2, Vector3.UnitX);
        bench.PlacePlayer(px, py, new Vector2(dx, dy));
        Assert.Equal((tx, ty), bench.Target());
    }

    /// <summary>
    /// From (10, 11), players at (19, 11) and (10, 20) are exactly 9 away, so the limit itself
    /// still chases. (18, 11) is 8 away and (12, 14) about 3.6, which gives the corner tile (1, 2).
    /// </summary>
    [Theory]
    [InlineData(19, 11, 19, 11)]
    [InlineData(18, 11, 1, 2)]
    [InlineData(10, 20, 10, 20)]
    [InlineData(12, 14, 1, 2)]
    public void Orange_chases_from_nine_tiles_away_and_heads_for_the_corner_when_nearer(int px, int py, int tx, int ty)
    {
        using var bench = new GhostBench(GhostPaths.Orange);
        bench.PlaceGhost(10, 11, Vector3.UnitX);
        bench.PlacePlayer(px, py, Vector2.UnitX);
        Assert.Equal((tx, ty), bench.Target());
    }

    [Fact]
    public void A_ghost_coming_down_onto_the_start_tile_with_its_target_below_turns_right_on_the_tie()
    {
        using var bench = new GhostBench(GhostPaths.Red);
        bench.PlaceGhost(19, 5, -Vector3.UnitY);
        // Up is the way back, so left to (18, 5) and right to (20, 5) remain, equally far from
        // (19, 1).
        bench.PlacePlayer(19f, 1f, Vector2.Zero);
        bench.Ai.AILogic();
        Assert.Equal(Vector3.UnitX, bench.Move.direction);
        Assert.Equal(new Vector3(20f, 5f, 0f), bench.Move.waypoint);
    }

    [Fact]
    public void A_chasing_ghost_never_turns_back_at_an_intersection_even_with_its_target_behind()
    {
        using var bench = new GhostBench(GhostPaths.Red);
        // (19, 5) links left, right and up; coming from the right, right is the way back.
        bench.PlaceGhost(19, 5, -Vector3.UnitX);
        bench.PlacePlayer(24f, 5f, Vector2.Zero);
        bench.Ai.AILogic();
        Assert.NotEqual(Vector3.UnitX, bench.Move.direction);
        // Up leads to (19, 6), about 5.1 from the target; left leads to (18, 5), 6 away.
        Assert.Equal(Vector3.UnitY, bench.Move.direction);
    }

    [Theory]
    // A corridor: straight on although the target is behind.
    [InlineData(4, 26, 1f, 0f, 2, 26, 1f, 0f)]
    // Corners: moving along a row, down where there is a link, else up; along a column, left, else right.
    [InlineData(36, 26, 1f, 0f, 30, 26, 0f, -1f)]
    [InlineData(2, 2, 0f, -1f, 30, 26, 1f, 0f)]
    [InlineData(36, 2, 1f, 0f, 2, 2, 0f, 1f)]
    // No heading yet (frightened before it ever moved): the first open way.
    [InlineData(21, 17, 0f, 0f, 2, 2, -1f, 0f)]
    public void Off_an_intersection_a_ghost_goes_on_or_turns_the_corner_whatever_its_target(int gx, int gy, float dx, float dy, int px, int py, float ex, float ey)
    {
        using var bench = new GhostBench(GhostPaths.Red);
        bench.PlaceGhost(gx, gy, new Vector3(dx, dy, 0f));
        bench.PlacePlayer(px, py, Vector2.Zero);
        bench.Ai.AILogic();
        Assert.Equal(new Vector3(ex, ey, 0f), bench.Move.direction);
    }

    [Fact]
    public void A_frightened_ghost_at_an_intersection_takes_any_open_way_but_back_with_equal_chance()
    {
        using var bench = new GhostBench(GhostPaths.Red);
        var picks = new Dictionary<Vector3, int>();
        for (var i = 0; i < 400; i++)
        {
            // The pick changes the heading, so the ghost is put back before each one.
            bench.PlaceGhost(19, 5, Vector3.UnitX);
            bench.Ai.RunLogic();
            picks[bench.Move.direction] = picks.GetValueOrDefault(bench.Move.direction) + 1;
        }
        Assert.Equal([Vector3.UnitX, Vector3.UnitY], picks.Keys.OrderBy(k => k.Y));
        // Even odds give 200 of 400 with a standard deviation of 10, so the band reaches four
        // deviations either way.
        Assert.InRange(picks[Vector3.UnitY], 160, 240);
    }

    [Fact]
    public void Running_leaves_the_last_chase_target_as_it_was()
    {
        using var bench = new GhostBench(GhostPaths.Red);
        bench.PlaceGhost(19, 5, -Vector3.UnitY);
        bench.PlacePlayer(19f, 1f, Vector2.Zero);
        bench.Ai.AILogic();
        var target = bench.Ai.targetTile;
        bench.PlacePlayer(30f, 26f, Vector2.Zero);
        bench.PlaceGhost(19, 5, Vector3.UnitX);
        bench.Ai.RunLogic();
        // The player has moved to (30, 26) since, so a target worked out again would be another
        // object and fail here.
        Assert.Same(target, bench.Ai.targetTile);
    }
}
