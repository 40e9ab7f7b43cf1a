using System.IO.Compression;

namespace Lawnguard.Forge.Imaging;

/// <summary>
/// Writes straight-alpha RGBA PNGs with our own encoder so the bytes depend only on the pixels
/// (no encoder version stamps, no time chunks), which keeps unchanged art out of diffs.
/// </summary>
internal static class PngWriter
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];
    private static readonly uint[] CrcTable = BuildCrcTable();

    public static byte[] Encode(RgbaImage image)
    {
        ArgumentNullException.ThrowIfNull(image);
        using var output = new MemoryStream();
        output.Write(Signature);

        var header = new byte[13];
        WriteBigEndian(header, 0, (uint)image.Width);
        WriteBigEndian(header, 4, (uint)image.Height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        WriteChunk(output, "IHDR", header);
        WriteChunk(output, "IDAT", Compress(Filter(image)));
        WriteChunk(output, "IEND", []);
        return output.ToArray();
    }

    public static void Save(RgbaImage image, string path) => File.WriteAllBytes(path, Encode(image));

    // Each row picks the filter with the smallest sum of absolute residuals: the usual heuristic,
    // and it keeps the files small enough to commit. Rows are independent, so they filter in parallel;
    // the bytes do not depend on the order.
    private static byte[] Filter(RgbaImage image)
    {
        var stride = image.Width * 4;
        var filtered = new byte[(stride + 1) * image.Height];
        var pixels = image.Pixels;
        Parallel.For(
            0,
            image.Height,
            () => (new byte[stride], new byte[stride]),
            (y, _, buffers) =>
            {
                FilterRow(pixels, y, stride, buffers.Item1, buffers.Item2, filtered);
                return buffers;
            },
            _ => { });
        return filtered;
    }

    private static void FilterRow(byte[] pixels, int y, int stride, byte[] candidate, byte[] best, byte[] filtered)
    {
        var row = y * stride;
        var prev = row - stride;
        long bestScore = long.MaxValue;
        byte bestType = 0;
        for (byte type = 0; type < 5; type++)
        {
            long score = 0;
            for (var i = 0; i < stride; i++)
            {
                int a = i >= 4 ? pixels[row + i - 4] : 0;
                int b = y > 0 ? pixels[prev + i] : 0;
                int c = i >= 4 && y > 0 ? pixels[prev + i - 4] : 0;
                int predictor = type switch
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

    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        if (pa <= pb && pa <= pc)
        {
            return a;
        }

        return pb <= pc ? b : c;
    }

    private static byte[] Compress(byte[] data)
    {
        using var buffer = new MemoryStream();
        using (var zlib = new ZLibStream(buffer, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            zlib.Write(data);
        }

        return buffer.ToArray();
    }

    private static void WriteChunk(Stream output, string type, byte[] data)
    {
        var length = new byte[4];
        WriteBigEndian(length, 0, (uint)data.Length);
        output.Write(length);
        var typeBytes = new byte[4];
        for (var i = 0; i < 4; i++)
        {
            typeBytes[i] = (byte)type[i];
        }

        output.Write(typeBytes);
        output.Write(data);
        var crc = Crc(Crc(0xFFFFFFFFu, typeBytes), data) ^ 0xFFFFFFFFu;
        var crcBytes = new byte[4];
        WriteBigEndian(crcBytes, 0, crc);
        output.Write(crcBytes);
    }

    private static uint Crc(uint crc, byte[] data)
    {
        foreach (var b in data)
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }

        return crc;
    }

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }

            table[n] = c;
        }

        return table;
    }

    private static void WriteBigEndian(byte[] target, int offset, uint value)
    {
        target[offset] = (byte)(value >> 24);
        target[offset + 1] = (byte)(value >> 16);
        target[offset + 2] = (byte)(value >> 8);
        target[offset + 3] = (byte)value;
    }
}
