/*
 * Renders the maze game's sprites and registers them, with their animation clips, in a SpriteBook.
 * Draw is the entry point: it adds the single pictures itself and leaves the animated figures to
 * Muncher and Ghosts. The shapes come from MazeBoard, MazeItems, MazeFigures and MazeControls,
 * while this class settles names, sizes, pivots and frame order. World and Ui are the two ways
 * into the book and differ only in pixels per unit.
 */
using Lawnguard.Forge.Imaging;
using SkiaSharp;

namespace Lawnguard.Forge.Art.Maze;

/// <summary>
/// The maze chase: the board drawn from the game's map, the muncher's chomping and dying frames, the
/// four ghosts (sprites 0-7: two frames each looking right, left, up and down), their frightened and
/// eaten looks, seeds, sun drops, eight fruits, the HUD's bar and life icon (world units, 48 pixels
/// a tile), and the on-screen controls (canvas pixels).
/// </summary>
internal sealed class MazeArt : IArtGroup
{
    /// <summary>
    /// Sets both the scale of world sprites and, through MazeBoard.Tile, the size of the drawn
    /// board. Items such as the 16 pixel dot have fixed pixel sizes, so raising this value alone
    /// would make them smaller against the tiles.
    /// </summary>
    public const int PixelsPerTile = 48;

    /// <summary>
    /// The order fixes the ghosts' sprite numbers: entry f owns 2f and 2f + 1, so left is 2 and 3,
    /// and down is 6 and 7. Up has a Dy of -1 because pixel y grows downwards.
    /// </summary>
    private static readonly (string Name, float Dx, float Dy)[] Facings = [("right", 1, 0), ("left", -1, 0), ("up", 0, -1), ("down", 0, 1)];

    private static readonly (string Name, SKColor Color)[] GhostColors =
    [
        ("ghostRed", new SKColor(0xE8, 0x3A, 0x30)),
        ("ghostPink", new SKColor(0xF7, 0x8F, 0xC4)),
        ("ghostCyan", new SKColor(0x3C, 0xD0, 0xE4)),
        ("ghostOrange", new SKColor(0xF8, 0x9C, 0x22)),
    ];

    public string Name => "maze";

    public void Draw(SpriteBook book)
    {
        ArgumentNullException.ThrowIfNull(book);
        World(book, "Maze/board", MazeBoard.Width, MazeBoard.Height, MazeBoard.Draw);
        Muncher(book);
        Ghosts(book);
        World(book, "Maze/dot", 16, 16, c => MazeItems.Dot(c, 16));
        World(book, "Maze/energizer", 40, 40, c => MazeItems.Energizer(c, 40));
        for (var i = 1; i <= 8; i++)
        {
            // A for loop has one variable shared by all its lambdas, so each pass copies it for
            // its own drawing.
            var index = i;
            World(book, "Maze/fruit_" + i, 44, 44, c => MazeItems.Fruit(c, 44, index));
        }

        World(book, "Maze/life", 40, 40, c => MazeFigures.Muncher(c, 40, -1, 0, 50));
        World(book, "Maze/bar_back", 604, 30, c => MazeControls.BarBack(c, 604, 30));
        // Added directly because World would centre the pivot. With the pivot on the left edge,
        // stretching the bar in x leaves its left end in place.
        book.Add(new SpriteArt("Maze/bar_fill", Supersampler.Render(592, 20, c => MazeControls.BarFill(c, 592, 20)), 0, 0.5, PixelsPerTile));

        foreach (var (name, dx, dy) in Facings)
            Ui(book, "Maze/dpad_" + name, 96, 96, c => MazeControls.PadButton(c, 96, dx, dy));
        Ui(book, "Maze/dpad_base", 300, 300, c => MazeControls.PadBase(c, 300));
        Ui(book, "Maze/joystick_pad", 260, 260, c => MazeControls.JoystickPad(c, 260));
        Ui(book, "Maze/joystick_handle", 110, 110, c => MazeControls.JoystickHandle(c, 110));
        Ui(book, "Maze/switch_dpad", 96, 96, c => MazeControls.Switch(c, 96, showsPad: true));
        Ui(book, "Maze/switch_joystick", 96, 96, c => MazeControls.Switch(c, 96, showsPad: false));
    }

