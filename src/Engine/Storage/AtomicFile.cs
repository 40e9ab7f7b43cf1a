using System.Diagnostics.CodeAnalysis;
using System.Text;
using Lawnguard.Engine.Diagnostics;

namespace Lawnguard.Engine.Storage;

/// <summary>
/// Whole-file writes that never leave a half-written file behind: the bytes go to a temporary file in
/// the same folder, are flushed to the disk, and then replace the old file in one rename, which is kept
/// as a backup. A crash at any point leaves either the old file or the new one, and the backup.
/// Failed writes go to <see cref="Failures"/>, which logs them once per cause.
/// </summary>
public sealed class AtomicFile
{
    /// <summary>Files larger than this are not read by <see cref="TryReadWithBackup"/>.</summary>
    public const int DefaultMaxBytes = 4 * 1024 * 1024;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly Logger logger;

    /// <summary>A writer that logs its failures to <paramref name="logger"/>.</summary>
    public AtomicFile(Logger logger)
        : this(logger, FileLayer.Real, null)
    {
    }

    /// <summary>A writer through <paramref name="files"/> that reports to <paramref name="failures"/> (its own when null).</summary>
    public AtomicFile(Logger logger, FileLayer files, SaveFailures? failures)
    {
        ArgumentNullException.ThrowIfNull(logger);
        ArgumentNullException.ThrowIfNull(files);
        this.logger = logger;
        Files = files;
        Failures = failures ?? new SaveFailures(logger);
    }

    /// <summary>The file operations every read and write goes through.</summary>
    public FileLayer Files { get; }

    /// <summary>Where failed writes are told.</summary>
    public SaveFailures Failures { get; }

    /// <summary>Wraps the temporary file's stream; tests use it to fail a write part way.</summary>
    internal Func<Stream, Stream>? WrapStream { get; set; }

    /// <summary>Where the previous version of a file is kept.</summary>
    public static string BackupPathOf(string path) => path + ".bak";

    /// <summary>Where a file's new bytes are written before they replace it.</summary>
    public static string TemporaryPathOf(string path) => path + ".tmp";

