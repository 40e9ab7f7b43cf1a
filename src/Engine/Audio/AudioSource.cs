using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Audio;

/// <summary>
/// A sound channel on an object: plays its <see cref="Clip"/> once or looping. The engine keeps the
/// play position in real time (see <see cref="AudioSystem"/>), so a channel behaves the same with
/// or without a sound device: a one-shot channel stops playing after its clip's length.
/// </summary>
public sealed class AudioSource : Behaviour, ISlotted
{
    private AudioClip? clip;
    private float volume = 1f;
    private bool mute;
    private PlayState state;
    private double time;
    private IAudioVoice? voice;
    private bool voiceLoops;
    private bool warnedInactive;

    private enum PlayState
    {
        Stopped,
        Playing,
        Paused,
    }

    /// <summary>The clip to play; changing it stops the channel.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(clip, value))
                return;
            Stop();
            DisposeVoice();
            clip = value;
        }
    }

    /// <summary>0 to 1; values outside are clamped.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            RefreshVolume();
        }
    }

    /// <summary>Whether a play repeats the clip; read when a pass ends.</summary>
    public bool Loop { get; set; }

    /// <summary>Silent, but the clip goes on playing and keeps its timing.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            RefreshVolume();
        }
    }

    /// <summary>Plays the clip as soon as the channel is switched on (off by default).</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>Playing and not paused.</summary>
    public bool IsPlaying => state == PlayState.Playing;

    /// <summary>Paused, to go on from where it was.</summary>
    public bool IsPaused => state == PlayState.Paused;

    /// <summary>Seconds into the clip; 0 when stopped.</summary>
    public float Time => (float)time;

    internal int SystemSlot { get; set; } = -1;

    int ISlotted.Slot
    {
        get => SystemSlot;
        set => SystemSlot = value;
    }

    /// <summary>Plays the clip from the start; a paused channel continues where it was instead.</summary>
    public void Play()
    {
        if (clip is null)
            return;
        if (!IsActiveAndEnabled)
        {
            if (!warnedInactive)
            {
                warnedInactive = true;
                Log.Warning("Sound channel on " + GameObject.Name + " is switched off and cannot play");
            }
            return;
        }
        if (state == PlayState.Paused)
        {
            UnPause();
            return;
        }
        var system = AudioSystem.Of(World);
        voice ??= system.CreateVoice(clip, GameObject.Name);
        state = PlayState.Playing;
        time = 0;
        system.Add(this);
        RefreshVolume();
        StartVoice();
    }

    /// <summary>Holds a playing channel where it is; <see cref="UnPause"/> or <see cref="Play"/> goes on.</summary>
    public void Pause()
    {
        if (state != PlayState.Playing)
            return;
        state = PlayState.Paused;
        voice?.Pause();
    }

    /// <summary>Goes on with a paused channel from where it stopped.</summary>
    public void UnPause()
    {
        if (state != PlayState.Paused)
            return;
        state = PlayState.Playing;
        voice?.Resume();
    }

    /// <summary>Stops the channel and rewinds it.</summary>
    public void Stop()
    {
        if (state == PlayState.Stopped)
            return;
        state = PlayState.Stopped;
        time = 0;
        voice?.Stop();
        if (HasOwner)
            AudioSystem.Of(World).Remove(this);
    }

    /// <summary>Starts the clip when <see cref="PlayOnAwake"/> asks for it.</summary>
    protected internal override void OnEnable()
    {
        if (PlayOnAwake && clip is not null)
            Play();
    }

    /// <summary>Stops and rewinds the channel.</summary>
    protected internal override void OnDisable() => Stop();

    /// <summary>Frees the channel's voice on the device.</summary>
    protected internal override void OnDestroy() => DisposeVoice();

    internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        state = PlayState.Stopped;
        time = 0;
        voice = null;
        warnedInactive = false;
        SystemSlot = -1;
    }

    internal void Advance(float deltaTime)
    {
        if (state != PlayState.Playing || clip is null)
            return;
        time += deltaTime;
        var length = (double)clip.Length;
        if (time < length)
            return;
        if (Loop && length > 0)
        {
            time %= length;
            // Looping was switched on during a one-shot pass: the voice has ended, start it again.
            if (!voiceLoops)
                StartVoice();
            return;
        }
        Stop();
    }

    private void StartVoice()
    {
        voiceLoops = Loop;
        voice?.Play(voiceLoops);
    }

    internal void RefreshVolume()
    {
        if (voice is null)
            return;
        var silent = mute || (HasOwner && World.GetService<AudioSystem>() is { Muted: true });
        voice.SetVolume(silent ? 0f : volume);
    }

    private void DisposeVoice()
    {
        var v = voice;
        voice = null;
        v?.Dispose();
    }
}
