using System.Numerics;

namespace Lawnguard.Game.BoxPush;

/// <summary>
/// The move rules shared by the board on the lawn, the solution replay and the level tools: the step of
/// each direction, the letters a move is recorded with, and the walk-or-push decision taken from the
/// probes of the next two cells (the tags met there, each after a comma).
/// </summary>
public static class Moves
{
    public const string BoxTag = "box";
    public const string TargetTag = "target";
    public const string WallTag = "wall";

    public const float ColumnStep = 0.8f;
    public const float RowStep = 1f;

    public static readonly Direction[] All = [Direction.Right, Direction.Left, Direction.Up, Direction.Down];

    public static Vector3 Step(Direction direction) => direction switch
    {
        Direction.Right => new Vector3(ColumnStep, 0f, 0f),
        Direction.Left => new Vector3(-ColumnStep, 0f, 0f),
        Direction.Up => new Vector3(0f, RowStep, 0f),
        _ => new Vector3(0f, -RowStep, 0f),
    };

    /// <summary>Map rows grow downwards, so up is row − 1.</summary>
    public static (int Row, int Column) GridStep(Direction direction) => direction switch
    {
        Direction.Right => (0, 1),
        Direction.Left => (0, -1),
        Direction.Up => (-1, 0),
        _ => (1, 0),
    };

    public static char WalkLetter(Direction direction) => direction switch
    {
        Direction.Right => 'R',
        Direction.Left => 'L',
        Direction.Up => 'U',
        _ => 'D',
    };

    public static char PushLetter(Direction direction) => direction switch
    {
        Direction.Right => 'S',
        Direction.Left => 'M',
        Direction.Up => 'V',
        _ => 'E',
    };

    /// <summary>A letter of the move history: walks R L U D, pushes S M V E.</summary>
    public static bool TryReadHistory(char letter, out Direction direction, out bool push)
    {
        push = letter is 'S' or 'M' or 'V' or 'E';
        switch (letter)
        {
            case 'R' or 'S':
                direction = Direction.Right;
                return true;
            case 'L' or 'M':
                direction = Direction.Left;
                return true;
            case 'U' or 'V':
                direction = Direction.Up;
                return true;
            case 'D' or 'E':
                direction = Direction.Down;
                return true;
            default:
                direction = Direction.Up;
                return false;
        }
    }

    /// <summary>A letter of a stored solution, either case: the board decides whether it walks or pushes.</summary>
    public static bool TryReadSolution(char letter, out Direction direction)
    {
        switch (letter)
        {
            case 'u' or 'U':
                direction = Direction.Up;
                return true;
            case 'd' or 'D':
                direction = Direction.Down;
                return true;
            case 'l' or 'L':
                direction = Direction.Left;
                return true;
            case 'r' or 'R':
                direction = Direction.Right;
                return true;
            default:
                direction = Direction.Up;
                return false;
        }
    }

    /// <summary>The letter a stored solution writes for a move: lowercase walks, uppercase pushes.</summary>
    public static char SolutionLetter(Direction direction, bool push)
    {
        var letter = direction switch
        {
            Direction.Right => 'r',
            Direction.Left => 'l',
            Direction.Up => 'u',
            _ => 'd',
        };
        return push ? char.ToUpperInvariant(letter) : letter;
    }

    /// <summary>What a probe's tags tell, by the same substring tests as the probe text: "box", "target".</summary>
    public static CellContents Contents(string probe)
    {
        ArgumentNullException.ThrowIfNull(probe);
        if (probe.Length == 0)
            return CellContents.None;
        var contents = CellContents.Something;
        if (probe.Contains(BoxTag, StringComparison.Ordinal))
            contents |= CellContents.Box;
        if (probe.Contains(TargetTag, StringComparison.Ordinal))
            contents |= CellContents.Target;
        return contents;
    }

    /// <summary>The contents one collider's tag adds to a probe.</summary>
    public static CellContents OfTag(string tag)
    {
        ArgumentNullException.ThrowIfNull(tag);
        var contents = CellContents.Something;
        if (tag.Contains(BoxTag, StringComparison.Ordinal))
            contents |= CellContents.Box;
        if (tag.Contains(TargetTag, StringComparison.Ordinal))
            contents |= CellContents.Target;
        return contents;
    }

    /// <summary>A cell is free when nothing is there, or a target without a box on it.</summary>
    public static bool IsFree(CellContents contents) =>
        contents == CellContents.None || (contents & (CellContents.Target | CellContents.Box)) == CellContents.Target;

    public static bool IsFree(string probe) => IsFree(Contents(probe));

    public static MoveKind Decide(CellContents near, CellContents far)
    {
        if (IsFree(near))
            return MoveKind.Walk;
        return (near & CellContents.Box) != 0 && IsFree(far) ? MoveKind.Push : MoveKind.Blocked;
    }

    public static MoveKind Decide(string near, string far) => Decide(Contents(near), Contents(far));
}
