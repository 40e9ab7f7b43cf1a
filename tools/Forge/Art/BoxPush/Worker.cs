/*
 * Draws the box-pushing worker's sprites and clips into a SpriteBook. Draw builds one Rig per
 * View, then hands each facing to Clip with a function that gives a RigPose for a phase from 0 up
 * to 1; Clip samples it, renders the frames and registers them. The part names tie the halves
 * together: Build declares them and Idle, Walk and Push address them, so a name changed in one
 * must change in the other. The part painters work in their joint's own coordinates, y downwards,
 * and keep no state, so several frames can be drawn from one rig at once.
 */
using System.Globalization;
using Lawnguard.Forge.Imaging;
using SkiaSharp;

namespace Lawnguard.Forge.Art.BoxPush;

/// <summary>
/// The worker who pushes the crates: a gardener in blue overalls over a red shirt, green cap, brown
/// boots. Three rigs (front, back, side) pose the idle, walk and push clips in the four facings; the
/// left-facing frames are the right-facing ones mirrored. A walk clip's first half is one whole step,
/// since each move starts it again.
/// </summary>
internal static class Worker
{
    public const string Template = "BoxPushWorker";
    public const int Width = 128;
    public const int Height = 176;
    /// <summary>
    /// The row the soles stand on, counted from the top of the canvas. The hips sit 52 above it and
    /// a leg reaches 52 below its joint, so the boots end exactly here.
    /// </summary>
    private const float FeetY = 166;

    /// <summary>
    /// For each material the plain colour starts a gradient, the Deep one ends it and the Line one
    /// outlines the shape.
    /// </summary>
    private static readonly SKColor Skin = new(0xF6, 0xC9, 0xA0);
    private static readonly SKColor SkinDeep = new(0xE4, 0xA2, 0x78);
    private static readonly SKColor SkinLine = new(0x8A, 0x4E, 0x2E);
    private static readonly SKColor Denim = new(0x4A, 0x7C, 0xC8);
    private static readonly SKColor DenimDeep = new(0x2E, 0x54, 0x96);
    private static readonly SKColor DenimLine = new(0x1C, 0x2E, 0x58);
    private static readonly SKColor Shirt = new(0xE8, 0x52, 0x40);
    private static readonly SKColor ShirtDeep = new(0xB8, 0x30, 0x26);
    private static readonly SKColor ShirtLine = new(0x6A, 0x18, 0x12);
    private static readonly SKColor Cap = new(0x5C, 0xBE, 0x36);
    private static readonly SKColor CapDeep = new(0x34, 0x86, 0x1E);
    private static readonly SKColor CapLine = new(0x1D, 0x4A, 0x14);
    private static readonly SKColor Boot = new(0x7A, 0x4A, 0x24);
    private static readonly SKColor BootLine = new(0x3A, 0x20, 0x0E);
    private static readonly SKColor Hair = new(0x7A, 0x4A, 0x22);

    /// <summary>
    /// Picks the rig layout, the poses and the details painted on torso and head. Side is drawn
    /// looking right.
    /// </summary>
    private enum View
    {
        Front,
        Back,
        Side,
    }

    public static void Draw(SpriteBook book)
    {
        var front = Build(View.Front);
        var back = Build(View.Back);
        var side = Build(View.Side);
        // Left shares the side rig and the side poses with right and differs just in the mirror
        // flag, so a change to the side view shows in both facings.
        foreach (var (facing, rig, view, mirror) in new[] { ("down", front, View.Front, false), ("up", back, View.Back, false), ("right", side, View.Side, false), ("left", side, View.Side, true) })
        {
            // Idle needs no view: it moves the torso and the head, which both rig layouts have
            // under the same names.
            Clip(book, rig, "idle_" + facing, 8, 8, mirror, p => Idle(p));
            Clip(book, rig, "walk_" + facing, 8, 14, mirror, p => Walk(view, p));
            Clip(book, rig, "push_" + facing, 8, 12, mirror, p => Push(view, p));
        }
    }

