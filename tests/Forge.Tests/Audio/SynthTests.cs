/*
 * Checks the sound synthesis from the bottom up: wave shapes, envelopes, tones mixed into a Track,
 * and the bytes of the finished wav. Many tests use Envelope(0, 0, 1, 0), which has no attack,
 * decay or release and holds full level, so what is measured comes from the wave, sweep or filter
 * alone. Tracks are read by sample index, with times turned into indexes through Track.SampleRate.
 */
using System.Buffers.Binary;
using Lawnguard.Forge.Audio.Synth;

namespace Lawnguard.Forge.Tests.Audio;

public sealed class SynthTests
{
    /// <summary>
    /// Phase is a fraction of one period. The saw climbs from -1 as 2 x phase - 1, so 0.75 gives
    /// 0.5; the triangle climbs from -1 to 1 over the first half and falls back over the second.
    /// </summary>
    [Theory]
    [InlineData("Sine", 0.25, 1)]
    [InlineData("Sine", 0.75, -1)]
    [InlineData("Square", 0.1, 1)]
    [InlineData("Square", 0.6, -1)]
    [InlineData("Saw", 0.0, -1)]
    [InlineData("Saw", 0.75, 0.5)]
    [InlineData("Triangle", 0.25, 0)]
    [InlineData("Triangle", 0.5, 1)]
    [InlineData("Triangle", 1.0, -1)]
    public void Waves_take_their_textbook_values(string wave, double phase, double expected)
    {
        Assert.Equal(expected, Oscillator.Sample(Enum.Parse<Waveform>(wave), phase, new SeededRandom(1)), 5);
    }

    [Fact]
    public void Noise_is_bounded_and_the_same_for_the_same_seed()
    {
        // Two generators with the same seed advance in step, one draw each per round, so any
        // difference would mean the noise depends on something else.
        var a = new SeededRandom(9);
        var b = new SeededRandom(9);
        for (var i = 0; i < 1000; i++)
        {
            var value = Oscillator.Sample(Waveform.Noise, 0, a);
            Assert.InRange(value, -1f, 1f);
            Assert.Equal(value, Oscillator.Sample(Waveform.Noise, 0, b));
        }
    }

    [Theory]
    [InlineData(0.05, 0.5)] // half way up the attack
    [InlineData(0.1, 1.0)] // top of the attack
    [InlineData(0.2, 0.75)] // half way down the decay to 0.5
    [InlineData(0.5, 0.5)] // sustain
    [InlineData(0.9, 0.25)] // half way through the release
    [InlineData(1.0, 0)] // the end of the tone
    [InlineData(-0.1, 0)]
    public void An_envelope_rises_decays_holds_and_releases_within_the_tone(double t, double level)
    {
        // Attack 0.1 s, decay 0.2 s, sustain level 0.5, release 0.2 s. The release is counted back
        // from the end of the tone, so for 1.0 s it starts at 0.8 and at 0.9 half of the 0.5 is
        // left.
        var envelope = new Envelope(0.1, 0.2, 0.5, 0.2);
        Assert.Equal(level, envelope.Level(t, 1.0), 6);
    }

    [Fact]
    public void A_looping_track_wraps_a_tail_to_its_start_and_a_one_shot_cuts_it()
    {
        // Placed at 0.4 s, the 0.2 s tone would end at 0.6 s, which is 0.1 s past the end of a 0.5
        // s track. A square wave at full level stays away from zero, so one sample is enough to
        // tell sound from silence.
        var tone = Tone.Note(Waveform.Square, 441, 0.2, new Envelope(0, 0, 1, 0));
        var loop = new Track(0.5, loop: true).Add(tone, 0.4);
        var once = new Track(0.5, loop: false).Add(tone, 0.4);

        Assert.NotEqual(0, loop[100]); // 0.1 s of the tone came round to the start
        Assert.Equal(0, once[100]);
        // Shows that the one-shot did get the tone, so the silence at its start is not just an
        // empty track.
        Assert.NotEqual(0, once[(int)(0.45 * Track.SampleRate)]);
    }

