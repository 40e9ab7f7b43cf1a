/*
 * Routes the battle's music and sound effects through the shared AudioManager: battle music by
 * mode and daylight, a win or lose tune at the end, and one-shots for the timeline's cues.
 */
using Lawnguard.Engine.Audio;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Battle.Controller;

public sealed partial class GameController
{
    public AudioClip? bgmMusicMiniGame;
    public AudioClip? bgmMusicDayLevel;
    public AudioClip? bgmMusicNightLevel;
    public AudioClip? loseMusic;
    public AudioClip? winMusic;
    public AudioClip? readySound;
    public AudioClip? zombieComing;
    public AudioClip? hugeWaveSound;
    public AudioClip? finalWaveSound;

    private enum Clip
    {
        Win,
        Lose,
    }

    /// <summary>
    /// Modes ignore daylight, but main levels read inDay, so it must be set before this call.
    /// </summary>
    private void PlayBattleMusic()
    {
        var music = Rules.IsMode ? bgmMusicMiniGame : inDay ? bgmMusicDayLevel : bgmMusicNightLevel;
        AudioManager.GetInstance().PlayMusic(music);
    }

    /// <summary>
    /// Anything but Win plays the lose tune, so a new Clip member needs its own case here.
    /// </summary>
    private void PlayMusicOnce(Clip which)
    {
        AudioManager.GetInstance().PlayMusic(which == Clip.Win ? winMusic : loseMusic, false);
    }

    private void PlayReadySound() => PlayOneShot(readySound);

    private void PlayZombieComing() => PlayOneShot(zombieComing);

    private void PlayHugeWaveSound() => PlayOneShot(hugeWaveSound);

    private void PlayFinalWaveSound() => PlayOneShot(finalWaveSound);

    private static void PlayOneShot(AudioClip? clip) => AudioManager.GetInstance().PlayOneShot(clip);

    /// <summary>
    /// With no ad control present this does nothing, and GoToNextStage simply carries on.
    /// </summary>
    private static void ShowInterstitial() => AdControl.ControlOrNull?.showGoogleAd();
}
