/*
 * Runs the start screen inside a headless game and checks which page opens, what it counts, what
 * it shows over the page and what is still stored in a later run. Tests mostly put wins, return
 * flags or stored keys in place first and only then call Enter, because entering MainScene is what
 * reads the flags and picks the page. After that they press buttons through Player or call the
 * control's methods directly, and read the result from the canvases, the store, the advertisements
 * and the log. Tests that span two runs share one data folder, and the first host is disposed
 * before the second one opens it.
 */
using Lawnguard.Engine.Core;
using System.Numerics;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Ads;
using Lawnguard.Game.Services.Audio;
using Lawnguard.Game.Services.Menus;

namespace Lawnguard.Game.Tests.Services;

public sealed class StartScreenTests
{
    /// <summary>
    /// The rating and option canvases are not in this list, so a test that cares about them has to
    /// check them separately.
    /// </summary>
    private static GameObject?[] Pages(StartControl c) =>
        [c.CanvasStart, c.CanvasLevel, c.CanvasMiniGame, c.CanvasMiniGameLevel, c.CanvasBoxPushLevel];

    /// <summary>
    /// Compares by reference, so exactly the given canvas must be active and the other four
    /// inactive. A null page would demand that all five are closed.
    /// </summary>
    private static void AssertOnlyPage(StartControl control, GameObject? page)
    {
        foreach (var candidate in Pages(control))
            Assert.Equal(ReferenceEquals(candidate, page), candidate!.ActiveSelf);
    }

    [Fact]
    public void The_first_visit_opens_the_start_page_with_no_advertisement_or_prompt()
    {
        using var run = new StartScreenHost();
        // Thirty wins are more than the rating question needs, so its absence below comes from the
        // missing return flag and not from too few wins.
        run.Win(main: 10, modes: 20);
        var control = run.Enter();
        // A further second of frames gives anything that opens late the time to show up before the
        // checks.
        run.Game.Host.RunSeconds(1f);

        AssertOnlyPage(control, control.CanvasStart);
        Assert.False(control.CanvasRate!.ActiveSelf);
        Assert.Equal(FullScreenKind.None, run.Ads.FullScreen);
        // The prompt has not been used up: a later return from a level can still show it.
        Assert.Equal(0, run.Game.Store.GetInt("Reted"));
        Assert.Same(control.mainSceneMusic, AudioManager.instance!.musicSource!.Clip);
    }

    /// <summary>
    /// Names the one return flag that a case sets; the other two are set to false.
    /// </summary>
    public enum Flag
    {
        Game,
        MiniGame,
        BoxPush,
    }

    /// <summary>
    /// The prompt needs more than twenty main and mode wins together: 3 + 18 = 21 asks, while 3 +
    /// 17 and 0 + 20 stop at 20 and do not. The last case has 40 wins and still gets no prompt,
    /// because a return from box pushing does not ask.
    /// </summary>
    [Theory]
    [InlineData(Flag.Game, 3, 18, true)]
    [InlineData(Flag.Game, 3, 17, false)]
    [InlineData(Flag.Game, 0, 20, false)]
    [InlineData(Flag.MiniGame, 13, 8, true)]
    [InlineData(Flag.MiniGame, 12, 8, false)]
    [InlineData(Flag.BoxPush, 20, 20, false)]
    public void A_return_opens_the_page_of_its_flag_with_the_banner_and_a_prompt_or_an_interstitial(Flag flag, int main, int modes, bool prompt)
    {
        using var run = new StartScreenHost();
        // The thirty box pushing wins are there in each case to show that they do not count: with
        // them, 3 + 17 would be 50 and would ask.
        run.Win(main, modes, boxPush: 30);
        // Hidden first, so that finding the banner shown later proves that entering the screen
        // brought it up.
        run.Ads.Banner!.Hide();
        var settings = run.Settings;
        settings.miniGame = "Maze";
        settings.IsFromGame = flag == Flag.Game;
        settings.IsFromMiniGame = flag == Flag.MiniGame;
        settings.IsFromBoxPush = flag == Flag.BoxPush;

        var control = run.Enter();

        var page = flag switch
        {
            Flag.Game => control.CanvasLevel,
            Flag.MiniGame => control.CanvasMiniGameLevel,
            _ => control.CanvasBoxPushLevel,
        };
        AssertOnlyPage(control, page);
        // Entering uses up the flag. If one stayed set, the next entry would open that page again
        // instead of the start page.
        Assert.False(settings.IsFromGame || settings.IsFromMiniGame || settings.IsFromBoxPush);
        Assert.True(run.Ads.Banner.IsShown);
        Assert.Equal(prompt, control.CanvasRate!.ActiveSelf);
        // Showing the prompt is itself what stores the mark, before the player has answered
        // anything.
        Assert.Equal(prompt ? 1 : 0, run.Game.Store.GetInt("Reted"));
        // The prompt takes the place of the interstitial, so the player never gets both on one
        // return.
        Assert.Equal(prompt ? FullScreenKind.None : FullScreenKind.Interstitial, run.Ads.FullScreen);
    }

