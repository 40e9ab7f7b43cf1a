/*
 * Checks how the muncher moves over the tiles: requests, walls, turning, held keys and the
 * free-way test. Most tests start from Quiet, which clears the ghosts out of the way, then press a
 * direction, let time pass and compare the position. A request sits in nextDir until the way is
 * free and then becomes dir, while dest is the tile being approached. The expected positions rest
 * on the walls around the start tile at (19, 5).
 */
using System.Numerics;
using Lawnguard.Game.Maze.Rules;
using Microsoft.Xna.Framework.Input;

namespace Lawnguard.Game.Tests.Maze;

public sealed class MuncherMovementTests
{
    /// <summary>The ghosts kept in their house, so only the muncher moves.</summary>
    private static MazeHost Quiet()
    {
        // Play is reached first, and then the ghosts are switched off and moved far off the board,
        // so they neither move nor touch the muncher and cost it a life.
        var maze = new MazeHost().Load().RunToPlay();
        foreach (var ghost in maze.Ghosts())
        {
            ghost.Enabled = false;
            ghost.Transform.Position = new Vector3(-30f, -30f, 0f);
        }
        return maze;
    }

    [Fact]
    public void Before_any_request_the_muncher_stays_on_its_start_tile()
    {
        using var maze = Quiet();
        maze.Host.RunSeconds(1f);
        Assert.Equal(GameManager.PlayerStart, maze.MuncherAt);
    }

    [Fact]
    public void The_muncher_runs_until_a_wall_stops_it_on_a_tile_centre_eating_the_dots_on_its_way()
    {
        using var maze = Quiet();
        maze.Muncher.pressLeft();
        maze.Host.RunSeconds(3f);
        // Row 5 is open from x 16 to 22 around the start; (15, 5) is a wall.
        Assert.Equal(new Vector3(16f, 5f, 0f), maze.MuncherAt);
        // The run from x 19 to 16 covers three tiles with a dot on each: 3 * 10 = 30 points, and
        // 379 - 3 = 376 dots left.
        Assert.Equal(30, maze.Manager.score);
        Assert.Equal(376, maze.Dots().Count);
    }

    [Fact]
    public void A_request_into_a_wall_is_kept_and_taken_at_the_first_tile_where_the_way_is_free()
    {
        using var maze = Quiet();
        maze.Muncher.pressLeft();
        maze.Host.RunSeconds(0.2f);
        // Down is a wall under (19, 5) to (17, 5); (16, 4) is the first open way down.
        maze.Muncher.pressDown();
        maze.Host.RunSeconds(3f);
        // An exact 16 with a lower Y shows that the turn was made on the tile's centre line and
        // not at a wall passed earlier.
        Assert.Equal(16f, maze.MuncherAt.X);
        Assert.True(maze.MuncherAt.Y < 5f);
    }

    [Fact]
    public void Turning_back_between_tiles_happens_only_on_the_tile_it_was_heading_for()
    {
        using var maze = Quiet();
        maze.Muncher.pressRight();
        maze.Host.RunFrames(4);
        // The range places the muncher between tiles 19 and 20, the situation this test needs.
        Assert.InRange(maze.MuncherAt.X, 19.2f, 19.6f);
        maze.Muncher.pressLeft();
        maze.Host.RunFrames(1);
        // The new request has not changed the target: it still heads for tile 20, and the
        // direction flips only once it stands there exactly.
        Assert.Equal(new Vector2(20f, 5f), maze.Muncher.dest);
        Assert.True(maze.Host.RunUntil(() => maze.Muncher.dir == -Vector2.UnitX, 1f));
        Assert.Equal(new Vector3(20f, 5f, 0f), maze.MuncherAt);
    }

    [Fact]
    public void With_both_ways_blocked_the_muncher_stops_and_waits_for_a_free_request()
    {
        using var maze = Quiet();
        maze.Muncher.pressUp();
        maze.Host.RunSeconds(3f);
        // Up from (19, 5) to (19, 8), then the column ends in a wall.
        Assert.Equal(new Vector3(19f, 8f, 0f), maze.MuncherAt);
        // Standing still must not drop later requests: a free way down gets it moving again.
        maze.Muncher.pressDown();
        maze.Host.RunSeconds(0.5f);
        Assert.True(maze.MuncherAt.Y < 8f);
    }

    /// <summary>
    /// With Right and Up held, the result is (1, 0) and not (0, 1) or a diagonal. Keys.None marks
    /// the cases with a single key.
    /// </summary>
    [Theory]
    [InlineData(Keys.Right, Keys.Up, 1f, 0f)]
    [InlineData(Keys.Left, Keys.Down, -1f, 0f)]
    [InlineData(Keys.W, Keys.None, 0f, 1f)]
    [InlineData(Keys.D, Keys.None, 1f, 0f)]
    public void Held_keys_request_a_way_and_across_wins_over_up_and_down(Keys first, Keys second, float x, float y)
    {
        using var maze = Quiet();
        maze.Host.PressKey(first);
        if (second != Keys.None)
            maze.Host.PressKey(second);
        maze.Host.RunFrames(2);
        // Both are compared because the first is just the request, and the second shows that it
        // was taken up.
        Assert.Equal(new Vector2(x, y), maze.Muncher.nextDir);
        Assert.Equal(new Vector2(x, y), maze.Muncher.dir);
    }

    [Fact]
    public void Pad_requests_made_during_the_ready_screen_are_carried_into_play()
    {
        using var maze = new MazeHost().Load();
        maze.Muncher.pressRight();
        // Confirms that the press came before play, so the later movement can only stem from a
        // remembered request.
        Assert.Equal(GameState.Init, MazeHost.State);
        maze.RunToPlay();
        maze.Host.RunSeconds(0.5f);
        Assert.True(maze.MuncherAt.X > 19f);
    }

    [Fact]
    public void A_ghost_on_the_next_tile_does_not_block_the_way_but_a_wall_does()
    {
        using var maze = Quiet();
        var red = maze.Ghost(Lawnguard.Game.Maze.Ghosts.GhostPaths.Red);
        // Puts the ghost on the tile right of the muncher, which is the one asked about next. A
        // zero direction is never a valid way.
        red.Transform.Position = new Vector3(20f, 5f, 0f);
        maze.Host.RunFrames(1);
        Assert.True(maze.Muncher.Valid(Vector2.UnitX));
        Assert.False(maze.Muncher.Valid(-Vector2.UnitY));
        Assert.False(maze.Muncher.Valid(Vector2.Zero));
        // A tile whose dot is eaten is free too: the cast meets the muncher itself.
        maze.LeaveDots(0);
        maze.Host.RunFrames(1);
        Assert.True(maze.Muncher.Valid(-Vector2.UnitX));
    }
}
