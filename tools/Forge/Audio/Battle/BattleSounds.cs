/*
 * Synthesises the battle clips from tones laid on tracks by start time in seconds. Make fills the
 * book, calling Loop for the two pieces of background music, Tune for the win and lose melodies,
 * and one small method for each longer cue. Seeds are constants, so melody and noise do not depend
 * on the run. Each track is normalised after its last tone is added, so the level applies to the
 * whole mix.
 */
using Lawnguard.Forge.Audio.Synth;

namespace Lawnguard.Forge.Audio.Battle;

/// <summary>
/// The lawn's music and cues: a bouncy day loop and a hushed night loop in the menus' voices, short
/// win and lose tunes, and the ready, zombies-coming, huge-wave, final-wave and pause cues.
/// </summary>
internal sealed class BattleSounds : IAudioGroup
{
    public string Name => "battle";

    /// <summary>
    /// AudioForge rejects a clip name used by two groups; the battle_ prefix keeps these apart from
    /// the others.
    /// </summary>
    public void Make(SoundBook book)
    {
        ArgumentNullException.ThrowIfNull(book);
        // Eight chords of four beats at 0.44 s make 14.08 s; the night loop's 0.6 s beat makes
        // 19.2 s.
        book.Add("battle_day", Loop(0.44, [(48, false), (53, false), (45, true), (55, false), (48, false), (53, false), (50, true), (55, false)], 11, drums: true));
        book.Add("battle_night", Loop(0.6, [(45, true), (41, false), (48, false), (52, false), (45, true), (50, true), (52, false), (45, true)], 12, drums: false));
        book.Add("battle_win", Tune([60, 64, 67, 72, 76, 79, 84], 0.12, 1.4, rising: true));
        book.Add("battle_lose", Tune([67, 66, 65, 63, 60, 55], 0.32, 1.6, rising: false));
        book.Add("battle_ready", Ready());
        book.Add("battle_zombies_coming", Groan());
        book.Add("battle_huge_wave", Siren());
        book.Add("battle_final_wave", Stab());
        // The second tone runs at 1.5 times the first at both ends (1320 to 880, 990 to 660), so
        // the two fall together a fifth apart.
        book.Add("battle_pause", new Track(0.3, loop: false)
            .Add(new Tone(Waveform.Triangle, 880, 660, 0.25, Envelope.Pluck(0.2), 0.6), 0)
            .Add(new Tone(Waveform.Sine, 1320, 990, 0.2, Envelope.Pluck(0.15), 0.25), 0.02)
            .Normalize(0.6));
    }

