/*
 * Builds the jointed zombie figure and paints its parts for a given style. Build lays out a tree
 * rooted at the hips: legs, torso, back arm, pole and banner hang from the hips, the head and
 * front arm from the torso, and hat, jaw and held paper further out. Each painter works in the
 * coordinates of its own joint, with the joint at 0,0 and the face towards negative x, so poses
 * can turn a part without its painter knowing. Canvas size, pivot and hip position change together
 * in Build. Head can also be called alone.
 */
using SkiaSharp;

namespace Lawnguard.Forge.Art.Zombies;

/// <summary>
/// A shambling zombie in a torn cardigan over a striped undershirt, facing left towards the house, built as a rig whose parts draw
/// in the colours of a <see cref="ZombieStyle"/>: hats, a flag, a newspaper or a vaulting pole ride on
/// the head and the front hand. The neck ends in a stump so that a headless pose only hides the head.
/// </summary>
internal static class ZombieFigure
{
    public const int Width = 176;
    public const int Height = 240;
    /// <summary>
    /// The head's top rests 12 px below the edge of a 240 px canvas, and the jump pose lifts the
    /// hips by up to 46 px, so these 50 extra pixels keep it in the picture.
    /// </summary>
    public const int TallHeight = 290;

    private static readonly SKColor SkinOutline = Palette.SkinOutline;
    private static readonly SKColor ClothOutline = new(0x33, 0x2A, 0x22);

    /// <summary>Room a hat needs above the head and before the face, so its top stays whole when the head leans in to eat.</summary>
    public const int HatRoomAbove = 48;

    /// <summary>
    /// Build widens the canvas by this much on the face side and shifts the hips and the pivot by
    /// the same amount; widening alone would move the figure off its pivot.
    /// </summary>
    public const int HatRoomAhead = 24;

    /// <summary>
    /// Feet at x 92 and 12 px above the bottom; tall figures have room above for a vault, hatted ones
    /// above and ahead for the hat (the feet stay on the pivot, so the figure stands where it did).
    /// </summary>
    public static Rig Build(ZombieStyle s, bool tall = false)
    {
        var hatted = s.Hat != Headgear.None;
        // Tall wins over the hat: a tall hatted figure gets 290, not 338, and its 50 px of
        // headroom still exceed the hat's 48. At rest the cone's tip lies at 150 - 70 - 58 - 62 =
        // -40 on a 240 px canvas, and at 8 once the 48 are added.
        var height = tall ? TallHeight : Height + (hatted ? HatRoomAbove : 0);
        var ahead = hatted ? HatRoomAhead : 0;
        var width = Width + ahead;
        // The pivot is a fraction of the canvas, so it has to be worked out again for each size:
        // 92/176 plain and 116/200 with a hat, both 84 px from the right edge.
        var rig = new Rig(width, height, (92 + ahead) / (double)width, 12 / (double)height);
        // The extra height goes above the figure: top is 0, 48 or 50, which keeps the hip joint 90
        // px above the bottom edge in each case.
        var top = height - Height;
        // The root joint paints nothing itself. The other parts hang from it directly or through a
        // parent, so moving the hips moves the whole figure.
        rig.Add("hips", null, 94 + ahead, 150 + top, 2, _ => { });
        // Parts are added whatever the style, and a painter with nothing to show leaves its part
        // blank, so a pose can name the pole on a figure without one. The pole's parent is the
        // hips, so arm angles don't move it. Parents are added before their children.
        rig.Add("pole", "hips", -40, -60, 7, c => Pole(c, s));
        // The number before the painter is the layer, from 0 for the back arm to 9 for the held
        // paper; it is separate from the parent, so both arms can follow the body while one lies
        // behind it and one in front.
        rig.Add("armBack", "hips", -2, -66, 0, c => UpperArm(c, s, true));
        rig.Add("foreArmBack", "armBack", 0, 30, 0, c => ForeArm(c, s, true));
        rig.Add("legBack", "hips", 6, 0, 1, c => Thigh(c, s, true));
        rig.Add("shinBack", "legBack", 0, 36, 1, c => Shin(c, s, true));
        rig.Add("legFront", "hips", -8, 0, 2, c => Thigh(c, s, false));
        rig.Add("shinFront", "legFront", 0, 36, 2, c => Shin(c, s, false));
        rig.Add("banner", "hips", 18, -60, 2, c => Banner(c, s));
        rig.Add("torso", "hips", 0, 0, 3, c => Torso(c, s));
        // Jaw and hat are children of the head, which lets a headless pose name the head alone and
        // take both of them with it.
        rig.Add("head", "torso", -4, -70, 5, c => Head(c, s));
        rig.Add("jaw", "head", -14, -12, 4, c => Jaw(c, s));
        rig.Add("hat", "head", -6, -58, 6, c => Hat(c, s));
        rig.Add("armFront", "torso", 12, -62, 8, c => UpperArm(c, s, false));
        rig.Add("foreArmFront", "armFront", 0, 30, 8, c => ForeArm(c, s, false));
        rig.Add("held", "foreArmFront", 0, 40, 9, c => Held(c, s));
        return rig;
    }

