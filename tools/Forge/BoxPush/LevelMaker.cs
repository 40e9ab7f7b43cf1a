using System.Numerics;

namespace Lawnguard.Forge.BoxPush;

/// <summary>
/// Makes one level from a seed: a room, targets on its floor, the backward search from the solved
/// board, the start that scores best (most pushes, most turns to another box, most straight runs; no
/// box starting on a target), the worker somewhere in its region, and the forward solver's proof.
/// </summary>
internal static class LevelMaker
{
    public const int ReverseStateLimit = 1_500_000;
    private const int StartsScored = 256;

    public static LevelCandidate? Make(ulong seed, int width, int boxes)
    {
        var random = new SeededRandom(seed);
        var floor = RoomBuilder.Build(random, width);
        if (floor is null || RoomBuilder.Count(floor) < (2 * boxes) + 4)
        {
            return null;
        }

        var grid = new PuzzleGrid(floor);
        var targets = 0ul;
        while (BitOperations.PopCount(targets) < boxes)
        {
            targets |= PuzzleGrid.Bit(random.Below(grid.FloorCount));
        }

        var reverse = ReverseSearch.Run(grid, targets, ReverseStateLimit);
        if (!reverse.Complete)
        {
            return null;
        }

        var start = BestStart(reverse, targets);
        if (start < 0)
        {
            return null;
        }

        var startBoxes = reverse.Boxes(start);
        var region = grid.Reach(reverse.Region(start), startBoxes, out _);
        var worker = PickCell((region & ~targets) != 0 ? region & ~targets : region, random);
        var solve = PushSolver.Solve(grid, startBoxes, targets, worker);
        if (!solve.Solved || solve.Pushes != reverse.Depth(start))
        {
            throw new InvalidOperationException($"level of seed {seed}: the solver found {solve.Pushes} pushes where the backward search counted {reverse.Depth(start)}");
        }

        return new LevelCandidate(seed, width, boxes, LevelLayout.Rows(grid, startBoxes, targets, worker), LevelLayout.ShapeKey(grid, startBoxes, targets), solve);
    }

    /// <summary>The deepest starts scored by their pushes, box switches and straight runs; -1 when none will do.</summary>
    private static int BestStart(ReverseSearch reverse, ulong targets)
    {
        var best = -1;
        var bestScore = 0;
        var scored = 0;
        for (var state = reverse.Count - 1; state >= 0 && scored < StartsScored; state--)
        {
            if (reverse.Depth(state) == 0 || (reverse.Boxes(state) & targets) != 0)
            {
                continue;
            }

            scored++;
            var score = Score(reverse, state);
            if (score > bestScore)
            {
                best = state;
                bestScore = score;
            }
        }

        return best;
    }

    private static int Score(ReverseSearch reverse, int state)
    {
        var pushes = reverse.PushesToSolve(state);
        int switches = 0, runs = 0, lastTo = -1, lastDirection = -1;
        foreach (var (from, direction) in pushes)
        {
            var switched = lastTo >= 0 && from != lastTo;
            switches += switched ? 1 : 0;
            runs += switched || direction != lastDirection ? 1 : 0;
            lastTo = reverse.Grid.Next(from, direction);
            lastDirection = direction;
        }

        return pushes.Count + (2 * switches) + runs;
    }

    private static int PickCell(ulong cells, SeededRandom random)
    {
        var pick = random.Below(BitOperations.PopCount(cells));
        for (var rest = cells; ; rest &= rest - 1)
        {
            if (pick-- == 0)
            {
                return BitOperations.TrailingZeroCount(rest);
            }
        }
    }
}
