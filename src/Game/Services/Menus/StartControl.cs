/*
 * Switches the start scene between five pages, with the options and rating canvases shown over
 * them. Start picks the first page from the came-from flags in Settings, which the level buttons
 * and StartPages set before a scene change, and clears the flag it used. Page changes end in
 * ShowPage, which leaves one page active; the Go methods fill in counts, titles and
 * Settings.miniGame before that call, since mode-level buttons read the chosen mode as they are
 * enabled. The start and mini-game buttons blink in a coroutine before their page opens, guarded
 * by isButtonBusy.
 */
using System.Collections;
using System.Globalization;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Timing;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Services.Audio;
using Lawnguard.Game.Services.Back;
using Lawnguard.Game.Services.Wording;

namespace Lawnguard.Game.Services.Menus;

/// <summary>
/// Runs "MainScene": the start page, the level page, the mini-game menu, a mode's level page and the
/// box-pushing page (one shown at a time), the options and the rating prompt. On return from a game
/// it opens the page the player came from, shows the banner and asks once for a rating or shows an
/// interstitial. The back key goes back one page, as the pages' back buttons do.
/// </summary>
public sealed class StartControl : Behaviour, IBackHandler
{
    /// <summary>
    /// The spelling is part of the saved data: under another key, a player who has already been
    /// asked would be asked again.
    /// </summary>
    public const string RatedKey = "Reted";
    public const string CurrentUserKey = "IsCurrentUser";
    public const string MazeHighScoreKey = "MazeHighScores";

    private static readonly WaitForSeconds Blink = new(0.2f);
    /// <summary>
    /// Kept by hand to match the prefixes of ModeTable.EightModes; a mode missing here adds nothing
    /// to the total that shouldAskRate compares.
    /// </summary>
    private static readonly string[] RatingPrefixes = ["SS", "SM", "LS", "ZQ", "LZ", "IZ", "BL", "MZ"];

    public GameObject? CanvasStart;
    public GameObject? CanvasLevel;
    public GameObject? CanvasOption;
    public GameObject? CanvasMiniGame;
    public GameObject? CanvasMiniGameLevel;
    public GameObject? CanvasRate;
    public GameObject? OptionPanelOld;
    public GameObject? OptionPanelNew;
    public Toggle? OptionMummy;
    public Toggle? OptionZombie;
    public Toggle? OptionPlantHPBar;
    public Toggle? OptionZombieHPBar;
    public Text? CompletedCount;
    public Text? MiniGameLevelTitle;
    public Text? MiniGameCompletedCount;
    public GameObject? MiniGameHighScore;
    public Text? MiniGameHighScoreText;
    public GameObject? startButton;
    public GameObject? miniGameButton;
    public RectTransform? panelLevel;
    public RectTransform? panelBoxPushLevel;
    public Text? BoxPushCompletedCount;
    public GameObject? CanvasBoxPushLevel;
    /// <summary>
    /// Shared by both blinking buttons, so while one blinks a press on either is ignored; the
    /// coroutine clears it after the page has changed.
    /// </summary>
    public bool isButtonBusy;
    public AudioClip? clickStartSound;
    public AudioClip? clickButtonSound;
    public AudioClip? mainSceneMusic;

    public void GoStart() => ShowPage(CanvasStart);

    public void GoMiniGame() => ShowPage(CanvasMiniGame);

    public void GoSelectLevel()
    {
        // The panel is fitted on each visit, because the banner may have arrived or gone since the
        // last one.
        fitLevelPanelAboveBanner();
        if (CompletedCount is not null)
            CompletedCount.Value = CountWonMainLevels().ToString(CultureInfo.InvariantCulture);
        ShowPage(CanvasLevel);
    }

