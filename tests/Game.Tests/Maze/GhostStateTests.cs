/*
 * Follows the maze ghosts through their states: waiting, leaving the house, scattering, chasing,
 * frightened and eaten. MazeHost loads the real maze, and RunToPlay brings it to the point where
 * ghosts move. Tests park the muncher where they need time to pass, and start or end a fright
 * directly through the manager. Contact is made by calling the ghost's trigger handler with the
 * muncher's collider, so no test has to steer the two together. Walls are judged against a tile
 * list that this class reads itself.
 */
using System.Numerics;
using Lawnguard.Game.Maze.Board;
using Lawnguard.Game.Maze.Ghosts;
using Lawnguard.Game.Maze.Rules;
using Lawnguard.Game.Services.Audio;
using static Lawnguard.Game.Maze.Ghosts.GhostMove;

namespace Lawnguard.Game.Tests.Maze;

public sealed class GhostStateTests
{
    /// <summary>
    /// Read once from the map text and shared by the tests, which only look tiles up in it.
    /// </summary>
    private static readonly List<TileManager.Tile> Tiles = Build();

    private static List<TileManager.Tile> Build()
    {
        var tiles = new List<TileManager.Tile>();
        TileManager.ReadTiles(TileManager.MapText, tiles);
        return tiles;
    }

    /// <summary>
    /// The house interior counts as occupied too, so this also tells whether a ghost is still
    /// inside.
    /// </summary>
    private static bool OnWall(GhostMove ghost) => Tiles[TileManager.IndexAt(ghost.Transform.Position)].occupied;

    [Fact]
    public void Ghosts_wait_then_walk_their_exit_path_then_scatter_then_chase()
    {
        using var maze = new MazeHost().Load().RunToPlay();
        maze.ParkMuncher();
        var pink = maze.Ghost(GhostPaths.Pink);
        Assert.Equal(State.Wait, pink.state);
        // Each limit is the longest time allowed for the change, and RunUntil stops as soon as the
        // state is reached, so the position checked below is the one at the very start of
        // scattering.
        Assert.True(maze.Host.RunUntil(() => pink.state == State.Init, 3f));
        Assert.True(maze.Host.RunUntil(() => pink.state == State.Scatter, 10f));
        Assert.Equal(new Vector3(28f, 17f, 0f), pink.Transform.Position);
        Assert.True(maze.Host.RunUntil(() => pink.state == State.Chase, 6f));
        // Each later decision stands on a tile centre of the graph.
        maze.Host.RunSeconds(4f);
        Assert.False(OnWall(pink));
    }

    [Fact]
    public void A_fright_turns_every_ghost_and_halves_its_speed_once_and_a_second_one_only_turns_them_again()
    {
        using var maze = new MazeHost().Load().RunToPlay();
        maze.ParkMuncher();
        // Gives the red ghost time to be out and walking, so it has a heading to reverse.
        maze.Host.RunSeconds(12f);
        var red = maze.Ghost(GhostPaths.Red);
        var full = red.speed;
        var heading = red.direction;
        maze.Manager.ScareGhosts();
        Assert.Equal(State.Run, red.state);
        Assert.Equal(full / 2f, red.speed);
        Assert.Equal(-heading, red.direction);
        maze.Host.RunSeconds(3f);
        heading = red.direction;
        maze.Manager.ScareGhosts();
        // Still half of the full speed, not a quarter: the second fright must not halve it again.
        Assert.Equal(full / 2f, red.speed);
        Assert.Equal(-heading, red.direction);
        // Just over the 18 s that a fright lasts on this level, counted from the second one.
        maze.Host.RunSeconds(18.2f);
        Assert.False(GameManager.scared);
        // The red ghost's speed serves as the measure for all of them, so they are expected to
        // share one full speed.
        Assert.All(maze.Ghosts(), g => Assert.Equal(full, g.speed, 5));
        Assert.All(maze.Ghosts(), g => Assert.NotEqual(State.Run, g.state));
    }

    /// <summary>
    /// The fright gets shorter on later levels. For 18 s the first blink is due at 11.88 s and the
    /// next ones 1.188 s apart.
    /// </summary>
    [Theory]
    [InlineData(1, 18f)]
    [InlineData(3, 14f)]
    [InlineData(6, 10f)]
    public void A_frightened_ghost_is_blue_until_two_thirds_of_the_scare_then_blinks_until_it_is_calmed(int level, float scare)
    {
        using var maze = new MazeHost(level).Load().RunToPlay();
        maze.ParkMuncher();
        var red = maze.Ghost(GhostPaths.Red);
        maze.Manager.ScareGhosts();
        var start = maze.World.Time.Time;
        float Since() => maze.World.Time.Time - start;
        var white = new List<(float At, bool White)>();
        var last = red.isWhite;
        // Runs half a second past the end, so a blink that comes after the calming is recorded and
        // fails the time check below.
        while (Since() < scare + 0.5f)
        {
            maze.Host.RunFrames(1);
            if (red.isWhite != last)
                white.Add((Since(), last = red.isWhite));
        }
        // Within a frame of the times the scare length gives.
        Assert.InRange(white[0].At, (scare * 0.66f) - 0.02f, (scare * 0.66f) + 0.02f);
        for (var i = 1; i < white.Count; i++)
            Assert.InRange(white[i].At - white[i - 1].At, (scare * 0.066f) - 0.02f, (scare * 0.066f) + 0.02f);
        // The last 0.34 of the fright holds five whole intervals of 0.066, which with the first
        // change makes six. For 18 s the sixth falls at 17.82 s.
        Assert.Equal((int)(0.34f / 0.066f) + 1, white.Count);
        Assert.All(white, w => Assert.True(w.At <= scare + 0.02f));
        Assert.Equal(State.Chase, red.state);
    }

