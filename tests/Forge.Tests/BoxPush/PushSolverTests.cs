using Lawnguard.Forge.BoxPush;

namespace Lawnguard.Forge.Tests.BoxPush;

public sealed class PushSolverTests
{
    [Theory]
    [InlineData("#####|#@$.#|#####", "R")]
    [InlineData("######|#@ $.#|######", "rR")]
    // The worker must walk round the box to push it back towards the wall it came from.
    [InlineData("######|#.$  #|#@   #|######", "rruL")]
    // Two boxes: up and along the top for one, then down and left for the other (five pushes, the fewest).
    [InlineData("#######|#.   #|# $$ #|#.@  #|#######", "rUruLLDrdL")]
    public void Finds_the_fewest_pushes_and_then_the_fewest_moves(string map, string expected)
    {
        var board = Boards.Read(map);

        var result = PushSolver.Solve(board.Grid, board.Boxes, board.Targets, board.Worker);

        Assert.True(result.Solved);
        Assert.Equal(expected, result.Solution);
        Assert.Equal(expected.Count(char.IsUpper), result.Pushes);
        Assert.Equal(expected.Length, result.Moves);
    }

    [Theory]
    [InlineData("#####|#$ .#|#  @#|#####")] // the box sits in a corner off its target
    [InlineData("#######|#@$$..#|#######")] // two boxes in a row in a corridor
    public void Reports_a_board_it_cannot_solve(string map)
    {
        var board = Boards.Read(map);

        var result = PushSolver.Solve(board.Grid, board.Boxes, board.Targets, board.Worker);

        Assert.False(result.Solved);
        Assert.Equal(string.Empty, result.Solution);
    }

    [Fact]
    public void Dead_cells_are_those_a_lone_box_can_never_leave_for_a_target()
    {
        var board = Boards.Read("######|#    #|#   .#|#   @#|######");

        var live = DeadCells.Live(board.Grid, board.Targets);

        var liveCells = new List<(int, int)>();
        for (var cell = 0; cell < board.Grid.FloorCount; cell++)
        {
            if (PuzzleGrid.Has(live, cell))
            {
                liveCells.Add((board.Grid.RowOf[cell], board.Grid.ColumnOf[cell]));
            }
        }

        // Only the middle row, pushed right from beside the wall's neighbour: the edges and corners are dead.
        Assert.Equal([(2, 2), (2, 3), (2, 4)], liveCells);
    }

    [Fact]
    public void The_backward_search_counts_the_pushes_the_solver_needs()
    {
        var board = Boards.Read("#######|#@    #|# .   #|#  .  #|#     #|#######");

        var search = ReverseSearch.Run(board.Grid, board.Targets, 1_000_000);

        Assert.True(search.Complete);
        for (var state = 0; state < search.Count; state += 97)
        {
            var region = board.Grid.Reach(search.Region(state), search.Boxes(state), out _);
            var worker = System.Numerics.BitOperations.TrailingZeroCount(region);
            var forward = PushSolver.Solve(board.Grid, search.Boxes(state), board.Targets, worker);
            Assert.True(forward.Solved);
            Assert.Equal(search.Depth(state), forward.Pushes);
        }
    }
}
