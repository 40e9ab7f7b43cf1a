/*
 * Checks the level buttons on the main, mini-game and box-pushing pages of the start screen. A
 * button takes its level from its object's name and shows the number and a win mark. A press
 * stores the level and a return flag in Settings, hides the banner and starts loading a scene.
 * Tests open a page through StartScreenHost, press by a click or by GoToLevel, and then step the
 * host, because the load and its progress bar advance with the frames. A failed load must leave
 * the page, bar and banner ready for another press.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Menus;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Services;

public sealed class LevelButtonTests
{
    /// <summary>
    /// The accepted form is exactly "Level (n)" with n from 1 to max: 41 fails when max is 40,
    /// while 80 passes when it is 80. A sign or space inside the brackets also fails.
    /// </summary>
    [Theory]
    [InlineData("Level (1)", 40, 1)]
    [InlineData("Level (12)", 40, 12)]
    [InlineData("Level (40)", 40, 40)]
    [InlineData("Level (80)", 80, 80)]
    [InlineData("Level (41)", 40, 0)]
    [InlineData("Level (0)", 40, 0)]
    [InlineData("Level ()", 40, 0)]
    [InlineData("Level (x)", 40, 0)]
    [InlineData("Level (-3)", 40, 0)]
    [InlineData("Level ( 3)", 40, 0)]
    [InlineData("Level 3", 40, 0)]
    [InlineData("Button", 40, 0)]
    [InlineData("", 40, 0)]
    public void A_button_takes_its_level_from_its_name(string name, int max, int expected)
    {
        // An expected 0 means two things: TryParse answers false, and it still sets level to 0.
        Assert.Equal(expected != 0, LevelButtonName.TryParse(name, max, out var level));
        Assert.Equal(expected, level);
    }

    private static StartControl OnLevelPage(StartScreenHost run)
    {
        // This flag makes Enter behave as on a return from a battle, opening the level page
        // instead of the start page.
        run.Settings.IsFromGame = true;
        var control = run.Enter();
        // The interstitial shown on return covers the page until it is closed.
        run.Ads.CloseFullScreen();
        run.Game.Host.Step();
        return control;
    }

    private static GameObject Button(StartScreenHost run, string name) => run.Game.World.Find(name)!;

    [Fact]
    public void Main_level_buttons_show_their_number_and_mark_only_entries_of_one()
    {
        using var run = new StartScreenHost();
        // Entries count from zero, so this is level 3 and the next line is level 4. Level 4 holds
        // 2 and must stay unmarked, as just the value 1 counts as won.
        run.Settings.levelCompleted[2] = 1;
        run.Settings.levelCompleted[3] = 2;
        OnLevelPage(run);

        for (var level = 1; level <= 40; level++)
        {
            var button = Button(run, LevelButtonName.Of(level)).GetComponent<getLevelImage>()!;
            Assert.Equal(level, button.LevelNumber);
            Assert.Equal(level.ToString(System.Globalization.CultureInfo.InvariantCulture), button.GetComponentInChildren<Text>()!.Value);
            Assert.Equal(level == 3, button.Check!.ActiveSelf);
        }
    }

    [Fact]
    public void Pressing_a_main_level_records_it_hides_the_banner_and_loads_the_battle_once()
    {
        using var run = new StartScreenHost();
        var loads = 0;
        // The factory counts how many scenes are made, and 30 assets stretch the load over several
        // frames so that the bar can be watched.
        run.Game.World.Scenes.Register(2, "Game", () =>
        {
            loads++;
            return new StubScene("Game", assets: 30);
        });
        OnLevelPage(run);
        // Set on purpose before the click, so that the test can see the press clear it.
        run.Settings.IsFromMiniGame = true;
        var button = Button(run, "Level (7)").GetComponent<getLevelImage>()!;
        new Player(run.Game.Host).Click("Level (7)");

        Assert.Equal(7, run.Settings.Level);
        Assert.True(run.Settings.IsFromGame);
        Assert.False(run.Settings.IsFromMiniGame || run.Settings.IsFromBoxPush);
        Assert.False(run.Ads.Banner!.IsShown);
        Assert.True(button.StatusBar!.ActiveSelf);
        var load = button.asyncLoad;
        Assert.NotNull(load);

        // A second press during the load must keep the running load. A new one would also raise
        // the count checked at the end.
        button.GoToLevel();
        Assert.Same(load, button.asyncLoad);

        var fill = button.StatusPrecess!.RectTransform!;
        for (var i = 0; i < 10; i++)
        {
            // The frame step reads the progress the load had when the frame began.
            var progress = load!.Progress;
            run.Game.Host.Step();
            // Once the battle scene is active the start screen has gone, so the bar is no longer
            // compared.
            if (run.Game.World.Scenes.ActiveSceneName != "MainScene")
                break;
            // Full width is 845, so a progress of 0.4 gives 338.
            Assert.Equal(progress * 845f, fill.SizeDelta.X, 3);
        }
        run.Game.Host.RunUntil(() => run.Game.World.Scenes.ActiveSceneName == "Game", 5f);
        Assert.Equal("Game", run.Game.World.Scenes.ActiveSceneName);
        // One scene made for the one load, which lists its assets and then builds it.
        Assert.Equal(1, loads);
    }

    [Fact]
    public void The_bar_is_845_wide_at_full_progress_share()
    {
        using var run = new StartScreenHost();
        run.Game.World.Scenes.Register(2, "Game", () => new StubScene("Game", assets: 8));
        OnLevelPage(run);
        var button = Button(run, "Level (1)").GetComponent<getLevelImage>()!;
        button.GoToLevel();
        var fill = button.StatusPrecess!.RectTransform!;
        // No frame has run since the press, so the bar is still empty.
        Assert.Equal(0f, fill.SizeDelta.X);
        // With activation held back the load waits at 0.9 and the scene does not open, so the bar
        // rests at 0.9 * 845 = 760.5.
        button.asyncLoad!.AllowSceneActivation = false;
        run.Game.Host.RunFrames(12);
        Assert.Equal(0.9f, button.asyncLoad.Progress);
        Assert.Equal(760.5f, fill.SizeDelta.X, 2);
    }

    [Fact]
    public void A_button_whose_name_gives_no_level_logs_it_and_does_nothing()
    {
        using var run = new StartScreenHost();
        var control = OnLevelPage(run);
        var stray = Button(run, "Level (5)");
        stray.Name = "Level (five)";
        var levelImage = stray.GetComponent<getLevelImage>()!;
        // The old component took its level while the name was still valid, so it is replaced by a
        // fresh one that meets the changed name.
        run.Game.World.Destroy(levelImage);
        var fresh = stray.AddComponent<getLevelImage>();
        // A component added in code has no StatusBar assigned, so the level page is used as one.
        fresh.StatusBar = control.CanvasLevel;
        run.Game.Host.Step();

        fresh.GoToLevel();
        run.Game.Host.Step();

        Assert.True(run.Game.Host.LogContains("Level button Level (five) has no level number"));
        Assert.Null(fresh.asyncLoad);
        // Level keeps the value it had before the press, so a button without a number records
        // nothing.
        Assert.Equal(1, run.Settings.Level);
        Assert.Equal("MainScene", run.Game.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void Mode_buttons_show_the_mode_pictures_and_marks_each_time_the_page_opens()
    {
        using var run = new StartScreenHost();
        // A win is stored under the mode's letters and the level: LS2 is level 2 of LastStand and
        // BL5 is level 5 of Bowling. Both are set before the page first opens.
        run.Game.Store.SetInt("LS2", 1);
        run.Game.Store.SetInt("BL5", 1);
        var control = run.Enter();

        control.GoMiniGameLevel("LastStand");
        // The same eight buttons are checked for both modes, so the second round shows that
        // pictures and marks are renewed on opening and not kept from the first mode.
        var buttons = Enumerable.Range(1, 8).Select(n => Button(run, LevelButtonName.Of(n)).GetComponent<getMiniGameImage>()!).ToArray();
        Assert.All(buttons, b => Assert.Same(b.MiniGameSprites[3], b.miniGameImage!.Sprite));
        // The array counts from zero, so the mark for level 2 is its second entry.
        Assert.Equal([false, true, false, false, false, false, false, false], buttons.Select(b => b.WinMark!.ActiveSelf));

        control.GoMiniGame();
        control.GoMiniGameLevel("Bowling");
        Assert.All(buttons, b => Assert.Same(b.MiniGameSprites[6], b.miniGameImage!.Sprite));
        Assert.Equal([false, false, false, false, true, false, false, false], buttons.Select(b => b.WinMark!.ActiveSelf));
        Assert.Equal("3", buttons[2].GetComponentInChildren<Text>()!.Value);
    }

    [Fact]
    public void Pressing_level_three_of_seeing_stars_sets_its_level_and_loads_its_scene()
    {
        using var run = new StartScreenHost();
        run.Game.World.Scenes.Register(20, "MiniSeeingStar", () => new StubScene("MiniSeeingStar"));
        var control = run.Enter();
        control.GoMiniGameLevel("SeeingStar");
        run.Game.Host.Step();

        new Player(run.Game.Host).Click("Level (3)");
        run.Game.Host.RunUntil(() => run.Game.World.Scenes.ActiveSceneName == "MiniSeeingStar", 3f);

        // The level of SeeingStar is kept in LightUpStarLevel, a field whose name does not match
        // the mode.
        Assert.Equal(3, run.Settings.LightUpStarLevel);
        Assert.True(run.Settings.IsFromMiniGame);
        Assert.False(run.Settings.IsFromGame || run.Settings.IsFromBoxPush);
        Assert.Equal("MiniSeeingStar", run.Game.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void A_box_pushing_button_records_its_level_and_opens_the_puzzle_scene_on_it()
    {
        using var run = new StartScreenHost();
        // SO12 is the stored win for box-pushing level 12, which the button's mark must show.
        run.Game.Store.SetInt("SO12", 1);
        var control = run.Enter();
        control.GoBoxPushLevel();
        run.Game.Host.Step();
        var button = Button(run, "Level (12)").GetComponent<BoxPushLevelButton>()!;
        Assert.True(button.WinMark!.ActiveSelf);
        Assert.Equal("12", button.GetComponentInChildren<Text>()!.Value);

        button.GoToLevel();
        run.Game.Host.Step();

        Assert.Equal(12, run.Settings.BoxPushLevel);
        Assert.True(run.Settings.IsFromBoxPush);
        Assert.True(run.Game.Host.RunUntil(() => run.Game.World.Scenes.ActiveSceneName == "MiniBoxPush", 10f));
        run.Game.Host.RunFrames(2);
        // The puzzle scene's own control reports 12, so the level was carried across the scene
        // change and not just recorded.
        Assert.Equal(12, Lawnguard.Game.BoxPush.LevelControl.control!.currentLevel);
    }

    /// <summary>The page a level button stands on, opened as on a return from a game (banner up).</summary>
    private static StartControl OnPageOf(StartScreenHost run, string page)
    {
        // Starting from the level page leaves the interstitial closed and the banner up, which the
        // failure tests need. The other pages are then opened from there.
        var control = OnLevelPage(run);
        if (page == "mode")
            control.GoMiniGameLevel("SlotMachine");
        else if (page == "box")
            control.GoBoxPushLevel();
        run.Game.Host.Step();
        return control;
    }

    [Theory]
    [InlineData("main", "broken")]
    [InlineData("mode", "missing")]
    [InlineData("mode", "broken")]
    [InlineData("box", "missing")]
    public void A_level_whose_scene_is_missing_or_cannot_be_made_ends_its_press_bar_hidden_and_banner_back(string page, string fault)
    {
        // A missing scene is one that the front-end-only build does not register. A broken one is
        // registered, but its factory throws when the load tries to make it.
        using var run = new StartScreenHost(frontEndOnly: fault == "missing");
        var scene = page switch { "main" => "Game", "mode" => "MiniSlotMachine", _ => "MiniBoxPush" };
        if (fault == "broken")
            run.Game.World.Scenes.Register(30, scene, () => throw new InvalidOperationException("no such lawn"));
        var control = OnPageOf(run, page);
        var banner = AdControl.control.bannerView!;
        Assert.True(banner.IsShown);
        var shownPage = page switch { "main" => control.CanvasLevel!, "mode" => control.CanvasMiniGameLevel!, _ => control.CanvasBoxPushLevel! };
        // A page may have no StatusBar child, so the lookup allows null and the check below counts
        // an absent bar as hidden.
        var statusBar = shownPage.Transform.Find("StatusBar")?.GameObject;

        new Player(run.Game.Host).Click("Level (5)").Frames(3);

        Assert.True(banner.IsShown);
        Assert.True(run.Ads.IsBannerVisible);
        Assert.False(statusBar?.ActiveSelf ?? false);
        Assert.True(shownPage.ActiveSelf);
        Assert.Equal("MainScene", run.Game.World.Scenes.ActiveSceneName);
        string line = "Scene " + scene + " could not be loaded: Level (5) stays on its page";
        Assert.Equal(1, run.Game.Host.Log.Captured.Count(e => e.Text.Contains(line, StringComparison.Ordinal)));
        // The broken factory's exception is logged as one error, while a missing scene gives its
        // line without counting as an error.
        Assert.Equal(fault == "broken" ? 1 : 0, run.Game.Host.Log.ErrorCount);

        // The press is over: the next one tries again, and says so once more.
        new Player(run.Game.Host).Click("Level (5)").Frames(3);
        Assert.Equal(2, run.Game.Host.Log.Captured.Count(e => e.Text.Contains(line, StringComparison.Ordinal)));
    }

    [Fact]
    public void A_press_from_a_page_without_the_banner_leaves_it_hidden_when_the_load_fails()
    {
        // Only the front end is built here, so bowling's scene is missing and its load fails.
        using var run = new StartScreenHost(frontEndOnly: true);
        var control = run.Enter();
        var banner = AdControl.control.bannerView!;
        // With the banner down before the press there is nothing to restore, so the failed load
        // must not bring it up.
        banner.Hide();
        control.GoMiniGameLevel("Bowling");
        run.Game.Host.Step();
        new Player(run.Game.Host).Click("Level (2)").Frames(2);
        Assert.False(banner.IsShown);
        Assert.False(control.CanvasMiniGameLevel!.Transform.Find("StatusBar")!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Parts_that_are_not_built_say_so_on_their_cards_and_pages()
    {
        using var run = new StartScreenHost(frontEndOnly: true);
        // The maze is the one mode registered here, so its card is the one expected without the
        // mark.
        run.Game.World.Scenes.Register(61, "MiniMaze", () => new StubScene("MiniMaze"));
        var control = run.Enter();
        control.GoMiniGame();
        run.Game.Host.Step();
        bool Soon(string card) => run.Game.World.Find(card)!.Transform.Find("ComingSoon")!.GameObject.ActiveSelf;
        Assert.True(Soon("Mode Bowling"));
        Assert.True(Soon("Mode BoxPush"));
        Assert.False(Soon("Mode Maze"));

        control.GoMiniGameLevel("Bowling");
        run.Game.Host.Step();
        // The mark object is kept and checked again after the switch to the maze, because the
        // modes share one page and its state could otherwise carry over.
        var pageMark = control.CanvasMiniGameLevel!.Transform.Find("ComingSoon")!.GameObject;
        Assert.True(pageMark.ActiveSelf);
        // The same page for a built mode, shown straight over the last one, drops the mark.
        control.GoMiniGameLevel("Maze");
        run.Game.Host.Step();
        Assert.False(pageMark.ActiveSelf);
    }

    [Fact]
    public void The_wheel_scrolls_the_box_pushing_list_and_stops_at_its_end()
    {
        using var run = new StartScreenHost();
        var control = run.Enter();
        control.GoBoxPushLevel();
        run.Game.Host.Step();
        var scroll = control.panelBoxPushLevel!.GameObject.GetComponent<ScrollRect>()!;
        var content = scroll.Content!;
        // The pointer is placed over a button of the list so that the wheel acts on that list.
        run.Game.Host.MovePointer(new Player(run.Game.Host).ScreenPointOf("Level (10)"));
        var top = content.AnchoredPosition.Y;

        run.Game.Host.Input.AddScroll(-1f);
        run.Game.Host.Step();
        // A wheel step of -1 raises Y: the content moves up and lower buttons come into view.
        Assert.True(content.AnchoredPosition.Y > top);

        // Forty steps are meant to be more than the list needs. One further step must then leave Y
        // exactly the same, which shows that the list stops at its end.
        for (var i = 0; i < 40; i++)
        {
            run.Game.Host.Input.AddScroll(-1f);
            run.Game.Host.Step();
        }
        var bottom = content.AnchoredPosition.Y;
        run.Game.Host.Input.AddScroll(-1f);
        run.Game.Host.Step();
        Assert.Equal(bottom, content.AnchoredPosition.Y);
        Assert.NotNull(run.Game.World.Find("Level (80)"));
    }
}
