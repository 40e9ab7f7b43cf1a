/*
 * Names the wave shapes a tone can be made from.
 */
namespace Lawnguard.Forge.Audio.Synth;

internal enum Waveform
{
    Sine,
    Square,
    Saw,
    Triangle,
    Noise,
}
