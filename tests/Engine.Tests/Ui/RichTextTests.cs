/*
 * Checks how colour tags in a string turn into display text plus a list of runs, and how a text
 * element and a run's colour make use of them. The parsing tests pass an empty list to the parser,
 * which fills it and returns the text to show. A helper then flattens the runs into one string, so
 * that a single comparison covers their order, extent and colour.
 */
using System.Globalization;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;

namespace Lawnguard.Engine.Tests.Ui;

public sealed class RichTextTests
{
    // Runs written as "text:colour" joined by '|', "-" for the text's own colour.
    [Theory]
    [InlineData("", "", "")]
    [InlineData("plain", "plain", "plain:-")]
    [InlineData("Pick 5 <color=yellow>6</color>", "Pick 5 6", "Pick 5 :-|6:ffff00ff")]
    [InlineData("<color=#ff0000>red</color> and <color=#00ff0080>half</color>", "red and half", "red:ff0000ff| and :-|half:00ff0080")]
    [InlineData("<COLOR=Red>a</Color>", "a", "a:ff0000ff")]
    [InlineData("<color=\"blue\">b</color>", "b", "b:0000ffff")]
    [InlineData("<color=red>a<color=green>b</color>c</color>d", "abcd", "a:ff0000ff|b:008000ff|c:ff0000ff|d:-")]
    [InlineData("<color=red></color>x", "x", "x:-")]
    public void Tags_become_colour_runs_over_the_display_text(string source, string display, string runs)
    {
        var list = new List<TextRun>();

        var shown = RichText.Parse(source, list);

        Assert.Equal(display, shown);
        Assert.Equal(runs, Describe(shown, list));
    }

    /// <summary>
    /// Each source must come back whole as one uncoloured run. A parser that split the plain text
    /// around a rejected tag would fail, even if the display text were right.
    /// </summary>
    [Theory]
    [InlineData("a <color=nope>b</color>")]
    [InlineData("<color=#12345>b</color>")]
    [InlineData("<color=#gg0000>b</color>")]
    [InlineData("<color=>b</color>")]
    [InlineData("a </color> b")]
    [InlineData("<color=red>never closed")]
    [InlineData("<color=red never closed")]
    [InlineData("<colour=red>b</colour>")]
    [InlineData("<b>bold</b> 3 < 4 > 2")]
    [InlineData("<")]
    [InlineData("</color")]
    public void Malformed_tags_stay_as_typed_text(string source)
    {
        var list = new List<TextRun>();

        var shown = RichText.Parse(source, list);

        Assert.Equal(source, shown);
        Assert.Equal(source + ":-", Describe(shown, list));
    }

    [Fact]
    public void Good_tags_still_work_beside_bad_ones()
    {
        var list = new List<TextRun>();

        var shown = RichText.Parse("</color><color=red>x</color><color=bad>y", list);

        Assert.Equal("</color>x<color=bad>y", shown);
        // The run starts count display characters, with rejected tags included: the stray closing
        // tag takes 0 to 7, x is at 8, and the last run starts at 9.
        Assert.Equal("</color>:-|x:ff0000ff|<color=bad>y:-", Describe(shown, list));
    }

    [Fact]
    public void A_text_element_parses_once_and_shows_tags_when_rich_text_is_off()
    {
        using var host = new Hosting.HeadlessHost();
        var canvas = UiBuild.Canvas("Canvas", world: host.World);
        var text = UiBuild.Text(canvas.GameObject, "Label", "Max <color=yellow>7</color>", Placement.Fill());

        Assert.Equal("Max 7", text.DisplayText);
        var runs = text.Runs;
        // Assigning an equal string must keep the same list object, which shows that the text was
        // not parsed again.
        text.Value = "Max <color=yellow>7</color>";
        Assert.Same(runs, text.Runs);
        Assert.Equal(2, text.Runs.Count);

        text.RichText = false;
        Assert.Equal("Max <color=yellow>7</color>", text.DisplayText);
        Assert.Single(text.Runs);
    }

    [Fact]
    public void A_tagged_run_keeps_its_colour_and_fades_with_the_text()
    {
        var run = new TextRun(0, 1, new Color(1f, 1f, 0f, 1f), true);
        var plain = new TextRun(1, 1, Color.White, false);
        var textColor = new Color(0.2f, 0.2f, 0.2f, 0.5f);

        // The run keeps its own yellow, but the alpha of 0.5 comes from the text's colour.
        Assert.Equal(new Color(1f, 1f, 0f, 0.5f), run.Resolve(textColor));
        // White is ignored here because the run is marked as having no colour of its own.
        Assert.Equal(textColor, plain.Resolve(textColor));
    }

    /// <summary>
    /// Also enforces that the runs cover the display text from start to end with no gap or overlap.
    /// Empty text must therefore have no run that holds characters, and gives an empty string.
    /// </summary>
    private static string Describe(string shown, List<TextRun> runs)
    {
        var parts = new List<string>();
        var end = 0;
        foreach (var r in runs)
        {
            Assert.Equal(end, r.Start);
            end = r.Start + r.Length;
            parts.Add(shown.Substring(r.Start, r.Length) + ":" + (r.HasColor ? Hex(r.Color) : "-"));
        }
        Assert.Equal(shown.Length, end);
        return string.Join("|", parts);
    }

    /// <summary>
    /// Rounds to the nearest byte, because a cast alone cuts off the fraction and could turn a
    /// channel stored just under a whole number into the value below it.
    /// </summary>
    private static string Hex(Color c) => string.Create(CultureInfo.InvariantCulture,
        $"{(int)MathF.Round(c.R * 255f):x2}{(int)MathF.Round(c.G * 255f):x2}{(int)MathF.Round(c.B * 255f):x2}{(int)MathF.Round(c.A * 255f):x2}");
}
