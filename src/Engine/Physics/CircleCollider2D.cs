namespace Lawnguard.Engine.Physics;

/// <summary>A circle collider; the radius scales with the larger of the object's x and y scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float radius = 0.5f;

    /// <summary>A circle of half a unit's radius.</summary>
    public CircleCollider2D()
        : base(ColliderShape.Circle)
    {
    }

    /// <summary>The radius in the object's units, before its scale.</summary>
    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            MarkShapeDirty();
        }
    }

    internal override float LocalRadius => radius;
}
