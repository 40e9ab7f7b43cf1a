/*
 * Runs the banner, the interstitial and the rewarded video from one object that registers itself
 * as a service of the world and survives scene loads. Awake gets the advertisement service and
 * starts the video and the banner; Start requests the first interstitial. After that the events
 * drive it: a closed advertisement requests the next one, and a reward stores a mark for the
 * current box-pushing level before telling the live receiver. A second instance destroys its own
 * object before it touches any advertisement.
 */
using System.Globalization;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Services.Ads;
using Lawnguard.Game.Services.Menus;

namespace Lawnguard.Game.Services;

/// <summary>
/// The game's advertisements: the bottom banner, the interstitial shown when the player moves on, and
/// the rewarded video that unlocks a box-pushing solution. Lives for the whole run; every event goes
/// to the log. The advertisements are our own: a click on one opens the page of the part of the
/// game it shows.
/// </summary>
public sealed class AdControl : Behaviour
{
    public const string AnswerKeyPrefix = "BoxPushAnswer";

    /// <summary>
    /// Up to 340 optional decimals, enough to reach the first digit of the smallest double, which
    /// lies about 324 places after the point.
    /// </summary>
    private static readonly string PlainFormat = "0." + new string('#', 340);

    public BannerView? bannerView;
    public InterstitialAd? interstitial;
    public RewardBasedVideoAd? rewardBasedVideo;

    private HouseAds? service;

    /// <summary>Set before the first frame when the run starts in a game scene, where a level button would have hidden the banner.</summary>
    public bool StartsWithBannerHidden { get; set; }

    /// <summary>The live instance of the running world.</summary>
    public static AdControl control =>
        ControlOrNull ?? throw new InvalidOperationException("No AdControl object is live in this world.");

    /// <summary>
    /// Null when no world is running, none has registered, or the registered one has been
    /// destroyed; callers that can do without advertisements use this instead of the throwing
    /// property.
    /// </summary>
    public static AdControl? ControlOrNull
    {
        get
        {
            var live = World.CurrentOrNull?.GetService<AdControl>();
            return live.IsAlive() ? live : null;
        }
    }

    /// <summary>The box-pushing level controller's reward calls, set while one is live.</summary>
    public static IRewardReceiver? RewardReceiver
    {
        get => World.CurrentOrNull?.GetService<RewardReceiverSlot>()?.Receiver;
        set
        {
            // The receiver sits in a slot owned by the world, so it does not carry over to another
            // world. Setting null empties the slot but leaves it registered.
            var world = World.Current;
            var slot = world.GetService<RewardReceiverSlot>();
            if (slot is null)
            {
                slot = new RewardReceiverSlot();
                world.SetService(slot);
            }
            slot.Receiver = value;
        }
    }

    /// <summary>Whether there is a banner to show, hide or measure.</summary>
    public bool HasBanner => bannerView is not null && bannerView.State != AdState.Destroyed;

    /// <summary>Shows the interstitial when one is loaded; otherwise starts loading one and shows nothing.</summary>
    public void showGoogleAd()
    {
        // The advertisement requested here does not appear by itself once loaded, as its load
        // handler only logs; a later call shows it.
        if (interstitial is not null && interstitial.IsLoaded())
            interstitial.Show();
        else
            loadGoogleAd();
    }

    /// <summary>
    /// Does nothing while no video is loaded, and requests none: loading is started at set-up and
    /// again after each close.
    /// </summary>
    public void showRewardedAd()
    {
        if (rewardBasedVideo is not null && rewardBasedVideo.IsLoaded())
            rewardBasedVideo.Show();
    }

    public void RequestRewardBasedVideo() => rewardBasedVideo?.LoadAd(GameConfiguration.AdUnits.RewardedVideo);

    public void RemoveBannerAD()
    {
        if (bannerView is null)
            return;
        // Clearing the field as well makes HasBanner false and a repeated call harmless.
        bannerView.Destroy();
        bannerView = null;
    }

    public void HandleOnAdLoaded(object? sender, EventArgs args) => Log.Info("HandleAdLoaded event received");

    public void HandleOnAdFailedToLoad(object? sender, AdFailedToLoadEventArgs args)
    {
        ArgumentNullException.ThrowIfNull(args);
        Log.Info("HandleFailedToReceiveAd event received with message: " + args.Message);
    }

    public void HandleOnAdOpened(object? sender, EventArgs args) => Log.Info("HandleAdOpened event received");

    /// <summary>
    /// Attached to the banner and to each interstitial, so closing either one prepares a new
    /// interstitial.
    /// </summary>
    public void HandleOnAdClosed(object? sender, EventArgs args)
    {
        Log.Info("HandleAdClosed event received");
        loadGoogleAd();
    }

    public void HandleOnAdLeavingApplication(object? sender, EventArgs args) => Log.Info("HandleAdLeavingApplication event received");

    public void HandleRewardBasedVideoLoaded(object? sender, EventArgs args) => Log.Info("HandleRewardBasedVideoLoaded event received");

    public void HandleRewardBasedVideoFailedToLoad(object? sender, AdFailedToLoadEventArgs args)
    {
        ArgumentNullException.ThrowIfNull(args);
        Log.Info("HandleRewardBasedVideoFailedToLoad event received with message: " + args.Message);
    }

    public void HandleRewardBasedVideoOpened(object? sender, EventArgs args) => Log.Info("HandleRewardBasedVideoOpened event received");

    public void HandleRewardBasedVideoStarted(object? sender, EventArgs args) => Log.Info("HandleRewardBasedVideoStarted event received");

