namespace Lawnguard.Forge.BoxPush;

/// <summary>
/// Chooses the 80 levels: for each tier, candidates are made from seeds in turn (many in parallel, but
/// taken in seed order, so the choice never depends on timing) until the tier's pool is full; near-copies
/// and levels outside the move range are passed over; the pool is sorted by difficulty and the tier's
/// levels are taken evenly along its share of it, easiest first.
/// </summary>
internal static class LevelSet
{
    private const int Batch = 64;
    private const int MaxAttempts = 200_000;

    public static List<LevelCandidate> Choose(TextWriter log, int parallelism)
    {
        ArgumentNullException.ThrowIfNull(log);
        var chosen = new List<LevelCandidate>();
        var shapes = new HashSet<string>(StringComparer.Ordinal);
        for (var t = 0; t < LevelPlan.Tiers.Count; t++)
        {
            var tier = LevelPlan.Tiers[t];
            var pool = Pool(t, tier, shapes, parallelism);
            pool.Sort(static (a, b) => a.Difficulty != b.Difficulty ? a.Difficulty.CompareTo(b.Difficulty) : a.Seed.CompareTo(b.Seed));
            for (var i = 0; i < tier.Levels; i++)
            {
                var share = tier.From + ((tier.To - tier.From) * i / (tier.Levels - 1));
                chosen.Add(pool[(int)Math.Round(share * (pool.Count - 1))]);
            }

            log.WriteLine($"boxpush: {tier.Boxes} box tier, {tier.Levels} levels from {pool.Count} candidates, pushes {chosen[^tier.Levels].Solve.Pushes} to {chosen[^1].Solve.Pushes}");
        }

        return chosen;
    }

    private static List<LevelCandidate> Pool(int tierIndex, LevelTier tier, HashSet<string> shapes, int parallelism)
    {
        var pool = new List<LevelCandidate>();
        var made = new LevelCandidate?[Batch];
        var options = new ParallelOptions { MaxDegreeOfParallelism = parallelism };
        for (var first = 0; pool.Count < tier.Pool; first += Batch)
        {
            if (first >= MaxAttempts)
            {
                throw new InvalidOperationException($"only {pool.Count} of {tier.Pool} candidates with {tier.Boxes} boxes after {MaxAttempts} seeds");
            }

            Parallel.For(0, Batch, options, i => made[i] = MakeFor(tierIndex, tier, first + i));
            foreach (var candidate in made)
            {
                if (candidate is not null && pool.Count < tier.Pool && Fits(candidate, tier) && shapes.Add(candidate.ShapeKey))
                {
                    pool.Add(candidate);
                }
            }
        }

        return pool;
    }

    public static LevelCandidate? MakeFor(int tierIndex, LevelTier tier, int attempt)
    {
        ArgumentNullException.ThrowIfNull(tier);
        var seed = LevelPlan.Seed(tierIndex, attempt);
        return LevelMaker.Make(seed, tier.Widths[(int)(seed % (ulong)tier.Widths.Length)], tier.Boxes);
    }

    private static bool Fits(LevelCandidate candidate, LevelTier tier) =>
        candidate.Solve.Pushes >= tier.MinPushes && candidate.Solve.Moves >= LevelPlan.MinMoves && candidate.Solve.Moves <= LevelPlan.MaxMoves;
}
