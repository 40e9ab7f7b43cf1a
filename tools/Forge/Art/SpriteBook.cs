using Lawnguard.Forge.Indexing;

namespace Lawnguard.Forge.Art;

/// <summary>The sprites and frame clips of one art group, refusing a name used twice.</summary>
internal sealed class SpriteBook
{
    private readonly List<SpriteArt> sprites = [];
    private readonly HashSet<string> spriteNames = new(StringComparer.Ordinal);
    private readonly List<ClipEntry> clips = [];
    private readonly HashSet<string> clipNames = new(StringComparer.Ordinal);

    public SpriteBook(string atlas)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(atlas);
        Atlas = atlas;
    }

    public string Atlas { get; }

    public IReadOnlyList<SpriteArt> Sprites => sprites;

    public IReadOnlyList<ClipEntry> Clips => clips;

    public void Add(SpriteArt sprite)
    {
        ArgumentNullException.ThrowIfNull(sprite);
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
}