    /// <summary>Eight bars of bass, arpeggio, a seeded melody on the chord tones and, by day, light drums; it loops seamlessly.</summary>
    internal static Track Loop(double beat, (int Root, bool Minor)[] chords, ulong seed, bool drums)
    {
        // One generator serves the whole loop, so adding, removing or reordering a draw changes
        // every melody choice after it.
        var random = new SeededRandom(seed);
        // The length is a whole number of bars, so the repeat lands on the first beat.
        var track = new Track(chords.Length * 4 * beat, loop: true);
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var at = bar * 4 * beat;
            var (root, minor) = chords[bar];
            // Root, third, fifth and octave in semitones; only the third depends on the mode. Root
            // 45 minor gives 45, 48, 52, 57; root 48 major gives 48, 52, 55, 60.
            int[] tones = [root, root + (minor ? 3 : 4), root + 7, root + 12];
            for (var b = 0; b < 4; b++)
            {
                // Bass an octave down, root on even beats and fifth on odd ones: root 48 plays 36,
                // 43, 36, 43.
                var hz = Pitch.Hz(tones[b % 2 == 0 ? 0 : 2] - 12);
                track.Add(new Tone(Waveform.Triangle, hz, hz, beat * 0.9, Envelope.Pluck(beat * 0.8), 0.5), at + (b * beat));
            }
            for (var step = 0; step < 8; step++)
            {
                // Eight half-beat steps climb the four tones twice, an octave up: root 48 major
                // plays 60, 64, 67, 72 and again.
                var hz = Pitch.Hz(tones[step % 4] + 12);
                track.Add(new Tone(Waveform.Square, hz, hz, beat * 0.45, Envelope.Pluck(beat * 0.4), drums ? 0.07 : 0.05, LowPassHz: drums ? 1500 : 900), at + (step * beat / 2));
            }
            for (var n = 0; n < 4; n++)
            {
                // About a quarter of the beats rest. A rest uses one draw, a note three.
                if (random.NextFloat() < 0.25f)
                    continue;
                // A draw of 0.6 gives 2.4, so index 2, the fifth. The remainder keeps the index
                // inside the four tones even if the product rounds up to 4.
                var note = tones[(int)(random.NextFloat() * 4) % 4] + 24;
                var hz = Pitch.Hz(note);
                var length = random.NextFloat() < 0.5f ? beat : beat * 0.5;
                track.Add(new Tone(Waveform.Triangle, hz, hz, length * 0.95, new Envelope(0.01, 0.1, 0.6, 0.06), drums ? 0.36 : 0.28, VibratoHz: 5, VibratoDepth: 0.004), at + (n * beat));
            }
            // Drums are the last layer of the bar, so this can skip ahead; a layer placed below
            // would sound by day only.
            if (!drums)
                continue;
            for (var b = 0; b < 4; b++)
            {
                var t = at + (b * beat);
                // Beats 0 and 2 get a falling low thump, beats 1 and 3 a noise hit. The seed
                // differs for each hit: bar 2, beat 3 uses 311.
                if (b % 2 == 0)
                    track.Add(new Tone(Waveform.Sine, 150, 45, 0.15, Envelope.Pluck(0.14), 0.55), t);
                else
                    track.Add(new Tone(Waveform.Noise, 1, 1, 0.08, Envelope.Pluck(0.07), 0.14, LowPassHz: 5000, HighPassHz: 1200, NoiseSeed: (ulong)(300 + (bar * 4) + b)), t);
            }
        }
        return track.Normalize(0.75);
    }

    private static Track Tune(int[] notes, double step, double tail, bool rising)
    {
        // The last note starts one step before the tail begins and lasts as long as the tail, so
        // it ends one step early: in the win tune it runs from 0.72 to 2.12 s of 2.24.
        var track = new Track((notes.Length * step) + tail, loop: false);
        for (var i = 0; i < notes.Length; i++)
        {
            var hz = Pitch.Hz(notes[i]);
            var last = i == notes.Length - 1;
            // Notes last 1.6 steps, so each overlaps the next; the last one fills the tail.
            var length = last ? tail : step * 1.6;
            var wave = rising ? Waveform.Square : Waveform.Triangle;
            // Only the last note of a falling tune slides, to 0.94 of its pitch, about a semitone
            // down.
            track.Add(new Tone(wave, hz, last && !rising ? hz * 0.94 : hz, length, new Envelope(0.005, 0.15, last ? 0.5 : 0.3, 0.2), 0.3, LowPassHz: 2400), i * step);
            track.Add(new Tone(Waveform.Sine, hz / 2, hz / 2, length, Envelope.Pluck(length * 0.9), 0.3), i * step);
        }
        return track.Normalize(0.75);
    }

    /// <summary>Three rising chimes, one per picture of the start tip (0.6 s apart).</summary>
    private static Track Ready()
    {
        var track = new Track(2.2, loop: false);
        int[] notes = [67, 72, 79];
        for (var i = 0; i < notes.Length; i++)
        {
            var hz = Pitch.Hz(notes[i]);
            // The third chime starts at 1.2 s and rings until 2.1, just inside the 2.2 s track.
            var length = i == 2 ? 0.9 : 0.5;
            track.Add(new Tone(Waveform.Triangle, hz, hz, length, Envelope.Pluck(length * 0.9), 0.6), i * 0.6);
            track.Add(new Tone(Waveform.Sine, hz * 2, hz * 2, length * 0.6, Envelope.Pluck(length * 0.5), 0.2), i * 0.6);
        }
        return track.Normalize(0.75);
    }

    /// <summary>A low, slow swell of voices: the zombies are on their way.</summary>
    private static Track Groan()
    {
        var track = new Track(2.4, loop: false);
        track.Add(new Tone(Waveform.Saw, 98, 82, 2.3, new Envelope(0.6, 0.4, 0.6, 0.8), 0.35, LowPassHz: 500, VibratoHz: 4, VibratoDepth: 0.03), 0);
        // The second voice enters 0.1 s late and wavers at 3.3 Hz against 4, so the two do not
        // move in step.
        track.Add(new Tone(Waveform.Saw, 123, 104, 2.2, new Envelope(0.7, 0.3, 0.6, 0.8), 0.25, LowPassHz: 600, VibratoHz: 3.3, VibratoDepth: 0.03), 0.1);
        track.Add(new Tone(Waveform.Noise, 1, 1, 2.3, new Envelope(0.8, 0.2, 0.5, 0.9), 0.08, LowPassHz: 700, NoiseSeed: 21), 0);
        return track.Normalize(0.7);
    }

    private static Track Siren()
    {
        var track = new Track(2.6, loop: false);
        // Each turn takes 0.8 s, rising for 0.4 and falling for 0.4; the third ends at 2.4 s of
        // 2.6.
        for (var i = 0; i < 3; i++)
        {
            track.Add(new Tone(Waveform.Square, 440, 660, 0.4, new Envelope(0.02, 0.1, 0.7, 0.1), 0.22, LowPassHz: 1800), i * 0.8);
            track.Add(new Tone(Waveform.Square, 660, 440, 0.4, new Envelope(0.02, 0.1, 0.7, 0.1), 0.22, LowPassHz: 1800), (i * 0.8) + 0.4);
        }
        track.Add(new Tone(Waveform.Sine, 80, 50, 0.6, Envelope.Pluck(0.5), 0.6), 0);
        return track.Normalize(0.75);
    }

    /// <summary>A dark chord hit with a drum: the last wave is here.</summary>
    private static Track Stab()
    {
        var track = new Track(2.2, loop: false);
        // A minor chord with its octave, the same tones Loop builds for root 45 minor. The notes
        // start together and sag by 2%.
        foreach (var note in new[] { 45, 48, 52, 57 })
        {
            var hz = Pitch.Hz(note);
            track.Add(new Tone(Waveform.Saw, hz, hz * 0.98, 2, new Envelope(0.005, 0.4, 0.4, 1), 0.2, LowPassHz: 1600), 0);
        }
        track.Add(new Tone(Waveform.Sine, 120, 40, 0.5, Envelope.Pluck(0.45), 0.8), 0);
        track.Add(new Tone(Waveform.Noise, 1, 1, 0.3, Envelope.Pluck(0.28), 0.25, LowPassHz: 3000, NoiseSeed: 31), 0);
        return track.Normalize(0.8);
    }
}
