using Lawnguard.Engine.Drawing;

namespace Lawnguard.Engine.Animation;

/// <summary>
/// Builds a controller in code. State settings (<see cref="Speed"/>, <see cref="Key"/>,
/// <see cref="OnEnter"/>...) apply to the state added last; conditions and exit times apply to the
/// transition added last. The first state is the initial one unless another is marked
/// <see cref="AsDefault"/>. Names are resolved by <see cref="Build"/>, which throws on a mistake.
/// </summary>
public sealed class AnimatorControllerBuilder
{
    private readonly string name;
    private readonly List<ParameterSpec> parameters = [];
    private readonly List<StateSpec> states = [];
    private readonly List<TransitionSpec> transitions = [];
    private StateSpec? lastState;
    private TransitionSpec? lastTransition;
    private string? defaultState;

    internal AnimatorControllerBuilder(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        this.name = name;
    }

    /// <summary>Declares a bool parameter.</summary>
    public AnimatorControllerBuilder Bool(string parameter, bool defaultValue = false) =>
        AddParameter(parameter, AnimatorParameterType.Bool, 0f, 0, defaultValue);

    /// <summary>Declares an int parameter.</summary>
    public AnimatorControllerBuilder Int(string parameter, int defaultValue = 0) =>
        AddParameter(parameter, AnimatorParameterType.Int, 0f, defaultValue, false);

    /// <summary>Declares a float parameter.</summary>
    public AnimatorControllerBuilder Float(string parameter, float defaultValue = 0f) =>
        AddParameter(parameter, AnimatorParameterType.Float, defaultValue, 0, false);

    /// <summary>Declares a trigger: a bool a transition clears when it fires on it.</summary>
    public AnimatorControllerBuilder Trigger(string parameter) =>
        AddParameter(parameter, AnimatorParameterType.Trigger, 0f, 0, false);

    /// <summary>Adds a state showing <paramref name="clip"/> (none: only curves and hooks).</summary>
    public AnimatorControllerBuilder State(string stateName, SpriteClip? clip = null)
    {
        ArgumentNullException.ThrowIfNull(stateName);
        foreach (var s in states)
        {
            if (s.Name == stateName)
                throw new InvalidOperationException("State " + stateName + " is defined twice in " + name + ".");
        }
        lastState = new StateSpec(stateName, clip);
        states.Add(lastState);
        lastTransition = null;
        return this;
    }

    /// <summary>Makes the last state the one animators start in.</summary>
    public AnimatorControllerBuilder AsDefault()
    {
        defaultState = RequireState().Name;
        return this;
    }

    /// <summary>Multiplies the animator's speed while in the last state.</summary>
    public AnimatorControllerBuilder Speed(float speed)
    {
        RequireState().Speed = speed;
        return this;
    }

    /// <summary>Overrides the clip's loop flag for the state.</summary>
    public AnimatorControllerBuilder Loop(bool loop)
    {
        RequireState().Loop = loop;
        return this;
    }

    /// <summary>Adds a keyed transform curve to the last state.</summary>
    public AnimatorControllerBuilder Key(TransformCurve curve)
    {
        ArgumentNullException.ThrowIfNull(curve);
        RequireState().Curves.Add(curve);
        return this;
    }

    /// <summary>Adds code called when animators enter and leave the last state.</summary>
    public AnimatorControllerBuilder Hook(IStateHook hook)
    {
        ArgumentNullException.ThrowIfNull(hook);
        RequireState().Hooks.Add(hook);
        return this;
    }

    /// <summary>Adds code called when an animator enters the last state.</summary>
    public AnimatorControllerBuilder OnEnter(Action<Animator> onEnter)
    {
        ArgumentNullException.ThrowIfNull(onEnter);
        RequireState().Hooks.Add(new DelegateStateHook(onEnter, null));
        return this;
    }

    /// <summary>Adds code called when an animator leaves the last state.</summary>
    public AnimatorControllerBuilder OnExit(Action<Animator> onExit)
    {
        ArgumentNullException.ThrowIfNull(onExit);
        RequireState().Hooks.Add(new DelegateStateHook(null, onExit));
        return this;
    }

