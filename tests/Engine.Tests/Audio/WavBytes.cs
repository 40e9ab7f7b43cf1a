/*
 * Writes a RIFF header, a LIST chunk, then the optional format and data chunks, and fills in the
 * overall size last. Pcm16 covers the valid 16-bit case, while Build lets a caller leave chunks
 * out or announce false values.
 */
using System.Buffers.Binary;

namespace Lawnguard.Engine.Tests.Audio;

/// <summary>Builds WAV files byte by byte, well formed or deliberately broken.</summary>
internal static class WavBytes
{
    public static byte[] Pcm16(int channels, int sampleRate, int frames) =>
        Build(formatTag: 1, channels, sampleRate, bits: 16, dataBytes: frames * channels * 2);

    /// <summary>
    /// The announced sizes and the byte rate change header fields alone; the bytes that follow stay
    /// the same, which is how a header comes to contradict its content.
    /// </summary>
    public static byte[] Build(
        int formatTag,
        int channels,
        int sampleRate,
        int bits,
        int dataBytes,
        uint? announcedData = null,
        uint? announcedFormat = null,
        bool withFormat = true,
        bool withData = true,
        int? byteRate = null)
    {
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        // The u8 literal is written as raw bytes; a string would get a length prefix and spoil the
        // chunk name.
        w.Write("RIFF"u8);
        w.Write(0u);
        w.Write("WAVE"u8);
        // An unknown chunk first, with an odd size and its pad byte, as some writers do.
        w.Write("LIST"u8);
        w.Write(3u);
        w.Write(new byte[] { 1, 2, 3, 0 });
        if (withFormat)
        {
            var blockAlign = channels * bits / 8;
            w.Write("fmt "u8);
            w.Write(announcedFormat ?? 16u);
            w.Write((ushort)formatTag);
            w.Write((ushort)channels);
            w.Write(sampleRate);
            w.Write(byteRate ?? (sampleRate * blockAlign));
            w.Write((ushort)blockAlign);
            w.Write((ushort)bits);
        }
        if (withData)
        {
            w.Write("data"u8);
            w.Write(announcedData ?? (uint)dataBytes);
            for (var i = 0; i < dataBytes; i++)
                w.Write((byte)(i * 7));
        }
        w.Flush();
        var bytes = ms.ToArray();
        // The size at offset 4 excludes the first eight bytes and is known once everything is
        // written. With 100 data bytes and both chunks, the file is 156 bytes and the field holds
        // 148.
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(4), (uint)(bytes.Length - 8));
        return bytes;
    }
}