    /// <summary>
    /// Samples poseAt once per frame, renders the frames in parallel, then adds the sprites and the
    /// clip that lists them by name.
    /// </summary>
    private static void Clip(SpriteBook book, Rig rig, string clip, int frames, int frameRate, bool mirror, Func<float, RigPose> poseAt)
    {
        var names = new string[frames];
        var images = new RgbaImage[frames];
        var poses = new RigPose[frames];
        for (var f = 0; f < frames; f++)
        {
            // Two digits under the invariant culture keep the names the same on every machine, as
            // in "BoxPushWorker/walk_down_03".
            names[f] = Template + "/" + clip + "_" + f.ToString("00", CultureInfo.InvariantCulture);
            // Dividing by the frame count leaves phase 1 out: 8 frames run from 0 to 0.875. Phase
            // 1 would equal phase 0 and hold that pose for two frames when the clip repeats.
            poses[f] = poseAt(f / (float)frames);
        }

        // Each iteration writes its own slot of images, so no lock is needed. The rig is shared by
        // the threads, which relies on the part painters touching nothing but the canvas they are
        // given.
        Parallel.For(0, frames, f => images[f] = Supersampler.Render(Width, Height, c =>
        {
            if (mirror)
            {
                // The two calls together send x to 128 - x. The hips stand at x 64, half the
                // width, so the mirrored worker stays on the same spot and the pivot needs no
                // change.
                c.Translate(Width, 0);
                c.Scale(-1, 1);
            }

            rig.Draw(c, poses[f]);
        }));
        // The book is filled after the parallel part, from one thread and in frame order.
        for (var f = 0; f < frames; f++)
        {
            // The pivot is the point between the feet, measured up from the bottom edge: (176 -
            // 166) / 176, about 0.057.
            book.Add(new SpriteArt(names[f], images[f], 0.5, (Height - FeetY) / Height, PixelsPerUnit.World));
        }

        book.AddClip(Template + "/" + clip, frameRate, true, names);
    }

    /// <summary>
    /// One slow breath per cycle: at phase 0.25 the torso is stretched to 1.015 of its height and
    /// the head is shifted by 0.6, at 0.75 both go the other way.
    /// </summary>
    private static RigPose Idle(float phase) =>
        new RigPose().Set("torso", 0, 0, 0, 1, 1 + (0.015f * MathF.Sin(phase * MathF.Tau))).Set("head", 0, 0, 0.6f * MathF.Sin(phase * MathF.Tau));

    /// <summary>
    /// One cycle is two steps, the first while s is positive and the second, with the legs swapped,
    /// while it is negative. Both start and end at s = 0, the standing pose.
    /// </summary>
    private static RigPose Walk(View view, float phase)
    {
        var s = MathF.Sin(phase * MathF.Tau);
        // The absolute value lifts the body once in each step, so twice per cycle; negative is up.
        // At frames 2 and 6 of 8 it is raised by the full 2.5.
        var bob = -2.5f * MathF.Abs(s);
        if (view == View.Side)
        {
            // Legs swing in opposition, and each arm swings against the leg of its own side. A
            // negative turn carries a hanging limb to the right, which is forwards here.
            return new RigPose()
                .Set("hips", 0, 0, bob)
                .Set("legFront", -26 * s)
                .Set("legBack", 26 * s)
                .Set("armFront", 22 * s)
                .Set("armBack", -22 * s);
        }

        // Seen from the front or back a step can't show as a swing, so the lifted leg rises by up
        // to 7 and shortens to 0.88. Math.Max keeps the other leg planted meanwhile. Both arms get
        // the same sign, so as one hand swings out from the body the other swings in.
        return new RigPose()
            .Set("hips", 0, 0, bob)
            .Set("legLeft", 0, 0, -7 * Math.Max(0, s), 1, 1 - (0.12f * Math.Max(0, s)))
            .Set("legRight", 0, 0, -7 * Math.Max(0, -s), 1, 1 - (0.12f * Math.Max(0, -s)))
            .Set("armLeft", 9 * s)
            .Set("armRight", 9 * s);
    }

