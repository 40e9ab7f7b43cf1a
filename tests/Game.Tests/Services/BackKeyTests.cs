/*
 * Presses Escape in simulated scenes and checks which layer answers. Handlers sit on a stack per
 * world: the last one added is asked first, and one that returns false passes the press on. The
 * first test shows this with bare handlers, and the others follow it through the start screen,
 * advertisements, the maze, a battle and box pushing. Each uses Back for one press and one frame,
 * then checks both what closed and what stayed as it was.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Game.Battle.Menus;
using Lawnguard.Game.BoxPush;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Ads;
using Lawnguard.Game.Services.Back;
using Lawnguard.Game.Maze.Rules;
using Lawnguard.Game.Tests.BoxPush;
using Lawnguard.Game.Tests.Maze;
using Lawnguard.Game.Tests.Support;
using Microsoft.Xna.Framework.Input;

namespace Lawnguard.Game.Tests.Services;

/// <summary>Escape does what a phone's back button does: closes what is on top, goes back a page, pauses a battle.</summary>
public sealed class BackKeyTests
{
    /// <summary>
    /// One press and one frame. Effects that need longer, such as a scene load, need more frames
    /// from the caller.
    /// </summary>
    private static void Back(HeadlessHost host) => new Player(host).Key(Keys.Escape).Frames(1);

    [Fact]
    public void The_last_handler_acts_first_one_that_declines_passes_the_press_on_and_a_destroyed_one_is_skipped()
    {
        using var game = new ServicesHost();
        var calls = new List<string>();
        // Adds a handler that records its name and then accepts or declines the press, so the list
        // shows who was asked and in what order.
        BackAction Handler(string name, bool acts)
        {
            var action = new GameObject(name, game.World).AddComponent<BackAction>();
            action.onBack = () =>
            {
                calls.Add(name);
                return acts;
            };
            return action;
        }
        var page = Handler("page", true);
        var gone = Handler("gone", true);
        Handler("declines", false);
        game.World.Destroy(gone.GameObject);
        // Lets the destruction take effect before the key is pressed.
        game.Host.Step();

        Back(game.Host);
        // Added as page, gone, declines and asked in reverse: declines passes, gone is skipped,
        // page accepts.
        Assert.Equal(["declines", "page"], calls);

        calls.Clear();
        // An inactive page is not asked either, so the press ends with the one that declines and
        // Back returns false.
        page.GameObject.SetActive(false);
        Assert.False(BackStack.Of(game.World).Back());
        Assert.Equal(["declines"], calls);
        // Only the declining handler is left, as the destroyed one and the inactive one are both
        // off the stack.
        Assert.Single(BackStack.Of(game.World).Handlers);
    }

    [Fact]
    public void On_the_start_screen_back_goes_one_page_back_and_does_nothing_on_the_start_page()
    {
        using var run = new StartScreenHost();
        var control = run.Enter();
        var host = run.Game.Host;

        control.GoMiniGameLevel("Bowling");
        host.Step();
        Back(host);
        Assert.True(control.CanvasMiniGame!.ActiveSelf);
        Back(host);
        Assert.True(control.CanvasStart!.ActiveSelf);
        Back(host);
        Assert.True(control.CanvasStart.ActiveSelf);
        Assert.False(host.Platform.QuitRequested);

        // Opened from the start page, yet Back leads to the mini-game page: each page has a fixed
        // parent, and the way the player came does not count. The level page below shows the same,
        // going from the mini-games to the start page.
        control.GoBoxPushLevel();
        host.Step();
        Back(host);
        Assert.True(control.CanvasMiniGame.ActiveSelf);
        control.GoSelectLevel();
        host.Step();
        Back(host);
        Assert.True(control.CanvasStart.ActiveSelf);
    }

    [Fact]
    public void Back_closes_the_options_and_the_rating_prompt_before_it_touches_the_page_under_them()
    {
        using var run = new StartScreenHost();
        var control = run.Enter();
        var host = run.Game.Host;
        control.GoSelectLevel();
        new Player(host).Click("BackButton").Click("OptionButton");
        Assert.True(control.CanvasOption!.ActiveSelf);

        Back(host);
        Assert.False(control.CanvasOption.ActiveSelf);
        Assert.True(control.CanvasStart!.ActiveSelf);

        control.GoSelectLevel();
        // The prompt is switched on by hand over the level page, so the test does not depend on
        // when it would appear. Closing it must not open a web page.
        control.CanvasRate!.SetActive(true);
        host.Step();
        Back(host);
        Assert.False(control.CanvasRate.ActiveSelf);
        Assert.True(control.CanvasLevel!.ActiveSelf);
        Assert.Empty(host.Platform.OpenedUrls);
    }

    [Fact]
    public void A_full_window_advertisement_takes_the_key_and_closes_only_once_its_close_button_shows()
    {
        using var run = new StartScreenHost();
        var control = run.Enter();
        var host = run.Game.Host;
        control.GoSelectLevel();
        AdControl.control.showGoogleAd();
        host.Step();
        Assert.Equal(FullScreenKind.Interstitial, run.Ads.FullScreen);

        // The early press is used up by the advertisement: it closes nothing, and it doesn't reach
        // the level page either.
        Back(host);
        Assert.Equal(FullScreenKind.Interstitial, run.Ads.FullScreen);
        Assert.True(control.CanvasLevel!.ActiveSelf);

        host.RunSeconds(run.Ads.CloseDelay);
        Back(host);
        Assert.Equal(FullScreenKind.None, run.Ads.FullScreen);
        Assert.True(control.CanvasLevel.ActiveSelf);
        // With the advertisement gone, the same key works on the page again.
        Back(host);
        Assert.True(control.CanvasStart!.ActiveSelf);
    }

    [Fact]
    public void An_advertisement_shown_as_a_level_restarts_stays_over_the_new_scene_for_the_key_and_holds_the_play_under_it()
    {
        using var maze = new MazeHost();
        ServiceObjects.Place(maze.World);
        // Gives the services a second to load an interstitial, without which the restart would
        // have nothing to show.
        maze.Host.RunSeconds(1f);
        maze.Load().RunToPlay();
        var ads = HouseAds.Of(maze.World);

        // The restart shows the interstitial, then loads the level under it.
        maze.Menu.RestartStage();
        maze.Host.RunFrames(2);
        Assert.Equal(FullScreenKind.Interstitial, ads.FullScreen);
        // Waits longer than the close delay and the level's own start delay together. The game is
        // still in Init with time at 0, so the start delay did not run under the advertisement.
        maze.Host.RunSeconds(ads.CloseDelay + maze.Gui.initialDelay + 1f);
        Assert.Equal(GameState.Init, MazeHost.State);
        Assert.Equal(0f, maze.World.Time.TimeScale);

        // Back closes the advertisement and leaves the level under it alone.
        Back(maze.Host);
        Assert.Equal(FullScreenKind.None, ads.FullScreen);
        // Time starts again a frame after closing. The missing pause panel shows that the press
        // was not used twice.
        maze.Host.RunFrames(1);
        Assert.Null(maze.World.Find("PausePanel"));
        Assert.Equal(1f, maze.World.Time.TimeScale);
        maze.RunToPlay();
        Back(maze.Host);
        Assert.NotNull(maze.World.Find("PausePanel"));
    }

    [Fact]
    public void In_a_battle_back_pauses_and_resumes_and_leaves_a_finished_battle_for_its_level_page()
    {
        using var game = new BattleHarness();
        game.Load();
        game.RunToBattle();
        var panel = game.World.Find("BattleMenus")!.Transform.Find("PausePanel")!.GameObject;

        Back(game.Host);
        Assert.Equal(0f, game.World.Time.TimeScale);
        Assert.True(panel.ActiveSelf);
        // The button keeps a pause state of its own, which has to agree with the time scale and
        // the panel.
        Assert.True(game.World.Find("ButtonPause")!.GetComponent<ButtonPause>()!.IsPaused);

        Back(game.Host);
        Assert.Equal(1f, game.World.Time.TimeScale);
        Assert.False(panel.ActiveSelf);

        // The loss message is switched on directly to mark the battle as finished. From then on
        // Back leaves the scene and no longer pauses.
        game.Menu.MsgLoss!.SetActive(true);
        Back(game.Host);
        Assert.False(panel.ActiveSelf);
        Assert.Equal("MainScene", game.World.Scenes.ActiveSceneName);
        // Only the frame of the key press has run, so either state will do: the return flag is
        // still set, or the start screen has already opened the level page.
        Assert.True(game.Settings.IsFromGame || game.World.FindObjectOfType<Lawnguard.Game.Services.Menus.StartControl>()!.CanvasLevel!.ActiveSelf);
    }

    [Fact]
    public void In_box_pushing_back_toggles_the_menu_closes_an_advertisement_alone_and_leaves_a_solved_puzzle_for_its_page()
    {
        // One push to the right moves the box $ onto the goal and solves the puzzle, which the end
        // of the test relies on.
        using var game = new BoxPushHarness(LevelTexts.One("#####|#@$.#|#####"), ads: true);
        game.Load(1);
        var hud = UI_Level.control!;
        var menu = hud.GameSettings!.GameObject;

        Back(game.Host);
        Assert.True(menu.ActiveSelf);
        Back(game.Host);
        Assert.False(menu.ActiveSelf);

        // One press closes the advertisement and nothing else: the menu stays shut under it.
        var layer = HouseAds.Of(game.World);
        // A second for the interstitial to load; showing it earlier would only start a load.
        game.Host.RunSeconds(1f);
        game.Ads!.showGoogleAd();
        game.Host.Step();
        Assert.Equal(FullScreenKind.Interstitial, layer.FullScreen);
        game.Host.RunSeconds(layer.CloseDelay);
        Back(game.Host);
        Assert.Equal(FullScreenKind.None, layer.FullScreen);
        Assert.False(menu.ActiveSelf);

        // The question about the video lies above the menu's handler: Back closes it and must not
        // open the menu with the same press.
        game.Level.MsgVideoConfirm!.SetActive(true);
        game.Host.Step();
        Back(game.Host);
        Assert.False(game.Level.MsgVideoConfirm.ActiveSelf);
        Assert.False(menu.ActiveSelf);

        game.Tap(Keys.Right);
        // The message comes some time after the push, so the test waits for it, at most 3 s,
        // before it presses Back.
        Assert.True(game.Host.RunUntil(() => hud.Msg_LevelCompleted!.GameObject.ActiveSelf, 3f), "the puzzle was not solved");
        Back(game.Host);
        // Two more frames let the main scene load before its name is checked.
        game.Host.RunFrames(2);
        Assert.Equal("MainScene", game.World.Scenes.ActiveSceneName);
    }
}
