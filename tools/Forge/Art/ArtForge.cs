using Lawnguard.Forge.Imaging;
using Lawnguard.Forge.Indexing;

namespace Lawnguard.Forge.Art;

/// <summary>Draws every art group, packs the atlases and writes them with their index and the clips.</summary>
internal static class ArtForge
{
    public static IReadOnlyList<IArtGroup> Groups { get; } =
    [
        new LawnArt(),
        new UiArt(),
        new SamplePlantArt(),
        new SampleZombieArt(),
    ];

    public static SpriteBook DrawAll()
    {
        var book = new SpriteBook();
        foreach (var group in Groups)
        {
            group.Draw(book);
        }

        return book;
    }

    public static void Write(SpriteBook book, string spritesDir, TextWriter log)
    {
        ArgumentNullException.ThrowIfNull(book);
        ArgumentNullException.ThrowIfNull(log);
        Directory.CreateDirectory(spritesDir);
        var sprites = 0;
        foreach (var atlas in book.AtlasNames)
        {
            var (texture, index) = AtlasComposer.Compose(atlas, book.SpritesOf(atlas));
            var png = PngWriter.Encode(texture);
            File.WriteAllBytes(Path.Combine(spritesDir, atlas + ".png"), png);
            File.WriteAllBytes(Path.Combine(spritesDir, atlas + ".json"), IndexJson.Serialize(index));
            sprites += index.Sprites.Count;
            log.WriteLine($"  atlas {atlas}: {index.Sprites.Count} sprites, {texture.Width}x{texture.Height}, {png.Length / 1024} KiB");
        }

        File.WriteAllBytes(Path.Combine(spritesDir, "clips.json"), IndexJson.Serialize(new ClipIndex(book.Clips)));
        log.WriteLine($"  art: {book.AtlasNames.Count} atlases, {sprites} sprites, {book.Clips.Count} clips");
    }
}
