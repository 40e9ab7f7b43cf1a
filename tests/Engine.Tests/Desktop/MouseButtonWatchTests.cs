/*
 * Checks that MouseButtonWatch.TryDecode picks the button, edge and point out of a raw SDL event
 * and turns down events of other kinds. Event builds the bytes in unmanaged memory, which the
 * garbage collector does not reclaim, so the caller owns the pointer and frees it in a finally
 * block.
 */
using System.Runtime.InteropServices;
using Lawnguard.Engine.Desktop;

namespace Lawnguard.Engine.Tests.Desktop;

public sealed class MouseButtonWatchTests
{
    /// <summary>An SDL event of 56 bytes laid out as SDL 2 lays out a mouse button event.</summary>
    private static IntPtr Event(uint type, byte button, int x, int y)
    {
        var e = Marshal.AllocHGlobal(56);
        // Bytes not set below, such as 19 and those from 28 on, keep this filler, so a read at a
        // wrong offset gives an odd value instead of a harmless zero.
        for (var i = 0; i < 56; i++)
            Marshal.WriteByte(e, i, 0xEE);
        Marshal.WriteInt32(e, 0, (int)type);
        Marshal.WriteInt32(e, 4, 12345);  // timestamp
        Marshal.WriteInt32(e, 8, 1);      // window
        Marshal.WriteInt32(e, 12, 0);     // mouse
        Marshal.WriteByte(e, 16, button);
        Marshal.WriteByte(e, 17, type == 0x401 ? (byte)1 : (byte)0);
        Marshal.WriteByte(e, 18, 1);      // clicks
        Marshal.WriteInt32(e, 20, x);
        Marshal.WriteInt32(e, 24, y);
        return e;
    }

    /// <summary>
    /// SDL numbers the buttons 1 left, 2 middle, 3 right, while the engine has 0 left, 1 right, 2
    /// middle; hence 3 becomes 1 and 2 stays 2.
    /// </summary>
    [Theory]
    [InlineData(0x401u, 1, 0, true)]
    [InlineData(0x402u, 1, 0, false)]
    [InlineData(0x401u, 3, 1, true)]
    [InlineData(0x401u, 2, 2, true)]
    public void Button_events_give_the_button_its_edge_and_the_point(uint type, byte sdlButton, int button, bool down)
    {
        // The negative y shows that coordinates are read as signed numbers.
        var e = Event(type, sdlButton, 640, -3);
        try
        {
            Assert.True(MouseButtonWatch.TryDecode(e, out var b, out var d, out var x, out var y));
            Assert.Equal((button, down, 640, -3), (b, d, x, y));
        }
        finally
        {
            Marshal.FreeHGlobal(e);
        }
    }

    [Theory]
    [InlineData(0x400u, 1)] // pointer motion
    [InlineData(0x300u, 1)] // key down
    [InlineData(0x401u, 4)] // a side button the game has no use for
    public void Other_events_are_let_through_untouched(uint type, byte sdlButton)
    {
        var e = Event(type, sdlButton, 1, 2);
        try
        {
            Assert.False(MouseButtonWatch.TryDecode(e, out _, out _, out _, out _));
        }
        finally
        {
            Marshal.FreeHGlobal(e);
        }
    }
}
