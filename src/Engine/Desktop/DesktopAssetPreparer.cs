using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Scenes;

namespace Lawnguard.Engine.Desktop;

/// <summary>
/// Reads a scene's textures while it loads in the background, so its first frame does not stall:
/// an asset name is an atlas, or a sprite whose atlas is read.
/// </summary>
public sealed class DesktopAssetPreparer(World world, AtlasTextures textures) : IAssetPreparer
{
    /// <summary>
    /// Reads the texture of the named atlas, or of the atlas holding the named sprite; other names are ignored.
    /// </summary>
    public void Prepare(string assetName)
    {
        var catalog = SpriteCatalog.Of(world);
        foreach (var atlas in catalog.Atlases)
        {
            if (atlas == assetName)
            {
                textures.Get(atlas);
                return;
            }
        }
        if (catalog.TryGet(assetName, out var sprite))
            textures.Get(sprite.Atlas);
    }
}
