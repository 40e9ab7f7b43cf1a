using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Diagnostics;
using Microsoft.Xna.Framework.Audio;

namespace Lawnguard.Engine.Desktop;

/// <summary>
/// Voices over MonoGame's sound effects. Made only by <see cref="TryOpen"/>: without an audio device
/// every later sound call would throw, so the world then keeps the silent backend.
/// </summary>
public sealed class MonoGameAudioBackend : IAudioBackend
{
    private readonly Logger log;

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
            if (clip.BackendHandle is not SoundEffect effect)
            {
                var pcm = clip.GetPcm();
                if (pcm.Length < 2 * clip.Channels)
                    return null;
                effect = new SoundEffect(pcm, clip.SampleRate, clip.Channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono);
                clip.BackendHandle = effect;
            }
            return new Voice(effect.CreateInstance());
        }
        catch (Exception ex) when (ex is ArgumentException or InvalidOperationException or NoAudioHardwareException or InstancePlayLimitException)
        {
            log.Warning("Sound " + clip.Name + " cannot play: " + ex.Message);
            return null;
        }
    }

    private sealed class Voice(SoundEffectInstance instance) : IAudioVoice
    {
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

        public void Dispose() => instance.Dispose();
    }
}