    private static void Pole(SKCanvas c, ZombieStyle s)
    {
        if (!s.Pole)
            return;
        var wood = s.C(Palette.WoodLight);
        // The joint is the grip, not the middle: 50 px reach ahead and 110 behind. With the grip
        // at x 94 - 40 = 54, the level pole spans 4 to 164 on the 176 px canvas, so there is
        // little room to lengthen it.
        using var pole = Ink.RoundRect(new SKRect(-50, -4, 110, 4), 4);
        using var shader = Ink.Vertical(-4, 4, Palette.Tint(wood, 0.2f), Palette.Shade(wood, 0.2f));
        Ink.Shape(c, pole, shader, s.Outline(Palette.WoodDark), 2.5f);
        foreach (var x in new[] { -44f, 100f })
        {
            using var band = Ink.Rect(new SKRect(x, -4, x + 6, 4));
            Ink.Fill(c, band, s.C(Palette.Tie));
        }
    }

    /// <summary>The flag rides on a pole strapped to the back, so it stands up whatever the arms do.</summary>
    private static void Banner(SKCanvas c, ZombieStyle s)
    {
        if (!s.Flag)
            return;
        // The wide dark line goes first and the 3.5 px wooden one over it, leaving a 1.25 px edge
        // on each side as the outline. In the other order the wood would vanish.
        Ink.Line(c, 0, 40, 0, -70, s.Outline(Palette.WoodDark), 6);
        Ink.Line(c, 0, 40, 0, -70, s.C(Palette.Wood), 3.5f);
        // The cloth starts at x 1, on the staff, and flies towards positive x, behind the walking
        // figure. It follows the staff so that it covers the staff's upper end.
        using var cloth = Ink.Smooth(new SKPoint(1, -68), new SKPoint(24, -74), new SKPoint(50, -64), new SKPoint(48, -34), new SKPoint(24, -40), new SKPoint(1, -34));
        using var shader = Ink.Horizontal(0, 50, s.C(Palette.Tie), s.C(Palette.Tint(Palette.Tie, 0.2f)));
        Ink.Shape(c, cloth, shader, s.Outline(Palette.Shade(Palette.Tie, 0.5f)), 2.5f);
        using var mark = Ink.Circle(25, -53, 8);
        Ink.Shape(c, mark, s.C(Palette.Shirt), s.Outline(Palette.Shade(Palette.Tie, 0.5f)), 1.5f);
    }

