/*
 * Draws the lawn's sprites and adds them to a book, each with a pivot that says where it meets its
 * neighbours. Grass tiles go through AddTile and DrawGrass; the two edges paint their paving first
 * and let GrassFringe cover the side that touches the lawn. Scatter comes from generators with
 * fixed seeds whose numbers are taken in sequence, so adding or removing one random call shifts
 * the details that follow it in the same picture. Draw ends by handing the book to LawnBackground.
 */
using Lawnguard.Forge.Imaging;
using SkiaSharp;

namespace Lawnguard.Forge.Art.Lawn;

/// <summary>
/// Lawn cells (a light and a dark tile per time of day, laid as a checkerboard), the patio strip on the
/// house side, the pavement and kerb on the street side, and the soft shadow everything stands on.
/// </summary>
internal sealed class LawnArt : IArtGroup
{
    public string Name => "lawn";

    /// <summary>Day and night each in an atlas of their own ("lawn_day", "lawn_night"); the shadow stays in "lawn".</summary>
    public string? PartOf(string spriteName) => ArtParts.Light(spriteName);

    /// <summary>
    /// The grid step too: ContactSheet multiplies its rows and columns by this width and the height
    /// below.
    /// </summary>
    public const int CellWidth = 128;
    public const int CellHeight = 160;
    public const int HouseEdgeWidth = 128;
    public const int StreetEdgeWidth = 192;

    private static readonly SKColor NightBlue = new(0x1C, 0x2A, 0x4A);

    public void Draw(SpriteBook book)
    {
        ArgumentNullException.ThrowIfNull(book);
        // The last number seeds the scatter. In DrawGrass its parity also sets the daisies: 11
        // gives the light day tile two, 12 gives the dark one a single flower.
        AddTile(book, "Lawn/day_light", Palette.GrassDayLight, false, 11);
        AddTile(book, "Lawn/day_dark", Palette.GrassDayDark, false, 12);
        AddTile(book, "Lawn/night_light", Palette.GrassNightLight, true, 13);
        AddTile(book, "Lawn/night_dark", Palette.GrassNightDark, true, 14);
        foreach (var night in new[] { false, true })
        {
            var when = night ? "night" : "day";
            var grass = night ? Palette.GrassNightLight : Palette.GrassDayLight;
            // Pivot x 1 puts this sprite to the left of the placing point and x 0 puts the street
            // edge to the right, so both are placed on the lawn's borders.
            book.Add(new SpriteArt(
                $"Lawn/{when}_house_edge",
                Supersampler.Render(HouseEdgeWidth, CellHeight, c => DrawHouseEdge(c, grass, night)),
                1, 0.5, PixelsPerUnit.World));
            book.Add(new SpriteArt(
                $"Lawn/{when}_street_edge",
                Supersampler.Render(StreetEdgeWidth, CellHeight, c => DrawStreetEdge(c, grass, night)),
                0, 0.5, PixelsPerUnit.World));
        }

        book.Add(new SpriteArt("Lawn/shadow", Supersampler.Render(112, 40, DrawShadow), 0.5, 0.5, PixelsPerUnit.World));
        LawnBackground.Draw(book);
    }

    /// <summary>
    /// Day colours pass unchanged. At night the blue is mixed in before the shading, so it is
    /// darkened too. The grass colours chosen in Draw do not come through here, as Palette has
    /// night versions of them.
    /// </summary>
    internal static SKColor Tone(SKColor color, bool night) =>
        night ? Palette.Shade(Palette.Mix(color, NightBlue, 0.45f), 0.15f) : color;

    private static void AddTile(SpriteBook book, string name, SKColor grass, bool night, ulong seed)
    {
        var image = Supersampler.Render(CellWidth, CellHeight, c => DrawGrass(c, new SKRect(0, 0, CellWidth, CellHeight), grass, night, seed));
        book.Add(new SpriteArt(name, image, 0.5, 0.5, PixelsPerUnit.World));
    }

