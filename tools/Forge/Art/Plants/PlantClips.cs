using System.Globalization;
using Lawnguard.Forge.Art.Cards;
using Lawnguard.Forge.Imaging;
using SkiaSharp;

namespace Lawnguard.Forge.Art.Plants;

/// <summary>
/// The posing kit of the lawn looks: frames "Plants/&lt;template&gt;/&lt;clip&gt;_NN" drawn about the
/// feet, the card pictures breathing at lawn size, sleeping lids and rising "z"s.
/// </summary>
internal static class PlantClips
{
    public const int FrameWidth = 176;
    public const int FrameHeight = 200;
    public const int Foot = 10;

    /// <summary>Card picture pixels to lawn pixels: a lawn cell is 128 x 160.</summary>
    public const float LawnScale = 1.4f;

    /// <summary>Frames of the standard 176 x 200 size, and their clip.</summary>
    public static void Clip(SpriteBook book, string plant, string clip, int frames, int frameRate, bool loop, Action<SKCanvas, float> draw) =>
        Clip(book, plant, clip, frames, frameRate, loop, FrameWidth, FrameHeight, draw);

    /// <summary>Frames of the given size with the feet <see cref="Foot"/> above the bottom edge, centred; and their clip.</summary>
    public static void Clip(SpriteBook book, string plant, string clip, int frames, int frameRate, bool loop, int width, int height, Action<SKCanvas, float> draw)
    {
        ArgumentNullException.ThrowIfNull(book);
        var names = new string[frames];
        var images = new RgbaImage[frames];
        for (var f = 0; f < frames; f++)
        {
            names[f] = "Plants/" + plant + "/" + clip + "_" + f.ToString("00", CultureInfo.InvariantCulture);
        }

        // A clip that plays once ends on its last pose (phase 1); a loop never draws phase 1, its start.
        var span = loop || frames == 1 ? frames : frames - 1;
        Parallel.For(0, frames, f =>
        {
            var phase = f / (float)span;
            images[f] = Supersampler.Render(width, height, c =>
            {
                c.Translate(width / 2f, height - Foot);
                draw(c, phase);
            });
        });
        for (var f = 0; f < frames; f++)
        {
            book.Add(new SpriteArt(names[f], images[f], 0.5, Foot / (double)height, PixelsPerUnit.World));
        }

        book.AddClip("Plants/" + plant + "/" + clip, frameRate, loop, names);
    }

    /// <summary>The card picture breathing about its feet, with an overlay drawn in the picture's own space.</summary>
    public static Action<SKCanvas, float> Pose(string plant, float size, Action<SKCanvas>? over) => (c, phase) =>
    {
        var s = MathF.Sin(phase * MathF.Tau);
        c.Save();
        c.RotateDegrees(1.8f * s);
        c.Scale(LawnScale * size * (1 + (0.02f * s)), LawnScale * size * (1 - (0.025f * s)));
        c.Translate(0, -40);
        PlantIcons.Draw(c, plant);
        over?.Invoke(c);
        c.Restore();
    };

    /// <summary>
    /// The card picture scaled about its feet by (sx, sy), turned by <paramref name="degrees"/>, lifted by
    /// <paramref name="lift"/> and moved right by <paramref name="dx"/> lawn pixels; the overlay is drawn in
    /// the picture's own space.
    /// </summary>
    public static void Picture(SKCanvas c, string plant, float sx, float sy, float degrees, float lift, float dx = 0, Action<SKCanvas>? over = null) =>
        Body(c, sx, sy, degrees, lift, dx, p =>
        {
            PlantIcons.Draw(p, plant);
            over?.Invoke(p);
        });

    /// <summary>A drawing in the card pictures' space (base at y 40), placed on the lawn as <see cref="Picture"/> places one.</summary>
    public static void Body(SKCanvas c, float sx, float sy, float degrees, float lift, float dx, Action<SKCanvas> draw)
    {
        ArgumentNullException.ThrowIfNull(c);
        ArgumentNullException.ThrowIfNull(draw);
        c.Save();
        c.Translate(dx, -lift);
        c.RotateDegrees(degrees);
        c.Scale(LawnScale * sx, LawnScale * sy);
        c.Translate(0, -40);
        draw(c);
        c.Restore();
    }