    public void GoMiniGameLevel(string? name)
    {
        AudioManager.GetInstance().PlaySound(clickStartSound);
        // The eight modes share this page, so the score is hidden first and only the maze branch
        // below brings it back.
        MiniGameHighScore?.SetActive(false);
        // Must be set before ShowPage: the level buttons look up this name in OnEnable to choose
        // their picture and win mark, and again when pressed.
        Settings.control.miniGame = name;
        var mode = ModeTable.FindEight(name);
        if (mode is not null)
        {
            if (MiniGameLevelTitle is not null)
                MiniGameLevelTitle.Value = Settings.control.getWording(mode.TitleEntry);
            if (MiniGameCompletedCount is not null)
                MiniGameCompletedCount.Value = CountWon(mode.Prefix, 8).ToString(CultureInfo.InvariantCulture) + "/8";
            if (mode == ModeTable.Maze)
            {
                MiniGameHighScore?.SetActive(true);
                if (MiniGameHighScoreText is not null)
                    MiniGameHighScoreText.Value = LabelRules.HighScore(Prefs.GetInt(MazeHighScoreKey));
            }
        }
        // Reached for an unknown name too; the page then opens with the title and count it last
        // had.
        ShowPage(CanvasMiniGameLevel);
    }

    public void GoBoxPushLevel()
    {
        AudioManager.GetInstance().PlaySound(clickStartSound);
        fitBoxPushPanelAboveBanner();
        // FindEight returns null for this name, so code that looks up one of the eight modes finds
        // none while box pushing is chosen.
        Settings.control.miniGame = ModeTable.BoxPushName;
        if (BoxPushCompletedCount is not null)
            BoxPushCompletedCount.Value = CountWon(ModeTable.BoxPush.Prefix, 80).ToString(CultureInfo.InvariantCulture) + "/80";
        ShowPage(CanvasBoxPushLevel);
    }

    public void ClickStart()
    {
        if (isButtonBusy)
            return;
        AudioManager.GetInstance().PlaySound(clickStartSound);
        isButtonBusy = true;
        StartCoroutine(clickStart());
    }

    public void ClickMiniGame()
    {
        if (isButtonBusy)
            return;
        AudioManager.GetInstance().PlaySound(clickStartSound);
        isButtonBusy = true;
        StartCoroutine(clickMiniGame());
    }

    public void ClickOption()
    {
        AudioManager.GetInstance().PlaySound(clickStartSound);
        if (Prefs.GetInt(CurrentUserKey) == 1)
            OptionPanelOld?.SetActive(true);
        else
            OptionPanelNew?.SetActive(true);
    }

    public void showOption() => CanvasOption?.SetActive(true);

    public void hideOption() => CanvasOption?.SetActive(false);

    public void ClickPlantHPOption()
    {
        // A toggle that is not wired counts as off, so 0 is stored. The saved value serves later
        // runs of setOptions, the Settings field the current session.
        var on = OptionPlantHPBar?.IsOn ?? false;
        Prefs.SetInt(Settings.PlantBarKey, on ? 1 : 0);
        Settings.control.ShowPlantHPBar = on;
    }

    public void ClickZombieHPOption()
    {
        var on = OptionZombieHPBar?.IsOn ?? false;
        Prefs.SetInt(Settings.ZombieBarKey, on ? 1 : 0);
        Settings.control.ShowZombieHPBar = on;
    }

    /// <summary>Opens our store page, the one thing that leaves for a browser; without one it only logs.</summary>
    public void Rate()
    {
        if (World.Platform.CanOpenBrowser)
            World.Platform.OpenUrl(GameConfiguration.StorePageUrl);
        else
            Log.Info("No browser on this machine: the store page is not opened");
    }

    /// <summary>Closes the overlays and shows the page of a mode, of box pushing, or of the main levels (null).</summary>
    public void OpenPageOf(string? mode)
    {
        // StartPages.Open calls this while the start screen is live, so an overlay may be open and
        // would otherwise stay over the new page.
        hideOption();
        CanvasRate?.SetActive(false);
        if (mode is null)
            GoSelectLevel();
        else if (mode == ModeTable.BoxPushName)
            GoBoxPushLevel();
        else
            GoMiniGameLevel(mode);
    }

    public void playClickSound() => AudioManager.GetInstance().PlaySound(clickButtonSound);

