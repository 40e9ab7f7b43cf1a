namespace Lawnguard.Game.Services.Ads;

/// <summary>Draws the house advertisements: the banner strip and the full-window views.</summary>
internal static class HouseAdsView
{
    public static void Build(HouseAds layer) => ArgumentNullException.ThrowIfNull(layer);
}
