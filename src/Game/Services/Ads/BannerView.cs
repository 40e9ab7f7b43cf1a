namespace Lawnguard.Game.Services.Ads;

/// <summary>The strip at the bottom of the window. Events come on the frame loop.</summary>
public sealed class BannerView
{
    private readonly HouseAds layer;

    internal BannerView(HouseAds layer, string unitId)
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

    /// <summary>Shown by the game; drawn once loaded.</summary>
    public bool IsShown { get; private set; } = true;

    public void LoadAd() => layer.Load(this);

    /// <summary>Shows the strip; a loaded one that comes back after a hide promotes the next part.</summary>
    public void Show()
    {
        if (!IsShown && State == AdState.Loaded)
            layer.NextBannerOffer();
        IsShown = true;
    }

    /// <summary>Shows the strip again as it was, for a hide that came to nothing.</summary>
    internal void Restore() => IsShown = true;

    public void Hide() => IsShown = false;

    public void Destroy()
    {
        State = AdState.Destroyed;
        IsShown = false;
    }

    /// <summary>The strip's height in screen pixels (the same whether shown or not).</summary>
    public float GetHeightInPixels() => layer.BannerHeightPixels;

    internal void RaiseLoaded() => OnAdLoaded?.Invoke(this, EventArgs.Empty);

    internal void RaiseFailed(string message) => OnAdFailedToLoad?.Invoke(this, new AdFailedToLoadEventArgs(message));

    internal void RaiseOpening() => OnAdOpening?.Invoke(this, EventArgs.Empty);

    internal void RaiseClosed() => OnAdClosed?.Invoke(this, EventArgs.Empty);

    internal void RaiseLeaving() => OnAdLeavingApplication?.Invoke(this, EventArgs.Empty);
}
