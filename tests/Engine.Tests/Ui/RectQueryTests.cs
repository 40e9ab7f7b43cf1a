/*
 * Checks how the UI converts between an element's rectangle and screen pixels, and which camera a
 * pointer event carries. xUnit builds a new instance for each test, so each one gets its own
 * headless host at 1280 × 720 and a screen canvas in that host's world. The pointer tests attach
 * small handler components to an image, drive the host's pointer, then read what the handlers
 * stored. A press on the screen canvas must carry no camera, and a press on a world canvas must
 * carry the scene's camera.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Ui;

namespace Lawnguard.Engine.Tests.Ui;

public sealed class RectQueryTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Canvas canvas;

    public RectQueryTests()
    {
        host.SetScreenSize(1280, 720);
        canvas = UiBuild.Canvas("Canvas", world: host.World);
    }

    public void Dispose() => host.Dispose();

    /// <summary>A pad that reads presses and drags in its own rectangle, as an on-screen stick does.</summary>
    private sealed class Pad : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
    {
        public Vector2 Input;
        /// <summary>
        /// Set before the point is converted, so it is recorded even when the conversion fails.
        /// </summary>
        public bool ScreenCanvasCameraWasNull;

        /// <summary>
        /// A press is read as a drag of no length, so the stick answers at once and not only after
        /// the first move.
        /// </summary>
        public void OnPointerDown(PointerEventData eventData) => OnDrag(eventData);

        public void OnDrag(PointerEventData eventData)
        {
            ScreenCanvasCameraWasNull = eventData.PressEventCamera is null;
            var rect = GameObject.RectTransform!;
            // The size is in canvas units, so the pointer must be turned into the same units
            // first. At 2/3 scale, a press at pixel (120, 120) is 100 pixels left of and above the
            // pivot at (220, 20), which is local (-150, 150). That gives -150 / 300 * 2 + 1 = 0
            // and 150 / 300 * 2 - 1 = 0, the middle of the pad.
            if (!UiSystem.Of(World).ScreenPointToLocalPointInRectangle(rect, eventData.Position, eventData.PressEventCamera, out var local))
                return;
            // The pivot is the bottom right corner: inside, x runs -1..0 and y 0..1 of the size.
            Input = new Vector2((local.X / rect.SizeDelta.X * 2f) + 1f, (local.Y / rect.SizeDelta.Y * 2f) - 1f);
        }

        public void OnPointerUp(PointerEventData eventData) => Input = Vector2.Zero;
    }

    [Fact]
    public void World_corners_of_a_screen_element_are_screen_pixels_and_a_pivot_move_can_keep_the_rectangle()
    {
        var pad = UiBuild.Image(canvas.GameObject, "Pad", null, Placement.At(Anchors.BottomLeft, 30f, 30f, 300f, 300f));
        // The caller owns the array, and the corners fill it from the bottom left, then top left,
        // top right and bottom right.
        var corners = new Vector3[4];

        pad.RectTransform.GetWorldCorners(corners);

        // 2/3 scale at 720 high: 20..220 pixels on both axes.
        Assert.Equal(new Vector3(20f, 20f, 0f), corners[0]);
        Assert.Equal(new Vector3(20f, 220f, 0f), corners[1]);
        Assert.Equal(new Vector3(220f, 220f, 0f), corners[2]);
        Assert.Equal(new Vector3(220f, 20f, 0f), corners[3]);

        // Pivot to the bottom right, then put the pivot where that corner was: the pad stays put.
        pad.RectTransform.Pivot = new Vector2(1f, 0f);
        // With the pivot at x 1, the rectangle reaches 200 pixels left of 220, so its left edge is
        // at 20 again.
        pad.Transform.Position = corners[3];
        host.Step();
        Assert.True(UiSystem.Of(host.World).TryGetScreenRect(pad.RectTransform, out var rect));
        Assert.Equal(20f, rect.X, 3);
        Assert.Equal(20f, rect.Y, 3);
        Assert.Equal(200f, rect.Width, 3);
    }

    [Theory]
    [InlineData(120f, 120f, 0f, 0f)]
    [InlineData(220f, 120f, 1f, 0f)]
    [InlineData(20f, 220f, -1f, 1f)]
    public void A_press_and_drag_read_in_the_elements_own_units(float x, float y, float expectedX, float expectedY)
    {
        // The pivot is the bottom right corner, so an anchored x of 330 with a width of 300 puts
        // the left edge at 30 units, or 20 pixels.
        var image = UiBuild.Image(canvas.GameObject, "Pad", null, new Placement(Anchors.BottomLeft, Anchors.BottomLeft, new Vector2(1f, 0f), new Vector2(330f, 30f), new Vector2(300f, 300f)));
        var pad = image.GameObject.AddComponent<Pad>();

        host.Press(new Vector2(x, y));
        host.Step();

        Assert.Equal(expectedX, pad.Input.X, 3);
        Assert.Equal(expectedY, pad.Input.Y, 3);
        // The flag starts false, so this also proves that the handler ran.
        Assert.True(pad.ScreenCanvasCameraWasNull);
        host.Release(new Vector2(x, y));
        host.Step();
        Assert.Equal(Vector2.Zero, pad.Input);
    }

    [Fact]
    public void An_element_not_laid_out_gives_no_local_point()
    {
        var image = UiBuild.Image(canvas.GameObject, "Hidden", null, Placement.Fill());
        // Switched off before any frame has run, so there is no layout for the query to use.
        image.GameObject.SetActive(false);

        Assert.False(UiSystem.Of(host.World).ScreenPointToLocalPointInRectangle(image.RectTransform, Vector2.Zero, null, out _));
    }

    [Fact]
    public void A_press_on_a_world_canvas_carries_its_camera()
    {
        var cameraObject = new GameObject("Main Camera", host.World) { Tag = "MainCamera" };
        var camera = cameraObject.AddComponent<Camera>();
        var world = UiBuild.WorldCanvas("Board", Vector3.Zero, new Vector2(200f, 200f), world: host.World);
        var image = UiBuild.Image(world.GameObject, "Cell", null, Placement.Fill());
        var pad = image.GameObject.AddComponent<Pad>();
        Camera? seen = null;
        // The probe sits beside the pad on one object, so a single click must reach both
        // components.
        image.GameObject.AddComponent<CameraProbe>().Seen = c => seen = c;

        host.ClickWorld(Vector3.Zero);

        Assert.Same(camera, seen);
        Assert.False(pad.ScreenCanvasCameraWasNull);
    }

    private sealed class CameraProbe : Behaviour, IPointerClickHandler
    {
        /// <summary>
        /// Starts as an empty action, so a click that comes before a test sets it does nothing.
        /// </summary>
        public Action<Camera?> Seen = _ => { };

        public void OnPointerClick(PointerEventData eventData) => Seen(eventData.PressEventCamera);
    }

    [Fact]
    public void A_handler_that_lays_out_again_does_not_lose_the_press_camera()
    {
        var cameraObject = new GameObject("Main Camera", host.World) { Tag = "MainCamera" };
        var camera = cameraObject.AddComponent<Camera>();
        var board = UiBuild.WorldCanvas("Board", Vector3.Zero, new Vector2(200f, 200f), world: host.World);
        var image = UiBuild.Image(board.GameObject, "Cell", null, Placement.Fill());
        // Entering asks for corners (a full layout) before the press is recorded on the same frame.
        image.GameObject.AddComponent<CornerReader>();
        Camera? seen = null;
        image.GameObject.AddComponent<CameraProbe>().Seen = c => seen = c;

        host.ClickWorld(Vector3.Zero);

        Assert.Same(camera, seen);
    }

    private sealed class CornerReader : Behaviour, IPointerEnterHandler
    {
        /// <summary>
        /// Kept between calls to avoid a new array each time. The values are not read, because only
        /// the layout that the query causes matters here.
        /// </summary>
        private readonly Vector3[] corners = new Vector3[4];

        public void OnPointerEnter(PointerEventData eventData) => GameObject.RectTransform!.GetWorldCorners(corners);
    }
}
