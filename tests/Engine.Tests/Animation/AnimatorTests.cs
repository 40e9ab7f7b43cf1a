/*
 * Checks the animator's state machine, parameters, hooks, sprite playback and keyed transforms by
 * running a headless world frame by frame. A typical test describes a controller with the fluent
 * builder, puts it on a GameObject, changes parameters and calls host.Step or host.RunFrames
 * before it asserts. The first step enters the initial state at time 0 and later ones advance it
 * by one clip frame, so at normal speed n undisturbed steps end on frame n-1. Hooks added by
 * Recorded write to the events list, which exposes the order of switches. xUnit builds a new
 * instance per test case, so host and events start fresh.
 */
using System.Numerics;
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Hosting;

namespace Lawnguard.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    // 1/8 s frames and 8-frame-per-second clips: one clip frame per step, exact in binary.
    private const float Frame = 0.125f;

    /// <summary>
    /// Four frames at 8 per second last 0.5 s, so one step adds 0.25 to the normalized time.
    /// </summary>
    private static readonly SpriteClip Walk = new("walk", 8f, loop: true, ["walk0", "walk1", "walk2", "walk3"]);
    /// <summary>
    /// As long as Walk but not looping, so its normalized time can pass 1 while the sprite stays on
    /// hit3.
    /// </summary>
    private static readonly SpriteClip Hit = new("hit", 8f, loop: false, ["hit0", "hit1", "hit2", "hit3"]);
    private static readonly SpriteClip Idle = new("idle", 8f, loop: true, ["idle0", "idle1"]);

    private readonly HeadlessHost host = new(Frame);
    /// <summary>
    /// Filled by hooks while the host steps; a test that cares only about later switches clears it
    /// first.
    /// </summary>
    private readonly List<string> events = [];

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Assigning the controller runs no enter hook; that waits for the next step, so callers can
    /// still set parameters, speed or a parent first. The default name shows up in log texts, where
    /// the throwing-hook test looks for "on body".
    /// </summary>
    private Animator Spawn(AnimatorController controller, string name = "body")
    {
        var obj = new GameObject(name, host.World);
        var animator = obj.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    /// <summary>
    /// Call this straight after State, because the builder attaches hooks to the state defined
    /// last. Hooks chained after it run after the recording one.
    /// </summary>
    private AnimatorControllerBuilder Recorded(AnimatorControllerBuilder builder, string state) =>
        builder.OnEnter(_ => events.Add("enter " + state)).OnExit(_ => events.Add("exit " + state));

    /// <summary>
    /// Each row holds the parameter kind, the mode, the threshold, the value set and whether a to b
    /// should fire. The rows with value equal to threshold pin down that Greater and Less are
    /// strict: 0.5 against 0.5 fires neither.
    /// </summary>
    public static TheoryData<string, AnimatorConditionMode, float, float, bool> Conditions => new()
    {
        { "bool", AnimatorConditionMode.If, 0f, 1f, true },
        { "bool", AnimatorConditionMode.If, 0f, 0f, false },
        { "bool", AnimatorConditionMode.IfNot, 0f, 0f, true },
        { "bool", AnimatorConditionMode.IfNot, 0f, 1f, false },
        { "int", AnimatorConditionMode.Greater, 0f, 1f, true },
        { "int", AnimatorConditionMode.Greater, 0f, 0f, false },
        { "int", AnimatorConditionMode.Less, 1f, 0f, true },
        { "int", AnimatorConditionMode.Less, 1f, 1f, false },
        { "int", AnimatorConditionMode.Equals, 3f, 3f, true },
        { "int", AnimatorConditionMode.Equals, 3f, 4f, false },
        { "int", AnimatorConditionMode.NotEqual, 3f, 4f, true },
        { "int", AnimatorConditionMode.NotEqual, 3f, 3f, false },
        { "float", AnimatorConditionMode.Greater, 0.5f, 0.75f, true },
        { "float", AnimatorConditionMode.Greater, 0.5f, 0.5f, false },
        { "float", AnimatorConditionMode.Less, 0.5f, 0.25f, true },
        { "float", AnimatorConditionMode.Less, 0.5f, 0.5f, false },
        { "float", AnimatorConditionMode.Equals, 0.5f, 0.5f, true },
        { "float", AnimatorConditionMode.NotEqual, 0.5f, 0.5f, false },
    };

    [Theory]
    [MemberData(nameof(Conditions))]
    public void Transitions_follow_each_parameter_kind(string kind, AnimatorConditionMode mode, float threshold, float value, bool taken)
    {
        // All three parameters exist in each case, but the single transition tests just one of
        // them; the conditions added below attach to this last transition.
        var b = AnimatorController.Create("c").Bool("p_bool").Int("p_int").Float("p_float").State("a", Walk).State("b", Idle)
            .Transition("a", "b");
        var p = "p_" + kind;
        // If and IfNot take no threshold, so its value in those rows has no effect. The last arm
        // serves NotEqual, the one remaining mode in the table.
        b = mode switch
        {
            AnimatorConditionMode.If => b.If(p),
            AnimatorConditionMode.IfNot => b.IfNot(p),
            AnimatorConditionMode.Greater => b.Greater(p, threshold),
            AnimatorConditionMode.Less => b.Less(p, threshold),
            AnimatorConditionMode.Equals => b.Equal(p, threshold),
            _ => b.NotEqual(p, threshold),
        };
        var animator = Spawn(b.Build());
        switch (kind)
        {
            case "bool":
                // The table stores booleans as floats, with 1 for true and 0 for false.
                animator.SetBool(p, value != 0f);
                break;
            case "int":
                // The int rows hold whole numbers, so the cast loses nothing.
                animator.SetInteger(p, (int)value);
                break;
            default:
                animator.SetFloat(p, value);
                break;
        }
        // One step both enters a and tests its transitions, so a condition that already holds
        // leads to b at once.
        host.Step();
        Assert.Equal(taken ? "b" : "a", animator.CurrentStateName);
        // Three more frames show that the result is stable: b has no way out, and an unmet
        // condition stays unmet.
        host.RunFrames(3);
        Assert.Equal(taken ? "b" : "a", animator.CurrentStateName);
    }

    /// <summary>
    /// Acts in Update and looks in LateUpdate, which lets a test see whether the animator was
    /// stepped between the two phases of one frame.
    /// </summary>
    private sealed class FrameProbe : Behaviour
    {
        public Animator? Target;
        /// <summary>
        /// When set, Update calls this to create the target; otherwise Update sets the trigger "go"
        /// on an existing Target, which must then not be null.
        /// </summary>
        public Func<Animator>? MakeInUpdate;
        public string? SeenInLateUpdate;

        protected internal override void Update()
        {
            if (MakeInUpdate is not null)
                Target = MakeInUpdate();
            else
                Target!.SetTrigger("go");
        }

        /// <summary>
        /// Joins state and time in one string, so "b 0" proves both that the switch happened and
        /// that b has not advanced yet.
        /// </summary>
        protected internal override void LateUpdate() => SeenInLateUpdate = Target!.CurrentStateName + " " + Target.StateTime;
    }

    [Fact]
    public void A_trigger_set_in_a_frame_step_is_taken_before_the_late_steps_of_the_same_frame()
    {
        var animator = Spawn(AnimatorController.Create("c").Trigger("go").State("a", Walk).State("b", Idle).Transition("a", "b").If("go").Build());
        // Enters a before the probe exists, so the next frame contains nothing but the probe's
        // trigger and the switch it causes.
        host.Step();
        var probe = new GameObject("probe", host.World).AddComponent<FrameProbe>();
        probe.Target = animator;
        host.Step();
        // Reading "a" here would mean that animators step before Update or only after LateUpdate.
        Assert.Equal("b 0", probe.SeenInLateUpdate);
    }

    /// <summary>
    /// Covers spawning in the middle of a frame: the animator must be stepped in the frame that
    /// creates it, or the renderer would be drawn without a sprite.
    /// </summary>
    [Fact]
    public void An_animator_made_during_a_frame_shows_its_first_frame_before_that_frame_is_drawn()
    {
        var catalog = SpriteCatalog.Of(host.World);
        // The renderer's sprite is found by name in the catalog, so walk0 has to be registered;
        // the single step needs no other frame.
        catalog.Add(new Sprite("walk0", "atlas", new Rect(0, 0, 10, 10), new Vector2(0.5f, 0.5f), 100f));
        var controller = AnimatorController.Create("c").State("a", Walk).Build();
        var probe = new GameObject("probe", host.World).AddComponent<FrameProbe>();
        SpriteRenderer? renderer = null;
        string? drawn = null;
        // Keeps the first sprite name seen while drawing. Both null checks matter, since the
        // renderer is created only during Update.
        host.World.AddPhaseHandler(FramePhase.Draw, () => drawn ??= renderer?.Sprite?.Name);
        probe.MakeInUpdate = () =>
        {
            // Clears itself so that a further Update would not create a second object.
            probe.MakeInUpdate = null;
            var obj = new GameObject("new", host.World);
            renderer = obj.AddComponent<SpriteRenderer>();
            var a = obj.AddComponent<Animator>();
            a.Controller = controller;
            return a;
        };
        host.Step();
        Assert.Equal("walk0", drawn);
    }

    /// <summary>
    /// Both transitions test the same trigger, so an unconsumed one would carry the animator on
    /// from b to c.
    /// </summary>
    [Fact]
    public void A_trigger_is_consumed_by_the_one_transition_that_fires()
    {
        var controller = AnimatorController.Create("c").Trigger("go").State("a", Walk).State("b", Idle).State("c", Hit)
            .Transition("a", "b").If("go")
            .Transition("b", "c").If("go")
            .Build();
        var animator = Spawn(controller);
        animator.SetTrigger("go");
        // GetBool also reads triggers, which shows here that the trigger is pending until a
        // transition uses it.
        Assert.True(animator.GetBool("go"));
        host.Step();
        Assert.Equal("b", animator.CurrentStateName);
        Assert.False(animator.GetBool("go"));
        // Five frames give b to c ample chance to fire on a leftover trigger; only the new
        // SetTrigger below makes it move.
        host.RunFrames(5);
        Assert.Equal("b", animator.CurrentStateName);
        animator.SetTrigger("go");
        host.Step();
        Assert.Equal("c", animator.CurrentStateName);
    }

    /// <summary>
    /// State a never tests "go", so the trigger must survive there until b is reached.
    /// </summary>
    [Fact]
    public void A_trigger_waits_for_a_state_that_tests_it_and_ResetTrigger_cancels_it()
    {
        var controller = AnimatorController.Create("c").Bool("ready").Trigger("go").State("a", Walk).State("b", Idle).State("c", Hit)
            .Transition("a", "b").If("ready")
            .Transition("b", "c").If("go")
            .Build();
        var animator = Spawn(controller);
        animator.SetTrigger("go");
        host.RunFrames(3);
        Assert.Equal("a", animator.CurrentStateName);
        Assert.True(animator.GetBool("go"));
        // One step takes only one transition: although "go" is already set, this step ends in b
        // and the next one reaches c.
        animator.SetBool("ready", true);
        host.Step();
        Assert.Equal("b", animator.CurrentStateName);
        host.Step();
        Assert.Equal("c", animator.CurrentStateName);

        var second = Spawn(controller);
        second.SetBool("ready", true);
        second.SetTrigger("go");
        // With the trigger withdrawn, the second animator goes to b through "ready" and stops
        // there.
        second.ResetTrigger("go");
        host.RunFrames(3);
        Assert.Equal("b", second.CurrentStateName);
    }

    /// <summary>
    /// Both conditions become true together, so the event list tells which transition won. The lack
    /// of a second "enter die" shows that a condition which stays true does not restart its own
    /// target.
    /// </summary>
    [Fact]
    public void Any_state_transitions_come_first_and_do_not_re_enter_their_target_unless_asked()
    {
        var b = Recorded(AnimatorController.Create("c").Bool("dead").Bool("next").State("a", Walk), "a").State("b", Idle);
        b = Recorded(b.State("die", Hit), "die");
        // The a to b transition is declared first, yet the any-state one must win, so declaration
        // order between the two kinds does not decide.
        var controller = b.Transition("a", "b").If("next").FromAnyState("die").If("dead").Build();
        var animator = Spawn(controller);
        host.Step();
        animator.SetBool("next", true);
        animator.SetBool("dead", true);
        host.RunFrames(4);
        Assert.Equal("die", animator.CurrentStateName);
        Assert.Equal(["enter a", "exit a", "enter die"], events);

        events.Clear();
        // Only die is recorded here. With ToSelf the first step enters it, and each of the next
        // two leaves and enters it again, which makes five events.
        var again = Recorded(AnimatorController.Create("c2").Bool("dead").State("a", Walk).State("die", Hit), "die")
            .FromAnyState("die").If("dead").ToSelf().Build();
        var other = Spawn(again);
        other.SetBool("dead", true);
        host.RunFrames(3);
        Assert.Equal(["enter die", "exit die", "enter die", "exit die", "enter die"], events);
        // Re-entering resets the time in each frame, so it reads 0 even after three frames.
        Assert.Equal(0f, other.NormalizedTime);
    }

    /// <summary>
    /// With no other condition, exit time alone drives the switch. The entering step is at 0, three
    /// more reach 0.375 s of 0.5 s, or 0.75, and the next reaches 1 and leaves.
    /// </summary>
    [Fact]
    public void An_exit_time_waits_for_the_end_of_a_one_shot_state()
    {
        var controller = AnimatorController.Create("c").State("hit", Hit).State("walk", Walk)
            .Transition("hit", "walk").ExitTime(1f)
            .Build();
        var animator = Spawn(controller);
        host.Step();
        host.RunFrames(3);
        Assert.Equal("hit", animator.CurrentStateName);
        Assert.Equal(0.75f, animator.NormalizedTime, 4);
        host.Step();
        Assert.Equal("walk", animator.CurrentStateName);
    }

    /// <summary>
    /// The flag is raised after the exit point of the first pass has gone by, so the test tells a
    /// per-pass check from one on total time: at 1.25 the total is over 0.5, but the pass is only
    /// at 0.25.
    /// </summary>
    [Fact]
    public void An_exit_time_inside_a_looping_state_holds_in_each_pass_with_its_conditions()
    {
        // Walk is 0.5 s; exit at 0.5 means the second half of every pass.
        var controller = AnimatorController.Create("c").Bool("stop").State("walk", Walk).State("idle", Idle)
            .Transition("walk", "idle").If("stop").ExitTime(0.5f)
            .Build();
        var animator = Spawn(controller);
        host.Step();
        host.RunFrames(4); // normalized 1.0: the start of the second pass
        animator.SetBool("stop", true);
        host.Step(); // 1.25: before the exit point of this pass
        Assert.Equal("walk", animator.CurrentStateName);
        host.Step(); // 1.5
        Assert.Equal("idle", animator.CurrentStateName);
    }

    /// <summary>
    /// Entering b sets the very trigger that leads back to a. If it acted within the same step, the
    /// events would already hold "exit b" after the second step.
    /// </summary>
    [Fact]
    public void Hooks_run_exit_of_the_old_state_then_enter_of_the_new_and_parameters_they_set_act_next_step()
    {
        var b = AnimatorController.Create("c").Trigger("go").Trigger("back").State("a", Walk);
        b = Recorded(b, "a");
        // The recording hook comes first, so "enter b" is logged before the trigger is set.
        b = Recorded(b.State("b", Idle), "b").OnEnter(an => an.SetTrigger("back"));
        var controller = b.Transition("a", "b").If("go").Transition("b", "a").If("back").Build();
        var animator = Spawn(controller);
        // Spawning alone enters nothing; the first step does.
        Assert.Empty(events);
        host.Step();
        Assert.Equal(["enter a"], events);
        animator.SetTrigger("go");
        host.Step();
        Assert.Equal(["enter a", "exit a", "enter b"], events);
        Assert.Equal("b", animator.CurrentStateName);
        host.Step();
        Assert.Equal(["enter a", "exit a", "enter b", "exit b", "enter a"], events);
        Assert.Equal("a", animator.CurrentStateName);
    }

    /// <summary>
    /// Implements the hook as an object instead of a delegate and keeps what it saw for the test to
    /// read. Seen stays null if the animator has no parent.
    /// </summary>
    private sealed class ParentNamer : IStateHook
    {
        public string? Seen;

        public void OnStateEnter(Animator animator) => Seen = animator.Transform.Parent?.GameObject.Name;
    }

    [Fact]
    public void A_hook_object_reaches_the_animator_objects_parent()
    {
        var hook = new ParentNamer();
        var controller = AnimatorController.Create("c").State("a", Walk).Hook(hook).Build();
        var root = new GameObject("Flower", host.World);
        var animator = Spawn(controller, "plant");
        // The parent may be set after the controller, because the enter hook first runs in the
        // step below.
        animator.Transform.SetParent(root.Transform, false);
        host.Step();
        Assert.Equal("Flower", hook.Seen);
    }

    /// <summary>
    /// After the entering step, two frames add 0.25 s times the speed. Speed 1 gives 0.25 / 0.5 =
    /// 0.5, which is walk2; speed 2 gives exactly 1, where the loop wraps to walk0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, "walk0")]
    [InlineData(1f, 0.5f, "walk2")]
    [InlineData(2f, 1f, "walk0")]
    public void Speed_scales_playback(float speed, float normalized, string sprite)
    {
        var controller = AnimatorController.Create("c").State("walk", Walk).Build();
        var animator = Spawn(controller);
        animator.Speed = speed;
        host.Step();
        host.RunFrames(2);
        Assert.Equal(normalized, animator.NormalizedTime, 4);
        Assert.Equal(sprite, animator.CurrentSpriteName);
    }

    /// <summary>
    /// Speed scales only the clip's time; conditions are still tested at each step, so a paused
    /// animator can change state.
    /// </summary>
    [Fact]
    public void Speed_zero_holds_the_frame_but_transitions_still_fire()
    {
        var controller = AnimatorController.Create("c").Bool("go").State("a", Walk).State("b", Idle).Transition("a", "b").If("go").Build();
        var animator = Spawn(controller);
        animator.Speed = 0f;
        host.RunFrames(3);
        Assert.Equal("walk0", animator.CurrentSpriteName);
        animator.SetBool("go", true);
        host.Step();
        Assert.Equal("b", animator.CurrentStateName);
    }

    /// <summary>
    /// Disabling stops time, transitions and hooks but not parameter writes, so the trigger set
    /// meanwhile fires on the first step after enabling.
    /// </summary>
    [Fact]
    public void A_switched_off_animator_stands_still_and_keeps_parameters_set_meanwhile()
    {
        var b = Recorded(AnimatorController.Create("c").Trigger("go").State("a", Walk), "a");
        b = Recorded(b.State("b", Idle), "b");
        var animator = Spawn(b.Transition("a", "b").If("go").Build());
        // The first frame shows walk0 and the second walk1, which is the sprite that has to stay
        // during the pause.
        host.RunFrames(2);
        Assert.Equal("walk1", animator.CurrentSpriteName);
        animator.Enabled = false;
        animator.SetTrigger("go");
        host.RunFrames(5);
        Assert.Equal("a", animator.CurrentStateName);
        Assert.Equal("walk1", animator.CurrentSpriteName);
        Assert.Equal(["enter a"], events);
        animator.Enabled = true;
        host.Step();
        Assert.Equal("b", animator.CurrentStateName);
        Assert.Equal(["enter a", "exit a", "enter b"], events);
    }

    /// <summary>
    /// The three frames spent inactive are not caught up: playback goes from walk1 to walk2, not to
    /// a later frame.
    /// </summary>
    [Fact]
    public void An_inactive_object_freezes_its_animator_too()
    {
        var animator = Spawn(AnimatorController.Create("c").State("a", Walk).Build());
        host.RunFrames(2);
        animator.GameObject.SetActive(false);
        host.RunFrames(3);
        animator.GameObject.SetActive(true);
        Assert.Equal("walk1", animator.CurrentSpriteName);
        host.Step();
        Assert.Equal("walk2", animator.CurrentSpriteName);
    }

    /// <summary>
    /// The defaults 10 and true differ from the type's zero values, so the test can tell a return
    /// to declared defaults from plain clearing.
    /// </summary>
    [Fact]
    public void Rebind_returns_to_the_initial_state_with_defaults_and_enters_it_again()
    {
        var b = Recorded(AnimatorController.Create("c").Int("hp", 10).Bool("armed", true).Trigger("boom").State("idle", Idle), "idle");
        b = Recorded(b.State("fuse", Hit), "fuse");
        var animator = Spawn(b.Transition("idle", "fuse").If("boom").Build());
        host.Step();
        animator.SetInteger("hp", 3);
        animator.SetBool("armed", false);
        animator.SetTrigger("boom");
        host.RunFrames(2);
        Assert.Equal("fuse", animator.CurrentStateName);

        events.Clear();
        // Set again because the first trigger was consumed on the way to fuse; Rebind must drop
        // one that is still pending.
        animator.SetTrigger("boom");
        animator.Rebind();
        Assert.Equal("idle", animator.CurrentStateName);
        Assert.Equal(10, animator.GetInteger("hp"));
        Assert.True(animator.GetBool("armed"));
        Assert.False(animator.GetBool("boom"));
        Assert.Equal(0f, animator.NormalizedTime);
        // State and parameters change inside Rebind itself, but the enter hook waits for the next
        // step. The old state gets no exit hook either, as the list is still empty.
        Assert.Empty(events);
        host.Step();
        Assert.Equal(["enter idle"], events);
        Assert.Equal("idle0", animator.CurrentSpriteName);
    }

    /// <summary>
    /// The two animators run side by side over six steps. The looping one returns to walk0 at the
    /// fifth, while the other stays on hit3.
    /// </summary>
    [Fact]
    public void Looping_clips_wrap_and_one_shot_clips_hold_their_last_frame()
    {
        var loop = Spawn(AnimatorController.Create("l").State("walk", Walk).Build());
        var once = Spawn(AnimatorController.Create("o").State("hit", Hit).Build());
        var looped = new List<string?>();
        var held = new List<string?>();
        for (var i = 0; i < 6; i++)
        {
            host.Step();
            looped.Add(loop.CurrentSpriteName);
            held.Add(once.CurrentSpriteName);
        }
        Assert.Equal(["walk0", "walk1", "walk2", "walk3", "walk0", "walk1"], looped);
        Assert.Equal(["hit0", "hit1", "hit2", "hit3", "hit3", "hit3"], held);
        // Time keeps running after the sprite stops: five advances of 0.125 s make 0.625 s, and
        // 0.625 / 0.5 = 1.25.
        Assert.Equal(1.25f, once.NormalizedTime, 4);
    }

    /// <summary>
    /// Destroying the object from inside its own enter hook must not stop the remaining hooks, log
    /// an error or disturb other animators.
    /// </summary>
    [Fact]
    public void A_hook_that_destroys_its_object_ends_the_animator_cleanly()
    {
        var controller = AnimatorController.Create("c").Trigger("die").State("a", Walk).State("gone", Hit)
            .OnEnter(a => a.World.Destroy(a.GameObject))
            .OnEnter(a => events.Add("second hook"))
            .FromAnyState("gone").If("die")
            .Build();
        var animator = Spawn(controller);
        var survivor = Spawn(AnimatorController.Create("s").State("a", Walk).Build(), "other");
        host.Step();
        animator.SetTrigger("die");
        host.Step();
        Assert.False(animator.GameObject.IsAlive());
        Assert.Equal(["second hook"], events);
        host.RunFrames(3);
        // Only the survivor is still registered with the world's animator system.
        Assert.Equal(1, AnimatorSystem.Of(host.World).Count);
        // Five steps in all bring the survivor to its fifth frame, which wraps to walk0, so it
        // missed no step while the other was destroyed.
        Assert.Equal("walk0", survivor.CurrentSpriteName);
        Assert.Equal(0, host.Log.ErrorCount);
    }

    /// <summary>
    /// A hook's exception is caught per hook: it does not escape from Step, and the hook after it
    /// still runs.
    /// </summary>
    [Fact]
    public void A_hook_that_throws_is_logged_and_the_switch_goes_on()
    {
        var controller = AnimatorController.Create("c").State("a", Walk)
            .OnEnter(_ => throw new InvalidOperationException("boom"))
            .OnEnter(_ => events.Add("after"))
            .Build();
        Spawn(controller);
        host.Step();
        Assert.Equal(["after"], events);
        // The log text names the state and the object, here a and the default "body".
        Assert.True(host.Log.Contains("State hook of a on body"));
    }

    /// <summary>
    /// Rebind inside an enter hook has already put the animator back in a, so the remaining hooks
    /// of b must be skipped; running them would act for a state that is no longer current.
    /// </summary>
    [Fact]
    public void A_hook_that_rebinds_ends_the_switch_in_progress()
    {
        var controller = AnimatorController.Create("c").Trigger("go").State("a", Walk)
            .State("b", Idle).OnEnter(a => a.Rebind()).OnEnter(_ => events.Add("not reached"))
            .Transition("a", "b").If("go")
            .Build();
        var animator = Spawn(controller);
        host.Step();
        animator.SetTrigger("go");
        host.Step();
        Assert.Equal("a", animator.CurrentStateName);
        Assert.Empty(events);
    }

    /// <summary>
    /// The animator sits on the root and finds its renderer through RendererPath, here the child
    /// "body".
    /// </summary>
    [Fact]
    public void Frames_go_to_the_sprite_renderer_of_a_named_child_and_Rebind_restores_its_sprite()
    {
        var catalog = SpriteCatalog.Of(host.World);
        // Each Walk frame needs a catalog entry, since the assertions read the sprite the renderer
        // really holds, not just the animator's sprite name.
        foreach (var name in (string[])["walk0", "walk1", "walk2", "walk3", "still"])
            catalog.Add(new Sprite(name, "atlas", new Rect(0, 0, 10, 10), new Vector2(0.5f, 0.5f), 100f));
        var root = new GameObject("zombie", host.World);
        var body = new GameObject("body", host.World);
        body.Transform.SetParent(root.Transform, false);
        var renderer = body.AddComponent<SpriteRenderer>();
        // Given before the animator takes over, so this is the sprite that Rebind has to bring
        // back.
        renderer.Sprite = catalog.Get("still");
        var animator = root.AddComponent<Animator>();
        animator.RendererPath = "body";
        animator.Controller = AnimatorController.Create("c").State("walk", Walk).Build();
        host.Step();
        Assert.Same(renderer, animator.Renderer);
        Assert.Equal("walk0", renderer.Sprite!.Name);
        host.RunFrames(2);
        Assert.Equal("walk2", renderer.Sprite!.Name);
        animator.Rebind();
        // Restored by Rebind itself, with no step in between.
        Assert.Equal("still", renderer.Sprite!.Name);
    }

    /// <summary>
    /// Both children start without a sprite, so giving up "day" must set it back to null at once,
    /// before any further step.
    /// </summary>
    [Fact]
    public void Changing_the_renderer_path_moves_the_frames_to_the_new_child()
    {
        var catalog = SpriteCatalog.Of(host.World);
        foreach (var name in (string[])["walk0", "walk1", "walk2", "walk3"])
            catalog.Add(new Sprite(name, "atlas", new Rect(0, 0, 10, 10), new Vector2(0.5f, 0.5f), 100f));
        var root = new GameObject("zombie", host.World);
        var day = new GameObject("day", host.World);
        day.Transform.SetParent(root.Transform, false);
        var dayRenderer = day.AddComponent<SpriteRenderer>();
        var night = new GameObject("night", host.World);
        night.Transform.SetParent(root.Transform, false);
        var nightRenderer = night.AddComponent<SpriteRenderer>();
        var animator = root.AddComponent<Animator>();
        animator.RendererPath = "day";
        animator.Controller = AnimatorController.Create("c").State("walk", Walk).Build();
        host.RunFrames(2);
        Assert.Equal("walk1", dayRenderer.Sprite!.Name);
        animator.RendererPath = "night";
        Assert.Null(dayRenderer.Sprite);
        host.Step();
        Assert.Same(nightRenderer, animator.Renderer);
        // Playback is not restarted by the move: the third step shows walk2, only on another
        // renderer.
        Assert.Equal("walk2", nightRenderer.Sprite!.Name);
    }

    /// <summary>
    /// Uses a state with keys but no sprite clip, and checks interpolation, holding after the last
    /// key and the return to rest.
    /// </summary>
    [Fact]
    public void Keyed_child_transforms_interpolate_and_return_to_rest_in_states_that_do_not_key_them()
    {
        // Both curves span 0.5 s, so two frames after entry, at 0.25 s, the arm is halfway: x = 1
        // and 45 degrees.
        var arm = new TransformCurve("arm", AnimatedProperty.LocalPosition, new TransformKey(0f, Vector3.Zero), new TransformKey(0.5f, new Vector3(2f, 0f, 0f)));
        var spin = new TransformCurve("arm", AnimatedProperty.LocalRotation, new TransformKey(0f, Vector3.Zero), new TransformKey(0.5f, new Vector3(0f, 0f, 90f)));
        var controller = AnimatorController.Create("c").Bool("rest").State("swing").Loop(false).Key(arm).Key(spin).State("still", Idle)
            .Transition("swing", "still").If("rest").Build();
        var root = new GameObject("root", host.World);
        var child = new GameObject("arm", host.World);
        child.Transform.SetParent(root.Transform, false);
        // A rest position away from zero tells restoring from resetting. While the curve plays, y
        // is 0 and not 7, because a key replaces the whole position and is not added to it.
        child.Transform.LocalPosition = new Vector3(0f, 7f, 0f);
        var animator = root.AddComponent<Animator>();
        animator.Controller = controller;
        host.Step();
        host.RunFrames(2);
        Assert.Equal(new Vector3(1f, 0f, 0f), child.Transform.LocalPosition);
        Assert.Equal(45f, child.Transform.LocalEulerAngles.Z, 3);
        // This brings the time to 0.75 s, past the last key; swing does not loop, so the arm holds
        // its end position.
        host.RunFrames(4);
        Assert.Equal(new Vector3(2f, 0f, 0f), child.Transform.LocalPosition);
        animator.SetBool("rest", true);
        // The state still has no key for the arm, so entering it puts position and rotation back
        // to their values from before the animation.
        host.Step();
        Assert.Equal(new Vector3(0f, 7f, 0f), child.Transform.LocalPosition);
        Assert.Equal(0f, child.Transform.LocalEulerAngles.Z, 3);
    }

    /// <summary>
    /// The controller is a shared definition, while the current state and parameter values belong
    /// to each animator.
    /// </summary>
    [Fact]
    public void A_template_copy_shares_the_controller_but_has_its_own_state_and_parameters()
    {
        var controller = AnimatorController.Create("c").Int("hp", 5).Trigger("go").State("a", Walk).State("b", Idle)
            .Transition("a", "b").If("go").Build();
        var template = host.World.Templates.BuildDetached(() =>
        {
            var obj = new GameObject("Zombie", host.World);
            obj.AddComponent<Animator>().Controller = controller;
            return obj;
        });
        var first = host.World.Instantiate(template).GetComponent<Animator>()!;
        host.Step();
        first.SetInteger("hp", 1);
        first.SetTrigger("go");
        host.Step();
        // Copied from a live animator in state b with hp 1, and yet the copy starts in a with the
        // default hp 5: run-time progress is not cloned.
        var second = host.World.Instantiate(first.GameObject).GetComponent<Animator>()!;
        Assert.Same(controller, second.Controller);
        Assert.Equal("b", first.CurrentStateName);
        Assert.Equal("a", second.CurrentStateName);
        Assert.Equal(5, second.GetInteger("hp"));
        second.SetInteger("hp", 9);
        Assert.Equal(1, first.GetInteger("hp"));
        host.Step();
        Assert.Equal("walk0", second.CurrentSpriteName);
        // The detached template does not count; only the two instances are registered.
        Assert.Equal(2, AnimatorSystem.Of(host.World).Count);
    }

    /// <summary>
    /// Unlike a transition, Play does not wait for a step: the state and both hooks change within
    /// the call.
    /// </summary>
    [Fact]
    public void Play_switches_at_once_with_hooks_and_an_unknown_state_is_logged()
    {
        var b = Recorded(AnimatorController.Create("c").State("a", Walk), "a");
        b = Recorded(b.State("b", Idle), "b");
        var animator = Spawn(b.Build());
        host.Step();
        animator.Play("b");
        Assert.Equal("b", animator.CurrentStateName);
        Assert.Equal(["enter a", "exit a", "enter b"], events);
        animator.Play("nowhere");
        // The repeated call checks that an unknown name is logged once only and leaves the current
        // state alone.
        animator.Play("nowhere");
        Assert.Equal("b", animator.CurrentStateName);
        Assert.Single(host.Log.Captured, e => e.Text.Contains("nowhere", StringComparison.Ordinal));
    }

    /// <summary>
    /// "missing" is not declared at all, while "hp" exists as an int; setting either as a bool must
    /// change nothing, so hp keeps its 4.
    /// </summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("hp")]
    public void A_wrong_parameter_name_or_kind_is_logged_once_and_ignored(string name)
    {
        var animator = Spawn(AnimatorController.Create("c").Int("hp", 4).State("a", Walk).Build());
        animator.SetBool(name, true);
        animator.SetBool(name, true);
        Assert.False(animator.GetBool(name));
        Assert.Equal(4, animator.GetInteger("hp"));
        // Two sets and one GetBool with the bad name still give a single log entry.
        Assert.Single(host.Log.Captured, e => e.Text.Contains("Animator parameter " + name, StringComparison.Ordinal));
    }

    /// <summary>
    /// Pairs a fragment of the expected message with a faulty definition. The fragments name the
    /// culprit where one is missing, such as "parameter ghost", and otherwise the kind of mistake,
    /// such as a trigger tested with IfNot or a condition given before any transition.
    /// </summary>
    public static TheoryData<string, Func<AnimatorControllerBuilder, AnimatorControllerBuilder>> BadDefinitions => new()
    {
        { "no state", b => b },
        { "state nowhere", b => b.State("a").Transition("a", "nowhere") },
        { "parameter ghost", b => b.State("a").State("b").Transition("a", "b").If("ghost") },
        { "does not suit", b => b.Int("hp").State("a").State("b").Transition("a", "b").If("hp") },
        { "does not suit", b => b.Trigger("t").State("a").State("b").Transition("a", "b").IfNot("t") },
        { "does not suit", b => b.Bool("on").State("a").State("b").Transition("a", "b").Greater("on", 0f) },
        { "defined twice", b => b.State("a").State("a") },
        { "defined twice", b => b.Int("x").Float("x").State("a") },
        { "before its conditions", b => b.State("a").If("x") },
    };

    [Theory]
    [MemberData(nameof(BadDefinitions))]
    public void Mistakes_in_a_definition_are_refused_by_name(string expected, Func<AnimatorControllerBuilder, AnimatorControllerBuilder> define)
    {
        // The definition and Build both run inside the lambda, so the test accepts a mistake
        // reported by either the builder call or Build.
        var ex = Assert.Throws<InvalidOperationException>(() => define(AnimatorController.Create("c")).Build());
        Assert.Contains(expected, ex.Message, StringComparison.Ordinal);
    }
}
