/*
 * Builds the page of box-pushing levels from the layout helpers of LevelPage, so both grids share
 * tile size, spacing and column count. Build hands the won count and the scrolling panel to the
 * StartControl, then gives each tile its own BoxPushLevelButton, which takes the click.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Services.Menus;

namespace Lawnguard.Game.Services.Scenes;

/// <summary>The 80 box-pushing puzzles in a scrolling grid.</summary>
internal static class BoxPushPage
{
    public static GameObject Build(MenuKit kit, GameObject canvas, StartControl control)
    {
        var page = kit.Page(canvas, "CanvasBoxPushLevel");
        kit.BackButton(page, control.GoMiniGame);
        kit.Title(page, "BoxPushTitle", Words.BoxPushing, Placement.At(Anchors.Top, 0f, -40f, 640f, 110f));
        control.BoxPushCompletedCount = LevelPage.WonCount(kit, page, "BoxPushCompletedCount");
        var scroll = LevelPage.Grid(kit, page, "panelBoxPushLevel", 80);
        MiniGamePage.ComingSoon(kit, page, page, Placement.At(Anchors.Top, 360f, -45f, 300f, 100f), ModeTable.BoxPush.Scene);
        control.panelBoxPushLevel = scroll.GameObject.RectTransform;
        // Levels count from 1, and the upper bound must match the 80 passed to Grid, which sizes
        // the scrolling content from it.
        for (var level = 1; level <= 80; level++)
        {
            var button = LevelPage.Tile(kit, scroll.Content!.GameObject, level, LevelPage.Columns);
            var mark = LevelPage.Mark(kit, button.GameObject, "WinMark", "Menus/check");
            var levelButton = button.GameObject.AddComponent<BoxPushLevelButton>();
            levelButton.WinMark = mark;
            // The clip is copied now, so the control must have received its sounds before this
            // page is built.
            levelButton.clickStartSound = control.clickStartSound;
            button.OnClick.AddListener(levelButton.GoToLevel);
        }
        return page;
    }
}
