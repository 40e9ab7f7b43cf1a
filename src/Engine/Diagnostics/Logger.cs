namespace Lawnguard.Engine.Diagnostics;

/// <summary>
/// The engine's log: short fixed texts fanned out to sinks. One per world, so tests that run
/// side by side never see each other's lines.
/// </summary>
public sealed class Logger
{
    private readonly List<ILogSink> sinks = [];
    private readonly List<LogEntry> captured = [];

    /// <summary>When set, every line is also kept in <see cref="Captured"/> for tests to read.</summary>
    public bool Capture { get; set; }

    /// <summary>The lines kept while <see cref="Capture"/> is on, oldest first.</summary>
    public IReadOnlyList<LogEntry> Captured => captured;

    /// <summary>How many errors were written so far.</summary>
    public int ErrorCount { get; private set; }

    /// <summary>Sends every later line to <paramref name="sink"/> too.</summary>
    public void AddSink(ILogSink sink) => sinks.Add(sink);

    /// <summary>Stops sending lines to <paramref name="sink"/>.</summary>
    public void RemoveSink(ILogSink sink) => sinks.Remove(sink);

    /// <summary>Writes a line worth knowing.</summary>
    public void Info(string text) => Write(LogLevel.Info, text);

    /// <summary>Writes a line about something the game worked around.</summary>
    public void Warning(string text) => Write(LogLevel.Warning, text);

    /// <summary>Writes a line about something that went wrong.</summary>
    public void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>Writes an error: <paramref name="context"/>, then the exception with its stack.</summary>
    public void Exception(Exception exception, string context) =>
        Write(LogLevel.Error, context + ": " + exception);

    /// <summary>Whether a captured line contains the text (ordinal match).</summary>
    public bool Contains(string text)
    {
        foreach (var entry in captured)
        {
            if (entry.Text.Contains(text, StringComparison.Ordinal))
                return true;
        }
        return false;
    }

    /// <summary>Forgets the captured lines.</summary>
    public void ClearCaptured() => captured.Clear();

    /// <summary>Writes a line of that level to every sink (and the capture).</summary>
    public void Write(LogLevel level, string text)
    {
        var entry = new LogEntry(level, text);
        if (level == LogLevel.Error)
            ErrorCount++;
        if (Capture)
            captured.Add(entry);
        List<string>? failures = null;
        for (var i = 0; i < sinks.Count; i++)
        {
            try
            {
                sinks[i].Write(entry);
            }
            catch (Exception exception)
            {
                // A log file on a full disk must not turn every logged error into a crash of the frame
                // that logged it: the failing output is dropped and the others hear why.
                (failures ??= []).Add("Log output " + sinks[i].GetType().Name + " failed and was dropped: " + exception.Message);
                sinks.RemoveAt(i);
                i--;
            }
        }
        if (failures is null)
            return;
        foreach (var failure in failures)
            Write(LogLevel.Error, failure);
    }
}
