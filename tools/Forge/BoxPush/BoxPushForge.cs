using System.Diagnostics;
using System.Globalization;

namespace Lawnguard.Forge.BoxPush;

/// <summary>
/// The box-pushing levels: the long seeded search that chooses them (`boxpush`), making them again from
/// the seeds in the figures table (`all`), and the check, which makes them again, compares the bytes,
/// replays every stored solution and reports the solver's time and states per level.
/// </summary>
internal static class BoxPushForge
{
    private const int Parallelism = 4;

    /// <summary>Searches the seeds afresh for the whole set and writes it.</summary>
    public static void Generate(string contentDir, string repositoryRoot, TextWriter log)
    {
        ArgumentNullException.ThrowIfNull(log);
        var levels = LevelSet.Choose(log, Parallelism);
        Write(contentDir, repositoryRoot, levels);
        log.WriteLine($"boxpush: {levels.Count} levels -> {LevelTextWriter.PathIn(contentDir)}");
    }

    /// <summary>Makes the levels again from the figures table and writes them.</summary>
    public static void Remake(string contentDir, string repositoryRoot, TextWriter log)
    {
        ArgumentNullException.ThrowIfNull(log);
        var levels = FromRecipes(repositoryRoot);
        Write(contentDir, repositoryRoot, levels);
        log.WriteLine($"boxpush: {levels.Count} levels from {LevelFigures.FileName} -> {LevelTextWriter.PathIn(contentDir)}");
    }

    public static List<LevelCandidate> FromRecipes(string repositoryRoot)
    {
        var recipes = LevelFigures.ReadRecipes(File.ReadAllText(LevelFigures.PathIn(repositoryRoot)));
        var levels = new LevelCandidate?[recipes.Count];
        Parallel.For(0, recipes.Count, new ParallelOptions { MaxDegreeOfParallelism = Parallelism }, i =>
            levels[i] = LevelMaker.Make(recipes[i].Seed, recipes[i].Width, recipes[i].Boxes));
        var made = new List<LevelCandidate>();
        for (var i = 0; i < levels.Length; i++)
        {
            made.Add(levels[i] ?? throw new InvalidOperationException($"{LevelFigures.FileName}: level {i + 1}'s seed makes no level"));
        }

        return made;
    }

    /// <summary>
    /// What is not as the code makes it: the level text, the figures table and the best-move table
    /// compared byte for byte with what the seeds make, and every problem the replay of the committed
    /// text finds. Reports each level's solving time and states on the way.
    /// </summary>
    public static List<string> Differences(string contentDir, string repositoryRoot, TextWriter log)
    {
        ArgumentNullException.ThrowIfNull(log);
        var differences = new List<string>();
        var textPath = LevelTextWriter.PathIn(contentDir);
        if (!File.Exists(textPath))
        {
            differences.Add(Path.Combine("data", LevelTextWriter.ResourceName + ".txt") + " (missing)");
            return differences;
        }

        var committed = File.ReadAllText(textPath);
        foreach (var problem in SolutionCheck.Problems(committed, LevelPlan.LevelCount))
        {
            differences.Add(LevelTextWriter.ResourceName + ": " + problem);
        }

        var levels = FromRecipes(repositoryRoot);
        Compare(differences, Path.Combine("data", LevelTextWriter.ResourceName + ".txt"), committed, LevelTextWriter.Write(levels));
        Compare(differences, Path.Combine("tools", "Forge", "BoxPush", LevelFigures.FileName), File.ReadAllText(LevelFigures.PathIn(repositoryRoot)), LevelFigures.Write(levels));
        var bestMoves = BestMovesWriter.PathIn(repositoryRoot);
        Compare(differences, Path.Combine("src", "Game", "BoxPush", "BestMoves.cs"), File.Exists(bestMoves) ? File.ReadAllText(bestMoves) : string.Empty, BestMovesWriter.Write(levels));
        ReportSolving(committed, log);
        return differences;
    }

    /// <summary>Solves every level of the text again, one after another, and prints the time and states each took.</summary>
    public static void ReportSolving(string text, TextWriter log)
    {
        ArgumentNullException.ThrowIfNull(log);
        var lines = Lawnguard.Game.BoxPush.LevelText.SplitLines(text);
        var total = Stopwatch.StartNew();
        long states = 0;
        log.WriteLine("boxpush: level  boxes  pushes  moves   states  solve ms");
        for (var level = 1; level <= LevelPlan.LevelCount; level++)
        {
            var board = BoardRows.Read(Lawnguard.Game.BoxPush.LevelText.Read(lines, level).Rows);
            var clock = Stopwatch.StartNew();
            var solve = PushSolver.Solve(board.Grid, board.Boxes, board.Targets, board.Worker);
            var ms = clock.Elapsed.TotalMilliseconds;
            states += solve.States;
            log.WriteLine(string.Create(CultureInfo.InvariantCulture, $"boxpush: {level,5}  {System.Numerics.BitOperations.PopCount(board.Boxes),5}  {solve.Pushes,6}  {solve.Moves,5}  {solve.States,7}  {ms,8:0.0}"));
        }

        log.WriteLine(string.Create(CultureInfo.InvariantCulture, $"boxpush: all {LevelPlan.LevelCount} levels solved in {total.Elapsed.TotalSeconds:0.00} s, {states} states"));
    }

    private static void Write(string contentDir, string repositoryRoot, IReadOnlyList<LevelCandidate> levels)
    {
        var textPath = LevelTextWriter.PathIn(contentDir);
        Directory.CreateDirectory(Path.GetDirectoryName(textPath)!);
        File.WriteAllText(textPath, LevelTextWriter.Write(levels));
        File.WriteAllText(LevelFigures.PathIn(repositoryRoot), LevelFigures.Write(levels));
        File.WriteAllText(BestMovesWriter.PathIn(repositoryRoot), BestMovesWriter.Write(levels));
    }

    private static void Compare(List<string> differences, string name, string committed, string fresh)
    {
        if (!string.Equals(committed, fresh, StringComparison.Ordinal))
        {
            differences.Add(name + " (differs)");
        }
    }
}
