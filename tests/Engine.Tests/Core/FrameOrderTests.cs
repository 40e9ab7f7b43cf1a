/*
 * Runs small behaviours on a headless host and checks in which frame, and at which point of that
 * frame, the engine calls them. The tests share one pattern: build objects in the host's world,
 * ask for something such as a destroy, a scene load or a wait, step the host, then compare what
 * the behaviours recorded. xUnit creates a new instance of the class for each test case, so the
 * host, its world and the event list start fresh and Dispose ends them. Frame counts are exact
 * because the frame time is set by hand and not taken from a clock.
 */
using System.Collections;
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Scenes;
using Lawnguard.Engine.Timing;

namespace Lawnguard.Engine.Tests.Core;

public sealed class FrameOrderTests : IDisposable
{
    // One fixed step per frame, so each frame's order is the same.
    private readonly HeadlessHost host = new(0.02f);
    /// <summary>
    /// Shared by the phase handlers and by the Recorder and Doomed behaviours of the frame order
    /// test, so that engine phases and behaviour calls land in one sequence.
    /// </summary>
    private readonly List<string> events = [];

    public FrameOrderTests()
    {
        // Build index 1 is the number that OnSceneLoaded receives, hence "loaded 1" in the
        // expected order.
        host.World.Scenes.Register(1, "Next", () => new EmptyScene());
        host.World.AddPhaseHandler(FramePhase.AfterFixedStep, () => events.Add("contacts"));
        host.World.AddPhaseHandler(FramePhase.Animation, () => events.Add("animation"));
        host.World.AddPhaseHandler(FramePhase.Draw, () => events.Add("draw"));
    }

    public void Dispose() => host.Dispose();

    private sealed class EmptyScene : SceneDefinition
    {
        public override string Name => "Next";

        /// <summary>
        /// The object named "built" is the proof, for the background load test, that Build has run.
        /// </summary>
        public override void Build(World world) => new GameObject("built", world);
    }

    private sealed class Doomed : Behaviour
    {
        /// <summary>
        /// Has to be assigned after AddComponent and before the destroy takes effect, because
        /// OnDestroy uses it without a null check.
        /// </summary>
        public List<string> Events = null!;

        protected internal override void OnDestroy() => Events.Add("destroy");
    }

    private sealed class Recorder : Behaviour, ISceneLoaded
    {
        /// <summary>
        /// Assigned by the test after AddComponent returns. That is early enough, since the first
        /// use is in Start, which waits for the next frame.
        /// </summary>
        public List<string> Events = null!;
        public bool PointerDownAtStart;

        protected internal override void Start()
        {
            // Read in Start, the first call of the frame, to show that a press made before the
            // step is already visible there.
            PointerDownAtStart = World.Input.GetMouseButtonDown(0);
            Events.Add("start");
            // The three sequences each run to their first yield inside Start, so each event shows
            // where in a frame that kind of wait resumes.
            StartCoroutine(AfterFixedStep());
            StartCoroutine(NextFrame());
            StartCoroutine(EndOfFrame());
            // A delay of zero does not call at once: "call" is recorded after "update" of the same
            // frame.
            Invoke(nameof(Call), 0f);
        }

        protected internal override void FixedUpdate() => Events.Add("fixed");

        protected internal override void Update()
        {
            Events.Add("update");
            // Limits the destroy and the scene load to the first frame, so the second frame shows
            // the plain order without them.
            if (World.Time.FrameCount == 1)
            {
                var doomed = new GameObject("doomed", World).AddComponent<Doomed>();
                doomed.Events = Events;
                // Requested during Update, yet "destroy" is recorded after "end of frame", because
                // a destroy is only carried out when the frame closes.
                World.Destroy(doomed.GameObject);
                World.Scenes.LoadScene("Next");
            }
        }

        protected internal override void LateUpdate() => Events.Add("late");