    [Fact]
    public void The_prompt_is_shown_once_per_installation()
    {
        using var run = new StartScreenHost();
        run.Win(main: 21, modes: 0);
        // With 21 wins and a return flag the prompt would be due, so this stored mark is the only
        // thing that holds it back. The interstitial then takes its turn.
        run.Game.Store.SetInt("Reted", 1);
        run.Settings.IsFromGame = true;
        var control = run.Enter();
        Assert.False(control.CanvasRate!.ActiveSelf);
        Assert.Equal(FullScreenKind.Interstitial, run.Ads.FullScreen);
    }

    [Theory]
    [InlineData(20, false)]
    [InlineData(21, true)]
    public void The_rating_question_waits_for_more_than_twenty_wins(int wins, bool ask)
    {
        using var run = new StartScreenHost();
        // Splits the wins over both kinds: 20 becomes 10 + 10, and 21 becomes 10 main and 11 mode
        // levels. The fifty box pushing wins must not tip the lower case over the limit.
        run.Win(main: wins / 2, modes: wins - (wins / 2), boxPush: 50);
        // No return flag is set, so entering does not show the prompt and store its mark, and the
        // question is still open when it is asked here.
        Assert.Equal(ask, run.Enter().shouldAskRate());
    }

    [Fact]
    public void The_level_page_counts_only_entries_equal_to_one()
    {
        using var run = new StartScreenHost();
        run.Settings.levelCompleted[0] = 1;
        // A value of 2 is not a win. Counting everything above zero would give 3 where the page
        // must show 2.
        run.Settings.levelCompleted[1] = 2;
        run.Settings.levelCompleted[4] = 1;
        run.Settings.IsFromGame = true;
        var control = run.Enter();
        Assert.Equal("2", control.CompletedCount!.Value);
        Assert.True(run.Game.Host.LogContains("110"));
    }

    /// <summary>
    /// The title is looked up and not built from the mode name, as SeeingStar shows, and each mode
    /// stores its wins under its own two-letter prefix.
    /// </summary>
    [Theory]
    [InlineData("SlotMachine", "Slot Machine", "SM")]
    [InlineData("LastStand", "Last Stand", "LS")]
    [InlineData("SeeingStar", "Light Up Stars", "SS")]
    [InlineData("Bowling", "Bowling", "BL")]
    public void A_mode_page_shows_its_title_and_wins_out_of_eight(string mode, string title, string prefix)
    {
        using var run = new StartScreenHost();
        run.Game.Store.SetInt(prefix + "1", 1);
        run.Game.Store.SetInt(prefix + "8", 1);
        // Level 9 lies outside the eight levels of a mode, and the 2 stored for level 2 is not a
        // win. Only levels 1 and 8 are left, hence 2/8.
        run.Game.Store.SetInt(prefix + "9", 1);
        run.Game.Store.SetInt(prefix + "2", 2);
        var control = run.Enter();
        control.GoMiniGameLevel(mode);
        Assert.Equal(title, control.MiniGameLevelTitle!.Value);
        Assert.Equal("2/8", control.MiniGameCompletedCount!.Value);
        Assert.False(control.MiniGameHighScore!.ActiveSelf);
        Assert.Equal(mode, run.Settings.miniGame);
    }

    /// <summary>
    /// Shorter scores are padded with zeros to six digits, so 250 becomes 000250. Six is a minimum
    /// width: 2000000 keeps its seven digits.
    /// </summary>
    [Theory]
    [InlineData(0, "000000")]
    [InlineData(250, "000250")]
    [InlineData(123450, "123450")]
    [InlineData(2000000, "2000000")]
    public void The_maze_page_shows_the_best_score_in_six_digits(int best, string shown)
    {
        using var run = new StartScreenHost();
        run.Game.Store.SetInt("MazeHighScores", best);
        var control = run.Enter();
        control.GoMiniGameLevel("Maze");
        Assert.True(control.MiniGameHighScore!.ActiveSelf);
        Assert.Equal(shown, control.MiniGameHighScoreText!.Value);
        Assert.Equal("Dotman", control.MiniGameLevelTitle!.Value);
    }

    [Fact]
    public void The_box_pushing_page_counts_its_eighty_levels()
    {
        using var run = new StartScreenHost();
        // Stores SO1 to SO12 and no other wins, so the 12 on the page can come only from the box
        // pushing keys.
        run.Win(0, 0, boxPush: 12);
        var control = run.Enter();
        control.GoBoxPushLevel();
        Assert.Equal("12/80", control.BoxPushCompletedCount!.Value);
        Assert.Equal("BoxPush", run.Settings.miniGame);
        AssertOnlyPage(control, control.CanvasBoxPushLevel);
    }