    /// <summary>
    /// The legs step as in a walk while the arms hold against the crate, so the arms follow strain
    /// instead of s.
    /// </summary>
    private static RigPose Push(View view, float phase)
    {
        var s = MathF.Sin(phase * MathF.Tau);
        // A small tremor at twice the step rate. With 8 frames it is sampled as 0, 0.6, 0, -0.6
        // and then the same again, so fewer frames could lose it altogether.
        var strain = 0.6f * MathF.Sin(phase * 2 * MathF.Tau);
        switch (view)
        {
            // The torso leans 14 forwards and the head turns 8 back against it, to keep looking
            // ahead. The arms are raised nearly level, 12 apart so that both can be seen, and
            // strain moves them in opposite directions.
            case View.Side:
                return new RigPose()
                    .Set("hips", 0, 3, -1.5f * MathF.Abs(s))
                    .Set("torso", 14)
                    .Set("head", -8)
                    .Set("legFront", -24 * s)
                    .Set("legBack", 24 * s)
                    .Set("armFront", -86 + strain)
                    .Set("armBack", -74 - strain);
            // The arm angles have opposite signs because the arms mirror each other: both hands
            // come in towards the middle. The scale of 0.62 along the arm gives the
            // foreshortening.
            case View.Front:
                // Towards the viewer: the arms reach forward, seen foreshortened.
                return new RigPose()
                    .Set("hips", 0, 0, -1.5f * MathF.Abs(s))
                    .Set("legLeft", 0, 0, -5 * Math.Max(0, s))
                    .Set("legRight", 0, 0, -5 * Math.Max(0, -s))
                    .Set("armLeft", -38 + strain, 0, 0, 1, 0.62f)
                    .Set("armRight", 38 - strain, 0, 0, 1, 0.62f);
            // Takes View.Back. At 158 the arms point almost straight up and a little outwards,
            // again with mirrored signs, and are shortened to 0.7.
            default:
                // Away from the viewer: both hands up against the crate ahead.
                return new RigPose()
                    .Set("hips", 0, 0, -1.5f * MathF.Abs(s))
                    .Set("legLeft", 0, 0, -5 * Math.Max(0, s))
                    .Set("legRight", 0, 0, -5 * Math.Max(0, -s))
                    .Set("armLeft", 158 + strain, 0, 0, 1, 0.7f)
                    .Set("armRight", -158 - strain, 0, 0, 1, 0.7f);
        }
    }

    /// <summary>
    /// Joint positions are offsets from the parent's joint, apart from the hips, which are placed
    /// on the canvas. Higher layers lie in front of lower ones.
    /// </summary>
    private static Rig Build(View view)
    {
        var rig = new Rig(Width, Height, 0.5, (Height - FeetY) / Height);
        // The hips paint nothing. They are the root that the legs and torso hang from, so that one
        // shift of the hips moves the whole figure.
        rig.Add("hips", null, 64, FeetY - 52, layer: 2, _ => { });
        // The side view names its limbs by depth, not by left and right: the far ones lie on layer
        // 1 behind the torso, the near leg on 3 and the near arm on 5 in front of it.
        if (view == View.Side)
        {
            rig.Add("legBack", "hips", -3, 0, layer: 1, c => Leg(c, side: true, back: true));
            rig.Add("legFront", "hips", 3, 0, layer: 3, c => Leg(c, side: true, back: false));
            rig.Add("torso", "hips", 0, 0, layer: 2, c => Torso(c, view));
            rig.Add("armBack", "torso", -2, -38, layer: 1, c => Arm(c, back: true));
            rig.Add("armFront", "torso", 2, -38, layer: 5, c => Arm(c, back: false));
            rig.Add("head", "torso", 2, -46, layer: 6, c => Head(c, view));
            return rig;
        }

        // Both legs lie behind the torso, so the trousers' waist covers their tops.
        rig.Add("legLeft", "hips", -12, 0, layer: 1, c => Leg(c, side: false, back: false));
        rig.Add("legRight", "hips", 12, 0, layer: 1, c => Leg(c, side: false, back: false));
        rig.Add("torso", "hips", 0, 0, layer: 2, c => Torso(c, view));
        rig.Add("armLeft", "torso", -24, -38, layer: 3, c => Arm(c, back: false));
        rig.Add("armRight", "torso", 24, -38, layer: 3, c => Arm(c, back: false));
        rig.Add("head", "torso", 0, -46, layer: 4, c => Head(c, view));
        return rig;
    }

