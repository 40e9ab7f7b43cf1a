namespace Lawnguard.Game.BoxPush;

/// <summary>
/// Stars for a won level by its moves against the best count: three at or under it, two up to half as
/// many again, one beyond.
/// </summary>
public static class StarRating
{
    public const int None = -1;

    public static int Stars(int moves, int best)
    {
        if (best <= 0 || moves <= best)
            return 3;
        return moves <= best + (best / 2) ? 2 : 1;
    }

    /// <summary>The best count of a level slot (1 up): our own solutions, repeated past the last level.</summary>
    public static int BestMoves(int level)
    {
        var table = BoxPush.BestMoves.ByLevel;
        return level < 1 ? table[0] : table[(level - 1) % table.Length];
    }
}
