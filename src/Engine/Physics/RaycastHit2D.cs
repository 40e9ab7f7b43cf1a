using System.Numerics;

namespace Lawnguard.Engine.Physics;

/// <summary>
/// What a line or ray cast met. <see cref="Collider"/> is null when it met nothing (the default
/// value). A collider that holds the start point is met there, at distance 0.
/// </summary>
public readonly record struct RaycastHit2D(Collider2D? Collider, Vector2 Point, Vector2 Normal, float Distance, float Fraction)
{
    /// <summary>True when the cast met a collider.</summary>
    public bool Hit => Collider is not null;

    /// <summary>The transform of the collider met, or null.</summary>
    public Core.Transform? Transform => Collider?.Transform;

    /// <summary>The rigid body of the collider met, or null.</summary>
    public Rigidbody2D? Rigidbody => Collider?.AttachedRigidbody;
}
