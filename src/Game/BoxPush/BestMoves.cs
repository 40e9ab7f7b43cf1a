namespace Lawnguard.Game.BoxPush;

/// <summary>
/// The moves of each level's stored solution, level 1 first: the counts the stars are measured
/// against. Written by tools/Forge with the levels (`-- boxpush`); do not edit by hand.
/// </summary>
internal static class BestMoves
{
    public static readonly int[] ByLevel =
    [
        12, 11, 15, 11, 12, 17, 13, 16, 17, 11,
        17, 12, 13, 27, 26, 31, 22, 22, 41, 33,
        33, 32, 22, 27, 32, 17, 55, 39, 34, 32,
        28, 27, 40, 45, 45, 28, 49, 31, 56, 54,
        49, 50, 34, 38, 60, 55, 30, 43, 31, 50,
        51, 53, 38, 75, 70, 51, 39, 48, 92, 67,
        65, 78, 55, 85, 62, 46, 76, 65, 57, 57,
        62, 88, 63, 81, 67, 107, 82, 76, 98, 133,
    ];
}
