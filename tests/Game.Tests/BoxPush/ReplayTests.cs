/*
 * Checks how a box-pushing level plays back its stored solution, what it takes to unlock that, and
 * what the board accepts afterwards. Unlocked stores the level's unlock key and loads level 1,
 * after which AutoSolving starts the playback; the video and reward tests begin without the key
 * and with ads on. Each test moves the host's clock by chosen amounts, so its checks fall at known
 * moments of a schedule that plays the first letter at 0.2 s and the next ones 0.5 s apart. The
 * results are read from the level's step count, history and lock, from the worker's flags and from
 * the stored values.
 */
using Lawnguard.Engine.Storage;
using Lawnguard.Game.BoxPush;
using Lawnguard.Game.Services.Ads;
using Microsoft.Xna.Framework.Input;

namespace Lawnguard.Game.Tests.BoxPush;

public sealed class ReplayTests
{
    // Two walks right, then two pushes up that bring the box home.
    private const string Map = "######|#  . #|#    #|#  $ #|#@   #|######";

    /// <summary>
    /// Stores the unlock flag under the level's number before loading, so that AutoSolving goes
    /// straight to the replay and not to the video messages. The default frame of 0.01 s is fine
    /// enough for checks that stand 0.05 s from a letter's moment.
    /// </summary>
    private static BoxPushHarness Unlocked(string solution, float frameTime = 1f / 100f)
    {
        var game = new BoxPushHarness(LevelTexts.One(Map, solution), frameTime: frameTime);
        WorldStorage.StoreOf(game.World).SetInt("BoxPushAnswer1", 1);
        game.Load(1);
        return game;
    }

    [Fact]
    public void The_solution_replays_a_letter_each_half_second_from_a_fifth_of_a_second_and_wins_on_its_last()
    {
        using var game = Unlocked("rrUU");
        // One step up by hand first, so the replay has to start from a rebuilt board: the step
        // count below reads 0, not 1, at 0.15 s.
        game.Play("u");

        game.Level.AutoSolving();
        Assert.True(game.Level.IsAutoSolving);
        Assert.True(game.Level.lockControlPad);
        var steps = new List<int>();
        // The waits add up to 0.15, 0.25, 0.65, 0.75, 1.15, 1.25, 1.65 and 1.75 s, which is just
        // before and just after each letter at 0.2, 0.7, 1.2 and 1.7 s.
        foreach (var at in new[] { 0.15f, 0.1f, 0.4f, 0.1f, 0.4f, 0.1f, 0.4f, 0.1f })
        {
            game.Host.RunSeconds(at);
            steps.Add(game.Level.Steps);
        }
        game.Settle();

        Assert.Equal([0, 1, 1, 2, 2, 3, 3, 4], steps);
        // The history has its own letters: the walks r come back as R and the upward pushes U as
        // V.
        Assert.Equal("RRVV", game.Level.StepsHistory);
        // RunCompleted works the other way round from its name: it is true while the level is
        // unsolved and turns false at the win.
        Assert.False(game.Worker.RunCompleted);
        Assert.True(game.World.Find(LevelMove.WinPanelName) != null);
        Assert.Equal(1, WorldStorage.StoreOf(game.World).GetInt("SO1"));
    }

    [Fact]
    public void The_replay_ends_at_the_win_and_keeps_the_lock()
    {
        // The box is home after the fourth letter, so the two d letters must stay unplayed. Six
        // letters would end at 2.7 s, well inside the 4 s run.
        using var game = Unlocked("rrUUdd");

        game.Level.AutoSolving();
        game.Host.RunSeconds(4f);

        Assert.Equal("RRVV", game.Level.StepsHistory);
        Assert.True(game.Level.lockControlPad);
        Assert.False(game.Worker.IsReplaying);
    }

    [Fact]
    public void An_empty_solution_only_clears_the_lock_a_fifth_of_a_second_after_the_start()
    {
        using var game = Unlocked("");

        game.Level.AutoSolving();
        // At 0.15 s the lock is still on; the next 0.1 s passes the 0.2 s mark, where the first
        // letter would have been due.
        game.Host.RunSeconds(0.15f);
        Assert.True(game.Level.lockControlPad);
        game.Host.RunSeconds(0.1f);

        Assert.False(game.Level.lockControlPad);
        Assert.Equal(0, game.Level.Steps);
    }

    [Fact]
    public void A_solution_that_does_not_solve_leaves_the_lock_clear_and_the_keys_refused()
    {
        // The walk right and back leaves the box alone, and the two spaces add neither a step nor
        // a history letter.
        using var game = Unlocked("r  l");

        game.Level.AutoSolving();
        game.Host.RunSeconds(3f);
        Assert.False(game.Level.lockControlPad);
        Assert.Equal("RL", game.Level.StepsHistory);

        // Neither the key nor a second AutoSolving may change the count, which stays at the two
        // replayed steps.
        game.Tap(Keys.Right);
        game.Level.AutoSolving();
        game.Host.RunSeconds(1f);
        Assert.Equal(2, game.Level.Steps);

        // The HUD's restart still rebuilds the board, which takes no keys until a level starts afresh.
        game.Level.RestartLevelCheck();
        game.Settle();
        Assert.Equal(0, game.Level.Steps);
        Assert.False(game.Level.lockControlPad);
        game.Tap(Keys.Right);
        Assert.Equal(0, game.Level.Steps);
    }

