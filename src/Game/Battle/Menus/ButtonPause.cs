using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Battle.Menus;

/// <summary>
/// The pause and resume buttons. Resuming brings back the speed that was in force when the game
/// was paused, so a lawn that runs at double speed keeps it.
/// </summary>
public sealed class ButtonPause : Behaviour
{
    public AudioClip? pauseSound;
    public AudioManager? audioManager;

    private float scaleBeforePause = 1f;
    private bool paused;

    public bool IsPaused => paused;

    protected override void Awake() => audioManager = AudioManager.GetInstance();

    public void pauseGame()
    {
        var sound = Sound();
        sound?.PauseAllSounds();
        sound?.PlaySound(pauseSound);
        if (!paused)
            scaleBeforePause = World.Time.TimeScale;
        paused = true;
        World.Time.TimeScale = 0f;
        sound?.PauseMusic();
    }

    public void resumeGame()
    {
        if (paused)
            World.Time.TimeScale = scaleBeforePause;
        paused = false;
        var sound = Sound();
        sound?.ResumeAllSounds();
        sound?.PlaySound(pauseSound);
        sound?.ResumeMusic();
    }

    private AudioManager? Sound()
    {
        if (!audioManager.IsAlive())
            audioManager = AudioManager.GetInstance();
        return audioManager;
    }
}
