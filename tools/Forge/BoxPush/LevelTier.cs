namespace Lawnguard.Forge.BoxPush;

/// <summary>
/// A run of levels with the same number of boxes: the board widths its rooms take, the fewest pushes a
/// level of it needs, how many candidates are made to choose from, and the share of the candidates,
/// easiest first, that its levels are spread over.
/// </summary>
internal sealed record LevelTier(int Levels, int Boxes, int[] Widths, int MinPushes, int Pool, double From, double To);
