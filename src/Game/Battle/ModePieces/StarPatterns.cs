namespace Lawnguard.Game.Battle.ModePieces;

/// <summary>
/// The star marks of the eight seeing-stars levels, row 0 at the top and column 0 at the house;
/// marks are numbered row by row from the top, left to right within a row.
/// </summary>
public static class StarPatterns
{
    // Per level, the marked columns of rows 0 to 4.
    private static readonly int[][][] Columns =
    [
        [[4], [3, 5], [4], [3, 5], [4]],
        [[], [4, 5], [2, 3, 4, 5, 6], [4, 5], []],
        [[4], [1, 3, 5], [2, 4, 6], [3, 5], [4, 6]],
        [[3, 5], [4], [2, 3, 4, 5, 6], [4], [3, 5, 7]],
        [[3, 5], [3, 4, 5, 6], [1, 4], [3, 4, 5], [3, 5]],
        [[3], [3, 4], [1, 2, 3, 4, 5, 6], [3, 4, 5], [3, 6]],
        [[2, 6], [2, 4, 6], [1, 2, 3, 4, 5, 6], [2, 4, 6], [2, 6]],
        [[2, 4, 6, 7], [2, 4, 6], [1, 2, 3, 5, 6, 7], [2, 4, 6], [1, 2, 4, 6]],
    ];

    public static bool HasLevel(int level) => level >= 1 && level <= Columns.Length;

    /// <summary>The marks of a level as (row, column) pairs in mark order; none for a level outside 1 to 8.</summary>
    public static (int[] Rows, int[] Cols) Of(int level)
    {
        if (!HasLevel(level))
            return ([], []);
        var rows = new List<int>();
        var cols = new List<int>();
        var pattern = Columns[level - 1];
        for (var row = 0; row < pattern.Length; row++)
        {
            foreach (var col in pattern[row])
            {
                rows.Add(row);
                cols.Add(col);
            }
        }
        return ([.. rows], [.. cols]);
    }

    /// <summary>How many marks a level has: 7, 9, 11, 12, 13, 14, 16 and 20 for levels 1 to 8.</summary>
    public static int Count(int level) => Of(level).Rows.Length;
}
