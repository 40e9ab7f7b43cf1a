namespace Lawnguard.Engine.Audio;

/// <summary>
/// A sound device. The desktop host installs one over its audio library when a device opens;
/// without one, channels run silent with the same timing.
/// </summary>
public interface IAudioBackend
{
    /// <summary>False for the silent backend: nothing is heard.</summary>
    bool IsAudible { get; }

    /// <summary>A voice for the clip, or null when the device cannot play it (the channel then runs silent).</summary>
    IAudioVoice? CreateVoice(AudioClip clip);
}
