namespace Lawnguard.Forge.BoxPush;

/// <summary>
/// The floor cells from which a lone box can still be pushed onto some target; a box pushed anywhere
/// else is stuck for good, so the solver never makes such a push.
/// </summary>
internal static class DeadCells
{
    public static ulong Live(PuzzleGrid grid, ulong targets)
    {
        ArgumentNullException.ThrowIfNull(grid);
        var live = targets;
        var queue = new Queue<int>();
        for (var cell = 0; cell < grid.FloorCount; cell++)
        {
            if (PuzzleGrid.Has(targets, cell))
            {
                queue.Enqueue(cell);
            }
        }

        // Pulled backwards: a box at a cell next to a live cell is live when the worker has room behind it.
        while (queue.Count > 0)
        {
            var cell = queue.Dequeue();
            for (var d = 0; d < 4; d++)
            {
                var from = grid.Next(cell, d);
                if (from < 0 || PuzzleGrid.Has(live, from) || grid.Next(from, d) < 0)
                {
                    continue;
                }

                live |= PuzzleGrid.Bit(from);
                queue.Enqueue(from);
            }
        }

        return live;
    }
}
