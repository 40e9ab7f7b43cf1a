using System.Text;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Lawn;

namespace Lawnguard.Game.Tests.Support;

/// <summary>The lawn and the planting written out for a failing playthrough's message.</summary>
internal static class LawnPicture
{
    /// <summary>A line per row: plants by column, then each living zombie as the note writes it.</summary>
    public static List<string> Rows(GameModel model, Func<GameObject, string> zombieNote)
    {
        var lines = new List<string>();
        for (var r = 0; r < StageMap.rowCount; r++)
        {
            var line = new StringBuilder();
            for (var c = 0; c < StageMap.colCount; c++)
            {
                var plant = model.map[r, c];
                line.Append(plant.IsAlive() ? plant!.Name[..Math.Min(6, plant.Name.Length)].PadRight(7) : ".      ");
            }
            line.Append(" |");
            foreach (var zombie in model.zombieLists[r])
            {
                if (zombie.IsAlive())
                    line.Append(' ').Append(zombieNote(zombie));
            }
            lines.Add(line.ToString());
        }
        return lines;
    }

    /// <summary>What was planted, "name xN" in name order.</summary>
    public static string Planted(Dictionary<string, int> planted)
    {
        var entries = new List<string>();
        foreach (var (name, count) in planted)
            entries.Add(name + " x" + count);
        entries.Sort(StringComparer.Ordinal);
        return string.Join(", ", entries);
    }
}
