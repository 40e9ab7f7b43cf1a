/*
 * Checks how game objects are messaged, searched for, stepped and retired, and how the world's
 * clock treats scale and long frames. Each test builds its objects in the world of a headless host
 * and reads the result from counters, lookups or the host's log.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;

namespace Lawnguard.Engine.Tests.Core;

public sealed class ObjectTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private interface IStartWork
    {
        void StartWork();
    }

    private sealed class Worker : Behaviour, IStartWork
    {
        public int Work;

        public void StartWork() => Work++;
    }

    private sealed class Thrower : Behaviour
    {
        /// <summary>
        /// Throws in each update, so the other object's count shows whether a fault in one
        /// behaviour stops the rest of the frame.
        /// </summary>
        protected internal override void Update() => throw new InvalidOperationException("thrown in update");
    }

    private sealed class Counter : Behaviour
    {
        public int Updates;

        protected internal override void Update() => Updates++;
    }

    [Fact]
    public void Messages_reach_switched_off_components_in_order()
    {
        var obj = new GameObject("plant", host.World);
        var a = obj.AddComponent<Worker>();
        var b = obj.AddComponent<Worker>();
        a.Enabled = false;
        // Receivers are chosen by interface, and Enabled is not considered: the switched-off first
        // worker is reached as well as the second.
        obj.SendMessage<IStartWork>(static w => w.StartWork());
        Assert.Equal((1, 1), (a.Work, b.Work));
    }

    [Fact]
    public void Finds_see_only_active_objects_and_components_in_children_go_depth_first()
    {
        var root = new GameObject("root", host.World) { Tag = "Zombie" };
        var child = new GameObject("child", host.World);
        child.Transform.SetParent(root.Transform);
        var worker = child.AddComponent<Worker>();
        Assert.Same(worker, root.GetComponentInChildren<Worker>());
        Assert.Same(root, host.World.FindWithTag("Zombie"));
        // Switching off the root also hides the child, although the child itself was not touched,
        // so both lookups by name return null.
        root.SetActive(false);
        Assert.Null(host.World.Find("root"));
        Assert.Null(host.World.Find("child"));
        Assert.Empty(host.World.FindAllWithTag("Zombie"));
        Assert.Null(root.GetComponentInChildren<Worker>());
        // Asking for inactive ones finds the same worker again, which shows that it was only
        // skipped and not removed.
        Assert.Same(worker, root.GetComponentInChildren<Worker>(includeInactive: true));
    }

    [Fact]
    public void An_exception_in_a_frame_step_is_logged_and_the_frame_goes_on()
    {
        new GameObject("bad", host.World).AddComponent<Thrower>();
        var counter = new GameObject("good", host.World).AddComponent<Counter>();
        host.RunFrames(3);
        Assert.Equal(3, counter.Updates);
        Assert.True(host.LogContains("thrown in update"));
        // The log must also name the object, so that a fault can be traced to its source.
        Assert.True(host.LogContains("bad"));
    }

    [Fact]
    public void A_disposed_world_leaves_its_objects_not_alive()
    {
        var obj = new GameObject("kept in a static", host.World);
        host.Dispose();
        Assert.False(obj.IsAlive());
        // IsAlive may be called on a null reference and answers false, so callers need no null
        // check first.
        Assert.False(((GameObject?)null).IsAlive());
    }

    [Fact]
    public void Time_is_scaled_and_capped()
    {
        host.World.Time.TimeScale = 2f;
        host.FrameTime = 0.1f;
        host.Step();
        // A 0.1 s frame at scale 2 gives 0.2 s. The 5 s frame below is cut to 1/3 s in the
        // unscaled time too, so the cap is not part of the scaling.
        Assert.Equal(0.2f, host.World.Time.DeltaTime, 5);
        host.FrameTime = 5f;
        host.Step();
        Assert.Equal(1f / 3f, host.World.Time.UnscaledDeltaTime, 5);
        host.World.Time.TimeScale = 0f;
        host.Step();
        Assert.Equal(0f, host.World.Time.DeltaTime);
    }
}
