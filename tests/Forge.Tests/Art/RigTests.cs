/*
 * Checks that a Rig places and hides parts through their parents, and that a RigPose keeps a
 * part's transform apart from its hidden flag. The first test renders a two-part rig and reads one
 * pixel per part; the second looks at the pose alone.
 */
using Lawnguard.Forge.Art;
using SkiaSharp;

namespace Lawnguard.Forge.Tests.Art;

public sealed class RigTests
{
    [Theory]
    [InlineData(null, true, true)]
    [InlineData("hand", true, false)]
    [InlineData("arm", false, false)]
    public void A_hidden_part_takes_the_parts_hanging_from_it_along(string? hidden, bool armDrawn, bool handDrawn)
    {
        // An arm square at the left, a hand square hanging from it at the right.
        var rig = new Rig(40, 10, 0, 0);
        rig.Add("arm", null, 5, 5, 0, c => Square(c));
        // The offset counts from the parent, so the hand lands at 5 + 30 = 35 across and 5 + 0 = 5
        // down, the pixel read below.
        rig.Add("hand", "arm", 30, 0, 1, c => Square(c));
        var pose = new RigPose().Set("arm", 0);
        if (hidden is not null)
        {
            pose.Hide(hidden);
        }

        var image = rig.Render(pose);

        Assert.Equal(armDrawn, image.Alpha(5, 5) == 255);
        Assert.Equal(handDrawn, image.Alpha(35, 5) == 255);
    }

    [Fact]
    public void Hiding_keeps_the_transform_set_for_the_part()
    {
        var pose = new RigPose().Set("head", 30, 4, 5).Hide("head");

        Assert.Equal(new PartPose(30, 4, 5, 1, 1, Hidden: true), pose.Of("head"));
        Assert.Equal(PartPose.Rest, pose.Of("other"));
    }

    /// <summary>
    /// Centred on the part's own origin, so the pixel at a part's position lies well inside its
    /// square and reads as fully opaque.
    /// </summary>
    private static void Square(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.Red };
        canvas.DrawRect(-3, -3, 6, 6, paint);
    }
}
