/*
 * Paints the explosion and cloud clips and adds them to a sprite book. Draw opens the two
 * typefaces, checks them against the words, then gives Clip one painter per effect, each a
 * function of the canvas and the clip time t. The painters work from t alone: random generators
 * are rebuilt from fixed seeds inside each call, and no state here passes from frame to frame. The
 * lettered blasts are put together from Fireball, Splashes and Word, while the other effects lay
 * out their own puffs and billows around the canvas origin.
 */
using Lawnguard.Forge.Art.Menus;
using SkiaSharp;
using static Lawnguard.Forge.Art.Blasts.BlastClips;

namespace Lawnguard.Forge.Art.Blasts;

/// <summary>
/// What the bombs and the fume caps leave in the air, each a clip played once: "Blasts/&lt;effect&gt;/blast"
/// for the tomato bomb and the spud mine (lettered, an "EN" and a "CN" variant), the pumpkin blast, the
/// frost cap and the fire carrot; "Blasts/FumeCloud/puff" and "Blasts/GloomCloud/puff". Sized to the
/// reach of each (a lawn cell is 128 x 160); pivots at the centre, the pumpkin's and the carrot's near
/// the ground they stand on.
/// </summary>
internal sealed class BlastsArt : IArtGroup
{
    /// <summary>
    /// Draw checks these words against their typefaces before the clips are made, so a new word has
    /// to go into a Require call there as well as into its Clip.
    /// </summary>
    public const string TomatoWord = "SPLAT!";
    public const string TomatoWordCn = "爆炸！";
    public const string MineWord = "BOOM!";
    public const string MineWordCn = "炸！";

    private static readonly SKColor Tomato = new(0xE8, 0x30, 0x24);
    private static readonly SKColor Soil = new(0x8A, 0x5C, 0x32);
    private static readonly SKColor Smoke = new(0x5A, 0x50, 0x4C);
    private static readonly SKColor Spud = new(0xE8, 0xCC, 0x90);
    private static readonly SKColor Ice = new(0xB8, 0xEC, 0xFF);
    private static readonly SKColor IceDeep = new(0x3E, 0x9C, 0xD6);
    private static readonly SKColor Fume = new(0xC8, 0x9A, 0xE8);
    private static readonly SKColor Gloom = new(0x5E, 0x3E, 0x8E);

    public string Name => "blasts";

    /// <summary>One atlas per effect ("blasts_tomatobomben"), so a lawn loads only the blasts its cards can set off.</summary>
    public string? PartOf(string spriteName) => ArtParts.Template(spriteName, "Blasts/");

    public void Draw(SpriteBook book)
    {
        // The painters below capture both typefaces, which are disposed when this method ends, so
        // the callbacks have to run before it returns and must not be kept for later.
        ArgumentNullException.ThrowIfNull(book);
        using var display = ArtFonts.Display();
        using var cjk = ArtFonts.Cjk();
        ArtFonts.Require(display, TomatoWord + MineWord);
        ArtFonts.Require(cjk, TomatoWordCn + MineWordCn);
        // The two language variants share a painter and clip settings and differ only in typeface,
        // word and letter size, so a change to the blast itself reaches both.
        Clip(book, "TomatoBombEN", "blast", 8, 8, 432, 432, 0.5, (c, t) => TomatoBlast(c, t, display, TomatoWord, 84));
        Clip(book, "TomatoBombCN", "blast", 8, 8, 432, 432, 0.5, (c, t) => TomatoBlast(c, t, cjk, TomatoWordCn, 96));
        Clip(book, "SpudMineEN", "blast", 8, 10, 340, 340, 0.3, (c, t) => MineBlast(c, t, display, MineWord, 80));
        Clip(book, "SpudMineCN", "blast", 8, 10, 340, 340, 0.3, (c, t) => MineBlast(c, t, cjk, MineWordCn, 104));
        Clip(book, "PumpkinBlast", "blast", 8, 8, 560, 640, 0.15, PumpkinBlast);
        Clip(book, "FrostCap", "blast", 8, 8, 560, 400, 0.5, FrostBlast);
        Clip(book, "FireCarrot", "blast", 8, 8, 1184, 200, 0.44, CarrotFire);
        Clip(book, "FumeCloud", "puff", 6, 12, 512, 128, 0.5, FumeCloud);
        Clip(book, "GloomCloud", "puff", 6, 12, 416, 416, 0.5, GloomCloud);
    }

