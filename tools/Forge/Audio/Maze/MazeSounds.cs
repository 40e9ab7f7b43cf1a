/*
 * Synthesises the maze clips from tones placed on tracks by start time in seconds. Make calls one
 * method per clip; most of them walk a short table of notes or sweeps, and the spacing between
 * starts sets the rhythm. Music alone draws random numbers, from a generator with a constant seed,
 * so its line is repeatable. The two looping tracks, BlueGhosts and Music, have lengths that
 * exactly fit their repeating pattern.
 */
using Lawnguard.Forge.Audio.Synth;

namespace Lawnguard.Forge.Audio.Maze;

/// <summary>
/// The maze chase's sounds: a perky intro jingle, the quick munch of a seed, the wobbling blue-ghost
/// loop, a ghost eaten, a fruit, the muncher's fall, the extra life, the win fanfare, and the music
/// player's quiet tune that plays under the chase.
/// </summary>
internal sealed class MazeSounds : IAudioGroup
{
    /// <summary>
    /// Seconds per beat for Intro; Music sets its own slower beat.
    /// </summary>
    private const double Beat = 0.25;

    public string Name => "maze";

    public void Make(SoundBook book)
    {
        ArgumentNullException.ThrowIfNull(book);
        book.Add("maze_intro", Intro());
        book.Add("maze_munch", Munch());
        book.Add("maze_blue", BlueGhosts());
        book.Add("maze_ghost_eaten", GhostEaten());
        book.Add("maze_fruit", FruitChime());
        book.Add("maze_death", Death());
        book.Add("maze_extra_life", ExtraLife());
        book.Add("maze_win", Win());
        book.Add("maze_music", Music(new SeededRandom(37_27)));
    }

    /// <summary>Two bars in C over a bouncing bass: just the length of the ready screen.</summary>
    private static Track Intro()
    {
        // Thirty-two half-beat slots, where -1 is a rest that still takes its time. The second
        // group of eight is the first raised by a semitone.
        int[] lead = [72, 84, 79, 76, 84, 79, 76, -1, 73, 85, 80, 77, 85, 80, 77, -1, 72, 84, 79, 76, 84, 79, 76, -1, 76, 77, 78, -1, 78, 79, 80, 84];
        var track = new Track(4.2, loop: false);
        for (var i = 0; i < lead.Length; i++)
        {
            if (lead[i] < 0)
                continue;
            var hz = Pitch.Hz(lead[i]);
            var length = i == lead.Length - 1 ? 0.6 : Beat * 0.9;
            // Slots are 0.125 s apart but a note lasts 0.225 s, so neighbours overlap.
            track.Add(new Tone(Waveform.Square, hz, hz, length, new Envelope(0.004, 0.08, 0.45, 0.05), 0.22, LowPassHz: 2600), i * Beat / 2);
        }

        // Sixteen whole beats span the same 4 s as the 32 lead slots, and the bass moves up a
        // semitone with the lead in the second group. Changing the length of one table means
        // changing the other.
        int[] bass = [48, 55, 48, 55, 49, 56, 49, 56, 48, 55, 48, 55, 52, 53, 55, 48];
        for (var i = 0; i < bass.Length; i++)
        {
            var hz = Pitch.Hz(bass[i] - 12);
            track.Add(new Tone(Waveform.Triangle, hz, hz, Beat * 0.9, Envelope.Pluck(Beat * 0.85), 0.55), i * Beat);
        }

        return track.Normalize(0.75);
    }

    /// <summary>A quick down-up "wok": short enough to sound once for each seed at full speed.</summary>
    private static Track Munch() => new Track(0.15, loop: false)
        .Add(new Tone(Waveform.Triangle, 620, 240, 0.07, new Envelope(0.003, 0.05, 0.3, 0.015), 0.8, LowPassHz: 2400), 0)
        .Add(new Tone(Waveform.Triangle, 260, 560, 0.07, new Envelope(0.003, 0.05, 0.3, 0.015), 0.8, LowPassHz: 2400), 0.075)
        .Normalize(0.55);

