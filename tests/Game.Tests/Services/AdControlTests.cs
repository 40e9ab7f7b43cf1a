/*
 * Drives AdControl against the house advertisement layer in a simulated host, where loading,
 * showing and closing move on only as the test runs frames or seconds. Start builds the settings,
 * the layer and the control, and each test then waits about a second for the loads before it shows
 * something. Results are read from the layer's state, the host's captured log, the stored answer
 * keys and a recording reward receiver. The control and the receiver are reached through static
 * members, so the tests share those slots, and each test disposes its own host.
 */
using System.Globalization;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Platform;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Ads;

namespace Lawnguard.Game.Tests.Services;

public sealed class AdControlTests
{
    private static (ServicesHost Game, AdControl Ads, HouseAds Layer) Start(bool failLoads = false, DeviceLanguage language = DeviceLanguage.English)
    {
        var game = new ServicesHost();
        game.Host.SetLanguage(language);
        // Settings and the layer's failure switch are in place before AdControl is added, because
        // its creation already starts the loads. Setting FailLoads after that would come too late
        // for the first requests.
        new GameObject("Settings", game.World).AddComponent<Settings>();
        var layer = HouseAds.Of(game.World);
        layer.FailLoads = failLoads;
        var ads = new GameObject("AdControl", game.World).AddComponent<AdControl>();
        return (game, ads, layer);
    }

    /// <summary>
    /// Counts whole log lines that match exactly, so a test can tell one event from two where
    /// LogContains could not.
    /// </summary>
    private static int CountLines(ServicesHost game, string text) =>
        game.Host.Log.Captured.Count(e => e.Text == text);

    [Fact]
    public void Creation_initialises_the_service_requests_a_video_and_loads_banner_and_interstitial()
    {
        var (game, ads, layer) = Start();
        using var _g = game;

        Assert.Same(ads, AdControl.control);
        Assert.True(game.Host.LogContains("Advertisement service initialized"));
        Assert.Equal(AdState.Loading, ads.bannerView!.State);
        game.Host.RunSeconds(1f);

        // The banner and the interstitial write the same line, one each; the video has a line of
        // its own.
        Assert.Equal(2, CountLines(game, "HandleAdLoaded event received"));
        Assert.Equal(1, CountLines(game, "HandleRewardBasedVideoLoaded event received"));
        Assert.True(ads.interstitial!.IsLoaded());
        Assert.True(ads.rewardBasedVideo!.IsLoaded());
        Assert.True(layer.IsBannerVisible);
        Assert.Equal(MathF.Round(100f * 1080 / 1080f), ads.bannerView.GetHeightInPixels());
    }

    [Fact]
    public void An_interstitial_that_is_not_loaded_is_loaded_instead_and_shown_on_the_next_call()
    {
        var (game, ads, layer) = Start();
        using var _g = game;
        // One frame is too short for the load, so the call below finds nothing ready to show.
        game.Host.Step();

        ads.showGoogleAd();
        game.Host.Step();
        Assert.Equal(FullScreenKind.None, layer.FullScreen);

        game.Host.RunSeconds(1f);
        ads.showGoogleAd();
        game.Host.Step();
        Assert.Equal(FullScreenKind.Interstitial, layer.FullScreen);
        Assert.True(game.Host.LogContains("HandleAdOpened event received"));
        // An interstitial can't be closed as soon as it opens; three seconds later it can.
        Assert.False(layer.CanClose);

        game.Host.RunSeconds(3f);
        Assert.True(layer.CanClose);
        var shown = ads.interstitial;
        layer.CloseFullScreen();
        game.Host.Step();
        Assert.True(game.Host.LogContains("HandleAdClosed event received"));
        // A closed interstitial is not shown again: the control holds a new object that is already
        // loading, ready for a later call.
        Assert.NotSame(shown, ads.interstitial);
        Assert.Equal(AdState.Loading, ads.interstitial!.State);
    }

    [Fact]
    public void Failed_loads_are_only_logged_and_nothing_shows()
    {
        var (game, ads, layer) = Start(failLoads: true);
        using var _g = game;
        game.Host.RunSeconds(1f);

        Assert.True(game.Host.LogContains("HandleFailedToReceiveAd event received with message: No fill"));
        Assert.True(game.Host.LogContains("HandleRewardBasedVideoFailedToLoad event received with message: No fill"));
        // Both calls come after the loads have failed. They must neither open a window nor log an
        // error.
        ads.showGoogleAd();
        ads.showRewardedAd();
        game.Host.RunSeconds(1f);
        Assert.Equal(FullScreenKind.None, layer.FullScreen);
        Assert.False(layer.IsBannerVisible);
        Assert.Equal(0, game.Host.Log.ErrorCount);
    }

