/*
 * Paints the maze's touch controls and the two layers of its HUD bar as vector shapes on a canvas
 * the caller supplies. The methods keep no state and don't call each other; each one draws from
 * the canvas origin into a square of the given size, or a w by h box for the bar. Within a method
 * the shapes go down back to front, so reordering the calls changes what covers what. Positions
 * are mostly fractions of the size, while margins, corner radii and stroke widths are often fixed
 * pixels and don't grow with it.
 */
using SkiaSharp;

namespace Lawnguard.Forge.Art.Maze;

/// <summary>The on-screen controls (pixels of the 1920 x 1080 canvas) and the HUD's dot bar and life icon.</summary>
internal static class MazeControls
{
    /// <summary>
    /// Both plate colours are opaque here; PadBase and JoystickPad set the alpha where they use
    /// them.
    /// </summary>
    private static readonly SKColor Plate = new(0x2E, 0x3A, 0x2A);
    private static readonly SKColor PlateEdge = new(0x12, 0x1A, 0x10);

    /// <summary>A round button with an arrow; (dx, dy) is the arrow's way in picture axes.</summary>
    public static void PadButton(SKCanvas c, float size, float dx, float dy)
    {
        var m = size / 2f;
        // The 5 pixels keep the outline inside the frame, so size must be above 10 for a disc to
        // remain. At size 100, m is 50 and r is 45.
        var r = m - 5;
        using (var disc = Ink.Circle(m, m, r))
        {
            using var shader = Ink.Ball(new SKRect(m - r, m - r, m + r, m + r), Palette.ButtonLight, Palette.Button);
            Ink.Shape(c, disc, shader, Palette.ButtonOutline, 3f);
        }

        Ink.Highlight(c, new SKRect(m - (r * 0.7f), m - (r * 0.85f), m + (r * 0.2f), m - (r * 0.2f)), 0.45f);
        // The arrow is built from a unit direction: the tip lies 0.55 r ahead of the centre and
        // the back 0.35 r behind it. A longer vector would stretch the arrow, and (0, 0) would
        // collapse it to a point.
        var tip = new SKPoint(m + (dx * r * 0.55f), m + (dy * r * 0.55f));
        var back = new SKPoint(m - (dx * r * 0.35f), m - (dy * r * 0.35f));
        // This is the direction turned by a quarter, so adding and subtracting it gives the two
        // back corners. For (1, 0) and r = 45 it is (0, 20.25), and the arrow points right.
        var side = new SKPoint(-dy * r * 0.45f, dx * r * 0.45f);
        using var arrow = Ink.Polygon(tip, new SKPoint(back.X + side.X, back.Y + side.Y), new SKPoint(back.X - side.X, back.Y - side.Y));
        Ink.Shape(c, arrow, Palette.Parchment, Palette.ButtonOutline, 2f);
    }

    /// <summary>The soft disc the four pad buttons sit on.</summary>
    public static void PadBase(SKCanvas c, float size)
    {
        var m = size / 2f;
        using var disc = Ink.Circle(m, m, m - 4);
        Ink.Shape(c, disc, Palette.WithAlpha(Plate, 0.55f), Palette.WithAlpha(PlateEdge, 0.7f), 3f);
        // The two bars are translucent and overlap, so the square where they cross is painted
        // twice and comes out darker.
        using var cross = Ink.RoundRect(new SKRect(m - (size * 0.14f), size * 0.16f, m + (size * 0.14f), size * 0.84f), 18);
        Ink.Fill(c, cross, Palette.WithAlpha(PlateEdge, 0.35f));
        using var across = Ink.RoundRect(new SKRect(size * 0.16f, m - (size * 0.14f), size * 0.84f, m + (size * 0.14f)), 18);
        Ink.Fill(c, across, Palette.WithAlpha(PlateEdge, 0.35f));
    }

