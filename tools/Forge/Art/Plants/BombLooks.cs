/*
 * Draws the bombs', the mine's and the crater's frames and adds them to the sprite book as clips.
 * Draw hands a pose method to Clip, which calls it once per frame with a phase and a canvas whose
 * origin is at the feet, so heights are negative. Looping clips stop short of phase 1, where their
 * motion must be back at its start; clips that play once end exactly on 1. Frames are rendered in
 * parallel, so the pose methods share no changing state and seed their random numbers afresh.
 */
using Lawnguard.Forge.Art.Cards;
using SkiaSharp;
using static Lawnguard.Forge.Art.Plants.PlantClips;

namespace Lawnguard.Forge.Art.Plants;

/// <summary>
/// The plants that go off once: the fuse of each bomb (a loop, so a bomb held on the pointer fizzes
/// too), the caps' sleep, the mine's buried, arming, armed and spent looks, and the crater.
/// </summary>
internal static class BombLooks
{
    private static readonly SKColor Hot = new(0xFF, 0xE0, 0x6A);
    private static readonly SKColor Ember = new(0xFF, 0x7A, 0x1E);
    private static readonly SKColor Smoke = new(0x6A, 0x62, 0x5E);
    private static readonly SKColor Frost = new(0xD8, 0xF4, 0xFF);

    public static void Draw(SpriteBook book)
    {
        // Eight looping frames get phases 0, 0.125 and so on to 0.875; at 12 frames a second the
        // loop lasts two thirds of a second.
        Clip(book, "TomatoBomb", "fuse", 8, 12, true, TomatoFuse);
        Clip(book, "PumpkinBlast", "fuse", 8, 12, true, PumpkinFuse);
        Clip(book, "PumpkinBlast", "sleep", 4, 3, true, PumpkinSleep);
        Clip(book, "FireCarrot", "fuse", 8, 12, true, CarrotFuse);
        Clip(book, "FrostCap", "fuse", 8, 12, true, FrostFuse);
        Clip(book, "FrostCap", "sleep", 4, 3, true, Asleep("FrostCap", 0.95f, 1f));
        Clip(book, "SpudMine", "idle", 4, 4, true, FrameWidth, 150, MineBuried);
        // Played once, so its last frame has t = 1 and draws the mine with (1, 1), just as the
        // first "ready" frame does; changing either end makes the switch between the clips jump.
        Clip(book, "SpudMine", "arm", 8, 12, false, FrameWidth, 150, MineArming);
        Clip(book, "SpudMine", "ready", 4, 4, true, FrameWidth, 150, MineReady);
        Clip(book, "SpudMine", "boom", 4, 12, false, FrameWidth, 150, MineSpent);
        Clip(book, "Crater", "idle", 8, 6, true, FrameWidth, 150, Crater);
    }

    /// <summary>Swelling and trembling faster and faster, hot from inside, sparks fizzing off the leaves.</summary>
    private static void TomatoFuse(SKCanvas c, float phase)
    {
        // Runs from 0 at phase 0 to 1 at phase 0.5 and back, so the swelling has no jump where the
        // loop restarts.
        var pulse = 0.5f - (0.5f * MathF.Cos(phase * MathF.Tau));
        // A whole number of shakes per loop; a fraction would make the tilt jump at the restart.
        var shake = MathF.Sin(phase * MathF.Tau * 3);
        Picture(c, "TomatoBomb", 1 + (0.07f * pulse), 1 + (0.05f * pulse), 3 * shake, 0, 1.5f * MathF.Sin(phase * MathF.Tau * 2), p =>
        {
            Glow(p, 0, 8, 34, Hot, 0.15f + (0.3f * pulse));
        });
        // Drawn on the lawn canvas, not in the overlay, so the sparks stay put while the tomato
        // tilts under them.
        Sparks(c, 0, -118, phase, 3);
    }

