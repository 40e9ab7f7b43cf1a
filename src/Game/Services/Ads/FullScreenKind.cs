namespace Lawnguard.Game.Services.Ads;

/// <summary>Which house advertisement covers the screen now, if any.</summary>
public enum FullScreenKind
{
    None,
    Interstitial,
    RewardedVideo,
}
