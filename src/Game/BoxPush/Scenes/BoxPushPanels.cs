/*
 * Builds the overlay canvas of the board and ties its panels to the objects that drive them. Build
 * puts a BoxPushMenu on the canvas root, makes each panel from the Panel and Wide helpers, and
 * binds the buttons to methods of the menu, the HUD and the level controller. It also hands the
 * finished panels, stars and texts back through fields of hud and level, so both must exist before
 * the call. The panels are built active and hidden together at the end.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Services.Audio;
using Lawnguard.Game.Services.Back;
using Lawnguard.Game.Services.Menus;
using Lawnguard.Game.Services.Scenes;

namespace Lawnguard.Game.BoxPush.Scenes;

/// <summary>
/// The panels over the board, all hidden until needed: the menu (resume, restart, the level page and
/// the sound options), the win panel with its stars, the offer of a video for the solution, the note
/// that no video is ready, and the short message after a reward.
/// </summary>
internal static class BoxPushPanels
{
    /// <summary>
    /// Ten above BoxPushHud's 40, so the panels lie over the HUD's buttons and pad.
    /// </summary>
    public const int CanvasOrder = 50;

    private static readonly Color Ink = DialogPanels.TitleColor;

    public static BoxPushMenu Build(World world, LevelControl level, UI_Level hud)
    {
        var catalog = SpriteCatalog.Of(world);
        var root = UiBuild.Canvas("BoxPushMenus", CanvasOrder, world).GameObject;
        // The menu sits on the root, which stays active while the panels under it are switched on
        // and off.
        var menu = root.AddComponent<BoxPushMenu>();

        var win = Panel(root, catalog, LevelMove.WinPanelName, BoxPushWords.Solved, 800f);
        for (var i = 0; i < hud.WinStars.Length; i++)
        {
            // The layout is made for three stars: x is -150, 0 and 150 for i = 0, 1 and 2, and the
            // middle one stands 25 higher. A longer WinStars array would run off to the right.
            var star = UiBuild.Image(win, "Star" + (i + 1), catalog.Get(BoxPushArt.StarOff), Placement.At(Anchors.Top, (i - 1) * 150f, i == 1 ? -150f : -175f, 130f, 130f));
            star.RaycastTarget = false;
            hud.WinStars[i] = star;
        }
        // ShowStars picks between these two pictures by index, so a grade of 2 lights Star1 and
        // Star2.
        hud.StarOn = catalog.Get(BoxPushArt.StarOn);
        hud.StarOff = catalog.Get(BoxPushArt.StarOff);
        // Stays empty until UI_Level.ShowStars writes the moves and the best count.
        hud.WinMovesText = UiBuild.Text(win, "MovesText", string.Empty, Placement.At(Anchors.Top, 0f, -320f, 760f, 60f), 40f, TextAnchor.MiddleCenter, Ink);
        Wide(win, catalog, "ButtonNext", Placement.At(Anchors.Top, 0f, -400f, 440f, 96f), BoxPushWords.Next, menu.next);
        Wide(win, catalog, "ButtonRestart", Placement.At(Anchors.Top, 0f, -515f, 440f, 96f), BoxPushWords.PlayAgain, menu.RestartStage);
        Wide(win, catalog, "ButtonBack", Placement.At(Anchors.Top, 0f, -630f, 440f, 96f), BoxPushWords.Levels, menu.BackToHome);
        menu.MsgWin = win;
        // UI_Level.OnBack reads whether this popup's object is active to tell a solved board from
        // one in play.
        hud.Msg_LevelCompleted = win.AddComponent<SettingsPopup>();

        // After the win panel, so that the menu, which its button and Escape open at any time, lies above it.
        var settings = Panel(root, catalog, "GameSettings", BoxPushWords.Menu, 880f);
        // Resume goes through OpenSettings, which also turns flagIsSettingOpen back. Hiding the
        // panel directly would leave the flag true, and the next press of the menu button would
        // only close what is already hidden.
        Wide(settings, catalog, "ButtonResume", DialogPanels.Row(0), BoxPushWords.Resume, hud.OpenSettings);
        Wide(settings, catalog, "ButtonRestart", DialogPanels.Row(1), BoxPushWords.Restart, menu.RestartStage);
        Wide(settings, catalog, "ButtonBack", DialogPanels.Row(2), BoxPushWords.Levels, menu.BackToHome);
        SoundOptions(world, settings, menu);
        hud.GameSettings = settings.AddComponent<SettingsPopup>();

        var video = Panel(root, catalog, "MsgVideoConfirm", BoxPushWords.VideoQuestion, 560f, titleSize: 44f);
        // The question is hidden before the video is asked for, so it is no longer open while
        // showRewardAD runs.
        Wide(video, catalog, "ButtonWatch", Placement.At(Anchors.Bottom, -200f, 70f, 360f, 96f), BoxPushWords.Watch, () =>
        {
            video.SetActive(false);
            level.showRewardAD();
        });
        Wide(video, catalog, "ButtonNotNow", Placement.At(Anchors.Bottom, 200f, 70f, 360f, 96f), BoxPushWords.NotNow, () => video.SetActive(false));
        level.MsgVideoConfirm = video;

        var noVideo = Panel(root, catalog, "MsgNoVideo", BoxPushWords.NoVideo, 480f, titleSize: 44f);
        Wide(noVideo, catalog, "ButtonOk", Placement.At(Anchors.Bottom, 0f, 70f, 360f, 96f), BoxPushWords.Ok, () => noVideo.SetActive(false));
        level.MsgNoVideo = noVideo;

        // This message has no button and no back action, so closing it is left to whoever uses
        // level.MsgRewardMessage.
        var message = UiBuild.Panel(root, "MsgRewardMessage", Placement.At(Anchors.Top, 0f, -250f, 1000f, 130f), catalog.Get("Ui/panel_wood")).GameObject;
        UiBuild.Text(message, "Text", BoxPushWords.Unlocked, Placement.Fill(24f), 44f, TextAnchor.MiddleCenter, Ink).RaycastTarget = false;
        level.MsgRewardMessage = message;

        // The back key answers the question on top as its second button does.
        CloseOnBack(video);
        CloseOnBack(noVideo);

        // A new panel must join this list, or it would show from the start. The hidden menu also
        // matches flagIsSettingOpen, which begins false, so the first OpenSettings opens it.
        foreach (var panel in new[] { settings, win, video, noVideo, message })
            panel.SetActive(false);
        return menu;
    }

    private static GameObject Panel(GameObject root, SpriteCatalog catalog, string name, string title, float height, float titleSize = 56f)
    {
        var panel = UiBuild.Panel(root, name, Placement.Center(0f, 0f, 880f, height), catalog.Get("Ui/panel_wood")).GameObject;
        var text = UiBuild.Text(panel, "Title", title, Placement.At(Anchors.Top, 0f, -50f, 760f, 160f), titleSize, TextAnchor.MiddleCenter, Ink);
        // Some titles are whole sentences; they wrap within the 760 width, and their callers pass
        // the smaller size 44.
        text.Wrap = true;
        return panel;
    }

    private static void Wide(GameObject panel, SpriteCatalog catalog, string name, Placement place, string text, Action onClick)
    {
        var button = DialogPanels.WideButton(panel, name, catalog.Get("Ui/button_wide_normal"), place, text, onClick);
        // The prefix must belong to the same picture family as the normal sprite above, as the
        // hover pictures are taken by it.
        HoverSprite.Attach(button, catalog, "Ui/button_wide_");
    }

    private static void CloseOnBack(GameObject panel) => panel.AddComponent<BackAction>().onBack = () =>
    {
        // Only hides the panel, as its second button does, and returns true to report the press as
        // dealt with.
        panel.SetActive(false);
        return true;
    };

    /// <summary>The music and sound switches and volumes; they act through the sound options on the main camera.</summary>
    private static void SoundOptions(World world, GameObject panel, BoxPushMenu menu) =>
        SoundOptionControls.Build(world, panel, BoxPushWords.Music, BoxPushWords.Sound,
            menu.MusicOnOff, menu.SoundOnOff, menu.MusicVolume, menu.SoundVolume);
}
