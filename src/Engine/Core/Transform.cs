using System.Numerics;

namespace Lawnguard.Engine.Core;

/// <summary>
/// Position, rotation and scale relative to a parent. World values are derived on demand: trees
/// here are shallow, so walking up is cheaper than keeping caches coherent.
/// </summary>
public class Transform : Component
{
    private List<Transform> children = [];
    private Transform? parent;
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    /// <summary>
    /// The world's change stamp at this transform's last local change or re-parenting; systems
    /// that cache world positions (physics) compare it along the parent chain instead of
    /// recomputing every frame.
    /// </summary>
    internal long changeStamp;

    /// <summary>Position relative to the parent (the world when there is none).</summary>
    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Touch();
        }
    }

    /// <summary>Rotation relative to the parent.</summary>
    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Touch();
        }
    }

    /// <summary>Scale relative to the parent.</summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Touch();
        }
    }

    /// <summary>The parent transform; setting it keeps the world position (see <see cref="SetParent"/>).</summary>
    public Transform? Parent
    {
        get => parent;
        set => SetParent(value, true);
    }

    /// <summary>How many direct children it has.</summary>
    public int ChildCount => children.Count;

    /// <summary>The topmost transform above it (itself when it has no parent).</summary>
    public Transform Root
    {
        get
        {
            var t = this;
            while (t.parent is not null)
                t = t.parent;
            return t;
        }
    }

    /// <summary>Position in the world; setting it moves the local position to match.</summary>
    public Vector3 Position
    {
        get => parent is null ? LocalPosition : parent.TransformPoint(LocalPosition);
        set => LocalPosition = parent is null ? value : parent.InverseTransformPoint(value);
    }

    /// <summary>Rotation in the world.</summary>
    public Quaternion Rotation
    {
        get => parent is null ? LocalRotation : Quaternion.Normalize(parent.Rotation * LocalRotation);
        set => LocalRotation = parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * value);
    }

    /// <summary>Scale in the world: the product of the local scales up the chain (exact without rotations).</summary>
    public Vector3 LossyScale => parent is null ? LocalScale : parent.LossyScale * LocalScale;

    /// <summary>Rotation as Euler angles in degrees; a 2D game only turns about z.</summary>
    public Vector3 EulerAngles
    {
        get => Euler.ToEuler(Rotation);
        set => Rotation = Euler.FromEuler(value);
    }

    /// <summary>Local rotation as Euler angles in degrees.</summary>
    public Vector3 LocalEulerAngles
    {
        get => Euler.ToEuler(LocalRotation);
        set => LocalRotation = Euler.FromEuler(value);
    }

    /// <summary>The object's x axis in the world.</summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>The object's y axis in the world.</summary>
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>The direct child at an index, in sibling order.</summary>
    public Transform GetChild(int index) => children[index];

    /// <summary>Its place among its parent's children (0 without a parent).</summary>
    public int GetSiblingIndex() => parent?.children.IndexOf(this) ?? 0;

    /// <summary>Moves it among its siblings (clamped); later siblings draw on top in the interface.</summary>
    public void SetSiblingIndex(int index)
    {
        if (parent is null)
            return;
        parent.children.Remove(this);
        parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
    }

    /// <summary>Moves it after its siblings, on top in the interface.</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Moves it before its siblings, beneath them in the interface.</summary>
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>A direct child by name, or a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        // Frame steps look children up by name: walk the path in place rather than splitting it.
        var current = this;
        var rest = path.AsSpan();
        while (true)
        {
            var slash = rest.IndexOf('/');
            var part = slash < 0 ? rest : rest[..slash];
            Transform? next = null;
            foreach (var child in current.children)
            {
                if (part.SequenceEqual(child.GameObject.Name))
                {
                    next = child;
                    break;
                }
            }
            if (next is null)
                return null;
            current = next;
            if (slash < 0)
                return current;
            rest = rest[(slash + 1)..];
        }
    }

    /// <summary>Whether <paramref name="other"/> is this transform or one of its ancestors.</summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.parent)
        {
            if (t == other)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Moves it under another parent (or to the top level); with <paramref name="worldPositionStays"/> it keeps its
    /// world place, rotation and scale.
    /// </summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parent)
            return;
        if (newParent is not null && newParent.IsChildOf(this))
            throw new InvalidOperationException("A transform cannot become a child of its own descendant.");
        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        parent?.children.Remove(this);
        parent = newParent;
        newParent?.children.Add(this);
        Touch();
        if (worldPositionStays)
        {
            Position = position;
            Rotation = rotation;
            var parentScale = newParent?.LossyScale ?? Vector3.One;
            LocalScale = SafeDivide(scale, parentScale);
        }
        GameObject.World.OnParentChanged(GameObject);
    }

    /// <summary>A point of this transform's space in the world.</summary>
    public Vector3 TransformPoint(Vector3 local) =>
        Position + Vector3.Transform(local * LossyScale, Rotation);

    /// <summary>A world point in this transform's space.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        SafeDivide(Vector3.Transform(world - Position, Quaternion.Inverse(Rotation)), LossyScale);

    /// <summary>Moves it by <paramref name="delta"/>, along its own axes or the world's.</summary>
    public void Translate(Vector3 delta, Space relativeTo = Space.Self)
    {
        if (relativeTo == Space.World)
            Position += delta;
        else
            Position += Vector3.Transform(delta, Rotation);
    }

    /// <summary>Moves it by (x, y, z), along its own axes or the world's.</summary>
    public void Translate(float x, float y, float z = 0f, Space relativeTo = Space.Self) =>
        Translate(new Vector3(x, y, z), relativeTo);

    /// <summary>Turns by Euler angles in degrees, about the object's own axes or the world's.</summary>
    public void Rotate(Vector3 eulerDegrees, Space relativeTo = Space.Self)
    {
        var delta = Euler.FromEuler(eulerDegrees);
        if (relativeTo == Space.Self)
            LocalRotation = Quaternion.Normalize(LocalRotation * delta);
        else
            Rotation = Quaternion.Normalize(delta * Rotation);
    }

    internal List<Transform> ChildList => children;

    internal void DetachForDestroy()
    {
        parent?.children.Remove(this);
        parent = null;
    }

    internal void AttachToParentQuiet(Transform newParent)
    {
        parent = newParent;
        newParent.children.Add(this);
        Touch();
    }

    internal void AttachClonedChild(Transform child)
    {
        child.parent = this;
        children.Add(child);
        child.Touch();
    }

    internal void ResetHierarchyAfterClone()
    {
        // A shallow copy shares the template's child list: give the copy its own.
        children = [];
        parent = null;
    }

    private void Touch()
    {
        if (!HasOwner)
            return;
        var world = GameObject.World;
        changeStamp = ++world.TransformStamp;
        world.RecentTouches[(int)(changeStamp & (World.RecentTouchCount - 1))] = this;
    }

    private static Vector3 SafeDivide(Vector3 a, Vector3 b) => new(
        b.X == 0f ? 0f : a.X / b.X,
        b.Y == 0f ? 0f : a.Y / b.Y,
        b.Z == 0f ? 0f : a.Z / b.Z);
}
