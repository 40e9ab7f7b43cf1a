using System.Globalization;
using System.Numerics;
using Lawnguard.Game.Battle.Lawn;

namespace Lawnguard.Game.BoxPush;

/// <summary>
/// Where a board's cells stand on the lawn and what each wall cell is built as: the lawn's cell
/// positions raised by the board offset and shifted sideways by the map's width, so that boards of 4
/// to 11 columns all play on the lawn's nine columns.
/// </summary>
public static class BoardLayout
{
    public const string LevelWord = "Level";
    public const string BoxKind = "_BoxObject";
    public const string TargetKind = "_TargetObject";
    public const string WallKind = "_WallObject";

    public static readonly Vector3 BoardOffset = new(0f, 1.3f, 0f);

    /// <summary>The sideways shift for a map's width; other widths keep the shift they had.</summary>
    public static Vector3 WidthShift(int dimensionX, Vector3 previous) => dimensionX switch
    {
        4 or 5 => new Vector3(1.6f, 0f, 0f),
        6 or 7 => new Vector3(0.8f, 0f, 0f),
        8 or 9 or 10 => Vector3.Zero,
        11 => new Vector3(-0.8f, 0f, 0f),
        _ => previous,
    };

    public static Vector3 CellPosition(int row, int column, Vector3 widthShift, Vector3 boardOffset) =>
        StageMap.GetPlantPos(row, column) + widthShift + boardOffset;

    /// <summary>Walls of the border rows, and of the columns the widest maps put off the lawn, are not drawn.</summary>
    public static bool IsInvisibleWall(int row, int column, int dimensionX) =>
        row is 0 or 6 || (dimensionX == 11 && column is 0 or 10) || (dimensionX == 10 && column == 9);

    /// <summary>"Level", the level, the kind and the counter: level 3's first box is "Level3_BoxObject0".</summary>
    public static string PieceName(int level, string kind, int counter) =>
        LevelWord + level.ToString(CultureInfo.InvariantCulture) + kind + counter.ToString(CultureInfo.InvariantCulture);

    /// <summary>What every piece of a level's name holds, and no piece of level 30 for level 3: "Level3_".</summary>
    public static string LevelPrefix(int level) => LevelWord + level.ToString(CultureInfo.InvariantCulture) + "_";
}
