/*
 * Gathers the drawn sprites of one atlas and the clips that play them, throwing as soon as one
 * breaks a rule. Drawing code adds sprites first and clips after, because a clip may name only
 * sprites already held. The two name sets mirror the lists and serve the duplicate and frame
 * checks. Once drawing is done, Parts sorts the sprites into the main atlas and its parts by
 * asking the optional partOf function. The collections have no locking, so Rig.AddClip draws in
 * parallel but adds from one thread.
 */
using Lawnguard.Forge.Indexing;

namespace Lawnguard.Forge.Art;

/// <summary>The sprites and frame clips of one art group, refusing a name used twice.</summary>
internal sealed class SpriteBook
{
    private readonly List<SpriteArt> sprites = [];
    /// <summary>
    /// Ordinal comparison makes names that differ only in case two separate sprites.
    /// </summary>
    private readonly HashSet<string> spriteNames = new(StringComparer.Ordinal);
    private readonly List<ClipEntry> clips = [];
    private readonly HashSet<string> clipNames = new(StringComparer.Ordinal);

    public SpriteBook(string atlas, Func<string, string?>? partOf = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(atlas);
        Atlas = atlas;
        this.partOf = partOf;
    }

    private readonly Func<string, string?>? partOf;

    public string Atlas { get; }

    public IReadOnlyList<SpriteArt> Sprites => sprites;

    public IReadOnlyList<ClipEntry> Clips => clips;

    public void Add(SpriteArt sprite)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        // Both checks run before the list changes, so a refused sprite never appears in Sprites.
        var problem = Problem(sprite);
        if (problem is not null)
        {
            throw new InvalidOperationException($"sprite {sprite.Name} in {Atlas}: {problem}");
        }

        if (!spriteNames.Add(sprite.Name))
        {
            throw new InvalidOperationException($"sprite name used twice in {Atlas}: {sprite.Name}");
        }

        sprites.Add(sprite);
    }

    public void AddClip(string name, int frameRate, bool loop, IReadOnlyList<string> frames)
    {
        ArgumentNullException.ThrowIfNull(frames);
        if (!clipNames.Add(name))
        {
            throw new InvalidOperationException($"clip name used twice in {Atlas}: {name}");
        }

        // Frames are matched by name, so their sprites must already be in the book; Rig.AddClip
        // adds them just before.
        foreach (var frame in frames)
        {
            if (!spriteNames.Contains(frame))
            {
                throw new InvalidOperationException($"clip {name} names a frame not drawn in {Atlas}: {frame}");
            }
        }

        clips.Add(new ClipEntry(name, frameRate, loop, frames));
    }

    public bool Contains(string spriteName) => spriteNames.Contains(spriteName);

    /// <summary>
    /// The atlases the sprites go to, in drawing order within each: the group's own first (left out
    /// when every sprite has a part), then each part in the order its first sprite was drawn.
    /// </summary>
    public List<(string Atlas, List<SpriteArt> Sprites)> Parts()
    {
        var main = new List<SpriteArt>();
        var parts = new List<(string Atlas, List<SpriteArt> Sprites)>();
        foreach (var sprite in sprites)
        {
            // A null answer, or having no partOf at all, keeps the sprite in the group's own
            // atlas.
            var part = partOf?.Invoke(sprite.Name);
            if (part is null)
            {
                main.Add(sprite);
                continue;
            }

            if (!ArtForge.IsGroupName(part))
            {
                throw new InvalidOperationException($"sprite {sprite.Name} in {Atlas}: a part is lower-case letters and digits, not {part}");
            }

            var atlas = Atlas + ArtForge.PartSeparator + part;
            // Searching a list keeps the parts in first-seen order, which a dictionary would not
            // promise.
            var index = parts.FindIndex(p => p.Atlas == atlas);
            if (index < 0)
            {
                parts.Add((atlas, []));
                index = parts.Count - 1;
            }

            parts[index].Sprites.Add(sprite);
        }

        // An empty book still yields its own atlas with an empty list, so the result has at least
        // one entry.
        if (main.Count > 0 || parts.Count == 0)
        {
            parts.Insert(0, (Atlas, main));
        }

        return parts;
    }

    // What the engine could not use as drawn: caught here, where the drawing code is named.
    private static string? Problem(SpriteArt sprite)
    {
        if (string.IsNullOrWhiteSpace(sprite.Name) || sprite.Name.Trim() != sprite.Name)
        {
            return "the name is empty or has spaces at an end";
        }

        // Written as a negated range test so that a NaN pivot fails too.
        if (!(sprite.PivotX >= 0 && sprite.PivotX <= 1 && sprite.PivotY >= 0 && sprite.PivotY <= 1))
        {
            return $"the pivot ({sprite.PivotX}, {sprite.PivotY}) is outside 0..1";
        }

        if (sprite.PixelsPerUnit <= 0)
        {
            return "pixels per unit must be above 0";
        }

        if (sprite.Border is { } b)
        {
            if (b.Count != 4 || b[0] < 0 || b[1] < 0 || b[2] < 0 || b[3] < 0)
            {
                return "a border is four pixel counts, none below 0 (left, bottom, right, top)";
            }

            // Borders may meet exactly: the 456 x 36 progress fill with 18 on each side gives 18 +
            // 18 = 36 and passes, leaving no middle row.
            if (b[0] + b[2] > sprite.Image.Width || b[1] + b[3] > sprite.Image.Height)
            {
                return $"the border [{string.Join(", ", b)}] is wider or taller than the {sprite.Image.Width} x {sprite.Image.Height} picture";
            }
        }

        return null;
    }
}
