using SkiaSharp;

namespace Lawnguard.Forge.Art.Dev;

/// <summary>
/// A shambling grey-green figure in a torn coat, facing left towards the house. Walking, it drags its
/// legs under a forward lean with its arms held out; eating, it plants its feet and bites downwards;
/// dying, its head drops off and rolls while the body topples backwards (a wider frame, same feet).
/// </summary>
internal static class DevZombie
{
    public const string Template = "DevZombie";

    private static readonly SKColor Outline = Palette.SkinOutline;
    private static readonly SKColor ClothOutline = new(0x33, 0x2A, 0x22);

    public static void Draw(SpriteBook book)
    {
        var rig = BuildRig(176);
        rig.AddClip(book, Template, "walk", 12, 12, true, Walk);
        rig.AddClip(book, Template, "eat", 10, 12, true, Eat);
        var wide = BuildRig(300, DieShift);
        wide.Add("looseHead", null, HeadX + DieShift - 7, HeadY - 38, 7, c =>
        {
            // Turns about the skull's middle rather than the neck, so it rolls like a ball.
            c.Translate(7, 38);
            Jaw(c);
            Head(c);
        });
        wide.AddClip(book, Template, "die", 14, 12, false, Die);
    }

    // Where the head's joint rests in the frame, for the loose head to start from.
    private const float HeadX = 90;
    private const float HeadY = 80;

    // The falling frame has room on both sides: the head rolls left, the body lies to the right.
    private const float DieShift = 40;

    /// <summary>Feet at x 92 + <paramref name="shift"/>, y 228 of a frame <paramref name="width"/> wide and 240 high.</summary>
    public static Rig BuildRig(int width, float shift = 0)
    {
        var rig = new Rig(width, 240, (92 + shift) / width, 12 / 240.0);
        rig.Add("hips", null, 94 + shift, 150, 2, _ => { });
        rig.Add("armBack", "hips", -2, -66, 0, c => UpperArm(c, true));
        rig.Add("foreArmBack", "armBack", 0, 30, 0, c => ForeArm(c, true));
        rig.Add("legBack", "hips", 6, 0, 1, c => Thigh(c, true));
        rig.Add("shinBack", "legBack", 0, 36, 1, c => Shin(c, true));
        rig.Add("legFront", "hips", -8, 0, 2, c => Thigh(c, false));
        rig.Add("shinFront", "legFront", 0, 36, 2, c => Shin(c, false));
        rig.Add("torso", "hips", 0, 0, 3, Torso);
        rig.Add("head", "torso", -4, -70, 5, Head);
        rig.Add("jaw", "head", -14, -12, 4, Jaw);
        rig.Add("armFront", "torso", 12, -62, 6, c => UpperArm(c, false));
        rig.Add("foreArmFront", "armFront", 0, 30, 6, c => ForeArm(c, false));
        return rig;
    }

    private static RigPose Walk(float phase)
    {
        var a = phase * MathF.Tau;
        var s = MathF.Sin(a);
        var c = MathF.Cos(a);
        return new RigPose()
            .Set("hips", 0, 0, (3 * MathF.Abs(s)) - 2)
            .Set("legFront", 22 * s)
            .Set("shinFront", -(6 + (20 * MathF.Max(0, c))))
            .Set("legBack", -22 * s)
            .Set("shinBack", -(6 + (20 * MathF.Max(0, -c))))
            .Set("torso", -7 + (2.5f * s))
            .Set("head", -3 + (6 * MathF.Sin(a + 0.7f)))
            .Set("jaw", 5 + (3 * MathF.Abs(s)))
            .Set("armFront", 82 + (7 * s))
            .Set("foreArmFront", 10 + (5 * s))
            .Set("armBack", 76 - (7 * s))
            .Set("foreArmBack", 14 - (4 * s));
    }

    private static RigPose Die(float phase)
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
        if (phase < 0.15f)
        {
            return pose.Set("head", -14 * (phase / 0.15f)).Hide("looseHead");
        }

