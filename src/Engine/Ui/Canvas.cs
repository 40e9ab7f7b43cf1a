using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Engine.Ui;

/// <summary>
/// The root of an interface. In screen space it covers the window, laid out at the reference
/// resolution and scaled to fit (by default matching the height: scale = window height / 1080). In
/// world or camera space its rectangle is in world units at its transform and is seen through
/// <see cref="WorldCamera"/> (or the main camera). Canvases draw in <see cref="SortingOrder"/>,
/// world ones under screen ones.
/// </summary>
public sealed class Canvas : Behaviour
{
    private static long nextSerial;

    /// <summary>Whether it covers the window (screen space) or sits in the world seen through a camera.</summary>
    public RenderMode RenderMode { get; set; } = RenderMode.ScreenSpace;

    /// <summary>Draw order among canvases: higher draws on top (world canvases always under screen ones).</summary>
    public int SortingOrder { get; set; }

    /// <summary>The size a screen canvas is laid out at, in reference pixels, before scaling to the window.</summary>
    public Vector2 ReferenceResolution { get; set; } = new(1920f, 1080f);

    /// <summary>0 scales by width, 1 by height, between blends them (on a log scale).</summary>
    public float MatchWidthOrHeight { get; set; } = 1f;

    /// <summary>The camera a world-space canvas is seen through; null means the main camera.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>Whether it covers the window.</summary>
    public bool IsScreenSpace => RenderMode == RenderMode.ScreenSpace;

    internal long Serial { get; private set; } = Interlocked.Increment(ref nextSerial);

    /// <summary>Screen pixels per reference pixel for a window of this size.</summary>
    public float ScaleFor(float screenWidth, float screenHeight)
    {
        var reference = ReferenceResolution;
        if (reference.X <= 0f || reference.Y <= 0f || screenWidth <= 0f || screenHeight <= 0f)
            return 1f;
        var match = Math.Clamp(MatchWidthOrHeight, 0f, 1f);
        if (match >= 1f)
            return screenHeight / reference.Y;
        if (match <= 0f)
            return screenWidth / reference.X;
        var logW = MathF.Log2(screenWidth / reference.X);
        var logH = MathF.Log2(screenHeight / reference.Y);
        return MathF.Pow(2f, logW + ((logH - logW) * match));
    }

    /// <summary>The scale for the current window.</summary>
    public float ScaleFactor => ScaleFor(World.Platform.ScreenWidth, World.Platform.ScreenHeight);

    /// <summary>Warns when the canvas is not on an interface object, which it needs for its rectangle.</summary>
    protected internal override void Awake()
    {
        if (GameObject.RectTransform is null)
            Log.Warning("Canvas on " + Name + " needs an interface object (GameObject.CreateUi)");
    }

    /// <summary>
    /// Joins the world's interface and lays it out, so its elements have their places before their own creation codes
    /// run.
    /// </summary>
    protected internal override void OnEnable()
    {
        var ui = UiSystem.Of(World);
        ui.AddCanvas(this);
        // In a scene build every object exists before the first creation code runs: laying out now
        // gives the elements' transforms their places before their own creation codes read them.
        ui.UpdateLayout();
    }

    /// <summary>Leaves the world's interface: it is neither drawn nor hit while off.</summary>
    protected internal override void OnDisable() => UiSystem.Of(World).RemoveCanvas(this);

    internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        Serial = Interlocked.Increment(ref nextSerial);
    }
}
