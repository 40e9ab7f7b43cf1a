/*
 * Plays the last stand round by round, with small stages supplied by each test in place of the
 * real ones. A round goes through a fixed cycle: wait for the start button, click it, wait for the
 * zombie, clear the lawn, and let the round's clock run out. Controller.round counts finished
 * rounds, so it is 1 while the second round is due. Stage8 feeds that second round, and the tests
 * that need it empty or unreadable replace it alone.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.Scenes;
using Lawnguard.Game.Services;
using Lawnguard.Game.Tests.Support;
using static Lawnguard.Game.Tests.Support.BattleHarness;

namespace Lawnguard.Game.Tests.Battle.Modes;

/// <summary>The last stand's rounds on its own lawn: the start button, the round count, the sun each round adds.</summary>
public sealed class LastStandTests
{
    private static ModeRun Stand(Action<BattleHarness> stages)
    {
        var run = new ModeRun(ModeTable.LastStand, frameTime: 0.05f, before: stages);
        run.RunToBattle();
        return run;
    }

    /// <summary>
    /// The one zombie comes in the wave at 0.5 of the play time and the closing wave is empty, so
    /// ZombieCount() == 1 marks the moment a round's wave arrives.
    /// </summary>
    private static void OneZombieEach(BattleHarness game)
    {
        foreach (var stage in new[] { 7, 8, 17 })
            game.Stage("Stage" + stage, W(0.5f, false, (ZombieType.Zombie1, 1)), W(1f, false));
    }

    /// <summary>
    /// Null while no round is waiting to start, despite the null-forgiving mark. A pressed button
    /// is no longer found, so waiting for a non-null result waits for the next round's button.
    /// </summary>
    private static GameObject Button(ModeRun run) => run.World.Find(LastStandScene.ButtonName)!;

    private static string RoundText(ModeRun run) => run.Controller.TextLastStand!.GetComponent<Text>()!.Value;

    [Fact]
    public void Each_round_starts_from_its_button_shows_the_rounds_completed_and_adds_250_sun()
    {
        using var run = Stand(OneZombieEach);
        var sun = run.Model.sun;
        Assert.Equal(3000, sun);
        for (var round = 0; round < 3; round++)
        {
            Assert.True(run.Game.Host.RunUntil(() => Button(run) is not null, 90f), "no start button for round " + (round + 1));
            var button = Button(run);
            Assert.Equal(round == 0 ? "Start" : "Continue", button.GetComponentInChildren<Text>()!.Value);
            Assert.False(run.Controller.TextLastStand!.ActiveSelf);
            // The sun is paid when a round ends, not when it starts: 3000 before the first round,
            // 3250 before the second and 3500 before the third.
            Assert.Equal(sun + (250 * round), run.Model.sun);
            run.ClickUi(button);
            Assert.False(button.ActiveSelf);
            Assert.True(run.Controller.TextLastStand.ActiveSelf);
            Assert.Equal("Completed " + round + "/3", RoundText(run));
            Assert.True(run.Game.Host.RunUntil(() => run.Game.ZombieCount() == 1, 40f));
            run.Model.ClearLawn();
        }
        Assert.True(run.Game.Host.RunUntil(() => RoundText(run) == "Completed 3/3", 40f));
        Assert.Equal(sun + 750, run.Model.sun);
        // The last round's sun and the 3/3 text come first and the win follows after a short
        // delay, so it must be absent now and present 2.1 s later.
        Assert.False(run.Won);
        run.Game.Host.RunSeconds(2.1f);
        Assert.True(run.Won);
    }

    [Fact]
    public void A_round_starts_its_clock_when_its_waves_start_however_long_the_player_waited()
    {
        using var run = Stand(OneZombieEach);
        Assert.True(run.Game.Host.RunUntil(() => Button(run) is not null, 10f));
        run.ClickUi(Button(run));
        Assert.True(run.Game.Host.RunUntil(() => run.Game.ZombieCount() == 1, 40f));
        run.Model.ClearLawn();
        Assert.True(run.Game.Host.RunUntil(() => Button(run) is not null, 40f));

        // A long rest before the second round, then the start: the wave comes after the ready wait and half the play time.
        run.Game.Host.RunSeconds(30f);
        run.ClickUi(Button(run));
        var pressed = run.World.Time.Time;
        Assert.True(run.Game.Host.RunUntil(() => run.Game.ZombieCount() == 1, 60f));
        // The 20 s is the wave's 0.5 of a 40 s play time. Had the clock run during the 30 s rest,
        // the wave would have come too early; 0.2 s allows four frames of 0.05 s.
        Assert.Equal(run.Controller.readyTime + 20f, run.World.Time.Time - pressed, 0.2f);
    }

    [Fact]
    public void A_round_with_no_waves_ends_at_once_with_its_sun()
    {
        using var run = Stand(g =>
        {
            foreach (var stage in new[] { 7, 17 })
                g.Stage("Stage" + stage, W(0.5f, false, (ZombieType.Zombie1, 1)), W(1f, false));
            g.Stage("Stage8");
        });
        var sun = run.Model.sun;
        Assert.True(run.Game.Host.RunUntil(() => Button(run) is not null, 10f));
        run.ClickUi(Button(run));
        Assert.True(run.Game.Host.RunUntil(() => run.Game.ZombieCount() == 1, 40f));
        run.Model.ClearLawn();
        // Once round 1's clock has run out, round 2 has nothing to play: it is over at once, and round 3 waits for its start.
        Assert.True(run.Game.Host.RunUntil(() => run.Controller.round >= 1, 30f));
        // One second is far too short for a played round, so a button this soon means round 2 was
        // passed over. Its sun is still paid, hence 500 for two rounds.
        Assert.True(run.Game.Host.RunUntil(() => Button(run) is not null, 1f));
        Assert.Equal(2, run.Controller.round);
        Assert.Equal(sun + 500, run.Model.sun);
        Assert.True(run.Game.Host.LogContains("Last stand round 2 has no waves"));
        Assert.Equal("Continue", Button(run).GetComponentInChildren<Text>()!.Value);
    }

    [Fact]
    public void A_round_whose_stage_cannot_be_read_tells_the_player_and_offers_the_way_back()
    {
        using var run = Stand(g =>
        {
            foreach (var stage in new[] { 7, 17 })
                g.Stage("Stage" + stage, W(0.5f, false, (ZombieType.Zombie1, 1)), W(1f, false));
            // Three bytes that do not form a stage, so the failure comes only after round 1 has
            // been played. The count must stay at 1, with no button and no win, which separates
            // this case from a stage that merely has no waves.
            g.StageBytes("Stage8", [1, 2, 3]);
        });
        Assert.True(run.Game.Host.RunUntil(() => Button(run) is not null, 10f));
        run.ClickUi(Button(run));
        Assert.True(run.Game.Host.RunUntil(() => run.Game.ZombieCount() == 1, 40f));
        run.Model.ClearLawn();
        Assert.True(run.Game.Host.RunUntil(() => run.Game.Menu.MsgStageError!.ActiveSelf, 30f));
        Assert.Equal(1, run.Controller.round);
        Assert.Null(Button(run));
        Assert.False(run.Won);
    }
}
