/*
 * Checks which element the pointer hits and which events it then receives, and in what order. Box
 * creates an image and normally gives it a Recorder that writes to the test's shared event list,
 * so events of different elements land in one sequence. Tests move, press and release through the
 * host or a Player, and a pointer change made on the host has its effect when the next frame is
 * stepped. The canvas is 1920 × 1080 at scale 1, so a centred element lies around (960, 540).
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Ui;

namespace Lawnguard.Engine.Tests.Ui;

public sealed class PointerEventTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Canvas canvas;
    private readonly List<string> events = [];

    public PointerEventTests() => canvas = UiBuild.Canvas("Canvas", world: host.World);

    public void Dispose() => host.Dispose();

    private sealed class Recorder : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
        IPointerEnterHandler, IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public List<string> Events = [];
        public List<PointerEventData> Data = [];
        public Vector2 LastDragPosition;
        public Vector2 DragTotal;

        public void OnPointerDown(PointerEventData eventData) => Events.Add(Name + " down");

        public void OnPointerUp(PointerEventData eventData) => Events.Add(Name + " up");

        public void OnPointerClick(PointerEventData eventData) => Events.Add(Name + " click");

        public void OnPointerEnter(PointerEventData eventData) => Events.Add(Name + " enter");

        public void OnPointerExit(PointerEventData eventData) => Events.Add(Name + " exit");

        /// <summary>
        /// Logs the press position and not the current one, so "begin 960" proves that the event
        /// remembers where the press started.
        /// </summary>
        public void OnBeginDrag(PointerEventData eventData) => Events.Add(Name + " begin " + eventData.PressPosition.X);

        public void OnDrag(PointerEventData eventData)
        {
            LastDragPosition = eventData.Position;
            DragTotal += eventData.Delta;
            // A run of drag events is logged once, which keeps the expected lists independent of
            // the number of frames. The position above is still updated for each event.
            if (Events.Count == 0 || Events[^1] != Name + " drag")
                Events.Add(Name + " drag");
        }

        public void OnEndDrag(PointerEventData eventData) => Events.Add(Name + " end");
    }

    /// <summary>
    /// With record set to false the image has no handler, so its events have to travel up to an
    /// ancestor.
    /// </summary>
    private Image Box(GameObject parent, string name, Placement place, bool record = true)
    {
        var image = UiBuild.Image(parent, name, null, place);
        if (record)
            image.GameObject.AddComponent<Recorder>().Events = events;
        return image;
    }

    [Fact]
    public void Later_siblings_are_on_top_and_only_raycast_targets_stop_the_pointer()
    {
        Box(canvas.GameObject, "First", Placement.Center(0f, 0f, 300f, 300f));
        var second = Box(canvas.GameObject, "Second", Placement.Center(0f, 0f, 300f, 300f));
        var third = Box(canvas.GameObject, "Third", Placement.Center(0f, 0f, 300f, 300f));
        // Third is on top but is skipped as a target, so the hit falls through to Second beneath
        // it.
        third.RaycastTarget = false;
        var ui = UiSystem.Of(host.World);

        host.MovePointer(new Vector2(960f, 540f));
        host.Step();
        Assert.Same(second.GameObject, ui.ObjectUnderPointer);
        Assert.Same(ui, UiSystem.Current);

        // The pointer stays where it is; stepping a frame alone is enough to find the new top
        // element.
        second.Enabled = false;
        host.Step();
        Assert.Equal("First", ui.ObjectUnderPointer?.Name);

        host.MovePointer(new Vector2(10f, 10f));
        host.Step();
        Assert.Null(ui.ObjectUnderPointer);
        Assert.False(ui.IsPointerOverUi);
    }

    [Fact]
    public void Children_are_on_top_of_their_parent_and_events_go_up_to_the_nearest_handler()
    {
        var parent = Box(canvas.GameObject, "Parent", Placement.Center(0f, 0f, 400f, 400f));
        Box(parent.GameObject, "Child", Placement.Center(0f, 0f, 100f, 100f), record: false);

        host.Click(new Vector2(960f, 540f));

        // The child is the element hit, but it has no handler, so its parent receives the whole
        // sequence. The object under the pointer remains the child.
        Assert.Equal(["Parent enter", "Parent down", "Parent up", "Parent click"], events);
        Assert.Equal("Child", UiSystem.Of(host.World).ObjectUnderPointer?.Name);
    }

    [Fact]
    public void Up_goes_to_the_pressed_element_wherever_the_pointer_is_and_no_click_follows()
    {
        Box(canvas.GameObject, "A", Placement.Center(-300f, 0f, 200f, 200f));
        Box(canvas.GameObject, "B", Placement.Center(300f, 0f, 200f, 200f));

        host.Press(new Vector2(660f, 540f));
        host.Step();
        host.Release(new Vector2(1260f, 540f));
        host.Step();

        // Move and release happen in one frame, and the hover change is sent before the up. Up
        // still goes to A, which was pressed, and neither box gets a click because the release was
        // over the other one.
        Assert.Equal(["A enter", "A down", "A exit", "B enter", "A up"], events);
    }

    [Fact]
    public void Nothing_is_sent_when_nothing_is_under_the_pointer()
    {
        Box(canvas.GameObject, "A", Placement.Center(0f, 0f, 200f, 200f));

        host.Click(new Vector2(10f, 10f));
        // The press lands on nothing, so passing over A later cannot start a press or a drag on
        // it.
        new Player(host).Drag(new Vector2(10f, 10f), new Vector2(960f, 540f));

        // The drag ends over A: only the hover reaches it.
        Assert.Equal(["A enter"], events);
    }

    [Fact]
    public void A_drag_begins_past_the_threshold_then_follows_and_ends_on_release()
    {
        var box = Box(canvas.GameObject, "A", Placement.Center(0f, 0f, 400f, 400f));
        var recorder = box.GameObject.GetComponent<Recorder>()!;
        var from = new Vector2(960f, 540f);

        host.Press(from);
        host.Step();
        // Five pixels are still within the threshold, so the frame must not begin a drag.
        host.MovePointer(from + new Vector2(5f, 0f));
        host.Step();
        Assert.DoesNotContain("A begin 960", events);
        new Player(host).Drag(from + new Vector2(5f, 0f), from + new Vector2(150f, 30f), frames: 5);

        // The Player takes over a press that is already held, so there is just one down. Begin
        // reports 960, the press position, although the pointer had moved on. The same element
        // owns both press and drag, so the click still arrives, between up and end.
        Assert.Equal(["A enter", "A down", "A begin 960", "A drag", "A up", "A click", "A end"], events);
        Assert.Equal(from + new Vector2(150f, 30f), recorder.LastDragPosition);
    }

    [Fact]
    public void A_drag_taken_by_an_ancestor_cancels_the_press_below_it()
    {
        var list = Box(canvas.GameObject, "List", Placement.Center(0f, 0f, 600f, 600f));
        var plain = UiBuild.Button(list.GameObject, "Plain", null, Placement.Center(0f, 0f, 200f, 200f));
        var clicks = 0;
        plain.OnClick.AddListener(() => clicks++);

        // The press goes to the button in the middle of the list, but the drag finds its handler
        // on the list above it. The button then loses its pressed state and does not click.
        new Player(host).Drag(new Vector2(960f, 540f), new Vector2(960f, 700f));

        Assert.Equal(0, clicks);
        Assert.Contains("List begin 960", events);
        Assert.Contains("List end", events);
        Assert.False(plain.IsPointerDown);
    }

    [Fact]
    public void Enter_and_exit_follow_the_hovered_chain()
    {
        var outer = Box(canvas.GameObject, "Outer", Placement.Center(0f, 0f, 600f, 600f));
        Box(outer.GameObject, "Inner", Placement.Center(0f, 0f, 100f, 100f));
        Box(canvas.GameObject, "Other", Placement.Center(600f, 0f, 200f, 200f));

        // Outer spans x 660..1260, Inner 910..1010 and Other 1460..1660. The positions go to
        // Outer, Inner, Outer, Other and empty space. Outer gets no exit while the pointer is on
        // Inner, because a child counts as part of the hovered chain.
        foreach (var x in new[] { 700f, 960f, 700f, 1560f, 10f })
        {
            host.MovePointer(new Vector2(x, 540f));
            host.Step();
        }

        Assert.Equal(
            ["Outer enter", "Inner enter", "Inner exit", "Outer exit", "Other enter", "Other exit"],
            events);
    }

    [Fact]
    public void An_element_outside_its_clip_is_not_hit()
    {
        var mask = UiBuild.Panel(canvas.GameObject, "Mask", Placement.Center(0f, 0f, 200f, 200f));
        mask.GameObject.AddComponent<RectMask>();
        // Wide spans x 460..1460 but its mask shows only 860..1060. The second position, 1260, is
        // inside Wide and outside the mask.
        Box(mask.GameObject, "Wide", Placement.Center(0f, 0f, 1000f, 200f));
        var ui = UiSystem.Of(host.World);

        host.MovePointer(new Vector2(960f, 540f));
        host.Step();
        Assert.Equal("Wide", ui.ObjectUnderPointer?.Name);
        host.MovePointer(new Vector2(960f + 300f, 540f));
        host.Step();
        Assert.Null(ui.ObjectUnderPointer);
    }

    [Fact]
    public void A_group_that_does_not_block_lets_the_pointer_through()
    {
        Box(canvas.GameObject, "Back", Placement.Center(0f, 0f, 400f, 400f));
        var front = Box(canvas.GameObject, "Front", Placement.Center(0f, 0f, 400f, 400f));
        // Front is still on top and still drawn on by the layout, but it no longer takes hits, so
        // the whole click goes to Back.
        front.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;

        host.Click(new Vector2(960f, 540f));

        Assert.Contains("Back click", events);
        Assert.DoesNotContain("Front click", events);
    }

    [Fact]
    public void The_higher_canvas_wins_even_when_made_first_and_world_canvases_sit_under_screen_ones()
    {
        var top = UiBuild.Canvas("Top", sortingOrder: 10, world: host.World);
        canvas.SortingOrder = 0;
        Box(top.GameObject, "OnTop", Placement.Center(0f, 0f, 200f, 200f));
        Box(canvas.GameObject, "Below", Placement.Center(0f, 0f, 200f, 200f));

        host.MovePointer(new Vector2(960f, 540f));
        host.Step();
        Assert.Equal("OnTop", UiSystem.Of(host.World).ObjectUnderPointer?.Name);

        // Raising the order above 10 swaps the result on the next frame, without moving the
        // pointer or rebuilding a canvas.
        canvas.SortingOrder = 11;
        host.Step();
        Assert.Equal("Below", UiSystem.Of(host.World).ObjectUnderPointer?.Name);
    }

    /// <summary>Removes its own object (destroyed or deactivated) from inside one kind of event.</summary>
    private sealed class SelfRemover : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public string When = "";
        public bool Deactivate;
        public List<string> Seen = [];

        public void OnPointerDown(PointerEventData eventData) => Handle("down");

        public void OnPointerUp(PointerEventData eventData) => Handle("up");

        public void OnPointerClick(PointerEventData eventData) => Handle("click");

        public void OnBeginDrag(PointerEventData eventData) => Handle("begin");

        public void OnDrag(PointerEventData eventData) => Handle("drag");

        public void OnEndDrag(PointerEventData eventData) => Handle("end");

        /// <summary>
        /// The event is noted before the removal, so the event that triggers it is always part of
        /// the expected text.
        /// </summary>
        private void Handle(string what)
        {
            Seen.Add(what);
            if (what != When)
                return;
            // Deactivating takes effect at once and cuts off later events of the same frame.
            // Destroying is delayed to the end of the frame, which is why removal at begin still
            // lets one drag through.
            if (Deactivate)
                GameObject.SetActive(false);
            else
                World.Destroy(GameObject);
        }
    }

    [Theory]
    [InlineData("down", false, "down")]
    [InlineData("down", true, "down")]
    [InlineData("begin", false, "down begin drag")]
    [InlineData("begin", true, "down begin")]
    // Destruction waits for the end of the frame, so that frame's click and drag end still arrive.
    [InlineData("up", false, "down begin drag drag drag up click end")]
    [InlineData("up", true, "down begin drag drag drag up")]
    public void A_handler_that_removes_its_own_element_ends_its_events_quietly(string when, bool deactivate, string expected)
    {
        var image = UiBuild.Image(canvas.GameObject, "Self", null, Placement.Center(0f, 0f, 400f, 400f));
        var remover = image.GameObject.AddComponent<SelfRemover>();
        remover.When = when;
        remover.Deactivate = deactivate;
        var player = new Player(host);

        // With three frames an undisturbed drag sends down, begin, three drags, up, click and end.
        // The second drag and the click below aim at the same spot and must add nothing, since the
        // element is gone by then.
        player.Drag(new Vector2(960f, 540f), new Vector2(1060f, 540f), frames: 3);
        player.Drag(new Vector2(960f, 540f), new Vector2(1060f, 540f), frames: 3);
        host.Click(new Vector2(960f, 540f));

        Assert.Equal(expected, string.Join(" ", remover.Seen));
        // An empty log shows that the system dropped its pressed and dragged element without
        // reporting an error.
        Assert.Empty(host.Log.Captured);
        Assert.False(UiSystem.Of(host.World).IsPointerOverUi);
    }

    [Fact]
    public void A_pointer_trigger_binds_press_and_release_and_leaves_drags_to_the_list_around_it()
    {
        var scroll = UiBuild.ScrollView(canvas.GameObject, "Pad", Placement.Center(0f, 0f, 400f, 400f), new Vector2(400f, 1000f));
        var up = UiBuild.Image(scroll.Content!.GameObject, "Up", null, Placement.At(Anchors.Top, 0f, 0f, 200f, 200f));
        var trigger = up.GameObject.AddComponent<PointerTrigger>();
        var held = false;
        trigger.Down.AddListener(_ => held = true);
        trigger.Up.AddListener(_ => held = false);
        // The pad covers y 340..740 and the 200 high image hangs from its top, so this is the
        // centre of the image.
        var start = new Vector2(960f, 640f);

        host.Press(start);
        host.Step();
        Assert.True(held);
        host.Release(start);
        host.Step();
        Assert.False(held);

        new Player(host).Drag(start, start + new Vector2(0f, 200f), frames: 4);
        // The content moves by the full 200 pixels, so the distance covered before the drag was
        // recognised is not lost.
        Assert.Equal(200f, scroll.Content.AnchoredPosition.Y, 2);
        // The scroll view took the drag, yet the trigger must not remain held.
        Assert.False(held);
    }

    [Fact]
    public void A_drag_trigger_takes_the_drag_itself_with_positions()
    {
        var knob = UiBuild.Image(canvas.GameObject, "Knob", null, Placement.Center(0f, 0f, 200f, 200f));
        var drag = knob.GameObject.AddComponent<DragTrigger>();
        var moved = Vector2.Zero;
        var ended = 0;
        drag.Drag.AddListener(e => moved += e.Delta);
        drag.EndDrag.AddListener(_ => ended++);

        new Player(host).Drag(new Vector2(960f, 540f), new Vector2(1010f, 600f), frames: 5);

        // The deltas add up to the whole path, 1010 - 960 and 600 - 540, with the first movement
        // included.
        Assert.Equal(new Vector2(50f, 60f), moved);
        Assert.Equal(1, ended);
    }
}
