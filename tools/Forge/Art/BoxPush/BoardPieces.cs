/*
 * Renders the box-pushing board's sprites and adds them to the book, entered from BoxPushArt.Draw.
 * Each painter works in fixed pixel coordinates that suit the canvas size given in Draw, and lays
 * its shapes from back to front. Crate serves the plain crate, the glowing one and a small bar
 * icon, and HudIcons calls it as well; smaller copies scale the canvas first and leave its
 * coordinates alone.
 */
using Lawnguard.Forge.Imaging;
using SkiaSharp;

namespace Lawnguard.Forge.Art.BoxPush;

/// <summary>The pieces laid on the lawn's cells: crate, crate on its target, target mark, hedge.</summary>
internal static class BoardPieces
{
    /// <summary>
    /// Crate's coordinates are written for a canvas of this size and do not follow the constant.
    /// The small icons divide by it to get their scale, so changing it alone would resize them and
    /// leave the crate off-centre in its own sprite.
    /// </summary>
    public const int CrateFrame = 144;
    /// <summary>
    /// Hedge insets its body by 4 on each side, which makes it 128 wide, the width of a lawn cell;
    /// the rest is margin for the outline.
    /// </summary>
    public const int HedgeWidth = 136;
    public const int HedgeHeight = 160;

    private static readonly SKColor Glow = new(0xFF, 0xE8, 0x6A);
    private static readonly SKColor GlowDeep = new(0xF2, 0xB8, 0x2A);
    private static readonly SKColor Mark = new(0xFF, 0xF4, 0xC8);
    private static readonly SKColor MarkDeep = new(0xE0, 0x9A, 0x2E);

    public static void Draw(SpriteBook book)
    {
        var ppu = PixelsPerUnit.World;
        book.Add(new SpriteArt("BoxPush/crate", Supersampler.Render(CrateFrame, CrateFrame, c => Crate(c, onTarget: false)), 0.5, 0.5, ppu));
        book.Add(new SpriteArt("BoxPush/crate_on_target", Supersampler.Render(CrateFrame, CrateFrame, c => Crate(c, onTarget: true)), 0.5, 0.5, ppu));
        book.Add(new SpriteArt("BoxPush/target", Supersampler.Render(112, 112, Target), 0.5, 0.5, ppu));
        book.Add(new SpriteArt("BoxPush/hedge", Supersampler.Render(HedgeWidth, HedgeHeight, Hedge), 0.5, 0.5, ppu));
        book.Add(new SpriteArt("BoxPush/bar_crate", Supersampler.Render(52, 52, c =>
        {
            // The scale has to be set before Crate draws. 52 / 144 is about 0.36, so strokes
            // shrink too: the 3.5 outline comes out near 1.3 pixels.
            c.Scale(52f / CrateFrame);
            Crate(c, onTarget: false);
        }), 0.5, 0.5, ppu));
    }

