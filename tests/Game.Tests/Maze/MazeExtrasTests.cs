/*
 * Checks the maze's small side pieces: the points popup, the dot spawner, the sliding dot, the
 * music player and the target marker. The first three run alone in a HeadlessHost whose fixed
 * frame time makes their times and distances predictable. The music needs a loaded maze, and the
 * marker a GhostBench with a ghost to follow.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Physics;
using Lawnguard.Game.Maze.Extras;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Maze;

public sealed class MazeExtrasTests
{
    [Fact]
    public void A_popup_rises_slowing_each_frame_and_is_gone_a_second_and_a_half_after_it_came()
    {
        using var host = new HeadlessHost(1f / 60f);
        var popup = new GameObject("Points_200", host.World).AddComponent<Point>();
        popup.speed = 1f;
        host.RunFrames(89);
        Assert.True(popup.IsAlive());
        host.RunFrames(1);
        // Speed drops by 0.01 a frame, so 90 frames take it from 1 to 0.1. The popup has been
        // destroyed by now, but its fields can still be read.
        Assert.Equal(0.1f, popup.speed, 3);
        // (1 + 0.99 + ... + 0.12) / 60: the speed is spent a frame at a time.
        Assert.InRange(popup.Transform.Position.Y, 0.832f, 0.833f);
        Assert.False(popup.IsAlive());
    }

    [Fact]
    public void A_spawner_waits_its_offset_and_interval_then_copies_a_dot_under_itself_at_each_interval()
    {
        using var host = new HeadlessHost(0.1f);
        var template = host.World.Templates.BuildDetached(() => new GameObject("mazedot", host.World));
        var spawner = new GameObject("Spawner", host.World);
        spawner.Transform.Position = new Vector3(3f, 4f, 0f);
        var s = spawner.AddComponent<MazeDotSpawner>();
        s.mazedot = template;
        s.interval = 1f;
        s.startOffset = 2f;
        // The offset is put into the last spawn time, as if a spawn had happened at 2 seconds, so
        // the first wait is offset plus interval.
        s.lastSpawnTime = host.World.Time.Time + s.startOffset;
        var times = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            var before = spawner.Transform.ChildCount;
            host.Step();
            if (spawner.Transform.ChildCount > before)
                times.Add(host.World.Time.Time);
        }
        // The interval has to be passed, not just reached. With steps of 0.1 second, 2 + 1 = 3
        // spawns at 3.1, and 3.1 + 1 = 4.1 spawns at 4.2.
        Assert.Equal(3.1f, times[0], 3);
        Assert.Equal(4.2f, times[1], 3);
        Assert.Equal(new Vector3(3f, 4f, 0f), spawner.Transform.GetChild(0).Position);
    }

    [Fact]
    public void A_sliding_dot_goes_left_until_its_first_contact_of_any_kind()
    {
        using var host = new HeadlessHost(1f / 50f);
        var dot = new GameObject("slider", host.World);
        dot.Transform.Position = new Vector3(5f, 0f, 0f);
        dot.AddComponent<CircleCollider2D>().Radius = 0.2f;
        dot.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        dot.AddComponent<Move>().speed = 2f;
        var stop = new GameObject("anything", host.World);
        stop.AddComponent<BoxCollider2D>().IsTrigger = true;
        host.RunSeconds(1f);
        // One second at speed 2 takes the dot from 5 to about 3, still clear of the box at the
        // origin.
        Assert.InRange(dot.Transform.Position.X, 2.9f, 3.1f);
        // The full 2.5 seconds would bring it to x 0, so it meets the box on the way, and that
        // contact destroys it.
        host.RunSeconds(1.5f);
        Assert.False(dot.IsAlive());
    }

    [Fact]
    public void Loading_the_maze_again_leaves_the_first_music_player_and_it_rests_under_the_jingles()
    {
        using var maze = new MazeHost().Load();
        var first = MusicManager.instance;
        Assert.NotNull(first);
        var tune = first.GetComponent<MazeMusic>()!.source!;
        // The ready screen is still up, so the tune has to be silent.
        maze.Host.RunFrames(2);
        Assert.False(tune.IsPlaying);
        maze.RunToPlay();
        maze.Host.RunSeconds(0.5f);
        Assert.True(tune.IsPlaying);
        maze.Manager.ScareGhosts();
        // The tune reacts to the ghosts' state during a frame, so one must run before each check.
        maze.Host.RunFrames(1);
        Assert.False(tune.IsPlaying);
        maze.Manager.CalmGhosts();
        maze.Host.RunFrames(1);
        Assert.True(tune.IsPlaying);

        // The same world loads the maze a second time; the first player must survive and remain
        // the one instance.
        maze.Load();
        maze.Host.RunFrames(1);
        Assert.Same(first, MusicManager.instance);
        var players = new List<MusicManager>();
        maze.World.FindObjectsOfType(players);
        Assert.Single(players);
    }

    [Fact]
    public void The_target_marker_shows_the_last_chase_target_and_stays_while_there_is_none()
    {
        using var bench = new GhostBench(Lawnguard.Game.Maze.Ghosts.GhostPaths.Red);
        var marker = new GameObject("marker", bench.Host.World).AddComponent<Lawnguard.Game.Maze.Ghosts.TargetGizmo>();
        marker.ghost = bench.Move.GameObject;
        marker.Transform.Position = new Vector3(5f, 5f, 0f);
        // No chase has set a target yet, so the marker keeps the place it was given.
        bench.Host.RunFrames(2);
        Assert.Equal(new Vector3(5f, 5f, 0f), marker.Transform.Position);
        bench.PlaceGhost(19, 5, -Vector3.UnitY);
        bench.PlacePlayer(30f, 26f, Vector2.Zero);
        bench.Ai.AILogic();
        // Fright comes with the player elsewhere, so a marker at (2, 2) would mean that RunLogic
        // had replaced the target.
        bench.PlacePlayer(2f, 2f, Vector2.Zero);
        bench.Ai.RunLogic();
        bench.Host.RunFrames(1);
        Assert.Equal(new Vector3(30f, 26f, 0f), marker.Transform.Position);
    }
}
