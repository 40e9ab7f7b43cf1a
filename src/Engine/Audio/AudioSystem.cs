using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Audio;

/// <summary>
/// The world's sound channels: the backend voices are made on, and the clock of every playing
/// channel. Channels count real (unscaled) time, as sound hardware does, so pausing the game with
/// the time scale does not pause sound; the game pauses its channels itself. The clock is advanced
/// at the start of each frame, so a channel started in a frame reads time 0 until the next one.
/// </summary>
public sealed class AudioSystem
{
    private readonly World world;
    private readonly SlotList<AudioSource> live = new();
    private IAudioBackend backend = SilentAudioBackend.Instance;
    private bool muted;

    private AudioSystem(World world)
    {
        this.world = world;
        world.AddPhaseHandler(FramePhase.EarlyUpdate, Tick);
    }

    /// <summary>Where voices are made; set it once at start-up (voices already made stay on the old one).</summary>
    public IAudioBackend Backend
    {
        get => backend;
        set => backend = value ?? SilentAudioBackend.Instance;
    }

    /// <summary>Silences every channel without changing its volume or timing.</summary>
    public bool Muted
    {
        get => muted;
        set
        {
            if (muted == value)
                return;
            muted = value;
            for (var i = 0; i < live.Count; i++)
                live[i]?.RefreshVolume();
        }
    }

    /// <summary>Channels playing or paused.</summary>
    public int LiveCount => live.LiveCount;

    internal World World => world;

    /// <summary>The world's sound system, made (silent) on first use.</summary>
    public static AudioSystem Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var system = world.GetService<AudioSystem>();
        if (system is null)
        {
            system = new AudioSystem(world);
            world.SetService(system);
        }
        return system;
    }

    internal void Add(AudioSource source) => live.Add(source);

    internal void Remove(AudioSource source) => live.Remove(source);

    internal IAudioVoice? CreateVoice(AudioClip clip, string owner)
    {
        try
        {
            return backend.CreateVoice(clip);
        }
        catch (Exception ex)
        {
            world.Log.Exception(ex, "Sound " + clip.Name + " on " + owner + " runs silent");
            return null;
        }
    }

    private void Tick()
    {
        var dt = world.Time.UnscaledDeltaTime;
        var count = live.Count;
        for (var i = 0; i < count; i++)
            live[i]?.Advance(dt);
        live.Compact();
    }
}
