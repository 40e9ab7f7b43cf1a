using System.Buffers.Binary;
using System.IO.Compression;

namespace Lawnguard.Engine.Drawing;

/// <summary>
/// Reads the PNG atlases the content tools write (8-bit grey, RGB or RGBA, not interlaced) row by row
/// into premultiplied RGBA: <see cref="Open"/> reads the header, <see cref="ReadRows"/> the next rows
/// into the caller's buffer. It holds two rows of its own, so a caller that takes the picture in bands
/// never needs the whole of it in memory. Safe to use on any thread; it touches nothing shared.
/// </summary>
public sealed class AtlasPngReader : IDisposable
{
    /// <summary>The most pixels an atlas may have: a 4096 x 4096 page.</summary>
    public const long MaxPixels = 4096L * 4096L;

    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    private readonly IdatStream idat;
    private readonly ZLibStream z;
    private readonly int channels;
    private byte[] previous;
    private byte[] current;
    private readonly byte[] filter = new byte[1];

    private AtlasPngReader(IdatStream idat, int width, int height, int channels)
    {
        this.idat = idat;
        Width = width;
        Height = height;
        this.channels = channels;
        previous = new byte[width * channels];
        current = new byte[width * channels];
        z = new ZLibStream(idat, CompressionMode.Decompress);
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>Rows read so far, from the top.</summary>
    public int RowsRead { get; private set; }

    /// <summary>Bytes of one premultiplied RGBA row.</summary>
    public int RowBytes => Width * 4;

    /// <summary>Reads the signature and the header; the stream is left at the first chunk after it.</summary>
    /// <exception cref="InvalidDataException">Not a PNG this reader reads, or cut short.</exception>
    public static AtlasPngReader Open(Stream input)
    {
        ArgumentNullException.ThrowIfNull(input);
        Span<byte> signature = stackalloc byte[8];
        ReadExactly(input, signature);
        if (!signature.SequenceEqual(Signature))
            throw new InvalidDataException("Not a PNG file.");
        Span<byte> head = stackalloc byte[8];
        ReadExactly(input, head);
        if (BinaryPrimitives.ReadInt32BigEndian(head) != 13 || !head[4..].SequenceEqual("IHDR"u8))
            throw new InvalidDataException("A bad PNG header.");
        Span<byte> data = stackalloc byte[13 + 4];
        ReadExactly(input, data);
        var width = BinaryPrimitives.ReadInt32BigEndian(data);
        var height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
        var channels = data[9] switch { 0 => 1, 2 => 3, 6 => 4, _ => 0 };
        if (data[8] != 8 || channels == 0 || data[12] != 0 || width <= 0 || height <= 0 || (long)width * height > MaxPixels)
            throw new InvalidDataException("Only 8-bit grey, RGB and RGBA PNGs without interlacing, at most 4096 x 4096, are read.");
        return new AtlasPngReader(new IdatStream(input), width, height, channels);
    }

    /// <summary>Decodes the next <paramref name="rows"/> rows into <paramref name="destination"/>, <see cref="RowBytes"/> each.</summary>
    /// <exception cref="InvalidDataException">The pixels are cut short or use an unknown row filter.</exception>
    public void ReadRows(Span<byte> destination, int rows)
    {
        if (rows < 0 || RowsRead + rows > Height || destination.Length < rows * RowBytes)
            throw new ArgumentOutOfRangeException(nameof(rows));
        for (var r = 0; r < rows; r++)
        {
            ReadExactly(z, filter);
            ReadExactly(z, current);
            Unfilter(filter[0], current, previous, channels);
            WritePremultiplied(current, destination.Slice(r * RowBytes, RowBytes), channels);
            (previous, current) = (current, previous);
            RowsRead++;
        }
    }

    /// <summary>Reads a whole atlas at once into a pooled buffer.</summary>
    /// <exception cref="InvalidDataException">The file is not a PNG this reader reads, or is cut short.</exception>
    public static AtlasImage Decode(Stream input)
    {
        using var reader = Open(input);
        return reader.ReadAll();
    }

    /// <summary>The rest of the picture at once, into a pooled buffer.</summary>
    public AtlasImage ReadAll()
    {
        var image = new AtlasImage(Width, Height);
        try
        {
            ReadRows(image.Pixels.AsSpan(0, image.ByteCount), Height - RowsRead);
            return image;
        }
        catch
        {
            image.Dispose();
            throw;
        }
    }

    /// <summary>Closes the decompressor; the caller owns the stream it gave.</summary>
    public void Dispose()
    {
        z.Dispose();
        idat.Dispose();
    }

    internal static void ReadExactly(Stream stream, Span<byte> buffer)
    {
        try
        {
            stream.ReadExactly(buffer);
        }
        catch (EndOfStreamException ex)
        {
            throw new InvalidDataException("The PNG is cut short.", ex);
        }
    }
    internal static void Unfilter(byte filter, Span<byte> row, ReadOnlySpan<byte> previous, int bpp)
    {
        switch (filter)
        {
            case 0:
                break;
            case 1:
                for (var i = bpp; i < row.Length; i++)
                    row[i] += row[i - bpp];
                break;
            case 2:
                for (var i = 0; i < row.Length; i++)
                    row[i] += previous[i];
                break;
            case 3:
                for (var i = 0; i < bpp; i++)
                    row[i] += (byte)(previous[i] >> 1);
                for (var i = bpp; i < row.Length; i++)
                    row[i] += (byte)((row[i - bpp] + previous[i]) >> 1);
                break;
            case 4:
                for (var i = 0; i < bpp; i++)
                    row[i] += previous[i];
                for (var i = bpp; i < row.Length; i++)
                    row[i] += (byte)PngEncoder.Paeth(row[i - bpp], previous[i], previous[i - bpp]);
                break;
            default:
                throw new InvalidDataException("An unknown PNG row filter.");
        }
    }

    /// <summary>Colour times alpha, rounded: what the game's one blend mode expects.</summary>
    internal static void WritePremultiplied(ReadOnlySpan<byte> row, Span<byte> rgba, int channels)
    {
        var width = rgba.Length / 4;
        for (var x = 0; x < width; x++)
        {
            var s = x * channels;
            var o = x * 4;
            if (channels == 1)
            {
                rgba[o] = rgba[o + 1] = rgba[o + 2] = row[s];
                rgba[o + 3] = 255;
                continue;
            }
            var a = channels == 4 ? row[s + 3] : 255;
            if (a == 255)
            {
                rgba[o] = row[s];
                rgba[o + 1] = row[s + 1];
                rgba[o + 2] = row[s + 2];
            }
            else
            {
                rgba[o] = (byte)(((row[s] * a) + 127) / 255);
                rgba[o + 1] = (byte)(((row[s + 1] * a) + 127) / 255);
                rgba[o + 2] = (byte)(((row[s + 2] * a) + 127) / 255);
            }
            rgba[o + 3] = (byte)a;
        }
    }

    /// <summary>The concatenated IDAT chunk bodies of a PNG as one stream, read as they are needed.</summary>
    private sealed class IdatStream(Stream input) : Stream
    {
        private readonly byte[] head = new byte[8];
        private int left;
        private bool ended;

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            while (left == 0)
            {
                if (ended || !NextIdat())
                    return 0;
            }
            var n = input.Read(buffer[..Math.Min(buffer.Length, left)]);
            if (n == 0)
                throw new InvalidDataException("The PNG is cut short.");
            left -= n;
            if (left == 0)
                SkipCrc();
            return n;
        }

        /// <summary>Moves to the next IDAT chunk, skipping others; false at IEND.</summary>
        private bool NextIdat()
        {
            while (true)
            {
                AtlasPngReader.ReadExactly(input, head);
                var length = BinaryPrimitives.ReadInt32BigEndian(head);
                if (length < 0)
                    throw new InvalidDataException("A PNG chunk is too long.");
                var type = head.AsSpan(4);
                if (type.SequenceEqual("IDAT"u8))
                {
                    left = length;
                    if (length == 0)
                        SkipCrc();
                    return length > 0;
                }
                if (type.SequenceEqual("IEND"u8))
                {
                    ended = true;
                    return false;
                }
                Skip(length + 4);
            }
        }

        private void SkipCrc() => Skip(4);

        private void Skip(int count)
        {
            Span<byte> scratch = stackalloc byte[256];
            while (count > 0)
            {
                var n = Math.Min(count, scratch.Length);
                AtlasPngReader.ReadExactly(input, scratch[..n]);
                count -= n;
            }
        }

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
