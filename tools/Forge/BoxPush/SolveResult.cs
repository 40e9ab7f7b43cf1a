namespace Lawnguard.Forge.BoxPush;

/// <summary>
/// What the solver found: the solution in stored letters (lowercase walks, uppercase pushes), and the
/// figures that measure a level: pushes, moves, how often the worker turns to another box, and how
/// many states the search took from its queue.
/// </summary>
internal sealed record SolveResult(bool Solved, string Solution, int Pushes, int Moves, int Switches, int States)
{
    public static SolveResult Unsolved(int states) => new(false, string.Empty, 0, 0, 0, states);
}
