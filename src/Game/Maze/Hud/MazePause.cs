using Lawnguard.Engine.Core;
using Lawnguard.Game.Services.Audio;
using Lawnguard.Game.Services.Back;
using Microsoft.Xna.Framework.Input;

namespace Lawnguard.Game.Maze.Hud;

/// <summary>
/// Pausing the chase: P, the back key (Escape) or the pause button stops time and the sounds and
/// shows the pause panel; the same keys or its resume button go on. Once the win or game-over panel
/// is up there is nothing to pause: P does nothing and back leaves for the maze's page, as the
/// panel's back button does.
/// </summary>
public sealed class MazePause : Behaviour, IBackHandler
{
    public GameObject? PausePanel;
    public GameGUINavigation? gui;

    private bool paused;
    private bool musicWasPlaying;

    public bool IsPaused => paused;

    protected override void OnEnable() => BackStack.Of(World).Push(this);

    protected override void OnDisable() => BackStack.Of(World).Remove(this);

    protected override void Update()
    {
        if (World.Input.GetKeyDown(Keys.P))
            Toggle();
    }

    public bool OnBack()
    {
        if (!paused && !CanPause())
        {
            MazeMenu.control?.BackToHomeMiniGame();
            return true;
        }
        Toggle();
        return true;
    }

    public void Toggle()
    {
        if (paused)
            Resume();
        else
            Pause();
    }

    public void Pause()
    {
        if (paused || !CanPause())
            return;
        paused = true;
        World.Time.TimeScale = 0f;
        var audio = AudioManager.GetInstance();
        musicWasPlaying = audio.musicSource?.IsPlaying == true;
        audio.PauseMusic();
        audio.PauseAllSounds();
        PausePanel?.SetActive(true);
    }

    public void Resume()
    {
        if (!paused)
            return;
        paused = false;
        PausePanel?.SetActive(false);
        World.Time.TimeScale = 1f;
        var audio = AudioManager.GetInstance();
        // Only music that the pause held comes back: a finished jingle must not start again.
        if (musicWasPlaying)
            audio.ResumeMusic();
        audio.ResumeAllSounds();
    }

    private bool CanPause()
    {
        var win = MazeMenu.control?.MsgWin;
        return !(win.IsAlive() && win.ActiveSelf) && !(gui.IsAlive() && gui.IsGameOver);
    }
}
