/*
 * Paints one mode picture per call, chosen by index. Draw lays down a rounded backdrop and then
 * hands over to one private method that paints its scene on top, back to front. Placement is
 * mostly in fractions of the width and height, mixed with fixed pixel offsets that suit the 240 x
 * 160 size MenusArt asks for. Head is shared by several scenes, and Stars borrows Marks.Star. No
 * state is kept between calls, and nothing clips a scene to the backdrop, so each one has to stay
 * inside by its own coordinates.
 */
using SkiaSharp;

namespace Lawnguard.Forge.Art.Menus;

/// <summary>
/// One picture per battle mode and the maze, in the order the mode-level buttons index them, then
/// box pushing (8) and the main levels (9).
/// </summary>
internal static class ModePictures
{
    public static void Draw(SKCanvas c, int index, float w, float h)
    {
        using (var back = Ink.RoundRect(new SKRect(4, 4, w - 4, h - 4), 18))
        {
            // Index 7, the maze, gets a dark blue backdrop so its blue walls and pale dots stand
            // out; the other indexes share a sky that fades into grass.
            using var shader = Ink.Vertical(4, h - 4, index == 7 ? new SKColor(0x1C, 0x1C, 0x40) : new SKColor(0x8C, 0xD4, 0xF4), index == 7 ? new SKColor(0x10, 0x10, 0x28) : Palette.GrassDayLight);
            Ink.Shape(c, back, shader, Palette.WoodDark, 3);
        }

        switch (index)
        {
            case 0: Stars(c, w, h); break;
            case 1: Slots(c, w, h); break;
            case 2: Head(c, w / 2, h * 0.56f, 30); break;
            case 3: Flag(c, w, h); break;
            case 4: Quick(c, w, h); break;
            case 5: Invisible(c, w, h); break;
            case 6: Bowling(c, w, h); break;
            case 7: Maze(c, w, h); break;
            case 9: Adventure(c, w, h); break;
            // Index 8 has no case of its own and lands here, as does any value outside 0 to 9, so
            // an unknown index yields the crate picture instead of an error.
            default: Crates(c, w, h); break;
        }
    }

    private static void Stars(SKCanvas c, float w, float h)
    {
        // Each entry holds the centre as fractions of the picture and the star's size in pixels.
        // Later entries are painted over earlier ones where they meet.
        foreach (var (x, y, s) in new[] { (0.3f, 0.45f, 60f), (0.62f, 0.4f, 76f), (0.78f, 0.7f, 44f) })
        {
            c.Save();
            // Marks.Star draws from the origin, so the canvas is moved to the star's top left
            // corner: the first entry at 240 x 160 gives 72 - 30 = 42 on both axes. Save and
            // Restore keep one star's shift from adding to the next.
            c.Translate((w * x) - (s / 2), (h * y) - (s / 2));
            Marks.Star(c, s, true);
            c.Restore();
        }
    }

