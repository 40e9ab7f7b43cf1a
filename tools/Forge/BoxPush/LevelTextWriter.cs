using System.Globalization;
using System.Text;
using Lawnguard.Game.BoxPush;

namespace Lawnguard.Forge.BoxPush;

/// <summary>
/// Writes the level text the game reads: for each level a header, a free line, the map rows, a free
/// line, the author line, a free line, the solution in lines of at most 60 letters, and an empty line.
/// Line feeds only.
/// </summary>
internal static class LevelTextWriter
{
    public const string ResourceName = "MiniBoxPushLevel";
    public const string Author = "Lawnguard";
    public const int SolutionLine = 60;

    public static string PathIn(string contentDir) => Path.Combine(contentDir, "data", ResourceName + ".txt");

    public static string Write(IReadOnlyList<LevelCandidate> levels)
    {
        ArgumentNullException.ThrowIfNull(levels);
        var text = new StringBuilder();
        for (var i = 0; i < levels.Count; i++)
        {
            text.Append(LevelText.HeaderWord).Append((i + 1).ToString(CultureInfo.InvariantCulture)).Append("\n\n");
            foreach (var row in levels[i].Rows)
            {
                text.Append(row).Append('\n');
            }

            text.Append('\n').Append(LevelText.AuthorWord).Append(": ").Append(Author).Append("\n\n");
            var solution = levels[i].Solve.Solution;
            for (var start = 0; start < solution.Length; start += SolutionLine)
            {
                text.Append(solution.AsSpan(start, Math.Min(SolutionLine, solution.Length - start))).Append('\n');
            }

            text.Append('\n');
        }

        return text.ToString();
    }
}
