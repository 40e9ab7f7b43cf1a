/*
 * Renders preview PNGs of finished sprites into one directory. Write first gathers the sprites of
 * the books into a dictionary keyed by name; the lawn, interface and clip pictures take their art
 * from it, while the atlas pictures are composed anew from the books. The pictures drawn here go
 * through SaveSkia, which makes the canvas, runs a drawing callback and encodes the result. The
 * lawn and interface scenes leave out a sprite they cannot find, but a clip that names an unknown
 * frame makes Write throw.
 */
using Lawnguard.Forge.Imaging;
using SkiaSharp;

namespace Lawnguard.Forge.Art;

/// <summary>
/// Lays the art out as the game would show it (day and night lawns with figures, the interface
/// pieces) plus every atlas on a checkerboard, for looking at; nothing here is committed.
/// </summary>
internal static class ContactSheet
{
    private const int Ppu = PixelsPerUnit.World;

    public static void Write(IReadOnlyList<SpriteBook> books, string outputDir, TextWriter log)
    {
        ArgumentNullException.ThrowIfNull(books);
        ArgumentNullException.ThrowIfNull(log);
        Directory.CreateDirectory(outputDir);
        var sprites = new Dictionary<string, SpriteArt>(StringComparer.Ordinal);
        foreach (var book in books)
        {
            foreach (var sprite in book.Sprites)
            {
                // The indexer lets a later book replace a sprite of the same name, where Add would
                // throw.
                sprites[sprite.Name] = sprite;
            }
        }

        foreach (var night in new[] { false, true })
        {
            var path = Path.Combine(outputDir, night ? "lawn_night.png" : "lawn_day.png");
            // 1472 is the 128 pixel house edge, nine 128 pixel columns and the 192 pixel street
            // edge; 800 is five rows of 160. DrawLawn loops over the same rows and columns, so the
            // numbers change together.
            SaveSkia(path, 1472, 800, c => DrawLawn(c, sprites, night));
            log.WriteLine($"  wrote {path}");
        }

        var ui = Path.Combine(outputDir, "ui.png");
        SaveSkia(ui, 1400, 900, c => DrawUi(c, sprites));
        log.WriteLine($"  wrote {ui}");

        foreach (var clip in AllClips(books))
        {
            var strip = Path.Combine(outputDir, "clip_" + clip.Name.Replace('/', '_') + ".png");
            // The first frame sets the cell size, so a clip needs at least one frame, and a frame
            // wider than the first would run into its neighbour.
            var first = sprites[clip.Frames[0]].Image;
            SaveSkia(strip, first.Width * clip.Frames.Count, first.Height, c =>
            {
                Checker(c, first.Width * clip.Frames.Count, first.Height);
                for (var i = 0; i < clip.Frames.Count; i++)
                {
                    DrawImage(c, sprites[clip.Frames[i]].Image, i * first.Width, 0);
                }
            });
            log.WriteLine($"  wrote {strip}");

            // Three frames at twice the size, for judging outlines and faces.
            var zoom = Path.Combine(outputDir, "zoom_" + clip.Name.Replace('/', '_') + ".png");
            SaveSkia(zoom, first.Width * 6, first.Height * 2, c =>
            {
                Checker(c, first.Width * 6, first.Height * 2);
                // The squares are laid before the scale, so they stay 16 pixels wide while the
                // frames double; the offsets below are then in unscaled pixels.
                c.Scale(2);
                for (var i = 0; i < 3; i++)
                {
                    // Picks the start, one third and two thirds of the clip by whole division: 20
                    // frames give 0, 6 and 13, and a single frame is shown three times.
                    DrawImage(c, sprites[clip.Frames[i * clip.Frames.Count / 3]].Image, i * first.Width, 0);
                }
            });
        }

        NameSheet.Write(books, outputDir, log);
        foreach (var (name, pageSprites) in AllPages(books))
        {
            var (texture, _) = AtlasComposer.Compose(name, pageSprites);
            var path = Path.Combine(outputDir, "atlas_" + name + ".png");
            SaveSkia(path, texture.Width, texture.Height, c =>
            {
                Checker(c, texture.Width, texture.Height);
                DrawImage(c, texture, 0, 0);
            });
            log.WriteLine($"  wrote {path}");
        }
    }

