using SkiaSharp;

namespace Lawnguard.Forge.Art.Menus;

/// <summary>Lettering drawn into the front end's pictures, in the display face the game ships.</summary>
internal static class Lettering
{
    /// <summary>Text centred on (x, y) with a thick outline under a vertical gradient.</summary>
    public static void Draw(SKCanvas c, SKTypeface face, string text, float x, float y, float size, SKColor top, SKColor bottom, SKColor outline, float outlineWidth)
    {
        ArtFonts.Require(face, text);
        using var font = new SKFont(face, size);
        using var path = font.GetTextPath(text, new SKPoint(0, 0));
        var bounds = path.Bounds;
        path.Transform(SKMatrix.CreateTranslation(x - bounds.MidX, y - bounds.MidY));
        var b = path.Bounds;
        using var shader = Ink.Vertical(b.Top, b.Bottom, top, bottom);
        Ink.Shape(c, path, shader, outline, outlineWidth);
        Ink.Highlight(c, new SKRect(b.Left + (b.Width * 0.05f), b.Top + 2, b.Right - (b.Width * 0.05f), b.Top + (b.Height * 0.4f)), 0.3f);
    }
}
