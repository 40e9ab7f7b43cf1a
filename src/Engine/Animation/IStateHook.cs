namespace Lawnguard.Engine.Animation;

/// <summary>
/// Code attached to a state: called when the animator enters the state and when it leaves it.
/// One hook object serves every animator of the controller, so keep per-object data on the object
/// (the animator reaches its <c>GameObject</c> and, through the transform, its parent).
/// </summary>
public interface IStateHook
{
    /// <summary>Called when <paramref name="animator"/> enters the state.</summary>
    void OnStateEnter(Animator animator) { }

    /// <summary>Called when <paramref name="animator"/> leaves the state.</summary>
    void OnStateExit(Animator animator) { }
}