    /// <summary>A cap with its eyes shut, breathing slowly, and a "z" rising off it.</summary>
    public static Action<SKCanvas, float> Asleep(string plant, float capSize, float size, float eyesY = 20, float zedHeight = 1) => (c, phase) =>
    {
        var s = MathF.Sin(phase * MathF.Tau);
        c.Save();
        c.Scale(LawnScale * size * (1 + (0.015f * s)), LawnScale * size * (1 - (0.03f * s)));
        c.Translate(0, -40);
        PlantIcons.Draw(c, plant);
        ShutEyes(c, 22 * capSize, eyesY);
        c.Restore();
        Zeds(c, phase, size * zedHeight);
    };

    /// <summary>Two "z"s drifting up and fading over the head of a sleeper <paramref name="size"/> tall.</summary>
    public static void Zeds(SKCanvas c, float phase, float size)
    {
        Zed(c, 34 + (10 * phase), (-110 * size) - (24 * phase), 9 + (5 * phase), 1 - (0.6f * phase));
        Zed(c, 18 + (10 * phase), (-86 * size) - (24 * phase), 6 + (4 * phase), 0.7f - (0.5f * phase));
    }

    /// <summary>Lids over the two eyes of a face of the card pictures (centred at x 0, y <paramref name="y"/>).</summary>
    public static void ShutEyes(SKCanvas c, float size, float y, float x0 = 0, SKColor? skin = null)
    {
        var lidSkin = skin ?? new SKColor(0xF0, 0xE8, 0xD0);
        var line = Palette.Shade(lidSkin, 0.6f);
        foreach (var side in new[] { -1f, 1f })
        {
            var x = x0 + (side * size * 0.35f);
            var rx = (size * 0.2f) + 1.5f;
            var ry = (size * 0.26f) + 1.5f;
            using var lid = Ink.Oval(new SKRect(x - rx, y - ry, x + rx, y + ry));
            Ink.Fill(c, lid, lidSkin);
            using var b = new SKPathBuilder();
            b.MoveTo(x - rx + 1, y);
            b.QuadTo(x, y + (ry * 0.8f), x + rx - 1, y);
            using var shut = b.Detach();
            Ink.Line(c, shut, line, 2.2f);
        }
    }

    public static void Zed(SKCanvas c, float x, float y, float size, float alpha)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(x - size, y - size);
        b.LineTo(x + size, y - size);
        b.LineTo(x - size, y + size);
        b.LineTo(x + size, y + size);
        using var z = b.Detach();
        Ink.Line(c, z, Palette.WithAlpha(new SKColor(0x3A, 0x4A, 0x8A), alpha), 3.2f);
    }

    /// <summary>
    /// A soft round glow of <paramref name="color"/>, strongest at its centre: <paramref name="middleAlpha"/>
    /// of its strength at <paramref name="middle"/> of its radius, nothing at the edge.
    /// </summary>
    public static void Glow(SKCanvas c, float x, float y, float radius, SKColor color, float alpha, float middle = 0.45f, float middleAlpha = 0.5f)
    {
        ArgumentNullException.ThrowIfNull(c);
        if (alpha <= 0 || radius <= 0)
        {
            return;
        }

        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(x, y),
            radius,
            [Palette.WithAlpha(color, alpha), Palette.WithAlpha(color, alpha * middleAlpha), Palette.WithAlpha(color, 0)],
            [0, middle, 1],
            SKShaderTileMode.Clamp);
        using var circle = Ink.Circle(x, y, radius);
        Ink.Fill(c, circle, shader);
    }

    /// <summary>A wisp of smoke: a few soft puffs rising from (x, y) as <paramref name="t"/> goes 0 to 1.</summary>
    public static void Wisp(SKCanvas c, float x, float y, float t, float height, SKColor color, float alpha)
    {
        for (var i = 0; i < 3; i++)
        {
            var k = (t + (i / 3f)) % 1f;
            var fade = MathF.Sin(k * MathF.PI) * alpha;
            var px = x + (MathF.Sin((k * 5) + i) * 5);
            var py = y - (k * height);
            Glow(c, px, py, 8 + (k * 14), color, fade);
        }
    }

    /// <summary>0 before <paramref name="from"/>, 1 after <paramref name="to"/>, eased between.</summary>
    public static float Ease(float t, float from, float to)
    {
        var k = Math.Clamp((t - from) / (to - from), 0, 1);
        return k * k * (3 - (2 * k));
    }
}
