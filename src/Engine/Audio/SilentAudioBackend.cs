namespace Lawnguard.Engine.Audio;

/// <summary>No device: every channel runs silent, with the same timing as a real one.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public static SilentAudioBackend Instance { get; } = new();

    public bool IsAudible => false;

    public IAudioVoice? CreateVoice(AudioClip clip) => null;
}
