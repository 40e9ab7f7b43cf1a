namespace Lawnguard.Engine.Timing;

/// <summary>Waits until after the next fixed step.</summary>
public sealed class WaitForFixedUpdate
{
    public static readonly WaitForFixedUpdate Instance = new();
}
