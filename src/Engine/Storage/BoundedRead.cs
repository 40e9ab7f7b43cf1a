namespace Lawnguard.Engine.Storage;

/// <summary>
/// Reads a whole file only when it is no larger than a limit, never more than the limit plus one
/// byte: a huge file or an endless device (/dev/zero) costs at most that much memory.
/// </summary>
public static class BoundedRead
{
    /// <summary>False when the file holds more than <paramref name="maxBytes"/> bytes; IO errors are the caller's.</summary>
    public static bool TryReadAll(string path, int maxBytes, out byte[] bytes)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentOutOfRangeException.ThrowIfNegative(maxBytes);
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1, FileOptions.SequentialScan);
        var buffer = new byte[InitialSize(stream, maxBytes)];
        var used = 0;
        while (true)
        {
            if (used == buffer.Length)
            {
                if (buffer.Length > maxBytes)
                    break;
                Array.Resize(ref buffer, (int)Math.Min((long)maxBytes + 1, Math.Max(4096L, buffer.Length * 2L)));
            }
            var read = stream.Read(buffer, used, buffer.Length - used);
            if (read == 0)
                break;
            used += read;
        }
        if (used > maxBytes)
        {
            bytes = [];
            return false;
        }
        bytes = used == buffer.Length ? buffer : buffer[..used];
        return true;
    }

    private static int InitialSize(FileStream stream, int maxBytes)
    {
        // The stated length is a hint only: devices and pipes state 0, and a file can grow while read.
        long stated = 0;
        if (stream.CanSeek)
        {
            try
            {
                stated = stream.Length;
            }
            catch (IOException)
            {
                stated = 0;
            }
        }
        return (int)Math.Clamp(stated + 1, 1, (long)maxBytes + 1);
    }
}
