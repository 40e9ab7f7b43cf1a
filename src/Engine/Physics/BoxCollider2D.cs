using System.Numerics;

namespace Lawnguard.Engine.Physics;

/// <summary>An axis-aligned box collider; <see cref="Size"/> is in the object's local units.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 size = Vector2.One;

    /// <summary>A box of one unit by one.</summary>
    public BoxCollider2D()
        : base(ColliderShape.Box)
    {
    }

    /// <summary>
    /// Width and height in the object's units, before its scale; negative values count as their size.
    /// </summary>
    public Vector2 Size
    {
        get => size;
        set
        {
            size = value;
            MarkShapeDirty();
        }
    }

    internal override Vector2 LocalSize => size;
}