    /// <summary>The main levels: a pod on the lawn spitting a pea at a zombie coming in.</summary>
    private static void Adventure(SKCanvas c, float w, float h)
    {
        using (var lawn = Ink.RoundRect(new SKRect(6, h * 0.7f, w - 6, h - 6), 14))
        {
            using var shader = Ink.Vertical(h * 0.7f, h - 6, Palette.GrassDayLight, Palette.GrassDayDark);
            Ink.Fill(c, lawn, shader);
        }

        // The pod's centre and radius drive its lips, eye and leaf, so those parts move and scale
        // with it. At 240 x 160 they are 67.2, 88 and 35.2.
        var px = w * 0.28f;
        var py = h * 0.55f;
        var r = h * 0.22f;
        using (var pod = Ink.Circle(px, py, r))
        {
            using var shader = Ink.Ball(new SKRect(px - r, py - r, px + r, py + r), Palette.LeafLight, Palette.Leaf);
            Ink.Shape(c, pod, shader, Palette.LeafOutline, 3);
        }

        // The lips straddle the pod's right edge, from 0.75 to 1.25 radii out, and are painted
        // after the pod so that they cover its outline there.
        using (var lips = Ink.Oval(new SKRect(px + (r * 0.75f), py - (r * 0.28f), px + (r * 1.25f), py + (r * 0.28f))))
            Ink.Shape(c, lips, Palette.Leaf, Palette.LeafOutline, 3);
        Ink.Eye(c, px + (r * 0.25f), py - (r * 0.25f), r * 0.22f, r * 0.26f, 0.6f, 0f, Palette.LeafOutline);
        using (var leaf = Ink.Leaf(new SKPoint(px - (r * 0.2f), py + (r * 0.95f)), new SKPoint(px - (r * 1.1f), py + (r * 1.05f)), r * 0.4f))
            Ink.Shape(c, leaf, Palette.Leaf, Palette.LeafOutline, 2.5f);
        // The pea shares the pod's centre height, which lines it up with the lips. At 240 wide it
        // sits at 132, between the lips' end at 111.2 and the zombie head's left edge at 155.2.
        using (var pea = Ink.Circle(w * 0.55f, py, r * 0.22f))
        {
            using var shader = Ink.Ball(new SKRect((w * 0.55f) - (r * 0.22f), py - (r * 0.22f), (w * 0.55f) + (r * 0.22f), py + (r * 0.22f)), Palette.LeafLight, Palette.Leaf);
            Ink.Shape(c, pea, shader, Palette.LeafOutline, 2.5f);
        }

        Head(c, w * 0.78f, h * 0.5f, h * 0.2f);
    }

    private static void Slots(SKCanvas c, float w, float h)
    {
        var body = new SKRect(w * 0.18f, h * 0.18f, w * 0.78f, h * 0.86f);
        using (var path = Ink.RoundRect(body, 14))
        {
            using var shader = Ink.Vertical(body.Top, body.Bottom, new SKColor(0xE8, 0x4A, 0x3C), new SKColor(0x9C, 0x24, 0x1C));
            Ink.Shape(c, path, shader, new SKColor(0x5A, 0x12, 0x0E), 3);
        }

        for (var i = 0; i < 3; i++)
        {
            // Reels are 38 wide and start 46 apart, leaving gaps of 8. The last one ends 142 from
            // the body's left edge, just inside the 144 that 0.6 of a 240 width gives; a narrower
            // picture would need a smaller step.
            var reel = new SKRect(body.Left + 12 + (i * 46), body.Top + 20, body.Left + 50 + (i * 46), body.Bottom - 20);
            using var path = Ink.RoundRect(reel, 6);
            Ink.Shape(c, path, Palette.Parchment, Palette.WoodDark, 2.5f);
            using var seed = Ink.Circle(reel.MidX, reel.MidY, 11);
            // The middle reel's seed is yellow and the outer two are green.
            Ink.Shape(c, seed, i == 1 ? Palette.Sunny : Palette.Leaf, Palette.LeafOutline, 2);
        }

        // The lever is placed from the body's right edge and leans outwards and up. The knob is
        // drawn afterwards to cover its upper end, and its top stays at 7.8 for a height of 160,
        // below the backdrop's edge at 4.
        Ink.Line(c, body.Right + 6, body.Top + 20, body.Right + 20, body.Top - 6, Palette.StoneDark, 6);
        using var knob = Ink.Circle(body.Right + 22, body.Top - 10, 11);
        Ink.Shape(c, knob, Palette.Sunny, Palette.SunnyDeep, 2.5f);
    }

    /// <summary>
    /// Face centred on (x, y), with its features placed in multiples of r so that it keeps its
    /// proportions at any radius; only the stroke widths and the mouth's corner radius are fixed.
    /// The left eye is larger and slightly higher than the right, which gives the lopsided look.
    /// </summary>
    private static void Head(SKCanvas c, float x, float y, float r)
    {
        using (var head = Ink.Circle(x, y, r))
        {
            using var shader = Ink.Ball(new SKRect(x - r, y - r, x + r, y + r), Palette.SkinLight, Palette.Skin);
            Ink.Shape(c, head, shader, Palette.SkinOutline, 3);
        }

        Ink.Eye(c, x - (r * 0.35f), y - (r * 0.15f), r * 0.28f, r * 0.32f, 0.4f, 0.2f, Palette.SkinOutline, 0.3f);
        Ink.Eye(c, x + (r * 0.35f), y - (r * 0.1f), r * 0.22f, r * 0.26f, 0.4f, 0.2f, Palette.SkinOutline, 0.2f);
        using var mouth = Ink.RoundRect(new SKRect(x - (r * 0.4f), y + (r * 0.35f), x + (r * 0.4f), y + (r * 0.55f)), 4);
        Ink.Shape(c, mouth, Palette.Mouth, Palette.SkinOutline, 2);
    }

