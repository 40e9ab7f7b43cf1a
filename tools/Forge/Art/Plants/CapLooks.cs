using SkiaSharp;
using static Lawnguard.Forge.Art.Plants.PlantClips;

namespace Lawnguard.Forge.Art.Plants;

/// <summary>
/// The night caps that fight by fumes and the shy one, and the coffee bean that wakes them: the fume
/// cap puffing from its nozzle, the gloom cap shaking out gloom, the shy cap hiding under its cap in
/// tears; the bean perched on a cap and, when it is drunk up, spinning off in a puff of steam.
/// </summary>
internal static class CapLooks
{
    private static readonly SKColor Fume = new(0xC8, 0x9A, 0xE8);
    private static readonly SKColor Gloom = new(0x6A, 0x4A, 0x92);
    private static readonly SKColor Tear = new(0x7A, 0xC8, 0xFF);

    /// <summary>How high the bean sits: on top of a cap.</summary>
    private const float BeanLift = 62;

    public static void Draw(SpriteBook book)
    {
        Clip(book, "FumeCap", "idle", 8, 8, true, Pose("FumeCap", 1f, null));
        Clip(book, "FumeCap", "attack", 4, 12, true, FumeAttack);
        Clip(book, "FumeCap", "sleep", 4, 3, true, Asleep("FumeCap", 1f, 1f));
        Clip(book, "GloomCap", "idle", 8, 8, true, Pose("GloomCap", 1f, null));
        Clip(book, "GloomCap", "attack", 4, 12, true, GloomAttack);
        Clip(book, "GloomCap", "sleep", 4, 3, true, Asleep("GloomCap", 1.05f, 1f, zedHeight: 1.2f));
        Clip(book, "ShyCap", "idle", 8, 8, true, Pose("ShyCap", 1f, null));
        Clip(book, "ShyCap", "cry", 4, 8, true, ShyCry);
        Clip(book, "ShyCap", "sleep", 4, 3, true, Asleep("ShyCap", 0.7f, 1f, eyesY: 12));
        Clip(book, "CoffeeBean", "idle", 8, 8, true, BeanIdle);
        Clip(book, "CoffeeBean", "destroy", 6, 12, false, BeanLeave);
    }

    /// <summary>Squashed back, then thrust forward, fumes billowing from the nozzle.</summary>
    private static void FumeAttack(SKCanvas c, float phase)
    {
        var k = MathF.Sin(phase * MathF.PI);
        Picture(c, "FumeCap", 1 + (0.08f * k), 1 - (0.08f * k), 5 * k, 0);
        for (var i = 0; i < 3; i++)
        {
            var d = (k * 12) + (i * 8);
            Glow(c, 58 + d, -50 - (i * 3), 10 + (k * 8) + (i * 2), Fume, 0.9f * k);
        }
    }

    /// <summary>Shuddering, its spikes bristling, gloom welling out all round.</summary>
    private static void GloomAttack(SKCanvas c, float phase)
    {
        var k = MathF.Sin(phase * MathF.PI);
        var shake = MathF.Sin(phase * MathF.Tau * 2);
        Picture(c, "GloomCap", 1 + (0.06f * k), 1 + (0.04f * k), 3 * shake, 0);
        for (var i = 0; i < 6; i++)
        {
            var a = (i / 6f * MathF.Tau) + 0.3f;
            var d = 40 + (k * 26);
            Glow(c, MathF.Cos(a) * d, -60 + (MathF.Sin(a) * d * 0.6f), 14 + (k * 10), Gloom, 0.7f * k);
        }
    }

    /// <summary>Ducked down under its cap, trembling, eyes squeezed shut and tears falling.</summary>
    private static void ShyCry(SKCanvas c, float phase)
    {
        var shake = MathF.Sin(phase * MathF.Tau * 2);
        Picture(c, "ShyCap", 1.08f, 0.72f, 0, 0, 1.5f * shake, p => ShutEyes(p, 22 * 0.7f, 12));
        foreach (var side in new[] { -1f, 1f })
        {
            for (var i = 0; i < 2; i++)
            {
                var k = (phase + (i * 0.5f)) % 1f;
                var x = (side * 14) + (side * k * 10);
                var y = -30 + (k * 26);
                using var drop = Ink.Smooth(new SKPoint(x, y - 5), new SKPoint(x + 3, y + 2), new SKPoint(x, y + 5), new SKPoint(x - 3, y + 2));
                Ink.Shape(c, drop, Palette.WithAlpha(Tear, 1 - (0.6f * k)), Palette.WithAlpha(Palette.Shade(Tear, 0.4f), 1 - (0.6f * k)), 1.2f);
            }
        }
    }

    private static void BeanIdle(SKCanvas c, float phase)
    {
        var s = MathF.Sin(phase * MathF.Tau);
        Picture(c, "CoffeeBean", 0.8f, 0.8f - (0.02f * s), 6 * s, BeanLift + (4 * s));
        Steam(c, 10, -BeanLift - 80, phase, 0.55f);
    }

    /// <summary>Spun up and away, shrinking into a puff of steam.</summary>
    private static void BeanLeave(SKCanvas c, float t)
    {
        var spin = 360 * Ease(t, 0, 0.8f);
        var size = 0.8f * (1 - Ease(t, 0.3f, 1));
        if (size > 0.01f)
        {
            Picture(c, "CoffeeBean", size, size, spin, BeanLift + (30 * t));
        }

        var puff = Ease(t, 0.2f, 1);
        Glow(c, 0, -BeanLift - 40 - (20 * t), 20 + (30 * puff), SKColors.White, 0.8f * MathF.Sin(puff * MathF.PI));
    }

    private static void Steam(SKCanvas c, float x, float y, float phase, float alpha)
    {
        for (var i = 0; i < 2; i++)
        {
            var k = (phase + (i * 0.5f)) % 1f;
            using var b = new SKPathBuilder();
            var top = y - (k * 20);
            b.MoveTo(x + (i * 8), top + 14);
            b.CubicTo(x + (i * 8) - 6, top + 8, x + (i * 8) + 6, top + 4, x + (i * 8), top - 2);
            using var curl = b.Detach();
            Ink.Line(c, curl, Palette.WithAlpha(SKColors.White, alpha * MathF.Sin(k * MathF.PI)), 3);
        }
    }
}
