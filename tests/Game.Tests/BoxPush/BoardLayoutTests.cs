/*
 * Checks the pure rules behind the box-pushing screen without building a world: the shift by board
 * width, the place of each cell, hidden walls, piece names, control sizes, star rating and the
 * wrap from the last level. Each test passes plain values to a static method and compares the
 * result, with the inputs chosen on both sides of each limit.
 */
using System.Numerics;
using Lawnguard.Game.BoxPush;

namespace Lawnguard.Game.Tests.BoxPush;

public sealed class BoardLayoutTests
{
    /// <summary>
    /// A previous shift of 9 matches no real result, so it shows that a known width overwrites the
    /// old value. Widths 12, 3 and 0 have no rule and must hand the previous shift back unchanged.
    /// </summary>
    [Theory]
    [InlineData(4, 9f, 1.6f)]
    [InlineData(5, 9f, 1.6f)]
    [InlineData(6, 9f, 0.8f)]
    [InlineData(7, 9f, 0.8f)]
    [InlineData(8, 9f, 0f)]
    [InlineData(10, 9f, 0f)]
    [InlineData(11, 9f, -0.8f)]
    [InlineData(12, -0.8f, -0.8f)]
    [InlineData(3, 0.8f, 0.8f)]
    [InlineData(0, 0f, 0f)]
    public void The_width_sets_the_sideways_shift_and_other_widths_keep_the_last_one(int width, float previous, float expected)
    {
        Assert.Equal(new Vector3(expected, 0f, 0f), BoardLayout.WidthShift(width, new Vector3(previous, 0f, 0f)));
    }

    /// <summary>
    /// X is 0.8 × column - 1.5 + shift and Y is 2.9 - row. For width 7, row 2, column 3 that is 2.4
    /// - 1.5 + 0.8 = 1.7 and 2.9 - 2 = 0.9.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0, 0.1f, 2.9f)]
    [InlineData(11, 3, 10, 5.7f, -0.1f)]
    [InlineData(9, 6, 4, 1.7f, -3.1f)]
    [InlineData(7, 2, 3, 1.7f, 0.9f)]
    public void Cells_stand_on_the_lawn_grid_raised_and_shifted(int width, int row, int column, float x, float y)
    {
        var position = BoardLayout.CellPosition(row, column, BoardLayout.WidthShift(width, Vector3.Zero), BoardLayout.BoardOffset);

        Assert.Equal(x, position.X, 4);
        Assert.Equal(y, position.Y, 4);
        Assert.Equal(0f, position.Z);
    }

    /// <summary>
    /// Rows 0 and 6 are hidden whatever the column. Between them, width 11 hides columns 0 and 10
    /// and width 10 hides column 9 alone; width 12 has no column rule, so its column 10 is shown.
    /// </summary>
    [Theory]
    [InlineData(11, 3, 0, true)]
    [InlineData(11, 3, 10, true)]
    [InlineData(11, 3, 9, false)]
    [InlineData(10, 2, 9, true)]
    [InlineData(10, 2, 0, false)]
    [InlineData(9, 1, 0, false)]
    [InlineData(9, 5, 8, false)]
    [InlineData(9, 0, 4, true)]
    [InlineData(5, 6, 2, true)]
    [InlineData(12, 3, 10, false)]
    public void Walls_off_the_lawn_are_unseen(int width, int row, int column, bool invisible)
    {
        Assert.Equal(invisible, BoardLayout.IsInvisibleWall(row, column, width));
    }

    [Fact]
    public void Pieces_are_named_by_level_kind_and_counter_and_the_restart_prefix_spares_level_30()
    {
        Assert.Equal("Level3_BoxObject0", BoardLayout.PieceName(3, BoardLayout.BoxKind, 0));
        Assert.Equal("Level12_WallObject17", BoardLayout.PieceName(12, BoardLayout.WallKind, 17));
        // The piece name must contain the prefix, so the prefix has to go beyond the digits for
        // level 3 not to match level 30.
        Assert.Contains(BoardLayout.LevelPrefix(3), "Level3_TargetObject2", StringComparison.Ordinal);
        Assert.DoesNotContain(BoardLayout.LevelPrefix(3), "Level30_WallObject0", StringComparison.Ordinal);
    }

    /// <summary>
    /// The limit lies between 1000 / 671 ≈ 1.490 and 1000 / 670 ≈ 1.493: wider screens get 12,
    /// squarer ones 8. The tablet flag gives 8 even at 2340 × 1080.
    /// </summary>
    [Theory]
    [InlineData(false, 2340, 1080, 12f)]
    [InlineData(false, 1024, 768, 8f)]
    [InlineData(false, 1920, 1080, 12f)]
    [InlineData(false, 1000, 670, 12f)]
    [InlineData(false, 1000, 671, 8f)]
    [InlineData(true, 2340, 1080, 8f)]
    public void The_control_size_follows_the_screen_shape(bool tablet, int width, int height, float size)
    {
        Assert.Equal(size, ControlSizes.JoystickSize(tablet, width, height));
    }

    [Fact]
    public void Large_controls_sit_further_in_than_small_ones()
    {
        Assert.Equal(new Vector2(-50f, 425f), ControlSizes.SolvePosition(ControlSizes.Large));
        Assert.Equal(new Vector2(-50f, 175f), ControlSizes.UndoPosition(ControlSizes.Large));
        Assert.Equal(new Vector2(-25f, 325f), ControlSizes.SolvePosition(ControlSizes.Small));
        Assert.Equal(new Vector2(-25f, 125f), ControlSizes.UndoPosition(ControlSizes.Small));
        Assert.Equal(new Vector3(1.2f, 1.2f, 1f), ControlSizes.Scale(ControlSizes.Large));
    }

    /// <summary>
    /// Two stars reach up to one and a half times the best count, without rounding up: 17 × 1.5 =
    /// 25.5 lets 25 through but not 26, and 133 × 1.5 = 199.5 splits 199 from 200. Fewer moves than
    /// the best count still give three.
    /// </summary>
    [Theory]
    [InlineData(17, 17, 3)]
    [InlineData(12, 17, 3)]
    [InlineData(18, 17, 2)]
    [InlineData(25, 17, 2)]
    [InlineData(26, 17, 1)]
    [InlineData(300, 133, 1)]
    [InlineData(199, 133, 2)]
    [InlineData(200, 133, 1)]
    public void Stars_are_three_at_the_best_count_two_up_to_half_again_and_one_beyond(int moves, int best, int stars)
    {
        Assert.Equal(stars, StarRating.Stars(moves, best));
    }

    /// <summary>
    /// Levels count from 1, so the wrap after 80 has to give 1 and not 0, while 79 still leads to
    /// 80.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(32, 33)]
    [InlineData(79, 80)]
    [InlineData(80, 1)]
    public void The_next_level_after_80_is_1(int level, int next)
    {
        Assert.Equal(next, LevelControl.NextOf(level));
    }
}
