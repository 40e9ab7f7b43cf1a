/*
 * Checks where TextLayout.Wrap breaks text into lines, using a measure of 10 pixels per character
 * so that a width of 90 means nine characters.
 */
using Lawnguard.Engine.Desktop;

namespace Lawnguard.Engine.Tests.Desktop;

public sealed class TextLayoutTests
{
    // Every character is 10 pixels wide.
    private static float Measure(string text, int start, int length) => length * 10f;

    /// <summary>
    /// Wrap adds ranges of the text to the list instead of strings; cutting them out here makes the
    /// dropped spaces visible.
    /// </summary>
    private static string[] Lines(string text, float width)
    {
        var lines = new List<TextLine>();
        TextLayout.Wrap(text, width, Measure, lines);
        return lines.Select(l => text.Substring(l.Start, l.Length)).ToArray();
    }

    /// <summary>
    /// Spaces at a break belong to neither line. An empty line or empty text still gives one line,
    /// and a width of 0 turns wrapping off.
    /// </summary>
    [Theory]
    [InlineData("short", 100f, new[] { "short" })]
    [InlineData("one two three four", 90f, new[] { "one two", "three", "four" })]
    [InlineData("one two three four", 130f, new[] { "one two three", "four" })]
    [InlineData("spaces   between", 70f, new[] { "spaces", "between" })]
    [InlineData("abcdefghijkl", 50f, new[] { "abcde", "fghij", "kl" })]
    [InlineData("a\nb c\n\nd", 1000f, new[] { "a", "b c", "", "d" })]
    [InlineData("trailing  ", 1000f, new[] { "trailing" })]
    [InlineData("no wrap at all", 0f, new[] { "no wrap at all" })]
    [InlineData("", 100f, new[] { "" })]
    public void Lines_break_at_spaces_or_cut_long_words(string text, float width, string[] expected) =>
        Assert.Equal(expected, Lines(text, width));

    /// <summary>
    /// At width 20 the first two characters would fit, but the comma would then open the next line,
    /// so the character before it moves down too.
    /// </summary>
    [Theory]
    [InlineData("草坪卫士开发场景", 30f, new[] { "草坪卫", "士开发", "场景" })]
    [InlineData("点击，播放声音", 30f, new[] { "点击，", "播放声", "音" })]
    [InlineData("点击，播放", 20f, new[] { "点", "击，", "播放" })]
    [InlineData("Play 草坪", 60f, new[] { "Play 草", "坪" })]
    public void Chinese_breaks_between_characters_but_not_before_closing_marks(string text, float width, string[] expected) =>
        Assert.Equal(expected, Lines(text, width));

    [Fact]
    public void A_character_wider_than_the_line_still_gets_a_line_of_its_own()
    {
        // Each line must take at least one character even when 10 exceeds the width, or wrapping
        // could not move on.
        Assert.Equal(["a", "b", "c"], Lines("abc", 5f));
    }
}
