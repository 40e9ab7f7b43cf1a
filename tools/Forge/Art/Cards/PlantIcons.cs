/*
 * Paints the plant pictures of the seed cards with Ink's shapes. Draw picks a painter by plant
 * name; the caller has already placed the canvas, and painters that move or clip it restore it
 * before they return. Nothing is kept between calls, and within a painter the order of calls is
 * the depth: later shapes cover earlier ones, which is how roots, stems and seams are hidden.
 * Ball, Face and Leaves are the shared building blocks. The public painters take pose values such
 * as open, rise or cracks, for which Draw passes fixed ones.
 */
using SkiaSharp;

namespace Lawnguard.Forge.Art.Cards;

/// <summary>
/// The plant pictures of the seed cards, each drawn about (0, 0) with its base at y 40 and within
/// about 96 px: round friendly shapes with faces, in the lawn's palette.
/// </summary>
internal static class PlantIcons
{
    /// <summary>
    /// Light and Deep colours are used as pairs, the first for the lit part of a gradient and the
    /// second for its dark part and, shaded further, the outline. Ice is also a signal: Pod
    /// compares its light colour with it.
    /// </summary>
    private static readonly SKColor Ice = new(0x9C, 0xE4, 0xFF);
    private static readonly SKColor IceDeep = new(0x3E, 0x9C, 0xD6);
    private static readonly SKColor Mush = new(0xB0, 0x7C, 0xE0);
    private static readonly SKColor MushDeep = new(0x6E, 0x3E, 0xA8);
    private static readonly SKColor Puff = new(0xFF, 0x9C, 0xB8);
    private static readonly SKColor PuffDeep = new(0xD0, 0x4E, 0x7C);
    private static readonly SKColor Red = new(0xF0, 0x4A, 0x3A);
    private static readonly SKColor RedDeep = new(0xA8, 0x22, 0x1C);
    private static readonly SKColor Orange = new(0xFF, 0x9A, 0x2E);
    private static readonly SKColor OrangeDeep = new(0xC8, 0x5E, 0x10);
    private static readonly SKColor Cream = new(0xF6, 0xF0, 0xDC);
    private static readonly SKColor Brown = new(0x9A, 0x66, 0x3A);
    private static readonly SKColor BrownDeep = new(0x5E, 0x3A, 0x1C);
    private static readonly SKColor Toxic = new(0x9E, 0xD8, 0x3A);

    /// <summary>
    /// Names match exactly, case included, and a name without a case, or null, ends in the
    /// ArgumentException. A plant added to CardsArt.Plants therefore needs a case here, or drawing
    /// the cards stops at it.
    /// </summary>
    public static void Draw(SKCanvas c, string plant)
    {
        switch (plant)
        {
            case "PeaPod": Pea(c); break;
            case "Sunbloom": Bloom(c, 1); break;
            case "TomatoBomb": Bomb(c, Red, RedDeep); break;
            case "StoneNut": Nut(c, Palette.StoneLight, Palette.StoneDark, 1f); break;
            case "SpudMine": Mine(c); break;
            case "FrostPod": Pod(c, Ice, IceDeep, 1); break;
            // An opening of 0.45 turns the upper jaw by 13.5 degrees and the lower by 9.9, so the
            // card shows a half-open mouth.
            case "Snapjaw": Snapjaw(c, 0.45f, 0); break;
            case "DoublePod": Pod(c, Palette.LeafLight, Palette.LeafDeep, 2); break;
            case "SunCap": Cap(c, Palette.Sunny, Palette.SunnyDeep, 0.8f, false); break;
            case "PuffCap": Cap(c, Puff, PuffDeep, 0.62f, false, spots: true); break;
            case "FumeCap": Cap(c, Mush, MushDeep, 1f, true); break;
            case "ShyCap": Cap(c, Palette.Tint(Mush, 0.35f), Mush, 0.7f, false, tall: true); break;
            case "FrostCap": Cap(c, Ice, IceDeep, 0.95f, false, frost: true); break;
            case "PumpkinBlast": Pumpkin(c, 0.7f, asleep: false); break;
            case "GarlicBulb": Garlic(c); break;
            case "ToxicCap": Cap(c, Toxic, Palette.LeafDeep, 0.8f, false, spots: true); break;
            case "CoffeeBean": Bean(c); break;
            case "PearDrop": Pear(c); break;
            case "Spikeweed": Spikes(c, Palette.Leaf, Palette.LeafDeep); break;
            case "Torchwood": Brazier(c); break;
            case "TallNut": Nut(c, Palette.WoodLight, Palette.Wood, 1.35f); break;
            case "FireCarrot": Carrot(c); break;
            case "Cactus": CactusIcon(c); break;
            case "SplitCorn": Corn(c); break;
            case "Starfruit": Star(c); break;
            case "GloomCap": Cap(c, MushDeep, Palette.Shade(MushDeep, 0.3f), 1.05f, true, spikes: true); break;
            case "GatlingPod": Pod(c, Palette.Leaf, Palette.Shade(Palette.LeafDeep, 0.2f), 4); break;
            case "TwinSunbloom": Bloom(c, 2); break;
            // With no plant to shelter on the card, the two walls are painted straight after each
            // other, the far one first.
            case "TrunkShell": ShellBack(c, 0); ShellFront(c, 0); break;
            case "SpikeRock": Spikes(c, Palette.StoneLight, Palette.StoneDark); break;
            default: throw new ArgumentException("no picture for " + plant);
        }
    }

    private static void Pea(SKCanvas c) => Pod(c, Palette.LeafLight, Palette.LeafDeep, 1);

    /// <summary>
    /// The point (x, y) is the middle between the eyes, not of the face; the mouth hangs below it.
    /// For size 30 the eyes stand 10.5 to each side, the mouth's corners lie 9.6 below and its
    /// lowest point 12.6 below, halfway to the curve's control point. The mouth's line width is
    /// fixed and doesn't grow with the size.
    /// </summary>
    private static void Face(SKCanvas c, float x, float y, float size, SKColor outline, float look = 0.4f)
    {
        Ink.Eye(c, x - (size * 0.35f), y, size * 0.2f, size * 0.26f, look, 0.1f, outline);
        Ink.Eye(c, x + (size * 0.35f), y, size * 0.2f, size * 0.26f, look, 0.1f, outline);
        using var b = new SKPathBuilder();
        b.MoveTo(x - (size * 0.22f), y + (size * 0.32f));
        b.QuadTo(x, y + (size * 0.52f), x + (size * 0.22f), y + (size * 0.32f));
        using var smile = b.Detach();
        Ink.Line(c, smile, outline, 2.6f);
    }

    /// <summary>
    /// An oval body filling r, with gradient and highlight fitted to the same box. The outline is
    /// derived from dark, so a caller chooses just two colours.
    /// </summary>
    private static void Ball(SKCanvas c, SKRect r, SKColor light, SKColor dark, float highlight = 0.5f)
    {
        using var path = Ink.Oval(r);
        using var shader = Ink.Ball(r, light, dark);
        Ink.Shape(c, path, shader, Palette.Shade(dark, 0.45f));
        Ink.Highlight(c, r, highlight);
    }

