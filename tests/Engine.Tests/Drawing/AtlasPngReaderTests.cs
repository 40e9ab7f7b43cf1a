/*
 * Checks that AtlasPngReader decodes PNG data into RGBA whose colours are already multiplied by
 * alpha, and refuses what it cannot read. Most tests make pixels with Pixels, encode them with
 * PngEncoder and compare the decoded result with Premultiplied, which works out the same product
 * separately. The reader is used in two ways: Decode gives the whole image, while Open followed by
 * repeated ReadRows calls gives it in bands from the top down. The test of split chunks puts a
 * file together again with Chunk.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Engine.Tests.Drawing;

public sealed class AtlasPngReaderTests
{
    private static byte[] Pixels(int w, int h)
    {
        var rgba = new byte[w * h * 4];
        // The seed comes from the size, so a given size has the same pixels on every run.
        var random = new Random(w * 7 + h);
        for (var i = 0; i < rgba.Length; i += 4)
        {
            // Smooth runs beside noise, so every row filter wins somewhere; alpha from clear to opaque.
            var noisy = i / 4 % 3 == 0;
            rgba[i] = (byte)(noisy ? random.Next(256) : i / 4 % w * 5);
            rgba[i + 1] = (byte)(i / 4 / w * 11);
            rgba[i + 2] = (byte)random.Next(256);
            // Pixels that are not noisy step through the alphas 0, 42, 85 and 127.
            rgba[i + 3] = (byte)(noisy ? 255 : i / 4 % 4 * 85 / 2);
        }
        return rgba;
    }

    /// <summary>
    /// Works on a copy, so the caller's pixels stay as they were. Alpha itself is not changed, and
    /// halves round up, as in the reader's expected result.
    /// </summary>
    private static byte[] Premultiplied(byte[] rgba)
    {
        var expected = (byte[])rgba.Clone();
        for (var i = 0; i < expected.Length; i += 4)
        {
            var a = expected[i + 3];
            for (var c = 0; c < 3; c++)
                expected[i + c] = (byte)Math.Round(expected[i + c] * a / 255.0, MidpointRounding.AwayFromZero);
        }
        return expected;
    }

    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(23, 9, false)]
    [InlineData(1, 5, true)]
    [InlineData(41, 30, true)]
    public void Decodes_every_row_filter_into_premultiplied_rgba(int w, int h, bool pickRowFilters)
    {
        var rgba = Pixels(w, h);
        var png = PngEncoder.Encode(w, h, rgba, pickRowFilters, CompressionLevel.SmallestSize);

        using var image = AtlasPngReader.Decode(new MemoryStream(png));

        Assert.Equal((w, h), (image.Width, image.Height));
        // Only the first ByteCount bytes are compared, so Pixels may be longer than the picture.
        Assert.Equal(Premultiplied(rgba), image.Pixels.AsSpan(0, image.ByteCount).ToArray());
    }

    /// <summary>
    /// The image has 30 rows: bands of 7 leave a last one of 2, and a band of 30 takes it whole.
    /// Row filters refer to the row above, so the reader must carry that row over from one call to
    /// the next, although the caller reuses the band.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(30)]
    public void Bands_of_rows_read_one_after_another_make_the_same_picture(int bandRows)
    {
        var rgba = Pixels(19, 30);
        using var reader = AtlasPngReader.Open(new MemoryStream(PngEncoder.Encode(19, 30, rgba, true, CompressionLevel.SmallestSize)));
        var picture = new List<byte>();
        var band = new byte[bandRows * reader.RowBytes];

        while (reader.RowsRead < reader.Height)
        {
            // The last band is cut to the rows that remain, because asking for more than are left
            // throws.
            var rows = Math.Min(bandRows, reader.Height - reader.RowsRead);
            reader.ReadRows(band, rows);
            picture.AddRange(band.AsSpan(0, rows * reader.RowBytes).ToArray());
        }

        Assert.Equal(Premultiplied(rgba), picture.ToArray());
        // With the rows used up, even one more is out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => reader.ReadRows(band, 1));
    }

    [Fact]
    public void Half_alpha_rounds_to_the_nearest_value()
    {
        // 200 * 128 / 255 = 100.39 and 1 * 128 / 255 = 0.502: a truncating form gives 100 and 0.
        byte[] rgba = [200, 1, 255, 128];
        using var image = AtlasPngReader.Decode(new MemoryStream(PngEncoder.Encode(1, 1, rgba, false, CompressionLevel.Fastest)));

        Assert.Equal(new byte[] { 100, 1, 128, 128 }, image.Pixels.AsSpan(0, 4).ToArray());
    }

    [Fact]
    public void Chunks_other_than_the_pixels_are_skipped_and_split_pixel_chunks_join()
    {
        var rgba = Pixels(12, 6);
        var png = PngEncoder.Encode(12, 6, rgba, true, CompressionLevel.SmallestSize);
        // Split the one IDAT in two and put a text chunk between them.
        var idat = png.AsSpan(33);
        // The signature takes 8 bytes and the header chunk 25 (length 4, type 4, data 13, checksum
        // 4), so the pixel chunk starts at 33. Its own length comes first and its data 8 bytes in.
        var length = BinaryPrimitives.ReadInt32BigEndian(idat);
        var data = idat.Slice(8, length).ToArray();
        using var rebuilt = new MemoryStream();
        rebuilt.Write(png, 0, 33);
        // The cut falls in the middle of the compressed stream, without regard to rows, so the
        // reader has to feed both parts to one decompressor.
        Chunk(rebuilt, "IDAT", data[..(length / 2)]);
        Chunk(rebuilt, "tEXt", "note\0hello"u8.ToArray());
        Chunk(rebuilt, "IDAT", data[(length / 2)..]);
        Chunk(rebuilt, "IEND", []);

        using var image = AtlasPngReader.Decode(new MemoryStream(rebuilt.ToArray()));

        Assert.Equal(Premultiplied(rgba), image.Pixels.AsSpan(0, image.ByteCount).ToArray());
    }

    public static TheoryData<string, byte[]> BadFiles()
    {
        var good = PngEncoder.Encode(8, 8, Pixels(8, 8), true, CompressionLevel.SmallestSize);
        var huge = (byte[])good.Clone();
        // Width is at byte 16 and height at byte 20 of the file, after the signature and the
        // header chunk's length and type. Byte 25, changed below, is the colour type, where 3
        // means a palette.
        BinaryPrimitives.WriteInt32BigEndian(huge.AsSpan(16), 5000);
        BinaryPrimitives.WriteInt32BigEndian(huge.AsSpan(20), 5000);
        var paletted = (byte[])good.Clone();
        paletted[25] = 3;
        // Cutting 30 bytes takes the 12 of the end chunk, the 4 of the pixel checksum and 14 of
        // compressed data. Keeping 20 bytes ends the file right after the width.
        return new TheoryData<string, byte[]>
        {
            { "not a png", "GIF89a, not a PNG at all"u8.ToArray() },
            { "cut in the pixels", good[..(good.Length - 30)] },
            { "cut in the header", good[..20] },
            { "larger than a page", huge },
            { "a palette", paletted },
        };
    }

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_file_it_cannot_read_is_refused_as_bad_data(string what, byte[] file)
    {
        Assert.False(string.IsNullOrEmpty(what));
        // Throws wants exactly this type, so running out of bytes must also surface as
        // InvalidDataException and not as EndOfStreamException.
        Assert.Throws<InvalidDataException>(() => AtlasPngReader.Decode(new MemoryStream(file)));
    }

    private static void Chunk(Stream output, string type, byte[] data)
    {
        // The decoder skips the check sums, so zeros do.
        var head = new byte[8];
        // The length counts the data alone, without type or checksum, and is written high byte
        // first.
        BinaryPrimitives.WriteInt32BigEndian(head, data.Length);
        System.Text.Encoding.ASCII.GetBytes(type, head.AsSpan(4));
        output.Write(head);
        output.Write(data);
        output.Write(new byte[4]);
    }
}
