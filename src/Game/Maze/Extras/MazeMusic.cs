using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Maze.Extras;

/// <summary>
/// The music player's tune under the play: it follows the music switch and volume, rests while the
/// game is paused, and steps aside while a jingle of the rules (the intro, the blue ghosts, the win)
/// holds the music channel.
/// </summary>
public sealed class MazeMusic : Behaviour
{
    public AudioSource? source;

    /// <summary>The tune's share of the music volume, so the jingles stand out over it.</summary>
    public float volume = 0.45f;

    protected override void Awake() => source ??= GetComponent<AudioSource>();

    protected override void Update()
    {
        if (source is null)
            return;
        var audio = AudioManager.instance;
        var music = audio?.musicSource;
        var free = audio is not null && audio.musicOn && World.Time.TimeScale > 0f && (music is null || !music.IsPlaying);
        if (!free)
        {
            if (source.IsPlaying)
                source.Pause();
            return;
        }
        var target = volume * audio!.musicVolume;
        if (source.Volume != target)
            source.Volume = target;
        if (!source.IsPlaying)
            source.Play();
    }
}
