/*
 * Covers templates: object trees built outside the scene, then copied into it by Instantiate.
 * BuildTemplate makes one tree with a child, two behaviours and references pointing both inside
 * and outside it, and the tests compare that tree with its copy. The host is created anew for each
 * test, because xUnit builds a new instance of the class per test.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;

namespace Lawnguard.Engine.Tests.Core;

public sealed class TemplateTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private sealed class Body : Behaviour
    {
        /// <summary>
        /// The fields cover the cases a copy must tell apart: a plain value, a reference into the
        /// tree, a reference out of it, and a list that must not be shared.
        /// </summary>
        public int Price = 100;
        public GameObject? Sprite;
        public GameObject? Outside;
        public List<int> Numbers = [1, 2];
        public int AwakeCount;

        protected internal override void Awake() => AwakeCount++;
    }

    private sealed class Helper : Behaviour
    {
    }

    private GameObject BuildTemplate(GameObject outside) => host.World.Templates.BuildDetached(() =>
    {
        var root = new GameObject("Sun", host.World) { Tag = "Sun" };
        var child = new GameObject("plant", host.World);
        child.Transform.SetParent(root.Transform, false);
        child.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        var body = root.AddComponent<Body>();
        body.Sprite = child;
        body.Outside = outside;
        // Disabled on purpose: enabled would be the same as a freshly added component if the copy
        // lost the flag.
        root.AddComponent<Helper>().Enabled = false;
        return root;
    });

    [Fact]
    public void Templates_are_outside_the_scene_until_copied()
    {
        var outside = new GameObject("outside", host.World);
        var template = BuildTemplate(outside);
        Assert.Null(host.World.Find("Sun"));
        Assert.Equal(0, template.GetComponent<Body>()!.AwakeCount);
        // Frames are run because Awake could otherwise merely be late; the count must still be 0
        // afterwards.
        host.RunFrames(2);
        Assert.Equal(0, template.GetComponent<Body>()!.AwakeCount);
    }

    [Fact]
    public void A_copy_keeps_name_tag_children_values_and_flags_and_points_inside_itself()
    {
        var outside = new GameObject("outside", host.World);
        var template = BuildTemplate(outside);
        // Moves the value away from its initial 100, so a copy that ran only the field
        // initialisers would fail.
        template.GetComponent<Body>()!.Price = 75;

        var copy = host.World.Instantiate(template, new Vector3(2f, 1f, 0f), Quaternion.Identity);
        var body = copy.GetComponent<Body>()!;

        Assert.Equal("Sun", copy.Name);
        Assert.Equal("Sun", copy.Tag);
        Assert.Equal(1, body.AwakeCount);
        Assert.Equal(75, body.Price);
        Assert.False(copy.GetComponent<Helper>()!.Enabled);
        // A reference to an object inside the template is redirected to the matching object in the
        // copy, while the one to "outside" still points at the same object.
        Assert.Same(copy.Transform.GetChild(0).GameObject, body.Sprite);
        Assert.NotSame(template.Transform.GetChild(0).GameObject, body.Sprite);
        Assert.Same(outside, body.Outside);
        // The copy stands at (2, 1, 0) and its child keeps the local offset (0, 0.5, 0), which
        // gives (2, 1.5, 0).
        Assert.Equal(new Vector3(2f, 1.5f, 0f), body.Sprite!.Transform.Position);
        Assert.Same(copy, host.World.Find("Sun"));

        body.Numbers.Add(3);
        Assert.Equal([1, 2], template.GetComponent<Body>()!.Numbers);
    }

    [Fact]
    public void Registered_templates_build_once_and_unknown_names_are_logged()
    {
        var builds = 0;
        host.World.Templates.Register("Pea", () =>
        {
            builds++;
            return new GameObject("Pea", host.World);
        });
        // Two lookups must give the same object from one run of the factory, so a change to a
        // registered template is seen by later lookups.
        Assert.Same(host.World.Templates.Get("Pea"), host.World.Templates.Get("Pea"));
        Assert.Equal(1, builds);
        Assert.Null(host.World.Templates.Get("Nope"));
        Assert.True(host.LogContains("Nope"));
    }
}
