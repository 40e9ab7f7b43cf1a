namespace Lawnguard.Engine.Timing;

/// <summary>Waits until after the next fixed step.</summary>
public sealed class WaitForFixedUpdate
{
    /// <summary>The one instance to yield: it holds no state.</summary>
    public static readonly WaitForFixedUpdate Instance = new();
}
