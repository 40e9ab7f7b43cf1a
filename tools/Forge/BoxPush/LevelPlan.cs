namespace Lawnguard.Forge.BoxPush;

/// <summary>The 80 levels in runs of rising box counts: one box a few pushes from home first, five boxes last.</summary>
internal static class LevelPlan
{
    public const int LevelCount = 80;

    /// <summary>Every level's solution takes 10 to 466 moves, the range of the best-move table.</summary>
    public const int MinMoves = 10;
    public const int MaxMoves = 466;

    public static IReadOnlyList<LevelTier> Tiers { get; } =
    [
        new(Levels: 8, Boxes: 1, Widths: [5, 6, 7], MinPushes: 2, Pool: 120, From: 0.0, To: 0.9),
        new(Levels: 14, Boxes: 2, Widths: [6, 7, 8], MinPushes: 4, Pool: 240, From: 0.1, To: 0.95),
        new(Levels: 18, Boxes: 3, Widths: [7, 8, 9], MinPushes: 7, Pool: 320, From: 0.15, To: 0.95),
        new(Levels: 20, Boxes: 4, Widths: [8, 9, 10], MinPushes: 10, Pool: 400, From: 0.2, To: 0.97),
        new(Levels: 20, Boxes: 5, Widths: [9, 10, 11], MinPushes: 14, Pool: 480, From: 0.3, To: 1.0),
    ];

    /// <summary>The tier a level (1 to 80) belongs to.</summary>
    public static LevelTier TierOf(int level)
    {
        var first = 1;
        foreach (var tier in Tiers)
        {
            if (level < first + tier.Levels)
            {
                return tier;
            }

            first += tier.Levels;
        }

        throw new ArgumentOutOfRangeException(nameof(level), level, "levels are 1 to 80");
    }

    /// <summary>A seed per tier and attempt, spread by splitmix64 so neighbouring attempts share nothing.</summary>
    public static ulong Seed(int tier, int attempt)
    {
        var z = ((ulong)(tier + 1) << 32) + (ulong)attempt + 0x9E3779B97F4A7C15ul;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9ul;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBul;
        return z ^ (z >> 31);
    }
}
