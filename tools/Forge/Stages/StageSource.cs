/*
 * Turns the text of the stage source into one SaveWave per stage. Parse walks the lines, and each
 * stage line opens a stage whose waves gather in one reused list. Close checks that list and
 * stores it when the next stage line or the end of the text arrives. Check judges the waves as a
 * whole and returns a message without a place, to which Close adds the file and line. The smaller
 * parsers throw on the first malformed piece.
 */
using System.Globalization;
using Lawnguard.Game.Battle.Controller;

namespace Lawnguard.Forge.Stages;

/// <summary>
/// Reads and checks the readable stage source. A stage is refused when its shares do not rise
/// strictly to 1.0, when it has no wave, or when a group names a kind that is not a zombie kind;
/// every stage from 1 to <see cref="StageCount"/> must appear exactly once.
/// </summary>
public static class StageSource
{
    /// <summary>The main levels' stages: the source holds exactly these.</summary>
    public const int StageCount = 40;

    /// <summary>Stage number i + 1 at index i.</summary>
    /// <exception cref="FormatException">The first fault, with its line number.</exception>
    public static SaveWave[] Parse(string text, string fileName = "stages.txt")
    {
        ArgumentNullException.ThrowIfNull(text);
        var stages = new SaveWave?[StageCount];
        var waves = new List<Wave>();
        // Zero means no stage line has been read yet; real stage numbers start at 1.
        var current = 0;
        var currentLine = 0;
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = StripComment(lines[i]);
            if (line.Length == 0)
                continue;
            // Counts from 1 over all lines, blank and comment lines included, to match what an
            // editor shows.
            var where = fileName + ":" + (i + 1) + ": ";
            // Cuts off the keyword only: "wave 0.5 KIND x3" becomes "wave" and "0.5 KIND x3".
            var words = line.Split((char[]?)null, 2, StringSplitOptions.RemoveEmptyEntries);
            switch (words[0])
            {
                case "stage":
                    // Must come before current changes, since the gathered waves belong to the
                    // stage before this line.
                    Close(stages, current, waves, currentLine, fileName);
                    current = ParseStageNumber(words.Length > 1 ? words[1] : "", where);
                    if (stages[current - 1] != null)
                        throw new FormatException(where + "stage " + current + " appears twice");
                    // Marks the number as taken, so a repeat is caught; its waves are filled in by
                    // Close.
                    stages[current - 1] = new SaveWave();
                    currentLine = i + 1;
                    break;
                case "wave":
                case "huge":
                    if (current == 0)
                        throw new FormatException(where + "a wave before the first stage line");
                    waves.Add(ParseWave(words[0] == "huge", words.Length > 1 ? words[1] : "", where));
                    break;
                default:
                    throw new FormatException(where + "unknown line \"" + words[0] + "\"");
            }
        }
        // No stage line follows the last stage, so it is closed here.
        Close(stages, current, waves, currentLine, fileName);
        var result = new SaveWave[StageCount];
        // Stages may stand in any order in the source; the lowest missing number is reported.
        for (var n = 0; n < StageCount; n++)
            result[n] = stages[n] ?? throw new FormatException(fileName + ": stage " + (n + 1) + " is missing");
        return result;
    }

    /// <summary>The first fault of one stage's waves, or null: shares in (0, 1], strictly rising, the last 1.0.</summary>
    public static string? Check(IReadOnlyList<Wave> waves)
    {
        ArgumentNullException.ThrowIfNull(waves);
        if (waves.Count == 0)
            return "has no wave";
        var previous = 0f;
        for (var i = 0; i < waves.Count; i++)
        {
            var p = waves[i].percentage;
            // The negated test also refuses NaN. With previous starting at 0, a share of 0 fails,
            // and shares 0.3, 0.3 fail at wave 2.
            if (!(p > previous) || p > 1f)
                return "wave " + (i + 1) + " enters at " + p.ToString(CultureInfo.InvariantCulture) + ", not after " + previous.ToString(CultureInfo.InvariantCulture) + " within 1.0";
            foreach (var group in waves[i].zombieData)
            {
                if (!Enum.IsDefined(group.zombieType))
                    return "wave " + (i + 1) + " names kind " + (int)group.zombieType + ", which is not a zombie kind";
            }
            previous = p;
        }
        // Exact comparison works because "1" and "1.0" both parse to exactly 1; shares ending at
        // 0.9 are refused.
        return previous == 1f ? null : "the last wave enters at " + previous.ToString(CultureInfo.InvariantCulture) + ", not 1.0";
    }

    /// <summary>
    /// The line passed in is that of the stage heading, so a fault in any wave is reported there,
    /// with the wave's number in the message.
    /// </summary>
    private static void Close(SaveWave?[] stages, int current, List<Wave> waves, int line, string fileName)
    {
        if (current == 0)
            return;
        var fault = Check(waves);
        if (fault != null)
            throw new FormatException(fileName + ":" + line + ": stage " + current + " " + fault);
        // The spread copies the waves, so clearing the shared list for the next stage leaves this
        // one intact.
        stages[current - 1]!.waves = [.. waves];
        waves.Clear();
    }

    /// <summary>
    /// NumberStyles.None takes digits only: "+3" and "1 2" are refused, while "07" gives 7.
    /// </summary>
    private static int ParseStageNumber(string text, string where)
    {
        if (!int.TryParse(text.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n < 1 || n > StageCount)
            throw new FormatException(where + "a stage number from 1 to " + StageCount + " is needed, not \"" + text.Trim() + "\"");
        return n;
    }

    /// <summary>
    /// The share may have a decimal point but no sign or exponent; its range is left to Check. A
    /// wave without groups is accepted, with empty zombieData.
    /// </summary>
    private static Wave ParseWave(bool huge, string rest, string where)
    {
        var parts = rest.Split((char[]?)null, 2, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0 || !float.TryParse(parts[0], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var share))
            throw new FormatException(where + "a wave needs its share of the play time first, such as 0.5");
        var groups = new List<Wave.Data>();
        if (parts.Length > 1)
        {
            // A trailing comma yields an empty item, which ParseGroup refuses.
            foreach (var item in parts[1].Split(','))
                groups.Add(ParseGroup(item.Trim(), where));
        }
        return new Wave { isLargeWave = huge, percentage = share, zombieData = [.. groups] };
    }

    private static Wave.Data ParseGroup(string text, string where)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The length test runs first, so words[1] exists when it is read. "KIND x12" gives count
        // 12, and "x0" is accepted.
        if (words.Length != 2 || words[1].Length < 2 || words[1][0] != 'x'
            || !uint.TryParse(words[1].AsSpan(1), NumberStyles.None, CultureInfo.InvariantCulture, out var count))
            throw new FormatException(where + "a group reads KIND xCOUNT, not \"" + text + "\"");
        // Names only: Enum.TryParse would also take a bare number.
        if (Array.IndexOf(Enum.GetNames<ZombieType>(), words[0]) < 0)
            throw new FormatException(where + "\"" + words[0] + "\" is not a zombie kind");
        return new Wave.Data { zombieType = Enum.Parse<ZombieType>(words[0]), count = count };
    }

    private static string StripComment(string line)
    {
        // Cuts at the first '#' wherever it stands; Trim also drops the '\r' that splitting on
        // '\n' leaves in files with Windows line ends.
        var hash = line.IndexOf('#', StringComparison.Ordinal);
        return (hash >= 0 ? line[..hash] : line).Trim();
    }
}
