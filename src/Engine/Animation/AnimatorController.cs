namespace Lawnguard.Engine.Animation;

/// <summary>
/// The shared definition of a state machine: parameters with defaults, states and transitions.
/// Built once per template with <see cref="Create"/>; every animator that plays it keeps its own
/// parameters and current state.
/// </summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, int> parameterIndex;
    private readonly Dictionary<string, int> stateIndex;

    internal AnimatorController(
        string name,
        AnimatorParameter[] parameters,
        AnimatorState[] states,
        int defaultState,
        AnimatorTransition[] anyStateTransitions,
        AnimatorBinding[] bindings)
    {
        Name = name;
        ParameterArray = parameters;
        StateArray = states;
        DefaultStateIndex = defaultState;
        AnyStateTransitionArray = anyStateTransitions;
        BindingArray = bindings;
        parameterIndex = new Dictionary<string, int>(parameters.Length, StringComparer.Ordinal);
        foreach (var p in parameters)
            parameterIndex[p.Name] = p.Index;
        stateIndex = new Dictionary<string, int>(states.Length, StringComparer.Ordinal);
        foreach (var s in states)
            stateIndex[s.Name] = s.Index;
    }

    /// <summary>The controller's name, in log lines about it.</summary>
    public string Name { get; }

    /// <summary>Its parameters, in the order they were declared.</summary>
    public IReadOnlyList<AnimatorParameter> Parameters => ParameterArray;

    /// <summary>Its states, in the order they were added.</summary>
    public IReadOnlyList<AnimatorState> States => StateArray;

    /// <summary>The state an animator starts in.</summary>
    public AnimatorState DefaultState => StateArray[DefaultStateIndex];

    /// <summary>Transitions checked from every state, before the current state's own.</summary>
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => AnyStateTransitionArray;

    /// <summary>Every transform value any state animates; an animator resolves each once.</summary>
    public IReadOnlyList<AnimatorBinding> Bindings => BindingArray;

    internal AnimatorParameter[] ParameterArray { get; }

    internal AnimatorState[] StateArray { get; }

    internal int DefaultStateIndex { get; }

    internal AnimatorTransition[] AnyStateTransitionArray { get; }

    internal AnimatorBinding[] BindingArray { get; }

    /// <summary>Starts building a controller of that name in code.</summary>
    public static AnimatorControllerBuilder Create(string name) => new(name);

    /// <summary>The parameter's index, or -1.</summary>
    public int FindParameter(string name) => parameterIndex.TryGetValue(name, out var i) ? i : -1;

    /// <summary>The state's index, or -1.</summary>
    public int FindState(string name) => stateIndex.TryGetValue(name, out var i) ? i : -1;
}
