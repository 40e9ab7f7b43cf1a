using System.Globalization;
using Lawnguard.Engine.Diagnostics;

namespace Lawnguard.Game.Battle.ModePieces;

/// <summary>
/// Mode levels as the pieces choose their sets by them: eight levels in four pairs (1-2, 3-4, 5-6,
/// 7-8). A level outside 1 to 8 (only a damaged save gives one) is taken as the nearest of them, and
/// logged, so a piece always has a set to draw from.
/// </summary>
public static class ModeLevels
{
    public const int First = 1;
    public const int Last = 8;

    /// <summary>Which pair the level belongs to, 0 for levels 1 and 2 up to 3 for 7 and 8.</summary>
    public static int PairIndex(int level, string piece, Logger log)
    {
        ArgumentNullException.ThrowIfNull(log);
        var clamped = Math.Clamp(level, First, Last);
        if (clamped != level)
            log.Warning(piece + " level " + level.ToString(CultureInfo.InvariantCulture) + " is outside 1-8; playing level " + clamped.ToString(CultureInfo.InvariantCulture));
        return (clamped - 1) / 2;
    }
}
