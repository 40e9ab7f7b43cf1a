using Lawnguard.Forge.Imaging;
using SkiaSharp;

namespace Lawnguard.Forge.Art.Cards;

/// <summary>
/// The seed cards (a seed packet with its plant in a window, 180 x 108 canvas pixels, and a greyed
/// twin for when it cannot be picked), their free looks without the price strip (the cards the modes
/// hand out), the shovel and its box.
/// </summary>
internal sealed class CardsArt : IArtGroup
{
    public string Name => "cards";

    /// <summary>Each card with its greyed look in an atlas of its own ("cards_peapod"), so a lawn loads only the cards it offers; the shovel stays in "cards".</summary>
    public string? PartOf(string spriteName)
    {
        ArgumentNullException.ThrowIfNull(spriteName);
        if (!spriteName.StartsWith("Cards/", StringComparison.Ordinal) || spriteName.Length < 7 || !char.IsAsciiLetterUpper(spriteName[6]))
        {
            return null;
        }

        var plant = spriteName[6..];
        plant = plant.EndsWith(GreySuffix, StringComparison.Ordinal) ? plant[..^GreySuffix.Length] : plant;
        plant = plant.EndsWith(FreeSuffix, StringComparison.Ordinal) ? plant[..^FreeSuffix.Length] : plant;
        return plant.ToLowerInvariant();
    }

    public const string GreySuffix = "_grey";

    public const string FreeSuffix = "_free";

    public const int CardWidth = 180;
    public const int CardHeight = 108;

    /// <summary>The catalogue's plants in unlock order; the game's card templates name their pictures after them.</summary>
    public static readonly string[] Plants =
    [
        "PeaPod", "Sunbloom", "TomatoBomb", "StoneNut", "SpudMine", "FrostPod", "Snapjaw", "DoublePod",
        "SunCap", "PuffCap", "FumeCap", "ShyCap", "FrostCap", "PumpkinBlast", "GarlicBulb", "ToxicCap",
        "CoffeeBean", "PearDrop", "Spikeweed", "Torchwood", "TallNut", "FireCarrot", "Cactus", "SplitCorn",
        "Starfruit", "GloomCap", "GatlingPod", "TwinSunbloom", "TrunkShell", "SpikeRock",
    ];

    private static readonly SKColor Packet = new(0xF4, 0xE2, 0xB0);
    private static readonly SKColor PacketDeep = new(0xD8, 0xB8, 0x78);
    private static readonly SKColor Window = new(0xC8, 0xEE, 0xA8);
    private static readonly SKColor WindowDeep = new(0x8C, 0xCC, 0x6A);

    public void Draw(SpriteBook book)
    {
        ArgumentNullException.ThrowIfNull(book);
        foreach (var plant in Plants)
        {
            var card = Supersampler.Render(CardWidth, CardHeight, c => Card(c, plant));
            book.Add(new SpriteArt("Cards/" + plant, card, 0.5, 0.5, PixelsPerUnit.Ui));
            book.Add(new SpriteArt("Cards/" + plant + GreySuffix, Greyed(card), 0.5, 0.5, PixelsPerUnit.Ui));
            var free = Supersampler.Render(CardWidth, CardHeight, c => Card(c, plant, priced: false));
            book.Add(new SpriteArt("Cards/" + plant + FreeSuffix, free, 0.5, 0.5, PixelsPerUnit.Ui));
            book.Add(new SpriteArt("Cards/" + plant + FreeSuffix + GreySuffix, Greyed(free), 0.5, 0.5, PixelsPerUnit.Ui));
        }

        // Both pivoted 20 pixels under their top, so the box hangs whole below the HUD's top row and the
        // shovel still rests in it.
        book.Add(new SpriteArt("Cards/shovel_box", Supersampler.Render(116, 96, Box), 0.5, 76.0 / 96.0, PixelsPerUnit.World));
        book.Add(new SpriteArt("Cards/shovel", Supersampler.Render(96, 96, ShovelPicture), 0.5, 76.0 / 96.0, PixelsPerUnit.World));
    }

    private static void Card(SKCanvas c, string plant, bool priced = true) => SeedPacket(c, p => PlantIcons.Draw(p, plant), priced);