    /// <summary>A transition from <paramref name="from"/> to <paramref name="to"/>; add its conditions next.</summary>
    public AnimatorControllerBuilder Transition(string from, string to)
    {
        ArgumentNullException.ThrowIfNull(from);
        ArgumentNullException.ThrowIfNull(to);
        lastTransition = new TransitionSpec(from, to);
        transitions.Add(lastTransition);
        return this;
    }

    /// <summary>A transition checked from every state (never into the state it is in, unless <see cref="ToSelf"/>).</summary>
    public AnimatorControllerBuilder FromAnyState(string to)
    {
        ArgumentNullException.ThrowIfNull(to);
        lastTransition = new TransitionSpec(null, to);
        transitions.Add(lastTransition);
        return this;
    }

    /// <summary>Lets the last any-state transition re-enter the state it leads to.</summary>
    public AnimatorControllerBuilder ToSelf()
    {
        var t = RequireTransition();
        if (t.From is not null)
            throw new InvalidOperationException("Only any-state transitions re-enter their target in " + name + ".");
        t.ToSelf = true;
        return this;
    }

    /// <summary>The transition waits until the state's normalized time reaches <paramref name="normalizedTime"/>.</summary>
    public AnimatorControllerBuilder ExitTime(float normalizedTime = 1f)
    {
        var t = RequireTransition();
        t.HasExitTime = true;
        t.ExitTime = Math.Max(0f, normalizedTime);
        return this;
    }

    /// <summary>A bool is true, or a trigger is set.</summary>
    public AnimatorControllerBuilder If(string parameter) => AddCondition(parameter, AnimatorConditionMode.If, 0f);

    /// <summary>A condition on the last transition: a bool is false.</summary>
    public AnimatorControllerBuilder IfNot(string parameter) => AddCondition(parameter, AnimatorConditionMode.IfNot, 0f);

    /// <summary>A condition on the last transition: a number is above the threshold.</summary>
    public AnimatorControllerBuilder Greater(string parameter, float threshold) => AddCondition(parameter, AnimatorConditionMode.Greater, threshold);

    /// <summary>A condition on the last transition: a number is below the threshold.</summary>
    public AnimatorControllerBuilder Less(string parameter, float threshold) => AddCondition(parameter, AnimatorConditionMode.Less, threshold);

    /// <summary>A condition on the last transition: a number equals the value.</summary>
    public AnimatorControllerBuilder Equal(string parameter, float value) => AddCondition(parameter, AnimatorConditionMode.Equals, value);

    /// <summary>A condition on the last transition: a number differs from the value.</summary>
    public AnimatorControllerBuilder NotEqual(string parameter, float value) => AddCondition(parameter, AnimatorConditionMode.NotEqual, value);

    /// <summary>
    /// The controller; throws when a transition or condition names a state or parameter that is not there, or when it
    /// has no state.
    /// </summary>
    public AnimatorController Build()
    {
        if (states.Count == 0)
            throw new InvalidOperationException("Controller " + name + " has no state.");
        var parameterArray = new AnimatorParameter[parameters.Count];
        for (var i = 0; i < parameters.Count; i++)
        {
            var p = parameters[i];
            parameterArray[i] = new AnimatorParameter(p.Name, p.Type, i, p.DefaultFloat, p.DefaultInt, p.DefaultBool);
        }

        var bindings = new List<AnimatorBinding>();
        var stateArray = new AnimatorState[states.Count];
        for (var i = 0; i < states.Count; i++)
        {
            var s = states[i];
            var slots = new int[s.Curves.Count];
            for (var c = 0; c < slots.Length; c++)
            {
                var curve = s.Curves[c];
                var binding = new AnimatorBinding(curve.Path, curve.Property);
                var slot = bindings.IndexOf(binding);
                if (slot < 0)
                {
                    slot = bindings.Count;
                    bindings.Add(binding);
                }
                slots[c] = slot;
            }
            stateArray[i] = new AnimatorState(s.Name, i, s.Clip, s.Speed, s.Loop ?? s.Clip?.Loop ?? true, [.. s.Curves], slots, [.. s.Hooks]);
        }

        var perState = new List<AnimatorTransition>[stateArray.Length];
        for (var i = 0; i < perState.Length; i++)
            perState[i] = [];
        var anyState = new List<AnimatorTransition>();
        foreach (var t in transitions)
        {
            var from = t.From is null ? -1 : StateIndex(t.From, stateArray);
            var to = StateIndex(t.To, stateArray);
            var conditions = new AnimatorCondition[t.Conditions.Count];
            for (var i = 0; i < conditions.Length; i++)
                conditions[i] = ResolveCondition(t.Conditions[i], parameterArray, t);
            var transition = new AnimatorTransition(from, to, conditions, t.HasExitTime, t.ExitTime, t.ToSelf);
            if (from < 0)
                anyState.Add(transition);
            else
                perState[from].Add(transition);
        }
        for (var i = 0; i < stateArray.Length; i++)
            stateArray[i].TransitionArray = [.. perState[i]];

        var defaultIndex = defaultState is null ? 0 : StateIndex(defaultState, stateArray);
        return new AnimatorController(name, parameterArray, stateArray, defaultIndex, [.. anyState], [.. bindings]);
    }

