using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Engine.Desktop;

/// <summary>
/// The arithmetic of placing world things in a camera's viewport, apart from MonoGame so tests can
/// check it: viewports count pixels from the top left, the world and the screen from the bottom left.
/// </summary>
public static class DrawMath
{
    /// <summary>The camera's viewport in window pixels from the top left, clamped to the window.</summary>
    public static (int X, int Y, int Width, int Height) Viewport(Rect pixelRect, int screenHeight)
    {
        var x = (int)MathF.Round(pixelRect.X);
        var w = (int)MathF.Round(pixelRect.Width);
        var h = (int)MathF.Round(pixelRect.Height);
        var top = screenHeight - (int)MathF.Round(pixelRect.Y) - h;
        return (x, top, w, h);
    }

    /// <summary>A world point as pixels inside the viewport (from its top left).</summary>
    public static Vector2 WorldToViewport(Rect worldView, float pixelsPerUnit, Vector3 world) =>
        new((world.X - worldView.X) * pixelsPerUnit, (worldView.Y + worldView.Height - world.Y) * pixelsPerUnit);

    /// <summary>Rotation about z in radians, counter-clockwise positive as the world turns.</summary>
    public static float AngleZ(Quaternion q) =>
        MathF.Atan2(2f * ((q.W * q.Z) + (q.X * q.Y)), 1f - (2f * ((q.Y * q.Y) + (q.Z * q.Z))));

    /// <summary>Source pixels of a sprite shown up to <paramref name="fillShare"/> from its left edge.</summary>
    public static (int X, int Y, int Width, int Height) SourceRect(Rect pixels, float fillShare)
    {
        var x = (int)MathF.Round(pixels.X);
        var y = (int)MathF.Round(pixels.Y);
        var w = (int)MathF.Round(pixels.Width);
        var h = (int)MathF.Round(pixels.Height);
        var share = Math.Clamp(float.IsNaN(fillShare) ? 0f : fillShare, 0f, 1f);
        if (share < 1f)
            w = (int)MathF.Round(w * share);
        return (x, y, w, h);
    }

    /// <summary>
    /// The point of the source rectangle that sits on the transform, in source pixels from its top
    /// left. A flip mirrors about the pivot, so the pivot is measured from the mirrored side.
    /// </summary>
    public static Vector2 Origin(Sprite sprite, bool flipX, bool flipY)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        var w = MathF.Round(sprite.Pixels.Width);
        var h = MathF.Round(sprite.Pixels.Height);
        var px = flipX ? 1f - sprite.Pivot.X : sprite.Pivot.X;
        var py = flipY ? sprite.Pivot.Y : 1f - sprite.Pivot.Y;
        return new Vector2(px * w, py * h);
    }

    /// <summary>Straight alpha to the premultiplied colour the blend mode expects.</summary>
    public static Microsoft.Xna.Framework.Color Premultiplied(Drawing.Color c)
    {
        var a = Math.Clamp(c.A, 0f, 1f);
        return new Microsoft.Xna.Framework.Color(
            Math.Clamp(c.R, 0f, 1f) * a, Math.Clamp(c.G, 0f, 1f) * a, Math.Clamp(c.B, 0f, 1f) * a, a);
    }
}