    /// <summary>A flash, a fireball rolling out, tomato juice flung about, the word popping in front.</summary>
    private static void TomatoBlast(SKCanvas c, float t, SKTypeface face, string word, float size)
    {
        // Ease(t, from, to) serves throughout as progress from 0 to 1 over that stretch of the
        // clip. Here the flash widens from 70 to 190 by t = 0.2 and is gone by 0.3. What is
        // painted later covers what came earlier, so the word has to come last.
        Puff(c, 0, 0, 70 + (120 * Ease(t, 0, 0.2f)), new SKColor(0xFF, 0xF4, 0xC0), 0.9f * (1 - Ease(t, 0, 0.3f)));
        Fireball(c, 0, 0, 30 + (120 * Ease(t, 0, 0.5f)), t, 14, 11);
        Splashes(c, t, 12, 40 + (150 * Ease(t, 0, 0.6f)), Tomato, 13);
        Word(c, face, word, 0, 0, size, t, -8, new SKColor(0xFF, 0xF0, 0x80), new SKColor(0xFF, 0x8A, 0x20), new SKColor(0x8A, 0x14, 0x0C));
    }

    /// <summary>Soil and fire thrown up out of the ground, crumbs of potato, the word above.</summary>
    private static void MineBlast(SKCanvas c, float t, SKTypeface face, string word, float size)
    {
        // The fixed seed gives each clod the same random numbers at each t, so it moves along one
        // path and does not jump about between frames. An extra draw inside the loop would shift
        // the numbers of all the clods after it.
        var random = new SeededRandom(23);
        var fade = 1 - Ease(t, 0.55f, 1);
        var dirt = new List<(float, float, float, SKColor)>();
        for (var i = 0; i < 12; i++)
        {
            var spread = random.Signed();
            // The end of the window is random, so the clods come to rest at different moments.
            var k = Ease(t, 0, 0.5f + (random.NextFloat() * 0.2f));
            var x = spread * 100 * k;
            // Canvas y grows downwards, so the minus throws the clod up. With a spread of 0.5, a
            // random 0.4 and k = 1 it ends at x = 50, y = -80.
            var y = -(40 + (random.NextFloat() * 100)) * k;
            dirt.Add((x, y, 22 + (26 * k), Palette.Mix(Soil, Smoke, Ease(t, 0.3f, 1))));
        }

        Cloud(c, dirt, fade);
        // Fireball uses its t only for heat and fade, so the factor 1.3 burns the fire out early:
        // its fade starts near t = 0.38 and ends near 0.77, while the soil still hangs in the air.
        // The radius is worked out here from the plain t.
        Fireball(c, 0, -30, 20 + (60 * Ease(t, 0, 0.4f)), t * 1.3f, 8, 29);
        Splashes(c, t, 8, 30 + (110 * Ease(t, 0, 0.6f)), Spud, 31, -40);
        Word(c, face, word, 0, -70, size, t, 6, new SKColor(0xFF, 0xF4, 0xA0), new SKColor(0xFF, 0x9A, 0x2A), new SKColor(0x5A, 0x2C, 0x10));
    }

