/*
 * Opens each shipped font with the StbTrueTypeSharp loader, draws one character at size 32 into a
 * byte buffer and counts its dark pixels, which catches a font that loads but draws blanks.
 */
using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Content;

/// <summary>The shipped font files open in the rasteriser the game draws text with, and draw ink.</summary>
public sealed class ShippedFontRasterTests
{
    [Theory]
    [InlineData("ComicNeue-Bold.otf", 'A')]
    [InlineData("ComicNeue-Bold.otf", 'g')]
    [InlineData("LawnguardKai-Regular.ttf", '作')]
    [InlineData("LawnguardKai-Regular.ttf", 'A')]
    public void A_glyph_rasterises_to_visible_pixels(string file, char character)
    {
        var bytes = File.ReadAllBytes(Path.Combine(RepositoryFiles.Content, "fonts", file));
        IFontSource font = new StbTrueTypeSharpLoader(new StbTrueTypeSharpSettings()).Load(bytes);

        var glyph = font.GetGlyphId(character);
        // A null id means that the font has no glyph for the character.
        Assert.NotNull(glyph);
        font.GetGlyphMetrics(glyph.Value, 32, out var advance, out var x0, out var y0, out var x1, out var y1);
        var width = x1 - x0;
        var height = y1 - y0;
        // Must come before the buffer is made, since its size is the product of these two.
        Assert.True(advance > 0 && width > 0 && height > 0, $"{character} has no size in {file}");
        var pixels = new byte[width * height];
        font.RasterizeGlyphBitmap(glyph.Value, 32, pixels, 0, width, height, width);

        var inked = 0;
        foreach (var p in pixels)
        {
            // One byte per pixel, so this counts pixels of more than about half coverage.
            if (p > 128)
            {
                inked++;
            }
        }

        // More than a twentieth of the box must be inked: a box of 20 by 24 has 480 pixels and
        // needs at least 25.
        Assert.True(inked > width * height / 20, $"{character} from {file} drew {inked} of {width * height} pixels");
    }
}
