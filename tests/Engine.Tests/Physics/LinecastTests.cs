/*
 * Checks the line and ray casts of Physics2D: which colliders are met, in what order, and at what
 * point, distance and fraction. Most tests place a few shapes whose distances are easy to work out
 * by hand. The last one builds a random scene and compares LinecastAll with SegmentMeets, a
 * separate geometric test run on every collider, so a collider lost or added by the search shows
 * up by name. No test steps the host, so a collider must be found as soon as it is created.
 */
using System.Numerics;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Physics;

namespace Lawnguard.Engine.Tests.Physics;

public sealed class LinecastTests : IDisposable
{
    private readonly HeadlessHost host = new(0.02f);

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_first_collider_met_with_point_distance_fraction_and_normal()
    {
        // Created before the nearer box, so creation order cannot give the right answer by chance.
        PhysicsScene.Box(host.World, "far", new Vector2(5f, 0f), Vector2.One);
        var near = PhysicsScene.Box(host.World, "near", new Vector2(2f, 0f), Vector2.One, trigger: true);
        var hit = Physics2D.Linecast(host.World, Vector2.Zero, new Vector2(10f, 0f));
        Assert.Same(near, hit.Collider);
        // near is one unit wide around x = 2, so its left side is at 1.5, which is 0.15 of the
        // cast's length of 10. The normal points back towards the start.
        Assert.Equal(new Vector2(1.5f, 0f), hit.Point);
        Assert.Equal(1.5f, hit.Distance, 5);
        Assert.Equal(0.15f, hit.Fraction, 5);
        Assert.Equal(new Vector2(-1f, 0f), hit.Normal);
    }

    [Theory]
    [InlineData("box")]
    [InlineData("circle")]
    public void A_collider_holding_the_start_is_met_at_distance_zero(string shape)
    {
        Collider2D inside = shape == "box"
            ? PhysicsScene.Box(host.World, "inside", Vector2.Zero, Vector2.One)
            : PhysicsScene.Circle(host.World, "inside", Vector2.Zero, 0.5f);
        PhysicsScene.Box(host.World, "ahead", new Vector2(0.8f, 0f), Vector2.One);
        // The start lies in the first shape only, as the box ahead begins at x = 0.3. A collider
        // that holds the start is met there, so the point is the start itself and not a place on
        // the outline.
        var hit = Physics2D.Linecast(host.World, new Vector2(0.1f, 0.1f), new Vector2(3f, 0.1f));
        Assert.Same(inside, hit.Collider);
        Assert.Equal(0f, hit.Distance);
        Assert.Equal(0f, hit.Fraction);
        Assert.Equal(new Vector2(0.1f, 0.1f), hit.Point);
    }

    [Fact]
    public void Nothing_met_gives_the_default_hit()
    {
        // Covers y from 1.5 to 2.5, so the cast along y = 0 passes below it.
        PhysicsScene.Box(host.World, "aside", new Vector2(0f, 2f), Vector2.One);
        var hit = Physics2D.Linecast(host.World, Vector2.Zero, new Vector2(4f, 0f));
        Assert.False(hit.Hit);
        Assert.Null(hit.Collider);
        Assert.Equal(default, hit);
    }

    [Fact]
    public void LinecastAll_lists_every_collider_nearest_first_with_ties_to_the_older()
    {
        // The shapes are created out of order along the line, so the expected list needs sorting
        // by distance. Both start boxes hold the origin at distance 0, and there the older one
        // goes first.
        PhysicsScene.Circle(host.World, "c3", new Vector2(6f, 0f), 0.5f);
        PhysicsScene.Box(host.World, "c1", new Vector2(2f, 0f), Vector2.One);
        PhysicsScene.Box(host.World, "start-old", Vector2.Zero, Vector2.One);
        PhysicsScene.Box(host.World, "c2", new Vector2(4f, 0f), Vector2.One, trigger: true);
        PhysicsScene.Box(host.World, "start-new", Vector2.Zero, Vector2.One, trigger: true);
        var hits = new List<RaycastHit2D>();
        Assert.Equal(5, Physics2D.LinecastAll(host.World, Vector2.Zero, new Vector2(8f, 0f), hits));
        Assert.Equal(["start-old", "start-new", "c1", "c2", "c3"], hits.Select(h => h.Collider!.Name));
        // Rounded because the distances are computed floats; c3 is a circle of radius 0.5 around
        // 6, which gives 5.5.
        Assert.Equal([0f, 0f, 1.5f, 3.5f, 5.5f], hits.Select(h => MathF.Round(h.Distance, 4)));
    }

