using System.Text;

namespace Lawnguard.Game.BoxPush;

/// <summary>
/// A level's board as a grid of cells, moved by the same rules as the pieces on the lawn: for the level
/// tools and the tests that replay solutions without a scene. The win is the lawn's too: a push that
/// leaves every target covered, once per board; after it the board takes no more moves.
/// </summary>
public sealed class GridBoard
{
    private readonly bool[,] walls;
    private readonly bool[,] targets;
    private readonly bool[,] boxes;
    private readonly StringBuilder history = new();

    public GridBoard(IReadOnlyList<string> rows)
    {
        ArgumentNullException.ThrowIfNull(rows);
        Height = rows.Count;
        foreach (var row in rows)
            Width = Math.Max(Width, row.Length);
        walls = new bool[Height, Width];
        targets = new bool[Height, Width];
        boxes = new bool[Height, Width];
        WorkerRow = -1;
        for (var r = 0; r < Height; r++)
        {
            var placed = false;
            for (var c = 0; c < rows[r].Length; c++)
            {
                var cell = rows[r][c];
                walls[r, c] = cell == '#';
                targets[r, c] = cell is '.' or '+' or '*';
                boxes[r, c] = cell is '$' or '*';
                if (targets[r, c])
                    Targets++;
                if (boxes[r, c])
                    Boxes++;
                if (boxes[r, c] && targets[r, c])
                    Completed++;
                if (!placed && cell is '@' or '+')
                {
                    // The leftmost worker cell of the lowest row that has one places the worker.
                    placed = true;
                    WorkerRow = r;
                    WorkerColumn = c;
                }
            }
        }
    }

    public int Height { get; }

    public int Width { get; }

    public int WorkerRow { get; private set; }

    public int WorkerColumn { get; private set; }

    public bool HasWorker => WorkerRow >= 0;

    public int Targets { get; }

    public int Boxes { get; }

    public int Completed { get; private set; }

    public int Steps { get; private set; }

    public string StepsHistory => history.ToString();

    public bool Won { get; private set; }

    public bool IsWall(int row, int column) => Inside(row, column) && walls[row, column];

    public bool IsBox(int row, int column) => Inside(row, column) && boxes[row, column];

    public bool IsTarget(int row, int column) => Inside(row, column) && targets[row, column];

    /// <summary>The tags in a cell, each after a comma, as the lawn's probe reports them; outside the map nothing.</summary>
    public string Probe(int row, int column)
    {
        if (!Inside(row, column))
            return string.Empty;
        var probe = string.Empty;
        if (walls[row, column])
            probe += "," + Moves.WallTag;
        if (targets[row, column])
            probe += "," + Moves.TargetTag;
        if (boxes[row, column])
            probe += "," + Moves.BoxTag;
        return probe;
    }

    public CellContents ContentsAt(int row, int column)
    {
        if (!Inside(row, column))
            return CellContents.None;
        var contents = walls[row, column] || targets[row, column] || boxes[row, column] ? CellContents.Something : CellContents.None;
        if (targets[row, column])
            contents |= CellContents.Target;
        if (boxes[row, column])
            contents |= CellContents.Box;
        return contents;
    }

    /// <summary>One move; nothing happens without a worker or after the win.</summary>
    public MoveKind Move(Direction direction)
    {
        if (!HasWorker || Won)
            return MoveKind.Blocked;
        var (dr, dc) = Moves.GridStep(direction);
        int r1 = WorkerRow + dr, c1 = WorkerColumn + dc;
        var kind = Moves.Decide(ContentsAt(r1, c1), ContentsAt(r1 + dr, c1 + dc));
        if (kind == MoveKind.Blocked)
            return kind;
        WorkerRow = r1;
        WorkerColumn = c1;
        Steps++;
        if (kind == MoveKind.Walk)
        {
            history.Append(Moves.WalkLetter(direction));
            return kind;
        }

        history.Append(Moves.PushLetter(direction));
        boxes[r1, c1] = false;
        if (targets[r1, c1])
            Completed--;
        int r2 = r1 + dr, c2 = c1 + dc;
        if (Inside(r2, c2))
        {
            boxes[r2, c2] = true;
            if (targets[r2, c2])
                Completed++;
        }
        if (Completed == Targets)
            Won = true;
        return kind;
    }

    /// <summary>
    /// Whether the worker's walk, through every cell that holds no wall, stays inside the map: a cell past
    /// the map's edge holds nothing, so an open border would let the worker leave the board.
    /// </summary>
    public bool IsClosed()
    {
        if (!HasWorker)
            return false;
        var seen = new bool[Height, Width];
        var open = new Stack<(int Row, int Column)>();
        open.Push((WorkerRow, WorkerColumn));
        seen[WorkerRow, WorkerColumn] = true;
        while (open.Count > 0)
        {
            var (r, c) = open.Pop();
            foreach (var direction in Moves.All)
            {
                var (dr, dc) = Moves.GridStep(direction);
                int nr = r + dr, nc = c + dc;
                if (!Inside(nr, nc))
                    return false;
                if (walls[nr, nc] || seen[nr, nc])
                    continue;
                seen[nr, nc] = true;
                open.Push((nr, nc));
            }
        }
        return true;
    }

    private bool Inside(int row, int column) => row >= 0 && row < Height && column >= 0 && column < Width;
}
