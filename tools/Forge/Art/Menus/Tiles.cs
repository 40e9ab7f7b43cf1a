/*
 * Paints the button faces behind level numbers and mode pictures, one image per call for a given
 * state. State 1 is hover, 2 is pressed, and any other value gives the normal look. LevelTile
 * shows a press by sliding its face down over a fixed base, while ModeFrame changes only its
 * colours, so a picture placed in its opening need not move.
 */
using SkiaSharp;

namespace Lawnguard.Forge.Art.Menus;

/// <summary>Level buttons: seed-packet tiles for the levels and framed cards for the modes, in three states.</summary>
internal static class Tiles
{
    public static void LevelTile(SKCanvas c, float size, int state)
    {
        const float lip = 8;
        var press = state == 2 ? lip - 2 : 0;
        // The face moves down by 6 when pressed and keeps its height. At size 150 it spans 6 to
        // 136 normally and 12 to 142 pressed over a base ending at 144, so the visible lip shrinks
        // from 8 to 2.
        var face = new SKRect(6, 6 + press, size - 6, size - 6 - lip + press);
        using (var basePath = Ink.RoundRect(new SKRect(face.Left, 6 + lip, face.Right, size - 6), 22))
        {
            Ink.Fill(c, basePath, Palette.WoodDark);
        }

        var (light, deep) = state switch
        {
            1 => (Palette.Tint(Palette.Parchment, 0.4f), Palette.Tint(Palette.WoodLight, 0.25f)),
            2 => (Palette.Shade(Palette.Parchment, 0.08f), Palette.Shade(Palette.WoodLight, 0.1f)),
            _ => (Palette.Parchment, Palette.WoodLight),
        };
        using (var path = Ink.RoundRect(face, 22))
        {
            using var shader = Ink.Vertical(face.Top, face.Bottom, light, deep);
            Ink.Shape(c, path, shader, Palette.WoodDark, 4);
        }

        if (state == 1)
        {
            // The inset of 4 is also taken off the corner radius, 22 to 18, which keeps the glow
            // parallel to the face's edge.
            using var glow = Ink.RoundRect(SKRect.Inflate(face, -4, -4), 18);
            Ink.Line(c, glow, Palette.WithAlpha(Palette.Sunny, 0.95f), 7);
        }

        // A sprout in the corner marks it as a seed packet without crowding the number.
        using (var leaf = Ink.Leaf(new SKPoint(face.Left + 22, face.Bottom - 16), new SKPoint(face.Left + 44, face.Bottom - 40), 14))
        {
            Ink.Shape(c, leaf, Palette.Leaf, Palette.LeafOutline, 2);
        }

        Ink.Highlight(c, new SKRect(face.Left + 14, face.Top + 6, face.Right - 14, face.Top + 34), 0.5f);
    }

    public static void ModeFrame(SKCanvas c, float w, float h, int state)
    {
        var rect = new SKRect(6, 6, w - 6, h - 6);
        var (light, deep) = state switch
        {
            1 => (Palette.Tint(Palette.WoodLight, 0.3f), Palette.Tint(Palette.Wood, 0.2f)),
            2 => (Palette.Shade(Palette.WoodLight, 0.12f), Palette.Shade(Palette.Wood, 0.12f)),
            _ => (Palette.WoodLight, Palette.Wood),
        };
        using (var path = Ink.RoundRect(rect, 26))
        {
            using var shader = Ink.Vertical(rect.Top, rect.Bottom, light, deep);
            Ink.Shape(c, path, shader, Palette.WoodDark, 5);
        }

        // For the 300 x 220 card the 6 margin and this 24 inset leave an opening of 240 x 160, the
        // exact size of the mode pictures. Changing either number means resizing those pictures
        // too.
        var inner = SKRect.Inflate(rect, -24, -24);
        using (var hole = Ink.RoundRect(inner, 14))
        {
            Ink.Fill(c, hole, Palette.Shade(Palette.WoodDark, 0.2f));
        }

        if (state == 1)
        {
            using var glow = Ink.RoundRect(SKRect.Inflate(rect, -3, -3), 24);
            Ink.Line(c, glow, Palette.WithAlpha(Palette.Sunny, 0.95f), 8);
        }
    }
}
