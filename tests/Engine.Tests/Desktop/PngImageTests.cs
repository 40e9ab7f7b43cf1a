/*
 * Checks that PngImage saves and loads RGBA pixels without loss and that ImageCheck tells a drawn
 * frame from a blank one. Gradient supplies colourful images for round trips, while HandMade and
 * Chunk assemble PNG bytes directly, so the loader also meets row filters and colour types that do
 * not come from the saver. Broken input is tested by the kind of exception it raises, and the
 * check mode by the exit code it returns. Tests that need files work in a temporary folder and
 * delete it in a finally block.
 */
using System.IO.Compression;
using Lawnguard.Engine.Desktop;

namespace Lawnguard.Engine.Tests.Desktop;

public sealed class PngImageTests
{
    /// <summary>
    /// The casts wrap at 256, so any size works. The integer division i / w is the row number: at
    /// width 13, pixel 27 lies in row 2 and gets green 80. Alpha is mixed so that a loader that
    /// dropped or applied it would be caught.
    /// </summary>
    private static PngImage Gradient(int w, int h)
    {
        var rgba = new byte[w * h * 4];
        for (var i = 0; i < w * h; i++)
        {
            rgba[i * 4] = (byte)(i * 7);
            rgba[(i * 4) + 1] = (byte)(i / w * 40);
            rgba[(i * 4) + 2] = (byte)(255 - i);
            rgba[(i * 4) + 3] = (byte)(i % 3 == 0 ? 255 : 128);
        }
        return new PngImage(w, h, rgba);
    }

    [Fact]
    public void What_is_saved_loads_back_the_same()
    {
        var image = Gradient(13, 7);
        using var stream = new MemoryStream();
        image.Save(stream);
        stream.Position = 0;
        var back = PngImage.Load(stream);
        Assert.Equal((13, 7), (back.Width, back.Height));
        Assert.Equal(image.Rgba, back.Rgba);
    }

