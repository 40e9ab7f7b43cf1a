using SkiaSharp;

namespace Lawnguard.Forge.Art.Maze;

/// <summary>The muncher (a round, sunny chomper with one bright eye) and the ghosts, each on a tile-sized frame.</summary>
internal static class MazeFigures
{
    public const int Size = MazeArt.PixelsPerTile;

    private static readonly SKColor MuncherLight = new(0xFF, 0xF1, 0x8A);
    private static readonly SKColor MuncherBody = new(0xFF, 0xCF, 0x2E);
    private static readonly SKColor MuncherOutline = new(0x9A, 0x5A, 0x0E);
    private static readonly SKColor EyeBlue = new(0x23, 0x2A, 0x6E);

    /// <summary>The frightened ghosts' colours: blue with a pale face, and the white flash with a red face.</summary>
    public static readonly (SKColor Body, SKColor Face) Blue = (new SKColor(0x30, 0x4E, 0xD8), new SKColor(0xFF, 0xE8, 0xC8));
    public static readonly (SKColor Body, SKColor Face) White = (new SKColor(0xF4, 0xF4, 0xFF), new SKColor(0xE0, 0x30, 0x38));

    /// <summary>The muncher facing (fx, fy) in picture axes (y down), with its mouth open by the given angle.</summary>
    public static void Muncher(SKCanvas c, float size, float fx, float fy, float mouthDegrees, float scale = 1f)
    {
        var cx = size / 2f;
        var cy = size / 2f;
        var r = size * 0.42f * scale;
        if (r < 0.5f)
            return;
        var facing = MathF.Atan2(fy, fx) * 180f / MathF.PI;
        using var body = Wedge(cx, cy, r, facing, mouthDegrees);
        var bounds = new SKRect(cx - r, cy - r, cx + r, cy + r);
        using (var shader = Ink.Ball(bounds, MuncherLight, MuncherBody))
        {
            Ink.Shape(c, body, shader, MuncherOutline, 2.6f * scale);
        }

        c.Save();
        c.ClipPath(body, antialias: true);
        Ink.Highlight(c, new SKRect(cx - (r * 0.7f), cy - (r * 0.85f), cx + (r * 0.1f), cy - (r * 0.15f)), 0.55f);
        c.Restore();

        // The eye sits above the mouth: on the upper side for left and right, beside it for up and down.
        var (sx, sy) = fy == 0f ? (fx * 0.12f, -0.5f) : (fy < 0f ? -0.5f : 0.5f, fy * 0.12f);
        var ex = cx + (sx * r);
        var ey = cy + (sy * r);
        if (mouthDegrees < 300f)
        {
            using var eye = Ink.Oval(new SKRect(ex - (r * 0.12f), ey - (r * 0.16f), ex + (r * 0.12f), ey + (r * 0.16f)));
            Ink.Fill(c, eye, EyeBlue);
            using var sparkle = Ink.Circle(ex - (r * 0.04f), ey - (r * 0.06f), r * 0.05f);
            Ink.Fill(c, sparkle, SKColors.White);
        }
    }

    /// <summary>A disc with a wedge cut out towards the facing angle (degrees, picture axes).</summary>
    private static SKPath Wedge(float cx, float cy, float r, float facing, float mouthDegrees)
    {
        var mouth = Math.Clamp(mouthDegrees, 0f, 359f);
        using var b = new SKPathBuilder();
        if (mouth <= 0.5f)
        {
            b.AddOval(new SKRect(cx - r, cy - r, cx + r, cy + r));
            return b.Detach();
        }

        // The mouth's corner sits a little behind the centre, so even a small bite reads as a mouth.
        var back = (facing + 180f) * MathF.PI / 180f;
        b.MoveTo(cx + (MathF.Cos(back) * r * 0.1f), cy + (MathF.Sin(back) * r * 0.1f));
        b.ArcTo(new SKRect(cx - r, cy - r, cx + r, cy + r), facing + (mouth / 2f), 360f - mouth, false);
        b.Close();
        return b.Detach();
    }

