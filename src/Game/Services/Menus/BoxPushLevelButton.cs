/*
 * Turns an object named "Level (N)" into the way into box-pushing puzzle N. Each enable reads the
 * number from the name again and refreshes the win mark. A press stores the level and the
 * came-from flags in Settings, then a coroutine starts the load; StartControl reads those flags
 * later to reopen the box-pushing page.
 */
using System.Collections;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Scenes;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Services.Menus;

/// <summary>A box-pushing level button: shows its number and a mark once won, and loads the puzzle scene.</summary>
public sealed class BoxPushLevelButton : Behaviour
{
    public GameObject? WinMark;
    public SceneLoadOperation? asyncLoad;
    public AudioClip? clickStartSound;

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
        if (pressed)
            return;
        // Stays true once a load has started, so a second press cannot start another; LoadALevel
        // clears it only when no load begins.
        pressed = true;
        AudioManager.GetInstance().PlaySound(clickStartSound);
        bannerWasShown = LevelButtons.HideBanner();
        var settings = Settings.control;
        settings.IsFromGame = false;
        settings.IsFromMiniGame = false;
        settings.IsFromBoxPush = true;
        settings.BoxPushLevel = level;
        StartCoroutine(LoadALevel());
    }

    protected override void OnEnable()
    {
        // A number outside 1 to 80 fails: "Level (81)" leaves level at 0, and a press then only
        // logs.
        hasLevel = LevelButtonName.TryParse(Name, ModeTable.BoxPush.Levels, out level);
        if (!hasLevel)
            return;
        LevelButtons.ShowNumber(GameObject, level);
        WinMark?.SetActive(Prefs.GetInt(ModeTable.BoxPush.CompletionKey(level)) == 1);
    }

    private IEnumerator LoadALevel()
    {
        asyncLoad = LevelButtons.StartLoad(this, ModeTable.BoxPush.Scene, null, bannerWasShown);
        if (asyncLoad is null)
        {
            // The press is over and may be tried again.
            pressed = false;
            yield break;
        }
        yield return asyncLoad;
    }
}