    /// <summary>A trouser leg from the hip down, with a boot; the joint is the hip.</summary>
    private static void Leg(SKCanvas c, bool side, bool back)
    {
        // The far limbs of the side view are darkened to set them off from the near ones.
        var shade = back ? 0.18f : 0f;
        using (var leg = Ink.RoundRect(new SKRect(-10, -4, 10, 42), 8))
        {
            using var shader = Ink.Vertical(-4, 42, Palette.Shade(Denim, shade), Palette.Shade(DenimDeep, shade));
            Ink.Shape(c, leg, shader, DenimLine, 3);
        }

        // The side view lengthens the boot by 10 on the right for the toe. The boot starts at 38,
        // above the trouser's end at 42, so no gap shows.
        var toe = side ? 10f : 0f;
        using var boot = Ink.RoundRect(new SKRect(-11, 38, 11 + toe, 52), 6);
        using var bootShade = Ink.Vertical(38, 52, Palette.Shade(Palette.Tint(Boot, 0.15f), shade), Palette.Shade(Boot, shade));
        Ink.Shape(c, boot, bootShade, BootLine, 3);
    }

    /// <summary>The shirt with the overalls' bib and straps over it; the joint is the middle of the hips.</summary>
    private static void Torso(SKCanvas c, View view)
    {
        // The side view is narrower, 32 across against 50. The trousers' waist goes 1 further out
        // on each side and is painted second, to cover the shirt's hem.
        var half = view == View.Side ? 16f : 25f;
        using (var shirt = Ink.RoundRect(new SKRect(-half, -48, half, 6), 14))
        {
            using var shader = Ink.Vertical(-48, 6, Shirt, ShirtDeep);
            Ink.Shape(c, shirt, shader, ShirtLine, 3);
        }

        using (var pants = Ink.RoundRect(new SKRect(-half - 1, -8, half + 1, 10), 7))
        {
            using var shader = Ink.Vertical(-8, 10, Denim, DenimDeep);
            Ink.Shape(c, pants, shader, DenimLine, 3);
        }

        switch (view)
        {
            case View.Front:
                using (var bib = Ink.RoundRect(new SKRect(-15, -32, 15, 2), 5))
                {
                    using var shader = Ink.Vertical(-32, 2, Denim, DenimDeep);
                    Ink.Shape(c, bib, shader, DenimLine, 3);
                }

                // A wide dark line under a narrow light one leaves an outline of 2 on each side.
                // The straps start at -30, inside the bib that ends at -32.
                Ink.Line(c, -13, -30, -19, -46, DenimLine, 8);
                Ink.Line(c, 13, -30, 19, -46, DenimLine, 8);
                Ink.Line(c, -13, -30, -19, -46, Denim, 4);
                Ink.Line(c, 13, -30, 19, -46, Denim, 4);
                foreach (var x in new[] { -10f, 10f })
                {
                    using var button = Ink.Circle(x, -28, 3);
                    Ink.Shape(c, button, Palette.Metal, DenimLine, 1.5f);
                }

                using (var pocket = Ink.RoundRect(new SKRect(-8, -22, 8, -10), 3))
                {
                    Ink.Line(c, pocket, DenimLine, 2);
                }

                break;
            case View.Back:
                // The straps cross between the shoulder blades.
                Ink.Line(c, -18, -46, 12, -6, DenimLine, 8);
                // Both dark lines come before both light ones, so no outline cuts through the
                // straps where they cross.
                Ink.Line(c, 18, -46, -12, -6, DenimLine, 8);
                Ink.Line(c, -18, -46, 12, -6, Denim, 4);
                Ink.Line(c, 18, -46, -12, -6, Denim, 4);
                break;
            default:
                // The bib sits right of the middle, on the chest of a worker who faces right.
                using (var bib = Ink.RoundRect(new SKRect(2, -32, 17, 2), 5))
                {
                    using var shader = Ink.Vertical(-32, 2, Denim, DenimDeep);
                    Ink.Shape(c, bib, shader, DenimLine, 3);
                }

                Ink.Line(c, 4, -30, -4, -46, DenimLine, 8);
                Ink.Line(c, 4, -30, -4, -46, Denim, 4);
                break;
        }

        // Painted last so that the sheen lies over the clothes as well. Its width follows the
        // body: 38 from the front, 20 from the side.
        Ink.Highlight(c, new SKRect(-half + 6, -46, half - 6, -32), 0.25f);
    }

