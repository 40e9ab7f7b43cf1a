using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Hud;

/// <summary>
/// Fits the camera and the HUD to the screen's shape, again whenever the window changes shape, and
/// keeps its object on the camera.
/// </summary>
public sealed class FollowWithCamera : ShapeFittedFollower
{
    public GameObject? ShovelBg;
    public GameObject? SunLabel;
    public GameObject? ProgressBar;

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
        StartFitting();
    }

    protected override bool StillFits => fittedScene == World.Scenes.ActiveSceneName;

    protected override void Fit() => CameraFit.FitHud(World, SunLabel, ShovelBg, null, ProgressBar);
}
