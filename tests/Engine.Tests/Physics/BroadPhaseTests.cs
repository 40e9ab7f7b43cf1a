/*
 * Checks that the physics grid reports the right trigger contacts and copes with extreme
 * coordinates. The main test scatters colliders, gives each one a PairTracker that writes its
 * enters and exits into one shared set, and after each step compares that set with Expected, which
 * tests every pair by plain geometry. Both sides store a pair in both directions, so the sets can
 * be compared directly. The smaller tests cover a contact ended by a changed flag, and positions
 * that are huge or not a number.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Physics;

namespace Lawnguard.Engine.Tests.Physics;

public sealed class BroadPhaseTests : IDisposable
{
    private readonly HeadlessHost host = new(0.02f);

    public void Dispose() => host.Dispose();

    /// <summary>Keeps the set of pairs its object is in contact with, as the calls say.</summary>
    private sealed class PairTracker : Behaviour, ITriggerEnter2D, ITriggerExit2D
    {
        /// <summary>
        /// The main test replaces both collections with shared ones, so the contacts of all objects
        /// meet in one set and one list of faults.
        /// </summary>
        public HashSet<(string, string)> Open = [];
        public List<string> Faults = [];

        /// <summary>
        /// Add returns false when the pair is already open. Without the fault, the set would
        /// swallow a repeated enter and the comparison would still pass.
        /// </summary>
        public void OnTriggerEnter2D(Collider2D other)
        {
            if (!Open.Add((Name, other.Name)))
                Faults.Add("double enter " + Name + "/" + other.Name);
        }

        public void OnTriggerExit2D(Collider2D other)
        {
            if (!Open.Remove((Name, other.Name)))
                Faults.Add("exit without enter " + Name + "/" + other.Name);
        }
    }

    [Fact]
    public void The_grid_reports_exactly_the_pairs_a_test_of_every_pair_finds_as_things_move()
    {
        // The fixed seed makes the scene repeatable. The layout depends on the order of the draws,
        // so one draw more or less changes everything after it.
        var random = new Random(11);
        var open = new HashSet<(string, string)>();
        var faults = new List<string>();
        var colliders = new List<Collider2D>();
        for (var i = 0; i < 160; i++)
        {
            var at = new Vector2((float)(random.NextDouble() * 30) - 15f, (float)(random.NextDouble() * 20) - 10f);
            // About two in three are triggers and half have a body, so pairs that must stay silent
            // occur too.
            var trigger = random.Next(3) > 0;
            var body = random.Next(2) == 0;
            Collider2D c = random.Next(3) == 0
                ? PhysicsScene.Circle(host.World, "c" + i, at, (float)(0.2 + random.NextDouble()), trigger, body)
                : PhysicsScene.Box(host.World, "b" + i, at, new Vector2((float)(0.2 + (random.NextDouble() * 2)), (float)(0.2 + random.NextDouble())), trigger, body);
            colliders.Add(c);
        }
        // Big ones that go on the grid's list of wide colliders.
        colliders.Add(PhysicsScene.Box(host.World, "wide", Vector2.Zero, new Vector2(40f, 2f), trigger: true));
        colliders.Add(PhysicsScene.Box(host.World, "tall", new Vector2(3f, 0f), new Vector2(1f, 30f), trigger: false, body: true));
        // Trackers are attached before the first step, so no enter can be missed.
        foreach (var c in colliders)
        {
            var tracker = c.GameObject.AddComponent<PairTracker>();
            tracker.Open = open;
            tracker.Faults = faults;
        }

        for (var step = 0; step < 12; step++)
        {
            host.Step();
            Assert.Empty(faults);
            // Compared before anything moves, because Expected reads the current bounds while the
            // open set reflects the last step.
            Assert.Equal(Expected(colliders), open);
            // Move a third of them, some far, some a little.
            for (var i = step % 3; i < colliders.Count; i += 3)
            {
                var t = colliders[i].Transform;
                // The offset is at most half of jump on each axis: up to 4 units for about one in
                // four, up to 0.35 for the rest. Contacts therefore change both suddenly and at
                // the edges.
                var jump = random.Next(4) == 0 ? 8f : 0.7f;
                t.Position += new Vector3((float)(random.NextDouble() - 0.5) * jump, (float)(random.NextDouble() - 0.5) * jump, 0f);
            }
        }
    }

    private static HashSet<(string, string)> Expected(List<Collider2D> colliders)
    {
        var pairs = new HashSet<(string, string)>();
        // Bounds and bodies are read once per collider, since 162 colliders make 13,041 pairs.
        var bounds = colliders.Select(c => c.Bounds).ToArray();
        var bodies = colliders.Select(c => c.AttachedRigidbody is not null).ToArray();
        for (var i = 0; i < colliders.Count; i++)
        {
            for (var j = i + 1; j < colliders.Count; j++)
            {
                var a = colliders[i];
                var b = colliders[j];
                // A contact needs a trigger on at least one side and a body on at least one side,
                // not necessarily the same one.
                if ((a.IsTrigger || b.IsTrigger) && (bodies[i] || bodies[j]) && Overlap(a is CircleCollider2D, bounds[i], b is CircleCollider2D, bounds[j]))
                {
                    pairs.Add((a.Name, b.Name));
                    pairs.Add((b.Name, a.Name));
                }
            }
        }
        return pairs;
    }

    /// <summary>
    /// Works from bounds alone: a circle's bounds are as wide as its diameter. Comparisons are
    /// strict, so shapes that only touch do not overlap. Circles of widths 1 and 2 overlap at a
    /// distance of 1.4 but not at 1.5.
    /// </summary>
    private static bool Overlap(bool aRound, Rect ra, bool bRound, Rect rb)
    {
        if (aRound && bRound)
            return Vector2.Distance(ra.Center, rb.Center) < (ra.Width + rb.Width) / 2f;
        if (!aRound && !bRound)
            return ra.X < rb.XMax && rb.X < ra.XMax && ra.Y < rb.YMax && rb.Y < ra.YMax;
        var (circle, box) = aRound ? (ra, rb) : (rb, ra);
        // The point of the box nearest to the circle's centre. With the centre inside the box it
        // is the centre itself, so the distance is 0 and they overlap.
        var nearest = Vector2.Clamp(circle.Center, box.Min, box.Max);
        return Vector2.Distance(nearest, circle.Center) < circle.Width / 2f;
    }

    [Fact]
    public void Clearing_the_trigger_flag_ends_a_contact_with_an_exit()
    {
        var lines = new List<string>();
        var a = PhysicsScene.Box(host.World, "a", Vector2.Zero, Vector2.One, trigger: true, body: true);
        var b = PhysicsScene.Box(host.World, "b", Vector2.Zero, Vector2.One);
        ContactLog.Attach(lines, a);
        // Opens the contact first, as an exit needs an enter before it. The flag is cleared before
        // the next step, so no stay line is expected.
        host.Step();
        a.IsTrigger = false;
        host.Step();
        Assert.Equal(["a:enter:b", "a:exit:b"], lines);
        GC.KeepAlive(b);
    }

    [Fact]
    public void Far_away_colliders_and_odd_coordinates_do_not_break_the_grid()
    {
        // 3e9 lies beyond the largest int, about 2.147e9, which matters when positions become
        // whole cell numbers. NaN compares false with everything, so it has no place in any cell
        // order.
        var far = PhysicsScene.Box(host.World, "far", new Vector2(3e9f, -3e9f), Vector2.One, trigger: true, body: true);
        var odd = PhysicsScene.Box(host.World, "odd", new Vector2(float.NaN, 0f), Vector2.One);
        var oddRound = PhysicsScene.Circle(host.World, "odd round", new Vector2(0f, float.NaN), 1f);
        var near = PhysicsScene.Box(host.World, "near", Vector2.Zero, Vector2.One);
        host.RunFrames(2);
        Assert.Same(near, Physics2D.OverlapPoint(host.World, Vector2.Zero));
        Assert.Null(Physics2D.OverlapPoint(host.World, new Vector2(float.NaN, float.NaN)));
        // A cast ten billion units long must still end and find the box; visiting each cell on the
        // way would take far too long.
        Assert.Same(near, Physics2D.Linecast(host.World, new Vector2(-5e9f, 0f), new Vector2(5e9f, 0f)).Collider);
        // Runs along x = 0, which is also the x of the round collider with a NaN y; that one must
        // not be reported.
        Assert.Same(near, Physics2D.Linecast(host.World, new Vector2(0f, -3f), new Vector2(0f, 3f)).Collider);
        GC.KeepAlive(far);
        GC.KeepAlive(odd);
        GC.KeepAlive(oddRound);
    }
}
