namespace Lawnguard.Forge.BoxPush;

/// <summary>A board read back from map rows, in the searches' terms.</summary>
internal sealed record BoardRows(PuzzleGrid Grid, ulong Boxes, ulong Targets, int Worker)
{
    public static BoardRows Read(IReadOnlyList<string> rows)
    {
        ArgumentNullException.ThrowIfNull(rows);
        var width = 0;
        foreach (var row in rows)
        {
            width = Math.Max(width, row.Length);
        }

        // Every cell that is not a wall and lies inside the walls is floor; blanks outside stay out.
        var board = new Lawnguard.Game.BoxPush.GridBoard(rows);
        var floor = new bool[rows.Count, width];
        var inside = Inside(board);
        for (var r = 0; r < rows.Count; r++)
        {
            for (var c = 0; c < width; c++)
            {
                floor[r, c] = inside[r, c];
            }
        }

        var grid = new PuzzleGrid(floor);
        ulong boxes = 0, targets = 0;
        for (var cell = 0; cell < grid.FloorCount; cell++)
        {
            int r = grid.RowOf[cell], c = grid.ColumnOf[cell];
            boxes |= board.IsBox(r, c) ? PuzzleGrid.Bit(cell) : 0;
            targets |= board.IsTarget(r, c) ? PuzzleGrid.Bit(cell) : 0;
        }

        return new BoardRows(grid, boxes, targets, board.HasWorker ? grid.FloorAt(board.WorkerRow, board.WorkerColumn) : -1);
    }

    /// <summary>The cells the worker could ever stand on: reached from the worker through every non-wall cell.</summary>
    private static bool[,] Inside(Lawnguard.Game.BoxPush.GridBoard board)
    {
        var inside = new bool[board.Height, board.Width];
        if (!board.HasWorker)
        {
            return inside;
        }

        var open = new Stack<(int, int)>();
        open.Push((board.WorkerRow, board.WorkerColumn));
        inside[board.WorkerRow, board.WorkerColumn] = true;
        while (open.Count > 0)
        {
            var (r, c) = open.Pop();
            foreach (var (dr, dc) in PuzzleGrid.Steps)
            {
                int nr = r + dr, nc = c + dc;
                if (nr >= 0 && nr < board.Height && nc >= 0 && nc < board.Width && !inside[nr, nc] && !board.IsWall(nr, nc))
                {
                    inside[nr, nc] = true;
                    open.Push((nr, nc));
                }
            }
        }

        return inside;
    }
}
