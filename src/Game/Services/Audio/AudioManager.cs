using System.Collections;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Timing;
using Lawnguard.Game.Battle.Hud;
using Lawnguard.Game.Services.Ads;

namespace Lawnguard.Game.Services.Audio;

/// <summary>
/// The game's one sound service: a music channel and any number of sound channels, each kind with a
/// switch and a volume. Made on first use and kept for the whole run, so music and switches carry
/// across scenes, and starts from the options stored by the last run (<see cref="AudioPrefs"/>).
/// Nothing starts playing while the game is paused (time scale 0) or under a full-window advertisement.
/// </summary>
public sealed class AudioManager : Behaviour
{
    public const string ObjectName = "AudioManager";

    public bool musicOn = true;
    public bool soundOn = true;
    public float musicVolumeValue = 1f;
    public float soundVolumeValue = 1f;
    public GameObject? obj;
    public AudioSource? musicSource;
    public List<AudioSource> soundSources = [];

    /// <summary>The live service of the running world, or null before the first <see cref="GetInstance"/>.</summary>
    public static AudioManager? instance
    {
        get
        {
            var live = World.CurrentOrNull?.GetService<AudioManager>();
            return live.IsAlive() ? live : null;
        }
    }

    public float musicVolume
    {
        get => musicVolumeValue;
        set
        {
            if (value == musicVolumeValue)
                return;
            musicVolumeValue = value;
            if (musicSource.IsAlive())
                musicSource.Volume = value;
        }
    }

    public float soundVolume
    {
        get => soundVolumeValue;
        set
        {
            if (value == soundVolumeValue)
                return;
            soundVolumeValue = value;
            foreach (var source in soundSources)
            {
                if (source.IsAlive())
                    source.Volume = value;
            }
        }
    }

    private bool pausedByFocus;

    // Reused one-shot channels: those playing with their game seconds left, and the finished ones
    // kept per clip so a channel comes back with its clip (and its voice) already set.
    private readonly List<OneShot> oneShots = [];
    private readonly Dictionary<AudioClip, Stack<AudioSource>> idleOneShots = new(ReferenceEqualityComparer.Instance);

    private struct OneShot
    {
        public AudioSource Source;
        public float Remaining;
    }

    // A full-window advertisement holds the game: what a scene starts under it (a restarted maze's
    // intro) stays silent rather than sound over the advertisement.
    private bool TimeRuns => World.Time.TimeScale != 0f && World.GetService<HouseAds>() is not { FullScreen: not FullScreenKind.None };

    public static AudioManager GetInstance()
    {
        var live = instance;
        if (live is not null)
            return live;
        var world = World.Current;
        var host = new GameObject(ObjectName, world) { SurvivesSceneLoads = true };
        var manager = host.AddComponent<AudioManager>();
        world.SetService(manager);
        manager.obj = host;
        host.AddComponent<FollowWithCamera>();
        manager.musicSource = host.AddComponent<AudioSource>();
        AudioPrefs.Load(manager);
        world.Platform.FocusChanged += manager.OnFocusChanged;
        return manager;
    }

    public void PlayMusic(AudioClip? clip) => PlayMusic(clip, true);

    public void PlayMusic(AudioClip? clip, bool loop)
    {
        var music = musicSource!;
        music.Stop();
        music.Clip = clip;
        music.Volume = musicVolume;
        music.Loop = loop;
        if (musicOn && TimeRuns)
            music.Play();
    }

    public void StopMusic() => musicSource?.Stop();

    public void PauseMusic() => musicSource?.Pause();

    public void ResumeMusic()
    {
        if (musicOn && TimeRuns)
            musicSource?.Play();
    }

    public AudioSource PlaySound(AudioClip? clip) => PlaySound(clip, false);

    public AudioSource PlaySound(AudioClip? clip, bool loop)
    {
        var source = obj!.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Volume = soundVolume;
        source.Loop = loop;
        soundSources.Add(source);
        if (soundOn && TimeRuns)
            source.Play();
        if (!loop)
            StartCoroutine(DoDestroy(source, clip?.Length ?? 0f));
        return source;
    }