    public void playClickStartSound() => AudioManager.GetInstance().PlaySound(clickStartSound);

    public void startMiniSlot() => World.Scenes.LoadScene(ModeTable.SlotMachine.Scene);

    public void Quit() => World.Platform.Quit();

    /// <summary>Back one page: a level page to its menu, a menu to the start page; nothing on the start page.</summary>
    public bool OnBack()
    {
        // The two first-level pages lead to the start page and the two level pages under the
        // mini-game menu lead back to that menu; false reports that there was no page to leave.
        if (IsShown(CanvasLevel) || IsShown(CanvasMiniGame))
            GoStart();
        else if (IsShown(CanvasMiniGameLevel) || IsShown(CanvasBoxPushLevel))
            GoMiniGame();
        else
            return false;
        return true;
    }

    /// <summary>
    /// Paired with OnDisable, so this screen is on the back stack only while it is enabled.
    /// </summary>
    protected override void OnEnable() => BackStack.Of(World).Push(this);

    protected override void OnDisable() => BackStack.Of(World).Remove(this);

    private static bool IsShown(GameObject? page) => page is not null && page.ActiveSelf;

    /// <summary>Main levels won, plus the battle-mode and maze levels won; box pushing does not count.</summary>
    public bool shouldAskRate()
    {
        var total = CountWonMainLevels();
        foreach (var prefix in RatingPrefixes)
            total += CountWon(prefix, 8);
        // The limit is exclusive: 15 main levels and 5 mode levels make 20 and do not ask, one
        // more win makes 21 and does.
        return total > 20;
    }

    protected override void Start()
    {
        AudioManager.GetInstance().PlayMusic(mainSceneMusic, true);
        var settings = Settings.control;
        // The flags are tested in a fixed order and the branch taken clears its own, so a later
        // visit without a new flag opens the start page. The banner is shown again because the
        // level buttons hide it before a load.
        if (settings.IsFromMiniGame)
        {
            ShowBanner();
            showRateOrAd();
            GoMiniGameLevel(settings.miniGame);
            settings.IsFromMiniGame = false;
        }
        else if (settings.IsFromBoxPush)
        {
            ShowBanner();
            // Coming back from box pushing goes straight to the advertisement, without the rating
            // check.
            AdControl.control.showGoogleAd();
            GoBoxPushLevel();
            settings.IsFromBoxPush = false;
        }
        else if (settings.IsFromGame)
        {
            ShowBanner();
            showRateOrAd();
            GoSelectLevel();
            settings.IsFromGame = false;
        }
        else
        {
            GoStart();
        }
        setOptions();
    }

    /// <summary>
    /// Reads one saved entry per level, numbered from 1: prefix "SM" with 8 levels checks "SM1" to
    /// "SM8". Only a stored 1 counts as won.
    /// </summary>
    private static int CountWon(string prefix, int levels)
    {
        var won = 0;
        for (var n = 1; n <= levels; n++)
        {
            if (Prefs.GetInt(prefix + n.ToString(CultureInfo.InvariantCulture)) == 1)
                won++;
        }
        return won;
    }

    private static int CountWonMainLevels()
    {
        var won = 0;
        foreach (var entry in Settings.control.levelCompleted)
        {
            if (entry == 1)
                won++;
        }
        return won;
    }

    private static void ShowBanner()
    {
        var ads = AdControl.control;
        if (ads.HasBanner)
            ads.bannerView!.Show();
    }

    private void showRateOrAd()
    {
        // The saved mark is tested first, so the levels are counted only while the player has not
        // been asked.
        if (Prefs.GetInt(RatedKey) == 0 && shouldAskRate())
        {
            CanvasRate?.SetActive(true);
            // Written when the prompt appears, whatever the player then answers, which is what
            // limits it to one showing.
            Prefs.SetInt(RatedKey, 1);
        }
        else
        {
            AdControl.control.showGoogleAd();
        }
    }

