using Lawnguard.Forge.Imaging;
using Lawnguard.Forge.Indexing;

namespace Lawnguard.Forge.Art;

/// <summary>Packs one atlas's sprites into a texture and its index, extruding edges into the padding.</summary>
internal static class AtlasComposer
{
    public const int Padding = 2;

    public static (RgbaImage Texture, AtlasIndex Index) Compose(string atlasName, IReadOnlyList<SpriteArt> sprites)
    {
        ArgumentNullException.ThrowIfNull(sprites);
        var sizes = new (int, int)[sprites.Count];
        for (var i = 0; i < sprites.Count; i++)
        {
            sizes[i] = (sprites[i].Image.Width, sprites[i].Image.Height);
        }

        var layout = AtlasPacker.Pack(sizes, Padding);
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

    // Copies the sprite and repeats its outermost pixels into the padding, so filtering at the rect's
    // edge samples the sprite's own colour instead of a neighbour's.
    private static void Blit(RgbaImage source, RgbaImage target, int left, int top)
    {
        for (var y = -Padding; y < source.Height + Padding; y++)
        {
            var sy = Math.Clamp(y, 0, source.Height - 1);
            for (var x = -Padding; x < source.Width + Padding; x++)
            {
                var sx = Math.Clamp(x, 0, source.Width - 1);
                Array.Copy(source.Pixels, source.Offset(sx, sy), target.Pixels, target.Offset(left + x, top + y), 4);
            }
        }
    }
}
