/*
 * Paints the loose pieces of the lawn, from the fallen head to the projectiles, and adds them to
 * the sprite book under "Zombies/" names. Draw pairs each painter with a canvas size and a pivot,
 * and the painters use fixed pixel positions, so a canvas size can't change without its painter.
 * The fallen head reuses the figure's own head painter. Peas and splats share one helper each and
 * differ in name and colours.
 */
using Lawnguard.Forge.Imaging;
using SkiaSharp;

namespace Lawnguard.Forge.Art.Zombies;

/// <summary>
/// The lawn's small pieces: the falling zombie head, the ice block, the health bar (back plate and
/// a 0.5-unit value part), the lawn mower, and the projectiles with their hit pictures.
/// </summary>
internal sealed class ZombiePartsArt : IArtGroup
{
    private const int Ppu = PixelsPerUnit.World;

    public string Name => "zombies";

    public void Draw(SpriteBook book)
    {
        ArgumentNullException.ThrowIfNull(book);
        // The head painter reads neither coat, trousers nor accent, so these three colours don't
        // affect the picture, and one head per light fits zombies in different clothes.
        var day = new ZombieStyle(Palette.Coat, Palette.Trousers, Palette.Tie);
        foreach (var (name, look) in new[] { ("Zombies/head", day), ("Zombies/headNight", day with { Night = true }) })
        {
            book.Add(new SpriteArt(name, Supersampler.Render(72, 80, c =>
            {
                // Puts the neck joint at (44, 74). The head's shapes reach from about -36 to 26
                // across and up to -68, so they land at x 8 to 70 with the top at y 6 of the 72 by
                // 80 canvas.
                c.Translate(44, 74);
                ZombieFigure.Head(c, look);
            }), 0.5, 0.1, Ppu));
        }
        book.Add(new SpriteArt("Zombies/iceBlock", Supersampler.Render(136, 224, IceBlock), 0.5, 0.02, Ppu));
        book.Add(new SpriteArt("Zombies/hpBarBack", Supersampler.Render(88, 14, c => Bar(c, 88, 14, new SKColor(0x3A, 0x22, 0x1C))), 0.5, 0.5, Ppu));
        // The same sizes and centre pivots as the plants' bar: the fill leaves 4 px of the back
        // plate free at each end.
        book.Add(new SpriteArt("Zombies/hpBarFill", Supersampler.Render(80, 8, c => Bar(c, 80, 8, new SKColor(0xE0, 0x4A, 0x3A))), 0.5, 0.5, Ppu));
        book.Add(new SpriteArt("Zombies/mower", Supersampler.Render(120, 96, Mower), 0.5, 0.1, Ppu));
        Pea(book, "Zombies/Pea", Palette.Leaf, Palette.LeafOutline);
        Pea(book, "Zombies/SnowPea", new SKColor(0x9A, 0xDC, 0xF4), new SKColor(0x2C, 0x6A, 0x8C));
        Pea(book, "Zombies/FirePea", new SKColor(0xFF, 0x9A, 0x2A), new SKColor(0xA0, 0x3A, 0x10));
        Splat(book, "Zombies/PeaHit", Palette.Leaf);
        Splat(book, "Zombies/SnowPeaHit", new SKColor(0xBA, 0xEC, 0xFF));
        Splat(book, "Zombies/FirePeaHit", new SKColor(0xFF, 0xB0, 0x3A));
        book.Add(new SpriteArt("Zombies/star", Supersampler.Render(40, 40, Star), 0.5, 0.5, Ppu));
    }

    private static void IceBlock(SKCanvas c)
    {
        using var block = Ink.RoundRect(new SKRect(6, 6, 130, 218), 14);
        // The alpha values 0xB0 and 0xC0 make the block about 69 to 75 percent opaque, so what is
        // drawn beneath it still shows through.
        using var shader = Ink.Vertical(6, 218, new SKColor(0xD8, 0xF4, 0xFF, 0xB0), new SKColor(0x7A, 0xC4, 0xEC, 0xC0));
        Ink.Shape(c, block, shader, new SKColor(0x4A, 0x8E, 0xB8), 3);
        Ink.Highlight(c, new SKRect(18, 16, 50, 120), 0.6f);
        Ink.Line(c, 90, 40, 110, 70, new SKColor(0xFF, 0xFF, 0xFF, 0xA0), 3);
        Ink.Line(c, 30, 150, 56, 176, new SKColor(0xFF, 0xFF, 0xFF, 0x90), 3);
    }

    private static void Bar(SKCanvas c, int width, int height, SKColor colour)
    {
        using var bar = Ink.RoundRect(new SKRect(1, 1, width - 1, height - 1), 3);
        Ink.Fill(c, bar, colour);
    }