    /// <summary>A short red sleeve and a bare forearm hanging from the shoulder joint.</summary>
    private static void Arm(SKCanvas c, bool back)
    {
        var shade = back ? 0.2f : 0f;
        using (var forearm = Ink.RoundRect(new SKRect(-6, 8, 6, 34), 6))
        {
            using var shader = Ink.Vertical(8, 34, Palette.Shade(Skin, shade), Palette.Shade(SkinDeep, shade));
            Ink.Shape(c, forearm, shader, SkinLine, 2.5f);
        }

        using (var hand = Ink.Circle(0, 36, 7.5f))
        {
            using var shader = Ink.Ball(new SKRect(-7.5f, 28.5f, 7.5f, 43.5f), Palette.Shade(Skin, shade), Palette.Shade(SkinDeep, shade));
            Ink.Shape(c, hand, shader, SkinLine, 2.5f);
        }

        // The sleeve comes last: it reaches down to 16, over the forearm's top at 8, and hides the
        // seam. The arm is symmetric, so left and right share it.
        using var sleeve = Ink.RoundRect(new SKRect(-9, -6, 9, 16), 8);
        using var sleeveShade = Ink.Vertical(-6, 16, Palette.Shade(Shirt, shade), Palette.Shade(ShirtDeep, shade));
        Ink.Shape(c, sleeve, sleeveShade, ShirtLine, 2.5f);
    }

    /// <summary>A round head under a green cap; the joint is the neck.</summary>
    private static void Head(SKCanvas c, View view)
    {
        var face = new SKRect(-23, -50, 23, -2);
        using (var head = Ink.Oval(face))
        {
            using var shader = Ink.Ball(face, Skin, SkinDeep);
            Ink.Shape(c, head, shader, SkinLine, 3);
        }

        // In each view the cap is painted after the features, so that it covers the top of the
        // head and, from behind, of the hair.
        switch (view)
        {
            case View.Front:
                using (var blushL = Ink.Oval(new SKRect(-18, -22, -8, -15)))
                {
                    Ink.Fill(c, blushL, Palette.WithAlpha(Palette.Blush, 0.45f));
                }

                using (var blushR = Ink.Oval(new SKRect(8, -22, 18, -15)))
                {
                    Ink.Fill(c, blushR, Palette.WithAlpha(Palette.Blush, 0.45f));
                }

                Ink.Eye(c, -9, -28, 5, 6, 0, 0.3f, SkinLine);
                Ink.Eye(c, 9, -28, 5, 6, 0, 0.3f, SkinLine);
                using (var smile = new SKPathBuilder())
                {
                    smile.MoveTo(-7, -14);
                    smile.QuadTo(0, -9, 7, -14);
                    using var path = smile.Detach();
                    Ink.Line(c, path, Palette.Mouth, 2.5f);
                }

                CapFront(c);
                break;
            case View.Back:
                // The ears are given by their left edges: -24 to -17 and 17 to 24 mirror each
                // other.
                foreach (var x in new[] { -24f, 17f })
                {
                    using var ear = Ink.Oval(new SKRect(x, -30, x + 7, -18));
                    Ink.Shape(c, ear, SkinDeep, SkinLine, 2);
                }

                // The back of the head is hair down to the nape.
                using (var hair = Ink.Smooth(new SKPoint(-21, -40), new SKPoint(0, -46), new SKPoint(21, -40), new SKPoint(19, -16), new SKPoint(0, -9), new SKPoint(-19, -16)))
                {
                    using var shader = Ink.Vertical(-46, -9, Palette.Tint(Hair, 0.12f), Palette.Shade(Hair, 0.15f));
                    Ink.Shape(c, hair, shader, Palette.Shade(Hair, 0.5f), 2);
                }

                CapBack(c);
                break;
            default:
                // In profile there is one eye, and the nose sits at x 23, right on the edge of the
                // face. The ear follows the hair so that it stays visible.
                Ink.Eye(c, 11, -28, 4.5f, 6, 0.6f, 0.3f, SkinLine);
                using (var nose = Ink.Circle(23, -22, 5))
                {
                    Ink.Shape(c, nose, SkinDeep, SkinLine, 2);
                }

                using (var hair = Ink.Oval(new SKRect(-22, -36, -4, -12)))
                {
                    Ink.Fill(c, hair, Hair);
                }

                using (var ear = Ink.Oval(new SKRect(-6, -30, 4, -18)))
                {
                    Ink.Shape(c, ear, SkinDeep, SkinLine, 2);
                }

                CapSide(c);
                break;
        }
    }

