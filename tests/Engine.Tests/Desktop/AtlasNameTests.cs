/*
 * Checks how an asset name is turned into the atlases to load. The small catalog holds near misses
 * such as "menuscape" beside "menus", so plain prefix matching on atlas names would be caught.
 */
using Lawnguard.Engine.Desktop;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Engine.Tests.Desktop;

public sealed class AtlasNameTests
{
    private static SpriteCatalog Catalog()
    {
        var catalog = new SpriteCatalog();
        foreach (var (sprite, atlas) in new[]
        {
            ("Menus/tile", "menus"), ("Menus/tile2", "menus-2"), ("Menus/logo", "menus_splash"), ("Menus/ad", "menus_ads"),
            ("Menuscape/sky", "menuscape"), ("Plants/PeaPod/idle_00", "plants_peapod"), ("Plants/PeaPod/idle_01", "plants_peapod-2"),
            ("Plants/Spike", "plants"), ("Plants/PeaPodder/idle_00", "plants_peapodder"),
        })
        {
            // Rectangle, pivot and scale are fillers; these tests depend on the sprite and atlas
            // names.
            catalog.Add(new Sprite(sprite, atlas, new Lawnguard.Engine.Core.Rect(0, 0, 1, 1), default, 100));
        }
        return catalog;
    }

    /// <summary>
    /// An atlas name brings its "-2" pages and "_" parts, a sprite name brings just the atlas
    /// holding it, and a name ending in a slash gathers the atlases of the sprites below it. The
    /// slash is what keeps PeaPodder out of PeaPod.
    /// </summary>
    [Theory]
    [InlineData("menus", "menus menus-2 menus_ads menus_splash")]
    [InlineData("menus_splash", "menus_splash")]
    [InlineData("Menus/logo", "menus_splash")]
    [InlineData("Plants/PeaPod/", "plants_peapod plants_peapod-2")]
    [InlineData("Plants/Spike", "plants")]
    [InlineData("nothing", "")]
    public void An_asset_name_stands_for_an_atlas_with_its_pages_and_parts_a_sprite_or_a_prefix(string asset, string atlases)
    {
        var found = DesktopAssetPreparer.Resolve(Catalog(), asset);
        // The result order is not part of the contract. Ordinal sorting puts "-" before "_", which
        // is the order the expected strings are written in.
        Array.Sort(found, StringComparer.Ordinal);

        Assert.Equal(atlases, string.Join(' ', found));
    }
}
