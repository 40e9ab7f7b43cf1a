/*
 * Paints the studio logo and the title sign, each in one pass from the back plate to the lettering
 * and details on top. The caller supplies the canvas and the typeface, which both methods only
 * hand on to Lettering. Many offsets are fixed pixels mixed with ones taken from the frame's size,
 * so the two pictures suit a limited range of sizes rather than scaling freely.
 */
using SkiaSharp;

namespace Lawnguard.Forge.Art.Menus;

/// <summary>The studio logo (a leaf shield) and the game's title lettering.</summary>
internal static class Badges
{
    /// <summary>
    /// Only the shield's width and lower tip follow size; the leaf and lettering keep fixed
    /// heights. At size 300 the tip would be at 270, already above the lettering's y of 275.
    /// </summary>
    public static void Logo(SKCanvas c, float size, SKTypeface face)
    {
        var cx = size / 2;
        using (var shield = Ink.Smooth(
            new SKPoint(cx, 20), new SKPoint(size - 40, 60), new SKPoint(size - 50, 200),
            new SKPoint(cx, size - 30), new SKPoint(50, 200), new SKPoint(40, 60)))
        {
            using var shader = Ink.Vertical(20, size - 30, [Palette.LeafLight, Palette.Leaf, Palette.LeafDeep], [0, 0.5f, 1]);
            Ink.Shape(c, shield, shader, Palette.LeafOutline, 6);
        }

        using (var leaf = Ink.Leaf(new SKPoint(cx - 70, 230), new SKPoint(cx + 80, 90), 70))
        {
            using var shader = Ink.Vertical(90, 230, Palette.Tint(Palette.Sunny, 0.3f), Palette.SunnyDeep);
            Ink.Shape(c, leaf, shader, Palette.Shade(Palette.SunnyDeep, 0.45f), 4);
        }

        Ink.Line(c, cx - 60, 222, cx + 60, 104, Palette.Shade(Palette.SunnyDeep, 0.35f), 4);
        Lettering.Draw(c, face, "STUDIO", cx, 275, 44, Palette.Parchment, Palette.Tint(Palette.Parchment, 0.2f), Palette.LeafOutline, 5);
        Ink.Highlight(c, new SKRect(90, 40, size - 90, 110), 0.4f);
    }

    public static void Title(SKCanvas c, float w, float h, SKTypeface face)
    {
        // A wooden sign with the name in sunny letters and a sprout over the first letter.
        var board = new SKRect(30, 60, w - 30, h - 30);
        using (var path = Ink.RoundRect(board, 40))
        {
            using var shader = Ink.Vertical(board.Top, board.Bottom, [Palette.WoodLight, Palette.Wood, Palette.Shade(Palette.Wood, 0.15f)], [0, 0.5f, 1]);
            Ink.Shape(c, path, shader, Palette.WoodDark, 6);
        }

        for (var i = 0; i < 3; i++)
        {
            // The grain lines start at y = 100, 155 and 210 whatever h is, and each drops 6 pixels
            // to the right.
            var y = board.Top + 40 + (i * 55);
            Ink.Line(c, board.Left + 50, y, board.Right - 50, y + 6, Palette.WithAlpha(Palette.WoodDark, 0.25f), 3);
        }

        Lettering.Draw(c, face, "LAWNGUARD", w / 2, (board.MidY) + 6, 126, Palette.Tint(Palette.Sunny, 0.35f), Palette.SunnyDeep, Palette.Shade(Palette.WoodDark, 0.3f), 8);
        // One leaf grows near each end of the board, and flip mirrors it outwards: the left one
        // leans from x = 100 to 40. The bases lie 8 pixels below the board's top edge, and the
        // tips reach y = 12, still on the canvas.
        foreach (var (x, flip) in new[] { (board.Left + 70f, -1f), (board.Right - 70f, 1f) })
        {
            using var leaf = Ink.Leaf(new SKPoint(x, board.Top + 8), new SKPoint(x + (flip * 60), board.Top - 48), 34);
            using var shader = Ink.Vertical(board.Top - 48, board.Top + 8, Palette.LeafLight, Palette.LeafDeep);
            Ink.Shape(c, leaf, shader, Palette.LeafOutline, 4);
        }
    }
}
