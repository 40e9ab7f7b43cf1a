/*
 * Synthesises tones and sums them into one buffer of samples. Add runs each sample through
 * oscillator, low-pass, high-pass and envelope, and returns the track so calls chain. Call
 * Normalize after the last Add, since it rescales the buffer in place, and ToPcm16 at the end to
 * get 16-bit samples.
 */
namespace Lawnguard.Forge.Audio.Synth;

/// <summary>
/// A mono mix buffer. A looping track wraps every tone's tail around to its start, so the loop point is
/// seamless.
/// </summary>
internal sealed class Track
{
    public const int SampleRate = 44100;

    private readonly double[] mix;

    public Track(double seconds, bool loop)
    {
        // At least one sample, so the wrap in Add never divides by zero.
        mix = new double[Math.Max(1, (int)Math.Round(seconds * SampleRate))];
        Loop = loop;
    }

    public bool Loop { get; }

    public int Length => mix.Length;

    public double Seconds => mix.Length / (double)SampleRate;

    public double this[int index] => mix[index];

    public Track Add(Tone tone, double atSeconds)
    {
        ArgumentNullException.ThrowIfNull(tone);
        var start = (int)Math.Round(atSeconds * SampleRate);
        var count = (int)Math.Round(tone.Seconds * SampleRate);
        var noise = new SeededRandom(tone.NoiseSeed);
        var low = new OnePoleFilter(tone.LowPassHz, false, SampleRate);
        var high = new OnePoleFilter(tone.HighPassHz, true, SampleRate);
        var ratio = tone.ToHz / tone.FromHz;
        double phase = 0;
        for (var i = 0; i < count; i++)
        {
            var t = i / (double)SampleRate;
            // Equal times give equal pitch ratios: a sweep from 160 to 40 Hz is at 80 Hz halfway,
            // not 100.
            var hz = tone.FromHz * Math.Pow(ratio, t / tone.Seconds);
            if (tone.VibratoDepth > 0)
            {
                hz *= 1 + (tone.VibratoDepth * Math.Sin(Math.Tau * tone.VibratoHz * t));
            }

            var value = high.Process(low.Process(Oscillator.Sample(tone.Wave, phase, noise)));
            // Accumulating phase keeps the wave continuous while sweep and vibrato change the
            // frequency; computing it from t times hz would make it jump.
            phase += hz / SampleRate;

            var at = start + i;
            if (Loop)
            {
                at %= mix.Length;
            }
            else if (at >= mix.Length)
            {
                // Without looping, whatever runs past the end is cut off, so the track must be
                // long enough for its tails.
                break;
            }

            mix[at] += value * tone.Envelope.Level(t, tone.Seconds) * tone.Volume;
        }

        return this;
    }

    /// <summary>Scales the mix so its loudest sample sits at <paramref name="peak"/> of full scale.</summary>
    public Track Normalize(double peak)
    {
        double max = 0;
        foreach (var v in mix)
        {
            max = Math.Max(max, Math.Abs(v));
        }

        // A silent mix is left as it is, since its peak of zero would be a division by zero.
        if (max > 0)
        {
            var gain = peak / max;
            for (var i = 0; i < mix.Length; i++)
            {
                mix[i] *= gain;
            }
        }

        return this;
    }

    public short[] ToPcm16()
    {
        var pcm = new short[mix.Length];
        for (var i = 0; i < mix.Length; i++)
        {
            if (!double.IsFinite(mix[i]))
            {
                throw new InvalidOperationException($"sample {i} of a track is not a number (a tone of 0 Hz or 0 s?)");
            }

            // Clamping first keeps the cast from overflowing; full scale maps to 32767 and -32767.
            pcm[i] = (short)Math.Round(Math.Clamp(mix[i], -1, 1) * short.MaxValue);
        }

        return pcm;
    }
}
