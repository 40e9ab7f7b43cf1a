/*
 * Draws a contact sheet as a PNG for each sprite book, for checking art by eye. Write takes the
 * books in turn, asks Shown which sprites to display, sizes a canvas to fit them, and paints each
 * one with its name and pixel size underneath. One typeface is loaded for the whole run, while the
 * surface, font and paints belong to a single book and are disposed before the next.
 */
using SkiaSharp;

namespace Lawnguard.Forge.Art;

/// <summary>
/// One labelled grid per art group: every sprite that is not a later frame of a clip, fitted into a cell
/// with its name under it, so names and pictures can be checked together; nothing here is committed.
/// </summary>
internal static class NameSheet
{
    private const int Cell = 200;
    private const int Label = 34;
    private const int Columns = 8;

    public static void Write(IReadOnlyList<SpriteBook> books, string outputDir, TextWriter log)
    {
        ArgumentNullException.ThrowIfNull(books);
        ArgumentNullException.ThrowIfNull(log);
        using var typeface = ArtFonts.Display();
        foreach (var book in books)
        {
            // A book with nothing to show is skipped, because zero rows would give a canvas of
            // zero height.
            var shown = Shown(book);
            if (shown.Count == 0)
            {
                continue;
            }

            // Rounds up so a partly filled last row still gets space: 9 sprites give (9 + 7) / 8 =
            // 2 rows, a sheet 1600 x 468.
            var rows = (shown.Count + Columns - 1) / Columns;
            var width = Columns * Cell;
            var height = rows * (Cell + Label);
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info);
            var c = surface.Canvas;
            c.Clear(new SKColor(0xE8, 0xE4, 0xDA));
            using var font = new SKFont(typeface, 13);
            using var ink = new SKPaint { Color = new SKColor(0x30, 0x2A, 0x24), IsAntialias = true };
            using var frame = new SKPaint { Color = new SKColor(0xC8, 0xC2, 0xB4), Style = SKPaintStyle.Stroke };
            for (var i = 0; i < shown.Count; i++)
            {
                var sprite = shown[i];
                var x = i % Columns * Cell;
                var y = i / Columns * (Cell + Label);
                c.DrawRect(x + 4, y + 4, Cell - 8, Cell - 8, frame);
                // Capped at 1 so small art keeps its true size; larger art shrinks until its
                // longer side is 184. A 470 x 176 sprite scales by about 0.39, to 184 x 69.
                var scale = Math.Min(1f, (Cell - 16f) / Math.Max(sprite.Image.Width, sprite.Image.Height));
                var w = sprite.Image.Width * scale;
                var h = sprite.Image.Height * scale;
                // Sprite pixels are read as straight alpha although the sheet is premultiplied;
                // declaring them premultiplied would give soft edges the wrong colour.
                var pixels = new SKImageInfo(sprite.Image.Width, sprite.Image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
                using var image = SKImage.FromPixelCopy(pixels, sprite.Image.Pixels);
                c.DrawImage(image, new SKRect(x + ((Cell - w) / 2), y + ((Cell - h) / 2), x + ((Cell + w) / 2), y + ((Cell + h) / 2)), new SKSamplingOptions(SKFilterMode.Linear));
                var text = sprite.Name;
                // Long names lose characters from the front, since the end tells sprites apart.
                // Each pass swaps two characters for one ellipsis, the earlier ellipsis included,
                // so the text shortens by one and the loop ends.
                while (text.Length > 4 && font.MeasureText(text) > Cell - 8)
                {
                    text = "…" + text[2..];
                }

                c.DrawText(text, x + 6, y + Cell + 12, SKTextAlign.Left, font, ink);
                c.DrawText($"{sprite.Image.Width}x{sprite.Image.Height}", x + 6, y + Cell + 28, SKTextAlign.Left, font, ink);
            }

            using var snapshot = surface.Snapshot();
            using var data = snapshot.Encode(SKEncodedImageFormat.Png, 100);
            // The folder must already exist, and books sharing an atlas name would overwrite each
            // other's sheet.
            var path = Path.Combine(outputDir, "names_" + book.Atlas + ".png");
            File.WriteAllBytes(path, data.ToArray());
            log.WriteLine($"  wrote {path}");
        }
    }

    // A clip's first frame stands for the clip; sprites in no clip all show.
    private static List<SpriteArt> Shown(SpriteBook book)
    {
        var laterFrames = new HashSet<string>(StringComparer.Ordinal);
        foreach (var clip in book.Clips)
        {
            // Starts at 1 to leave the first frame out of the set. A name that comes later in any
            // clip is hidden, even if it opens another.
            for (var i = 1; i < clip.Frames.Count; i++)
            {
                laterFrames.Add(clip.Frames[i]);
            }
        }

        var shown = new List<SpriteArt>();
        foreach (var sprite in book.Sprites)
        {
            if (!laterFrames.Contains(sprite.Name))
            {
                shown.Add(sprite);
            }
        }

        return shown;
    }
}
