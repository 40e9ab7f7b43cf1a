using Lawnguard.Forge.Art.Cards;
using Lawnguard.Forge.Art.Plants;
using SkiaSharp;

namespace Lawnguard.Forge.Art.Dev;

/// <summary>
/// The pea pod of the seed cards at lawn size: a plump round pod on its leaves with a curling tendril
/// and puckered lips. It faces right, towards the street, and breathes while idle; attacking, it pulls
/// back, then lunges and puffs a little cloud from its lips.
/// </summary>
internal static class DevPlant
{
    public const string Template = "DevPlant";

    // Where the lips sit, from the feet: the card picture's (26, -6) at lawn size, its base at the feet.
    private const float LipsX = 26 * PlantClips.LawnScale;
    private const float LipsY = (-6 - 40) * PlantClips.LawnScale;

    public static void Draw(SpriteBook book)
    {
        var rig = BuildRig();
        rig.AddClip(book, Template, "idle", 20, 8, true, Idle);
        rig.AddClip(book, Template, "attack", 8, 12, false, Attack);
    }

    public static Rig BuildRig()
    {
        // Feet at x 70, y 147; the frame reaches further right than left for the puff.
        var rig = new Rig(160, 160, 70 / 160.0, 0.08);
        rig.Add("pod", null, 70, 147, 0, Pod);
        rig.Add("puff", "pod", LipsX + 8, LipsY, 1, Puff);
        return rig;
    }

    private static RigPose Idle(float phase)
    {
        var s = MathF.Sin(phase * MathF.Tau);
        return new RigPose()
            .Set("pod", 1.8f * s, 0, 0, 1 + (0.02f * s), 1 - (0.025f * s))
            .Hide("puff");
    }

    private static RigPose Attack(float t)
    {
        // Wind up for the first 40 %, lunge and puff, then settle.
        float angle, dx, squash, puff;
        if (t < 0.4f)
        {
            var k = t / 0.4f;
            angle = -7 * k;
            dx = -4 * k;
            squash = 0.07f * k;
            puff = 0;
        }
        else if (t < 0.62f)
        {
            var k = (t - 0.4f) / 0.22f;
            angle = -7 + (13 * k);
            dx = -4 + (9 * k);
            squash = 0.07f - (0.13f * k);
            puff = k;
        }
        else
        {
            var k = (t - 0.62f) / 0.38f;
            angle = 6 * (1 - k);
            dx = 5 * (1 - k);
            squash = -0.06f * (1 - k);
            puff = 1 - k;
        }

        var pose = new RigPose()
            .Set("pod", angle, dx, 0, 1 - squash, 1 + (squash * 0.8f))
            .Set("puff", 0, 14 * puff, 0, 0.5f + (0.9f * puff), 0.5f + (0.9f * puff));
        return puff <= 0.05f ? pose.Hide("puff") : pose;
    }

    private static void Pod(SKCanvas c)
    {
        c.Scale(PlantClips.LawnScale);
        c.Translate(0, -40);
        PlantIcons.Draw(c, "PeaPod");
    }

    /// <summary>A soft round cloud blown from the lips, drawn about its middle.</summary>
    private static void Puff(SKCanvas c)
    {
        var cloud = Palette.Tint(Palette.LeafLight, 0.55f);
        foreach (var (x, y, r) in new[] { (0f, 0f, 9f), (9f, -6f, 7f), (9f, 6f, 7f), (16f, 0f, 6f) })
        {
            using var ball = Ink.Circle(x, y, r);
            Ink.Fill(c, ball, Palette.WithAlpha(cloud, 0.9f));
        }

        using var core = Ink.Circle(4, -2, 4);
        Ink.Fill(c, core, Palette.WithAlpha(SKColors.White, 0.6f));
    }
}
