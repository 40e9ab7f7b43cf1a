using Lawnguard.Forge.Audio.Synth;

namespace Lawnguard.Forge.Audio.Ui;

/// <summary>Interface clicks: short, soft and woody, so a hundred presses never tire the ear.</summary>
internal sealed class UiSounds : IAudioGroup
{
    public string Name => "ui";

    public void Make(SoundBook book)
    {
        ArgumentNullException.ThrowIfNull(book);

        // A falling sine blip over a filtered tick of noise: a wooden "tock".
        book.Add("click", new Track(0.09, loop: false)
            .Add(new Tone(Waveform.Sine, 1350, 620, 0.08, Envelope.Pluck(0.07)), 0)
            .Add(new Tone(Waveform.Triangle, 2700, 1240, 0.05, Envelope.Pluck(0.04), 0.25), 0)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.012, Envelope.Pluck(0.012), 0.35, LowPassHz: 4000, HighPassHz: 900, NoiseSeed: 7), 0)
            .Normalize(0.7));

        // The start click: the same tock, then a bright rising chime (a fifth and an octave).
        var chime = new Track(0.55, loop: false)
            .Add(new Tone(Waveform.Sine, 1200, 700, 0.07, Envelope.Pluck(0.06), 0.7), 0)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.012, Envelope.Pluck(0.012), 0.3, LowPassHz: 4000, HighPassHz: 900, NoiseSeed: 11), 0);
        var notes = new[] { 72, 79, 84 };
        for (var i = 0; i < notes.Length; i++)
        {
            var at = 0.03 + (i * 0.07);
            var hz = Pitch.Hz(notes[i]);
            chime.Add(new Tone(Waveform.Triangle, hz, hz, 0.55 - at, Envelope.Pluck(0.4), 0.55), at);
            chime.Add(new Tone(Waveform.Sine, hz * 2, hz * 2, 0.3, Envelope.Pluck(0.25), 0.18), at);
        }

        book.Add("clickStart", chime.Normalize(0.75));
    }
}
