namespace Lawnguard.Engine.Timing;

/// <summary>Waits scaled seconds: it never ends while the time scale is 0. Cache and reuse it.</summary>
public sealed class WaitForSeconds(float seconds)
{
    /// <summary>How long the wait lasts, in scaled seconds.</summary>
    public float Seconds { get; } = seconds;
}
