using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Game.Battle.Plants.Projectiles;

/// <summary>Whether a world point lies outside the main camera's pixel rectangle; no camera, no edge.</summary>
public static class ScreenCheck
{
    /// <summary>The caller keeps the camera it found, so the scene is searched only when it changes.</summary>
    public static bool IsOffScreen(World world, ref Camera? camera, Vector3 position)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (!camera.IsAlive() || !camera.Enabled)
            camera = Camera.MainOf(world);
        if (camera is null)
            return false;
        var p = camera.WorldToScreenPoint(position);
        var r = camera.PixelRect;
        return p.X < r.X || p.X > r.X + r.Width || p.Y < r.Y || p.Y > r.Y + r.Height;
    }
}