    [Fact]
    public void A_short_diagonal_probe_reports_a_box_standing_on_a_target_both_at_the_start()
    {
        var target = PhysicsScene.Box(host.World, "target", new Vector2(2f, 1f), new Vector2(0.9f, 0.9f), trigger: true);
        var box = PhysicsScene.Box(host.World, "box", new Vector2(2f, 1f), new Vector2(0.9f, 0.9f), body: true);
        var hits = new List<RaycastHit2D>();
        var q = new Vector2(2f, 1f);
        // Vector2(0.1f) sets both components, so the probe runs from (1.9, 0.9) to (2.1, 1.1),
        // wholly inside both boxes. Both are met at distance 0 and the older target comes first.
        Physics2D.LinecastAll(host.World, q - new Vector2(0.1f), q + new Vector2(0.1f), hits);
        Assert.Equal([target, box], hits.Select(h => h.Collider));
        // The same probe one tile to the right starts at x = 2.9, beyond the boxes' edge at 2.45.
        // The returned count is for this cast alone, though the list held two hits before.
        Assert.Equal(0, Physics2D.LinecastAll(host.World, new Vector2(3f, 1f) - new Vector2(0.1f), new Vector2(3f, 1f) + new Vector2(0.1f), hits));
    }

    [Fact]
    public void A_cast_ending_inside_a_collider_reports_it_when_nothing_comes_first()
    {
        // A piece looks one tile ahead: the cast runs back to its own centre.
        var self = PhysicsScene.Circle(host.World, "self", Vector2.Zero, 0.4f, trigger: true, body: true);
        var start = new Vector2(1.45f, 0f);
        Assert.Same(self, Physics2D.Linecast(host.World, start, Vector2.Zero).Collider);
        // The wall covers x from 0.5 to 1.5 and so holds the start at 1.45. It is met at distance
        // 0, ahead of self, whose edge is at 0.4.
        var wall = PhysicsScene.Box(host.World, "wall", new Vector2(1f, 0f), Vector2.One);
        Assert.Same(wall, Physics2D.Linecast(host.World, start, Vector2.Zero).Collider);
    }

    [Fact]
    public void Raycast_goes_unbounded_or_stops_at_its_distance()
    {
        var far = PhysicsScene.Box(host.World, "far", new Vector2(0f, 40f), Vector2.One);
        // The direction has length 3, yet the distance comes out as 39.5, the box's lower side, so
        // distances do not scale with the direction. An unbounded ray has no length to take a
        // fraction of, and the fraction stays 0.
        var hit = Physics2D.Raycast(host.World, Vector2.Zero, new Vector2(0f, 3f));
        Assert.Same(far, hit.Collider);
        Assert.Equal(39.5f, hit.Distance, 4);
        Assert.Equal(0f, hit.Fraction);
        // Stops at 39, half a unit short of the box.
        Assert.False(Physics2D.Raycast(host.World, Vector2.Zero, Vector2.UnitY, 39f).Hit);
        var bounded = Physics2D.Raycast(host.World, Vector2.Zero, Vector2.UnitY, 79f);
        // The box is met at 39.5, which is half of 79.
        Assert.Equal(0.5f, bounded.Fraction, 4);
        Assert.False(Physics2D.Raycast(host.World, Vector2.Zero, -Vector2.UnitY).Hit);
        var all = new List<RaycastHit2D>();
        Assert.Equal(1, Physics2D.RaycastAll(host.World, new Vector2(0f, 100f), -Vector2.UnitY, all));
        // A zero direction casts a point: what holds the origin is met there.
        Assert.Same(far, Physics2D.Raycast(host.World, new Vector2(0.2f, 40f), Vector2.Zero).Collider);
        Assert.False(Physics2D.Raycast(host.World, new Vector2(0.2f, 30f), Vector2.Zero).Hit);
    }

