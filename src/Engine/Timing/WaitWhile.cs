namespace Lawnguard.Engine.Timing;

/// <summary>Waits while the condition holds: tested at once, then once a frame.</summary>
public sealed class WaitWhile(Func<bool> condition)
{
    /// <summary>What must become false for the sequence to go on.</summary>
    public Func<bool> Condition { get; } = condition;
}