    /// <summary>
    /// Plays a clip once on a reused channel, for the many sounds of a busy screen that nobody stops
    /// or keeps: listed like any sound channel while it lasts (paused, resumed and cleared with
    /// the rest), then stopped and kept for the next play of the same clip.
    /// </summary>
    public void PlayOneShot(AudioClip? clip)
    {
        if (clip is null)
            return;
        var source = TakeIdle(clip) ?? obj!.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Volume = soundVolume;
        source.Loop = false;
        soundSources.Add(source);
        oneShots.Add(new OneShot { Source = source, Remaining = clip.Length });
        if (soundOn && TimeRuns)
            source.Play();
    }

    public void StopSound(AudioSource? source)
    {
        if (source is not null)
            StartCoroutine(DoDestroy(source, 0f));
    }

    public void PauseSound(AudioSource? source) => source?.Pause();

    public void ResumeSound(AudioSource? source)
    {
        if (soundOn && TimeRuns && source.IsAlive())
            source.Play();
    }

    public void PauseAllSounds()
    {
        foreach (var source in soundSources)
        {
            if (source.IsAlive())
                source.Pause();
        }
    }

    public void ResumeAllSounds()
    {
        if (!soundOn || !TimeRuns)
            return;
        foreach (var source in soundSources)
        {
            if (source.IsAlive())
                source.Play();
        }
    }

    /// <summary>Whether a sound channel (not the music) is playing the clip.</summary>
    public bool IsPlaying(AudioClip? clip)
    {
        foreach (var source in soundSources)
        {
            if (source.IsAlive() && ReferenceEquals(source.Clip, clip) && source.IsPlaying)
                return true;
        }
        return false;
    }

    /// <summary>Ends every sound channel; the music carries on.</summary>
    public void Clear()
    {
        for (var i = oneShots.Count - 1; i >= 0; i--)
            Finish(i);
        foreach (var source in soundSources)
        {
            if (source.IsAlive())
            {
                source.Stop();
                Destroy(source);
            }
        }
        soundSources.Clear();
    }

    /// <summary>One-shot channels count their clip's length in game time, as <see cref="PlaySound(AudioClip?)"/> does.</summary>
    protected override void Update()
    {
        var delta = World.Time.DeltaTime;
        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            var shot = oneShots[i];
            shot.Remaining -= delta;
            if (shot.Remaining > 0f)
                oneShots[i] = shot;
            else
                Finish(i);
        }
    }

    private void Finish(int index)
    {
        var source = oneShots[index].Source;
        oneShots.RemoveAt(index);
        soundSources.Remove(source);
        if (!source.IsAlive())
            return;
        source.Stop();
        var clip = source.Clip!;
        if (!idleOneShots.TryGetValue(clip, out var idle))
        {
            idle = new Stack<AudioSource>();
            idleOneShots[clip] = idle;
        }
        idle.Push(source);
    }

    private AudioSource? TakeIdle(AudioClip clip)
    {
        if (!idleOneShots.TryGetValue(clip, out var idle))
            return null;
        while (idle.Count > 0)
        {
            var source = idle.Pop();
            if (source.IsAlive())
                return source;
        }
        return null;
    }

    protected override void OnDestroy() => World.Platform.FocusChanged -= OnFocusChanged;

    /// <summary>The music rests while the window is in the background and picks up where it was.</summary>
    private void OnFocusChanged(bool focused)
    {
        if (!musicSource.IsAlive())
            return;
        if (!focused)
        {
            pausedByFocus = musicSource.IsPlaying;
            if (pausedByFocus)
                musicSource.Pause();
        }
        else if (pausedByFocus)
        {
            pausedByFocus = false;
            ResumeMusic();
        }
    }

    /// <summary>Waits in game time, so a paused game keeps its sounds listed longer.</summary>
    private IEnumerator DoDestroy(AudioSource source, float delay)
    {
        yield return new WaitForSeconds(delay);
        if (!soundSources.Remove(source))
            yield break;
        if (source.IsAlive())
        {
            source.Stop();
            Destroy(source);
        }
    }
}