    private static void Mower(SKCanvas c)
    {
        // Drawn handle-right, then mirrored: it drives to the right with its handle behind.
        c.Translate(120, 0);
        // Together with the translation this maps x to 120 - x: the handle's end at 118 lands at 2
        // and the big wheel's centre at 88. The 120 must equal the canvas width given in Draw, or
        // the mower shifts sideways.
        c.Scale(-1, 1);
        // A reel mower of our own: a teal grass box, an open blade cylinder and one big mustard wheel.
        var teal = new SKColor(0x3C, 0x7A, 0x80);
        var mustard = new SKColor(0xD6, 0xA4, 0x36);
        using (var handle = Ink.Polygon(new SKPoint(84, 50), new SKPoint(112, 6), new SKPoint(118, 10), new SKPoint(92, 54)))
        {
            Ink.Shape(c, handle, Palette.Stone, Palette.StoneDark, 2.5f);
        }

        using (var box = Ink.RoundRect(new SKRect(50, 30, 102, 70), 8))
        {
            using var shader = Ink.Vertical(30, 70, Palette.Tint(teal, 0.25f), Palette.Shade(teal, 0.2f));
            Ink.Shape(c, box, shader, Palette.Shade(teal, 0.55f));
        }

        foreach (var x in new[] { 62f, 74f, 86f })
            Ink.Line(c, x, 36, x, 64, Palette.WithAlpha(Palette.Shade(teal, 0.45f), 0.7f), 2);
        Ink.Highlight(c, new SKRect(56, 34, 80, 44), 0.45f);

        // Painted after the grass box and before the wheel, so it overlaps the box's front corner
        // and the wheel covers part of its blades.
        using (var reel = Ink.RoundRect(new SKRect(8, 54, 58, 86), 12))
        {
            using var shader = Ink.Vertical(54, 86, Palette.Tint(Palette.Slate, 0.3f), Palette.Shade(Palette.Slate, 0.2f));
            Ink.Shape(c, reel, shader, Palette.Shade(Palette.Slate, 0.5f), 3);
        }

        foreach (var x in new[] { 14f, 26f, 38f, 50f })
            Ink.Line(c, x, 82, x + 8, 58, Palette.StoneLight, 2.5f);

        // Both wheels stand on the same ground line: 80 + 10 here and 70 + 20 for the big one give
        // y 90. A change of radius needs a matching change of centre.
        using (var rear = Ink.Circle(92, 80, 10))
        {
            Ink.Shape(c, rear, Palette.Slate, Palette.Shade(Palette.Slate, 0.5f), 3);
        }

        using (var wheel = Ink.Circle(32, 70, 20))
        {
            using var shader = Ink.Ball(new SKRect(12, 50, 52, 90), Palette.Tint(mustard, 0.3f), mustard);
            Ink.Shape(c, wheel, shader, Palette.Shade(mustard, 0.55f), 3);
        }

        // The spokes reach 14 px from the centre, inside the 20 px wheel, and the hub drawn
        // afterwards hides their crossing.
        Ink.Line(c, 18, 70, 46, 70, Palette.Shade(mustard, 0.45f), 3);
        Ink.Line(c, 32, 56, 32, 84, Palette.Shade(mustard, 0.45f), 3);
        using (var hub = Ink.Circle(32, 70, 5))
        {
            Ink.Shape(c, hub, Palette.StoneLight, Palette.StoneDark, 2);
        }
    }

    private static void Pea(SpriteBook book, string name, SKColor colour, SKColor outline) =>
        book.Add(new SpriteArt(name, Supersampler.Render(36, 36, c =>
        {
            // Radius 13 plus half of the 3 px outline gives 14.5, which leaves 3.5 px free around
            // the pea on the 36 px canvas.
            using var pea = Ink.Circle(18, 18, 13);
            using var shader = Ink.Ball(new SKRect(5, 5, 31, 31), Palette.Tint(colour, 0.4f), colour);
            Ink.Shape(c, pea, shader, outline, 3);
            Ink.Highlight(c, new SKRect(10, 9, 20, 16), 0.6f);
        }), 0.5, 0.5, Ppu));

    private static void Splat(SpriteBook book, string name, SKColor colour) =>
        book.Add(new SpriteArt(name, Supersampler.Render(56, 56, c =>
        {
            for (var i = 0; i < 7; i++)
            {
                // Seven drops stand about 51.4 degrees apart on a ring of radius 18. Each spans 13
                // to 23 px from the centre, so it clears the core of radius 12 by 1 px and the
                // canvas edge by 5.
                var a = i * MathF.Tau / 7;
                using var drop = Ink.Circle(28 + (18 * MathF.Cos(a)), 28 + (18 * MathF.Sin(a)), 5);
                Ink.Fill(c, drop, colour);
            }

            using var core = Ink.Circle(28, 28, 12);
            Ink.Fill(c, core, Palette.Tint(colour, 0.3f));
        }), 0.5, 0.5, Ppu));

    private static void Star(SKCanvas c)
    {
        var points = new SKPoint[10];
        for (var i = 0; i < 10; i++)
        {
            // Even points are tips at radius 18 and odd ones are notches at 8, 36 degrees apart.
            // Subtracting a quarter turn puts the first tip on top: point 0 is (20, 2) and point 1
            // about (24.7, 13.5).
            var r = i % 2 == 0 ? 18f : 8f;
            var a = (i * MathF.PI / 5) - (MathF.PI / 2);
            points[i] = new SKPoint(20 + (r * MathF.Cos(a)), 20 + (r * MathF.Sin(a)));
        }

        using var star = Ink.Polygon(points);
        using var shader = Ink.Ball(new SKRect(2, 2, 38, 38), Palette.Tint(Palette.Sunny, 0.4f), Palette.SunnyDeep);
        Ink.Shape(c, star, shader, Palette.Shade(Palette.SunnyDeep, 0.45f), 2.5f);
    }
}
