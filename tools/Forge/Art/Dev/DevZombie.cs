using System.Globalization;
using Lawnguard.Forge.Art.Zombies;
using Lawnguard.Forge.Imaging;
using SkiaSharp;

namespace Lawnguard.Forge.Art.Dev;

/// <summary>
/// The plain cardigan zombie of the rosters, facing left towards the house: it walks and eats as they
/// do; dying, its head drops off and rolls while the body topples backwards (a wider frame, same feet).
/// </summary>
internal static class DevZombie
{
    public const string Template = "DevZombie";

    // The plain look: a muted plum cardigan, olive work trousers, an ochre-striped undershirt.
    private static readonly ZombieStyle Style = new(
        new SKColor(0x74, 0x5A, 0x68), new SKColor(0x5C, 0x5C, 0x42), new SKColor(0xB0, 0x8E, 0x4A));

    // Where the head's joint rests in the figure, for the loose head to start from.
    private const float HeadX = 90;
    private const float HeadY = 80;

    // The falling frame has room on both sides: the head rolls left, the body lies to the right.
    private const int DieWidth = 300;
    private const float DieShift = 40;

    public static void Draw(SpriteBook book)
    {
        var rig = ZombieFigure.Build(Style);
        rig.AddClip(book, Template, "walk", 12, 12, true, p => ZombiePoses.Walk(p));
        rig.AddClip(book, Template, "eat", 10, 12, true, p => ZombiePoses.Eat(p));
        Die(book, rig, 14, 12);
    }

    /// <summary>The falling frames: the figure drawn further right in a wider frame, the loose head over it.</summary>
    private static void Die(SpriteBook book, Rig figure, int frames, int frameRate)
    {
        var names = new string[frames];
        var images = new RgbaImage[frames];
        for (var f = 0; f < frames; f++)
        {
            names[f] = Template + "/die_" + f.ToString("00", CultureInfo.InvariantCulture);
        }

        Parallel.For(0, frames, f =>
        {
            var phase = f / (float)(frames - 1);
            images[f] = Supersampler.Render(DieWidth, figure.FrameHeight, c =>
            {
                c.Translate(DieShift, 0);
                figure.Draw(c, Fall(phase));
                if (phase >= 0.15f)
                {
                    LooseHead(c, phase);
                }
            });
        });
        var pivotX = ((figure.PivotX * figure.FrameWidth) + DieShift) / DieWidth;
        for (var f = 0; f < frames; f++)
        {
            book.Add(new SpriteArt(names[f], images[f], pivotX, figure.PivotY, PixelsPerUnit.World));
        }

        book.AddClip(Template + "/die", frameRate, false, names);
    }

    private static RigPose Fall(float phase)
    {
        // The body turns about the feet: the hips travel on a circle of the leg's length.
        const float leg = 78;
        var fall = SmoothStep(Math.Clamp((phase - 0.1f) / 0.75f, 0, 1));
        var angle = 86 * fall;
        var radians = angle * MathF.PI / 180;
        var pose = new RigPose()
            .Set("hips", angle, leg * MathF.Sin(radians), (leg * (1 - MathF.Cos(radians))) - (24 * fall))
            .Set("legFront", -18 * fall)
            .Set("shinFront", -10 - (16 * fall))
            .Set("legBack", 10 * fall)
            .Set("shinBack", -8)
            .Set("torso", -7 * (1 - fall))
            .Set("armFront", 82 - (70 * fall))
            .Set("foreArmFront", 10 + (30 * fall))
            .Set("armBack", 76 - (50 * fall))
            .Set("foreArmBack", 14 + (20 * fall));
        return phase < 0.15f ? pose.Set("head", -14 * (phase / 0.15f)) : pose.Hide("head");
    }

    /// <summary>The head drops to the lawn in front, bounces once and rolls towards the house.</summary>
    private static void LooseHead(SKCanvas c, float phase)
    {
        var t = (phase - 0.15f) / 0.85f;
        var drop = t < 0.45f ? (t / 0.45f) * (t / 0.45f) : 1 - (0.12f * MathF.Sin(MathF.PI * Math.Min(1, (t - 0.45f) / 0.3f)));
        c.Save();
        c.Translate(HeadX - 7 - 14 - (46 * t), HeadY - 38 + (152 * drop));
        c.RotateDegrees(-14 - (40 * drop) - (60 * t));
        // Turns about the skull's middle rather than the neck, so it rolls like a ball.
        c.Translate(7, 38);
        ZombieFigure.Head(c, Style);
        c.Restore();
    }

    private static float SmoothStep(float x) => x * x * (3 - (2 * x));
}
