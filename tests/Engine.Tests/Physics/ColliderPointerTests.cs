/*
 * Checks that ColliderPointer turns a button press into one OnMouseDown call on the frontmost
 * collider under the pointer. The constructor prepares screen size, a camera tagged MainCamera and
 * the pointer handling before each test. Target then places objects with a sprite, a circle and a
 * counter, and the host's helpers press and release at world positions.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Physics;

namespace Lawnguard.Engine.Tests.Physics;

public sealed class ColliderPointerTests : IDisposable
{
    private readonly HeadlessHost host = new(1f / 60f);

    public ColliderPointerTests()
    {
        host.SetScreenSize(800, 600);
        var camera = new GameObject("Main Camera", host.World) { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>().OrthographicSize = 3f;
        ColliderPointer.Use(host.World);
    }

    public void Dispose() => host.Dispose();

    private sealed class Taps : Behaviour, IMouseDownHandler
    {
        public int count;

        public void OnMouseDown() => count++;
    }

    private Taps Target(string name, Vector3 at, int order = 0, bool enabled = true)
    {
        var obj = new GameObject(name, host.World);
        obj.Transform.Position = at;
        obj.AddComponent<SpriteRenderer>().SortingOrder = order;
        obj.AddComponent<CircleCollider2D>().Radius = 0.5f;
        var taps = obj.AddComponent<Taps>();
        taps.Enabled = enabled;
        return taps;
    }

    [Fact]
    public void A_press_reaches_the_topmost_collider_under_the_pointer_once_even_when_switched_off()
    {
        // The circles have radius 0.5 and centres 0.2 apart, so a press at 0.1 lies in both, and
        // order 5 wins over 1. The winner's Taps is disabled and must be called all the same.
        var below = Target("below", Vector3.Zero, order: 1);
        var above = Target("above", new Vector3(0.2f, 0f, 0f), order: 5, enabled: false);
        host.ClickWorld(new Vector3(0.1f, 0f, 0f));
        Assert.Equal(1, above.count);
        Assert.Equal(0, below.count);
        // Holding the button down is not another press.
        host.PressWorld(new Vector3(0.1f, 0f, 0f));
        host.RunFrames(5);
        // One for the click and one for the new press; the five frames of holding add nothing.
        Assert.Equal(2, above.count);
    }

    [Fact]
    public void A_press_beside_every_collider_or_a_release_reaches_nobody()
    {
        var target = Target("target", Vector3.Zero);
        // About 2.83 from the centre, well outside the radius of 0.5. The release that follows is
        // right over the target and must not count either.
        host.ClickWorld(new Vector3(2f, 2f, 0f));
        host.ReleaseWorld(Vector3.Zero);
        host.RunFrames(1);
        Assert.Equal(0, target.count);
    }

    [Fact]
    public void Using_it_twice_delivers_each_press_once()
    {
        // The constructor has already done this for the same world; a second handler would raise
        // the count to 2.
        ColliderPointer.Use(host.World);
        var target = Target("target", Vector3.Zero);
        host.ClickWorld(Vector3.Zero);
        Assert.Equal(1, target.count);
    }
}
