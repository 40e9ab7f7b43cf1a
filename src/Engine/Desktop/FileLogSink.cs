using System.Globalization;
using Lawnguard.Engine.Diagnostics;

namespace Lawnguard.Engine.Desktop;

/// <summary>Appends every log line to a file, flushed at once so a crash loses nothing.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter writer;

    /// <summary>Opens a fresh log file at <paramref name="path"/>, making its folder when needed.</summary>
    public FileLogSink(string path)
    {
        var folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
            Directory.CreateDirectory(folder);
        // A fresh log each run: the file stays small and tells about this run only.
        writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        Path = path;
    }

    /// <summary>The log file's path.</summary>
    public string Path { get; }

    /// <summary>Writes one line: the UTC time, the level unless it is Info, and the text.</summary>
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

    /// <summary>Closes the file.</summary>
    public void Dispose()
    {
        lock (writer)
            writer.Dispose();
    }
}
