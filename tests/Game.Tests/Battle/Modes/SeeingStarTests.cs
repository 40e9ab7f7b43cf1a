/*
 * Tests the star patterns as plain data first, then the marks on a running lawn. `Stars` starts a
 * level whose zombies come late, and `Starfruit` puts a plant straight into a cell, so the tests
 * can fill marks in the order they want. The results are read from the static
 * `SeeingStarControl.control`, which holds the marks and the filled count, and from the model's
 * map, where a mark occupies its cell until a starfruit replaces it.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.ModePieces;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Services;
using Lawnguard.Game.Tests.Support;
using static Lawnguard.Game.Tests.Support.BattleHarness;

namespace Lawnguard.Game.Tests.Battle.Modes;

/// <summary>The star marks of the seeing-stars lawn: the patterns, filling them and losing a star plant.</summary>
public sealed class SeeingStarTests
{
    [Theory]
    [InlineData(1, 7)]
    [InlineData(2, 9)]
    [InlineData(3, 11)]
    [InlineData(4, 12)]
    [InlineData(5, 13)]
    [InlineData(6, 14)]
    [InlineData(7, 16)]
    [InlineData(8, 20)]
    public void Each_level_has_its_number_of_marks_in_row_major_order(int level, int marks)
    {
        var (rows, cols) = StarPatterns.Of(level);
        Assert.Equal(marks, rows.Length);
        Assert.Equal(marks, StarPatterns.Count(level));
        // Each mark must come strictly after the one before, by row and then by column, which also
        // rules out the same cell twice.
        for (var i = 1; i < rows.Length; i++)
            Assert.True(rows[i] > rows[i - 1] || (rows[i] == rows[i - 1] && cols[i] > cols[i - 1]));
        // Level 2 leaves the top and bottom rows free of marks.
        if (level == 2)
            Assert.DoesNotContain(rows, r => r is 0 or 4);
    }

    [Fact]
    public void Level_one_marks_a_star_of_seven_cells()
    {
        var (rows, cols) = StarPatterns.Of(1);
        Assert.Equal([0, 1, 1, 2, 3, 3, 4], rows);
        Assert.Equal([4, 3, 5, 4, 3, 5, 4], cols);
        // A level without a pattern gives empty arrays, not an error.
        Assert.Empty(StarPatterns.Of(0).Rows);
    }

    /// <summary>
    /// Starts a seeing-stars level and runs it to the battle; the caller disposes the run. The
    /// single wave of each stage sits at 1, the end of the clock, which leaves the tests time to
    /// plant on an empty lawn.
    /// </summary>
    private static ModeRun Stars(int level = 1)
    {
        var run = new ModeRun(ModeTable.SeeingStar, level, before: g =>
        {
            g.Stage("Stage5", W(1f, false, (ZombieType.Zombie1, 1)));
            g.Stage("Stage6", W(1f, false, (ZombieType.Zombie1, 1)));
        });
        run.RunToBattle();
        return run;
    }

    /// <summary>
    /// Plants without a card or the pointer. `canGrowInMap` is asserted before `grow`, so a cell
    /// that refuses the plant fails here and not later as a wrong count.
    /// </summary>
    private static GameObject Starfruit(ModeRun run, int row, int col)
    {
        var plant = run.World.Instantiate(run.World.Templates.Get("Starfruit")!, StageMap.GetPlantPos(row, col), Quaternion.Identity);
        var grow = plant.GetComponent<PlantGrow>()!;
        Assert.True(grow.canGrowInMap(row, col));
        grow.grow(row, col);
        return plant;
    }

    [Fact]
    public void The_marks_lie_in_the_grid_where_only_a_starfruit_may_go_and_the_last_one_wins()
    {
        using var run = Stars();
        var control = SeeingStarControl.control!;
        Assert.Equal(7, control.targetCount);
        for (var i = 0; i < 7; i++)
        {
            // The mark itself is the map's entry for its cell, in the same index order as
            // `starRows` and `starCols`.
            var mark = run.Model.map[control.starRows[i], control.starCols[i]]!;
            Assert.Equal("StarMark" + i, mark.Name);
            Assert.True(mark.CompareTag(PlantGrow.StarMarkTag));
            Assert.Equal(StageMap.GetPlantPos(control.starRows[i], control.starCols[i]), mark.Transform.Position);
        }
        var pea = run.World.Instantiate(run.World.Templates.Get("PeaPod")!, Vector3.Zero, Quaternion.Identity).GetComponent<PlantGrow>()!;
        // Row 0, column 4 is the first mark of level 1, so this refusal comes from the mark and
        // not from another plant.
        Assert.False(pea.canGrowInMap(0, 4));

        var zombie = run.World.Instantiate(run.Controller.DayZombie1!, new Vector3(4f, 1.6f, 0f), Quaternion.Identity);
        run.Model.zombieLists[0].Add(zombie);
        // Fills marks 0 to 5 and leaves only the last, at row 4, column 4. Six of seven must not
        // win yet.
        for (var i = 0; i < 6; i++)
            Starfruit(run, control.starRows[i], control.starCols[i]);
        Assert.Equal(6, control.completedCount);
        Assert.False(run.Won);
        Starfruit(run, 4, 4);
        run.Game.Host.RunFrames(2);
        Assert.True(run.Won);
        // The zombie was put on the lawn and into its row's list before the win, so its death
        // shows that winning clears the lawn.
        Assert.False(zombie.IsAlive());
        Assert.True(run.Game.Menu.MsgWin!.ActiveSelf);
    }

    [Fact]
    public void A_won_level_is_won_once_and_its_waves_stay_over_when_a_starfruit_is_taken_and_planted_again()
    {
        using var run = Stars();
        var control = SeeingStarControl.control!;
        var plants = new List<GameObject>();
        for (var i = 0; i < 7; i++)
            plants.Add(Starfruit(run, control.starRows[i], control.starCols[i]));
        run.Game.Host.RunFrames(2);
        Assert.True(run.Won);

        // The key is cleared so that a second win would show by setting it again.
        Prefs.SetInt(run.Mode.CompletionKey(1), 0);
        // Selling mark 3's plant takes the count from 7 to 6, but the goal must stay met, or the
        // waves would start again.
        plants[3].GetComponent<PlantGrow>()!.SellStarFruit();
        Assert.Equal(6, control.completedCount);
        Assert.True(run.Controller.seeingStarGoal!());
        Starfruit(run, control.starRows[3], control.starCols[3]);
        run.Game.Host.RunFrames(2);
        Assert.False(run.Won);
    }

    [Fact]
    public void A_starfruit_eaten_off_a_mark_gives_it_back_and_one_off_the_marks_leaves_its_cell_empty()
    {
        using var run = Stars();
        var control = SeeingStarControl.control!;
        var onMark = Starfruit(run, 2, 4);
        var offMark = Starfruit(run, 2, 0);
        // Two starfruits stand on the lawn, but only the one on a mark counts.
        Assert.Equal(1, control.completedCount);

        onMark.GetComponent<PlantHealthy>()!.Damage(1000);
        offMark.GetComponent<PlantHealthy>()!.Damage(1000);
        Assert.Equal(0, control.completedCount);
        // Row 2, column 4 is mark 3 of level 1. The same mark object must return to the map,
        // whereas the plain cell goes back to null.
        Assert.Same(control.starMarks[3], run.Model.map[2, 4]);
        Assert.Null(run.Model.map[2, 0]);

        // The mark given back takes a starfruit again.
        Starfruit(run, 2, 4);
        Assert.Equal(1, control.completedCount);
    }

    [Fact]
    public void The_bar_counts_the_filled_marks_and_a_second_control_removes_itself()
    {
        using var run = Stars(2);
        // The bar is not shown from the start of the battle, so its text is read only after it has
        // become active.
        Assert.True(run.Game.Host.RunUntil(() => run.Controller.progressBar!.ActiveSelf, 70f));
        Starfruit(run, 1, 4);
        run.Game.Host.RunFrames(2);
        // One of the nine marks of level 2 is filled, hence 1/9.
        Assert.Equal("1/9", run.World.Find(GameController.ProgressTextName)!.GetComponent<Text>()!.Value);

        var first = SeeingStarControl.control!;
        // The static field already holds the first control, so the newcomer must destroy itself
        // and leave the field as it was.
        var second = new GameObject("SeeingStarControl (2)", run.World).AddComponent<SeeingStarControl>();
        run.Game.Host.Step();
        Assert.False(second.GameObject.IsAlive());
        Assert.Same(first, SeeingStarControl.control);
    }

    [Fact]
    public void The_control_that_goes_with_its_lawn_is_not_found_by_the_next()
    {
        using var run = Stars();
        Assert.NotNull(SeeingStarControl.control);
        // Loading another scene destroys the control. The static field outlives scenes, so it has
        // to be cleared or the next lawn would find a dead control.
        run.Game.Host.LoadScene(ModeTable.SlotMachine.Scene);
        run.Game.Host.Step();
        Assert.Null(SeeingStarControl.control);
    }
}
