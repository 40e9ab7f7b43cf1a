using System.Numerics;
using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Drawing;

/// <summary>
/// A named picture in an atlas: its rectangle in atlas pixels (from the top left), its pivot as a
/// fraction of the rectangle from the bottom left, and how many pixels make one world unit.
/// </summary>
public sealed class Sprite(string name, string atlas, Rect pixels, Vector2 pivot, float pixelsPerUnit, Vector4 border = default)
{
    /// <summary>The global name ("Group/name") it is found by.</summary>
    public string Name { get; } = name;

    /// <summary>The atlas texture it is cut from.</summary>
    public string Atlas { get; } = atlas;

    /// <summary>Its rectangle in the atlas, in pixels from the atlas's top left.</summary>
    public Rect Pixels { get; } = pixels;

    /// <summary>The point it is drawn and turned about, as fractions of its size from the bottom left.</summary>
    public Vector2 Pivot { get; } = pivot;

    /// <summary>How many of its pixels make one world unit (100 when given none).</summary>
    public float PixelsPerUnit { get; } = pixelsPerUnit <= 0f ? 100f : pixelsPerUnit;

    /// <summary>Nine-slice borders in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; } = border;

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => new(Pixels.Width / PixelsPerUnit, Pixels.Height / PixelsPerUnit);

    /// <summary>The world rectangle it covers when drawn at the origin with scale one.</summary>
    public Rect LocalBounds
    {
        get
        {
            var size = WorldSize;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The sprite's name, for logs and test messages.</summary>
    public override string ToString() => Name;
}