    private static List<(string Name, List<SpriteArt> Sprites)> AllPages(IReadOnlyList<SpriteBook> books)
    {
        var pages = new List<(string, List<SpriteArt>)>();
        foreach (var book in books)
        {
            pages.AddRange(AtlasComposer.Paginate(book.Atlas, book.Sprites));
        }

        return pages;
    }

    private static List<Indexing.ClipEntry> AllClips(IReadOnlyList<SpriteBook> books)
    {
        var clips = new List<Indexing.ClipEntry>();
        foreach (var book in books)
        {
            clips.AddRange(book.Clips);
        }

        return clips;
    }

    private static void DrawLawn(SKCanvas c, Dictionary<string, SpriteArt> sprites, bool night)
    {
        var when = night ? "night" : "day";
        // The first column starts where the house edge ends. That sprite's pivot is on its right
        // side and the street edge's on its left, so both are placed by the line where they touch
        // the grass.
        var left = Lawn.LawnArt.HouseEdgeWidth;
        for (var row = 0; row < 5; row++)
        {
            Place(c, sprites, $"Lawn/{when}_house_edge", left, (row * Lawn.LawnArt.CellHeight) + (Lawn.LawnArt.CellHeight / 2));
            Place(c, sprites, $"Lawn/{when}_street_edge", left + (9 * Lawn.LawnArt.CellWidth), (row * Lawn.LawnArt.CellHeight) + (Lawn.LawnArt.CellHeight / 2));
            for (var col = 0; col < 9; col++)
            {
                var tone = (row + col) % 2 == 0 ? "light" : "dark";
                Place(c, sprites, $"Lawn/{when}_{tone}", left + (col * Lawn.LawnArt.CellWidth) + (Lawn.LawnArt.CellWidth / 2), (row * Lawn.LawnArt.CellHeight) + (Lawn.LawnArt.CellHeight / 2));
            }
        }

        // Occupants stand 0.1 right of and 0.2 below a cell's centre.
        float StandX(int col) => left + (col * Lawn.LawnArt.CellWidth) + (Lawn.LawnArt.CellWidth / 2) + (0.1f * Ppu);
        float StandY(int row) => (row * Lawn.LawnArt.CellHeight) + (Lawn.LawnArt.CellHeight / 2) + (0.2f * Ppu);
        var figures = new (string Sprite, int Row, float X)[]
        {
            ("DevPlant/idle_00", 0, StandX(0)), ("DevPlant/idle_06", 1, StandX(1)), ("DevPlant/attack_03", 2, StandX(0)),
            ("DevPlant/attack_05", 2, StandX(1)), ("DevPlant/idle_12", 3, StandX(2)),
            ("DevZombie/walk_00", 0, StandX(6)), ("DevZombie/walk_03", 1, StandX(5)), ("DevZombie/eat_02", 2, StandX(2) + 50),
            ("DevZombie/walk_07", 3, StandX(7)), ("DevZombie/eat_06", 4, StandX(3) + 50),
        };
        foreach (var (sprite, row, x) in figures)
        {
            // Looked up here rather than by Place, so that a missing figure does not leave its
            // shadow alone on the grass.
            if (!sprites.TryGetValue(sprite, out var art))
            {
                continue;
            }

            Place(c, sprites, "Lawn/shadow", x, StandY(row) - 4);
            Place(c, art, x, StandY(row));
        }
    }

    private static void DrawUi(SKCanvas c, Dictionary<string, SpriteArt> sprites)
    {
        using (var bg = Ink.Rect(new SKRect(0, 0, 1400, 900)))
        {
            using var shader = Ink.Vertical(0, 900, new SKColor(0x6C, 0xB8, 0xE8), new SKColor(0x9A, 0xD8, 0x52));
            Ink.Fill(c, bg, shader);
        }

        float x = 20, y = 20, rowHeight = 0;
        // Ordinal order keeps the layout the same from run to run, which a dictionary does not
        // promise.
        foreach (var (name, art) in sprites.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            if (!name.StartsWith("Ui/", StringComparison.Ordinal))
            {
                continue;
            }

            // Starts a new row when the sprite would cross the 20 pixel right margin, moving down
            // by the tallest sprite of the row just finished: at x 1300 a sprite 100 wide would
            // end at 1400, so it wraps.
            if (x + art.Image.Width > 1380)
            {
                x = 20;
                y += rowHeight + 20;
                rowHeight = 0;
            }

            DrawImage(c, art.Image, x, y);
            x += art.Image.Width + 20;
            rowHeight = Math.Max(rowHeight, art.Image.Height);
        }

        // A nine-slice panel stretched, to check that its border holds up.
        if (sprites.TryGetValue("Ui/panel_wood", out var panel) && panel.Border is { } b)
        {
            // rowHeight still holds the last row's height here, so the panel lands 30 pixels below
            // it.
            NineSlice(c, panel, new SKRect(20, y + rowHeight + 30, 720, y + rowHeight + 30 + 260), b);
        }

        if (sprites.TryGetValue("Ui/panel_stone", out var stone) && stone.Border is { } sb)
        {
            NineSlice(c, stone, new SKRect(760, y + rowHeight + 30, 1380, y + rowHeight + 30 + 260), sb);
        }
    }