    /// <summary>Builds a PNG by hand with each row filter and a colour type, as other encoders write them.</summary>
    private static byte[] HandMade(int colourType, int channels, byte[] pixels, int width, int height)
    {
        var stride = width * channels;
        using var raw = new MemoryStream();
        // Closing the compressor writes out its last bytes, so the block must end before raw is
        // read; leaveOpen keeps raw usable after that.
        using (var z = new ZLibStream(raw, CompressionLevel.Optimal, leaveOpen: true))
        {
            var previous = new byte[stride];
            for (var y = 0; y < height; y++)
            {
                // The five PNG filters take turns by row: none, left, above, average, Paeth.
                var filter = (byte)(y % 5);
                var row = pixels.AsSpan(y * stride, stride).ToArray();
                var encoded = new byte[stride];
                for (var i = 0; i < stride; i++)
                {
                    // These are the bytes to the left, above and above left, counted in whole
                    // pixels; beyond the edge of the image they are 0, as the PNG format has it.
                    int a = i >= channels ? row[i - channels] : 0, b = previous[i], c = i >= channels ? previous[i - channels] : 0;
                    var p = a + b - c;
                    // Paeth takes whichever neighbour is nearest to a + b - c, with ties going to
                    // a, then b. For a = 10, b = 20, c = 12, p is 18, the distances are 8, 2 and
                    // 6, and b is chosen.
                    var paeth = Math.Abs(p - a) <= Math.Abs(p - b) && Math.Abs(p - a) <= Math.Abs(p - c) ? a : Math.Abs(p - b) <= Math.Abs(p - c) ? b : c;
                    var predictor = filter switch { 0 => 0, 1 => a, 2 => b, 3 => (a + b) >> 1, _ => paeth };
                    // The difference wraps at 256: 5 less a predictor of 10 is stored as 251, and
                    // the decoder's addition wraps back to 5.
                    encoded[i] = (byte)(row[i] - predictor);
                }
                z.WriteByte(filter);
                z.Write(encoded);
                // The next row predicts from the plain bytes, not the encoded ones, because those
                // are what a decoder has at that point.
                previous = row;
            }
        }
        using var png = new MemoryStream();
        png.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        // Sizes are four bytes, high byte first. Only the lowest is filled, so width and height
        // must stay below 256.
        Chunk(png, "IHDR", [0, 0, 0, (byte)width, 0, 0, 0, (byte)height, 8, (byte)colourType, 0, 0, 0]);
        // A chunk the pixels do not depend on, which the loader has to step over.
        Chunk(png, "tEXt", "Comment\0hand made"u8.ToArray());
        Chunk(png, "IDAT", raw.ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    /// <summary>
    /// Writes the length of the data alone, then type, data and four zeros where the checksum
    /// belongs. Images built this way load only as long as the loader does not compare checksums.
    /// </summary>
    private static void Chunk(Stream s, string type, byte[] data)
    {
        s.Write([(byte)(data.Length >> 24), (byte)(data.Length >> 16), (byte)(data.Length >> 8), (byte)data.Length]);
        s.Write(System.Text.Encoding.ASCII.GetBytes(type));
        s.Write(data);
        s.Write([0, 0, 0, 0]);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    [InlineData(6, 4)]
    public void Every_row_filter_and_colour_type_is_read(int colourType, int channels)
    {
        // Ten rows take the five filters round twice, so filter 0 is also met below a row that is
        // not blank.
        const int w = 6, h = 10;
        var pixels = new byte[w * h * channels];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = (byte)((i * 37) ^ (i >> 3));
        var image = PngImage.Load(new MemoryStream(HandMade(colourType, channels, pixels, w, h)));
        for (var p = 0; p < w * h; p++)
        {
            // One grey channel is spread over red, green and blue, and a colour type without alpha
            // loads as opaque.
            var expected = channels switch
            {
                1 => new[] { pixels[p], pixels[p], pixels[p], (byte)255 },
                3 => new[] { pixels[p * 3], pixels[(p * 3) + 1], pixels[(p * 3) + 2], (byte)255 },
                _ => pixels.AsSpan(p * 4, 4).ToArray(),
            };
            Assert.Equal(expected, image.Rgba.AsSpan(p * 4, 4).ToArray());
        }
    }

    /// <summary>
    /// The first row has a wrong signature. The second has the right one but ends after the length
    /// of its first chunk.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8 })]
    [InlineData(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10, 0, 0, 0, 13 })]
    public void Broken_files_are_refused_as_bad_data_or_short(byte[] bytes)
    {
        var ex = Record.Exception(() => PngImage.Load(new MemoryStream(bytes)));
        Assert.True(ex is InvalidDataException or EndOfStreamException, ex?.GetType().Name);
    }

    [Fact]
    public void A_file_cut_short_is_an_input_error()
    {
        using var stream = new MemoryStream();
        Gradient(40, 40).Save(stream);
        var bytes = stream.ToArray();
        // EndOfStreamException is an IOException but InvalidDataException is not, so a file that
        // merely ends too soon must be told apart from one with wrong contents.
        Assert.IsAssignableFrom<IOException>(Record.Exception(() => PngImage.Load(new MemoryStream(bytes[..(bytes.Length / 2)]))));
    }

    [Fact]
    public void A_picture_has_many_colours_and_a_blank_frame_few()
    {
        Assert.True(ImageCheck.IsPicture(Gradient(20, 20)));
        var black = new PngImage(64, 64, new byte[64 * 64 * 4]);
        Assert.Equal(1, black.CountColours());
        Assert.False(ImageCheck.IsPicture(black));
    }

    [Fact]
    public void A_frame_drawn_into_a_corner_of_a_larger_back_buffer_leaves_three_corners_black()
    {
        // What a 1280 x 720 picture in a 1920 x 1080 back buffer looks like, at a tenth of the size.
        var rgba = new byte[192 * 108 * 4];
        // Row 0 is the top, so rows 36 to 107 and columns 0 to 127 fill the bottom left corner and
        // leave the other three untouched.
        for (var y = 108 - 72; y < 108; y++)
        {
            for (var x = 0; x < 128; x++)
            {
                var i = ((y * 192) + x) * 4;
                rgba[i] = (byte)x;
                rgba[i + 1] = 200;
                rgba[i + 3] = 255;
            }
        }
        var cornered = new PngImage(192, 108, rgba);
        Assert.True(ImageCheck.IsPicture(cornered));
        Assert.Equal(1, ImageCheck.DrawnCorners(cornered));
        Assert.Equal(4, ImageCheck.DrawnCorners(Gradient(40, 30)));
        var output = new StringWriter();
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var path = Path.Combine(folder.FullName, "cornered.png");
            cornered.Save(path);
            // An undrawn corner is only reported in the output; the exit code still says picture.
            Assert.Equal(0, ImageCheck.Run(path, output));
            Assert.Contains("1 of 4 corners drawn", output.ToString(), StringComparison.Ordinal);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void The_check_mode_answers_with_its_exit_code()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            // The shots folder is not created here, so Save has to create it.
            var picture = Path.Combine(folder.FullName, "shots", "picture.png");
            Gradient(20, 20).Save(picture);
            var blank = Path.Combine(folder.FullName, "blank.png");
            new PngImage(8, 8, new byte[8 * 8 * 4]).Save(blank);
            var garbage = Path.Combine(folder.FullName, "garbage.png");
            File.WriteAllText(garbage, "not a picture");
            var output = new StringWriter();
            // The exit codes are 0 for a picture, 1 for a blank one, and 2 for a file that is
            // damaged or missing.
            Assert.Equal(0, ImageCheck.Run(picture, output));
            Assert.Equal(1, ImageCheck.Run(blank, output));
            Assert.Equal(2, ImageCheck.Run(garbage, output));
            Assert.Equal(2, ImageCheck.Run(Path.Combine(folder.FullName, "missing.png"), output));
            Assert.Contains("20x20", output.ToString(), StringComparison.Ordinal);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void Saving_to_a_path_replaces_the_picture_whole_and_leaves_no_temporary_file()
    {
        var folder = Directory.CreateTempSubdirectory("lawnguard-png-");
        try
        {
            var path = Path.Combine(folder.FullName, "shots", "frame.png");
            // The first save has another size, so the comparison below fails if any of the old
            // picture survives.
            Gradient(5, 3).Save(path);
            var image = Gradient(9, 4);

            image.Save(path);

            Assert.Equal(image.Rgba, PngImage.Load(path).Rgba);
            Assert.Equal(["frame.png"], Directory.GetFiles(Path.GetDirectoryName(path)!).Select(Path.GetFileName));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
