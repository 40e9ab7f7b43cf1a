/*
 * Drives buttons through real pointer input on a headless host and checks clicks, hit order, tints
 * and sprites. Input calls such as Press, Release and MovePointer set the pointer's state, and
 * Step then runs the frame in which the UI reacts to it, so the tests step between them. Click and
 * the Player helpers bundle such sequences. Positions are in pixels on a 1920 by 1080 screen, and
 * the counters raised by the handlers show which button was clicked.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Ui;

namespace Lawnguard.Engine.Tests.Ui;

public sealed class ButtonTests : IDisposable
{
    /// <summary>
    /// The centre of the 1920 by 1080 screen, where a button placed with Center(0, 0) lies.
    /// </summary>
    private static readonly Vector2 Middle = new(960f, 540f);
    private readonly HeadlessHost host = new();
    private readonly Canvas canvas;

    public ButtonTests() => canvas = UiBuild.Canvas("Canvas", world: host.World);

    public void Dispose() => host.Dispose();

    private Button MakeButton(string name, Placement place, Action onClick) =>
        UiBuild.Button(canvas.GameObject, name, null, place, name, onClick);

    [Fact]
    public void A_press_and_release_over_the_button_clicks_it_once()
    {
        var clicks = 0;
        MakeButton("Start", Placement.Center(0f, 0f, 200f, 100f), () => clicks++);

        host.Press(Middle);
        host.Step();
        Assert.Equal(0, clicks);
        // Holding the pointer down for more frames must not click; only the release does.
        host.RunFrames(3);
        Assert.Equal(0, clicks);
        host.Release(Middle);
        host.Step();
        Assert.Equal(1, clicks);
        host.RunFrames(3);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Down_on_one_button_and_up_on_another_clicks_neither()
    {
        var left = 0;
        var right = 0;
        MakeButton("Left", Placement.Center(-300f, 0f, 200f, 100f), () => left++);
        MakeButton("Right", Placement.Center(300f, 0f, 200f, 100f), () => right++);

        // The left button spans x 560 to 760 and the right one 1160 to 1360, so each gesture
        // starts on one and ends on the other. The second runs the opposite way.
        new Player(host).Drag(new Vector2(660f, 540f), new Vector2(1260f, 540f));
        host.Press(new Vector2(1260f, 540f));
        host.Step();
        host.Release(new Vector2(660f, 540f));
        host.Step();

        Assert.Equal(0, left);
        Assert.Equal(0, right);
    }

    [Fact]
    public void Leaving_and_coming_back_before_release_still_clicks()
    {
        var clicks = 0;
        MakeButton("Start", Placement.Center(0f, 0f, 200f, 100f), () => clicks++);

        host.Press(Middle);
        host.Step();
        // The button starts at x 860, so this point is well outside it. The press must be
        // remembered while the pointer is away.
        host.MovePointer(new Vector2(10f, 10f));
        host.Step();
        host.MovePointer(Middle);
        host.Step();
        host.Release(Middle);
        host.Step();

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_topmost_button_takes_the_click()
    {
        var under = 0;
        var over = 0;
        // The higher sorting order has to win even though Under is created after Over.
        var high = UiBuild.Canvas("High", sortingOrder: 5, world: host.World);
        UiBuild.Button(high.GameObject, "Over", null, Placement.Center(0f, 0f, 200f, 100f), null, () => over++);
        // Under spans x 760 to 1160 and Over only 860 to 1060, which leaves a strip at each side
        // where Under alone can be hit.
        MakeButton("Under", Placement.Center(0f, 0f, 400f, 200f), () => under++);

        host.Click(Middle);
        Assert.Equal((0, 1), (under, over));

        // Outside the top button, the one beneath gets it.
        host.Click(new Vector2(960f + 150f, 540f));
        Assert.Equal((1, 1), (under, over));
    }

    /// <summary>
    /// The ways a button can be switched off while its object stays active and visible.
    /// </summary>
    public enum Lock
    {
        NotInteractable,
        ComponentOff,
        GroupNotInteractable,
    }

    [Theory]
    [InlineData(Lock.NotInteractable)]
    [InlineData(Lock.ComponentOff)]
    [InlineData(Lock.GroupNotInteractable)]
    public void A_switched_off_button_ignores_the_click_and_still_covers_what_is_beneath(Lock how)
    {
        var beneath = 0;
        var clicks = 0;
        MakeButton("Beneath", Placement.Center(0f, 0f, 400f, 200f), () => beneath++);
        // The panel lies between canvas and button so that the group lock can be put on a parent
        // and has to reach the button from there.
        var panel = UiBuild.Panel(canvas.GameObject, "Panel", Placement.Fill());
        var button = UiBuild.Button(panel.GameObject, "Locked", null, Placement.Center(0f, 0f, 200f, 100f), "Locked", () => clicks++);
        switch (how)
        {
            case Lock.NotInteractable:
                button.Interactable = false;
                break;
            case Lock.ComponentOff:
                button.Enabled = false;
                break;
            case Lock.GroupNotInteractable:
                panel.GameObject.AddComponent<CanvasGroup>().Interactable = false;
                break;
        }

        host.Click(Middle);

        Assert.Equal(0, clicks);
        // The locked button still takes the hit, so the click must not fall through to the one
        // beneath.
        Assert.Equal(0, beneath);
        // The disabled tint is expected only where the button component itself is still on.
        if (how != Lock.ComponentOff)
            Assert.Equal(button.Colors.Disabled, button.TargetGraphic!.Tint);
    }

    [Fact]
    public void A_button_on_an_inactive_object_is_neither_hit_nor_clicked()
    {
        var hidden = 0;
        var beneath = 0;
        MakeButton("Beneath", Placement.Center(0f, 0f, 400f, 200f), () => beneath++);
        var button = MakeButton("Hidden", Placement.Center(0f, 0f, 200f, 100f), () => hidden++);
        // Unlike a locked button, an inactive one is out of the hit test altogether, so the click
        // goes to the button beneath.
        button.GameObject.SetActive(false);

        host.Click(Middle);

        Assert.Equal((0, 1), (hidden, beneath));
    }

    [Fact]
    public void Hover_and_press_tint_the_target_graphic_and_leave_its_colour_alone()
    {
        var button = MakeButton("Start", Placement.Center(0f, 0f, 200f, 100f), () => { });
        var image = (Image)button.TargetGraphic!;
        // Kept to show at the end that the states change only Tint and never the colour itself.
        var colour = image.Color;

        host.MovePointer(new Vector2(5f, 5f));
        host.Step();
        Assert.Equal(button.Colors.Normal, image.Tint);
        host.MovePointer(Middle);
        host.Step();
        Assert.Equal(button.Colors.Highlighted, image.Tint);
        host.Press(Middle);
        host.Step();
        Assert.Equal(button.Colors.Pressed, image.Tint);
        host.Release(Middle);
        host.Step();
        // The pointer is still over the button after the release, so it returns to the hover tint
        // and not to the normal one.
        Assert.Equal(button.Colors.Highlighted, image.Tint);
        host.MovePointer(new Vector2(5f, 5f));
        host.Step();
        Assert.Equal(button.Colors.Normal, image.Tint);
        Assert.Equal(colour, image.Color);
    }

    [Fact]
    public void A_click_handler_that_destroys_its_own_button_runs_once_and_the_frames_go_on()
    {
        var clicks = 0;
        // Declared before the assignment because the handler refers to it; by the time a click
        // runs the handler, it is set.
        Button? button = null;
        button = MakeButton("Once", Placement.Center(0f, 0f, 200f, 100f), () =>
        {
            clicks++;
            host.World.Destroy(button!.GameObject);
        });

        host.Click(Middle);
        // The second click lands where the button used to be and must find nothing there.
        host.Click(Middle);
        host.RunFrames(2);

        Assert.Equal(1, clicks);
        Assert.False(button.GameObject.IsAlive());
        // The destroyed button must not linger as the thing under the pointer either.
        Assert.False(UiSystem.Of(host.World).IsPointerOverUi);
        Assert.Empty(host.Log.Captured);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_next_listener_still_runs()
    {
        var second = 0;
        // The throwing handler is registered first, so the counter can rise only if the call goes
        // on past the exception.
        var button = MakeButton("Start", Placement.Center(0f, 0f, 200f, 100f), () => throw new InvalidOperationException("boom"));
        button.OnClick.AddListener(() => second++);

        host.Click(Middle);
        host.Click(Middle);

        Assert.Equal(2, second);
        // One log entry for each of the two clicks: the handler stays registered after it has
        // thrown.
        Assert.Equal(2, CountLines(host, "boom"));
    }

    [Fact]
    public void The_player_clicks_a_button_by_its_name()
    {
        var clicks = 0;
        MakeButton("Options", Placement.At(Anchors.TopRight, -20f, -20f, 120f, 60f), () => clicks++);

        new Player(host).Click("Options");

        Assert.Equal(1, clicks);
        Assert.True(UiSystem.Of(host.World).TryGetScreenCenter(host.World.Find("Options")!, out var centre));
        // The offsets run from the top right corner to the button's own corner, so its centre lies
        // half its size further in: 1920 - 20 - 60 = 1840 and 1080 - 20 - 30 = 1030.
        Assert.Equal(new Vector2(1920f - 20f - 60f, 1080f - 20f - 30f), centre);
    }

    /// <summary>
    /// Counts log entries that contain the text; an entry counts once however often the text occurs
    /// in it.
    /// </summary>
    private static int CountLines(HeadlessHost host, string text)
    {
        var n = 0;
        foreach (var entry in host.Log.Captured)
        {
            if (entry.Text.Contains(text, StringComparison.Ordinal))
                n++;
        }
        return n;
    }

    [Fact]
    public void Copies_of_a_button_template_each_have_their_own_click_listeners()
    {
        var shared = 0;
        host.World.Templates.Register("LevelButton", () =>
        {
            var t = GameObject.CreateUi("LevelButton");
            t.AddComponent<Image>();
            // This listener belongs to the template, so a click on either copy raises shared.
            t.AddComponent<Button>().OnClick.AddListener(() => shared++);
            return t;
        });
        var template = host.World.Templates.Get("LevelButton")!;
        var a = host.World.Instantiate(template, canvas.Transform);
        var b = host.World.Instantiate(template, canvas.Transform);
        Placement.Center(-300f, 0f, 200f, 100f).ApplyTo(a.RectTransform!);
        Placement.Center(300f, 0f, 200f, 100f).ApplyTo(b.RectTransform!);
        var onA = 0;
        // Added to one copy after both exist; it must not reach the other through a shared
        // listener list.
        a.GetComponent<Button>()!.OnClick.AddListener(() => onA++);

        host.Click(new Vector2(960f + 300f, 540f));
        Assert.Equal((1, 0), (shared, onA));
        host.Click(new Vector2(960f - 300f, 540f));
        // The first click, on b, ran only the template's listener. This one, on a, runs both,
        // giving 2 and 1.
        Assert.Equal((2, 1), (shared, onA));
    }

    [Fact]
    public void A_sprite_swapping_button_shows_its_hover_and_pressed_pictures_and_its_own_otherwise()
    {
        var normal = new Engine.Drawing.Sprite("wide", "ui", new Rect(0f, 0f, 10f, 10f), Vector2.Zero, 100f);
        var hover = new Engine.Drawing.Sprite("wide_hover", "ui", new Rect(10f, 0f, 10f, 10f), Vector2.Zero, 100f);
        var pressed = new Engine.Drawing.Sprite("wide_pressed", "ui", new Rect(20f, 0f, 10f, 10f), Vector2.Zero, 100f);
        var button = UiBuild.Button(canvas.GameObject, "Play", normal, Placement.Center(0f, 0f, 200f, 100f));
        button.SwapSprites(hover, pressed);
        var list = new UiDrawList();
        // Reads the picture from the draw list, since that is where the swap shows. The button is
        // alone on the canvas, so its picture is the first entry.
        Engine.Drawing.Sprite? Shown()
        {
            UiSystem.Of(host.World).BuildDrawList(list, 1920, 1080);
            return list[0].Sprite;
        }

        host.MovePointer(new Vector2(5f, 5f));
        host.Step();
        Assert.Same(normal, Shown());
        host.MovePointer(Middle);
        host.Step();
        Assert.Same(hover, Shown());
        host.Press(Middle);
        host.Step();
        Assert.Same(pressed, Shown());
        host.Release(Middle);
        host.Step();
        Assert.Same(hover, Shown());
        // The hover picture replaces the hover tint, so the colour drawn stays white.
        Assert.Equal(Engine.Drawing.Color.White, list[0].Color);

        // Switched off with no picture for it: its own sprite, untinted.
        button.Interactable = false;
        // No step runs in between, so the change has to show as soon as the list is built again.
        Assert.Same(normal, Shown());
        // Swapping affects only what is drawn; the image keeps its own sprite.
        Assert.Same(normal, ((Image)button.TargetGraphic!).Sprite);
    }
}
