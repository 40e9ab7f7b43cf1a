/*
 * Acts as a handle on one advertisement unit: LoadAd and Show pass this object to the shared
 * HouseAds layer. Progress comes back through State, which only code in this assembly can set, and
 * through the events, fired by the internal Raise methods.
 */
namespace Lawnguard.Game.Services.Ads;

/// <summary>A full-window advertisement with a close button after a countdown.</summary>
public sealed class InterstitialAd
{
    private readonly HouseAds layer;

    internal InterstitialAd(HouseAds layer, string unitId)
    {
        this.layer = layer;
        UnitId = unitId;
    }

    public event EventHandler<EventArgs>? OnAdLoaded;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;
    public event EventHandler<EventArgs>? OnAdOpening;
    public event EventHandler<EventArgs>? OnAdClosed;
    public event EventHandler<EventArgs>? OnAdLeavingApplication;

    public string UnitId { get; }

    public AdState State { get; internal set; } = AdState.Idle;

    public void LoadAd() => layer.Load(this);

    public bool IsLoaded() => State == AdState.Loaded;

    public void Show() => layer.Show(this);

    /// <summary>Releases it; one that is up stays up until its view is closed.</summary>
    public void Destroy()
    {
        // While showing, the call changes nothing and is not remembered; from Loaded, State
        // becomes Destroyed, so IsLoaded turns false.
        if (State != AdState.Showing)
            State = AdState.Destroyed;
    }

    /// <summary>
    /// C# lets only the declaring class invoke its events, hence these wrappers; without
    /// subscribers they do nothing.
    /// </summary>
    internal void RaiseLoaded() => OnAdLoaded?.Invoke(this, EventArgs.Empty);

    internal void RaiseFailed(string message) => OnAdFailedToLoad?.Invoke(this, new AdFailedToLoadEventArgs(message));

    internal void RaiseOpening() => OnAdOpening?.Invoke(this, EventArgs.Empty);

    internal void RaiseClosed() => OnAdClosed?.Invoke(this, EventArgs.Empty);

    internal void RaiseLeaving() => OnAdLeavingApplication?.Invoke(this, EventArgs.Empty);
}