    /// <summary>A wooden crate seen a little from above: lid strip, three planks, a cross brace and nails.</summary>
    public static void Crate(SKCanvas c, bool onTarget)
    {
        var outline = Palette.Shade(Palette.WoodDark, 0.35f);
        // The halo goes down first so the crate covers its middle. It spans the full canvas width,
        // x = 0 to 144, and its alpha reaches 0 at the rim so that no edge shows.
        if (onTarget)
        {
            using var halo = SKShader.CreateRadialGradient(new SKPoint(72, 76), 72,
                [Palette.WithAlpha(Glow, 0.95f), Palette.WithAlpha(Glow, 0.55f), Palette.WithAlpha(Glow, 0)], [0, 0.6f, 1], SKShaderTileMode.Clamp);
            using var disc = Ink.Circle(72, 76, 72);
            Ink.Fill(c, disc, halo);
        }

        var wood = onTarget ? Palette.Tint(Palette.WoodLight, 0.12f) : Palette.WoodLight;
        var woodDeep = onTarget ? Palette.Mix(Palette.Wood, GlowDeep, 0.25f) : Palette.Wood;
        // shadow on the grass
        using (var shadow = Ink.Oval(new SKRect(24, 112, 120, 132)))
        {
            Ink.Fill(c, shadow, Palette.WithAlpha(SKColors.Black, 0.22f));
        }

        // The front starts at y = 38 while the lid runs down to 42. The front is painted second
        // and covers those 4 pixels, so no gap opens between them.
        var front = new SKRect(22, 38, 122, 124);
        var lid = new SKRect(22, 20, 122, 42);
        using (var lidPath = Ink.RoundRect(lid, 6))
        {
            using var shader = Ink.Vertical(lid.Top, lid.Bottom, Palette.Tint(wood, 0.25f), wood);
            Ink.Shape(c, lidPath, shader, outline, 3);
        }

        using (var body = Ink.RoundRect(front, 6))
        {
            using var shader = Ink.Vertical(front.Top, front.Bottom, wood, woodDeep);
            Ink.Shape(c, body, shader, outline, 3.5f);
        }

        // planks
        for (var i = 1; i < 3; i++)
        {
            // The seams fall at one and two thirds of the front's 86 pixels, near y = 66.7 and
            // 95.3.
            var y = front.Top + (front.Height * i / 3f);
            Ink.Line(c, front.Left + 4, y, front.Right - 4, y, Palette.WithAlpha(outline, 0.7f), 2.5f);
        }

        // frame and brace
        var rail = Palette.Shade(woodDeep, 0.12f);
        using (var frame = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 9, Color = rail, StrokeJoin = SKStrokeJoin.Round })
        {
            c.DrawRoundRect(new SKRect(front.Left + 5, front.Top + 5, front.Right - 5, front.Bottom - 5), 3, 3, frame);
            // The brace runs from lower left to upper right and ends 9 inside the front's corners,
            // so its ends merge into the frame, which is painted with the same stroke.
            c.DrawLine(front.Left + 9, front.Bottom - 9, front.Right - 9, front.Top + 9, frame);
        }

