using Lawnguard.Engine.Core;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Battle.Hud;

/// <summary>The camera fit of the slot-machine lawn, which also places the machine under the top row of the HUD.</summary>
public sealed class FollowWithCameraSlotMachine : Behaviour
{
    public GameObject? ShovelBg;
    public GameObject? SunLabel;
    public GameObject? ProgressBar;
    public GameObject? SlotMachine;

    private readonly ScreenShapeWatch shape = new();
    private bool started;
    private bool fits;

    protected override void OnEnable()
    {
        if (started)
            return;
        started = true;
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

    private void Fit() => CameraFit.FitHud(World, SunLabel, ShovelBg, SlotMachine, ProgressBar);
}
