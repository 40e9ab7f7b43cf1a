namespace Lawnguard.Game.Tests.Services;

/// <summary>The game was stopped in the middle of a save; no handler of the game catches it.</summary>
internal sealed class SaveStopped : Exception
{
    public SaveStopped()
        : base("the game was stopped here")
    {
    }

    public SaveStopped(string message)
        : base(message)
    {
    }

    public SaveStopped(string message, Exception inner)
        : base(message, inner)
    {
    }
}