    /// <summary>
    /// The counts of blobs, tufts and daisies are fixed, so a larger area is covered more thinly.
    /// </summary>
    internal static void DrawGrass(SKCanvas canvas, SKRect area, SKColor grass, bool night, ulong seed)
    {
        var random = new SeededRandom(seed);
        using (var rect = Ink.Rect(area))
        {
            using var shader = Ink.Vertical(area.Top, area.Bottom, Palette.Tint(grass, 0.06f), Palette.Shade(grass, 0.05f));
            Ink.Fill(canvas, rect, shader);
        }

        // Soft mottling breaks up the flat colour without drawing the eye.
        for (var i = 0; i < 7; i++)
        {
            var x = area.Left + random.Range(14, area.Width - 14);
            var y = area.Top + random.Range(14, area.Height - 14);
            var r = random.Range(10, 22);
            var tone = random.NextFloat() < 0.5f ? Palette.Tint(grass, 0.12f) : Palette.Shade(grass, 0.1f);
            using var blob = Ink.Oval(new SKRect(x - r, y - (r * 0.7f), x + r, y + (r * 0.7f)));
            using var fade = SKShader.CreateRadialGradient(new SKPoint(x, y), r, [Palette.WithAlpha(tone, 0.5f), Palette.WithAlpha(tone, 0)], null, SKShaderTileMode.Clamp);
            Ink.Fill(canvas, blob, fade);
        }

        var dark = Palette.WithAlpha(Palette.Shade(grass, 0.28f), 0.55f);
        var light = Palette.WithAlpha(Palette.Tint(grass, 0.3f), 0.6f);
        for (var i = 0; i < 34; i++)
        {
            // The margins keep a tuft whole inside the area: the tallest blade rises 9 x 1.2 =
            // 10.8, under the 12 left at the top, so tiles meet without chopped blades.
            var x = area.Left + random.Range(8, area.Width - 8);
            var y = area.Top + random.Range(12, area.Height - 4);
            var h = random.Range(5, 9);
            var colour = i % 3 == 0 ? light : dark;
            Ink.Line(canvas, x, y, x - 2.5f, y - h, colour, 1.6f);
            Ink.Line(canvas, x, y, x + 0.5f, y - (h * 1.2f), colour, 1.6f);
            Ink.Line(canvas, x, y, x + 3, y - (h * 0.9f), colour, 1.6f);
        }

        // Leaving here does not disturb the mottling or the tufts, since the daisies take their
        // random numbers last.
        if (night)
        {
            return;
        }

        // A few daisies on day tiles make the lawn feel tended.
        var flowers = seed % 2 == 1 ? 2 : 1;
        for (var i = 0; i < flowers; i++)
        {
            var x = area.Left + random.Range(16, area.Width - 16);
            var y = area.Top + random.Range(20, area.Height - 16);
            // Five petals 72 degrees apart. Their centres lie 2.6 out with radius 2.1, so
            // neighbours overlap and leave a small gap in the middle that the heart, painted last,
            // covers.
            for (var k = 0; k < 5; k++)
            {
                var a = k * MathF.Tau / 5;
                using var petal = Ink.Circle(x + (MathF.Cos(a) * 2.6f), y + (MathF.Sin(a) * 2.6f), 2.1f);
                Ink.Fill(canvas, petal, new SKColor(0xFF, 0xFF, 0xF6, 0xE8));
            }

            using var heart = Ink.Circle(x, y, 1.6f);
            Ink.Fill(canvas, heart, Palette.Sunny);
        }
    }

