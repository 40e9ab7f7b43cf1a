using Lawnguard.Engine.Platform;

namespace Lawnguard.Game.Services;

/// <summary>Screen tests that pick layouts.</summary>
public static class DeviceShape
{
    /// <summary>Longer side at least 800 pixels, a phone platform, and a diagonal of at least 6.5 inches.</summary>
    public static bool IsTablet(IPlatform platform)
    {
        ArgumentNullException.ThrowIfNull(platform);
        var longer = Math.Max(platform.ScreenWidth, platform.ScreenHeight);
        if (longer < 800 || platform.Kind is not (PlatformKind.Android or PlatformKind.IPhone) || platform.Dpi <= 0f)
            return false;
        var w = platform.ScreenWidth / platform.Dpi;
        var h = platform.ScreenHeight / platform.Dpi;
        return MathF.Sqrt((w * w) + (h * h)) >= 6.5f;
    }

    /// <summary>Width over height in pixels.</summary>
    public static float Aspect(IPlatform platform)
    {
        ArgumentNullException.ThrowIfNull(platform);
        return platform.ScreenHeight == 0 ? 1f : (float)platform.ScreenWidth / platform.ScreenHeight;
    }
}
