using Lawnguard.Engine.Core;
using Lawnguard.Engine.Desktop;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;

namespace Lawnguard.Game.Tests.Support;

/// <summary>The atlases a scene's load prepares, and those its sprites draw, to hold one against the other.</summary>
internal static class DrawnAtlases
{
    /// <summary>The atlases <paramref name="assets"/> stand for, with the house ads' pictures every scene keeps.</summary>
    public static HashSet<string> Prepared(World world, IEnumerable<string> assets)
    {
        var catalog = SpriteCatalog.Of(world);
        var atlases = new HashSet<string>(StringComparer.Ordinal);
        foreach (var asset in assets)
            atlases.UnionWith(DesktopAssetPreparer.Resolve(catalog, asset));
        foreach (var asset in world.Scenes.SharedAssets)
            atlases.UnionWith(DesktopAssetPreparer.Resolve(catalog, asset));
        return atlases;
    }

    /// <summary>Adds the atlas of every sprite drawn right now, in the world and in the interface.</summary>
    public static void Collect(World world, HashSet<string> drawn)
    {
        var renderers = new List<SpriteRenderer>();
        world.FindObjectsOfType(renderers);
        foreach (var r in renderers)
        {
            if (r.IsActiveAndEnabled && r.Sprite is { } sprite)
                drawn.Add(sprite.Atlas);
        }
        var images = new List<Image>();
        world.FindObjectsOfType(images);
        foreach (var image in images)
        {
            if (image.IsActiveAndEnabled && image.ActiveSprite is { } sprite)
                drawn.Add(sprite.Atlas);
        }
    }
}