    /// <summary>
    /// Draws only the base; the knob comes from JoystickHandle, which paints into a frame of its
    /// own size.
    /// </summary>
    public static void JoystickPad(SKCanvas c, float size)
    {
        var m = size / 2f;
        using (var disc = Ink.Circle(m, m, m - 4))
        {
            Ink.Shape(c, disc, Palette.WithAlpha(Plate, 0.55f), Palette.WithAlpha(PlateEdge, 0.8f), 3f);
        }

        using var ring = Ink.Circle(m, m, m * 0.62f);
        Ink.Line(c, ring, Palette.WithAlpha(Palette.Parchment, 0.35f), 3f);
        // The arrowheads use the same tip, back and side scheme as PadButton, but both ends lie
        // ahead of the centre. With m = 100 they run from 74 to 86, clear of the ring at 62.
        foreach (var (dx, dy) in new[] { (1f, 0f), (-1f, 0f), (0f, 1f), (0f, -1f) })
        {
            var tip = new SKPoint(m + (dx * m * 0.86f), m + (dy * m * 0.86f));
            var back = new SKPoint(m + (dx * m * 0.74f), m + (dy * m * 0.74f));
            var side = new SKPoint(-dy * m * 0.08f, dx * m * 0.08f);
            using var arrow = Ink.Polygon(tip, new SKPoint(back.X + side.X, back.Y + side.Y), new SKPoint(back.X - side.X, back.Y - side.Y));
            Ink.Fill(c, arrow, Palette.WithAlpha(Palette.Parchment, 0.6f));
        }
    }

    public static void JoystickHandle(SKCanvas c, float size)
    {
        var m = size / 2f;
        var r = m - 4;
        using var knob = Ink.Circle(m, m, r);
        using var shader = Ink.Ball(new SKRect(m - r, m - r, m + r, m + r), Palette.ButtonLight, Palette.ButtonDeep);
        Ink.Shape(c, knob, shader, Palette.ButtonOutline, 3f);
        Ink.Highlight(c, new SKRect(m - (r * 0.7f), m - (r * 0.8f), m + (r * 0.1f), m - (r * 0.1f)), 0.5f);
    }

    /// <summary>The switch button: a plate showing the control a press changes to.</summary>
    public static void Switch(SKCanvas c, float size, bool showsPad)
    {
        var m = size / 2f;
        using (var plate = Ink.RoundRect(new SKRect(4, 4, size - 4, size - 4), size * 0.22f))
        {
            using var shader = Ink.Vertical(4, size - 4, Palette.WoodLight, Palette.Wood);
            Ink.Shape(c, plate, shader, Palette.WoodDark, 3f);
        }

        // A true value draws a cross of two bars, a false one a ring with a knob.
        if (showsPad)
        {
            using var v = Ink.RoundRect(new SKRect(m - (size * 0.1f), size * 0.2f, m + (size * 0.1f), size * 0.8f), 4);
            Ink.Shape(c, v, Palette.Parchment, Palette.WoodDark, 2f);
            using var h = Ink.RoundRect(new SKRect(size * 0.2f, m - (size * 0.1f), size * 0.8f, m + (size * 0.1f)), 4);
            Ink.Shape(c, h, Palette.Parchment, Palette.WoodDark, 2f);
            using var hub = Ink.Rect(new SKRect(m - (size * 0.1f) + 1, m - (size * 0.1f) + 1, m + (size * 0.1f) - 1, m + (size * 0.1f) - 1));
            Ink.Fill(c, hub, Palette.Parchment);
        }
        else
        {
            using var ring = Ink.Circle(m, m, size * 0.3f);
            Ink.Shape(c, ring, Palette.WithAlpha(Palette.Parchment, 0.4f), Palette.WoodDark, 2f);
            // The knob is pushed up and right to look like a tilted stick. Its far edge is about
            // 0.225 of the size from the centre, so it stays inside the ring's 0.3.
            using var knob = Ink.Circle(m + (size * 0.06f), m - (size * 0.06f), size * 0.14f);
            Ink.Shape(c, knob, Palette.Parchment, Palette.WoodDark, 2f);
        }
    }

    /// <summary>
    /// The corner radius is half the inner height, which makes the ends half circles: h = 24 leaves
    /// 20 pixels and a radius of 10.
    /// </summary>
    public static void BarBack(SKCanvas c, float w, float h)
    {
        using var bar = Ink.RoundRect(new SKRect(2, 2, w - 2, h - 2), (h - 4) / 2f);
        Ink.Shape(c, bar, Palette.WithAlpha(new SKColor(0x1A, 0x16, 0x10), 0.85f), new SKColor(0x8A, 0x70, 0x40), 2f);
    }

    /// <summary>
    /// Fills the whole w by h box and takes no fraction, so how much of the bar shows is up to the
    /// caller.
    /// </summary>
    public static void BarFill(SKCanvas c, float w, float h)
    {
        using var bar = Ink.RoundRect(new SKRect(1, 1, w - 1, h - 1), (h - 2) / 2f);
        using var shader = Ink.Vertical(1, h - 1, new SKColor(0xFF, 0xF3, 0xC4), new SKColor(0xE8, 0xB8, 0x5A));
        Ink.Fill(c, bar, shader);
    }
}
