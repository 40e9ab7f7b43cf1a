/*
 * Checks how the mode scenes open and how their waves repeat. The first test goes the player's
 * way, from the mini-game page through the mode and level buttons, and then compares the pieces
 * found on the controller with what `ModeRules` says of that world. The other two start a mode
 * directly with `ModeRun`: one times the opening message, the other replaces a stage with two
 * small waves and follows it into its second pass.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.ModePieces;
using Lawnguard.Game.Battle.Scenes;
using Lawnguard.Game.Services;
using Lawnguard.Game.Tests.Services;
using Lawnguard.Game.Tests.Support;
using static Lawnguard.Game.Tests.Support.BattleHarness;

namespace Lawnguard.Game.Tests.Battle.Modes;

/// <summary>The seven mode scenes: reached from their buttons, opened with their messages, their waves in passes.</summary>
public sealed class ModeScenesTests
{
    /// <summary>
    /// Built from the mode table, so a mode added there is played by the theories here and in
    /// `ModePlaythroughTests` without a change to either. Names are passed instead of mode objects,
    /// and each test looks its mode up again.
    /// </summary>
    public static TheoryData<string> Modes()
    {
        var data = new TheoryData<string>();
        foreach (var mode in ModeTable.BattleModes)
            data.Add(mode.Name);
        return data;
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void Each_mode_opens_from_its_first_level_button_onto_its_own_lawn(string name)
    {
        var mode = ModeTable.FindBattle(name)!;
        using var run = new StartScreenHost();
        var control = run.Enter();
        control.GoMiniGame();
        run.Game.Host.Step();
        var player = new Player(run.Game.Host);
        player.Click("Mode " + name).Frames(2).Click("Level (1)");
        Assert.True(run.Game.Host.RunUntil(() => run.Game.World.Scenes.ActiveSceneName == mode.Scene, 10f), "the scene did not load");
        var world = run.Game.World;
        var controller = world.Find(GameController.ObjectName)!.GetComponent<GameController>()!;
        // Opening ends in one of two ways: the timeline starts by itself, or the level waits at a
        // submit button. Waiting for the timeline alone would time out on the second kind.
        Assert.True(run.Game.Host.RunUntil(() => controller.IsTimelineStarted || world.Find("ButtonSubmit") is not null, 10f));
        Assert.Equal(1, mode.GetLevel(Settings.control));
        // Last Stand is asked for the waves of its first round, while the other modes already hold
        // theirs in `waves`.
        Assert.NotEmpty(name == "LastStand" ? controller.LoadLastStandWaves(0) : controller.waves);
        var rules = Lawnguard.Game.Battle.Modes.ModeRules.Of(world);
        Assert.Equal(rules.IsSlotMachine, controller.GetComponent<HandleForSlotMachine>() is not null);
        Assert.Equal(rules.IsInvisible || rules.HasLittleHeads || rules.IsBowling, controller.GetComponent<RandomSendCards>() is not null);
        Assert.Equal(rules.IsSeeingStar, SeeingStarControl.control is not null);
        Assert.Equal(rules.IsLastStand, controller.ButtonStartLastStand is not null);
        Assert.False(world.Log.ErrorCount > 0);
    }

    [Theory]
    [InlineData("SlotMachine", "Collect 1000 Sun to complete this level")]
    [InlineData("LastStand", "Defend 3 rounds to complete this level")]
    [InlineData("SeeingStar", "Plant a Starfruit on every star!")]
    public void The_counting_modes_open_with_their_message_for_two_seconds(string name, string message)
    {
        using var run = new ModeRun(ModeTable.FindBattle(name)!);
        run.Game.Host.RunFrames(2);
        var box = run.Controller.MessageBox!;
        Assert.True(box.ActiveSelf);
        Assert.Equal(message, box.GetComponentInChildren<Text>()!.Value);
        // 1.9 s stays just short of the two seconds and the next 0.2 s passes them, so a message
        // that closes early fails as well as one that stays.
        run.Game.Host.RunSeconds(1.9f);
        Assert.True(box.ActiveSelf);
        run.Game.Host.RunSeconds(0.2f);
        Assert.False(box.ActiveSelf);
    }

    [Theory]
    [InlineData("SlotMachine", "Stage15", 10f)]
    [InlineData("SeeingStar", "Stage5", 5f)]
    public void The_waves_come_again_pass_after_pass_after_a_pause_until_the_goal(string name, string stage, float pause)
    {
        var mode = ModeTable.FindBattle(name)!;
        using var run = new ModeRun(mode, frameTime: 0.05f, before: g => g.Stage(stage, W(0.5f, false, (ZombieType.Zombie1, 1)), W(1f, false, (ZombieType.Zombie1, 1))));
        run.Controller.readyTime = 1f;
        run.Controller.UseStandingZombies();
        run.RunToBattle();
        var playTime = run.Controller.playTime;
        // Two standing zombies mean both waves of the first pass have come. Neither is removed, so
        // a count of 3 below can only be reached by the first wave of the next pass.
        Assert.True(run.Game.Host.RunUntil(() => run.Game.ZombieCount() == 2, 120f));
        var end = run.World.Time.Time;
        Assert.True(run.Game.Host.RunUntil(() => run.Game.ZombieCount() == 3, 120f));
        // The next pass starts after the pause, its first wave half-way through a clock started at 0.
        Assert.Equal(pause + (0.5f * playTime), run.World.Time.Time - end, 0.3f);
        // The lawn is emptied before the goal is met, so the final count of 0 shows that no
        // further wave came in two full play times.
        run.Model.ClearLawn();
        if (mode == ModeTable.SlotMachine)
            run.Model.sun = 1000;
        else
            SeeingStarControl.control!.completedCount = SeeingStarControl.control.targetCount;
        run.Game.Host.RunSeconds(2f * playTime);
        Assert.Equal(0, run.Game.ZombieCount());
    }
}
