/*
 * Paints the maze's pickups, each into a square frame that starts at the canvas origin. Dot and
 * Energizer lay a fading glow first and the solid body over it. Fruit picks a private painter by
 * number, and those painters share Stem, LeafAt and Berry for their common parts. Fruit
 * coordinates are fractions multiplied by the frame size s, while outlines, stems and pips have
 * fixed pixel widths, so the look shifts if the frame size changes much. Nothing is kept between
 * calls, and the order of drawing alone decides what hides what.
 */
using SkiaSharp;

namespace Lawnguard.Forge.Art.Maze;

/// <summary>What lies on the path: glowing seeds, the sun drops that frighten the ghosts, and the eight bonus fruits.</summary>
internal static class MazeItems
{
    private static readonly SKColor Seed = new(0xFF, 0xF3, 0xC4);
    private static readonly SKColor SeedDeep = new(0xE8, 0xB8, 0x5A);

    public static void Dot(SKCanvas c, float size)
    {
        var m = size / 2f;
        using (var glow = Ink.Circle(m, m, m))
        {
            // The glow ends on the same colour at zero alpha exactly at the circle's edge, so no
            // rim shows. With no positions given, the two colours are spread evenly from centre to
            // edge.
            using var shader = SKShader.CreateRadialGradient(new SKPoint(m, m), m, [Palette.WithAlpha(Seed, 0.55f), Palette.WithAlpha(Seed, 0f)], null, SKShaderTileMode.Clamp);
            Ink.Fill(c, glow, shader);
        }

        using var seed = Ink.Circle(m, m, m * 0.45f);
        // The square from 0.55 m to 1.45 m is the bounding box of the seed, whose radius is 0.45
        // m; change them together. At size 20 that is 5.5 to 14.5.
        using var fill = Ink.Ball(new SKRect(m * 0.55f, m * 0.55f, m * 1.45f, m * 1.45f), SKColors.White, Seed);
        Ink.Shape(c, seed, fill, SeedDeep, 0.8f);
    }

    /// <summary>Light in tone, so the flashing tint (grey, then white) shows on it.</summary>
    public static void Energizer(SKCanvas c, float size)
    {
        var m = size / 2f;
        using (var glow = Ink.Circle(m, m, m))
        {
            // The stops are fractions of m. The disc drawn later covers the glow up to 0.55, so
            // what shows around it is mainly the fade from 0.65 to the edge.
            using var shader = SKShader.CreateRadialGradient(new SKPoint(m, m), m, [Palette.WithAlpha(Palette.Sunny, 0.9f), Palette.WithAlpha(Palette.SunnyDeep, 0.45f), Palette.WithAlpha(Palette.SunnyDeep, 0f)], [0.3f, 0.65f, 1f], SKShaderTileMode.Clamp);
            Ink.Fill(c, glow, shader);
        }

        var r = m * 0.55f;
        // Eight rays stand 45 degrees apart. They start at 0.6 r, inside the disc, and must be
        // drawn before it so that it hides their roots; their tips reach 1.45 r, about 0.8 m, and
        // stay in the frame.
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.Tau / 8f;
            using var ray = Ink.Leaf(new SKPoint(m + (MathF.Cos(a) * r * 0.6f), m + (MathF.Sin(a) * r * 0.6f)), new SKPoint(m + (MathF.Cos(a) * r * 1.45f), m + (MathF.Sin(a) * r * 1.45f)), r * 0.22f);
            Ink.Shape(c, ray, Palette.Sunny, Palette.SunnyDeep, 0.8f);
        }

