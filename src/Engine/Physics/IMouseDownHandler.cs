namespace Lawnguard.Engine.Physics;

/// <summary>
/// A press of the primary button on the object's collider: called on every component of the object
/// that owns the topmost collider under the pointer, switched-off behaviours included (as the
/// mainstream engines deliver their mouse messages), once <see cref="ColliderPointer.Use"/> has been
/// called for the world.
/// </summary>
public interface IMouseDownHandler
{
    /// <summary>Called in the frame the primary button goes down over the object's topmost collider.</summary>
    void OnMouseDown();
}
