using System.Numerics;
using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Physics;

/// <summary>
/// Queries of the 2D physics world, on <see cref="World.Current"/> or a given world. Triggers count.
/// Queries see colliders where their transforms are now, including colliders added this frame.
/// Results go into caller lists (cleared first) so that per-frame queries allocate nothing.
/// </summary>
public static class Physics2D
{
    /// <summary>Acceleration for dynamic bodies whose gravity scale is not 0 (the game uses none).</summary>
    public static Vector2 Gravity => new(0f, -9.81f);

    /// <summary>The collider under a point: the highest sorting order of a renderer on its object, then the latest created.</summary>
    public static Collider2D? OverlapPoint(Vector2 point) => OverlapPoint(World.Current, point);

    /// <summary>The topmost collider holding the point in that world, or null.</summary>
    public static Collider2D? OverlapPoint(World world, Vector2 point) => SystemOf(world)?.OverlapPoint(point);

    /// <summary>Every collider holding the point, topmost first (as <see cref="OverlapPoint(Vector2)"/> ranks them).</summary>
    public static int OverlapPointAll(Vector2 point, List<Collider2D> results) => OverlapPointAll(World.Current, point, results);

    /// <summary>
    /// Fills <paramref name="results"/> (cleared first) with every collider of that world holding the point, topmost
    /// first; returns how many.
    /// </summary>
    public static int OverlapPointAll(World world, Vector2 point, List<Collider2D> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        var system = SystemOf(world);
        if (system is null)
        {
            results.Clear();
            return 0;
        }
        return system.OverlapPointAll(point, results);
    }

    /// <summary>The topmost collider touching the circle (edges included).</summary>
    public static Collider2D? OverlapCircle(Vector2 center, float radius) => OverlapCircle(World.Current, center, radius);

    /// <summary>The topmost collider of that world overlapping the circle, or null.</summary>
    public static Collider2D? OverlapCircle(World world, Vector2 center, float radius) => SystemOf(world)?.OverlapCircle(center, radius, null);

    /// <summary>Every collider touching the circle, topmost first.</summary>
    public static int OverlapCircleAll(Vector2 center, float radius, List<Collider2D> results) =>
        OverlapCircleAll(World.Current, center, radius, results);

    /// <summary>
    /// Fills <paramref name="results"/> (cleared first) with every collider of that world overlapping the circle,
    /// topmost first; returns how many.
    /// </summary>
    public static int OverlapCircleAll(World world, Vector2 center, float radius, List<Collider2D> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        SystemOf(world)?.OverlapCircle(center, radius, results);
        return results.Count;
    }

    /// <summary>The topmost collider touching the axis-aligned box (edges included).</summary>
    public static Collider2D? OverlapBox(Vector2 center, Vector2 size) => OverlapBox(World.Current, center, size);

    /// <summary>The topmost collider of that world overlapping the axis-aligned box, or null.</summary>
    public static Collider2D? OverlapBox(World world, Vector2 center, Vector2 size) => SystemOf(world)?.OverlapBox(center, size, null);

    /// <summary>Every collider touching the axis-aligned box, topmost first.</summary>
    public static int OverlapBoxAll(Vector2 center, Vector2 size, List<Collider2D> results) =>
        OverlapBoxAll(World.Current, center, size, results);

    /// <summary>
    /// Fills <paramref name="results"/> (cleared first) with every collider of that world overlapping the box,
    /// topmost first; returns how many.
    /// </summary>
    public static int OverlapBoxAll(World world, Vector2 center, Vector2 size, List<Collider2D> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        SystemOf(world)?.OverlapBox(center, size, results);
        return results.Count;
    }

    /// <summary>
    /// The first collider the segment from <paramref name="start"/> to <paramref name="end"/> meets;
    /// a collider holding the start is met there at distance 0. Nothing met: a default hit.
    /// </summary>
    public static RaycastHit2D Linecast(Vector2 start, Vector2 end) => Linecast(World.Current, start, end);

    /// <summary>
    /// The nearest collider of that world the segment meets; a default hit with no collider when none.
    /// </summary>
    public static RaycastHit2D Linecast(World world, Vector2 start, Vector2 end) =>
        SystemOf(world)?.Linecast(start, end, Vector2.Distance(start, end)) ?? default;

    /// <summary>Every collider the segment meets, nearest first; ties go to the older collider.</summary>
    public static int LinecastAll(Vector2 start, Vector2 end, List<RaycastHit2D> results) =>
        LinecastAll(World.Current, start, end, results);

    /// <summary>
    /// Fills <paramref name="results"/> (cleared first) with every collider of that world the segment meets, nearest
    /// first; returns how many.
    /// </summary>
    public static int LinecastAll(World world, Vector2 start, Vector2 end, List<RaycastHit2D> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        var system = SystemOf(world);
        if (system is null)
        {
            results.Clear();
            return 0;
        }
        return system.CastAll(start, end, Vector2.Distance(start, end), results);
    }

    /// <summary>
    /// A cast from <paramref name="origin"/> along <paramref name="direction"/> (any length) for
    /// <paramref name="distance"/> units, unbounded by default. The fraction is the share of
    /// <paramref name="distance"/> covered (0 for an unbounded ray).
    /// </summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity) =>
        Raycast(World.Current, origin, direction, distance);

    /// <summary>
    /// The nearest collider of that world a ray meets within the distance; a zero direction tests the origin only.
    /// </summary>
    public static RaycastHit2D Raycast(World world, Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity)
    {
        var system = SystemOf(world);
        if (system is null)
            return default;
        return system.Linecast(origin, RayEnd(system, origin, direction, distance), distance);
    }

    /// <summary>
    /// Fills <paramref name="results"/> (cleared first) with every collider a ray in the current world meets, nearest
    /// first; returns how many.
    /// </summary>
    public static int RaycastAll(Vector2 origin, Vector2 direction, List<RaycastHit2D> results, float distance = float.PositiveInfinity) =>
        RaycastAll(World.Current, origin, direction, results, distance);

    /// <summary>
    /// Fills <paramref name="results"/> (cleared first) with every collider of that world a ray meets, nearest first;
    /// returns how many.
    /// </summary>
    public static int RaycastAll(World world, Vector2 origin, Vector2 direction, List<RaycastHit2D> results, float distance = float.PositiveInfinity)
    {
        ArgumentNullException.ThrowIfNull(results);
        var system = SystemOf(world);
        if (system is null)
        {
            results.Clear();
            return 0;
        }
        return system.CastAll(origin, RayEnd(system, origin, direction, distance), distance, results);
    }

    private static Vector2 RayEnd(PhysicsSystem system, Vector2 origin, Vector2 direction, float distance)
    {
        var length = direction.Length();
        if (!(length > 0f) || !(distance > 0f))
            return origin;
        var reach = float.IsFinite(distance) ? distance : system.ReachFrom(origin);
        return origin + (direction / length * reach);
    }

    private static PhysicsSystem? SystemOf(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.GetService<PhysicsSystem>();
    }
}
