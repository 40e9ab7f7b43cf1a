/*
 * Plays parsed input scripts against a headless host and checks what the game reads from its input
 * afterwards. Player hands the script player two callbacks, which fill the shots list and the
 * quits counter; Run feeds the player and steps the host in turn, recording the mouse state after
 * each step. The feed has to come before the step, because the asserts read the state as it stands
 * once the frame has run. Script points count y from the top of the screen and the pointer counts
 * it from the bottom, so a script y becomes 720 - y here.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Desktop;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Hosting;
using Microsoft.Xna.Framework.Input;

namespace Lawnguard.Engine.Tests.Desktop;

public sealed class InputScriptPlayerTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so this list and the counter below
    /// start empty every time.
    /// </summary>
    private readonly List<string> shots = [];
    private int quits;

    private InputScriptPlayer Player(string text) => new(InputScript.Parse(text), shots.Add, () => quits++);

    private static HeadlessHost Host()
    {
        var host = new HeadlessHost();
        host.SetScreenSize(1280, 720);
        return host;
    }

    /// <summary>Runs frames of 1/60 s, feeding the script before each, as the desktop host does.</summary>
    private static List<(bool Down, bool Held, bool Up, Vector2 Pointer)> Run(HeadlessHost host, InputScriptPlayer player, int frames)
    {
        var seen = new List<(bool, bool, bool, Vector2)>();
        for (var i = 0; i < frames; i++)
        {
            player.Update(i / 60.0, host.World);
            host.Step();
            var input = host.Input;
            seen.Add((input.GetMouseButtonDown(0), input.GetMouseButton(0), input.GetMouseButtonUp(0), input.PointerPosition));
        }
        return seen;
    }

    [Fact]
    public void A_click_presses_for_one_frame_at_the_point_from_the_top_left()
    {
        using var host = Host();
        var frames = Run(host, Player("0.05 click 100 20"), 6);
        var down = frames.FindIndex(f => f.Down);
        // Frame i is fed the time i / 60: frame 2 comes at 0.033 s, too early, and frame 3 at
        // exactly 0.05 s.
        Assert.Equal(3, down);
        Assert.Equal(new Vector2(100, 700), frames[down].Pointer);
        Assert.True(frames[down + 1].Up);
        Assert.False(frames[down + 1].Held);
        Assert.Equal(1, frames.Count(f => f.Down));
    }

    [Fact]
    public void A_drag_holds_moves_along_the_line_and_releases_at_its_end()
    {
        using var host = Host();
        var frames = Run(host, Player("0 drag 0 720 600 720 0.5"), 40);
        Assert.True(frames[0].Down);
        // A script y of 720 is the bottom edge, so the pointer reads 0.
        Assert.Equal(new Vector2(0, 0), frames[0].Pointer);
        var up = frames.FindIndex(f => f.Up);
        // Half a second is 30 frames; one frame either side is allowed for rounding of the times.
        Assert.InRange(up, 29, 31);
        Assert.All(frames.Take(up), f => Assert.True(f.Held));
        var xs = frames.Take(up).Select(f => f.Pointer.X).ToList();
        // Sorting must change nothing, so the pointer never moves back along the line, though it
        // may rest.
        Assert.Equal(xs.OrderBy(x => x), xs);
        Assert.Equal(new Vector2(600, 0), frames[up].Pointer);
    }

    [Fact]
    public void A_key_reads_as_one_press()
    {
        using var host = Host();
        var player = Player("0 key Escape");
        player.Update(0, host.World);
        host.Step();
        Assert.True(host.Input.GetKeyDown(Keys.Escape));
        // This step has no Update before it, so the release must follow from the one already made.
        host.Step();
        Assert.False(host.Input.GetKey(Keys.Escape));
        Assert.True(host.Input.GetKeyUp(Keys.Escape));
    }

    [Fact]
    public void World_and_object_clicks_go_through_the_main_camera()
    {
        using var host = Host();
        var camera = new GameObject("Main Camera", host.World) { Tag = "MainCamera" };
        camera.AddComponent<Camera>().OrthographicSize = 5f;
        var target = new GameObject("Level (1)", host.World);
        // An orthographic size of 5 is half the view height, and half the width is 5 * 1280 / 720
        // = 8.889, so this point is the top left corner of the view, pointer (0, 720).
        target.Transform.LocalPosition = new Vector3(-8.8888889f, 5f, 0f);
        var player = Player("0 click-world 0 0\n0.5 click-object Level (1)");
        player.Update(0, host.World);
        host.Step();
        Assert.Equal(new Vector2(640, 360), host.Input.PointerPosition);
        player.Update(0.5, host.World);
        host.Step();
        var p = host.Input.PointerPosition;
        Assert.Equal(0f, p.X, 0.01f);
        Assert.Equal(720f, p.Y, 0.01f);
    }

    [Fact]
    public void A_missing_object_is_logged_with_its_line()
    {
        using var host = Host();
        var player = Player("0 click-object Nowhere");
        player.Update(0, host.World);
        // The name is looked up when the event runs, not when the script is parsed, so the miss
        // ends up in the host's log instead of an exception.
        Assert.True(host.LogContains("Input script line 1: no active object named Nowhere"));
    }

    [Fact]
    public void Screenshots_and_quit_go_back_to_the_host_when_due()
    {
        using var host = Host();
        var player = Player("1 screenshot a.png\n2 quit");
        player.Update(0.99, host.World);
        Assert.Empty(shots);
        player.Update(1.0, host.World);
        Assert.Equal(["a.png"], shots);
        Assert.False(player.Finished);
        // A time well past the event still runs it, and only once.
        player.Update(5, host.World);
        Assert.Equal(1, quits);
        Assert.True(player.Finished);
    }
}