    private static void CapFront(SKCanvas c)
    {
        using (var dome = Ink.Smooth(new SKPoint(-24, -34), new SKPoint(-16, -54), new SKPoint(0, -59), new SKPoint(16, -54), new SKPoint(24, -34)))
        {
            using var shader = Ink.Ball(new SKRect(-24, -59, 24, -34), Palette.Tint(Cap, 0.2f), CapDeep);
            Ink.Shape(c, dome, shader, CapLine, 3);
        }

        // The brim spans -40 to -30 and so covers the dome's lower edge at -34.
        using var brim = Ink.Oval(new SKRect(-27, -40, 27, -30));
        using var brimShade = Ink.Vertical(-40, -30, Cap, CapDeep);
        Ink.Shape(c, brim, brimShade, CapLine, 3);
        using var badge = Ink.Circle(0, -48, 4);
        Ink.Fill(c, badge, Palette.Sunny);
    }

    private static void CapBack(SKCanvas c)
    {
        // The sixth point, at (0, -26), pulls the lower edge down over the back of the head, where
        // there is no brim to close it.
        using var dome = Ink.Smooth(new SKPoint(-24, -30), new SKPoint(-18, -54), new SKPoint(0, -59), new SKPoint(18, -54), new SKPoint(24, -30), new SKPoint(0, -26));
        using var shader = Ink.Ball(new SKRect(-24, -59, 24, -26), Palette.Tint(Cap, 0.2f), CapDeep);
        Ink.Shape(c, dome, shader, CapLine, 3);
        using var strap = Ink.RoundRect(new SKRect(-8, -33, 8, -28), 2);
        Ink.Shape(c, strap, Palette.Sunny, CapLine, 1.5f);
    }

    private static void CapSide(SKCanvas c)
    {
        // The brim goes first here so that the dome covers its rear end; from the dome's edge at
        // 22 it sticks out to 36.
        using (var brim = Ink.RoundRect(new SKRect(4, -38, 36, -31), 3))
        {
            Ink.Shape(c, brim, CapDeep, CapLine, 3);
        }

        using var dome = Ink.Smooth(new SKPoint(-23, -32), new SKPoint(-18, -53), new SKPoint(0, -59), new SKPoint(17, -52), new SKPoint(22, -34));
        using var shader = Ink.Ball(new SKRect(-23, -59, 22, -32), Palette.Tint(Cap, 0.2f), CapDeep);
        Ink.Shape(c, dome, shader, CapLine, 3);
    }
}
