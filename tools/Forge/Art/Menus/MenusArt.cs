/*
 * Fills a SpriteBook with the front end's pictures. Draw passes names, sizes and drawing callbacks
 * to World, Ui or Background, which let Supersampler render the callback and wrap the result in a
 * SpriteArt at that helper's scale. The painting itself is done by classes such as Badges, Strips,
 * Tiles, Marks and ModePictures. Sizes appear twice, once for the image and once inside the
 * callback, and the two must agree or the drawing will not fit its image.
 */
using Lawnguard.Forge.Imaging;
using SkiaSharp;

namespace Lawnguard.Forge.Art.Menus;

/// <summary>
/// The front end: the splash's logo, title lettering, grass strip and rolling sod cap (world units),
/// and the start screen's backgrounds, level tiles, marks, the eight mode pictures, the rating stars
/// and the house advertisements (pixels of the 1920 x 1080 canvas).
/// </summary>
internal sealed class MenusArt : IArtGroup
{
    public string Name => "menus";

    public void Draw(SpriteBook book)
    {
        ArgumentNullException.ThrowIfNull(book);
        var lettering = ArtFonts.Display();
        World(book, "Menus/logo", 360, 360, c => Badges.Logo(c, 360, lettering));
        World(book, "Menus/title", 880, 280, c => Badges.Title(c, 880, 280, lettering));
        World(book, "Menus/bar_soil", 500, 72, c => Strips.Soil(c, 500, 72));
        World(book, "Menus/bar_grass", 464, 60, c => Strips.Grass(c, 464, 60));
        World(book, "Menus/roll_cap", 112, 112, c => Strips.RollCap(c, 112));
        Background(book, "Menus/start_bg", false);
        Background(book, "Menus/night_bg", true);

        // The numbers are the state values that Tiles switches on, and the suffix becomes part of
        // the sprite name, so the pairs must stay in step with Tiles.
        foreach (var (state, suffix) in new[] { (0, "normal"), (1, "hover"), (2, "pressed") })
        {
            Ui(book, $"Menus/level_tile_{suffix}", 150, 150, c => Tiles.LevelTile(c, 150, state));
            Ui(book, $"Menus/mode_frame_{suffix}", 300, 220, c => Tiles.ModeFrame(c, 300, 220, state));
        }

        Ui(book, "Menus/check", 72, 72, c => Marks.Check(c, 72));
        Ui(book, "Menus/win_mark", 72, 72, c => Marks.Trophy(c, 72));
        Ui(book, "Menus/star_on", 88, 88, c => Marks.Star(c, 88, true));
        Ui(book, "Menus/star_off", 88, 88, c => Marks.Star(c, 88, false));
        Ui(book, "Menus/score_box", 360, 96, c => Marks.ScoreBox(c, 360, 96));
        // Added directly because it needs slice insets. Each 36 exceeds the plate's 3 inset plus
        // its corner radius of 30, which keeps the round corners out of the stretched middle, 48 x
        // 8 here.
        book.Add(new SpriteArt("Menus/plate", Supersampler.Render(120, 80, c => Marks.Plate(c, 120, 80)), 0.5, 0.5, PixelsPerUnit.Ui, [36, 36, 36, 36]));
        Ui(book, "Menus/mode_box_push", 240, 160, c => ModePictures.Draw(c, 8, 240, 160));
        Ui(book, "Menus/mode_adventure", 240, 160, c => ModePictures.Draw(c, 9, 240, 160));

        // Position in this array is the index given to ModePictures.Draw, so the order must match
        // its switch: "bowling" is entry 6 and gets case 6. Reordering would put pictures under
        // the wrong names.
        string[] modes = ["seeing_star", "slot_machine", "little_zombie", "last_stand", "zombie_quick", "invisible_zombie", "bowling", "maze"];
        for (var i = 0; i < modes.Length; i++)
        {
            // A for loop has one variable shared by its lambdas, so each callback captures its own
            // copy and keeps its index whenever it runs.
            var index = i;
            Ui(book, "Menus/mode_" + modes[i], 240, 160, c => ModePictures.Draw(c, index, 240, 160));
        }

        Ui(book, "Menus/ad_banner", 960, 100, c => HouseAdArt.Banner(c, 960, 100));
        Ui(book, "Menus/ad_poster", 800, 450, c => HouseAdArt.Poster(c, 800, 450));
    }

    private static void World(SpriteBook book, string name, int w, int h, Action<SKCanvas> draw) =>
        book.Add(new SpriteArt(name, Supersampler.Render(w, h, draw), 0.5, 0.5, PixelsPerUnit.World));

    private static void Ui(SpriteBook book, string name, int w, int h, Action<SKCanvas> draw) =>
        book.Add(new SpriteArt(name, Supersampler.Render(w, h, draw), 0.5, 0.5, PixelsPerUnit.Ui));

    // Backgrounds are drawn at half size and stretched: they are soft gradients and hills.
    private static void Background(SpriteBook book, string name, bool night) =>
        book.Add(new SpriteArt(name, Supersampler.Render(960, 540, c => Scenery.Draw(c, 960, 540, night)), 0.5, 0.5, 90));
}