    private static void Held(SKCanvas c, ZombieStyle s)
    {
        // Without a paper neither branch draws. The torn flag counts only together with the paper
        // flag, and then a small scrap replaces the sheet. Both are drawn for an arm hanging
        // straight down; the pose turns them with the forearm.
        if (s.Paper && !s.PaperTorn)
        {
            var paper = s.C(Palette.Parchment);
            using var sheet = Ink.Polygon(new SKPoint(-34, -40), new SKPoint(8, -44), new SKPoint(10, 8), new SKPoint(-32, 12));
            using var shader = Ink.Vertical(-44, 12, paper, Palette.Shade(paper, 0.12f));
            Ink.Shape(c, sheet, shader, s.Outline(Palette.StoneDark), 2.5f);
            for (var i = 0; i < 5; i++)
            {
                // Rows of print at -34, -26, -18, -10 and -2, ending by turns at x 2 and x -8 so
                // they read as ragged text. The 1 px rise follows the slant of the sheet's top
                // edge.
                var y = -34 + (i * 8);
                Ink.Line(c, -28, y, i % 2 == 0 ? 2 : -8, y - 1, Palette.WithAlpha(s.Outline(Palette.StoneDark), 0.6f), 1.6f);
            }
        }
        else if (s.Paper && s.PaperTorn)
        {
            var paper = s.C(Palette.Parchment);
            using var scrap = Ink.Polygon(new SKPoint(-16, -14), new SKPoint(4, -18), new SKPoint(6, 4), new SKPoint(-6, 0), new SKPoint(-14, 8));
            Ink.Shape(c, scrap, paper, s.Outline(Palette.StoneDark), 2.5f);
        }
    }

    private static void Hat(SKCanvas c, ZombieStyle s)
    {
        // Headgear.None matches no case, so the hat part of a bare-headed figure stays blank.
        switch (s.Hat)
        {
            case Headgear.Cone:
            case Headgear.ConeDented:
            {
                var orange = s.C(new SKColor(0xF0, 0x8A, 0x2A));
                var dented = s.Hat == Headgear.ConeDented;
                // Both outlines stand on the same base, -30 to 26 at y 10, so the brim fits either
                // one. The dented cone loses 10 px of height and gets a notch at (4, -34).
                using var cone = dented
                    ? Ink.Polygon(new SKPoint(-30, 10), new SKPoint(-8, -40), new SKPoint(4, -34), new SKPoint(2, -52), new SKPoint(26, 10))
                    : Ink.Polygon(new SKPoint(-30, 10), new SKPoint(-2, -62), new SKPoint(26, 10));
                using var shader = Ink.Horizontal(-30, 26, Palette.Tint(orange, 0.25f), Palette.Shade(orange, 0.2f));
                Ink.Shape(c, cone, shader, s.Outline(Palette.Shade(orange, 0.55f)));
                // The corners follow the whole cone's sloping sides: at y -14 the sides lie at
                // about -20.7 and 16.7, and the stripe runs from -20 to 16. If the cone's slope
                // changes, these points must change too.
                using var stripe = Ink.Polygon(new SKPoint(-20, -14), new SKPoint(16, -14), new SKPoint(12, -24), new SKPoint(-16, -24));
                Ink.Fill(c, stripe, s.C(Palette.Shirt));
                if (dented)
                    Ink.Line(c, -12, -6, 6, -20, s.Outline(Palette.Shade(orange, 0.55f)), 2);
                // Painted after the cone because it spans y 6 to 14 and has to cover the cone's
                // lower edge at y 10.
                using var brim = Ink.RoundRect(new SKRect(-36, 6, 32, 14), 4);
                Ink.Shape(c, brim, Palette.Shade(orange, 0.1f), s.Outline(Palette.Shade(orange, 0.55f)), 2.5f);
                Ink.Highlight(c, new SKRect(-18, -40, -6, 0), 0.35f);
                break;
            }
            case Headgear.Bucket:
            case Headgear.BucketDented:
            {
                var metal = s.C(new SKColor(0xA9, 0xB4, 0xBD));
                var dented = s.Hat == Headgear.BucketDented;
                // Whole and dented share the lower corners and differ only along the top, where
                // the dent breaks the straight edge into a zigzag between y -28 and -38.
                using var bucket = dented
                    ? Ink.Polygon(new SKPoint(-34, 12), new SKPoint(-28, -34), new SKPoint(-6, -28), new SKPoint(6, -38), new SKPoint(26, -34), new SKPoint(30, 12))
                    : Ink.Polygon(new SKPoint(-34, 12), new SKPoint(-28, -38), new SKPoint(26, -38), new SKPoint(30, 12));
                using var shader = Ink.Horizontal(-34, 30, Palette.Tint(metal, 0.35f), Palette.Shade(metal, 0.25f));
                Ink.Shape(c, bucket, shader, s.Outline(Palette.Shade(metal, 0.6f)));
                // The groove ends just inside the sloping sides, which at y -8 lie at about -31.6
                // and 28.4.
                Ink.Line(c, -31, -8, 28, -8, s.Outline(Palette.Shade(metal, 0.45f)), 2);
                if (dented)
                {
                    Ink.Line(c, -10, -26, -2, -14, s.Outline(Palette.Shade(metal, 0.6f)), 2);
                    Ink.Line(c, 12, -4, 20, 6, s.Outline(Palette.Shade(metal, 0.6f)), 2);
                }

                Ink.Highlight(c, new SKRect(-24, -32, -10, 6), 0.5f);
                break;
            }
        }
    }