    internal static void DrawHouseEdge(SKCanvas canvas, SKColor grass, bool night)
    {
        var w = (float)HouseEdgeWidth;
        var h = (float)CellHeight;
        using (var soil = Ink.Rect(new SKRect(0, 0, w, h)))
        {
            Ink.Fill(canvas, soil, Tone(new SKColor(0x8A, 0x6A, 0x4C), night));
        }

        // Two rows of pavers per cell height in a running bond, so the strip repeats every row.
        var stone = Tone(new SKColor(0xE2, 0xD2, 0xB2), night);
        var stoneDark = Tone(new SKColor(0xB8, 0xA2, 0x80), night);
        var outline = Tone(new SKColor(0x6E, 0x55, 0x3E), night);
        var random = new SeededRandom(night ? 21u : 22u);
        for (var row = 0; row < 2; row++)
        {
            var top = row * h / 2;
            // At a width of 128 the joint falls at 70.4 in the first row and 38.4 in the second,
            // so the joints do not line up.
            var split = row == 0 ? w * 0.55f : w * 0.3f;
            // The joint is 6 pixels wide. The right paver ends at 116, two pixels under the grass
            // band that starts at 114.
            var cells = new[] { (4f, split - 3), (split + 3, w - 12) };
            foreach (var (left, right) in cells)
            {
                // Five pixels left above and below make gaps of 10, also between two strips
                // stacked on each other: 155 to 160 here and 0 to 5 in the next.
                var rect = new SKRect(left, top + 5, right, top + (h / 2) - 5);
                using var paver = Ink.RoundRect(rect, 10);
                var tint = random.Range(-0.05f, 0.05f);
                var face = tint > 0 ? Palette.Tint(stone, tint) : Palette.Shade(stone, -tint);
                using var shader = Ink.Vertical(rect.Top, rect.Bottom, Palette.Tint(face, 0.15f), stoneDark);
                Ink.Shape(canvas, paver, shader, outline, 2);
                Ink.Highlight(canvas, new SKRect(rect.Left + 6, rect.Top + 4, rect.Left + (rect.Width * 0.7f), rect.Top + 18), 0.45f);
                for (var s = 0; s < 3; s++)
                {
                    var sx = random.Range(rect.Left + 8, rect.Right - 8);
                    var sy = random.Range(rect.Top + 10, rect.Bottom - 8);
                    using var speck = Ink.Circle(sx, sy, random.Range(1.2f, 2.2f));
                    Ink.Fill(canvas, speck, Palette.WithAlpha(outline, 0.35f));
                }
            }
        }

        // The lawn's fringe spills over the paving on the right so the strip meets the grass softly.
        GrassFringe(canvas, w - 14, h, grass, false, night ? 23u : 24u);
    }

    internal static void DrawStreetEdge(SKCanvas canvas, SKColor grass, bool night)
    {
        var w = (float)StreetEdgeWidth;
        var h = (float)CellHeight;
        // From left to right: pavement to 104, kerb to 124, road to 192.
        var walkRight = 104f;
        var kerbRight = 124f;
        var concrete = Tone(new SKColor(0xCF, 0xCB, 0xC0), night);
        var concreteDark = Tone(new SKColor(0xA9, 0xA5, 0x9B), night);
        var asphalt = Tone(new SKColor(0x5B, 0x5D, 0x62), night);
        var line = Tone(new SKColor(0x7C, 0x78, 0x70), night);

        using (var walk = Ink.Rect(new SKRect(0, 0, walkRight, h)))
        {
            using var shader = Ink.Horizontal(0, walkRight, Palette.Tint(concrete, 0.08f), concreteDark);
            Ink.Fill(canvas, walk, shader);
        }

        // At y 1 rather than 0 so that nearly the whole 2.5 wide stroke falls inside the image;
        // with the line at half height, the slabs repeat about every 80 pixels.
        Ink.Line(canvas, 0, 1, walkRight, 1, line, 2.5f);
        Ink.Line(canvas, 0, h / 2, walkRight, h / 2, line, 2.5f);

        using (var kerb = Ink.Rect(new SKRect(walkRight, 0, kerbRight, h)))
        {
            using var shader = Ink.Horizontal(walkRight, kerbRight, Palette.Tint(concrete, 0.25f), concreteDark);
            Ink.Fill(canvas, kerb, shader);
        }

        // Has to follow the kerb, which would otherwise cover its right half.
        Ink.Line(canvas, walkRight, 0, walkRight, h, Palette.WithAlpha(line, 0.7f), 2);

        using (var road = Ink.Rect(new SKRect(kerbRight, 0, w, h)))
        {
            using var shader = Ink.Horizontal(kerbRight, w, Palette.Shade(asphalt, 0.25f), asphalt);
            Ink.Fill(canvas, road, shader);
        }

        // Shared by the grit and then the pits, so changing the number of grit dots also moves the
        // pits.
        var random = new SeededRandom(night ? 31u : 32u);
        for (var i = 0; i < 60; i++)
        {
            var x = random.Range(kerbRight + 4, w - 2);
            var y = random.Range(2, h - 2);
            using var grit = Ink.Circle(x, y, random.Range(0.6f, 1.4f));
            Ink.Fill(canvas, grit, Palette.WithAlpha(random.NextFloat() < 0.5f ? SKColors.Black : SKColors.White, 0.18f));
        }

        for (var i = 0; i < 14; i++)
        {
            var x = random.Range(6, walkRight - 6);
            var y = random.Range(4, h - 4);
            using var pit = Ink.Circle(x, y, random.Range(0.8f, 1.5f));
            Ink.Fill(canvas, pit, Palette.WithAlpha(line, 0.35f));
        }

        GrassFringe(canvas, 14, h, grass, true, night ? 33u : 34u);
    }

