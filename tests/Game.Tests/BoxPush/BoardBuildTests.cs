/*
 * Loads levels from short map texts and checks the board that is built from them: names, tags and
 * counts of the pieces, the sideways shift, and what a restart or a change of level clears and
 * resets. In a map, rows are separated by a bar; # is a wall, @ the worker, $ a box, . a target
 * and * a box on a target. Rebuilding takes several frames, so Settle has to run before the result
 * is read.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.BoxPush;

namespace Lawnguard.Game.Tests.BoxPush;

public sealed class BoardBuildTests
{
    [Fact]
    public void Pieces_are_named_and_tagged_in_building_order_a_box_on_a_target_as_target_then_box()
    {
        using var game = new BoxPushHarness(LevelTexts.Of(("####", ""), ("####", ""), ("######|#@*.$#|######", "")));
        game.Load(3);

        Assert.Equal(["Level3_BoxObject0", "Level3_BoxObject1"], game.Pieces("box"));
        Assert.Equal(["Level3_TargetObject0", "Level3_TargetObject1"], game.Pieces("target"));
        // Six walls above, two at the sides and six below make 14, numbered from 0 to 13. The
        // starred cell adds both a box and a target, so each kind counts two and one box is
        // already completed.
        Assert.Equal(14, game.Pieces("wall").Count);
        Assert.Equal("Level3_WallObject13", game.Pieces("wall")[^1]);
        Assert.Equal((2, 2, 1), (game.Level.Targets, game.Level.BoxCount, game.Level.Completed));
        BoxPushHarness.AssertAt(game.Level.CellPosition(1, 1), game.Worker.Transform.Position);
    }

    [Theory]
    [InlineData(11, new[] { 0, 10 })]
    [InlineData(10, new[] { 9 })]
    [InlineData(9, new int[0])]
    public void Walls_off_the_lawn_are_built_unseen_and_the_rest_as_hedges(int width, int[] unseenColumns)
    {
        var edge = new string('#', width);
        // Four fixed signs, width - 5 spaces and the closing wall add up to exactly the width of
        // the edge rows.
        var middle = "#@$." + new string(' ', width - 5) + "#";
        using var game = new BoxPushHarness(LevelTexts.One(string.Join('|', edge, middle, middle, middle, middle, middle, edge)));
        game.Load(1);

        foreach (var wall in game.World.FindAllWithTag("wall"))
        {
            var p = wall.Transform.Position;
            // Turns a position back into its cell: Y falls by 1 a row from 2.9, and X grows by 0.8
            // a column from -1.5 plus the shift. Rounding absorbs the float error.
            var row = (int)MathF.Round(2.9f - p.Y);
            var column = (int)MathF.Round((p.X + 1.5f - game.Level.widthShift.X) / 0.8f);
            var unseen = row is 0 or 6 || Array.IndexOf(unseenColumns, column) >= 0;
            // An unseen wall still exists as a tagged piece and only lacks a SpriteRenderer, so
            // wall counts include it.
            Assert.Equal(!unseen, wall.GetComponentInChildren<SpriteRenderer>() != null);
        }
        // Row 3's last wall: a full row of 11, then two walls in each of rows 1 and 2, then its first.
        if (width == 11)
        {
            var p = game.World.Find("Level1_WallObject16")!.Transform.Position;
            Assert.Equal((5.7f, -0.1f), (MathF.Round(p.X, 4), MathF.Round(p.Y, 4)));
        }
    }

    /// <summary>
    /// Eleven columns set the shift to -0.8, and twelve match no rule, so the old value stays. The
    /// same second level loaded first in a fresh game has 0, which shows that the result depends on
    /// the order of play.
    /// </summary>
    [Fact]
    public void A_map_of_no_known_width_keeps_the_shift_of_the_level_read_before_it()
    {
        var wide = "###########|#@$.      #|###########";
        var wider = "############|#@$.       #|############";
        using var game = new BoxPushHarness(LevelTexts.Of((wide, ""), (wider, "")));
        game.Load(1);
        Assert.Equal(-0.8f, game.Level.widthShift.X);

        game.Level.NextLevel();
        game.Settle();
        Assert.Equal(2, game.Level.currentLevel);
        Assert.Equal(-0.8f, game.Level.widthShift.X);

        using var fresh = new BoxPushHarness(LevelTexts.Of((wide, ""), (wider, "")));
        fresh.Load(2);
        Assert.Equal(0f, fresh.Level.widthShift.X);
    }

    [Fact]
    public void Restarting_level_3_rebuilds_its_pieces_and_spares_a_piece_of_level_30()
    {
        using var game = new BoxPushHarness(LevelTexts.Of(("####", ""), ("####", ""), ("#######|#@ $. #|#######", "")));
        game.Load(3);
        // This name also begins with Level3, so a clean-up that matched the number without its
        // separator would destroy it. It is the extra one in the wall count below: 7 + 2 + 7
        // walls, plus 1.
        var stranger = new GameObject("Level30_WallObject0", game.World) { Tag = "wall" };
        var firstBox = game.World.Find("Level3_BoxObject0");
        // A step is made first, so that the zero steps and empty history after the restart prove a
        // reset.
        game.Tap(Microsoft.Xna.Framework.Input.Keys.Right);
        Assert.Equal(1, game.Level.Steps);

        game.Level.RestartLevelCheck();
        game.Settle();

        Assert.True(stranger.IsAlive());
        Assert.False(firstBox.IsAlive());
        Assert.Equal(["Level3_BoxObject0"], game.Pieces("box"));
        Assert.Equal(16 + 1, game.Pieces("wall").Count);
        Assert.Equal((0, string.Empty), (game.Level.Steps, game.Level.StepsHistory));
        BoxPushHarness.AssertAt(game.Level.CellPosition(1, 1), game.Worker.Transform.Position);
        Assert.False(game.Level.lockControlPad);
    }

    [Fact]
    public void A_restart_pressed_again_during_the_rebuild_builds_the_board_once()
    {
        using var game = new BoxPushHarness(LevelTexts.One("######|#@$.*#|######"));
        game.Load(1);

        game.Level.RestartLevelCheck();
        game.Host.RunFrames(2);
        // Two frames in, the rebuild is still under way and the control lock is on. Restarts asked
        // for in this state must be dropped, or the pieces would be built twice and four boxes
        // would stand here instead of two.
        Assert.True(game.Level.lockControlPad);
        game.Level.RestartLevelCheck();
        game.Level.RestartLevel();
        game.Settle();

        Assert.Equal(2, game.Pieces("box").Count);
        Assert.Equal(2, game.Pieces("target").Count);
        Assert.Equal(1, game.Level.Completed);
        Assert.False(game.Level.lockControlPad);
    }

    /// <summary>
    /// The starting board counts two completed boxes. Clearing it and building it again has to end
    /// at 2 once more, and moving on to a board with no box on a target at 0, so nothing may be
    /// carried over from the cleared pieces.
    /// </summary>
    [Fact]
    public void Clearing_boxes_that_stand_on_targets_never_counts_below_nothing()
    {
        using var game = new BoxPushHarness(LevelTexts.Of(("#######|#@**$.#|#######", ""), ("######|#@$ .#|######", "")));
        game.Load(1);
        Assert.Equal(2, game.Level.Completed);

        game.Level.RestartLevel();
        game.Settle();
        Assert.Equal(2, game.Level.Completed);

        game.Level.NextLevel();
        game.Settle();
        Assert.Equal(0, game.Level.Completed);
        Assert.Equal(1, game.Level.Targets);
    }

    [Fact]
    public void A_level_the_text_lacks_builds_nothing_and_leaves_the_worker_where_it_was()
    {
        using var game = new BoxPushHarness(LevelTexts.One("#####|#@$.#|#####"));
        game.Load(1);
        var before = game.Worker.Transform.Position;

        game.Settings.BoxPushLevel = 81;
        game.Level.StartSelectLevel();
        game.Settle();

        Assert.Empty(game.World.FindAllWithTag("wall"));
        // One row with no columns is what a missing level comes down to. The old walls are gone
        // and no worker cell is read, so the worker is not moved.
        Assert.Equal((1, 0), (game.Level.DimensionZ, game.Level.DimensionX));
        Assert.Equal(before, game.Worker.Transform.Position);
    }

    [Fact]
    public void The_board_reads_its_rows_and_solution_each_time_a_level_starts()
    {
        using var game = new BoxPushHarness(LevelTexts.One("#####|#@$.#|#####", "R"));
        game.Load(1);

        Assert.Equal("R", game.Level.CurrentLevelSolution);
        Assert.Equal("Lawnguard", game.Level.CurrentLevelAuthor);
        Assert.Equal(["#####", "#@$.#", "#####"], game.Level.currentLeveldatabyline);
        // DimensionX counts the columns and DimensionZ the rows, here 5 and 3.
        Assert.Equal((5, 3), (game.Level.DimensionX, game.Level.DimensionZ));
        Assert.Equal(game.Level.CellPosition(1, 1), game.Level.CurrentLevelPlayerOriginalPosition);
    }
}
