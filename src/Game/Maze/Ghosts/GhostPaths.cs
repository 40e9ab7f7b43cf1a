using System.Numerics;

namespace Lawnguard.Game.Maze.Ghosts;

/// <summary>
/// What a ghost's object name chooses: its start spot, which way it bobs first while it waits, and
/// its path text (the exit path, an empty line, then the scatter loop).
/// </summary>
public static class GhostPaths
{
    public const string Red = "ghostRed";
    public const string Pink = "ghostPink";
    public const string Cyan = "ghostCyan";
    public const string Orange = "ghostOrange";

    public static Vector3 StartSpot(string name) => name switch
    {
        Red => new Vector3(21f, 17f, 0f),
        Pink => new Vector3(21f, 14f, 0f),
        Cyan => new Vector3(19f, 14f, 0f),
        Orange => new Vector3(17f, 14f, 0f),
        _ => Vector3.Zero,
    };

    /// <summary>Cyan and orange bob down first; the others up.</summary>
    public static bool BobsDownFirst(string name) => name is Cyan or Orange;

    public static string PathText(string name) => name switch
    {
        Red => "21 17\n25 17\n25 20\n31 20\n\n31 11\n36 11\n36 8\n34 8\n34 5\n31 5",
        Pink => "21 14\n19 14\n19 17\n28 17\n\n28 11\n10 11\n10 17\n7 17\n7 11",
        Cyan => "19 14\n19 17\n7 17\n7 23\n\n4 23\n4 20\n2 20\n2 17\n7 17\n7 23",
        Orange => "17 14\n19 14\n19 17\n10 17\n\n10 11\n16 11\n16 8\n19 8\n19 5\n22 5\n22 2\n7 2\n7 11",
        _ => "",
    };

    /// <summary>
    /// Appends the points of one part of a path text: the exit path (the lines before the first empty
    /// line) or the scatter loop (every non-empty line after it). Lines that are not two whole
    /// numbers are skipped.
    /// </summary>
    public static void Read(string text, bool scatter, Queue<Vector3> into)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(into);
        var afterGap = false;
        foreach (var line in text.Split('\n'))
        {
            if (line.Length == 0)
            {
                if (!scatter && !afterGap)
                    return;
                afterGap = true;
                continue;
            }
            if (afterGap != scatter)
                continue;
            var parts = line.Split(' ');
            if (parts.Length == 2
                && int.TryParse(parts[0], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var x)
                && int.TryParse(parts[1], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var y))
                into.Enqueue(new Vector3(x, y, 0f));
        }
    }
}
