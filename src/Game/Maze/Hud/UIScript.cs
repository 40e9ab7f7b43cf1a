using System.Globalization;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Maze.Rules;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Wording;

namespace Lawnguard.Game.Maze.Hud;

/// <summary>The heads-up display: score, the bar and count of dots left, the life icons and the eaten fruits.</summary>
public sealed class UIScript : Behaviour
{
    /// <summary>The bar's width with every dot still there.</summary>
    public const float FullBarWidth = 592f;

    public int high;
    public int score;
    public SpriteRenderer? progressBar;
    public GameObject?[] lives = new GameObject?[5];
    public List<GameObject?> fruits = new(MazeShared.FruitCount);
    public int totalDots;
    public TextMesh? CompletedCountText;
    public TextMesh? scoreText;

    /// <summary>The best score as it stood when the level began, shown beside the score.</summary>
    public TextMesh? highText;

    private int shownScore = int.MinValue;
    private int shownLeft = int.MinValue;

    /// <summary>The bar's width as last drawn: the share of dots left of <see cref="FullBarWidth"/>.</summary>
    public float BarWidth { get; private set; }

    protected override void Awake()
    {
        scoreText = GetComponentInChildren<TextMesh>();
        resetLives();
        high = Prefs.GetInt(GameManager.HighScoreKey);
        if (highText is not null)
            highText.Text = LabelRules.HighScore(high);
        totalDots = GameManager.control?.DotsLeft() ?? 0;
    }

    protected override void Update()
    {
        var manager = GameManager.control;
        if (manager is null)
            return;
        score = manager.score;
        if (score != shownScore && scoreText is not null)
        {
            shownScore = score;
            scoreText.Text = LabelRules.HighScore(score);
        }
        var left = manager.DotsLeft();
        if (left != shownLeft)
        {
            shownLeft = left;
            BarWidth = totalDots > 0 ? (float)left / totalDots * FullBarWidth : 0f;
            if (progressBar is not null)
                progressBar.FillShare = BarWidth / FullBarWidth;
            if (CompletedCountText is not null)
                CompletedCountText.Text = left.ToString(CultureInfo.InvariantCulture) + "/" + totalDots.ToString(CultureInfo.InvariantCulture);
        }
        var shared = MazeShared.Of(World);
        for (var level = 1; level <= MazeShared.FruitCount && level <= fruits.Count; level++)
        {
            var icon = fruits[level - 1];
            if (shared.FruitEaten(level) && icon is not null && !icon.ActiveSelf)
                icon.SetActive(true);
        }
    }

    /// <summary>The last <c>lives</c> of the five icons show; a count outside 0 to 5 shows none or all.</summary>
    public void resetLives()
    {
        var count = Math.Clamp(GameManager.control?.lives ?? 0, 0, lives.Length);
        for (var i = 0; i < lives.Length; i++)
            lives[i]?.SetActive(i >= lives.Length - count);
    }
}
