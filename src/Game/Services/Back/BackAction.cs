using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Services.Back;

/// <summary>
/// While its object is shown, a press of back runs <see cref="onBack"/> before anything shown
/// earlier is asked: put it on a panel with the panel's own close (or pause) step.
/// </summary>
public sealed class BackAction : Behaviour, IBackHandler
{
    /// <summary>Acts and tells whether it did; an action that returns false lets the press go on down.</summary>
    public Func<bool>? onBack;

    /// <summary>Asked before every other handler, also those of a scene loaded while it is shown.</summary>
    public bool overAll;

    public bool OnBack() => onBack?.Invoke() ?? false;

    protected override void OnEnable()
    {
        var stack = BackStack.Of(World);
        if (overAll)
            stack.PushOverAll(this);
        else
            stack.Push(this);
    }

    protected override void OnDisable() => BackStack.Of(World).Remove(this);
}
