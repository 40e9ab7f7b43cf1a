using System.Numerics;
using System.Text.Json;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Diagnostics;

namespace Lawnguard.Engine.Drawing;

/// <summary>
/// Every sprite and frame clip the content folder offers, read from the atlas indexes
/// (sprites/*.json) and the clip files (sprites/clips.json and one sprites/&lt;atlas&gt;.clips.json per
/// atlas). It needs no textures, so headless worlds have it too.
/// </summary>
public sealed class SpriteCatalog
{
    private readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SpriteClip> clips = new(StringComparer.Ordinal);
    private readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);
    private readonly HashSet<string> reportedMissingClips = new(StringComparer.Ordinal);
    private readonly List<string> atlases = [];
    private readonly Logger? log;

    /// <summary>An empty catalogue; missing names are logged to <paramref name="log"/> when given.</summary>
    public SpriteCatalog(Logger? log = null) => this.log = log;

    /// <summary>Every sprite name known.</summary>
    public IReadOnlyCollection<string> SpriteNames => sprites.Keys;

    /// <summary>Every clip name known.</summary>
    public IReadOnlyCollection<string> ClipNames => clips.Keys;

    /// <summary>The atlases read, in the order their indexes were read.</summary>
    public IReadOnlyList<string> Atlases => atlases;

    /// <summary>The world's catalogue, loaded from the content folder on first use.</summary>
    public static SpriteCatalog Of(World world)
    {
        var catalog = world.GetService<SpriteCatalog>();
        if (catalog is null)
        {
            catalog = new SpriteCatalog(world.Log);
            var folder = ContentFolder.TryLocate();
            if (folder is not null)
                catalog.LoadFolder(System.IO.Path.Combine(folder, "sprites"));
            world.SetService(catalog);
        }
        return catalog;
    }

    /// <summary>Adds (or replaces) a sprite under its name.</summary>
    public void Add(Sprite sprite) => sprites[sprite.Name] = sprite;

    /// <summary>Adds (or replaces) a clip under its name.</summary>
    public void AddClip(SpriteClip clip) => clips[clip.Name] = clip;

    /// <summary>The sprite of a name, if there is one; nothing is logged.</summary>
    public bool TryGet(string name, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Sprite? sprite) =>
        sprites.TryGetValue(name, out sprite);

    /// <summary>The sprite, or null with one log line per missing name.</summary>
    public Sprite? Get(string name)
    {
        if (sprites.TryGetValue(name, out var sprite))
            return sprite;
        if (reportedMissing.Add(name))
            log?.Warning("Sprite " + name + " not found");
        return null;
    }

    /// <summary>The clip of a name, if there is one; nothing is logged.</summary>
    public bool TryGetClip(string name, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out SpriteClip? clip) =>
        clips.TryGetValue(name, out clip);

    /// <summary>The clip, or null with one log line per missing name.</summary>
    public SpriteClip? GetClip(string name)
    {
        if (clips.TryGetValue(name, out var clip))
            return clip;
        if (reportedMissingClips.Add(name))
            log?.Warning("Clip " + name + " not found");
        return null;
    }

    /// <summary>
    /// Reads every atlas index and clip file of a sprites folder; a missing folder adds nothing, a broken file is
    /// logged and skipped.
    /// </summary>
    public void LoadFolder(string spritesFolder)
    {
        if (!Directory.Exists(spritesFolder))
            return;
        var files = Directory.GetFiles(spritesFolder, "*.json");
        Array.Sort(files, StringComparer.Ordinal);
        foreach (var file in files)
        {
            try
            {
                using var doc = JsonDocument.Parse(File.ReadAllBytes(file));
                if (IsClipFile(System.IO.Path.GetFileName(file)))
                    ReadClips(doc.RootElement);
                else
                    ReadAtlas(System.IO.Path.GetFileNameWithoutExtension(file), doc.RootElement);
            }
            catch (Exception ex) when (ex is JsonException or IOException or InvalidOperationException or KeyNotFoundException)
            {
                log?.Error("Sprite index " + System.IO.Path.GetFileName(file) + " could not be read: " + ex.Message);
            }
        }
    }

    private static bool IsClipFile(string fileName) =>
        fileName == "clips.json" || fileName.EndsWith(".clips.json", StringComparison.Ordinal);

    private void ReadAtlas(string atlas, JsonElement root)
    {
        atlases.Add(atlas);
        foreach (var s in root.GetProperty("sprites").EnumerateArray())
        {
            var border = Vector4.Zero;
            if (s.TryGetProperty("border", out var b) && b.ValueKind == JsonValueKind.Array && b.GetArrayLength() == 4)
                border = new Vector4(b[0].GetSingle(), b[1].GetSingle(), b[2].GetSingle(), b[3].GetSingle());
            var sprite = new Sprite(
                s.GetProperty("name").GetString()!,
                atlas,
                new Rect(s.GetProperty("x").GetSingle(), s.GetProperty("y").GetSingle(), s.GetProperty("w").GetSingle(), s.GetProperty("h").GetSingle()),
                new Vector2(s.GetProperty("pivotX").GetSingle(), s.GetProperty("pivotY").GetSingle()),
                s.GetProperty("pixelsPerUnit").GetSingle(),
                border);
            sprites[sprite.Name] = sprite;
        }
    }

    private void ReadClips(JsonElement root)
    {
        foreach (var c in root.GetProperty("clips").EnumerateArray())
        {
            var frames = new List<string>();
            foreach (var f in c.GetProperty("frames").EnumerateArray())
                frames.Add(f.GetString()!);
            var rate = c.TryGetProperty("frameRate", out var r) ? r : c.GetProperty("fps");
            var clip = new SpriteClip(c.GetProperty("name").GetString()!, rate.GetSingle(), c.GetProperty("loop").GetBoolean(), frames);
            clips[clip.Name] = clip;
        }
    }
}
