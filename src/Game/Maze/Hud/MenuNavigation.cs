/*
 * Fills in the saved best score and the title picture once, on waking, then does nothing until
 * Play, MainMenu or Quit is called. A missing label, image or settings object just skips its part,
 * so the buttons do not depend on that setup.
 */
using System.Globalization;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Maze.Rules;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Maze.Hud;

/// <summary>A stand-alone start menu with the best score: play, main menu and quit.</summary>
public sealed class MenuNavigation : Behaviour
{
    public const string PlayScene = "game";
    public const string MenuScene = "menu";

    public GameObject? Title;

    protected override void Awake()
    {
        var label = World.Find("HighScores")?.GetComponentInChildren<Text>();
        if (label is not null)
            label.Value = TopLabel(Prefs.GetInt(GameManager.HighScoreKey));
        var image = Title?.GetComponent<Image>();
        var settings = Settings.ControlOrNull;
        // Without both the image and the settings, the title keeps the sprite it already has.
        if (image is not null && settings is not null)
            image.Sprite = SpriteCatalog.Of(World).Get(settings.getWording(1));
    }

    /// <summary>"TOP" and the best score, filled to six digits the way the board has always shown it.</summary>
    public static string TopLabel(int best)
    {
        var digits = best.ToString(CultureInfo.InvariantCulture);
        // The last arm takes what the ranges leave, chiefly 10000 to 99999: 12345 gives "TOP
        // 012345". From 100000 up no zero is added.
        return best switch
        {
            0 => "TOP 000000",
            >= 1 and <= 99 => "TOP 0000" + digits,
            >= 100 and <= 999 => "TOP 000" + digits,
            >= 1000 and <= 9999 => "TOP 00" + digits,
            > 99999 or < -9999 => "TOP " + digits,
            _ => "TOP 0" + digits,
        };
    }

    public void Play()
    {
        var ads = AdControl.ControlOrNull;
        // HasBanner must be checked first, because the next line uses bannerView with no null
        // check of its own.
        if (ads is not null && ads.HasBanner)
            ads.bannerView!.Hide();
        World.Scenes.LoadScene(PlayScene);
    }

    public void MainMenu() => World.Scenes.LoadScene(MenuScene);

    public void Quit() => World.Platform.Quit();
}
