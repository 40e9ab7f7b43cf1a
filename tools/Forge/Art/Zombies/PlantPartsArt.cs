/*
 * Paints the soil puff and the two health-bar plates for plants and adds them to the sprite book.
 * Draw hands each painter to the supersampler with its canvas size. Back and fill both pivot on
 * their centre, so the 80 by 8 fill sits in the 88 by 14 back with 4 px at each end and 3 px above
 * and below.
 */
using Lawnguard.Forge.Imaging;
using SkiaSharp;

namespace Lawnguard.Forge.Art.Zombies;

/// <summary>What every plant shares: the soil puff of planting and the health bar (the shadow is the lawn's).</summary>
internal sealed class PlantPartsArt : IArtGroup
{
    public string Name => "plantparts";

    public void Draw(SpriteBook book)
    {
        ArgumentNullException.ThrowIfNull(book);
        book.Add(new SpriteArt("PlantParts/soil", Supersampler.Render(128, 56, Soil), 0.5, 0.2, PixelsPerUnit.World));
        book.Add(new SpriteArt("PlantParts/hpBarBack", Supersampler.Render(88, 14, c => Bar(c, 88, 14, new SKColor(0x2A, 0x3A, 0x1C))), 0.5, 0.5, PixelsPerUnit.World));
        book.Add(new SpriteArt("PlantParts/hpBarFill", Supersampler.Render(80, 8, c => Bar(c, 80, 8, new SKColor(0x6A, 0xD8, 0x3A))), 0.5, 0.5, PixelsPerUnit.World));
    }

    private static void Soil(SKCanvas c)
    {
        // The fixed seed and the drawing order x, y, radius decide the picture: one extra random
        // call in between would move the clods after it.
        var random = new SeededRandom(41);
        for (var i = 0; i < 14; i++)
        {
            var x = random.Range(14, 114);
            var y = random.Range(14, 44);
            var r = random.Range(7, 14);
            using var clod = Ink.Circle(x, y, r);
            using var shader = Ink.Ball(new SKRect(x - r, y - r, x + r, y + r), Palette.Tint(Palette.Wood, 0.2f), Palette.WoodDark);
            Ink.Shape(c, clod, shader, Palette.Shade(Palette.WoodDark, 0.4f), 2);
        }
    }

    private static void Bar(SKCanvas c, int width, int height, SKColor colour)
    {
        using var bar = Ink.RoundRect(new SKRect(1, 1, width - 1, height - 1), 3);
        Ink.Fill(c, bar, colour);
    }
}