    /// <summary>
    /// Two mirrored leaves from the middle, their tips 34 out and 6 higher. Both use one gradient
    /// box, so the light falls across them as one shape. Callers paint them early to let the plant
    /// sit on top.
    /// </summary>
    private static void Leaves(SKCanvas c, float y)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            using var leaf = Ink.Leaf(new SKPoint(0, y), new SKPoint(side * 34, y - 6), 10);
            using var shader = Ink.Ball(new SKRect(-34, y - 16, 34, y + 10), Palette.LeafLight, Palette.Leaf);
            Ink.Shape(c, leaf, shader, Palette.LeafOutline);
        }
    }

    /// <summary>
    /// A plump round pod squatting on its leaves, a curling tendril on top and puckered lips on the
    /// street side that it spits from; the double pod has a smaller twin peeking over its shoulder,
    /// the frost pod an icy crown.
    /// </summary>
    private static void Pod(SKCanvas c, SKColor light, SKColor dark, int snouts)
    {
        // The crown depends on the colour alone: SKColor compares by value, so a tinted Ice gets
        // no crown, and another pod given exactly Ice gets one.
        var frost = light == Ice;
        var outline = Palette.Shade(dark, 0.45f);
        using (var back = Ink.Leaf(new SKPoint(0, 36), new SKPoint(-6, 6), 12))
        {
            Ink.Shape(c, back, Palette.LeafDeep, Palette.LeafOutline);
        }

        Leaves(c, 38);
        // The value of snouts picks the trimmings and not a number of mouths: 2 adds the twin, 4
        // or more the band, anything else a tendril unless the pod is a frost one.
        if (snouts == 2)
        {
            // The twin is finished, eyes and lips included, before the main body is painted, so
            // that the body overlaps its lower right. Its tendril precedes its ball in turn, which
            // hides the tendril's root.
            var twin = new SKRect(-46, -56, -8, -20);
            Tendril(c, -28, -54, -1, dark);
            Ball(c, twin, Palette.Shade(light, 0.1f), dark, 0.35f);
            Lips(c, -9, -40, 6, dark);
            Ink.Eye(c, -32, -42, 4.5f, 5.5f, 0.6f, 0.1f, outline);
            Ink.Eye(c, -21, -42, 4.5f, 5.5f, 0.6f, 0.1f, outline);
        }

        var body = new SKRect(-32, -30, 28, 36);
        // Band, icicles and tendril all come before the body, which then covers their lower ends.
        if (snouts >= 4)
        {
            // A helmet band on the gatling pod.
            using var band = Ink.RoundRect(new SKRect(-30, -34, 24, -22), 6);
            Ink.Shape(c, band, Palette.Shade(dark, 0.3f), Palette.Shade(dark, 0.6f));
        }
        else if (frost)
        {
            foreach (var x in new[] { -16f, -2f, 12f })
            {
                // The middle icicle is the tallest. Its tip is at -44, and those 14 to each side
                // lose 14 * 0.4 and end at -38.4.
                using var icicle = Ink.Polygon(new SKPoint(x - 6, -24), new SKPoint(x, -44 + (Math.Abs(x + 2) * 0.4f)), new SKPoint(x + 6, -24));
                Ink.Shape(c, icicle, SKColors.White, IceDeep, 2f);
            }
        }
        else if (snouts != 2)
        {
            Tendril(c, -6, -28, 1, dark);
        }

        Ball(c, body, light, dark);
        // The body's right edge is at 28, so lips centred on 26 straddle it and stick out towards
        // the street.
        Lips(c, 26, -6, 10, dark);
        Ink.Eye(c, -14, -8, 6.5f, 8f, 0.7f, 0.05f, outline);
        Ink.Eye(c, 4, -8, 6.5f, 8f, 0.7f, 0.05f, outline);
        using (var cheek = Ink.Oval(new SKRect(-22, 6, -10, 13)))
        {
            Ink.Fill(c, cheek, Palette.WithAlpha(Palette.Blush, 0.55f));
        }

        if (frost)
        {
            // The flake lies at the body's edge, so it has to come after the body to stay whole.
            using var flake = Ink.Circle(-22, -24, 4);
            Ink.Fill(c, flake, SKColors.White);
        }
    }

    /// <summary>Round puckered lips at (x, y), open towards the street.</summary>
    private static void Lips(SKCanvas c, float x, float y, float r, SKColor dark)
    {
        // The opening is moved a little right of the lips' middle, which turns the mouth to the
        // street: for r = 10 the lips reach 8 to each side, the hole 3.5 left and 4.5 right.
        using var lip = Ink.Oval(new SKRect(x - (r * 0.8f), y - r, x + (r * 0.8f), y + r));
        Ink.Shape(c, lip, Palette.Tint(dark, 0.25f), Palette.Shade(dark, 0.5f), 2.2f);
        using var hole = Ink.Oval(new SKRect(x - (r * 0.35f), y - (r * 0.5f), x + (r * 0.45f), y + (r * 0.5f)));
        Ink.Fill(c, hole, Palette.Mouth);
    }

    /// <summary>A pea's curling tendril rising from (x, y); <paramref name="turn"/> 1 curls right, -1 left.</summary>
    private static void Tendril(SKCanvas c, float x, float y, float turn, SKColor dark)
    {
        using var b = new SKPathBuilder();
        // The line starts 6 below the given point so that its root ends up inside the body painted
        // over it. The first curve climbs and bends outwards to 14, the second hooks back to 7;
        // turn flips the sideways steps only.
        b.MoveTo(x, y + 6);
        b.CubicTo(x - (2 * turn), y - 10, x + (14 * turn), y - 20, x + (14 * turn), y - 10);
        b.CubicTo(x + (14 * turn), y - 4, x + (6 * turn), y - 4, x + (7 * turn), y - 10);
        using var curl = b.Detach();
        // The same curve twice, wide and dark, then narrow and light, gives a tendril with a rim
        // of 1.3 on each side.
        Ink.Line(c, curl, Palette.Shade(dark, 0.5f), 5f);
        Ink.Line(c, curl, Palette.Leaf, 2.4f);
    }

    /// <summary>
    /// A tulip cup of three broad warm petals holding a glowing little sun with a face; the twin
    /// has two cups on one stem.
    /// </summary>
    private static void Bloom(SKCanvas c, int heads)
    {
        Leaves(c, 38);
        for (var h = 0; h < heads; h++)
        {
            // A single head is centred with r = 30; a pair gets r = 22 at (-20, 0) and (20, -14).
            // The positions are worked out for one or two heads: a third would land on the second.
            var cx = heads == 1 ? 0 : (h == 0 ? -20 : 20);
            var cy = heads == 1 ? -6 : (h == 0 ? 0 : -14);
            var r = heads == 1 ? 30f : 22f;
            // The stem's foot is at half the head's x, so the twin's stems start at -10 and 10 and
            // lean apart. The stem ends inside the cup, which is painted over it.
            Ink.Line(c, cx * 0.5f, 38, cx, cy + 10, Palette.LeafOutline, 10);
            Ink.Line(c, cx * 0.5f, 38, cx, cy + 10, Palette.Leaf, 4);
            var glow = new SKRect(cx - (r * 1.05f), cy - (r * 1.1f), cx + (r * 1.05f), cy + (r * 0.9f));
            using (var halo = Ink.Oval(glow))
            {
                Ink.Fill(c, halo, Palette.WithAlpha(Palette.Sunny, 0.35f));
            }

            // The rear petal, then the sun with its face, then the two side petals: in this order
            // the sun sits inside the cup. The sizes are all multiples of r, so one shape serves
            // both head sizes.
            using (var back = Ink.Smooth(
                new SKPoint(cx, cy - (r * 1.05f)), new SKPoint(cx + (r * 0.45f), cy - (r * 0.3f)),
                new SKPoint(cx, cy + (r * 0.4f)), new SKPoint(cx - (r * 0.45f), cy - (r * 0.3f))))
            {
                Ink.Shape(c, back, Palette.Shade(Orange, 0.1f), OrangeDeep, 2.2f);
            }

            var sun = new SKRect(cx - (r * 0.5f), cy - (r * 0.6f), cx + (r * 0.5f), cy + (r * 0.4f));
            Ball(c, sun, Palette.Sunny, Palette.SunnyDeep, 0.6f);
            Face(c, cx, cy - (r * 0.22f), r * 0.62f, Palette.Shade(Palette.SunnyDeep, 0.55f), 0.2f);
            foreach (var side in new[] { -1f, 1f })
            {
                // The side factor mirrors the petal's points. Each petal starts high on the
                // outside and runs in to 0.1 r from the middle, so the pair closes in front of the
                // sun's lower part.
                using var petal = Ink.Smooth(
                    new SKPoint(cx + (side * r * 0.95f), cy - (r * 0.55f)), new SKPoint(cx + (side * r * 0.85f), cy + (r * 0.3f)),
                    new SKPoint(cx + (side * r * 0.2f), cy + (r * 0.7f)), new SKPoint(cx + (side * r * 0.1f), cy + (r * 0.35f)),
                    new SKPoint(cx + (side * r * 0.55f), cy + (r * 0.05f)));
                using var shader = Ink.Vertical(cy - (r * 0.55f), cy + (r * 0.7f), Orange, Palette.Shade(Orange, 0.15f));
                Ink.Shape(c, petal, shader, OrangeDeep, 2.2f);
            }
        }
    }

    private static void Nut(SKCanvas c, SKColor light, SKColor dark, float tall)
    {
        // The base stays at 40 and the nut grows upwards: tall 1 puts the top at -38, tall 1.35 at
        // -65.3. The face follows the middle of the body, and the marks and the cap follow its
        // top.
        var r = new SKRect(-28, 40 - (78 * tall), 28, 40);
        Ball(c, r, light, dark, 0.35f);
        Face(c, 0, r.MidY - 4, 30, Palette.Shade(dark, 0.55f), 0.5f);
        Ink.Line(c, -14, r.Top + 14, -6, r.Top + 24, Palette.Shade(dark, 0.35f), 2);
        if (tall > 1f)
        {
            // The tall nut wears an acorn's cap with a stalk, pushed back on its crown.
            using var cap = Ink.Smooth(
                new SKPoint(-30, r.Top + 24), new SKPoint(-22, r.Top + 4), new SKPoint(4, r.Top),
                new SKPoint(30, r.Top + 12), new SKPoint(0, r.Top + 18));
            using var shader = Ink.Vertical(r.Top, r.Top + 24, Palette.Shade(Brown, 0.05f), BrownDeep);
            Ink.Shape(c, cap, shader, Palette.Shade(BrownDeep, 0.4f), 2.5f);
            for (var i = 0; i < 4; i++)
            {
                // Four short strokes at x -20, -7, 6 and 19, each 1.5 higher than the last, to
                // follow the tilt of the cap.
                var x = -20 + (i * 13);
                Ink.Line(c, x, r.Top + 14 - (i * 1.5f), x + 8, r.Top + 6 - (i * 1.5f), Palette.Shade(BrownDeep, 0.3f), 2);
            }

            Ink.Line(c, 4, r.Top + 2, 9, r.Top - 7, Palette.Shade(BrownDeep, 0.4f), 5);
        }
    }

    private static void Bomb(SKCanvas c, SKColor light, SKColor dark)
    {
        var r = new SKRect(-36, -28, 36, 40);
        Ball(c, r, light, dark);
        using (var leaf = Ink.Leaf(new SKPoint(0, -26), new SKPoint(-20, -44), 8))
        {
            Ink.Shape(c, leaf, Palette.Leaf, Palette.LeafOutline);
        }

        using (var leaf = Ink.Leaf(new SKPoint(0, -26), new SKPoint(20, -44), 8))
        {
            Ink.Shape(c, leaf, Palette.Leaf, Palette.LeafOutline);
        }

        // The bomb doesn't use Face, since it wants lowered lids and a straight mouth for its grim
        // look.
        var outline = Palette.Shade(dark, 0.55f);
        Ink.Eye(c, -13, 4, 8, 9, 0.4f, 0.3f, outline, lid: 0.35f);
        Ink.Eye(c, 13, 4, 8, 9, 0.4f, 0.3f, outline, lid: 0.35f);
        Ink.Line(c, -10, 24, 10, 24, outline, 3);
    }

    /// <summary>
    /// A potato in its soil mound with a bulb on a stalk: <paramref name="rise"/> 0 buried to the
    /// bulb, 1 sat up out of the ground; <paramref name="light"/> 0 dark, 1 glowing red.
    /// </summary>
    public static void Mine(SKCanvas c, float rise = 1, float light = 1)
    {
        ArgumentNullException.ThrowIfNull(c);
        using (var ground = Ink.Oval(new SKRect(-44, 26, 44, 46)))
        {
            Ink.Shape(c, ground, Brown, BrownDeep, 2.5f);
        }

        // The distance the potato is lowered: 0 when it is fully up, 44 when buried. At 44 its top
        // moves from -14 to 30, while the bulb comes down to 8 and stays above the soil. Rise is
        // not clamped, so callers keep it between 0 and 1.
        var sink = (1 - rise) * 44;
        c.Save();
        if (rise < 1)
        {
            // The clip is set before the shift and so stays fixed to the ground: whatever sinks
            // below y 36 is cut off. Setting it after Translate would move it down along with the
            // potato.
            using var above = Ink.Rect(new SKRect(-60, -80, 60, 36));
            c.ClipPath(above, antialias: true);
        }

        c.Translate(0, sink);
        Ball(c, new SKRect(-30, -14, 30, 36), new SKColor(0xE0, 0xB8, 0x78), Brown, 0.4f);
        Ink.Line(c, 0, -14, 0, -32, Palette.StoneDark, 4);
        var bulb = Palette.Mix(Palette.Shade(RedDeep, 0.35f), Red, light);
        // The halo appears once light passes 0.5, and from there its strength grows with light, as
        // does the highlight's on the bulb.
        if (light > 0.5f)
        {
            using var halo = Ink.Circle(0, -36, 13);
            Ink.Fill(c, halo, Palette.WithAlpha(Palette.Tint(Red, 0.4f), 0.45f * light));
        }

        using (var b = Ink.Circle(0, -36, 7))
        {
            Ink.Shape(c, b, bulb, RedDeep, 2);
        }

        Ink.Highlight(c, new SKRect(-5, -42, 2, -35), 0.6f * light);
        Face(c, 0, 8, 26, BrownDeep, 0.3f);
        // Drops the shift and the clip together, since the soil in front is drawn in ground
        // coordinates and reaches below the cut.
        c.Restore();
        if (rise < 1)
        {
            // The mound's near lip in front of a potato still half in the ground.
            using var lip = Ink.Smooth(new SKPoint(-40, 34), new SKPoint(0, 30 - (6 * (1 - rise))), new SKPoint(40, 34), new SKPoint(0, 44));
            Ink.Shape(c, lip, Palette.Tint(Brown, 0.1f), BrownDeep, 2.5f);
        }
    }

    /// <summary>
    /// A round violet head on a curved stalk, its jaws hinged at the back and opening towards the
    /// street (<paramref name="open"/> 0 shut, 1 wide), rows of teeth on both lips; <paramref name="chew"/>
    /// puffs its cheeks out round a mouthful.
    /// </summary>
    public static void Snapjaw(SKCanvas c, float open, float chew, float reach = 0, float lid = 0)
    {
        ArgumentNullException.ThrowIfNull(c);
        Leaves(c, 38);
        // Reach pushes the head towards the street and lifts it slightly: 20 moves it to (16, -17)
        // from (-4, -14). The stalk's upper end is computed from the same point, so it stays
        // joined.
        var hx = -4 + reach;
        var hy = -14 - (reach * 0.15f);
        using (var b = new SKPathBuilder())
        {
            b.MoveTo(0, 38);
            b.CubicTo(-14, 24, hx - 16, hy + 34, hx - 8, hy + 16);
            using var stalk = b.Detach();
            Ink.Line(c, stalk, Palette.LeafOutline, 12);
            Ink.Line(c, stalk, Palette.Leaf, 6);
        }

        var outline = Palette.Shade(MushDeep, 0.5f);
        // Chewing widens the head by up to 14 percent and flattens it by up to 6, around the
        // head's own middle, because the scale follows the shift.
        var sx = 1 + (0.14f * chew);
        var sy = 1 - (0.06f * chew);
        c.Save();
        c.Translate(hx, hy);
        c.Scale(sx, sy);
        // The hinge that both jaws turn about, in the head's coordinates.
        var back = new SKPoint(-30, 2);

        // The mouth's inside, seen between the jaws.
        if (open > 0.02f)
        {
            // Between the two lips' tips, turned with their jaws about the hinge; the jaws cover the sides.
            var up = Turn(new SKPoint(30, 2), back, -30 * open);
            // The angles -30 and 22 must stay the same as in the Jaw calls below, or the mouth's
            // inside would no longer meet the lips. At open 1 the tips land near (22, -28) and
            // (25.6, 24.5).
            var down = Turn(new SKPoint(30, 2), back, 22 * open);
            using var inside = Ink.Polygon(new SKPoint(back.X + 6, 2), up, new SKPoint(((up.X + down.X) / 2) - 4, 2), down);
            Ink.Fill(c, inside, Palette.Mouth);
            using var tongue = Ink.Oval(new SKRect(-8, 2 + (6 * open), 18, 2 + (14 * open)));
            Ink.Fill(c, tongue, new SKColor(0xE0, 0x5A, 0x78));
        }

        // The lower jaw comes first, so that the upper jaw and its longer teeth close over it.
        Jaw(c, back, 22 * open, lower: true, outline, lid);
        Jaw(c, back, -30 * open, lower: false, outline, lid);
        c.Restore();
    }

    /// <summary>
    /// Turns a point about another by the same rule as the canvas: with y pointing down, positive
    /// degrees go clockwise. The mouth's corners need it because they are worked out without
    /// turning the canvas.
    /// </summary>
    private static SKPoint Turn(SKPoint p, SKPoint about, float degrees)
    {
        var a = degrees * MathF.PI / 180;
        var dx = p.X - about.X;
        var dy = p.Y - about.Y;
        return new SKPoint(about.X + (dx * MathF.Cos(a)) - (dy * MathF.Sin(a)), about.Y + (dx * MathF.Sin(a)) + (dy * MathF.Cos(a)));
    }

    /// <summary>One half of the head, turned about the hinge at <paramref name="back"/>.</summary>
    private static void Jaw(SKCanvas c, SKPoint back, float degrees, bool lower, SKColor outline, float lid)
    {
        c.Save();
        c.RotateDegrees(degrees, back.X, back.Y);
        // The gradient box is the whole head for both halves, so with the mouth shut the two shade
        // as one ball.
        var head = new SKRect(-32, -30, 34, 30);
        using var b = new SKPathBuilder();
        if (lower)
        {
            b.MoveTo(back.X, 2);
            b.LineTo(34, 2);
            b.CubicTo(34, 26, -14, 34, -28, 14);
        }
        else
        {
            b.MoveTo(back.X, 2);
            b.CubicTo(-36, -36, 30, -40, 34, 2);
        }

        b.Close();
        using var half = b.Detach();
        using (var shader = Ink.Ball(head, Palette.Tint(Mush, 0.2f), MushDeep))
        {
            Ink.Shape(c, half, shader, outline);
        }

        // Teeth along the lip, pointing into the mouth.
        for (var i = 0; i < 4; i++)
        {
            // Teeth start at 4, 12, 20 and 28 and are 7 wide. The tip is an offset from the lip at
            // y 2: upwards by 6 on the lower jaw, downwards by 10 on the upper one.
            var x = 4 + (i * 8);
            var tip = lower ? -6f : 10f;
            using var tooth = Ink.Polygon(new SKPoint(x, 2), new SKPoint(x + 3.5f, 2 + tip), new SKPoint(x + 7, 2));
            Ink.Shape(c, tooth, SKColors.White, Palette.Shade(Cream, 0.4f), 1.2f);
        }

        // The lip line follows the teeth to cover their roots.
        Ink.Line(c, -6, 2, 34, 2, Palette.Shade(MushDeep, 0.2f), 3);
        if (!lower)
        {
            foreach (var (x, y, r) in new[] { (-16f, -10f, 4f), (-2f, -22f, 3f), (14f, -14f, 3.5f) })
            {
                using var spot = Ink.Circle(x, y, r);
                Ink.Fill(c, spot, Palette.Tint(Mush, 0.5f));
            }

            Ink.Highlight(c, new SKRect(-24, -28, 4, -10), 0.45f);
        }

        c.Restore();
        if (!lower)
        {
            // The eye rides on the upper jaw.
            c.Save();
            // Restore has dropped the jaw's turn, so it is set again for the eye; the two turns
            // must agree or the eye would slide off the head. The lower jaw makes no use of lid.
            c.RotateDegrees(degrees, back.X, back.Y);
            Ink.Eye(c, 4, -18, 7, 8.5f, 0.6f, 0.1f, outline, lid);
            c.Restore();
        }
    }

    /// <summary>
    /// A squat ribbed pumpkin with a curly stem, a carved face lit from within by <paramref name="glow"/>
    /// (0 dark, 1 blazing); asleep, its carved eyes are shut slits.
    /// </summary>
    public static void Pumpkin(SKCanvas c, float glow, bool asleep)
    {
        ArgumentNullException.ThrowIfNull(c);
        var outline = Palette.Shade(OrangeDeep, 0.5f);
        // Stem, leaf and tendril come before the lobes, which hide their lower ends.
        using (var stem = Ink.Polygon(new SKPoint(-6, -24), new SKPoint(-3, -44), new SKPoint(6, -46), new SKPoint(7, -24)))
        {
            Ink.Shape(c, stem, new SKColor(0x7A, 0x8A, 0x3A), Palette.LeafOutline, 2.5f);
        }

        using (var leaf = Ink.Leaf(new SKPoint(4, -34), new SKPoint(30, -46), 8))
        {
            Ink.Shape(c, leaf, Palette.Leaf, Palette.LeafOutline, 2.2f);
        }

        using (var b = new SKPathBuilder())
        {
            b.MoveTo(-4, -38);
            b.CubicTo(-18, -40, -22, -52, -12, -54);
            using var curl = b.Detach();
            Ink.Line(c, curl, Palette.LeafOutline, 4);
            Ink.Line(c, curl, Palette.Leaf, 1.8f);
        }

        // The middle lobe is last in the list and widest, so it overlaps both side lobes and their
        // edges read as ribs.
        foreach (var (cx, rx) in new[] { (-24f, 22f), (24f, 22f), (0f, 25f) })
        {
            var r = new SKRect(cx - rx, -30, cx + rx, 40);
            using var lobe = Ink.Oval(r);
            using var shader = Ink.Ball(r, Palette.Tint(Orange, 0.15f), OrangeDeep);
            Ink.Shape(c, lobe, shader, outline, 3f);
        }

        Ink.Highlight(c, new SKRect(-14, -26, 8, -4), 0.45f);
        // One colour, from dark brown to bright yellow by glow, fills all the carved openings,
        // which makes them look lit by the same flame.
        var lit = Palette.Mix(new SKColor(0x5A, 0x24, 0x06), new SKColor(0xFF, 0xF4, 0x9A), glow);
        var rim = Palette.Shade(OrangeDeep, 0.4f);
        if (asleep)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                using var b = new SKPathBuilder();
                b.MoveTo((side * 8) - 8, -2);
                // The control point lies at 12, outside the slit's middle at 8, so the lid sags
                // towards the outer side. The right slit runs from 0 to 16 and the left one
                // mirrors it.
                b.QuadTo(side * 12, 6, (side * 8) + 8, -2);
                using var slit = b.Detach();
                Ink.Line(c, slit, rim, 3.5f);
            }

            using var mouth = Ink.Oval(new SKRect(-7, 18, 7, 26));
            Ink.Shape(c, mouth, lit, rim, 2);
            // The sleeper has its own small round mouth, so the open eyes and the grin below must
            // be skipped.
            return;
        }

        foreach (var side in new[] { -1f, 1f })
        {
            using var eye = Ink.Polygon(new SKPoint(side * 3, 4), new SKPoint(side * 21, 4), new SKPoint(side * 13, -10));
            Ink.Shape(c, eye, lit, rim, 2);
        }

        // The first eight points zigzag along the upper edge as teeth; the last two close the jaw
        // at y 30.
        using (var grin = Ink.Polygon(
            new SKPoint(-20, 16), new SKPoint(-12, 20), new SKPoint(-8, 15), new SKPoint(-2, 21), new SKPoint(4, 15),
            new SKPoint(10, 21), new SKPoint(14, 15), new SKPoint(20, 16), new SKPoint(12, 30), new SKPoint(-12, 30)))
        {
            Ink.Shape(c, grin, lit, rim, 2);
        }
    }

    /// <summary>
    /// The shared mushroom: size scales the widths and the cap, but the stem always runs from
    /// stemTop to 40, so small caps keep their height above the ground. The flags add trimmings
    /// independently of each other.
    /// </summary>
    private static void Cap(SKCanvas c, SKColor light, SKColor dark, float size, bool nozzle, bool tall = false, bool spots = false, bool spikes = false, bool frost = false)
    {
        var stemTop = tall ? -16f : 0f;
        var stem = new SKRect(-16 * size, stemTop, 16 * size, 40);
        using (var s = Ink.RoundRect(stem, 8))
        {
            using var shader = Ink.Ball(stem, Cream, Palette.Shade(Cream, 0.2f));
            Ink.Shape(c, s, shader, Palette.Shade(dark, 0.5f));
        }

        // The face sits halfway down the stem and follows it when the stem is tall.
        Face(c, 0, (stemTop + 40) / 2, 22 * size, Palette.Shade(dark, 0.55f), 0.3f);
        // For size 1 on a normal stem the box is -42 to 42 by -44 to 10, so the brim hangs 10
        // below the stem's top and covers it.
        var cap = new SKRect(-42 * size, stemTop - (44 * size), 42 * size, stemTop + (10 * size));
        using (var b = new SKPathBuilder())
        {
            b.MoveTo(cap.Left, cap.Bottom);
            // Both control points lie 4 above the box, but a curve like this rises three quarters
            // of the way to them: for size 1 the crown peaks at about -33.5, not at -44. Keep this
            // in mind when placing things by cap.Top.
            b.CubicTo(cap.Left, cap.Top - 4, cap.Right, cap.Top - 4, cap.Right, cap.Bottom);
            b.Close();
            using var path = b.Detach();
            using var shader = Ink.Ball(cap, light, dark);
            Ink.Shape(c, path, shader, Palette.Shade(dark, 0.45f));
        }

        Ink.Highlight(c, new SKRect(cap.Left + 8, cap.Top + 4, cap.MidX, cap.MidY), 0.5f);
        if (spots)
        {
            foreach (var (x, y) in new[] { (-18f, -20f), (12f, -28f), (22f, -12f) })
            {
                // Spots are placed from the stem's top and scaled with the cap, so they stay on it
                // at any size.
                using var dot = Ink.Circle(x * size, stemTop + (y * size), 5 * size);
                Ink.Fill(c, dot, Palette.Tint(light, 0.6f));
            }
        }

        if (frost)
        {
            // Icicles under the brim and a snowflake on the crown.
            for (var i = -3; i <= 3; i++)
            {
                var x = i * 11 * size;
                // Long and short icicles alternate. In C# -3 % 2 is -1, so comparing with 0 treats
                // negative odd numbers like positive ones, and the row is the same on both sides.
                var length = (i % 2 == 0 ? 6 : 4) * size;
                using var icicle = Ink.Polygon(new SKPoint(x - (3 * size), cap.Bottom - 2), new SKPoint(x, cap.Bottom + length), new SKPoint(x + (3 * size), cap.Bottom - 2));
                Ink.Shape(c, icicle, Palette.Tint(light, 0.7f), dark, 1.6f);
            }

            var fy = cap.Top + (cap.Height * 0.42f);
            for (var k = 0; k < 3; k++)
            {
                // Three full strokes through the centre, at 0, 60 and 120 degrees, make a flake
                // with six arms.
                var a = k * MathF.PI / 3;
                var dx = MathF.Cos(a) * 9 * size;
                var dy = MathF.Sin(a) * 9 * size;
                Ink.Line(c, 8 - dx, fy - dy, 8 + dx, fy + dy, SKColors.White, 2.4f);
            }
        }

        if (nozzle)
        {
            // The nozzle comes after the cap, as it lies across the brim; its height is fixed
            // while its length follows the size.
            using var n = Ink.RoundRect(new SKRect(14 * size, stemTop - 4, 44 * size, stemTop + 12), 6);
            Ink.Shape(c, n, dark, Palette.Shade(dark, 0.5f));
        }

        if (spikes)
        {
            for (var i = -2; i <= 2; i++)
            {
                var x = i * 16 * size;
                using var spike = Ink.Polygon(new SKPoint(x - 6, cap.Top + 12), new SKPoint(x, cap.Top - 8), new SKPoint(x + 6, cap.Top + 12));
                Ink.Shape(c, spike, Palette.Tint(light, 0.3f), Palette.Shade(dark, 0.5f), 2);
            }
        }
    }

    /// <summary>A plump bulb blushed violet at its cloves, green shoots sprouting from its top and roots at its feet.</summary>
    private static void Garlic(SKCanvas c)
    {
        // The roots start at y 36, inside the bulb, and end at 44, below it. The bulb is painted
        // after them and after the shoots, so both seem to grow out of it.
        foreach (var x in new[] { -10f, -3f, 4f, 11f })
            Ink.Line(c, x * 0.6f, 36, x, 44, Palette.Shade(Cream, 0.45f), 2);
        foreach (var (to, w) in new[] { (new SKPoint(-16, -46), 6f), (new SKPoint(4, -50), 6f), (new SKPoint(18, -40), 5f) })
        {
            using var shoot = Ink.Leaf(new SKPoint(0, -18), to, w);
            Ink.Shape(c, shoot, Palette.Leaf, Palette.LeafOutline, 2.2f);
        }

        var r = new SKRect(-34, -22, 34, 40);
        var violet = new SKColor(0xC8, 0xA8, 0xD8);
        using (var path = Ink.Oval(r))
        {
            // Three colours with the middle one at 0.55 keep the upper half pale and leave the
            // violet to the cloves at the bottom.
            using var shader = Ink.Vertical(r.Top, r.Bottom, new[] { SKColors.White, Cream, violet }, new[] { 0f, 0.55f, 1f });
            Ink.Shape(c, path, shader, Palette.Shade(violet, 0.55f));
        }

        Ink.Highlight(c, r, 0.45f);
        foreach (var x in new[] { -14f, 14f })
            Ink.Line(c, x, -14, x * 1.2f, 34, Palette.WithAlpha(Palette.Shade(violet, 0.3f), 0.7f), 2);
        Face(c, 0, 8, 26, Palette.Shade(violet, 0.65f), 0.3f);
    }

    private static void Bean(SKCanvas c)
    {
        var r = new SKRect(-24, -20, 24, 38);
        Ball(c, r, Brown, BrownDeep, 0.4f);
        using (var b = new SKPathBuilder())
        {
            b.MoveTo(0, -18);
            // Control points on opposite sides of the middle bend the crease into an S.
            b.CubicTo(-10, 0, 10, 16, 0, 36);
            using var crease = b.Detach();
            Ink.Line(c, crease, Palette.Shade(BrownDeep, 0.3f), 3);
        }

        using (var leaf = Ink.Leaf(new SKPoint(0, -20), new SKPoint(18, -38), 8))
        {
            Ink.Shape(c, leaf, Palette.Leaf, Palette.LeafOutline);
        }

        // Lids halfway down and no mouth make the bean look sleepy, so Face is not used.
        Ink.Eye(c, -10, 6, 5, 6, 0.2f, 0, BrownDeep, lid: 0.5f);
        Ink.Eye(c, 10, 6, 5, 6, 0.2f, 0, BrownDeep, lid: 0.5f);
    }

    private static void Pear(SKCanvas c)
    {
        using (var body = Ink.Smooth(new SKPoint(0, -34), new SKPoint(18, -12), new SKPoint(32, 22), new SKPoint(0, 40), new SKPoint(-32, 22), new SKPoint(-18, -12)))
        {
            using var shader = Ink.Ball(new SKRect(-32, -34, 32, 40), new SKColor(0xE8, 0xF0, 0x70), new SKColor(0x9C, 0xB8, 0x30));
            Ink.Shape(c, body, shader, new SKColor(0x52, 0x64, 0x18));
        }

        // The stalk starts at -32, just inside the body's top at -34, so that it joins without a
        // gap.
        Ink.Line(c, 0, -32, 4, -44, BrownDeep, 4);
        Face(c, 0, 12, 26, new SKColor(0x52, 0x64, 0x18), 0.4f);
    }

    private static void Spikes(SKCanvas c, SKColor light, SKColor dark)
    {
        using (var base_ = Ink.Oval(new SKRect(-44, 24, 44, 44)))
        {
            using var shader = Ink.Ball(new SKRect(-44, 24, 44, 44), light, dark);
            Ink.Shape(c, base_, shader, Palette.Shade(dark, 0.5f));
        }

        for (var i = -3; i <= 3; i++)
        {
            var x = i * 12f;
            // Remainder comes before the product here: even spikes get a tip at 6, odd ones at 0.
            // The outermost, -3 and 3, are therefore among the tall ones, and the row is
            // symmetric.
            using var spike = Ink.Polygon(new SKPoint(x - 6, 30), new SKPoint(x, 6 - (MathF.Abs(i) % 2 * 6)), new SKPoint(x + 6, 30));
            Ink.Shape(c, spike, Palette.Tint(light, 0.4f), Palette.Shade(dark, 0.5f), 2);
        }

        // The eyes are at y 34, on the base below the spikes' feet at 30, so no spike crosses
        // them.
        Ink.Eye(c, -10, 34, 4, 4, 0.5f, 0, Palette.Shade(dark, 0.5f));
        Ink.Eye(c, 10, 34, 4, 4, 0.5f, 0, Palette.Shade(dark, 0.5f));
    }

    /// <summary>A round wooden gourd on root toes, its open crown holding a flame that it passes shots through.</summary>
    private static void Brazier(SKCanvas c)
    {
        foreach (var x in new[] { -18f, 0f, 18f })
        {
            using var toe = Ink.Oval(new SKRect(x - 9, 32, x + 9, 42));
            Ink.Shape(c, toe, Palette.Wood, Palette.WoodDark, 2.2f);
        }

        // The flame reaches down to -14, below the crown's edge, and is painted before body and
        // rim; both then cover its foot, so that it stands inside the gourd.
        using (var fire = Ink.Smooth(new SKPoint(2, -50), new SKPoint(20, -30), new SKPoint(16, -14), new SKPoint(-16, -14), new SKPoint(-18, -30), new SKPoint(-6, -38)))
        {
            using var shader = Ink.Vertical(-50, -14, Palette.Sunny, Orange);
            Ink.Shape(c, fire, shader, RedDeep, 2.5f);
        }

        using (var core = Ink.Smooth(new SKPoint(0, -34), new SKPoint(8, -22), new SKPoint(0, -16), new SKPoint(-8, -22)))
        {
            Ink.Fill(c, core, Palette.Tint(Palette.Sunny, 0.5f));
        }

        var r = new SKRect(-32, -22, 32, 38);
        using (var body = Ink.Oval(r))
        {
            using var shader = Ink.Ball(r, Palette.WoodLight, Palette.Wood);
            Ink.Shape(c, body, shader, Palette.WoodDark);
        }

        // Growth rings round the belly and a rim at the crown.
        using (var ring = Ink.Oval(new SKRect(-26, 18, 26, 32)))
        {
            Ink.Line(c, ring, Palette.WithAlpha(Palette.WoodDark, 0.5f), 2f);
        }

        // A dark oval on top of the body reads as the near side of the opening and cuts the flame
        // off at the crown.
        using (var rim = Ink.Oval(new SKRect(-22, -24, 22, -12)))
        {
            Ink.Shape(c, rim, Palette.Shade(Palette.Wood, 0.35f), Palette.WoodDark, 2.5f);
        }

        Ink.Highlight(c, r, 0.35f);
        Face(c, 0, 4, 28, Palette.WoodDark, 0.5f);
    }

    /// <summary>
    /// The far wall of the hollow trunk: its inside, dark and grained, up to a broken jagged crown whose
    /// cut edge catches the light. Drawn behind the plant it shelters.
    /// </summary>
    public static void ShellBack(SKCanvas c, int cracks)
    {
        ArgumentNullException.ThrowIfNull(c);
        // Left to right along the broken edge. The points are used twice, for the wall's outline
        // and for the light line along it, so the two can't drift apart.
        SKPoint[] crown =
        [
            new(-50, -34), new(-42, -44), new(-32, -38), new(-20, -50), new(-6, -42), new(8, -52),
            new(20, -42), new(32, -48), new(42, -38), new(50, -42),
        ];
        using var b = new SKPathBuilder();
        b.MoveTo(-50, 34);
        foreach (var p in crown)
        {
            b.LineTo(p);
        }

        b.LineTo(50, 34);
        b.QuadTo(0, 44, -50, 34);
        b.Close();
        using var wall = b.Detach();
        using (var shader = Ink.Vertical(-50, 34, Palette.Wood, Palette.Shade(Palette.WoodDark, 0.3f)))
        {
            Ink.Shape(c, wall, shader, Palette.Shade(Palette.WoodDark, 0.3f), 3f);
        }

        foreach (var x in new[] { -30f, -10f, 12f, 32f })
        {
            Ink.Line(c, x, -30, x + 2, 20, Palette.WithAlpha(Palette.Shade(Palette.WoodDark, 0.3f), 0.6f), 2f);
        }

        using (var cb = new SKPathBuilder())
        {
            // A path of its own, left open, so that the pale line follows the crown and not the
            // sides or the bottom.
            cb.MoveTo(crown[0]);
            for (var i = 1; i < crown.Length; i++)
            {
                cb.LineTo(crown[i]);
            }

            using var edge = cb.Detach();
            Ink.Line(c, edge, Palette.Tint(Palette.WoodLight, 0.25f), 4f);
        }

        // Damage adds up: 1 draws the first crack, 2 or more keeps it and adds two. The cracks
        // start close under the crown's edge, so moving the crown means moving them.
        if (cracks >= 1)
        {
            Zigzag(c, Palette.Shade(Palette.WoodDark, 0.5f), new SKPoint(-20, -48), new SKPoint(-14, -36), new SKPoint(-20, -26), new SKPoint(-15, -16));
        }

        if (cracks >= 2)
        {
            Zigzag(c, Palette.Shade(Palette.WoodDark, 0.5f), new SKPoint(32, -46), new SKPoint(26, -34), new SKPoint(32, -24));
            Zigzag(c, Palette.Shade(Palette.WoodDark, 0.5f), new SKPoint(6, -50), new SKPoint(10, -40), new SKPoint(4, -32), new SKPoint(9, -22));
        }
    }

    /// <summary>
    /// The near wall of the hollow trunk: bark with its grooves and a friendly face, the cut rim along its
    /// top; drawn in front of the sheltered plant, covering its feet.
    /// </summary>
    public static void ShellFront(SKCanvas c, int cracks)
    {
        ArgumentNullException.ThrowIfNull(c);
        using var b = new SKPathBuilder();
        b.MoveTo(-52, 8);
        // The curve sinks halfway to its control point, so in the middle the near wall spans from
        // 18 to 40 and at the sides from 8 to 32.
        b.QuadTo(0, 28, 52, 8);
        b.LineTo(52, 32);
        b.QuadTo(0, 48, -52, 32);
        b.Close();
        using var wall = b.Detach();
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(-52, 0), new SKPoint(52, 0), [Palette.WoodLight, Palette.Wood, Palette.Shade(Palette.Wood, 0.25f)], [0, 0.55f, 1], SKShaderTileMode.Clamp))
        {
            Ink.Shape(c, wall, shader, Palette.WoodDark, 3f);
        }

        // The rim: the cut end of the wood, a pale band with a growth ring.
        using (var rb = new SKPathBuilder())
        {
            rb.MoveTo(-52, 8);
            // The rim repeats the wall's upper edge exactly and ends 5 to 5.5 below it; both
            // curves have to be changed together.
            rb.QuadTo(0, 28, 52, 8);
            rb.LineTo(52, 13);
            rb.QuadTo(0, 34, -52, 13);
            rb.Close();
            using var rim = rb.Detach();
            Ink.Shape(c, rim, new SKColor(0xEC, 0xC8, 0x8C), Palette.WoodDark, 2f);
        }

        foreach (var x in new[] { -40f, -26f, 26f, 40f })
        {
            using var gb = new SKPathBuilder();
            // The outer grooves sit higher, since the wall sags in the middle: at x 40 a groove
            // runs from 17.2 to 33, at 26 from about 18.9 to 34.4.
            gb.MoveTo(x, 22 - (MathF.Abs(x) * 0.12f));
            gb.CubicTo(x - 3, 26, x + 3, 30, x, 37 - (MathF.Abs(x) * 0.1f));
            using var groove = gb.Detach();
            Ink.Line(c, groove, Palette.WithAlpha(Palette.WoodDark, 0.6f), 2f);
        }

        Ink.Highlight(c, new SKRect(-44, 20, -10, 36), 0.3f);
        Face(c, 0, 29, 18, Palette.WoodDark, 0.4f);
        var ink = Palette.Shade(Palette.WoodDark, 0.4f);
        // The same steps as in ShellBack, so one cracks value keeps both walls equally worn. The
        // second step also breaks a chip out of the rim.
        if (cracks >= 1)
        {
            Zigzag(c, ink, new SKPoint(30, 20), new SKPoint(25, 26), new SKPoint(31, 31), new SKPoint(27, 37));
        }

        if (cracks >= 2)
        {
            Zigzag(c, ink, new SKPoint(-34, 20), new SKPoint(-28, 26), new SKPoint(-36, 33));
            Zigzag(c, ink, new SKPoint(-10, 39), new SKPoint(-4, 34), new SKPoint(4, 40));
            using var chip = Ink.Polygon(new SKPoint(12, 22), new SKPoint(24, 19), new SKPoint(18, 27));
            Ink.Fill(c, chip, Palette.Shade(Palette.WoodDark, 0.2f));
        }
    }

    /// <summary>A crack: a broken line through the points.</summary>
    public static void Zigzag(SKCanvas c, SKColor ink, params SKPoint[] points)
    {
        ArgumentNullException.ThrowIfNull(points);
        using var b = new SKPathBuilder();
        b.MoveTo(points[0]);
        for (var i = 1; i < points.Length; i++)
        {
            b.LineTo(points[i]);
        }

        using var path = b.Detach();
        Ink.Line(c, path, ink, 2.6f);
    }

    private static void Carrot(SKCanvas c)
    {
        // The leaves fan out to -16, 0 and 16, twice dx, and come before the root, whose flat top
        // then covers where they meet.
        foreach (var dx in new[] { -8f, 0f, 8f })
        {
            using var leaf = Ink.Leaf(new SKPoint(0, -20), new SKPoint(dx * 2, -44), 6);
            Ink.Shape(c, leaf, Palette.Leaf, Palette.LeafOutline, 2.5f);
        }

        using (var body = Ink.Polygon(new SKPoint(-20, -20), new SKPoint(20, -20), new SKPoint(2, 42)))
        {
            using var shader = Ink.Horizontal(-20, 20, Orange, OrangeDeep);
            Ink.Shape(c, body, shader, Palette.Shade(OrangeDeep, 0.45f));
        }

        Ink.Eye(c, -7, -6, 5, 6, 0.4f, 0, Palette.Shade(OrangeDeep, 0.5f), lid: 0.3f);
        Ink.Eye(c, 7, -6, 5, 6, 0.4f, 0, Palette.Shade(OrangeDeep, 0.5f), lid: 0.3f);
    }

    /// <summary>A round barrel cactus with ribs and rows of spine tufts, a little flower tucked on its crown.</summary>
    private static void CactusIcon(SKCanvas c)
    {
        var body = new SKRect(-32, -30, 32, 40);
        Ball(c, body, Palette.LeafLight, Palette.LeafDeep, 0.35f);
        foreach (var x in new[] { -18f, 0f, 18f })
        {
            using var b = new SKPathBuilder();
            b.MoveTo(x * 0.6f, -28);
            // Ends at 0.6 and control point at 1.3 of x make the ribs bulge with the barrel: the
            // one at 18 runs from 10.8 out to 17.1 at its middle, and the one at 0 stays straight.
            b.QuadTo(x * 1.3f, 5, x * 0.6f, 38);
            using var rib = b.Detach();
            Ink.Line(c, rib, Palette.WithAlpha(Palette.LeafOutline, 0.45f), 2f);
        }

        foreach (var (x, y) in new[] { (-26f, -6f), (-24f, 20f), (26f, -6f), (24f, 20f), (-10f, -24f), (10f, -24f) })
        {
            // Each tuft is two spines from one point, one rising and one falling. The sign of x
            // sends them outwards on both sides.
            Ink.Line(c, x, y, x + (x < 0 ? -6 : 6), y - 4, Cream, 1.6f);
            Ink.Line(c, x, y, x + (x < 0 ? -6 : 6), y + 2, Cream, 1.6f);
        }

        for (var i = 0; i < 5; i++)
        {
            // Five overlapping circles, 72 degrees apart and 5 from the centre, form the flower
            // without a separate middle.
            var a = i * MathF.Tau / 5;
            using var petal = Ink.Circle(8 + (MathF.Cos(a) * 5), -30 + (MathF.Sin(a) * 5), 4.5f);
            Ink.Shape(c, petal, new SKColor(0xFF, 0xD0, 0x4A), Palette.SunnyDeep, 1.5f);
        }

        Face(c, -2, 4, 26, Palette.LeafOutline, 0.5f);
    }

    private static void Corn(SKCanvas c)
    {
        // The husk is one wide leaf behind the cob, so that its two tips show at the sides.
        using (var husk = Ink.Leaf(new SKPoint(-40, 10), new SKPoint(40, 10), 22))
        {
            Ink.Shape(c, husk, Palette.Leaf, Palette.LeafOutline);
        }

        var cob = new SKRect(-30, -10, 30, 22);
        Ball(c, cob, Palette.Sunny, Palette.SunnyDeep);
        // Rows of kernels every 8 from -22 to 18; they stop short of the cob's edge so that they
        // stay on it.
        for (var x = -22; x <= 22; x += 8)
            Ink.Line(c, x, -6, x, 18, Palette.WithAlpha(Palette.SunnyDeep, 0.6f), 1.5f);
        Face(c, 0, 2, 22, Palette.Shade(Palette.SunnyDeep, 0.55f), 0f);
    }

    /// <summary>A plump round star fruit with its ridges, wearing a little five-pointed star on its crown.</summary>
    private static void Star(SKCanvas c)
    {
        Leaves(c, 38);
        var body = new SKRect(-32, -22, 32, 38);
        Ball(c, body, Palette.Tint(Palette.Sunny, 0.3f), Palette.SunnyDeep, 0.5f);
        foreach (var x in new[] { -20f, 20f })
        {
            using var b = new SKPathBuilder();
            b.MoveTo(x * 0.4f, -20);
            // The same bulging curve as the cactus ribs, here with a pair of ridges mirrored by
            // the sign of x.
            b.QuadTo(x * 1.25f, 8, x * 0.4f, 36);
            using var ridge = b.Detach();
            Ink.Line(c, ridge, Palette.WithAlpha(Palette.SunnyDeep, 0.6f), 2f);
        }

        var points = new SKPoint[10];
        for (var i = 0; i < 10; i++)
        {
            // Starting at -90 degrees puts the first tip straight up at (0, -45). Steps of 36
            // degrees with radii 15 and 6.5 in turn give five tips and five notches, the first
            // notch near (3.8, -35.3).
            var a = (-MathF.PI / 2) + (i * MathF.PI / 5);
            var r = i % 2 == 0 ? 15f : 6.5f;
            points[i] = new SKPoint(MathF.Cos(a) * r, -30 + (MathF.Sin(a) * r));
        }

        // Painted after the body, whose top at -22 it overlaps, so that the star is worn in front.
        using var star = Ink.Polygon(points);
        Ink.Shape(c, star, Palette.Sunny, Palette.Shade(Palette.SunnyDeep, 0.4f), 2f);
        Face(c, 0, 6, 26, Palette.Shade(Palette.SunnyDeep, 0.55f), 0.3f);
        using var cheek = Ink.Oval(new SKRect(-20, 16, -10, 22));
        Ink.Fill(c, cheek, Palette.WithAlpha(Palette.Blush, 0.5f));
    }
}
