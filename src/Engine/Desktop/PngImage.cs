using System.Buffers.Binary;
using System.IO.Compression;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Engine.Desktop;

/// <summary>
/// A small PNG reader and writer for screenshots and their checks: writes 8-bit RGBA; reads 8-bit
/// grey, RGB and RGBA images without interlacing (what screenshots and the content tools write).
/// </summary>
public sealed class PngImage
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>
    /// An image of <paramref name="width"/> by <paramref name="height"/> pixels; the pixels must match the size.
    /// </summary>
    public PngImage(int width, int height, byte[] rgba)
    {
        ArgumentNullException.ThrowIfNull(rgba);
        if (width <= 0 || height <= 0 || rgba.Length != (long)width * height * 4)
            throw new ArgumentException("The pixels do not match the size.", nameof(rgba));
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>Rows from the top, four bytes a pixel.</summary>
    public byte[] Rgba { get; }

    /// <summary>How many different colours the image holds, counting at most <paramref name="limit"/>.</summary>
    public int CountColours(int limit = int.MaxValue)
    {
        var seen = new HashSet<uint>();
        for (var i = 0; i < Rgba.Length; i += 4)
        {
            if (seen.Add(BinaryPrimitives.ReadUInt32LittleEndian(Rgba.AsSpan(i, 4))) && seen.Count >= limit)
                break;
        }
        return seen.Count;
    }

    /// <summary>Writes the image fast, for screenshots: no row filters, the fastest deflate.</summary>
    public void Save(Stream output) =>
        PngEncoder.Write(output, Width, Height, Rgba, pickRowFilters: false, CompressionLevel.Fastest);

    /// <summary>Writes beside the file and then moves it into place, so a crash never leaves half a picture.</summary>
    public void Save(string path)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder))
            Directory.CreateDirectory(folder);
        var temporary = full + ".tmp";
        using (var file = File.Create(temporary))
            Save(file);
        File.Move(temporary, full, overwrite: true);
    }

    /// <summary>Reads a PNG file as RGBA; a file it cannot read throws <see cref="InvalidDataException"/>.</summary>
    public static PngImage Load(string path)
    {
        using var file = File.OpenRead(path);
        return Load(file);
    }

    /// <exception cref="InvalidDataException">The stream is not a PNG this reader handles.</exception>
    public static PngImage Load(Stream input)
    {
        ArgumentNullException.ThrowIfNull(input);
        Span<byte> signature = stackalloc byte[8];
        input.ReadExactly(signature);
        if (!signature.SequenceEqual(Signature))
            throw new InvalidDataException("Not a PNG file.");
        int width = 0, height = 0, channels = 0;
        using var compressed = new MemoryStream();
        Span<byte> head = stackalloc byte[8];
        Span<byte> crc = stackalloc byte[4];
        while (true)
        {
            input.ReadExactly(head);
            var length = BinaryPrimitives.ReadInt32BigEndian(head);
            if (length < 0 || length > 1 << 28)
                throw new InvalidDataException("A PNG chunk is too long.");
            var type = System.Text.Encoding.ASCII.GetString(head[4..]);
            var data = new byte[length];
            input.ReadExactly(data);
            input.ReadExactly(crc);
            if (type == "IHDR")
            {
                if (length != 13)
                    throw new InvalidDataException("A bad PNG header.");
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(4));
                channels = data[9] switch { 0 => 1, 2 => 3, 6 => 4, _ => 0 };
                if (data[8] != 8 || channels == 0 || data[12] != 0 || width <= 0 || height <= 0 || (long)width * height > 1 << 26)
                    throw new InvalidDataException("Only 8-bit grey, RGB and RGBA PNGs without interlacing are read.");
            }
            else if (type == "IDAT")
            {
                compressed.Write(data);
            }
            else if (type == "IEND")
            {
                break;
            }
        }
        if (channels == 0)
            throw new InvalidDataException("The PNG has no header.");
        compressed.Position = 0;
        var stride = width * channels;
        var rows = new byte[(stride + 1) * height];
        using (var z = new ZLibStream(compressed, CompressionMode.Decompress))
        {
            try
            {
                z.ReadExactly(rows);
            }
            catch (EndOfStreamException ex)
            {
                throw new InvalidDataException("The PNG's pixels are cut short.", ex);
            }
        }
        return new PngImage(width, height, Unfilter(rows, width, height, channels));
    }

    private static byte[] Unfilter(byte[] rows, int width, int height, int channels)
    {
        var stride = width * channels;
        var previous = new byte[stride];
        var current = new byte[stride];
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            var filter = rows[y * (stride + 1)];
            Array.Copy(rows, (y * (stride + 1)) + 1, current, 0, stride);
            for (var i = 0; i < stride; i++)
            {
                int a = i >= channels ? current[i - channels] : 0;
                int b = previous[i];
                int c = i >= channels ? previous[i - channels] : 0;
                current[i] = filter switch
                {
                    0 => current[i],
                    1 => (byte)(current[i] + a),
                    2 => (byte)(current[i] + b),
                    3 => (byte)(current[i] + ((a + b) >> 1)),
                    4 => (byte)(current[i] + PngEncoder.Paeth(a, b, c)),
                    _ => throw new InvalidDataException("An unknown PNG row filter."),
                };
            }
            for (var x = 0; x < width; x++)
            {
                var o = ((y * width) + x) * 4;
                var s = x * channels;
                if (channels == 1)
                {
                    rgba[o] = rgba[o + 1] = rgba[o + 2] = current[s];
                    rgba[o + 3] = 255;
                }
                else
                {
                    rgba[o] = current[s];
                    rgba[o + 1] = current[s + 1];
                    rgba[o + 2] = current[s + 2];
                    rgba[o + 3] = channels == 4 ? current[s + 3] : (byte)255;
                }
            }
            (previous, current) = (current, previous);
        }
        return rgba;
    }
}
