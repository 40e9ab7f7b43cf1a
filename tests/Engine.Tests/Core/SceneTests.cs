/*
 * Checks scene switching: building, replacing the old objects, survivors, background loads,
 * unknown names and the physics step of a scene. The constructor registers three scenes by build
 * index and name, and the tests load them by name on a headless host. Behaviours in the scenes
 * record what they see, and the tests read those records after stepping. The host's own LoadScene
 * has the scene in place on return, while the one on the world's scenes waits for the end of a
 * frame.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Scenes;

namespace Lawnguard.Engine.Tests.Core;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public SceneTests()
    {
        host.World.Scenes.Register(0, "First", () => new NamedScene("First", "first object", 0));
        // The 3 is the number of assets. With the build they make four parts, which sets the
        // progress steps in the background load test.
        host.World.Scenes.Register(1, "Second", () => new NamedScene("Second", "second object", 3));
        host.World.Scenes.Register(2, "Stepped", () => new SteppedScene());
    }

    public void Dispose() => host.Dispose();

    private sealed class NamedScene(string name, string objectName, int assets) : SceneDefinition
    {
        public override string Name => name;

        public override IReadOnlyList<string> Assets => [.. Enumerable.Range(0, assets).Select(i => "asset" + i)];

        public override void Build(World world)
        {
            var obj = new GameObject(objectName, world);
            obj.AddComponent<Probe>();
            // Another object built later in the scene is already there when creation codes run.
            new GameObject(objectName + " partner", world);
        }
    }

    private sealed class SteppedScene : SceneDefinition
    {
        public override string Name => "Stepped";

        /// <summary>
        /// A step of 1/60 s differs from the default of 0.02 s, so the tests can see the value
        /// arrive and leave with the scene.
        /// </summary>
        public override float FixedDeltaTime => 1f / 60f;

        public override void Build(World world) => new GameObject("stepped object", world).AddComponent<StepCounter>();
    }

    private sealed class StepCounter : Behaviour
    {
        public int Steps;

        protected internal override void FixedUpdate() => Steps++;
    }

    private sealed class Probe : Behaviour, ISceneLoaded
    {
        public bool SawPartner;
        public readonly List<int> Loaded = [];

        /// <summary>
        /// The partner is created after this component is added, so finding it proves that Awake
        /// was put off until Build had finished.
        /// </summary>
        protected internal override void Awake() => SawPartner = World.Find(Name + " partner") is not null;

        public void OnSceneLoaded(int buildIndex) => Loaded.Add(buildIndex);
    }

    private sealed class Survivor : Behaviour, ISceneLoaded
    {
        public readonly List<int> Loaded = [];

        public void OnSceneLoaded(int buildIndex) => Loaded.Add(buildIndex);
    }

    [Fact]
    public void A_scene_builds_every_object_before_creation_codes_and_replaces_the_old_one()
    {
        host.LoadScene("First");
        var probe = host.World.Find("first object")!.GetComponent<Probe>()!;
        Assert.True(probe.SawPartner);
        Assert.Equal([0], probe.Loaded);

        host.World.Scenes.LoadScene("Second");
        // The call only asks for the switch; the old object is there until the step below ends.
        Assert.NotNull(host.World.Find("first object"));
        host.Step();
        Assert.Null(host.World.Find("first object"));
        Assert.False(probe.IsAlive());
        Assert.NotNull(host.World.Find("second object"));
        Assert.Equal("Second", host.World.Scenes.ActiveSceneName);
        Assert.Equal(1, host.World.Scenes.ActiveBuildIndex);
    }

    [Fact]
    public void Objects_that_survive_scene_loads_stay_and_hear_the_build_index()
    {
        host.LoadScene("First");
        // Created after First was loaded, so the survivor hears only of the second load and
        // records 1 without a 0.
        var keeper = new GameObject("keeper", host.World) { SurvivesSceneLoads = true };
        var survivor = keeper.AddComponent<Survivor>();
        host.World.Scenes.LoadScene("Second");
        host.Step();
        Assert.True(keeper.IsAlive());
        Assert.Same(keeper, host.World.Find("keeper"));
        Assert.Equal([1], survivor.Loaded);
    }

    [Fact]
    public void A_held_background_load_stops_at_ninety_percent_until_activation_is_allowed()
    {
        host.LoadScene("First");
        var op = host.World.Scenes.LoadSceneAsync("Second")!;
        op.AllowSceneActivation = false;
        var progress = new List<float>();
        for (var i = 0; i < 8; i++)
        {
            host.Step();
            progress.Add(op.Progress);
        }
        // Four frames each add 0.9 / 4 = 0.225, one for each asset and one for the build; the
        // other four stay at 0.9. Rounding removes float noise before the exact comparison.
        Assert.Equal([0.225f, 0.45f, 0.675f, 0.9f, 0.9f, 0.9f, 0.9f, 0.9f], progress.Select(p => MathF.Round(p, 4)));
        Assert.False(op.IsDone);
        Assert.NotNull(host.World.Find("first object"));

        op.AllowSceneActivation = true;
        host.Step();
        Assert.True(op.IsDone);
        // The last tenth is reached only by activation, which also swaps the objects.
        Assert.Equal(1f, op.Progress);
        Assert.NotNull(host.World.Find("second object"));
        Assert.Null(host.World.Find("first object"));
    }

    [Fact]
    public void Unknown_scene_names_are_logged_and_nothing_happens()
    {
        host.LoadScene("First");
        // An unknown name gives no operation to wait on, so callers that may pass one must handle
        // null.
        Assert.Null(host.World.Scenes.LoadSceneAsync("Nowhere"));
        host.World.Scenes.LoadScene("Nowhere");
        host.Step();
        Assert.True(host.LogContains("Nowhere"));
        Assert.Equal("First", host.World.Scenes.ActiveSceneName);
        Assert.NotNull(host.World.Find("first object"));
    }

    [Fact]
    public void A_scene_that_chooses_its_physics_step_has_it_while_active_and_the_next_scene_gets_the_default_back()
    {
        host.LoadScene("First");
        Assert.Equal(TimeState.DefaultFixedDeltaTime, host.World.Time.FixedDeltaTime);

        host.LoadScene("Stepped");
        Assert.Equal(1f / 60f, host.World.Time.FixedDeltaTime);
        var counter = host.World.Find("stepped object")!.GetComponent<StepCounter>()!;
        host.RunFrames(120);
        // One step a frame at 60 frames a second, where the default step would give 100.
        Assert.InRange(counter.Steps, 119, 120);

        host.LoadScene("Second");
        // Second sets no step of its own, so this value shows that the one from Stepped did not
        // stay behind.
        Assert.Equal(0.02f, host.World.Time.FixedDeltaTime);
    }
}
