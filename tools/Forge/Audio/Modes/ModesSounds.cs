/*
 * Synthesises short cues and a looping tune, and hands each to a SoundBook under a fixed name.
 * Make drives it all: the loop comes from the battle group's Loop, the effects are Tone layers
 * added to a Track, and the two win chimes go through Bells. Normalize closes each chain built
 * here, after the last Add, because it scales only what is already mixed.
 */
using Lawnguard.Forge.Audio.Synth;

namespace Lawnguard.Forge.Audio.Modes;

/// <summary>
/// The battle modes' music and cues: a brisk loop in the lawn's voices, the slot machine's lever
/// clunk, reel tick and its small and big win chimes, a wooden knock when a nut glances off a zombie,
/// and the bomb nut's blast.
/// </summary>
internal sealed class ModesSounds : IAudioGroup
{
    public string Name => "modes";

    public void Make(SoundBook book)
    {
        ArgumentNullException.ThrowIfNull(book);
        book.Add("modes_music", Battle.BattleSounds.Loop(0.38, [(50, true), (46, false), (53, false), (48, false), (50, true), (55, true), (45, false), (45, false)], 15, drums: true));
        // The tone volumes only set the balance between layers, since Normalize rescales the sum
        // to a peak of 0.55. Noise ignores pitch, but Track.Add still divides ToHz by FromHz, so
        // the noise layers pass 1 for both.
        book.Add("modes_lever", new Track(0.3, loop: false)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.06, Envelope.Pluck(0.05), 0.6, LowPassHz: 3500, HighPassHz: 600, NoiseSeed: 41), 0)
            .Add(new Tone(Waveform.Square, 140, 70, 0.16, Envelope.Pluck(0.14), 0.45, LowPassHz: 900), 0.02)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.05, Envelope.Pluck(0.04), 0.45, LowPassHz: 2500, HighPassHz: 400, NoiseSeed: 42), 0.14)
            .Normalize(0.55));
        book.Add("modes_reel_tick", new Track(0.05, loop: false)
            .Add(new Tone(Waveform.Square, 1800, 1400, 0.025, Envelope.Pluck(0.02), 0.4, LowPassHz: 5000), 0)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.015, Envelope.Pluck(0.012), 0.4, HighPassHz: 3000, NoiseSeed: 43), 0)
            .Normalize(0.3));
        book.Add("modes_slot_win", Bells([76, 81], 0.1, 0.5, 0.5));
        book.Add("modes_slot_jackpot", Bells([72, 76, 79, 84, 79, 84, 88], 0.09, 0.9, 0.65));
        book.Add("modes_bowl_hit", new Track(0.25, loop: false)
            .Add(new Tone(Waveform.Triangle, 320, 150, 0.18, Envelope.Pluck(0.15), 0.8), 0)
            .Add(new Tone(Waveform.Sine, 640, 300, 0.06, Envelope.Pluck(0.05), 0.3), 0)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.04, Envelope.Pluck(0.03), 0.35, LowPassHz: 2000, HighPassHz: 300, NoiseSeed: 44), 0)
            .Normalize(0.6));
        book.Add("modes_explode", new Track(1.3, loop: false)
            .Add(new Tone(Waveform.Noise, 1, 1, 1.2, new Envelope(0.005, 0.3, 0.35, 0.8), 1, LowPassHz: 1200, NoiseSeed: 45), 0)
            .Add(new Tone(Waveform.Sine, 110, 30, 0.9, Envelope.Pluck(0.8), 0.9), 0)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.15, Envelope.Pluck(0.12), 0.5, LowPassHz: 6000, HighPassHz: 1500, NoiseSeed: 46), 0)
            .Normalize(0.8));
    }

    /// <summary>Struck bell notes one after another, each ringing on under the next.</summary>
    private static Track Bells(int[] notes, double step, double ring, double volume)
    {
        // Leaves room for the last note to ring out: two notes at 0.1 s steps with a 0.5 s ring
        // give 0.7 s, and the second note ends at 0.6 s.
        var track = new Track((notes.Length * step) + ring, loop: false);
        for (var i = 0; i < notes.Length; i++)
        {
            var hz = Pitch.Hz(notes[i]);
            track.Add(new Tone(Waveform.Sine, hz, hz, ring, Envelope.Pluck(ring * 0.8), 0.5), i * step);
            // At 2.01 rather than 2 the overtone sits just off the octave; it lasts 40% of the
            // ring, so the tail is the sine alone.
            track.Add(new Tone(Waveform.Triangle, hz * 2.01, hz * 2.01, ring * 0.4, Envelope.Pluck(ring * 0.3), 0.15), i * step);
        }

        return track.Normalize(volume);
    }
}
