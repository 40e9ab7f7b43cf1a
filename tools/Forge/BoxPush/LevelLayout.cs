using System.Text;

namespace Lawnguard.Forge.BoxPush;

/// <summary>
/// Writes a board as the level text's map rows. The unseen border rows and columns are wall from end
/// to end; elsewhere a wall is written only next to the floor (the lawn shows a ring of hedges, not a
/// block), and blanks at the ends of rows are left out.
/// </summary>
internal static class LevelLayout
{
    public static string[] Rows(PuzzleGrid grid, ulong boxes, ulong targets, int worker)
    {
        ArgumentNullException.ThrowIfNull(grid);
        var rows = new string[grid.Height];
        var line = new StringBuilder();
        for (var r = 0; r < grid.Height; r++)
        {
            line.Clear();
            for (var c = 0; c < grid.Width; c++)
            {
                line.Append(Cell(grid, boxes, targets, worker, r, c));
            }

            rows[r] = line.ToString().TrimEnd(' ');
        }

        return rows;
    }

    /// <summary>
    /// The rows with the worker taken out and the play area alone, in the least of its mirror images:
    /// two levels with the same key differ only in where the worker starts or in being mirrored.
    /// </summary>
    public static string ShapeKey(PuzzleGrid grid, ulong boxes, ulong targets)
    {
        ArgumentNullException.ThrowIfNull(grid);
        var (first, last) = BoardShape.PlayColumns(grid.Width);
        string? best = null;
        for (var mirror = 0; mirror < 4; mirror++)
        {
            var key = new StringBuilder();
            for (var i = 1; i <= BoardShape.Rows - 2; i++)
            {
                var r = (mirror & 1) == 0 ? i : BoardShape.Rows - 1 - i;
                for (var j = first; j <= last; j++)
                {
                    var c = (mirror & 2) == 0 ? j : first + last - j;
                    key.Append(Cell(grid, boxes, targets, -1, r, c));
                }

                key.Append('|');
            }

            var text = key.ToString();
            if (best is null || string.CompareOrdinal(text, best) < 0)
            {
                best = text;
            }
        }

        return best!;
    }

    private static char Cell(PuzzleGrid grid, ulong boxes, ulong targets, int worker, int r, int c)
    {
        var cell = grid.FloorAt(r, c);
        if (cell < 0)
        {
            return BoardShape.IsUnseenBorder(r, c, grid.Width) || NextToFloor(grid, r, c) ? '#' : ' ';
        }

        var box = PuzzleGrid.Has(boxes, cell);
        var target = PuzzleGrid.Has(targets, cell);
        return (box, target, cell == worker) switch
        {
            (true, true, _) => '*',
            (true, false, _) => '$',
            (false, true, true) => '+',
            (false, true, false) => '.',
            (false, false, true) => '@',
            _ => ' ',
        };
    }

    private static bool NextToFloor(PuzzleGrid grid, int r, int c)
    {
        for (var dr = -1; dr <= 1; dr++)
        {
            for (var dc = -1; dc <= 1; dc++)
            {
                if (grid.FloorAt(r + dr, c + dc) >= 0)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