    private static void Muncher(SpriteBook book)
    {
        float[] mouths = [6, 30, 55, 80];
        foreach (var (name, dx, dy) in Facings)
        {
            var frames = new string[mouths.Length];
            for (var i = 0; i < mouths.Length; i++)
            {
                var mouth = mouths[i];
                frames[i] = $"Maze/muncher_{name}_{i}";
                World(book, frames[i], MazeFigures.Size, MazeFigures.Size, c => MazeFigures.Muncher(c, MazeFigures.Size, dx, dy, mouth));
            }

            // Runs up through the mouths and back, leaving out a second frame 0 or 3, so a repeat
            // shows neither end twice in a row. Six frames at 18 a second take a third of a
            // second.
            book.AddClip($"Maze/muncher_{name}", 18, true, [frames[0], frames[1], frames[2], frames[3], frames[2], frames[1]]);
        }

        // The dying muncher opens wider until nothing is left, then a ring of sparkles fades: 1 s at 12 frames a second.
        const int Frames = 12;
        var die = new string[Frames];
        for (var i = 0; i < Frames; i++)
        {
            var step = i;
            die[i] = $"Maze/muncher_die_{i:00}";
            World(book, die[i], MazeFigures.Size, MazeFigures.Size, c =>
            {
                // Steps 0 to 8 widen the mouth from 40 to 360 while the last argument falls from 1
                // to 0.68. Steps 9 to 11 pass a third, two thirds and 1 to Poof. The limits 9, 8
                // and 3 depend on Frames being 12 and must change with it.
                if (step < 9)
                    MazeFigures.Muncher(c, MazeFigures.Size, 0, -1, 40f + (step * 40f), 1f - (step * 0.04f));
                else
                    MazeFigures.Poof(c, MazeFigures.Size, (step - 8) / 3f);
            });
        }

        book.AddClip("Maze/muncher_die", 12, false, die);
    }

    private static void Ghosts(SpriteBook book)
    {
        foreach (var (ghost, color) in GhostColors)
        {
            for (var f = 0; f < Facings.Length; f++)
            {
                var (facing, dx, dy) = Facings[f];
                var first = $"Maze/{ghost}_{f * 2}";
                var second = $"Maze/{ghost}_{(f * 2) + 1}";
                World(book, first, MazeFigures.Size, MazeFigures.Size, c => MazeFigures.Ghost(c, MazeFigures.Size, color, 0, dx, dy));
                World(book, second, MazeFigures.Size, MazeFigures.Size, c => MazeFigures.Ghost(c, MazeFigures.Size, color, 1, dx, dy));
                book.AddClip($"Maze/{ghost}_{facing}", 6, true, [first, second]);
            }
        }

        // The eyes use the same numbering by facing as the whole ghosts, 0 to 7.
        for (var f = 0; f < Facings.Length; f++)
        {
            var (facing, dx, dy) = Facings[f];
            var first = $"Maze/ghostEyes_{f * 2}";
            var second = $"Maze/ghostEyes_{(f * 2) + 1}";
            World(book, first, MazeFigures.Size, MazeFigures.Size, c => MazeFigures.Eyes(c, MazeFigures.Size, dx, dy, withOutline: false));
            World(book, second, MazeFigures.Size, MazeFigures.Size, c =>
            {
                // Both frames draw the same eyes, so this lift of 1.5 pixels is the only movement
                // in the clip.
                c.Translate(0, -1.5f);
                MazeFigures.Eyes(c, MazeFigures.Size, dx, dy, withOutline: false);
            });
            book.AddClip($"Maze/ghostEyes_{facing}", 6, true, [first, second]);
        }

        // Frightened ghosts have no facing, so each look needs just two frames and one clip, with
        // the suffixes a and b in place of numbers.
        foreach (var (name, look) in new[] { ("ghostBlue", MazeFigures.Blue), ("ghostWhite", MazeFigures.White) })
        {
            World(book, $"Maze/{name}_a", MazeFigures.Size, MazeFigures.Size, c => MazeFigures.Frightened(c, MazeFigures.Size, look, 0));
            World(book, $"Maze/{name}_b", MazeFigures.Size, MazeFigures.Size, c => MazeFigures.Frightened(c, MazeFigures.Size, look, 1));
            book.AddClip($"Maze/{name}", 6, true, [$"Maze/{name}_a", $"Maze/{name}_b"]);
        }
    }

    /// <summary>
    /// Size in the world is pixels divided by 48, so a 40 pixel energizer is about 0.83 of a tile
    /// across, centred on its position.
    /// </summary>
    private static void World(SpriteBook book, string name, int w, int h, Action<SKCanvas> draw) =>
        book.Add(new SpriteArt(name, Supersampler.Render(w, h, draw), 0.5, 0.5, PixelsPerTile));

    private static void Ui(SpriteBook book, string name, int w, int h, Action<SKCanvas> draw) =>
        book.Add(new SpriteArt(name, Supersampler.Render(w, h, draw), 0.5, 0.5, PixelsPerUnit.Ui));
}