    /// <summary>
    /// Uses Body instead of Picture because the pumpkin's drawing takes the flicker as an argument.
    /// The glow is drawn first and so lies behind the pumpkin, unlike the tomato's, which lies over
    /// it.
    /// </summary>
    private static void PumpkinFuse(SKCanvas c, float phase)
    {
        // Stays between 0.4 and 1, so the light inside never goes out; the same value drives the
        // swelling and the glow.
        var flicker = 0.7f + (0.3f * MathF.Sin(phase * MathF.Tau * 2));
        var shake = MathF.Sin(phase * MathF.Tau * 3);
        Body(c, 1 + (0.04f * flicker), 1 + (0.03f * flicker), 2.5f * shake, 0, 1.2f * MathF.Sin(phase * MathF.Tau * 2), p =>
        {
            Glow(p, 0, 10, 40, Ember, 0.25f * flicker);
            PlantIcons.Pumpkin(p, flicker, asleep: false);
        });
        Sparks(c, 8, -132, phase, 5);
    }

    /// <summary>
    /// Width and height change in opposite directions, which reads as slow breathing. The 1.25
    /// raises the "z"s to suit a tall sleeper: the upper one starts at -137.5 instead of -110.
    /// </summary>
    private static void PumpkinSleep(SKCanvas c, float phase)
    {
        var s = MathF.Sin(phase * MathF.Tau);
        Body(c, 1 + (0.015f * s), 1 - (0.03f * s), 0, 0, 0, p => PlantIcons.Pumpkin(p, 0.1f, asleep: true));
        Zeds(c, phase, 1.25f);
    }

    /// <summary>The carrot quivering while its leaves catch fire.</summary>
    private static void CarrotFuse(SKCanvas c, float phase)
    {
        var shake = MathF.Sin(phase * MathF.Tau * 4);
        Picture(c, "FireCarrot", 1, 1 + (0.03f * MathF.Sin(phase * MathF.Tau)), 2 * shake, 0, 1.2f * shake, p =>
        {
            Glow(p, 0, 4, 30, Ember, 0.3f);
            for (var i = -1; i <= 1; i++)
            {
                // The offset of 2.1 radians per flame keeps the three out of step; heights stay
                // between 8 and 20.
                var h = 14 + (6 * MathF.Sin((phase * MathF.Tau * 2) + (i * 2.1f)));
                // The height works out as -40 for the middle flame and -36 for the outer two,
                // which stand a little lower. These are card picture units, enlarged by LawnScale.
                Flame(p, i * 16, -40 - (MathF.Abs(i) * -4), 7, h);
            }
        });
    }

    /// <summary>The frost cap shivering in its own cold breath, frost glinting on its cap.</summary>
    private static void FrostFuse(SKCanvas c, float phase)
    {
        var shiver = MathF.Sin(phase * MathF.Tau * 4);
        var s = MathF.Sin(phase * MathF.Tau);
        Picture(c, "FrostCap", 1 + (0.02f * s), 1 - (0.025f * s), 0, 0, 1.6f * shiver);
        for (var i = 0; i < 3; i++)
        {
            // The three puffs run a third of a loop apart. At phase 0 the middle one has k = 0.33
            // and a = 0.87, so it has risen about 17 pixels; a is 0 where k wraps, which hides the
            // jump back down.
            var k = (phase + (i / 3f)) % 1f;
            var a = MathF.Sin(k * MathF.PI);
            using var mist = Ink.Circle(-44 + (i * 44) + (k * 10), -20 - (k * 50), 8 + (k * 12));
            Ink.Fill(c, mist, Palette.WithAlpha(Frost, 0.45f * a));
            Glint(c, -30 + (i * 30), -100 + (i * 14), 4 + (4 * a), a);
        }
    }

    /// <summary>
    /// Keeps the mine's first value around 0.3, the value MineArming starts to rise from.
    /// </summary>
    private static void MineBuried(SKCanvas c, float phase)
    {
        var wiggle = MathF.Sin(phase * MathF.Tau);
        Body(c, 1, 1, 1.5f * wiggle, 0, 0, p => PlantIcons.Mine(p, 0.3f + (0.02f * wiggle), 0.1f));
    }

