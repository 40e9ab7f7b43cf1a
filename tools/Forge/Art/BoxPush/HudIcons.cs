/*
 * Renders the icons for the buttons, badges, counts and stars and adds them to the book, entered
 * from BoxPushArt.Draw. Each painter uses coordinates fixed to the canvas size passed to Render,
 * so the two have to change together. Variants share a painter: one arrow is turned four ways, and
 * flags choose between undo and restart and between a lit and an unlit star. The crate icon
 * borrows BoardPieces.Crate, so a change to the board's crate shows here too.
 */
using Lawnguard.Forge.Imaging;
using SkiaSharp;

namespace Lawnguard.Forge.Art.BoxPush;

/// <summary>
/// The icons laid over the round buttons (pad arrows, undo, restart, menu, the solve bulb), the badges
/// on the solve button (padlock, video), the counts' crate and footprints, and the win panel's stars.
/// Cream shapes with a dark wooden outline read on the green buttons and the wooden panel alike.
/// </summary>
internal static class HudIcons
{
    private static readonly SKColor Cream = new(0xFF, 0xF6, 0xDC);
    private static readonly SKColor Outline = new(0x3A, 0x22, 0x10);
    private static readonly SKColor Gold = new(0xFF, 0xD2, 0x3A);
    private static readonly SKColor GoldDeep = new(0xE8, 0x8E, 0x12);

    public static void Draw(SpriteBook book)
    {
        // These sprites use the Ui scale, unlike the board pieces, which use World.
        var ppu = PixelsPerUnit.Ui;
        // Canvas y grows downwards, so positive angles turn clockwise and 90 makes the upward
        // arrow point right.
        foreach (var (name, angle) in new[] { ("up", 0f), ("right", 90f), ("down", 180f), ("left", 270f) })
        {
            book.Add(new SpriteArt("BoxPush/arrow_" + name, Supersampler.Render(80, 80, c => Arrow(c, angle)), 0.5, 0.5, ppu));
        }

        book.Add(new SpriteArt("BoxPush/icon_undo", Supersampler.Render(90, 90, c => TurnArrow(c, full: false)), 0.5, 0.5, ppu));
        book.Add(new SpriteArt("BoxPush/icon_restart", Supersampler.Render(90, 90, c => TurnArrow(c, full: true)), 0.5, 0.5, ppu));
        book.Add(new SpriteArt("BoxPush/icon_menu", Supersampler.Render(80, 80, Menu), 0.5, 0.5, ppu));
        book.Add(new SpriteArt("BoxPush/icon_solve", Supersampler.Render(90, 90, Bulb), 0.5, 0.5, ppu));
        book.Add(new SpriteArt("BoxPush/icon_lock", Supersampler.Render(64, 64, Padlock), 0.5, 0.5, ppu));
        book.Add(new SpriteArt("BoxPush/icon_video", Supersampler.Render(64, 64, Video), 0.5, 0.5, ppu));
        book.Add(new SpriteArt("BoxPush/icon_steps", Supersampler.Render(60, 60, Footprints), 0.5, 0.5, ppu));
        book.Add(new SpriteArt("BoxPush/icon_crate", Supersampler.Render(60, 60, c =>
        {
            // Crate draws in its own 144 pixel frame, so the canvas is shrunk by 60 / 144, about
            // 0.42, to fit it into the icon.
            c.Scale(60f / BoardPieces.CrateFrame);
            BoardPieces.Crate(c, onTarget: false);
        }), 0.5, 0.5, ppu));
        book.Add(new SpriteArt("BoxPush/star_on", Supersampler.Render(130, 130, c => Star(c, lit: true)), 0.5, 0.5, ppu));
        book.Add(new SpriteArt("BoxPush/star_off", Supersampler.Render(130, 130, c => Star(c, lit: false)), 0.5, 0.5, ppu));
    }

    /// <summary>A chunky arrow pointing up, turned to its direction about the middle.</summary>
    private static void Arrow(SKCanvas c, float angle)
    {
        c.Save();
        // Turning about (40, 40), the middle of the 80 pixel canvas, keeps each direction inside
        // it: at 90 degrees the tip moves from (40, 10) to (70, 40).
        c.RotateDegrees(angle, 40, 40);
        using var arrow = Ink.Polygon(
            new SKPoint(40, 10), new SKPoint(70, 42), new SKPoint(52, 42), new SKPoint(52, 70),
            new SKPoint(28, 70), new SKPoint(28, 42), new SKPoint(10, 42));
        Ink.Shape(c, arrow, Cream, Outline, 4);
        c.Restore();
    }

