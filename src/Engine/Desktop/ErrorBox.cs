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
            return SdlLibrary.TryGetExport<ShowSimpleMessageBox>("SDL_ShowSimpleMessageBox", out var show)
                && show!(ErrorFlag, title, message, IntPtr.Zero) == 0;
        }
#pragma warning disable CA1031 // a failing error box must never hide the error it was to show
        catch (Exception)
#pragma warning restore CA1031
        {
            return false;
        }
    }
}