    /// <summary>
    /// Replaces the file at <paramref name="path"/>; false when that failed (reported to <see cref="Failures"/>).
    /// The old file becomes the backup unless <paramref name="replaceBackup"/> is false (the caller
    /// knows the backup holds something the old file lacks), and then the backup stays as it is.
    /// </summary>
    public bool WriteAllBytes(string path, ReadOnlySpan<byte> bytes, bool replaceBackup = true)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var entry = Files.Inspect(path);
        if (entry.Kind is EntryKind.Folder or EntryKind.Special)
        {
            Failures.Report(new SaveFailure(NameOf(path), SaveFailureCause.InTheWay, NameOf(path) + " is " + entry.Describe()));
            return false;
        }
        var temporary = TemporaryPathOf(path);
        try
        {
            WriteTemporary(temporary, bytes);
            if (!entry.Exists)
                Files.Move(temporary, path, overwrite: false);
            else if (replaceBackup)
                ReplaceKeepingBackup(temporary, path);
            else
                Files.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Failures.Report(NameOf(path), exception);
            TryDelete(temporary);
            return false;
        }
        Failures.Succeeded(NameOf(path));
        return true;
    }

    /// <summary>Writes UTF-8 without a byte order mark.</summary>
    public bool WriteAllText(string path, string text, bool replaceBackup = true)
    {
        ArgumentNullException.ThrowIfNull(text);
        return WriteAllBytes(path, Utf8.GetBytes(text), replaceBackup);
    }

    /// <summary>
    /// Puts <paramref name="bytes"/> in the place of an entry that cannot be used, so that no moment
    /// lacks both: the replacement is written to the temporary file first, then the entry is kept
    /// aside as "&lt;file&gt;.bad-N" (copied when <paramref name="copyAside"/>, which leaves it in place
    /// until the replacement moves over it; else moved), then the replacement moves in. The backup is
    /// left as it is. An entry that cannot be kept aside is not replaced.
    /// </summary>
    public bool ReplaceDamaged(string path, ReadOnlySpan<byte> bytes, bool copyAside, out string? keptAs)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        keptAs = null;
        var temporary = TemporaryPathOf(path);
        try
        {
            WriteTemporary(temporary, bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Failures.Report(NameOf(path), exception);
            TryDelete(temporary);
            return false;
        }
        try
        {
            keptAs = AsideNames.Keep(Files, path, copyAside);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            logger.Exception(exception, "Could not keep " + NameOf(path) + " aside: it is left as it is");
            Failures.Report(NameOf(path), exception);
            TryDelete(temporary);
            return false;
        }
        try
        {
            Files.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Failures.Report(NameOf(path), exception);
            TryDelete(temporary);
            return false;
        }
        Failures.Succeeded(NameOf(path));
        return true;
    }

    /// <summary>
    /// Moves what stands at <paramref name="path"/> (a folder or device in a file's place, which holds
    /// nothing to read) aside as "&lt;file&gt;.bad-N", so that writes can go there again.
    /// </summary>
    public bool MoveAside(string path, [NotNullWhen(true)] out string? keptAs)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        try
        {
            keptAs = AsideNames.Keep(Files, path, copy: false);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            logger.Exception(exception, "Could not keep " + NameOf(path) + " aside");
            keptAs = null;
            return false;
        }
    }

    /// <summary>
    /// Reads the file, or its backup when the file is missing, cannot be read or is refused by
    /// <paramref name="accept"/> (a parser that says whether the bytes are usable). Only regular
    /// files of at most <paramref name="maxBytes"/> are read.
    /// </summary>
    public bool TryReadWithBackup(string path, [NotNullWhen(true)] out byte[]? bytes, Func<byte[], bool>? accept = null, int maxBytes = DefaultMaxBytes)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        if (TryReadOne(path, accept, maxBytes, out bytes))
            return true;
        var backup = BackupPathOf(path);
        if (TryReadOne(backup, accept, maxBytes, out bytes))
        {
            logger.Warning("Using the backup of " + NameOf(path));
            return true;
        }
        return false;
    }

    /// <summary>
    /// The bytes of a regular file of at most <paramref name="maxBytes"/>, with what was found there
    /// in <paramref name="entry"/>; false (with a log line unless it is missing) for anything else.
    /// </summary>
    public bool TryReadFile(string path, int maxBytes, out FileEntry entry, [NotNullWhen(true)] out byte[]? bytes)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        bytes = null;
        entry = Files.Inspect(path);
        switch (entry.Kind)
        {
            case EntryKind.Missing:
                return false;
            case EntryKind.Folder:
            case EntryKind.Special:
                logger.Error(NameOf(path) + " is " + entry.Describe() + ", not a file: it is not read");
                return false;
        }
        if (entry.Length > maxBytes)
        {
            logger.Error(NameOf(path) + " is too large to be ours (" + entry.Describe() + ")");
            return false;
        }
        try
        {
            if (!Files.TryReadAll(path, maxBytes, out var read))
            {
                logger.Error(NameOf(path) + " grew too large while it was read");
                return false;
            }
            bytes = read;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            logger.Exception(exception, "Could not read " + NameOf(path));
            return false;
        }
    }

    private static string NameOf(string path) => Path.GetFileName(path);

    private void WriteTemporary(string temporary, ReadOnlySpan<byte> bytes)
    {
        if (WrapStream is null)
            Files.WriteDurably(temporary, bytes);
        else
            FileLayer.WriteDurably(temporary, bytes, WrapStream);
    }

    private void ReplaceKeepingBackup(string temporary, string path)
    {
        try
        {
            Files.Replace(temporary, path, BackupPathOf(path));
        }
        catch (IOException)
        {
            // Some file systems refuse the combined replace; two steps keep a backup all the same.
            Files.Copy(path, BackupPathOf(path), overwrite: true);
            Files.Move(temporary, path, overwrite: true);
        }
    }

    private bool TryReadOne(string path, Func<byte[], bool>? accept, int maxBytes, [NotNullWhen(true)] out byte[]? bytes)
    {
        if (!TryReadFile(path, maxBytes, out _, out bytes))
            return false;
        if (accept != null && !accept(bytes))
        {
            logger.Warning("Could not use " + NameOf(path));
            bytes = null;
            return false;
        }
        return true;
    }

    private void TryDelete(string path)
    {
        try
        {
            if (Files.Inspect(path).Kind == EntryKind.File)
                Files.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A stale temporary file is harmless: the next save overwrites it.
        }
    }
}
