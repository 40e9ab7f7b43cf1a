using Lawnguard.Engine.Diagnostics;
using Microsoft.Xna.Framework.Graphics;

namespace Lawnguard.Engine.Desktop;

/// <summary>
/// The atlas pictures as textures, read from sprites/&lt;atlas&gt;.png on first use. Colours are
/// premultiplied while loading, which is the one blend mode the whole game draws with.
/// </summary>
public sealed class AtlasTextures : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly string? spritesFolder;
    private readonly Logger log;
    private readonly Dictionary<string, Texture2D?> textures = new(StringComparer.Ordinal);
    private string? lastName;
    private Texture2D? lastTexture;

    /// <summary>
    /// Reads atlases from <paramref name="spritesFolder"/> (null: each atlas is missing, logged once).
    /// </summary>
    public AtlasTextures(GraphicsDevice device, string? spritesFolder, Logger log)
    {
        this.device = device;
        this.spritesFolder = spritesFolder;
        this.log = log;
    }

    /// <summary>How many atlases were read or registered so far, missing ones included.</summary>
    public int LoadedCount => textures.Count;

    /// <summary>Uses a texture made elsewhere (benchmarks, generated pictures) for an atlas name.</summary>
    public void Register(string atlas, Texture2D texture)
    {
        textures[atlas] = texture;
        lastName = null;
    }

    /// <summary>The atlas texture, or null (logged once) when its file is missing or unreadable.</summary>
    public Texture2D? Get(string atlas)
    {
        // Sprites of one atlas share the name string, so a run of them skips the lookup.
        if (ReferenceEquals(atlas, lastName))
            return lastTexture;
        if (!textures.TryGetValue(atlas, out var texture))
        {
            texture = Load(atlas);
            textures[atlas] = texture;
        }
        lastName = atlas;
        lastTexture = texture;
        return texture;
    }

    private Texture2D? Load(string atlas)
    {
        if (spritesFolder is null)
        {
            log.Error("No content folder for atlas " + atlas);
            return null;
        }
        var path = Path.Combine(spritesFolder, atlas + ".png");
        try
        {
            using var stream = File.OpenRead(path);
            return Texture2D.FromStream(device, stream, DefaultColorProcessors.PremultiplyAlpha);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException)
        {
            log.Error("Atlas " + atlas + " could not be loaded: " + ex.Message);
            return null;
        }
    }

    /// <summary>Frees every texture read or registered.</summary>
    public void Dispose()
    {
        foreach (var texture in textures.Values)
            texture?.Dispose();
        textures.Clear();
    }
}
