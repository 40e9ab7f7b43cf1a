/*
 * Synthesises the puzzle's clips from tones placed on tracks by start time in seconds. Make chains
 * the short effects in place, while Fanfare and Music build the longer pieces in loops over notes
 * and bars. The random numbers for Music come from a generator with a constant seed, which Make
 * passes in, so the melody is repeatable.
 */
using Lawnguard.Forge.Audio.Synth;

namespace Lawnguard.Forge.Audio.BoxPush;

/// <summary>
/// The box-pushing puzzle's sounds: a soft step on the grass, the scrape and thud of a pushed crate, a
/// bright chime when a crate reaches its target, a backward blip for undo, a short win fanfare, and
/// an unhurried thinking loop in the menus' voices for the level music.
/// </summary>
internal sealed class BoxPushSounds : IAudioGroup
{
    /// <summary>
    /// Seconds per beat in Music, whose eight four-beat bars last 17.6 s.
    /// </summary>
    private const double Beat = 0.55;

    public string Name => "boxpush";

    public void Make(SoundBook book)
    {
        ArgumentNullException.ThrowIfNull(book);
        book.Add("boxpush_step", new Track(0.12, loop: false)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.08, Envelope.Pluck(0.07), 0.5, LowPassHz: 1800, HighPassHz: 300, NoiseSeed: 41), 0)
            .Add(new Tone(Waveform.Sine, 180, 120, 0.06, Envelope.Pluck(0.05), 0.35), 0)
            .Normalize(0.45));
        // The scrape of noise and saw starts at once; the falling sine is the thud, entering at
        // 0.22 s as the scrape fades.
        book.Add("boxpush_push", new Track(0.36, loop: false)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.28, new Envelope(0.02, 0.1, 0.5, 0.12), 0.45, LowPassHz: 900, HighPassHz: 120, NoiseSeed: 43), 0)
            .Add(new Tone(Waveform.Saw, 95, 80, 0.26, new Envelope(0.02, 0.1, 0.4, 0.1), 0.18, LowPassHz: 500), 0)
            .Add(new Tone(Waveform.Sine, 110, 55, 0.12, Envelope.Pluck(0.1), 0.5), 0.22)
            .Normalize(0.6));
        // Built outside the chain because its tones come from a loop. The last note starts at 0.14
        // s and lasts 0.6, so it ends at 0.74 of 0.8.
        var chime = new Track(0.8, loop: false);
        foreach (var (note, at) in new[] { (79, 0.0), (84, 0.07), (88, 0.14) })
        {
            var hz = Pitch.Hz(note);
            chime.Add(new Tone(Waveform.Triangle, hz, hz, 0.6, Envelope.Pluck(0.55), 0.45), at);
            // Twice the frequency is one octave above the note.
            chime.Add(new Tone(Waveform.Sine, hz * 2, hz * 2, 0.4, Envelope.Pluck(0.35), 0.15), at);
        }

        book.Add("boxpush_on_target", chime.Normalize(0.6));
        // Both tones fall exactly one octave, 660 to 330 and 990 to 495, the upper one 0.01 s
        // later.
        book.Add("boxpush_undo", new Track(0.2, loop: false)
            .Add(new Tone(Waveform.Triangle, 660, 330, 0.16, Envelope.Pluck(0.15), 0.5), 0)
            .Add(new Tone(Waveform.Sine, 990, 495, 0.12, Envelope.Pluck(0.1), 0.2), 0.01)
            .Normalize(0.5));
        book.Add("boxpush_win", Fanfare());
        book.Add("boxpush_music", Music(new SeededRandom(20260417)));
    }

    /// <summary>A rising run, a held major chord and a little sparkle on top.</summary>
    private static Track Fanfare()
    {
        var track = new Track(2.6, loop: false);
        int[] run = [67, 72, 76, 79];
        for (var i = 0; i < run.Length; i++)
        {
            var hz = Pitch.Hz(run[i]);
            // The fourth note starts at 0.39 s and ends at 0.59, so the run overlaps the chord
            // that enters at 0.55.
            track.Add(new Tone(Waveform.Square, hz, hz, 0.2, new Envelope(0.005, 0.1, 0.4, 0.08), 0.22, LowPassHz: 2600), i * 0.13);
        }

        // The C major chord lasts 1.8 s from 0.55, so it ends at 2.35 s and leaves room before the
        // track stops.
        foreach (var note in new[] { 60, 64, 67, 72, 84 })
        {
            var hz = Pitch.Hz(note);
            track.Add(new Tone(Waveform.Triangle, hz, hz, 1.8, new Envelope(0.01, 0.3, 0.55, 0.6), 0.3, VibratoHz: 5, VibratoDepth: 0.003), 0.55);
        }

        track.Add(new Tone(Waveform.Sine, Pitch.Hz(36), Pitch.Hz(36), 1.2, Envelope.Pluck(1.1), 0.5), 0.55);
        for (var i = 0; i < 5; i++)
        {
            // Alternates between 91 and 96, starting every 0.09 s from 0.70 to 1.06 s, above the
            // held chord.
            var hz = Pitch.Hz(91 + ((i % 2) * 5));
            track.Add(new Tone(Waveform.Sine, hz, hz, 0.15, Envelope.Pluck(0.14), 0.12), 0.7 + (i * 0.09));
        }

        return track.Normalize(0.75);
    }

    /// <summary>Eight bars of walking bass, soft chords and a sparse seeded melody over I-iii-IV-V / I-vi-ii-V, looping.</summary>
    private static Track Music(SeededRandom random)
    {
        (int Root, bool Minor)[] chords = [(50, false), (54, true), (55, false), (57, false), (50, false), (47, true), (52, true), (57, false)];
        // A whole number of bars, so the repeat falls on a first beat.
        var track = new Track(chords.Length * 4 * Beat, loop: true);
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var at = bar * 4 * Beat;
            var (root, minor) = chords[bar];
            int[] tones = [root, root + (minor ? 3 : 4), root + 7];
            // Root, fifth, octave, fifth, with no third, so the line is the same for major and
            // minor. Root 50 sounds as 38, 45, 50, 45 once lowered by an octave.
            int[] walk = [root, root + 7, root + 12, root + 7];
            for (var b = 0; b < 4; b++)
            {
                var hz = Pitch.Hz(walk[b] - 12);
                track.Add(new Tone(Waveform.Triangle, hz, hz, Beat * 0.85, Envelope.Pluck(Beat * 0.8), 0.45), at + (b * Beat));
            }

            // The chord sounds on the first and third beats, the second time a little softer. Each
            // lasts 1.8 beats, leaving a short gap before the next.
            foreach (var tone in tones)
            {
                var hz = Pitch.Hz(tone + 12);
                track.Add(new Tone(Waveform.Square, hz, hz, Beat * 1.8, new Envelope(0.04, 0.3, 0.35, 0.3), 0.045, LowPassHz: 1100), at);
                track.Add(new Tone(Waveform.Square, hz, hz, Beat * 1.8, new Envelope(0.04, 0.3, 0.35, 0.3), 0.035, LowPassHz: 1100), at + (2 * Beat));
            }

            for (var n = 0; n < 4; n++)
            {
                // About a third of the beats stay silent. A rest skips the two draws below, so
                // changing this chance alters the rest of the melody too.
                if (random.NextFloat() < 0.35f)
                {
                    continue;
                }

                // Both 3s must match the number of chord tones: a draw of 0.9 gives 2.7, so index
                // 2, the fifth, two octaves up. The remainder guards against a product of 3.
                var hz = Pitch.Hz(tones[(int)(random.NextFloat() * 3) % 3] + 24);
                // The longer choice sounds for 1.35 beats after the 0.9 below, so it overlaps a
                // note on the next beat.
                var length = random.NextFloat() < 0.5f ? Beat : Beat * 1.5;
                track.Add(new Tone(Waveform.Triangle, hz, hz, length * 0.9, new Envelope(0.01, 0.12, 0.55, 0.1), 0.3, VibratoHz: 5, VibratoDepth: 0.004), at + (n * Beat));
            }

            for (var b = 0; b < 4; b++)
            {
                // A very short high tick on each beat, louder on the second and fourth. The seed
                // changes with every beat: bar 3, beat 2 uses 714.
                track.Add(new Tone(Waveform.Noise, 1, 1, 0.03, Envelope.Pluck(0.025), b % 2 == 0 ? 0.05 : 0.08, HighPassHz: 7000, NoiseSeed: (ulong)(700 + (bar * 4) + b)), at + (b * Beat));
            }
        }

        return track.Normalize(0.7);
    }
}
