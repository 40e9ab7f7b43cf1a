namespace Lawnguard.Engine.Desktop;

/// <summary>An input script line that cannot be read; the message names the line.</summary>
public sealed class InputScriptException : Exception
{
    /// <summary>A failure with no message.</summary>
    public InputScriptException()
    {
    }

    /// <summary>A failure with a message of its own.</summary>
    public InputScriptException(string message)
        : base(message)
    {
    }

    /// <summary>A failure caused by another exception (the file could not be read).</summary>
    public InputScriptException(string message, Exception inner)
        : base(message, inner)
    {
    }

    /// <summary>A fault on a line: the message reads "input script line N: ...".</summary>
    public InputScriptException(int line, string message)
        : base("input script line " + line + ": " + message)
    {
        Line = line;
    }

    /// <summary>The line at fault (1 for the first), 0 when the fault is not on a line.</summary>
    public int Line { get; }
}
