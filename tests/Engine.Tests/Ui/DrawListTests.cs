/*
 * Checks the list of draw items that the UI system makes from canvases: their order, colours, clip
 * rectangles, border and outline sizes, and that rebuilding it allocates nothing. xUnit makes a
 * new instance of the class for a test case, so the constructor supplies a fresh headless world
 * with one empty canvas and Dispose ends it. A test adds elements to that canvas, calls Build to
 * fill the shared list, then reads the list through Kinds or by index. Elements must be in place
 * before Build, because the assertions look at what that call produced.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Ui;

namespace Lawnguard.Engine.Tests.Ui;

public sealed class DrawListTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Canvas canvas;
    /// <summary>
    /// The same list is passed to repeated builds, so the allocation test measures refilling it and
    /// not creating it.
    /// </summary>
    private readonly UiDrawList list = new();

    public DrawListTests() => canvas = UiBuild.Canvas("Canvas", world: host.World);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The size passed here decides the canvas scale, as the outline test shows by changing only
    /// this height. No frame is stepped first, so the build itself has to bring the layout up to
    /// date.
    /// </summary>
    private void Build(int width = 1920, int height = 1080) => UiSystem.Of(host.World).BuildDrawList(list, width, height);

    private string Kinds()
    {
        var parts = new List<string>();
        // Text items carry their string so that two texts can be told apart; other kinds show just
        // their name, as in "PushClip, Image, PopClip".
        foreach (var item in list.Items)
            parts.Add(item.Kind == UiDrawKind.Text ? "Text " + item.Text : item.Kind.ToString());
        return string.Join(", ", parts);
    }

    [Fact]
    public void Items_come_back_to_front_by_canvas_order_then_hierarchy()
    {
        // Order 1 puts this canvas after the fixture's canvas, although its text is added before
        // anything on the other one. Within a canvas the walk is depth first: Back, its child,
        // then Back's sibling.
        var top = UiBuild.Canvas("Top", sortingOrder: 1, world: host.World);
        UiBuild.Text(top.GameObject, "T", "top", Placement.Fill());
        var back = UiBuild.Image(canvas.GameObject, "Back", null, Placement.Fill(), Color.Black);
        UiBuild.Text(back.GameObject, "Child", "child", Placement.Fill());
        UiBuild.Text(canvas.GameObject, "Sibling", "sibling", Placement.Fill());

        Build();

        Assert.Equal("Image, Text child, Text sibling, Text top", Kinds());
        Assert.Equal(Color.Black, list[0].Color);
        Assert.Equal(new Rect(0f, 0f, 1920f, 1080f), list[0].ScreenRect);
    }

    [Fact]
    public void Hidden_faded_and_empty_things_are_left_out_and_groups_multiply_alpha()
    {
        // The panel is given no colour and adds no item of its own, so the first item is the Seen
        // image.
        var group = UiBuild.Panel(canvas.GameObject, "Group", Placement.Fill());
        group.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var seen = UiBuild.Image(group.GameObject, "Seen", null, Placement.Fill(), new Color(1f, 1f, 1f, 0.8f));
        UiBuild.Image(group.GameObject, "Empty", null, Placement.Fill()).FillAmount = 0f;
        UiBuild.Image(group.GameObject, "Clear", null, Placement.Fill(), Color.Clear);
        UiBuild.Image(group.GameObject, "Inactive", null, Placement.Fill()).GameObject.SetActive(false);
        UiBuild.Image(group.GameObject, "Off", null, Placement.Fill()).Enabled = false;
        UiBuild.Text(group.GameObject, "Blank", "", Placement.Fill());
        UiBuild.Toggle(canvas.GameObject, "Toggle", Placement.Center(0f, 0f, 200f, 50f), null, null, isOn: false);

        Build();

        // The group's image, then the toggle's hit area (clear, left out) and box; its checkmark is off.
        Assert.Equal("Image, Image", Kinds());
        // 0.8 from the image times 0.5 from the group gives 0.4.
        Assert.Equal(0.4f, list[0].Color.A, 4);
        Assert.Same(seen.Sprite, list[0].Sprite);
    }

    [Fact]
    public void A_mask_pushes_and_pops_its_clip_and_culls_what_is_outside()
    {
        var scroll = UiBuild.ScrollView(canvas.GameObject, "List", Placement.Center(0f, 0f, 600f, 400f), new Vector2(600f, 1200f));
        UiBuild.Image(scroll.Content!.GameObject, "Shown", null, Placement.Grid(0, 1, new Vector2(600f, 200f), Vector2.Zero));
        // Cell 4 in one column of 200 unit rows starts 800 below the content's top. That is inside
        // the 1200 high content but below the 400 high view, so it gets no item.
        UiBuild.Image(scroll.Content.GameObject, "Culled", null, Placement.Grid(4, 1, new Vector2(600f, 200f), Vector2.Zero));
        UiBuild.Image(canvas.GameObject, "After", null, Placement.Fill());

        Build();

        Assert.Equal("PushClip, Image, PopClip, Image", Kinds());
        // A 600 × 400 view centred on 1920 × 1080 starts at 960 - 300 = 660 and 540 - 200 = 340.
        Assert.Equal(new Rect(660f, 340f, 600f, 400f), list[0].ScreenRect);
        // A pop carries the clip that applies after it, here the whole screen again.
        Assert.Equal(new Rect(0f, 0f, 1920f, 1080f), list[2].ScreenRect);
    }

    [Fact]
    public void Nested_masks_push_the_inner_clip_cut_by_the_outer_and_pop_back_to_it()
    {
        var outer = UiBuild.Panel(canvas.GameObject, "Outer", Placement.Center(0f, 0f, 400f, 400f));
        outer.GameObject.AddComponent<RectMask>();
        var inner = UiBuild.Panel(outer.GameObject, "Inner", Placement.Center(200f, 0f, 400f, 100f));
        inner.GameObject.AddComponent<RectMask>();
        UiBuild.Image(inner.GameObject, "Pic", null, Placement.Fill());

        Build();

        Assert.Equal("PushClip, PushClip, Image, PopClip, PopClip", Kinds());
        // Outer covers x 760..1160 and inner x 960..1360, y 490..590. Their overlap is x
        // 960..1160, hence 200 wide and the full 100 high.
        Assert.Equal(new Rect(960f, 490f, 200f, 100f), list[1].ScreenRect);
        Assert.Equal(list[0].ScreenRect, list[3].ScreenRect);
    }

    /// <summary>
    /// At 1080 the 20 unit border stays 20 pixels, and at 720 it becomes 13.33. With a side of 20,
    /// two borders of 20 would need 40 pixels, so they are halved to 10 each.
    /// </summary>
    [Theory]
    [InlineData(1080, 300f, 20f)]
    [InlineData(720, 300f, 20f * 2f / 3f)]
    [InlineData(1080, 20f, 10f)]
    public void Sliced_images_scale_their_border_with_the_canvas_and_shrink_it_to_fit(int height, float side, float expectedBorderPixels)
    {
        host.SetScreenSize(height * 16 / 9, height);
        var sprite = new Sprite("panel", "atlas", new Rect(0f, 0f, 64f, 64f), new Vector2(0.5f, 0.5f), 100f, new Vector4(20f, 20f, 20f, 20f));
        UiBuild.Image(canvas.GameObject, "Panel", sprite, Placement.Center(0f, 0f, side, side));

        Build(height * 16 / 9, height);

        Assert.True(list[0].Sliced);
        Assert.Equal(expectedBorderPixels, list[0].BorderScale * 20f, 3);
    }

    [Theory]
    [InlineData(1080, 3f)]
    [InlineData(720, 2f)]
    public void A_run_outline_goes_to_the_draw_list_scaled_with_the_canvas_and_faded_with_the_text(int height, float width)
    {
        var text = UiBuild.Text(canvas.GameObject, "Limit", "up to <color=yellow>2</color>", Placement.Fill());
        text.RunOutline = new Color(0.3f, 0.2f, 0.1f, 1f);
        text.RunOutlineWidth = 3f;
        text.Color = new Color(0f, 0f, 0f, 0.5f);
        UiBuild.Text(canvas.GameObject, "Plain", "plain", Placement.Fill());

        Build(height * 16 / 9, height);

        var items = list.Items.ToArray();
        var limit = items.First(i => i.Text == "up to 2");
        // Only the outline's alpha takes the text's fade, 1 × 0.5. Its red stays 0.3 although the
        // text itself is black.
        Assert.Equal(0.5f, limit.RunOutline.A, 4);
        Assert.Equal(0.3f, limit.RunOutline.R, 4);
        Assert.Equal(width, limit.RunOutlineWidth, 4);
        // The tags are stripped before positions are counted: in "up to 2" the coloured digit is
        // at index 6.
        Assert.Contains(limit.Runs!, r => r.HasColor && r.Start == 6 && r.Length == 1);
        Assert.Equal(0f, items.First(i => i.Text == "plain").RunOutline.A);
    }

    [Fact]
    public void A_steady_screen_builds_its_list_without_allocating()
    {
        UiBuild.Button(canvas.GameObject, "Play", null, Placement.Center(0f, 0f, 300f, 100f), "Play <color=red>now</color>");
        UiBuild.ScrollView(canvas.GameObject, "List", Placement.Fill(50f), new Vector2(800f, 2000f));
        var ui = UiSystem.Of(host.World);
        // These rounds let one-time allocations, such as growing buffers, happen before the count
        // starts. The counter covers the current thread only, so work on other threads would not
        // show.
        for (var i = 0; i < 3; i++)
        {
            ui.UpdateLayout();
            ui.BuildDrawList(list, 1920, 1080);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            ui.UpdateLayout();
            ui.BuildDrawList(list, 1920, 1080);
        }

        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
