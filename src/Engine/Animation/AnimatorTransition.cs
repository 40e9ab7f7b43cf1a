namespace Lawnguard.Engine.Animation;

/// <summary>
/// A switch from one state (or from any state, <see cref="From"/> = -1) to another, taken when every
/// condition holds and, with an exit time, once the state's normalized time has reached it.
/// </summary>
public sealed class AnimatorTransition
{
    internal AnimatorTransition(int from, int to, AnimatorCondition[] conditions, bool hasExitTime, float exitTime, bool canTransitionToSelf)
    {
        From = from;
        To = to;
        ConditionArray = conditions;
        HasExitTime = hasExitTime;
        ExitTime = exitTime;
        CanTransitionToSelf = canTransitionToSelf;
    }

    /// <summary>The state it leaves, or -1 for any state.</summary>
    public int From { get; }

    /// <summary>The state it enters.</summary>
    public int To { get; }

    /// <summary>What must hold for it to fire, all together.</summary>
    public IReadOnlyList<AnimatorCondition> Conditions => ConditionArray;

    internal AnimatorCondition[] ConditionArray { get; }

    /// <summary>Whether it waits for <see cref="ExitTime"/> as well as its conditions.</summary>
    public bool HasExitTime { get; }

    /// <summary>Normalized time (1 = the end of the first pass) the state must reach.</summary>
    public float ExitTime { get; }

    /// <summary>For any-state transitions: whether they may fire while already in the target state.</summary>
    public bool CanTransitionToSelf { get; }

    /// <summary>Whether it is checked from every state.</summary>
    public bool IsFromAnyState => From < 0;
}
