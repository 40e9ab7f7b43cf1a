/*
 * Passes load and show requests for a rewarded video to the HouseAds layer, and reports back
 * through State and events. Unlike an interstitial, it takes its unit with each LoadAd, so one
 * object and its subscribers can serve successive loads. The Raise methods only fire events; they
 * leave State untouched.
 */
namespace Lawnguard.Game.Services.Ads;

/// <summary>The service's one rewarded video: grants its reward only when watched to the end.</summary>
public sealed class RewardBasedVideoAd
{
    private readonly HouseAds layer;

    internal RewardBasedVideoAd(HouseAds layer) => this.layer = layer;

    public event EventHandler<EventArgs>? OnAdLoaded;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;
    public event EventHandler<EventArgs>? OnAdOpening;
    public event EventHandler<EventArgs>? OnAdStarted;
    public event EventHandler<Reward>? OnAdRewarded;
    public event EventHandler<EventArgs>? OnAdClosed;
    public event EventHandler<EventArgs>? OnAdLeavingApplication;

    /// <summary>
    /// Empty until the first LoadAd, then the identifier passed last.
    /// </summary>
    public string UnitId { get; private set; } = "";

    public AdState State { get; internal set; } = AdState.Idle;

    public void LoadAd(string unitId)
    {
        // Set before the call because the layer receives only this object, not the identifier.
        UnitId = unitId;
        layer.Load(this);
    }

    public bool IsLoaded() => State == AdState.Loaded;

    public void Show() => layer.Show(this);

    internal void RaiseLoaded() => OnAdLoaded?.Invoke(this, EventArgs.Empty);

    internal void RaiseFailed(string message) => OnAdFailedToLoad?.Invoke(this, new AdFailedToLoadEventArgs(message));

    internal void RaiseOpening() => OnAdOpening?.Invoke(this, EventArgs.Empty);

    internal void RaiseStarted() => OnAdStarted?.Invoke(this, EventArgs.Empty);

    /// <summary>
    /// The Reward is itself the event arguments, so handlers read Type and Amount from it directly.
    /// </summary>
    internal void RaiseRewarded(Reward reward) => OnAdRewarded?.Invoke(this, reward);

    internal void RaiseClosed() => OnAdClosed?.Invoke(this, EventArgs.Empty);

    internal void RaiseLeaving() => OnAdLeavingApplication?.Invoke(this, EventArgs.Empty);
}