    private static void Flag(SKCanvas c, float w, float h)
    {
        // The pole comes first so that the flag, whose left points lie just 0.01 of the width to
        // the right of the pole's centre, overlaps it and looks attached.
        Ink.Line(c, w * 0.35f, h * 0.86f, w * 0.35f, h * 0.14f, Palette.WoodDark, 7);
        using var flag = Ink.Smooth(new SKPoint(w * 0.36f, h * 0.16f), new SKPoint(w * 0.56f, h * 0.2f), new SKPoint(w * 0.74f, h * 0.16f), new SKPoint(w * 0.72f, h * 0.44f), new SKPoint(w * 0.54f, h * 0.48f), new SKPoint(w * 0.36f, h * 0.44f));
        using var shader = Ink.Vertical(h * 0.16f, h * 0.48f, new SKColor(0xE8, 0x4A, 0x3C), new SKColor(0xA8, 0x2A, 0x20));
        Ink.Shape(c, flag, shader, new SKColor(0x5A, 0x12, 0x0E), 3);
        using var nut = Ink.Oval(new SKRect(w * 0.5f, h * 0.52f, w * 0.76f, h * 0.86f));
        using var nutShader = Ink.Ball(new SKRect(w * 0.5f, h * 0.52f, w * 0.76f, h * 0.86f), Palette.WoodLight, Palette.Wood);
        Ink.Shape(c, nut, nutShader, Palette.WoodDark, 3);
    }

    private static void Quick(SKCanvas c, float w, float h)
    {
        for (var i = 0; i < 4; i++)
            Ink.Line(c, w * 0.12f, h * (0.35f + (i * 0.1f)), w * (0.42f - (i * 0.04f)), h * (0.35f + (i * 0.1f)), Palette.WithAlpha(SKColors.White, 0.85f), 5);
        Head(c, w * 0.62f, h * 0.5f, 40);
    }

