using Lawnguard.Forge.Imaging;
using Lawnguard.Forge.Indexing;

namespace Lawnguard.Forge.Art;

/// <summary>Packs one atlas's sprites into a texture and its index, extruding edges into the padding.</summary>
internal static class AtlasComposer
{
    public const int Padding = 2;

    /// <summary>The separator of page numbers: a group "zombies" too big for one texture makes "zombies-2"...</summary>
    public const char PageSeparator = '-';

    public static (RgbaImage Texture, AtlasIndex Index) Compose(string atlasName, IReadOnlyList<SpriteArt> sprites, int maxSize = AtlasPacker.MaxSize)
    {
        ArgumentNullException.ThrowIfNull(sprites);
        var layout = AtlasPacker.Pack(Sizes(sprites), Padding, maxSize);
        var texture = new RgbaImage(layout.Width, layout.Height);
        var entries = new List<AtlasSpriteEntry>(sprites.Count);
        for (var i = 0; i < sprites.Count; i++)
        {
            var sprite = sprites[i];
            var rect = layout.Rects[i];
            Blit(sprite.Image, texture, rect.X, rect.Y);
            entries.Add(new AtlasSpriteEntry(
                sprite.Name, rect.X, rect.Y, rect.Width, rect.Height,
                sprite.PivotX, sprite.PivotY, sprite.PixelsPerUnit, sprite.Border));
        }

        entries.Sort((a, b) => string.CompareOrdinal(a.Name, b.Name));
        return (texture, new AtlasIndex(atlasName + ".png", layout.Width, layout.Height, entries));
    }

    /// <summary>
    /// Splits a group's sprites, in the order they were drawn (so a clip's frames stay together), into as
    /// few pages as fit the largest texture: the first page is named after the group, the next ones
    /// "name-2", "name-3"...
    /// </summary>
    public static List<(string Name, List<SpriteArt> Sprites)> Paginate(string atlasName, IReadOnlyList<SpriteArt> sprites, int maxSize = AtlasPacker.MaxSize)
    {
        ArgumentNullException.ThrowIfNull(sprites);
        var pages = new List<(string, List<SpriteArt>)>();
        var start = 0;
        while (start < sprites.Count || pages.Count == 0)
        {
            var count = LargestFit(sprites, start, maxSize);
            var page = new List<SpriteArt>(count);
            for (var i = start; i < start + count; i++)
            {
                page.Add(sprites[i]);
            }

            var name = pages.Count == 0 ? atlasName : atlasName + PageSeparator + (pages.Count + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            pages.Add((name, page));
            start += count;
        }

        return pages;
    }

    // Most sprites fit first time; otherwise a binary search for the longest run that packs.
    private static int LargestFit(IReadOnlyList<SpriteArt> sprites, int start, int maxSize)
    {
        var rest = sprites.Count - start;
        if (rest == 0 || Fits(sprites, start, rest, maxSize))
        {
            return rest;
        }

        if (!Fits(sprites, start, 1, maxSize))
        {
            throw new InvalidOperationException($"sprite {sprites[start].Name} does not fit a {maxSize} x {maxSize} atlas");
        }

        int low = 1, high = rest;
        while (high - low > 1)
        {
            var mid = (low + high) / 2;
            if (Fits(sprites, start, mid, maxSize))
            {
                low = mid;
            }
            else
            {
                high = mid;
            }
        }

        return low;
    }

    private static bool Fits(IReadOnlyList<SpriteArt> sprites, int start, int count, int maxSize)
    {
        var sizes = new (int, int)[count];
        for (var i = 0; i < count; i++)
        {
            sizes[i] = (sprites[start + i].Image.Width, sprites[start + i].Image.Height);
        }

        return AtlasPacker.TryPack(sizes, Padding, maxSize) is not null;
    }

    private static (int, int)[] Sizes(IReadOnlyList<SpriteArt> sprites)
    {
        var sizes = new (int, int)[sprites.Count];
        for (var i = 0; i < sprites.Count; i++)
        {
            sizes[i] = (sprites[i].Image.Width, sprites[i].Image.Height);
        }

        return sizes;
    }

    // Copies the sprite and repeats its outermost pixels into the padding, so filtering at the rect's
    // edge samples the sprite's own colour instead of a neighbour's.
    private static void Blit(RgbaImage source, RgbaImage target, int left, int top)
    {
        var rowBytes = source.Width * 4;
        for (var y = -Padding; y < source.Height + Padding; y++)
        {
            var sy = Math.Clamp(y, 0, source.Height - 1);
            Array.Copy(source.Pixels, source.Offset(0, sy), target.Pixels, target.Offset(left, top + y), rowBytes);
            for (var p = 1; p <= Padding; p++)
            {
                Array.Copy(source.Pixels, source.Offset(0, sy), target.Pixels, target.Offset(left - p, top + y), 4);
                Array.Copy(source.Pixels, source.Offset(source.Width - 1, sy), target.Pixels, target.Offset(left + source.Width - 1 + p, top + y), 4);
            }
        }
    }
}
