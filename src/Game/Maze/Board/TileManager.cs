using System.Numerics;
using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Maze.Board;

/// <summary>
/// The maze as a graph of tiles, built once from the built-in map: one tile per cell, its wall flag,
/// links to its walkable neighbours and whether it is an intersection. The ghosts decide their way
/// on it; the muncher tests its way with line casts instead.
/// </summary>
public sealed class TileManager : Behaviour
{
    public const int Columns = 37;
    public const int Rows = 27;

    /// <summary>
    /// Top line first; "1" is a walkable tile, anything else a wall. The block of wall in the middle
    /// is the ghost house, which the ghosts leave by fixed paths.
    /// </summary>
    public const string MapText =
        "0000000000000000000000000000000000000\n" +
        "0111111111111111111111111111111111110\n" +
        "0100001000001001000001001000001000010\n" +
        "0100001000001001000001001000001000010\n" +
        "0111111001111001111111001111001111110\n" +
        "0001001001000000001000000001001001000\n" +
        "0001001001000000001000000001001001000\n" +
        "0111001111111001111111001111111001110\n" +
        "0100001000001001000001001000001000010\n" +
        "0100001000001001000001001000001000010\n" +
        "0111111111111111111111111111111111110\n" +
        "0001001001001000000000001001001001000\n" +
        "0001001001001000000000001001001001000\n" +
        "0001001001001000000000001001001001000\n" +
        "0001001001001000000000001001001001000\n" +
        "0001001001001000000000001001001001000\n" +
        "0111111111111111111111111111111111110\n" +
        "0100001000001001000001001000001000010\n" +
        "0100001000001001000001001000001000010\n" +
        "0111001111111001111111001111111001110\n" +
        "0001001001000000001000000001001001000\n" +
        "0001001001000000001000000001001001000\n" +
        "0111111001111001111111001111001111110\n" +
        "0100001000001001000001001000001000010\n" +
        "0100001000001001000001001000001000010\n" +
        "0111111111111111111111111111111111110\n" +
        "0000000000000000000000000000000000000";

    /// <summary>One cell of the maze. Links join walkable tiles only, always both ways.</summary>
    public sealed class Tile(int x, int y)
    {
        public int x = x;
        public int y = y;
        public bool occupied;
        public int adjacentCount;
        public bool isIntersection;
        public Tile? left;
        public Tile? right;
        public Tile? up;
        public Tile? down;
    }

    /// <summary>Every tile, top line first and each line from the left: tile (x, y) is at <see cref="Index(int, int)"/>.</summary>
    public List<Tile> tiles = [];

    private bool built;

    protected override void Start() => ReadTiles();

    /// <summary>Builds the graph unless it is built already (its users may ask before it starts).</summary>
    public void ReadTiles()
    {
        if (built)
            return;
        built = true;
        ReadTiles(MapText, tiles);
    }

    /// <summary>Fills <paramref name="into"/> with the tiles of a map text, linked.</summary>
    public static void ReadTiles(string map, List<Tile> into)
    {
        ArgumentNullException.ThrowIfNull(map);
        ArgumentNullException.ThrowIfNull(into);
        into.Clear();
        var y = Rows;
        foreach (var line in map.Split('\n'))
        {
            for (var i = 0; i < line.Length; i++)
            {
                var tile = new Tile(i + 1, y);
                if (line[i] != '1')
                {
                    tile.occupied = true;
                }
                else
                {
                    if (i > 0 && line[i - 1] == '1')
                        Link(into[^1], tile, horizontal: true);
                    // The two top lines have no walkable line above them to link with.
                    if (y <= Rows - 2 && into.Count >= line.Length && !into[^line.Length].occupied)
                        Link(into[^line.Length], tile, horizontal: false);
                }
                into.Add(tile);
            }
            y--;
        }
        foreach (var tile in into)
        {
            if (tile.adjacentCount >= 3)
                tile.isIntersection = true;
        }
    }

    private static void Link(Tile before, Tile tile, bool horizontal)
    {
        if (horizontal)
        {
            tile.left = before;
            before.right = tile;
        }
        else
        {
            tile.up = before;
            before.down = tile;
        }
        tile.adjacentCount++;
        before.adjacentCount++;
    }

    /// <summary>The list index of tile (x, y); coordinates outside the grid are clamped onto its border first.</summary>
    public static int Index(int x, int y)
    {
        x = Math.Clamp(x, 1, Columns);
        y = Math.Clamp(y, 1, Rows);
        return ((Rows - y) * Columns) + x - 1;
    }

    /// <summary>The list index of a tile, from its own coordinates.</summary>
    public static int Index(Tile t)
    {
        ArgumentNullException.ThrowIfNull(t);
        return ((Rows - t.y) * Columns) + t.x - 1;
    }

    /// <summary>The straight distance between two tile centres, in tiles.</summary>
    public static float distance(Tile a, Tile b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        var dx = a.x - b.x;
        var dy = a.y - b.y;
        return MathF.Sqrt((dx * dx) + (dy * dy));
    }

    /// <summary>
    /// The index of the tile under a world point: the nearer tile centre, and on the half-way mark
    /// (or up to 0.001 past it) the lower one.
    /// </summary>
    public static int IndexAt(Vector3 point) => Index((int)(point.X + 0.499f), (int)(point.Y + 0.499f));

    /// <summary>The tile under a world point, once the graph is built.</summary>
    public Tile TileAt(Vector3 point)
    {
        ReadTiles();
        return tiles[IndexAt(point)];
    }
}
