namespace Lawnguard.Engine.Ui;

/// <summary>How a canvas maps its rectangle onto the screen.</summary>
public enum RenderMode
{
    /// <summary>Covers the window, scaled from the reference resolution.</summary>
    ScreenSpace,

    /// <summary>Lives in world units and is seen through the main camera.</summary>
    Camera,

    /// <summary>Lives in world units and is seen through the main camera (or the canvas's own camera).</summary>
    WorldSpace,
}
