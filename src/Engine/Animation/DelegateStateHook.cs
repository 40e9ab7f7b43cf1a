namespace Lawnguard.Engine.Animation;

/// <summary>Wraps enter and exit delegates so a state's hooks run in the order they were added.</summary>
internal sealed class DelegateStateHook(Action<Animator>? onEnter, Action<Animator>? onExit) : IStateHook
{
    public void OnStateEnter(Animator animator) => onEnter?.Invoke(animator);

    public void OnStateExit(Animator animator) => onExit?.Invoke(animator);
}
