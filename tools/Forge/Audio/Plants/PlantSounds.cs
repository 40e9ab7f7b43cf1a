using Lawnguard.Forge.Audio.Synth;

namespace Lawnguard.Forge.Audio.Plants;

/// <summary>
/// The plants' shots and sun: a round pop for peas, a soft breathy puff for spores, a dry flick for
/// spikes, a glassy ping for stars and a warm rising chime when a plant makes sun. Shots come
/// often, so they are short and sit low in the mix. Then the one-off plants (<see cref="Make"/>'s
/// second half): blasts, frost, the mine, the snapjaw, the pear, the spikes, the shell and the bean.
/// </summary>
internal sealed class PlantSounds : IAudioGroup
{
    public string Name => "plants";

    public void Make(SoundBook book)
    {
        ArgumentNullException.ThrowIfNull(book);
        book.Add("plants_shoot", new Track(0.16, loop: false)
            .Add(new Tone(Waveform.Sine, 620, 240, 0.12, Envelope.Pluck(0.09), 0.8), 0)
            .Add(new Tone(Waveform.Triangle, 1240, 480, 0.05, Envelope.Pluck(0.04), 0.25), 0)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.03, Envelope.Pluck(0.025), 0.25, LowPassHz: 2500, NoiseSeed: 11), 0)
            .Normalize(0.45));
        book.Add("plants_puff", new Track(0.22, loop: false)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.2, new Envelope(0.02, 0.15, 0, 0.03), 0.9, LowPassHz: 1400, HighPassHz: 200, NoiseSeed: 12), 0)
            .Add(new Tone(Waveform.Sine, 300, 180, 0.1, Envelope.Pluck(0.08), 0.35), 0)
            .Normalize(0.4));
        book.Add("plants_spike", new Track(0.12, loop: false)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.06, Envelope.Pluck(0.05), 0.8, LowPassHz: 9000, HighPassHz: 2500, NoiseSeed: 13), 0)
            .Add(new Tone(Waveform.Square, 900, 1500, 0.04, Envelope.Pluck(0.03), 0.2, LowPassHz: 4000), 0)
            .Normalize(0.4));
        var ping = new Track(0.3, loop: false);
        ping.Add(new Tone(Waveform.Triangle, Pitch.Hz(88), Pitch.Hz(91), 0.25, Envelope.Pluck(0.2), 0.6), 0);
        ping.Add(new Tone(Waveform.Sine, Pitch.Hz(100), Pitch.Hz(100), 0.15, Envelope.Pluck(0.1), 0.25), 0.02);
        book.Add("plants_star", ping.Normalize(0.4));
        var chime = new Track(0.6, loop: false);
        var notes = new[] { 72, 76, 79, 84 };
        for (var i = 0; i < notes.Length; i++)
        {
            var at = i * 0.07;
            var hz = Pitch.Hz(notes[i]);
            chime.Add(new Tone(Waveform.Sine, hz, hz, 0.5 - at, Envelope.Pluck(0.3), 0.5), at);
            chime.Add(new Tone(Waveform.Triangle, hz * 1.5, hz * 1.5, 0.2, Envelope.Pluck(0.12), 0.12), at);
        }

        book.Add("plants_sun", chime.Normalize(0.55));
        MakeOneOffs(book);
    }

    private static void MakeOneOffs(SoundBook book)
    {
        // A juicy burst: a thump, a noisy boom falling away and a wet splat on top.
        book.Add("plants_blast", new Track(1.1, loop: false)
            .Add(new Tone(Waveform.Sine, 160, 38, 0.7, Envelope.Pluck(0.6), 0.6), 0)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.9, new Envelope(0.005, 0.25, 0.3, 0.6), 0.9, LowPassHz: 1800, NoiseSeed: 101), 0)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.12, Envelope.Pluck(0.1), 0.5, LowPassHz: 5000, HighPassHz: 900, NoiseSeed: 102), 0.02)
            .Normalize(0.85));

        // The pumpkin: a deeper, longer boom that rumbles on.
        book.Add("plants_bigblast", new Track(2.2, loop: false)
            .Add(new Tone(Waveform.Sine, 110, 28, 1.4, Envelope.Pluck(1.2), 0.55), 0)
            .Add(new Tone(Waveform.Noise, 1, 1, 2.1, new Envelope(0.01, 0.4, 0.45, 1.4), 1.0, LowPassHz: 900, NoiseSeed: 103), 0)
            .Add(new Tone(Waveform.Noise, 1, 1, 1.4, new Envelope(0.2, 0.4, 0.3, 0.7), 1.0, LowPassHz: 220, NoiseSeed: 104), 0.1)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.15, Envelope.Pluck(0.12), 0.5, LowPassHz: 6000, HighPassHz: 1200, NoiseSeed: 105), 0)
            .Normalize(0.9));

        // The carrot's row of fire: a whoosh that swells and roars, crackling as it dies down.
        var fire = new Track(1.3, loop: false)
            .Add(new Tone(Waveform.Noise, 1, 1, 1.25, new Envelope(0.12, 0.3, 0.55, 0.7), 0.9, LowPassHz: 2400, HighPassHz: 150, NoiseSeed: 106), 0)
            .Add(new Tone(Waveform.Saw, 70, 50, 1.1, new Envelope(0.1, 0.3, 0.5, 0.6), 0.18, LowPassHz: 400, VibratoHz: 14, VibratoDepth: 0.08), 0);
        for (var i = 0; i < 8; i++)
            fire.Add(new Tone(Waveform.Noise, 1, 1, 0.03, Envelope.Pluck(0.025), 0.4, HighPassHz: 2500, NoiseSeed: (ulong)(107 + i)), 0.25 + (i * 0.11));
        book.Add("plants_fire", fire.Normalize(0.8));

        // Frost: a glassy shimmer sweeping down over a cold breath.
        var frost = new Track(1.4, loop: false)
            .Add(new Tone(Waveform.Noise, 1, 1, 1.2, new Envelope(0.02, 0.4, 0.3, 0.6), 0.5, LowPassHz: 9000, HighPassHz: 3000, NoiseSeed: 121), 0)
            .Add(new Tone(Waveform.Sine, 90, 60, 0.5, Envelope.Pluck(0.45), 0.6), 0);
        var shimmer = new[] { 96, 91, 88, 84, 79 };
        for (var i = 0; i < shimmer.Length; i++)
        {
            var hz = Pitch.Hz(shimmer[i]);
            frost.Add(new Tone(Waveform.Triangle, hz, hz * 0.98, 0.7, Envelope.Pluck(0.6), 0.35), i * 0.09);
        }

        book.Add("plants_frost", frost.Normalize(0.7));

        // The mine: pushing out of the soil, then two little beeps as it arms.
        book.Add("plants_arm", new Track(0.7, loop: false)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.2, new Envelope(0.05, 0.1, 0.3, 0.05), 0.5, LowPassHz: 1200, NoiseSeed: 131), 0)
            .Add(new Tone(Waveform.Sine, 220, 440, 0.15, Envelope.Pluck(0.12), 0.5), 0.1)
            .Add(Tone.Note(Waveform.Square, Pitch.Hz(88), 0.07, Envelope.Pluck(0.06), 0.25), 0.35)
            .Add(Tone.Note(Waveform.Square, Pitch.Hz(93), 0.09, Envelope.Pluck(0.08), 0.25), 0.5)
            .Normalize(0.55));

        // The mine going off: a dull thud with soil thrown up.
        book.Add("plants_mine", new Track(0.9, loop: false)
            .Add(new Tone(Waveform.Sine, 130, 40, 0.5, Envelope.Pluck(0.45), 1.0), 0)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.8, new Envelope(0.005, 0.2, 0.25, 0.5), 0.8, LowPassHz: 1200, NoiseSeed: 133), 0)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.35, Envelope.Pluck(0.3), 0.35, LowPassHz: 4000, HighPassHz: 1500, NoiseSeed: 134), 0.08)
            .Normalize(0.85));

        // The snapjaw's jaws meeting: a hard clack and a low gulp.
        book.Add("plants_chomp", new Track(0.35, loop: false)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.04, Envelope.Pluck(0.035), 0.8, LowPassHz: 6000, HighPassHz: 800, NoiseSeed: 141), 0)
            .Add(new Tone(Waveform.Square, 320, 140, 0.06, Envelope.Pluck(0.05), 0.3, LowPassHz: 2000), 0)
            .Add(new Tone(Waveform.Sine, 150, 70, 0.25, Envelope.Pluck(0.22), 0.8), 0.03)
            .Normalize(0.7));

        // Munching a mouthful: four soft wet chews.
        var chew = new Track(1.3, loop: false);
        for (var i = 0; i < 4; i++)
        {
            chew.Add(new Tone(Waveform.Noise, 1, 1, 0.14, new Envelope(0.02, 0.1, 0.2, 0.04), 0.7, LowPassHz: 1400, HighPassHz: 150, NoiseSeed: (ulong)(151 + i)), i * 0.3)
                .Add(new Tone(Waveform.Sine, 130 - (i * 6), 90, 0.12, Envelope.Pluck(0.1), 0.4), (i * 0.3) + 0.02);
        }

        book.Add("plants_chew", chew.Normalize(0.5));

        // The pear: a whistle falling as it drops, then a soft fruity plop.
        book.Add("plants_pear", new Track(0.8, loop: false)
            .Add(new Tone(Waveform.Sine, 1500, 500, 0.5, new Envelope(0.02, 0.1, 0.7, 0.05), 0.35), 0)
            .Add(new Tone(Waveform.Sine, 200, 60, 0.25, Envelope.Pluck(0.22), 1.0), 0.52)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.12, Envelope.Pluck(0.1), 0.5, LowPassHz: 1500, NoiseSeed: 161), 0.52)
            .Normalize(0.65));

        // A spike pricking a foot: tiny, bright, quiet (a busy row plays it often).
        book.Add("plants_spikehit", new Track(0.1, loop: false)
            .Add(new Tone(Waveform.Triangle, 2600, 1800, 0.05, Envelope.Pluck(0.04), 0.5), 0)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.03, Envelope.Pluck(0.025), 0.5, HighPassHz: 3500, NoiseSeed: 171), 0)
            .Normalize(0.3));

        // The trunk shell's wood creaking: a slow, wobbling rasp.
        book.Add("plants_creak", new Track(0.7, loop: false)
            .Add(new Tone(Waveform.Saw, 190, 150, 0.6, new Envelope(0.08, 0.2, 0.6, 0.2), 0.5, LowPassHz: 1100, HighPassHz: 120, VibratoHz: 23, VibratoDepth: 0.12), 0)
            .Add(new Tone(Waveform.Square, 95, 80, 0.5, new Envelope(0.1, 0.2, 0.5, 0.2), 0.2, LowPassHz: 600, VibratoHz: 31, VibratoDepth: 0.2), 0.05)
            .Normalize(0.45));

        // The bean drunk up: a bubbly slurp rising to a satisfied little pop.
        var sip = new Track(0.7, loop: false)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.45, new Envelope(0.05, 0.2, 0.5, 0.1), 0.5, LowPassHz: 2200, HighPassHz: 400, NoiseSeed: 181), 0);
        for (var i = 0; i < 5; i++)
            sip.Add(new Tone(Waveform.Sine, 300 + (i * 70), 500 + (i * 90), 0.06, Envelope.Pluck(0.05), 0.35), 0.05 + (i * 0.08));
        sip.Add(new Tone(Waveform.Sine, 600, 1100, 0.1, Envelope.Pluck(0.08), 0.5), 0.52);
        book.Add("plants_sip", sip.Normalize(0.5));
    }
}
