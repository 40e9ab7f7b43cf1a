namespace Lawnguard.Engine.Physics;

/// <summary>How a rigid body moves. Neither kind is pushed by contacts: they only report.</summary>
public enum RigidbodyType2D
{
    /// <summary>Moved by its velocity, gravity (when its scale is not 0) and position moves.</summary>
    Dynamic,

    /// <summary>Moved by its velocity and position moves only.</summary>
    Kinematic,
}
