/*
 * Compares the laid-out rectangles of the HUD controls with the lawn's cells, both in screen
 * pixels. The first test sets the window size before the scene loads and checks every name in
 * Controls against the cells seen through the main camera. The second resizes a board already in
 * play and compares its layout snapshot with that of a board loaded at the new size. CellRect and
 * Covers reduce the question of overlap to a test of two rectangles.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.BoxPush;

namespace Lawnguard.Game.Tests.BoxPush;

/// <summary>The box-pushing HUD as the player sees it on the common window shapes: clear of every cell a piece can stand on.</summary>
public sealed class HudLayoutTests
{
    /// <summary>
    /// Object names as World.Find looks them up; a name that finds nothing fails the test instead
    /// of being skipped.
    /// </summary>
    private static readonly string[] Controls =
    [
        "LevelInfo", "ButtonSettings", "ButtonRestart", "ButtonUp", "ButtonDown", "ButtonLeft", "ButtonRight",
        "ButtonSolve", "ButtonUndo", "LockIcon", "SolveIcon",
    ];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1440, 900)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(2340, 1080)]
    public void No_control_covers_a_cell_of_the_lawn_and_each_stays_on_the_screen(int width, int height)
    {
        using var game = new BoxPushHarness(ads: true);
        game.Host.SetScreenSize(width, height);
        game.Load(1);
        // Both icons are switched on by hand so that their places are checked too, and the frames
        // that follow let the layout take them in.
        game.Level.LockIcon!.SetActive(true);
        game.Level.SolveIcon!.SetActive(true);
        game.Host.RunFrames(2);
        var camera = Camera.MainOf(game.World)!;

        foreach (var name in Controls)
        {
            var obj = game.World.Find(name);
            Assert.NotNull(obj);
            Assert.True(UiSystem.Of(game.World).TryGetScreenRect(obj.RectTransform!, out var rect), name + " is not laid out");
            Assert.True(rect.X >= 0f && rect.Y >= 0f && rect.XMax <= width && rect.YMax <= height, name + " runs off the screen: " + rect);
            // Rows 1 to 5 of a map and the lawn's nine columns are where walls, boxes, targets and the worker can stand.
            for (var row = 1; row <= 5; row++)
            {
                for (var column = 0; column < 9; column++)
                {
                    var cell = CellRect(camera, BoardLayout.CellPosition(row, column, Vector3.Zero, BoardLayout.BoardOffset));
                    Assert.False(Covers(rect, cell), $"{name} covers the cell of row {row}, column {column} at {width}x{height}: {rect} over {cell}");
                }
            }
        }
    }

    [Theory]
    [InlineData(1280, 720, 1024, 768)]   // 16:9 to 4:3
    [InlineData(1024, 768, 2520, 1080)]  // 4:3 to 21:9
    [InlineData(1280, 720, 1440, 900)]   // 16:9 to 16:10
    public void A_board_in_play_follows_a_new_window_shape_as_one_built_at_it(int width, int height, int newWidth, int newHeight)
    {
        using var refitted = new BoxPushHarness(ads: true);
        refitted.Host.SetScreenSize(width, height);
        refitted.Load(1);
        refitted.Host.SetScreenSize(newWidth, newHeight);
        // A single frame is all the running board gets to refit itself before its layout is
        // compared.
        refitted.Host.RunFrames(1);
        using var built = new BoxPushHarness(ads: true);
        built.Host.SetScreenSize(newWidth, newHeight);
        built.Load(1);
        built.Host.RunFrames(1);

        Support.LayoutSnapshot.AssertSame(Support.LayoutSnapshot.Take(built.World), Support.LayoutSnapshot.Take(refitted.World));
    }

    private static Rect CellRect(Camera camera, Vector3 centre)
    {
        // A cell counts as 0.8 by 1 world units: 0.4 to each side of its centre and 0.5 above and
        // below.
        var min = camera.WorldToScreenPoint(centre - new Vector3(0.4f, 0.5f, 0f));
        var max = camera.WorldToScreenPoint(centre + new Vector3(0.4f, 0.5f, 0f));
        return Rect.FromMinMax(new Vector2(min.X, min.Y), new Vector2(max.X, max.Y));
    }

    // A control that only touches a cell's edge leaves the cell's picture whole.
    private static bool Covers(Rect a, Rect b) =>
        a.X < b.XMax - 1f && b.X < a.XMax - 1f && a.Y < b.YMax - 1f && b.Y < a.YMax - 1f;
}
