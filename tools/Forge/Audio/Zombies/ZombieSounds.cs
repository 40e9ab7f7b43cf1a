/*
 * Builds the creature and mower sounds by layering short tones on a track and adding each finished
 * track to the sound book under a fixed name. Pitched waves carry the body of a sound, and
 * filtered noise adds breath, grit or impact. Normalize ends each chain, so it works on the full
 * mix; a layer added after it would escape that levelling. The noise seeds are constants written
 * here.
 */
using Lawnguard.Forge.Audio.Synth;

namespace Lawnguard.Forge.Audio.Zombies;

/// <summary>
/// The lawn's creatures and machines: three groaning voices, the looping bite, soft and metal hits,
/// the head pop, the paper rip and the angry roar, and the mower starting up.
/// </summary>
internal sealed class ZombieSounds : IAudioGroup
{
    public string Name => "zombies";

    public void Make(SoundBook book)
    {
        ArgumentNullException.ThrowIfNull(book);
        book.Add("zombieGroan1", Groan(110, 80, 1.1, 21));
        book.Add("zombieGroan2", Groan(95, 70, 1.3, 22));
        book.Add("zombieGroan3", Groan(130, 90, 0.9, 23));

        // Two wet chomps a second: the loop lines up with the one-second bite.
        var bite = new Track(1.0, loop: true);
        // Starts at 0.0 and 0.5 in a 1.0 second loop keep the gap across the seam equal to the gap
        // inside it. Changing the length or one start alone makes the rhythm uneven.
        foreach (var at in new[] { 0.0, 0.5 })
        {
            bite.Add(new Tone(Waveform.Noise, 1, 1, 0.12, Envelope.Pluck(0.1), 0.8, LowPassHz: 1800, HighPassHz: 200, NoiseSeed: 31), at)
                .Add(new Tone(Waveform.Sine, 180, 90, 0.1, Envelope.Pluck(0.08), 0.6), at + 0.01);
        }

        book.Add("zombieBite", bite.Normalize(0.6));

        book.Add("zombieHitSoft", new Track(0.12, loop: false)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.08, Envelope.Pluck(0.07), 0.7, LowPassHz: 2500, NoiseSeed: 41), 0)
            .Add(new Tone(Waveform.Sine, 260, 120, 0.1, Envelope.Pluck(0.09), 0.8), 0)
            .Normalize(0.55));

        book.Add("zombieHitMetal", new Track(0.35, loop: false)
            .Add(new Tone(Waveform.Triangle, 1480, 1400, 0.3, Envelope.Pluck(0.28), 0.5), 0)
            .Add(new Tone(Waveform.Sine, 2230, 2200, 0.25, Envelope.Pluck(0.2), 0.35), 0)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.03, Envelope.Pluck(0.03), 0.5, HighPassHz: 2000, NoiseSeed: 43), 0)
            .Normalize(0.5));

        book.Add("zombieHeadPop", new Track(0.25, loop: false)
            .Add(new Tone(Waveform.Sine, 700, 180, 0.18, Envelope.Pluck(0.15), 0.9), 0)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.05, Envelope.Pluck(0.05), 0.4, LowPassHz: 3000, NoiseSeed: 47), 0)
            .Normalize(0.6));

        var rip = new Track(0.45, loop: false);
        // Six bursts start 0.06 seconds apart and last 0.07, so each overlaps the next by 0.01 and
        // the rip has no holes. The last runs from 0.30 to 0.37, inside the 0.45 second track.
        // Each burst has its own seed, 51 to 56.
        for (var i = 0; i < 6; i++)
            rip.Add(new Tone(Waveform.Noise, 1, 1, 0.07, Envelope.Pluck(0.06), 0.6 + (0.05 * i), LowPassHz: 6000, HighPassHz: 1500, NoiseSeed: (ulong)(51 + i)), i * 0.06);
        book.Add("zombiePaperRip", rip.Normalize(0.55));

        book.Add("zombieRoar", new Track(0.9, loop: false)
            .Add(new Tone(Waveform.Saw, 140, 90, 0.85, new Envelope(0.05, 0.2, 0.7, 0.3), 0.6, LowPassHz: 900, VibratoHz: 9, VibratoDepth: 0.06), 0)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.8, new Envelope(0.05, 0.2, 0.5, 0.3), 0.35, LowPassHz: 1200, NoiseSeed: 61), 0)
            .Normalize(0.7));

        // A pull cord, then the motor catching and revving away.
        book.Add("mowerStart", new Track(1.4, loop: false)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.15, Envelope.Pluck(0.12), 0.5, LowPassHz: 2000, NoiseSeed: 71), 0)
            .Add(new Tone(Waveform.Saw, 45, 95, 1.2, new Envelope(0.05, 0.1, 0.8, 0.4), 0.6, LowPassHz: 700, VibratoHz: 22, VibratoDepth: 0.1), 0.2)
            .Add(new Tone(Waveform.Square, 90, 190, 1.2, new Envelope(0.05, 0.1, 0.6, 0.4), 0.2, LowPassHz: 1200), 0.2)
            .Normalize(0.65));
    }

    /// <summary>
    /// The track is 0.1 seconds longer than the voice because the sine layer starts 0.02 late: a
    /// 1.1 second groan ends at 1.12 in a track of 1.2. That sine runs an octave above the saw, so
    /// 110 to 80 Hz is doubled by 220 to 160. The seed reaches the noise layer alone.
    /// </summary>
    private static Track Groan(double fromHz, double toHz, double seconds, ulong seed) => new Track(seconds + 0.1, loop: false)
        .Add(new Tone(Waveform.Saw, fromHz, toHz, seconds, new Envelope(0.15, 0.2, 0.7, 0.35), 0.6, LowPassHz: 700, VibratoHz: 5, VibratoDepth: 0.04), 0)
        .Add(new Tone(Waveform.Sine, fromHz * 2, toHz * 2, seconds, new Envelope(0.2, 0.2, 0.5, 0.35), 0.25, VibratoHz: 4, VibratoDepth: 0.05), 0.02)
        .Add(new Tone(Waveform.Noise, 1, 1, seconds, new Envelope(0.2, 0.2, 0.4, 0.3), 0.15, LowPassHz: 900, NoiseSeed: seed), 0)
        .Normalize(0.6);
}
