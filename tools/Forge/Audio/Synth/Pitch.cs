namespace Lawnguard.Forge.Audio.Synth;

internal static class Pitch
{
    /// <summary>Equal temperament, A4 (note 69) at 440 Hz.</summary>
    public static double Hz(int midiNote) => 440 * Math.Pow(2, (midiNote - 69) / 12.0);
}