    /// <summary>A seed packet with <paramref name="picture"/> drawn in its window, about the window's centre; a free one has no price strip.</summary>
    internal static void SeedPacket(SKCanvas c, Action<SKCanvas> picture, bool priced = true)
    {
        ArgumentNullException.ThrowIfNull(picture);
        var outer = new SKRect(4, 4, CardWidth - 4, CardHeight - 4);
        using (var body = Ink.RoundRect(outer, 12))
        {
            using var shader = Ink.Vertical(outer.Top, outer.Bottom, Palette.Tint(Packet, 0.3f), PacketDeep);
            Ink.Shape(c, body, shader, Palette.WoodDark, 3f);
        }

        // The plant's window on the left, the price strip along the bottom right.
        var window = new SKRect(12, 10, 118, CardHeight - 12);
        using (var w = Ink.RoundRect(window, 9))
        {
            using var shader = Ink.Vertical(window.Top, window.Bottom, Palette.Tint(Window, 0.4f), WindowDeep);
            Ink.Shape(c, w, shader, Palette.Shade(WindowDeep, 0.45f), 2f);
        }

        if (priced)
        {
            var strip = new SKRect(112, CardHeight - 44, CardWidth - 10, CardHeight - 10);
            using (var s = Ink.RoundRect(strip, 8))
            {
                Ink.Shape(c, s, Palette.Parchment, Palette.Shade(PacketDeep, 0.4f), 2f);
            }

            using var sun = Ink.Circle(132, 24, 12);
            using var shader = Ink.Ball(new SKRect(120, 12, 144, 36), Palette.Tint(Palette.Sunny, 0.4f), Palette.SunnyDeep);
            Ink.Shape(c, sun, shader, Palette.Shade(Palette.SunnyDeep, 0.4f), 2f);
        }

        c.Save();
        using (var clip = Ink.RoundRect(window, 9))
        {
            c.ClipPath(clip, antialias: true);
        }

        c.Translate(window.MidX, window.MidY + 2);
        c.Scale(0.78f);
        picture(c);
        c.Restore();
        Ink.Highlight(c, new SKRect(16, 8, 110, 40), 0.25f);
    }

    /// <summary>The picture in grey and darker, as a card that cannot be picked shows it.</summary>
    internal static RgbaImage Greyed(RgbaImage source)
    {
        ArgumentNullException.ThrowIfNull(source);
        var pixels = (byte[])source.Pixels.Clone();
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var grey = ((pixels[i] * 0.3) + (pixels[i + 1] * 0.59) + (pixels[i + 2] * 0.11)) * 0.55;
            var v = (byte)Math.Clamp((int)Math.Round(grey), 0, 255);
            pixels[i] = v;
            pixels[i + 1] = v;
            pixels[i + 2] = v;
        }

        return new RgbaImage(source.Width, source.Height, pixels);
    }

    private static void Box(SKCanvas c)
    {
        var r = new SKRect(6, 10, 110, 90);
        using (var body = Ink.RoundRect(r, 12))
        {
            using var shader = Ink.Vertical(r.Top, r.Bottom, Palette.WoodLight, Palette.Wood);
            Ink.Shape(c, body, shader, Palette.WoodDark);
        }

        using (var slot = Ink.RoundRect(new SKRect(16, 20, 100, 80), 9))
        {
            using var shader = Ink.Vertical(20, 80, Palette.Shade(Palette.WoodDark, 0.2f), Palette.WoodDark);
            Ink.Fill(c, slot, shader);
        }

        Ink.Highlight(c, new SKRect(12, 12, 70, 30), 0.3f);
    }

    private static void ShovelPicture(SKCanvas c)
    {
        // Handle from the top right, blade at the bottom left.
        Ink.Line(c, 80, 14, 44, 50, Palette.WoodDark, 11);
        Ink.Line(c, 80, 14, 44, 50, Palette.WoodLight, 6);
        using (var grip = Ink.RoundRect(new SKRect(70, 6, 92, 20), 6))
        {
            Ink.Shape(c, grip, Palette.Wood, Palette.WoodDark, 2.5f);
        }

        using var blade = Ink.Smooth(new SKPoint(50, 44), new SKPoint(52, 62), new SKPoint(30, 86), new SKPoint(10, 88), new SKPoint(12, 66), new SKPoint(34, 42));
        using var metal = Ink.Ball(new SKRect(10, 42, 52, 88), new SKColor(0xE8, 0xEC, 0xF0), Palette.Stone);
        Ink.Shape(c, blade, metal, Palette.StoneDark);
        Ink.Highlight(c, new SKRect(18, 50, 38, 70), 0.5f);
    }
}
