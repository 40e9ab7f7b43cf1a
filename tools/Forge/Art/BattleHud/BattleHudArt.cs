/*
 * Draws the bar pieces and flag at fixed sizes, then letters five announcements for each language
 * in Tips, adding every picture to the caller's book. Draw picks each canvas size and hands a
 * drawing method to Supersampler.Render, so the coordinates inside Bar, Frame, Head and Flag hold
 * only for the sizes chosen there. Lettering instead measures its text first and fits the picture
 * to it.
 */
using Lawnguard.Forge.Imaging;
using SkiaSharp;

namespace Lawnguard.Forge.Art.BattleHud;

/// <summary>
/// The battle HUD: the level progress bar (fill, empty track, frame, zombie-head marker), the huge
/// wave flag, and the announcement pictures (three start steps, huge wave, final wave) in simplified
/// Chinese, traditional Chinese and English.
/// </summary>
internal sealed class BattleHudArt : IArtGroup
{
    public string Name => "battlehud";

    /// <summary>
    /// Bar and Frame both derive their coordinates from this size. The frame's canvas adds 24 and
    /// 20 pixels, so a centred bar sits 12 pixels in from the sides and 10 from top and bottom.
    /// </summary>
    private const int BarWidth = 221;
    private const int BarHeight = 30;

    /// <summary>
    /// Language ends the sprite names and also picks the face: "en" gets the display face, any
    /// other code the CJK one. New characters must be in the shipped fonts, or Lettering throws.
    /// </summary>
    private static readonly (string Language, string[] Start, string Huge, string Final)[] Tips =
    [
        ("en", ["Ready...", "Set...", "PLANT!"], "A huge wave of zombies is approaching!", "FINAL WAVE"),
        ("zh", ["准备…", "就绪…", "种植！"], "一大波僵尸即将来袭！", "最后一波"),
        ("tw", ["準備…", "就緒…", "種植！"], "一大波殭屍即將來襲！", "最後一波"),
    ];

    public void Draw(SpriteBook book)
    {
        ArgumentNullException.ThrowIfNull(book);
        var ppu = PixelsPerUnit.World;
        book.Add(new SpriteArt("BattleHud/bar_full", Supersampler.Render(BarWidth, BarHeight, c => Bar(c, Palette.LeafLight, Palette.LeafDeep)), 0.5, 0.5, ppu));
        // The pivot is the middle of the left edge here, while bar_full and bar_frame pivot at
        // their centres; a shared position would set the two bars 110.5 pixels apart.
        book.Add(new SpriteArt("BattleHud/bar_empty", Supersampler.Render(BarWidth, BarHeight, c => Bar(c, new SKColor(0x6B, 0x4E, 0x34), new SKColor(0x4A, 0x34, 0x22))), 0, 0.5, ppu));
        book.Add(new SpriteArt("BattleHud/bar_frame", Supersampler.Render(BarWidth + 24, BarHeight + 20, Frame), 0.5, 0.5, ppu));
        book.Add(new SpriteArt("BattleHud/bar_head", Supersampler.Render(52, 52, Head), 0.5, 0.5, ppu));
        // Pivot Y counts from the bottom, so 0.3 and 0.1 of 34 x 52 land near (10, 47) on the
        // canvas, close to the foot of the pole.
        book.Add(new SpriteArt("BattleHud/flag", Supersampler.Render(34, 52, Flag), 0.3, 0.1, ppu));

        // Both faces are opened once and must stay undisposed until the last Lettering call; a
        // missing font file stops the drawing here.
        using var latin = ArtFonts.Display();
        using var cjk = ArtFonts.Cjk();
        foreach (var (language, start, huge, final) in Tips)
        {
            var face = language == "en" ? latin : cjk;
            // Steps are numbered from 1, giving tip_start1_en to tip_start3_en.
            for (var i = 0; i < start.Length; i++)
                book.Add(Lettering("BattleHud/tip_start" + (i + 1) + "_" + language, face, start[i], 64, new SKColor(0xFF, 0x5A, 0x3C), new SKColor(0xC0, 0x1E, 0x14)));
            book.Add(Lettering("BattleHud/tip_huge_" + language, face, huge, 34, new SKColor(0xFF, 0x4A, 0x3A), new SKColor(0xA8, 0x12, 0x10)));
            book.Add(Lettering("BattleHud/tip_final_" + language, face, final, 60, new SKColor(0xFF, 0x4A, 0x3A), new SKColor(0xA8, 0x12, 0x10)));
        }
    }

    private static void Bar(SKCanvas c, SKColor light, SKColor dark)
    {
        var rect = new SKRect(0, 3, BarWidth, BarHeight - 3);
        using var path = Ink.Rect(rect);
        using var shader = Ink.Vertical(rect.Top, rect.Bottom, light, dark);
        Ink.Fill(c, path, shader);
        Ink.Highlight(c, new SKRect(4, rect.Top + 2, BarWidth - 4, rect.Top + 10), 0.35f);
    }