    [Fact]
    public void A_video_watched_to_the_end_unlocks_the_current_box_pushing_level()
    {
        // German writes 2.5 with a comma. The log line expected below has a point, so the amount
        // must be formatted without regard to the current culture, which is put back in the
        // finally block.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var (game, ads, layer) = Start();
            using var _g = game;
            var receiver = new Receiver();
            AdControl.RewardReceiver = receiver;
            // The level number becomes part of the stored key, so level 12 is unlocked through
            // BoxPushAnswer12.
            Settings.control.BoxPushLevel = 12;
            layer.RewardAmount = 2.5;
            game.Host.RunSeconds(1f);

            ads.showRewardedAd();
            // The extra 0.1 s carries the video past its end, so the reward is earned before the
            // window is closed.
            game.Host.RunSeconds(layer.VideoLength + 0.1f);
            layer.CloseFullScreen();
            game.Host.RunFrames(2);

            Assert.Equal(1, game.Store.GetInt("BoxPushAnswer12"));
            // The list comparison fixes the order too: the receiver is told of the reward first
            // and shows its message second.
            Assert.Equal(["checkRewardAD", "ShowRewardMessage"], receiver.Calls);
            Assert.True(game.Host.LogContains("HandleRewardBasedVideoRewarded event received for 2.5 coins"));
            Assert.True(game.Host.LogContains("HandleRewardBasedVideoStarted event received"));
            Assert.True(game.Host.LogContains("HandleRewardBasedVideoClosed event received"));
            // Closing the video leaves the control with a request that is loading again, for the
            // next time.
            Assert.Equal(AdState.Loading, ads.rewardBasedVideo!.State);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// The last two amounts are ones that .NET's default formatting would write with an exponent,
    /// as 1E+21 and 1E-07.
    /// </summary>
    [Theory]
    [InlineData(10d, "10")]
    [InlineData(2.5d, "2.5")]
    [InlineData(1e21d, "1000000000000000000000")]
    [InlineData(0.0000001d, "0.0000001")]
    public void The_reward_amount_is_logged_in_plain_decimal(double amount, string logged)
    {
        var (game, ads, _) = Start();
        using var _g = game;

        // The handler is called directly, without playing a video, and has to manage with a null
        // sender.
        ads.HandleRewardBasedVideoRewarded(null, new Reward("coins", amount));

        Assert.True(game.Host.LogContains("HandleRewardBasedVideoRewarded event received for " + logged + " coins"));
    }

    [Fact]
    public void A_video_closed_early_grants_nothing()
    {
        var (game, ads, layer) = Start();
        using var _g = game;
        var receiver = new Receiver();
        AdControl.RewardReceiver = receiver;
        game.Host.RunSeconds(1f);

        ads.showRewardedAd();
        game.Host.RunSeconds(layer.VideoLength / 2f);
        layer.CloseFullScreen();
        // Runs on for a whole video length after closing at the half, so a reward that was only
        // delayed would show up here.
        game.Host.RunSeconds(layer.VideoLength);

        Assert.Equal(0, game.Store.GetInt("BoxPushAnswer1"));
        Assert.Empty(receiver.Calls);
        Assert.True(game.Host.LogContains("HandleRewardBasedVideoClosed event received"));
    }

    /// <summary>
    /// This test sets no receiver. The key must still be stored, and the missing receiver must not
    /// cause a logged error.
    /// </summary>
    [Fact]
    public void Without_a_box_pushing_controller_the_reward_only_sets_the_key()
    {
        var (game, ads, layer) = Start();
        using var _g = game;
        game.Host.RunSeconds(1f);

        ads.showRewardedAd();
        game.Host.RunSeconds(layer.VideoLength + 0.1f);

        Assert.Equal(1, game.Store.GetInt("BoxPushAnswer1"));
        Assert.Equal(0, game.Host.Log.ErrorCount);
    }

    [Fact]
    public void A_second_copy_destroys_itself_and_requests_no_second_banner()
    {
        var (game, ads, layer) = Start();
        using var _g = game;
        var banner = ads.bannerView;
        var copy = new GameObject("AdControl", game.World).AddComponent<AdControl>();
        game.Host.RunSeconds(1f);

        Assert.False(copy.IsAlive());
        Assert.Same(ads, AdControl.control);
        Assert.Same(banner, layer.Banner);
        Assert.Equal(1, CountLines(game, "Advertisement service initialized"));
        // Two lines are what the first control's banner and interstitial produce; loads from the
        // copy would raise the count.
        Assert.Equal(2, CountLines(game, "HandleAdLoaded event received"));
    }

    [Fact]
    public void A_banner_click_raises_its_events_and_chooses_its_offer_without_a_browser()
    {
        var (game, _, layer) = Start();
        using var _g = game;
        HouseAdOffer? chosen = null;
        layer.OfferChosen += offer => chosen = offer;
        game.Host.RunSeconds(1f);
        layer.ClickBanner();
        // The click is only noted at first. The offer is raised in the next step, so a null here
        // and a value after Step are both part of the rule.
        Assert.Null(chosen);
        game.Host.Step();
        Assert.Same(layer.BannerOffer, chosen);
        Assert.Null(chosen!.Mode);
        Assert.Empty(game.Host.Platform.OpenedUrls);
        Assert.True(game.Host.LogContains("HandleAdOpened event received"));
        Assert.True(game.Host.LogContains("HandleAdClosed event received"));
        Assert.False(game.Host.LogContains("HandleAdLeavingApplication event received"));
    }

    [Fact]
    public void The_house_view_draws_the_banner_and_its_close_button_ends_the_interstitial()
    {
        var (game, ads, layer) = Start();
        using var _g = game;
        game.Host.RunSeconds(1f);
        Assert.NotNull(game.World.Find("HouseAdBanner"));

        ads.showGoogleAd();
        game.Host.RunSeconds(1f);
        // The banner is gone from the world while the interstitial covers it. The close button is
        // missing too, one second in, and is there 2.5 seconds later.
        Assert.Null(game.World.Find("HouseAdBanner"));
        Assert.Null(game.World.Find("HouseAdClose"));
        game.Host.RunSeconds(2.5f);
        new Lawnguard.Engine.Hosting.Player(game.Host).Click("HouseAdClose");
        game.Host.Step();

        Assert.Equal(FullScreenKind.None, layer.FullScreen);
        Assert.True(game.Host.LogContains("HandleAdClosed event received"));
        Assert.NotNull(game.World.Find("HouseAdBanner"));
    }

    [Theory]
    [InlineData(DeviceLanguage.English, "Advertisement - close in 2", "Advertisement", "Close", "Watch to the end for your reward - 5", "Skip", "display")]
    [InlineData(DeviceLanguage.ChineseSimplified, "广告 - 2 秒后可关闭", "广告", "关闭", "看完即可获得奖励 - 5", "跳过", "cjk")]
    [InlineData(DeviceLanguage.ChineseTraditional, "廣告 - 2 秒後可關閉", "廣告", "關閉", "看完即可獲得獎勵 - 5", "跳過", "cjk")]
    public void The_house_captions_follow_the_language(DeviceLanguage language, string countdown, string closable, string close, string watching, string skip, string font)
    {
        var (game, ads, layer) = Start(language: language);
        using var _g = game;
        game.Host.RunSeconds(1f);
        // Both helpers search the world on each call, so an assertion reads the object that exists
        // at that moment and not one found before the window changed.
        string CaptionText() => game.World.Find("HouseAdCaption")!.GetComponent<Text>()!.Value;
        Text CloseText() => game.World.Find("HouseAdClose")!.GetComponentInChildren<Text>()!;

        ads.showGoogleAd();
        // After 1.5 s the caption still counts down from 2. Two seconds later it has lost its
        // number and the close button is up.
        game.Host.RunSeconds(1.5f);
        Assert.Equal(countdown, CaptionText());
        game.Host.RunSeconds(2f);
        Assert.Equal((closable, close, font), (CaptionText(), CloseText().Value, CloseText().Font));

        layer.CloseFullScreen();
        game.Host.RunSeconds(1f);
        ads.showRewardedAd();
        // A few frames in, the video still has 5 on its counter, and its button says skip where
        // the interstitial's said close.
        game.Host.RunFrames(3);
        Assert.Equal((watching, skip), (CaptionText(), CloseText().Value));
    }

    /// <summary>
    /// Stands in for the box-pushing controller and keeps the names of its calls in the order they
    /// arrive.
    /// </summary>
    private sealed class Receiver : IRewardReceiver
    {
        public List<string> Calls { get; } = [];

        public void checkRewardAD() => Calls.Add(nameof(checkRewardAD));

        public void ShowRewardMessage() => Calls.Add(nameof(ShowRewardMessage));
    }
}
