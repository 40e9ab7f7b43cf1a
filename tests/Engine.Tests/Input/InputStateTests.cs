/*
 * Checks how InputState turns raw button, key, pointer and wheel changes into readings that hold
 * for one frame. Tests write raw state first, call host.Step to take the snapshot, and only then
 * read, because a write made after a step must stay hidden until the next one. xUnit creates a new
 * instance of the class for each test case, so every case starts with a fresh host that Dispose
 * closes.
 */
using System.Numerics;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Input;
using Microsoft.Xna.Framework.Input;

namespace Lawnguard.Engine.Tests.Input;

public sealed class InputStateTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private InputState Input => host.World.Input;

    // Before each frame: P presses, R releases, in that order. Each frame then reads
    // D (went down, held), H (held), U (went up) or - (nothing).
    [Theory]
    [InlineData("P,,R,", "D,H,U,-")]
    [InlineData("PR,", "D,U")]          // a tap between two frames still counts as a press
    [InlineData("PR,,PR,", "D,U,D,U")]
    [InlineData("P,RP,", "D,H,H")]      // let go and pressed again between frames: still held
    [InlineData(",R,", "-,-,-")]
    public void Buttons_and_keys_read_edges_from_frame_snapshots(string script, string expected)
    {
        // An empty piece is a frame without changes: "P,,R," splits into P, nothing, R, nothing,
        // which gives four steps and four readings.
        var actions = script.Split(',');
        var readings = new List<string>();
        var keyReadings = new List<string>();
        foreach (var action in actions)
        {
            foreach (var c in action)
            {
                // The same script drives a button and a key, so both must show the same edges. For
                // "PR" both calls land before one step, and the release must not wipe out the
                // press: this frame reads D, the next one U.
                Input.SetButton(PointerButton.Primary, c == 'P');
                Input.SetKey(Keys.Space, c == 'P');
            }
            host.Step();
            readings.Add(Read(Input.GetMouseButtonDown(0), Input.GetMouseButton(0), Input.GetMouseButtonUp(0)));
            keyReadings.Add(Read(Input.GetKeyDown(Keys.Space), Input.GetKey(Keys.Space), Input.GetKeyUp(Keys.Space)));
        }

        Assert.Equal(expected, string.Join(',', readings));
        Assert.Equal(expected, string.Join(',', keyReadings));
        // Only the primary button was touched, so its state must not leak into button 1.
        Assert.False(Input.GetMouseButton(1));
    }

    [Fact]
    public void Blocked_input_reads_idle_keys_axes_and_numbered_buttons_but_the_cover_still_reads_its_keys()
    {
        Input.SetKey(Keys.Escape, true);
        Input.SetKey(Keys.Right, true);
        Input.SetButton(PointerButton.Primary, true);
        Input.Blocked = true;
        host.Step();

        Assert.False(Input.GetKeyDown(Keys.Escape));
        Assert.False(Input.GetKey(Keys.Right));
        Assert.Equal(0f, Input.GetAxis("Horizontal"));
        Assert.False(Input.GetMouseButtonDown(0));
        Assert.False(Input.GetMouseButton(0));
        Assert.True(Input.GetKeyDownUnblocked(Keys.Escape));
        Assert.True(Input.GetKeyUnblocked(Keys.Right));
        // The interface's own events read the buttons by name: whatever covers the window takes them.
        Assert.True(Input.GetButtonDown(PointerButton.Primary));

        Input.SetKey(Keys.Right, false);
        Input.SetButton(PointerButton.Primary, false);
        host.Step();
        // The releases happened while input was blocked, so the up edges are hidden as well as the
        // presses.
        Assert.False(Input.GetKeyUp(Keys.Right));
        Assert.False(Input.GetMouseButtonUp(0));

        // Held keys read again once the cover goes, without a new edge.
        Input.Blocked = false;
        host.Step();
        Assert.True(Input.GetKey(Keys.Escape));
        Assert.False(Input.GetKeyDown(Keys.Escape));
        // Right was let go during the block, so the axis is 0 because no key is held, no longer
        // because of blocking.
        Assert.Equal(0f, Input.GetAxis("Horizontal"));
    }

    /// <summary>
    /// A "?" stands for readings that contradict each other: down but not held, or up but still
    /// held. No script expects one, so such a frame fails the comparison.
    /// </summary>
    private static string Read(bool down, bool held, bool up) =>
        down ? (held ? "D" : "?") : up ? (held ? "?" : "U") : held ? "H" : "-";

    [Theory]
    [InlineData(new Keys[0], 0f, 0f)]
    [InlineData(new[] { Keys.Left }, -1f, 0f)]
    [InlineData(new[] { Keys.D }, 1f, 0f)]
    [InlineData(new[] { Keys.Up, Keys.S }, 0f, 0f)]  // opposite keys cancel
    [InlineData(new[] { Keys.W, Keys.Right }, 1f, 1f)]
    [InlineData(new[] { Keys.Down, Keys.A }, -1f, -1f)]
    public void Axes_come_from_the_arrows_and_wasd(Keys[] held, float horizontal, float vertical)
    {
        foreach (var key in held)
            Input.SetKey(key, true);

        host.Step();

        Assert.Equal(horizontal, Input.GetAxis("Horizontal"));
        Assert.Equal(vertical, Input.GetAxis("Vertical"));
        // None of the held keys drives this name; it must read 0 and not throw.
        Assert.Equal(0f, Input.GetAxis("Jump"));
    }

    [Fact]
    public void Pointer_and_wheel_hold_still_within_a_frame_and_notches_add_up_between_frames()
    {
        host.MovePointer(new Vector2(10f, 20f));
        Input.AddScroll(1f);
        Input.AddScroll(2f);
        host.Step();

        // Moved after the step, so the position must stay at 10, 20 until the next step.
        host.MovePointer(new Vector2(30f, 40f));

        Assert.Equal(new Vector2(10f, 20f), Input.PointerPosition);
        Assert.Equal(3f, Input.ScrollDelta);
        host.Step();
        Assert.Equal(new Vector2(30f, 40f), Input.PointerPosition);
        // The wheel sum of 1 + 2 lasts for one frame and then starts from zero, while the pointer
        // position carries on.
        Assert.Equal(0f, Input.ScrollDelta);
        // Button numbers -1 and 3 must read as not pressed instead of throwing.
        Assert.False(Input.GetMouseButton(-1));
        Assert.False(Input.GetMouseButtonDown(3));
    }
}
