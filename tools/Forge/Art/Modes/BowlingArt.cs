using Lawnguard.Forge.Art.Cards;
using Lawnguard.Forge.Imaging;
using SkiaSharp;

namespace Lawnguard.Forge.Art.Modes;

/// <summary>
/// Bowling: the two nuts ("Plants/TreeNut/idle", "Plants/BombNut/idle", one frame each, pivoted at
/// the ball's centre because the game spins them as they roll; radius 44 pixels, 0.275 units), their
/// seed cards, the flash of a nut glancing off a zombie, the bomb nut's explosion with its word in
/// English and in Chinese (the same characters in both scripts), and the red line that closes the
/// three nut columns.
/// </summary>
internal static class BowlingArt
{
    public const int NutSize = 100;
    public const float NutRadius = 44;

    /// <summary>The lawn's five rows, 4.9 units from the top edge (y 2.3) to the bottom one (y -2.6).</summary>
    public const int LineHeight = 784;

    private static readonly SKColor Bomb = new(0xF0, 0x4A, 0x3A);
    private static readonly SKColor BombDeep = new(0xA8, 0x22, 0x1C);
    private static readonly SKColor Fire = new(0xFF, 0x9A, 0x2E);
    private static readonly SKColor FireDeep = new(0xC8, 0x3E, 0x10);

    public static void Draw(SpriteBook book)
    {
        var world = PixelsPerUnit.World;
        foreach (var (name, draw) in new (string, Action<SKCanvas>)[] { ("TreeNut", TreeNut), ("BombNut", BombNut) })
        {
            var frame = "Plants/" + name + "/idle_00";
            book.Add(new SpriteArt(frame, Supersampler.Render(NutSize, NutSize, c =>
            {
                c.Translate(NutSize / 2f, NutSize / 2f);
                draw(c);
            }), 0.5, 0.5, world));
            book.AddClip("Plants/" + name + "/idle", 1, true, [frame]);

            // The nuts only ever come free on the belt: their cards have no price strip.
            var card = Supersampler.Render(CardsArt.CardWidth, CardsArt.CardHeight, c => CardsArt.SeedPacket(c, p =>
            {
                p.Scale(0.85f);
                draw(p);
            }, priced: false));
            book.Add(new SpriteArt("Cards/" + name, card, 0.5, 0.5, PixelsPerUnit.Ui));
            book.Add(new SpriteArt("Cards/" + name + "_grey", CardsArt.Greyed(card), 0.5, 0.5, PixelsPerUnit.Ui));
        }

        book.Add(new SpriteArt("Modes/bowl_hit", Supersampler.Render(96, 96, Hit), 0.5, 0.5, world));
        using var latin = ArtFonts.Display();
        using var cjk = ArtFonts.Cjk();
        book.Add(new SpriteArt("Modes/boom_en", Supersampler.Render(300, 230, c => Boom(c, latin, "BOOM!", 60)), 0.5, 0.5, world));
        book.Add(new SpriteArt("Modes/boom_cn", Supersampler.Render(300, 230, c => Boom(c, cjk, "爆炸！", 64)), 0.5, 0.5, world));
        book.Add(new SpriteArt("Modes/red_line", Supersampler.Render(18, LineHeight, RedLine), 0.5, 0.5, world));
    }

    /// <summary>A wooden nut rolled up into a ball: grain rings, a cheerful face and a stalk stub.</summary>
    private static void TreeNut(SKCanvas c)
    {
        var r = new SKRect(-NutRadius, -NutRadius, NutRadius, NutRadius);
        using (var ball = Ink.Oval(r))
        {
            using var shader = Ink.Ball(r, Palette.Tint(Palette.WoodLight, 0.15f), Palette.Wood);
            Ink.Shape(c, ball, shader, Palette.WoodDark);
        }

        // Grain arcs across the shell, so the spin reads.
        foreach (var (y, bend) in new[] { (-26f, 8f), (22f, -9f), (32f, -5f) })
        {
            using var b = new SKPathBuilder();
            b.MoveTo(-30, y);
            b.QuadTo(0, y + bend, 30, y);
            using var grain = b.Detach();
            Ink.Line(c, grain, Palette.WithAlpha(Palette.WoodDark, 0.45f), 2.2f);
        }

        Ink.Highlight(c, new SKRect(-32, -38, 6, -12), 0.5f);
        using (var stalk = Ink.RoundRect(new SKRect(-5, -NutRadius - 7, 5, -NutRadius + 6), 4))
        {
            Ink.Shape(c, stalk, Palette.WoodDark, Palette.Shade(Palette.WoodDark, 0.4f), 2f);
        }

        var outline = Palette.Shade(Palette.WoodDark, 0.3f);
        Ink.Eye(c, -13, -4, 8, 10, 0.5f, 0, outline);
        Ink.Eye(c, 13, -4, 8, 10, 0.5f, 0, outline);
        using var mouth = new SKPathBuilder();
        mouth.MoveTo(-12, 14);
        mouth.QuadTo(0, 26, 12, 14);
        using var smile = mouth.Detach();
        Ink.Line(c, smile, outline, 3f);
    }

