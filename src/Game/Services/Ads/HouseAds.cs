using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Services.Ads;

/// <summary>
/// The desktop's advertisement service: our own artwork in a bottom banner, full-window interstitials
/// that can be closed after a countdown, and a rewarded video that grants its reward only when watched
/// to the end. Loads complete after <see cref="LoadDelay"/> seconds of real time (or fail, for tests),
/// and every event is raised from this object's frame step, never inside the call that caused it.
/// The banner and the interstitials promote parts of the game itself (<see cref="HouseAdOffers"/>,
/// in turn); a click on one raises <see cref="OfferChosen"/> and never leaves the game.
/// </summary>
public sealed class HouseAds : Behaviour
{
    public const string ObjectName = "HouseAds";

    private readonly List<PendingLoad> loads = [];
    private readonly List<Action> events = [];
    private readonly List<Action> raising = [];
    private readonly List<HouseAdOffer> offers = [];
    private int nextOffer;
    private RewardBasedVideoAd? video;
    private InterstitialAd? shownInterstitial;
    private bool rewardGranted;
    private bool holdingTime;
    private float heldTimeScale = 1f;
    private Action? holdTime;
    private FullScreenKind fullScreen;

    /// <summary>Seconds of real time a load takes.</summary>
    public float LoadDelay { get; set; } = 0.5f;

    /// <summary>When set, every load fails with <see cref="FailMessage"/>.</summary>
    public bool FailLoads { get; set; }

    public string FailMessage { get; set; } = "No fill";

    /// <summary>Seconds before an interstitial can be closed.</summary>
    public float CloseDelay { get; set; } = 3f;

    /// <summary>Seconds the rewarded video plays.</summary>
    public float VideoLength { get; set; } = 5f;

    public string RewardType { get; set; } = "coins";

    public double RewardAmount { get; set; } = 10;

    /// <summary>The banner's height at a window 1080 pixels high; it scales with the window.</summary>
    public float BannerReferenceHeight { get; set; } = 100f;

    public BannerView? Banner { get; private set; }

    /// <summary>What the banner promotes; null when the build has nothing to offer.</summary>
    public HouseAdOffer? BannerOffer { get; private set; }

    /// <summary>What the interstitial up now (or the last one) promotes.</summary>
    public HouseAdOffer? InterstitialOffer { get; private set; }

    /// <summary>A click on the banner or an interstitial chose this part of the game (raised on the frame loop).</summary>
    public event Action<HouseAdOffer>? OfferChosen;

    /// <summary>
    /// The full-window advertisement up now. While one is, the scenes under it read no keys and no
    /// mouse buttons of their own (<see cref="Engine.Input.InputState.Blocked"/>), as a phone's
    /// advertisement takes every touch; its own buttons and the back key still reach it.
    /// </summary>
    public FullScreenKind FullScreen
    {
        get => fullScreen;
        private set
        {
            fullScreen = value;
            World.Input.Blocked = value != FullScreenKind.None;
        }
    }

    /// <summary>Real seconds the current full-window advertisement has been up.</summary>
    public float FullScreenTime { get; private set; }

    public bool CanClose => FullScreen == FullScreenKind.RewardedVideo || (FullScreen == FullScreenKind.Interstitial && FullScreenTime >= CloseDelay);

    /// <summary>Seconds left before the close button appears.</summary>
    public float CloseCountdown => FullScreen == FullScreenKind.Interstitial ? MathF.Max(0f, CloseDelay - FullScreenTime) : 0f;

    public float VideoProgress => FullScreen == FullScreenKind.RewardedVideo && VideoLength > 0f ? MathF.Min(1f, FullScreenTime / VideoLength) : 0f;

    public float BannerHeightPixels => MathF.Round(BannerReferenceHeight * World.Platform.ScreenHeight / 1080f);

    public bool IsBannerVisible => Banner is { IsShown: true, State: AdState.Loaded };

