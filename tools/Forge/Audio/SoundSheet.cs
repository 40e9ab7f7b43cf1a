/*
 * Renders every audio group's clips to PNG waveforms for checking by eye. Write builds a fresh
 * SoundBook per group, lets the group fill it, and passes each finished Track to Save, which
 * reduces it to one vertical line per pixel column. It reads the floating-point mix, before
 * ToPcm16 clamps it, so overshoot is still detectable.
 */
using Lawnguard.Forge.Audio.Synth;
using SkiaSharp;

namespace Lawnguard.Forge.Audio;

/// <summary>
/// Draws each sound's waveform (the loudest sample of each column, up and down) with full scale marked,
/// so a silent, clipped or clicking sound shows before anyone listens; nothing here is committed.
/// </summary>
internal static class SoundSheet
{
    private const int Width = 1200;
    private const int Height = 160;

    public static void Write(string outputDir, TextWriter log)
    {
        ArgumentNullException.ThrowIfNull(log);
        Directory.CreateDirectory(outputDir);
        foreach (var group in AudioGroups.All)
        {
            var book = new SoundBook(group.Name);
            group.Make(book);
            foreach (var (name, track) in book.Clips)
            {
                var path = Path.Combine(outputDir, "sound_" + name + ".png");
                Save(path, track);
                log.WriteLine($"  wrote {path} ({track.Seconds:0.00} s{(track.Loop ? ", loop" : string.Empty)})");
            }
        }
    }

    private static void Save(string path, Track track)
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var c = surface.Canvas;
        c.Clear(new SKColor(0x20, 0x24, 0x2A));
        using var grid = new SKPaint { Color = new SKColor(0x60, 0x66, 0x70), StrokeWidth = 1 };
        c.DrawLine(0, 4, Width, 4, grid);
        c.DrawLine(0, Height - 4, Width, Height - 4, grid);
        c.DrawLine(0, Height / 2f, Width, Height / 2f, grid);
        using var wave = new SKPaint { Color = new SKColor(0x9A, 0xD8, 0x52), StrokeWidth = 1 };
        var half = (Height / 2f) - 4;
        for (var x = 0; x < Width; x++)
        {
            // The long cast keeps the product from overflowing int, which would happen for tracks
            // beyond about 40 s.
            var from = (int)((long)x * track.Length / Width);
            // Gives each column at least one sample, even when the track has fewer samples than
            // the image has columns.
            var to = Math.Max(from + 1, (int)((long)(x + 1) * track.Length / Width));
            double low = 0, high = 0;
            for (var i = from; i < to && i < track.Length; i++)
            {
                low = Math.Min(low, track[i]);
                high = Math.Max(high, track[i]);
            }

            // Samples at or next to full scale turn the column red, marking where clipping is
            // likely.
            wave.Color = high >= 0.999 || low <= -0.999 ? SKColors.OrangeRed : new SKColor(0x9A, 0xD8, 0x52);
            // Canvas y grows downwards, so high is subtracted: a peak of 1 lands on the guide at y
            // = 4. The extra pixel keeps silence visible as a thin line.
            c.DrawLine(x, (Height / 2f) - (float)(high * half), x, (Height / 2f) - (float)(low * half) + 1, wave);
        }

        using var snapshot = surface.Snapshot();
        using var data = snapshot.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }
}