    /// <summary>A red nut with a lit fuse and a scowl: it is in a hurry to go off.</summary>
    private static void BombNut(SKCanvas c)
    {
        using (var fuse = new SKPathBuilder())
        {
            fuse.MoveTo(4, -NutRadius + 2);
            fuse.QuadTo(10, -NutRadius - 8, 18, -NutRadius - 4);
            using var path = fuse.Detach();
            Ink.Line(c, path, Palette.Shade(Palette.WoodDark, 0.3f), 5f);
            Ink.Line(c, path, Palette.WoodLight, 2.5f);
        }

        using (var spark = Ink.Circle(19, -NutRadius - 4, 5))
        {
            Ink.Shape(c, spark, Palette.Tint(Palette.Sunny, 0.4f), FireDeep, 1.5f);
        }

        var r = new SKRect(-NutRadius, -NutRadius, NutRadius, NutRadius);
        using (var ball = Ink.Oval(r))
        {
            using var shader = Ink.Ball(r, Palette.Tint(Bomb, 0.25f), BombDeep);
            Ink.Shape(c, ball, shader, Palette.Shade(BombDeep, 0.45f));
        }

        Ink.Highlight(c, new SKRect(-32, -38, 6, -12), 0.55f);
        var outline = Palette.Shade(BombDeep, 0.55f);
        Ink.Eye(c, -13, -2, 8, 9, 0.5f, 0.1f, outline, lid: 0.3f);
        Ink.Eye(c, 13, -2, 8, 9, 0.5f, 0.1f, outline, lid: 0.3f);
        Ink.Line(c, -22, -16, -6, -10, outline, 3.5f);
        Ink.Line(c, 22, -16, 6, -10, outline, 3.5f);
        Ink.Line(c, -10, 20, 10, 18, outline, 3.5f);
    }

    /// <summary>A short white-gold flash with eight points.</summary>
    private static void Hit(SKCanvas c)
    {
        var points = new SKPoint[16];
        for (var i = 0; i < 16; i++)
        {
            var radius = i % 2 == 0 ? 44f : 18f;
            var a = i * MathF.PI / 8;
            points[i] = new SKPoint(48 + (radius * MathF.Cos(a)), 48 + (radius * MathF.Sin(a)));
        }

        using var burst = Ink.Polygon(points);
        using var shader = SKShader.CreateRadialGradient(new SKPoint(48, 48), 44, [SKColors.White, Palette.Sunny, Palette.WithAlpha(Palette.SunnyDeep, 0.8f)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        Ink.Shape(c, burst, shader, Palette.WithAlpha(Palette.Shade(Palette.SunnyDeep, 0.3f), 0.8f), 1.5f);
    }

    /// <summary>A billowing fireball with the word stamped across it.</summary>
    private static void Boom(SKCanvas c, SKTypeface face, string word, float size)
    {
        const float cx = 150;
        const float cy = 118;
        var puffs = new SKPoint[14];
        for (var i = 0; i < puffs.Length; i++)
        {
            var a = i * MathF.Tau / puffs.Length;
            var radius = i % 2 == 0 ? 112f : 92f;
            puffs[i] = new SKPoint(cx + (radius * MathF.Cos(a)), cy + (radius * 0.78f * MathF.Sin(a)));
        }

        using (var cloud = Ink.Smooth(puffs))
        {
            using var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy + 10), 120,
                [Palette.Tint(Palette.Sunny, 0.6f), Palette.Sunny, Fire, FireDeep], [0f, 0.35f, 0.7f, 1f], SKShaderTileMode.Clamp);
            Ink.Shape(c, cloud, shader, Palette.Shade(FireDeep, 0.45f), 3f);
        }

        // Smoke puffs riding the rim.
        foreach (var (x, y, radius) in new[] { (58f, 44f, 22f), (240f, 52f, 20f), (34f, 170f, 16f), (266f, 176f, 18f) })
        {
            using var smoke = Ink.Circle(x, y, radius);
            using var shader = Ink.Ball(new SKRect(x - radius, y - radius, x + radius, y + radius), Palette.WithAlpha(Palette.Tint(Palette.Stone, 0.6f), 0.9f), Palette.WithAlpha(Palette.Stone, 0.75f));
            Ink.Shape(c, smoke, shader, Palette.WithAlpha(Palette.StoneDark, 0.5f), 1.5f);
        }

        ArtFonts.Require(face, word);
        using var font = new SKFont(face, size);
        using var path = font.GetTextPath(word, new SKPoint(0, 0));
        var bounds = path.Bounds;
        path.Transform(SKMatrix.CreateTranslation(cx - bounds.MidX, cy - bounds.MidY));
        var b = path.Bounds;
        using (var halo = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 12, StrokeJoin = SKStrokeJoin.Round, Color = new SKColor(0xFF, 0xF6, 0xE0) })
        {
            c.DrawPath(path, halo);
        }

        using var letters = Ink.Vertical(b.Top, b.Bottom, new SKColor(0xFF, 0x4A, 0x3A), new SKColor(0xA8, 0x12, 0x10));
        Ink.Shape(c, path, letters, new SKColor(0x5A, 0x10, 0x0A), 3f);
    }

    /// <summary>A chalky red line with rounded ends and a faint glow, easy to see on day and night grass.</summary>
    private static void RedLine(SKCanvas c)
    {
        using (var glow = Ink.RoundRect(new SKRect(1, 1, 17, LineHeight - 1), 8))
        {
            Ink.Fill(c, glow, Palette.WithAlpha(new SKColor(0xFF, 0x6A, 0x5A), 0.3f));
        }

        using var line = Ink.RoundRect(new SKRect(5, 3, 13, LineHeight - 3), 4);
        using var shader = Ink.Horizontal(5, 13, new SKColor(0xF2, 0x3A, 0x2C), new SKColor(0xB0, 0x18, 0x12));
        Ink.Fill(c, line, shader);
    }
}
