namespace Lawnguard.Engine.Physics;

/// <summary>
/// A uniform grid over the plane: each collider is listed in every cell its bounds touch, so pair
/// finding and queries look at neighbours only. Cells are kept once made, so a steady scene moves
/// colliders between existing lists without allocating. A collider spanning many cells goes on a
/// short list that every search includes instead.
/// </summary>
internal sealed class SpatialGrid
{
    private const int MaxCellsPerCollider = 64;
    private const float Limit = 1e8f;

    private readonly Dictionary<long, List<Collider2D>> cells = [];
    private readonly List<Collider2D> large = [];
    private readonly float inverse;

    public SpatialGrid(float cellSize)
    {
        CellSize = cellSize;
        inverse = 1f / cellSize;
    }

    public float CellSize { get; }

    public int CellCount => cells.Count;

    /// <summary>Colliders too big for cells: candidates of every search.</summary>
    public List<Collider2D> Large => large;

    public int ToCell(float v)
    {
        var x = v * inverse;
        // Clamps far-away and NaN coordinates so cell numbers stay in range.
        if (!(x > -Limit))
            x = -Limit;
        else if (x > Limit)
            x = Limit;
        return (int)MathF.Floor(x);
    }

    public List<Collider2D>? CellAt(int x, int y) => cells.TryGetValue(Key(x, y), out var list) ? list : null;

    public void Place(Collider2D c)
    {
        var b = c.bounds;
        var x0 = ToCell(b.X);
        var y0 = ToCell(b.Y);
        var x1 = ToCell(b.XMax);
        var y1 = ToCell(b.YMax);
        var isLarge = ((long)(x1 - x0 + 1) * (y1 - y0 + 1)) > MaxCellsPerCollider;
        if (c.inGrid)
        {
            if (isLarge && c.large)
                return;
            if (!isLarge && !c.large && x0 == c.cellX0 && y0 == c.cellY0 && x1 == c.cellX1 && y1 == c.cellY1)
                return;
            Remove(c);
        }
        c.inGrid = true;
        c.large = isLarge;
        c.cellLists.Clear();
        c.cellX0 = x0;
        c.cellY0 = y0;
        c.cellX1 = x1;
        c.cellY1 = y1;
        if (isLarge)
        {
            large.Add(c);
            return;
        }
        for (var x = x0; x <= x1; x++)
        {
            for (var y = y0; y <= y1; y++)
            {
                var key = Key(x, y);
                if (!cells.TryGetValue(key, out var list))
                {
                    list = [];
                    cells.Add(key, list);
                }
                list.Add(c);
                c.cellLists.Add(list);
            }
        }
    }

    public void Remove(Collider2D c)
    {
        if (!c.inGrid)
            return;
        c.inGrid = false;
        if (c.large)
        {
            c.large = false;
            large.Remove(c);
            return;
        }
        var lists = c.cellLists;
        for (var i = 0; i < lists.Count; i++)
            lists[i].Remove(c);
        lists.Clear();
    }

    private static long Key(int x, int y) => ((long)x << 32) | (uint)y;
}
