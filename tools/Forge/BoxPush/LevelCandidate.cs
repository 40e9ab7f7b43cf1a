namespace Lawnguard.Forge.BoxPush;

/// <summary>One generated level: what made it (seed, width, boxes), its map rows and the solver's figures.</summary>
internal sealed record LevelCandidate(ulong Seed, int Width, int Boxes, string[] Rows, string ShapeKey, SolveResult Solve)
{
    /// <summary>How hard the level plays: pushes, with turning to another box counting extra, and a little for a wide search.</summary>
    public double Difficulty => Solve.Pushes + (2.0 * Solve.Switches) + Math.Log2(1 + Solve.States);
}
