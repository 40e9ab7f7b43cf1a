using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Maze.Hud;

/// <summary>
/// The root of the heads-up display: it follows the camera, and fits the camera's size and the dot
/// bar's height to the screen's shape at creation and whenever the window changes shape (taller
/// screens get a larger view and a lower bar).
/// </summary>
public sealed class FollowWithCameraMaze : Behaviour
{
    /// <summary>Width over height below which a screen counts as tall (4:3 and narrower).</summary>
    public const float TallBelow = 1.334f;

    public GameObject? ProgressBar;

    private readonly ScreenShapeWatch shape = new();
    private bool fits;

    protected override void Awake()
    {
        if (World.Scenes.ActiveSceneName == MazeMenu.HomeScene)
            return;
        fits = true;
        shape.Changed(World.Platform);
        Fit();
    }

    private void Fit()
    {
        var tall = DeviceShape.Aspect(World.Platform) < TallBelow;
        var camera = Camera.MainOf(World);
        if (camera is not null)
            camera.OrthographicSize = tall ? 18f : 16f;
        if (ProgressBar is not null)
        {
            var p = ProgressBar.Transform.LocalPosition;
            ProgressBar.Transform.LocalPosition = new Vector3(p.X, tall ? -2.9f : -1f, p.Z);
        }
    }

    protected override void LateUpdate()
    {
        // The window may have changed shape since the last frame (F11, a dragged edge).
        if (fits && shape.Changed(World.Platform))
            Fit();
        var camera = Camera.MainOf(World);
        if (camera is null)
            return;
        var c = camera.Transform.Position;
        var target = new Vector3(c.X, c.Y, 0f);
        // Writing an unchanged position would still mark the tree as moved for the physics.
        if (Transform.Position != target)
            Transform.Position = target;
    }
}
