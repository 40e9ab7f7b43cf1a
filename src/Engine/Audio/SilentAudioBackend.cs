namespace Lawnguard.Engine.Audio;

/// <summary>No device: every channel runs silent, with the same timing as a real one.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    /// <summary>The one silent backend, shared by every world.</summary>
    public static SilentAudioBackend Instance { get; } = new();

    /// <summary><inheritdoc/></summary>
    public bool IsAudible => false;

    /// <summary><inheritdoc/></summary>
    public IAudioVoice? CreateVoice(AudioClip clip) => null;
}
