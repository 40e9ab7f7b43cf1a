/*
 * Tests the making of box-pushing levels, from bare rooms through finished levels to the committed
 * text. Generation may fail on any attempt and then returns null, so the loops skip those attempts
 * and check at the end that enough succeeded. Levels are written as text and read back through
 * LevelText, so the generator, the text format and SolutionCheck have to agree.
 */
using Lawnguard.Forge.BoxPush;
using Lawnguard.Game.BoxPush;

namespace Lawnguard.Forge.Tests.BoxPush;

public sealed class LevelGenerationTests
{
    [Theory]
    [InlineData(4)]
    [InlineData(7)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(11)]
    public void Rooms_keep_their_floor_on_the_lawn_in_one_piece_without_open_blocks_or_dead_ends(int width)
    {
        // One generator, seeded by the width, serves the 300 attempts, so the rooms differ from
        // each other but are the same on each run.
        var random = new SeededRandom((ulong)width);
        var rooms = 0;
        for (var attempt = 0; attempt < 300; attempt++)
        {
            if (RoomBuilder.Build(random, width) is not { } floor)
            {
                continue;
            }

            rooms++;
            for (var r = 0; r < floor.GetLength(0); r++)
            {
                for (var c = 0; c < floor.GetLength(1); c++)
                {
                    Assert.True(!floor[r, c] || BoardShape.IsPlayCell(r, c, width), $"floor at row {r} column {c}");
                }
            }

            Assert.True(RoomBuilder.IsConnected(floor));
            // Both orientations are asked for, since a 3 by 4 block is not found by looking for a
            // 4 by 3 one.
            Assert.False(RoomBuilder.HasOpenBlock(floor, 3, 4) || RoomBuilder.HasOpenBlock(floor, 4, 3));
            Assert.False(RoomBuilder.HasDeadEnd(floor));
        }

        Assert.True(rooms > 0);
    }

    [Fact]
    public void Levels_made_from_seeds_are_the_same_each_time_and_hold_to_the_rules()
    {
        var made = 0;
        for (var tier = 0; tier < 3; tier++)
        {
            for (var attempt = 0; attempt < 150; attempt++)
            {
                var level = LevelSet.MakeFor(tier, LevelPlan.Tiers[tier], attempt);
                if (level is null)
                {
                    continue;
                }

                made++;
                // The same tier, plan and attempt must give the same level again; a null here
                // would fail the test at the next line.
                var again = LevelSet.MakeFor(tier, LevelPlan.Tiers[tier], attempt)!;
                Assert.Equal(level.Rows, again.Rows);
                Assert.Equal(level.Solve, again.Solve);
                // The level goes through the text form before it is checked, so the rules are
                // applied to what a reader of the text would get.
                var block = LevelText.Read(Boards.Text((string.Join('|', level.Rows), level.Solve.Solution)), 1);
                Assert.Empty(SolutionCheck.LevelProblems(block));
            }
        }

        Assert.True(made >= 10, $"{made} levels made");
    }

    [Fact]
    public void The_written_text_reads_back_as_the_same_rows_and_solution_with_long_solutions_in_lines()
    {
        // 160 letters with 40 pushes, the capitals. It is not meant to solve the map below; only
        // its length matters, giving lines of 60, 60 and 40 letters.
        var solution = string.Concat(Enumerable.Repeat("rruL", 40));
        var rows = Boards.Rows("######|#    #|# .$@#|######");
        var level = new LevelCandidate(1, 6, 1, rows, "key", new SolveResult(true, solution, 40, 160, 0, 9));

        // The level is written twice so that reading number 2 also shows where one block ends and
        // the next begins.
        var text = LevelTextWriter.Write([level, level]);

        Assert.DoesNotContain('\r', text);
        Assert.EndsWith("\n\n", text, StringComparison.Ordinal);
        Assert.Contains("\n" + solution[..60] + "\n" + solution[60..120] + "\n", text, StringComparison.Ordinal);
        var block = LevelText.Read(text, 2);
        Assert.Equal(rows, block.Rows);
        Assert.Equal(solution, block.Solution);
        Assert.Equal("Lawnguard", block.Author);
    }

    [Fact]
    public void The_committed_levels_are_what_their_seeds_make_and_every_solution_wins()
    {
        var root = RepositoryRoot.Find();

        // An empty result means the committed files match what generation yields now, so a change
        // to the generator that alters any level fails here until the files are made again.
        Assert.Empty(BoxPushForge.Differences(System.IO.Path.Combine(root, "content"), root, TextWriter.Null));
    }
}
