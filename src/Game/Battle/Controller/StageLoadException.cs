namespace Lawnguard.Game.Battle.Controller;

/// <summary>A stage resource is missing or does not hold a stage; the step that asked for it stops.</summary>
public sealed class StageLoadException : Exception
{
    public StageLoadException()
    {
    }

    public StageLoadException(string message)
        : base(message)
    {
    }

    public StageLoadException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