        // The loose head drops to the lawn in front, bounces once and rolls towards the house.
        var t = (phase - 0.15f) / 0.85f;
        var drop = t < 0.45f ? (t / 0.45f) * (t / 0.45f) : 1 - (0.12f * MathF.Sin(MathF.PI * Math.Min(1, (t - 0.45f) / 0.3f)));
        return pose.Hide("head")
            .Set("looseHead", -14 - (40 * drop) - (60 * t), -14 - (46 * t), 152 * drop);
    }

    private static float SmoothStep(float x) => x * x * (3 - (2 * x));

    private static RigPose Eat(float phase)
    {
        var a = phase * MathF.Tau;
        var s = MathF.Sin(a);
        var bite = MathF.Max(0, MathF.Sin(a * 2));
        return new RigPose()
            .Set("hips", 0, 0, 1)
            .Set("legFront", 10)
            .Set("shinFront", -8)
            .Set("legBack", -8)
            .Set("shinBack", -6)
            .Set("torso", -12 - (5 * bite) + (2 * s))
            .Set("head", -6 - (16 * bite))
            .Set("jaw", 4 + (30 * bite))
            .Set("armFront", 58 + (18 * s))
            .Set("foreArmFront", 28 - (8 * s))
            .Set("armBack", 62 - (18 * s))
            .Set("foreArmBack", 30 + (8 * s));
    }

    private static void Thigh(SKCanvas c, bool back)
    {
        var cloth = back ? Palette.Shade(Palette.Trousers, 0.2f) : Palette.Trousers;
        using var path = Ink.RoundRect(new SKRect(-9, -4, 9, 40), 8);
        using var shader = Ink.Horizontal(-9, 9, Palette.Tint(cloth, 0.15f), Palette.Shade(cloth, 0.15f));
        Ink.Shape(c, path, shader, ClothOutline);
    }

    private static void Shin(SKCanvas c, bool back)
    {
        var cloth = back ? Palette.Shade(Palette.Trousers, 0.2f) : Palette.Trousers;
        var skin = back ? Palette.Shade(Palette.Skin, 0.15f) : Palette.Skin;
        using (var ankle = Ink.RoundRect(new SKRect(-5, 20, 5, 40), 4))
        {
            Ink.Shape(c, ankle, skin, Outline, 2.5f);
        }

        // Ragged trouser cuff: a zigzag hem rather than a straight one.
        using (var leg = Ink.Polygon(
            new SKPoint(-9, -2), new SKPoint(9, -2), new SKPoint(9, 26), new SKPoint(5, 31),
            new SKPoint(2, 25), new SKPoint(-2, 32), new SKPoint(-6, 26), new SKPoint(-9, 30)))
        {
            using var shader = Ink.Horizontal(-9, 9, Palette.Tint(cloth, 0.15f), Palette.Shade(cloth, 0.15f));
            Ink.Shape(c, leg, shader, ClothOutline);
        }

        var shoeColour = back ? Palette.Shade(Palette.Shoe, 0.2f) : Palette.Shoe;
        using (var shoe = Ink.Smooth(new SKPoint(-24, 46), new SKPoint(-20, 36), new SKPoint(-4, 34), new SKPoint(8, 38), new SKPoint(8, 47)))
        {
            using var shader = Ink.Vertical(34, 48, Palette.Tint(shoeColour, 0.3f), shoeColour);
            Ink.Shape(c, shoe, shader, Palette.Shade(shoeColour, 0.4f));
        }

        Ink.Highlight(c, new SKRect(-18, 36, -6, 40), 0.4f);
    }

    private static void UpperArm(SKCanvas c, bool back)
    {
        var coat = back ? Palette.CoatDark : Palette.Coat;
        using var sleeve = Ink.Polygon(
            new SKPoint(-10, -6), new SKPoint(10, -6), new SKPoint(11, 30), new SKPoint(6, 35),
            new SKPoint(2, 30), new SKPoint(-3, 36), new SKPoint(-11, 31));
        using var shader = Ink.Horizontal(-10, 10, Palette.Tint(coat, 0.12f), Palette.Shade(coat, 0.12f));
        Ink.Shape(c, sleeve, shader, ClothOutline);
    }

    private static void ForeArm(SKCanvas c, bool back)
    {
        var skin = back ? Palette.Shade(Palette.Skin, 0.18f) : Palette.Skin;
        using (var arm = Ink.RoundRect(new SKRect(-6, -2, 6, 30), 6))
        {
            using var shader = Ink.Horizontal(-6, 6, Palette.Tint(skin, 0.2f), skin);
            Ink.Shape(c, arm, shader, Outline, 3);
        }

        // A limp hand with three stubby fingers.
        using (var hand = Ink.Smooth(new SKPoint(-8, 28), new SKPoint(8, 27), new SKPoint(10, 38), new SKPoint(3, 46), new SKPoint(-6, 44), new SKPoint(-10, 36)))
        {
            using var shader = Ink.Ball(new SKRect(-10, 26, 10, 46), Palette.Tint(skin, 0.25f), skin);
            Ink.Shape(c, hand, shader, Outline, 3);
        }

        Ink.Line(c, -3, 38, -4, 45, Palette.WithAlpha(Outline, 0.6f), 1.5f);
        Ink.Line(c, 2, 39, 2, 46, Palette.WithAlpha(Outline, 0.6f), 1.5f);
        if (!back)
        {
            // The sleeve's torn end overlaps the elbow.
            using var cuff = Ink.Polygon(new SKPoint(-10, -8), new SKPoint(10, -8), new SKPoint(9, 2), new SKPoint(4, 6), new SKPoint(0, 1), new SKPoint(-5, 6), new SKPoint(-10, 1));
            Ink.Shape(c, cuff, Palette.Coat, ClothOutline, 2.5f);
        }
    }

    private static void Torso(SKCanvas c)
    {
        // Shirt and tie first, then the open coat over them with a torn hem and a patch.
        using (var shirt = Ink.Polygon(new SKPoint(-16, -72), new SKPoint(14, -72), new SKPoint(12, 6), new SKPoint(-14, 6)))
        {
            using var shader = Ink.Vertical(-72, 6, Palette.Shirt, Palette.Shade(Palette.Shirt, 0.15f));
            Ink.Shape(c, shirt, shader, ClothOutline);
        }

        using (var tie = Ink.Polygon(new SKPoint(-6, -68), new SKPoint(2, -68), new SKPoint(4, -58), new SKPoint(2, -26), new SKPoint(-3, -18), new SKPoint(-8, -26), new SKPoint(-9, -58)))
        {
            using var shader = Ink.Vertical(-68, -18, Palette.Tint(Palette.Tie, 0.15f), Palette.Shade(Palette.Tie, 0.2f));
            Ink.Shape(c, tie, shader, Palette.Shade(Palette.Tie, 0.55f), 2.5f);
        }

        using (var belt = Ink.RoundRect(new SKRect(-16, -4, 14, 10), 3))
        {
            Ink.Shape(c, belt, Palette.Trousers, ClothOutline, 2.5f);
        }

        var coatShader = Ink.Horizontal(-28, 28, Palette.Tint(Palette.Coat, 0.12f), Palette.Shade(Palette.Coat, 0.12f));
        using (coatShader)
        {
            using var left = Ink.Polygon(
                new SKPoint(-26, -70), new SKPoint(-10, -74), new SKPoint(-12, -40), new SKPoint(-8, 22),
                new SKPoint(-14, 16), new SKPoint(-19, 26), new SKPoint(-24, 17), new SKPoint(-30, 22), new SKPoint(-30, -40));
            Ink.Shape(c, left, coatShader, ClothOutline);
            using var right = Ink.Polygon(
                new SKPoint(6, -74), new SKPoint(24, -70), new SKPoint(30, -40), new SKPoint(30, 24),
                new SKPoint(24, 18), new SKPoint(19, 28), new SKPoint(13, 19), new SKPoint(8, 24), new SKPoint(8, -40));
            Ink.Shape(c, right, coatShader, ClothOutline);
        }

        using (var patch = Ink.Polygon(new SKPoint(14, -18), new SKPoint(26, -20), new SKPoint(27, -6), new SKPoint(15, -5)))
        {
            Ink.Shape(c, patch, new SKColor(0x8C, 0x8A, 0x5A), ClothOutline, 2);
        }

        Ink.Line(c, 16, -16, 18, -14, ClothOutline, 1.2f);
        Ink.Line(c, 22, -9, 24, -7, ClothOutline, 1.2f);
        Ink.Line(c, -20, -66, -22, -44, Palette.WithAlpha(Palette.WoodLight, 0.35f), 3);
    }

    private static void Head(SKCanvas c)
    {
        using (var neck = Ink.RoundRect(new SKRect(-8, -12, 8, 6), 5))
        {
            Ink.Shape(c, neck, Palette.Shade(Palette.Skin, 0.1f), Outline, 3);
        }

        using (var ear = Ink.Oval(new SKRect(12, -40, 26, -22)))
        {
            Ink.Shape(c, ear, Palette.Skin, Outline, 3);
        }

        var skull = new SKRect(-36, -66, 22, -8);
        using (var head = Ink.Smooth(
            new SKPoint(-34, -34), new SKPoint(-30, -58), new SKPoint(-8, -68), new SKPoint(16, -60),
            new SKPoint(22, -36), new SKPoint(12, -12), new SKPoint(-14, -8), new SKPoint(-32, -16)))
        {
            using var shader = Ink.Ball(skull, Palette.SkinLight, Palette.Shade(Palette.Skin, 0.1f));
            Ink.Shape(c, head, shader, Outline);
        }

        Ink.Highlight(c, new SKRect(-24, -62, 2, -46), 0.45f);

        // Three stray hairs and a scar stitch.
        foreach (var (x0, x1, bend) in new[] { (-6f, -12f, -74f), (0f, 2f, -78f), (6f, 12f, -72f) })
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(x0, -64);
            builder.QuadTo((x0 + x1) / 2, bend, x1, bend + 4);
            using var hair = builder.Detach();
            Ink.Line(c, hair, Palette.Shade(Palette.Slate, 0.4f), 2);
        }

        Ink.Line(c, 2, -52, 12, -46, Palette.WithAlpha(Outline, 0.7f), 1.8f);
        Ink.Line(c, 5, -53, 4, -48, Palette.WithAlpha(Outline, 0.7f), 1.5f);
        Ink.Line(c, 9, -51, 8, -46, Palette.WithAlpha(Outline, 0.7f), 1.5f);

        // Mismatched eyes under heavy lids, looking ahead towards the house.
        Ink.Eye(c, -22, -38, 9, 10, -0.7f, 0.2f, Outline, 0.35f);
        Ink.Eye(c, -4, -40, 7, 8, -0.6f, 0.3f, Outline, 0.45f);
        using (var nose = Ink.Oval(new SKRect(-36, -32, -26, -22)))
        {
            Ink.Shape(c, nose, Palette.Skin, Outline, 2.5f);
        }

        using (var mouth = Ink.Oval(new SKRect(-30, -20, -8, -8)))
        {
            Ink.Fill(c, mouth, Palette.Mouth);
        }

        using (var tooth = Ink.Polygon(new SKPoint(-22, -20), new SKPoint(-16, -20), new SKPoint(-18, -14)))
        {
            Ink.Fill(c, tooth, Palette.Shirt);
        }
    }

    private static void Jaw(SKCanvas c)
    {
        using var jaw = Ink.Smooth(new SKPoint(-18, -4), new SKPoint(6, -6), new SKPoint(10, 2), new SKPoint(-2, 8), new SKPoint(-16, 6));
        using var shader = Ink.Vertical(-6, 8, Palette.Skin, Palette.Shade(Palette.Skin, 0.2f));
        Ink.Shape(c, jaw, shader, Outline, 3);
        using var tooth = Ink.Polygon(new SKPoint(-12, -4), new SKPoint(-7, -4), new SKPoint(-9, -9));
        Ink.Fill(c, tooth, Palette.Shirt);
    }
}
