/*
 * Drives a battle frame by frame through BattleHarness and checks how it can end: a loss at the
 * house, a won main or mode level, the step to the next level, and the sun goal of the slot
 * machine. A test sets the level or mode in Settings first, then calls Load and runs frames,
 * because the loaded scene is expected to reflect those settings. Zombies are put into the model's
 * row lists by hand, so a case doesn't have to wait for a wave. Results are read from the
 * controller, the menu panels, the saved settings and Prefs.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Game.Battle.Menus;
using Lawnguard.Game.Services;
using Lawnguard.Game.Tests.Support;
using Microsoft.Xna.Framework.Input;

namespace Lawnguard.Game.Tests.Battle.Controller;

public sealed class OutcomeTests
{
    /// <summary>
    /// Setting the position alone is not enough: the zombie must also be in its row's list, which
    /// is where the controller's results are driven from here. The height follows the lawn's
    /// spacing of one unit per row, so row 3 stands at 1.6 - 3 = -1.4.
    /// </summary>
    private static GameObject Zombie(BattleHarness game, int row, float x)
    {
        var zombie = new GameObject("zombie", game.World) { Tag = "Zombie" };
        zombie.Transform.Position = new Vector3(x, 1.6f - row, 0f);
        game.Model.zombieLists[row].Add(zombie);
        return zombie;
    }

    /// <summary>
    /// The line itself still belongs to the lawn: a zombie at exactly -2.4 does not lose, one at
    /// -2.41 does. The last assertion is inverted, so the repeating ProduceSun call must still be
    /// scheduled while the battle goes on and be cancelled once it is lost.
    /// </summary>
    [Theory]
    [InlineData(-2.4f, false)]
    [InlineData(-2.41f, true)]
    [InlineData(-5f, true)]
    public void A_zombie_past_the_loss_line_loses_the_level(float x, bool lost)
    {
        using var game = new BattleHarness();
        var controller = game.Load();
        game.RunToBattle();
        Zombie(game, 3, x);
        game.Host.RunFrames(2);
        Assert.Equal(lost, controller.isGameOver);
        Assert.Equal(lost, game.Menu.MsgLoss!.ActiveSelf);
        Assert.Equal(lost, !controller.IsInvoking(nameof(controller.ProduceSun)));
    }

    [Fact]
    public void The_loss_is_declared_once_and_records_nothing()
    {
        using var game = new BattleHarness();
        var controller = game.Load();
        game.RunToBattle();
        Zombie(game, 0, -3f);
        game.Host.RunFrames(2);
        var music = Lawnguard.Game.Services.Audio.AudioManager.GetInstance().musicSource!;
        Assert.Equal("battle_lose", music.Clip?.Name);
        Assert.False(music.Loop);
        // The panel is hidden and the music stopped by hand so that a second declaration would be
        // visible. When another zombie crosses the line in row 4, neither may come back.
        game.Menu.MsgLoss!.SetActive(false);
        music.Stop();
        Zombie(game, 4, -3f);
        game.Host.RunFrames(5);
        Assert.False(game.Menu.MsgLoss.ActiveSelf);
        Assert.False(music.IsPlaying);
        // A loss leaves the record at forty zeros. The comparison also fixes the length of the
        // array.
        Assert.Equal(new int[40], game.Settings.levelCompleted);
    }

    [Fact]
    public void A_destroyed_zombie_left_in_a_row_is_skipped()
    {
        using var game = new BattleHarness();
        var controller = game.Load();
        game.RunToBattle();
        var zombie = new GameObject("zombie", game.World) { Tag = "Zombie" };
        zombie.Transform.Position = new Vector3(-3f, 0.6f, 0f);
        // The zombie is destroyed and a frame is run before it goes into the list, so the row
        // holds a dead object. At x = -3 it would lose the level if it were still counted.
        game.World.Destroy(zombie);
        game.Host.RunFrames(1);
        game.Model.zombieLists[1].Add(zombie);
        game.Host.RunFrames(3);
        Assert.False(controller.isGameOver);
    }

    /// <summary>
    /// The panel depends on the level: 1 and 28 show the one with a card, while 29 and 40 show the
    /// plain one.
    /// </summary>
    [Theory]
    [InlineData(28, "MsgWinWithCard")]
    [InlineData(29, "MsgWin")]
    [InlineData(1, "MsgWinWithCard")]
    [InlineData(40, "MsgWin")]
    public void A_won_level_is_recorded_saved_and_shows_its_panel(int level, string panel)
    {
        var folder = BattleHarness.NewFolder();
        try
        {
            // The inner block disposes the first harness before a second one opens the same
            // folder, so the record must have been written to disk and not just kept in memory.
            // The second harness is disposed on leaving the try block, before finally deletes the
            // folder.
            using (var game = new BattleHarness(folder))
            {
                game.Settings.Level = level;
                var controller = game.Load();
                game.Host.RunFrames(2);
                controller.WinStage();
                Assert.True(game.World.Find(panel) != null, panel + " is shown");
                Assert.Equal(1, game.Settings.levelCompleted[level - 1]);
            }
            using var next = new BattleHarness(folder);
            Assert.Equal(1, next.Settings.levelCompleted[level - 1]);
            // A sum of one proves that no other level was marked along with the one that was won.
            Assert.Equal(1, SumOf(next.Settings.levelCompleted));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Levels run from 1 to 40 and wrap, so Next on 40 leads to 1.
    /// </summary>
    [Theory]
    [InlineData(40, 1)]
    [InlineData(1, 2)]
    [InlineData(39, 40)]
    public void Next_goes_to_the_following_main_level(int level, int next)
    {
        using var game = new BattleHarness();
        game.Settings.Level = level;
        game.Load();
        game.Host.RunFrames(2);
        // Kept so that the test can tell a reloaded scene from one that was merely reset: after
        // Next the harness must hold a different controller object.
        var first = game.Controller;
        game.Menu.next();
        game.Host.RunFrames(2);
        Assert.Equal(next, game.Settings.Level);
        Assert.Equal("Game", game.World.Scenes.ActiveSceneName);
        Assert.NotSame(first, game.Controller);
        // InitSun is indexed from zero, so level 2 takes its starting sun from entry 1.
        Assert.Equal(Lawnguard.Game.Battle.Controller.LevelTables.InitSun[next - 1], game.Controller.initSun);
    }

    /// <summary>
    /// Mode levels run from 1 to 8 and wrap in the same way. The main Level must stay at 1, since a
    /// mode keeps its own counter.
    /// </summary>
    [Theory]
    [InlineData(8, 1)]
    [InlineData(5, 6)]
    public void Next_in_a_mode_reloads_the_scene_with_the_next_mode_level(int level, int next)
    {
        using var game = new BattleHarness();
        game.Settings.miniGame = "LittleZombie";
        game.Settings.LittleZombieLevel = level;
        // The scene has to be registered before Load asks for it by name.
        game.World.Scenes.Register(20, "MiniLittleZombie", () => new TestBattleScene("MiniLittleZombie"));
        game.Load("MiniLittleZombie");
        game.Host.RunFrames(2);
        game.Controller.GoToNextStage();
        game.Host.RunFrames(2);
        Assert.Equal(next, game.Settings.LittleZombieLevel);
        Assert.Equal(1, game.Settings.Level);
        Assert.Equal("MiniLittleZombie", game.World.Scenes.ActiveSceneName);
    }

    /// <summary>
    /// Winning level 3 of this mode sets the Prefs key LS3, which ends in the level number, and
    /// leaves the forty main entries at zero.
    /// </summary>
    [Fact]
    public void A_won_mode_level_sets_its_key_and_not_the_main_record()
    {
        using var game = new BattleHarness();
        game.Settings.miniGame = "LastStand";
        game.Settings.LastStandLevel = 3;
        game.World.Scenes.Register(20, "MiniLastStand", () => new TestBattleScene("MiniLastStand"));
        game.Load("MiniLastStand");
        game.Host.RunFrames(2);
        game.Controller.WinMiniGame();
        Assert.Equal(1, Prefs.GetInt("LS3"));
        Assert.True(game.Menu.MsgWin!.ActiveSelf);
        Assert.Equal(new int[40], game.Settings.levelCompleted);
    }

    /// <summary>
    /// The sun is added when the key goes down, not while it is held: two taps give 100, and
    /// holding the key for a whole second adds just 50 more, 150 in all.
    /// </summary>
    [Fact]
    public void The_M_key_adds_fifty_sun_each_time_it_goes_down()
    {
        using var game = new BattleHarness();
        game.Load();
        game.Host.RunFrames(2);
        var sun = game.Model.sun;
        game.Host.TapKey(Keys.M);
        game.Host.TapKey(Keys.M);
        Assert.Equal(sun + 100, game.Model.sun);
        new Player(game.Host).Hold(Keys.M, 1f);
        Assert.Equal(sun + 150, game.Model.sun);
    }

    [Fact]
    public void RemoveAllZombies_empties_the_rows_and_destroys_the_zombies()
    {
        using var game = new BattleHarness();
        var controller = game.Load();
        game.Host.RunFrames(2);
        var a = Zombie(game, 0, 3f);
        var b = Zombie(game, 4, 2f);
        controller.RemoveAllZombies();
        // The rows are counted and the zombies tested after one more frame, so that a destruction
        // carried out at the end of a frame has taken effect.
        game.Host.RunFrames(1);
        Assert.Equal(0, game.ZombieCount());
        Assert.False(a.IsAlive());
        Assert.False(b.IsAlive());
    }

    [Fact]
    public void The_slot_machine_wins_once_when_the_sun_reaches_its_goal()
    {
        using var game = new BattleHarness();
        game.Settings.miniGame = "SlotMachine";
        game.World.Scenes.Register(20, "MiniSlotMachine", () => new TestBattleScene("MiniSlotMachine"));
        var controller = game.Load("MiniSlotMachine");
        game.Host.RunFrames(2);
        Assert.Equal(1000, controller.SunTarget);
        var zombie = Zombie(game, 2, 4f);
        // One below the goal must not win, and exactly 1000 must. Reaching it also clears the
        // lawn, shows the win panel and sets the key SM1.
        game.Model.sun = 999;
        game.Host.RunFrames(2);
        Assert.False(controller.isSunTargetReached);
        game.Model.sun = 1000;
        game.Host.RunFrames(2);
        Assert.True(controller.isSunTargetReached);
        Assert.False(zombie.IsAlive());
        Assert.True(game.Menu.MsgWin!.ActiveSelf);
        Assert.Equal(1, Prefs.GetInt("SM1"));
        // With the panel hidden by hand, sun far above the goal must not bring it back, which
        // shows that the win is handled once.
        game.Menu.MsgWin.SetActive(false);
        game.Model.sun = 2000;
        game.Host.RunFrames(2);
        Assert.False(game.Menu.MsgWin.ActiveSelf);
    }

    private static int SumOf(int[] values)
    {
        var sum = 0;
        foreach (var v in values)
            sum += v;
        return sum;
    }
}