    private void setOptions()
    {
        var settings = Settings.control;
        var plant = Prefs.GetInt(Settings.PlantBarKey) != 0;
        settings.ShowPlantHPBar = plant;
        // The toggle is set without notifying, so restoring the saved choice does not run its
        // change handlers as if the player had clicked.
        OptionPlantHPBar?.SetIsOnWithoutNotify(plant);
        var zombie = Prefs.GetInt(Settings.ZombieBarKey) != 0;
        settings.ShowZombieHPBar = zombie;
        OptionZombieHPBar?.SetIsOnWithoutNotify(zombie);
    }

    /// <summary>Pixels above the banner (or 10 without one), for the bottom of the scrolling pages.</summary>
    private float BannerClearance()
    {
        var ads = AdControl.ControlOrNull;
        // The 10 is a margin added to the banner's height: a 50-pixel banner gives 60, no banner
        // gives 10.
        return ads is not null && ads.HasBanner ? ads.bannerView!.GetHeightInPixels() + 10f : 10f;
    }

    private void fitLevelPanelAboveBanner()
    {
        var h = BannerClearance();
        Log.Info(h.ToString(CultureInfo.InvariantCulture));
        // Only the bottom edge moves; the left offset is written back unchanged.
        if (panelLevel is not null)
            panelLevel.OffsetMin = new System.Numerics.Vector2(panelLevel.OffsetMin.X, ToCanvasUnits(panelLevel, h));
    }

    private void fitBoxPushPanelAboveBanner()
    {
        var h = BannerClearance();
        if (panelBoxPushLevel is null)
            return;
        // Takes the level panel's left offset so that both lists line up, and keeps its own when
        // that panel is not wired.
        var left = panelLevel?.OffsetMin.X ?? panelBoxPushLevel.OffsetMin.X;
        panelBoxPushLevel.OffsetMin = new System.Numerics.Vector2(left, ToCanvasUnits(panelBoxPushLevel, h));
    }

    // The banner is measured in window pixels; the pages are laid out in canvas units, scaled by the window.
    private static float ToCanvasUnits(RectTransform rect, float pixels)
    {
        var canvas = rect.GameObject.GetComponentInParent<Canvas>();
        var scale = canvas?.ScaleFactor ?? 1f;
        // With a scale of 1.5, 60 pixels become 40 units. Without a canvas the scale is 1, and a
        // scale of zero or less returns the pixels unchanged instead of dividing.
        return scale > 0f ? pixels / scale : pixels;
    }

    /// <summary>
    /// A null page hides all five. A new page needs its own SetPage line here, or it would stay
    /// visible over the others.
    /// </summary>
    private void ShowPage(GameObject? page)
    {
        // A page shown again (another mode's levels over the last one's) refreshes its buttons too.
        if (page is not null && page.ActiveSelf)
            page.SetActive(false);
        SetPage(CanvasStart, page);
        SetPage(CanvasLevel, page);
        SetPage(CanvasMiniGame, page);
        SetPage(CanvasMiniGameLevel, page);
        SetPage(CanvasBoxPushLevel, page);
    }

    private static void SetPage(GameObject? candidate, GameObject? shown)
    {
        if (candidate is not null)
            candidate.SetActive(ReferenceEquals(candidate, shown));
    }

    private IEnumerator clickStart()
    {
        // Waits for the whole blink, four waits of 0.2 seconds or about 0.8 in all, before the
        // page changes; the busy flag drops only after that.
        yield return BlinkTwice(startButton);
        GoSelectLevel();
        isButtonBusy = false;
    }

    private IEnumerator clickMiniGame()
    {
        yield return BlinkTwice(miniGameButton);
        GoMiniGame();
        isButtonBusy = false;
    }

    /// <summary>
    /// Each round ends with the button active, so it is visible when its page is shown again. The
    /// callers run on this component, not on the button being switched off.
    /// </summary>
    private static IEnumerator BlinkTwice(GameObject? button)
    {
        for (var i = 0; i < 2; i++)
        {
            button?.SetActive(false);
            yield return Blink;
            button?.SetActive(true);
            yield return Blink;
        }
    }
}
