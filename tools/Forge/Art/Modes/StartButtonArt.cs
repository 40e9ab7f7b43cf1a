using SkiaSharp;

namespace Lawnguard.Forge.Art.Modes;

/// <summary>
/// The last stand's start button, 320 x 112 canvas pixels: a sign of red boards with a gold rim and
/// a flag at its left end; its word ("Start", "Continue") is the button's own text, laid over the
/// space right of the flag. Hover lightens it, a press darkens it and sinks the face two pixels.
/// </summary>
internal static class StartButtonArt
{
    public const int Width = 320;
    public const int Height = 112;

    private static readonly SKColor Board = new(0xE0, 0x52, 0x34);
    private static readonly SKColor BoardDeep = new(0x98, 0x28, 0x16);
    private static readonly SKColor Line = new(0x50, 0x12, 0x08);

    public static void Button(SKCanvas c, float lift, bool pressed)
    {
        var sink = pressed ? 2f : 0f;
        var light = lift >= 0 ? Palette.Tint(Board, lift) : Palette.Shade(Board, -lift);
        var deep = lift >= 0 ? Palette.Tint(BoardDeep, lift) : Palette.Shade(BoardDeep, -lift);
        using (var shadow = Ink.RoundRect(new SKRect(8, 14, Width - 8, Height - 4), 26))
        {
            Ink.Fill(c, shadow, Palette.WithAlpha(Palette.Shade(BoardDeep, 0.5f), 0.6f));
        }

        var face = new SKRect(8, 6 + sink, Width - 8, Height - 12 + sink);
        using (var path = Ink.RoundRect(face, 24))
        {
            using var shader = Ink.Vertical(face.Top, face.Bottom, light, deep);
            Ink.Shape(c, path, shader, Line);
        }

        using (var rim = Ink.RoundRect(new SKRect(face.Left + 7, face.Top + 7, face.Right - 7, face.Bottom - 7), 18))
        {
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Palette.WithAlpha(Palette.Sunny, 0.85f) };
            c.DrawPath(rim, paint);
        }

        // Board seams.
        Ink.Line(c, face.Left + 14, face.MidY, face.Right - 14, face.MidY, Palette.WithAlpha(Line, 0.35f), 2);
        Ink.Highlight(c, new SKRect(face.Left + 16, face.Top + 4, face.Right - 16, face.Top + 30), pressed ? 0.15f : 0.35f);

        // The flag of a coming wave, planted at the left end.
        var fx = face.Left + 40;
        Ink.Line(c, fx, face.Bottom - 16, fx, face.Top + 14, Palette.WoodDark, 5);
        using var flag = Ink.Polygon(new SKPoint(fx + 2, face.Top + 15), new SKPoint(fx + 32, face.Top + 22), new SKPoint(fx + 24, face.Top + 32), new SKPoint(fx + 32, face.Top + 42), new SKPoint(fx + 2, face.Top + 40));
        using var cloth = Ink.Vertical(face.Top + 15, face.Top + 42, Palette.Tint(Palette.Sunny, 0.3f), Palette.SunnyDeep);
        Ink.Shape(c, flag, cloth, Palette.Shade(Palette.SunnyDeep, 0.5f), 2f);
    }
}
