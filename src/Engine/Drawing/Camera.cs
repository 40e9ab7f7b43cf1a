using System.Numerics;
using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Drawing;

/// <summary>
/// An orthographic camera looking down -z. <see cref="OrthographicSize"/> is half the view height in
/// world units; the width follows the screen's aspect. Screen pixels count from the bottom left.
/// </summary>
public sealed class Camera : Behaviour
{
    /// <summary>Half the view's height in world units: larger shows more of the world, smaller zooms in.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>The part of the screen it draws to, as fractions (0..1) of the screen.</summary>
    public Rect ViewportRect { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>Drawing order among cameras: lower draws first, higher on top.</summary>
    public int Depth { get; set; }

    /// <summary>What a camera over the whole window clears it with (a smaller one fills its viewport).</summary>
    public Color BackgroundColor { get; set; } = new(0.1f, 0.1f, 0.1f, 1f);

    /// <summary>Joins the world's cameras, so frames draw through it.</summary>
    protected internal override void OnEnable() => RendererRegistry.Of(World).AddCamera(this);

    /// <summary>Leaves the world's cameras.</summary>
    protected internal override void OnDisable() => RendererRegistry.Of(World).RemoveCamera(this);

    /// <summary>The first enabled camera tagged "MainCamera", found anew each time.</summary>
    public static Camera? Main => MainOf(World.Current);

    /// <summary>The first enabled camera tagged "MainCamera" of a world, or null.</summary>
    public static Camera? MainOf(World world)
    {
        // An index loop: a foreach over the read-only list would box its enumerator on every call.
        var objects = world.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var obj = objects[i];
            if (obj.ActiveInHierarchy && obj.Tag == "MainCamera")
            {
                var camera = obj.GetComponent<Camera>();
                if (camera is not null && camera.Enabled)
                    return camera;
            }
        }
        return null;
    }

    /// <summary>The viewport in screen pixels from the bottom left, for the current window size.</summary>
    public Rect PixelRect
    {
        get
        {
            var w = World.Platform.ScreenWidth;
            var h = World.Platform.ScreenHeight;
            return new Rect(ViewportRect.X * w, ViewportRect.Y * h, ViewportRect.Width * w, ViewportRect.Height * h);
        }
    }

    /// <summary>The viewport's width in whole screen pixels.</summary>
    public int PixelWidth => (int)MathF.Round(PixelRect.Width);

    /// <summary>The viewport's height in whole screen pixels.</summary>
    public int PixelHeight => (int)MathF.Round(PixelRect.Height);

    /// <summary>Viewport width over height (1 for an empty viewport), which sets the view's width.</summary>
    public float Aspect
    {
        get
        {
            var r = PixelRect;
            return r.Height <= 0f ? 1f : r.Width / r.Height;
        }
    }

    /// <summary>World point to screen pixels (z keeps the distance in front of the camera).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var r = PixelRect;
        var p = Transform.Position;
        var halfH = OrthographicSize;
        var halfW = halfH * Aspect;
        var x = r.X + ((world.X - (p.X - halfW)) / (2f * halfW) * r.Width);
        var y = r.Y + ((world.Y - (p.Y - halfH)) / (2f * halfH) * r.Height);
        return new Vector3(x, y, world.Z - p.Z);
    }

    /// <summary>Screen pixels to a world point; z is the distance in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var r = PixelRect;
        var p = Transform.Position;
        var halfH = OrthographicSize;
        var halfW = halfH * Aspect;
        var x = p.X - halfW + ((screen.X - r.X) / Math.Max(r.Width, 1f) * 2f * halfW);
        var y = p.Y - halfH + ((screen.Y - r.Y) / Math.Max(r.Height, 1f) * 2f * halfH);
        return new Vector3(x, y, p.Z + screen.Z);
    }

    /// <summary>World rectangle the camera shows.</summary>
    public Rect WorldView
    {
        get
        {
            var p = Transform.Position;
            var halfH = OrthographicSize;
            var halfW = halfH * Aspect;
            return new Rect(p.X - halfW, p.Y - halfH, 2f * halfW, 2f * halfH);
        }
    }
}
