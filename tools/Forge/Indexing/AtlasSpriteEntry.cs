namespace Lawnguard.Forge.Indexing;

/// <summary>Border is left, bottom, right, top in atlas pixels, or null when the sprite does not slice.</summary>
internal sealed record AtlasSpriteEntry(
    string Name,
    int X,
    int Y,
    int W,
    int H,
    double PivotX,
    double PivotY,
    int PixelsPerUnit,
    IReadOnlyList<int>? Border);
