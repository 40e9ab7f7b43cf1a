namespace Lawnguard.Forge.Audio.Synth;

/// <summary>
/// One voice: a wave swept from <see cref="FromHz"/> to <see cref="ToHz"/> (exponentially, as the ear
/// hears pitch) under an envelope, optionally through filters. Cutoffs of 0 leave a filter out.
/// </summary>
internal sealed record Tone(
    Waveform Wave,
    double FromHz,
    double ToHz,
    double Seconds,
    Envelope Envelope,
    double Volume = 1,
    double LowPassHz = 0,
    double HighPassHz = 0,
    double VibratoHz = 0,
    double VibratoDepth = 0,
    ulong NoiseSeed = 1)
{
    public static Tone Note(Waveform wave, double hz, double seconds, Envelope envelope, double volume = 1) =>
        new(wave, hz, hz, seconds, envelope, volume);
}