    /// <summary>Blades along a vertical line at x, leaning towards the lawn side.</summary>
    private static void GrassFringe(SKCanvas canvas, float x, float h, SKColor grass, bool lawnOnLeft, ulong seed)
    {
        var random = new SeededRandom(seed);
        // A plain band fills the side where the lawn is: from 0 to x, or from x to HouseEdgeWidth,
        // so the second form suits a canvas of the house edge's width.
        using (var band = Ink.Rect(lawnOnLeft ? new SKRect(0, 0, x, h) : new SKRect(x, 0, HouseEdgeWidth, h)))
        {
            Ink.Fill(canvas, band, grass);
        }

        var outline = Palette.Shade(grass, 0.35f);
        for (var i = 0; i < 22; i++)
        {
            // Spaces the blades evenly down the strip: at a height of 160 they are about 7.3
            // pixels apart, from 3.6 to 156.4, before the random offsets below.
            var y = (i + 0.5f) * h / 22;
            var length = random.Range(7, 14);
            // The tip points away from the band and out over the paving.
            var tip = lawnOnLeft ? x + length : x - length;
            var tone = i % 2 == 0 ? grass : Palette.Tint(grass, 0.12f);
            // The root sits 3 pixels inside the band so that no gap shows between them.
            using var blade = Ink.Leaf(new SKPoint(lawnOnLeft ? x - 3 : x + 3, y + random.Range(-3, 3)), new SKPoint(tip, y + random.Range(-5, 5)), 3.2f);
            Ink.Shape(canvas, blade, tone, Palette.WithAlpha(outline, 0.8f), 1.2f);
        }
    }

    private static void DrawShadow(SKCanvas canvas)
    {
        canvas.Save();
        canvas.Translate(56, 20);
        // Flattens a circle of radius 55 to about 55 by 19.6, just inside the 112 by 40 image, and
        // the gradient with it, since both are drawn under this scale.
        canvas.Scale(1, 20f / 56f);
        // The stops share one colour and differ in alpha, so the edge thins out without changing
        // hue.
        using var shader = SKShader.CreateRadialGradient(
            SKPoint.Empty,
            55,
            [new SKColor(0x10, 0x18, 0x08, 0x70), new SKColor(0x10, 0x18, 0x08, 0x50), new SKColor(0x10, 0x18, 0x08, 0)],
            [0, 0.55f, 1],
            SKShaderTileMode.Clamp);
        using var oval = Ink.Circle(0, 0, 55);
        Ink.Fill(canvas, oval, shader);
        canvas.Restore();
    }
}
