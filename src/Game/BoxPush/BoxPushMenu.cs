/*
 * Turns panel button presses into scene loads and audio option changes. Awake registers one live
 * instance as the world's service and looks up the main camera, which the sound handlers later
 * search for their AudioControl. Level changes go through LevelControl, while restart and home
 * load scenes directly.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.BoxPush;

/// <summary>The buttons of the box-pushing panels: next level, restart, home, and the sound options.</summary>
public sealed class BoxPushMenu : Behaviour
{
    public const string HomeScene = "MainScene";

    public GameObject? mainCamera;
    public GameObject? MsgWin;
    public GameObject? MsgWinWithCard;
    public GameObject? MsgLoss;

    /// <summary>The scene's panel buttons.</summary>
    public static BoxPushMenu? control
    {
        get
        {
            // Null when there is no current world or the registered menu is no longer alive, so
            // callers must check.
            var live = World.CurrentOrNull?.GetService<BoxPushMenu>();
            return live.IsAlive() ? live : null;
        }
    }

    protected override void Awake()
    {
        var live = World.GetService<BoxPushMenu>();
        if (live.IsAlive() && !ReferenceEquals(live, this))
        {
            // A second menu removes its whole object and returns before registering, so the first
            // live one stays in service.
            Destroy(GameObject);
            return;
        }
        World.SetService(this);
        mainCamera = World.Find("Main Camera");
    }

    public void next()
    {
        var level = LevelControl.control;
        if (level != null)
            level.GoToNextStage();
        else
            Log.Warning("game object LevelControl not found");
    }

    public void RestartStage()
    {
        // The time scale is set on the world, so it returns to 1 before the load.
        World.Time.TimeScale = 1f;
        AdControl.ControlOrNull?.showGoogleAd();
        World.Scenes.LoadScene(World.Scenes.ActiveSceneName);
    }

    /// <summary>Back to the start screen, which opens the box-pushing page.</summary>
    public void BackToHome()
    {
        World.Time.TimeScale = 1f;
        World.Scenes.LoadScene(HomeScene);
    }

    public void BackToHomeMiniGame() => BackToHome();

    public void MusicOnOff() => AudioOptions()?.OnMusicChanged();

    public void SoundOnOff() => AudioOptions()?.OnSoundChanged();

    public void MusicVolume() => AudioOptions()?.OnMusicVolume();

    public void SoundVolume() => AudioOptions()?.OnSoundVolume();

    private AudioControl? AudioOptions()
    {
        // Without a live camera or its AudioControl this logs a warning and yields null, and the
        // button does nothing.
        var options = mainCamera.IsAlive() ? mainCamera.GetComponent<AudioControl>() : null;
        if (options == null)
            Log.Warning("AudioControl is NULL");
        return options;
    }
}
