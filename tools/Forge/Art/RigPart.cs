using SkiaSharp;

namespace Lawnguard.Forge.Art;

/// <summary>
/// One separately drawn piece of a figure. It draws itself with its joint at the origin; the joint sits
/// at <see cref="Joint"/> in its parent's space (or the sprite's, for a root part).
/// </summary>
internal sealed record RigPart(string Name, int Parent, SKPoint Joint, int Layer, Action<SKCanvas> Draw);