    /// <summary>A siren that wobbles up and down, seamless as a loop.</summary>
    private static Track BlueGhosts()
    {
        // Four sweeps of 0.2 s fill the 0.8 s exactly. Their number must stay even: the last one
        // falls back to 280 Hz, where the first begins, so the pitch does not jump at the repeat.
        var track = new Track(0.8, loop: true);
        for (var i = 0; i < 4; i++)
        {
            var up = i % 2 == 0;
            track.Add(new Tone(Waveform.Square, up ? 280 : 520, up ? 520 : 280, 0.2, new Envelope(0.01, 0.02, 0.9, 0.02), 0.25, LowPassHz: 1400), i * 0.2);
            // Half the square's frequencies, so it follows the same sweep an octave lower.
            track.Add(new Tone(Waveform.Sine, up ? 140 : 260, up ? 260 : 140, 0.2, new Envelope(0.01, 0.02, 0.9, 0.02), 0.4), i * 0.2);
        }

        return track.Normalize(0.6);
    }

    /// <summary>
    /// Two rising sweeps 0.03 s apart, then a steady high ping at 0.42 s, just as the first sweep
    /// ends.
    /// </summary>
    private static Track GhostEaten() => new Track(0.55, loop: false)
        .Add(new Tone(Waveform.Square, 220, 1800, 0.42, new Envelope(0.005, 0.1, 0.6, 0.1), 0.3, LowPassHz: 3200), 0)
        .Add(new Tone(Waveform.Sine, 440, 2400, 0.42, new Envelope(0.005, 0.1, 0.5, 0.1), 0.3), 0.03)
        .Add(new Tone(Waveform.Triangle, 2093, 2093, 0.12, Envelope.Pluck(0.11), 0.35), 0.42)
        .Normalize(0.65);

    /// <summary>
    /// Three rising notes start 0.07 s apart and ring for 0.3 s, so they blend into a chord; the
    /// sine doubles each an octave up.
    /// </summary>
    private static Track FruitChime()
    {
        var track = new Track(0.5, loop: false);
        int[] notes = [76, 81, 88];
        for (var i = 0; i < notes.Length; i++)
        {
            var hz = Pitch.Hz(notes[i]);
            track.Add(new Tone(Waveform.Triangle, hz, hz, 0.3, Envelope.Pluck(0.28), 0.6), i * 0.07);
            track.Add(new Tone(Waveform.Sine, hz * 2, hz * 2, 0.2, Envelope.Pluck(0.18), 0.2), i * 0.07);
        }

        return track.Normalize(0.65);
    }

    /// <summary>A wobbling fall as the muncher folds up, then two soft blips: one second of dying.</summary>
    private static Track Death()
    {
        var track = new Track(1.4, loop: false);
        for (var i = 0; i < 8; i++)
        {
            // Each sweep starts at 0.8 of the one before but falls to 0.7 of its own start. The
            // first goes from 900 to 630 Hz and the second starts back up at 720, which makes the
            // wobble within the fall.
            var from = 900 * Math.Pow(0.8, i);
            track.Add(new Tone(Waveform.Square, from, from * 0.7, 0.11, new Envelope(0.005, 0.04, 0.6, 0.02), 0.25, LowPassHz: 1800), i * 0.11);
        }

        // The sweeps end at 0.88 s, so a short silence comes before the two blips.
        track.Add(new Tone(Waveform.Sine, 196, 196, 0.12, Envelope.Pluck(0.11), 0.6), 1.0);
        track.Add(new Tone(Waveform.Sine, 147, 147, 0.18, Envelope.Pluck(0.17), 0.6), 1.15);
        return track.Normalize(0.7);
    }

    private static Track ExtraLife()
    {
        var track = new Track(1.0, loop: false);
        // Tones of a C major chord that climb, step back once and climb higher.
        int[] notes = [72, 76, 79, 84, 79, 84, 88, 91];
        for (var i = 0; i < notes.Length; i++)
        {
            var hz = Pitch.Hz(notes[i]);
            track.Add(new Tone(Waveform.Square, hz, hz, 0.1, new Envelope(0.003, 0.05, 0.4, 0.03), 0.2, LowPassHz: 3000), i * 0.09);
            // Lasts 0.2 s against a spacing of 0.09, so the notes ring into each other under the
            // crisp square.
            track.Add(new Tone(Waveform.Triangle, hz, hz, 0.2, Envelope.Pluck(0.19), 0.3), i * 0.09);
        }

        return track.Normalize(0.65);
    }

