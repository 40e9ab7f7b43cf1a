namespace Lawnguard.Engine.Desktop;

/// <summary>An input script line that cannot be read; the message names the line.</summary>
public sealed class InputScriptException : Exception
{
    public InputScriptException()
    {
    }

    public InputScriptException(string message)
        : base(message)
    {
    }

    public InputScriptException(string message, Exception inner)
        : base(message, inner)
    {
    }

    public InputScriptException(int line, string message)
        : base("input script line " + line + ": " + message)
    {
        Line = line;
    }

    public int Line { get; }
}
