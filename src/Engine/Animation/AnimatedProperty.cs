namespace Lawnguard.Engine.Animation;

/// <summary>The transform value a keyed curve drives.</summary>
public enum AnimatedProperty
{
    /// <summary>The local position, in the parent's units.</summary>
    LocalPosition,

    /// <summary>Keys are Euler angles in degrees.</summary>
    LocalRotation,

    /// <summary>The local scale.</summary>
    LocalScale,
}
