using Lawnguard.Forge.BoxPush;

namespace Lawnguard.Forge.Tests.BoxPush;

/// <summary>Small boards written as map rows joined by '|'.</summary>
internal static class Boards
{
    public static string[] Rows(string map) => map.Split('|');

    public static BoardRows Read(string map) => BoardRows.Read(Rows(map));

    /// <summary>A level text of the given blocks, each a map and a solution, in the form the game ships.</summary>
    public static string Text(params (string Map, string Solution)[] levels)
    {
        var text = new System.Text.StringBuilder();
        for (var i = 0; i < levels.Length; i++)
        {
            text.Append("Level ").Append(i + 1).Append("\n\n");
            foreach (var row in Rows(levels[i].Map))
            {
                text.Append(row).Append('\n');
            }

            text.Append("\nAuthor: Lawnguard\n\n").Append(levels[i].Solution).Append("\n\n");
        }

        return text.ToString();
    }
}
