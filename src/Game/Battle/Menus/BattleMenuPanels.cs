using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Audio;
using Lawnguard.Game.Services.Back;
using Lawnguard.Game.Services.Scenes;

namespace Lawnguard.Game.Battle.Menus;

/// <summary>
/// The battle's screen canvas: the pause button, the pause panel with the sound options, the three
/// result panels (won, won with a new card, lost) and the panel of a stage that cannot be read, all
/// hidden until they are needed. The back key pauses the battle and resumes it from the pause
/// panel, as the two buttons do, and leaves a battle that is over as the panels' back button does.
/// </summary>
public static class BattleMenuPanels
{
    public const int CanvasOrder = 50;

    public static Menu Build(World world, bool miniGame, AudioClip? pauseSound)
    {
        ArgumentNullException.ThrowIfNull(world);
        var catalog = SpriteCatalog.Of(world);
        var wide = catalog.Get("Ui/button_wide_normal");
        var round = catalog.Get("Ui/button_round_normal");
        var wood = catalog.Get("Ui/panel_wood");
        var canvas = UiBuild.Canvas("BattleMenus", CanvasOrder, world);
        var root = canvas.GameObject;
        var menu = root.AddComponent<Menu>();

        var pauseButton = UiBuild.Button(root, "ButtonPause", round, Placement.At(Anchors.TopRight, -90f, -70f, 120f, 100f), "II", fontSize: 44f);
        var pause = pauseButton.GameObject.AddComponent<ButtonPause>();
        pause.pauseSound = pauseSound;

        // A stage file that cannot be read leaves no battle to play: the player is told and led back.
        // It comes first, so the pause panel opens above it.
        menu.MsgStageError = DialogPanels.Panel(root, "MsgStageError", wood, Say("这一关无法读取", "這一關無法讀取", "This level could not be read"));
        UiBuild.Text(menu.MsgStageError, "Reason", Say("游戏的文件可能已损坏，重新安装游戏即可修复。", "遊戲的檔案可能已損壞，重新安裝遊戲即可修復。",
            "The game's files may be damaged; installing the game again mends them."),
            Placement.At(Anchors.Top, 0f, -230f, 700f, 200f), 40f, TextAnchor.MiddleCenter, DialogPanels.TitleColor);
        BackButton(menu.MsgStageError, wide, DialogPanels.Row(3), menu, miniGame, "ButtonStageBack");

        var pausePanel = DialogPanels.Panel(root, "PausePanel", wood, Say("暂停", "暫停", "Paused"), 880f);
        var resume = DialogPanels.WideButton(pausePanel, "ButtonResume", wide, DialogPanels.Row(0), Say("继续", "繼續", "Resume"));
        DialogPanels.WideButton(pausePanel, "ButtonRestart", wide, DialogPanels.Row(1), Say("重新开始", "重新開始", "Restart"), menu.RestartStage);
        BackButton(pausePanel, wide, DialogPanels.Row(2), menu, miniGame);
        SoundOptions(world, pausePanel, menu);
        void Pause()
        {
            pause.pauseGame();
            pausePanel.SetActive(true);
        }
        void Resume()
        {
            pausePanel.SetActive(false);
            pause.resumeGame();
        }
        pauseButton.OnClick.AddListener(Pause);
        resume.OnClick.AddListener(Resume);
        root.AddComponent<BackAction>().onBack = () =>
        {
            // A battle that is over (or never began) has nothing to pause: back leaves it, as its panel's back button does.
            if (IsShown(menu.MsgWin) || IsShown(menu.MsgWinWithCard) || IsShown(menu.MsgLoss) || IsShown(menu.MsgStageError))
            {
                if (miniGame)
                    menu.BackToHomeMiniGame();
                else
                    menu.BackToHome();
                return true;
            }
            if (pausePanel.ActiveSelf)
                Resume();
            else
                Pause();
            return true;
        };

        menu.MsgWin = DialogPanels.Panel(root, "MsgWin", wood, Say("过关了！", "過關了！", "Level complete!"));
        DialogPanels.WideButton(menu.MsgWin, "ButtonNext", wide, DialogPanels.Row(0), Say("下一关", "下一關", "Next"), menu.next);
        DialogPanels.WideButton(menu.MsgWin, "ButtonRestart", wide, DialogPanels.Row(1), Say("再玩一次", "再玩一次", "Play again"), menu.RestartStage);
        BackButton(menu.MsgWin, wide, DialogPanels.Row(2), menu, miniGame);

        menu.MsgWinWithCard = DialogPanels.Panel(root, "MsgWinWithCard", wood, Say("你得到了一株新植物！", "你得到了一株新植物！", "You got a new plant!"));
        // The new card and its description take the upper rows; the buttons stand clear below them.
        DialogPanels.WideButton(menu.MsgWinWithCard, "ButtonNext", wide, DialogPanels.Row(2), Say("下一关", "下一關", "Next"), menu.next);
        BackButton(menu.MsgWinWithCard, wide, DialogPanels.Row(3), menu, miniGame);

        menu.MsgLoss = DialogPanels.Panel(root, "MsgLoss", wood, Say("僵尸闯进了你的家！", "殭屍闖進了你的家！", "The zombies got into your house!"));
        DialogPanels.WideButton(menu.MsgLoss, "ButtonRestart", wide, DialogPanels.Row(0), Say("再试一次", "再試一次", "Try again"), menu.RestartStage);
        BackButton(menu.MsgLoss, wide, DialogPanels.Row(1), menu, miniGame);

        pausePanel.SetActive(false);
        menu.MsgStageError.SetActive(false);
        menu.MsgWin.SetActive(false);
        menu.MsgWinWithCard.SetActive(false);
        menu.MsgLoss.SetActive(false);
        return menu;
    }

    private static bool IsShown(GameObject? panel) => panel is not null && panel.ActiveSelf;

    private static void BackButton(GameObject panel, Sprite? sprite, Placement place, Menu menu, bool miniGame, string name = "ButtonBack") =>
        DialogPanels.WideButton(panel, name, sprite, place, Say("返回", "返回", "Back"), miniGame ? menu.BackToHomeMiniGame : menu.BackToHome);

    /// <summary>The music and sound switches and volumes; they act through the sound options on the main camera.</summary>
    private static void SoundOptions(World world, GameObject panel, Menu menu) =>
        SoundOptionControls.Build(world, panel, Say("音乐", "音樂", "Music"), Say("音效", "音效", "Sound"),
            menu.MusicOnOff, menu.SoundOnOff, menu.MusicVolume, menu.SoundVolume);

    private static string Say(string simplified, string traditional, string english) =>
        Languages.Choose(Settings.ControlOrNull?.AssignLanguage ?? World.Current.Platform.Language, simplified, traditional, english);
}
