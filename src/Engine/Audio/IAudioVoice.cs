namespace Lawnguard.Engine.Audio;

/// <summary>One playing instance of a clip on a sound device. The engine keeps the timing; a voice only makes noise.</summary>
public interface IAudioVoice : IDisposable
{
    /// <summary>Starts the clip from its beginning, restarting it when it is playing.</summary>
    void Play(bool loop);

    /// <summary>Holds the sound where it is.</summary>
    void Pause();

    /// <summary>Goes on from where it was paused.</summary>
    void Resume();

    /// <summary>Ends the sound; a later play starts from the beginning.</summary>
    void Stop();

    /// <summary>0 (silent) to 1.</summary>
    void SetVolume(float volume);
}
