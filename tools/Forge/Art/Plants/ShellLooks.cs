using Lawnguard.Forge.Art.Cards;
using Lawnguard.Forge.Imaging;
using SkiaSharp;
using static Lawnguard.Forge.Art.Plants.PlantClips;

namespace Lawnguard.Forge.Art.Plants;

/// <summary>
/// The trunk shell's two halves ("Plants/TrunkShellBack" behind its plant, "Plants/TrunkShellFront"
/// before it; each whole, cracked and badly cracked), the spikes' idle looks, and the spikes' and the
/// shell's own bars, coloured apart from the plants' green health bar.
/// </summary>
internal static class ShellLooks
{
    private const int SpikeFrameHeight = 100;

    public static void Draw(SpriteBook book)
    {
        string[] looks = ["idle", "crack1", "crack2"];
        for (var level = 0; level < looks.Length; level++)
        {
            var cracks = level;
            Clip(book, "TrunkShellBack", looks[level], 1, 1, true, (c, _) => Body(c, 1, 1, 0, 0, 0, p => PlantIcons.ShellBack(p, cracks)));
            Clip(book, "TrunkShellFront", looks[level], 1, 1, true, (c, _) => Body(c, 1, 1, 0, 0, 0, p => PlantIcons.ShellFront(p, cracks)));
        }

        foreach (var plant in new[] { "Spikeweed", "SpikeRock" })
        {
            Clip(book, plant, "idle", 6, 6, true, FrameWidth, SpikeFrameHeight, (c, phase) =>
            {
                var s = MathF.Sin(phase * MathF.Tau);
                Picture(c, plant, 1 + (0.015f * s), 1 - (0.05f * s), 0, 0);
            });
        }

        Bars(book, "SpikeBar", new SKColor(0x2A, 0x30, 0x3A), new SKColor(0xB8, 0xCC, 0xE0));
        Bars(book, "ShellBar", new SKColor(0x3A, 0x24, 0x12), new SKColor(0xF0, 0xA8, 0x40));
    }

    /// <summary>"Plants/&lt;name&gt;/back" and "/fill" at the plants' bar size: the fill is 0.5 units long.</summary>
    private static void Bars(SpriteBook book, string name, SKColor back, SKColor fill)
    {
        book.Add(new SpriteArt("Plants/" + name + "/back", Supersampler.Render(88, 14, c => Bar(c, 88, 14, back)), 0.5, 0.5, PixelsPerUnit.World));
        book.Add(new SpriteArt("Plants/" + name + "/fill", Supersampler.Render(80, 8, c => Bar(c, 80, 8, fill)), 0.5, 0.5, PixelsPerUnit.World));
    }

    private static void Bar(SKCanvas c, int width, int height, SKColor colour)
    {
        using var bar = Ink.RoundRect(new SKRect(1, 1, width - 1, height - 1), 3);
        using var shader = Ink.Vertical(1, height - 1, Palette.Tint(colour, 0.25f), colour);
        Ink.Fill(c, bar, shader);
    }
}
