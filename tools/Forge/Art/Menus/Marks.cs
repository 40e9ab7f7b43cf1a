/*
 * Paints the front end's small symbols and boxes onto a canvas, with the drawing's top left corner
 * at the origin. Shapes are placed from the size passed in, but stroke widths are fixed, so a much
 * larger or smaller size changes how heavy the outlines look. The methods share no state and paint
 * back to front, later shapes covering earlier ones. MenusArt renders them as sprites, and
 * ModePictures reuses Star on a shifted canvas.
 */
using SkiaSharp;

namespace Lawnguard.Forge.Art.Menus;

/// <summary>Completion marks, rating stars and the best-score box.</summary>
internal static class Marks
{
    public static void Check(SKCanvas c, float size)
    {
        using (var disc = Ink.Circle(size / 2, size / 2, (size / 2) - 5))
        {
            using var shader = Ink.Ball(new SKRect(5, 5, size - 5, size - 5), Palette.LeafLight, Palette.LeafDeep);
            Ink.Shape(c, disc, shader, Palette.LeafOutline, 3);
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(size * 0.26f, size * 0.52f);
        builder.LineTo(size * 0.44f, size * 0.7f);
        builder.LineTo(size * 0.76f, size * 0.32f);
        using var tick = builder.Detach();
        // The same path is stroked twice, wide and dark, then narrow and white: widths 12 and 7
        // leave a dark rim of 2.5 on each side. Swapping the two calls would hide the white.
        Ink.Line(c, tick, Palette.LeafOutline, 12);
        Ink.Line(c, tick, SKColors.White, 7);
    }

    public static void Trophy(SKCanvas c, float size)
    {
        using (var cup = Ink.Smooth(
            new SKPoint(size * 0.2f, size * 0.16f), new SKPoint(size * 0.8f, size * 0.16f),
            new SKPoint(size * 0.7f, size * 0.55f), new SKPoint(size * 0.5f, size * 0.66f), new SKPoint(size * 0.3f, size * 0.55f)))
        {
            using var shader = Ink.Vertical(size * 0.16f, size * 0.66f, Palette.Tint(Palette.Sunny, 0.4f), Palette.SunnyDeep);
            Ink.Shape(c, cup, shader, Palette.Shade(Palette.SunnyDeep, 0.5f), 3);
        }

        using var foot = Ink.RoundRect(new SKRect(size * 0.3f, size * 0.72f, size * 0.7f, size * 0.88f), 4);
        Ink.Shape(c, foot, Palette.SunnyDeep, Palette.Shade(Palette.SunnyDeep, 0.5f), 3);
        // The stem runs from 0.64 to 0.74 of the size to bridge the gap between the cup's lowest
        // point at 0.66 and the foot's top at 0.72.
        Ink.Line(c, size * 0.5f, size * 0.64f, size * 0.5f, size * 0.74f, Palette.Shade(Palette.SunnyDeep, 0.5f), 5);
        Ink.Highlight(c, new SKRect(size * 0.28f, size * 0.2f, size * 0.55f, size * 0.36f), 0.6f);
    }

    public static void Star(SKCanvas c, float size, bool lit)
    {
        var points = new SKPoint[10];
        for (var i = 0; i < 10; i++)
        {
            // Even points lie on the outer radius and odd ones on the inner, stepping 36 degrees
            // from straight up. The centre sits at 0.53 of the height because the two lower tips
            // reach only 0.37 below it while the top tip reaches 0.46 above.
            var r = (i % 2 == 0 ? 0.46f : 0.2f) * size;
            var a = (-MathF.PI / 2) + (i * MathF.PI / 5);
            points[i] = new SKPoint((size / 2) + (r * MathF.Cos(a)), (size * 0.53f) + (r * MathF.Sin(a)));
        }

        using var star = Ink.Polygon(points);
        if (lit)
        {
            using var shader = Ink.Vertical(0, size, Palette.Tint(Palette.Sunny, 0.4f), Palette.SunnyDeep);
            Ink.Shape(c, star, shader, Palette.Shade(Palette.SunnyDeep, 0.5f), 3);
        }
        else
        {
            Ink.Shape(c, star, Palette.Off, Palette.OffDeep, 3);
        }
    }

    /// <summary>A dark rounded plate that stretches behind a caption.</summary>
    public static void Plate(SKCanvas c, float w, float h)
    {
        var rect = new SKRect(3, 3, w - 3, h - 3);
        using var path = Ink.RoundRect(rect, 30);
        Ink.Shape(c, path, Palette.WithAlpha(Palette.Shade(Palette.WoodDark, 0.35f), 0.82f), Palette.WithAlpha(Palette.WoodDark, 0.9f), 2.5f);
    }

    public static void ScoreBox(SKCanvas c, float w, float h)
    {
        var rect = new SKRect(4, 4, w - 4, h - 4);
        using var path = Ink.RoundRect(rect, 24);
        using var shader = Ink.Vertical(rect.Top, rect.Bottom, Palette.Shade(Palette.Slate, 0.2f), Palette.Shade(Palette.Slate, 0.5f));
        Ink.Shape(c, path, shader, Palette.Metal, 4);
    }
}