    [Fact]
    public void A_sweep_ends_at_its_target_pitch()
    {
        // Count rising zero crossings in the last 50 ms of a sine swept 200 -> 2000 Hz.
        var track = new Track(1.0, false).Add(new Tone(Waveform.Sine, 200, 2000, 1.0, new Envelope(0, 0, 1, 0)), 0);
        var from = (int)(0.95 * Track.SampleRate);
        var crossings = 0;
        for (var i = from + 1; i < track.Length; i++)
        {
            // Counts each period once, at the step from below zero to zero or above.
            if (track[i - 1] < 0 && track[i] >= 0)
            {
                crossings++;
            }
        }

        // Dividing by the 0.05 s window turns the count into hertz; the range admits 90 to 102
        // crossings. It reaches below 2000 because the pitch is still rising within the window.
        Assert.InRange(crossings / 0.05, 1800, 2050);
    }

    [Fact]
    public void A_low_pass_quietens_high_tones_and_keeps_low_ones()
    {
        static double Peak(double hz)
        {
            var track = new Track(0.2, false).Add(new Tone(Waveform.Sine, hz, hz, 0.2, new Envelope(0, 0, 1, 0), LowPassHz: 500), 0);
            double peak = 0;
            // Only the second half is measured, to leave out the filter's settling at the start.
            for (var i = track.Length / 2; i < track.Length; i++)
            {
                peak = Math.Max(peak, Math.Abs(track[i]));
            }

            return peak;
        }

        // 50 Hz is a tenth of the 500 Hz cutoff and 8000 Hz is sixteen times it, both far enough
        // away for wide limits.
        Assert.InRange(Peak(50), 0.95, 1.0);
        Assert.InRange(Peak(8000), 0, 0.1);
    }

    [Theory]
    [InlineData("../escape")]
    [InlineData("sub/dir")]
    [InlineData("with space")]
    public void A_sound_name_that_is_no_plain_file_name_is_refused(string name)
    {
        // The name becomes a file name, so separators could lead out of the group's folder. The
        // refusal comes when the sound is added, before anything is written.
        var book = new Lawnguard.Forge.Audio.SoundBook("ui");
        var error = Assert.Throws<InvalidOperationException>(() => book.Add(name, new Track(0.1, false)));
        Assert.Contains(name, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_track_that_went_wrong_numerically_is_refused_rather_than_written_as_noise()
    {
        // The sweep from 0 Hz is what spoils the samples. Add still accepts it, and the check
        // happens on conversion to 16-bit.
        var track = new Track(0.1, false).Add(new Tone(Waveform.Sine, 0, 440, 0.05, new Envelope(0, 0, 1, 0)), 0);

        Assert.Throws<InvalidOperationException>(() => track.ToPcm16());
    }

    [Fact]
    public void A_wav_has_the_canonical_header_for_16_bit_mono_pcm()
    {
        // Three samples of 2 bytes make 6 bytes of data after a 44-byte header, 50 in all.
        var wav = WavWriter.Encode([0, short.MaxValue, short.MinValue], 44100);

        Assert.Equal(50, wav.Length);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
        // The RIFF size leaves out its own tag and size field: 50 - 8 = 42.
        Assert.Equal(42, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(4)));
        Assert.Equal("WAVEfmt ", System.Text.Encoding.ASCII.GetString(wav, 8, 8));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(20))); // PCM
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(22))); // mono
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(24)));
        // Bytes per second: 44100 samples of 2 bytes on one channel.
        Assert.Equal(88200, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(28)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(34)));
        Assert.Equal("data", System.Text.Encoding.ASCII.GetString(wav, 36, 4));
        Assert.Equal(6, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(40)));
        // The third sample starts at 44 + 2 x 2 = 48; the lowest value shows that the sign
        // survives.
        Assert.Equal(short.MinValue, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(48)));
    }
}
