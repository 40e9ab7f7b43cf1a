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

    public int From { get; }

    public int To { get; }

    public IReadOnlyList<AnimatorCondition> Conditions => ConditionArray;

    internal AnimatorCondition[] ConditionArray { get; }

    public bool HasExitTime { get; }

    /// <summary>Normalized time (1 = the end of the first pass) the state must reach.</summary>
    public float ExitTime { get; }

    /// <summary>For any-state transitions: whether they may fire while already in the target state.</summary>
    public bool CanTransitionToSelf { get; }

    public bool IsFromAnyState => From < 0;
}
