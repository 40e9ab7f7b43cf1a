namespace Lawnguard.Engine.Timing;

/// <summary>Something a sequence can wait for, such as a background scene load.</summary>
public interface IAsyncWait
{
    /// <summary>Whether the wait is over; asked once a frame.</summary>
    bool IsDone { get; }
}
