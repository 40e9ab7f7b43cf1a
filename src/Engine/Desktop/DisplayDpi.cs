using System.Runtime.InteropServices;

namespace Lawnguard.Engine.Desktop;

/// <summary>The dots per inch of the first display, as SDL reports them; 96 when it cannot tell.</summary>
public static class DisplayDpi
{
    /// <summary>The dots per inch assumed when the display does not say.</summary>
    public const float Fallback = 96f;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int GetDisplayDpi(int displayIndex, out float diagonal, out float horizontal, out float vertical);

    /// <summary>
    /// The first display's diagonal dots per inch, or <see cref="Fallback"/> when SDL cannot tell or reports
    /// nonsense.
    /// </summary>
    public static float Read()
    {
        try
        {
            if (SdlLibrary.TryGetExport<GetDisplayDpi>("SDL_GetDisplayDPI", out var get)
                && get!(0, out var diagonal, out _, out _) == 0 && float.IsFinite(diagonal) && diagonal is > 10f and < 2000f)
                return diagonal;
        }
#pragma warning disable CA1031 // an unknown DPI is no reason to stop
        catch (Exception)
#pragma warning restore CA1031
        {
        }
        return Fallback;
    }
}
