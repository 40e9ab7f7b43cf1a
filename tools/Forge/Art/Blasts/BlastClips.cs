using System.Globalization;
using Lawnguard.Forge.Imaging;
using SkiaSharp;

namespace Lawnguard.Forge.Art.Blasts;

/// <summary>Frames "Blasts/&lt;effect&gt;/&lt;clip&gt;_NN" drawn about their pivot, and their clip; plus the puffs blasts are made of.</summary>
internal static class BlastClips
{
    /// <summary>
    /// A clip played once, its last frame at phase 1. The canvas's origin is the pivot, at the frame's
    /// centre across and <paramref name="pivotY"/> of its height from the bottom.
    /// </summary>
    public static void Clip(SpriteBook book, string effect, string clip, int frames, int frameRate, int width, int height, double pivotY, Action<SKCanvas, float> draw)
    {
        ArgumentNullException.ThrowIfNull(book);
        var names = new string[frames];
        var images = new RgbaImage[frames];
        for (var f = 0; f < frames; f++)
        {
            names[f] = "Blasts/" + effect + "/" + clip + "_" + f.ToString("00", CultureInfo.InvariantCulture);
        }

        Parallel.For(0, frames, f =>
        {
            var phase = f / (float)(frames - 1);
            images[f] = Supersampler.Render(width, height, c =>
            {
                c.Translate(width / 2f, (float)(height * (1 - pivotY)));
                draw(c, phase);
            });
        });
        for (var f = 0; f < frames; f++)
        {
            book.Add(new SpriteArt(names[f], images[f], 0.5, pivotY, PixelsPerUnit.World));
        }

        book.AddClip("Blasts/" + effect + "/" + clip, frameRate, false, names);
    }

    /// <summary>A soft round puff of <paramref name="color"/> fading to nothing at its edge.</summary>
    public static void Puff(SKCanvas c, float x, float y, float radius, SKColor color, float alpha)
    {
        if (alpha <= 0.004f || radius <= 0.5f)
        {
            return;
        }

        Plants.PlantClips.Glow(c, x, y, radius, color, alpha, 0.6f, 0.85f);
    }

    /// <summary>
    /// A cartoon cloud of round billows sharing one thick outline, each lit from the upper left, the
    /// whole faded as one (so billows never show through each other).
    /// </summary>
    public static void Cloud(SKCanvas c, IReadOnlyList<(float X, float Y, float R, SKColor Color)> billows, float alpha)
    {
        ArgumentNullException.ThrowIfNull(c);
        ArgumentNullException.ThrowIfNull(billows);
        if (alpha <= 0.004f || billows.Count == 0)
        {
            return;
        }

        using var layer = new SKPaint { Color = SKColors.White.WithAlpha((byte)Math.Round(255 * Math.Min(1, alpha))) };
        c.SaveLayer(layer);
        foreach (var (x, y, r, color) in billows)
        {
            using var rim = Ink.Circle(x, y, r + Ink.Outline);
            Ink.Fill(c, rim, Palette.Shade(color, 0.45f));
        }

        foreach (var (x, y, r, color) in billows)
        {
            using var circle = Ink.Circle(x, y, r);
            using var shader = SKShader.CreateRadialGradient(
                new SKPoint(x - (r * 0.3f), y - (r * 0.35f)),
                r * 1.4f,
                [Palette.Tint(color, 0.3f), color, Palette.Shade(color, 0.12f)],
                [0, 0.5f, 1],
                SKShaderTileMode.Clamp);
            Ink.Fill(c, circle, shader);
        }

        c.Restore();
    }

    /// <summary>Fire colour at <paramref name="heat"/>: 1 white-yellow, 0.5 orange, 0 deep red, below 0 into smoke.</summary>
    public static SKColor Fire(float heat)
    {
        SKColor white = new(0xFF, 0xF8, 0xD0), yellow = new(0xFF, 0xD8, 0x3A), orange = new(0xFF, 0x84, 0x1E), red = new(0xC8, 0x2E, 0x14), smoke = new(0x5A, 0x50, 0x4C);
        heat = Math.Min(1, heat);
        return heat switch
        {
            >= 0.75f => Palette.Mix(yellow, white, (heat - 0.75f) / 0.25f),
            >= 0.5f => Palette.Mix(orange, yellow, (heat - 0.5f) / 0.25f),
            >= 0f => Palette.Mix(red, orange, heat / 0.5f),
            _ => Palette.Mix(red, smoke, Math.Min(1, -heat)),
        };
    }

    /// <summary>Rises fast from 0 past 1 to <paramref name="overshoot"/>, then settles at 1: lettering popping in.</summary>
    public static float Pop(float t, float from, float to, float overshoot = 1.25f)
    {
        var k = Math.Clamp((t - from) / (to - from), 0, 1);
        return k < 0.6f ? overshoot * Ease(k, 0, 0.6f) : overshoot - ((overshoot - 1) * Ease(k, 0.6f, 1));
    }

    /// <summary>0 before <paramref name="from"/>, 1 after <paramref name="to"/>, eased between.</summary>
    public static float Ease(float t, float from, float to) => Plants.PlantClips.Ease(t, from, to);
}
