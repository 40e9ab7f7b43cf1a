using Lawnguard.Game.Services.Ads;

namespace Lawnguard.Game.Services;

/// <summary>
/// Configuration fixed in the build: the advertisement unit identifiers and the store page of the
/// game's own package. Logic reads these; change them here, never in the code that uses them.
/// </summary>
public static class GameConfiguration
{
    public const string PackageIdentifier = "games.lawnguard.desktop";

    /// <summary>The store page the rating prompt opens.</summary>
    public const string StorePageUrl = "https://play.google.com/store/apps/details?id=" + PackageIdentifier;

    /// <summary>
    /// The iPhone store identifier the box-pushing game's rating links open; the desktop build has no
    /// iPhone page, so it is empty and the links do nothing.
    /// </summary>
    public const string AppStoreIdentifier = "";

    /// <summary>House units of the desktop build.</summary>
    public static AdUnits AdUnits { get; } = new("house-banner-bottom", "house-interstitial", "house-rewarded-video");
}
