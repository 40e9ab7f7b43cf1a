/*
 * Opens each result or pause panel at three screen shapes and checks its geometry in screen
 * pixels. Find locates the panel below "BattleMenus", RectOf asks the UI system for rectangles,
 * and Cover compares the pieces pairwise. The panel must fit the screen, its direct children must
 * fit the panel, and no two children may overlap.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Battle.Menus;

/// <summary>The result and pause panels as the player sees them: every piece inside its frame, nothing on top of another.</summary>
public sealed class ResultPanelLayoutTests
{
    /// <summary>
    /// Four panels at 16:9, 4:3 and 21:9 make twelve cases.
    /// </summary>
    public static TheoryData<string, int, int> Panels()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var panel in new[] { "MsgWin", "MsgWinWithCard", "MsgLoss", "PausePanel" })
        {
            data.Add(panel, 1280, 720);
            data.Add(panel, 1024, 768);
            data.Add(panel, 1680, 720);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Panels))]
    public void A_panel_keeps_its_pieces_apart_and_inside_its_frame(string name, int width, int height)
    {
        using var game = new BattleHarness();
        // The size is set before loading, so the menus are laid out for this shape from the
        // beginning.
        game.Host.SetScreenSize(width, height);
        game.Load();
        game.Host.RunFrames(1);
        // The search walks the transform tree without looking at active state, so it reaches a
        // panel that is still switched off.
        var panel = Find(game.World.Find("BattleMenus")!.Transform, name);
        Assert.NotNull(panel);
        panel.SetActive(true);
        // Rectangles exist once layout has run, so frames must pass after the panel is switched
        // on.
        game.Host.RunFrames(2);

        var frame = RectOf(game.World, panel);
        Assert.True(frame.Y >= 0f && frame.YMax <= height && frame.X >= 0f && frame.XMax <= width, name + " runs off the screen: " + frame);
        var pieces = new List<(string Name, Rect Rect)>();
        for (var i = 0; i < panel.Transform.ChildCount; i++)
        {
            var child = panel.Transform.GetChild(i).GameObject;
            // Hidden children and those without a RectTransform take up no visible place, so they
            // are left out.
            if (!child.ActiveSelf || child.RectTransform is null)
                continue;
            var rect = RectOf(game.World, child);
            if (rect.Width <= 0f || rect.Height <= 0f)
                continue;
            Assert.True(rect.X >= frame.X && rect.XMax <= frame.XMax && rect.Y >= frame.Y && rect.YMax <= frame.YMax,
                child.Name + " leaves the frame of " + name + ": " + rect + " in " + frame);
            pieces.Add((child.Name, rect));
        }
        // Guards against an empty pass: with fewer than two pieces the overlap loop would compare
        // nothing.
        Assert.True(pieces.Count >= 2, name + " shows its title and at least one button");
        for (var i = 0; i < pieces.Count; i++)
        {
            // Starting at i + 1 visits each pair once and keeps a piece from being compared with
            // itself.
            for (var j = i + 1; j < pieces.Count; j++)
                Assert.False(Cover(pieces[i].Rect, pieces[j].Rect), pieces[i].Name + " and " + pieces[j].Name + " overlap in " + name + ": " + pieces[i].Rect + " " + pieces[j].Rect);
        }
    }

    // Pieces that only share an edge (a title box resting on a button) do not cover each other.
    private static bool Cover(Rect a, Rect b) =>
        a.X < b.XMax - 1f && b.X < a.XMax - 1f && a.Y < b.YMax - 1f && b.Y < a.YMax - 1f;

    /// <summary>
    /// Depth first, testing each child before its descendants, and returning the first match or
    /// null. The parent itself is not tested.
    /// </summary>
    private static GameObject? Find(Transform parent, string name)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.GameObject.Name == name)
                return child.GameObject;
            var found = Find(child, name);
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>
    /// Needs an object with a RectTransform. It fails the test if the object has no layout, so a
    /// missing rectangle cannot pass as an empty one.
    /// </summary>
    private static Rect RectOf(World world, GameObject obj)
    {
        Assert.True(UiSystem.Of(world).TryGetScreenRect(obj.RectTransform!, out var rect), obj.Name + " is not laid out");
        return rect;
    }
}
