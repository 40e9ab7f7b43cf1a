using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Hud;

/// <summary>Fits the camera and the HUD heights to the screen once, then keeps its object on the camera.</summary>
public sealed class FollowWithCamera : Behaviour
{
    public GameObject? ShovelBg;
    public GameObject? SunLabel;
    public GameObject? ProgressBar;

    private bool fitted;

    protected override void OnEnable()
    {
        if (fitted)
            return;
        fitted = true;
        var scene = World.Scenes.ActiveSceneName;
        if (scene is "MainScene" or "MiniMaze")
            return;
        var tall = CameraFit.IsTall(World);
        CameraFit.SetCameraSize(World, tall);
        CameraFit.PlaceAtHeight(ShovelBg, CameraFit.TopY(tall));
        CameraFit.PlaceAtHeight(SunLabel, CameraFit.TopY(tall));
        CameraFit.PlaceAtHeight(ProgressBar, CameraFit.BottomY(tall));
    }

    protected override void Update() => CameraFit.Follow(World, Transform);
}
