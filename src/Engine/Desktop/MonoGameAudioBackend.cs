using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Diagnostics;
using Microsoft.Xna.Framework.Audio;

namespace Lawnguard.Engine.Desktop;

/// <summary>
/// Voices over MonoGame's sound effects, one effect per clip shared by its voices. Made only by <see
/// cref="TryOpen"/>: without an audio device every later sound call would throw, so the world then
/// keeps the silent backend.
/// </summary>
public sealed class MonoGameAudioBackend : IAudioBackend
{
    private readonly Logger log;
    private readonly DeviceCopies<SoundEffect> sounds = new();

    private MonoGameAudioBackend(Logger log) => this.log = log;

    /// <summary><inheritdoc/></summary>
    public bool IsAudible => true;

    /// <summary>Opens the sound device once; on failure one line goes to the log and null comes back.</summary>
    public static MonoGameAudioBackend? TryOpen(Logger log)
    {
        ArgumentNullException.ThrowIfNull(log);
        try
        {
            SoundEffect.Initialize();
            return new MonoGameAudioBackend(log);
        }
#pragma warning disable CA1031 // any failure to open a device means silence, never a crash
        catch (Exception ex)
#pragma warning restore CA1031
        {
            log.Warning("No sound device, sound is silent: " + ex.GetType().Name);
            return null;
        }
    }

    /// <summary><inheritdoc/></summary>
    public IAudioVoice? CreateVoice(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        try
        {
            var effect = sounds.Take(clip, MakeEffect);
            if (effect is null)
                return null;
            try
            {
                return new Voice(this, clip, effect.CreateInstance());
            }
            catch
            {
                sounds.Return(clip);
                throw;
            }
        }
        catch (Exception ex) when (ex is ArgumentException or InvalidOperationException or NoAudioHardwareException or InstancePlayLimitException)
        {
            log.Warning("Sound " + clip.Name + " cannot play: " + ex.Message);
            return null;
        }
    }

    /// <summary>Clips whose samples are on the device.</summary>
    public int HeldCount => sounds.Count;

    /// <summary>
    /// Frees the device's copy of every sound no voice plays or keeps: what the scene before used and
    /// this one does not. A later voice of such a clip reads its file again.
    /// </summary>
    public void ReleaseIdle() => sounds.ReleaseIdle();

    private static SoundEffect? MakeEffect(AudioClip clip)
    {
        var pcm = clip.GetPcm();
        if (pcm.Length < 2 * clip.Channels)
            return null;
        var effect = new SoundEffect(pcm, clip.SampleRate, clip.Channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono);
        // The device copied the samples into its own buffer: a second copy here would only take memory.
        clip.ReleaseSamples();
        return effect;
    }

    private sealed class Voice(MonoGameAudioBackend owner, AudioClip clip, SoundEffectInstance instance) : IAudioVoice
    {
        private bool disposed;

        public void Play(bool loop)
        {
            instance.Stop();
            instance.IsLooped = loop;
            instance.Play();
        }

        public void Pause() => instance.Pause();

        public void Resume() => instance.Resume();

        public void Stop() => instance.Stop();

        public void SetVolume(float volume) => instance.Volume = Math.Clamp(volume, 0f, 1f);

        public void Dispose()
        {
            if (disposed)
                return;
            disposed = true;
            instance.Dispose();
            owner.sounds.Return(clip);
        }
    }
}
