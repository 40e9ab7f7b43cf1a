namespace Lawnguard.Engine.Diagnostics;

/// <summary>Writes log lines to standard output, errors to standard error.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    /// <summary>Writes one line, led by its level unless it is Info.</summary>
    public void Write(in LogEntry entry)
    {
        var writer = entry.Level == LogLevel.Error ? Console.Error : Console.Out;
        writer.WriteLine(entry.Level == LogLevel.Info ? entry.Text : entry.Level + ": " + entry.Text);
    }
}
