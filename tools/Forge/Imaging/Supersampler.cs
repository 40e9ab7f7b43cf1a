using SkiaSharp;

namespace Lawnguard.Forge.Imaging;

/// <summary>
/// Draws at twice the target size and averages each 2x2 block, which gives smooth edges that do not
/// depend on the rasteriser's own anti-aliasing choices.
/// </summary>
internal static class Supersampler
{
    public const int Factor = 2;

    /// <summary>The drawing callback works in target pixels; the canvas is already scaled.</summary>
    public static RgbaImage Render(int width, int height, Action<SKCanvas> draw)
    {
        ArgumentNullException.ThrowIfNull(draw);
        var info = new SKImageInfo(width * Factor, height * Factor, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(Factor);
            draw(canvas);
            canvas.Flush();
        }

        return Downsample(bitmap.Bytes, width, height);
    }

    private static RgbaImage Downsample(byte[] premultiplied, int width, int height)
    {
        var image = new RgbaImage(width, height);
        var pixels = image.Pixels;
        var sourceStride = width * Factor * 4;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var s = (y * Factor * sourceStride) + (x * Factor * 4);
                int r = 0, g = 0, b = 0, a = 0;
                for (var dy = 0; dy < Factor; dy++)
                {
                    for (var dx = 0; dx < Factor; dx++)
                    {
                        var p = s + (dy * sourceStride) + (dx * 4);
                        r += premultiplied[p];
                        g += premultiplied[p + 1];
                        b += premultiplied[p + 2];
                        a += premultiplied[p + 3];
                    }
                }

                var t = image.Offset(x, y);
                var alpha = (a + 2) / 4;
                pixels[t + 3] = (byte)alpha;
                if (alpha == 0)
                {
                    continue;
                }

                pixels[t] = Unpremultiply(r, a);
                pixels[t + 1] = Unpremultiply(g, a);
                pixels[t + 2] = Unpremultiply(b, a);
            }
        }

        return image;
    }

    // Sums of four premultiplied samples divided by the sum of their alphas: the straight colour.
    private static byte Unpremultiply(int sum, int alphaSum) =>
        (byte)Math.Min(255, ((sum * 255) + (alphaSum / 2)) / alphaSum);
}
