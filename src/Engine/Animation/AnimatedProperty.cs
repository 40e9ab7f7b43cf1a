namespace Lawnguard.Engine.Animation;

/// <summary>The transform value a keyed curve drives.</summary>
public enum AnimatedProperty
{
    LocalPosition,

    /// <summary>Keys are Euler angles in degrees.</summary>
    LocalRotation,
    LocalScale,
}