    /// <summary>Pushing up out of the ground, clods flying, with a little overshoot as it sits up.</summary>
    private static void MineArming(SKCanvas c, float t)
    {
        // Climbs to 1.08 at t = 0.75, then settles to 1. Both branches give 1.08 at the join, so
        // the mine does not jerk there.
        var rise = t < 0.75f ? Ease(t, 0, 0.75f) * 1.08f : 1.08f - (0.08f * Ease(t, 0.75f, 1));
        var light = Ease(t, 0.6f, 1);
        Body(c, 1, 1, 0, 0, 0, p => PlantIcons.Mine(p, 0.3f + (0.7f * rise), light));
        // The same seed in every frame gives each clod the same path and size throughout the clip;
        // only k moves it along.
        var random = new SeededRandom(77);
        var k = Ease(t, 0.05f, 0.85f);
        for (var i = 0; i < 6; i++)
        {
            var vx = random.Signed() * 70;
            var h = 30 + (random.NextFloat() * 40);
            var r = 4 + (random.NextFloat() * 4);
            // Before t = 0.05 and after 0.85 the clods would lie still at the ends of their paths,
            // so they are left out.
            if (k <= 0 || k >= 1)
            {
                continue;
            }

            // An arc that starts and ends at -6 and is h higher halfway: at k = 0.5, 4 * h * 0.5 *
            // 0.5 = h.
            using var clod = Ink.Circle(vx * k, -6 - (4 * h * k * (1 - k)), r);
            Ink.Shape(c, clod, Palette.Wood, Palette.WoodDark, 1.5f);
        }
    }

    private static void MineReady(SKCanvas c, float phase)
    {
        // Frames 0 and 1 are bright, 2 and 3 dim; at 4 frames a second that is one blink a second.
        var on = phase < 0.5f ? 1f : 0.35f;
        var s = MathF.Sin(phase * MathF.Tau);
        Body(c, 1 + (0.015f * s), 1 - (0.02f * s), 0, 0, 0, p => PlantIcons.Mine(p, 1, on));
    }

    /// <summary>What is left after the blast: a scorched patch, crumbs of potato and smoke.</summary>
    private static void MineSpent(SKCanvas c, float t)
    {
        using (var scorch = Ink.Oval(new SKRect(-58, -22, 58, 6)))
        {
            // The radius is half the oval's width, so the scorch fades to nothing just at its left
            // and right ends.
            using var shader = SKShader.CreateRadialGradient(new SKPoint(0, -8), 58, [Palette.WithAlpha(new SKColor(0x2A, 0x1C, 0x12), 0.9f), Palette.WithAlpha(new SKColor(0x3A, 0x2A, 0x1A), 0)], null, SKShaderTileMode.Clamp);
            Ink.Fill(c, scorch, shader);
        }

        foreach (var (x, y, r) in new[] { (-30f, -10f, 7f), (-6f, -4f, 9f), (22f, -12f, 6f), (36f, -4f, 5f) })
        {
            using var crumb = Ink.Circle(x, y, r);
            Ink.Shape(c, crumb, new SKColor(0xE8, 0xCC, 0x90), new SKColor(0x7A, 0x52, 0x28), 2);
        }

        // Only half of the wisp's rise is played, while its strength sinks from 0.5 to 0.25.
        Wisp(c, -10, -16, t * 0.5f, 60, Smoke, 0.5f * (1 - (0.5f * t)));
    }

