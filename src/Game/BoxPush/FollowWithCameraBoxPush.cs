using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Hud;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.BoxPush;

/// <summary>
/// Fits the camera and the progress bar's height to the screen's shape, again whenever the window
/// changes shape, and keeps its object on the camera.
/// </summary>
public sealed class FollowWithCameraBoxPush : Behaviour
{
    public GameObject? ProgressBar;

    private readonly ScreenShapeWatch shape = new();
    private bool fits;

    protected override void Start()
    {
        if (World.Scenes.ActiveSceneName == "MainScene")
            return;
        fits = true;
        shape.Changed(World.Platform);
        Fit();
    }

    protected override void Update()
    {
        if (fits && shape.Changed(World.Platform))
            Fit();
        CameraFit.Follow(World, Transform);
    }

    private void Fit()
    {
        var tall = CameraFit.IsTall(World);
        CameraFit.SetCameraSize(World, tall);
        CameraFit.PlaceAtHeight(ProgressBar, CameraFit.BottomY(tall));
    }
}
