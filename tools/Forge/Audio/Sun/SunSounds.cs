/*
 * Builds the single sun_collect clip by layering three staggered rising notes and a short noise
 * burst into one Track, then normalising it.
 */
using Lawnguard.Forge.Audio.Synth;

namespace Lawnguard.Forge.Audio.Sun;

/// <summary>The sun collect: a quick rising sparkle, pleasant to hear a hundred times a level.</summary>
internal sealed class SunSounds : IAudioGroup
{
    public string Name => "sun";

    public void Make(SoundBook book)
    {
        ArgumentNullException.ThrowIfNull(book);
        var sparkle = new Track(0.45, loop: false);
        var notes = new[] { 79, 84, 88 };
        for (var i = 0; i < notes.Length; i++)
        {
            var at = i * 0.045;
            var hz = Pitch.Hz(notes[i]);
            // Shortening each note by its start time makes all three sines end together at 0.4 s,
            // inside the 0.45 s track: the last starts at 0.09 s and lasts 0.31 s.
            sparkle.Add(new Tone(Waveform.Sine, hz, hz, 0.4 - at, Envelope.Pluck(0.28), 0.6), at);
            sparkle.Add(new Tone(Waveform.Triangle, hz * 2, hz * 2, 0.2, Envelope.Pluck(0.15), 0.2), at);
        }

        sparkle.Add(new Tone(Waveform.Noise, 1, 1, 0.05, Envelope.Pluck(0.05), 0.12, LowPassHz: 12000, HighPassHz: 5000, NoiseSeed: 31), 0);
        book.Add("sun_collect", sparkle.Normalize(0.65));
    }
}