    /// <summary>A scorched hole with its rim of thrown-up soil, embers glowing in the bottom and smoke curling off.</summary>
    private static void Crater(SKCanvas c, float phase)
    {
        var outer = new SKRect(-66, -44, 66, 0);
        using (var scorch = Ink.Oval(new SKRect(-80, -50, 80, 8)))
        {
            // The stops keep the scorch dark out to 44 pixels (0.55 * 80), then fade it out at 80,
            // beyond the rim's 66.
            using var shader = SKShader.CreateRadialGradient(new SKPoint(0, -22), 80, [Palette.WithAlpha(new SKColor(0x2E, 0x22, 0x14), 0.8f), Palette.WithAlpha(new SKColor(0x3A, 0x2C, 0x1A), 0)], [0.55f, 1], SKShaderTileMode.Clamp);
            Ink.Fill(c, scorch, shader);
        }

        using (var rim = Ink.Oval(outer))
        {
            using var shader = Ink.Vertical(outer.Top, outer.Bottom, Palette.Tint(Palette.Wood, 0.1f), Palette.WoodDark);
            Ink.Shape(c, rim, shader, Palette.Shade(Palette.WoodDark, 0.45f), 3);
        }

        // Painted over the rim, leaving 16 pixels of soil at the sides and 8 above and below.
        var hole = new SKRect(-50, -36, 50, -8);
        using (var pit = Ink.Oval(hole))
        {
            using var shader = Ink.Vertical(hole.Top, hole.Bottom, new SKColor(0x1A, 0x10, 0x0A), new SKColor(0x3C, 0x24, 0x12));
            Ink.Fill(c, pit, shader);
        }

        var glow = 0.5f + (0.2f * MathF.Sin(phase * MathF.Tau));
        Glow(c, 0, -16, 36, Ember, 0.35f * glow);
        // A fixed seed again: with other numbers per frame the soil would crawl around the rim.
        var random = new SeededRandom(59);
        for (var i = 0; i < 16; i++)
        {
            // Sixteen clods a sixteenth of a turn apart, nudged a little, on an ellipse of 64 by
            // 21 that follows the rim's edge about its centre at y -22.
            var a = (i / 16f * MathF.Tau) + (random.Signed() * 0.2f);
            var d = 1 + (random.Signed() * 0.12f);
            var x = MathF.Cos(a) * 64 * d;
            var y = -22 + (MathF.Sin(a) * 21 * d);
            var r = 3 + (random.NextFloat() * 4);
            using var clod = Ink.Circle(x, y, r);
            using var shader = Ink.Ball(new SKRect(x - r, y - r, x + r, y + r), Palette.Tint(Palette.Wood, 0.2f), Palette.WoodDark);
            Ink.Shape(c, clod, shader, Palette.Shade(Palette.WoodDark, 0.4f), 2);
        }

        Wisp(c, -16, -30, phase, 70, Smoke, 0.45f);
        // Half a loop behind the other plume, so the two do not puff together.
        Wisp(c, 18, -26, (phase + 0.5f) % 1f, 60, Smoke, 0.35f);
    }

    /// <summary>Fizzing sparks about (x, y): short bright streaks flung out and fading.</summary>
    private static void Sparks(SKCanvas c, float x, float y, float phase, int seed)
    {
        // The seed fixes each spark's direction and head start, so frames differ only by phase;
        // another seed gives another bomb its own scatter.
        var random = new SeededRandom((ulong)seed);
        for (var i = 0; i < 5; i++)
        {
            var a = random.NextFloat() * MathF.Tau;
            // Each spark flies out twice per loop. With phase 0.25 and a head start of 0.6, k is
            // 0.1: 5.8 pixels out at 0.9 strength. It has faded when k wraps to 0.
            var k = (phase * 2 + random.NextFloat()) % 1f;
            var d = 4 + (k * 18);
            var px = x + (MathF.Cos(a) * d);
            var py = y + (MathF.Sin(a) * d * 0.7f);
            Ink.Line(c, px, py, px + (MathF.Cos(a) * 5), py + (MathF.Sin(a) * 4), Palette.WithAlpha(Hot, 1 - k), 2.4f);
        }

        Glow(c, x, y, 10, Hot, 0.8f);
    }

    /// <summary>A tongue of flame standing on (x, y), <paramref name="height"/> tall.</summary>
    public static void Flame(SKCanvas c, float x, float y, float width, float height)
    {
        // Widest at 30% of the height, where it reaches width to either side, so the whole flame
        // is twice that across.
        using var outer = Ink.Smooth(new SKPoint(x, y - height), new SKPoint(x + width, y - (height * 0.3f)), new SKPoint(x + (width * 0.6f), y), new SKPoint(x - (width * 0.6f), y), new SKPoint(x - width, y - (height * 0.3f)));
        using var shader = Ink.Vertical(y - height, y, Palette.Sunny, Ember);
        Ink.Shape(c, outer, shader, Palette.WithAlpha(new SKColor(0xB8, 0x32, 0x10), 0.9f), 1.5f);
        using var core = Ink.Smooth(new SKPoint(x, y - (height * 0.55f)), new SKPoint(x + (width * 0.4f), y - (height * 0.15f)), new SKPoint(x, y), new SKPoint(x - (width * 0.4f), y - (height * 0.15f)));
        Ink.Fill(c, core, Palette.Tint(Palette.Sunny, 0.6f));
    }

    /// <summary>A four-pointed glint of frost.</summary>
    public static void Glint(SKCanvas c, float x, float y, float size, float alpha)
    {
        // The size is the length of one arm, so a glint of 4 is 8 pixels across.
        var white = Palette.WithAlpha(SKColors.White, alpha);
        Ink.Line(c, x - size, y, x + size, y, white, 2);
        Ink.Line(c, x, y - size, x, y + size, white, 2);
    }
}
