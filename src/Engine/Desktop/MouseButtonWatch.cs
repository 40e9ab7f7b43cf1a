using System.Runtime.InteropServices;

namespace Lawnguard.Engine.Desktop;

/// <summary>
/// Mouse button presses as SDL delivers them. MonoGame only offers the button state at each poll,
/// and a touchpad tap can press and release between two frames; watching the events keeps it.
/// </summary>
internal sealed class MouseButtonWatch : IDisposable
{
    private const uint ButtonDown = 0x401;
    private const uint ButtonUp = 0x402;

    private readonly EventFilter filter;
    private readonly Action<int, bool, int, int> onButton;
    private readonly DelEventWatch? remove;
    private bool added;

    private MouseButtonWatch(Action<int, bool, int, int> onButton, AddEventWatch add, DelEventWatch? remove)
    {
        this.onButton = onButton;
        this.remove = remove;
        // Kept in a field: the native side holds only a pointer to it.
        filter = OnEvent;
        add(filter, IntPtr.Zero);
        added = true;
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int EventFilter(IntPtr userData, IntPtr sdlEvent);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void AddEventWatch(EventFilter filter, IntPtr userData);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void DelEventWatch(EventFilter filter, IntPtr userData);

    /// <summary>
    /// Watches button events: (button 0 primary, 1 secondary, 2 middle; down; x, y in window pixels
    /// from the top left). Null when the SDL calls are not there (polling alone then serves).
    /// </summary>
    public static MouseButtonWatch? TryStart(Action<int, bool, int, int> onButton)
    {
        try
        {
            if (!SdlLibrary.TryGetExport<AddEventWatch>("SDL_AddEventWatch", out var add))
                return null;
            SdlLibrary.TryGetExport<DelEventWatch>("SDL_DelEventWatch", out var remove);
            return new MouseButtonWatch(onButton, add!, remove);
        }
#pragma warning disable CA1031 // without the watch, the polled state still works
        catch (Exception)
#pragma warning restore CA1031
        {
            return null;
        }
    }

    private int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        try
        {
            if (TryDecode(sdlEvent, out var button, out var down, out var x, out var y))
                onButton(button, down, x, y);
        }
#pragma warning disable CA1031 // an exception must not cross into native code
        catch (Exception)
#pragma warning restore CA1031
        {
        }
        return 1;
    }

    /// <summary>
    /// Reads a mouse button event: SDL_MouseButtonEvent is type, timestamp, windowID and which (four
    /// bytes each), then button, state, clicks and padding (one byte each), then x and y.
    /// </summary>
    internal static bool TryDecode(IntPtr sdlEvent, out int button, out bool down, out int x, out int y)
    {
        button = -1;
        down = false;
        x = y = 0;
        var type = (uint)Marshal.ReadInt32(sdlEvent);
        if (type is not (ButtonDown or ButtonUp))
            return false;
        button = Marshal.ReadByte(sdlEvent, 16) switch { 1 => 0, 3 => 1, 2 => 2, _ => -1 };
        if (button < 0)
            return false;
        down = type == ButtonDown;
        x = Marshal.ReadInt32(sdlEvent, 20);
        y = Marshal.ReadInt32(sdlEvent, 24);
        return true;
    }

    public void Dispose()
    {
        if (added && remove is not null)
            remove(filter, IntPtr.Zero);
        added = false;
    }
}