    /// <summary>A flash ring along the ground, then a column of fire rising into a great billowing cap.</summary>
    private static void PumpkinBlast(SKCanvas c, float t)
    {
        var fade = 1 - Ease(t, 0.6f, 1);
        var ring = 60 + (200 * Ease(t, 0, 0.45f));
        using (var ground = Ink.Oval(new SKRect(-ring, -ring * 0.3f, ring, ring * 0.3f)))
        {
            // The gradient is clear out to 0.4 of its radius, strongest at 0.85 and clear again at
            // the rim, so the glow has no hard edge. Only the middle stop depends on time and dies
            // away between t = 0.2 and 0.6.
            using var shader = SKShader.CreateRadialGradient(SKPoint.Empty, ring, [Palette.WithAlpha(Fire(0.9f), 0), Palette.WithAlpha(Fire(0.6f), 0.8f * (1 - Ease(t, 0.2f, 0.6f))), Palette.WithAlpha(Fire(0.2f), 0)], [0.4f, 0.85f, 1], SKShaderTileMode.Clamp);
            Ink.Fill(c, ground, shader);
        }

        Puff(c, 0, -60, 120 + (130 * Ease(t, 0, 0.25f)), new SKColor(0xFF, 0xF4, 0xC0), 0.85f * (1 - Ease(t, 0, 0.3f)));
        var height = 80 + (300 * Ease(t, 0, 0.6f));
        // Stem, cap, crown and ground billows all go into one list and are painted by a single
        // Cloud call, so they share one fade. Stem and cap also share this generator, so changing
        // the number of stem billows reshapes the cap.
        var random = new SeededRandom(41);
        var billows = new List<(float, float, float, SKColor)>();
        for (var i = 0; i < 7; i++)
        {
            var k = i / 6f;
            // Heat drops with time and with height: at t = 0.4 the foot of the stem has 0.4 and
            // its top 0.1. The sums here run from above 1 early on to below 0 at the end, so Fire
            // has to accept values outside 0 to 1.
            var heat = 1 - (1.5f * t) - (0.3f * k);
            billows.Add((random.Signed() * 14, -k * height, 52 + (20 * Ease(t, 0, 0.5f)) - (10 * k), Fire(heat)));
        }

        for (var i = 0; i < 11; i++)
        {
            // The angle runs from pi to two pi, where the sine is zero or negative, so the billows
            // arch over the top of the stem. Fully grown, with height 380 and r 150, the middle
            // one sits at y = -470 and the outer ones at x = -180 and 180.
            var a = MathF.PI + (i / 10f * MathF.PI);
            var r = 60 + (90 * Ease(t, 0, 0.6f));
            var x = MathF.Cos(a) * r * 1.2f;
            var y = -height + (MathF.Sin(a) * r * 0.6f);
            billows.Add((x, y, 50 + (30 * Ease(t, 0, 0.6f)) + (random.NextFloat() * 12), Fire(1.1f - (1.6f * t) - (random.NextFloat() * 0.2f))));
        }

        billows.Add((0, -height - 20, 70 + (40 * Ease(t, 0, 0.6f)), Fire(1.2f - (1.6f * t))));
        var spread = 40 + (170 * Ease(t, 0, 0.5f));
        for (var i = 0; i < 9; i++)
        {
            // k runs from -1 at the left end through 0 in the middle to 1 at the right. The middle
            // billow is the highest, largest and hottest; the end ones sit 30 lower, are 8 smaller
            // and 0.3 cooler.
            var k = (i / 8f * 2) - 1;
            billows.Add((k * spread, -10 - ((1 - MathF.Abs(k)) * 30), 34 + (22 * Ease(t, 0, 0.5f)) - (MathF.Abs(k) * 8), Fire(0.8f - (1.6f * t) - (MathF.Abs(k) * 0.3f))));
        }

        Cloud(c, billows, fade);
    }

