/*
 * Covers what the battle controller does between loading a scene and opening the battle: level
 * values, wave flags, camera pan, falling sun, unreadable stages and the special modes. A test
 * puts its settings and stages in place, calls Load on the BattleHarness, and may still change
 * controller fields. Running frames then carries out the set-up, so anything set-up reads has to
 * be there before the first RunFrames, RunSeconds or RunToBattle.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Modes;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Battle.Controller;

public sealed class BattleSetUpTests
{
    [Theory]
    [InlineData(1, 75, 35f, 40f, true)]
    [InlineData(9, 50, 35f, 125f, false)]
    [InlineData(28, 300, 45f, 275f, true)]
    [InlineData(29, 500, 60f, 325f, true)]
    [InlineData(40, 800, 60f, 525f, true)]
    public void A_main_level_takes_its_row_of_the_tables(int level, int sun, float ready, float play, bool day)
    {
        using var game = new BattleHarness();
        game.Settings.Level = level;
        var controller = game.Load();
        // Load alone does not finish set-up; IsSetUp is checked after two frames.
        game.Host.RunFrames(2);

        Assert.True(controller.IsSetUp);
        Assert.Equal((sun, ready, play, day), (controller.initSun, controller.readyTime, controller.playTime, controller.inDay));
        Assert.Equal(sun, game.Model.sun);
        Assert.Equal(day, game.Model.inDay);
        Assert.NotEmpty(controller.waves);
        var background = game.World.Find("Background")!.GetComponent<SpriteRenderer>()!;
        Assert.Equal(day ? "DayBackground0715" : "NightBackground0715", background.Sprite?.Name);
        Assert.Equal(day ? "battle_day" : "battle_night", Lawnguard.Game.Services.Audio.AudioManager.GetInstance().musicSource?.Clip?.Name);
        // The bar stays hidden through set-up.
        Assert.False(controller.progressBar!.ActiveSelf);
        Assert.Equal(1f, game.World.Time.TimeScale);
    }

    [Fact]
    public void Each_huge_wave_puts_a_flag_on_the_bar_at_its_share()
    {
        using var game = new BattleHarness();
        // Only the waves at 0.5 and 1 are huge, so two flags are expected for three waves. Share
        // 0.5 falls on the middle of the bar at x 0, share 1 at x -0.69.
        game.Stage("Stage1", BattleHarness.W(0.2f, false), BattleHarness.W(0.5f, true), BattleHarness.W(1f, true));
        game.Load();
        game.Host.RunFrames(2);
        var flags = game.World.FindAllWithTag("Flag");
        // The bar is hidden at set-up, so its flags are found through the bar.
        var bar = game.Controller.progressBar!;
        // Inactive children have to be asked for, or the hidden bar would yield no flags.
        var found = bar.GetComponentsInChildren<Transform>(includeInactive: true);
        var xs = new List<float>();
        foreach (var t in found)
        {
            if (t.GameObject.Tag == "Flag")
                xs.Add(t.LocalPosition.X);
        }
        // Shows that the search by tag passes over objects under an inactive parent.
        Assert.Empty(flags);
        Assert.Equal(2, xs.Count);
        Assert.Equal(0f, xs[0], 4);
        Assert.Equal(-0.69f, xs[1], 4);
    }

    [Fact]
    public void The_camera_pans_then_the_battle_opens_two_seconds_after_set_up_without_a_card_choice()
    {
        using var game = new BattleHarness(frameTime: 0.05f);
        var controller = game.Load();
        // Set before the first frame, so the battle opens without waiting for cards to be chosen.
        controller.isSkipSelectCard = true;
        var camera = Camera.MainOf(game.World)!;
        var start = camera.Transform.Position;
        game.Host.RunFrames(1);
        // With the first frame this makes 1.45 s: the pan is well under way, but the two-second
        // mark is not reached. The 0.7 s further down brings it to 2.15 s, just past the mark.
        game.Host.RunSeconds(1.4f);
        Assert.True(camera.Transform.Position.X > start.X + 3f, "the camera pans 3.9 to the right");
        Assert.False(controller.IsTimelineStarted);
        Assert.False(controller.sunLabel!.ActiveSelf);
        game.Host.RunSeconds(0.7f);
        Assert.True(controller.IsTimelineStarted);
        Assert.True(controller.sunLabel.ActiveSelf);
        Assert.True(controller.shovelBg!.ActiveSelf);
        // The opening moves the camera back from the street to its place over the lawn.
        Assert.Equal(new Vector3(1.1f, 0f, -1f), camera.Transform.Position);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(9, false)]
    public void Sun_falls_from_the_sky_on_day_lawns_only(int level, bool falls)
    {
        using var game = new BattleHarness(frameTime: 0.05f);
        game.Settings.Level = level;
        var controller = game.Load();
        // A bare object named "Sun" is enough, since the test finds and counts the copies by name
        // and reads only their position.
        controller.sunPrefab = game.World.Templates.BuildDetached(() => new GameObject("Sun", game.World));
        controller.sunInterval = 4f;
        game.RunToBattle();
        // Just past the 4 s interval, so the first sun has barely begun to fall and is still
        // between 3.5 and 3.8.
        game.Host.RunSeconds(4.1f);
        var sun = game.World.Find("Sun");
        Assert.Equal(falls, sun != null);
        // On a night lawn the absence was just asserted, and there is nothing more to measure.
        if (sun == null)
            return;
        Assert.InRange(sun.Transform.Position.X, -2f, 5.2f);
        Assert.True(sun.Transform.Position.Y < 3.8f && sun.Transform.Position.Y > 3.5f);
        // Now 10.6 s into the battle: the first sun is far down, the second came at 8 s, and a
        // third is not due until 12 s.
        game.Host.RunSeconds(6.5f);
        Assert.InRange(sun.Transform.Position.Y, -2.2f, 2.4f);
        Assert.Equal(2, CountNamed(game.World, "Sun"));
    }

    [Fact]
    public void A_missing_stage_is_logged_the_battle_does_not_begin_and_the_pause_panel_still_leads_home()
    {
        using var game = new BattleHarness();
        // No stage exists for this level, so set-up has to stop with a log entry instead of an
        // exception.
        game.Settings.Level = 41;
        var controller = game.Load();
        game.Host.RunSeconds(3f);
        Assert.False(controller.IsSetUp);
        Assert.False(controller.IsTimelineStarted);
        Assert.True(game.Host.Log.Contains("Stage Stage41 not found"));

        var player = new Engine.Hosting.Player(game.Host);
        player.Click("ButtonPause");
        // Pausing stops the world's clock. Going back must set it to 1 again, or the next scene
        // would load with time standing still.
        Assert.Equal(0f, game.World.Time.TimeScale);
        Assert.True(game.World.Find("PausePanel")!.ActiveSelf);
        player.Click("ButtonBack");
        Assert.Equal(1f, game.World.Time.TimeScale);
        Assert.True(game.Settings.IsFromGame);
    }

    [Fact]
    public void A_stage_that_cannot_be_read_is_told_with_a_way_back()
    {
        using var game = new BattleHarness();
        // Replaces the stage's content with three bytes that cannot be read as a stage.
        game.StageBytes("Stage2", [1, 2, 3]);
        game.Settings.Level = 2;
        game.Load();
        game.Host.RunSeconds(3f);

        var panel = game.World.Find("MsgStageError");
        // The captured log serves as the failure message, since it tells why no panel appeared.
        Assert.True(panel is not null, string.Join("\n", game.Host.Log.Captured.Select(e => e.Text)));
        Assert.Equal("This level could not be read", panel.Transform.Find("Title")!.GameObject.GetComponent<Engine.Ui.Text>()!.Value);
        new Engine.Hosting.Player(game.Host).Click("ButtonStageBack");
        // Gives the scene change time to happen before the active scene is checked.
        game.Host.RunSeconds(1f);
        Assert.Equal("MainScene", game.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void A_malformed_stage_stops_the_set_up_the_same_way()
    {
        using var game = new BattleHarness();
        // Unlike a missing stage, this one is found but rejected, so the log text differs while
        // IsSetUp stays false all the same.
        game.StageBytes("Stage1", [0, 1, 0, 0, 0, 255, 255, 255, 255]);
        var controller = game.Load();
        game.Host.RunSeconds(3f);
        Assert.False(controller.IsSetUp);
        Assert.True(game.Host.Log.Contains("Stage Stage1 is not a stage"));
    }

    [Theory]
    [InlineData("InvisibleZombie", "MiniInvisible", 30f, false)]
    [InlineData("Bowling", "MiniBowling", 20f, false)]
    [InlineData("SlotMachine", "MiniSlotMachine", 25f, false)]
    [InlineData("ZombieQuick", "MiniQuickZombie", 20f, true)]
    [InlineData("LittleZombie", "MiniLittleZombie", 20f, false)]
    [InlineData("SeeingStar", "MiniSeeingStar", 20f, true)]
    public void A_mode_takes_its_play_time_from_the_number_of_waves(string mode, string scene, float perWave, bool day)
    {
        using var game = new BattleHarness();
        game.Settings.miniGame = mode;
        // All six stages get the same four waves, so the play time is 4 * perWave whichever one a
        // mode picks: 4 * 30 = 120 for InvisibleZombie and 4 * 20 = 80 for Bowling.
        foreach (var stage in new[] { 3, 5, 8, 15, 17, 21 })
            game.Stage("Stage" + stage, BattleHarness.W(0.2f, false), BattleHarness.W(0.4f, false), BattleHarness.W(0.6f, true), BattleHarness.W(1f, true));
        // The scene has to be registered under the mode's own name before Load can open it.
        game.World.Scenes.Register(20, scene, () => new TestBattleScene(scene));
        var controller = game.Load(scene);
        // A value no table supplies here. It must survive set-up, because these modes keep the
        // controller's own ready time, whereas a main level takes it from its row.
        controller.readyTime = 7f;
        game.Host.RunFrames(2);
        Assert.True(controller.IsSetUp);
        Assert.Equal(4 * perWave, controller.playTime);
        Assert.Equal(day, controller.inDay);
        Assert.Equal(7f, controller.readyTime);
        Assert.Equal(controller.initSun, game.Model.sun);
    }

    [Fact]
    public void Last_stand_takes_its_sun_and_loads_no_waves_at_set_up()
    {
        using var game = new BattleHarness();
        game.Settings.miniGame = "LastStand";
        // The starting sun depends on this level: 3500 for level 2, against 3000 for level 1.
        game.Settings.LastStandLevel = 2;
        game.World.Scenes.Register(20, "MiniLastStand", () => new TestBattleScene("MiniLastStand"));
        var controller = game.Load("MiniLastStand");
        game.Host.RunFrames(2);
        Assert.Equal(3500, game.Model.sun);
        // Rounds begin with a press of the start button, so no waves are there yet.
        Assert.Empty(controller.waves);
        Assert.False(controller.inDay);
    }

    [Fact]
    public void Bowling_has_no_shovel_after_the_cards()
    {
        using var game = new BattleHarness();
        game.Settings.miniGame = "Bowling";
        game.World.Scenes.Register(20, "MiniBowling", () => new TestBattleScene("MiniBowling"));
        var controller = game.Load("MiniBowling");
        game.RunToBattle();
        // On a main level the shovel is shown once the battle opens; here it has to stay hidden.
        Assert.False(controller.shovelBg!.ActiveSelf);
        Assert.True(game.Host.Log.Contains("Bowling"));
    }

    /// <summary>
    /// Bowling is the counter-case: the same marker object is present, but must not be called.
    /// </summary>
    [Theory]
    [InlineData("SeeingStar", "MiniSeeingStar", 1)]
    [InlineData("Bowling", "MiniBowling", 0)]
    public void The_seeing_stars_lawn_lays_out_its_star_marks_at_set_up(string mode, string scene, int calls)
    {
        using var game = new BattleHarness();
        game.Settings.miniGame = mode;
        game.World.Scenes.Register(20, scene, () => new TestBattleScene(scene));
        game.Load(scene);
        // Added after Load but before any frame runs, so set-up can find it. The name has to be
        // exactly this, as the log message for a missing one shows.
        var marks = new GameObject("SeeingStarControl", game.World).AddComponent<StarMarks>();
        game.Host.RunFrames(2);
        Assert.Equal(calls, marks.Made);
        Assert.False(game.Host.Log.Contains("SeeingStarControl is NULL"));
    }

    [Fact]
    public void A_seeing_stars_lawn_without_its_star_control_is_logged_and_still_sets_up()
    {
        using var game = new BattleHarness();
        game.Settings.miniGame = "SeeingStar";
        game.World.Scenes.Register(20, "MiniSeeingStar", () => new TestBattleScene("MiniSeeingStar"));
        var controller = game.Load("MiniSeeingStar");
        game.Host.RunFrames(2);
        // The missing control is only logged; set-up still runs to its end.
        Assert.True(controller.IsSetUp);
        Assert.True(game.Host.Log.Contains("SeeingStarControl is NULL"));
    }

    /// <summary>
    /// Stands in for the real star control and counts the calls, so a second call would show up as
    /// 2.
    /// </summary>
    private sealed class StarMarks : Behaviour, IStarMarkMaker
    {
        public int Made { get; private set; }

        public void CreateStarMark() => Made++;
    }

    /// <summary>
    /// Counts live copies only. Templates are left out because the sun template bears the same name
    /// as its copies and would raise the count.
    /// </summary>
    private static int CountNamed(World world, string name)
    {
        var n = 0;
        foreach (var obj in world.Objects)
        {
            if (obj.Name == name && obj.ActiveInHierarchy && !obj.IsTemplate)
                n++;
        }
        return n;
    }
}
