using Lawnguard.Forge.Audio.Synth;

namespace Lawnguard.Forge.Audio.Plants;

/// <summary>
/// The plants' shots and sun: a round pop for peas, a soft breathy puff for spores, a dry flick for
/// spikes, a glassy ping for stars and a warm rising chime when a plant makes sun. Shots come
/// often, so they are short and sit low in the mix.
/// </summary>
internal sealed class PlantSounds : IAudioGroup
{
    public string Name => "plants";

    public void Make(SoundBook book)
    {
        ArgumentNullException.ThrowIfNull(book);
        book.Add("plants_shoot", new Track(0.16, loop: false)
            .Add(new Tone(Waveform.Sine, 620, 240, 0.12, Envelope.Pluck(0.09), 0.8), 0)
            .Add(new Tone(Waveform.Triangle, 1240, 480, 0.05, Envelope.Pluck(0.04), 0.25), 0)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.03, Envelope.Pluck(0.025), 0.25, LowPassHz: 2500, NoiseSeed: 11), 0)
            .Normalize(0.45));
        book.Add("plants_puff", new Track(0.22, loop: false)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.2, new Envelope(0.02, 0.15, 0, 0.03), 0.9, LowPassHz: 1400, HighPassHz: 200, NoiseSeed: 12), 0)
            .Add(new Tone(Waveform.Sine, 300, 180, 0.1, Envelope.Pluck(0.08), 0.35), 0)
            .Normalize(0.4));
        book.Add("plants_spike", new Track(0.12, loop: false)
            .Add(new Tone(Waveform.Noise, 1, 1, 0.06, Envelope.Pluck(0.05), 0.8, LowPassHz: 9000, HighPassHz: 2500, NoiseSeed: 13), 0)
            .Add(new Tone(Waveform.Square, 900, 1500, 0.04, Envelope.Pluck(0.03), 0.2, LowPassHz: 4000), 0)
            .Normalize(0.4));
        var ping = new Track(0.3, loop: false);
        ping.Add(new Tone(Waveform.Triangle, Pitch.Hz(88), Pitch.Hz(91), 0.25, Envelope.Pluck(0.2), 0.6), 0);
        ping.Add(new Tone(Waveform.Sine, Pitch.Hz(100), Pitch.Hz(100), 0.15, Envelope.Pluck(0.1), 0.25), 0.02);
        book.Add("plants_star", ping.Normalize(0.4));
        var chime = new Track(0.6, loop: false);
        var notes = new[] { 72, 76, 79, 84 };
        for (var i = 0; i < notes.Length; i++)
        {
            var at = i * 0.07;
            var hz = Pitch.Hz(notes[i]);
            chime.Add(new Tone(Waveform.Sine, hz, hz, 0.5 - at, Envelope.Pluck(0.3), 0.5), at);
            chime.Add(new Tone(Waveform.Triangle, hz * 1.5, hz * 1.5, 0.2, Envelope.Pluck(0.12), 0.12), at);
        }

        book.Add("plants_sun", chime.Normalize(0.55));
    }
}
