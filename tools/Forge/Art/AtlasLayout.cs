/*
 * Carries a packing result: Rects[i] belongs to input size i, padding excluded.
 */
namespace Lawnguard.Forge.Art;

internal sealed record AtlasLayout(int Width, int Height, IReadOnlyList<PackedRect> Rects);
