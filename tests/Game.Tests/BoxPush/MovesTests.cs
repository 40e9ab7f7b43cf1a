/*
 * Plays short key sequences on one-level maps and checks the rules of movement: walking, pushing,
 * undo, held and dropped input, winning and the HUD counts. Play and Tap let each move finish
 * before the next, while TapKey alone sends a key without waiting, which is how the tests reach a
 * worker in mid-glide. Results come from the step history, the piece positions and the count of
 * boxes on targets. RunCompleted is true while the level is still open and turns false once it is
 * won.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Storage;
using Lawnguard.Game.BoxPush;
using Lawnguard.Game.Services.Audio;
using Microsoft.Xna.Framework.Input;

namespace Lawnguard.Game.Tests.BoxPush;

public sealed class MovesTests
{
    /// <summary>
    /// Each row gives the map, the keys, the expected history, the worker's final column, its
    /// facing and the boxes on targets. A walk to the right is recorded as R and a push to the
    /// right as S, and a blocked move records nothing. For "rr" on "#@$. .#" the box goes from
    /// column 2 over the target at 3 to 4, so the history is SS, the worker stands at 3 and no box
    /// counts.
    /// </summary>
    [Theory]
    // into a wall: the worker only turns
    [InlineData("#####|#@  #|#####", "l", "", 1, Direction.Left, 0)]
    [InlineData("#####|#@  #|#####", "r", "R", 2, Direction.Right, 0)]
    // onto a target, walking
    [InlineData("######|#@.  #|######", "r", "R", 2, Direction.Right, 0)]
    // a box with a wall, a box, or a box on a target behind it stays
    [InlineData("#####|#@$#|#####", "r", "", 1, Direction.Right, 0)]
    [InlineData("#######|#@$$  #|#######", "r", "", 1, Direction.Right, 0)]
    [InlineData("#######|#@$*. #|#######", "r", "", 1, Direction.Right, 1)]
    // pushed onto a target, along a row of targets, and off it again
    [InlineData("########|#@$. .#|########", "r", "S", 2, Direction.Right, 1)]
    [InlineData("########|#@$. .#|########", "rr", "SS", 3, Direction.Right, 0)]
    [InlineData("#########|#@$... .#|#########", "rrr", "SSS", 4, Direction.Right, 1)]
    [InlineData("########|#@$. .#|########", "rrl", "SSL", 2, Direction.Left, 0)]
    public void Moves_walk_push_or_stay_by_the_next_two_cells(string map, string keys, string history, int column, Direction facing, int completed)
    {
        using var game = new BoxPushHarness(LevelTexts.One(map));
        game.Load(1);

        game.Play(keys);

        Assert.Equal(history, game.Level.StepsHistory);
        // Steps and history must grow together, one letter for each move made.
        Assert.Equal(history.Length, game.Level.Steps);
        BoxPushHarness.AssertAt(game.Level.CellPosition(1, column), game.Worker.Transform.Position);
        // The facing is read from the animator, which must turn the worker even when the move
        // itself is blocked.
        Assert.Equal((int)facing, game.Worker._animator!.GetInteger("Position"));
        Assert.Equal(completed, game.Level.Completed);
    }

    [Fact]
    public void Undo_takes_walks_and_pushes_back_in_order_pulling_the_box_with_it()
    {
        // Five pushes take the worker from column 1 to 6 and the box from 2 to 7, one short of the
        // target at 8, so the level stays open and undo stays available. Three walks left then
        // bring the worker to column 3.
        using var game = new BoxPushHarness(LevelTexts.One("###########|#@$     . #|###########"));
        game.Load(1);
        game.Play("rrrrrlll");
        Assert.Equal("SSSSSLLL", game.Level.StepsHistory);

        for (var i = 0; i < 3; i++)
            game.Tap(Keys.U);
        Assert.Equal((5, "SSSSS"), (game.Level.Steps, game.Level.StepsHistory));
        BoxPushHarness.AssertAt(game.Level.CellPosition(1, 6), game.Worker.Transform.Position);
        // Taking back a walk leaves the worker facing the way it had walked, so it still looks
        // left while moving to the right.
        Assert.Equal((int)Direction.Left, game.Worker._animator!.GetInteger("Position"));

        // The fourth undo meets a push: the worker steps back to column 5 and draws the box from 7
        // to 6.
        game.Tap(Keys.U);
        Assert.Equal("SSSS", game.Level.StepsHistory);
        BoxPushHarness.AssertAt(game.Level.CellPosition(1, 5), game.Worker.Transform.Position);
        BoxPushHarness.AssertAt(game.Level.CellPosition(1, 6), game.World.Find("Level1_BoxObject0")!.Transform.Position);
        Assert.Equal((int)Direction.Right, game.Worker._animator!.GetInteger("Position"));
    }

    [Fact]
    public void Undoing_a_push_onto_a_target_pulls_the_box_off_and_counts_it_off()
    {
        // The second target keeps this push from winning the level, since undo does nothing after
        // a win.
        using var game = new BoxPushHarness(LevelTexts.One("########|#@$. .#|########"));
        game.Load(1);
        game.Play("r");
        Assert.Equal(1, game.Level.Completed);

        game.Level.Undo();
        // The count follows from physics steps, so it is read only after the box has glided off
        // the target and the board has settled.
        game.Settle();

        Assert.Equal(0, game.Level.Completed);
        BoxPushHarness.AssertAt(game.Level.CellPosition(1, 2), game.World.Find("Level1_BoxObject0")!.Transform.Position);
        Assert.Equal(0, game.Level.Steps);
    }

    [Fact]
    public void Undo_does_nothing_with_no_moves_while_gliding_after_a_win_or_during_a_replay()
    {
        using var game = new BoxPushHarness(LevelTexts.One("#######|#@ $. #|#######", "rR"));
        game.Load(1);
        game.Level.Undo();
        Assert.Equal(0, game.Level.Steps);

        // The undo key comes while the first step is still gliding and must be ignored, which
        // leaves one step rather than none.
        game.Host.TapKey(Keys.Right);
        game.Host.TapKey(Keys.U);
        game.Settle();
        Assert.Equal(1, game.Level.Steps);

        // This push puts the only box on the only target and wins, so neither the key nor the
        // direct call may take a step back.
        game.Play("r");
        Assert.False(game.Worker.RunCompleted);
        game.Tap(Keys.U);
        game.Level.Undo();
        Assert.Equal(2, game.Level.Steps);

        game.Level.RestartLevel();
        game.Level.IsAutoSolving = true;
        game.Worker.AutoSolving();
        // The replay needs time to make a move: with no steps yet, undo would do nothing anyway
        // and the check would prove little.
        game.Host.RunSeconds(0.8f);
        var during = game.Level.Steps;
        game.Level.Undo();
        Assert.True(during > 0);
        Assert.Equal(during, game.Level.Steps);
    }

    [Fact]
    public void A_key_pressed_while_the_worker_glides_is_dropped()
    {
        using var game = new BoxPushHarness(LevelTexts.One("#######|#@    #|#######"));
        game.Load(1);

        // Three taps with four free cells ahead: if the later ones were queued, the worker would
        // end with three steps instead of one.
        game.Host.TapKey(Keys.Right);
        game.Host.TapKey(Keys.Right);
        game.Host.TapKey(Keys.Right);
        game.Settle();

        Assert.Equal(1, game.Level.Steps);
    }

    [Fact]
    public void A_held_pad_button_repeats_its_move_each_time_the_worker_comes_to_rest()
    {
        using var game = new BoxPushHarness(LevelTexts.One("#######|#@    #|#######"));
        game.Load(1);

        game.Level.RightButtonPress();
        // Three moves begin within 0.6 seconds, and a fourth cell is still free, so the wall does
        // not limit the count.
        game.Host.RunSeconds(0.6f);
        game.Level.RightButtonRelease();
        game.Settle();

        Assert.Equal("RRR", game.Level.StepsHistory);
    }

    [Fact]
    public void The_last_box_on_its_target_wins_once()
    {
        using var game = new BoxPushHarness(LevelTexts.One("#######|#@$ . #|#  $. #|#######"));
        game.Load(1);
        var music = AudioManager.GetInstance().musicSource!;
        game.Host.RunSeconds(3f);
        Assert.True(music.IsPlaying);
        Assert.Same(game.Level.bgmLevelMusic, music.Clip);

        // Two pushes put the upper box on its target, and the level stays open because the lower
        // one is still off. Then l and d bring the worker to the left of the lower box, and R
        // pushes it home.
        game.Play("rr");
        Assert.True(game.Worker.RunCompleted);
        game.Play("ldR");

        Assert.False(game.Worker.RunCompleted);
        Assert.True(game.Level.lockControlPad);
        Assert.Same(game.Worker.winMusic, music.Clip);
        Assert.True(music.IsPlaying);
        Assert.False(music.Loop);
        Assert.Equal(1, WorldStorage.StoreOf(game.World).GetInt("SO1"));
        Assert.True(game.World.Find(LevelMove.WinPanelName) != null);

        // Input after the win is dropped, so the count stays at the five moves of "rr" and "ldR".
        game.Play("l");
        Assert.Equal(5, game.Level.Steps);
    }

    [Fact]
    public void A_board_without_targets_is_won_by_the_first_push_and_one_solved_from_the_start_only_by_a_push_back()
    {
        using var empty = new BoxPushHarness(LevelTexts.One("######|#@ $ #|######"));
        empty.Load(1);
        // With no targets, none are missing from the start, yet this walk does not win; the push
        // that follows does.
        empty.Play("r");
        Assert.True(empty.Worker.RunCompleted);
        empty.Play("r");
        Assert.False(empty.Worker.RunCompleted);

        using var solved = new BoxPushHarness(LevelTexts.One("######|#    #|#@*  #|#    #|######"));
        solved.Load(1);
        Assert.Equal(1, solved.Level.Completed);
        solved.Host.RunSeconds(1f);
        Assert.True(solved.Worker.RunCompleted);
        // The push takes the box off its target. The worker then walks round it with u, r, r, d
        // and pushes it back from the right, and that push wins.
        solved.Play("R");
        Assert.Equal(0, solved.Level.Completed);
        solved.Play("urrdL");
        Assert.False(solved.Worker.RunCompleted);
    }

    [Fact]
    public void Steps_and_box_counts_show_on_the_hud_and_read_nothing_before_a_board()
    {
        using var game = new BoxPushHarness(LevelTexts.One("########|#@$. .#|########"));
        game.Settings.BoxPushLevel = 1;
        game.Host.LoadScene("MiniBoxPush");
        // The scene is opened without Load, which would wait for the board: the counts must read
        // 0/0, and the bar 0, while there are no targets to divide by.
        game.Host.RunFrames(2);
        var hud = UI_Level.control!;
        Assert.Equal("0/0", hud.CompletedCountText!.Value);
        Assert.Equal(0f, hud.progressBar!.GetComponent<Lawnguard.Game.Battle.Hud.ProgressBar>()!.Progress);

        game.Settle();
        game.Play("rr");
        game.Host.RunFrames(1);
        Assert.Equal("0/2", hud.CompletedCountText.Value);
        // The third push brings the box to the target at column 5, so one of two targets is filled
        // and the bar stands at 0.5.
        game.Play("r");
        game.Host.RunFrames(1);
        Assert.Equal("1/2", hud.CompletedCountText.Value);
        Assert.Equal("3", hud.StepsText!.Value);
        Assert.Equal(0.5f, hud.progressBar.GetComponent<Lawnguard.Game.Battle.Hud.ProgressBar>()!.Progress);
    }
}
