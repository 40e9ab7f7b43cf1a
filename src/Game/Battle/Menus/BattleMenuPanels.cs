using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Battle.Menus;

/// <summary>
/// The battle's screen canvas: the pause button, the pause panel with the sound options, and the
/// three result panels (won, won with a new card, lost), all hidden until they are needed.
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

        var pausePanel = Panel(root, "PausePanel", wood, Say("暂停", "暫停", "Paused"), 880f);
        var resume = WideButton(pausePanel, "ButtonResume", wide, Row(0), Say("继续", "繼續", "Resume"));
        WideButton(pausePanel, "ButtonRestart", wide, Row(1), Say("重新开始", "重新開始", "Restart"), menu.RestartStage);
        BackButton(pausePanel, wide, Row(2), menu, miniGame);
        SoundOptions(world, pausePanel, catalog, menu);
        pauseButton.OnClick.AddListener(() =>
        {
            pause.pauseGame();
            pausePanel.SetActive(true);
        });
        resume.OnClick.AddListener(() =>
        {
            pausePanel.SetActive(false);
            pause.resumeGame();
        });

        menu.MsgWin = Panel(root, "MsgWin", wood, Say("过关了！", "過關了！", "Level complete!"));
        WideButton(menu.MsgWin, "ButtonNext", wide, Row(0), Say("下一关", "下一關", "Next"), menu.next);
        WideButton(menu.MsgWin, "ButtonRestart", wide, Row(1), Say("再玩一次", "再玩一次", "Play again"), menu.RestartStage);
        BackButton(menu.MsgWin, wide, Row(2), menu, miniGame);

        menu.MsgWinWithCard = Panel(root, "MsgWinWithCard", wood, Say("你得到了一株新植物！", "你得到了一株新植物！", "You got a new plant!"));
        // The new card and its description take the upper rows; the buttons stand clear below them.
        WideButton(menu.MsgWinWithCard, "ButtonNext", wide, Row(2), Say("下一关", "下一關", "Next"), menu.next);
        BackButton(menu.MsgWinWithCard, wide, Row(3), menu, miniGame);

        menu.MsgLoss = Panel(root, "MsgLoss", wood, Say("僵尸闯进了你的家！", "殭屍闖進了你的家！", "The zombies got into your house!"));
        WideButton(menu.MsgLoss, "ButtonRestart", wide, Row(0), Say("再试一次", "再試一次", "Try again"), menu.RestartStage);
        BackButton(menu.MsgLoss, wide, Row(1), menu, miniGame);

        pausePanel.SetActive(false);
        menu.MsgWin.SetActive(false);
        menu.MsgWinWithCard.SetActive(false);
        menu.MsgLoss.SetActive(false);
        return menu;
    }

    private static void BackButton(GameObject panel, Sprite? sprite, Placement place, Menu menu, bool miniGame) =>
        WideButton(panel, "ButtonBack", sprite, place, Say("返回", "返回", "Back"), miniGame ? menu.BackToHomeMiniGame : menu.BackToHome);

    private static readonly Color ButtonText = new(1f, 0.98f, 0.9f);

    private static Button WideButton(GameObject panel, string name, Sprite? sprite, Placement place, string text, Action? onClick = null) =>
        UiBuild.Button(panel, name, sprite, place, text, onClick, 46f, ButtonText);

    // As large as the panel's buttons allow beside the switch: the default size reads small on a 720p window.
    private const float OptionTextSize = 42f;

    /// <summary>The music and sound switches and volumes; they act through the sound options on the main camera.</summary>
    private static void SoundOptions(World world, GameObject panel, SpriteCatalog catalog, Menu menu)
    {
        var box = catalog.Get("Ui/toggle_off");
        var check = catalog.Get("Ui/toggle_on");
        var music = UiBuild.Toggle(panel, "MusicToggle", Placement.At(Anchors.Bottom, -170f, 170f, 300f, 64f), box, check, true, Say("音乐", "音樂", "Music"), OptionTextSize);
        var sound = UiBuild.Toggle(panel, "SoundToggle", Placement.At(Anchors.Bottom, 170f, 170f, 300f, 64f), box, check, true, Say("音效", "音效", "Sound"), OptionTextSize);
        var musicVolume = UiBuild.Slider(panel, "MusicSlider", Placement.At(Anchors.Bottom, -170f, 95f, 280f, 28f),
            catalog.Get("Ui/slider_track"), catalog.Get("Ui/slider_fill"), catalog.Get("Ui/slider_knob"), value: 1f);
        var soundVolume = UiBuild.Slider(panel, "SoundSlider", Placement.At(Anchors.Bottom, 170f, 95f, 280f, 28f),
            catalog.Get("Ui/slider_track"), catalog.Get("Ui/slider_fill"), catalog.Get("Ui/slider_knob"), value: 1f);
        music.OnValueChanged.AddListener(_ => menu.MusicOnOff());
        sound.OnValueChanged.AddListener(_ => menu.SoundOnOff());
        musicVolume.OnValueChanged.AddListener(_ => menu.MusicVolume());
        soundVolume.OnValueChanged.AddListener(_ => menu.SoundVolume());

        var options = Engine.Drawing.Camera.MainOf(world)?.GetComponent<AudioControl>();
        if (options != null)
        {
            options.musicToggle = music;
            options.soundToggle = sound;
            options.musicSlider = musicVolume;
            options.soundSlider = soundVolume;
        }
    }

    private static GameObject Panel(GameObject root, string name, Sprite? sprite, string title, float height = 720f)
    {
        var panel = UiBuild.Panel(root, name, Placement.Center(0f, 0f, 820f, height), sprite).GameObject;
        UiBuild.Text(panel, "Title", title, Placement.At(Anchors.Top, 0f, -80f, 760f, 100f), 56f, TextAnchor.MiddleCenter, new Color(0.42f, 0.2f, 0.06f));
        return panel;
    }

    private static Placement Row(int index) => Placement.At(Anchors.Top, 0f, -200f - (index * 115f), 440f, 96f);

    private static string Say(string simplified, string traditional, string english) =>
        Languages.Choose(Settings.ControlOrNull?.AssignLanguage ?? World.Current.Platform.Language, simplified, traditional, english);
}
