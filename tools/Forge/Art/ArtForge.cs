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

    /// <summary>Between a group's name and a part's in an atlas name ("plants_peapod"); pages follow with '-'.</summary>
    public const char PartSeparator = '_';

    public static SpriteBook Draw(IArtGroup group)
    {
        ArgumentNullException.ThrowIfNull(group);
        var book = new SpriteBook(group.Name, group.PartOf);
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
    public static void Write(IReadOnlyList<SpriteBook> books, string spritesDir, bool everyGroup, TextWriter log, int maxAtlasSize = AtlasPacker.MaxSize)
    {
        ArgumentNullException.ThrowIfNull(books);
        ArgumentNullException.ThrowIfNull(log);
        Directory.CreateDirectory(spritesDir);
        var written = new HashSet<string>(StringComparer.Ordinal);
        foreach (var book in books)
        {
            if (!IsGroupName(book.Atlas))
            {
                throw new InvalidOperationException($"an art group's name is lower-case letters and digits (it names files and pages): {book.Atlas}");
            }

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

        var pages = new List<(string Name, List<SpriteArt> Sprites)>();
        foreach (var book in books)
        {
            foreach (var (atlas, sprites) in book.Parts())
            {
                pages.AddRange(AtlasComposer.Paginate(atlas, sprites, maxAtlasSize));
            }
        }

        // A group's old pages go before it is written: it may need fewer now.
        RemoveAtlases(spritesDir, written);
        foreach (var book in books)
        {
            File.WriteAllBytes(Path.Combine(spritesDir, book.Atlas + ClipsSuffix), IndexJson.Serialize(new ClipIndex(SortedClips(book))));
        }

        // Packing and compressing dominate the run; each page is its own work.
        var lines = new string[pages.Count];
        Parallel.For(0, pages.Count, i =>
        {
            var (name, sprites) = pages[i];
            var (texture, index) = AtlasComposer.Compose(name, sprites, maxAtlasSize);
            var png = PngWriter.Encode(texture);
            File.WriteAllBytes(Path.Combine(spritesDir, name + ".png"), png);
            File.WriteAllBytes(Path.Combine(spritesDir, name + ".json"), IndexJson.Serialize(index));
            lines[i] = $"  atlas {name}: {index.Sprites.Count} sprites, {texture.Width}x{texture.Height}, {png.Length / 1024} KiB";
        });
        foreach (var line in lines)
        {
            log.WriteLine(line);
        }

        foreach (var book in books)
        {
            log.WriteLine($"  art {book.Atlas}: {book.Clips.Count} clips");
        }
    }

    private static void RemoveAtlases(string spritesDir, HashSet<string> groups)
    {
        foreach (var file in Directory.GetFiles(spritesDir))
        {
            var group = AtlasOf(Path.GetFileName(file));
            if (group is not null && groups.Contains(group))
            {
                File.Delete(file);
            }
        }
    }

    /// <summary>Lower-case ASCII letters and digits: safe in every file system, and never read as a page.</summary>
    public static bool IsGroupName(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (name.Length == 0)
        {
            return false;
        }

        foreach (var c in name)
        {
            if (!char.IsAsciiLetterLower(c) && !char.IsAsciiDigit(c))
            {
                return false;
            }
        }

        return true;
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

    /// <summary>
    /// The art group a file of the sprites folder belongs to: "ui.png", "ui.json", "ui.clips.json", the
    /// pages "ui-2.png", "ui-2.json" and the parts "ui_big.png", "ui_big-2.json" are the group "ui"'s;
    /// anything else is not ours (null).
    /// </summary>
    public static string? AtlasOf(string fileName)
    {
        ArgumentNullException.ThrowIfNull(fileName);
        string stem;
        if (fileName.EndsWith(ClipsSuffix, StringComparison.Ordinal))
        {
            return fileName[..^ClipsSuffix.Length];
        }

        if (fileName.EndsWith(".json", StringComparison.Ordinal) || fileName.EndsWith(".png", StringComparison.Ordinal))
        {
            stem = Path.GetFileNameWithoutExtension(fileName);
        }
        else
        {
            return null;
        }

        var dash = stem.LastIndexOf(AtlasComposer.PageSeparator);
        if (dash > 0 && dash < stem.Length - 1)
        {
            var number = stem[(dash + 1)..];
            var digits = true;
            foreach (var c in number)
            {
                digits &= char.IsAsciiDigit(c);
            }

            if (digits)
            {
                stem = stem[..dash];
            }
        }

        var part = stem.IndexOf(PartSeparator, StringComparison.Ordinal);
        return part > 0 && IsGroupName(stem[..part]) && IsGroupName(stem[(part + 1)..]) ? stem[..part] : stem;
    }
}
