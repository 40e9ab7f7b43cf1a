namespace Lawnguard.Engine.Timing;

/// <summary>Waits until the condition holds: tested at once, then once a frame.</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    /// <summary>What must become true for the sequence to go on.</summary>
    public Func<bool> Condition { get; } = condition;
}