    private static void Thigh(SKCanvas c, ZombieStyle s, bool back)
    {
        var cloth = s.C(back ? Palette.Shade(s.Trousers, 0.2f) : s.Trousers);
        // The thigh reaches y 40 while the shin's joint sits at 36 and its cloth starts 2 px above
        // that. This overlap of 6 px keeps the knee closed when it bends.
        using var path = Ink.RoundRect(new SKRect(-9, -4, 9, 40), 8);
        using var shader = Ink.Horizontal(-9, 9, Palette.Tint(cloth, 0.15f), Palette.Shade(cloth, 0.15f));
        Ink.Shape(c, path, shader, s.Outline(ClothOutline));
    }

    private static void Shin(SKCanvas c, ZombieStyle s, bool back)
    {
        var cloth = s.C(back ? Palette.Shade(s.Trousers, 0.2f) : s.Trousers);
        var skin = s.C(back ? Palette.Shade(Palette.Skin, 0.15f) : Palette.Skin);
        // Skin goes first, then the trouser leg, then the shoe. The torn hem ends between y 25 and
        // 32 and the shoe begins near 34, so a strip of ankle shows between them.
        using (var ankle = Ink.RoundRect(new SKRect(-5, 20, 5, 40), 4))
        {
            Ink.Shape(c, ankle, skin, s.Outline(SkinOutline), 2.5f);
        }

        using (var leg = Ink.Polygon(
            new SKPoint(-9, -2), new SKPoint(9, -2), new SKPoint(9, 26), new SKPoint(5, 31),
            new SKPoint(2, 25), new SKPoint(-2, 32), new SKPoint(-6, 26), new SKPoint(-9, 30)))
        {
            using var shader = Ink.Horizontal(-9, 9, Palette.Tint(cloth, 0.15f), Palette.Shade(cloth, 0.15f));
            Ink.Shape(c, leg, shader, s.Outline(ClothOutline));
        }

        var shoe = s.C(back ? Palette.Shade(Palette.Shoe, 0.2f) : Palette.Shoe);
        // The toe lies at x -24 and the heel at 8, which makes the foot point the way the figure
        // faces.
        using (var foot = Ink.Smooth(new SKPoint(-24, 46), new SKPoint(-20, 36), new SKPoint(-4, 34), new SKPoint(8, 38), new SKPoint(8, 47)))
        {
            using var shader = Ink.Vertical(34, 48, Palette.Tint(shoe, 0.3f), shoe);
            Ink.Shape(c, foot, shader, Palette.Shade(shoe, 0.4f));
        }
    }

