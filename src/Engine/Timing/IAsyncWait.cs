namespace Lawnguard.Engine.Timing;

/// <summary>Something a sequence can wait for, such as a background scene load.</summary>
public interface IAsyncWait
{
    bool IsDone { get; }
}