        using (var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = Palette.WithAlpha(outline, 0.8f) })
        {
            // A stroke 9 wide centred 5 in covers the band from 0.5 to 9.5, and these two thin
            // lines trace its outer and inner edges. A change to the frame's width or inset has to
            // be carried over to them.
            c.DrawRoundRect(new SKRect(front.Left + 0.5f, front.Top + 0.5f, front.Right - 0.5f, front.Bottom - 0.5f), 5, 5, edge);
            c.DrawRoundRect(new SKRect(front.Left + 10, front.Top + 10, front.Right - 10, front.Bottom - 10), 2, 2, edge);
        }

        // These points lie 9 in from each corner of the front, on the frame and the ends of the
        // brace. They are plain numbers and do not follow the rectangle if it moves.
        foreach (var (x, y) in new[] { (31f, 47f), (113f, 47f), (31f, 115f), (113f, 115f) })
        {
            using var nail = Ink.Circle(x, y, 3);
            Ink.Shape(c, nail, Palette.Metal, outline, 1);
        }

        Ink.Highlight(c, new SKRect(30, 22, 110, 36), 0.35f);
        if (onTarget)
        {
            // A bright check burnt into the lid says "home" at a glance.
            using var check = new SKPathBuilder();
            check.MoveTo(56, 30);
            check.LineTo(66, 38);
            check.LineTo(88, 22);
            using var path = check.Detach();
            // The same path is stroked twice, dark at 9 and green at 5, which leaves a 2 pixel
            // outline on each side. The check comes last so that nothing on the crate covers it.
            Ink.Line(c, path, outline, 9);
            Ink.Line(c, path, new SKColor(0x7C, 0xE0, 0x4A), 5);
        }
    }

    /// <summary>A flat mark on the grass: a dashed golden ring round a ring and a diamond.</summary>
    private static void Target(SKCanvas c)
    {
        using (var patch = Ink.Circle(56, 56, 50))
        {
            Ink.Fill(c, patch, Palette.WithAlpha(MarkDeep, 0.22f));
        }

        using (var dashes = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 7,
            StrokeCap = SKStrokeCap.Round,
            Color = Mark,
            PathEffect = SKPathEffect.CreateDash([14, 11], 0),
        })
        {
            // Both strokes need the same radius and dash pattern, so each dark dash lies right
            // under a light one and shows 2 pixels around it. Round caps lengthen the dashes: the
            // gap of 11 shrinks to 4 between light dashes and closes to a touch between dark ones.
            // The dark stroke reaches 49.5 from the centre, just inside the patch of 50.
            using var under = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 11, StrokeCap = SKStrokeCap.Round, Color = MarkDeep, PathEffect = SKPathEffect.CreateDash([14, 11], 0) };
            c.DrawCircle(56, 56, 44, under);
            c.DrawCircle(56, 56, 44, dashes);
        }

        using (var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = Palette.WithAlpha(Mark, 0.9f) })
        {
            c.DrawCircle(56, 56, 26, ring);
        }

        using var diamond = Ink.Polygon(new SKPoint(56, 42), new SKPoint(70, 56), new SKPoint(56, 70), new SKPoint(42, 56));
        Ink.Shape(c, diamond, Mark, MarkDeep, 2.5f);
    }

    /// <summary>A clipped box hedge filling its cell (a little wider, so a row of them closes up).</summary>
    private static void Hedge(SKCanvas c)
    {
        var outline = Palette.LeafOutline;
        var body = new SKRect(4, 10, HedgeWidth - 4, HedgeHeight - 6);
        using (var shadow = Ink.RoundRect(new SKRect(6, HedgeHeight - 24, HedgeWidth - 6, HedgeHeight - 2), 10))
        {
            Ink.Fill(c, shadow, Palette.WithAlpha(SKColors.Black, 0.25f));
        }

        using (var shape = Ink.RoundRect(body, 26))
        {
            using var shader = Ink.Vertical(body.Top, body.Bottom, [Palette.LeafLight, Palette.Leaf, Palette.LeafDeep], [0, 0.45f, 1]);
            Ink.Shape(c, shape, shader, outline, 3.5f);
            c.Save();
            // Clumps and leaves are scattered without regard to the rounded corners, so the clip
            // trims whatever reaches past the hedge.
            c.ClipPath(shape, antialias: true);
            // The fixed seed makes the hedge come out the same on each run; another seed or an
            // extra draw rearranges the foliage.
            var random = new SeededRandom(3071);
            for (var i = 0; i < 70; i++)
            {
                var x = body.Left + (random.NextFloat() * body.Width);
                var y = body.Top + (random.NextFloat() * body.Height);
                var r = 5 + (random.NextFloat() * 7);
                // This is 1 at the top of the body and 0 at the bottom, so clumps in the upper
                // half are light and the others dark. A clump at y = 46 gets 1 - 36 / 144 = 0.75
                // and is light.
                var light = 1 - ((y - body.Top) / body.Height);
                using var clump = Ink.Circle(x, y, r);
                Ink.Fill(c, clump, Palette.WithAlpha(light > 0.5f ? Palette.LeafLight : Palette.LeafDeep, 0.35f + (0.25f * random.NextFloat())));
            }

            for (var i = 0; i < 26; i++)
            {
                var x = body.Left + 8 + (random.NextFloat() * (body.Width - 16));
                // Leaves start between y = 18 and 132, so their 9 pixel length cannot carry a tip
                // below the body, which ends at 154.
                var y = body.Top + 8 + (random.NextFloat() * (body.Height - 30));
                var angle = random.NextFloat() * MathF.Tau;
                using var leaf = Ink.Leaf(new SKPoint(x, y), new SKPoint(x + (9 * MathF.Cos(angle)), y + (9 * MathF.Sin(angle))), 3.2f);
                Ink.Fill(c, leaf, Palette.WithAlpha(Palette.Tint(Palette.LeafLight, 0.3f), 0.7f));
            }

            c.Restore();
        }

        // the clipped top catches the light
        Ink.Highlight(c, new SKRect(18, 14, HedgeWidth - 18, 42), 0.4f);
    }
}
