using System.Text;

namespace Lawnguard.Forge.BoxPush;

/// <summary>Writes the game's table of best move counts, one per level, from the stored solutions.</summary>
internal static class BestMovesWriter
{
    public static string PathIn(string repositoryRoot) => Path.Combine(repositoryRoot, "src", "Game", "BoxPush", "BestMoves.cs");

    public static string Write(IReadOnlyList<LevelCandidate> levels)
    {
        ArgumentNullException.ThrowIfNull(levels);
        var text = new StringBuilder();
        text.Append("namespace Lawnguard.Game.BoxPush;\n\n");
        text.Append("/// <summary>\n");
        text.Append("/// The moves of each level's stored solution, level 1 first: the counts the stars are measured\n");
        text.Append("/// against. Written by tools/Forge with the levels (`-- boxpush`); do not edit by hand.\n");
        text.Append("/// </summary>\n");
        text.Append("internal static class BestMoves\n{\n");
        text.Append("    public static readonly int[] ByLevel =\n    [\n");
        for (var i = 0; i < levels.Count; i += 10)
        {
            text.Append("       ");
            for (var j = i; j < Math.Min(i + 10, levels.Count); j++)
            {
                text.Append(' ').Append(levels[j].Solve.Moves.ToString(System.Globalization.CultureInfo.InvariantCulture)).Append(',');
            }

            text.Append('\n');
        }

        text.Append("    ];\n}\n");
        return text.ToString();
    }
}