        var disc = new SKRect(m - r, m - r, m + r, m + r);
        using var ball = Ink.Oval(disc);
        using var fill = Ink.Ball(disc, Palette.Tint(Palette.Sunny, 0.7f), Palette.Sunny);
        Ink.Shape(c, ball, fill, Palette.SunnyDeep, 1.6f);
        Ink.Highlight(c, new SKRect(m - (r * 0.7f), m - (r * 0.8f), m, m - (r * 0.1f)), 0.8f);
    }

    /// <summary>Fruit 1 to 8: cherries, strawberry, orange, apple, pear, grapes, watermelon, pineapple.</summary>
    public static void Fruit(SKCanvas c, float size, int index)
    {
        // Orange and apple share one painter and differ in colours and the dimple. The default
        // takes 8 and also any number outside 1 to 7, so a wrong index draws a pineapple instead
        // of failing.
        switch (index)
        {
            case 1: Cherries(c, size); break;
            case 2: Strawberry(c, size); break;
            case 3: Round(c, size, new SKColor(0xFF, 0xB0, 0x3A), new SKColor(0xF0, 0x7A, 0x10), dimpled: true); break;
            case 4: Round(c, size, new SKColor(0xFF, 0x6A, 0x5A), new SKColor(0xC8, 0x1E, 0x22), dimpled: false); break;
            case 5: Pear(c, size); break;
            case 6: Grapes(c, size); break;
            case 7: Melon(c, size); break;
            default: Pineapple(c, size); break;
        }
    }

    private static void Stem(SKCanvas c, float x0, float y0, float x1, float y1) => Ink.Line(c, x0, y0, x1, y1, new SKColor(0x6A, 0x4A, 0x22), 2.4f);

    /// <summary>
    /// Takes finished pixel coordinates, so callers multiply by s first; the leaf runs from (x0,
    /// y0) to (x1, y1).
    /// </summary>
    private static void LeafAt(SKCanvas c, float x0, float y0, float x1, float y1, float w)
    {
        using var leaf = Ink.Leaf(new SKPoint(x0, y0), new SKPoint(x1, y1), w);
        Ink.Shape(c, leaf, Palette.Leaf, Palette.LeafOutline, 1.4f);
    }

    /// <summary>
    /// Draws a shaded ball around the centre (x, y). The outline is derived from the dark colour,
    /// and the highlight stays in the upper left quarter, so a new fruit needs only two colours.
    /// </summary>
    private static void Berry(SKCanvas c, float x, float y, float r, SKColor light, SKColor dark)
    {
        var rect = new SKRect(x - r, y - r, x + r, y + r);
        using var berry = Ink.Oval(rect);
        using var fill = Ink.Ball(rect, light, dark);
        Ink.Shape(c, berry, fill, Palette.Shade(dark, 0.5f), 1.6f);
        Ink.Highlight(c, new SKRect(x - (r * 0.7f), y - (r * 0.75f), x, y - (r * 0.1f)), 0.6f);
    }

    private static void Cherries(SKCanvas c, float s)
    {
        // The stems go first so the berries cover their lower ends: the left one ends at 0.62,
        // below its berry's top at 0.68 - 0.19 = 0.49. Both meet at (0.6, 0.16), where the leaf
        // also starts.
        Stem(c, s * 0.3f, s * 0.62f, s * 0.6f, s * 0.16f);
        Stem(c, s * 0.7f, s * 0.68f, s * 0.6f, s * 0.16f);
        LeafAt(c, s * 0.6f, s * 0.16f, s * 0.86f, s * 0.12f, s * 0.07f);
        Berry(c, s * 0.3f, s * 0.68f, s * 0.19f, new SKColor(0xFF, 0x6A, 0x6A), new SKColor(0xC0, 0x10, 0x22));
        Berry(c, s * 0.7f, s * 0.72f, s * 0.19f, new SKColor(0xFF, 0x6A, 0x6A), new SKColor(0xC0, 0x10, 0x22));
    }

    private static void Strawberry(SKCanvas c, float s)
    {
        using var body = Ink.Smooth(new SKPoint(s * 0.5f, s * 0.92f), new SKPoint(s * 0.2f, s * 0.5f), new SKPoint(s * 0.3f, s * 0.26f), new SKPoint(s * 0.7f, s * 0.26f), new SKPoint(s * 0.8f, s * 0.5f));
        // Shading follows the finished path's bounds, so it keeps fitting if the outline points
        // are moved.
        using (var fill = Ink.Ball(body.Bounds, new SKColor(0xFF, 0x70, 0x70), new SKColor(0xD0, 0x18, 0x28)))
        {
            Ink.Shape(c, body, fill, new SKColor(0x70, 0x0C, 0x14), 1.8f);
        }

        foreach (var (x, y) in new[] { (0.38f, 0.42f), (0.56f, 0.4f), (0.46f, 0.56f), (0.62f, 0.56f), (0.34f, 0.6f), (0.5f, 0.72f) })
        {
            // Only the pip's position scales with s; its size is a fixed 2.4 by 3.6 pixels.
            using var pip = Ink.Oval(new SKRect((s * x) - 1.2f, (s * y) - 1.8f, (s * x) + 1.2f, (s * y) + 1.8f));
            Ink.Fill(c, pip, new SKColor(0xFF, 0xE8, 0x8A));
        }

        LeafAt(c, s * 0.5f, s * 0.26f, s * 0.28f, s * 0.16f, s * 0.06f);
        LeafAt(c, s * 0.5f, s * 0.26f, s * 0.72f, s * 0.16f, s * 0.06f);
        LeafAt(c, s * 0.5f, s * 0.26f, s * 0.5f, s * 0.08f, s * 0.05f);
    }

    private static void Round(SKCanvas c, float s, SKColor light, SKColor dark, bool dimpled)
    {
        Berry(c, s * 0.5f, s * 0.56f, s * 0.34f, light, dark);
        if (dimpled)
        {
            // The ball spans 0.22 to 0.9 in height, so the dimple at 0.25 sits just inside its top
            // edge, and the stem drawn afterwards rises out of it.
            using var dimple = Ink.Circle(s * 0.5f, s * 0.25f, s * 0.03f);
            Ink.Fill(c, dimple, Palette.Shade(dark, 0.3f));
        }

        Stem(c, s * 0.5f, s * 0.26f, s * 0.54f, s * 0.12f);
        LeafAt(c, s * 0.53f, s * 0.16f, s * 0.8f, s * 0.1f, s * 0.07f);
    }

    private static void Pear(SKCanvas c, float s)
    {
        // The points run from the bottom up the left side and down the right, mirrored about x =
        // 0.5. The width goes from 0.6 at the belly to 0.12 at the neck; move points in pairs to
        // keep the pear even.
        using var body = Ink.Smooth(new SKPoint(s * 0.5f, s * 0.92f), new SKPoint(s * 0.2f, s * 0.7f), new SKPoint(s * 0.38f, s * 0.42f), new SKPoint(s * 0.44f, s * 0.2f), new SKPoint(s * 0.56f, s * 0.2f), new SKPoint(s * 0.62f, s * 0.42f), new SKPoint(s * 0.8f, s * 0.7f));
        using (var fill = Ink.Ball(body.Bounds, new SKColor(0xE8, 0xF0, 0x7A), new SKColor(0x9A, 0xC0, 0x2A)))
        {
            Ink.Shape(c, body, fill, new SKColor(0x4A, 0x60, 0x14), 1.8f);
        }

        Ink.Highlight(c, new SKRect(s * 0.28f, s * 0.5f, s * 0.48f, s * 0.78f), 0.5f);
        Stem(c, s * 0.5f, s * 0.22f, s * 0.56f, s * 0.08f);
        LeafAt(c, s * 0.54f, s * 0.12f, s * 0.78f, s * 0.1f, s * 0.06f);
    }

    private static void Grapes(SKCanvas c, float s)
    {
        var light = new SKColor(0xC8, 0x8A, 0xF0);
        var dark = new SKColor(0x6A, 0x2A, 0xA8);
        // The list is also the paint order, and a later berry covers its neighbours: centres in a
        // row are at most 0.16 apart, while a berry is 0.22 wide. The middle berry of the third
        // row comes before its two sides and so lies behind them.
        foreach (var (x, y) in new[] { (0.34f, 0.36f), (0.5f, 0.34f), (0.66f, 0.36f), (0.42f, 0.52f), (0.58f, 0.52f), (0.5f, 0.68f), (0.36f, 0.66f), (0.64f, 0.66f), (0.5f, 0.83f) })
            Berry(c, s * x, s * y, s * 0.11f, light, dark);
        Stem(c, s * 0.5f, s * 0.26f, s * 0.52f, s * 0.08f);
        LeafAt(c, s * 0.52f, s * 0.14f, s * 0.82f, s * 0.16f, s * 0.08f);
    }

    private static void Melon(SKCanvas c, float s)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(s * 0.08f, s * 0.34f);
        // Angles grow clockwise on the canvas, so a sweep of -180 from the left end passes through
        // the bottom and gives the lower half; +180 would give the upper one. The oval is centred
        // at (0.5, 0.34) with radius 0.42, and closing the path draws the flat top.
        b.ArcTo(new SKRect(s * 0.08f, s * -0.08f, s * 0.92f, s * 0.76f), 180, -180, false);
        b.Close();
        using var rind = b.Detach();
        Ink.Shape(c, rind, new SKColor(0x3E, 0xA0, 0x3A), new SKColor(0x1E, 0x50, 0x1A), 1.8f);
        using var b2 = new SKPathBuilder();
        b2.MoveTo(s * 0.15f, s * 0.34f);
        // The flesh shares the rind's centre but is smaller, which leaves a green band 0.07 wide
        // at the ends and 0.08 at the bottom.
        b2.ArcTo(new SKRect(s * 0.15f, s * 0.0f, s * 0.85f, s * 0.68f), 180, -180, false);
        b2.Close();
        using var flesh = b2.Detach();
        using (var fill = Ink.Vertical(s * 0.34f, s * 0.68f, new SKColor(0xFF, 0x6A, 0x7A), new SKColor(0xE8, 0x2A, 0x48)))
        {
            Ink.Fill(c, flesh, fill);
        }

        foreach (var (x, y) in new[] { (0.32f, 0.44f), (0.5f, 0.5f), (0.68f, 0.44f), (0.42f, 0.58f), (0.58f, 0.58f) })
        {
            using var pip = Ink.Oval(new SKRect((s * x) - 1.5f, (s * y) - 2.2f, (s * x) + 1.5f, (s * y) + 2.2f));
            Ink.Fill(c, pip, new SKColor(0x2A, 0x16, 0x10));
        }
    }

    private static void Pineapple(SKCanvas c, float s)
    {
        var rect = new SKRect(s * 0.26f, s * 0.38f, s * 0.74f, s * 0.94f);
        using (var body = Ink.Oval(rect))
        {
            using var fill = Ink.Ball(rect, new SKColor(0xFF, 0xD8, 0x50), new SKColor(0xD0, 0x8A, 0x18));
            Ink.Shape(c, body, fill, new SKColor(0x7A, 0x48, 0x0C), 1.8f);
            c.Save();
            // The lattice lines run past the oval, so they are clipped to it. The matching Restore
            // must come before the leaves, which rise above the body and would otherwise be cut
            // away.
            c.ClipPath(body, antialias: true);
            for (var i = -3; i <= 3; i++)
            {
                // Each step shifts a pair of mirrored diagonals by 0.12 s, seven each way. At s =
                // 100 and i = 3 the first runs from x = 62 to x = 110, and the clip cuts the rest.
                Ink.Line(c, rect.Left + (i * s * 0.12f), rect.Top, rect.Right + (i * s * 0.12f), rect.Bottom, new SKColor(0xB0, 0x70, 0x10), 1.2f);
                Ink.Line(c, rect.Right - (i * s * 0.12f), rect.Top, rect.Left - (i * s * 0.12f), rect.Bottom, new SKColor(0xB0, 0x70, 0x10), 1.2f);
            }

            c.Restore();
        }

        // The leaves start at 0.4, just below the body's top at 0.38, so no gap shows. The upright
        // leaf goes first and the side leaves overlap its base.
        LeafAt(c, s * 0.5f, s * 0.4f, s * 0.5f, s * 0.04f, s * 0.07f);
        LeafAt(c, s * 0.48f, s * 0.4f, s * 0.26f, s * 0.12f, s * 0.06f);
        LeafAt(c, s * 0.52f, s * 0.4f, s * 0.74f, s * 0.12f, s * 0.06f);
    }
}
