using System.Globalization;
using Lawnguard.Engine.Diagnostics;

namespace Lawnguard.Engine.Desktop;

/// <summary>Appends every log line to a file, flushed at once so a crash loses nothing.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter writer;

    public FileLogSink(string path)
    {
        var folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
            Directory.CreateDirectory(folder);
        // A fresh log each run: the file stays small and tells about this run only.
        writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        Path = path;
    }

    public string Path { get; }

    public void Write(in LogEntry entry)
    {
        lock (writer)
        {
            writer.Write(DateTime.UtcNow.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture));
            writer.Write(' ');
            if (entry.Level != LogLevel.Info)
            {
                writer.Write(entry.Level.ToString());
                writer.Write(": ");
            }
            writer.WriteLine(entry.Text);
        }
    }

    public void Dispose()
    {
        lock (writer)
            writer.Dispose();
    }
}
