using Lawnguard.Forge.Art.Cards;
using Lawnguard.Forge.Imaging;

namespace Lawnguard.Forge.Art.Modes;

/// <summary>
/// What the battle modes add to the lawn: the slot machine with its lever frames and reel symbols, the
/// card belt's panel, the star mark, the last stand's start button, and bowling's nuts, their cards,
/// the hit and explosion pictures, the red line before the nut columns, and the plate under the count
/// beside the progress bar.
/// </summary>
internal sealed class ModesArt : IArtGroup
{
    public string Name => "modes";

    /// <summary>A dark rounded plate in nine slices that keeps the title and the count beside the bar readable on day and night grass.</summary>
    private static void CountPlate(SkiaSharp.SKCanvas c)
    {
        using var path = Ink.RoundRect(new SkiaSharp.SKRect(3, 3, 117, 57), 24);
        Ink.Shape(c, path, Palette.WithAlpha(Palette.Shade(Palette.WoodDark, 0.35f), 0.82f), Palette.WithAlpha(Palette.WoodDark, 0.9f), 2.5f);
    }

    public void Draw(SpriteBook book)
    {
        ArgumentNullException.ThrowIfNull(book);
        var world = PixelsPerUnit.World;
        for (var frame = 0; frame < SlotMachineArt.LeverFrames; frame++)
        {
            var f = frame;
            book.Add(new SpriteArt("Modes/slot_machine_" + f, Supersampler.Render(SlotMachineArt.Width, SlotMachineArt.Height, c => SlotMachineArt.Machine(c, f)),
                SlotMachineArt.PivotX, 0.5, world));
        }

        book.Add(new SpriteArt("Modes/slot_sun", Supersampler.Render(SlotMachineArt.Symbol, SlotMachineArt.Symbol, SlotMachineArt.SunSymbol), 0.5, 0.5, world));
        foreach (var plant in CardsArt.Plants)
        {
            book.Add(new SpriteArt("Modes/slot_" + plant, Supersampler.Render(SlotMachineArt.Symbol, SlotMachineArt.Symbol, c => SlotMachineArt.PlantSymbol(c, plant)), 0.5, 0.5, world));
        }

        book.Add(new SpriteArt("Modes/star_mark", Supersampler.Render(StarMarkArt.Width, StarMarkArt.Height, StarMarkArt.Mark), 0.5, StarMarkArt.PivotY, world));
        book.Add(new SpriteArt("Modes/belt_panel", Supersampler.Render(BeltArt.Width, BeltArt.Height, BeltArt.Panel), 0.5, 0.5, PixelsPerUnit.Ui,
            [BeltArt.Rail, BeltArt.Roller, BeltArt.Rail, BeltArt.Roller]));
        foreach (var (state, lift) in new[] { ("normal", 0f), ("hover", 0.18f), ("pressed", -0.15f) })
        {
            book.Add(new SpriteArt("Modes/start_" + state, Supersampler.Render(StartButtonArt.Width, StartButtonArt.Height, c => StartButtonArt.Button(c, lift, state == "pressed")),
                0.5, 0.5, PixelsPerUnit.Ui));
        }

        book.Add(new SpriteArt("Modes/count_plate", Supersampler.Render(120, 60, CountPlate), 0.5, 0.5, PixelsPerUnit.Ui, [26, 26, 26, 26]));
        BowlingArt.Draw(book);
    }
}
