using SkiaSharp;

namespace Lawnguard.Forge.Art.Dev;

/// <summary>
/// Pea Pod: a round, friendly pod head with a snout, on a short stem between two leaves. It faces
/// right, towards the street, and breathes while idle; attacking, it pulls back and puffs its snout.
/// </summary>
internal static class DevPlant
{
    public const string Template = "DevPlant";

    private static readonly SKColor Outline = Palette.LeafOutline;

    public static void Draw(SpriteBook book)
    {
        var rig = BuildRig();
        rig.AddClip(book, Template, "idle", 20, 8, true, Idle);
        rig.AddClip(book, Template, "attack", 8, 12, false, Attack);
    }

    public static Rig BuildRig()
    {
        // Feet at x 70, y 147; the frame reaches further right than left for the snout's puff.
        var rig = new Rig(160, 160, 70 / 160.0, 0.08);
        rig.Add("leafBack", null, 68, 147, 0, c => Leaf(c, new SKPoint(-46, -2), Palette.LeafDeep));
        rig.Add("stem", null, 70, 147, 1, Stem);
        rig.Add("head", "stem", 0, -46, 2, Head);
        rig.Add("snout", "head", 24, -30, 3, Snout);
        rig.Add("leafFront", null, 72, 148, 4, c => Leaf(c, new SKPoint(44, 2), Palette.Leaf));
        return rig;
    }

    private static RigPose Idle(float phase)
    {
        var s = MathF.Sin(phase * MathF.Tau);
        var sway = MathF.Sin((phase * MathF.Tau) + 1.1f);
        return new RigPose()
            .Set("stem", 2.5f * s)
            .Set("head", -2.5f * s, 0, -1.5f * (1 + s), 1 + (0.025f * s), 1 - (0.02f * s))
            .Set("snout", 2 * s)
            .Set("leafBack", -4 * sway)
            .Set("leafFront", 4 * sway);
    }

    private static RigPose Attack(float t)
    {
        // Wind up for the first 40 %, snap forward and puff, then settle.
        float angle, dx, puff;
        if (t < 0.4f)
        {
            var k = t / 0.4f;
            angle = -9 * k;
            dx = -5 * k;
            puff = 1 - (0.08f * k);
        }
        else if (t < 0.62f)
        {
            var k = (t - 0.4f) / 0.22f;
            angle = -9 + (16 * k);
            dx = -5 + (11 * k);
            puff = 0.92f + (0.38f * k);
        }
        else
        {
            var k = (t - 0.62f) / 0.38f;
            angle = 7 * (1 - k);
            dx = 6 * (1 - k);
            puff = 1 + (0.3f * (1 - k));
        }

        return new RigPose()
            .Set("stem", angle * 0.4f)
            .Set("head", angle * 0.6f, dx, 0, 1 - ((puff - 1) * 0.15f), 1 + ((puff - 1) * 0.1f))
            .Set("snout", 0, 0, 0, puff, puff)
            .Set("leafBack", -angle * 0.3f)
            .Set("leafFront", angle * 0.3f);
    }

    private static void Leaf(SKCanvas c, SKPoint tip, SKColor colour)
    {
        using var leaf = Ink.Leaf(new SKPoint(0, 0), tip, 13);
        var bounds = new SKRect(Math.Min(0, tip.X), -14, Math.Max(0, tip.X), 14);
        using var shader = Ink.Ball(bounds, Palette.Tint(colour, 0.35f), Palette.Shade(colour, 0.15f));
        Ink.Shape(c, leaf, shader, Outline);
        Ink.Line(c, tip.X * 0.1f, tip.Y * 0.1f, tip.X * 0.75f, tip.Y * 0.75f, Palette.WithAlpha(Outline, 0.45f), 2);
    }

    private static void Stem(SKCanvas c)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 0);
        builder.CubicTo(-6, -16, 6, -30, 0, -48);
        using var stem = builder.Detach();
        Ink.Line(c, stem, Outline, 15);
        Ink.Line(c, stem, Palette.Leaf, 8);
        Ink.Line(c, 2, -6, 3, -38, Palette.WithAlpha(Palette.LeafLight, 0.7f), 2.5f);
    }

    private static void Head(SKCanvas c)
    {
        // A small leaf tuft at the back of the head, drawn first so the head overlaps it.
        using (var tuft = Ink.Leaf(new SKPoint(-18, -54), new SKPoint(-42, -78), 9))
        {
            using var shader = Ink.Ball(new SKRect(-44, -80, -16, -52), Palette.LeafLight, Palette.Leaf);
            Ink.Shape(c, tuft, shader, Outline);
        }

        using (var curl = Ink.Leaf(new SKPoint(-10, -58), new SKPoint(-20, -84), 6))
        {
            Ink.Shape(c, curl, Palette.LeafDeep, Outline);
        }

        var head = new SKRect(-36, -66, 34, 2);
        using (var path = Ink.Oval(head))
        {
            using var shader = Ink.Ball(head, Palette.LeafLight, Palette.LeafDeep);
            Ink.Shape(c, path, shader, Outline);
        }

        Ink.Highlight(c, new SKRect(-26, -60, 4, -40), 0.7f);
        Ink.Eye(c, 4, -38, 9, 12, 0.8f, 0.05f, Outline);
        Ink.Eye(c, -16, -37, 7.5f, 10.5f, 0.8f, 0.05f, Outline);
        using var blush = Ink.Oval(new SKRect(-22, -22, -6, -14));
        Ink.Fill(c, blush, Palette.WithAlpha(Palette.Blush, 0.55f));
    }

    private static void Snout(SKCanvas c)
    {
        var tube = new SKRect(-6, -12, 30, 12);
        using (var path = Ink.RoundRect(tube, 12))
        {
            using var shader = Ink.Vertical(tube.Top, tube.Bottom, Palette.LeafLight, Palette.LeafDeep);
            Ink.Shape(c, path, shader, Outline);
        }

        var rim = new SKRect(24, -16, 40, 16);
        using (var path = Ink.Oval(rim))
        {
            using var shader = Ink.Horizontal(rim.Left, rim.Right, Palette.Leaf, Palette.LeafLight);
            Ink.Shape(c, path, shader, Outline);
        }

        using (var hole = Ink.Oval(new SKRect(29, -10, 37, 10)))
        {
            Ink.Fill(c, hole, Palette.Shade(Palette.LeafOutline, 0.3f));
        }

        Ink.Highlight(c, new SKRect(0, -10, 22, -3), 0.6f);
    }
}
