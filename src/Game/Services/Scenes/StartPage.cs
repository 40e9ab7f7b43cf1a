/*
 * Builds the hidden start page and routes its buttons to StartControl. The adventure and mini-game
 * buttons are also stored there as objects, so control can reach them later, while options and
 * quit are only wired to their handlers.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Services.Menus;

namespace Lawnguard.Game.Services.Scenes;

/// <summary>The title sign, the two big buttons, the options and quit.</summary>
internal static class StartPage
{
    public static GameObject Build(MenuKit kit, GameObject canvas, StartControl control)
    {
        var page = kit.Page(canvas, "CanvasStart");
        var title = UiBuild.Image(page, "Title", kit.Sprite("Menus/title"), Placement.At(Anchors.Top, 0f, -70f, 968f, 308f));
        title.RaycastTarget = false;
        control.startButton = kit.WideButton(page, "StartButton", Words.Adventure, Placement.Center(0f, -80f, 520f, 150f), control.ClickStart, 58f).GameObject;
        // The store pictures' sequence refreshes this caption by name after switching the language.
        control.miniGameButton = kit.WideButton(page, "MiniGameButton", Words.MiniGames, Placement.Center(0f, -260f, 520f, 150f), control.ClickMiniGame, 58f, "MiniGameLabel").GameObject;
        // Two calls in a fixed order: the click is handled first, then the overlay is shown.
        kit.WideButton(page, "OptionButton", Words.Options, Placement.At(Anchors.BottomRight, -40f, 150f, 300f, 110f), () =>
        {
            control.ClickOption();
            control.showOption();
        }, 44f);
        kit.WideButton(page, "QuitButton", Words.Quit, Placement.At(Anchors.BottomLeft, 40f, 150f, 260f, 110f), control.Quit, 44f);
        return page;
    }
}
