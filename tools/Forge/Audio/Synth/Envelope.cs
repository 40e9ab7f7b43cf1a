namespace Lawnguard.Forge.Audio.Synth;

/// <summary>
/// Attack, decay and release in seconds, sustain as a level. The note is held for the tone's length
/// less its release, so a tone's whole sound fits its length.
/// </summary>
internal readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    /// <summary>A pluck: instant attack, falling to nothing.</summary>
    public static Envelope Pluck(double decay) => new(0.002, decay, 0, 0.01);

    public static Envelope Pad(double attack, double release) => new(attack, 0, 1, release);

    public double Level(double t, double length)
    {
        if (t < 0 || t >= length)
        {
            return 0;
        }

        var releaseAt = Math.Max(0, length - Release);
        var held = HeldLevel(Math.Min(t, releaseAt));
        if (t < releaseAt || Release <= 0)
        {
            return held;
        }

        return held * (1 - ((t - releaseAt) / Release));
    }

    private double HeldLevel(double t)
    {
        if (t < Attack)
        {
            return t / Attack;
        }

        t -= Attack;
        if (t < Decay)
        {
            return 1 - ((1 - Sustain) * (t / Decay));
        }

        return Sustain;
    }
}