    /// <summary>A curved arrow: three quarters of a turn back for undo, a whole loop for restart.</summary>
    private static void TurnArrow(SKCanvas c, bool full)
    {
        // Angles run clockwise from three o'clock. Undo sweeps from 200 to 420, which is the lower
        // right, and leaves 140 degrees open; restart sweeps from -60 to 230 and leaves 70.
        var sweep = full ? 290f : 220f;
        var start = full ? -60f : 200f;
        using var builder = new SKPathBuilder();
        builder.AddArc(new SKRect(20, 20, 70, 70), start, sweep);
        using var arc = builder.Detach();
        Ink.Line(c, arc, Outline, 17);
        Ink.Line(c, arc, Cream, 9);
        // the head at the arc's start, pointing against the sweep
        var a = start * MathF.PI / 180;
        // This is the arc's starting point, 25 from the centre (45, 45); the head's point lies 16
        // beyond it and the two base corners 6 behind and 13 to either side. For undo it is near
        // (21.5, 36.5), and along is about (-0.34, 0.94), so the head points down. A new start
        // angle moves and turns the head with it.
        var tip = new SKPoint(45 + (25 * MathF.Cos(a)), 45 + (25 * MathF.Sin(a)));
        var along = new SKPoint(MathF.Sin(a), -MathF.Cos(a));
        var side = new SKPoint(MathF.Cos(a), MathF.Sin(a));
        using var head = Ink.Polygon(
            new SKPoint(tip.X + (along.X * 16), tip.Y + (along.Y * 16)),
            new SKPoint(tip.X + (side.X * 13) - (along.X * 6), tip.Y + (side.Y * 13) - (along.Y * 6)),
            new SKPoint(tip.X - (side.X * 13) - (along.X * 6), tip.Y - (side.Y * 13) - (along.Y * 6)));
        Ink.Shape(c, head, Cream, Outline, 3.5f);
    }

    private static void Menu(SKCanvas c)
    {
        for (var i = 0; i < 3; i++)
        {
            // Bars 12 high at steps of 19 leave gaps of 7: 16 to 28, 35 to 47 and 54 to 66.
            using var bar = Ink.RoundRect(new SKRect(14, 16 + (i * 19), 66, 28 + (i * 19)), 6);
            Ink.Shape(c, bar, Cream, Outline, 3.5f);
        }
    }

    /// <summary>A light bulb with rays: the solve button, which plays the level's solution.</summary>
    private static void Bulb(SKCanvas c)
    {
        for (var i = 0; i < 7; i++)
        {
            // The rays go from -180 to 0 degrees in steps of 30, from the left over the top to the
            // right, so none falls beside the screw cap. The fourth, at -90, points straight up.
            var a = (-180 + (i * 30)) * MathF.PI / 180;
            Ink.Line(c, 45 + (30 * MathF.Cos(a)), 38 + (30 * MathF.Sin(a)), 45 + (40 * MathF.Cos(a)), 38 + (40 * MathF.Sin(a)), Gold, 5);
        }

        using (var glass = Ink.Smooth(new SKPoint(45, 14), new SKPoint(64, 24), new SKPoint(64, 42), new SKPoint(54, 56), new SKPoint(36, 56), new SKPoint(26, 42), new SKPoint(26, 24)))
        {
            using var shader = Ink.Ball(new SKRect(26, 14, 64, 58), Palette.Tint(Gold, 0.6f), GoldDeep);
            Ink.Shape(c, glass, shader, Outline, 3.5f);
        }

        using (var screw = Ink.RoundRect(new SKRect(35, 56, 55, 74), 4))
        {
            Ink.Shape(c, screw, Palette.StoneLight, Outline, 3);
        }

        // Two thread lines lie across the cap, which spans y = 56 to 74, so they have to be drawn
        // after it.
        Ink.Line(c, 36, 62, 54, 62, Palette.StoneDark, 2);
        Ink.Line(c, 36, 68, 54, 68, Palette.StoneDark, 2);
        Ink.Highlight(c, new SKRect(32, 20, 50, 36), 0.6f);
    }

