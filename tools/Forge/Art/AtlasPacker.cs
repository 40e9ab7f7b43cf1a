namespace Lawnguard.Forge.Art;

/// <summary>
/// Shelf packing, tallest first. It is deterministic (ties broken by input order) and, for sprites of
/// few distinct heights such as animation frames, wastes little.
/// </summary>
internal static class AtlasPacker
{
    /// <summary>The largest texture side every desktop GPU the game targets takes.</summary>
    public const int MaxSize = 4096;

    /// <summary>Each size gets <paramref name="padding"/> pixels on every side for edge extrusion.</summary>
    public static AtlasLayout Pack(IReadOnlyList<(int Width, int Height)> sizes, int padding, int maxSize = MaxSize) =>
        TryPack(sizes, padding, maxSize)
        ?? throw new InvalidOperationException($"sprites do not fit a {maxSize} x {maxSize} atlas");

    /// <summary>The smallest-area layout that fits within <paramref name="maxSize"/> on both sides, or null.</summary>
    public static AtlasLayout? TryPack(IReadOnlyList<(int Width, int Height)> sizes, int padding, int maxSize = MaxSize)
    {
        ArgumentNullException.ThrowIfNull(sizes);
        AtlasLayout? best = null;
        for (var width = 256; width <= maxSize; width *= 2)
        {
            var layout = TryPackWidth(sizes, padding, width, maxSize);
            if (layout is not null && (best is null || (long)layout.Width * layout.Height < (long)best.Width * best.Height))
            {
                best = layout;
            }
        }

        return best;
    }

    private static AtlasLayout? TryPackWidth(IReadOnlyList<(int Width, int Height)> sizes, int padding, int width, int maxSize)
    {
        var order = new int[sizes.Count];
        for (var i = 0; i < order.Length; i++)
        {
            order[i] = i;
        }

        // A stable sort keeps equal sizes in the order they were drawn.
        var sorted = order.OrderByDescending(i => sizes[i].Height).ThenByDescending(i => sizes[i].Width).ToArray();
        var rects = new PackedRect[sizes.Count];
        int x = 0, y = 0, shelfHeight = 0, usedWidth = 0;
        foreach (var index in sorted)
        {
            var (w, h) = sizes[index];
            var cellW = w + (2 * padding);
            var cellH = h + (2 * padding);
            if (cellW > width)
            {
                return null;
            }

            if (x + cellW > width)
            {
                y += shelfHeight;
                x = 0;
                shelfHeight = 0;
            }

            rects[index] = new PackedRect(x + padding, y + padding, w, h);
            x += cellW;
            usedWidth = Math.Max(usedWidth, x);
            shelfHeight = Math.Max(shelfHeight, cellH);
        }

        var height = y + shelfHeight;
        return height > maxSize ? null : new AtlasLayout(usedWidth, height, rects);
    }
}
