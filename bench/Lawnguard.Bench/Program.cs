namespace Lawnguard.Bench;

/// <summary>Runs the named benchmarks (all when none is named) and prints their figures.</summary>
internal static class Program
{
    // Add a line per benchmark: name, then the code that prints its figures.
    private static readonly (string Name, Action Run)[] Benchmarks =
    [
        ("core", Engine.CoreBench.Run),
        ("animation", Engine.AnimatorBench.Run),
        ("audio", Engine.AudioBench.Run),
        ("ui", Engine.UiBench.Run),
        // Opens a window (run under xvfb-run where there is no display); ends with the development scene's frame.
        ("draw", Desktop.DrawBench.Measure),
        ("lawn", Battle.LawnBench.Run),
        ("modes", Battle.ModesBench.Run),
        ("physics", Engine.PhysicsBench.Run),
        ("battleflow", Battle.BattleFlowBench.Run),
        ("frontend", Services.FrontEndBench.Run),
        ("cards", Battle.CardsBench.Run),
        ("boxpush", BoxPush.BoxPushBench.Run),
        ("maze", Maze.MazeBench.Run),
    ];

    private static int Main(string[] args)
    {
        var ran = 0;
        foreach (var (name, run) in Benchmarks)
        {
            if (args.Length > 0 && Array.IndexOf(args, name) < 0)
                continue;
            Console.WriteLine("== " + name);
            run();
            ran++;
        }
        if (ran == 0)
        {
            Console.Error.WriteLine("Unknown benchmark; known: " + string.Join(", ", Array.ConvertAll(Benchmarks, b => b.Name)));
            return 2;
        }
        return 0;
    }
}
