using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Scenes;

namespace Lawnguard.Engine.Desktop;

/// <summary>
/// Gets a scene's atlases onto the GPU while the scene before it still runs: files are read and
/// decoded on a worker, and <see cref="Advance"/> uploads them within <see cref="UploadBudgetMs"/> a
/// frame. An asset name is an atlas (with its pages and the parts Forge split it into: "menus" also
/// means "menus-2", "menus_splash" and "menus_splash-2"), a sprite (its atlas), or a sprite-name
/// prefix ending in "/" (every atlas holding a sprite under it).
/// </summary>
public sealed class DesktopAssetPreparer(World world, AtlasTextures textures) : IAssetPreparer
{
    /// <summary>GPU time a frame may spend on uploads: well inside a 60 Hz frame beside the game's own work.</summary>
    public const double UploadBudgetMs = 8;

    private readonly Dictionary<string, string[]> resolved = new(StringComparer.Ordinal);
    private readonly HashSet<string> keep = new(StringComparer.Ordinal);
    private readonly List<string> release = [];

    /// <inheritdoc />
    public void Begin(string assetName)
    {
        foreach (var atlas in AtlasesOf(assetName))
            textures.Prepare(atlas);
    }

    /// <inheritdoc />
    public bool IsReady(string assetName)
    {
        foreach (var atlas in AtlasesOf(assetName))
        {
            if (!textures.IsReady(atlas))
                return false;
        }
        return true;
    }

    /// <summary>Uploads within <see cref="UploadBudgetMs"/>.</summary>
    public void Advance() => textures.Upload(UploadBudgetMs);

    /// <summary>Frees every atlas none of the names stands for.</summary>
    public void KeepOnly(IReadOnlyCollection<string> assetNames)
    {
        ArgumentNullException.ThrowIfNull(assetNames);
        keep.Clear();
        foreach (var name in assetNames)
        {
            foreach (var atlas in AtlasesOf(name))
                keep.Add(atlas);
        }
        release.Clear();
        foreach (var atlas in textures.Names)
        {
            if (!keep.Contains(atlas))
                release.Add(atlas);
        }
        foreach (var atlas in release)
            textures.Release(atlas);
    }

    /// <summary>The atlases an asset name stands for, worked out once per name.</summary>
    public IReadOnlyList<string> AtlasesOf(string assetName)
    {
        ArgumentNullException.ThrowIfNull(assetName);
        if (!resolved.TryGetValue(assetName, out var atlases))
        {
            atlases = Resolve(SpriteCatalog.Of(world), assetName);
            resolved[assetName] = atlases;
        }
        return atlases;
    }

    /// <summary>The atlases of <paramref name="catalog"/> that <paramref name="assetName"/> stands for, sorted.</summary>
    public static string[] Resolve(SpriteCatalog catalog, string assetName)
    {
        var found = new List<string>();
        if (assetName.EndsWith('/'))
        {
            foreach (var name in catalog.SpriteNames)
            {
                if (name.StartsWith(assetName, StringComparison.Ordinal) && catalog.TryGet(name, out var sprite) && !found.Contains(sprite.Atlas))
                    found.Add(sprite.Atlas);
            }
            found.Sort(StringComparer.Ordinal);
            return [.. found];
        }
        foreach (var atlas in catalog.Atlases)
        {
            if (atlas == assetName || (atlas.Length > assetName.Length + 1 && atlas.StartsWith(assetName, StringComparison.Ordinal) && atlas[assetName.Length] is '-' or '_'))
                found.Add(atlas);
        }
        if (found.Count == 0 && catalog.TryGet(assetName, out var single))
            found.Add(single.Atlas);
        found.Sort(StringComparer.Ordinal);
        return [.. found];
    }
}
