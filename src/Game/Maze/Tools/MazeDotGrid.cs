using System.Globalization;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Maze.Board;

namespace Lawnguard.Game.Maze.Tools;

/// <summary>
/// The grid of dot objects the map exporter reads: rows "row (1)" to "row (25)" under one object,
/// each with dots "mazedot (1)" to "mazedot (35)", switched on where a map text is walkable.
/// </summary>
public static class MazeDotGrid
{
    /// <summary>Lays the grid out from a map text under a new object of that name.</summary>
    public static GameObject Build(World world, string name, string map)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(map);
        var lines = map.Split('\n');
        var root = new GameObject(name, world);
        for (var row = 1; row <= CreateMapData.DotRows; row++)
        {
            var rowObject = new GameObject("row (" + row.ToString(CultureInfo.InvariantCulture) + ")", world);
            rowObject.Transform.SetParent(root.Transform, false);
            // Row r of the grid is the line of y = r + 1, dot c the tile x = c + 1.
            var line = lines[TileManager.Rows - (row + 1)];
            for (var column = 1; column <= CreateMapData.DotColumns; column++)
            {
                var dot = new GameObject("mazedot (" + column.ToString(CultureInfo.InvariantCulture) + ")", world);
                dot.Transform.SetParent(rowObject.Transform, false);
                dot.SetActive(column < line.Length && line[column] == '1');
            }
        }
        return root;
    }
}
