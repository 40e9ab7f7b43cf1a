/*
 * Checks controls drawn by code that is called back during a frame, without building a canvas for
 * them. The nested Panel behaviour draws one button and one label and counts its calls and clicks;
 * the tests feed pointer input through the headless host, step frames and read those counts or the
 * draw list. Control rectangles are measured from the top left of the screen, while pointer
 * positions and draw items are measured from the bottom left, so expected heights are flipped
 * against 1080.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Ui;

namespace Lawnguard.Engine.Tests.Ui;

public sealed class ImmediateGuiTests : IDisposable
{
    // The button's top left is (100, 100) from the top left of a 1920 × 1080 screen: y 875..980 from the bottom.
    private static readonly Vector2 Inside = new(200f, 930f);
    /// <summary>
    /// The button spans x 100..310, so 400 misses it to the right at the same height.
    /// </summary>
    private static readonly Vector2 Outside = new(400f, 930f);
    private readonly HeadlessHost host = new();
    private readonly Panel panel;

    public ImmediateGuiTests() => panel = new GameObject("Dialog", host.World).AddComponent<Panel>();

    public void Dispose() => host.Dispose();

    private sealed class Panel : Behaviour, IImmediateGui
    {
        public int Clicks;
        public int Calls;
        public List<int> ClickFrames = [];

        public void OnImmediateGui(ImmediateGui gui)
        {
            Calls++;
            // Button both draws and reports, so the click is handled right here in the call that
            // returned true. Button comes before Label, and the draw items keep that order.
            if (gui.Button(new Rect(100f, 100f, 210f, 105f), "Submit"))
            {
                Clicks++;
                ClickFrames.Add(Time.FrameCount);
            }
            gui.Label(new Rect(0f, 0f, 300f, 40f), "Hello");
        }
    }

    [Fact]
    public void The_button_is_true_on_the_frame_a_press_inside_comes_up_inside()
    {
        host.Press(Inside);
        host.Step();
        host.RunFrames(2);
        Assert.Equal(0, panel.Clicks);
        host.Release(Inside);
        host.Step();
        // Read before more frames run, otherwise it would no longer name the frame that handled
        // the release.
        var releaseFrame = host.World.Time.FrameCount;
        host.RunFrames(2);

        Assert.Equal([releaseFrame], panel.ClickFrames);
        // Three frames before the release, the release frame and two after make six calls, so the
        // callback runs once per frame and not in separate layout and input passes.
        Assert.Equal(6, panel.Calls);
    }

    /// <summary>
    /// Both ends of the click have to be on the button; either one outside is enough to lose it.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_press_or_release_outside_is_no_click(bool pressInside, bool releaseInside)
    {
        host.Press(pressInside ? Inside : Outside);
        host.Step();
        host.Release(releaseInside ? Inside : Outside);
        host.Step();

        Assert.Equal(0, panel.Clicks);
    }

    [Fact]
    public void A_switched_off_behaviour_is_not_called_and_its_controls_are_not_drawn()
    {
        panel.Enabled = false;
        host.Click(Inside);

        Assert.Equal(0, panel.Calls);
        var list = new UiDrawList();
        UiSystem.Of(host.World).BuildDrawList(list, 1920, 1080);
        Assert.Equal(0, list.Count);
    }

    [Fact]
    public void Under_blocked_input_the_controls_neither_act_nor_draw_and_come_back_after()
    {
        host.Click(Inside);
        var list = new UiDrawList();
        host.World.Input.Blocked = true;
        host.Click(Inside);
        UiSystem.Of(host.World).BuildDrawList(list, 1920, 1080);
        // The count is still 1 from the click before blocking. It reaches 2 later, not 3, so the
        // blocked click is dropped and not held back.
        Assert.Equal(1, panel.Clicks);
        Assert.Equal(0, list.Count);

        host.World.Input.Blocked = false;
        host.Click(Inside);
        UiSystem.Of(host.World).BuildDrawList(list, 1920, 1080);
        Assert.Equal(2, panel.Clicks);
        // The button gives two items, its image and its text, and the label gives one.
        Assert.Equal(3, list.Count);
    }

    [Fact]
    public void Its_drawing_goes_into_the_draw_list_from_the_bottom_left_and_counts_as_over_the_interface()
    {
        host.MovePointer(Inside);
        host.Step();
        var ui = UiSystem.Of(host.World);
        var list = new UiDrawList();

        ui.BuildDrawList(list, 1920, 1080);

        Assert.True(ui.IsPointerOverUi);
        Assert.Equal(UiDrawKind.Image, list[0].Kind);
        // The top edge is 100 down and the height 105, so the bottom is at 1080 - 205 = 875. The
        // label works the same way: 1080 - 40 = 1040.
        Assert.Equal(new Rect(100f, 875f, 210f, 105f), list[0].ScreenRect);
        Assert.Equal("Submit", list[1].Text);
        Assert.Equal("Hello", list[2].Text);
        Assert.Equal(new Rect(0f, 1040f, 300f, 40f), list[2].ScreenRect);
    }

    [Fact]
    public void A_copy_of_a_template_with_an_immediate_mode_behaviour_is_called()
    {
        // Uses a host of its own, so the Panel made by the constructor plays no part in the
        // result.
        using var fresh = new HeadlessHost();
        fresh.World.Templates.Register("Dialog", () =>
        {
            var t = new GameObject("Dialog");
            t.AddComponent<Panel>();
            return t;
        });
        // The counter is read from the instantiated copy, not the template, so the test proves
        // that the copy itself is called.
        var copy = fresh.World.Instantiate(fresh.World.Templates.Get("Dialog")!).GetComponent<Panel>()!;

        fresh.Click(Inside);

        Assert.Equal(1, copy.Clicks);
    }
}
