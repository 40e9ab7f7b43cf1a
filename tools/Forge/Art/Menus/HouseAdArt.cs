using SkiaSharp;

namespace Lawnguard.Forge.Art.Menus;

/// <summary>Our own advertisements: the game promoting its mini-games.</summary>
internal static class HouseAdArt
{
    public static void Banner(SKCanvas c, float w, float h, SKTypeface face)
    {
        using (var strip = Ink.Rect(new SKRect(0, 0, w, h)))
        {
            using var shader = Ink.Horizontal(0, w, Palette.LeafDeep, Palette.Leaf);
            Ink.Fill(c, strip, shader);
        }

        Ink.Line(c, 0, 2, w, 2, Palette.LeafOutline, 4);
        Lettering.Draw(c, face, "NEW: BOX PUSHING - 80 PUZZLES!", w * 0.45f, h / 2, 40, Palette.Tint(Palette.Sunny, 0.4f), Palette.SunnyDeep, Palette.LeafOutline, 4);
        using var box = Ink.RoundRect(new SKRect(w - 110, 18, w - 46, h - 18), 8);
        Ink.Shape(c, box, Palette.WoodLight, Palette.WoodDark, 3);
        Ink.Line(c, w - 110, 18, w - 46, h - 18, Palette.WoodDark, 3);
        Ink.Line(c, w - 46, 18, w - 110, h - 18, Palette.WoodDark, 3);
    }

    public static void Poster(SKCanvas c, float w, float h, SKTypeface face)
    {
        Scenery.Draw(c, w, h, true);
        using (var shade = Ink.Rect(new SKRect(0, 0, w, h)))
        {
            Ink.Fill(c, shade, Palette.WithAlpha(SKColors.Black, 0.25f));
        }

        Lettering.Draw(c, face, "DOTMAN", w / 2, h * 0.3f, 110, Palette.Tint(Palette.Sunny, 0.4f), Palette.SunnyDeep, Palette.Shade(Palette.SunnyDeep, 0.6f), 7);
        Lettering.Draw(c, face, "Play the maze chase now", w / 2, h * 0.55f, 44, Palette.Parchment, Palette.Tint(Palette.Parchment, 0.1f), Palette.WoodDark, 4);
        for (var i = 0; i < 8; i++)
        {
            using var dot = Ink.Circle((w * 0.2f) + (i * w * 0.075f), h * 0.78f, 9);
            Ink.Fill(c, dot, Palette.Parchment);
        }
    }
}
