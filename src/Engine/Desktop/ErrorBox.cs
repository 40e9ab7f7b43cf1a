using System.Runtime.InteropServices;

namespace Lawnguard.Engine.Desktop;

/// <summary>
/// A plain error message in a window of its own, for players who started the game without a
/// console. It uses the SDL library MonoGame already ships; where that cannot be found, nothing shows
/// (the message still went to the console and the log).
/// </summary>
public static class ErrorBox
{
    private const uint ErrorFlag = 0x10;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int ShowSimpleMessageBox(uint flags,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string title,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string message,
        IntPtr window);

    /// <summary>True when the box was shown (and closed by the player).</summary>
    public static bool TryShow(string title, string message)
    {
        try
        {
            if (!TryLoadSdl(out var library) || !NativeLibrary.TryGetExport(library, "SDL_ShowSimpleMessageBox", out var export))
                return false;
            var show = Marshal.GetDelegateForFunctionPointer<ShowSimpleMessageBox>(export);
            return show(ErrorFlag, title, message, IntPtr.Zero) == 0;
        }
#pragma warning disable CA1031 // a failing error box must never hide the error it was to show
        catch (Exception)
#pragma warning restore CA1031
        {
            return false;
        }
    }

    private static bool TryLoadSdl(out IntPtr library)
    {
        string[] names = OperatingSystem.IsWindows() ? ["SDL2.dll"]
            : OperatingSystem.IsMacOS() ? ["libSDL2-2.0.0.dylib", "libSDL2.dylib"]
            : ["libSDL2-2.0.so.0", "libSDL2.so"];
        foreach (var name in names)
        {
            if (NativeLibrary.TryLoad(name, out library))
                return true;
            var nativeFolder = Path.Combine(AppContext.BaseDirectory, "runtimes", RuntimeInformation.RuntimeIdentifier, "native", name);
            if (NativeLibrary.TryLoad(nativeFolder, out library))
                return true;
        }
        library = IntPtr.Zero;
        return false;
    }
}
