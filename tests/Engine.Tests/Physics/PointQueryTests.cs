/*
 * Places colliders in a headless world and checks what point, circle and box queries report about
 * them: which one ranks on top, where a shape ends, and which colliders are left out. xUnit builds
 * a new instance of the class for each test case, so a case starts with an empty world and
 * disposes its host afterwards. Most scenes come from Drawn, whose sorting order drives the
 * ranking. Queries mostly run with no step after a change, so they must see the change by
 * themselves. The randomized test compares the query with Holds, a plain check of one shape at a
 * time.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Physics;

namespace Lawnguard.Engine.Tests.Physics;

public sealed class PointQueryTests : IDisposable
{
    private readonly HeadlessHost host = new(0.02f);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Makes a unit box, reaching 0.5 to each side of its position. A null order leaves the sprite
    /// renderer out altogether, which is a different case from a renderer with order 0.
    /// </summary>
    private BoxCollider2D Drawn(string name, int? order, Vector2 at = default)
    {
        var box = PhysicsScene.Box(host.World, name, at, Vector2.One);
        if (order is int o)
            box.GameObject.AddComponent<SpriteRenderer>().SortingOrder = o;
        return box;
    }

    [Fact]
    public void The_highest_sorting_order_wins_whatever_the_creation_order()
    {
        Drawn("low", 5);
        // The winner is created between the two others, so neither "first created" nor "last
        // created" could give the right answer by chance.
        Drawn("high", 15000);
        Drawn("mid", 10000);
        Assert.Equal("high", Physics2D.OverlapPoint(host.World, new Vector2(0.2f, 0.2f))?.Name);
    }

    [Fact]
    public void Equal_orders_go_to_the_latest_created_and_no_renderer_counts_as_order_zero()
    {
        Drawn("first", 0);
        Drawn("plain", null);
        // Created last but ranked lowest: sorting order is compared first, and creation order only
        // settles ties. "plain" has no renderer, ties with "first" at 0 and wins as the later of
        // the two.
        Drawn("below", -1);
        Assert.Equal("plain", Physics2D.OverlapPoint(host.World, Vector2.Zero)?.Name);
        Drawn("last", 0);
        Assert.Equal("last", Physics2D.OverlapPoint(host.World, Vector2.Zero)?.Name);
    }

    [Fact]
    public void OverlapPointAll_lists_topmost_first_into_the_callers_list()
    {
        Drawn("a", 1);
        Drawn("b", 3);
        Drawn("c", 1);
        // Has the highest order but lies away from the queried point, so it must be missing from
        // the list.
        Drawn("away", 9, new Vector2(5f, 5f));
        // The list starts with a leftover null. The query has to clear it first, or the null would
        // show up in the results and break the name comparison.
        var results = new List<Collider2D> { null! };
        Assert.Equal(3, Physics2D.OverlapPointAll(host.World, Vector2.Zero, results));
        Assert.Equal(["b", "c", "a"], results.Select(c => c.Name));
    }

    [Theory]
    [InlineData(0.5f, 0.5f, true)] // corner: edges count
    [InlineData(0.5f, 0f, true)]
    [InlineData(0.51f, 0f, false)]
    [InlineData(0f, -0.5001f, false)]
    public void Box_edges_belong_to_the_box(float x, float y, bool inside)
    {
        // The box spans -0.5 to 0.5 on both axes. Each point is tried on the collider itself and
        // through the world, and both must agree about the edge.
        var box = Drawn("box", 0);
        Assert.Equal(inside, box.OverlapPoint(new Vector2(x, y)));
        Assert.Equal(inside, Physics2D.OverlapPoint(host.World, new Vector2(x, y)) is not null);
    }

    [Fact]
    public void A_collider_added_or_moved_this_frame_is_found_at_once()
    {
        // Asking before the collider exists makes the next query prove that an earlier, empty
        // answer is not reused.
        Assert.Null(Physics2D.OverlapPoint(host.World, Vector2.Zero));
        var box = Drawn("new", 0, new Vector2(3f, 3f));
        Assert.Same(box, Physics2D.OverlapPoint(host.World, new Vector2(3f, 3f)));
        // No step runs between the move and the queries: the old place must be empty and the new
        // one filled straight away.
        box.Transform.Position = Vector3.Zero;
        Assert.Null(Physics2D.OverlapPoint(host.World, new Vector2(3f, 3f)));
        Assert.Same(box, Physics2D.OverlapPoint(host.World, Vector2.Zero));

        // Moving a parent moves the child's shape too.
        var parent = new GameObject("parent", host.World);
        // The parent still sits at the origin, as does the box, so the box keeps its place here
        // and moves to x = -4 with the parent on the next line.
        box.Transform.SetParent(parent.Transform);
        parent.Transform.Position = new Vector3(-4f, 0f, 0f);
        Assert.Same(box, Physics2D.OverlapPoint(host.World, new Vector2(-4f, 0f)));
        // Around x = -4 a width of 4 reaches from -6 to -2, so -2.2 is inside. With the old width
        // of 1 the box would end at -3.5 and the query would miss.
        box.Size = new Vector2(4f, 1f);
        Assert.Same(box, Physics2D.OverlapPoint(host.World, new Vector2(-2.2f, 0f)));
    }

    [Fact]
    public void Switched_off_colliders_and_those_on_unsimulated_bodies_are_not_found()
    {
        // Three boxes share the origin, each taken out in another way: the collider disabled, the
        // object inactive, the body not simulated. One that still counted would turn the null
        // answer into a hit.
        var off = Drawn("off", 1);
        off.Enabled = false;
        var inactive = Drawn("inactive", 2);
        inactive.GameObject.SetActive(false);
        var resting = PhysicsScene.Box(host.World, "resting", Vector2.Zero, Vector2.One, body: true);
        resting.GetComponent<Rigidbody2D>()!.Simulated = false;
        Assert.Null(Physics2D.OverlapPoint(host.World, Vector2.Zero));
        Assert.False(off.OverlapPoint(Vector2.Zero));
        Assert.False(inactive.OverlapPoint(Vector2.Zero));
        Assert.False(resting.OverlapPoint(Vector2.Zero));
        // Simulating the body again brings its collider back without a step in between.
        resting.GetComponent<Rigidbody2D>()!.Simulated = true;
        Assert.Same(resting, Physics2D.OverlapPoint(host.World, Vector2.Zero));
        Assert.True(resting.OverlapPoint(Vector2.Zero));
    }

    [Fact]
    public void Circles_scale_by_the_larger_axis_and_offsets_follow_scale_and_flips()
    {
        var circle = PhysicsScene.Circle(host.World, "circle", Vector2.Zero, 0.5f);
        // The radius becomes 0.5 × 3 = 1.5, taken from the y scale even along x, so 1.4 is inside
        // and 1.6 is outside.
        circle.Transform.LocalScale = new Vector3(1f, 3f, 1f);
        Assert.True(circle.OverlapPoint(new Vector2(1.4f, 0f)));
        Assert.False(circle.OverlapPoint(new Vector2(1.6f, 0f)));

        var box = PhysicsScene.Box(host.World, "box", new Vector2(10f, 0f), Vector2.One);
        box.Offset = new Vector2(1f, 0f);
        box.Transform.LocalScale = new Vector3(-2f, 1f, 1f); // flipped: offset goes left, twice as far
        // The offset 1 × -2 puts the centre at x = 10 - 2 = 8. The width is 1 × 2 with the sign
        // dropped, so the box runs from 7 to 9.
        Assert.Equal(new Rect(7f, -0.5f, 2f, 1f), box.Bounds);
        box.Transform.LocalScale = Vector3.One;
        box.Transform.EulerAngles = new Vector3(0f, 0f, 90f); // a quarter turn swaps the sides
        box.Size = new Vector2(2f, 1f);
        // The turn carries the offset (1, 0) to (0, 1), so the centre is (10, 1), and the 2 by 1
        // box becomes 1 wide and 2 high. Four decimals leave room for rounding in the rotation.
        var b = box.Bounds;
        Assert.Equal(10f, b.Center.X, 4);
        Assert.Equal(1f, b.Center.Y, 4);
        Assert.Equal(1f, b.Width, 4);
        Assert.Equal(2f, b.Height, 4);
    }

    [Fact]
    public void Circle_and_box_overlaps_count_edges_and_rank_topmost_first()
    {
        // The facing edges lie at x = -0.5 and x = 0.5. A circle of radius 0.5 at the origin just
        // touches both and the higher order wins, while 0.49 reaches neither.
        Drawn("left", 1, new Vector2(-1f, 0f));
        Drawn("right", 2, new Vector2(1f, 0f));
        var round = PhysicsScene.Circle(host.World, "round", new Vector2(0f, 3f), 0.5f);
        Assert.Equal("right", Physics2D.OverlapCircle(host.World, Vector2.Zero, 0.5f)?.Name);
        Assert.Null(Physics2D.OverlapCircle(host.World, Vector2.Zero, 0.49f));
        var results = new List<Collider2D>();
        Assert.Equal(2, Physics2D.OverlapBoxAll(host.World, Vector2.Zero, new Vector2(1f, 1f), results));
        Assert.Equal(["right", "left"], results.Select(c => c.Name));
        // The query box ends at y = 2.5, exactly where the circle around (0, 3) with radius 0.5
        // begins, so a single shared point is enough.
        Assert.Same(round, Physics2D.OverlapBox(host.World, new Vector2(0f, 2f), new Vector2(1f, 1f)));
        // The list still holds the two boxes from before; the count covers this query alone.
        Assert.Equal(1, Physics2D.OverlapCircleAll(host.World, new Vector2(0f, 2f), 0.5f, results));
    }

    [Fact]
    public void A_copy_of_a_live_object_gets_its_own_place_in_the_world()
    {
        var original = Drawn("original", 0);
        // Querying first makes sure the original is already known to the world when it is copied,
        // so the copy cannot simply take over its place.
        Assert.Same(original, Physics2D.OverlapPoint(host.World, Vector2.Zero));
        var copy = host.World.Instantiate(original.GameObject, new Vector3(5f, 0f, 0f), Quaternion.Identity).GetComponent<Collider2D>()!;
        Assert.Same(copy, Physics2D.OverlapPoint(host.World, new Vector2(5f, 0f)));
        // Moving the original away must leave nothing at the origin and must not disturb the
        // copy's own entry.
        original.Transform.Position = new Vector3(-5f, 0f, 0f);
        var found = new List<Collider2D>();
        Assert.Equal(0, Physics2D.OverlapPointAll(host.World, Vector2.Zero, found));
        Assert.Same(original, Physics2D.OverlapPoint(host.World, new Vector2(-5f, 0f)));
        host.World.Destroy(copy.GameObject);
        // Destruction takes effect as the frame runs, so a step is needed before the copy's place
        // is empty. The original has to survive it.
        host.Step();
        Assert.Null(Physics2D.OverlapPoint(host.World, new Vector2(5f, 0f)));
        Assert.Same(original, Physics2D.OverlapPoint(host.World, new Vector2(-5f, 0f)));
    }

    [Fact]
    public void Point_queries_between_moves_of_one_or_many_objects_find_what_a_test_of_every_shape_finds()
    {
        // The fixed seed repeats the same moves on each run, so a failure can be reproduced.
        var random = new Random(3);
        var colliders = new List<Collider2D>();
        var parents = new List<GameObject>();
        for (var i = 0; i < 8; i++)
            parents.Add(new GameObject("group" + i, host.World));
        for (var i = 0; i < 120; i++)
        {
            var at = new Vector2((float)(random.NextDouble() * 16) - 8f, (float)(random.NextDouble() * 10) - 5f);
            // Even indices are boxes and odd ones circles; the resize further down relies on this.
            Collider2D c = i % 2 == 0
                ? PhysicsScene.Box(host.World, "b" + i, at, new Vector2(0.5f + (float)random.NextDouble(), 0.5f + (float)random.NextDouble()))
                : PhysicsScene.Circle(host.World, "c" + i, at, 0.3f + (float)random.NextDouble());
            // The 40 indices divisible by three spread over the eight groups, five colliders to
            // each, so moving a group shifts several shapes at once.
            if (i % 3 == 0)
                c.Transform.SetParent(parents[i % parents.Count].Transform);
            colliders.Add(c);
        }
        var found = new List<Collider2D>();
        for (var round = 0; round < 300; round++)
        {
            // Sometimes one object or one group moves, sometimes many.
            var moves = round % 5 == 0 ? 20 : 1 + (round % 3);
            for (var m = 0; m < moves; m++)
            {
                // About one move in four picks a group instead of a single collider.
                var t = random.Next(4) == 0 ? parents[random.Next(parents.Count)].Transform : colliders[random.Next(colliders.Count)].Transform;
                t.Position += new Vector3((float)(random.NextDouble() - 0.5) * 3f, (float)(random.NextDouble() - 0.5) * 3f, 0f);
            }
            // Twice a number below 60 is an even index from 0 to 118, which is a box, so the cast
            // holds.
            if (round % 7 == 0)
                ((BoxCollider2D)colliders[2 * random.Next(colliders.Count / 2)]).Size = new Vector2(0.2f + (float)random.NextDouble() * 2f, 1f);
            var p = new Vector2((float)(random.NextDouble() * 20) - 10f, (float)(random.NextDouble() * 14) - 7f);
            Physics2D.OverlapPointAll(host.World, p, found);
            // Both sides are sorted by name because only membership is compared here, not rank.
            // The names are unique, so a duplicate or a missing collider makes the lists differ.
            var expected = colliders.Where(c => Holds(c, p)).Select(c => c.Name).OrderBy(x => x);
            Assert.Equal(expected, found.Select(c => c.Name).OrderBy(x => x));
        }
    }

    /// <summary>Tests the shape from its bounds, worked out afresh from the transform.</summary>
    private static bool Holds(Collider2D c, Vector2 p)
    {
        // Nothing in the randomized test is rotated or scaled, so a box equals its bounds, and
        // half the width of a circle's bounds is its radius. For a rotated box this check would be
        // too generous.
        var b = c.Bounds;
        return c is CircleCollider2D ? Vector2.Distance(b.Center, p) <= b.Width / 2f : b.Contains(p);
    }

    [Fact]
    public void Queries_read_the_current_world_when_none_is_given()
    {
        var box = Drawn("here", 0);
        // Makes this world the one that overloads without a world argument read.
        host.World.MakeCurrent();
        Assert.Same(box, Physics2D.OverlapPoint(Vector2.Zero));
        using var other = new HeadlessHost();
        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero)); // the newest world is current now
        // The line would cross the box in the first world, so a miss shows that Linecast follows
        // the current world as well.
        Assert.False(Physics2D.Linecast(new Vector2(-1f, 0f), new Vector2(1f, 0f)).Hit);
    }
}