    [Fact]
    public void Two_quick_presses_start_one_blink_and_the_level_page_opens_after_eight_tenths()
    {
        using var run = new StartScreenHost();
        var control = run.Enter();
        var player = new Player(run.Game.Host);
        player.Click("StartButton");
        var pressedAt = run.Game.World.Time.Time;
        // Both calls come while the first press is still blinking, so they must be dropped. Had
        // the first one counted, the mini game page would open.
        control.ClickMiniGame();
        control.ClickStart();
        Assert.True(control.isButtonBusy);

        run.Game.Host.RunUntil(() => control.CanvasLevel!.ActiveSelf, 2f);
        var opened = run.Game.World.Time.Time - pressedAt;
        // The clock is read only after the click has been played and moves in whole frames, hence
        // the margin of 0.05 seconds on either side.
        Assert.InRange(opened, 0.75f, 0.85f);
        Assert.False(control.CanvasMiniGame!.ActiveSelf);
        Assert.False(control.isButtonBusy);
        // The blink must end with the button visible, or the start page would lack it on the next
        // visit.
        Assert.True(control.startButton!.ActiveSelf);
    }

    [Fact]
    public void Options_turned_off_stay_off_in_the_next_run()
    {
        var folder = ServicesHost.NewFolder();
        try
        {
            // The block disposes the first run before the second one starts on the same folder, as
            // with a game that was closed and opened again.
            using (var first = new StartScreenHost(folder))
            {
                var control = first.Enter();
                new Player(first.Game.Host).Click("OptionButton");
                Assert.True(control.CanvasOption!.ActiveSelf);
                Assert.True(control.OptionPanelNew!.ActiveSelf);
                new Player(first.Game.Host).Click("OptionPlantHPBar");
                Assert.Equal(0, first.Game.Store.GetInt("ShowPlantHPBar"));
                Assert.False(first.Settings.ShowPlantHPBar);
                // The other bar was not clicked and must stay on, which shows that each toggle
                // writes its own setting.
                Assert.True(first.Settings.ShowZombieHPBar);
            }
            using var second = new StartScreenHost(folder);
            var again = second.Enter();
            Assert.False(again.OptionPlantHPBar!.IsOn);
            Assert.True(again.OptionZombieHPBar!.IsOn);
            Assert.False(second.Settings.ShowPlantHPBar);
        }
        finally
        {
            // The second host is disposed at the end of the try block, so the folder is no longer
            // in use when it is deleted here, even after a failed check.
            ServicesHost.DeleteFolder(folder);
        }
    }

    [Fact]
    public void Music_and_sound_options_set_on_the_page_are_there_in_the_next_run()
    {
        var folder = ServicesHost.NewFolder();
        try
        {
            using (var first = new StartScreenHost(folder))
            {
                first.Enter();
                var player = new Player(first.Game.Host).Click("OptionButton").Click("MusicToggle");
                var audio = AudioManager.GetInstance();
                Assert.False(audio.musicOn);
                // The default of -1 tells a stored 0 from a key that was never written.
                Assert.Equal(0, first.Game.Store.GetInt(AudioPrefs.MusicOnKey, -1));
                var slider = first.Game.World.Find("SoundSlider")!.RectTransform!;
                Assert.True(UiSystem.Of(first.Game.World).TryGetScreenRect(slider, out var track));
                var centre = player.ScreenPointOf("SoundSlider");
                // A point one fifth along the slider's screen rectangle. The handle need not map
                // exactly to 0.2, so the volume is checked within 0.1 to 0.3.
                var fifth = new Vector2(track.X + (0.2f * track.Width), centre.Y);
                first.Game.Host.Press(centre);
                // The press needs a frame of its own before the pointer moves, so that the slider
                // sees a drag and not just a pointer in a new place.
                first.Game.Host.Step();
                first.Game.Host.MovePointer(fifth);
                first.Game.Host.RunFrames(3);
                // Held: the volume follows the drag, the store waits for the slider to be let go.
                Assert.InRange(audio.soundVolume, 0.1f, 0.3f);
                Assert.False(first.Game.Store.HasKey(AudioPrefs.SoundVolumeKey));
                first.Game.Host.Release(fifth);
                first.Game.Host.RunFrames(2);
                // The store holds whole percents, so the value is compared after the same
                // conversion as the game uses.
                Assert.Equal(AudioPrefs.Percent(audio.soundVolume), first.Game.Store.GetInt(AudioPrefs.SoundVolumeKey, -1));
                Assert.Equal(100, first.Game.Store.GetInt(AudioPrefs.MusicVolumeKey, -1));
            }
            using var second = new StartScreenHost(folder);
            var again = second.Enter();
            var restored = AudioManager.GetInstance();
            Assert.False(restored.musicOn);
            Assert.True(restored.soundOn);
            Assert.InRange(restored.soundVolume, 0.1f, 0.3f);
            Assert.Equal(1f, restored.musicVolume);
            var page = second.Game.World.FindObjectOfType<AudioControl>()!;
            Assert.False(page.musicToggle!.IsOn);
            Assert.True(page.soundToggle!.IsOn);
            // The page must show the restored volume itself; a slider left at its default would
            // disagree with what is heard.
            Assert.Equal(restored.soundVolume, page.soundSlider!.Value);
            Assert.Equal(1f, page.musicSlider!.Value);
            Assert.True(again.OptionPlantHPBar!.IsOn);
        }
        finally
        {
            ServicesHost.DeleteFolder(folder);
        }
    }

