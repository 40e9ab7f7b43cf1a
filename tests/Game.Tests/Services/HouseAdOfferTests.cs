/*
 * Follows an offer from the list that HouseAdOffers builds, through the banner or interstitial
 * that shows its title, to the page a click opens. StartScreenHost provides the start screen and
 * the ad state, and tests using its front-end-only form register stub scenes to decide which parts
 * count as built. Offers advance as ads are shown, so the order of Enter, HideBanner and
 * CloseFullScreen calls decides which part is named next. Clicks must stay inside the game, which
 * is why OpenedUrls is expected to be empty.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Platform;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Ads;
using Lawnguard.Game.Services.Menus;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Services;

/// <summary>House advertisements promote the game's own parts that are built, and a click opens that part's page.</summary>
public sealed class HouseAdOfferTests
{
    /// <summary>
    /// A missing object or text ends the test with a null reference error instead of a failed
    /// assert.
    /// </summary>
    private static string Caption(World world, string name) => world.Find(name)!.GetComponent<Text>()!.Value;

    [Fact]
    public void Only_parts_whose_scene_is_in_the_build_are_offered_in_catalogue_order()
    {
        using var run = new StartScreenHost(frontEndOnly: true);
        run.Game.World.Scenes.Register(62, "Game", () => new StubScene("Game"));
        var offers = new List<HouseAdOffer>();
        HouseAdOffers.Built(run.Game.World, offers);
        // An offer whose Mode is null stands for the main levels, which are on offer because the
        // Game scene is registered.
        Assert.Equal([null], offers.Select(o => o.Mode));

        // Box pushing is registered before the maze and with a lower number, yet the maze comes
        // first in the result, so the order does not come from registration.
        run.Game.World.Scenes.Register(60, ModeTable.BoxPush.Scene, () => new StubScene(ModeTable.BoxPush.Scene));
        run.Game.World.Scenes.Register(61, ModeTable.Maze.Scene, () => new StubScene(ModeTable.Maze.Scene));
        // The same list is passed in again and ends with three entries, not four, so Built
        // replaces what the list held.
        HouseAdOffers.Built(run.Game.World, offers);
        Assert.Equal([null, "Maze", "BoxPush"], offers.Select(o => o.Mode));
        Assert.Equal("Dotman", offers[1].Title(TextLanguage.English));
        Assert.Equal("推箱子", offers[2].Title(TextLanguage.SimplifiedChinese));
    }

    [Theory]
    [InlineData(DeviceLanguage.English, "Try Adventure now!")]
    [InlineData(DeviceLanguage.ChineseSimplified, "来试试冒险模式吧！")]
    [InlineData(DeviceLanguage.ChineseTraditional, "來試試冒險模式吧！")]
    public void The_banner_names_the_main_levels_as_the_start_page_does_and_a_click_opens_their_page(DeviceLanguage language, string line)
    {
        using var run = new StartScreenHost();
        // The language is set before Enter, so the banner's first caption is already in it.
        run.Settings.AssignLanguage = language;
        var control = run.Enter();
        Assert.True(control.CanvasStart!.ActiveSelf);
        Assert.Equal(line, Caption(run.Game.World, "HouseAdBannerCaption"));
        // The options open over the start page: the click closes them on its way to the level page.
        control.showOption();
        new Player(run.Game.Host).Click("HouseAdBanner").Frames(2);
        Assert.True(control.CanvasLevel!.ActiveSelf);
        Assert.False(control.CanvasStart.ActiveSelf);
        Assert.False(control.CanvasOption!.ActiveSelf);
        // A house advertisement leads to a page of the game, so no web address may be opened.
        Assert.Empty(run.Game.Host.Platform.OpenedUrls);
    }

    [Fact]
    public void The_banner_names_the_next_part_each_time_it_comes_back_and_stays_after_a_press_that_loaded_nothing()
    {
        using var run = new StartScreenHost();
        var world = run.Game.World;
        var control = run.Enter();
        Assert.Equal("Try Adventure now!", Caption(world, "HouseAdBannerCaption"));

        // A press whose level cannot load brings the banner back as it was.
        LevelButtons.EndPress(control, null, LevelButtons.HideBanner(), "Scene Nowhere could not be loaded");
        run.Game.Host.RunFrames(2);
        Assert.Equal("Try Adventure now!", Caption(world, "HouseAdBannerCaption"));

        // Back from a battle: the banner, hidden for the level's load, names the next part; the interstitial takes the one after.
        Assert.True(LevelButtons.HideBanner());
        run.Settings.IsFromGame = true;
        run.Enter();
        Assert.Equal(ModeTable.LastStand.Name, run.Ads.InterstitialOffer!.Mode);
        // The interstitial is closed first, and two frames then pass before the banner's caption
        // is read.
        run.Ads.CloseFullScreen();
        run.Game.Host.RunFrames(2);
        // Offers taken so far: the main levels by the first banner, Slot Machine by this banner
        // and Last Stand by the interstitial.
        Assert.Equal("Try Slot Machine now!", Caption(world, "HouseAdBannerCaption"));

        // HideBanner returns true when it hid a banner that was up. EndPress is handed that same
        // answer above, so that it knows whether to bring the banner back.
        Assert.True(LevelButtons.HideBanner());
        run.Settings.IsFromMiniGame = true;
        run.Settings.miniGame = ModeTable.Maze.Name;
        run.Enter();
        run.Ads.CloseFullScreen();
        run.Game.Host.RunFrames(2);
        // Last Stand went to the interstitial, so the banner goes on to the fourth offer instead
        // of repeating the third.
        Assert.Equal("Try Zombie Quick now!", Caption(world, "HouseAdBannerCaption"));
    }

    [Fact]
    public void An_interstitial_over_another_scene_takes_the_click_back_to_the_start_screen_on_the_page_it_shows()
    {
        using var run = new StartScreenHost(frontEndOnly: true);
        var world = run.Game.World;
        // With just the main levels and the maze registered, the offers have two entries, which
        // makes the second interstitial predictable.
        world.Scenes.Register(62, "Game", () => new StubScene("Game"));
        world.Scenes.Register(61, ModeTable.Maze.Scene, () => new StubScene(ModeTable.Maze.Scene));
        run.Enter();
        run.Game.Host.LoadScene(ModeTable.Maze.Scene);
        // The first interstitial promotes the main levels, the next one the maze.
        var ads = AdControl.control;
        ads.showGoogleAd();
        run.Game.Host.Step();
        Assert.Null(run.Ads.InterstitialOffer!.Mode);
        run.Ads.CloseFullScreen();
        run.Game.Host.RunSeconds(1f);
        ads.showGoogleAd();
        run.Game.Host.RunFrames(2);
        Assert.Equal("Maze", run.Ads.InterstitialOffer!.Mode);
        Assert.Equal("Dotman", Caption(world, "HouseAdPosterTitle"));

        // Before its close button shows, a click on the picture itself still counts.
        Assert.False(run.Ads.CanClose);
        new Player(run.Game.Host).Click("HouseAdPoster").Frames(3);

        // One click has to do three things: close the advertisement, load MainScene and open the
        // maze's level page there.
        Assert.Equal(FullScreenKind.None, run.Ads.FullScreen);
        Assert.Equal("MainScene", world.Scenes.ActiveSceneName);
        var control = run.Control!;
        Assert.True(control.CanvasMiniGameLevel!.ActiveSelf);
        Assert.Equal("Maze", run.Settings.miniGame);
        // The flag for a return from a mode stays clear, although the page now open is one that
        // such a return would also show.
        Assert.False(run.Settings.IsFromMiniGame);
        Assert.Empty(run.Game.Host.Platform.OpenedUrls);
    }
}
