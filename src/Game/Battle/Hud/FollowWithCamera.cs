using Lawnguard.Engine.Core;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Battle.Hud;

/// <summary>
/// Fits the camera and the HUD to the screen's shape, again whenever the window changes shape, and
/// keeps its object on the camera.
/// </summary>
public sealed class FollowWithCamera : Behaviour
{
    public GameObject? ShovelBg;
    public GameObject? SunLabel;
    public GameObject? ProgressBar;

    private readonly ScreenShapeWatch shape = new();

    /// <summary>The scene it fitted at first; carried into another (as the sound service's host is), it leaves that one's camera alone.</summary>
    private string? fittedScene;

    private bool started;

    protected override void OnEnable()
    {
        if (started)
            return;
        started = true;
        var scene = World.Scenes.ActiveSceneName;
        if (scene is "MainScene" or "MiniMaze")
            return;
        fittedScene = scene;
        shape.Changed(World.Platform);
        Fit();
    }

    protected override void Update()
    {
        if (fittedScene is not null && shape.Changed(World.Platform) && fittedScene == World.Scenes.ActiveSceneName)
            Fit();
        CameraFit.Follow(World, Transform);
    }

    private void Fit() => CameraFit.FitHud(World, SunLabel, ShovelBg, null, ProgressBar);
}
