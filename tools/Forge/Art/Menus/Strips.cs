/*
 * Paints the three pieces of the loading bar, each by its own method and with no shared state. A
 * piece starts with its shaded body and then gets its detail on top: pebbles, blades or a spiral.
 * The scatter comes from generators with fixed seeds, so it depends on the order of the random
 * calls, and an extra call changes the pieces after it.
 */
using SkiaSharp;

namespace Lawnguard.Forge.Art.Menus;

/// <summary>The splash's loading bar: a soil trough, the grass that grows over it, and the rolling sod cap.</summary>
internal static class Strips
{
    public static void Soil(SKCanvas c, float w, float h)
    {
        var rect = new SKRect(6, 10, w - 6, h - 6);
        // A radius of half the height makes the ends full semicircles.
        using var path = Ink.RoundRect(rect, rect.Height / 2);
        using var shader = Ink.Vertical(rect.Top, rect.Bottom, Palette.Shade(Palette.Wood, 0.2f), Palette.Shade(Palette.WoodDark, 0.3f));
        Ink.Shape(c, path, shader, Palette.Shade(Palette.WoodDark, 0.5f), 5);
        var random = new SeededRandom(4242);
        for (var i = 0; i < 40; i++)
        {
            // The margins keep whole pebbles inside the trough, including at its round ends, even
            // at the largest radius of 5.
            using var pebble = Ink.Circle(random.Range(rect.Left + 20, rect.Right - 20), random.Range(rect.Top + 14, rect.Bottom - 10), random.Range(2, 5));
            Ink.Fill(c, pebble, Palette.WithAlpha(Palette.WoodLight, 0.35f));
        }
    }

    public static void Grass(SKCanvas c, float w, float h)
    {
        var rect = new SKRect(2, 14, w - 2, h - 8);
        using (var path = Ink.RoundRect(rect, 16))
        {
            using var shader = Ink.Vertical(rect.Top, rect.Bottom, Palette.LeafLight, Palette.LeafDeep);
            Ink.Shape(c, path, shader, Palette.LeafOutline, 3);
        }

        var random = new SeededRandom(777);
        for (var x = 8f; x < w - 8; x += 9)
        {
            var tip = random.Range(2, 12);
            // Blades are 8 wide every 9 pixels. Their feet sit 6 inside the turf so that no gap
            // shows, and their tips fall between 2 and 12, above its top edge at 14.
            using var blade = Ink.Polygon(new SKPoint(x - 4, rect.Top + 6), new SKPoint(x + random.Signed() * 4, tip), new SKPoint(x + 4, rect.Top + 6));
            Ink.Shape(c, blade, Palette.Leaf, Palette.LeafOutline, 1.5f);
        }

        Ink.Highlight(c, new SKRect(12, rect.Top + 4, w - 12, rect.Top + 16), 0.4f);
    }

    public static void RollCap(SKCanvas c, float size)
    {
        var r = (size / 2) - 8;
        var cx = size / 2;
        using (var roll = Ink.Circle(cx, cx, r))
        {
            using var shader = Ink.Ball(new SKRect(cx - r, cx - r, cx + r, cx + r), Palette.LeafLight, Palette.LeafDeep);
            Ink.Shape(c, roll, shader, Palette.LeafOutline, 4);
        }

        // The spiral of rolled sod shows the turn as the cap rolls along the bar.
        using var builder = new SKPathBuilder();
        for (var i = 0; i <= 60; i++)
        {
            var t = i / 60f;
            var angle = t * MathF.Tau * 2.2f;
            // The radius grows in step with the angle, giving evenly spaced coils: 2.2 turns in 60
            // straight pieces of 13.2 degrees, ending at 0.85 of the roll's radius, 40.8 for a
            // size of 112.
            var radius = r * 0.85f * t;
            var p = new SKPoint(cx + (radius * MathF.Cos(angle)), cx + (radius * MathF.Sin(angle)));
            if (i == 0)
                builder.MoveTo(p);
            else
                builder.LineTo(p);
        }

        using var spiral = builder.Detach();

        Ink.Line(c, spiral, Palette.Shade(Palette.WoodDark, 0.1f), 7);
        Ink.Line(c, spiral, Palette.Wood, 3);
        Ink.Highlight(c, new SKRect(cx - r + 10, cx - r + 6, cx + r - 22, cx - 8), 0.5f);
    }
}
