using Lawnguard.Forge.Imaging;

namespace Lawnguard.Forge.Art;

/// <summary>
/// A drawn sprite before packing. Pivot is a fraction of the rect from its bottom-left; the border
/// (left, bottom, right, top, in pixels) marks a sprite that may be stretched as nine slices.
/// </summary>
internal sealed record SpriteArt(
    string Name,
    RgbaImage Image,
    double PivotX,
    double PivotY,
    int PixelsPerUnit,
    IReadOnlyList<int>? Border = null);
