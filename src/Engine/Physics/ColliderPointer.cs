using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Engine.Physics;

/// <summary>
/// Sends <see cref="IMouseDownHandler.OnMouseDown"/> to the object whose collider is topmost under the
/// pointer (seen through the main camera) in the frame the primary button goes down. Runs before the
/// frame steps, so a behaviour that tests the same press in its own step sees the result.
/// </summary>
public sealed class ColliderPointer
{
    private static readonly Action<IMouseDownHandler> Down = static h => h.OnMouseDown();

    private readonly World world;

    private ColliderPointer(World world) => this.world = world;

    /// <summary>Switches the presses on for a world; later calls do nothing more.</summary>
    public static ColliderPointer Use(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var pointer = world.GetService<ColliderPointer>();
        if (pointer is null)
        {
            pointer = new ColliderPointer(world);
            world.SetService(pointer);
            world.AddPhaseHandler(FramePhase.BeforeUpdate, pointer.Pass);
        }
        return pointer;
    }

    private void Pass()
    {
        if (!world.Input.GetMouseButtonDown(0))
            return;
        var camera = Camera.MainOf(world);
        if (camera is null)
            return;
        var screen = world.Input.PointerPosition;
        var p = camera.ScreenToWorldPoint(new Vector3(screen.X, screen.Y, 0f));
        var hit = Physics2D.OverlapPoint(world, new Vector2(p.X, p.Y));
        if (hit is not null && hit.GameObject.IsAlive())
            hit.GameObject.SendMessage(Down);
    }
}
