using Lawnguard.Forge.Audio.Synth;

namespace Lawnguard.Forge.Audio.Menus;

/// <summary>
/// The splash's music: a calm dawn loop in F major at 84 beats a minute, a soft pad under a music-box
/// melody, quieter than the start screen's tune so the change to the start screen lifts the mood.
/// </summary>
internal sealed class MenusSounds : IAudioGroup
{
    private const double Beat = 60.0 / 84;

    // F, Dm, Bb, C: each chord one bar.
    private static readonly int[][] Chords = [[53, 57, 60], [50, 53, 57], [46, 50, 53], [48, 52, 55]];

    // Two bars of melody per chord pair, in (MIDI note, beats).
    private static readonly (int Note, double Beats)[] Tune =
    [
        (72, 1), (74, 0.5), (72, 0.5), (69, 2),
        (69, 1), (72, 1), (74, 2),
        (77, 1), (76, 0.5), (74, 0.5), (72, 2),
        (70, 1), (72, 1), (67, 2),
    ];

    public string Name => "menus";

    public void Make(SoundBook book)
    {
        ArgumentNullException.ThrowIfNull(book);
        book.Add("menusSplash", Splash());
    }

    private static Track Splash()
    {
        var track = new Track(Chords.Length * 4 * Beat, loop: true);
        for (var bar = 0; bar < Chords.Length; bar++)
        {
            var at = bar * 4 * Beat;
            foreach (var note in Chords[bar])
            {
                var hz = Pitch.Hz(note);
                track.Add(new Tone(Waveform.Triangle, hz, hz, 4 * Beat, Envelope.Pad(0.6, 0.8), 0.12, LowPassHz: 1200), at);
            }

            var bass = Pitch.Hz(Chords[bar][0] - 12);
            track.Add(new Tone(Waveform.Sine, bass, bass, 1.8 * Beat, Envelope.Pluck(1.2), 0.45), at);
            track.Add(new Tone(Waveform.Sine, bass, bass, 1.8 * Beat, Envelope.Pluck(1.2), 0.3), at + (2 * Beat));
        }

        var beat = 0.0;
        foreach (var (note, beats) in Tune)
        {
            var hz = Pitch.Hz(note);
            track.Add(new Tone(Waveform.Sine, hz, hz, beats * Beat, Envelope.Pluck(0.5), 0.4), beat * Beat);
            track.Add(new Tone(Waveform.Triangle, hz * 2, hz * 2, 0.4, Envelope.Pluck(0.3), 0.12), beat * Beat);
            beat += beats;
        }

        return track.Normalize(0.6);
    }
}
