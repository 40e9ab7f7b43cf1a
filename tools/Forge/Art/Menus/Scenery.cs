/*
 * Composes the start screen's backdrop from far to near: sky, stars and moon or sun and clouds,
 * far hill, house, fence, near hill and mowing stripes. Nothing is masked, so this paint order
 * alone decides what hides what. The night flag picks colours, the sky's contents and the random
 * seed, while the land keeps the same layout in both versions. Positions are fractions of the
 * canvas but many shapes have fixed pixel sizes, chosen for a 960 x 540 drawing.
 */
using SkiaSharp;

namespace Lawnguard.Forge.Art.Menus;

/// <summary>A sky over rolling lawns with a little house and a fence, by day or by night.</summary>
internal static class Scenery
{
    public static void Draw(SKCanvas c, float w, float h, bool night)
    {
        var skyTop = night ? new SKColor(0x14, 0x1C, 0x3A) : new SKColor(0x6C, 0xC4, 0xF2);
        var skyLow = night ? new SKColor(0x35, 0x4A, 0x78) : new SKColor(0xD8, 0xF2, 0xFF);
        using (var sky = Ink.Rect(new SKRect(0, 0, w, h)))
        {
            // The gradient reaches its lower colour at 0.7 of the height, about where the near
            // hill takes over, so the whole fade falls in the part that can be seen.
            using var shader = Ink.Vertical(0, h * 0.7f, skyTop, skyLow);
            Ink.Fill(c, sky, shader);
        }

        // Fixed seeds tie the scatter to the order of the calls. A star uses four values, x, y,
        // radius and opacity, so adding or removing a call shifts everything drawn after it.
        var random = new SeededRandom(night ? 91u : 19u);
        if (night)
        {
            for (var i = 0; i < 70; i++)
            {
                using var star = Ink.Circle(random.Range(0, w), random.Range(0, h * 0.45f), random.Range(0.8f, 2.2f));
                Ink.Fill(c, star, Palette.WithAlpha(SKColors.White, random.Range(0.5f, 1f)));
            }

            using var moon = Ink.Circle(w * 0.82f, h * 0.16f, 34);
            Ink.Shape(c, moon, Palette.Tint(Palette.Sunny, 0.6f), Palette.WithAlpha(Palette.Parchment, 0.6f), 3);
        }
        else
        {
            using var sun = Ink.Circle(w * 0.84f, h * 0.15f, 42);
            using var sunShader = Ink.Ball(new SKRect((w * 0.84f) - 42, (h * 0.15f) - 42, (w * 0.84f) + 42, (h * 0.15f) + 42), Palette.Tint(Palette.Sunny, 0.4f), Palette.SunnyDeep);
            Ink.Shape(c, sun, sunShader, Palette.WithAlpha(Palette.SunnyDeep, 0.5f), 3);
            for (var i = 0; i < 4; i++)
                Cloud(c, random.Range(40, w - 200), random.Range(30, h * 0.3f), random.Range(0.7f, 1.2f));
        }

        var far = night ? Palette.GrassNightDark : Palette.Tint(Palette.GrassDayDark, 0.15f);
        var near = night ? Palette.GrassNightLight : Palette.GrassDayLight;
        Hill(c, w, h, h * 0.58f, 30, far, 3);
        House(c, w * 0.16f, h * 0.6f, night);
        // The fence goes in before the near hill so that the hill's edge, around 0.7 of the
        // height, can cover the feet of the posts, which end 12 below 0.68.
        Fence(c, w, h * 0.68f, night);
        Hill(c, w, h, h * 0.7f, 22, near, 7);
        using var stripes = new SKPaint { IsAntialias = true, Color = Palette.WithAlpha(SKColors.White, night ? 0.04f : 0.08f) };
        // Bands 45 wide repeat every 90, starting off the left side; with a height of 540 the
        // seventh begins at x = 0. Their top at 0.74 of the height lies below the hill's lowest
        // edge, 378 + 7.3 at that size, so they fall only on grass.
        for (var x = -h; x < w; x += 90)
            c.DrawRect(new SKRect(x, h * 0.74f, x + 45, h), stripes);
    }

