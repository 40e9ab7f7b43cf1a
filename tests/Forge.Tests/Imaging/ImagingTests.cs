/*
 * Tests the two ends of the image path: PngWriter, whose output is decoded again with SkiaSharp
 * and compared byte for byte, and Supersampler, whose drawing is checked at single pixels. Both
 * work with RGBA pixels whose colour is not multiplied by alpha.
 */
using Lawnguard.Forge.Imaging;
using SkiaSharp;

namespace Lawnguard.Forge.Tests.Imaging;

public sealed class ImagingTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(37, 5)]
    [InlineData(64, 64)]
    public void A_png_decodes_to_the_same_straight_alpha_pixels(int w, int h)
    {
        // Seeded from the size, so a failing case repeats with the same pixels: 37 by 5 gives 37 *
        // 131 + 5 = 4852.
        var random = new SeededRandom((ulong)(w * 131) + (ulong)h);
        var image = new RgbaImage(w, h);
        for (var i = 0; i < image.Pixels.Length; i += 4)
        {
            // Smooth runs and noise both, so every row filter gets picked somewhere.
            var noisy = random.NextFloat() < 0.5f;
            // i / 4 is the pixel number, so its remainder by w is the column and red climbs by 3
            // per pixel in smooth places.
            image.Pixels[i] = (byte)(noisy ? random.NextBits() : (ulong)(i / 4 % w * 3));
            image.Pixels[i + 1] = (byte)random.NextBits();
            image.Pixels[i + 2] = (byte)(i / 4 / w);
            image.Pixels[i + 3] = (byte)(noisy ? 255 : random.NextBits());
        }

        var png = PngWriter.Encode(image);

        // Unpremul is asked for because a premultiplied decode would lose colour precision where
        // alpha is low.
        using var decoded = SKBitmap.Decode(png, new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        Assert.Equal(image.Pixels, decoded.Bytes);
        Assert.Equal(png, PngWriter.Encode(image));
    }

    [Fact]
    public void Supersampling_fills_solid_shapes_exactly_and_leaves_half_covered_edges_half_transparent()
    {
        var image = Supersampler.Render(8, 4, canvas =>
        {
            using var paint = new SKPaint { Color = new SKColor(10, 200, 30), IsAntialias = false };
            canvas.DrawRect(0, 0, 4.5f, 4, paint); // covers columns 0-3 and half of column 4
        });

        Assert.Equal([10, 200, 30, 255], image.Pixels[image.Offset(1, 2)..(image.Offset(1, 2) + 4)]);
        // Half coverage of column 4 is 255 * 0.5 = 127.5, which comes out as 128.
        Assert.Equal(128, image.Alpha(4, 0));
        Assert.Equal(200, image.Pixels[image.Offset(4, 0) + 1]); // straight colour, not darkened
        Assert.Equal(0, image.Alpha(6, 3));
    }
}
