using System.Text;

namespace Lawnguard.Game.Tests.BoxPush;

/// <summary>Level texts for tests: maps written as rows joined by '|', each with its solution.</summary>
internal static class LevelTexts
{
    public static string Of(params (string Map, string Solution)[] levels)
    {
        var text = new StringBuilder();
        for (var i = 0; i < levels.Length; i++)
            Block(text, i + 1, levels[i].Map, levels[i].Solution);
        return text.ToString();
    }

    /// <summary>One map as level 1, every other level absent.</summary>
    public static string One(string map, string solution = "") => Of((map, solution));

    public static void Block(StringBuilder text, int level, string map, string solution)
    {
        ArgumentNullException.ThrowIfNull(text);
        text.Append("Level ").Append(level).Append("\n\n");
        foreach (var row in map.Split('|'))
            text.Append(row).Append('\n');
        text.Append("\nAuthor: Lawnguard\n\n").Append(solution).Append("\n\n");
    }
}
