using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Engine.Animation;

/// <summary>
/// Plays a shared <see cref="AnimatorController"/> on its object: keeps the parameters and the
/// current state, takes transitions, calls state hooks, shows the state's clip frames on the sprite
/// renderer of its object (or of the child at <see cref="RendererPath"/>) and writes keyed transform
/// curves. Stepped once a frame in the animation phase with scaled time times <see cref="Speed"/>.
/// Switched off it stands still: no time, no transitions, no hooks; parameters can still be set.
/// </summary>
public sealed class Animator : Behaviour, ISlotted
{
    private AnimatorController? controller;
    private float speed = 1f;
    private string? rendererPath;

    // Runtime state: never shared with a template copy (see ResetAfterClone).
    private bool[]? bools;
    private int[]? ints;
    private float[]? floats;
    private int current = -1;
    private bool entered;
    private float stateTime;
    private float previousNormalized;
    private int shownFrame = -1;
    private int switchSerial;
    private bool bound;
    private SpriteRenderer? renderer;
    private SpriteCatalog? catalog;
    private Transform?[]? targets;
    private Vector3[]? restVectors;
    private Quaternion[]? restRotations;
    private Sprite? restSprite;

    /// <summary>The definition played; setting it starts over from its initial state with defaults.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            if (ReferenceEquals(controller, value))
                return;
            if (bound)
                WriteRestValues();
            controller = value;
            bools = null;
            ints = null;
            floats = null;
            bound = false;
            current = value?.DefaultStateIndex ?? -1;
            entered = false;
            stateTime = 0f;
            previousNormalized = 0f;
            shownFrame = -1;
            switchSerial++;
        }
    }

    /// <summary>
    /// The child (path as for <c>Transform.Find</c>) whose sprite renderer shows the frames; null or
    /// "" is this object. Changing it finds the renderer and the keyed children again at the next step.
    /// </summary>
    public string? RendererPath
    {
        get => rendererPath;
        set
        {
            if (rendererPath == value)
                return;
            if (bound)
                WriteRestValues();
            rendererPath = value;
            bound = false;
            shownFrame = -1;
        }
    }

    /// <summary>Playback speed: 0 holds the frame (transitions still fire), 2 plays twice as fast. Negative counts as 0.</summary>
    public float Speed
    {
        get => speed;
        set => speed = value > 0f ? value : 0f;
    }

    /// <summary>The name of the state playing, or null before the animator has a controller.</summary>
    public string? CurrentStateName => current >= 0 ? controller!.StateArray[current].Name : null;

    /// <summary>The state playing, or null before the animator has a controller.</summary>
    public AnimatorState? CurrentState => current >= 0 ? controller!.StateArray[current] : null;

    /// <summary>Seconds spent in the current state (scaled by speed).</summary>
    public float StateTime => stateTime;

    /// <summary>Passes through the current state: 0 at entry, 1 at the end of the first pass, beyond for later loops.</summary>
    public float NormalizedTime => current >= 0 ? stateTime / controller!.StateArray[current].Length : 0f;

    /// <summary>The sprite name of the frame the current state shows now, or null without a clip.</summary>
    public string? CurrentSpriteName
    {
        get
        {
            if (current < 0)
                return null;
            var state = controller!.StateArray[current];
            var frame = state.FrameAt(stateTime);
            return frame < 0 ? null : state.Clip!.Frames[frame];
        }
    }

    /// <summary>The renderer the frames go to, once the animator has run (null when there is none).</summary>
    public SpriteRenderer? Renderer => renderer;

    internal int SystemSlot { get; set; } = -1;

    int ISlotted.Slot
    {
        get => SystemSlot;
        set => SystemSlot = value;
    }

    /// <summary>Whether the state of that name is playing.</summary>
    public bool IsInState(string stateName) => current >= 0 && controller!.StateArray[current].Name == stateName;

    /// <summary>Whether the controller has a parameter of that name.</summary>
    public bool HasParameter(string name) => controller is not null && controller.FindParameter(name) >= 0;

    /// <summary>Sets a bool parameter; an unknown name or another type is logged once and ignored.</summary>
    public void SetBool(string name, bool value)
    {
        var i = Parameter(name, AnimatorParameterType.Bool);
        if (i >= 0)
            bools![i] = value;
    }

    /// <summary>A bool or trigger parameter's value; false for an unknown name.</summary>
    public bool GetBool(string name)
    {
        var i = Parameter(name, AnimatorParameterType.Bool, AnimatorParameterType.Trigger);
        return i >= 0 && bools![i];
    }

    /// <summary>Sets an int parameter; an unknown name or another type is logged once and ignored.</summary>
    public void SetInteger(string name, int value)
    {
        var i = Parameter(name, AnimatorParameterType.Int);
        if (i >= 0)
            ints![i] = value;
    }

    /// <summary>An int parameter's value; 0 for an unknown name.</summary>
    public int GetInteger(string name)
    {
        var i = Parameter(name, AnimatorParameterType.Int);
        return i >= 0 ? ints![i] : 0;
    }

    /// <summary>Sets a float parameter; an unknown name or another type is logged once and ignored.</summary>
    public void SetFloat(string name, float value)
    {
        var i = Parameter(name, AnimatorParameterType.Float);
        if (i >= 0)
            floats![i] = value;
    }

    /// <summary>A float parameter's value; 0 for an unknown name.</summary>
    public float GetFloat(string name)
    {
        var i = Parameter(name, AnimatorParameterType.Float);
        return i >= 0 ? floats![i] : 0f;
    }

    /// <summary>Sets a trigger: it stays set until a transition that tests it fires, or <see cref="ResetTrigger"/>.</summary>
    public void SetTrigger(string name)
    {
        var i = Parameter(name, AnimatorParameterType.Trigger);
        if (i >= 0)
            bools![i] = true;
    }

    /// <summary>Clears a trigger that no transition has consumed yet.</summary>
    public void ResetTrigger(string name)
    {
        var i = Parameter(name, AnimatorParameterType.Trigger);
        if (i >= 0)
            bools![i] = false;
    }

    /// <summary>
    /// Back to the initial state with every parameter at its default, the animated transforms and
    /// the renderer's sprite as they were before the animator first ran. No exit hook is called;
    /// the initial state's enter hooks run at the next step.
    /// </summary>
    public void Rebind()
    {
        if (controller is null)
            return;
        if (bound)
            WriteRestValues();
        ResetParameters();
        current = controller.DefaultStateIndex;
        entered = false;
        stateTime = 0f;
        previousNormalized = 0f;
        shownFrame = -1;
        switchSerial++;
    }

    /// <summary>Switches to the named state at once, with the exit and enter hooks, whatever the transitions say.</summary>
    public void Play(string stateName)
    {
        if (controller is null)
            return;
        var index = controller.FindState(stateName);
        if (index < 0)
        {
            if (AnimatorSystem.Of(World).FirstReport(controller, stateName))
                Log.Warning("Animator state " + stateName + " not found in " + controller.Name + " on " + GameObject.Name);
            return;
        }
        EnsureBound();
        SwitchTo(index);
        ApplyPose();
    }

    /// <summary>Joins the world's animation step.</summary>
    protected internal override void OnEnable() => AnimatorSystem.Of(World).Add(this);

    /// <summary>Leaves the world's animation step; the pose stays as it was.</summary>
    protected internal override void OnDisable() => AnimatorSystem.Of(World).Remove(this);

    internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        bools = null;
        ints = null;
        floats = null;
        current = controller?.DefaultStateIndex ?? -1;
        entered = false;
        stateTime = 0f;
        previousNormalized = 0f;
        shownFrame = -1;
        switchSerial = 0;
        bound = false;
        renderer = null;
        catalog = null;
        targets = null;
        restVectors = null;
        restRotations = null;
        restSprite = null;
        SystemSlot = -1;
    }

    internal void Tick(float deltaTime)
    {
        if (controller is null)
            return;
        EnsureBound();
        if (!entered)
        {
            // A state entered this frame starts at time 0; time runs from the next frame.
            SwitchTo(current);
        }
        else
        {
            var state = controller.StateArray[current];
            previousNormalized = stateTime / state.Length;
            stateTime += deltaTime * speed * state.Speed;
        }
        var next = FindTransition();
        if (next is not null)
        {
            ConsumeTriggers(next);
            SwitchTo(next.To);
        }
        if (!IsDestroyed)
            ApplyPose();
    }

    private AnimatorTransition? FindTransition()
    {
        var c = controller!;
        foreach (var t in c.AnyStateTransitionArray)
        {
            if ((t.CanTransitionToSelf || t.To != current) && Holds(t))
                return t;
        }
        foreach (var t in c.StateArray[current].TransitionArray)
        {
            if (Holds(t))
                return t;
        }
        return null;
    }

    private bool Holds(AnimatorTransition t)
    {
        if (t.HasExitTime && !ExitTimeReached(t.ExitTime))
            return false;
        var conditions = t.ConditionArray;
        for (var i = 0; i < conditions.Length; i++)
        {
            if (!Holds(conditions[i]))
                return false;
        }
        return true;
    }

    private bool ExitTimeReached(float exitTime)
    {
        var state = controller!.StateArray[current];
        var now = stateTime / state.Length;
        if (!state.Loop || exitTime >= 1f)
            return now >= exitTime;
        // Looping with an exit time inside the pass: reached in every loop once past that point,
        // or passed during the last step across the end of a loop.
        var loopStart = MathF.Floor(now);
        return now - loopStart >= exitTime || (loopStart - 1f + exitTime > previousNormalized && loopStart >= 1f);
    }

    private bool Holds(AnimatorCondition condition)
    {
        var p = controller!.ParameterArray[condition.Parameter];
        var i = condition.Parameter;
        switch (p.Type)
        {
            case AnimatorParameterType.Bool:
            case AnimatorParameterType.Trigger:
                return condition.Mode == AnimatorConditionMode.If ? bools![i] : !bools![i];
            case AnimatorParameterType.Int:
                return Compare(ints![i], condition.Mode, condition.Threshold);
            default:
                return Compare(floats![i], condition.Mode, condition.Threshold);
        }
    }

    private static bool Compare(float value, AnimatorConditionMode mode, float threshold) => mode switch
    {
        AnimatorConditionMode.Greater => value > threshold,
        AnimatorConditionMode.Less => value < threshold,
        AnimatorConditionMode.Equals => value == threshold,
        AnimatorConditionMode.NotEqual => value != threshold,
        _ => false,
    };

    private void ConsumeTriggers(AnimatorTransition t)
    {
        var parameters = controller!.ParameterArray;
        foreach (var c in t.ConditionArray)
        {
            if (parameters[c.Parameter].Type == AnimatorParameterType.Trigger)
                bools![c.Parameter] = false;
        }
    }

    private void SwitchTo(int index)
    {
        var c = controller!;
        var serial = ++switchSerial;
        if (entered)
        {
            foreach (var hook in c.StateArray[current].HookArray)
            {
                RunHook(hook, entering: false);
                // A hook that reset or replaced the machine ends this switch.
                if (serial != switchSerial)
                    return;
            }
        }
        current = index;
        entered = true;
        stateTime = 0f;
        previousNormalized = 0f;
        shownFrame = -1;
        WriteUnanimatedDefaults(c.StateArray[index]);
        foreach (var hook in c.StateArray[index].HookArray)
        {
            RunHook(hook, entering: true);
            if (serial != switchSerial)
                return;
        }
    }

    private void RunHook(IStateHook hook, bool entering)
    {
        try
        {
            if (entering)
                hook.OnStateEnter(this);
            else
                hook.OnStateExit(this);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "State hook of " + controller!.StateArray[current].Name + " on " + GameObject.Name);
        }
    }

    private void ApplyPose()
    {
        if (current < 0)
            return;
        var state = controller!.StateArray[current];
        var frame = state.FrameAt(stateTime);
        if (frame >= 0 && frame != shownFrame)
        {
            shownFrame = frame;
            if (renderer is not null && renderer.IsAlive())
                renderer.Sprite = catalog!.Get(state.Clip!.Frames[frame]);
        }
        var curves = state.CurveArray;
        if (curves.Length == 0)
            return;
        var time = state.Loop ? stateTime % state.Length : stateTime;
        for (var i = 0; i < curves.Length; i++)
        {
            var slot = state.CurveBindings[i];
            var target = targets![slot];
            if (target is null || target.IsDestroyed)
                continue;
            var value = curves[i].Evaluate(time);
            switch (curves[i].Property)
            {
                case AnimatedProperty.LocalPosition:
                    target.LocalPosition = value;
                    break;
                case AnimatedProperty.LocalRotation:
                    target.LocalRotation = Euler.FromEuler(value);
                    break;
                default:
                    target.LocalScale = value;
                    break;
            }
        }
    }

    private void EnsureBound()
    {
        if (bound)
            return;
        bound = true;
        var c = controller!;
        if (bools is null)
            ResetParameters();
        var path = RendererPath;
        if (string.IsNullOrEmpty(path))
        {
            renderer = GameObject.GetComponent<SpriteRenderer>();
        }
        else
        {
            var child = Transform.Find(path);
            renderer = child?.GameObject.GetComponent<SpriteRenderer>();
            if (child is null)
                if (AnimatorSystem.Of(World).FirstReport(c, path))
                    Log.Warning("Animator child " + path + " not found on " + GameObject.Name);
        }
        restSprite = renderer?.Sprite;
        catalog = SpriteCatalog.Of(World);
        var bindings = c.BindingArray;
        targets = new Transform?[bindings.Length];
        restVectors = new Vector3[bindings.Length];
        restRotations = new Quaternion[bindings.Length];
        for (var i = 0; i < bindings.Length; i++)
        {
            var b = bindings[i];
            var t = b.Path.Length == 0 ? Transform : Transform.Find(b.Path);
            targets[i] = t;
            if (t is null)
            {
                if (AnimatorSystem.Of(World).FirstReport(c, b.Path))
                    Log.Warning("Animator child " + b.Path + " not found on " + GameObject.Name);
                continue;
            }
            restVectors[i] = b.Property == AnimatedProperty.LocalScale ? t.LocalScale : t.LocalPosition;
            restRotations[i] = t.LocalRotation;
        }
    }

    /// <summary>Values a state does not animate return to their rest values when it is entered.</summary>
    private void WriteUnanimatedDefaults(AnimatorState state)
    {
        var slots = targets!;
        for (var i = 0; i < slots.Length; i++)
        {
            if (Array.IndexOf(state.CurveBindings, i) < 0)
                WriteRestValue(i);
        }
    }

    private void WriteRestValues()
    {
        if (targets is not null)
        {
            for (var i = 0; i < targets.Length; i++)
                WriteRestValue(i);
        }
        if (renderer is not null && renderer.IsAlive())
            renderer.Sprite = restSprite;
    }

    private void WriteRestValue(int slot)
    {
        var t = targets![slot];
        if (t is null || t.IsDestroyed)
            return;
        switch (controller!.BindingArray[slot].Property)
        {
            case AnimatedProperty.LocalPosition:
                t.LocalPosition = restVectors![slot];
                break;
            case AnimatedProperty.LocalRotation:
                t.LocalRotation = restRotations![slot];
                break;
            default:
                t.LocalScale = restVectors![slot];
                break;
        }
    }

    private void ResetParameters()
    {
        var parameters = controller!.ParameterArray;
        bools ??= new bool[parameters.Length];
        ints ??= new int[parameters.Length];
        floats ??= new float[parameters.Length];
        foreach (var p in parameters)
        {
            bools[p.Index] = p.DefaultBool;
            ints[p.Index] = p.DefaultInt;
            floats[p.Index] = p.DefaultFloat;
        }
    }

    private int Parameter(string name, AnimatorParameterType type, AnimatorParameterType alsoAccepted = (AnimatorParameterType)(-1))
    {
        var c = controller;
        if (c is null)
            return -1;
        var i = c.FindParameter(name);
        if (i < 0)
        {
            if (AnimatorSystem.Of(World).FirstReport(c, name))
                Log.Warning("Animator parameter " + name + " not found in " + c.Name + " on " + GameObject.Name);
            return -1;
        }
        var actual = c.ParameterArray[i].Type;
        if (actual != type && actual != alsoAccepted)
        {
            if (AnimatorSystem.Of(World).FirstReport(c, name))
                Log.Warning("Animator parameter " + name + " of " + c.Name + " is a " + actual + ", not a " + type);
            return -1;
        }
        if (bools is null)
            ResetParameters();
        return i;
    }
}
