/*
 * Draws the snapjaw's and the pear's frames and adds them to the sprite book as clips. Draw passes
 * a pose method per clip to Clip, which calls it for each frame with the origin at the feet. The
 * idle and chew poses are waves that close on themselves; the bite and the drop are split into
 * stages by t, each picking up the positions where the last one stopped. Change a stage's end
 * values together with the next one's start.
 */
using Lawnguard.Forge.Art.Cards;
using SkiaSharp;
using static Lawnguard.Forge.Art.Plants.PlantClips;

namespace Lawnguard.Forge.Art.Plants;

/// <summary>
/// The plants that swallow zombies: the snapjaw's idle, bite (rear back, lunge, snap shut at 0.6 s,
/// pull back with its mouthful) and chew; the pear's idle and its drop (already high in the air where
/// it lands, so its jump to the zombie reads as one leap, squashed flat, then fading).
/// </summary>
internal static class EaterLooks
{
    /// <summary>Wide enough for the snapjaw's lunge into the next cell.</summary>
    private const int JawFrameWidth = 240;

    /// <summary>
    /// Leaves 320 pixels above the feet. The speed lines need nearly all of it: in the first frame
    /// that has them the lift is about 165, so they reach up to about -315.
    /// </summary>
    private const int PearFrameHeight = 330;

    public static void Draw(SpriteBook book)
    {
        Clip(book, "Snapjaw", "idle", 8, 8, true, JawFrameWidth, FrameHeight, JawIdle);
        Clip(book, "Snapjaw", "bite", 12, 12, false, JawFrameWidth, FrameHeight, JawBite);
        Clip(book, "Snapjaw", "chew", 6, 8, true, JawFrameWidth, FrameHeight, JawChew);
        Clip(book, "PearDrop", "idle", 8, 8, true, PearIdle);
        Clip(book, "PearDrop", "attack", 16, 12, false, FrameWidth, PearFrameHeight, PearDrop);
    }

    /// <summary>
    /// The mouth swings between 0.24 and 0.52 open, in time with the tilt and the reach.
    /// </summary>
    private static void JawIdle(SKCanvas c, float phase)
    {
        var s = MathF.Sin(phase * MathF.Tau);
        Body(c, 1, 1 - (0.02f * s), 2 * s, 0, 0, p => PlantIcons.Snapjaw(p, 0.38f + (0.14f * s), 0, 2 * s));
    }

    /// <summary>
    /// The stages meet at open 1, reach -8, lean -7 (t = 0.4) and at open 0, reach 42, lean 8 (t =
    /// 0.58).
    /// </summary>
    private static void JawBite(SKCanvas c, float t)
    {
        float open, reach, lean, chew;
        if (t < 0.4f)
        {
            var k = Ease(t, 0, 0.4f);
            open = 0.45f + (0.55f * k);
            reach = -8 * k;
            lean = -7 * k;
            chew = 0;
        }
        else if (t < 0.58f)
        {
            var k = Ease(t, 0.4f, 0.56f);
            // The jaws stay wide open for the first half of the lunge and close only from 0.48, so
            // they shut as the head arrives.
            open = 1 - Ease(t, 0.48f, 0.56f);
            reach = -8 + (50 * k);
            lean = -7 + (15 * k);
            chew = 0;
        }
        else
        {
            var k = Ease(t, 0.58f, 1);
            open = 0;
            reach = 42 * (1 - k);
            lean = 8 * (1 - k);
            // Ends at 0.7, within the 0.45 to 0.85 that JawChew moves through.
            chew = 0.7f * k;
        }

        Body(c, 1, 1, lean, 0, 0, p => PlantIcons.Snapjaw(p, open, chew, reach));
    }

    private static void JawChew(SKCanvas c, float phase)
    {
        var munch = 0.5f - (0.5f * MathF.Cos(phase * MathF.Tau));
        Body(c, 1, 1 - (0.03f * munch), 0, 0, 0, p => PlantIcons.Snapjaw(p, 0.08f * munch, 0.45f + (0.4f * munch), 0, lid: 0.45f));
    }

    /// <summary>
    /// One hop per loop, 8 pixels high at phase 0.5; on the ground the pear is 4% wider and 5%
    /// lower.
    /// </summary>
    private static void PearIdle(SKCanvas c, float phase)
    {
        var hop = MathF.Abs(MathF.Sin(phase * MathF.PI));
        var squash = 1 - hop;
        Picture(c, "PearDrop", 1 + (0.04f * squash), 1 - (0.05f * squash) + (0.03f * hop), 0, 8 * hop);
    }

    private static void PearDrop(SKCanvas c, float t)
    {
        float lift, sx, sy;
        if (t < 0.3f)
        {
            var k = Ease(t, 0, 0.3f);
            lift = 80 + (90 * k);
            sx = 0.9f + (0.1f * k);
            sy = 1.15f - (0.15f * k);
        }
        else if (t < 0.5f)
        {
            var k = (t - 0.3f) / 0.2f;
            // Squaring k makes the fall speed up: halfway through its time the pear is still at
            // 127.5 of 170.
            lift = 170 * (1 - (k * k));
            sx = 1 - (0.1f * k);
            sy = 1 + (0.15f * k);
        }
        else
        {
            var k = Ease(t, 0.5f, 0.62f);
            lift = 0;
            sx = 1 + (0.45f * k);
            sy = 1 - (0.5f * k);
        }

        // Solid until t = 0.72 and gone at 1, so the last frame shows no pear.
        var alpha = 1 - Ease(t, 0.72f, 1);
        if (t >= 0.5f)
        {
            // Drawn before the pear and outside its layer, so the dust lies behind it and fades on
            // its own by 0.9.
            var dust = Ease(t, 0.5f, 0.9f);
            foreach (var side in new[] { -1f, 1f })
            {
                Glow(c, side * (30 + (40 * dust)), -10 - (10 * dust), 16 + (14 * dust), new SKColor(0xC8, 0xB0, 0x80), 0.7f * (1 - dust));
            }
        }
        else if (t > 0.32f)
        {
            // Speed lines above the falling pear.
            for (var i = -1; i <= 1; i++)
            {
                var top = -lift - 120;
                Ink.Line(c, i * 18, top - 30, i * 18, top, Palette.WithAlpha(SKColors.White, 0.7f), 3);
            }
        }

        // The layer fades the finished picture as a whole; fading its shapes one by one would let
        // them show through each other.
        using var layer = new SKPaint { Color = SKColors.White.WithAlpha((byte)(255 * alpha)) };
        c.SaveLayer(layer);
        Picture(c, "PearDrop", sx, sy, 0, lift);
        c.Restore();
    }
}
