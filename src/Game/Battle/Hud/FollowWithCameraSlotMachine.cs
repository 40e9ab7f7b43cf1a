using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Hud;

/// <summary>The camera fit of the slot-machine lawn, which also places the machine under the top row of the HUD.</summary>
public sealed class FollowWithCameraSlotMachine : Behaviour
{
    public GameObject? ShovelBg;
    public GameObject? SunLabel;
    public GameObject? ProgressBar;
    public GameObject? SlotMachine;

    private bool fitted;

    protected override void OnEnable()
    {
        if (fitted)
            return;
        fitted = true;
        if (World.Scenes.ActiveSceneName == "MainScene")
            return;
        var tall = CameraFit.IsTall(World);
        CameraFit.SetCameraSize(World, tall);
        CameraFit.PlaceAtHeight(ShovelBg, CameraFit.TopY(tall));
        CameraFit.PlaceAtHeight(SunLabel, CameraFit.TopY(tall));
        CameraFit.PlaceAtHeight(SlotMachine, CameraFit.SlotMachineY(tall));
        CameraFit.PlaceAtHeight(ProgressBar, CameraFit.BottomY(tall));
    }

    protected override void Update() => CameraFit.Follow(World, Transform);
}