    /// <summary>A white flash in a cold mist, ice crystals bursting out all round, snowflakes flung from them.</summary>
    private static void FrostBlast(SKCanvas c, float t)
    {
        Puff(c, 0, 0, 130 + (140 * Ease(t, 0, 0.4f)), Ice, 0.75f * (1 - Ease(t, 0.3f, 1)));
        Puff(c, 0, 0, 90 + (120 * Ease(t, 0, 0.25f)), new SKColor(0xF6, 0xFE, 0xFF), 0.95f * (1 - Ease(t, 0, 0.4f)));
        var fade = 1 - Ease(t, 0.5f, 1);
        var random = new SeededRandom(17);
        // The crystals overlap, so they are painted at full strength into a layer that fades as a
        // whole. Fading each one by itself would let the shapes behind show through.
        using (var layer = new SKPaint { Color = SKColors.White.WithAlpha((byte)Math.Round(255 * fade)) })
        {
            c.SaveLayer(layer);
            // The window opens before t = 0, so the spikes are already partly out on the first
            // frame.
            var reach = Ease(t, -0.15f, 0.35f);
            for (var i = 0; i < 10; i++)
            {
                var a = (i / 10f * MathF.Tau) + (random.Signed() * 0.12f);
                var length = (120 + (random.NextFloat() * 70)) * reach;
                var width = 24 + (random.NextFloat() * 10);
                // Vertical parts are cut to 0.62 so the burst looks tilted away from the viewer.
                // (nx, ny) is at right angles to the spike and spaces its two base corners: at
                // angle 0 and width 24 the tip lies at (length, 0) and the corners at y = 14.88
                // and -14.88.
                var (dx, dy) = (MathF.Cos(a), MathF.Sin(a) * 0.62f);
                var (nx, ny) = (-MathF.Sin(a) * 0.62f, MathF.Cos(a));
                using var spike = Ink.Polygon(
                    new SKPoint(nx * width, ny * width * 0.62f),
                    new SKPoint(dx * length, dy * length),
                    new SKPoint(-nx * width, -ny * width * 0.62f));
                using var shader = SKShader.CreateLinearGradient(SKPoint.Empty, new SKPoint(dx * length, dy * length), [SKColors.White, Palette.Tint(Ice, 0.2f)], null, SKShaderTileMode.Clamp);
                Ink.Shape(c, spike, shader, IceDeep, 2.5f);
            }

            var hex = new SKPoint[6];
            for (var i = 0; i < 6; i++)
            {
                // The extra 30 degrees put corners at the top and bottom of the hexagon. Painted
                // after the spikes, it covers their joined bases, and its full size of 40 by 32
                // from the centre matches the shading rectangle below.
                var a = (i / 6f * MathF.Tau) + (MathF.PI / 6);
                hex[i] = new SKPoint(MathF.Cos(a) * (28 + (12 * reach)), MathF.Sin(a) * (28 + (12 * reach)) * 0.8f);
            }

            using (var core = Ink.Polygon(hex))
            {
                using var shader = Ink.Ball(new SKRect(-40, -32, 40, 32), SKColors.White, Ice);
                Ink.Shape(c, core, shader, IceDeep, 2.5f);
            }

            // Closing the layer here leaves the snowflakes outside it, so they keep their own
            // later fade, from t = 0.6 instead of 0.5.
            c.Restore();
        }

        for (var i = 0; i < 10; i++)
        {
            var a = (i / 10f * MathF.Tau) + 0.3f + (random.Signed() * 0.3f);
            // Each flake starts at its own distance and flies 150 outwards by t = 0.9; a random
            // 0.5 takes it from 80 to 230.
            var d = (60 + (random.NextFloat() * 40)) + (150 * Ease(t, 0, 0.9f));
            Flake(c, MathF.Cos(a) * d, MathF.Sin(a) * d * 0.62f, 24 - (8 * t), (t * 120) + (i * 20), 1 - Ease(t, 0.6f, 1));
        }
    }

