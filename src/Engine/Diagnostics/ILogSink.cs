namespace Lawnguard.Engine.Diagnostics;

/// <summary>Where log lines go: the console, the log file, a test's capture.</summary>
public interface ILogSink
{
    /// <summary>Takes one line; a sink that throws is reported on the others and the line goes on.</summary>
    void Write(in LogEntry entry);
}