    private static void UpperArm(SKCanvas c, ZombieStyle s, bool back)
    {
        var coat = s.C(back ? Palette.Shade(s.Coat, 0.25f) : s.Coat);
        // The sleeve's torn end falls between y 30 and 36, around the elbow joint at y 30, so it
        // overlaps the top of the forearm.
        using var sleeve = Ink.Polygon(
            new SKPoint(-10, -6), new SKPoint(10, -6), new SKPoint(11, 30), new SKPoint(6, 35),
            new SKPoint(2, 30), new SKPoint(-3, 36), new SKPoint(-11, 31));
        using var shader = Ink.Horizontal(-10, 10, Palette.Tint(coat, 0.12f), Palette.Shade(coat, 0.12f));
        Ink.Shape(c, sleeve, shader, s.Outline(ClothOutline));
    }

    private static void ForeArm(SKCanvas c, ZombieStyle s, bool back)
    {
        var skin = s.C(back ? Palette.Shade(Palette.Skin, 0.18f) : Palette.Skin);
        using (var arm = Ink.RoundRect(new SKRect(-6, -2, 6, 30), 6))
        {
            using var shader = Ink.Horizontal(-6, 6, Palette.Tint(skin, 0.2f), skin);
            Ink.Shape(c, arm, shader, s.Outline(SkinOutline), 3);
        }

        // The hand is centred near y 37, and the held part's joint at y 40 falls inside it; moving
        // the hand means moving that joint in Build as well.
        using (var hand = Ink.Smooth(new SKPoint(-8, 28), new SKPoint(8, 27), new SKPoint(10, 38), new SKPoint(3, 46), new SKPoint(-6, 44), new SKPoint(-10, 36)))
        {
            using var shader = Ink.Ball(new SKRect(-10, 26, 10, 46), Palette.Tint(skin, 0.25f), skin);
            Ink.Shape(c, hand, shader, s.Outline(SkinOutline), 3);
        }

        // Only the front arm gets a coat-coloured cuff. It comes last and spans y -8 to 6, across
        // the elbow, hiding the rounded top of the bare arm.
        if (!back)
        {
            using var cuff = Ink.Polygon(new SKPoint(-10, -8), new SKPoint(10, -8), new SKPoint(9, 2), new SKPoint(4, 6), new SKPoint(0, 1), new SKPoint(-5, 6), new SKPoint(-10, 1));
            Ink.Shape(c, cuff, s.C(s.Coat), s.Outline(ClothOutline), 2.5f);
        }
    }

