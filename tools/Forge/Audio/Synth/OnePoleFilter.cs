namespace Lawnguard.Forge.Audio.Synth;

/// <summary>
/// A one-pole low-pass; the high-pass is the input less the low-passed part. A cutoff of 0 passes the
/// signal through unchanged.
/// </summary>
internal struct OnePoleFilter
{
    private readonly double coefficient;
    private readonly bool highPass;
    private readonly bool bypass;
    private double state;

    public OnePoleFilter(double cutoffHz, bool highPass, int sampleRate)
    {
        bypass = cutoffHz <= 0;
        coefficient = bypass ? 0 : 1 - Math.Exp(-Math.Tau * cutoffHz / sampleRate);
        this.highPass = highPass;
        state = 0;
    }

    public double Process(double input)
    {
        if (bypass)
        {
            return input;
        }

        state += coefficient * (input - state);
        return highPass ? input - state : state;
    }
}