        public void OnSceneLoaded(int buildIndex) => Events.Add("loaded " + buildIndex);

        private void Call() => Events.Add("call");

        private IEnumerator AfterFixedStep()
        {
            yield return WaitForFixedUpdate.Instance;
            Events.Add("fixed wait");
        }

        private IEnumerator NextFrame()
        {
            yield return null;
            Events.Add("next frame");
        }

        private IEnumerator EndOfFrame()
        {
            yield return WaitForEndOfFrame.Instance;
            Events.Add("end of frame");
        }
    }

    [Fact]
    public void One_frame_runs_its_parts_in_the_engine_order()
    {
        // Without SurvivesSceneLoads the load of "Next" would remove the recorder, and neither
        // "loaded 1" nor the second frame would be recorded.
        var obj = new GameObject("recorder", host.World) { SurvivesSceneLoads = true };
        var recorder = obj.AddComponent<Recorder>();
        recorder.Events = events;
        host.Press(new Vector2(10f, 10f));

        host.Step();

        Assert.True(recorder.PointerDownAtStart);
        // "next frame" is missing here: a sequence that yields null in Start resumes in the
        // following frame, not later in the same one.
        Assert.Equal(
            ["start", "fixed", "fixed wait", "contacts", "update", "call", "animation", "late", "draw", "end of frame", "destroy", "loaded 1"],
            events);
        Assert.Equal("Next", host.World.Scenes.ActiveSceneName);

        events.Clear();
        host.Step();

        // The one-time events are gone, and the null wait resumes between Update and the animation
        // phase.
        Assert.Equal(["fixed", "contacts", "update", "next frame", "animation", "late", "draw"], events);
    }

    private sealed class FixedCounter : Behaviour
    {
        public int Steps;

        protected internal override void FixedUpdate() => Steps++;
    }

    /// <summary>
    /// Expected steps are the scaled time divided by 0.02 s, with the unfinished step left over.
    /// The cap applies before the scale: 1/3 s holds 16.7 steps, so 16 run, and 2/3 s holds 33.3,
    /// so 33 run.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f / 60f, 60, 50)]   // 0.02 s steps: 50 in a second of 60 frames
    [InlineData(2f, 1f / 60f, 60, 100)]  // scaled time runs twice as fast
    [InlineData(0.5f, 1f / 60f, 60, 25)]
    [InlineData(0f, 1f / 60f, 60, 0)]    // paused: no physics steps
    [InlineData(1f, 5f, 1, 16)]          // a 5 s hitch counts as 1/3 s
    [InlineData(2f, 5f, 1, 33)]          // ... of which time scale 2 makes 2/3 s
    public void Fixed_steps_follow_scaled_and_capped_time(float scale, float frameTime, int frames, int expected)
    {
        var counter = new GameObject("counter", host.World).AddComponent<FixedCounter>();
        host.World.Time.TimeScale = scale;
        host.FrameTime = frameTime;

        host.RunFrames(frames);

        Assert.Equal(expected, counter.Steps);
    }

    /// <summary>
    /// At scale 2 each 0.02 s frame counts as 0.04 s: 12 frames make 0.48 s and the object lives,
    /// 13 make 0.52 s and it is gone.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 24, true)]   // 0.5 s at scale 1 has passed after 25 frames of 0.02 s, not 24
    [InlineData(1f, 0.5f, 25, false)]
    [InlineData(2f, 0.5f, 12, true)]
    [InlineData(2f, 0.5f, 13, false)]
    [InlineData(0f, 0.5f, 500, true)]  // paused time never reaches a delayed destroy
    public void A_delayed_destroy_waits_in_scaled_seconds(float scale, float delay, int frames, bool aliveAfter)
    {
        var obj = new GameObject("timed", host.World);
        host.World.Time.TimeScale = scale;
        host.World.Destroy(obj, delay);

        host.RunFrames(frames);

        Assert.Equal(aliveAfter, obj.IsAlive());
    }