    /// <summary>Flames racing up along the whole row, roaring, then sinking to embers and smoke.</summary>
    private static void CarrotFire(SKCanvas c, float t)
    {
        // Flame heights are multiplied by both rise and sink, so the fire grows only at the start
        // and dies only towards the end, with a full-height stretch between t = 0.15 and 0.55.
        var rise = Ease(t, -0.12f, 0.15f);
        var sink = 1 - Ease(t, 0.55f, 0.95f);
        var random = new SeededRandom(61);
        for (var i = 0; i < 26; i++)
        {
            // Twenty-six steps of 45.6 spread the flames evenly from -570 to 570 before the random
            // shift.
            var x = -570 + (i * 45.6f) + (random.Signed() * 10);
            // Flicker swings between 0.5 and 1, and the 1.7 sets neighbours out of step. The front
            // flame uses 1.75 - flicker, from 1.25 down to 0.75, so it is tall when the one behind
            // it is low.
            var flicker = 0.75f + (0.25f * MathF.Sin((t * 40) + (i * 1.7f)));
            var h = (110 + (random.NextFloat() * 60)) * rise * sink * flicker;
            var front = (60 + (random.NextFloat() * 40)) * rise * sink * (1.75f - flicker);
            Puff(c, x, 30, 50, Fire(0.3f), 0.7f * rise * sink);
            // The height of the back flame decides for both flames; the glow on the ground and the
            // smoke are painted either way.
            if (h > 2)
            {
                Plants.BombLooks.Flame(c, x, 44, 30 + (random.NextFloat() * 8), h);
                Plants.BombLooks.Flame(c, x + 22, 50, 22, front);
            }

            var smoke = Ease(t, 0.5f, 1);
            // The sine brings the smoke in and out again: its alpha is 0 at both ends of the
            // window and 0.55 halfway, when the puff has risen 40 and grown to a radius of 35.
            Puff(c, x + (random.Signed() * 10), 30 - (80 * smoke), 20 + (30 * smoke), Smoke, 0.55f * MathF.Sin(smoke * MathF.PI));
        }
    }

    /// <summary>A stream of fume rolling along the row, swelling and thinning out.</summary>
    private static void FumeCloud(SKCanvas c, float t)
    {
        var fade = 1 - Ease(t, 0.25f, 1);
        var random = new SeededRandom(7);
        for (var i = 0; i < 11; i++)
        {
            // The eleven puffs stand 44 apart from -220 to 220, and the whole stream drifts 20 to
            // the right over the clip.
            var x = -220 + (i * 44) + (random.Signed() * 8);
            var y = random.Signed() * 10;
            var r = 30 + (18 * Ease(t, 0, 1)) + (random.NextFloat() * 8);
            Puff(c, x + (20 * t), y, r, Fume, 0.8f * fade);
            // A paler puff of half the radius, set 6 higher, gives each ball of fume a lit top.
            Puff(c, x + (20 * t), y - 6, r * 0.5f, Palette.Tint(Fume, 0.5f), 0.6f * fade);
        }
    }

    /// <summary>Gloom welling out in a ring all round the cap.</summary>
    private static void GloomCloud(SKCanvas c, float t)
    {
        var fade = 1 - Ease(t, 0.25f, 1);
        // The ring's radius, from 50 to 160, is also the radius of the faint middle puff, so the
        // haze inside keeps pace with the puffs around it.
        var ring = 50 + (110 * Ease(t, 0, 0.8f));
        var random = new SeededRandom(9);
        Puff(c, 0, 0, ring, Gloom, 0.4f * fade);
        for (var i = 0; i < 20; i++)
        {
            var a = (i / 20f * MathF.Tau) + (random.Signed() * 0.15f);
            var r = 34 + (18 * Ease(t, 0, 1)) + (random.NextFloat() * 8);
            Puff(c, MathF.Cos(a) * ring, MathF.Sin(a) * ring, r, Gloom, 0.85f * fade);
            Puff(c, MathF.Cos(a) * ring, (MathF.Sin(a) * ring) - 6, r * 0.5f, Palette.Tint(Gloom, 0.35f), 0.6f * fade);
        }
    }

    /// <summary>A ring of fire billows about (x, y), white-hot at first and burning down to smoke as it fades.</summary>
    private static void Fireball(SKCanvas c, float x, float y, float radius, float t, int count, ulong seed)
    {
        // Callers pass different seeds so their fireballs differ in shape, while the same seed on
        // each frame holds one fireball's billows in place as the radius grows.
        var random = new SeededRandom(seed);
        var billows = new List<(float, float, float, SKColor)>();
        for (var i = 0; i < count; i++)
        {
            var a = (i / (float)count * MathF.Tau) + (random.Signed() * 0.2f);
            var d = radius * (0.6f + (random.NextFloat() * 0.3f));
            var r = (radius * 0.5f) + (random.NextFloat() * 10);
            billows.Add((x + (MathF.Cos(a) * d), y + (MathF.Sin(a) * d * 0.85f), r, Fire(0.85f - (1.5f * t) - (random.NextFloat() * 0.25f))));
        }

        // The core goes in last and cools more slowly than the ring: at t = 0.5 its heat is 0.35,
        // while the ring's starts from 0.1 and has a random amount taken off.
        billows.Add((x, y, radius * 0.8f, Fire(1 - (1.3f * t))));
        Cloud(c, billows, 1 - Ease(t, 0.5f, 1));
    }

