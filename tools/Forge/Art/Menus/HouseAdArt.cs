using SkiaSharp;

namespace Lawnguard.Forge.Art.Menus;

/// <summary>
/// Our own advertisements' backgrounds: the game writes the picture and the title of the part it
/// promotes over them, so one strip and one poster serve every part and never name one that is not
/// in the build.
/// </summary>
internal static class HouseAdArt
{
    public static void Banner(SKCanvas c, float w, float h)
    {
        using (var strip = Ink.Rect(new SKRect(0, 0, w, h)))
        {
            using var shader = Ink.Horizontal(0, w, Palette.LeafDeep, Palette.Leaf);
            Ink.Fill(c, strip, shader);
        }

        Ink.Line(c, 0, 2, w, 2, Palette.LeafOutline, 4);
        // A few leaves along the edges, in from both ends, so the title in the middle stays clear.
        var random = new SeededRandom(11u);
        for (var i = 0; i < 9; i++)
        {
            var x = i < 5 ? random.Range(8f, w * 0.14f) : random.Range(w * 0.8f, w - 96f);
            var y = random.Range(h * 0.55f, h + 6f);
            using var leaf = Ink.Leaf(new SKPoint(x, y), new SKPoint(x + random.Range(-14f, 14f), y - random.Range(18f, 30f)), 10);
            Ink.Shape(c, leaf, i % 2 == 0 ? Palette.LeafLight : Palette.ButtonLight, Palette.LeafOutline, 2);
        }

        // The play badge at the right end.
        var cx = w - 56;
        var cy = h / 2;
        using (var badge = Ink.Circle(cx, cy, h * 0.34f))
        {
            using var shader = Ink.Ball(new SKRect(cx - (h * 0.34f), cy - (h * 0.34f), cx + (h * 0.34f), cy + (h * 0.34f)), Palette.Sunny, Palette.SunnyDeep);
            Ink.Shape(c, badge, shader, Palette.WoodDark, 3);
        }
        using var play = Ink.Polygon(new SKPoint(cx - 8, cy - 14), new SKPoint(cx + 14, cy), new SKPoint(cx - 8, cy + 14));
        Ink.Shape(c, play, Palette.Parchment, Palette.WoodDark, 3);
    }

    public static void Poster(SKCanvas c, float w, float h)
    {
        Scenery.Draw(c, w, h, true);
        using (var shade = Ink.Rect(new SKRect(0, 0, w, h)))
        {
            Ink.Fill(c, shade, Palette.WithAlpha(SKColors.Black, 0.3f));
        }

        // A soft lit stage in the middle for the picture, under the title's band.
        using (var stage = Ink.RoundRect(new SKRect(w * 0.3f, h * 0.26f, w * 0.7f, h * 0.8f), 24))
        {
            using var shader = Ink.Vertical(h * 0.26f, h * 0.8f, Palette.WithAlpha(Palette.Parchment, 0.35f), Palette.WithAlpha(Palette.Parchment, 0.12f));
            Ink.Shape(c, stage, shader, Palette.WithAlpha(Palette.Parchment, 0.6f), 4);
        }
        for (var i = 0; i < 8; i++)
        {
            using var dot = Ink.Circle((w * 0.2f) + (i * w * 0.0857f), h * 0.9f, 7);
            Ink.Fill(c, dot, Palette.WithAlpha(Palette.Sunny, 0.8f));
        }
    }
}
