/*
 * Checks the order of a behaviour's lifecycle calls, from creation to destruction, and which of
 * them wait for a frame. A Recorder writes each call to a static list, the tests step a headless
 * host, and the list is compared with the expected order. Because the list is static it outlives a
 * single test, so each test clears it before adding a component.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;

namespace Lawnguard.Engine.Tests.Core;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private sealed class Recorder : Behaviour
    {
        public static readonly List<string> Events = [];
        /// <summary>
        /// Still empty when Awake runs inside AddComponent, and left empty by the tests, so the
        /// recorded events begin with a colon.
        /// </summary>
        public string Label = "";

        protected internal override void Awake() => Events.Add(Label + ":awake");
        protected internal override void OnEnable() => Events.Add(Label + ":enable");
        protected internal override void Start() => Events.Add(Label + ":start");
        protected internal override void Update() => Events.Add(Label + ":update");
        protected internal override void OnDisable() => Events.Add(Label + ":disable");
        protected internal override void OnDestroy() => Events.Add(Label + ":destroy");
    }

    [Fact]
    public void Creation_runs_inside_AddComponent_and_start_waits_for_the_next_frame()
    {
        Recorder.Events.Clear();
        var obj = new GameObject("a", host.World);
        obj.AddComponent<Recorder>();
        Assert.Equal(["" + ":awake", ":enable"], Recorder.Events);
        host.Step();
        Assert.Equal([":awake", ":enable", ":start", ":update"], Recorder.Events);
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame()
    {
        Recorder.Events.Clear();
        var obj = new GameObject("a", host.World);
        obj.AddComponent<Recorder>();
        host.Step();
        host.World.Destroy(obj);
        // The request alone changes nothing: the object stays alive and can be found until the
        // next step ends.
        Assert.True(obj.IsAlive());
        Assert.Same(obj, host.World.Find("a"));
        host.Step();
        Assert.False(obj.IsAlive());
        Assert.Null(host.World.Find("a"));
        // Skip(4) drops awake, enable, start and update from the first step. What remains shows
        // that an object due for destruction still gets its update in that last frame.
        Assert.Equal([":update", ":disable", ":destroy"], Recorder.Events.Skip(4));
    }

    [Fact]
    public void A_component_added_to_an_inactive_object_waits_for_its_first_activation()
    {
        Recorder.Events.Clear();
        var obj = new GameObject("a", host.World);
        obj.SetActive(false);
        var r = obj.AddComponent<Recorder>();
        // With both object and component off, activating the object brings only Awake; enable and
        // start also need the component switched on.
        r.Enabled = false;
        host.Step();
        Assert.Empty(Recorder.Events);
        obj.SetActive(true);
        Assert.Equal([":awake"], Recorder.Events);
        host.Step();
        Assert.Equal([":awake"], Recorder.Events);
        r.Enabled = true;
        host.Step();
        Assert.Equal([":awake", ":enable", ":start", ":update"], Recorder.Events);
    }
}