    private static void Torso(SKCanvas c, ZombieStyle s)
    {
        // The neck stump first: it shows only when the head has gone.
        using (var stump = Ink.RoundRect(new SKRect(-12, -80, 6, -64), 5))
        {
            Ink.Shape(c, stump, s.C(new SKColor(0x8A, 0x3A, 0x34)), s.Outline(SkinOutline), 3);
        }

        // A crew-neck undershirt with broad stripes in the look's accent colour; no necktie.
        var shirtColour = s.C(Palette.Shirt);
        // The shirt's top at y -72 covers the lower half of the stump, so about 8 px of it stand
        // out above the shirt when the head is hidden.
        using (var shirt = Ink.Polygon(new SKPoint(-16, -72), new SKPoint(14, -72), new SKPoint(12, 6), new SKPoint(-14, 6)))
        {
            using var shader = Ink.Vertical(-72, 6, shirtColour, Palette.Shade(shirtColour, 0.15f));
            Ink.Shape(c, shirt, shader, s.Outline(ClothOutline));
        }

        var stripe = s.C(s.Accent);
        // Gives five bands, at y -58, -44, -30, -16 and -2, each 7 px high with 7 px of shirt
        // between. The last ends at y 5, just inside the shirt's lower edge at 6, and the belt
        // then covers most of it.
        for (var y = -58f; y < 0f; y += 14f)
        {
            using var band = Ink.Polygon(new SKPoint(-15, y), new SKPoint(13, y - 1), new SKPoint(13, y + 6), new SKPoint(-15, y + 7));
            Ink.Fill(c, band, Palette.Mix(stripe, shirtColour, 0.15f));
        }

        using (var collar = Ink.Smooth(new SKPoint(-15, -73), new SKPoint(-2, -66), new SKPoint(13, -73), new SKPoint(13, -68), new SKPoint(-2, -60), new SKPoint(-15, -68)))
        {
            Ink.Shape(c, collar, Palette.Shade(stripe, 0.1f), s.Outline(ClothOutline), 2.5f);
        }

        // Painted between shirt and cardigan: it hides the shirt's lower edge, and the open coat
        // then hangs over its ends.
        using (var belt = Ink.RoundRect(new SKRect(-16, -4, 14, 10), 3))
        {
            Ink.Shape(c, belt, s.C(s.Trousers), s.Outline(ClothOutline), 2.5f);
        }

        // A sagging knitted cardigan, left open: ribbed front edges, buttons on one side, torn hems.
        var coat = s.C(s.Coat);
        var rib = Palette.Shade(coat, 0.22f);
        // One shader from -28 to 28 serves both halves, so the light runs on across the opening
        // instead of starting afresh on the right half.
        using (var coatShader = Ink.Horizontal(-28, 28, Palette.Tint(coat, 0.12f), Palette.Shade(coat, 0.12f)))
        {
            using var left = Ink.Polygon(
                new SKPoint(-26, -70), new SKPoint(-12, -72), new SKPoint(-12, -40), new SKPoint(-8, 22),
                new SKPoint(-14, 16), new SKPoint(-19, 26), new SKPoint(-24, 17), new SKPoint(-30, 22), new SKPoint(-30, -40));
            Ink.Shape(c, left, coatShader, s.Outline(ClothOutline));
            using var right = Ink.Polygon(
                new SKPoint(8, -72), new SKPoint(24, -70), new SKPoint(30, -40), new SKPoint(30, 24),
                new SKPoint(24, 18), new SKPoint(19, 28), new SKPoint(13, 19), new SKPoint(8, 24), new SKPoint(8, -40));
            Ink.Shape(c, right, coatShader, s.Outline(ClothOutline));
        }

        // The ribs follow the inner edges of the two halves and are drawn after them, so they
        // cover the outlines along the opening.
        Ink.Line(c, -13, -70, -10, 18, rib, 4);
        Ink.Line(c, 9, -70, 10, 20, rib, 4);
        // The knit lines skip the gap between -17 and 16, where the ribs and the open shirt front
        // lie.
        foreach (var x in new[] { -22f, -17f, 16f, 22f, 27f })
            Ink.Line(c, x, -60, x + 1, 10, Palette.WithAlpha(rib, 0.45f), 1.4f);
        foreach (var y in new[] { -50f, -30f, -10f })
        {
            using var button = Ink.Circle(-9, y, 3);
            Ink.Shape(c, button, s.C(new SKColor(0xC8, 0xB8, 0x8E)), s.Outline(ClothOutline), 1.5f);
        }

        using (var patch = Ink.Polygon(new SKPoint(14, -18), new SKPoint(26, -20), new SKPoint(27, -6), new SKPoint(15, -5)))
        {
            Ink.Shape(c, patch, s.C(new SKColor(0x8C, 0x8A, 0x5A)), s.Outline(ClothOutline), 2);
        }
    }

