/*
 * Checks that SolutionCheck replays a level's solution and reports each fault in words. The boards
 * go through Boards.Text, which adds the header, author and blank lines, and the number passed to
 * Problems is how many levels the text should hold. In solutions a small letter is a walk and a
 * capital is a push.
 */
using Lawnguard.Forge.BoxPush;

namespace Lawnguard.Forge.Tests.BoxPush;

public sealed class SolutionCheckTests
{
    /// <summary>
    /// Worker, box and target stand side by side in the middle row, so the single push "R" wins.
    /// The rows above and below are free for walking.
    /// </summary>
    private const string Map = "#####|#   #|#   #|#@$.#|#   #|#   #|#####";

    [Fact]
    public void A_level_that_its_solution_wins_on_the_last_letter_passes()
    {
        Assert.Empty(SolutionCheck.Problems(Boards.Text((Map, "R")), 1));
    }

    /// <summary>
    /// Letters, rows and columns are counted differently: letters from 1, rows and columns from 0.
    /// In "uR" the worker has left the box's row and merely walks, and in "dL" it walks down and
    /// then faces the wall. The last map's middle row is one character short, so its column 10 has
    /// no wall.
    /// </summary>
    [Theory]
    [InlineData(Map, "r", "level 1: letter 1 'r' should walk but pushes")]
    [InlineData(Map, "uR", "level 1: letter 2 'R' should push but walks")]
    [InlineData(Map, "RL", "level 1: won before letter 2 of 2")]
    [InlineData(Map, "x", "level 1: letter 1 'x' is no move")]
    [InlineData(Map, "", "level 1: 0 letters leave 1 targets uncovered")]
    [InlineData(Map, "dL", "level 1: letter 2 'L' should push but is blocked")]
    [InlineData("#####|#   #|#   #|#@* #|#   #|#   #|#####", "R", "level 1: 1 boxes, 1 targets, 1 on targets")]
    [InlineData("#####|#   #|#   #| @$.#|#   #|#   #|#####", "R", "level 1: 1 workers, or an area open to the edge")]
    [InlineData("####|#  #|#  #|#@$.|#  #|#  #|####", "R", "level 1: 1 workers, or an area open to the edge")]
    [InlineData("###|#@$.#|###", "R", "level 1: map of 5 x 3, not 4 to 11 columns by 7 rows")]
    [InlineData("###########|#         #|#         #|#@$.      |#         #|#         #|###########", "R", "level 1: row 3 column 10 lies off the lawn but is no wall")]
    public void Names_what_is_wrong_with_a_level(string map, string solution, string expected)
    {
        // Looks for one message among those reported, as a broken map may cause several.
        Assert.Contains(expected, SolutionCheck.Problems(Boards.Text((map, solution)), 1));
    }

    [Fact]
    public void Refuses_carriage_returns_a_missing_end_a_wrong_author_and_levels_out_of_order()
    {
        var text = Boards.Text((Map, "R"), (Map, "R"));

        Assert.Contains("the level text holds carriage returns", SolutionCheck.Problems(text.Replace("\n", "\r\n", StringComparison.Ordinal), 2));
        Assert.Contains("the level text does not end with a line feed", SolutionCheck.Problems(text.TrimEnd('\n'), 2));
        Assert.Contains("level 1: author \"Someone\"", SolutionCheck.Problems(text.Replace("Lawnguard", "Someone", StringComparison.Ordinal), 2));
        // Swaps the two headers by way of "Level X", since a direct replacement would turn both
        // into the same number. Level 1 is then found second, with no level 2 header after it.
        var swapped = text.Replace("Level 1\n", "Level X\n", StringComparison.Ordinal).Replace("Level 2\n", "Level 1\n", StringComparison.Ordinal).Replace("Level X\n", "Level 2\n", StringComparison.Ordinal);
        Assert.Contains("level 2: no header of its own after the one before", SolutionCheck.Problems(swapped, 2));
        Assert.Contains("the text has a level past 1", SolutionCheck.Problems(text, 1));
    }
}
