using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.BoxPush;

/// <summary>The camera that would frame a board by its extents and the banner, for the bindable camera fit.</summary>
public static class BoardCamera
{
    /// <summary>1 plus the banner's height scaled to a 1080-wide screen; 1 without an ad service.</summary>
    public static float GetBannerFactor(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var ads = AdControl.ControlOrNull;
        var width = world.Platform.ScreenWidth;
        if (ads == null || width <= 0)
            return 1f;
        var height = ads.HasBanner ? ads.bannerView!.GetHeightInPixels() : 0f;
        return 1f + (height * 1080f / width);
    }

    public static (float Size, Vector3 Position) Fit(LevelControl level, float bannerFactor, int screenWidth, int screenHeight)
    {
        ArgumentNullException.ThrowIfNull(level);
        var f = bannerFactor;
        var b = level.DimensionZ is >= 5 and <= 12 ? 1.1f + (0.1f * (level.DimensionZ - 5)) : 1.4f;
        var a = screenHeight > 0 ? screenWidth / (float)screenHeight : 1f;
        float span;
        if (level.DimensionZ >= level.DimensionX)
            span = level.DimensionZ + 1;
        else if (level.DimensionX == level.DimensionZ + 1 || a < 1.4f)
            span = level.DimensionX;
        else
            span = level.DimensionX - 1;
        var middleY = (level.minPositionZ + level.maxPositionZ) / 2f;
        var y = a < 1.4f ? middleY - (f / 100f) : middleY - (f * b / 100f);
        return ((f / 100f) + span, new Vector3((level.minPositionX + level.maxPositionX) / 2f, y, -10f));
    }
}