    /// <summary>
    /// Cuts the image into three columns and three rows at the border lines: corners keep their
    /// size, edges stretch one way and the middle both. The target must be at least as wide and
    /// high as its two facing borders together, or the slices would cross.
    /// </summary>
    private static void NineSlice(SKCanvas c, SpriteArt art, SKRect target, IReadOnlyList<int> border)
    {
        using var image = ToSkImage(art.Image);
        var w = art.Image.Width;
        var h = art.Image.Height;
        // The list runs left, bottom, right, top, while the canvas's y grows downwards, so the top
        // border comes first in sy and dy.
        int l = border[0], bottom = border[1], r = border[2], t = border[3];
        float[] sx = [0, l, w - r, w];
        float[] sy = [0, t, h - bottom, h];
        float[] dx = [target.Left, target.Left + l, target.Right - r, target.Right];
        float[] dy = [target.Top, target.Top + t, target.Bottom - bottom, target.Bottom];
        using var paint = new SKPaint();
        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                c.DrawImage(image, new SKRect(sx[i], sy[j], sx[i + 1], sy[j + 1]), new SKRect(dx[i], dy[j], dx[i + 1], dy[j + 1]), new SKSamplingOptions(SKFilterMode.Linear), paint);
            }
        }
    }

    // The sheet shows what exists: a sprite another group renamed is left out rather than failing.
    private static void Place(SKCanvas c, Dictionary<string, SpriteArt> sprites, string name, float x, float y)
    {
        if (sprites.TryGetValue(name, out var art))
        {
            Place(c, art, x, y);
        }
    }

    private static void Place(SKCanvas c, SpriteArt art, float x, float y)
    {
        var left = x - ((float)art.PivotX * art.Image.Width);
        // PivotY counts from the bottom of the image but the canvas from the top, hence 1 -
        // PivotY. The house edge, 128 by 160 with pivot (1, 0.5), placed at (128, 80) starts at
        // (0, 0).
        var top = y - ((1 - (float)art.PivotY) * art.Image.Height);
        DrawImage(c, art.Image, left, top);
    }

    private static void DrawImage(SKCanvas c, RgbaImage image, float x, float y)
    {
        using var sk = ToSkImage(image);
        c.DrawImage(sk, x, y, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static SKImage ToSkImage(RgbaImage image)
    {
        // The pixels are read as straight alpha; declaring them premultiplied would give soft
        // edges wrong colours. The image made from them is a copy that the caller disposes.
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        return SKImage.FromPixelCopy(info, image.Pixels);
    }

    private static void Checker(SKCanvas c, int w, int h)
    {
        using var paint = new SKPaint();
        for (var y = 0; y < h; y += 16)
        {
            for (var x = 0; x < w; x += 16)
            {
                // x and y are multiples of 16, so their sum over 16 goes up by one per square and
                // its parity alternates along both axes.
                paint.Color = ((x + y) / 16) % 2 == 0 ? new SKColor(0xCC, 0xCC, 0xCC) : new SKColor(0xF4, 0xF4, 0xF4);
                c.DrawRect(x, y, 16, 16, paint);
            }
        }
    }

    private static void SaveSkia(string path, int w, int h, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Black);
        draw(surface.Canvas);
        // Must come after draw has run, since a snapshot does not pick up later drawing.
        using var snapshot = surface.Snapshot();
        using var data = snapshot.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }
}
