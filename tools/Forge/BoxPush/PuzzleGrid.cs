using System.Numerics;

namespace Lawnguard.Forge.BoxPush;

/// <summary>
/// The floor of a board as numbered cells with their neighbours, for the searches: box sets are bit
/// masks over the floor numbers, so a board may have at most 63 floor cells.
/// </summary>
internal sealed class PuzzleGrid
{
    public const int MaxFloor = 63;

    /// <summary>Right, left, up, down, as <see cref="Lawnguard.Game.BoxPush.Moves.All"/>: a direction's opposite is its index xor 1.</summary>
    public static readonly (int Row, int Column)[] Steps = [(0, 1), (0, -1), (-1, 0), (1, 0)];

    private readonly int[] floorOfCell;
    private readonly int[] next;

    public PuzzleGrid(bool[,] floor)
    {
        ArgumentNullException.ThrowIfNull(floor);
        Height = floor.GetLength(0);
        Width = floor.GetLength(1);
        floorOfCell = new int[Height * Width];
        var rows = new List<int>();
        var columns = new List<int>();
        for (var r = 0; r < Height; r++)
        {
            for (var c = 0; c < Width; c++)
            {
                floorOfCell[(r * Width) + c] = floor[r, c] ? rows.Count : -1;
                if (floor[r, c])
                {
                    rows.Add(r);
                    columns.Add(c);
                }
            }
        }

        if (rows.Count > MaxFloor)
        {
            throw new ArgumentException($"a board of {rows.Count} floor cells is more than the searches take ({MaxFloor})");
        }

        RowOf = [.. rows];
        ColumnOf = [.. columns];
        next = new int[rows.Count * 4];
        for (var f = 0; f < rows.Count; f++)
        {
            for (var d = 0; d < 4; d++)
            {
                next[(f * 4) + d] = FloorAt(RowOf[f] + Steps[d].Row, ColumnOf[f] + Steps[d].Column);
            }
        }
    }

    public int Height { get; }

    public int Width { get; }

    public int FloorCount => RowOf.Length;

    public int[] RowOf { get; }

    public int[] ColumnOf { get; }

    /// <summary>The floor number of a cell, or -1 for a wall or a cell off the board.</summary>
    public int FloorAt(int row, int column) =>
        row < 0 || row >= Height || column < 0 || column >= Width ? -1 : floorOfCell[(row * Width) + column];

    /// <summary>The neighbouring floor cell in a direction, or -1.</summary>
    public int Next(int cell, int direction) => next[(cell * 4) + direction];

    public static int Opposite(int direction) => direction ^ 1;

    public static ulong Bit(int cell) => 1ul << cell;

    public static bool Has(ulong mask, int cell) => (mask & (1ul << cell)) != 0;

    /// <summary>
    /// The cells the worker reaches from a cell without crossing a box, and the smallest of them (which
    /// names the region in a search that does not care where in it the worker stands).
    /// </summary>
    public ulong Reach(int start, ulong boxes, out int smallest)
    {
        var seen = Bit(start);
        var frontier = seen;
        while (frontier != 0)
        {
            var grown = 0ul;
            var rest = frontier;
            while (rest != 0)
            {
                var cell = BitOperations.TrailingZeroCount(rest);
                rest &= rest - 1;
                for (var d = 0; d < 4; d++)
                {
                    var n = Next(cell, d);
                    if (n >= 0 && !Has(boxes, n) && !Has(seen, n))
                    {
                        grown |= Bit(n);
                    }
                }
            }

            seen |= grown;
            frontier = grown;
        }

        smallest = BitOperations.TrailingZeroCount(seen);
        return seen;
    }

    /// <summary>
    /// Walking distances from a cell to every cell, boxes in the way, and the direction each cell was
    /// entered by on a shortest walk (-1 unreached); the same board always gives the same walks.
    /// </summary>
    public void Walks(int start, ulong boxes, int[] distance, int[] enteredBy, int[] queue)
    {
        ArgumentNullException.ThrowIfNull(distance);
        ArgumentNullException.ThrowIfNull(enteredBy);
        ArgumentNullException.ThrowIfNull(queue);
        Array.Fill(distance, -1, 0, FloorCount);
        Array.Fill(enteredBy, -1, 0, FloorCount);
        distance[start] = 0;
        int head = 0, tail = 0;
        queue[tail++] = start;
        while (head < tail)
        {
            var cell = queue[head++];
            for (var d = 0; d < 4; d++)
            {
                var n = Next(cell, d);
                if (n >= 0 && distance[n] < 0 && !Has(boxes, n))
                {
                    distance[n] = distance[cell] + 1;
                    enteredBy[n] = d;
                    queue[tail++] = n;
                }
            }
        }
    }
}
