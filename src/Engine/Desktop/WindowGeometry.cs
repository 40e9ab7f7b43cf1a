using System.Runtime.InteropServices;

namespace Lawnguard.Engine.Desktop;

/// <summary>
/// The window's place and size as the windowing system has them. SDL reports what it asked for:
/// on an X display without a window manager a fullscreen request is never carried out, yet SDL
/// says the window covers the display. On X11 the server is asked; elsewhere SDL's drawable size
/// is the truth.
/// </summary>
internal sealed class WindowGeometry
{
    private const int SubsystemX11 = 2;

    private readonly IntPtr sdlWindow;
    private readonly GetDrawableSize? drawableSize;
    private readonly X11? x11;

    private WindowGeometry(IntPtr sdlWindow)
    {
        this.sdlWindow = sdlWindow;
        SdlLibrary.TryGetExport("SDL_GL_GetDrawableSize", out drawableSize);
        x11 = X11.TryOpen(sdlWindow);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void GetDrawableSize(IntPtr window, out int width, out int height);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void GetVersion(IntPtr version);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int GetWindowWmInfo(IntPtr window, IntPtr info);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int XGetGeometry(IntPtr display, nuint drawable, out nuint root, out int x, out int y, out uint width, out uint height, out uint border, out uint depth);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int XMoveResizeWindow(IntPtr display, nuint window, int x, int y, uint width, uint height);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int XSync(IntPtr display, int discard);

    /// <summary>Whether the window can be moved and resized past SDL (X11 only).</summary>
    public bool CanPlace => x11 is not null;

    /// <summary>Null when SDL is not there; then the caller keeps to what MonoGame reports.</summary>
    public static WindowGeometry? TryOpen(IntPtr sdlWindow)
    {
        if (sdlWindow == IntPtr.Zero)
            return null;
        try
        {
            return new WindowGeometry(sdlWindow);
        }
#pragma warning disable CA1031 // without it, MonoGame's own idea of the size still serves
        catch (Exception)
#pragma warning restore CA1031
        {
            return null;
        }
    }

    /// <summary>The drawable's place (from its parent's top left) and size in pixels.</summary>
    public bool TryGet(out int x, out int y, out int width, out int height)
    {
        x = y = width = height = 0;
        if (x11 is not null && x11.TryGet(out x, out y, out width, out height))
            return width > 0 && height > 0;
        if (drawableSize is null)
            return false;
        drawableSize(sdlWindow, out width, out height);
        return width > 0 && height > 0;
    }

    /// <summary>Moves and resizes the window itself, as a window manager would; false where that cannot be done.</summary>
    public bool TryPlace(int x, int y, int width, int height) =>
        x11 is not null && width > 0 && height > 0 && x11.TryPlace(x, y, width, height);

    /// <summary>The X display and window behind the SDL window, and the three calls made on them.</summary>
    private sealed class X11
    {
        private readonly IntPtr display;
        private readonly nuint window;
        private readonly XGetGeometry getGeometry;
        private readonly XMoveResizeWindow moveResize;
        private readonly XSync sync;

        private X11(IntPtr display, nuint window, XGetGeometry getGeometry, XMoveResizeWindow moveResize, XSync sync)
        {
            this.display = display;
            this.window = window;
            this.getGeometry = getGeometry;
            this.moveResize = moveResize;
            this.sync = sync;
        }

        public static X11? TryOpen(IntPtr sdlWindow)
        {
            if (!OperatingSystem.IsLinux()
                || !SdlLibrary.TryGetExport<GetVersion>("SDL_GetVersion", out var version)
                || !SdlLibrary.TryGetExport<GetWindowWmInfo>("SDL_GetWindowWMInfo", out var wmInfo)
                || !NativeLibrary.TryLoad("libX11.so.6", out var library)
                || !NativeLibrary.TryGetExport(library, "XGetGeometry", out var geometry)
                || !NativeLibrary.TryGetExport(library, "XMoveResizeWindow", out var move)
                || !NativeLibrary.TryGetExport(library, "XSync", out var sync))
                return null;
            // SDL_SysWMinfo: the caller's SDL version (three bytes), the subsystem (an int at 4), then
            // the X11 member of a union of pointers: the display at 8, the window at 16.
            var info = Marshal.AllocHGlobal(128);
            try
            {
                for (var i = 0; i < 128; i += 8)
                    Marshal.WriteInt64(info, i, 0);
                version!(info);
                if (wmInfo!(sdlWindow, info) == 0 || Marshal.ReadInt32(info, 4) != SubsystemX11)
                    return null;
                var display = Marshal.ReadIntPtr(info, 8);
                var window = (nuint)Marshal.ReadInt64(info, 16);
                if (display == IntPtr.Zero || window == 0)
                    return null;
                return new X11(display, window,
                    Marshal.GetDelegateForFunctionPointer<XGetGeometry>(geometry),
                    Marshal.GetDelegateForFunctionPointer<XMoveResizeWindow>(move),
                    Marshal.GetDelegateForFunctionPointer<XSync>(sync));
            }
            finally
            {
                Marshal.FreeHGlobal(info);
            }
        }

        public bool TryGet(out int x, out int y, out int width, out int height)
        {
            var ok = getGeometry(display, window, out _, out x, out y, out var w, out var h, out _, out _) != 0;
            width = (int)w;
            height = (int)h;
            return ok;
        }

        public bool TryPlace(int x, int y, int width, int height)
        {
            moveResize(display, window, x, y, (uint)width, (uint)height);
            // Without a window manager the server carries it out at once: wait for it, so the next
            // question about the size already sees the new one.
            sync(display, 0);
            return true;
        }
    }
}