    public void HandleRewardBasedVideoRewarded(object? sender, Reward args)
    {
        ArgumentNullException.ThrowIfNull(args);
        Log.Info("HandleRewardBasedVideoRewarded event received for " + PlainDecimal(args.Amount) + " " + args.Type);
        // The mark is written first, so the unlock is kept even when no receiver is live, and it
        // is already there when checkRewardAD runs. Level 12 sets "BoxPushAnswer12" to 1.
        Prefs.SetInt(AnswerKeyPrefix + Settings.control.BoxPushLevel.ToString(CultureInfo.InvariantCulture), 1);
        var receiver = RewardReceiver;
        // Through the interface a destroyed engine object still compares as not null, so its life
        // is tested separately. A receiver that is not an engine object only has to be non-null.
        if (receiver is null || (receiver is EngineObject engineObject && !engineObject.IsAlive()))
            return;
        receiver.checkRewardAD();
        receiver.ShowRewardMessage();
    }

    public void HandleRewardBasedVideoClosed(object? sender, EventArgs args)
    {
        Log.Info("HandleRewardBasedVideoClosed event received");
        RequestRewardBasedVideo();
    }

    public void HandleRewardBasedVideoLeftApplication(object? sender, EventArgs args) => Log.Info("HandleRewardBasedVideoLeftApplication event received");

    /// <summary>A number in plain decimal, never in exponent form (1E+21 is written out in full).</summary>
    internal static string PlainDecimal(double value)
    {
        // The round-trip text is kept unless it has an exponent: 10 stays "10", while 0.00001
        // comes out as "1E-05" and is formatted again as "0.00001".
        var text = value.ToString("R", CultureInfo.InvariantCulture);
        return text.Contains('E', StringComparison.Ordinal) ? value.ToString(PlainFormat, CultureInfo.InvariantCulture) : text;
    }

    protected override void Awake()
    {
        var live = World.GetService<AdControl>();
        // The first live instance keeps the role. A later one, such as from a scene loaded again,
        // removes its whole object and returns with its service and advertisement fields still
        // null.
        if (live.IsAlive() && !ReferenceEquals(live, this))
        {
            Destroy(GameObject);
            return;
        }
        World.SetService(this);
        GameObject.SurvivesSceneLoads = true;
        InitializeAds();
        ShowBannerAD();
    }

    protected override void Start()
    {
        // Only the registered instance has a service to create an interstitial with, so a
        // duplicate must not get past this test.
        if (ReferenceEquals(World.GetService<AdControl>(), this))
            loadGoogleAd();
    }

    /// <summary>
    /// Has to run before ShowBannerAD and loadGoogleAd, which both use the service set here. The
    /// video's handlers are attached before its first request, so an event raised during loading is
    /// not missed.
    /// </summary>
    private void InitializeAds()
    {
        service = HouseAds.Of(World);
        service.Initialize(static () => { });
        service.OfferChosen += OpenOffer;
        rewardBasedVideo = service.RewardBasedVideo;
        RewardAdEvent();
        RequestRewardBasedVideo();
        Log.Info("Advertisement service initialized");
    }

    private void OpenOffer(HouseAdOffer offer)
    {
        // A null mode stands for the main levels; it is passed on to StartPages unchanged.
        Log.Info("House advertisement opens " + (offer.Mode ?? "the main levels"));
        StartPages.Open(World, offer.Mode);
    }

    protected override void OnDestroy()
    {
        // The service is null in a duplicate and may already be gone at shutdown. Unsubscribing
        // stops a service that lives on from calling a destroyed object.
        if (service.IsAlive())
            service.OfferChosen -= OpenOffer;
    }

    private void RewardAdEvent()
    {
        var video = rewardBasedVideo!;
        video.OnAdLoaded += HandleRewardBasedVideoLoaded;
        video.OnAdFailedToLoad += HandleRewardBasedVideoFailedToLoad;
        video.OnAdOpening += HandleRewardBasedVideoOpened;
        video.OnAdStarted += HandleRewardBasedVideoStarted;
        video.OnAdRewarded += HandleRewardBasedVideoRewarded;
        video.OnAdClosed += HandleRewardBasedVideoClosed;
        video.OnAdLeavingApplication += HandleRewardBasedVideoLeftApplication;
    }

    private void ShowBannerAD()
    {
        var banner = service!.CreateBanner(GameConfiguration.AdUnits.Banner);
        banner.OnAdLoaded += HandleOnAdLoaded;
        banner.OnAdFailedToLoad += HandleOnAdFailedToLoad;
        banner.OnAdOpening += HandleOnAdOpened;
        banner.OnAdClosed += HandleOnAdClosed;
        banner.OnAdLeavingApplication += HandleOnAdLeavingApplication;
        bannerView = banner;
        // Hiding comes before LoadAd, so the banner is already hidden when loading starts. The
        // flag is read just here, during Awake, and changing it afterwards does not affect this
        // banner.
        if (StartsWithBannerHidden)
            banner.Hide();
        banner.LoadAd();
    }

    /// <summary>
    /// Creates a new interstitial on every call, replacing one that is still loading or was never
    /// shown. One that is on screen is not destroyed; the field simply moves on to the new one.
    /// </summary>
    private void loadGoogleAd()
    {
        var ad = service!.CreateInterstitial(GameConfiguration.AdUnits.Interstitial);
        ad.OnAdLoaded += HandleOnAdLoaded;
        ad.OnAdFailedToLoad += HandleOnAdFailedToLoad;
        ad.OnAdOpening += HandleOnAdOpened;
        ad.OnAdClosed += HandleOnAdClosed;
        ad.OnAdLeavingApplication += HandleOnAdLeavingApplication;
        // The replaced one can no longer be shown; letting it go keeps one live interstitial.
        if (interstitial is { State: not AdState.Showing })
            interstitial.Destroy();
        interstitial = ad;
        ad.LoadAd();
    }
}
