namespace Lawnguard.Forge.Art;

/// <summary>Where a sprite's own pixels landed in the atlas (padding excluded).</summary>
internal readonly record struct PackedRect(int X, int Y, int Width, int Height);
