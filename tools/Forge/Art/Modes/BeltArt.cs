using SkiaSharp;

namespace Lawnguard.Forge.Art.Modes;

/// <summary>
/// The card belt's panel, 210 x 1080 canvas pixels: a dark rubber belt with ridges between metal rails,
/// a roller at each end. Nine slices: the rails and rollers keep their size when the narrow layout
/// squeezes the panel to 190 pixels.
/// </summary>
internal static class BeltArt
{
    public const int Width = 210;
    public const int Height = 1080;
    public const int Rail = 22;
    public const int Roller = 56;

    private static readonly SKColor Rubber = new(0x3C, 0x36, 0x34);
    private static readonly SKColor RubberDeep = new(0x24, 0x20, 0x1E);

    public static void Panel(SKCanvas c)
    {
        var belt = new SKRect(Rail - 4, 24, Width - Rail + 4, Height - 24);
        using (var path = Ink.RoundRect(belt, 10))
        {
            using var shader = Ink.Horizontal(belt.Left, belt.Right, Rubber, RubberDeep);
            Ink.Shape(c, path, shader, Palette.Shade(RubberDeep, 0.5f), 2f);
        }

        // Ridges across the belt every 36 pixels, like the treads of a conveyor.
        for (var y = belt.Top + 30; y < belt.Bottom - 20; y += 36)
        {
            Ink.Line(c, belt.Left + 8, y, belt.Right - 8, y, Palette.Tint(Rubber, 0.12f), 4);
            Ink.Line(c, belt.Left + 8, y + 3, belt.Right - 8, y + 3, RubberDeep, 2);
        }

        foreach (var x in new[] { Rail / 2f, Width - (Rail / 2f) })
        {
            var rail = new SKRect(x - 9, 14, x + 9, Height - 14);
            using var path = Ink.RoundRect(rail, 8);
            using var shader = Ink.Horizontal(rail.Left, rail.Right, Palette.Tint(Palette.Stone, 0.45f), Palette.StoneDark);
            Ink.Shape(c, path, shader, Palette.Shade(Palette.StoneDark, 0.4f), 2.5f);
            for (var y = 80f; y < Height - 60; y += 140)
            {
                using var rivet = Ink.Circle(x, y, 3.5f);
                Ink.Shape(c, rivet, Palette.StoneLight, Palette.StoneDark, 1.2f);
            }
        }

        foreach (var y in new[] { 26f, Height - 26f })
        {
            var roller = new SKRect(6, y - 20, Width - 6, y + 20);
            using var path = Ink.RoundRect(roller, 20);
            using var shader = Ink.Vertical(roller.Top, roller.Bottom, [Palette.StoneDark, Palette.Tint(Palette.Stone, 0.5f), Palette.StoneDark], [0f, 0.4f, 1f]);
            Ink.Shape(c, path, shader, Palette.Shade(Palette.StoneDark, 0.45f), 2.5f);
            using var axle = Ink.Circle(Width / 2f, y, 7);
            Ink.Shape(c, axle, Palette.Metal, Palette.Shade(Palette.Metal, 0.5f), 2f);
        }
    }
}
