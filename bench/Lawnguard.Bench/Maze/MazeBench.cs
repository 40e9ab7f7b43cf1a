using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Lawnguard.Bench.Engine;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Mathematics;
using Lawnguard.Engine.Storage;
using Lawnguard.Game;
using Lawnguard.Game.Maze.Ghosts;
using Lawnguard.Game.Maze.Hud;
using Lawnguard.Game.Maze.Player;
using Lawnguard.Game.Maze.Rules;
using Lawnguard.Game.Maze.Scenes;
using Lawnguard.Game.Services;
using Lawnguard.Game.Maze.Tools;

namespace Lawnguard.Bench.Maze;

/// <summary>
/// The maze chase on the headless host: the scene with every dot in place and the four ghosts
/// chasing a muncher that stands off the board (so nobody is caught and the work is the same every
/// frame), and level 1 played through by the maze planner, against the game time it took.
/// </summary>
internal static class MazeBench
{
    private const int Frames = 3000;
    // Past the ready screen, every ghost's wait, exit and scatter loop: all four chase.
    private const int Warmup = 40 * 60;

    public static void Run()
    {
        var folder = Path.Combine(Path.GetTempPath(), "lawnguard-bench-maze-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            Chase(folder);
            WholeLevel(folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Chase(string folder)
    {
        using var host = NewHost(folder);
        var muncher = host.World.Find(PlayerController.ObjectName)!;
        muncher.GetComponent<PlayerController>()!.Enabled = false;
        muncher.Transform.Position = new Vector3(-40f, -40f, 0f);
        var figures = FrameMeter.Measure(host, Warmup, Frames);
        var ghosts = new List<GhostMove>();
        host.World.FindObjectsOfType(ghosts);
        var chasing = ghosts.Count(g => g.state == GhostMove.State.Chase);
        FrameMeter.Print("maze, 4 ghosts chasing, 379 dots in place", figures);
        Console.WriteLine("  (" + host.World.Objects.Count.ToString(CultureInfo.InvariantCulture) + " objects, "
            + chasing.ToString(CultureInfo.InvariantCulture) + " ghosts chasing at the end)");
    }

    private static void WholeLevel(string folder)
    {
        using var host = NewHost(folder);
        var planner = new MazePlanner(host.World);
        var watch = Stopwatch.StartNew();
        var frames = 0;
        while (frames < 600 * 60 && !(MazeMenu.control?.MsgWin?.ActiveSelf ?? false))
        {
            planner.Step();
            host.Step();
            frames++;
        }
        watch.Stop();
        var gameSeconds = frames / 60.0;
        var won = MazeMenu.control?.MsgWin?.ActiveSelf ?? false;
        Console.WriteLine("maze level 1 played through by the planner: " + (won ? "won" : "not won") + " in "
            + gameSeconds.ToString("F1", CultureInfo.InvariantCulture) + " s of game time, "
            + watch.Elapsed.TotalSeconds.ToString("F2", CultureInfo.InvariantCulture) + " s of real time: "
            + (gameSeconds / watch.Elapsed.TotalSeconds).ToString("F0", CultureInfo.InvariantCulture) + " times faster than real time");
    }

    private static HeadlessHost NewHost(string folder)
    {
        var host = new HeadlessHost(1f / 60f, world =>
        {
            WorldStorage.Use(world, folder);
            world.SetService(new RandomSource(1));
            GameSetup.Configure(world);
        });
        host.Log.Capture = false;
        host.SetScreenSize(1920, 1080);
        new GameObject("Settings", host.World).AddComponent<Settings>().MazeLevel = 1;
        host.LoadScene(MiniMazeScene.SceneName);
        return host;
    }
}