    private static void Frame(SKCanvas c)
    {
        // A thick wooden ring: only its stroke is painted, so the bar shows through the middle.
        var mid = new SKRect(7, 6, BarWidth + 17, BarHeight + 14);
        using var ring = Ink.RoundRect(mid, 10);
        // A 12-pixel stroke reaches 6 pixels either side of the ring's path, so it spans y 0 to
        // 50, exactly the canvas height; a wider one would be cut off.
        using var dark = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 12, Color = Palette.Shade(Palette.WoodDark, 0.3f) };
        c.DrawPath(ring, dark);
        using var shader = Ink.Vertical(mid.Top - 5, mid.Bottom + 5, Palette.WoodLight, Palette.Wood);
        // Painted second and 4 pixels narrower, the wood leaves a 2-pixel dark rim on both edges
        // of the ring.
        using var wood = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, Shader = shader };
        c.DrawPath(ring, wood);
    }

    /// <summary>A small grey-green zombie face that rides the bar.</summary>
    private static void Head(SKCanvas c)
    {
        var bounds = new SKRect(5, 5, 47, 49);
        using var head = Ink.Oval(bounds);
        using var shader = Ink.Ball(bounds, Palette.SkinLight, Palette.Skin);
        Ink.Shape(c, head, shader, Palette.SkinOutline, 3);
        Ink.Eye(c, 19, 24, 6, 7, 0.3f, 0.2f, Palette.SkinOutline);
        Ink.Eye(c, 33, 23, 5, 6, 0.3f, 0.2f, Palette.SkinOutline, lid: 0.3f);
        using var mouth = Ink.Smooth(new SKPoint(17, 38), new SKPoint(26, 41), new SKPoint(36, 37));
        Ink.Line(c, mouth, Palette.Mouth, 2.5f);
        using var hair = Ink.Smooth(new SKPoint(18, 8), new SKPoint(24, 3), new SKPoint(30, 9));
        Ink.Line(c, hair, Palette.SkinOutline, 2f);
    }

    private static void Flag(SKCanvas c)
    {
        Ink.Line(c, 9, 50, 9, 4, Palette.WoodDark, 4);
        // The pole covers x 7 to 11, so cloth starting at 10 overlaps it and leaves no gap. The
        // third point, pulled in to x 28, cuts the notch in the free edge.
        using var cloth = Ink.Polygon(new SKPoint(10, 5), new SKPoint(32, 9), new SKPoint(28, 18), new SKPoint(32, 27), new SKPoint(10, 24));
        using var shader = Ink.Vertical(5, 27, new SKColor(0xE8, 0x4A, 0x3A), new SKColor(0xA8, 0x22, 0x1A));
        Ink.Shape(c, cloth, shader, new SKColor(0x5A, 0x12, 0x0E), 2);
    }

    /// <summary>Text with a thick light outline under a warm gradient, on a transparent picture fitted to it.</summary>
    private static SpriteArt Lettering(string name, SKTypeface face, string text, float size, SKColor top, SKColor bottom)
    {
        // Checked before measuring, because a character without a glyph would otherwise be drawn
        // as a box or nothing.
        ArtFonts.Require(face, text);
        using var font = new SKFont(face, size);
        // Only measures: the bounds give the drawn extent of the glyphs, which need not start at
        // the text origin.
        using var probe = font.GetTextPath(text, new SKPoint(0, 0));
        var bounds = probe.Bounds;
        // The halo reaches 5 pixels beyond the glyphs, so 14 leaves room for it on every side.
        var pad = 14;
        var width = (int)MathF.Ceiling(bounds.Width) + (2 * pad);
        var height = (int)MathF.Ceiling(bounds.Height) + (2 * pad);
        var image = Supersampler.Render(width, height, c =>
        {
            // Transform changes a path in place, so each run of the callback starts from a fresh
            // one at the origin.
            using var path = font.GetTextPath(text, new SKPoint(0, 0));
            path.Transform(SKMatrix.CreateTranslation((width / 2f) - bounds.MidX, (height / 2f) - bounds.MidY));
            var b = path.Bounds;
            // Drawn first so that the filled letters cover its inner half; round joins keep sharp
            // glyph corners from growing spikes.
            using var halo = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, StrokeJoin = SKStrokeJoin.Round, Color = new SKColor(0xFF, 0xF6, 0xE0) };
            c.DrawPath(path, halo);
            using var shader = Ink.Vertical(b.Top, b.Bottom, top, bottom);
            Ink.Shape(c, path, shader, new SKColor(0x5A, 0x10, 0x0A), 2.5f);
        });
        return new SpriteArt(name, image, 0.5, 0.5, PixelsPerUnit.World);
    }
}
