/*
 * Checks which renderers and cameras RendererRegistry lists for a world, and in what order. Each
 * test builds its own headless host, creates game objects in its world and reads the result back
 * as object names, so an expected order fits in one short literal. Sprite makes a renderer with a
 * given sorting order, and Order asks the registry afresh on each call, which lets a test change a
 * renderer and compare before and after.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Hosting;

namespace Lawnguard.Engine.Tests.Drawing;

public sealed class RendererRegistryTests
{
    private static SpriteRenderer Sprite(World world, string name, int order)
    {
        var renderer = new GameObject(name, world).AddComponent<SpriteRenderer>();
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>
    /// Joins the names with spaces, so a missing, extra or misplaced renderer fails one string
    /// comparison.
    /// </summary>
    private static string Order(World world)
    {
        var names = new List<string>();
        foreach (var r in RendererRegistry.Of(world).Sorted())
            names.Add(r.GameObject.Name);
        return string.Join(" ", names);
    }

    [Fact]
    public void Renderers_come_back_to_front_by_order_then_creation()
    {
        using var host = new HeadlessHost();
        Sprite(host.World, "a", 5);
        Sprite(host.World, "b", -1);
        Sprite(host.World, "c", 5);
        // Text and sprites share one list. t and d both have order 0 and t is older, so it comes
        // first; a and c tie at 5 in the same way.
        var text = new GameObject("t", host.World).AddComponent<TextMesh>();
        text.SortingOrder = 0;
        Sprite(host.World, "d", 0);
        Assert.Equal("b t d a c", Order(host.World));
    }

    [Fact]
    public void A_changed_order_is_sorted_again()
    {
        using var host = new HeadlessHost();
        var a = Sprite(host.World, "a", 1);
        Sprite(host.World, "b", 2);
        // This read makes the registry produce an order once, so the read after the change fails
        // if that order is kept.
        Assert.Equal("a b", Order(host.World));
        a.SortingOrder = 3;
        Assert.Equal("b a", Order(host.World));
    }

    [Fact]
    public void Disabled_inactive_and_destroyed_renderers_leave_and_come_back()
    {
        using var host = new HeadlessHost();
        var a = Sprite(host.World, "a", 0);
        var b = Sprite(host.World, "b", 1);
        var c = Sprite(host.World, "c", 2);
        a.Enabled = false;
        b.GameObject.SetActive(false);
        Assert.Equal("c", Order(host.World));
        a.Enabled = true;
        b.GameObject.SetActive(true);
        Assert.Equal("a b c", Order(host.World));
        host.World.Destroy(b.GameObject);
        // The check relies on the object being gone only after a full step, not right after
        // Destroy.
        host.Step();
        Assert.Equal("a c", Order(host.World));
        Assert.Equal(2, RendererRegistry.Of(host.World).Count);
    }

    [Fact]
    public void Templates_are_never_drawn_and_their_copies_are_drawn_after_older_ones()
    {
        using var host = new HeadlessHost();
        host.World.Templates.Register("Thing", () =>
        {
            var obj = new GameObject("Thing");
            obj.AddComponent<SpriteRenderer>().SortingOrder = 1;
            return obj;
        });
        var template = host.World.Templates.Get("Thing")!;
        Sprite(host.World, "old", 1);
        // The template already exists with a renderer of the same order, yet only the sprite made
        // in the world may appear.
        Assert.Equal("old", Order(host.World));
        host.World.Instantiate(template);
        host.World.Instantiate(template);
        Assert.Equal("old Thing Thing", Order(host.World));
        var copies = RendererRegistry.Of(host.World).Sorted();
        // Both copies are named Thing, so the string above cannot tell them apart; the serials
        // show that the tie went to the lower one.
        Assert.True(copies[1].Serial < copies[2].Serial);
    }

    [Fact]
    public void Cameras_come_by_depth_and_leave_when_disabled()
    {
        using var host = new HeadlessHost();
        var far = new GameObject("far", host.World).AddComponent<Camera>();
        far.Depth = 2;
        var near = new GameObject("near", host.World).AddComponent<Camera>();
        near.Depth = -1;
        var mid = new GameObject("mid", host.World).AddComponent<Camera>();
        mid.Depth = 0;
        var cameras = RendererRegistry.Of(host.World).Cameras;
        Assert.Equal(["near", "mid", "far"], cameras.Select(c => c.GameObject.Name));
        mid.Enabled = false;
        // Moves far from last to first, ahead of near at -1, so depth has to be read again after
        // the first listing.
        far.Depth = -5;
        Assert.Equal(["far", "near"], RendererRegistry.Of(host.World).Cameras.Select(c => c.GameObject.Name));
    }
}
