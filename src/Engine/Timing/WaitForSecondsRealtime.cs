namespace Lawnguard.Engine.Timing;

/// <summary>Waits real seconds, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    /// <summary>How long the wait lasts, in real seconds.</summary>
    public float Seconds { get; } = seconds;
}