    private static void Invisible(SKCanvas c, float w, float h)
    {
        var r = 40f;
        using var head = Ink.Circle(w / 2, h / 2, r);
        using var dash = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 5,
            Color = Palette.SkinOutline,
            PathEffect = SKPathEffect.CreateDash([10, 8], 0),
        };
        using var ghost = new SKPaint { IsAntialias = true, Color = Palette.WithAlpha(Palette.SkinLight, 0.35f) };
        // The faint fill goes under the dashes, so the backdrop shows through the face while the
        // outline keeps its full colour.
        c.DrawPath(head, ghost);
        c.DrawPath(head, dash);
        Ink.Eye(c, (w / 2) - 14, (h / 2) - 6, 10, 12, 0.3f, 0, Palette.SkinOutline);
        Ink.Eye(c, (w / 2) + 14, (h / 2) - 6, 10, 12, 0.3f, 0, Palette.SkinOutline);
    }

    private static void Bowling(SKCanvas c, float w, float h)
    {
        for (var i = 0; i < 3; i++)
        {
            // Pins stand 24 apart and their points span 22, which leaves a narrow gap between
            // neighbours.
            var x = (w * 0.62f) + (i * 24);
            using var pin = Ink.Smooth(new SKPoint(x, h * 0.3f), new SKPoint(x + 9, h * 0.45f), new SKPoint(x + 11, h * 0.78f), new SKPoint(x - 11, h * 0.78f), new SKPoint(x - 9, h * 0.45f));
            Ink.Shape(c, pin, SKColors.White, Palette.StoneDark, 2.5f);
        }

        var ball = new SKRect(w * 0.16f, h * 0.4f, w * 0.46f, h * 0.84f);
        using var nut = Ink.Oval(ball);
        using var shader = Ink.Ball(ball, Palette.WoodLight, Palette.Wood);
        Ink.Shape(c, nut, shader, Palette.WoodDark, 3);
        Ink.Eye(c, ball.MidX - 10, ball.MidY - 6, 7, 9, 0.6f, 0, Palette.WoodDark);
        Ink.Eye(c, ball.MidX + 10, ball.MidY - 6, 7, 9, 0.6f, 0, Palette.WoodDark);
    }

    private static void Crates(SKCanvas c, float w, float h)
    {
        // The goal spot is painted first and lies to the right of the crate, which ends at 0.5 of
        // the width while the spot starts at 0.58.
        var target = new SKRect(w * 0.58f, h * 0.62f, w * 0.86f, h * 0.84f);
        using (var spot = Ink.Oval(target))
        {
            Ink.Shape(c, spot, Palette.WithAlpha(Palette.Sunny, 0.5f), Palette.SunnyDeep, 3);
        }

        var box = new SKRect(w * 0.22f, h * 0.3f, w * 0.5f, h * 0.8f);
        using (var crate = Ink.RoundRect(box, 6))
        {
            using var shader = Ink.Vertical(box.Top, box.Bottom, Palette.WoodLight, Palette.Wood);
            Ink.Shape(c, crate, shader, Palette.WoodDark, 3);
        }

        // Two diagonals, inset by 6 from the corners to stay within the crate's outline, form its
        // cross brace.
        Ink.Line(c, box.Left + 6, box.Top + 6, box.Right - 6, box.Bottom - 6, Palette.WoodDark, 4);
        Ink.Line(c, box.Right - 6, box.Top + 6, box.Left + 6, box.Bottom - 6, Palette.WoodDark, 4);
        // The arrow starts in the gap beside the crate and points right, towards the spot. Its
        // lowest point, 0.62 of the height, is level with the spot's top, so the two do not cover
        // each other.
        using var arrow = Ink.Polygon(new SKPoint(w * 0.53f, h * 0.48f), new SKPoint(w * 0.62f, h * 0.55f), new SKPoint(w * 0.53f, h * 0.62f));
        Ink.Shape(c, arrow, SKColors.White, Palette.StoneDark, 2);
    }

    private static void Maze(SKCanvas c, float w, float h)
    {
        var wall = new SKColor(0x3A, 0x5A, 0xE8);
        // Each entry is one wall segment, as start and end points in fractions of the picture.
        foreach (var (x0, y0, x1, y1) in new[] { (0.12f, 0.2f, 0.88f, 0.2f), (0.12f, 0.8f, 0.88f, 0.8f), (0.3f, 0.4f, 0.7f, 0.4f), (0.3f, 0.6f, 0.5f, 0.6f) })
            Ink.Line(c, w * x0, h * y0, w * x1, h * y1, wall, 6);
        for (var i = 0; i < 6; i++)
        {
            // Six dots run from 0.2 to 0.75 of the width at 0.3 of the height, midway between the
            // top wall at 0.2 and the inner wall at 0.4.
            using var dot = Ink.Circle(w * (0.2f + (i * 0.11f)), h * 0.3f, 4);
            Ink.Fill(c, dot, Palette.Parchment);
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(w * 0.78f, h * 0.6f);
        // Skia measures angles clockwise from the right, so 300 degrees starting at 30 ends at 330
        // and leaves a 60 degree mouth facing right. Passing false joins the arc to the centre
        // point set by MoveTo, and Close draws the other jaw; with true the arc would start a new
        // contour and the wedge would be lost.
        builder.ArcTo(new SKRect((w * 0.78f) - 22, (h * 0.6f) - 22, (w * 0.78f) + 22, (h * 0.6f) + 22), 30, 300, false);
        builder.Close();
        using var eater = builder.Detach();
        Ink.Shape(c, eater, Palette.Sunny, Palette.SunnyDeep, 2.5f);
    }
}
