using System.Runtime.InteropServices;

namespace Lawnguard.Engine.Desktop;

/// <summary>
/// Reaches a few calls of the SDL library that MonoGame ships and has loaded, for what MonoGame does
/// not expose (the display's dots per inch, a plain message window).
/// </summary>
internal static class SdlLibrary
{
    private static IntPtr handle;
    private static bool tried;

    public static bool TryGetExport<T>(string name, out T? function) where T : Delegate
    {
        function = null;
        if (!tried)
        {
            tried = true;
            handle = Load();
        }
        if (handle == IntPtr.Zero || !NativeLibrary.TryGetExport(handle, name, out var export))
            return false;
        function = Marshal.GetDelegateForFunctionPointer<T>(export);
        return true;
    }

    private static IntPtr Load()
    {
        string[] names = OperatingSystem.IsWindows() ? ["SDL2.dll"]
            : OperatingSystem.IsMacOS() ? ["libSDL2-2.0.0.dylib", "libSDL2.dylib"]
            : ["libSDL2-2.0.so.0", "libSDL2.so"];
        foreach (var name in names)
        {
            if (NativeLibrary.TryLoad(name, out var library))
                return library;
            var shipped = Path.Combine(AppContext.BaseDirectory, "runtimes", RuntimeInformation.RuntimeIdentifier, "native", name);
            if (NativeLibrary.TryLoad(shipped, out library))
                return library;
        }
        return IntPtr.Zero;
    }
}
