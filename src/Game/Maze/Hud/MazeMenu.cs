using Lawnguard.Engine.Core;
using Lawnguard.Game.Maze.Extras;
using Lawnguard.Game.Maze.Rules;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Maze.Hud;

/// <summary>
/// The handlers of the maze's dialog buttons: next level, replay, restart, the way home and the
/// sound options. Every way out sets time going again (the win panel stops it).
/// </summary>
public sealed class MazeMenu : Behaviour
{
    public const string HomeScene = "MainScene";
    public const string MazeScene = "MiniMaze";

    public GameObject? mainCamera;
    public GameObject? MsgWin;

    /// <summary>The live menu of the maze scene, or null: one that has gone counts as none.</summary>
    public static MazeMenu? control
    {
        get
        {
            var live = World.CurrentOrNull?.GetService<MazeMenu>();
            return live.IsAlive() ? live : null;
        }
    }

    protected override void Awake()
    {
        var live = control;
        if (live is null)
            World.SetService(this);
        else if (!ReferenceEquals(live, this))
        {
            Destroy(GameObject);
            return;
        }
        mainCamera = World.Find("Main Camera");
    }

    protected override void OnDestroy() => World.RemoveService(this);

    /// <summary>The next level (8 wraps to 1); lives and score carry over.</summary>
    public void next()
    {
        World.Time.TimeScale = 1f;
        var settings = Settings.ControlOrNull;
        if (settings is not null)
            settings.MazeLevel = settings.MazeLevel < MazeLevels.Count ? settings.MazeLevel + 1 : 1;
        ShowInterstitial();
        World.Scenes.LoadScene(MazeScene);
    }

    /// <summary>The same level again after a win, with the score kept.</summary>
    public void RestartStageWin()
    {
        World.Time.TimeScale = 1f;
        ShowInterstitial();
        World.Scenes.LoadScene(World.Scenes.ActiveSceneName);
    }

    /// <summary>The same level from scratch: three lives, no score, no fruits.</summary>
    public void RestartStage()
    {
        World.Time.TimeScale = 1f;
        ShowInterstitial();
        GameManager.control?.DestroySelf();
        World.Scenes.LoadScene(World.Scenes.ActiveSceneName);
    }

    /// <summary>Home to the maze's level page.</summary>
    public void BackToHomeMiniGame()
    {
        World.Time.TimeScale = 1f;
        LeaveMaze();
        var settings = Settings.ControlOrNull;
        if (settings is not null)
            settings.IsFromMiniGame = true;
        World.Scenes.LoadScene(HomeScene);
    }

    /// <summary>Home to the start page.</summary>
    public void BackToHome()
    {
        World.Time.TimeScale = 1f;
        LeaveMaze();
        World.Scenes.LoadScene(HomeScene);
    }

    public void SoundOnOff() => AudioOptions()?.OnSoundChanged();

    public void MusicOnOff() => AudioOptions()?.OnMusicChanged();

    public void SoundVolume() => AudioOptions()?.OnSoundVolume();

    public void MusicVolume() => AudioOptions()?.OnMusicVolume();

    /// <summary>
    /// The maze's own objects that outlive its reloads go with it, so the start screen has no maze
    /// music and the next visit starts afresh.
    /// </summary>
    private void LeaveMaze()
    {
        GameManager.control?.DestroySelf();
        MusicManager.DestroyLive(World);
    }

    private static void ShowInterstitial() => AdControl.ControlOrNull?.showGoogleAd();

    private AudioControl? AudioOptions()
    {
        var options = mainCamera.IsAlive() ? mainCamera.GetComponent<AudioControl>() : null;
        if (options is null)
            Log.Warning("AudioControl is NULL");
        return options;
    }
}
