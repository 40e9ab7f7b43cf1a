using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Game.Services;

/// <summary>Pointer helpers for dragging things on the lawn.</summary>
public static class Utility
{
    /// <summary>The pointer in world coordinates of the main camera, with z = 0.</summary>
    public static Vector3 GetMouseWorldPosition()
    {
        var world = World.Current;
        var pointer = world.Input.PointerPosition;
        var camera = Camera.MainOf(world);
        if (camera is null)
            return new Vector3(pointer.X, pointer.Y, 0f);
        var p = camera.ScreenToWorldPoint(new Vector3(pointer.X, pointer.Y, 0f));
        return new Vector3(p.X, p.Y, 0f);
    }
}
