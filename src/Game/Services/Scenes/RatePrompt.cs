/*
 * Builds the hidden rating prompt over a dimmed full-window panel. The rate button calls
 * control.Rate and then hides the overlay, while the later button and the back action share one
 * path that plays the click and hides it. Nothing here records the answer or decides when the
 * prompt appears.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Services.Back;
using Lawnguard.Game.Services.Menus;

namespace Lawnguard.Game.Services.Scenes;

/// <summary>The one-time request for a rating: five stars, rate now or later.</summary>
internal static class RatePrompt
{
    public static GameObject Build(MenuKit kit, GameObject canvas, StartControl control)
    {
        var overlay = UiBuild.Panel(canvas, "CanvasRate", Anchors.BottomLeft, Anchors.TopRight, null, new Color(0f, 0f, 0f, 0.55f)).GameObject;
        var board = kit.Board(overlay, "RateBoard", Placement.Center(0f, 0f, 1000f, 600f)).GameObject;
        kit.Label(board, "RateQuestion", Words.RateQuestion, Placement.At(Anchors.Top, 0f, -90f, 860f, 120f), 46f, MenuKit.Ink);
        // Steps of 120 from -240 give -240, -120, 0, 120 and 240, centred on the board. The stars
        // are decoration and ignore the pointer; no score is read from them.
        for (var i = 0; i < 5; i++)
        {
            var star = UiBuild.Image(board, "Star " + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), kit.Sprite("Menus/star_on"), Placement.Center(-240f + (i * 120f), 10f, 100f, 100f));
            star.RaycastTarget = false;
        }
        kit.WideButton(board, "RateButton", Words.RateNow, Placement.At(Anchors.Bottom, -190f, 60f, 320f, 110f), () =>
        {
            control.Rate();
            overlay.SetActive(false);
        }, 44f);
        void Later()
        {
            control.playClickSound();
            overlay.SetActive(false);
        }
        kit.WideButton(board, "LaterButton", Words.Later, Placement.At(Anchors.Bottom, 190f, 60f, 320f, 110f), Later, 44f);
        // Back is "later", never "rate": only a deliberate press opens the browser.
        overlay.AddComponent<BackAction>().onBack = () =>
        {
            Later();
            return true;
        };
        overlay.SetActive(false);
        return overlay;
    }
}
