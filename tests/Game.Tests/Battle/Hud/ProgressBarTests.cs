/*
 * Checks how ProgressBar turns a share from 0 to 1 into a fill, a head position and flag
 * positions. Bar builds the small object tree the component works on, and the tests then call
 * SetProgress or InitWithFlag directly, without running frames.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Hud;

namespace Lawnguard.Game.Tests.Battle.Hud;

public sealed class ProgressBarTests
{
    /// <summary>
    /// The renderer handed out as full sits on the object "empty", a child of "full". Its FillShare
    /// is therefore the part not yet done, which is why the test expects 1 - fill.
    /// </summary>
    private static ProgressBar Bar(World world, out SpriteRenderer full, out GameObject head)
    {
        var bar = new GameObject("ProgressBar", world);
        var fullObject = new GameObject("full", world);
        fullObject.Transform.SetParent(bar.Transform, false);
        var empty = new GameObject("empty", world);
        empty.Transform.SetParent(fullObject.Transform, false);
        full = empty.AddComponent<SpriteRenderer>();
        head = new GameObject("head", world);
        head.Transform.SetParent(bar.Transform, false);
        var flag = world.Templates.BuildDetached(() => new GameObject("flag", world) { Tag = "Flag" });
        var component = bar.AddComponent<ProgressBar>();
        component.flagPrefab = flag;
        return component;
    }

    /// <summary>
    /// The head runs right to left: x = 0.69 - 1.38 * share, so 0.5 lands on 0 and 1 on -0.69.
    /// Values outside the range are clamped, and NaN counts as 0.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f, 0.69f)]
    [InlineData(0f, 0f, 0.69f)]
    [InlineData(0.5f, 0.5f, 0f)]
    [InlineData(1f, 1f, -0.69f)]
    [InlineData(2f, 1f, -0.69f)]
    [InlineData(float.NaN, 0f, 0.69f)]
    [InlineData(float.PositiveInfinity, 1f, -0.69f)]
    public void SetProgress_clamps_and_moves_the_head(float p, float fill, float headX)
    {
        using var world = new World();
        var bar = Bar(world, out var full, out var head);
        bar.SetProgress(p);
        Assert.Equal(1f - fill, full.FillShare, 5);
        Assert.Equal(fill, bar.Progress, 5);
        Assert.Equal(headX, head.Transform.LocalPosition.X, 5);
        Assert.Equal(0.03f, head.Transform.LocalPosition.Y, 5);
    }

    [Fact]
    public void InitWithFlag_adds_flags_at_their_shares_and_keeps_old_ones()
    {
        using var world = new World();
        var bar = Bar(world, out _, out _);
        bar.InitWithFlag([0.5f]);
        // Shares are clamped here too: 1.5 becomes 1 (x -0.69) and -1 becomes 0 (x 0.69).
        bar.InitWithFlag([1.5f, -1f]);

        var flags = world.FindAllWithTag("Flag");
        // One flag from the first call and two from the second; the detached template is not
        // counted.
        Assert.Equal(3, flags.Length);
        Assert.All(flags, f => Assert.Same(bar.Transform, f.Transform.Parent));
        Assert.Equal(0f, flags[0].Transform.LocalPosition.X, 5);
        Assert.Equal(0.06f, flags[0].Transform.LocalPosition.Y, 5);
        Assert.Equal(-0.69f, flags[1].Transform.LocalPosition.X, 5);
        Assert.Equal(0.69f, flags[2].Transform.LocalPosition.X, 5);
    }
}