    private static void Padlock(SKCanvas c)
    {
        // The shackle is drawn twice, dark at 13 and light at 6, which leaves a 3.5 outline on
        // each side. The arc ends at y = 24 and the legs go on to 32, below the body's top edge at
        // 28, so the body has to be painted afterwards to hide their ends.
        using (var shackle = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 13, Color = Outline })
        {
            c.DrawArc(new SKRect(18, 8, 46, 40), 180, 180, false, shackle);
            c.DrawLine(18, 24, 18, 32, shackle);
            c.DrawLine(46, 24, 46, 32, shackle);
        }

        using (var shackle = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = Palette.StoneLight })
        {
            c.DrawArc(new SKRect(18, 8, 46, 40), 180, 180, false, shackle);
            c.DrawLine(18, 24, 18, 32, shackle);
            c.DrawLine(46, 24, 46, 32, shackle);
        }

        using var body = Ink.RoundRect(new SKRect(10, 28, 54, 58), 7);
        using var shader = Ink.Vertical(28, 58, Gold, GoldDeep);
        Ink.Shape(c, body, shader, Outline, 3.5f);
        using var hole = Ink.Circle(32, 41, 5);
        Ink.Fill(c, hole, Outline);
        Ink.Line(c, 32, 44, 32, 51, Outline, 4);
    }

    /// <summary>A red play badge: a video is ready to unlock the solution.</summary>
    private static void Video(SKCanvas c)
    {
        using var badge = Ink.Circle(32, 32, 26);
        using var shader = Ink.Ball(new SKRect(6, 6, 58, 58), new SKColor(0xFF, 0x76, 0x5E), new SKColor(0xC8, 0x26, 0x1C));
        Ink.Shape(c, badge, shader, Outline, 3.5f);
        // The triangle's corners average to (32, 32), the badge's centre, so it looks centred
        // although its box sits to the right.
        using var play = Ink.Polygon(new SKPoint(25, 18), new SKPoint(46, 32), new SKPoint(25, 46));
        Ink.Shape(c, play, Cream, Outline, 2);
    }

    private static void Footprints(SKCanvas c)
    {
        foreach (var (x, y, tilt) in new[] { (20f, 38f, -12f), (40f, 22f, 12f) })
        {
            // Saving and restoring inside the loop keeps the first foot's tilt from carrying over
            // to the second. Each foot turns about its own point, with a gap of 2 between sole and
            // heel.
            c.Save();
            c.RotateDegrees(tilt, x, y);
            using var sole = Ink.Oval(new SKRect(x - 8, y - 12, x + 8, y + 10));
            Ink.Shape(c, sole, Cream, Outline, 3);
            using var heel = Ink.Oval(new SKRect(x - 6, y + 12, x + 6, y + 20));
            Ink.Shape(c, heel, Cream, Outline, 3);
            c.Restore();
        }
    }

    private static void Star(SKCanvas c, bool lit)
    {
        var points = new SKPoint[10];
        for (var i = 0; i < 10; i++)
        {
            // Starting at -90 degrees puts the first point at the top, and steps of 36 alternate
            // outer radius 58 with inner radius 25. Point 0 lands at (65, 10) and point 1 near
            // (79.7, 47.8).
            var a = (-90 + (i * 36)) * MathF.PI / 180;
            var r = i % 2 == 0 ? 58f : 25f;
            points[i] = new SKPoint(65 + (r * MathF.Cos(a)), 68 + (r * MathF.Sin(a)));
        }

        using var star = Ink.Polygon(points);
        // Both states share one outline and one shading rectangle, the centre (65, 68) plus and
        // minus 58, so the lit and unlit stars line up exactly when one replaces the other.
        using var shader = lit
            ? Ink.Ball(new SKRect(7, 10, 123, 126), Palette.Tint(Gold, 0.45f), GoldDeep)
            : Ink.Ball(new SKRect(7, 10, 123, 126), Palette.Off, Palette.OffDeep);
        Ink.Shape(c, star, shader, lit ? Palette.Shade(GoldDeep, 0.45f) : Palette.Shade(Palette.OffDeep, 0.4f), 5);
        if (lit)
        {
            Ink.Highlight(c, new SKRect(40, 30, 82, 62), 0.55f);
        }
    }
}
