/*
 * Pins down the transform arithmetic and the parent-child tree. Most expected numbers come from
 * the parent made by Pair, which is moved, turned a quarter and doubled in size, so a wrong order
 * of scale, turn and move gives a visibly different point. The rest covers translation, angle
 * ranges, lookup by path and sibling order.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;

namespace Lawnguard.Engine.Tests.Core;

public sealed class TransformTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The whole-number third argument is a count of decimal places, which absorbs the rounding
    /// left by the trigonometry.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 4);
        Assert.Equal(expected.Y, actual.Y, 4);
        Assert.Equal(expected.Z, actual.Z, 4);
    }

    private (Transform Parent, Transform Child) Pair()
    {
        var parent = new GameObject("parent", host.World).Transform;
        parent.LocalPosition = new Vector3(2f, 1f, 0f);
        parent.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        parent.LocalScale = new Vector3(2f, 2f, 1f);
        var child = new GameObject("child", host.World).Transform;
        // With worldPositionStays false the child takes on the parent's turn and scale instead of
        // having them cancelled out.
        child.SetParent(parent, worldPositionStays: false);
        child.LocalPosition = new Vector3(1f, 0f, 0f);
        return (parent, child);
    }

    [Fact]
    public void World_values_come_from_the_parent_chain_and_can_be_set_back()
    {
        var (parent, child) = Pair();

        // One unit along x, scaled by 2 and turned a quarter: two units up from the parent.
        Near(new Vector3(2f, 3f, 0f), child.Position);
        Assert.Equal(90f, child.EulerAngles.Z, 3);
        Near(new Vector3(2f, 2f, 1f), child.LossyScale);

        child.Position = new Vector3(0f, 1f, 0f);
        // Setting a world position runs the chain backwards: (0, 1) less the parent's (2, 1) is
        // (-2, 0), turned back a quarter it is (0, 2), and halved it is (0, 1).
        Near(new Vector3(0f, 1f, 0f), child.LocalPosition);
        Near(new Vector3(0f, 1f, 0f), parent.InverseTransformPoint(child.Position));
        Near(child.Position, parent.TransformPoint(child.LocalPosition));
    }

    /// <summary>
    /// When local values are kept, (2, 3) doubles to (4, 6), turns to (-6, 4) and moves by (2, 1)
    /// to (-4, 5). When the world place is kept, the local point becomes (1, 0), the same as for
    /// Pair's child.
    /// </summary>
    [Theory]
    [InlineData(true, 2f, 3f, 1f, 0f, 0f, 1f)]     // stays put in the world: the parent's turn and scale are undone
    [InlineData(false, -4f, 5f, 2f, 3f, 90f, 2f)]  // keeps its local values, so the parent moves, turns and scales it
    public void Reparenting_keeps_world_or_local_values(
        bool worldPositionStays, float x, float y, float localX, float localY, float worldTurn, float worldScale)
    {
        var (parent, _) = Pair();
        var mover = new GameObject("mover", host.World).Transform;
        mover.Position = new Vector3(2f, 3f, 0f);

        mover.SetParent(parent, worldPositionStays);

        Near(new Vector3(x, y, 0f), mover.Position);
        Near(new Vector3(localX, localY, 0f), mover.LocalPosition);
        Assert.Equal(worldTurn, mover.EulerAngles.Z, 3);
        Near(new Vector3(worldScale, worldScale, 1f), mover.LossyScale);
        Assert.Same(parent, mover.Parent);
        // Pair has already put one child under this parent, so the mover is the second.
        Assert.Equal(2, parent.ChildCount);
    }

    [Theory]
    [InlineData(Space.Self, -1f, 1f)]   // the object's x points up after a quarter turn
    [InlineData(Space.World, 0f, 0f)]
    public void Translate_moves_along_the_object_or_the_world_axes(Space space, float x, float y)
    {
        var t = new GameObject("mover", host.World).Transform;
        t.Position = new Vector3(-1f, 0f, 0f);
        t.EulerAngles = new Vector3(0f, 0f, 90f);

        // The step (1, 0) becomes (0, 1) in the object's own axes and ends at (-1, 1); along the
        // world axes it stays (1, 0) and ends at (0, 0).
        t.Translate(1f, 0f, 0f, space);

        Near(new Vector3(x, y, 0f), t.Position);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(45f)]
    [InlineData(180f)]
    [InlineData(270f)]
    public void A_turn_about_z_reads_back_in_degrees_from_0_to_360(float degrees)
    {
        var t = new GameObject("turner", host.World).Transform;

        t.LocalRotation = Euler.FromZ(degrees);

        Assert.Equal(degrees, t.LocalEulerAngles.Z, 3);
        // Whatever the start, the turns add up to -90, which must read back as 270. From 45, for
        // example, the step is -135.
        t.Rotate(new Vector3(0f, 0f, -degrees - 90f));
        Assert.Equal(270f, t.LocalEulerAngles.Z, 3);
    }

    [Fact]
    public void Children_are_found_by_name_and_path_and_keep_their_order()
    {
        var root = new GameObject("root", host.World).Transform;
        var a = new GameObject("a", host.World).Transform;
        var b = new GameObject("b", host.World).Transform;
        var leaf = new GameObject("plant", host.World).Transform;
        a.SetParent(root);
        b.SetParent(root);
        leaf.SetParent(b);

        Assert.Same(leaf, root.Find("b/plant"));
        Assert.Same(a, root.Find("a"));
        // The path is followed one level at a time: "plant" exists, but under b, so looking under
        // a finds nothing.
        Assert.Null(root.Find("a/plant"));
        Assert.Null(root.Find("b/"));
        Assert.Null(root.Find(""));

        b.SetAsFirstSibling();
        Assert.Same(b, root.GetChild(0));
        Assert.Equal(1, a.GetSiblingIndex());
        Assert.Same(root, leaf.Root);
        // The root would become a child of its own descendant, and a walk up the parents would
        // never end, so the call throws.
        Assert.Throws<InvalidOperationException>(() => root.SetParent(leaf));
    }
}
