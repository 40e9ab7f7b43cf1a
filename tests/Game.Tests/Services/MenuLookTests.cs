/*
 * Follows the sprite of a level tile on the start screen through a pointer gesture: at rest,
 * hovered, pressed, then let go elsewhere. The host's pointer is moved first and a frame is
 * stepped after it, and only then is the image compared with the catalog's sprite.
 */
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Services.Menus;

namespace Lawnguard.Game.Tests.Services;

public sealed class MenuLookTests
{
    [Fact]
    public void A_level_tile_lights_under_the_pointer_and_sinks_while_pressed()
    {
        using var run = new StartScreenHost();
        run.Settings.IsFromGame = true;
        run.Enter();
        run.Ads.CloseFullScreen();
        run.Game.Host.Step();
        var tile = run.Game.World.Find("Level (3)")!;
        var image = tile.GetComponent<Image>()!;
        var sprites = SpriteCatalog.Of(run.Game.World);
        var over = new Lawnguard.Engine.Hosting.Player(run.Game.Host).ScreenPointOf("Level (3)");

        Assert.Same(sprites.Get("Menus/level_tile_normal"), image.Sprite);
        run.Game.Host.MovePointer(over);
        run.Game.Host.Step();
        Assert.Same(sprites.Get("Menus/level_tile_hover"), image.Sprite);
        run.Game.Host.Press(over);
        run.Game.Host.Step();
        Assert.Same(sprites.Get("Menus/level_tile_pressed"), image.Sprite);
        // Letting go at (5, 5) instead of over the tile ends the press and the hover together, so
        // the normal sprite must return, not the hover one.
        run.Game.Host.Release(new System.Numerics.Vector2(5f, 5f));
        run.Game.Host.Step();
        run.Game.Host.Step();
        Assert.Same(sprites.Get("Menus/level_tile_normal"), image.Sprite);
        Assert.Equal(HoverSprite.PictureTints, tile.GetComponent<Button>()!.Colors);
    }
}
