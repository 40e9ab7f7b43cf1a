using System.Collections;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Scenes;

namespace Lawnguard.Game.Services.Menus;

/// <summary>A main-level button: labels itself from its name, marks a won level and loads "Game" for it.</summary>
public sealed class getLevelImage : Behaviour
{
    public const string GameScene = "Game";

    public GameObject? Check;
    public SceneLoadOperation? asyncLoad;
    public GameObject? StatusBar;
    public GameObject? StatusPrecess;

    private int level;
    private bool hasLevel;
    private bool pressed;
    private bool bannerWasShown;

    public int LevelNumber => level;

    public void GoToLevel()
    {
        if (!hasLevel)
        {
            LevelButtons.LogBadName(this);
            return;
        }
        // One press is enough: a second one while the scene loads would start a second load.
        if (pressed)
            return;
        pressed = true;
        bannerWasShown = LevelButtons.HideBanner();
        var settings = Settings.control;
        settings.IsFromGame = true;
        settings.IsFromMiniGame = false;
        settings.IsFromBoxPush = false;
        settings.Level = level;
        StatusBar?.SetActive(true);
        StartCoroutine(LoadALevel());
    }

    protected override void Start()
    {
        hasLevel = LevelButtonName.TryParse(Name, Settings.control.levelCompleted.Length, out level);
        if (!hasLevel)
        {
            LevelButtons.LogBadName(this);
            return;
        }
        LevelButtons.ShowNumber(GameObject, level);
        if (Settings.control.levelCompleted[level - 1] == 1)
            Check?.SetActive(true);
    }

    protected override void Update() => LevelButtons.FollowLoad(StatusPrecess, asyncLoad);

    private IEnumerator LoadALevel()
    {
        asyncLoad = LevelButtons.StartLoad(this, GameScene, StatusBar, bannerWasShown);
        if (asyncLoad is null)
        {
            // The press is over and may be tried again.
            pressed = false;
            yield break;
        }
        yield return asyncLoad;
    }
}
