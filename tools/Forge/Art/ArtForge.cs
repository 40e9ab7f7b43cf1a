using System.Text.Json;
using Lawnguard.Forge.Imaging;
using Lawnguard.Forge.Indexing;

namespace Lawnguard.Forge.Art;

/// <summary>
/// Draws art groups, packs each into its atlas and writes the texture, its index and its clips file.
/// Sprite and clip names are global: a name another atlas already uses stops the run.
/// </summary>
internal static class ArtForge
{
    public const string ClipsSuffix = ".clips.json";

    public static SpriteBook Draw(IArtGroup group)
    {
        ArgumentNullException.ThrowIfNull(group);
        var book = new SpriteBook(group.Name);
        group.Draw(book);
        return book;
    }

    /// <summary>Groups are independent, so they draw in parallel; the output does not depend on the order.</summary>
    public static IReadOnlyList<SpriteBook> DrawAll(IReadOnlyList<IArtGroup> groups)
    {
        ArgumentNullException.ThrowIfNull(groups);
        var books = new SpriteBook[groups.Count];
        Parallel.For(0, groups.Count, i => books[i] = Draw(groups[i]));
        return books;
    }

    /// <summary>
    /// Writes the books' atlases. With <paramref name="everyGroup"/> the folder is taken to hold the whole
    /// art set, so atlases of groups that no longer exist are removed; otherwise the other atlases stay
    /// and only their names are read, to keep names unique.
    /// </summary>
    public static void Write(IReadOnlyList<SpriteBook> books, string spritesDir, bool everyGroup, TextWriter log)
    {
        ArgumentNullException.ThrowIfNull(books);
        ArgumentNullException.ThrowIfNull(log);
        Directory.CreateDirectory(spritesDir);
        var written = new HashSet<string>(StringComparer.Ordinal);
        foreach (var book in books)
        {
            if (!written.Add(book.Atlas))
            {
                throw new InvalidOperationException($"two art groups share the atlas name {book.Atlas}");
            }
        }

        var owners = new Dictionary<string, string>(StringComparer.Ordinal);
        if (everyGroup)
        {
            RemoveStale(spritesDir, written, log);
        }
        else
        {
            ReadOtherNames(spritesDir, written, owners);
        }

        foreach (var book in books)
        {
            foreach (var sprite in book.Sprites)
            {
                Claim(owners, sprite.Name, book.Atlas, "sprite");
            }

            foreach (var clip in book.Clips)
            {
                Claim(owners, "clip " + clip.Name, book.Atlas, "clip");
            }
        }

        // Packing and compressing dominate the run; each atlas is its own work.
        var lines = new string[books.Count];
        Parallel.For(0, books.Count, i =>
        {
            var book = books[i];
            var (texture, index) = AtlasComposer.Compose(book.Atlas, book.Sprites);
            var png = PngWriter.Encode(texture);
            File.WriteAllBytes(Path.Combine(spritesDir, book.Atlas + ".png"), png);
            File.WriteAllBytes(Path.Combine(spritesDir, book.Atlas + ".json"), IndexJson.Serialize(index));
            File.WriteAllBytes(Path.Combine(spritesDir, book.Atlas + ClipsSuffix), IndexJson.Serialize(new ClipIndex(SortedClips(book))));
            lines[i] = $"  atlas {book.Atlas}: {index.Sprites.Count} sprites, {book.Clips.Count} clips, {texture.Width}x{texture.Height}, {png.Length / 1024} KiB";
        });
        foreach (var line in lines)
        {
            log.WriteLine(line);
        }
    }

    private static List<ClipEntry> SortedClips(SpriteBook book)
    {
        var clips = new List<ClipEntry>(book.Clips);
        clips.Sort((a, b) => string.CompareOrdinal(a.Name, b.Name));
        return clips;
    }

    private static void Claim(Dictionary<string, string> owners, string key, string atlas, string kind)
    {
        if (owners.TryGetValue(key, out var other))
        {
            var name = kind == "clip" ? key[5..] : key;
            throw new InvalidOperationException($"{kind} name {name} is used by both the {other} and the {atlas} atlas");
        }

        owners.Add(key, atlas);
    }

    private static void RemoveStale(string spritesDir, HashSet<string> atlases, TextWriter log)
    {
        var files = Directory.GetFiles(spritesDir);
        Array.Sort(files, StringComparer.Ordinal);
        foreach (var file in files)
        {
            var atlas = AtlasOf(Path.GetFileName(file));
            if (atlas is not null && !atlases.Contains(atlas))
            {
                File.Delete(file);
                log.WriteLine($"  removed {Path.GetFileName(file)} (no art group makes it)");
            }
        }
    }

    private static void ReadOtherNames(string spritesDir, HashSet<string> ownAtlases, Dictionary<string, string> owners)
    {
        var files = Directory.GetFiles(spritesDir, "*.json");
        Array.Sort(files, StringComparer.Ordinal);
        foreach (var file in files)
        {
            var fileName = Path.GetFileName(file);
            var atlas = AtlasOf(fileName);
            if (atlas is null || ownAtlases.Contains(atlas))
            {
                continue;
            }

            using var doc = JsonDocument.Parse(File.ReadAllBytes(file));
            var clips = fileName.EndsWith(ClipsSuffix, StringComparison.Ordinal);
            var list = doc.RootElement.GetProperty(clips ? "clips" : "sprites");
            foreach (var entry in list.EnumerateArray())
            {
                var name = entry.GetProperty("name").GetString() ?? string.Empty;
                owners.TryAdd(clips ? "clip " + name : name, atlas);
            }
        }
    }

    // "ui.png", "ui.json" and "ui.clips.json" belong to the atlas "ui"; anything else is not ours.
    private static string? AtlasOf(string fileName)
    {
        if (fileName.EndsWith(ClipsSuffix, StringComparison.Ordinal))
        {
            return fileName[..^ClipsSuffix.Length];
        }

        if (fileName.EndsWith(".json", StringComparison.Ordinal) || fileName.EndsWith(".png", StringComparison.Ordinal))
        {
            return Path.GetFileNameWithoutExtension(fileName);
        }

        return null;
    }
}
