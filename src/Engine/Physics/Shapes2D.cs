/*
 * Tests circles and axis-aligned boxes against each other, against query areas and against line
 * segments, using the world centre, half size and radius held on each collider. It keeps no state
 * and refreshes none of those values, so they must be current before a call. Segment settles a
 * start inside the shape itself, then hands over to a circle or box routine that looks for the
 * point of entry. Mixed box and circle tests share one nearest-point distance.
 */
using System.Numerics;

namespace Lawnguard.Engine.Physics;

/// <summary>
/// Shape tests on colliders' world shapes. Contacts need the shapes to overlap with some area
/// (touching edges is not a contact); queries count their edges.
/// </summary>
internal static class Shapes2D
{
    public static bool Overlap(Collider2D a, Collider2D b)
    {
        if (a.Shape == ColliderShape.Box && b.Shape == ColliderShape.Box)
        {
            var d = a.worldCenter - b.worldCenter;
            // Boxes overlap only if they do so on both axes. Half widths 1 and 2 with centres 3
            // apart give 3 < 3, so touching edges fail.
            return MathF.Abs(d.X) < a.worldHalf.X + b.worldHalf.X && MathF.Abs(d.Y) < a.worldHalf.Y + b.worldHalf.Y;
        }
        if (a.Shape == ColliderShape.Circle && b.Shape == ColliderShape.Circle)
        {
            var r = a.worldRadius + b.worldRadius;
            return Vector2.DistanceSquared(a.worldCenter, b.worldCenter) < r * r;
        }
        // Sorts the mixed pair so the result does not depend on argument order.
        var (circle, box) = a.Shape == ColliderShape.Circle ? (a, b) : (b, a);
        return BoxCircleDistanceSquared(box.worldCenter, box.worldHalf, circle.worldCenter) < circle.worldRadius * circle.worldRadius;
    }

    /// <summary>Whether a collider touches a circle (edges included).</summary>
    public static bool TouchesCircle(Collider2D c, Vector2 center, float radius)
    {
        if (c.Shape == ColliderShape.Circle)
        {
            var r = c.worldRadius + radius;
            return Vector2.DistanceSquared(c.worldCenter, center) <= r * r;
        }
        return BoxCircleDistanceSquared(c.worldCenter, c.worldHalf, center) <= radius * radius;
    }

    /// <summary>Whether a collider touches an axis-aligned box (edges included).</summary>
    public static bool TouchesBox(Collider2D c, Vector2 center, Vector2 half)
    {
        if (c.Shape == ColliderShape.Circle)
            return BoxCircleDistanceSquared(center, half, c.worldCenter) <= c.worldRadius * c.worldRadius;
        var d = c.worldCenter - center;
        return MathF.Abs(d.X) <= c.worldHalf.X + half.X && MathF.Abs(d.Y) <= c.worldHalf.Y + half.Y;
    }

    /// <summary>
    /// Where the segment a + t·d (t in 0..1) first meets the shape: t = 0 when a is inside.
    /// The normal points out of the shape at the hit (against the cast when it starts inside).
    /// </summary>
    public static bool Segment(Collider2D c, Vector2 a, Vector2 d, out float t, out Vector2 normal)
    {
        // Must come first: SegmentCircle rejects a start inside, because its entry root is then
        // negative.
        if (c.ContainsPoint(a))
        {
            t = 0f;
            var len = d.Length();
            // A zero-length cast has no direction, so the normal stays zero instead of dividing by
            // zero.
            normal = len > 0f ? -d / len : Vector2.Zero;
            return true;
        }
        return c.Shape == ColliderShape.Circle
            ? SegmentCircle(c.worldCenter, c.worldRadius, a, d, out t, out normal)
            : SegmentBox(c.worldCenter, c.worldHalf, a, d, out t, out normal);
    }

    private static bool SegmentBox(Vector2 center, Vector2 half, Vector2 a, Vector2 d, out float t, out Vector2 normal)
    {
        // Starting from 0..1 confines the hit to the segment; each axis then narrows this range.
        var tMin = 0f;
        var tMax = 1f;
        var axis = -1;
        t = 0f;
        normal = Vector2.Zero;
        if (!Slab(a.X, d.X, center.X - half.X, center.X + half.X, 0, ref tMin, ref tMax, ref axis)
            || !Slab(a.Y, d.Y, center.Y - half.Y, center.Y + half.Y, 1, ref tMin, ref tMax, ref axis))
            return false;
        t = tMin;
        // The axis entered last decides the face, and the normal opposes travel along it: moving
        // right hits the left face, normal (-1, 0).
        normal = axis == 0
            ? new Vector2(d.X > 0f ? -1f : 1f, 0f)
            : new Vector2(0f, d.Y > 0f ? -1f : 1f);
        return true;
    }

    /// <summary>
    /// Narrows tMin..tMax to the part of the segment between min and max on one axis; false once
    /// nothing is left. With a = 0, d = 10, min = 4 and max = 6, the range becomes 0.4..0.6.
    /// </summary>
    private static bool Slab(float a, float d, float min, float max, int thisAxis, ref float tMin, ref float tMax, ref int axis)
    {
        // Nearly parallel motion would make the divisions blow up, so only the start position
        // counts. The negated test also catches NaN.
        if (!(MathF.Abs(d) >= 1e-12f))
            return a >= min && a <= max;
        var t1 = (min - a) / d;
        var t2 = (max - a) / d;
        if (float.IsNaN(t1) || float.IsNaN(t2))
            return false; // a shape at a non-number position is met by nothing
        if (t1 > t2)
            (t1, t2) = (t2, t1);
        if (t1 > tMin)
        {
            tMin = t1;
            axis = thisAxis;
        }
        if (t2 < tMax)
            tMax = t2;
        return tMin <= tMax;
    }

    private static bool SegmentCircle(Vector2 center, float radius, Vector2 a, Vector2 d, out float t, out Vector2 normal)
    {
        t = 0f;
        normal = Vector2.Zero;
        var f = a - center;
        var qa = Vector2.Dot(d, d);
        if (qa <= 0f)
            return false;
        var qb = 2f * Vector2.Dot(f, d);
        var qc = Vector2.Dot(f, f) - (radius * radius);
        var disc = (qb * qb) - (4f * qa * qc);
        if (!(disc >= 0f))
            return false;
        // The smaller root is the entry point. Radius 1 at the origin, a = (-3, 0), d = (4, 0): qa
        // = 16, qb = -24, qc = 8, disc = 64, root = 0.5, hit (-1, 0).
        var root = (-qb - MathF.Sqrt(disc)) / (2f * qa);
        if (!(root >= 0f && root <= 1f))
            return false;
        t = root;
        var hit = a + (d * root) - center;
        var len = hit.Length();
        normal = len > 0f ? hit / len : Vector2.Zero;
        return true;
    }

    private static float BoxCircleDistanceSquared(Vector2 boxCenter, Vector2 half, Vector2 point)
    {
        // Clamping gives the box point nearest to the circle's centre; a centre inside the box
        // yields distance 0.
        var q = Vector2.Clamp(point, boxCenter - half, boxCenter + half);
        return Vector2.DistanceSquared(point, q);
    }
}