    /// <summary>The world's layer, made on first use; it lives for the whole run.</summary>
    public static HouseAds Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var layer = world.GetService<HouseAds>();
        if (layer.IsAlive())
            return layer;
        var host = new GameObject(ObjectName, world) { SurvivesSceneLoads = true };
        layer = host.AddComponent<HouseAds>();
        world.SetService(layer);
        HouseAdsView.Build(layer);
        return layer;
    }

    public void Initialize(Action onComplete) => events.Add(onComplete);

    public RewardBasedVideoAd RewardBasedVideo => video ??= new RewardBasedVideoAd(this);

    public BannerView CreateBanner(string unitId)
    {
        Banner = new BannerView(this, unitId);
        return Banner;
    }

    public InterstitialAd CreateInterstitial(string unitId) => new(this, unitId);

    /// <summary>Closes the full-window advertisement (the close button); a video closed early grants nothing.</summary>
    public void CloseFullScreen()
    {
        if (FullScreen == FullScreenKind.Interstitial)
        {
            var ad = shownInterstitial;
            if (ad is not null)
            {
                if (ad.State == AdState.Showing)
                    ad.State = AdState.Idle;
                events.Add(ad.RaiseClosed);
            }
            shownInterstitial = null;
        }
        else if (FullScreen == FullScreenKind.RewardedVideo && video is not null)
        {
            video.State = AdState.Idle;
            events.Add(video.RaiseClosed);
        }
        FullScreen = FullScreenKind.None;
        FullScreenTime = 0f;
    }

    /// <summary>A click on the banner: the part of the game it promotes opens.</summary>
    public void ClickBanner()
    {
        if (!IsBannerVisible || BannerOffer is null)
            return;
        var banner = Banner!;
        var offer = BannerOffer;
        events.Add(banner.RaiseOpening);
        events.Add(() => OfferChosen?.Invoke(offer));
        events.Add(banner.RaiseClosed);
    }

    /// <summary>A click on the interstitial's picture: it closes, and the part of the game it promotes opens.</summary>
    public void ClickInterstitial()
    {
        if (FullScreen != FullScreenKind.Interstitial || InterstitialOffer is null)
            return;
        var offer = InterstitialOffer;
        CloseFullScreen();
        events.Add(() => OfferChosen?.Invoke(offer));
    }

    /// <summary>The next offer the build can open, in turn; null when it has none.</summary>
    private HouseAdOffer? TakeOffer()
    {
        HouseAdOffers.Built(World, offers);
        if (offers.Count == 0)
            return null;
        var offer = offers[nextOffer % offers.Count];
        nextOffer = (nextOffer + 1) % offers.Count;
        return offer;
    }

    internal void Load(BannerView ad) => Queue(ad, () => ad.State = AdState.Loading, ok =>
    {
        ad.State = ok ? AdState.Loaded : AdState.Failed;
        if (ok)
        {
            BannerOffer = TakeOffer();
            ad.RaiseLoaded();
        }
        else
            ad.RaiseFailed(FailMessage);
    });

    // A banner back in view is a new showing, as a served banner refreshes: over a run it names every part.
    internal void NextBannerOffer() => BannerOffer = TakeOffer();

    internal void Load(InterstitialAd ad) => Queue(ad, () => ad.State = AdState.Loading, ok =>
    {
        if (ad.State == AdState.Destroyed)
            return;
        ad.State = ok ? AdState.Loaded : AdState.Failed;
        if (ok)
            ad.RaiseLoaded();
        else
            ad.RaiseFailed(FailMessage);
    });

    internal void Load(RewardBasedVideoAd ad) => Queue(ad, () => ad.State = AdState.Loading, ok =>
    {
        ad.State = ok ? AdState.Loaded : AdState.Failed;
        if (ok)
            ad.RaiseLoaded();
        else
            ad.RaiseFailed(FailMessage);
    });

    internal void Show(InterstitialAd ad)
    {
        if (ad.State != AdState.Loaded || FullScreen != FullScreenKind.None)
            return;
        ad.State = AdState.Showing;
        shownInterstitial = ad;
        InterstitialOffer = TakeOffer();
        FullScreen = FullScreenKind.Interstitial;
        FullScreenTime = 0f;
        events.Add(ad.RaiseOpening);
    }

    internal void Show(RewardBasedVideoAd ad)
    {
        if (ad.State != AdState.Loaded || FullScreen != FullScreenKind.None)
            return;
        ad.State = AdState.Showing;
        FullScreen = FullScreenKind.RewardedVideo;
        FullScreenTime = 0f;
        rewardGranted = false;
        events.Add(ad.RaiseOpening);
        events.Add(ad.RaiseStarted);
    }

    protected override void Awake()
    {
        holdTime = HoldTime;
        World.AddPhaseHandler(FramePhase.EndOfFrame, holdTime);
    }

    protected override void OnDestroy()
    {
        if (fullScreen != FullScreenKind.None)
            World.Input.Blocked = false;
        if (holdTime is not null)
            World.RemovePhaseHandler(FramePhase.EndOfFrame, holdTime);
    }

    /// <summary>
    /// The game behind a full-window advertisement stands still, as a phone's game does under the
    /// platform's: a chase or a wave must not go on where the player cannot see it. Run after every
    /// frame, so a scene loaded under the advertisement (a restart) is held too; the time scale the
    /// game last asked for comes back when it closes.
    /// </summary>
    private void HoldTime()
    {
        var time = World.Time;
        if (FullScreen == FullScreenKind.None)
        {
            if (holdingTime)
            {
                holdingTime = false;
                time.TimeScale = heldTimeScale;
            }
            return;
        }
        if (!holdingTime || time.TimeScale != 0f)
            heldTimeScale = time.TimeScale;
        holdingTime = true;
        time.TimeScale = 0f;
    }

    protected override void Update()
    {
        var dt = World.Time.UnscaledDeltaTime;
        for (var i = 0; i < loads.Count; i++)
        {
            var load = loads[i];
            load.Remaining -= dt;
            if (load.Remaining <= 0f)
            {
                loads.RemoveAt(i);
                i--;
                var ok = !FailLoads;
                var finish = load.Finish;
                events.Add(() => finish(ok));
            }
        }
        if (FullScreen != FullScreenKind.None)
        {
            FullScreenTime += dt;
            if (FullScreen == FullScreenKind.RewardedVideo && !rewardGranted && FullScreenTime >= VideoLength && video is not null)
            {
                rewardGranted = true;
                var reward = new Reward(RewardType, RewardAmount);
                var ad = video;
                events.Add(() => ad.RaiseRewarded(reward));
            }
        }
        RaiseQueued();
    }

    private void Queue(object ad, Action start, Action<bool> finish)
    {
        for (var i = 0; i < loads.Count; i++)
        {
            if (ReferenceEquals(loads[i].Ad, ad))
                return;
        }
        start();
        loads.Add(new PendingLoad(ad, LoadDelay, finish));
    }

    private void RaiseQueued()
    {
        if (events.Count == 0)
            return;
        // Handlers may queue more (a close loads a new interstitial): those wait for the next frame.
        raising.AddRange(events);
        events.Clear();
        foreach (var raise in raising)
        {
            try
            {
                raise();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, "Advertisement event");
            }
        }
        raising.Clear();
    }

    private sealed class PendingLoad(object ad, float remaining, Action<bool> finish)
    {
        public object Ad { get; } = ad;

        public float Remaining { get; set; } = remaining;

        public Action<bool> Finish { get; } = finish;
    }
}
