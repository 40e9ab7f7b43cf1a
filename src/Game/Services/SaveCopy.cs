using System.Globalization;
using System.Text;

namespace Lawnguard.Game.Services;

/// <summary>What one copy of the save (the file or its backup) held when it was read at start.</summary>
internal sealed class SaveCopy
{
    public SaveCopy(string name, SaveCopyState state, int[] levels, string found)
    {
        Name = name;
        State = state;
        Levels = levels;
        Found = found;
    }

    public string Name { get; }

    public SaveCopyState State { get; }

    /// <summary>40 entries: as stored for a whole copy, the wins that survived for a damaged one, else zeros.</summary>
    public int[] Levels { get; }

    /// <summary>What was found, for the log: "cut short: ...", "a folder", "1 level instead of 40".</summary>
    public string Found { get; }

    /// <summary>The levels won (entries of 1) as "1, 2, 5", or "none".</summary>
    public static string WonList(int[] levels)
    {
        var text = new StringBuilder();
        for (var i = 0; i < levels.Length; i++)
        {
            if (levels[i] != 1)
                continue;
            if (text.Length > 0)
                text.Append(", ");
            text.Append((i + 1).ToString(CultureInfo.InvariantCulture));
        }
        return text.Length == 0 ? "none" : text.ToString();
    }

    /// <summary>Whether every level won in <paramref name="other"/> is won in <paramref name="levels"/>.</summary>
    public static bool Covers(int[] levels, int[] other)
    {
        for (var i = 0; i < other.Length; i++)
        {
            if (other[i] == 1 && (i >= levels.Length || levels[i] != 1))
                return false;
        }
        return true;
    }
}