    /// <summary>
    /// A missing key means on and full volume. A stored percent is divided by 100, so 35 gives
    /// 0.35, and results outside 0 to 1 are clamped, so -20 gives 0.
    /// </summary>
    [Theory]
    [InlineData(null, null, true, 1f)]
    [InlineData(0, 35, false, 0.35f)]
    [InlineData(1, 0, true, 0f)]
    [InlineData(7, 250, false, 1f)] // edited by hand: only 1 is on, the volume is brought back into range
    [InlineData(1, -20, true, 0f)]
    public void Stored_music_options_are_read_leniently(int? on, int? percent, bool musicOn, float volume)
    {
        using var run = new StartScreenHost();
        // A null case writes nothing, which leaves the key absent; that is different from storing
        // 0, which means off.
        if (on is { } o)
            run.Game.Store.SetInt(AudioPrefs.MusicOnKey, o);
        if (percent is { } p)
            run.Game.Store.SetInt(AudioPrefs.MusicVolumeKey, p);
        var audio = AudioManager.GetInstance();
        Assert.Equal(musicOn, audio.musicOn);
        Assert.Equal(volume, audio.musicVolume, 3);
        // Only music keys were stored, so sound keeps its defaults whatever the music values are.
        Assert.True(audio.soundOn);
        Assert.Equal(1f, audio.soundVolume);
    }

    [Fact]
    public void A_returning_player_gets_the_old_options_panel()
    {
        using var run = new StartScreenHost();
        // This key alone picks the old panel; without it the same button opens the new one, as the
        // test of the stored options shows.
        run.Game.Store.SetInt("IsCurrentUser", 1);
        var control = run.Enter();
        control.ClickOption();
        Assert.True(control.OptionPanelOld!.ActiveSelf);
        Assert.False(control.OptionPanelNew!.ActiveSelf);
    }

    [Fact]
    public void Rate_opens_our_store_page()
    {
        using var run = new StartScreenHost();
        run.Enter().Rate();
        Assert.Equal([GameConfiguration.StorePageUrl], run.Game.Host.Platform.OpenedUrls);
    }

    [Fact]
    public void Rate_on_a_machine_without_a_browser_logs_and_goes_on()
    {
        using var run = new StartScreenHost();
        run.Game.Host.Platform.CanOpenBrowser = false;
        var control = run.Enter();
        // Opened by hand, because a visit without a return flag shows no prompt and its button
        // could not be clicked.
        control.CanvasRate!.SetActive(true);
        new Player(run.Game.Host).Click("RateButton").Frames(2);
        Assert.Empty(run.Game.Host.Platform.OpenedUrls);
        Assert.True(run.Game.Host.LogContains("No browser on this machine: the store page is not opened"));
        // The prompt closes even though no page was opened, so the player is not left stuck in
        // front of it.
        Assert.False(control.CanvasRate.ActiveSelf);
        Assert.Equal(0, run.Game.Host.Log.ErrorCount);
    }

    [Fact]
    public void Entering_the_start_screen_ends_a_looping_sound_of_the_last_scene_but_not_the_music()
    {
        using var run = new StartScreenHost();
        var audio = AudioManager.GetInstance();
        audio.PlayMusic(Lawnguard.Engine.Audio.AudioClip.Silent("tune", 5f));
        // The clip lasts a second and Enter runs only two frames, so the sound cannot have ended
        // by itself before the checks.
        var bite = audio.PlaySound(Lawnguard.Engine.Audio.AudioClip.Silent("bite", 1f), true);
        run.Settings.IsFromGame = true;
        run.Enter();
        Assert.False(bite.IsAlive());
        // The source must also leave the manager's list, or the list would keep a dead object.
        Assert.DoesNotContain(bite, audio.soundSources);
        Assert.True(audio.musicSource!.IsPlaying);
    }
}
