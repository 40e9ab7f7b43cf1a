using System.Diagnostics.CodeAnalysis;
using System.Text;
using Lawnguard.Engine.Diagnostics;

namespace Lawnguard.Engine.Storage;

/// <summary>
/// Whole-file writes that never leave a half-written file behind: the bytes go to a temporary file in
/// the same folder, are flushed to the disk, and then replace the old file in one rename, which is kept
/// as a backup. A crash at any point leaves either the old file or the new one, and the backup.
/// </summary>
public sealed class AtomicFile
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly Logger logger;

    /// <summary>A writer that logs its failures to <paramref name="logger"/>.</summary>
    public AtomicFile(Logger logger)
    {
        ArgumentNullException.ThrowIfNull(logger);
        this.logger = logger;
    }

    /// <summary>Wraps the temporary file's stream; tests use it to fail a write part way.</summary>
    internal Func<Stream, Stream>? WrapStream { get; set; }

    /// <summary>Where the previous version of a file is kept.</summary>
    public static string BackupPathOf(string path) => path + ".bak";

    /// <summary>Where a file's new bytes are written before they replace it.</summary>
    public static string TemporaryPathOf(string path) => path + ".tmp";

    /// <summary>Replaces the file at <paramref name="path"/>; false, with a log line, when that failed.</summary>
    public bool WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var temporary = TemporaryPathOf(path);
        try
        {
            WriteDurably(temporary, bytes);
            Install(temporary, path);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            logger.Exception(exception, "Could not save " + Path.GetFileName(path));
            TryDelete(temporary);
            return false;
        }
    }

    /// <summary>Writes UTF-8 without a byte order mark.</summary>
    public bool WriteAllText(string path, string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return WriteAllBytes(path, Utf8.GetBytes(text));
    }

    /// <summary>
    /// Reads the file, or its backup when the file is missing, cannot be read or is refused by
    /// <paramref name="accept"/> (a parser that says whether the bytes are usable).
    /// </summary>
    public bool TryReadWithBackup(string path, [NotNullWhen(true)] out byte[]? bytes, Func<byte[], bool>? accept = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        if (TryReadOne(path, accept, out bytes))
            return true;
        var backup = BackupPathOf(path);
        if (TryReadOne(backup, accept, out bytes))
        {
            logger.Warning("Using the backup of " + Path.GetFileName(path));
            return true;
        }
        return false;
    }

    private void WriteDurably(string temporary, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None);
        var stream = WrapStream?.Invoke(file) ?? file;
        try
        {
            stream.Write(bytes);
            stream.Flush();
            file.Flush(flushToDisk: true);
        }
        finally
        {
            if (!ReferenceEquals(stream, file))
                stream.Dispose();
        }
    }

    private static void Install(string temporary, string path)
    {
        if (!File.Exists(path))
        {
            File.Move(temporary, path);
            return;
        }
        try
        {
            File.Replace(temporary, path, BackupPathOf(path), ignoreMetadataErrors: true);
        }
        catch (IOException)
        {
            // Some file systems refuse the combined replace; two steps keep a backup all the same.
            File.Copy(path, BackupPathOf(path), overwrite: true);
            File.Move(temporary, path, overwrite: true);
        }
    }

    private bool TryReadOne(string path, Func<byte[], bool>? accept, [NotNullWhen(true)] out byte[]? bytes)
    {
        bytes = null;
        if (!File.Exists(path))
            return false;
        byte[] read;
        try
        {
            read = File.ReadAllBytes(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            logger.Exception(exception, "Could not read " + Path.GetFileName(path));
            return false;
        }
        if (accept != null && !accept(read))
        {
            logger.Warning("Could not use " + Path.GetFileName(path));
            return false;
        }
        bytes = read;
        return true;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A stale temporary file is harmless: the next save overwrites it.
        }
    }
}