    [Fact]
    public void A_destroyed_component_goes_at_the_end_of_the_frame_and_its_object_stays()
    {
        var obj = new GameObject("holder", host.World);
        var doomed = obj.AddComponent<Doomed>();
        var calls = new List<string>();
        doomed.Events = calls;
        host.Step();

        host.World.Destroy(doomed);

        // Destroy only marks the component. Until the frame ends it is alive and GetComponent
        // still returns it.
        Assert.True(doomed.IsAlive());
        Assert.Same(doomed, obj.GetComponent<Doomed>());
        host.Step();
        Assert.False(doomed.IsAlive());
        Assert.Null(obj.GetComponent<Doomed>());
        Assert.True(obj.IsAlive());
        Assert.Equal(["destroy"], calls);
    }

    private sealed class Faulty : Behaviour
    {
        public string Throws = "";
        public int Updates;

        protected internal override void Awake()
        {
            // Awake runs inside AddComponent, before the test can set a field, so this case is
            // picked by the object's name. Start runs later and can be picked through Throws.
            if (Name == "awake thrower")
                throw new InvalidOperationException("awake broke");
        }

        protected internal override void Start()
        {
            if (Throws == "start")
                throw new InvalidOperationException("start broke");
        }

        protected internal override void Update() => Updates++;
    }

    [Fact]
    public void Exceptions_in_creation_and_start_codes_are_logged_with_the_object_and_the_game_goes_on()
    {
        var awakeThrower = new GameObject("awake thrower", host.World).AddComponent<Faulty>();
        var startThrower = new GameObject("start thrower", host.World).AddComponent<Faulty>();
        startThrower.Throws = "start";
        var calm = new GameObject("calm", host.World).AddComponent<Faulty>();

        host.RunFrames(2);

        Assert.True(host.LogContains("Exception in Faulty on awake thrower"));
        // Two updates in two frames mean that the exception in Start did not even cost the update
        // of that same frame.
        Assert.True(host.LogContains("Exception in Faulty on start thrower"));
        // A failed creation or start code does not cost the behaviour its frame steps, as in the common engines.
        Assert.Equal([2, 2, 2], new[] { awakeThrower.Updates, startThrower.Updates, calm.Updates });
    }

    private sealed class StartCounter : Behaviour
    {
        public int Awakes;
        public int Starts;

        protected internal override void Awake() => Awakes++;

        protected internal override void Start() => Starts++;
    }

    [Fact]
    public void A_behaviour_switched_off_before_its_first_frame_starts_once_when_it_is_switched_on()
    {
        var b = new GameObject("late starter", host.World).AddComponent<StartCounter>();
        // Comes after AddComponent, so Awake has already run by now; only Start is still due.
        b.Enabled = false;

        host.RunFrames(3);
        Assert.Equal((1, 0), (b.Awakes, b.Starts));

        b.Enabled = true;
        // Switching on does not call Start directly; the next step does.
        Assert.Equal(0, b.Starts);
        host.Step();
        // A second switch off and on must not bring Start back, which the final count of one
        // checks.
        b.Enabled = false;
        b.Enabled = true;
        host.RunFrames(2);

        Assert.Equal((1, 1), (b.Awakes, b.Starts));
    }

    private sealed class Loader : Behaviour
    {
        public readonly List<string> Events = [];

        public IEnumerator Load()
        {
            var op = World.Scenes.LoadSceneAsync("Next")!;
            // Set before the first yield, so the load cannot activate the scene before the
            // sequence has seen it held.
            op.AllowSceneActivation = false;
            yield return new WaitUntil(() => op.Progress >= 0.9f);
            // The invariant culture keeps the text "0.9" on machines that write a decimal comma.
            Events.Add("held at " + op.Progress.ToString(System.Globalization.CultureInfo.InvariantCulture));
            op.AllowSceneActivation = true;
            // Yielding the operation itself suspends the sequence until the new scene is active,
            // so the name read next is the new one.
            yield return op;
            Events.Add("loaded " + World.Scenes.ActiveSceneName);
        }
    }

