/*
 * Build lays random 3 x 3 blocks over the play area at a random offset, then puts the finished
 * floor through the shape tests below and returns null if one fails. The tests only read the floor
 * and keep no state, so each can be used alone. In all of them true means floor, and the neighbour
 * tests go through IsFloor, which counts cells off the board as wall.
 */
namespace Lawnguard.Forge.BoxPush;

/// <summary>
/// Fills a board's play area from the room templates and keeps the room only when it is worth a
/// puzzle: one connected floor, no open block of 3 x 4 cells (such rooms are dull), and no dead end
/// (a floor cell with walls on three sides), where a box could only ever be lost.
/// </summary>
internal static class RoomBuilder
{
    /// <summary>The floor cells of a 7-row board of the width, or null when the room is refused.</summary>
    public static bool[,]? Build(SeededRandom random, int width)
    {
        // The room depends on the order of the draws: row offset, column offset, then one block
        // per position, row by row. Adding or moving a draw changes the room that a given random
        // state yields.
        ArgumentNullException.ThrowIfNull(random);
        var (first, last) = BoardShape.PlayColumns(width);
        var floor = new bool[BoardShape.Rows, width];
        var blocks = RoomTemplates.All;
        var rowOffset = random.Below(3);
        var columnOffset = random.Below(3);
        // The offset starts the blocks up to two cells before the play area, so their seams do not
        // fall in the same place in every room. With a row offset of 2 on 7 rows, the tops are -1,
        // 2 and 5.
        for (var top = 1 - rowOffset; top <= BoardShape.Rows - 2; top += 3)
        {
            for (var left = first - columnOffset; left <= last; left += 3)
            {
                var block = blocks[random.Below(blocks.Count)];
                for (var r = 0; r < 3; r++)
                {
                    for (var c = 0; c < 3; c++)
                    {
                        // Blocks hang over the edges, so row or column may be negative or too
                        // large here; cells outside the play area stay false, which is wall.
                        if (BoardShape.IsPlayCell(top + r, left + c, width))
                        {
                            floor[top + r, left + c] = !block[r, c];
                        }
                    }
                }
            }
        }

        // The open block is looked for both lying and standing, since HasOpenBlock does not turn
        // it.
        return IsConnected(floor) && !HasOpenBlock(floor, 3, 4) && !HasOpenBlock(floor, 4, 3) && !HasDeadEnd(floor) ? floor : null;
    }

    public static int Count(bool[,] floor)
    {
        ArgumentNullException.ThrowIfNull(floor);
        var count = 0;
        foreach (var cell in floor)
        {
            count += cell ? 1 : 0;
        }

        return count;
    }

    public static bool IsConnected(bool[,] floor)
    {
        ArgumentNullException.ThrowIfNull(floor);
        int height = floor.GetLength(0), width = floor.GetLength(1);
        var seen = new bool[height, width];
        var open = new Stack<(int, int)>();
        var reached = 0;
        // Only the first floor cell may start the fill, so the outer loop also stops once the
        // stack holds one; the break leaves just the inner loop.
        for (var r = 0; r < height && open.Count == 0; r++)
        {
            for (var c = 0; c < width; c++)
            {
                if (floor[r, c])
                {
                    open.Push((r, c));
                    seen[r, c] = true;
                    break;
                }
            }
        }

        while (open.Count > 0)
        {
            var (r, c) = open.Pop();
            reached++;
            foreach (var (dr, dc) in PuzzleGrid.Steps)
            {
                int nr = r + dr, nc = c + dc;
                if (IsFloor(floor, nr, nc) && !seen[nr, nc])
                {
                    // Marked when pushed, not when popped, so a cell with several reached
                    // neighbours is stacked and counted once.
                    seen[nr, nc] = true;
                    open.Push((nr, nc));
                }
            }
        }

        // A board without floor counts as not connected.
        return reached > 0 && reached == Count(floor);
    }

    public static bool HasOpenBlock(bool[,] floor, int blockHeight, int blockWidth)
    {
        ArgumentNullException.ThrowIfNull(floor);
        // The block must fit wholly on the board: 3 rows on a board of 7 give tops 0 to 4. A block
        // larger than the board is never found.
        for (var top = 0; top + blockHeight <= floor.GetLength(0); top++)
        {
            for (var left = 0; left + blockWidth <= floor.GetLength(1); left++)
            {
                if (IsOpen(floor, top, left, blockHeight, blockWidth))
                {
                    return true;
                }
            }
        }

        return false;
    }

    public static bool HasDeadEnd(bool[,] floor)
    {
        ArgumentNullException.ThrowIfNull(floor);
        for (var r = 0; r < floor.GetLength(0); r++)
        {
            for (var c = 0; c < floor.GetLength(1); c++)
            {
                if (!floor[r, c])
                {
                    continue;
                }

                var walls = 0;
                foreach (var (dr, dc) in PuzzleGrid.Steps)
                {
                    walls += IsFloor(floor, r + dr, c + dc) ? 0 : 1;
                }

                // A corner or a corridor cell has two walls and passes; a cell closed in on all
                // four sides counts as a dead end too.
                if (walls >= 3)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// Does no bounds check of its own; the caller keeps the block on the board.
    /// </summary>
    private static bool IsOpen(bool[,] floor, int top, int left, int height, int width)
    {
        for (var r = top; r < top + height; r++)
        {
            for (var c = left; c < left + width; c++)
            {
                if (!floor[r, c])
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static bool IsFloor(bool[,] floor, int r, int c) =>
        r >= 0 && r < floor.GetLength(0) && c >= 0 && c < floor.GetLength(1) && floor[r, c];
}
