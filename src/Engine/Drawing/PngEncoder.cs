using System.Buffers.Binary;
using System.IO.Compression;

namespace Lawnguard.Engine.Drawing;

/// <summary>
/// Writes 8-bit straight-alpha RGBA PNGs (rows from the top) with nothing but the pixels in them: no
/// encoder stamps or time chunks, so the same pixels always give the same bytes and unchanged pictures
/// stay out of diffs. Screenshots want speed (no row filters, fastest deflate); committed art wants
/// small files (a filter picked per row, smallest deflate).
/// </summary>
public static class PngEncoder
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];
    private static readonly uint[] CrcTable = BuildCrcTable();

    /// <summary>The PNG file's bytes for <paramref name="width"/> by <paramref name="height"/> RGBA pixels.</summary>
    public static byte[] Encode(int width, int height, byte[] rgba, bool pickRowFilters, CompressionLevel level)
    {
        using var output = new MemoryStream();
        Write(output, width, height, rgba, pickRowFilters, level);
        return output.ToArray();
    }

    /// <summary>Writes the PNG to a stream; the pixels must match the size.</summary>
    public static void Write(Stream output, int width, int height, byte[] rgba, bool pickRowFilters, CompressionLevel level)
    {
        ArgumentNullException.ThrowIfNull(output);
        ArgumentNullException.ThrowIfNull(rgba);
        if (width <= 0 || height <= 0 || rgba.Length != (long)width * height * 4)
            throw new ArgumentException("The pixels do not match the size.", nameof(rgba));
        output.Write(Signature);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        WriteChunk(output, "IHDR", header);
        var rows = pickRowFilters ? FilterRows(rgba, width, height) : UnfilteredRows(rgba, width, height);
        WriteChunk(output, "IDAT", Compress(rows, level));
        WriteChunk(output, "IEND", []);
    }

    private static byte[] UnfilteredRows(byte[] rgba, int width, int height)
    {
        var stride = width * 4;
        var rows = new byte[(stride + 1) * height];
        for (var y = 0; y < height; y++)
            Array.Copy(rgba, y * stride, rows, (y * (stride + 1)) + 1, stride);
        return rows;
    }

    // Each row takes the filter with the smallest sum of absolute residuals, the usual heuristic.
    // Rows are independent, so they filter in parallel; the bytes do not depend on the order.
    private static byte[] FilterRows(byte[] rgba, int width, int height)
    {
        var stride = width * 4;
        var filtered = new byte[(stride + 1) * height];
        Parallel.For(
            0,
            height,
            () => (new byte[stride], new byte[stride]),
            (y, _, buffers) =>
            {
                FilterRow(rgba, y, stride, buffers.Item1, buffers.Item2, filtered);
                return buffers;
            },
            _ => { });
        return filtered;
    }

    private static void FilterRow(byte[] pixels, int y, int stride, byte[] candidate, byte[] best, byte[] filtered)
    {
        var row = y * stride;
        var prev = row - stride;
        var bestScore = long.MaxValue;
        byte bestType = 0;
        for (byte type = 0; type < 5; type++)
        {
            long score = 0;
            for (var i = 0; i < stride; i++)
            {
                int a = i >= 4 ? pixels[row + i - 4] : 0;
                int b = y > 0 ? pixels[prev + i] : 0;
                int c = i >= 4 && y > 0 ? pixels[prev + i - 4] : 0;
                var predictor = type switch
                {
                    0 => 0,
                    1 => a,
                    2 => b,
                    3 => (a + b) >> 1,
                    _ => Paeth(a, b, c),
                };
                var value = (byte)(pixels[row + i] - predictor);
                candidate[i] = value;
                score += value < 128 ? value : 256 - value;
            }
            if (score < bestScore)
            {
                bestScore = score;
                bestType = type;
                Array.Copy(candidate, best, stride);
            }
        }
        var target = y * (stride + 1);
        filtered[target] = bestType;
        Array.Copy(best, 0, filtered, target + 1, stride);
    }

    /// <summary>The PNG predictor: whichever of left, up and up-left is nearest to left + up - up-left.</summary>
    internal static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static byte[] Compress(byte[] data, CompressionLevel level)
    {
        using var buffer = new MemoryStream();
        using (var zlib = new ZLibStream(buffer, level, leaveOpen: true))
            zlib.Write(data);
        return buffer.ToArray();
    }

    private static void WriteChunk(Stream output, string type, byte[] data)
    {
        Span<byte> head = stackalloc byte[8];
        BinaryPrimitives.WriteInt32BigEndian(head, data.Length);
        System.Text.Encoding.ASCII.GetBytes(type, head[4..]);
        output.Write(head);
        output.Write(data);
        var crc = Crc(Crc(0xFFFFFFFFu, head[4..]), data) ^ 0xFFFFFFFFu;
        Span<byte> tail = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(tail, crc);
        output.Write(tail);
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> data)
    {
        foreach (var b in data)
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
