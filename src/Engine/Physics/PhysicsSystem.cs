using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Physics;

/// <summary>
/// A world's 2D physics: the colliders and bodies in it, a grid over their shapes, the motion and
/// contact pass after each fixed step, and the queries. Made on first use and kept as a service.
/// Shapes are brought up to date lazily: before a pass or a query, only colliders whose transform
/// chain changed since they were last placed are recomputed.
/// </summary>
internal sealed partial class PhysicsSystem
{
    /// <summary>Grid cell side in world units: about the size of the objects that meet.</summary>
    public const float CellSize = 1f;

    private readonly World world;
    private readonly List<Collider2D> colliders = [];
    private readonly List<Rigidbody2D> bodies = [];
    private readonly SpatialGrid grid = new(CellSize);
    private readonly List<Collider2D> dirtyColliders = [];
    private readonly List<Collider2D> touchedColliders = [];
    private long syncedStamp = -1;
    private int bodiesVersion;
    private int syncedBodiesVersion = -1;

    private PhysicsSystem(World world) => this.world = world;

    public int ColliderCount => colliders.Count;

    public static PhysicsSystem Of(World world)
    {
        var system = world.GetService<PhysicsSystem>();
        if (system is null)
        {
            system = new PhysicsSystem(world);
            world.SetService(system);
            world.AddPhaseHandler(FramePhase.AfterFixedStep, system.FixedStep);
        }
        return system;
    }

    public void Add(Collider2D c)
    {
        if (c.registered)
            return;
        c.system = this;
        c.registered = true;
        c.shapeDirty = true;
        colliders.Add(c);
        dirtyColliders.Add(c);
    }

    public void Remove(Collider2D c)
    {
        if (!c.registered)
            return;
        c.registered = false;
        c.inWorld = false;
        colliders.Remove(c);
        grid.Remove(c);
        EndContactsSilently(c);
    }

    public void AddBody(Rigidbody2D body)
    {
        if (body.registered)
            return;
        body.system = this;
        body.registered = true;
        bodies.Add(body);
        BodiesChanged();
    }

    public void RemoveBody(Rigidbody2D body)
    {
        if (!body.registered)
            return;
        body.registered = false;
        bodies.Remove(body);
        BodiesChanged();
    }

    /// <summary>Which colliders have which body (or whether it is simulated) may have changed.</summary>
    public void BodiesChanged() => bodiesVersion++;

    /// <summary>After each fixed step: move bodies, bring shapes up to date, then report contacts.</summary>
    private void FixedStep()
    {
        var dt = world.Time.FixedDeltaTime;
        var count = bodies.Count;
        for (var i = 0; i < count && i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (body.IsMoving)
                body.Advance(dt);
        }
        Sync();
        UpdateContacts();
    }

    /// <summary>Recomputes the shapes of colliders that moved or changed, and their grid cells.</summary>
    public void Sync()
    {
        var stamp = world.TransformStamp;
        var bodiesChanged = bodiesVersion != syncedBodiesVersion;
        if (stamp == syncedStamp && !bodiesChanged && dirtyColliders.Count == 0)
            return;
        var since = syncedStamp;
        syncedStamp = stamp;
        syncedBodiesVersion = bodiesVersion;
        if (!bodiesChanged && stamp - since <= World.RecentTouchCount)
        {
            // A few transforms changed (a frame step moved one thing, then queries): only the
            // colliders on and under them need a look.
            for (var s = since + 1; s <= stamp; s++)
            {
                var t = world.RecentTouches[(int)(s & (World.RecentTouchCount - 1))];
                if (t is null || t.changeStamp != s || !t.HasOwner)
                    continue; // changed again later: seen at that stamp
                t.GameObject.GetComponentsInChildren(touchedColliders);
                for (var i = 0; i < touchedColliders.Count; i++)
                {
                    if (touchedColliders[i].registered)
                        Refresh(touchedColliders[i], stamp);
                }
            }
            touchedColliders.Clear();
        }
        else
        {
            for (var i = 0; i < colliders.Count; i++)
            {
                var c = colliders[i];
                if (bodiesChanged || c.shapeDirty || ChainChanged(c.Transform, c.syncStamp))
                    Refresh(c, stamp);
            }
        }
        for (var i = 0; i < dirtyColliders.Count; i++)
        {
            var c = dirtyColliders[i];
            if (c.registered && c.shapeDirty)
                Refresh(c, stamp);
        }
        dirtyColliders.Clear();
    }

    /// <summary>A collider whose own shape values changed, or that just joined.</summary>
    public void QueueDirty(Collider2D c) => dirtyColliders.Add(c);

    private void Refresh(Collider2D c, long stamp)
    {
        c.syncStamp = stamp;
        c.shapeDirty = false;
        c.body = c.GetComponentInParent<Rigidbody2D>();
        var inWorld = c.body is null || c.body.IsMoving;
        if (inWorld)
        {
            c.RefreshShape();
            grid.Place(c);
        }
        else if (c.inWorld)
        {
            grid.Remove(c);
            EndContactsSilently(c);
        }
        c.inWorld = inWorld;
    }

    private static bool ChainChanged(Transform t, long since)
    {
        for (Transform? x = t; x is not null; x = x.Parent)
        {
            if (x.changeStamp > since)
                return true;
        }
        return false;
    }
}
