/*
 * Composes one 16-second loop and registers it as menuMusic. MenuMusic lays bass, arpeggio and
 * drums bar by bar from the Chords table, then Melody walks the same table again, all mixing into
 * one shared Track. A single SeededRandom passes through Arpeggio and then Melody, so the order
 * and number of draws decide the tune: an extra draw shifts the random choices after it. Normalize
 * runs last, once all the voices are in.
 */
using Lawnguard.Forge.Audio.Synth;

namespace Lawnguard.Forge.Audio.Music;

/// <summary>
/// The menus' music: eight bars in C major at 120 beats a minute, bouncy bass, a soft arpeggio and a
/// seeded melody over I-vi-IV-V / I-vi-ii-V, looping seamlessly. It is the style reference for the
/// other music: plucked triangle and filtered square voices, light percussion, no harsh highs.
/// </summary>
internal sealed class MusicSounds : IAudioGroup
{
    private const double Beat = 0.5;
    /// <summary>
    /// Indexes Chords directly, so it must not exceed that table's length; at four beats of 0.5 s a
    /// bar lasts 2 s.
    /// </summary>
    private const int Bars = 8;

    // Chord roots (MIDI) and whether the chord is minor, one per bar.
    private static readonly (int Root, bool Minor)[] Chords =
    [
        (48, false), (45, true), (53, false), (55, false),
        (48, false), (45, true), (50, true), (55, false),
    ];

    // Rhythms for one bar of melody, in beats; a negative length is a rest.
    private static readonly double[][] Rhythms =
    [
        [1, 0.5, 0.5, 1, 1],
        [0.5, 0.5, 1, 0.5, 0.5, 1],
        [1.5, 0.5, 1, 1],
        [1, 1, 0.5, 0.5, -1],
        [0.5, 0.5, 0.5, 0.5, 2],
    ];

    /// <summary>
    /// Must stay in ascending order: the melody moves by index here, so neighbouring entries have
    /// to be neighbouring pitches.
    /// </summary>
    private static readonly int[] Pentatonic = [60, 62, 64, 67, 69, 72, 74, 76, 79, 81, 84];

    public string Name => "music";

    public void Make(SoundBook book)
    {
        ArgumentNullException.ThrowIfNull(book);
        book.Add("menuMusic", MenuMusic(new SeededRandom(20261230)));
    }

    private static Track MenuMusic(SeededRandom random)
    {
        var track = new Track(Bars * 4 * Beat, loop: true);
        for (var bar = 0; bar < Bars; bar++)
        {
            var at = bar * 4 * Beat;
            var (root, minor) = Chords[bar];
            var third = root + (minor ? 3 : 4);
            var fifth = root + 7;
            Bass(track, at, root, fifth);
            // Chord tones one octave above the bass roots, with the root repeated on top; for root
            // 48 major that is 60, 64, 67, 72.
            Arpeggio(track, at, [root + 12, third + 12, fifth + 12, root + 24], random);
            Drums(track, at, bar);
        }

        Melody(track, random);
        return track.Normalize(0.8);
    }

    private static void Bass(Track track, double at, int root, int fifth)
    {
        int[] line = [root, root, fifth, root + 12];
        double[] beats = [0, 1.5, 2, 3];
        for (var i = 0; i < line.Length; i++)
        {
            // The triangle plays an octave below the chord root and the sine at half that
            // frequency, one octave lower still: root 48 sounds as notes 36 and 24.
            var hz = Pitch.Hz(line[i] - 12);
            track.Add(new Tone(Waveform.Triangle, hz, hz, 0.45, Envelope.Pluck(0.4), 0.55), at + (beats[i] * Beat));
            track.Add(new Tone(Waveform.Sine, hz / 2, hz / 2, 0.35, Envelope.Pluck(0.3), 0.35), at + (beats[i] * Beat));
        }
    }

    private static void Arpeggio(Track track, double at, int[] notes, SeededRandom random)
    {
        var up = random.NextFloat() < 0.6f;
        for (var step = 0; step < 8; step++)
        {
            // Eight half-beat steps run through the four notes twice, upwards as 0, 1, 2, 3 or
            // downwards as 3, 2, 1, 0; the direction is drawn once per bar.
            var index = up ? step % notes.Length : (notes.Length - 1) - (step % notes.Length);
            var hz = Pitch.Hz(notes[index]);
            track.Add(
                new Tone(Waveform.Square, hz, hz, 0.24, Envelope.Pluck(0.2), 0.07, LowPassHz: 1400),
                at + (step * Beat / 2));
        }
    }

