using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Hud;

namespace Lawnguard.Game.BoxPush;

/// <summary>
/// Fits the camera and the progress bar's height to the screen's shape, again whenever the window
/// changes shape, and keeps its object on the camera.
/// </summary>
public sealed class FollowWithCameraBoxPush : ShapeFittedFollower
{
    public GameObject? ProgressBar;

    protected override void Start()
    {
        if (World.Scenes.ActiveSceneName != "MainScene")
            StartFitting();
    }

    protected override void Fit()
    {
        var tall = CameraFit.IsTall(World);
        CameraFit.SetCameraSize(World, tall);
        CameraFit.PlaceAtHeight(ProgressBar, CameraFit.BottomY(tall));
    }
}