    /// <summary>The head alone, for the falling head and for the figure.</summary>
    public static void Head(SKCanvas c, ZombieStyle s)
    {
        // The origin is the neck joint, so a caller drawing the head alone must translate the
        // canvas first: the shapes lie mostly above and to the left of 0,0. Jaw and hat are
        // separate parts and are not drawn here.
        var skin = s.C(Palette.Skin);
        var outline = s.Outline(SkinOutline);
        // Hung at (-4, -70) on the torso, this neck covers y -82 to -64 there, over the stump at
        // -80 to -64. Moving the head joint could leave the stump showing on a figure that still
        // has its head.
        using (var neck = Ink.RoundRect(new SKRect(-8, -12, 8, 6), 5))
        {
            Ink.Shape(c, neck, Palette.Shade(skin, 0.1f), outline, 3);
        }

        // Drawn before the skull, whose back edge at x 22 overlaps it, so only the ear's rear part
        // shows.
        using (var ear = Ink.Oval(new SKRect(12, -40, 26, -22)))
        {
            Ink.Shape(c, ear, skin, outline, 3);
        }

        // This rectangle only places the ball shading; the outline of the skull comes from the
        // points below and has to be changed separately.
        var skull = new SKRect(-36, -66, 22, -8);
        using (var head = Ink.Smooth(
            new SKPoint(-34, -34), new SKPoint(-30, -58), new SKPoint(-8, -68), new SKPoint(16, -60),
            new SKPoint(22, -36), new SKPoint(12, -12), new SKPoint(-14, -8), new SKPoint(-32, -16)))
        {
            using var shader = Ink.Ball(skull, s.C(Palette.SkinLight), Palette.Shade(skin, 0.1f));
            Ink.Shape(c, head, shader, outline);
        }

        // A burnt head gets no shine, and burnt also wins over angry: the eyes and brows are
        // skipped in favour of two short strokes at the places of the eyes.
        if (!s.Burnt)
            Ink.Highlight(c, new SKRect(-24, -62, 2, -46), 0.45f);
        Ink.Line(c, 2, -52, 12, -46, Palette.WithAlpha(outline, 0.7f), 1.8f);
        if (s.Burnt)
        {
            Ink.Line(c, -26, -40, -18, -36, Palette.Tint(outline, 0.3f), 2.5f);
            Ink.Line(c, -8, -42, -2, -38, Palette.Tint(outline, 0.3f), 2.5f);
        }
        else
        {
            Ink.Eye(c, -22, -38, 9, 10, -0.7f, 0.2f, outline, s.Angry ? 0.15f : 0.35f);
            Ink.Eye(c, -4, -40, 7, 8, -0.6f, 0.3f, outline, s.Angry ? 0.2f : 0.45f);
            if (s.Angry)
            {
                // Both brows are lowest at their inner ends, y -46 and y -50, which makes the
                // frown.
                Ink.Line(c, -32, -52, -14, -46, outline, 3);
                Ink.Line(c, -10, -50, 4, -54, outline, 3);
            }
        }

        using (var nose = Ink.Oval(new SKRect(-36, -32, -26, -22)))
        {
            Ink.Shape(c, nose, skin, outline, 2.5f);
        }

        using (var mouth = Ink.Oval(new SKRect(-30, -20, -8, -8)))
        {
            Ink.Fill(c, mouth, s.C(Palette.Mouth));
        }
    }

    private static void Jaw(SKCanvas c, ZombieStyle s)
    {
        var skin = s.C(Palette.Skin);
        // In the head's coordinates the jaw covers about y -18 to -4, while the skull ends at -8.
        // Its layer, 4, is below the head's 5, so the skull hides the upper part and the lower
        // edge shows beneath the chin.
        using var jaw = Ink.Smooth(new SKPoint(-18, -4), new SKPoint(6, -6), new SKPoint(10, 2), new SKPoint(-2, 8), new SKPoint(-16, 6));
        using var shader = Ink.Vertical(-6, 8, skin, Palette.Shade(skin, 0.2f));
        Ink.Shape(c, jaw, shader, s.Outline(SkinOutline), 3);
        using var tooth = Ink.Polygon(new SKPoint(-12, -4), new SKPoint(-7, -4), new SKPoint(-9, -9));
        Ink.Fill(c, tooth, s.C(Palette.Shirt));
    }
}
