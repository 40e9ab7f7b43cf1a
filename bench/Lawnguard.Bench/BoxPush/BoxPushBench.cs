using System.Diagnostics;
using System.Globalization;
using Lawnguard.Bench.Engine;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Storage;
using Lawnguard.Game;
using Lawnguard.Game.BoxPush;
using Lawnguard.Game.Services;

namespace Lawnguard.Bench.BoxPush;

/// <summary>
/// The box-pushing scene on the headless host: building a board (levels 1, 40 and 80: reading the
/// level text, clearing and laying the pieces) with its first frame; the board at rest; the worker
/// walking along on the held pad; and the replay of level 80's stored solution (its pushes, glides,
/// probes, trigger contacts and sounds), measured on a second replay once the first has filled the
/// pools.
/// </summary>
internal static class BoxPushBench
{
    public static void Run()
    {
        var folder = Path.Combine(Path.GetTempPath(), "lawnguard-bench-boxpush-" + Environment.ProcessId);
        Directory.CreateDirectory(folder);
        try
        {
            using var host = NewHost(folder);
            var settings = new GameObject("Settings", host.World).AddComponent<Settings>();
            settings.BoxPushLevel = 1;
            var clock = Stopwatch.StartNew();
            host.LoadScene("MiniBoxPush");
            host.Step();
            Console.WriteLine("Scene built and its first frame: " + Ms(clock.Elapsed));
            host.RunUntil(() => LevelControl.control is { IsBuilding: false }, 5f);
            host.RunSeconds(3f);
            var level = LevelControl.control!;
            foreach (var n in new[] { 1, 40, 80, 40, 80 })
                BuildBoard(host, settings, level, n);

            FrameMeter.Print("Board at rest (level 80)", FrameMeter.Measure(host, 60, 600));

            settings.BoxPushLevel = 1;
            level.StartSelectLevel();
            host.RunUntil(() => !level.IsBuilding, 5f);
            host.RunSeconds(3f);
            level.RightButtonPress();
            FrameMeter.Print("Walking on the held pad (level 1)", FrameMeter.Measure(host, 60, 600));
            level.RightButtonRelease();

            // A first replay to its win fills the pools (sound channels, trigger contacts); the second is measured.
            settings.BoxPushLevel = 80;
            WorldStorage.StoreOf(host.World).SetInt("BoxPushAnswer80", 1);
            level.StartSelectLevel();
            host.RunUntil(() => !level.IsBuilding, 5f);
            level.AutoSolving();
            host.RunUntil(() => !LevelMove.Instance!.RunCompleted, 120f);
            level.StartSelectLevel();
            host.RunUntil(() => !level.IsBuilding, 5f);
            level.AutoSolving();
            var replay = FrameMeter.Measure(host, 120, 3000);
            FrameMeter.Print("Replay of level 80's solution", replay);
            Console.WriteLine("  moves replayed by then: " + level.Steps.ToString(CultureInfo.InvariantCulture) + " of " + level.CurrentLevelSolution.Length.ToString(CultureInfo.InvariantCulture));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Starts a level and times the call (the text read, the old pieces cleared), the frame in which
    /// the building sequence lays the pieces after its 0.1 s wait, and the frame after it.
    /// </summary>
    private static void BuildBoard(HeadlessHost host, Settings settings, LevelControl level, int n)
    {
        settings.BoxPushLevel = n;
        var clock = Stopwatch.StartNew();
        level.StartSelectLevel();
        var start = clock.Elapsed;
        var build = TimeSpan.Zero;
        for (var frame = 0; frame < 60 && level.IsBuilding; frame++)
        {
            clock.Restart();
            host.Step();
            build = clock.Elapsed;
        }
        clock.Restart();
        host.Step();
        var first = clock.Elapsed;
        var pieces = host.World.FindAllWithTag("wall").Length + host.World.FindAllWithTag("box").Length + host.World.FindAllWithTag("target").Length;
        Console.WriteLine("Level " + n.ToString(CultureInfo.InvariantCulture) + ": read and cleared " + Ms(start) + ", "
            + pieces.ToString(CultureInfo.InvariantCulture) + " pieces laid in a frame of " + Ms(build) + ", first frame " + Ms(first)
            + ", in all " + Ms(start + build + first));
    }

    private static string Ms(TimeSpan span) => span.TotalMilliseconds.ToString("F2", CultureInfo.InvariantCulture) + " ms";

    private static HeadlessHost NewHost(string folder)
    {
        var host = new HeadlessHost(1f / 60f, world =>
        {
            WorldStorage.Use(world, folder);
            GameSetup.Configure(world);
        });
        host.Log.Capture = false;
        return host;
    }
}
