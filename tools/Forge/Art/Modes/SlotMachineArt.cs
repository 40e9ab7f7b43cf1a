using Lawnguard.Forge.Art.Cards;
using Lawnguard.Forge.Art.Sun;
using SkiaSharp;

namespace Lawnguard.Forge.Art.Modes;

/// <summary>
/// The slot machine: a red cabinet with gold trim, a row of bulbs, three cream reel windows and a
/// lever on its right, drawn in four frames from rest (0) to fully pulled (3). The pivot is the middle
/// reel's centre; the other reels sit 96 pixels (0.6 units) to either side, so the game places its
/// reel symbols at x -0.6, 0 and 0.6 of the machine. Symbols are 84 x 84 pictures for those windows.
/// </summary>
internal static class SlotMachineArt
{
    public const int LeverFrames = 4;
    public const int Width = 470;
    public const int Height = 176;
    public const int Symbol = 84;

    private const float ReelX = 182;
    private const float ReelSpacing = 96;
    private const float MidY = 88;

    public const double PivotX = ReelX / Width;

    private static readonly SKColor Cabinet = new(0xE8, 0x4A, 0x3C);
    private static readonly SKColor CabinetDeep = new(0x9C, 0x24, 0x1C);
    private static readonly SKColor CabinetLine = new(0x5A, 0x12, 0x0E);
    private static readonly SKColor Gold = new(0xF6, 0xC8, 0x4A);
    private static readonly SKColor GoldDeep = new(0xB8, 0x7E, 0x1A);

    /// <summary>Lever angles, clockwise from straight up, from rest to fully pulled.</summary>
    private static readonly float[] LeverDegrees = [-6f, 52f, 112f, 166f];

    public static void Machine(SKCanvas c, int frame)
    {
        // The lever's shaft goes behind the cabinet's side box at rest and in front once pulled past level.
        var degrees = LeverDegrees[frame];
        if (degrees < 90)
            Lever(c, degrees);
        CabinetBody(c);
        if (degrees >= 90)
            Lever(c, degrees);
    }

    private static void CabinetBody(SKCanvas c)
    {
        var body = new SKRect(12, 20, 352, 156);
        using (var foot = Ink.RoundRect(new SKRect(34, 146, 330, 170), 8))
        {
            using var shader = Ink.Vertical(146, 170, Palette.Shade(CabinetDeep, 0.1f), Palette.Shade(CabinetDeep, 0.4f));
            Ink.Shape(c, foot, shader, CabinetLine, 3f);
        }

        using (var path = Ink.RoundRect(body, 24))
        {
            using var shader = Ink.Vertical(body.Top, body.Bottom, Palette.Tint(Cabinet, 0.15f), CabinetDeep);
            Ink.Shape(c, path, shader, CabinetLine);
        }

        // Gold trim just inside the edge.
        using (var trim = Ink.RoundRect(new SKRect(body.Left + 7, body.Top + 7, body.Right - 7, body.Bottom - 7), 18))
        {
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = Gold };
            c.DrawPath(trim, paint);
        }

        Ink.Highlight(c, new SKRect(body.Left + 14, body.Top + 4, body.Right - 40, body.Top + 40), 0.3f);
        for (var i = 0; i < 3; i++)
        {
            Window(c, ReelX + ((i - 1) * ReelSpacing));
        }

        // Bulbs along the top and bottom rails, alternately warm and pale.
        for (var i = 0; i < 9; i++)
        {
            var x = 38 + (i * 36);
            Bulb(c, x, body.Top + 8, i % 2 == 0);
            Bulb(c, x, body.Bottom - 8, i % 2 == 1);
        }

        // The side box the lever turns in.
        var side = new SKRect(344, 60, 394, 116);
        using (var box = Ink.RoundRect(side, 10))
        {
            using var shader = Ink.Vertical(side.Top, side.Bottom, Palette.Tint(Palette.Stone, 0.3f), Palette.StoneDark);
            Ink.Shape(c, box, shader, Palette.Shade(Palette.StoneDark, 0.4f), 3f);
        }

        using (var hub = Ink.Circle(378, MidY, 11))
        {
            using var shader = Ink.Ball(new SKRect(367, MidY - 11, 389, MidY + 11), Gold, GoldDeep);
            Ink.Shape(c, hub, shader, Palette.Shade(GoldDeep, 0.4f), 2.5f);
        }
    }

    private static void Window(SKCanvas c, float x)
    {
        var window = new SKRect(x - 42, MidY - 52, x + 42, MidY + 52);
        using (var frame = Ink.RoundRect(new SKRect(window.Left - 5, window.Top - 5, window.Right + 5, window.Bottom + 5), 14))
        {
            using var shader = Ink.Vertical(window.Top - 5, window.Bottom + 5, Gold, GoldDeep);
            Ink.Shape(c, frame, shader, Palette.Shade(GoldDeep, 0.45f), 2.5f);
        }

        using var face = Ink.RoundRect(window, 10);
        // The reel's drum curves away at the top and bottom, so the face darkens there.
        using var drum = Ink.Vertical(window.Top, window.Bottom,
            [Palette.Shade(Palette.Parchment, 0.35f), Palette.Parchment, Palette.Tint(Palette.Parchment, 0.5f), Palette.Parchment, Palette.Shade(Palette.Parchment, 0.35f)],
            [0f, 0.22f, 0.5f, 0.78f, 1f]);
        Ink.Fill(c, face, drum);
    }

    private static void Bulb(SKCanvas c, float x, float y, bool warm)
    {
        var light = warm ? Palette.Tint(Palette.Sunny, 0.5f) : Palette.Tint(Gold, 0.7f);
        using var bulb = Ink.Circle(x, y, 5);
        using var shader = Ink.Ball(new SKRect(x - 5, y - 5, x + 5, y + 5), light, warm ? Palette.SunnyDeep : Gold);
        Ink.Shape(c, bulb, shader, Palette.Shade(GoldDeep, 0.3f), 1.5f);
    }

    private static void Lever(SKCanvas c, float degrees)
    {
        var a = degrees * MathF.PI / 180;
        var knobX = 378 + (62 * MathF.Sin(a));
        var knobY = MidY - (62 * MathF.Cos(a));
        Ink.Line(c, 378, MidY, knobX, knobY, Palette.Shade(Palette.StoneDark, 0.3f), 11);
        Ink.Line(c, 378, MidY, knobX, knobY, Palette.Tint(Palette.Stone, 0.45f), 6);
        using var knob = Ink.Circle(knobX, knobY, 13);
        using var shader = Ink.Ball(new SKRect(knobX - 13, knobY - 13, knobX + 13, knobY + 13), Palette.Tint(Cabinet, 0.3f), CabinetDeep);
        Ink.Shape(c, knob, shader, CabinetLine, 2.5f);
        Ink.Highlight(c, new SKRect(knobX - 9, knobY - 10, knobX + 3, knobY - 2), 0.6f);
    }

    public static void SunSymbol(SKCanvas c) => SunArt.SunDisc(c, Symbol / 2f, Symbol / 2f, 44);

    /// <summary>The card picture of <paramref name="plant"/>, fitted to the reel window.</summary>
    public static void PlantSymbol(SKCanvas c, string plant)
    {
        c.Save();
        c.Translate(Symbol / 2f, (Symbol / 2f) + 2);
        c.Scale(0.82f);
        PlantIcons.Draw(c, plant);
        c.Restore();
    }
}
