/*
 * Solve runs Dijkstra's search with one push as a step, and Result turns the winning chain of
 * pushes into solution letters. A state is an index into parallel lists of keys, costs, parents
 * and pushes, so these must grow together, which Add sees to. Once a state's boxes equal the
 * targets, Result follows the parents back to the start and repeats the walks to spell out the
 * moves between pushes.
 */
using System.Numerics;
using System.Text;
using Lawnguard.Game.BoxPush;

namespace Lawnguard.Forge.BoxPush;

/// <summary>
/// Finds a solution with the fewest pushes and, among those, the fewest moves: a search over the
/// states after each push (the boxes, and the worker on the cell the pushed box left), cheapest first,
/// with dead cells pruned and every state seen kept in a hash table. The walk before each push is a
/// shortest walk on the board of that moment.
/// </summary>
internal static class PushSolver
{
    public const int DefaultStateLimit = 4_000_000;

    public static SolveResult Solve(PuzzleGrid grid, ulong boxes, ulong targets, int worker, int stateLimit = DefaultStateLimit)
    {
        ArgumentNullException.ThrowIfNull(grid);
        var live = DeadCells.Live(grid, targets);
        var keys = new List<ulong>();
        var costs = new List<long>();
        var parents = new List<int>();
        var pushFrom = new List<byte>();
        var pushDirection = new List<byte>();
        var index = new Dictionary<ulong, int>();
        var open = new PriorityQueue<int, long>();
        var distance = new int[grid.FloorCount];
        var enteredBy = new int[grid.FloorCount];
        var queue = new int[grid.FloorCount];

        // The parent -1 marks the start and ends the chain in Result, so the zeros given as its
        // push are not read.
        Add(Key(boxes, worker), 0, -1, 0, 0);
        var expanded = 0;
        while (open.TryDequeue(out var state, out var cost))
        {
            if (cost != costs[state])
            {
                continue; // a cheaper way here was found after this entry was queued
            }

            expanded++;
            if (expanded > stateLimit)
            {
                return SolveResult.Unsolved(expanded);
            }

            var (stateBoxes, stateWorker) = Split(keys[state]);
            // Tested when a state leaves the queue, not when it is found, because only then can no
            // cheaper way to it remain. A board that starts solved gives an empty solution.
            if (stateBoxes == targets)
            {
                return Result(grid, keys, parents, pushFrom, pushDirection, state, expanded);
            }

            grid.Walks(stateWorker, stateBoxes, distance, enteredBy, queue);
            // Pushes sit above bit 20 and moves below it, so comparing costs compares pushes
            // first. From 3 pushes and 10 moves, a walk of 4 and a push give (4 << 20) | 15.
            var pushes = cost >> 20;
            var moves = cost & 0xFFFFF;
            var rest = stateBoxes;
            while (rest != 0)
            {
                var box = BitOperations.TrailingZeroCount(rest);
                rest &= rest - 1;
                for (var d = 0; d < 4; d++)
                {
                    var stand = grid.Next(box, PuzzleGrid.Opposite(d));
                    var to = grid.Next(box, d);
                    // The worker must reach the cell behind the box, and the cell ahead must be
                    // free and live. Walks leaves box cells at -1, so a second box behind this one
                    // also fails the distance test.
                    if (stand < 0 || distance[stand] < 0 || to < 0 || PuzzleGrid.Has(stateBoxes, to) || !PuzzleGrid.Has(live, to))
                    {
                        continue;
                    }

                    var nextBoxes = (stateBoxes & ~PuzzleGrid.Bit(box)) | PuzzleGrid.Bit(to);
                    var nextCost = ((pushes + 1) << 20) | (moves + distance[stand] + 1);
                    var key = Key(nextBoxes, box);
                    if (index.TryGetValue(key, out var known))
                    {
                        // The queue cannot lower an entry in place, so a second one is added and
                        // the old one is dropped when its cost no longer matches. On a tie the
                        // first way found stays.
                        if (nextCost < costs[known])
                        {
                            costs[known] = nextCost;
                            parents[known] = state;
                            pushFrom[known] = (byte)box;
                            pushDirection[known] = (byte)d;
                            open.Enqueue(known, nextCost);
                        }
                    }
                    else
                    {
                        Add(key, nextCost, state, box, d);
                    }
                }
            }
        }

        return SolveResult.Unsolved(expanded);

        void Add(ulong key, long cost, int parent, int from, int direction)
        {
            var id = keys.Count;
            keys.Add(key);
            costs.Add(cost);
            parents.Add(parent);
            pushFrom.Add((byte)from);
            pushDirection.Add((byte)direction);
            index.Add(key, id);
            open.Enqueue(id, cost);
        }
    }

    /// <summary>
    /// The worker's floor number takes the low 6 bits. Boxes on cells 2 and 5 (mask 36) with the
    /// worker on 3 give 36 * 64 + 3 = 2307, which Split takes apart again.
    /// </summary>
    private static ulong Key(ulong boxes, int worker) => (boxes << 6) | (uint)worker;

    private static (ulong Boxes, int Worker) Split(ulong key) => (key >> 6, (int)(key & 63));

    private static SolveResult Result(PuzzleGrid grid, List<ulong> keys, List<int> parents, List<byte> pushFrom, List<byte> pushDirection, int goal, int expanded)
    {
        var chain = new List<int>();
        for (var s = goal; parents[s] >= 0; s = parents[s])
        {
            chain.Add(s);
        }

        chain.Reverse();
        var distance = new int[grid.FloorCount];
        var enteredBy = new int[grid.FloorCount];
        var queue = new int[grid.FloorCount];
        var letters = new StringBuilder();
        var walk = new List<int>();
        var switches = 0;
        var lastBoxAt = -1;
        foreach (var s in chain)
        {
            // The push was made from the parent's board, so the walk before it must be found
            // there, with the boxes not yet moved.
            var (boxes, worker) = Split(keys[parents[s]]);
            var box = pushFrom[s];
            var d = pushDirection[s];
            var stand = grid.Next(box, PuzzleGrid.Opposite(d));
            grid.Walks(worker, boxes, distance, enteredBy, queue);
            walk.Clear();
            // enteredBy tells only how a cell was entered, so the walk is traced from the stand
            // back to the worker and its letters are written in reverse.
            for (var cell = stand; cell != worker; cell = grid.Next(cell, PuzzleGrid.Opposite(enteredBy[cell])))
            {
                walk.Add(enteredBy[cell]);
            }

            for (var i = walk.Count - 1; i >= 0; i--)
            {
                letters.Append(Moves.SolutionLetter(Moves.All[walk[i]], push: false));
            }

            letters.Append(Moves.SolutionLetter(Moves.All[d], push: true));
            // A push continues with the same box only if it starts where the last push left one;
            // the first push is no switch.
            if (lastBoxAt >= 0 && box != lastBoxAt)
            {
                switches++;
            }

            lastBoxAt = grid.Next(box, d);
        }

        return new SolveResult(true, letters.ToString(), chain.Count, letters.Length, switches, expanded);
    }
}
