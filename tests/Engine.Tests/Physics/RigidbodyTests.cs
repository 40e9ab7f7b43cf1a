/*
 * Checks how rigid bodies move: by a requested position or by velocity, applied at fixed steps and
 * not at once, and what those moves do to trigger contacts. The host runs frames of half a fixed
 * step, so RunFrames(2) amounts to one step and a single Step call may run none; the frame counts
 * in the tests depend on that. Body makes the usual subject, Stepper records the order of calls
 * inside a step, and ContactLog writes contact calls into a shared list of lines.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Physics;

namespace Lawnguard.Engine.Tests.Physics;

public sealed class RigidbodyTests : IDisposable
{
    private readonly HeadlessHost host = new(0.01f); // two frames per fixed step

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Gives a body with a default box collider at the origin, so point queries can tell where the
    /// body really is.
    /// </summary>
    private Rigidbody2D Body(RigidbodyType2D type = RigidbodyType2D.Kinematic)
    {
        var obj = new GameObject("body", host.World);
        var body = obj.AddComponent<Rigidbody2D>();
        body.BodyType = type;
        obj.AddComponent<BoxCollider2D>();
        return body;
    }

    [Fact]
    public void MovePosition_waits_for_the_next_physics_step()
    {
        var body = Body();
        host.Step(); // the accumulator now holds half a step
        // Only records the request: until a fixed step runs, the position and the queries still
        // show the old place.
        body.MovePosition(new Vector2(3f, 4f));
        Assert.True(body.IsMovePending);
        Assert.Equal(Vector2.Zero, body.Position);
        Assert.Null(Physics2D.OverlapPoint(host.World, new Vector2(3f, 4f)));
        host.Step(); // a fixed step runs in this frame
        Assert.False(body.IsMovePending);
        Assert.Equal(new Vector2(3f, 4f), body.Position);
        Assert.Same(body.GetComponent<Collider2D>(), Physics2D.OverlapPoint(host.World, new Vector2(3f, 4f)));
    }

    /// <summary>
    /// Logs the position before asking for a move of one unit, so each line shows whether the
    /// previous request has been carried out. The enter line shows where the body stands when
    /// contacts are reported.
    /// </summary>
    private sealed class Stepper : Behaviour, ITriggerEnter2D
    {
        public Rigidbody2D Body = null!;
        public List<string> Lines = [];

        protected internal override void FixedUpdate()
        {
            Lines.Add("step at " + Body.Position.X);
            Body.MovePosition(Body.Position + new Vector2(1f, 0f));
        }

        public void OnTriggerEnter2D(Collider2D other) => Lines.Add("enter " + other.Name + " at " + Body.Position.X);
    }

    [Fact]
    public void A_move_asked_in_a_fixed_step_is_applied_in_that_steps_pass_before_contacts()
    {
        var body = Body();
        body.GetComponent<Collider2D>()!.IsTrigger = true;
        var stepper = body.GameObject.AddComponent<Stepper>();
        stepper.Body = body;
        // The dot covers x from 1.8 to 2.2. The box ends at 1.5 when the body is at 1 and overlaps
        // the dot when it is at 2, so the enter belongs to the second step.
        PhysicsScene.Circle(host.World, "dot", new Vector2(2f, 0f), 0.2f, trigger: true);
        host.RunFrames(6); // three fixed steps
        // "enter dot at 2" comes before "step at 2": the second step moved the body from 1 to 2
        // and then reported the contact, all before the third FixedUpdate.
        Assert.Equal(["step at 0", "step at 1", "enter dot at 2", "step at 2"], stepper.Lines);
    }

    [Fact]
    public void MovePosition_keeps_depth_and_the_last_call_wins_over_velocity()
    {
        var body = Body();
        body.Transform.Position = new Vector3(0f, 0f, 5f);
        // Velocity alone covers 100 × 0.02 = 2 units in a step. Added to the requested move it
        // would give x = 4 after the first step, so x = 2 shows that the request replaces it for
        // that step.
        body.Velocity = new Vector2(100f, 0f);
        body.MovePosition(new Vector2(1f, 1f));
        body.MovePosition(new Vector2(2f, 2f));
        host.RunFrames(2);
        Assert.Equal(new Vector3(2f, 2f, 5f), body.Transform.Position);
        host.RunFrames(2);
        Assert.Equal(4f, body.Position.X, 4); // velocity again: 100 × 0.02
    }

    [Theory]
    [InlineData(RigidbodyType2D.Kinematic, 0f, 0f)]
    [InlineData(RigidbodyType2D.Dynamic, 0f, 0f)]
    [InlineData(RigidbodyType2D.Kinematic, 1f, 0f)]
    [InlineData(RigidbodyType2D.Dynamic, 1f, -0.05886f)]
    public void Velocity_moves_bodies_at_fixed_steps_and_only_dynamic_ones_fall(RigidbodyType2D type, float gravityScale, float expectedY)
    {
        var body = Body(type);
        body.Velocity = new Vector2(1f, 0f);
        body.GravityScale = gravityScale;
        host.RunFrames(10); // five fixed steps
        // Five steps of 1 × 0.02 give 0.1 along x for both body types. In y the step numbers add
        // up to 15, so the fall is 9.81 × 0.02 × 0.02 × 15 = 0.05886.
        Assert.Equal(0.1f, body.Position.X, 4);
        // v after k steps is -9.81 × 0.02 × k; the position sums 0.02 × v over k = 1..5.
        Assert.Equal(expectedY, body.Position.Y, 4);
    }

    [Fact]
    public void A_body_that_is_switched_off_or_not_simulated_does_not_move()
    {
        var body = Body();
        body.Velocity = new Vector2(50f, 0f);
        // The two switches are tried one at a time, the other being on, so each must stop the body
        // by itself.
        body.Simulated = false;
        host.RunFrames(4);
        body.Enabled = false;
        body.Simulated = true;
        host.RunFrames(4);
        Assert.Equal(Vector2.Zero, body.Position);
        body.Enabled = true;
        // One step at 50 × 0.02 gives exactly 1: the steps missed while the body was off are not
        // caught up.
        host.RunFrames(2);
        Assert.Equal(1f, body.Position.X, 4);
    }

    [Fact]
    public void A_moved_child_body_ends_its_contact_with_an_exit()
    {
        var lines = new List<string>();
        var parent = new GameObject("parent", host.World);
        var mover = PhysicsScene.Box(host.World, "mover", Vector2.Zero, Vector2.One, trigger: true, body: true);
        mover.Transform.SetParent(parent.Transform);
        var wall = PhysicsScene.Box(host.World, "wall", Vector2.Zero, Vector2.One);
        // Only the wall logs, so the lines hold one side of the contact.
        ContactLog.Attach(lines, wall);
        host.RunFrames(2);
        // Takes the box from -0.5..0.5 to 4.5..5.5, well clear of the wall. The parent stays at
        // the origin, and the mover ends at (5, 0, 0) in the world.
        mover.GetComponent<Rigidbody2D>()!.MovePosition(new Vector2(5f, 0f));
        host.RunFrames(2);
        Assert.Equal(["wall:enter:mover", "wall:exit:mover"], lines);
        Assert.Equal(new Vector3(5f, 0f, 0f), mover.Transform.Position);
    }

    [Fact]
    public void Removing_a_body_leaves_its_collider_static_so_a_contact_with_a_static_one_ends_with_an_exit()
    {
        var lines = new List<string>();
        var mover = PhysicsScene.Box(host.World, "mover", Vector2.Zero, Vector2.One, trigger: true, body: true);
        var wall = PhysicsScene.Box(host.World, "wall", Vector2.Zero, Vector2.One);
        ContactLog.Attach(lines, mover, wall);
        host.RunFrames(2);
        // Destroys the body component alone, leaving the trigger collider on its object. The pair
        // then has no rigid body, so the contact ends although the boxes still overlap.
        host.World.Destroy(mover.GetComponent<Rigidbody2D>());
        // The first of these frames runs no fixed step, and the body is gone by the second, so no
        // stay comes between enter and exit.
        host.RunFrames(4);
        Assert.Equal(["mover:enter:wall", "wall:enter:mover", "mover:exit:wall", "wall:exit:mover"], lines);
        // Both colliders are still found at that point, so the exit did not come from a collider
        // leaving the world.
        Assert.Equal(2, Physics2D.OverlapPointAll(host.World, new Vector2(0.1f, 0f), []));
    }

    [Fact]
    public void Template_copies_get_their_own_colliders_bodies_and_contacts()
    {
        var lines = new List<string>();
        host.World.Templates.Register("Bolt", () =>
        {
            var bolt = new GameObject("Bolt", host.World);
            bolt.AddComponent<Rigidbody2D>().Velocity = new Vector2(50f, 0f);
            bolt.AddComponent<CircleCollider2D>().IsTrigger = true;
            bolt.AddComponent<ContactLog>();
            return bolt;
        });
        var template = host.World.Templates.Get("Bolt")!;
        Assert.Null(Physics2D.OverlapPoint(host.World, Vector2.Zero)); // templates are never in the world
        // Covers x from 1.75 to 2.25 and y from -2 to 2, so it stands in the way of both bolts, at
        // y = 0 and y = 1.
        var target = PhysicsScene.Box(host.World, "target", new Vector2(2f, 0f), new Vector2(0.5f, 4f));
        var first = host.World.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        var second = host.World.Instantiate(template, new Vector3(0f, 1f, 0f), Quaternion.Identity);
        // The log list is handed to each copy after it is made, so calls reaching the copies' own
        // ContactLog components end up in one list.
        first.GetComponent<ContactLog>()!.Lines = lines;
        second.GetComponent<ContactLog>()!.Lines = lines;
        Assert.NotSame(first.GetComponent<Collider2D>(), second.GetComponent<Collider2D>());
        host.RunFrames(4); // two steps: x = 1, 2
        Assert.Equal(["Bolt:enter:target", "Bolt:enter:target"], lines);
        // One contact for each bolt with the target, and none between the bolts themselves.
        Assert.Equal(2, PhysicsSystem.Of(host.World).ContactCount);
        GC.KeepAlive(target);
    }
}
