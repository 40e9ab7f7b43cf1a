using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Hud;

/// <summary>The camera fit of the slot-machine lawn, which also places the machine under the top row of the HUD.</summary>
public sealed class FollowWithCameraSlotMachine : ShapeFittedFollower
{
    public GameObject? ShovelBg;
    public GameObject? SunLabel;
    public GameObject? ProgressBar;
    public GameObject? SlotMachine;

    private bool started;

    protected override void OnEnable()
    {
        if (started)
            return;
        started = true;
        if (World.Scenes.ActiveSceneName != "MainScene")
            StartFitting();
    }

    protected override void Fit() => CameraFit.FitHud(World, SunLabel, ShovelBg, SlotMachine, ProgressBar);
}
