/*
 * Builds the page where the player picks a mode, and supplies two pieces that the level page
 * reuses: the picture list and the "coming soon" plate. Build walks ModeTable.EightModes, sends
 * each mode through Card, then adds box pushing in the next free cell. Card makes the button and
 * ends by calling ComingSoon, which hangs a hidden plate on it. The page comes back inactive from
 * the kit, so the caller has to show it.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Services.Menus;

namespace Lawnguard.Game.Services.Scenes;

/// <summary>One card per mode (and box pushing), each opening its level page.</summary>
internal static class MiniGamePage
{
    /// <summary>
    /// Order matters twice: getMiniGameImage.PictureIndex picks an entry here by mode name, and
    /// ModeLevelPage loads the eight entries by position for its level buttons. Moving one entry
    /// changes the pictures on both pages.
    /// </summary>
    public static readonly string[] PictureNames =
    [
        "Menus/mode_seeing_star", "Menus/mode_slot_machine", "Menus/mode_little_zombie", "Menus/mode_last_stand",
        "Menus/mode_zombie_quick", "Menus/mode_invisible_zombie", "Menus/mode_bowling", "Menus/mode_maze",
    ];

    public static GameObject Build(MenuKit kit, GameObject canvas, StartControl control)
    {
        var page = kit.Page(canvas, "CanvasMiniGame");
        kit.BackButton(page, control.GoStart);
        kit.Title(page, "MiniGameTitle", Words.MiniGames, Placement.At(Anchors.Top, 0f, -40f, 640f, 110f));
        // Three columns of 320 with gaps of 40 make 1040, and three rows of 220 with gaps of 20
        // make 700, so nine cards fill this element exactly.
        var grid = UiBuild.Element(page, "Modes", Placement.Center(0f, -45f, 1040f, 700f)).GameObject;
        var cell = new Vector2(320f, 220f);
        var spacing = new Vector2(40f, 20f);
        var index = 0;
        foreach (var mode in ModeTable.EightModes)
        {
            var name = mode.Name;
            var words = new Words(WordTable.Get(mode.TitleEntry, TextLanguage.SimplifiedChinese), WordTable.Get(mode.TitleEntry, TextLanguage.TraditionalChinese), WordTable.Get(mode.TitleEntry, TextLanguage.English));
            Card(kit, grid, "Mode " + name, PictureNames[getMiniGameImage.PictureIndex(name)], words, Placement.Grid(index++, 3, cell, spacing), () => control.GoMiniGameLevel(name), mode.Scene);
        }
        // The loop left index one past its last card, so box pushing takes the following cell. It
        // has its own click handler and is not looked up in PictureNames.
        Card(kit, grid, "Mode BoxPush", "Menus/mode_box_push", Words.BoxPushing, Placement.Grid(index, 3, cell, spacing), control.GoBoxPushLevel, ModeTable.BoxPush.Scene);
        return page;
    }

    /// <summary>A plate saying "coming soon", shown by <see cref="ComingSoonMark"/> while the scene is not built.</summary>
    public static void ComingSoon(MenuKit kit, GameObject owner, GameObject parent, Placement place, string? scene)
    {
        var plate = kit.Plate(parent, "ComingSoon", place);
        kit.Label(plate, "ComingSoonText", Words.ComingSoon, Placement.Fill(), 34f, new Color(1f, 0.85f, 0.25f, 1f));
        plate.SetActive(false);
        // The component goes on the owner, not on the plate, so hiding the plate does not
        // deactivate the object that carries it. A null scene is accepted; the level page passes
        // one.
        var mark = owner.AddComponent<ComingSoonMark>();
        mark.mark = plate;
        mark.scene = scene;
    }

    private static void Card(MenuKit kit, GameObject grid, string name, string picture, Words title, Placement place, Action onClick, string scene)
    {
        var button = UiBuild.Button(grid, name, kit.Sprite("Menus/mode_frame_normal"), place, null, onClick);
        HoverSprite.Attach(button, kit.Sprites, "Menus/mode_frame_");
        var image = UiBuild.Image(button.GameObject, "Picture", kit.Sprite(picture), Placement.Fill(22f));
        image.PreserveAspect = true;
        // The picture covers most of the button, so it must let the pointer through for hover and
        // clicks.
        image.RaycastTarget = false;
        var plate = kit.Plate(button.GameObject, "CaptionPlate", Placement.At(Anchors.Bottom, 0f, 14f, 292f, 60f));
        kit.Label(plate, "Caption", title, Placement.Fill(), 36f, Color.White);
        ComingSoon(kit, button.GameObject, button.GameObject, Placement.At(Anchors.Top, 0f, -12f, 220f, 48f), scene);
    }
}
