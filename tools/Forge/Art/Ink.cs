/*
 * Wraps Skia's paints, paths and gradients in stateless helpers of three kinds: those that paint
 * on the caller's canvas, those that make a path and those that make a gradient shader. A caller
 * builds a path and a shader in the same coordinates, hands them to Shape or Fill and then
 * disposes both, since returned objects belong to the caller and the painting methods free only
 * what they make themselves. Highlight and Eye combine these pieces into finished details.
 */
using SkiaSharp;

namespace Lawnguard.Forge.Art;

/// <summary>
/// The drawing moves every group shares: a shape is a thick round outline laid under a gradient fill,
/// with a soft highlight on top.
/// </summary>
internal static class Ink
{
    /// <summary>
    /// The width that shows outside a shape's edge, so a frame needs that much room around the
    /// path.
    /// </summary>
    public const float Outline = 3.5f;

    public static void Shape(SKCanvas canvas, SKPath path, SKShader fill, SKColor outline, float outlineWidth = Outline)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        // Skia draws a stroke of width 0 as a hairline, so no outline has to mean no stroke at
        // all.
        if (outlineWidth > 0)
        {
            // A stroke is centred on the path, so it is made twice as wide and the fill then hides
            // the inner half: 3.5 is stroked at 7 and 3.5 shows. The fill has to come second, and
            // a translucent fill lets the inner half show through.
            using var stroke = new SKPaint
            {
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = outlineWidth * 2,
                StrokeJoin = SKStrokeJoin.Round,
                StrokeCap = SKStrokeCap.Round,
                Color = outline,
            };
            canvas.DrawPath(path, stroke);
        }

        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Shader = fill };
        canvas.DrawPath(path, paint);
    }

    public static void Shape(SKCanvas canvas, SKPath path, SKColor fill, SKColor outline, float outlineWidth = Outline)
    {
        using var shader = SKShader.CreateColor(fill);
        Shape(canvas, path, shader, outline, outlineWidth);
    }

    public static void Fill(SKCanvas canvas, SKPath path, SKColor color)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };
        canvas.DrawPath(path, paint);
    }

    public static void Fill(SKCanvas canvas, SKPath path, SKShader shader)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Shader = shader };
        canvas.DrawPath(path, paint);
    }

    public static void Line(SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            Color = color,
        };
        canvas.DrawPath(path, paint);
    }

    public static void Line(SKCanvas canvas, float x0, float y0, float x1, float y1, SKColor color, float width)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(x0, y0);
        builder.LineTo(x1, y1);
        using var path = builder.Detach();
        Line(canvas, path, color, width);
    }

    /// <summary>A soft white gloss: a radial fade, brightest at the centre.</summary>
    public static void Highlight(SKCanvas canvas, SKRect oval, float strength)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        // The gradient is a true circle, so it is drawn with half the longer side as radius and
        // the canvas squeezed along the other: a 40 by 20 oval gives radius 20 and scale (1, 0.5).
        // The oval needs a side above zero, or the scale divides by zero.
        var radius = Math.Max(oval.Width, oval.Height) / 2;
        canvas.Save();
        // Moving before scaling puts the squeeze about the oval's middle, where both the gradient
        // and the circle are centred.
        canvas.Translate(oval.MidX, oval.MidY);
        canvas.Scale(oval.Width / (2 * radius), oval.Height / (2 * radius));
        using var shader = SKShader.CreateRadialGradient(
            SKPoint.Empty,
            radius,
            [Palette.WithAlpha(SKColors.White, strength), Palette.WithAlpha(SKColors.White, strength * 0.6f), Palette.WithAlpha(SKColors.White, 0)],
            [0, 0.5f, 1],
            SKShaderTileMode.Clamp);
        using var circle = Circle(0, 0, radius);
        Fill(canvas, circle, shader);
        canvas.Restore();
    }

    /// <summary>
    /// Outside top and bottom the end colours carry on. The positions are canvas coordinates, not
    /// fractions of the shape, so they have to suit the path being filled.
    /// </summary>
    public static SKShader Vertical(float top, float bottom, SKColor from, SKColor to) =>
        SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), [from, to], null, SKShaderTileMode.Clamp);

    public static SKShader Vertical(float top, float bottom, SKColor[] colors, float[] stops) =>
        SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colors, stops, SKShaderTileMode.Clamp);

    public static SKShader Horizontal(float left, float right, SKColor from, SKColor to) =>
        SKShader.CreateLinearGradient(new SKPoint(left, 0), new SKPoint(right, 0), [from, to], null, SKShaderTileMode.Clamp);

    /// <summary>Lit from the upper left, as every shape in the game is.</summary>
    public static SKShader Ball(SKRect bounds, SKColor light, SKColor dark) =>
        SKShader.CreateRadialGradient(
            new SKPoint(bounds.Left + (bounds.Width * 0.35f), bounds.Top + (bounds.Height * 0.3f)),
            Math.Max(bounds.Width, bounds.Height) * 0.8f,
            [light, dark],
            null,
            SKShaderTileMode.Clamp);

    public static SKPath Rect(SKRect rect)
    {
        using var builder = new SKPathBuilder();
        builder.AddRect(rect);
        return builder.Detach();
    }

    public static SKPath Oval(SKRect rect)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(rect);
        return builder.Detach();
    }

    public static SKPath Circle(float x, float y, float radius) => Oval(new SKRect(x - radius, y - radius, x + radius, y + radius));

    public static SKPath RoundRect(SKRect rect, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(rect, radius, radius);
        return builder.Detach();
    }

    /// <summary>A closed smooth curve through the points (Catmull-Rom turned into cubic Béziers).</summary>
    public static SKPath Smooth(params SKPoint[] points)
    {
        ArgumentNullException.ThrowIfNull(points);
        using var path = new SKPathBuilder();
        var n = points.Length;
        // Needs at least one point; an empty array throws here.
        path.MoveTo(points[0]);
        for (var i = 0; i < n; i++)
        {
            // Adding n keeps the index from going negative, as % keeps the sign in C#: with five
            // points, i = 0 gives 4.
            var p0 = points[(i - 1 + n) % n];
            var p1 = points[i];
            var p2 = points[(i + 1) % n];
            var p3 = points[(i + 2) % n];
            // The two handles at a point lie on one line, a sixth of the step between its
            // neighbours to either side, so the curve passes through the point without a corner.
            // Neighbours 12 apart in x put the handle 2 away.
            var c1 = new SKPoint(p1.X + ((p2.X - p0.X) / 6), p1.Y + ((p2.Y - p0.Y) / 6));
            var c2 = new SKPoint(p2.X - ((p3.X - p1.X) / 6), p2.Y - ((p3.Y - p1.Y) / 6));
            path.CubicTo(c1, c2, p2);
        }

        path.Close();
        return path.Detach();
    }

    public static SKPath Polygon(params SKPoint[] points)
    {
        ArgumentNullException.ThrowIfNull(points);
        using var builder = new SKPathBuilder();
        builder.AddPoly(points, close: true);
        return builder.Detach();
    }

    /// <summary>A leaf from base to tip, its width at the middle.</summary>
    public static SKPath Leaf(SKPoint from, SKPoint to, float width)
    {
        var dx = to.X - from.X;
        var dy = to.Y - from.Y;
        // from and to must differ, as a zero length turns the sides into NaN.
        var length = MathF.Sqrt((dx * dx) + (dy * dy));
        // The normal to the leaf's axis, scaled by width. It offsets the handles, not the curve
        // itself: a leaf along x with width 3.2 has handles 3.2 and 1.92 off the axis and swells
        // to about 1.95 on each side.
        var nx = -dy / length * width;
        var ny = dx / length * width;
        using var path = new SKPathBuilder();
        path.MoveTo(from);
        path.CubicTo(
            new SKPoint(from.X + (dx * 0.3f) + nx, from.Y + (dy * 0.3f) + ny),
            new SKPoint(from.X + (dx * 0.8f) + (nx * 0.6f), from.Y + (dy * 0.8f) + (ny * 0.6f)),
            to);
        // Goes back with the same handles mirrored and in reverse order, which makes the two sides
        // alike.
        path.CubicTo(
            new SKPoint(from.X + (dx * 0.8f) - (nx * 0.6f), from.Y + (dy * 0.8f) - (ny * 0.6f)),
            new SKPoint(from.X + (dx * 0.3f) - nx, from.Y + (dy * 0.3f) - ny),
            from);
        path.Close();
        return path.Detach();
    }

    /// <summary>A cartoon eye: white, a pupil looking along (lookX, lookY), and a sparkle.</summary>
    public static void Eye(SKCanvas canvas, float x, float y, float rx, float ry, float lookX, float lookY, SKColor outline, float lid = 0)
    {
        var white = new SKRect(x - rx, y - ry, x + rx, y + ry);
        using (var eye = Oval(white))
        {
            Shape(canvas, eye, Palette.EyeWhite, outline, 2.2f);
        }

        var pr = Math.Min(rx, ry) * 0.55f;
        // The pupil moves up to 80 % of the gap between its edge and the eye's: with rx and ry 10
        // its radius is 5.5, and lookX 1 shifts it 3.6, so its edge stops at 9.1. A look well
        // beyond -1 to 1 would push it out of the eye.
        var px = x + (lookX * (rx - pr) * 0.8f);
        var py = y + (lookY * (ry - pr) * 0.8f);
        using (var pupil = Circle(px, py, pr))
        {
            Fill(canvas, pupil, Palette.Pupil);
        }

        using (var sparkle = Circle(px - (pr * 0.35f), py - (pr * 0.4f), pr * 0.32f))
        {
            Fill(canvas, sparkle, SKColors.White);
        }

        if (lid > 0)
        {
            // A drooping lid: the top part of the eye covered in the surrounding skin's outline tone.
            canvas.Save();
            using var clip = Oval(white);
            canvas.ClipPath(clip, antialias: true);
            // lid is the covered share of the eye's height: 0.5 puts the lower edge at y. The 2
            // pixel surplus on the other sides is cut off by the clip.
            using var lidPath = Ink.Rect(new SKRect(x - rx - 2, y - ry - 2, x + rx + 2, y - ry + (2 * ry * lid)));
            Fill(canvas, lidPath, Palette.Mix(outline, SKColors.White, 0.45f));
            canvas.Restore();
            // Drawn after Restore so the clip does not trim the line and its round ends.
            Line(canvas, x - rx, y - ry + (2 * ry * lid), x + rx, y - ry + (2 * ry * lid), outline, 2.2f);
        }
    }
}
