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

    public IReadOnlyList<LogEntry> Captured => captured;

    public int ErrorCount { get; private set; }

    public void AddSink(ILogSink sink) => sinks.Add(sink);

    public void RemoveSink(ILogSink sink) => sinks.Remove(sink);

    public void Info(string text) => Write(LogLevel.Info, text);

    public void Warning(string text) => Write(LogLevel.Warning, text);

    public void Error(string text) => Write(LogLevel.Error, text);

    public void Exception(Exception exception, string context) =>
        Write(LogLevel.Error, context + ": " + exception);

    public bool Contains(string text)
    {
        foreach (var entry in captured)
        {
            if (entry.Text.Contains(text, StringComparison.Ordinal))
                return true;
        }
        return false;
    }

    public void ClearCaptured() => captured.Clear();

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
