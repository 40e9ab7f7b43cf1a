using Lawnguard.Engine.Core;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Battle.Hud;

/// <summary>
/// A HUD root that keeps its object on the camera and, once it has fitted its scene, fits it again
/// whenever the window changes shape (F11, Alt+Enter, a dragged edge), before the frame is drawn.
/// </summary>
public abstract class ShapeFittedFollower : Behaviour
{
    private readonly ScreenShapeWatch shape = new();
    private bool fits;

    /// <summary>Fits the scene now and from then on after each change of shape.</summary>
    protected void StartFitting()
    {
        fits = true;
        shape.Changed(World.Platform);
        Fit();
    }

    /// <summary>Whether a change of shape is still this follower's to fit.</summary>
    protected virtual bool StillFits => true;

    protected abstract void Fit();

    protected override void Update()
    {
        if (fits && shape.Changed(World.Platform) && StillFits)
            Fit();
        CameraFit.Follow(World, Transform);
    }
}
