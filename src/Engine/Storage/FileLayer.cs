namespace Lawnguard.Engine.Storage;

/// <summary>
/// The file operations of a data folder. Every save, backup and file kept aside goes through these
/// calls, each one step a crash could stop after, so tests can fail or stop any step of a save (a
/// full disk, a killed process) by overriding them. <see cref="Real"/> is the file system itself.
/// </summary>
public class FileLayer
{
    /// <summary>The file system itself.</summary>
    public static FileLayer Real { get; } = new();

    /// <summary>What stands at <paramref name="path"/>, looked at without opening it.</summary>
    public virtual FileEntry Inspect(string path) => FileKinds.Inspect(path);

    /// <summary>The bytes of a regular file, or false when it holds more than <paramref name="maxBytes"/>.</summary>
    public virtual bool TryReadAll(string path, int maxBytes, out byte[] bytes) => BoundedRead.TryReadAll(path, maxBytes, out bytes);

    /// <summary>Creates or truncates the file, writes the bytes and flushes them to the disk.</summary>
    public virtual void WriteDurably(string path, ReadOnlySpan<byte> bytes) => WriteDurably(path, bytes, null);

    /// <summary>The same, through <paramref name="wrap"/> (engine tests fail a write part way with it).</summary>
    internal static void WriteDurably(string path, ReadOnlySpan<byte> bytes, Func<Stream, Stream>? wrap)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        var stream = wrap?.Invoke(file) ?? file;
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

    /// <summary>Renames a file or a folder; with <paramref name="overwrite"/> a file in the way goes.</summary>
    public virtual void Move(string from, string to, bool overwrite)
    {
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite);
    }

    /// <summary>Puts <paramref name="from"/> in the place of <paramref name="to"/>, which becomes <paramref name="backup"/>.</summary>
    public virtual void Replace(string from, string to, string backup) => File.Replace(from, to, backup, ignoreMetadataErrors: true);

    /// <summary>Copies a file; with <paramref name="overwrite"/> a file in the way goes.</summary>
    public virtual void Copy(string from, string to, bool overwrite) => File.Copy(from, to, overwrite);

    /// <summary>Removes a file, or a folder with what is in it.</summary>
    public virtual void Delete(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        else
            File.Delete(path);
    }

    /// <summary>Marks the entry as changed now (the oldest file kept aside is the one reused first).</summary>
    public virtual void Touch(string path, DateTime utc)
    {
        if (Directory.Exists(path))
            Directory.SetLastWriteTimeUtc(path, utc);
        else
            File.SetLastWriteTimeUtc(path, utc);
    }

    /// <summary>When the entry was last marked; <see cref="DateTime.MinValue"/> when that cannot be told.</summary>
    public virtual DateTime LastWriteUtc(string path)
    {
        try
        {
            return Directory.Exists(path) ? Directory.GetLastWriteTimeUtc(path) : File.GetLastWriteTimeUtc(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return DateTime.MinValue;
        }
    }
}
