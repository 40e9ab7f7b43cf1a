using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Maze.Hud;

/// <summary>
/// The root of the heads-up display: it follows the camera, and at creation fits the camera's size
/// and the dot bar's height to the screen's shape (taller screens get a larger view and a lower bar).
/// </summary>
public sealed class FollowWithCameraMaze : Behaviour
{
    /// <summary>Width over height below which a screen counts as tall (4:3 and narrower).</summary>
    public const float TallBelow = 1.334f;

    public GameObject? ProgressBar;

    protected override void Awake()
    {
        if (World.Scenes.ActiveSceneName == MazeMenu.HomeScene)
            return;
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
