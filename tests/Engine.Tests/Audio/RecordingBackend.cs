/*
 * Turns device orders into short strings such as "play second loop", in one list shared by the
 * backend and its voices, so tests can compare content and order across them. Voices hold no state
 * and check nothing.
 */
using Lawnguard.Engine.Audio;

namespace Lawnguard.Engine.Tests.Audio;

/// <summary>A sound device that writes down what it is told.</summary>
internal sealed class RecordingBackend : IAudioBackend
{
    public List<string> Calls { get; } = [];

    public bool IsAudible => true;

    public IAudioVoice? CreateVoice(AudioClip clip)
    {
        Calls.Add("create " + clip.Name);
        // Two voices of the same clip write identical lines, so tests can tell them apart by count
        // alone.
        return new Voice(this, clip.Name);
    }

    private sealed class Voice(RecordingBackend owner, string name) : IAudioVoice
    {
        public void Play(bool loop) => owner.Calls.Add("play " + name + (loop ? " loop" : ""));

        public void Pause() => owner.Calls.Add("pause " + name);

        public void Resume() => owner.Calls.Add("resume " + name);

        public void Stop() => owner.Calls.Add("stop " + name);

        /// <summary>
        /// The invariant culture keeps 0.5 from becoming "0,5" on machines with other regional
        /// settings.
        /// </summary>
        public void SetVolume(float volume) => owner.Calls.Add("volume " + name + " " + volume.ToString(System.Globalization.CultureInfo.InvariantCulture));

        public void Dispose() => owner.Calls.Add("dispose " + name);
    }
}
