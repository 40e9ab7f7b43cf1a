namespace Lawnguard.Engine.Timing;

/// <summary>Waits while the condition holds: tested at once, then once a frame.</summary>
public sealed class WaitWhile(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}
