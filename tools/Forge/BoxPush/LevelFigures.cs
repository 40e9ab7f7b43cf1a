/*
 * Formats and parses the table from which the levels can be made again. Write turns candidates
 * into text and ReadRecipes takes the seed, width and boxes back out, so both must agree on column
 * order, the 0x prefix and the # lines. Neither touches the disk; callers read and write the file.
 * BoxPushForge compares the text exactly, so even a change in spacing counts as a difference.
 */
using System.Globalization;
using System.Text;

namespace Lawnguard.Forge.BoxPush;

/// <summary>
/// The table beside the generator: for each level the seed, width and box count it was made from, and
/// the solver's figures. The first three columns are enough to make the level again.
/// </summary>
internal static class LevelFigures
{
    public const string FileName = "levels.txt";

    public static string PathIn(string repositoryRoot) => Path.Combine(repositoryRoot, "tools", "Forge", "BoxPush", FileName);

    public static string Write(IReadOnlyList<LevelCandidate> levels)
    {
        ArgumentNullException.ThrowIfNull(levels);
        var text = new StringBuilder();
        text.Append("# The box-pushing levels, made by `dotnet run --project tools/Forge -- boxpush`.\n");
        text.Append("# A level is made again from its seed, width and boxes; the rest is what the solver measured:\n");
        text.Append("# the fewest pushes, the moves of the stored solution, how often it turns to another box,\n");
        text.Append("# and the states the search took from its queue.\n");
        text.Append("#\n");
        text.Append("# level  seed                width  boxes  pushes  moves  switches   states\n");
        for (var i = 0; i < levels.Count; i++)
        {
            var level = levels[i];
            var solve = level.Solve;
            text.Append(CultureInfo.InvariantCulture, $"{i + 1,7}  0x{level.Seed:X16}  {level.Width,5}  {level.Boxes,5}  {solve.Pushes,6}  {solve.Moves,5}  {solve.Switches,8}  {solve.States,7}\n");
        }

        return text.ToString();
    }

    /// <summary>The seed, width and boxes of each level, in level order.</summary>
    public static List<(ulong Seed, int Width, int Boxes)> ReadRecipes(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var recipes = new List<(ulong, int, int)>();
        foreach (var line in text.Split('\n'))
        {
            // The newline that ends the last row leaves an empty piece after the split, skipped
            // here with the header.
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }

            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // Rows must count up from 1 without gaps: after two recipes the next must start with
            // 3, so a lost, repeated or moved row throws. Fields past the fourth are not read.
            if (fields.Length < 4 || fields[0] != (recipes.Count + 1).ToString(CultureInfo.InvariantCulture) || !fields[1].StartsWith("0x", StringComparison.Ordinal))
            {
                throw new FormatException($"{FileName}: line \"{line}\" is not level {recipes.Count + 1}");
            }

            // The 0x is cut off first because hex parsing does not accept a prefix.
            recipes.Add((
                ulong.Parse(fields[1].AsSpan(2), NumberStyles.HexNumber, CultureInfo.InvariantCulture),
                int.Parse(fields[2], CultureInfo.InvariantCulture),
                int.Parse(fields[3], CultureInfo.InvariantCulture)));
        }

        return recipes;
    }
}