    [Fact]
    public void A_locked_level_offers_the_video_when_one_is_ready_and_says_so_when_none_is()
    {
        using var game = new BoxPushHarness(LevelTexts.One(Map, "rrUU"), ads: true);
        game.Load(1);
        var layer = HouseAds.Of(game.World);
        // Idle takes away any video already loaded and FailLoads keeps a new load from succeeding,
        // so the level has none to offer.
        game.Ads!.rewardBasedVideo!.State = AdState.Idle;
        layer.FailLoads = true;

        game.Level.AutoSolving();
        Assert.True(game.Level.MsgNoVideo!.ActiveSelf);
        Assert.False(game.Level.MsgVideoConfirm!.ActiveSelf);
        Assert.False(game.Level.IsAutoSolving);

        layer.FailLoads = false;
        // The load needs simulated time to finish, hence the second of running before solve is
        // pressed again.
        game.Ads.RequestRewardBasedVideo();
        game.Host.RunSeconds(1f);
        game.Level.AutoSolving();
        Assert.True(game.Level.MsgVideoConfirm.ActiveSelf);
    }

    [Fact]
    public void The_reward_unlocks_the_level_for_good()
    {
        // Both harnesses share this folder, so the second one can know of the unlock only from
        // what the first one saved.
        var folder = BattleHarnessFolder();
        try
        {
            using (var game = new BoxPushHarness(LevelTexts.One(Map, "rrUU"), dataFolder: folder, ads: true))
            {
                game.Load(1);
                game.Host.RunSeconds(1f);
                Assert.True(game.Level.LockIcon!.ActiveSelf);
                // as a start with a video already loaded leaves it
                game.Level.SolveIcon!.SetActive(true);

                game.Ads!.showRewardedAd();
                // Runs just past the video's end before closing it, so that it counts as watched;
                // the two frames after that let the reward reach the level.
                game.Host.RunSeconds(HouseAds.Of(game.World).VideoLength + 0.1f);
                HouseAds.Of(game.World).CloseFullScreen();
                game.Host.RunFrames(2);

                Assert.Equal(1, WorldStorage.StoreOf(game.World).GetInt("BoxPushAnswer1"));
                Assert.False(game.Level.LockIcon.ActiveSelf);
                Assert.False(game.Level.SolveIcon.ActiveSelf);
                Assert.True(game.Level.MsgRewardMessage!.ActiveSelf);
                // The thank-you message hides itself; 2.1 s is enough for it to be gone.
                game.Host.RunSeconds(2.1f);
                Assert.False(game.Level.MsgRewardMessage.ActiveSelf);
            }

            // This harness is disposed when the try block ends, before the finally block deletes
            // its folder.
            using var again = new BoxPushHarness(LevelTexts.One(Map, "rrUU"), dataFolder: folder, ads: true);
            again.Load(1);
            Assert.False(again.Level.LockIcon!.ActiveSelf);
            Assert.False(again.Level.SolveIcon!.ActiveSelf);
            again.Level.AutoSolving();
            Assert.True(again.Level.IsAutoSolving);
            again.Host.RunSeconds(3f);
            Assert.False(again.Worker.RunCompleted);
        }
        finally
        {
            Lawnguard.Game.Tests.Services.ServicesHost.DeleteFolder(folder);
        }
    }

    [Fact]
    public void Pressing_solve_during_a_replay_does_nothing()
    {
        using var game = Unlocked("rrUU");
        game.Level.AutoSolving();
        // Two letters have played by 0.8 s and the third is due at 1.2 s. A restart by the second
        // press would show as a count of 0.
        game.Host.RunSeconds(0.8f);
        Assert.Equal(2, game.Level.Steps);

        game.Level.AutoSolving();
        game.Host.RunSeconds(0.05f);

        Assert.Equal(2, game.Level.Steps);
        Assert.Equal(0, game.Level.Completed);
    }

    [Fact]
    public void Key_N_moves_on_after_a_win_and_does_nothing_before_one()
    {
        // The second level is won by a single push right, so playing R at the end proves that the
        // new board takes keys.
        using var game = new BoxPushHarness(LevelTexts.Of((Map, "rrUU"), ("#####|#@$.#|#####", "R")));
        game.Load(1);
        game.Tap(Keys.N);
        Assert.Equal(1, game.Level.currentLevel);

        game.Play("rrUU");
        Assert.True(game.Level.lockControlPad);
        game.Tap(Keys.N);

        Assert.Equal(2, game.Level.currentLevel);
        Assert.Equal(2, game.Settings.BoxPushLevel);
        Assert.Null(game.World.Find(LevelMove.WinPanelName));
        Assert.False(game.Level.lockControlPad);
        game.Play("R");
        Assert.False(game.Worker.RunCompleted);
    }

    private static string BattleHarnessFolder() => Lawnguard.Game.Tests.Support.BattleHarness.NewFolder();
}
