/*
 * Follows a level's wave timeline from the ready time to the win and checks when waves enter,
 * which tip is shown and when the clock stands still. Start sets up level 1 with short, known
 * times and returns a battle that is already running. Two clocks matter: progressTime, which stops
 * for a huge wave, and the world's time, which goes on. Tests compare either one within about a
 * frame, because a wave is noticed at the first frame past its moment.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.Menus;
using Lawnguard.Game.Battle.Zombies;
using Lawnguard.Game.Tests.Support;
using static Lawnguard.Game.Tests.Support.BattleHarness;

namespace Lawnguard.Game.Tests.Battle.Controller;

public sealed class TimelineTests
{
    /// <summary>
    /// Seconds per step, and so the amount by which a clock reading may overshoot the exact moment.
    /// </summary>
    private const float Frame = 0.05f;

    /// <summary>Level 1 on a test stage: 5 s of ready time, the given play time, standing zombies, named tip pictures.</summary>
    private static (BattleHarness Game, GameController Controller) Start(float playTime, params Wave[] waves)
    {
        // The harness is handed back undisposed, so the caller has to put it in a using statement.
        var game = new BattleHarness(frameTime: Frame);
        game.Stage("Stage1", waves);
        var controller = game.Load();
        // The times are indexed from zero, so level 1 is entry 0. They are set after Load, which
        // creates the controller, and before RunToBattle starts the battle.
        controller.LevelReadyTime[0] = 5f;
        controller.LevelPlayTime[0] = playTime;
        controller.UseStandingZombies();
        var tips = controller.gameLabel!.GetComponent<Lawnguard.Game.Battle.Hud.GameTips>()!;
        // The two tips get differently named pictures so that Tip can tell them apart by name.
        tips.approachingLabelEN = new Sprite("huge", "test", new Rect(0, 0, 1, 1), default, 100f);
        tips.finalLabelEN = new Sprite("final", "test", new Rect(0, 0, 1, 1), default, 100f);
        game.RunToBattle();
        return (game, controller);
    }

    /// <summary>
    /// Gives the name of the tip being shown, or null while the renderer is off, whatever picture
    /// it still holds.
    /// </summary>
    private static string? Tip(GameController controller)
    {
        var image = controller.gameLabel!.GetComponent<SpriteRenderer>()!;
        return image.Enabled ? image.Sprite?.Name : null;
    }

    /// <summary>Steps until the lawn holds more zombies than <paramref name="count"/>; the clock at that frame.</summary>
    private static float ClockAtNextSpawn(BattleHarness game, GameController controller, int count, float maxSeconds = 400f)
    {
        // The count is the number already on the lawn, so the caller must bring it up to date
        // after each wave or the wait ends at once.
        Assert.True(game.Host.RunUntil(() => game.ZombieCount() > count, maxSeconds), "no wave came");
        return controller.progressTime;
    }

    [Fact]
    public void Waves_enter_at_their_share_of_the_play_time_and_the_last_with_the_final_tip()
    {
        var (game, controller) = Start(200f, W(0.1f, false, (ZombieType.Zombie1, 1)), W(0.3f, false, (ZombieType.Zombie2, 1)),
            W(0.5f, false, (ZombieType.ConeheadZombie, 1)), W(0.7f, false, (ZombieType.Zombie1, 1)), W(1f, false, (ZombieType.Zombie1, 2)));
        using (game)
        {
            // 4.9 s and then 5.1 s bracket the ready time of 5 s, after which the bar appears.
            game.Host.RunSeconds(4.9f);
            Assert.False(controller.progressBar!.ActiveSelf);
            game.Host.RunSeconds(0.2f);
            Assert.True(controller.progressBar.ActiveSelf);

            // Share times play time: 0.1 x 200 = 20 s, 0.3 x 200 = 60 s, and so on up to 200 s.
            float[] expected = [20f, 60f, 100f, 140f, 200f];
            var count = 0;
            for (var i = 0; i < expected.Length; i++)
            {
                var clock = ClockAtNextSpawn(game, controller, count);
                // The window is one frame plus a millisecond for rounding.
                Assert.InRange(clock, expected[i], expected[i] + Frame + 0.001f);
                Assert.Equal(i == 4 ? "final" : null, Tip(controller));
                count = game.ZombieCount();
            }
            Assert.Equal(6, count);
        }
    }

    [Fact]
    public void A_huge_wave_waits_for_a_clear_lawn_then_three_and_three_seconds_and_the_clock_resumes_where_it_stood()
    {
        var (game, controller) = Start(100f, W(0.1f, false, (ZombieType.Zombie1, 1)), W(0.5f, true, (ZombieType.FlagZombie, 1), (ZombieType.Zombie1, 2)),
            W(0.6f, false, (ZombieType.Zombie1, 1)), W(1f, false, (ZombieType.Zombie1, 1)));
        using (game)
        {
            ClockAtNextSpawn(game, controller, 0);
            Assert.True(game.Host.RunUntil(() => controller.progressTime >= 50f, 100f));
            // The huge wave is due at 0.5 x 100 = 50 s, but the first zombie is still standing.
            // Ten more seconds must leave the clock at 50, with no new zombie and no tip.
            game.Host.RunSeconds(10f);
            Assert.InRange(controller.progressTime, 50f, 50f + Frame + 0.001f);
            Assert.Equal(1, game.ZombieCount());
            Assert.Null(Tip(controller));

            var stopped = controller.progressTime;
            // Clearing the lawn starts the sequence. The checks fall 2.9 s later (no tip), 3.1 s
            // (tip), 5.8 s (still empty) and 6.2 s (three zombies), which bracket two waits of
            // three seconds each.
            game.Model.ClearLawn();
            game.Host.RunSeconds(2.9f);
            Assert.Null(Tip(controller));
            game.Host.RunSeconds(0.2f);
            Assert.Equal("huge", Tip(controller));
            Assert.Equal(0, game.ZombieCount());
            game.Host.RunSeconds(2.7f);
            Assert.Equal(0, game.ZombieCount());
            game.Host.RunSeconds(0.4f);
            Assert.Equal(3, game.ZombieCount());
            // The roughly six seconds of waiting must not show up on the progress clock.
            Assert.InRange(controller.progressTime, stopped, stopped + 0.5f);

            // The next wave's share is measured on the resumed clock: 10 s later.
            var clock = ClockAtNextSpawn(game, controller, 3);
            Assert.InRange(clock, 60f, 60f + Frame + 0.001f);
        }
    }

    [Fact]
    public void A_huge_wave_on_a_clear_lawn_still_stops_the_clock_for_the_announcement()
    {
        // The empty wave at 1.0 keeps the huge one from being the last, so the final tip stays out
        // of this case.
        var (game, controller) = Start(40f, W(0.5f, true, (ZombieType.FlagZombie, 1)), W(1f, false));
        using (game)
        {
            Assert.True(game.Host.RunUntil(() => controller.progressTime >= 20f, 60f));
            var before = game.World.Time.Time;
            ClockAtNextSpawn(game, controller, 0);
            // World time moves on by about six seconds, three before the tip and three after it,
            // although there was nothing to clear. The progress clock stays near 20.
            Assert.InRange(game.World.Time.Time - before, 5.9f, 6.3f);
            Assert.InRange(controller.progressTime, 20f, 20.2f);
        }
    }

    [Fact]
    public void A_huge_last_wave_gets_the_huge_tip_and_then_the_final_tip()
    {
        var (game, controller) = Start(20f, W(1f, true, (ZombieType.FlagZombie, 1)));
        using (game)
        {
            Assert.True(game.Host.RunUntil(() => Tip(controller) == "huge", 40f));
            // The huge tip must give way to the final one by the time the wave enters, and the
            // final tip must still be up 2.8 s later.
            ClockAtNextSpawn(game, controller, 0, 10f);
            Assert.Equal("final", Tip(controller));
            game.Host.RunSeconds(2.8f);
            Assert.Equal("final", Tip(controller));
        }
    }

    [Fact]
    public void Waves_with_the_same_share_enter_one_right_after_the_other()
    {
        // Waves are taken in list order. The third has a share of 0.25 after one of 0.5, so its
        // moment has already passed and it enters at once, not earlier.
        var (game, controller) = Start(40f, W(0.5f, false, (ZombieType.Zombie1, 1)), W(0.5f, false, (ZombieType.Zombie2, 2)), W(0.25f, false, (ZombieType.Zombie1, 1)), W(1f, false));
        using (game)
        {
            ClockAtNextSpawn(game, controller, 0);
            // All 1 + 2 + 1 zombies are there when the first spawn is noticed.
            Assert.Equal(4, game.ZombieCount());
        }
    }

    [Fact]
    public void A_stage_with_no_waves_is_won_three_seconds_after_the_bar_starts_and_the_bar_reads_full()
    {
        var (game, controller) = Start(40f);
        using (game)
        {
            Assert.True(game.Host.RunUntil(() => controller.progressBar!.ActiveSelf, 10f));
            var barStart = game.World.Time.Time;
            Assert.True(game.Host.RunUntil(() => game.Menu.MsgWinWithCard!.ActiveSelf, 10f));
            // The three seconds run from the moment the bar appears, since there is no wave to
            // wait for.
            Assert.InRange(game.World.Time.Time - barStart, 2.9f, 3.3f);
            Assert.Equal(1, game.Settings.levelCompleted[0]);
        }
    }

    [Fact]
    public void A_play_time_of_zero_fills_the_bar_instead_of_feeding_it_nan()
    {
        // With a play time of zero, dividing the clock by it could give 0 / 0, which is NaN in
        // floating point. The bar must read 1 instead, and both waves are due at once.
        var (game, controller) = Start(0f, W(0.5f, false, (ZombieType.Zombie1, 1)), W(1f, false, (ZombieType.Zombie1, 1)));
        using (game)
        {
            ClockAtNextSpawn(game, controller, 0, 20f);
            game.Host.RunFrames(3);
            var bar = controller.progressBar!.GetComponent<Lawnguard.Game.Battle.Hud.ProgressBar>()!;
            Assert.Equal(1f, bar.Progress);
            Assert.Equal(2, game.ZombieCount());
        }
    }

    [Fact]
    public void A_wrong_zombie_kind_ends_only_the_timeline()
    {
        // Kind 9 sits between two valid groups, so the wave breaks off halfway: its first zombie
        // enters, while the Zombie2 after it and the whole last wave stay away. That leaves 1 + 1
        // = 2 zombies.
        var (game, controller) = Start(40f, W(0.25f, false, (ZombieType.Zombie1, 1)), W(0.5f, false, (ZombieType.Zombie1, 1), ((ZombieType)9, 1), (ZombieType.Zombie2, 1)),
            W(1f, false, (ZombieType.Zombie1, 3)));
        using (game)
        {
            ClockAtNextSpawn(game, controller, 0);
            ClockAtNextSpawn(game, controller, 1);
            Assert.True(game.Host.Log.Contains(GameController.WrongZombieType));
            Assert.Equal(2, game.ZombieCount());
            // An empty lawn long after the last wave's moment would normally mean a win. With the
            // timeline ended it must not, even though the clock runs on past the play time of 40.
            game.Model.ClearLawn();
            game.Host.RunSeconds(60f);
            Assert.Equal(0, game.ZombieCount());
            Assert.False(game.Menu.MsgWinWithCard!.ActiveSelf);
            Assert.True(controller.progressTime > 40f, "the bar goes on");

            // The rest of the battle still runs: a zombie at the house still loses the level.
            var zombie = new GameObject("late zombie") { Tag = "Zombie" };
            // The height of 0 is not that of row 2, which is 1.6 - 2 = -0.4. The loss comes all
            // the same, from the zombie's x and its place in the list.
            zombie.Transform.Position = new System.Numerics.Vector3(-3f, 0f, 0f);
            game.Model.zombieLists[2].Add(zombie);
            game.Host.RunFrames(2);
            Assert.True(game.Menu.MsgLoss!.ActiveSelf);
        }
    }

    [Fact]
    public void Spawned_zombies_stand_on_a_random_row_off_the_lawn_and_follow_the_day_flag()
    {
        using var game = new BattleHarness(frameTime: Frame);
        game.Settings.Level = 9;
        game.Stage("Stage9", W(0.5f, false, (ZombieType.Zombie1, 30), (ZombieType.PoleVaultingZombie, 5)), W(1f, false));
        var controller = game.Load();
        // Level 9 uses entry 8 of the time tables. The wave is due 0.5 x 2 = 1 s after a ready
        // time of 1 s.
        controller.LevelReadyTime[8] = 1f;
        controller.LevelPlayTime[8] = 2f;
        game.RunToBattle();
        Assert.True(game.Host.RunUntil(() => game.ZombieCount() > 0, 10f));
        var rows = new HashSet<int>();
        for (var row = 0; row < 5; row++)
        {
            foreach (var zombie in game.Model.zombieLists[row])
            {
                rows.Add(row);
                // On this level the zombies must come in their night form, which shows in the
                // object's name.
                Assert.StartsWith("Night", zombie.Name, StringComparison.Ordinal);
                Assert.InRange(zombie.Transform.Position.X, 5.5f, 7.2f);
                Assert.Equal(1.6f - row, zombie.Transform.Position.Y, 3);
                // The row is stored in three places that must agree: the list that holds the
                // zombie, its height and its ZombieMove.
                Assert.Equal(row, zombie.GetComponent<Lawnguard.Game.Battle.Zombies.ZombieMove>()!.row);
            }
        }
        Assert.Equal(35, game.ZombieCount());
        // Rows are drawn at random, so the test asks for four of the five and does not insist on
        // an even spread.
        Assert.True(rows.Count >= 4);
    }

    [Fact]
    public void Starting_the_progress_again_replaces_the_running_updater()
    {
        var (game, controller) = Start(100f, W(1f, false));
        using (game)
        {
            Assert.True(game.Host.RunUntil(() => controller.progressBar!.ActiveSelf, 10f));
            controller.StartProgress();
            controller.StartProgress();
            var before = controller.progressTime;
            game.Host.RunSeconds(1f);
            // If the earlier updaters kept running beside the new one, the clock would gain two or
            // three seconds here instead of one.
            Assert.InRange(controller.progressTime - before, 0.95f, 1.06f);
        }
    }

    [Fact]
    public void A_lawn_without_card_choice_switches_its_card_belt_on_two_seconds_into_the_timeline()
    {
        using var game = new BattleHarness(frameTime: Frame);
        var controller = game.Load();
        controller.isSkipSelectCard = true;
        var belt = controller.GameObject.AddComponent<RandomSendCards>();
        // The belt starts switched off, so being enabled later can only be the battle's doing. The
        // checks at 1.9 s and 2.1 s bracket the two seconds.
        belt.Enabled = false;
        game.RunToBattle();
        game.Host.RunSeconds(1.9f);
        Assert.False(belt.Enabled);
        game.Host.RunSeconds(0.2f);
        Assert.True(belt.Enabled);
    }

    /// <summary>Stands in for the card belt, which the controller finds as the part it is.</summary>
    private sealed class RandomSendCards : Behaviour, IControllerPart
    {
        public ControllerPart Part => ControllerPart.CardBelt;
    }
}
