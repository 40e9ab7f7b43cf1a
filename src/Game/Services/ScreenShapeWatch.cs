using Lawnguard.Engine.Platform;

namespace Lawnguard.Game.Services;

/// <summary>
/// Notices that the screen has changed size since it was last asked (F11, Alt+Enter, a window edge
/// dragged), so a layout worked out for one shape can be worked out again before the next frame.
/// </summary>
public sealed class ScreenShapeWatch
{
    private int width = -1;
    private int height = -1;

    /// <summary>True on the first call and whenever the size differs from the one seen last; it then remembers the new one.</summary>
    public bool Changed(IPlatform platform)
    {
        ArgumentNullException.ThrowIfNull(platform);
        if (platform.ScreenWidth == width && platform.ScreenHeight == height)
            return false;
        width = platform.ScreenWidth;
        height = platform.ScreenHeight;
        return true;
    }
}