    /// <summary>A fanfare over a held chord: the level is won.</summary>
    private static Track Win()
    {
        var track = new Track(3.2, loop: false);
        (int Note, double At, double Length)[] lead = [(67, 0, 0.2), (72, 0.2, 0.2), (76, 0.4, 0.2), (79, 0.6, 0.45), (76, 1.05, 0.2), (79, 1.25, 0.25), (84, 1.5, 1.4)];
        // Each start equals the previous start plus its length, so the line has no gaps; changing
        // one length means moving the later starts.
        foreach (var (note, at, length) in lead)
        {
            var hz = Pitch.Hz(note);
            // Only the final 1.4 s note is longer than a second, so it alone gets vibrato.
            track.Add(new Tone(Waveform.Square, hz, hz, length, new Envelope(0.005, 0.1, 0.55, 0.12), 0.22, LowPassHz: 2800, VibratoHz: 5.5, VibratoDepth: length > 1 ? 0.006 : 0), at);
            track.Add(new Tone(Waveform.Triangle, hz / 2, hz / 2, length, Envelope.Pluck(length * 0.9), 0.3), at);
        }

        foreach (var note in new[] { 48, 55, 60, 64 })
        {
            var hz = Pitch.Hz(note);
            // Enters at 1.5 s with the last lead note and ends at 3.1, shortly before the track
            // does.
            track.Add(new Tone(Waveform.Triangle, hz, hz, 1.6, new Envelope(0.02, 0.3, 0.5, 0.6), 0.18), 1.5);
        }

        return track.Normalize(0.75);
    }

    /// <summary>
    /// Four bars in A minor, slow and soft: a walking bass, a hushed pulse and a seeded line of
    /// pentatonic notes, quiet enough to sit under the munching. It loops seamlessly.
    /// </summary>
    private static Track Music(SeededRandom random)
    {
        const double beat = 0.5;
        (int Root, bool Minor)[] chords = [(45, true), (41, false), (43, false), (40, true)];
        // One scale serves every bar whatever its chord, so the line need not look at the chords.
        int[] scale = [69, 72, 74, 76, 79, 81];
        // The four bars are played twice: 4 bars of 4 beats at 0.5 s, times 2, is 16 s.
        var track = new Track(chords.Length * 4 * beat * 2, loop: true);
        // The second pass repeats the chords and bass, but the generator runs on, so the melody
        // draws new notes.
        for (var pass = 0; pass < 2; pass++)
        {
            for (var bar = 0; bar < chords.Length; bar++)
            {
                // Pass 1, bar 2 is the seventh bar and starts at 6 * 4 * 0.5 = 12 s.
                var at = ((pass * chords.Length) + bar) * 4 * beat;
                var (root, minor) = chords[bar];
                // Root, fifth, octave, then the third above it. Root 45 minor gives 45, 52, 57,
                // 60, played an octave lower.
                int[] walk = [root, root + 7, root + 12, root + (minor ? 3 : 4) + 12];
                for (var b = 0; b < 4; b++)
                {
                    var hz = Pitch.Hz(walk[b] - 12);
                    track.Add(new Tone(Waveform.Triangle, hz, hz, beat * 0.85, Envelope.Pluck(beat * 0.8), 0.5), at + (b * beat));
                    // A soft tick halfway between beats. With 16 beats to a pass, the seeds run
                    // from 500 to 531 without a repeat.
                    track.Add(new Tone(Waveform.Noise, 1, 1, 0.04, Envelope.Pluck(0.035), 0.05, LowPassHz: 6000, HighPassHz: 2500, NoiseSeed: (ulong)(500 + (pass * 16) + (bar * 4) + b)), at + (b * beat) + (beat / 2));
                }

                for (var n = 0; n < 8; n++)
                {
                    // Nearly half of the eight half-beat slots rest. A rest uses one draw and a
                    // note two, so a new chance reshapes everything after it.
                    if (random.NextFloat() < 0.45f)
                        continue;
                    // The index follows the table's length, so notes can be added to the scale
                    // freely: a draw of 0.5 gives 3, which is note 76.
                    var hz = Pitch.Hz(scale[(int)(random.NextFloat() * scale.Length) % scale.Length]);
                    // The note lasts 0.225 s in a 0.25 s slot, so it ends before the next one
                    // starts.
                    track.Add(new Tone(Waveform.Sine, hz, hz, beat * 0.45, new Envelope(0.01, 0.12, 0.3, 0.1), 0.22, VibratoHz: 4.5, VibratoDepth: 0.004), at + (n * beat / 2));
                }
            }
        }

        return track.Normalize(0.6);
    }
}
