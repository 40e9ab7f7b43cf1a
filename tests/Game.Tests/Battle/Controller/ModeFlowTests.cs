/*
 * Plays the special modes over time: speed, zombie mix and size, the rounds of last stand and the
 * repeats of the slot machine. Mode prepares a game for each test, then RunToBattle opens the
 * battle and the test steps frames until zombies appear or a time has passed. Stages are tiny,
 * with waves placed by their share of the play time, so every arrival can be worked out
 * beforehand. The caller owns the returned game and disposes it with a using block.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.Zombies;
using Lawnguard.Game.Tests.Support;
using static Lawnguard.Game.Tests.Support.BattleHarness;

namespace Lawnguard.Game.Tests.Battle.Controller;

public sealed class ModeFlowTests
{
    private const float Frame = 0.05f;

    /// <summary>
    /// The order matters: the mode and the stages come before Load, and the scene is registered
    /// before it is loaded. The short ready time and the standing zombies are set after Load, when
    /// the controller exists, but before any frame runs.
    /// </summary>
    private static (BattleHarness Game, GameController Controller) Mode(string mode, string scene, Action<BattleHarness>? before = null)
    {
        var game = new BattleHarness(frameTime: Frame);
        game.Settings.miniGame = mode;
        before?.Invoke(game);
        game.World.Scenes.Register(20, scene, () => new TestBattleScene(scene));
        var controller = game.Load(scene);
        controller.readyTime = 1f;
        controller.UseStandingZombies();
        return (game, controller);
    }

    /// <summary>
    /// Only the quick mode runs at double speed; the little mode is the counter-case at 1.
    /// </summary>
    [Theory]
    [InlineData("ZombieQuick", "MiniQuickZombie", 2f)]
    [InlineData("LittleZombie", "MiniLittleZombie", 1f)]
    public void The_quick_zombie_lawn_runs_its_waits_and_clock_at_double_speed(string mode, string scene, float speed)
    {
        // Level 1 of the quick mode plays stage 8, of the little mode stage 17.
        var (game, controller) = Mode(mode, scene, g =>
        {
            g.Stage("Stage8", W(0.25f, false, (ZombieType.Zombie1, 1)), W(1f, false));
            g.Stage("Stage17", W(0.25f, false, (ZombieType.Zombie1, 1)), W(1f, false));
        });
        using (game)
        {
            game.RunToBattle();
            Assert.Equal(speed, game.World.Time.TimeScale);
            // 1 s of ready time, then a quarter of 40 s of play time: 11 s on the lawn's clock.
            var frames = 0;
            // Counts unscaled frames. At speed 2 the 11 s pass in 5.5 s, about 110 frames, and at
            // speed 1 in about 220. The limit of 1000 keeps a lawn without zombies from looping
            // forever.
            while (game.ZombieCount() == 0 && frames < 1000)
            {
                game.Host.RunFrames(1);
                frames++;
            }
            Assert.InRange(frames * Frame, (11f / speed) - 0.2f, (11f / speed) + 0.2f);
            // The progress clock follows the lawn's scaled time and leaves out the ready time, so
            // it reads about 0.25 * 40 = 10 at either speed.
            Assert.InRange(controller.progressTime, 10f, 10.3f);
        }
    }

    [Fact]
    public void Mode_lawns_mix_day_and_night_zombies()
    {
        // A wave of 200 gives a steady share: an even draw expects 100 day zombies with a spread
        // of about 7, so 70 to 130 leaves ample room for chance.
        var (game, controller) = Mode("ZombieQuick", "MiniQuickZombie", g => g.Stage("Stage8", W(0.1f, false, (ZombieType.Zombie1, 200)), W(1f, false)));
        using (game)
        {
            game.RunToBattle();
            Assert.True(game.Host.RunUntil(() => game.ZombieCount() > 0, 20f));
            var day = 0;
            foreach (var row in game.Model.zombieLists)
            {
                foreach (var zombie in row)
                {
                    if (zombie.Name.StartsWith("Day", StringComparison.Ordinal))
                        day++;
                }
            }
            Assert.InRange(day, 70, 130);
        }
    }

    [Fact]
    public void Little_zombies_are_half_size_and_bite_from_closer()
    {
        var (game, controller) = Mode("LittleZombie", "MiniLittleZombie", g => g.Stage("Stage17", W(0.1f, false, (ZombieType.Zombie1, 3)), W(1f, false)));
        using (game)
        {
            game.RunToBattle();
            Assert.True(game.Host.RunUntil(() => game.ZombieCount() > 0, 20f));
            // The standing templates have no bite; a real one shows the range change.
            controller.DayZombie1 = game.World.Templates.Get("DayZombie1");
            controller.NightZombie1 = game.World.Templates.Get("NightZombie1");
            // Read from the template before spawning, as the value the spawned zombie's range is
            // measured against.
            var range = controller.DayZombie1!.GetComponent<ZombieAttack>()!.range;
            controller.SpawnZombie(ZombieType.Zombie1);
            foreach (var row in game.Model.zombieLists)
            {
                foreach (var zombie in row)
                {
                    Assert.Equal(new System.Numerics.Vector3(0.5f, 0.5f, 0.5f), zombie.Transform.LocalScale);
                    // Null for the standing zombies that arrived first; those are checked for size
                    // only.
                    var attack = zombie.GetComponent<ZombieAttack>();
                    if (attack != null)
                        Assert.Equal(range * 0.6f, attack.range, 4);
                }
            }
        }
    }

    [Fact]
    public void Last_stand_plays_its_rounds_after_each_start_press_and_wins_after_the_last()
    {
        var (game, controller) = Mode("LastStand", "MiniLastStand", g =>
        {
            g.Settings.LastStandLevel = 1;
            // The three stages share the same two waves, so each round runs alike: one zombie
            // half-way and one at the end.
            foreach (var stage in new[] { 7, 8, 17 })
                g.Stage("Stage" + stage, W(0.5f, false, (ZombieType.Zombie1, 1)), W(1f, true, (ZombieType.FlagZombie, 1)));
        });
        using (game)
        {
            // Button and round text are built by hand and given to the controller. The button's
            // label sits on a child object, where GetComponentInChildren finds it.
            var button = new GameObject("ButtonStartLastStand");
            new GameObject("Text").Transform.SetParent(button.Transform, false);
            button.Transform.GetChild(0).GameObject.AddComponent<Text>();
            var roundText = new GameObject("TextLastStand");
            roundText.AddComponent<Text>();
            controller.ButtonStartLastStand = button;
            controller.TextLastStand = roundText;
            game.RunToBattle();
            var sun = game.Model.sun;
            Assert.Equal(3000, sun);

            for (var round = 0; round < 3; round++)
            {
                game.Host.RunSeconds(1f);
                Assert.Equal(round == 0 ? "Start" : "Continue", button.GetComponentInChildren<Text>()!.Value);
                Assert.False(roundText.ActiveSelf);
                Assert.Equal(0, game.ZombieCount());
                // Two waves at 20 s each.
                Assert.Equal(40f, controller.playTime);
                controller.clickButtonStartLastStand();
                game.Host.RunSeconds(0.2f);
                // Counts rounds already finished, so the first press shows 0/3.
                Assert.Equal("Completed " + round + "/3", roundText.GetComponent<Text>()!.Value);
                Assert.True(game.Host.RunUntil(() => game.ZombieCount() == 1, 40f));
                // Clearing the lawn lets the count return to 1 for the second wave; clearing it
                // again after that wave ends the round.
                game.Model.ClearLawn();
                Assert.True(game.Host.RunUntil(() => game.ZombieCount() == 1, 40f));
                game.Model.ClearLawn();
                game.Host.RunSeconds(0.3f);
                // Each finished round pays 250, so sun goes from 3000 to 3250, 3500 and 3750.
                Assert.Equal(sun + (250 * (round + 1)), game.Model.sun);
            }
            Assert.Equal("Completed 3/3", roundText.GetComponent<Text>()!.Value);
            // The win panel comes with a delay: still hidden 0.3 s after the last lawn was
            // cleared, shown 2.2 s later.
            Assert.False(game.Menu.MsgWin!.ActiveSelf);
            game.Host.RunSeconds(2.2f);
            Assert.True(game.Menu.MsgWin.ActiveSelf);
            // The win is also stored in the preferences, not only shown.
            Assert.Equal(1, Lawnguard.Game.Services.Prefs.GetInt("LS1"));
        }
    }

    [Fact]
    public void The_slot_machine_repeats_its_waves_until_the_goal_and_spawns_nothing_after_it()
    {
        var (game, controller) = Mode("SlotMachine", "MiniSlotMachine", g => g.Stage("Stage15", W(0.5f, false, (ZombieType.Zombie1, 1)), W(1f, false, (ZombieType.Zombie1, 1))));
        using (game)
        {
            game.RunToBattle();
            // Two waves at 25 s each.
            Assert.Equal(50f, controller.playTime);
            Assert.True(game.Host.RunUntil(() => game.ZombieCount() == 2, 60f));
            // Taken when the second zombie arrives at share 1, the end of the first pass. The
            // third is due 10 + 0.5 * 50 = 35 s later, and the range allows for frame steps of
            // 0.05 s.
            var end = game.World.Time.Time;
            Assert.True(game.Host.RunUntil(() => game.ZombieCount() == 3, 60f));
            // The second pass starts 10 s after the first ended, its first wave half-way through the play time.
            Assert.InRange(game.World.Time.Time - end, 34.8f, 35.4f);
            // Enough sun to reach the goal. The 60 s that follow outlast the 35 s to a next first
            // wave, so a count of 0 shows both that the old zombies are gone and that no new ones
            // came.
            game.Model.sun = 5000;
            game.Host.RunSeconds(60f);
            Assert.Equal(0, game.ZombieCount());
            Assert.True(controller.isSunTargetReached);
        }
    }
}
