using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Hud;

namespace Lawnguard.Game.BoxPush;

/// <summary>Fits the camera and the progress bar's height to the screen's shape once, then keeps its object on the camera.</summary>
public sealed class FollowWithCameraBoxPush : Behaviour
{
    public GameObject? ProgressBar;

    protected override void Start()
    {
        if (World.Scenes.ActiveSceneName == "MainScene")
            return;
        var tall = CameraFit.IsTall(World);
        CameraFit.SetCameraSize(World, tall);
        CameraFit.PlaceAtHeight(ProgressBar, CameraFit.BottomY(tall));
    }

    protected override void Update() => CameraFit.Follow(World, Transform);
}
