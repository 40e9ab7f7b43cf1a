/*
 * Checks where elements end up on screen for different window shapes, transforms, canvas kinds and
 * cameras. Tests build a small interface in a headless world, usually step a frame or ask
 * ScreenRectOf to lay it out, and compare the pixels with hand-worked numbers; a few also click or
 * build the draw list, to show that input and drawing agree with the layout. Screen canvases scale
 * by window height over 1080, so 1280 × 720 gives 2/3. Screen pixels are counted from the bottom
 * left.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Ui;

namespace Lawnguard.Engine.Tests.Ui;

public sealed class LayoutTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Layout is updated first, so changes made since the last frame are included. An element
    /// without a screen rectangle fails the test here instead of returning an empty one.
    /// </summary>
    private Rect ScreenRectOf(Component c)
    {
        var ui = UiSystem.Of(host.World);
        ui.UpdateLayout();
        Assert.True(ui.TryGetScreenRect(c.GameObject.RectTransform!, out var rect));
        return rect;
    }

    /// <summary>
    /// Compares to two decimals because scales such as 2/3 have no exact float value.
    /// </summary>
    private static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.Width, actual.Width, 2);
        Assert.Equal(expected.Height, actual.Height, 2);
    }

    /// <summary>
    /// Width has no part in the scale: 2560 × 1080 still gives 1, and 1024 × 768 gives about 0.711.
    /// Width only moves what is anchored to the right or stretched.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void A_screen_canvas_scales_by_height_and_anchors_follow_the_window_shape(int width, int height)
    {
        host.SetScreenSize(width, height);
        var canvas = UiBuild.Canvas("Canvas", world: host.World);
        var corner = UiBuild.Button(canvas.GameObject, "Corner", null, Placement.At(Anchors.TopRight, -20f, -20f, 200f, 100f), "Options", fontSize: 40f);
        // Both anchors lie on the bottom edge, so the anchored span has no height; the last offset
        // of -80 pushes the top edge out to make a bar 80 units high.
        var bar = UiBuild.Panel(canvas.GameObject, "Bar", Placement.Stretch(Anchors.BottomLeft, Anchors.BottomRight, 0f, 0f, 0f, -80f), color: Color.Black);
        var scale = height / 1080f;

        // The 20 unit gap plus the size gives 220 and 120. At 1280 × 720 the corner is at 1280 -
        // 146.67 = 1133.33 and 720 - 80 = 640.
        AssertRect(new Rect(width - (220f * scale), height - (120f * scale), 200f * scale, 100f * scale), ScreenRectOf(corner));
        AssertRect(new Rect(0f, 0f, width, 80f * scale), ScreenRectOf(bar));
        Assert.Equal(scale, canvas.ScaleFactor, 4);

        var clicks = 0;
        corner.OnClick.AddListener(() => clicks++);
        // Clicking by name goes through the real pointer path, so this fails if hit testing uses
        // other rectangles than the layout.
        new Player(host).Click("Corner");
        Assert.Equal(1, clicks);

        var list = new UiDrawList();
        UiSystem.Of(host.World).BuildDrawList(list, width, height);
        var label = FindText(list, "Options");
        Assert.Equal(40f * scale, label.FontSizePixels, 3);
    }

    [Fact]
    public void Element_transforms_read_screen_pixels_and_a_moved_transform_stays_moved()
    {
        host.SetScreenSize(1280, 720);
        var canvas = UiBuild.Canvas("Canvas", world: host.World);
        var panel = UiBuild.Panel(canvas.GameObject, "Panel", Placement.Center(0f, 0f, 600f, 600f));
        var box = UiBuild.Image(panel.GameObject, "Box", null, Placement.At(Anchors.BottomLeft, 0f, 0f, 100f, 100f));
        // A frame has to run before the transform is read, so that the layout has placed the box.
        host.Step();

        // Pivot at the bottom left of a 600 wide panel centred on screen, 2/3 scale.
        Assert.Equal(new Vector3(640f - 200f, 360f - 200f, 0f), box.Transform.Position);

        box.Transform.Position += new Vector3(20f, 10f, 0f);
        host.Step();
        // The move was in screen pixels and the anchored position is in canvas units: 20 and 10
        // divided by 2/3 give 30 and 15.
        Assert.Equal(new Vector2(30f, 15f), box.RectTransform.AnchoredPosition);
        AssertRect(new Rect(460f, 170f, 200f / 3f, 200f / 3f), ScreenRectOf(box));
    }

    [Fact]
    public void Setting_the_anchored_position_and_the_matching_transform_position_moves_once()
    {
        var canvas = UiBuild.Canvas("Canvas", world: host.World);
        var bar = UiBuild.Panel(canvas.GameObject, "Bar", Placement.Center(0f, 0f, 100f, 100f));
        host.Step();

        // Both lines name the same place, since the bar is anchored at the centre of the canvas.
        // Applying the two as separate moves would end at -1280.
        bar.AnchoredPosition = new Vector2(-640f, 0f);
        bar.LocalPosition = new Vector3(-640f, 0f, 0f);
        host.Step();

        Assert.Equal(new Vector2(-640f, 0f), bar.AnchoredPosition);
        Assert.Equal(new Vector3(-640f, 0f, 0f), bar.LocalPosition);
    }

    [Fact]
    public void A_screen_canvas_under_a_moved_world_object_still_reads_screen_pixels()
    {
        host.SetScreenSize(1280, 720);
        var holder = new GameObject("Main Camera", host.World);
        // Neither this offset nor the doubled scale below may show in the result. The corner still
        // sits at 1280, 720 and its 90 units are 90 × 2/3 = 60 pixels.
        holder.Transform.Position = new Vector3(3f, -2f, -10f);
        holder.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var canvas = UiBuild.Canvas("Canvas", world: host.World);
        canvas.Transform.SetParent(holder.Transform, false);
        var corner = UiBuild.Image(canvas.GameObject, "Corner", null, Placement.At(Anchors.TopRight, 0f, 0f, 90f, 90f));
        host.Step();

        Assert.Equal(1280f, corner.Transform.Position.X, 2);
        Assert.Equal(720f, corner.Transform.Position.Y, 2);
        AssertRect(new Rect(1220f, 660f, 60f, 60f), ScreenRectOf(corner));
    }

    [Fact]
    public void Local_scale_grows_an_element_and_its_children_about_its_pivot()
    {
        var canvas = UiBuild.Canvas("Canvas", world: host.World);
        var panel = UiBuild.Panel(canvas.GameObject, "Panel", Placement.Center(0f, 0f, 200f, 100f));
        var child = UiBuild.Image(panel.GameObject, "Child", null, Placement.Fill());
        panel.LocalScale = new Vector3(2f, 2f, 1f);

        // The 200 × 100 panel doubles around its centre at 960, 540, which puts the left edge at
        // 760 and the bottom at 440. The child fills the panel and gets the same rectangle.
        AssertRect(new Rect(760f, 440f, 400f, 200f), ScreenRectOf(child));
    }

    [Fact]
    public void A_world_canvas_sits_in_world_units_and_is_hit_through_the_camera()
    {
        var cameraObject = new GameObject("Main Camera", host.World) { Tag = "MainCamera" };
        var camera = cameraObject.AddComponent<Camera>();
        // The size is half the visible height, so 10 world units fill 1080 pixels.
        camera.OrthographicSize = 5f;
        cameraObject.Transform.Position = new Vector3(1f, 0f, -10f);
        // 400 × 200 units at 0.01 make 4 × 2 world units around (3, 2).
        var canvas = UiBuild.WorldCanvas("Dialog", new Vector3(3f, 2f, 0f), new Vector2(400f, 200f), 0.01f, world: host.World);
        var clicks = 0;
        var button = UiBuild.Button(canvas.GameObject, "Ok", null, Placement.At(Anchors.BottomLeft, 50f, 50f, 100f, 50f), "OK", () => clicks++);
        host.Step();

        // The canvas spans x 1..5, y 1..3 in the world; the button's pivot is at (1.5, 1.5).
        Assert.Equal(1.5f, button.Transform.Position.X, 4);
        Assert.Equal(1.5f, button.Transform.Position.Y, 4);
        // 108 pixels per world unit on a 1080 high screen, camera centre at (1, 0).
        AssertRect(new Rect(960f + (0.5f * 108f), 540f + (1.5f * 108f), 108f, 54f), ScreenRectOf(button));

        // The button covers x 1.5..2.5 and y 1.5..2 in the world, so this is its centre. The next
        // click at x 4 is on the canvas but beside the button.
        host.ClickWorld(new Vector3(2f, 1.75f, 0f));
        Assert.Equal(1, clicks);
        host.ClickWorld(new Vector3(4f, 1.75f, 0f));
        Assert.Equal(1, clicks);

        // The camera moves: the canvas moves on screen with the world.
        cameraObject.Transform.Position = new Vector3(3f, 2f, -10f);
        host.ClickWorld(new Vector3(2f, 1.75f, 0f));
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_world_canvas_with_no_camera_is_neither_drawn_nor_hit()
    {
        var canvas = UiBuild.WorldCanvas("Dialog", Vector3.Zero, new Vector2(400f, 200f), world: host.World);
        UiBuild.Image(canvas.GameObject, "Back", null, Placement.Fill());
        // The centre of the screen is where a canvas at the world origin would be expected, so a
        // miss here is not caused by a badly placed pointer.
        host.MovePointer(new Vector2(960f, 540f));
        host.Step();

        var list = new UiDrawList();
        UiSystem.Of(host.World).BuildDrawList(list, 1920, 1080);
        Assert.Equal(0, list.Count);
        Assert.False(UiSystem.Of(host.World).IsPointerOverUi);
    }

    [Fact]
    public void Preserve_aspect_fits_the_sprite_inside_the_rectangle_by_the_pivot()
    {
        var canvas = UiBuild.Canvas("Canvas", world: host.World);
        var sprite = new Sprite("wide", "atlas", new Rect(0f, 0f, 200f, 100f), new Vector2(0.5f, 0.5f), 100f);
        var image = UiBuild.Image(canvas.GameObject, "Logo", sprite, Placement.Center(0f, 0f, 400f, 400f));
        image.PreserveAspect = true;
        var list = new UiDrawList();

        UiSystem.Of(host.World).BuildDrawList(list, 1920, 1080);

        // A 2:1 sprite in a 400 × 400 square keeps the full width and gets a height of 200,
        // centred at 540 and so starting at 440.
        AssertRect(new Rect(760f, 440f, 400f, 200f), list[0].ScreenRect);
    }

    private sealed class PositionReader : Behaviour
    {
        public Vector3 AtCreation;

        /// <summary>
        /// Keeps the position as it was when creation code ran; reading it later would hide a
        /// layout that came too late.
        /// </summary>
        protected internal override void Awake() => AtCreation = Transform.Position;
    }

    private sealed class MenuScene : Scenes.SceneDefinition
    {
        public override string Name => "Menu";

        public override void Build(World world)
        {
            var canvas = UiBuild.Canvas("Canvas", world: world);
            var corner = UiBuild.Image(canvas.GameObject, "Corner", null, Placement.At(Anchors.TopRight, 0f, 0f, 100f, 100f));
            corner.GameObject.AddComponent<PositionReader>();
        }
    }

    [Fact]
    public void Elements_built_by_a_scene_have_their_places_when_their_creation_code_runs()
    {
        host.SetScreenSize(1280, 720);
        host.World.Scenes.Register(0, "Menu", static () => new MenuScene());

        host.LoadScene("Menu");

        var reader = host.World.Find("Corner")!.GetComponent<PositionReader>()!;
        // The image sits in the top right corner, so its position equals the screen size. Another
        // value would mean that Awake ran before the layout had placed it.
        Assert.Equal(new Vector3(1280f, 720f, 0f), reader.AtCreation);
    }

    /// <summary>
    /// Returns the first text item that matches exactly, and throws with the wanted text when there
    /// is none, so a missing label fails with a clear message.
    /// </summary>
    private static UiDrawItem FindText(UiDrawList list, string text)
    {
        foreach (var item in list.Items)
        {
            if (item.Kind == UiDrawKind.Text && item.Text == text)
                return item;
        }
        throw new InvalidOperationException("No text " + text);
    }
}
