/*
 * Answers point, circle, box and segment queries on the world's colliders. A query first calls
 * Sync so that shapes and grid cells match the current transforms, then gathers nearby colliders
 * into the shared candidates list and runs the exact shape test on each. Area results rank by
 * sorting order, then newest serial; segment results rank by distance, then oldest serial. The
 * lists and the query mark are reused between calls, so one query must finish before another
 * starts.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Engine.Physics;

internal sealed partial class PhysicsSystem
{
    /// <summary>Segments whose bounds cover at most this many cells are searched by their bounds.</summary>
    private const int BoundsSearchCells = 32;

    private readonly List<Collider2D> candidates = [];
    private readonly List<Collider2D> pointScratch = [];
    /// <summary>
    /// Goes up with each marked gather; a collider carrying the current value is already in
    /// candidates, so no marks need resetting between queries.
    /// </summary>
    private int queryMark;

    public Collider2D? OverlapPoint(Vector2 point)
    {
        Sync();
        GatherRect(point, point);
        Collider2D? best = null;
        var bestOrder = 0;
        for (var i = 0; i < candidates.Count; i++)
        {
            var c = candidates[i];
            if (!c.ContainsPoint(point))
                continue;
            var order = SortingOrderOf(c);
            // The null test lets the first match in whatever its order: a lone collider at order
            // -5 would otherwise lose to the starting bestOrder of 0.
            if (best is null || IsAbove(c, order, best, bestOrder))
            {
                best = c;
                bestOrder = order;
            }
        }
        candidates.Clear();
        return best;
    }

    public int OverlapPointAll(Vector2 point, List<Collider2D> results)
    {
        Sync();
        GatherRect(point, point);
        results.Clear();
        for (var i = 0; i < candidates.Count; i++)
        {
            if (candidates[i].ContainsPoint(point))
                results.Add(candidates[i]);
        }
        candidates.Clear();
        SortTopmostFirst(results);
        return results.Count;
    }

    public Collider2D? OverlapCircle(Vector2 center, float radius, List<Collider2D>? results)
    {
        Sync();
        // A negative radius counts as 0, which leaves only the centre to test.
        var r = MathF.Max(radius, 0f);
        GatherRect(center - new Vector2(r), center + new Vector2(r));
        var found = results ?? pointScratch;
        found.Clear();
        for (var i = 0; i < candidates.Count; i++)
        {
            if (Shapes2D.TouchesCircle(candidates[i], center, r))
                found.Add(candidates[i]);
        }
        candidates.Clear();
        return TopmostOf(found, results is not null);
    }

    public Collider2D? OverlapBox(Vector2 center, Vector2 size, List<Collider2D>? results)
    {
        Sync();
        // Signs are dropped, so a size of (-2, 4) gives half extents (1, 2) and the gathered
        // minimum stays below the maximum.
        var half = Vector2.Abs(size) * 0.5f;
        GatherRect(center - half, center + half);
        var found = results ?? pointScratch;
        found.Clear();
        for (var i = 0; i < candidates.Count; i++)
        {
            if (Shapes2D.TouchesBox(candidates[i], center, half))
                found.Add(candidates[i]);
        }
        candidates.Clear();
        return TopmostOf(found, results is not null);
    }

    /// <summary>The first collider the segment meets; ties go to the older collider.</summary>
    public RaycastHit2D Linecast(Vector2 a, Vector2 b, float lengthForFraction)
    {
        Sync();
        GatherSegment(a, b);
        var d = b - a;
        Collider2D? best = null;
        var bestT = 0f;
        var bestNormal = Vector2.Zero;
        for (var i = 0; i < candidates.Count; i++)
        {
            var c = candidates[i];
            if (!Shapes2D.Segment(c, a, d, out var t, out var normal))
                continue;
            // Candidates come in grid order, not along the segment, so the search cannot stop at
            // the first one met.
            if (best is null || t < bestT || (t == bestT && c.serial < best.serial))
            {
                best = c;
                bestT = t;
                bestNormal = normal;
            }
        }
        candidates.Clear();
        return best is null ? default : MakeHit(best, a, d, bestT, bestNormal, lengthForFraction);
    }

    /// <summary>
    /// t is a share of d, while the fraction is a share of the requested length. With d = (10, 0),
    /// t = 0.3 and length 10, the distance is 3 and the fraction 0.3. A zero or infinite length
    /// gives fraction 0.
    /// </summary>
    private static RaycastHit2D MakeHit(Collider2D c, Vector2 a, Vector2 d, float t, Vector2 normal, float lengthForFraction)
    {
        var distance = t * d.Length();
        var fraction = lengthForFraction > 0f && float.IsFinite(lengthForFraction) ? distance / lengthForFraction : 0f;
        return new RaycastHit2D(c, a + (d * t), normal, distance, fraction);
    }

    /// <summary>Every collider the segment meets, nearest first (ties: older first).</summary>
    public int CastAll(Vector2 a, Vector2 b, float lengthForFraction, List<RaycastHit2D> results)
    {
        Sync();
        results.Clear();
        GatherSegment(a, b);
        var d = b - a;
        for (var i = 0; i < candidates.Count; i++)
        {
            var c = candidates[i];
            if (Shapes2D.Segment(c, a, d, out var t, out var normal))
                results.Add(MakeHit(c, a, d, t, normal, lengthForFraction));
        }
        candidates.Clear();
        if (results.Count > 1)
            results.Sort(static (x, y) => x.Distance != y.Distance ? x.Distance.CompareTo(y.Distance) : x.Collider!.serial.CompareTo(y.Collider!.serial));
        return results.Count;
    }

    /// <summary>How far a ray may go before it has left every collider's cells.</summary>
    public float ReachFrom(Vector2 origin)
    {
        Sync();
        var far = 0f;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!c.inWorld)
                continue;
            var b = c.bounds;
            // The largest x and y gaps added together are at least the straight distance to the
            // farthest corner. Bounds of x 3 to 4 and y -2 to 1, seen from (0, 0), give 4 + 2 and
            // a final reach of 7; the corner is about 4.5 away.
            var dx = MathF.Max(MathF.Abs(b.X - origin.X), MathF.Abs(b.XMax - origin.X));
            var dy = MathF.Max(MathF.Abs(b.Y - origin.Y), MathF.Abs(b.YMax - origin.Y));
            far = MathF.Max(far, dx + dy);
        }
        return far + 1f;
    }

    /// <summary>
    /// With keepSorted the list is the caller's result and stays filled and sorted; otherwise it is
    /// scratch, so one pass finds the best and the list is emptied.
    /// </summary>
    private Collider2D? TopmostOf(List<Collider2D> found, bool keepSorted)
    {
        if (found.Count == 0)
            return null;
        if (keepSorted)
        {
            SortTopmostFirst(found);
            return found[0];
        }
        Collider2D? best = null;
        var bestOrder = 0;
        for (var i = 0; i < found.Count; i++)
        {
            var order = SortingOrderOf(found[i]);
            if (best is null || IsAbove(found[i], order, best, bestOrder))
            {
                best = found[i];
                bestOrder = order;
            }
        }
        found.Clear();
        return best;
    }

    private static void SortTopmostFirst(List<Collider2D> list)
    {
        if (list.Count > 1)
        {
            // Both comparisons are reversed to put high values first: orders 2, 5, 5 with serials
            // 9, 3, 7 come out as serials 7, 3, 9.
            list.Sort(static (x, y) =>
            {
                var ox = SortingOrderOf(x);
                var oy = SortingOrderOf(y);
                return ox != oy ? oy.CompareTo(ox) : y.serial.CompareTo(x.serial);
            });
        }
    }

    /// <summary>
    /// Must rank as SortTopmostFirst does, or a single-result query would disagree with the first
    /// entry of its list version.
    /// </summary>
    private static bool IsAbove(Collider2D c, int order, Collider2D other, int otherOrder) =>
        order > otherOrder || (order == otherOrder && c.serial > other.serial);

    /// <summary>The drawing order of the object's renderer (0 without one).</summary>
    private static int SortingOrderOf(Collider2D c) => c.GameObject.GetComponent<ISortingOrder>()?.SortingOrder ?? 0;

    /// <summary>Colliders whose cells touch the rectangle, each once, in the grid's order.</summary>
    private void GatherRect(Vector2 min, Vector2 max)
    {
        candidates.Clear();
        var mark = ++queryMark;
        var x0 = grid.ToCell(min.X);
        var y0 = grid.ToCell(min.Y);
        var x1 = grid.ToCell(max.X);
        var y1 = grid.ToCell(max.Y);
        // Past this count, going through the colliders directly replaces the cell lookups. The
        // product is a long because 100,000 by 100,000 cells would overflow an int.
        if (((long)(x1 - x0 + 1) * (y1 - y0 + 1)) > grid.CellCount)
        {
            GatherAll();
            return;
        }
        for (var x = x0; x <= x1; x++)
        {
            for (var y = y0; y <= y1; y++)
                AddCell(grid.CellAt(x, y), mark);
        }
        // Large colliders are in a list of their own, so cell lookups alone would miss them.
        AddCell(grid.Large, mark);
    }

    /// <summary>
    /// Small bounds are searched whole, longer segments by walking. With cells of side 1, (0.5,
    /// 0.5) to (20.5, 20.5) has bounds of 21 x 21 = 441 cells, but a walk needs only 20 + 20 + 1 =
    /// 41 steps.
    /// </summary>
    private void GatherSegment(Vector2 a, Vector2 b)
    {
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        var x0 = grid.ToCell(min.X);
        var y0 = grid.ToCell(min.Y);
        var x1 = grid.ToCell(max.X);
        var y1 = grid.ToCell(max.Y);
        var boundsCells = (long)(x1 - x0 + 1) * (y1 - y0 + 1);
        if (boundsCells <= BoundsSearchCells)
        {
            GatherRect(min, max);
            return;
        }
        candidates.Clear();
        var steps = (long)(x1 - x0) + (y1 - y0) + 1;
        if (steps > grid.CellCount)
        {
            GatherAll();
            return;
        }
        var mark = ++queryMark;
        WalkCells(a, b, mark);
        AddCell(grid.Large, mark);
    }

    /// <summary>Visits the cells a long segment passes through, with each neighbour across its path.</summary>
    private void WalkCells(Vector2 a, Vector2 b, int mark)
    {
        var size = grid.CellSize;
        var cx = grid.ToCell(a.X);
        var cy = grid.ToCell(a.Y);
        var ex = grid.ToCell(b.X);
        var ey = grid.ToCell(b.Y);
        var d = b - a;
        var stepX = d.X > 0f ? 1 : -1;
        var stepY = d.Y > 0f ? 1 : -1;
        // Along the segment t runs from 0 to 1: tDelta is the t that crosses one cell, tMax the t
        // of the next border. From a.X = 0.25 with d.X = 4 and size 1, tDeltaX is 0.25 and tMaxX
        // 0.1875. An axis without movement gets infinity, so the other one is stepped.
        var tDeltaX = d.X != 0f ? size / MathF.Abs(d.X) : float.PositiveInfinity;
        var tDeltaY = d.Y != 0f ? size / MathF.Abs(d.Y) : float.PositiveInfinity;
        var tMaxX = d.X != 0f ? (((cx + (stepX > 0 ? 1 : 0)) * size) - a.X) / d.X : float.PositiveInfinity;
        var tMaxY = d.Y != 0f ? (((cy + (stepY > 0 ? 1 : 0)) * size) - a.Y) / d.Y : float.PositiveInfinity;
        // Counts the borders between both end cells plus the start cell, and so ends the loop even
        // if rounding makes the walk miss the end cell.
        var limit = Math.Abs(ex - cx) + Math.Abs(ey - cy) + 1;
        for (var n = 0; n < limit; n++)
        {
            // The cells either side guard against rounding at cell borders.
            AddCell(grid.CellAt(cx, cy), mark);
            AddCell(grid.CellAt(cx + 1, cy), mark);
            AddCell(grid.CellAt(cx - 1, cy), mark);
            AddCell(grid.CellAt(cx, cy + 1), mark);
            AddCell(grid.CellAt(cx, cy - 1), mark);
            if (cx == ex && cy == ey)
                break;
            // A tie, where the path crosses a corner, steps in y; the x neighbour was already
            // added above.
            if (tMaxX < tMaxY)
            {
                cx += stepX;
                tMaxX += tDeltaX;
            }
            else
            {
                cy += stepY;
                tMaxY += tDeltaY;
            }
        }
    }

    /// <summary>
    /// Needs no marks, since Add puts a collider in the list only once while it is registered.
    /// </summary>
    private void GatherAll()
    {
        candidates.Clear();
        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i].inWorld)
                candidates.Add(colliders[i]);
        }
    }

    private void AddCell(List<Collider2D>? cell, int mark)
    {
        if (cell is null)
            return;
        for (var i = 0; i < cell.Count; i++)
        {
            var c = cell[i];
            // A collider spanning several cells, or met again as a neighbour, is added only the
            // first time.
            if (c.queryMark == mark || !c.inWorld)
                continue;
            c.queryMark = mark;
            candidates.Add(c);
        }
    }
}
