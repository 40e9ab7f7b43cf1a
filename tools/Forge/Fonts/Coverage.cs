using System.Globalization;
using System.Text;

namespace Lawnguard.Forge.Fonts;

/// <summary>
/// The characters the fonts must hold: every character of every literal in the game's code and in the
/// art's (its lettering is drawn from the shipped subsets), printable ASCII, and the punctuation and
/// symbols Chinese and English texts commonly use.
/// </summary>
internal static class Coverage
{
    public const string CommonPunctuation =
        "，。！？、：；“”‘’（）《》〈〉【】「」『』…—～·・％＋－×÷°←→↑↓★☆♪•©®™€£¥" +
        "０１２３４５６７８９";

    /// <summary>Code points in ascending order; controls and line breaks are left out.</summary>
    public static SortedSet<int> Collect(params string[] sourceDirs)
    {
        ArgumentNullException.ThrowIfNull(sourceDirs);
        var points = new SortedSet<int>();
        for (var c = 0x20; c < 0x7F; c++)
        {
            points.Add(c);
        }

        AddText(points, CommonPunctuation);
        foreach (var dir in sourceDirs)
        {
            foreach (var file in GameSources(dir))
            {
                foreach (var literal in StringLiterals.Extract(File.ReadAllText(file)))
                {
                    AddText(points, literal);
                }
            }
        }

        return points;
    }

    /// <summary>The .cs files under a source folder, build output excluded, in a fixed order.</summary>
    public static List<string> GameSources(string gameSourceDir)
    {
        var files = new List<string>();
        foreach (var file in Directory.EnumerateFiles(gameSourceDir, "*.cs", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(gameSourceDir, file).Replace('\\', '/');
            if (!relative.StartsWith("bin/", StringComparison.Ordinal) && !relative.StartsWith("obj/", StringComparison.Ordinal))
            {
                files.Add(file);
            }
        }

        files.Sort(StringComparer.Ordinal);
        return files;
    }

    public static void AddText(ISet<int> points, string text)
    {
        ArgumentNullException.ThrowIfNull(points);
        ArgumentNullException.ThrowIfNull(text);
        for (var i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
        {
            if (char.IsSurrogate(text[i]) && !char.IsSurrogatePair(text, i))
            {
                continue; // half of a pair (an escape such as "\uD83D") is no character to draw
            }

            var point = char.ConvertToUtf32(text, i);
            if (point >= 0x20 && !(point >= 0x7F && point < 0xA0))
            {
                points.Add(point);
            }
        }
    }

    public static string ToText(IEnumerable<int> points)
    {
        var text = new StringBuilder();
        foreach (var point in points)
        {
            text.Append(char.ConvertFromUtf32(point));
        }

        return text.ToString();
    }

    /// <summary>The table for review: 40 characters a line, each line led by its first code point.</summary>
    public static string Table(IReadOnlyCollection<int> points)
    {
        ArgumentNullException.ThrowIfNull(points);
        var table = new StringBuilder();
        table.Append("# Characters the fonts are subset to (made by Forge's fonts step; do not edit).\n");
        table.Append(CultureInfo.InvariantCulture, $"# {points.Count} characters; U+0020 is the space.\n");
        var line = new List<int>(40);
        foreach (var point in points)
        {
            line.Add(point);
            if (line.Count == 40)
            {
                AppendLine(table, line);
            }
        }

        if (line.Count > 0)
        {
            AppendLine(table, line);
        }

        return table.ToString();
    }

    private static void AppendLine(StringBuilder table, List<int> line)
    {
        table.Append(CultureInfo.InvariantCulture, $"U+{line[0]:X4} ");
        table.Append(ToText(line));
        table.Append('\n');
        line.Clear();
    }
}
