/*
 * Checks when trigger contacts begin, continue and end, who is told, and in what order. A test
 * places overlapping or moving boxes, attaches ContactLog to those it listens to, runs steps and
 * compares the shared list of "object:event:other" lines; clearing the list between steps isolates
 * what the next one reports. With one fixed step per frame, host.Step() stands for one contact
 * pass unless a test changes FrameTime. The small behaviours nested here act from within a
 * handler: they destroy, throw or create objects while the pass is still running.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Physics;

namespace Lawnguard.Engine.Tests.Physics;

public sealed class TriggerContactTests : IDisposable
{
    // 0.02 s frames: exactly one fixed step per frame.
    private readonly HeadlessHost host = new(0.02f);
    private readonly List<string> lines = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Enter_then_stay_each_step_then_exit_once_on_both_objects()
    {
        var mover = PhysicsScene.Box(host.World, "mover", new Vector2(-3f, 0f), Vector2.One, trigger: true, body: true);
        var wall = PhysicsScene.Box(host.World, "wall", Vector2.Zero, Vector2.One);
        ContactLog.Attach(lines, mover, wall);
        mover.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(50f, 0f); // one unit per step

        host.RunFrames(2); // x = -2, -1: touching edges is not yet a contact
        // At x = -1 the mover's right edge and the wall's left edge are both at -0.5. Contacts
        // need a real overlap, unlike the overlap queries, where a shared edge counts.
        Assert.Empty(lines);
        host.Step(); // x = 0
        Assert.Equal(["mover:enter:wall", "wall:enter:mover"], lines);
        lines.Clear();
        // The overlap lasted a single step, so the exit follows the enter with no stay between
        // them.
        host.Step(); // x = 1: touching again, contact over
        Assert.Equal(["mover:exit:wall", "wall:exit:mover"], lines);
        lines.Clear();
        host.RunFrames(3);
        Assert.Empty(lines);
    }

    [Fact]
    public void Stay_comes_at_every_step_after_the_enter_and_frames_without_steps_call_nothing()
    {
        var a = PhysicsScene.Circle(host.World, "a", Vector2.Zero, 0.5f, trigger: true, body: true);
        var b = PhysicsScene.Circle(host.World, "b", new Vector2(0.5f, 0f), 0.5f);
        ContactLog.Attach(lines, a, b);
        host.RunFrames(3);
        // Three steps give one enter and two stays: the step that reports the enter does not
        // report a stay as well. Within a step the collider created first is called first.
        Assert.Equal(["a:enter:b", "b:enter:a", "a:stay:b", "b:stay:a", "a:stay:b", "b:stay:a"], lines);

        lines.Clear();
        // Of the next two frames only one runs a fixed step, so a single pair of stays is expected
        // instead of two.
        host.FrameTime = 0.01f; // two frames per fixed step
        host.Step();
        host.Step();
        Assert.Equal(["a:stay:b", "b:stay:a"], lines);
    }

    /// <summary>
    /// The flags read as trigger and body for a, then trigger and body for b, then the expected
    /// result. The first row is thus a trigger without a body against a solid with one: the trigger
    /// and the body may sit on different objects.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, true, true)] // trigger with a body, solid static
    [InlineData(false, true, true, false, true)] // solid body, static trigger
    [InlineData(true, true, false, false, true)] // trigger with a body, static trigger
    [InlineData(false, true, false, true, false)] // two solid bodies: no trigger contact
    [InlineData(true, false, false, false, false)] // trigger and solid, no body on either
    [InlineData(true, true, true, true, true)] // two triggers with bodies
    public void A_contact_needs_a_trigger_and_a_rigid_body(bool aTrigger, bool aBody, bool bTrigger, bool bBody, bool expected)
    {
        var a = PhysicsScene.Box(host.World, "a", Vector2.Zero, Vector2.One, aTrigger, aBody);
        // Half a unit off on both axes leaves a real overlap of 0.5 by 0.5, so the flags alone
        // decide the result.
        var b = PhysicsScene.Box(host.World, "b", new Vector2(0.5f, 0.5f), Vector2.One, bTrigger, bBody);
        ContactLog.Attach(lines, a, b);
        host.Step();
        Assert.Equal(expected ? ["a:enter:b", "b:enter:a"] : [], lines);
    }

    [Fact]
    public void Colliders_on_one_body_do_not_touch_each_other_and_the_body_object_hears_its_childs_contacts()
    {
        var root = new GameObject("root", host.World);
        root.AddComponent<Rigidbody2D>();
        var child = new GameObject("child", host.World);
        // The child has no body of its own, so its collider belongs to the body on the root.
        child.Transform.SetParent(root.Transform);
        var own = root.AddComponent<BoxCollider2D>();
        own.IsTrigger = true;
        var childBox = child.AddComponent<BoxCollider2D>();
        childBox.IsTrigger = true;
        var other = PhysicsScene.Box(host.World, "other", new Vector2(5f, 0f), Vector2.One);
        ContactLog.Attach(lines, own, other); // root logs, child has no handler of its own
        child.Transform.LocalPosition = new Vector3(5f, 0f, 0f);
        host.Step();
        // The root is called for a contact made by the child's box, since the root carries the
        // body. The other side is handed the collider that was actually touched, hence "child" and
        // not "root".
        Assert.Equal(["root:enter:other", "other:enter:child"], lines);
    }

    [Fact]
    public void Disabled_behaviours_still_hear_contacts()
    {
        var a = PhysicsScene.Box(host.World, "a", Vector2.Zero, Vector2.One, trigger: true, body: true);
        var b = PhysicsScene.Box(host.World, "b", Vector2.Zero, Vector2.One);
        ContactLog.Attach(lines, a);
        // Switches off the listening behaviour, not the collider, so the contact itself still
        // forms.
        a.GetComponent<ContactLog>()!.Enabled = false;
        host.Step();
        Assert.Equal(["a:enter:b"], lines);
        GC.KeepAlive(b);
    }

    [Fact]
    public void Destroying_a_collider_object_ends_its_contacts_without_an_exit()
    {
        var a = PhysicsScene.Box(host.World, "a", Vector2.Zero, Vector2.One, trigger: true, body: true);
        var b = PhysicsScene.Box(host.World, "b", Vector2.Zero, Vector2.One);
        ContactLog.Attach(lines, a, b);
        host.Step();
        lines.Clear();
        host.World.Destroy(b.GameObject);
        // Destroy is deferred, so this step still sees both colliders and reports a stay.
        // Afterwards the contact is dropped with no exit on either side.
        host.Step(); // still alive during this frame's step
        Assert.Equal(["a:stay:b", "b:stay:a"], lines);
        lines.Clear();
        host.RunFrames(3);
        Assert.Empty(lines);
        Assert.Equal(0, PhysicsSystem.Of(host.World).ContactCount);
    }

    /// <summary>
    /// The ways the theory below takes a collider out of play. They differ in timing: destroying
    /// waits for the end of the frame, the others act at once.
    /// </summary>
    public enum SwitchOff
    {
        ColliderDisabled,
        ObjectInactive,
        ParentInactive,
        ColliderDestroyed,
        BodyNotSimulated,
    }

    [Theory]
    [InlineData(SwitchOff.ColliderDisabled)]
    [InlineData(SwitchOff.ObjectInactive)]
    [InlineData(SwitchOff.ParentInactive)]
    [InlineData(SwitchOff.ColliderDestroyed)]
    [InlineData(SwitchOff.BodyNotSimulated)]
    public void A_collider_switched_off_ends_its_contacts_silently_and_enters_again_when_back(SwitchOff how)
    {
        var parent = new GameObject("parent", host.World);
        var a = PhysicsScene.Box(host.World, "a", Vector2.Zero, Vector2.One, trigger: true, body: true);
        // Gives the ParentInactive case an object above the collider to switch off; the other
        // cases are unaffected by it.
        a.Transform.SetParent(parent.Transform);
        var b = PhysicsScene.Box(host.World, "b", Vector2.Zero, Vector2.One);
        ContactLog.Attach(lines, a, b);
        host.Step();
        lines.Clear();

        switch (how)
        {
            case SwitchOff.ColliderDisabled: a.Enabled = false; break;
            case SwitchOff.ObjectInactive: a.GameObject.SetActive(false); break;
            case SwitchOff.ParentInactive: parent.SetActive(false); break;
            // Destroys the collider component only; its object and body live on.
            case SwitchOff.ColliderDestroyed: host.World.Destroy(a); break;
            case SwitchOff.BodyNotSimulated: a.GetComponent<Rigidbody2D>()!.Simulated = false; break;
        }
        host.RunFrames(3);
        // A destroyed collider still takes part in the first of the three steps, which gives one
        // round of stays. The other ways give no call at all, not even an exit.
        var expectedWhileOff = how == SwitchOff.ColliderDestroyed ? ["a:stay:b", "b:stay:a"] : Array.Empty<string>();
        Assert.Equal(expectedWhileOff, lines);
        Assert.Equal(0, PhysicsSystem.Of(host.World).ContactCount);
        // A destroyed collider cannot be switched back on, so the second half does not apply to
        // it.
        if (how == SwitchOff.ColliderDestroyed)
            return;

        lines.Clear();
        switch (how)
        {
            case SwitchOff.ColliderDisabled: a.Enabled = true; break;
            case SwitchOff.ObjectInactive: a.GameObject.SetActive(true); break;
            case SwitchOff.ParentInactive: parent.SetActive(true); break;
            case SwitchOff.BodyNotSimulated: a.GetComponent<Rigidbody2D>()!.Simulated = true; break;
        }
        host.Step();
        // The overlap never ended in space, yet the contact was forgotten while the collider was
        // off, so it begins again with an enter instead of a stay.
        Assert.Equal(["a:enter:b", "b:enter:a"], lines);
    }

    /// <summary>
    /// Takes the other object away in the middle of a contact's calls. Destroy alone would leave
    /// its collider in the world until the frame ends; disabling it ends the contact immediately.
    /// </summary>
    private sealed class Destroyer : Behaviour, ITriggerEnter2D
    {
        public List<string> Lines = [];

        public void OnTriggerEnter2D(Collider2D other)
        {
            Lines.Add(Name + " destroys " + other.Name);
            World.Destroy(other.GameObject);
            other.Enabled = false; // and takes it out of the world at once
        }
    }

    [Fact]
    public void A_handler_that_destroys_the_other_object_stops_the_calls_of_that_contact()
    {
        // The bullet is created first, so its handler runs before that of each target and can
        // cancel the call the target would have got.
        var bullet = PhysicsScene.Box(host.World, "bullet", Vector2.Zero, Vector2.One, trigger: true, body: true);
        var first = PhysicsScene.Box(host.World, "first", Vector2.Zero, Vector2.One);
        var second = PhysicsScene.Box(host.World, "second", Vector2.Zero, Vector2.One);
        bullet.GameObject.AddComponent<Destroyer>().Lines = lines;
        ContactLog.Attach(lines, first, second);

        host.Step();
        // The first enter to 'first' never comes: its collider left the world during the bullet's call.
        Assert.Equal(["bullet destroys first", "bullet destroys second"], lines);
        // Gives the deferred destruction time to finish. The count staying at two shows that no
        // late enter, stay or exit arrives.
        host.RunFrames(2);
        Assert.False(first.GameObject.IsAlive());
        Assert.False(second.GameObject.IsAlive());
        Assert.Equal(2, lines.Count);
    }

    private sealed class Thrower : Behaviour, ITriggerEnter2D
    {
        public void OnTriggerEnter2D(Collider2D other) => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void An_exception_in_a_handler_is_logged_with_the_object_name_and_the_pass_goes_on()
    {
        // The throwing handler is added to the object before its ContactLog, so the log's own
        // enter line proves that the object's remaining handlers still run after the exception.
        var a = PhysicsScene.Box(host.World, "thrower", Vector2.Zero, Vector2.One, trigger: true, body: true);
        a.GameObject.AddComponent<Thrower>();
        var b = PhysicsScene.Box(host.World, "b", Vector2.Zero, Vector2.One);
        var c = PhysicsScene.Box(host.World, "c", Vector2.Zero, Vector2.One);
        ContactLog.Attach(lines, a, b, c);
        host.Step();
        Assert.True(host.Log.Contains("thrower"));
        // The exception costs neither the other side of the same contact nor the next contact,
        // with c, its calls.
        Assert.Equal(["thrower:enter:b", "b:enter:thrower", "thrower:enter:c", "c:enter:thrower"], lines);
    }

    /// <summary>
    /// Creates a collider overlapping the scene while contacts are being reported, so the set of
    /// colliders grows during the pass.
    /// </summary>
    private sealed class Spawner : Behaviour, ITriggerEnter2D
    {
        public List<string> Lines = [];

        public void OnTriggerEnter2D(Collider2D other)
        {
            var extra = PhysicsScene.Box(World, "extra", Vector2.Zero, Vector2.One);
            ContactLog.Attach(Lines, extra);
        }
    }

    [Fact]
    public void A_collider_made_by_a_handler_gets_its_contacts_from_the_next_step()
    {
        var a = PhysicsScene.Box(host.World, "a", Vector2.Zero, Vector2.One, trigger: true, body: true);
        var b = PhysicsScene.Box(host.World, "b", Vector2.Zero, Vector2.One);
        b.GameObject.AddComponent<Spawner>().Lines = lines;
        host.Step();
        // The new box already overlaps a, but it is not taken into the pass that created it.
        Assert.Empty(lines);
        host.Step();
        // The one line comes from the pair with a. The box b is solid and has no body, like the
        // new one, so those two form no contact. Nor does the spawner fire again, as its own
        // contact is past the enter.
        Assert.Equal(["extra:enter:a"], lines);
    }

    [Fact]
    public void Enters_of_one_step_come_in_creation_order_of_the_colliders()
    {
        var b = PhysicsScene.Box(host.World, "b", Vector2.Zero, Vector2.One);
        var c = PhysicsScene.Box(host.World, "c", new Vector2(0.5f, 0f), Vector2.One);
        // Made last and starting far away. From x = 0.25 it is equally far from b and c, so
        // distance cannot explain the order of the enters.
        var a = PhysicsScene.Box(host.World, "a", new Vector2(9f, 0f), Vector2.One, trigger: true, body: true);
        ContactLog.Attach(lines, a);
        // The move is applied within the next step before contacts are looked for, so both enters
        // fall into the same pass.
        a.GetComponent<Rigidbody2D>()!.MovePosition(new Vector2(0.25f, 0f));
        host.Step();
        Assert.Equal(["a:enter:b", "a:enter:c"], lines);
        GC.KeepAlive(c);
    }
}
