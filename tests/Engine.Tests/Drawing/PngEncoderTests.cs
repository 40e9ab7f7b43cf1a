/*
 * Checks that PngEncoder writes PNG bytes which PngImage, a separate decoder, reads back
 * unchanged, and that the same input gives the same bytes again. Encode takes plain pixels and can
 * pick a filter for each row; WriteRows takes rows that already carry their filter byte and uses a
 * scratch stream that the caller owns and may pass in again. Both refuse a buffer that does not
 * match the size with an ArgumentException.
 */
using System.IO.Compression;
using Lawnguard.Engine.Desktop;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Engine.Tests.Drawing;

public sealed class PngEncoderTests
{
    private static byte[] Pixels(int w, int h)
    {
        var rgba = new byte[w * h * 4];
        // Seeded by the size, so a failure can be repeated with the same pixels.
        var random = new Random(w * 31 + h);
        for (var i = 0; i < rgba.Length; i += 4)
        {
            // Smooth runs beside noise, so every row filter wins somewhere.
            var noisy = i / 4 % 5 == 0;
            rgba[i] = (byte)(noisy ? random.Next(256) : i / 4 % w * 3);
            rgba[i + 1] = (byte)(i / 4 / w * 9);
            rgba[i + 2] = (byte)random.Next(256);
            rgba[i + 3] = (byte)(noisy ? 255 : 128);
        }
        return rgba;
    }

    [Theory]
    [InlineData(1, 1, false, CompressionLevel.Fastest)]
    [InlineData(17, 9, false, CompressionLevel.Fastest)]
    [InlineData(1, 1, true, CompressionLevel.SmallestSize)]
    [InlineData(33, 20, true, CompressionLevel.SmallestSize)]
    public void Encoded_pixels_decode_unchanged_and_the_bytes_repeat(int w, int h, bool pickRowFilters, CompressionLevel level)
    {
        var rgba = Pixels(w, h);

        var png = PngEncoder.Encode(w, h, rgba, pickRowFilters, level);

        var back = PngImage.Load(new MemoryStream(png));
        Assert.Equal((w, h), (back.Width, back.Height));
        Assert.Equal(rgba, back.Rgba);
        // Encoding a second time must give identical bytes, so the output may not depend on time
        // or on state left from the first call.
        Assert.Equal(png, PngEncoder.Encode(w, h, rgba, pickRowFilters, level));
    }

    /// <summary>
    /// An empty image is refused although 0 bytes would match its size. A 2 x 2 image needs 16
    /// bytes, so 15 and 17 miss by one on either side.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(2, 2, 15)]
    [InlineData(2, 2, 17)]
    public void Pixels_that_do_not_match_the_size_are_refused(int w, int h, int bytes) =>
        Assert.Throws<ArgumentException>(() => PngEncoder.Encode(w, h, new byte[bytes], pickRowFilters: false, CompressionLevel.Fastest));
    [Fact]
    public void Rows_laid_out_as_stored_write_the_same_picture_again_and_again_through_one_scratch_stream()
    {
        const int w = 13, h = 7;
        var rgba = Pixels(w, h);
        // A stored row is one filter byte and then its pixels: 13 * 4 + 1 = 53 bytes, 371 for the
        // seven rows.
        var rows = new byte[((w * 4) + 1) * h];
        // The + 1 steps over the filter byte, which stays 0 and so means no filter.
        for (var y = 0; y < h; y++)
            Array.Copy(rgba, y * w * 4, rows, (y * ((w * 4) + 1)) + 1, w * 4);
        using var scratch = new MemoryStream();
        using var first = new MemoryStream();
        using var second = new MemoryStream();

        PngEncoder.WriteRows(first, w, h, rows, CompressionLevel.Fastest, scratch);
        // The scratch stream still holds the first picture's data here; equal results show that
        // nothing of it leaks into the second.
        PngEncoder.WriteRows(second, w, h, rows, CompressionLevel.Fastest, scratch);

        Assert.Equal(rgba, PngImage.Load(new MemoryStream(first.ToArray())).Rgba);
        Assert.Equal(first.ToArray(), second.ToArray());
        // Eight rows would need 424 bytes, and only 371 are there.
        Assert.Throws<ArgumentException>(() => PngEncoder.WriteRows(new MemoryStream(), w, h + 1, rows, CompressionLevel.Fastest, scratch));
    }
}