    /// <summary>The end of a life: a ring of sparkles that spreads and fades.</summary>
    public static void Poof(SKCanvas c, float size, float t)
    {
        var cx = size / 2f;
        var cy = size / 2f;
        var spread = size * (0.15f + (0.3f * t));
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.Tau / 8f;
            var x = cx + (MathF.Cos(a) * spread);
            var y = cy + (MathF.Sin(a) * spread);
            using var spark = Ink.Circle(x, y, size * 0.05f * (1f - (0.6f * t)));
            Ink.Fill(c, spark, Palette.WithAlpha(MuncherLight, 1f - (0.7f * t)));
        }
    }

    /// <summary>A ghost: a dome over a wavy hem (two hem phases), and eyes looking along (lx, ly).</summary>
    public static void Ghost(SKCanvas c, float size, SKColor color, int phase, float lx, float ly)
    {
        using var body = Body(size, phase);
        var bounds = body.Bounds;
        using (var shader = Ink.Ball(bounds, Palette.Tint(color, 0.35f), color))
        {
            Ink.Shape(c, body, shader, Palette.Shade(color, 0.55f), 2.4f);
        }

        c.Save();
        c.ClipPath(body, antialias: true);
        Ink.Highlight(c, new SKRect(bounds.Left + (bounds.Width * 0.12f), bounds.Top + 2, bounds.Left + (bounds.Width * 0.55f), bounds.Top + (bounds.Height * 0.4f)), 0.45f);
        c.Restore();
        Eyes(c, size, lx, ly, withOutline: true);
    }

    /// <summary>Only the eyes, looking along (lx, ly): what is left of a ghost that was eaten.</summary>
    public static void Eyes(SKCanvas c, float size, float lx, float ly, bool withOutline)
    {
        var ey = size * 0.42f;
        var rx = size * 0.105f;
        var ry = size * 0.135f;
        foreach (var ex in new[] { size * 0.37f, size * 0.63f })
        {
            var x = ex + (lx * size * 0.04f);
            var y = ey + (ly * size * 0.04f);
            using var white = Ink.Oval(new SKRect(x - rx, y - ry, x + rx, y + ry));
            Ink.Shape(c, white, Palette.EyeWhite, withOutline ? new SKColor(0x2A, 0x2A, 0x3A) : new SKColor(0x1A, 0x1A, 0x2A), 1.6f);
            var pr = rx * 0.6f;
            using var pupil = Ink.Circle(x + (lx * (rx - pr)), y + (ly * (ry - pr)), pr);
            Ink.Fill(c, pupil, EyeBlue);
        }
    }

    /// <summary>A frightened ghost: no eyes to look with, just a worried face.</summary>
    public static void Frightened(SKCanvas c, float size, (SKColor Body, SKColor Face) look, int phase)
    {
        using var body = Body(size, phase);
        var bounds = body.Bounds;
        using (var shader = Ink.Ball(bounds, Palette.Tint(look.Body, 0.3f), look.Body))
        {
            Ink.Shape(c, body, shader, Palette.Shade(look.Body, 0.55f), 2.4f);
        }

        foreach (var ex in new[] { size * 0.38f, size * 0.62f })
        {
            using var eye = Ink.RoundRect(new SKRect(ex - (size * 0.05f), (size * 0.37f) - (size * 0.05f), ex + (size * 0.05f), (size * 0.37f) + (size * 0.05f)), size * 0.02f);
            Ink.Fill(c, eye, look.Face);
        }

        using var b = new SKPathBuilder();
        var y = size * 0.6f;
        b.MoveTo(size * 0.27f, y);
        for (var i = 1; i <= 6; i++)
            b.LineTo((size * 0.27f) + (i * size * 0.077f), y + ((i % 2 == 1 ? -1 : 1) * size * 0.035f));
        using var mouth = b.Detach();
        Ink.Line(c, mouth, look.Face, 2f);
    }

    private static SKPath Body(float size, int phase)
    {
        var left = size * 0.1f;
        var right = size * 0.9f;
        var top = size * 0.08f;
        var hem = size * 0.84f;
        var r = (right - left) / 2f;
        using var b = new SKPathBuilder();
        b.MoveTo(left, hem);
        b.LineTo(left, top + r);
        b.ArcTo(new SKRect(left, top, right, top + (2 * r)), 180, 180, false);
        // A wavy hem of three scallops; the second frame shifts them by half a scallop.
        const int Steps = 24;
        const float Bumps = 3f;
        var offset = phase == 0 ? 0f : 0.5f;
        for (var i = 0; i <= Steps; i++)
        {
            var t = i / (float)Steps;
            var x = right - (t * (right - left));
            var y = hem + (size * 0.055f * MathF.Cos(((t * Bumps) + offset) * MathF.Tau));
            b.LineTo(x, y);
        }

        b.Close();
        return b.Detach();
    }
}
