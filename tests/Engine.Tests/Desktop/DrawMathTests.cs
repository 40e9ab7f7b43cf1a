/*
 * Checks the arithmetic between the engine's coordinates and the drawing surface. Engine space has
 * its origin at the bottom left with y going up, while pixels on the surface start at the top left
 * with y going down, so many expected values here are mirrored in y. The remaining tests cover
 * fill, colour, font size and text anchors.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Desktop;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Hosting;

namespace Lawnguard.Engine.Tests.Desktop;

public sealed class DrawMathTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1200)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void World_points_land_where_the_camera_says_at_every_window_shape(int width, int height)
    {
        using var host = new HeadlessHost();
        host.SetScreenSize(width, height);
        var obj = new GameObject("Main Camera", host.World) { Tag = "MainCamera" };
        obj.Transform.LocalPosition = new Vector3(1.5f, -0.5f, -10f);
        var camera = obj.AddComponent<Camera>();
        camera.OrthographicSize = 3f;
        // Pixels per world unit: an orthographic size of 3 is half the visible height, so the
        // window shows 6 units. At 720 pixels that is 120 per unit, whatever the width.
        var k = height / 6f;
        foreach (var world in new[] { new Vector3(0, 0, 0), new Vector3(-4, 2.5f, 0), new Vector3(3, -3.5f, 0) })
        {
            var screen = camera.WorldToScreenPoint(world);
            // A float as the third argument of Assert.Equal is a tolerance, here a hundredth of a
            // pixel.
            var viewport = DrawMath.WorldToViewport(camera.WorldView, k, world);
            // Viewport pixels run down from the top; screen pixels up from the bottom.
            Assert.Equal(screen.X, viewport.X, 0.01f);
            Assert.Equal(height - screen.Y, viewport.Y, 0.01f);
            // The way back must return the starting point, so the two camera conversions are
            // checked as inverses.
            var back = camera.ScreenToWorldPoint(screen);
            Assert.Equal(world.X, back.X, 0.001f);
            Assert.Equal(world.Y, back.Y, 0.001f);
        }
    }

    /// <summary>
    /// The top edge is the surface height less the rectangle's bottom and height. In the last row
    /// that is 720 - 72 - 144 = 504.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 1f, 0, 0, 1280, 720)]
    [InlineData(0f, 0f, 0.5f, 0.5f, 0, 360, 640, 360)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 640, 0, 640, 360)]
    [InlineData(0.25f, 0.1f, 0.5f, 0.2f, 320, 504, 640, 144)]
    public void Viewports_count_from_the_top_left(float x, float y, float w, float h, int vx, int vy, int vw, int vh)
    {
        var rect = new Rect(x * 1280, y * 720, w * 1280, h * 720);
        Assert.Equal((vx, vy, vw, vh), DrawMath.Viewport(rect, 720));
    }

    /// <summary>
    /// The share is held between 0 and 1, and NaN counts as 0. A share of 0.251 of 200 is 50.2,
    /// which becomes 50 whole pixels; the left edge does not move.
    /// </summary>
    [Theory]
    [InlineData(1f, 200)]
    [InlineData(0.5f, 100)]
    [InlineData(0.251f, 50)]
    [InlineData(0f, 0)]
    [InlineData(-0.5f, 0)]
    [InlineData(7f, 200)]
    [InlineData(float.NaN, 0)]
    public void The_fill_share_keeps_the_left_part_of_the_source(float share, int width)
    {
        var (x, y, w, h) = DrawMath.SourceRect(new Rect(10, 20, 200, 40), share);
        Assert.Equal((10, 20, width, 40), (x, y, w, h));
    }

    /// <summary>
    /// The pivot is measured from the bottom left but the origin from the top left, so 0.25 of 100
    /// gives x = 25 and y = 100 - 25 = 75. A flip mirrors its own axis: 25 becomes 75 and 75
    /// becomes 25.
    /// </summary>
    [Theory]
    [InlineData(false, false, 25f, 75f)]
    [InlineData(true, false, 75f, 75f)]
    [InlineData(false, true, 25f, 25f)]
    [InlineData(true, true, 75f, 25f)]
    public void The_origin_is_the_pivot_mirrored_with_the_flip(bool flipX, bool flipY, float ox, float oy)
    {
        var sprite = new Sprite("s", "a", new Rect(0, 0, 100, 100), new Vector2(0.25f, 0.25f), 100f);
        Assert.Equal(new Vector2(ox, oy), DrawMath.Origin(sprite, flipX, flipY));
    }

    /// <summary>
    /// Negative angles come back negative, unlike the 0 to 360 range of the Euler angles on a
    /// transform.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(30f)]
    [InlineData(-90f)]
    [InlineData(179f)]
    public void The_angle_about_z_comes_back_from_the_rotation(float degrees)
    {
        var q = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
        Assert.Equal(degrees * MathF.PI / 180f, DrawMath.AngleZ(q), 0.0001f);
    }

    [Fact]
    public void Colours_are_premultiplied_and_clamped()
    {
        var c = DrawMath.Premultiplied(new Color(1f, 0.5f, 2f, 0.5f));
        // Channels are clamped before they are multiplied by alpha: blue 2 counts as 1 and gives
        // 127, not 255. Fractions are dropped, so 127.5 becomes 127 and 63.75 becomes 63.
        Assert.Equal((127, 63, 127, 127), (c.R, c.G, c.B, c.A));
        var clear = DrawMath.Premultiplied(new Color(1f, 1f, 1f, -1f));
        Assert.Equal(0, clear.R + clear.G + clear.B + clear.A);
    }

    /// <summary>
    /// Sizes round up to the next fixed step, so text is shrunk and not enlarged when drawn. Beyond
    /// the largest step there is nothing to round up to, and 500 gets 128.
    /// </summary>
    [Theory]
    [InlineData(5f, 12f)]
    [InlineData(12f, 12f)]
    [InlineData(12.5f, 16f)]
    [InlineData(33f, 40f)]
    [InlineData(500f, 128f)]
    public void Text_is_rasterised_at_the_next_fixed_size(float pixels, float size) =>
        Assert.Equal(size, FontLibrary.PickSize(pixels));

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 1f)]
    [InlineData(TextAnchor.MiddleCenter, 0.5f, 0.5f)]
    [InlineData(TextAnchor.LowerRight, 1f, 0f)]
    [InlineData(TextAnchor.UpperRight, 1f, 1f)]
    [InlineData(TextAnchor.LowerLeft, 0f, 0f)]
    public void Text_anchors_are_fractions_from_the_bottom_left(TextAnchor anchor, float x, float y) =>
        Assert.Equal(new Vector2(x, y), TextMesh.AnchorPoint(anchor));
}