    private static void Hill(SKCanvas c, float w, float h, float y, float wave, SKColor color, int seed)
    {
        var random = new SeededRandom((ulong)seed);
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, h);
        builder.LineTo(0, y);
        for (var x = 0f; x <= w; x += w / 4)
            builder.QuadTo(x + (w / 8), y - random.Range(0, wave), x + (w / 4), y + random.Range(-wave / 3, wave / 3));
        builder.LineTo(w, h);
        builder.Close();
        using var path = builder.Detach();
        using var shader = Ink.Vertical(y - wave, h, Palette.Tint(color, 0.08f), Palette.Shade(color, 0.12f));
        Ink.Shape(c, path, shader, Palette.Shade(color, 0.35f), 2.5f);
    }

    private static void Cloud(SKCanvas c, float x, float y, float s)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(new SKRect(x, y + (10 * s), x + (70 * s), y + (44 * s)));
        builder.AddOval(new SKRect(x + (30 * s), y, x + (100 * s), y + (44 * s)));
        builder.AddOval(new SKRect(x + (70 * s), y + (12 * s), x + (130 * s), y + (46 * s)));
        using var path = builder.Detach();
        // Simplify merges the three overlapping ovals into one silhouette, so the outline runs
        // round the cloud and not through it. If it returns null, a copy of the raw path is drawn,
        // with the inner edges showing.
        using var simple = path.Simplify() ?? new SKPath(path);
        Ink.Shape(c, simple, SKColors.White, Palette.WithAlpha(new SKColor(0x9C, 0xC8, 0xE0), 0.9f), 2.5f);
    }

    private static void House(SKCanvas c, float x, float baseY, bool night)
    {
        var wall = new SKRect(x - 70, baseY - 90, x + 70, baseY + 10);
        using (var path = Ink.Rect(wall))
        {
            Ink.Shape(c, path, night ? new SKColor(0xB8, 0xA8, 0x90) : new SKColor(0xF4, 0xE2, 0xC0), Palette.WoodDark, 3);
        }

        // The roof reaches 4 below the wall's top to hide the join and overhangs it by 18 on each
        // side.
        using (var roof = Ink.Polygon(new SKPoint(x - 88, wall.Top + 4), new SKPoint(x, wall.Top - 70), new SKPoint(x + 88, wall.Top + 4)))
        {
            using var shader = Ink.Vertical(wall.Top - 70, wall.Top, new SKColor(0xD8, 0x5A, 0x42), new SKColor(0x9C, 0x34, 0x28));
            Ink.Shape(c, roof, shader, new SKColor(0x5A, 0x1E, 0x16), 3);
        }

        var lit = night ? Palette.Tint(Palette.Sunny, 0.3f) : new SKColor(0x9C, 0xD8, 0xF4);
        // These are the windows' left edges. Each is 26 wide, which leaves the space from x - 16
        // to x + 20 free for the door.
        foreach (var wx in new[] { x - 42, x + 20 })
        {
            using var window = Ink.Rect(new SKRect(wx, wall.Top + 22, wx + 26, wall.Top + 48));
            Ink.Shape(c, window, lit, Palette.WoodDark, 2.5f);
        }

        using var door = Ink.RoundRect(new SKRect(x - 12, wall.Bottom - 50, x + 12, wall.Bottom), 6);
        Ink.Shape(c, door, Palette.Wood, Palette.WoodDark, 2.5f);
    }

    private static void Fence(SKCanvas c, float w, float y, bool night)
    {
        var wood = night ? Palette.Shade(Palette.Parchment, 0.35f) : Palette.Parchment;
        Ink.Line(c, w * 0.3f, y - 20, w, y - 26, Palette.Shade(wood, 0.3f), 6);
        // Posts are 20 wide and start 34 apart, leaving gaps of 14 where the rail behind them
        // shows. At 960 wide the first stands at 288, to the right of the house's roof, which ends
        // near 242.
        for (var x = w * 0.3f; x < w; x += 34)
        {
            using var post = Ink.Polygon(new SKPoint(x, y + 12), new SKPoint(x, y - 36), new SKPoint(x + 10, y - 46), new SKPoint(x + 20, y - 36), new SKPoint(x + 20, y + 12));
            Ink.Shape(c, post, wood, Palette.Shade(wood, 0.5f), 2);
        }
    }
}
