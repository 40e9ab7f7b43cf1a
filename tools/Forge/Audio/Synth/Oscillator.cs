namespace Lawnguard.Forge.Audio.Synth;

/// <summary>One cycle of each wave as a function of phase in [0, 1); noise draws from the voice's own seed.</summary>
internal static class Oscillator
{
    public static float Sample(Waveform wave, double phase, SeededRandom noise)
    {
        ArgumentNullException.ThrowIfNull(noise);
        var p = phase - Math.Floor(phase);
        return wave switch
        {
            Waveform.Sine => (float)Math.Sin(p * Math.Tau),
            Waveform.Square => p < 0.5 ? 1f : -1f,
            Waveform.Saw => (float)((2 * p) - 1),
            Waveform.Triangle => (float)(p < 0.5 ? (4 * p) - 1 : 3 - (4 * p)),
            _ => noise.Signed(),
        };
    }
}
