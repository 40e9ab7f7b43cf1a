/*
 * Draws the zombie art of one look, day or night, into a SpriteBook, picks one kind's frames by
 * name prefix and scans their border pixels. A hat that reaches the border is taken as cut, so
 * those pixels must be fully transparent.
 */
using Lawnguard.Forge.Art;
using Lawnguard.Forge.Art.Zombies;

namespace Lawnguard.Forge.Tests.Art;

/// <summary>The hats of the armoured kinds fit in their frames: no clip cuts a cone or a bucket at the frame's top or front edge.</summary>
public sealed class ZombieFrameTests
{
    [Theory]
    [InlineData(false, "ConeheadZombie")]
    [InlineData(false, "BucketheadZombie")]
    [InlineData(true, "ConeheadZombie")]
    [InlineData(true, "BucketheadZombie")]
    public void A_hat_never_touches_the_top_or_the_front_edge_of_its_frame(bool night, string kind)
    {
        var book = new SpriteBook("zombies");
        new ZombieLooksArt(night).Draw(book);
        // For example, true with "ConeheadZombie" gives "Zombies/ConeheadZombieNight/".
        var prefix = "Zombies/" + kind + (night ? "Night" : "Day") + "/";
        var checkedFrames = 0;
        foreach (var sprite in book.Sprites)
        {
            if (!sprite.Name.StartsWith(prefix, StringComparison.Ordinal))
            {
                continue;
            }

            checkedFrames++;
            var image = sprite.Image;
            for (var x = 0; x < image.Width; x++)
            {
                Assert.True(image.Alpha(x, 0) == 0, sprite.Name + " is cut at the top, x " + x);
            }

            // The front is the left edge, column 0.
            for (var y = 0; y < image.Height; y++)
            {
                Assert.True(image.Alpha(0, y) == 0, sprite.Name + " is cut at the front, y " + y);
            }
        }

        // Without this count a renamed kind would match no sprite and the test would pass without
        // checking anything.
        Assert.True(checkedFrames > 0, "no frames under " + prefix);
    }
}
