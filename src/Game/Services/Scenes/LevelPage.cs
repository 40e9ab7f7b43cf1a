/*
 * Builds the main level page and supplies the layout pieces that other level pages reuse. Build
 * makes the frame, the won count and the grid, then fills the grid with tiles, hooking each to its
 * own getLevelImage. Grid and Tile both work from Cell and Spacing, so the scrolling content and
 * the tiles in it stay in step when those change.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Services.Menus;

namespace Lawnguard.Game.Services.Scenes;

/// <summary>The 40 main levels in a scrolling grid, with the count of levels won.</summary>
internal static class LevelPage
{
    public const int Columns = 8;
    public static readonly Vector2 Cell = new(120f, 120f);
    public static readonly Vector2 Spacing = new(22f, 18f);

    public static GameObject Build(MenuKit kit, GameObject canvas, StartControl control)
    {
        var page = kit.Page(canvas, "CanvasLevel");
        kit.BackButton(page, control.GoStart);
        kit.Title(page, "LevelTitle", Words.SelectLevel, Placement.At(Anchors.Top, 0f, -40f, 640f, 110f));
        control.CompletedCount = WonCount(kit, page, "CompletedCount");

        var scroll = Grid(kit, page, "panelLevel", 40);
        control.panelLevel = scroll.GameObject.RectTransform;
        // One loading bar serves the whole page: the same bar and fill go to each of the 40 tiles.
        var (bar, fill) = kit.LoadingBar(page);
        for (var level = 1; level <= 40; level++)
        {
            var button = Tile(kit, scroll.Content!.GameObject, level, Columns);
            var check = Mark(kit, button.GameObject, "Check", "Menus/check");
            var levelImage = button.GameObject.AddComponent<getLevelImage>();
            levelImage.Check = check;
            levelImage.StatusBar = bar;
            levelImage.StatusPrecess = fill;
            button.OnClick.AddListener(control.playClickSound);
            button.OnClick.AddListener(levelImage.GoToLevel);
        }
        return page;
    }

    /// <summary>"Won" and a number, at the page's top right.</summary>
    public static Text WonCount(MenuKit kit, GameObject page, string name)
    {
        // The plate is split by anchors: the word ends at 0.6 of its width and the number starts
        // at 0.62, so the two can't overlap. The number reads "0" until the holder of the returned
        // Text changes it.
        var box = kit.Plate(page, name + "Box", Placement.At(Anchors.TopRight, -40f, -45f, 300f, 100f));
        kit.Label(box, "WonLabel", Words.Won, Placement.Stretch(Anchors.BottomLeft, new Vector2(0.6f, 1f)), 42f, null, TextAnchor.MiddleRight);
        return UiBuild.Text(box, name, "0", Placement.Stretch(new Vector2(0.62f, 0f), Anchors.TopRight), 48f, TextAnchor.MiddleLeft, Color.White);
    }

    /// <summary>A scrolling area in the middle of the page, tall enough for <paramref name="count"/> tiles.</summary>
    public static ScrollRect Grid(MenuKit kit, GameObject page, string name, int count)
    {
        // Rounds up so that a partly filled last row still gets its height: 40 tiles give 47 / 8 =
        // 5 rows, 41 give 6.
        var rows = (count + Columns - 1) / Columns;
        // Eight cells, the seven gaps between them and 40 for the sides: 960 + 154 + 40 = 1154.
        // Tile starts its grid 20 in from the left, which leaves 20 on the right.
        var width = (Columns * Cell.X) + ((Columns - 1) * Spacing.X) + 40f;
        var place = new Placement(new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), new Vector2(0.5f, 0.5f), new Vector2(0f, -105f), new Vector2(width, -230f));
        // The content's height counts a gap after every row, the last included: 5 rows give 5 *
        // 138 + 20 = 710.
        var scroll = UiBuild.ScrollView(page, name, place, new Vector2(width, (rows * (Cell.Y + Spacing.Y)) + 20f));
        scroll.ScrollSensitivity = 80f;
        return scroll;
    }

    /// <summary>A seed-packet tile named "Level (n)" with its number.</summary>
    public static Button Tile(MenuKit kit, GameObject content, int level, int columns)
    {
        // Levels start at 1 but grid cells at 0, so level 1 takes cell 0. No click action is
        // passed here; the caller adds its own listeners to the returned button.
        var place = Placement.Grid(level - 1, columns, Cell, Spacing, new Vector2(20f, 10f));
        var button = UiBuild.Button(content, LevelButtonName.Of(level), kit.Sprite("Menus/level_tile_normal"), place, "", null, 54f, MenuKit.Ink);
        HoverSprite.Attach(button, kit.Sprites, "Menus/level_tile_");
        // The tile's leaf sits at its lower left: the number stands a little right of it.
        var number = button.GetComponentInChildren<Text>(includeInactive: true);
        if (number is not null)
            number.GameObject.RectTransform!.AnchoredPosition = new Vector2(12f, 10f);
        return button;
    }

    public static GameObject Mark(MenuKit kit, GameObject button, string name, string sprite)
    {
        var mark = UiBuild.Image(button, name, kit.Sprite(sprite), Placement.At(Anchors.TopRight, 14f, 14f, 56f, 56f));
        // The mark overlaps the tile's corner, so it must not catch the pointer or clicks there
        // would miss the button. It starts hidden, and the caller keeps the returned object to
        // show it.
        mark.RaycastTarget = false;
        mark.GameObject.SetActive(false);
        return mark.GameObject;
    }
}
