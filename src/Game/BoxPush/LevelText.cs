using System.Globalization;
using System.Text;

namespace Lawnguard.Game.BoxPush;

/// <summary>
/// Reads one level's block out of the level text. Lines end at line feeds only, so a carriage return
/// stays part of its line. A block cut short by the end of the text is read as far as it goes.
/// </summary>
public static class LevelText
{
    public const string HeaderWord = "Level ";
    public const string AuthorWord = "Author";

    private static readonly char[] RowEndSpace = [' ', '\t', '\r', '\n'];

    public static string[] SplitLines(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return text.Split('\n');
    }

    public static LevelBlock Read(string text, int level) => Read(SplitLines(text), level);

    public static LevelBlock Read(IReadOnlyList<string> lines, int level)
    {
        ArgumentNullException.ThrowIfNull(lines);
        var header = FindHeader(lines, level);
        if (header < 0)
            return LevelBlock.Empty;

        var map = new StringBuilder();
        var k = header + 2;
        while (k < lines.Count && lines[k].Contains('#', StringComparison.Ordinal))
        {
            map.Append(lines[k]).Append('\n');
            k++;
        }

        var author = string.Empty;
        var solutionStart = k + 2;
        if (k + 1 < lines.Count && lines[k + 1].Contains(AuthorWord, StringComparison.Ordinal))
        {
            author = AuthorName(lines[k + 1]);
            solutionStart = k + 3;
        }

        var solution = new StringBuilder();
        for (var i = solutionStart; i < lines.Count && !string.IsNullOrWhiteSpace(lines[i]); i++)
            solution.Append(lines[i]);

        var mapData = map.ToString();
        return new LevelBlock(true, mapData, mapData.TrimEnd(RowEndSpace).Split('\n'), author, solution.ToString());
    }

    /// <summary>
    /// The first line holding the header text anywhere, so level 1's search also stops at "Level 10":
    /// the text lists level 1 before levels 10 to 19.
    /// </summary>
    public static int FindHeader(IReadOnlyList<string> lines, int level)
    {
        ArgumentNullException.ThrowIfNull(lines);
        var header = HeaderWord + level.ToString(CultureInfo.InvariantCulture);
        for (var i = 0; i < lines.Count; i++)
        {
            if (lines[i].Contains(header, StringComparison.Ordinal))
                return i;
        }
        return -1;
    }

    private static string AuthorName(string line)
    {
        var colon = line.IndexOf(':', StringComparison.Ordinal);
        return (colon < 0 ? line : line[(colon + 1)..]).Trim();
    }
}
