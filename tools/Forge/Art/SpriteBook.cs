using Lawnguard.Forge.Indexing;

namespace Lawnguard.Forge.Art;

/// <summary>Collects every sprite by atlas and every frame clip, and refuses a name used twice.</summary>
internal sealed class SpriteBook
{
    private readonly SortedDictionary<string, List<SpriteArt>> atlases = new(StringComparer.Ordinal);
    private readonly HashSet<string> names = new(StringComparer.Ordinal);
    private readonly List<ClipEntry> clips = [];

    public IReadOnlyCollection<string> AtlasNames => atlases.Keys;

    public IReadOnlyList<ClipEntry> Clips => clips;

    public void Add(string atlas, SpriteArt sprite)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        if (!names.Add(sprite.Name))
        {
            throw new InvalidOperationException($"sprite name used twice: {sprite.Name}");
        }

        if (!atlases.TryGetValue(atlas, out var list))
        {
            list = [];
            atlases.Add(atlas, list);
        }

        list.Add(sprite);
    }

    public void AddClip(string name, int fps, bool loop, IReadOnlyList<string> frames)
    {
        for (var i = 0; i < clips.Count; i++)
        {
            if (clips[i].Name == name)
            {
                throw new InvalidOperationException($"clip name used twice: {name}");
            }
        }

        clips.Add(new ClipEntry(name, fps, loop, frames));
    }

    public IReadOnlyList<SpriteArt> SpritesOf(string atlas) => atlases[atlas];
}
