using Lawnguard.Forge.Imaging;
using SkiaSharp;

namespace Lawnguard.Forge.Art.Sun;

/// <summary>The collectable suns (a glowing disc with a crown of rays and a face; a smaller one for young sun caps) and the sun counter.</summary>
internal sealed class SunArt : IArtGroup
{
    public string Name => "sun";

    public void Draw(SpriteBook book)
    {
        ArgumentNullException.ThrowIfNull(book);
        book.Add(new SpriteArt("Sun/sun", Supersampler.Render(136, 136, c => SunDisc(c, 68, 68, 64)), 0.5, 0.5, PixelsPerUnit.World));
        book.Add(new SpriteArt("Sun/little_sun", Supersampler.Render(96, 96, c => SunDisc(c, 48, 48, 45)), 0.5, 0.5, PixelsPerUnit.World));
        // Pivoted 27.04 pixels under its top: the counter's point is the HUD's top row, and the picture
        // then stays under the screen's top edge on a tall screen and, on a wide one, its plate ends
        // above where the lawn begins (y 2.3).
        book.Add(new SpriteArt("Sun/counter", Supersampler.Render(120, 112, Counter), 0.5, 84.96 / 112.0, PixelsPerUnit.World));
    }

    internal static void SunDisc(SKCanvas c, float cx, float cy, float r)
    {
        using (var glow = Ink.Circle(cx, cy, r))
        {
            using var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), r,
                [Palette.WithAlpha(Palette.Sunny, 0.7f), Palette.WithAlpha(Palette.Sunny, 0f)], [0.45f, 1f], SKShaderTileMode.Clamp);
            Ink.Fill(c, glow, shader);
        }

        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.Tau / 12;
            var inner = r * 0.48f;
            var outer = r * (i % 2 == 0 ? 0.9f : 0.78f);
            using var ray = Ink.Leaf(new SKPoint(cx + (MathF.Cos(a) * inner), cy + (MathF.Sin(a) * inner)),
                new SKPoint(cx + (MathF.Cos(a) * outer), cy + (MathF.Sin(a) * outer)), r * 0.14f);
            Ink.Shape(c, ray, Palette.Sunny, Palette.SunnyDeep, 1.5f);
        }

        var disc = new SKRect(cx - (r * 0.5f), cy - (r * 0.5f), cx + (r * 0.5f), cy + (r * 0.5f));
        using (var d = Ink.Oval(disc))
        {
            using var shader = Ink.Ball(disc, Palette.Tint(Palette.Sunny, 0.5f), Palette.SunnyDeep);
            Ink.Shape(c, d, shader, Palette.Shade(Palette.SunnyDeep, 0.3f), 2f);
        }

        Ink.Highlight(c, disc, 0.6f);
        var face = Palette.Shade(Palette.SunnyDeep, 0.5f);
        using (var eye = Ink.Circle(cx - (r * 0.16f), cy - (r * 0.06f), r * 0.05f))
        {
            Ink.Fill(c, eye, face);
        }

        using (var eye = Ink.Circle(cx + (r * 0.16f), cy - (r * 0.06f), r * 0.05f))
        {
            Ink.Fill(c, eye, face);
        }

        using var b = new SKPathBuilder();
        b.MoveTo(cx - (r * 0.15f), cy + (r * 0.12f));
        b.QuadTo(cx, cy + (r * 0.26f), cx + (r * 0.15f), cy + (r * 0.12f));
        using var smile = b.Detach();
        Ink.Line(c, smile, face, 2f);
    }

    private static void Counter(SKCanvas c)
    {
        var plate = new SKRect(6, 6, 114, 106);
        using (var p = Ink.RoundRect(plate, 16))
        {
            using var shader = Ink.Vertical(plate.Top, plate.Bottom, Palette.WoodLight, Palette.Wood);
            Ink.Shape(c, p, shader, Palette.WoodDark);
        }

        SunDisc(c, 60, 34, 30);
        // The number sits on a parchment window in the lower half.
        using var window = Ink.RoundRect(new SKRect(16, 62, 104, 98), 9);
        Ink.Shape(c, window, Palette.Parchment, Palette.Shade(Palette.Wood, 0.3f), 2f);
    }
}
