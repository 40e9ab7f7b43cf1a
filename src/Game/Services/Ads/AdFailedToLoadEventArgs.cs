namespace Lawnguard.Game.Services.Ads;

/// <summary>Why a banner, interstitial or rewarded video failed to load, as the ads service said it.</summary>
public sealed class AdFailedToLoadEventArgs(string message) : EventArgs
{
    public string Message { get; } = message;
}
