using System.Globalization;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Battle.Hud;
using Lawnguard.Game.Services.Back;

namespace Lawnguard.Game.BoxPush;

/// <summary>
/// The box-pushing HUD: the progress bar and the box count follow the boxes on targets, the step
/// count follows the moves; the settings popup opens and closes from its button or the back key
/// (Escape), which over a solved puzzle leaves for the level page as the panel's button does; the
/// win panel's stars show the grade. Texts change only when their numbers do.
/// </summary>
public sealed class UI_Level : Behaviour, IBackHandler
{
    public SettingsPopup? GameSettings;
    public SettingsPopup? Msg_LevelCompleted;
    public GameObject? progressBar;
    public Text? CompletedCountText;
    public Text? StepsText;
    public bool flagIsSettingOpen;

    /// <summary>The win panel's three stars, and their lit and unlit pictures.</summary>
    public Image?[] WinStars = new Image?[3];
    public Sprite? StarOn;
    public Sprite? StarOff;

    /// <summary>The win panel's line with the moves made and the best count.</summary>
    public Text? WinMovesText;

    /// <summary>The HUD's name of the level on the board.</summary>
    public Text? LevelTitleText;

    private ProgressBar? bar;
    private string[] countTexts = [];
    private int countTextsTargets = -1;
    private int shownCompleted = -1;
    private int shownTargets = -1;
    private int shownSteps = -1;
    private int shownLevel = -1;

    /// <summary>The scene's HUD.</summary>
    public static UI_Level? control
    {
        get
        {
            var live = World.CurrentOrNull?.GetService<UI_Level>();
            return live.IsAlive() ? live : null;
        }
    }

    protected override void Awake()
    {
        var live = World.GetService<UI_Level>();
        if (live.IsAlive() && !ReferenceEquals(live, this))
        {
            Destroy(GameObject);
            return;
        }
        World.SetService(this);
    }

    public void OpenSettings()
    {
        if (flagIsSettingOpen)
        {
            GameSettings?.Close();
            flagIsSettingOpen = false;
        }
        else
        {
            GameSettings?.Open();
            flagIsSettingOpen = true;
        }
    }

    public void Reset()
    {
    }

    // Through the back stack, so a press that closes an advertisement over the board does not also open the menu.
    protected override void OnEnable() => BackStack.Of(World).Push(this);

    protected override void OnDisable() => BackStack.Of(World).Remove(this);

    public bool OnBack()
    {
        if (Msg_LevelCompleted.IsAlive() && Msg_LevelCompleted.GameObject.ActiveSelf)
        {
            // The board takes no input after a win: a menu to resume would lead nowhere.
            BoxPushMenu.control?.BackToHome();
            return true;
        }
        OpenSettings();
        return true;
    }

    /// <summary>Lights as many of the win panel's stars as the grade gives, with the moves against the best.</summary>
    public void ShowStars(int stars)
    {
        for (var i = 0; i < WinStars.Length; i++)
        {
            var star = WinStars[i];
            if (star != null)
                star.Sprite = i < stars ? StarOn : StarOff;
        }
        var level = LevelControl.control;
        if (WinMovesText != null && level != null)
            WinMovesText.Value = Scenes.BoxPushWords.Moves(level.Steps, StarRating.BestMoves(level.currentLevel));
    }

    /// <summary>"2/5": the texts of a board are made when its target count is first shown, not as boxes come and go.</summary>
    private string CountText(int completed, int targets)
    {
        if (completed < 0 || completed > targets)
            return completed.ToString(CultureInfo.InvariantCulture) + "/" + targets.ToString(CultureInfo.InvariantCulture);
        if (targets != countTextsTargets)
        {
            countTexts = new string[targets + 1];
            for (var i = 0; i <= targets; i++)
                countTexts[i] = i.ToString(CultureInfo.InvariantCulture) + "/" + targets.ToString(CultureInfo.InvariantCulture);
            countTextsTargets = targets;
        }
        return countTexts[completed];
    }

    protected override void Update()
    {
        var level = LevelControl.control;
        if (level == null || !level.IsGameMode)
            return;
        if (bar == null && progressBar.IsAlive())
            bar = progressBar.GetComponent<ProgressBar>();
        bar?.SetProgress(level.Targets == 0 ? 0f : level.Completed / (float)level.Targets);
        if (CompletedCountText != null && (level.Completed != shownCompleted || level.Targets != shownTargets))
        {
            shownCompleted = level.Completed;
            shownTargets = level.Targets;
            CompletedCountText.Value = CountText(shownCompleted, shownTargets);
        }
        if (LevelTitleText != null && level.currentLevel != shownLevel)
        {
            shownLevel = level.currentLevel;
            LevelTitleText.Value = Scenes.BoxPushWords.Level(shownLevel);
        }
        if (StepsText != null && level.Steps != shownSteps)
        {
            shownSteps = level.Steps;
            StepsText.Value = shownSteps.ToString(CultureInfo.InvariantCulture);
        }
    }
}
