using System.Globalization;
using Lawnguard.Engine.Diagnostics;

namespace Lawnguard.Engine.Desktop;

/// <summary>
/// Appends every log line to a file, flushed at once so a crash loses nothing. The last run's file is
/// kept as "log.1.txt" beside it, so the log of a crash survives the next start.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter writer;

    /// <summary>Opens a fresh log file at <paramref name="path"/>, making its folder when needed.</summary>
    public FileLogSink(string path)
    {
        var folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
            Directory.CreateDirectory(folder);
        KeepPrevious(path);
        // A fresh log each run: the file stays small and tells about this run only.
        writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        Path = path;
    }

    /// <summary>The log file's path.</summary>
    public string Path { get; }

    /// <summary>Where the log of the run before is kept: "log.txt" gives "log.1.txt".</summary>
    public static string PreviousPathOf(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var folder = System.IO.Path.GetDirectoryName(path) ?? "";
        return System.IO.Path.Combine(folder, System.IO.Path.GetFileNameWithoutExtension(path) + ".1" + System.IO.Path.GetExtension(path));
    }

    private static void KeepPrevious(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Move(path, PreviousPathOf(path), overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Keeping the old log is a courtesy: the new one still starts.
        }
    }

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
