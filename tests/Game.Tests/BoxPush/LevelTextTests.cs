using Lawnguard.Game.BoxPush;

namespace Lawnguard.Game.Tests.BoxPush;

public sealed class LevelTextTests
{
    private const string Level3 = "Level 3\n\n#####\n#@$.#\n#####\n\nAuthor: someone\n\nR\n\n";

    [Fact]
    public void Reads_the_worked_block_of_level_3()
    {
        var block = LevelText.Read("Level 2\n\n###\n\nAuthor: x\n\nL\n\n" + Level3, 3);

        Assert.True(block.Found);
        Assert.Equal(["#####", "#@$.#", "#####"], block.Rows);
        Assert.Equal("#####\n#@$.#\n#####\n", block.MapData);
        Assert.Equal((5, 3), (block.DimensionX, block.DimensionZ));
        Assert.Equal("someone", block.Author);
        Assert.Equal("R", block.Solution);
    }

    [Theory]
    // The header test is a plain substring test: level 1 also stops at "Level 10".
    [InlineData("Level 10\n\n##########\n\n\nr\n\nLevel 1\n\n#\n\n\nl\n\n", 1, "##########", "r")]
    [InlineData("Level 1\n\n#\n\n\nl\n\nLevel 10\n\n##########\n\n\nr\n\n", 10, "##########", "r")]
    [InlineData("x Level 7 x\n\n#######\n\n\nu\n\n", 7, "#######", "u")]
    // Solution lines are joined as they stand, blanks and all; the first blank line ends them.
    [InlineData("Level 1\n\n#\n\n\nrrUU\nddLL\n\nuu\n", 1, "#", "rrUUddLL")]
    [InlineData("Level 1\n\n#\n\n\n rrUU \n  \nuu\n", 1, "#", " rrUU ")]
    [InlineData("Level 1\n\n#\n\n\n\nuu\n", 1, "#", "")]
    // A line with a "#" right after the map is one more map row.
    [InlineData("Level 1\n\n###\nTitle #2\n\n\nr\n\n", 1, "###|Title #2", "r")]
    // Cut short by the end of the text: read as far as it goes.
    [InlineData("Level 1\n\n###\n#@#", 1, "###|#@#", "")]
    [InlineData("Level 1\n\n###\n\n\nrrU", 1, "###", "rrU")]
    [InlineData("Level 1", 1, "", "")]
    public void Finds_the_header_rows_and_solution_by_the_grammar(string text, int level, string rows, string solution)
    {
        var block = LevelText.Read(text, level);

        Assert.Equal(rows.Split('|'), block.Rows);
        Assert.Equal(solution, block.Solution);
    }

    [Theory]
    [InlineData("Author: someone", "someone", 0)]
    [InlineData("Author", "Author", 0)]
    [InlineData("  Author :  two words  ", "two words", 0)]
    [InlineData("The Authority: a sentence", "a sentence", 0)]
    // No author line: the author is empty and the solution begins a line sooner.
    [InlineData("rU", "", 1)]
    public void The_line_after_the_map_names_the_author_when_it_holds_the_word(string line, string author, int solutionShift)
    {
        var text = "Level 1\n\n#@$.#\n\n" + line + "\n" + (solutionShift == 0 ? "\n" : string.Empty) + "R\n\n";

        var block = LevelText.Read(text, 1);

        Assert.Equal(author, block.Author);
        Assert.Equal("R", block.Solution);
    }

    [Theory]
    [InlineData("Level 1\n\n  #####\n\n\nr\n\n", 7, 1)]
    // A carriage return before the line feed stays in its row, except at the end of the last row.
    [InlineData("Level 1\r\n\r\n#####\r\n#@$.#\r\n\r\n\r\nr\r\n\r\n", 6, 2)]
    [InlineData("Level 1\n\n####\n#@$.#   \n\n\nr\n\n", 5, 2)]
    public void Columns_count_leading_blanks_and_row_ends_but_not_the_last_rows_end(string text, int columns, int rows)
    {
        var block = LevelText.Read(text, 1);

        Assert.Equal(columns, block.DimensionX);
        Assert.Equal(rows, block.DimensionZ);
    }

    [Fact]
    public void A_level_without_a_header_gives_one_empty_row_and_keeps_the_last_author()
    {
        var block = LevelText.Read(Level3, 81);

        Assert.False(block.Found);
        Assert.Equal([string.Empty], block.Rows);
        Assert.Equal((0, 1), (block.DimensionX, block.DimensionZ));
        Assert.Equal(string.Empty, block.Solution);
        Assert.Null(block.Author);
    }
}
