/*
 * Walks the chunks of a RIFF WAVE stream until the sample data is found, and yields its layout and
 * position without reading the samples. TryRead turns I/O errors into a refusal reason around
 * TryReadCore, which does the walk, fetching bytes through ReadAt and leaving through Fail on each
 * refusal. The format chunk must come before the data chunk, because its values are needed to
 * measure the samples. AudioLibrary logs the reason, and AudioClip later uses the offset and
 * length to load the samples.
 */
using System.Buffers.Binary;

namespace Lawnguard.Engine.Audio;

/// <summary>
/// Reads the header of a 16-bit PCM WAV file (mono or stereo) and checks it against the file's
/// real size, so a truncated, foreign or lying file is refused with a reason instead of read.
/// </summary>
public static class WavReader
{
    /// <summary>Larger sample data is refused: it could not be held in one buffer.</summary>
    public const long MaxDataLength = int.MaxValue / 2;

    private const int FormatPcm = 1;
    /// <summary>
    /// Marks a longer format chunk whose real tag sits at byte 24; that inner tag must still be
    /// plain PCM.
    /// </summary>
    private const int FormatExtensible = 0xFFFE;

    /// <summary>
    /// Reads the header at the stream's start; false with <paramref name="error"/> saying why the file is refused.
    /// </summary>
    public static bool TryRead(Stream stream, out WavFormat format, out string error)
    {
        ArgumentNullException.ThrowIfNull(stream);
        format = default;
        try
        {
            return TryReadCore(stream, out format, out error);
        }
        catch (IOException ex)
        {
            error = "unreadable: " + ex.Message;
            return false;
        }
    }

    /// <summary>
    /// Sets the format only on success, so a refused file leaves it at its default. The stream must
    /// be seekable, since both its length and position are used.
    /// </summary>
    private static bool TryReadCore(Stream stream, out WavFormat format, out string error)
    {
        format = default;
        var length = stream.Length;
        Span<byte> head = stackalloc byte[12];
        if (length < 12 || !ReadAt(stream, 0, head))
            return Fail("too short for a WAV header", out error);
        if (!head[..4].SequenceEqual("RIFF"u8) || !head[8..12].SequenceEqual("WAVE"u8))
            return Fail("not a RIFF WAVE file", out error);

        Span<byte> chunk = stackalloc byte[8];
        // Holds the first 40 bytes of a format chunk; a longer one is cut to this, and its
        // remaining bytes are skipped by the chunk's stated size.
        Span<byte> fmt = stackalloc byte[40];
        var haveFormat = false;
        int channels = 0, sampleRate = 0, bits = 0, blockAlign = 0;
        long position = 12;
        // Each pass moves on by at least the 8 header bytes, so even empty chunks cannot stall the
        // walk. Fewer than 8 trailing bytes are ignored.
        while (position + 8 <= length)
        {
            if (!ReadAt(stream, position, chunk))
                return Fail("truncated chunk header", out error);
            // Widened to long so that sizes above int.MaxValue stay positive and the position sums
            // below cannot overflow.
            var size = (long)BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            var body = position + 8;
            var remaining = length - body;
            if (chunk[..4].SequenceEqual("fmt "u8))
            {
                if (size < 16)
                    return Fail("format chunk too small", out error);
                if (size > remaining)
                    return Fail("format chunk runs past the end of the file", out error);
                var span = fmt[..(int)Math.Min(size, fmt.Length)];
                if (!ReadAt(stream, body, span))
                    return Fail("truncated format chunk", out error);
                var tag = BinaryPrimitives.ReadUInt16LittleEndian(span);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(span[2..]);
                var rate = BinaryPrimitives.ReadUInt32LittleEndian(span[4..]);
                var byteRate = BinaryPrimitives.ReadUInt32LittleEndian(span[8..]);
                blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(span[12..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(span[14..]);
                if (tag == FormatExtensible)
                {
                    // The sub-format GUID starts with the plain format tag.
                    if (span.Length < 26)
                        return Fail("extensible format chunk too small", out error);
                    tag = BinaryPrimitives.ReadUInt16LittleEndian(span[24..]);
                }
                if (tag != FormatPcm)
                    return Fail("not PCM (format " + tag + ")", out error);
                if (channels is < 1 or > 2)
                    return Fail("unsupported channel count " + channels, out error);
                if (bits != 16)
                    return Fail("unsupported sample size " + bits + " bits", out error);
                if (rate is < 1000 or > 192000)
                    return Fail("unsupported sample rate " + rate, out error);
                sampleRate = (int)rate;
                // For 16-bit stereo at 44100, the block must be 4 bytes and the byte rate 176400.
                // The rate limit above keeps this product well within int.
                if (blockAlign != channels * 2 || byteRate != (uint)(sampleRate * blockAlign))
                    return Fail("inconsistent format chunk", out error);
                haveFormat = true;
            }
            else if (chunk[..4].SequenceEqual("data"u8))
            {
                // Also keeps blockAlign from being zero in the remainder below.
                if (!haveFormat)
                    return Fail("sample data before the format chunk", out error);
                if (size > remaining)
                    return Fail("truncated: " + size + " bytes of samples announced, " + remaining + " present", out error);
                if (size > MaxDataLength)
                    return Fail("too large", out error);
                // Drops a partial last frame: 10 bytes of stereo data give 10 - 2 = 8, or two
                // whole frames.
                var whole = size - (size % blockAlign);
                if (whole == 0)
                    return Fail("no samples", out error);
                format = new WavFormat(channels, sampleRate, bits, body, whole);
                error = "";
                return true;
            }
            else if (size > remaining)
            {
                return Fail("chunk runs past the end of the file", out error);
            }
            // Chunks are padded to an even size.
            position = body + size + (size & 1);
        }
        return Fail(haveFormat ? "no sample data" : "no format chunk", out error);
    }

    /// <summary>
    /// Loops because a stream may return fewer bytes than asked for; a read of zero means the end
    /// came before the buffer was full.
    /// </summary>
    private static bool ReadAt(Stream stream, long position, Span<byte> buffer)
    {
        stream.Position = position;
        var read = 0;
        while (read < buffer.Length)
        {
            var n = stream.Read(buffer[read..]);
            if (n == 0)
                return false;
            read += n;
        }
        return true;
    }

    /// <summary>
    /// Returns false so that a caller can set the reason and leave in one statement.
    /// </summary>
    private static bool Fail(string reason, out string error)
    {
        error = reason;
        return false;
    }
}
