using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Mathematics;

namespace Lawnguard.Game.Battle.Lawn;

/// <summary>The lawn's fixed geometry in world units: 5 rows from the top, 9 columns from the house side.</summary>
public static class StageMap
{
    public const int rowCount = 5;
    public const int colCount = 9;
    public const float mapTop = 2.3f;
    public const float mapLeft = -2f;
    public const float mapBottom = -2.6f;
    public const float mapRight = 5.2f;
    public const float cellWidth = 0.8f;
    public const float cellHeight = 1f;

    /// <summary>Both edges of each pair count as inside; z is ignored.</summary>
    public static bool IsInMap(Vector3 position) =>
        position.X >= mapLeft && position.X <= mapRight && position.Y >= mapBottom && position.Y <= mapTop;

    /// <summary>
    /// The cell by formula alone. On the right edge (x = 5.2) the column is 9, one past the grid:
    /// use <see cref="TryGetCell"/> wherever the result indexes the grid.
    /// </summary>
    public static void GetRowCol(Vector3 position, out int row, out int col)
    {
        col = (int)MathF.Floor((position.X - mapLeft) / cellWidth);
        row = (int)MathF.Floor(mapTop - position.Y);
    }

    /// <summary>The cell of a point on the lawn; false off the lawn and on its right edge, which no cell owns.</summary>
    public static bool TryGetCell(Vector3 position, out int row, out int col)
    {
        GetRowCol(position, out row, out col);
        return IsInMap(position) && IsCell(row, col);
    }

    public static bool IsCell(int row, int col) => row >= 0 && row < rowCount && col >= 0 && col < colCount;

    /// <summary>Where a cell's occupant stands: 0.1 right of and 0.2 below the cell's centre.</summary>
    public static Vector3 GetPlantPos(int row, int col) => new((0.8f * col) - 1.5f, 1.6f - row, 0f);

    /// <summary>Where a zombie enters a row: 1 to 2 units right of the lawn, a new draw each call.</summary>
    public static Vector3 GetZombiePos(int row) => new(mapRight + BattleRandom.Of(World.Current).Range(1f, 2f), 1.6f - row, 0f);
}
