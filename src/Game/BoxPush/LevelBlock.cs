namespace Lawnguard.Game.BoxPush;

/// <summary>What the level text holds for one level: its map rows, author and solution letters.</summary>
public sealed class LevelBlock
{
    public static readonly LevelBlock Empty = new(false, string.Empty, [string.Empty], null, string.Empty);

    public LevelBlock(bool found, string mapData, string[] rows, string? author, string solution)
    {
        ArgumentNullException.ThrowIfNull(rows);
        Found = found;
        MapData = mapData;
        Rows = rows;
        Author = author;
        Solution = solution;
        var longest = 0;
        foreach (var row in rows)
            longest = Math.Max(longest, row.Length);
        DimensionX = longest;
    }

    /// <summary>Whether the text has a header for the level.</summary>
    public bool Found { get; }

    /// <summary>The map rows as they stand in the text, each followed by a line feed.</summary>
    public string MapData { get; }

    /// <summary>The rows the board is built from, row 0 at the top; never empty (an empty map is one empty row).</summary>
    public IReadOnlyList<string> Rows { get; }

    /// <summary>The author line's name; null when no header was found, so the caller keeps the last one.</summary>
    public string? Author { get; }

    public string Solution { get; }

    public int DimensionZ => Rows.Count;

    /// <summary>The length of the longest row.</summary>
    public int DimensionX { get; }
}
