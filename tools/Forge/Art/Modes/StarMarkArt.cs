using SkiaSharp;

namespace Lawnguard.Forge.Art.Modes;

/// <summary>
/// The star mark: a golden star painted flat on the grass, seen a little from above, with a soft
/// glow. Its pivot is where a plant of the cell stands, 0.2 units under the cell's centre, so the star
/// sits in the middle of its cell.
/// </summary>
internal static class StarMarkArt
{
    public const int Width = 124;
    public const int Height = 112;

    /// <summary>The star's centre is 32 pixels (0.2 units) above the pivot.</summary>
    public const double PivotY = (Height / 2.0 - 32) / Height;

    public static void Mark(SKCanvas c)
    {
        var cx = Width / 2f;
        var cy = Height / 2f;
        using (var glow = Ink.Oval(new SKRect(cx - 60, cy - 42, cx + 60, cy + 42)))
        {
            using var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), 60,
                [Palette.WithAlpha(Palette.Sunny, 0.55f), Palette.WithAlpha(Palette.Sunny, 0f)], [0.3f, 1f], SKShaderTileMode.Clamp);
            Ink.Fill(c, glow, shader);
        }

        var points = new SKPoint[10];
        for (var i = 0; i < 10; i++)
        {
            var r = i % 2 == 0 ? 48f : 21f;
            var a = (-MathF.PI / 2) + (i * MathF.PI / 5);
            // Squashed to lie on the ground.
            points[i] = new SKPoint(cx + (r * MathF.Cos(a)), cy + 4 + (r * 0.78f * MathF.Sin(a)));
        }

        using var star = Ink.Polygon(points);
        using var fill = Ink.Vertical(cy - 40, cy + 40, Palette.WithAlpha(Palette.Tint(Palette.Sunny, 0.5f), 0.75f), Palette.WithAlpha(Palette.SunnyDeep, 0.75f));
        Ink.Shape(c, star, fill, Palette.WithAlpha(Palette.Shade(Palette.SunnyDeep, 0.35f), 0.9f), 2.5f);
        Ink.Highlight(c, new SKRect(cx - 16, cy - 24, cx + 10, cy - 4), 0.45f);
    }
}
