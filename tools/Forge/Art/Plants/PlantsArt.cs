using Lawnguard.Forge.Art.Cards;
using Lawnguard.Forge.Imaging;
using SkiaSharp;
using static Lawnguard.Forge.Art.Plants.PlantClips;

namespace Lawnguard.Forge.Art.Plants;

/// <summary>
/// The lawn looks of the shooters, sun plants and walls: "Plants/&lt;template&gt;/&lt;clip&gt;_NN" frames
/// and their clips ("idle" for all; "attack" and "sleep" for the puff cap; "sleep" for the other caps;
/// "grown" for the sun cap; "crack1" and "crack2" for the nuts), and the spike and spore projectiles.
/// The bodies are the seed cards' pictures at lawn size, posed frame by frame. All face right, feet
/// at the pivot.
/// </summary>
internal sealed class PlantsArt : IArtGroup
{
    private static readonly string[] IdleOnly =
    [
        "PeaPod", "DoublePod", "FrostPod", "Cactus", "SplitCorn", "Starfruit", "Torchwood", "Sunbloom", "GarlicBulb",
        "GatlingPod", "TwinSunbloom",
    ];

    public string Name => "plants";

    /// <summary>One atlas per plant ("plants_peapod"), so a lawn loads only the plants its cards place; projectiles stay in "plants".</summary>
    public string? PartOf(string spriteName) => ArtParts.Template(spriteName, "Plants/");

    public void Draw(SpriteBook book)
    {
        ArgumentNullException.ThrowIfNull(book);
        foreach (var plant in IdleOnly)
        {
            Clip(book, plant, "idle", 8, 8, true, Pose(plant, 1f, null));
        }

        Clip(book, "PuffCap", "idle", 8, 8, true, Pose("PuffCap", 1f, null));
        Clip(book, "PuffCap", "attack", 4, 12, true, Puff);
        Clip(book, "PuffCap", "sleep", 4, 3, true, Asleep("PuffCap", 0.62f, 1f));
        Clip(book, "ToxicCap", "idle", 8, 8, true, Pose("ToxicCap", 1f, null));
        Clip(book, "ToxicCap", "sleep", 4, 3, true, Asleep("ToxicCap", 0.8f, 1f));
        Clip(book, "SunCap", "idle", 8, 8, true, Pose("SunCap", 0.8f, null));
        Clip(book, "SunCap", "sleep", 4, 3, true, Asleep("SunCap", 0.8f, 0.8f));
        Clip(book, "SunCap", "grown", 8, 8, true, Pose("SunCap", 1.15f, null));
        Wall(book, "StoneNut", Palette.StoneDark, 1f);
        Wall(book, "TallNut", Palette.WoodDark, 1.35f);
        BombLooks.Draw(book);
        EaterLooks.Draw(book);
        CapLooks.Draw(book);
        ShellLooks.Draw(book);

        book.Add(new SpriteArt("Plants/Spike", Supersampler.Render(44, 16, Spike), 0.5, 0.5, PixelsPerUnit.World));
        book.Add(new SpriteArt("Plants/Spore", Supersampler.Render(28, 28, Spore), 0.5, 0.5, PixelsPerUnit.World));
    }

    /// <summary>The puff: squashed back, then stretched forward with the cap tipped towards the street.</summary>
    private static void Puff(SKCanvas c, float phase)
    {
        var k = MathF.Sin(phase * MathF.PI);
        c.Save();
        c.RotateDegrees(6 * k);
        c.Scale(LawnScale * (1 + (0.12f * k)), LawnScale * (1 - (0.1f * k)));
        c.Translate(0, -40);
        PlantIcons.Draw(c, "PuffCap");
        c.Restore();
        using var cloud = Ink.Circle(30 + (30 * k), -26, 3 + (7 * k));
        Ink.Fill(c, cloud, Palette.WithAlpha(new SKColor(0xFF, 0xC8, 0xDA), 0.8f * k));
    }

    /// <summary>Whole, cracked and badly cracked looks of a nut of the card pictures.</summary>
    private static void Wall(SpriteBook book, string plant, SKColor dark, float tall)
    {
        var top = 40 - (78 * tall);
        var height = 78 * tall;
        Clip(book, plant, "idle", 6, 6, true, Pose(plant, 1f, null));
        Clip(book, plant, "crack1", 6, 6, true, Pose(plant, 1f, c => Crack(c, dark, top, height, 1)));
        Clip(book, plant, "crack2", 6, 6, true, Pose(plant, 1f, c => Crack(c, dark, top, height, 2)));
    }

    private static void Crack(SKCanvas c, SKColor dark, float top, float height, int level)
    {
        c.Save();
        using (var shell = Ink.Oval(new SKRect(-28, top, 28, top + height)))
        {
            c.ClipPath(shell, antialias: true);
        }

        var ink = Palette.Shade(dark, 0.35f);
        PlantIcons.Zigzag(c, ink, new SKPoint(16, top), new SKPoint(8, top + (height * 0.18f)), new SKPoint(18, top + (height * 0.3f)), new SKPoint(10, top + (height * 0.42f)));
        if (level >= 2)
        {
            PlantIcons.Zigzag(c, ink, new SKPoint(-30, top + (height * 0.62f)), new SKPoint(-16, top + (height * 0.68f)), new SKPoint(-20, top + (height * 0.8f)), new SKPoint(-6, top + (height * 0.9f)));
            PlantIcons.Zigzag(c, ink, new SKPoint(30, top + (height * 0.55f)), new SKPoint(20, top + (height * 0.62f)), new SKPoint(24, top + (height * 0.72f)));
            // A chip knocked out of the crown.
            using var chip = Ink.Polygon(new SKPoint(-14, top - 2), new SKPoint(-2, top - 2), new SKPoint(-8, top + 9));
            Ink.Fill(c, chip, Palette.WithAlpha(Palette.Shade(dark, 0.2f), 0.9f));
        }

        c.Restore();
    }

    private static void Spike(SKCanvas c)
    {
        using var thorn = Ink.Polygon(new SKPoint(3, 4), new SKPoint(41, 8), new SKPoint(3, 12));
        using var shader = Ink.Vertical(4, 12, Palette.LeafLight, Palette.LeafDeep);
        Ink.Shape(c, thorn, shader, Palette.LeafOutline, 2f);
    }

    private static void Spore(SKCanvas c)
    {
        var r = new SKRect(4, 4, 24, 24);
        using var ball = Ink.Oval(r);
        using var shader = Ink.Ball(r, new SKColor(0xFF, 0xE4, 0xEE), new SKColor(0xE8, 0x7A, 0xA4));
        Ink.Shape(c, ball, shader, new SKColor(0x9A, 0x2E, 0x5A), 2f);
        Ink.Highlight(c, new SKRect(7, 6, 16, 13), 0.5f);
    }
}
