using System.Numerics;

namespace Lawnguard.Forge.BoxPush;

/// <summary>
/// Every state from which a solved board can be reached, found backwards: from the boxes on their
/// targets, the worker pulls a box (steps away from it, dragging it along) in a breadth-first search,
/// so a state's depth is the fewest pushes that solve it. A state is the boxes and the worker's region
/// (named by its smallest cell); each keeps the push that leads one step nearer the solved board.
/// </summary>
internal sealed class ReverseSearch
{
    private readonly List<ulong> boxesOf = [];
    private readonly List<int> regionOf = [];
    private readonly List<int> depthOf = [];
    private readonly List<int> parentOf = [];
    private readonly List<byte> pushFromOf = [];
    private readonly List<byte> pushDirectionOf = [];

    private ReverseSearch(PuzzleGrid grid)
    {
        Grid = grid;
    }

    public PuzzleGrid Grid { get; }

    public int Count => boxesOf.Count;

    /// <summary>False when the search stopped at its limit; the states found so far are kept.</summary>
    public bool Complete { get; private set; }

    public ulong Boxes(int state) => boxesOf[state];

    public int Region(int state) => regionOf[state];

    public int Depth(int state) => depthOf[state];

    public static ReverseSearch Run(PuzzleGrid grid, ulong targets, int stateLimit)
    {
        ArgumentNullException.ThrowIfNull(grid);
        var search = new ReverseSearch(grid);
        var seen = new HashSet<ulong>();
        var covered = targets;
        for (var cell = 0; cell < grid.FloorCount; cell++)
        {
            if (!PuzzleGrid.Has(covered, cell))
            {
                // Each region the boxes leave the worker is a solved state of its own.
                covered |= grid.Reach(cell, targets, out var smallest);
                search.Add(seen, targets, smallest, 0, -1, 0, 0);
            }
        }

        for (var state = 0; state < search.Count; state++)
        {
            if (search.Count > stateLimit)
            {
                return search;
            }

            var boxes = search.boxesOf[state];
            var region = grid.Reach(search.regionOf[state], boxes, out _);
            var rest = boxes;
            while (rest != 0)
            {
                var box = BitOperations.TrailingZeroCount(rest);
                rest &= rest - 1;
                for (var d = 0; d < 4; d++)
                {
                    var stand = grid.Next(box, d);
                    if (stand < 0 || !PuzzleGrid.Has(region, stand))
                    {
                        continue;
                    }

                    var back = grid.Next(stand, d);
                    if (back < 0 || PuzzleGrid.Has(boxes, back))
                    {
                        continue;
                    }

                    var pulled = (boxes & ~PuzzleGrid.Bit(box)) | PuzzleGrid.Bit(stand);
                    grid.Reach(back, pulled, out var smallest);
                    // Forwards this is the worker at `back` pushing the box from `stand` onto `box`.
                    search.Add(seen, pulled, smallest, search.depthOf[state] + 1, state, stand, PuzzleGrid.Opposite(d));
                }
            }
        }

        search.Complete = true;
        return search;
    }

    /// <summary>The pushes from a state to the solved board, as (cell the box leaves, direction) pairs.</summary>
    public List<(int From, int Direction)> PushesToSolve(int state)
    {
        var pushes = new List<(int, int)>();
        for (var s = state; parentOf[s] >= 0; s = parentOf[s])
        {
            pushes.Add((pushFromOf[s], pushDirectionOf[s]));
        }

        return pushes;
    }

    private void Add(HashSet<ulong> seen, ulong boxes, int region, int depth, int parent, int pushFrom, int pushDirection)
    {
        if (!seen.Add((boxes << 6) | (uint)region))
        {
            return;
        }

        boxesOf.Add(boxes);
        regionOf.Add(region);
        depthOf.Add(depth);
        parentOf.Add(parent);
        pushFromOf.Add((byte)pushFrom);
        pushDirectionOf.Add((byte)pushDirection);
    }
}
