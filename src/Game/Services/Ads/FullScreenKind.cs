namespace Lawnguard.Game.Services.Ads;

public enum FullScreenKind
{
    None,
    Interstitial,
    RewardedVideo,
}