    [Fact]
    public void An_eaten_ghost_scores_goes_home_as_eyes_and_waits_its_time_plus_the_ready_delay()
    {
        using var maze = new MazeHost().Load().RunToPlay();
        maze.ParkMuncher();
        maze.Host.RunSeconds(8f);
        var red = maze.Ghost(GhostPaths.Red);
        maze.Manager.ScareGhosts();
        var muncher = maze.Muncher.GetComponent<Lawnguard.Engine.Physics.Collider2D>()!;
        red.OnTriggerEnter2D(muncher);
        // The whole score is the ghost's 200, so the parked muncher has eaten nothing in the 8 s
        // before.
        Assert.Equal(200, maze.Manager.score);
        Assert.Equal(State.Wait, red.state);
        Assert.True(red.ShowsEyes);
        Assert.Equal(GhostPaths.StartSpot(GhostPaths.Red), red.Transform.Position);
        // The wait is counted from the moment of eating, and no frame has run since, so the
        // current time can be used.
        Assert.Equal(maze.World.Time.Time + red.waitLength + maze.Gui.initialDelay, red.timeToEndWait, 3);
        Assert.True(AudioManager.GetInstance().IsPlaying(maze.Manager.GhostDeadClip));
        Assert.True(maze.Host.RunUntil(() => red.state == State.Init, 6f));
        Assert.False(red.ShowsEyes);
    }

    [Fact]
    public void An_eaten_ghost_frightened_again_before_it_comes_out_leaves_whole_not_as_eyes()
    {
        using var maze = new MazeHost().Load().RunToPlay();
        maze.ParkMuncher();
        var red = maze.Ghost(GhostPaths.Red);
        maze.Manager.ScareGhosts();
        red.OnTriggerEnter2D(maze.Muncher.GetComponent<Lawnguard.Engine.Physics.Collider2D>()!);
        Assert.True(red.ShowsEyes);
        // Comes while the ghost is still waiting as eyes, and must make it whole at once, without
        // a frame in between.
        maze.Manager.ScareGhosts();
        Assert.False(red.ShowsEyes);
        maze.Host.RunSeconds(1f);
        maze.Manager.CalmGhosts();
        maze.Host.RunSeconds(1f);
        Assert.False(red.ShowsEyes);
        // The animator holds its own flag, which could go on showing eyes after the ghost's own
        // state is cleared.
        Assert.False(red.GetComponent<Lawnguard.Engine.Animation.Animator>()!.GetBool("Eyes"));
    }

    [Fact]
    public void A_ghost_that_is_not_frightened_costs_a_life_when_it_touches_the_muncher()
    {
        using var maze = new MazeHost().Load().RunToPlay();
        var red = maze.Ghost(GhostPaths.Red);
        red.OnTriggerEnter2D(maze.Muncher.GetComponent<Lawnguard.Engine.Physics.Collider2D>()!);
        Assert.Equal(2, maze.Manager.lives);
        Assert.Equal(GameState.Dead, MazeHost.State);
    }

    /// <summary>
    /// The three delays catch the ghosts at different stages of waiting and leaving when the fright
    /// begins.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.6f)]
    [InlineData(2.6f)]
    public void Ghosts_frightened_in_the_house_or_on_their_way_out_come_out_and_chase_from_the_maze(float after)
    {
        using var maze = new MazeHost().Load().RunToPlay();
        maze.ParkMuncher();
        maze.Host.RunSeconds(after);
        maze.Manager.ScareGhosts();
        // Shorter than the 18 s fright, so the ghosts have to get out while still frightened.
        maze.Host.RunSeconds(8f);
        Assert.All(maze.Ghosts(), g => Assert.False(OnWall(g), $"{g.Name} is still in the house at {g.Transform.Position}"));
        maze.Manager.CalmGhosts();
        // ToList takes the positions now; a lazy query would read them after the run and find
        // nothing changed.
        var at = maze.Ghosts().Select(g => g.Transform.Position).ToList();
        maze.Host.RunSeconds(2f);
        Assert.All(maze.Ghosts().Zip(at), p => Assert.NotEqual(p.Second, p.First.Transform.Position));
        Assert.All(maze.Ghosts(), g => Assert.False(OnWall(g)));
        Assert.Equal(0, maze.Host.Log.ErrorCount);
    }

    [Fact]
    public void Nothing_moves_outside_play_and_the_ghosts_keep_their_state()
    {
        // Without RunToPlay the game stays short of play, so two seconds of frames must leave the
        // ghosts and the muncher where they started.
        using var maze = new MazeHost().Load();
        var at = maze.Ghosts().Select(g => g.Transform.Position).ToList();
        maze.Host.RunSeconds(2f);
        Assert.Equal(at, maze.Ghosts().Select(g => g.Transform.Position));
        Assert.Equal(GameManager.PlayerStart, maze.MuncherAt);
    }
}