    [Fact]
    public void A_sequence_waits_on_a_background_load_until_the_scene_is_in()
    {
        // The sequence belongs to this object, so the object must outlive the switch for the
        // second event to be recorded.
        var obj = new GameObject("loader", host.World) { SurvivesSceneLoads = true };
        var loader = obj.AddComponent<Loader>();
        loader.StartCoroutine(loader.Load());

        host.RunFrames(5);

        Assert.Equal(["held at 0.9", "loaded Next"], loader.Events);
        Assert.NotNull(host.World.Find("built"));
    }

    /// <summary>
    /// Notes the frame number at which a sequence wait and a delayed call of equal length end. A
    /// value still at 0 means that it has not ended.
    /// </summary>
    private sealed class Timer : Behaviour
    {
        public int SequenceEndedAt;
        public int CallRanAt;

        public void Begin(float seconds)
        {
            StartCoroutine(Wait(seconds));
            Invoke(nameof(Ring), seconds);
        }

        private IEnumerator Wait(float seconds)
        {
            yield return new WaitForSeconds(seconds);
            SequenceEndedAt = World.Time.FrameCount;
        }

        private void Ring() => CallRanAt = World.Time.FrameCount;
    }

    [Theory]
    [InlineData(0.02f, 0.5f, 25)]       // 0.02f is a little under 0.02: the sum must still count
    [InlineData(1f / 60f, 0.5f, 30)]
    [InlineData(0.02f, 10f, 500)]
    [InlineData(1f / 30f, 1f / 30f, 1)]
    public void Waits_and_delayed_calls_end_on_the_frame_their_time_is_reached(float frameTime, float seconds, int frame)
    {
        host.FrameTime = frameTime;
        var timer = new GameObject("timer", host.World).AddComponent<Timer>();
        timer.Begin(seconds);

        // Two frames more than needed, so a late end is reported with its real frame number
        // instead of 0.
        host.RunFrames(frame + 2);

        Assert.Equal((frame, frame), (timer.SequenceEndedAt, timer.CallRanAt));
    }

    private sealed class Closer : Behaviour
    {
        /// <summary>
        /// Starts as true so that the test fails if OnDisable is not called at all.
        /// </summary>
        public bool ActiveInDisable = true;
        public Coroutine? StartedInDisable;

        protected internal override void OnDisable()
        {
            ActiveInDisable = GameObject.ActiveInHierarchy || IsActiveAndEnabled;
            // Forever has no end of its own, so a finished handle can only mean that the engine
            // refused or stopped the sequence.
            StartedInDisable = StartCoroutine(Forever());
        }

        private static IEnumerator Forever()
        {
            while (true)
                yield return null;
        }
    }

    [Theory]
    [InlineData(false)]  // switched off
    [InlineData(true)]   // destroyed
    public void Disable_codes_see_the_object_inactive_and_cannot_leave_a_sequence_running(bool destroy)
    {
        var parent = new GameObject("parent", host.World);
        var child = new GameObject("child", host.World);
        // The parent is what gets switched off or destroyed, so the child's OnDisable has to come
        // through the hierarchy.
        child.Transform.SetParent(parent.Transform);
        var closer = child.AddComponent<Closer>();
        host.Step();

        if (destroy)
            host.World.Destroy(parent);
        else
            parent.SetActive(false);
        // Gives the destroy case the end of frame it needs; in both cases a sequence left running
        // would show in RunningCount.
        host.RunFrames(2);

        Assert.False(closer.ActiveInDisable);
        Assert.True(closer.StartedInDisable!.IsFinished);
        Assert.Equal(0, host.World.Scheduler.RunningCount);
        Assert.True(host.LogContains("Coroutine couldn't be started because child is inactive"));
    }
}
