namespace Lawnguard.Engine.Audio;

/// <summary>One playing instance of a clip on a sound device. The engine keeps the timing; a voice only makes noise.</summary>
public interface IAudioVoice : IDisposable
{
    /// <summary>Starts the clip from its beginning, restarting it when it is playing.</summary>
    void Play(bool loop);

    void Pause();

    void Resume();

    void Stop();

    /// <summary>0 (silent) to 1.</summary>
    void SetVolume(float volume);
}
