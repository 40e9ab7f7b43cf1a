namespace Lawnguard.Engine.Diagnostics;

public sealed class ConsoleLogSink : ILogSink
{
    public void Write(in LogEntry entry)
    {
        var writer = entry.Level == LogLevel.Error ? Console.Error : Console.Out;
        writer.WriteLine(entry.Level == LogLevel.Info ? entry.Text : entry.Level + ": " + entry.Text);
    }
}