    [Fact]
    public void Long_casts_and_many_colliders_agree_with_testing_every_collider()
    {
        // The grid must find exactly what a test of every collider finds, for long and short casts.
        var random = new Random(7);
        var colliders = new List<Collider2D>();
        for (var i = 0; i < 300; i++)
        {
            var at = new Vector2((float)(random.NextDouble() * 60 - 30), (float)(random.NextDouble() * 40 - 20));
            colliders.Add(i % 3 == 0
                ? PhysicsScene.Circle(host.World, "c" + i, at, (float)(0.1 + random.NextDouble()))
                : PhysicsScene.Box(host.World, "b" + i, at, new Vector2((float)(0.1 + random.NextDouble() * 3), (float)(0.1 + random.NextDouble() * 2))));
        }
        // At 30 units wide it dwarfs the others, which reach 3.1 at most, so a wide collider takes
        // part in the comparison too.
        colliders.Add(PhysicsScene.Box(host.World, "huge", Vector2.Zero, new Vector2(30f, 0.5f)));
        var hits = new List<RaycastHit2D>();
        for (var n = 0; n < 200; n++)
        {
            var a = new Vector2((float)(random.NextDouble() * 80 - 40), (float)(random.NextDouble() * 60 - 30));
            // One cast in four is short, up to one unit on each axis. The others run between
            // random points of an 80 by 60 area, larger than the 60 by 40 one holding the centres,
            // so some start or end outside the crowd.
            var b = n % 4 == 0 ? a + new Vector2((float)random.NextDouble(), (float)random.NextDouble()) : new Vector2((float)(random.NextDouble() * 80 - 40), (float)(random.NextDouble() * 60 - 30));
            // The list is reused for all casts, so LinecastAll has to clear it, or names from
            // earlier rounds would break the comparison.
            Physics2D.LinecastAll(host.World, a, b, hits);
            // Both lists are sorted by name, so this checks which colliders are met and not their
            // order.
            var expected = colliders.Where(c => SegmentMeets(c, a, b)).Select(c => c.Name).OrderBy(x => x).ToList();
            Assert.Equal(expected, hits.Select(h => h.Collider!.Name).OrderBy(x => x).ToList());
        }
    }

    /// <summary>An independent test by separating axes: does the segment touch the shape?</summary>
    private static bool SegmentMeets(Collider2D c, Vector2 a, Vector2 b)
    {
        var bounds = c.Bounds;
        if (c is CircleCollider2D)
        {
            var center = bounds.Center;
            var r = bounds.Width / 2f;
            var d = b - a;
            // Finds the point of the segment nearest to the centre as a share t of its length,
            // clamped to the ends. From (0, 0) to (4, 0) with the centre at (6, 1), 24 / 16 is
            // clamped to 1, so the end point counts. A segment of length zero would divide by
            // zero, so it uses its start.
            var t = d == Vector2.Zero ? 0f : Math.Clamp(Vector2.Dot(center - a, d) / d.LengthSquared(), 0f, 1f);
            return Vector2.Distance(a + (d * t), center) <= r;
        }
        // The box's own two axes: if the segment's extent and the box's do not meet on x or on y,
        // the two are apart.
        if (MathF.Max(a.X, b.X) < bounds.X || MathF.Min(a.X, b.X) > bounds.XMax
            || MathF.Max(a.Y, b.Y) < bounds.Y || MathF.Min(a.Y, b.Y) > bounds.YMax)
            return false;
        // The third axis is perpendicular to the segment. Each dot product tells on which side of
        // the segment's line a corner lies: for (0, 0) to (4, 0), n is (0, 4), so corners above
        // give positive values.
        var n = new Vector2(a.Y - b.Y, b.X - a.X);
        float[] sides =
        [
            Vector2.Dot(n, bounds.Min - a),
            Vector2.Dot(n, bounds.Max - a),
            Vector2.Dot(n, new Vector2(bounds.X, bounds.YMax) - a),
            Vector2.Dot(n, new Vector2(bounds.XMax, bounds.Y) - a),
        ];
        // All corners strictly on one side means the line misses the box; a corner at 0 counts as
        // touching. For a segment of length zero all four values are 0, so the extent check above
        // has already decided.
        return !(sides.All(x => x > 0f) || sides.All(x => x < 0f));
    }
}