    /// <summary>Drops or crumbs flung out from the centre, shrinking as they fly.</summary>
    private static void Splashes(SKCanvas c, float t, int count, float distance, SKColor color, ulong seed, float y0 = 0)
    {
        var random = new SeededRandom(seed);
        // The product fades the drops in over the first tenth of the clip and out between t = 0.5
        // and 0.9.
        var fade = Ease(t, 0, 0.1f) * (1 - Ease(t, 0.5f, 0.9f));
        for (var i = 0; i < count; i++)
        {
            var a = (i / (float)count * MathF.Tau) + (random.Signed() * 0.3f);
            var d = distance * (0.8f + (random.NextFloat() * 0.4f));
            var x = MathF.Cos(a) * d;
            // The term in t squared makes the drops fall faster and faster: 15 down at t = 0.5 and
            // 60 at the end.
            var y = y0 + (MathF.Sin(a) * d * 0.8f) + (60 * t * t);
            var r = (8 + (random.NextFloat() * 8)) * (1 - (0.6f * t));
            using var drop = Ink.Circle(x, y, r);
            Ink.Shape(c, drop, Palette.WithAlpha(color, fade), Palette.WithAlpha(Palette.Shade(color, 0.5f), fade), 1.8f);
        }
    }

    /// <summary>The blast's word: pops in with an overshoot, tilted, and fades at the end.</summary>
    private static void Word(SKCanvas c, SKTypeface face, string word, float x, float y, float size, float t, float degrees, SKColor top, SKColor bottom, SKColor outline)
    {
        var scale = Pop(t, 0.05f, 0.3f);
        var alpha = 1 - Ease(t, 0.8f, 1);
        // Leaving before SaveLayer keeps the save and restore calls paired and skips a word too
        // small or too faint to see; 0.004 is about one step of a byte alpha.
        if (scale <= 0.01f || alpha <= 0.004f)
        {
            return;
        }

        using var layer = new SKPaint { Color = SKColors.White.WithAlpha((byte)(255 * alpha)) };
        c.SaveLayer(layer);
        // The move comes first and the lettering is drawn at (0, 0), so the word tilts and grows
        // about its own anchor and not about the canvas origin. The layer lets outline and fill
        // fade as one.
        c.Translate(x, y);
        c.RotateDegrees(degrees);
        c.Scale(scale);
        Lettering.Draw(c, face, word, 0, 0, size, top, bottom, outline, 5);
        c.Restore();
    }

    /// <summary>A six-armed snowflake, turned by <paramref name="degrees"/>.</summary>
    private static void Flake(SKCanvas c, float x, float y, float size, float degrees, float alpha)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(degrees);
        var white = Palette.WithAlpha(SKColors.White, alpha);
        var blue = Palette.WithAlpha(IceDeep, alpha * 0.8f);
        // Each pass draws a line right through the centre, so three turns of 60 degrees make six
        // arms.
        for (var k = 0; k < 3; k++)
        {
            c.Save();
            c.RotateDegrees(k * 60);
            Ink.Line(c, -size, 0, size, 0, blue, 5);
            Ink.Line(c, -size, 0, size, 0, white, 2.6f);
            foreach (var side in new[] { -1f, 1f })
            {
                // Barbs start at 0.55 of the arm and lean outwards: for size 24, from 13.2 along
                // to 19.2 along and 6 to either side.
                var bx = side * size * 0.55f;
                Ink.Line(c, bx, 0, bx + (side * size * 0.25f), -size * 0.25f, white, 2);
                Ink.Line(c, bx, 0, bx + (side * size * 0.25f), size * 0.25f, white, 2);
            }

            c.Restore();
        }

        c.Restore();
    }
}
