namespace Lawnguard.Engine.Timing;

/// <summary>Waits until the frame has been drawn.</summary>
public sealed class WaitForEndOfFrame
{
    /// <summary>The one instance to yield: it holds no state.</summary>
    public static readonly WaitForEndOfFrame Instance = new();
}
