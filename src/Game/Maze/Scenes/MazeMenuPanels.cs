/*
 * Builds one canvas with the pause button and three panels, and connects each button to a method
 * of MazeMenu or MazePause, which both sit on the canvas object. Each panel is then handed to the
 * component that holds it: the pause panel to MazePause, the win panel to MazeMenu and the
 * game-over panel to GameGUINavigation. The navigation object must exist before Build is called.
 */
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Maze.Hud;
using Lawnguard.Game.Services.Audio;
using Lawnguard.Game.Services.Scenes;

namespace Lawnguard.Game.Maze.Scenes;

/// <summary>
/// The maze's screen canvas: the pause button and panel with the sound options, the win panel and
/// the game-over panel, all hidden until they are needed.
/// </summary>
public static class MazeMenuPanels
{
    /// <summary>
    /// Above the on-screen controls, whose canvas has order 40, so an open panel covers the pad and
    /// joystick.
    /// </summary>
    public const int CanvasOrder = 50;

    public static MazeMenu Build(World world, GameGUINavigation gui, MazeWords words)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(gui);
        ArgumentNullException.ThrowIfNull(words);
        var catalog = SpriteCatalog.Of(world);
        var wide = catalog.Get("Ui/button_wide_normal");
        var wood = catalog.Get("Ui/panel_wood");
        var canvas = UiBuild.Canvas("MazeMenus", CanvasOrder, world);
        var root = canvas.GameObject;
        var menu = root.AddComponent<MazeMenu>();
        var pause = root.AddComponent<MazePause>();
        pause.gui = gui;

        var pauseButton = UiBuild.Button(root, "ButtonPause", catalog.Get("Ui/button_round_normal"), Placement.At(Anchors.TopLeft, 30f, -20f, 120f, 100f), "II", pause.Pause, 44f);
        var click = AudioLibrary.Of(world).Get("click");
        // A second listener beside pause.Pause. The clip is looked up once here, but the audio
        // manager is asked for at each press, so the button doesn't hold on to one instance.
        pauseButton.OnClick.AddListener(() => AudioManager.GetInstance().PlaySound(click));

        var pausePanel = DialogPanels.Panel(root, "PausePanel", wood, words.Paused, 880f);
        DialogPanels.WideButton(pausePanel, "ButtonResume", wide, DialogPanels.Row(0), words.Resume, pause.Resume);
        DialogPanels.WideButton(pausePanel, "ButtonRestart", wide, DialogPanels.Row(1), words.Restart, menu.RestartStage);
        DialogPanels.WideButton(pausePanel, "ButtonBack", wide, DialogPanels.Row(2), words.Back, menu.BackToHomeMiniGame);
        SoundOptionControls.Build(world, pausePanel, words.Music, words.Sound, menu.MusicOnOff, menu.SoundOnOff, menu.MusicVolume, menu.SoundVolume);
        pause.PausePanel = pausePanel;

        // Stored before its buttons are made, because they take menu.MsgWin as their parent.
        // Replay here calls RestartStageWin, while the other two panels restart through
        // RestartStage.
        menu.MsgWin = DialogPanels.Panel(root, "MsgWin", wood, words.Won);
        DialogPanels.WideButton(menu.MsgWin, "ButtonNext", wide, DialogPanels.Row(0), words.Next, menu.next);
        DialogPanels.WideButton(menu.MsgWin, "ButtonReplay", wide, DialogPanels.Row(1), words.PlayAgain, menu.RestartStageWin);
        DialogPanels.WideButton(menu.MsgWin, "ButtonBack", wide, DialogPanels.Row(2), words.Back, menu.BackToHomeMiniGame);

        var gameOver = DialogPanels.Panel(root, "Msg_GameOver", wood, words.GameOver);
        DialogPanels.WideButton(gameOver, "ButtonRestart", wide, DialogPanels.Row(0), words.TryAgain, menu.RestartStage);
        DialogPanels.WideButton(gameOver, "ButtonBack", wide, DialogPanels.Row(1), words.Back, menu.BackToHomeMiniGame);
        gui.Msg_GameOver = gameOver;

        // Hidden only after everything is built and wired; the components keep their references,
        // through which a hidden panel can still be shown.
        pausePanel.SetActive(false);
        menu.MsgWin.SetActive(false);
        gameOver.SetActive(false);
        return menu;
    }
}