    private int StateIndex(string stateName, AnimatorState[] all)
    {
        foreach (var s in all)
        {
            if (s.Name == stateName)
                return s.Index;
        }
        throw new InvalidOperationException("Controller " + name + " has no state " + stateName + ".");
    }

    private AnimatorCondition ResolveCondition(ConditionSpec c, AnimatorParameter[] all, TransitionSpec t)
    {
        AnimatorParameter? parameter = null;
        foreach (var p in all)
        {
            if (p.Name == c.Parameter)
                parameter = p;
        }
        var where = " (transition " + (t.From ?? "any state") + " -> " + t.To + " of " + name + ")";
        if (parameter is null)
            throw new InvalidOperationException("Unknown parameter " + c.Parameter + where + ".");
        var valid = parameter.Type switch
        {
            AnimatorParameterType.Trigger => c.Mode == AnimatorConditionMode.If,
            AnimatorParameterType.Bool => c.Mode is AnimatorConditionMode.If or AnimatorConditionMode.IfNot,
            _ => c.Mode is not (AnimatorConditionMode.If or AnimatorConditionMode.IfNot),
        };
        if (!valid)
            throw new InvalidOperationException("Condition " + c.Mode + " does not suit " + parameter.Type + " parameter " + c.Parameter + where + ".");
        return new AnimatorCondition(parameter.Index, c.Mode, c.Threshold);
    }

    private AnimatorControllerBuilder AddParameter(string parameter, AnimatorParameterType type, float f, int i, bool b)
    {
        ArgumentNullException.ThrowIfNull(parameter);
        foreach (var p in parameters)
        {
            if (p.Name == parameter)
                throw new InvalidOperationException("Parameter " + parameter + " is defined twice in " + name + ".");
        }
        parameters.Add(new ParameterSpec(parameter, type, f, i, b));
        return this;
    }

    private AnimatorControllerBuilder AddCondition(string parameter, AnimatorConditionMode mode, float threshold)
    {
        ArgumentNullException.ThrowIfNull(parameter);
        RequireTransition().Conditions.Add(new ConditionSpec(parameter, mode, threshold));
        return this;
    }

    private StateSpec RequireState() =>
        lastState ?? throw new InvalidOperationException("Add a state before its settings in " + name + ".");

    private TransitionSpec RequireTransition() =>
        lastTransition ?? throw new InvalidOperationException("Add a transition before its conditions in " + name + ".");

    private sealed record ParameterSpec(string Name, AnimatorParameterType Type, float DefaultFloat, int DefaultInt, bool DefaultBool);

    private sealed record ConditionSpec(string Parameter, AnimatorConditionMode Mode, float Threshold);

    private sealed class StateSpec(string name, SpriteClip? clip)
    {
        public string Name { get; } = name;

        public SpriteClip? Clip { get; } = clip;

        public float Speed { get; set; } = 1f;

        public bool? Loop { get; set; }

        public List<TransformCurve> Curves { get; } = [];

        public List<IStateHook> Hooks { get; } = [];
    }

    private sealed class TransitionSpec(string? from, string to)
    {
        public string? From { get; } = from;

        public string To { get; } = to;

        public List<ConditionSpec> Conditions { get; } = [];

        public bool HasExitTime { get; set; }

        public float ExitTime { get; set; } = 1f;

        public bool ToSelf { get; set; }
    }
}