    private static void Drums(Track track, double at, int bar)
    {
        for (var beat = 0; beat < 4; beat++)
        {
            var t = at + (beat * Beat);
            if (beat % 2 == 0)
            {
                track.Add(new Tone(Waveform.Sine, 160, 45, 0.16, Envelope.Pluck(0.15), 0.6), t);
            }
            else
            {
                // Seeds here run from 100 to 131 and the hi-hat's below from 500 to 563, so no two
                // noise hits in the loop share a seed.
                track.Add(new Tone(Waveform.Noise, 1, 1, 0.09, Envelope.Pluck(0.08), 0.16, LowPassHz: 5000, HighPassHz: 1200, NoiseSeed: (ulong)(100 + (bar * 4) + beat)), t);
                track.Add(new Tone(Waveform.Sine, 240, 180, 0.07, Envelope.Pluck(0.06), 0.18), t);
            }

            for (var half = 0; half < 2; half++)
            {
                var volume = half == 0 ? 0.05 : 0.08;
                track.Add(new Tone(Waveform.Noise, 1, 1, 0.03, Envelope.Pluck(0.025), volume, HighPassHz: 7000, NoiseSeed: (ulong)(500 + (bar * 8) + (beat * 2) + half)), t + (half * Beat / 2));
            }
        }
    }

    private static void Melody(Track track, SeededRandom random)
    {
        var current = 5; // index into the scale: C5
        for (var bar = 0; bar < Bars; bar++)
        {
            // Each rhythm's lengths, rests counted as positive, add up to four beats; a new one
            // must too, or the melody drifts off its bar. The index stays in range only while
            // NextFloat returns less than 1.
            var rhythm = Rhythms[(int)(random.NextFloat() * Rhythms.Length)];
            var (root, minor) = Chords[bar];
            var beat = 0.0;
            for (var n = 0; n < rhythm.Length; n++)
            {
                var length = rhythm[n];
                if (length < 0)
                {
                    // Subtracting the negative length moves the beat forward, so a rest of -1
                    // takes one beat and leaves the current pitch alone.
                    beat -= length;
                    continue;
                }

                // Beats 0 and 2 of the bar take a chord tone and the others wander by Step. With
                // the rhythm 1.5, 0.5, 1, 1 the notes start at 0, 1.5, 2 and 3, so the first and
                // third are pulled to the chord.
                var strong = beat % 2 == 0;
                current = strong ? NearestChordTone(current, root, minor) : Step(current, random);
                if (bar == Bars - 1 && n == rhythm.Length - 1)
                {
                    current = Array.IndexOf(Pentatonic, 74); // D leads back to the first bar's C
                }

                var hz = Pitch.Hz(Pentatonic[current]);
                // Ending 0.02 s early separates repeated notes: a half-beat note sounds for 0.23 s
                // of its 0.25 s.
                var seconds = (length * Beat) - 0.02;
                track.Add(new Tone(Waveform.Triangle, hz, hz, seconds, new Envelope(0.01, 0.12, 0.6, 0.08), 0.42, VibratoHz: 5.5, VibratoDepth: 0.004), (bar * 4 * Beat) + (beat * Beat));
                track.Add(new Tone(Waveform.Sine, hz * 2, hz * 2, seconds, new Envelope(0.01, 0.1, 0.3, 0.08), 0.1), (bar * 4 * Beat) + (beat * Beat));
                beat += length;
            }
        }
    }

    private static int Step(int current, SeededRandom random)
    {
        var move = random.NextFloat() < 0.5f ? -1 : 1;
        if (random.NextFloat() < 0.25f)
        {
            move *= 2;
        }

        // Keeps a step off both end entries: from index 9 a move of +2 gives 11 and is held at 9.
        // NearestChordTone can still choose the ends.
        return Math.Clamp(current + move, 1, Pentatonic.Length - 2);
    }

    private static int NearestChordTone(int current, int root, bool minor)
    {
        var best = current;
        var bestDistance = int.MaxValue;
        for (var i = 0; i < Pentatonic.Length; i++)
        {
            // Semitones above the root, folded into one octave; adding 120, a multiple of 12,
            // leaves the remainder unchanged. Over root 55, note 74 gives 139 % 12 = 7, the fifth.
            var pc = (Pentatonic[i] - root + 120) % 12;
            var inChord = pc == 0 || pc == 7 || pc == (minor ? 3 : 4);
            var distance = Math.Abs(i - current);
            // The strict comparison lets the lower index win a tie. From index 5 (note 72) over
            // root 55 major, index 6 (note 74) is one step away and index 3 (note 67) two, so 6 is
            // chosen.
            if (inChord && distance < bestDistance)
            {
                best = i;
                bestDistance = distance;
            }
        }

        return best;
    }
}
