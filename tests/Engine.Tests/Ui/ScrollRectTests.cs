/*
 * Checks scrolling by drag, by wheel and by normalized position, along with the limits on each.
 * The constructor builds a one-column list of six buttons inside a scroll view and runs a frame,
 * so that layout is ready before any input. Tests then move the content through the host or the
 * scroll view's own properties and read its vertical offset, which runs from 0 at the top to 800
 * at the bottom (1200 of content less 400 of view).
 */
using System.Numerics;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Ui;

namespace Lawnguard.Engine.Tests.Ui;

public sealed class ScrollRectTests : IDisposable
{
    // A 600 × 400 view centred on a 1920 × 1080 screen (y 340..740) over a 600 × 1200 list.
    private static readonly Vector2 Centre = new(960f, 540f);
    private readonly HeadlessHost host = new();
    private readonly ScrollRect scroll;
    private readonly List<int> clicked = [];

    public ScrollRectTests()
    {
        var canvas = UiBuild.Canvas("Canvas", world: host.World);
        scroll = UiBuild.ScrollView(canvas.GameObject, "Levels", Placement.Center(0f, 0f, 600f, 400f), new Vector2(600f, 1200f));
        for (var i = 0; i < 6; i++)
        {
            // A copy for each pass, because the lambda captures the variable itself. With i, all
            // the buttons would report 6 once the loop had ended.
            var n = i;
            UiBuild.Button(scroll.Content!.GameObject, "Level " + i, null, Placement.Grid(i, 1, new Vector2(600f, 200f), Vector2.Zero), "Level", () => clicked.Add(n));
        }
        host.Step();
    }

    public void Dispose() => host.Dispose();

    private float ContentY => scroll.Content!.AnchoredPosition.Y;

    [Theory]
    [InlineData(300f, 300f)]
    [InlineData(1500f, 800f)]
    [InlineData(-200f, 0f)]
    public void Dragging_moves_the_content_and_stops_at_its_edges(float dragUp, float expectedY)
    {
        // The sideways 40 must have no effect on the content's x. The drag starts over the list of
        // buttons, so the empty click list shows that a drag is not taken for a tap.
        new Player(host).Drag(Centre, Centre + new Vector2(40f, dragUp), frames: 6);

        Assert.Equal(expectedY, ContentY, 2);
        Assert.Equal(0f, scroll.Content!.AnchoredPosition.X);
        Assert.Empty(clicked);
    }

    /// <summary>
    /// One notch moves 60 units and a negative notch scrolls down, so -3 gives 180. -100 would give
    /// 6000 and is held at 800.
    /// </summary>
    [Theory]
    [InlineData(-1f, 60f)]
    [InlineData(-3f, 180f)]
    [InlineData(-100f, 800f)]
    [InlineData(2f, 0f)]
    public void The_wheel_scrolls_and_is_clamped(float notches, float expectedY)
    {
        host.MovePointer(Centre);
        host.Input.AddScroll(notches);
        host.Step();

        Assert.Equal(expectedY, ContentY, 2);
    }

    [Fact]
    public void The_wheel_does_nothing_outside_the_view()
    {
        host.MovePointer(new Vector2(10f, 10f));
        host.Input.AddScroll(-2f);
        host.Step();

        Assert.Equal(0f, ContentY);
    }

    [Fact]
    public void A_tap_on_an_item_clicks_it_and_items_scrolled_out_of_view_take_no_clicks()
    {
        // Item 0 spans y 540..740, item 1 340..540, item 2 is below the view.
        host.Click(new Vector2(960f, 640f));
        // Item 2 spans y 140..340 before scrolling, so this point is on the item but under the
        // view's lower edge at 340.
        host.Click(new Vector2(960f, 300f));
        Assert.Equal([0], clicked);

        host.MovePointer(Centre);
        // At 60 units a notch this scrolls 400, exactly two rows, which lifts item 2 to y
        // 540..740.
        host.Input.AddScroll(-400f / 60f);
        host.Step();
        host.Click(new Vector2(960f, 640f));
        Assert.Equal([0, 2], clicked);
    }

    [Fact]
    public void The_normalized_position_reads_and_sets_the_scroll()
    {
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);

        // 1 is the top and 0 the bottom. The setter moves the content at once, without waiting for
        // a frame.
        scroll.VerticalNormalizedPosition = 0f;
        Assert.Equal(800f, ContentY, 2);
        host.Step();
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 3);

        scroll.VerticalNormalizedPosition = 0.5f;
        Assert.Equal(400f, ContentY, 2);
    }

    [Fact]
    public void Content_that_shrinks_while_scrolled_down_is_pulled_back()
    {
        scroll.VerticalNormalizedPosition = 0f;
        Assert.Equal(800f, ContentY, 2);

        // The furthest scroll is now 500 - 400 = 100, so the old offset of 800 is out of range.
        scroll.Content!.SizeDelta = new Vector2(600f, 500f);
        host.RunFrames(2);

        Assert.Equal(100f, ContentY, 2);
    }

    [Fact]
    public void Content_smaller_than_the_view_stays_at_the_top()
    {
        // Content less tall than the view leaves a scroll range of zero, not a negative one.
        scroll.Content!.SizeDelta = new Vector2(600f, 100f);
        host.Step();

        new Player(host).Drag(Centre, Centre + new Vector2(0f, 250f));
        Assert.Equal(0f, ContentY, 2);
    }

    [Fact]
    public void The_list_drags_at_any_screen_size_in_its_own_units()
    {
        host.SetScreenSize(1280, 720);
        // Lets the canvas take the new screen size before the drag is measured against it.
        host.Step();

        // 200 screen pixels at 720 high are 300 reference pixels.
        new Player(host).Drag(new Vector2(640f, 360f), new Vector2(640f, 560f), frames: 4);

        Assert.Equal(300f, ContentY, 2);
    }

    [Fact]
    public void A_viewport_set_by_hand_clips_the_list()
    {
        var canvas = host.World.Find("Canvas")!;
        var area = UiBuild.Element(canvas, "Hand", Placement.Center(0f, 0f, 100f, 100f));
        var view = UiBuild.Element(area.GameObject, "View", Placement.Fill());
        var content = UiBuild.Element(view.GameObject, "Content", Placement.At(Anchors.TopLeft, 0f, 0f, 100f, 500f));
        var hand = area.GameObject.AddComponent<ScrollRect>();
        hand.Viewport = view;
        hand.Content = content;
        // Setting the same viewport again must reuse the clipping mask that the first assignment
        // added, not stack a second one.
        hand.Viewport = view;

        Assert.Single(view.GameObject.GetComponents<RectMask>());
    }
}
