using Lawnguard.Forge.Audio.Synth;

namespace Lawnguard.Forge.Audio.Cards;

/// <summary>The player's hands on the lawn: lifting and dropping a seed card, planting, taking and putting back the shovel.</summary>
internal sealed class CardsSounds : IAudioGroup
{
    public string Name => "cards";

    public void Make(SoundBook book)
    {
        ArgumentNullException.ThrowIfNull(book);

        // A paper flick and a rising pop: the seed packet leaves the bar.
        book.Add("seed_lift", new Track(0.16, loop: false)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.04, Envelope.Pluck(0.035), 0.5, LowPassHz: 6000, HighPassHz: 1800, NoiseSeed: 21), 0)
            .Add(new Tone(Waveform.Sine, 520, 1150, 0.11, Envelope.Pluck(0.09), 0.8), 0.015)
            .Normalize(0.7));

        // The same pop falling back, softer.
        book.Add("seed_cancel", new Track(0.16, loop: false)
            .Add(new Tone(Waveform.Sine, 900, 380, 0.12, Envelope.Pluck(0.1), 0.7), 0)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.03, Envelope.Pluck(0.03), 0.3, LowPassHz: 3000, HighPassHz: 600, NoiseSeed: 22), 0)
            .Normalize(0.55));

        // A soft thump of soil and a leafy rustle.
        book.Add("plant_grow", new Track(0.32, loop: false)
            .Add(new Tone(Waveform.Sine, 180, 70, 0.16, Envelope.Pluck(0.14), 1), 0)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.12, Envelope.Pluck(0.1), 0.55, LowPassHz: 1400, HighPassHz: 120, NoiseSeed: 23), 0)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.18, Envelope.Pluck(0.15), 0.3, LowPassHz: 7000, HighPassHz: 2500, NoiseSeed: 24), 0.06)
            .Normalize(0.75));

        // A bright metal ring: the blade comes out of its box.
        book.Add("shovel_lift", new Track(0.4, loop: false)
            .Add(new Tone(Waveform.Triangle, 1760, 1700, 0.35, Envelope.Pluck(0.3), 0.6), 0)
            .Add(new Tone(Waveform.Sine, 2640, 2600, 0.25, Envelope.Pluck(0.2), 0.35), 0)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.02, Envelope.Pluck(0.02), 0.4, LowPassHz: 9000, HighPassHz: 3000, NoiseSeed: 25), 0)
            .Normalize(0.6));

        // A dull wooden clack: the shovel back in its box.
        book.Add("shovel_cancel", new Track(0.14, loop: false)
            .Add(new Tone(Waveform.Sine, 700, 320, 0.09, Envelope.Pluck(0.08), 0.8), 0)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.02, Envelope.Pluck(0.02), 0.4, LowPassHz: 3500, HighPassHz: 700, NoiseSeed: 26), 0)
            .Normalize(0.6));
    }
}
