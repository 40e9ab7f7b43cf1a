using System.Numerics;
using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Physics;

/// <summary>
/// A 2D shape on an object, for trigger contacts and queries. It is in the physics world while it
/// is enabled on an active object (and its rigid body, if it has one, is simulated). The shape
/// follows its transform: position and scale; rotation turns the offset, and a box keeps to the
/// axes, covering the axis-aligned bounds of its turned shape (exact at quarter turns and flips).
/// </summary>
public abstract class Collider2D : Behaviour
{
    private static long nextSerial;
    private bool isTrigger;
    private Vector2 offset;

    // Engine state, rebuilt per copy (see ResetAfterClone).
    internal PhysicsSystem? system;
    internal long serial = Interlocked.Increment(ref nextSerial);
    internal bool registered;
    internal bool inWorld;
    internal bool shapeDirty = true;
    internal long syncStamp = -1;
    internal Rigidbody2D? body;
    internal Vector2 worldCenter;
    internal Vector2 worldHalf;
    internal float worldRadius;
    internal Rect bounds;
    internal bool inGrid;
    internal bool large;
    internal int cellX0;
    internal int cellY0;
    internal int cellX1;
    internal int cellY1;
    internal int queryMark;

    /// <summary>The grid cells it is listed in, x outer and y inner, so pair finding skips lookups.</summary>
    internal List<List<Collider2D>> cellLists = [];

    /// <summary>Fixed per type; a field so pair tests read it without a virtual call.</summary>
    internal readonly ColliderShape Shape;

    private protected Collider2D(ColliderShape shape) => Shape = shape;

    /// <summary>A trigger reports contacts; a solid one only takes part in them with a trigger.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set => isTrigger = value;
    }

    /// <summary>The shape's centre relative to the object, in its local units.</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            offset = value;
            MarkShapeDirty();
        }
    }

    /// <summary>The world-space axis-aligned bounds of the shape, as of now.</summary>
    public Rect Bounds
    {
        get
        {
            RefreshShape();
            return bounds;
        }
    }

    /// <summary>The nearest rigid body on this object or a parent, or null for a static collider.</summary>
    public Rigidbody2D? AttachedRigidbody => GetComponentInParent<Rigidbody2D>();

    /// <summary>
    /// Whether the shape, where it is now, contains the world point (edges included). A collider
    /// that is not in the physics world (switched off, inactive, on a resting body) contains nothing.
    /// </summary>
    public bool OverlapPoint(Vector2 point)
    {
        if (!registered || system is null)
            return false;
        system.Sync();
        return inWorld && ContainsPoint(point);
    }

    /// <summary>The creation order of this collider, the tie-break of the point query.</summary>
    internal long Serial => serial;

    /// <summary>Enters the physics world (when its rigid body, if any, takes part).</summary>
    protected internal sealed override void OnEnable() => PhysicsSystem.Of(World).Add(this);

    /// <summary>Leaves the physics world: its contacts end at once, with no exit calls.</summary>
    protected internal sealed override void OnDisable() => system?.Remove(this);

    internal void MarkShapeDirty()
    {
        if (shapeDirty)
            return;
        shapeDirty = true;
        if (registered)
            system?.QueueDirty(this);
    }

    /// <summary>Recomputes the world shape from the transform.</summary>
    internal void RefreshShape()
    {
        var t = Transform;
        var world = t.TransformPoint(new Vector3(offset, 0f));
        worldCenter = new Vector2(world.X, world.Y);
        var scale = t.LossyScale;
        var sx = MathF.Abs(scale.X);
        var sy = MathF.Abs(scale.Y);
        if (Shape == ColliderShape.Circle)
        {
            worldRadius = LocalRadius * MathF.Max(sx, sy);
            worldHalf = new Vector2(worldRadius, worldRadius);
        }
        else
        {
            var size = LocalSize;
            var hx = MathF.Abs(size.X) * 0.5f * sx;
            var hy = MathF.Abs(size.Y) * 0.5f * sy;
            var axis = Vector3.Transform(Vector3.UnitX, t.Rotation);
            var c = MathF.Abs(axis.X);
            var s = MathF.Abs(axis.Y);
            // Quarter turns and flips come out exact; other angles widen to the turned box's bounds.
            if (s < 1e-5f)
                worldHalf = new Vector2(hx, hy);
            else if (c < 1e-5f)
                worldHalf = new Vector2(hy, hx);
            else
                worldHalf = new Vector2((c * hx) + (s * hy), (s * hx) + (c * hy));
            worldRadius = 0f;
        }
        bounds = Rect.FromMinMax(worldCenter - worldHalf, worldCenter + worldHalf);
    }

    internal bool ContainsPoint(Vector2 p) => Shape == ColliderShape.Circle
        ? Vector2.DistanceSquared(p, worldCenter) <= worldRadius * worldRadius
        : MathF.Abs(p.X - worldCenter.X) <= worldHalf.X && MathF.Abs(p.Y - worldCenter.Y) <= worldHalf.Y;

    /// <summary>The box size (boxes) in local units.</summary>
    internal virtual Vector2 LocalSize => Vector2.Zero;

    /// <summary>The radius (circles) in local units.</summary>
    internal virtual float LocalRadius => 0f;

    internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        system = null;
        serial = Interlocked.Increment(ref nextSerial);
        registered = false;
        inWorld = false;
        shapeDirty = true;
        syncStamp = -1;
        body = null;
        inGrid = false;
        large = false;
        queryMark = 0;
        cellLists = [];
    }
}
