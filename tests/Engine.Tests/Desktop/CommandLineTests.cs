/*
 * Tests the desktop command line from arguments to options. TryParse returns a flag and hands out
 * either the options or a reason, and the tests check both results. The usage text is tested too,
 * against the option names and the real script parser, so help that falls behind the code fails
 * here.
 */
using Lawnguard.Engine.Desktop;
using Lawnguard.Engine.Platform;

namespace Lawnguard.Engine.Tests.Desktop;

public sealed class CommandLineTests
{
    [Fact]
    public void No_options_give_the_defaults()
    {
        Assert.True(CommandLine.TryParse([], out var o, out _));
        Assert.Equal((1280, 720), (o.WindowWidth, o.WindowHeight));
        // Null means the option was not given, which lets a caller tell a missing seed from a seed
        // of 0.
        Assert.Null(o.DataDir);
        Assert.Null(o.Language);
        Assert.Null(o.Scene);
        Assert.Null(o.Seed);
        Assert.False(o.Mute);
        Assert.Empty(o.Screenshots);
        Assert.Null(o.ExitAfter);
    }

    [Fact]
    public void Every_option_is_read()
    {
        // "-42" begins with a dash yet is taken as the value of --seed, so values are not mistaken
        // for options. --screenshot-at appears twice because it is the repeatable one here, and
        // its requests keep the order given.
        string[] args =
        [
            "--data-dir", "saves", "--language", "zh-Hant", "--window", "1920x1080", "--seed", "-42", "--mute",
            "--scene", "Dev", "--input-script", "path.txt", "--screenshot-at", "2.5:shots/a.png",
            "--screenshot-at", "4:b.png", "--exit-after", "9.5",
        ];
        // Passing the error as the assertion message shows the parser's reason if this fails.
        Assert.True(CommandLine.TryParse(args, out var o, out var error), error);
        Assert.Equal("saves", o.DataDir);
        Assert.Equal(DeviceLanguage.ChineseTraditional, o.Language);
        Assert.Equal((1920, 1080), (o.WindowWidth, o.WindowHeight));
        Assert.Equal(-42, o.Seed);
        Assert.True(o.Mute);
        Assert.Equal("Dev", o.Scene);
        Assert.Equal("path.txt", o.InputScript);
        Assert.Equal([new ScreenshotRequest(2.5, "shots/a.png"), new ScreenshotRequest(4, "b.png")], o.Screenshots);
        Assert.Equal(9.5, o.ExitAfter);
    }

    [Theory]
    [InlineData("en", DeviceLanguage.English)]
    [InlineData("zh-Hans", DeviceLanguage.ChineseSimplified)]
    [InlineData("zh-hant", DeviceLanguage.ChineseTraditional)]
    public void Languages_are_read(string value, DeviceLanguage expected)
    {
        Assert.True(CommandLine.TryParse(["--language", value], out var o, out _));
        Assert.Equal(expected, o.Language);
    }

    [Fact]
    public void A_screenshot_path_keeps_its_own_colons()
    {
        Assert.True(CommandLine.TryParse(["--screenshot-at", "1:C:/shots/a.png"], out var o, out _));
        // The split is at the first colon: "1" is the time, and the remainder, drive colon
        // included, is the path.
        Assert.Equal(new ScreenshotRequest(1, "C:/shots/a.png"), o.Screenshots[0]);
    }

    /// <summary>
    /// The rows cover unknown names, missing values, malformed values and repeats. "99999999999" is
    /// all digits but exceeds a 32-bit integer, and "NaN" is text that a floating-point parser can
    /// accept, so it has to be turned away separately.
    /// </summary>
    [Theory]
    [InlineData("--frobnicate", "unknown option --frobnicate")]
    [InlineData("stray", "unexpected argument stray")]
    [InlineData("--window", "--window needs a value")]
    [InlineData("--window 1280", "--window must be WxH")]
    [InlineData("--window 100x720", "--window must be WxH")]
    [InlineData("--window -1280x720", "--window must be WxH")]
    [InlineData("--window 1280x720x3", "--window must be WxH")]
    [InlineData("--language fr", "--language must be en, zh-Hans or zh-Hant")]
    [InlineData("--seed 1.5", "--seed must be a whole number")]
    [InlineData("--seed 99999999999", "--seed must be a whole number")]
    [InlineData("--exit-after -1", "--exit-after must be a number of seconds")]
    [InlineData("--exit-after NaN", "--exit-after must be a number of seconds")]
    [InlineData("--screenshot-at 2", "--screenshot-at must be SECONDS:PATH")]
    [InlineData("--screenshot-at :a.png", "--screenshot-at must be SECONDS:PATH")]
    [InlineData("--screenshot-at 2:", "--screenshot-at must be SECONDS:PATH")]
    [InlineData("--screenshot-at x:a.png", "--screenshot-at must be SECONDS:PATH")]
    [InlineData("--scene A --scene B", "--scene is given twice")]
    [InlineData("--mute --mute", "--mute is given twice")]
    public void Wrong_options_are_refused_with_a_reason(string line, string reason)
    {
        // Splitting at spaces makes the argument array, so no value in these rows may contain a
        // space.
        Assert.False(CommandLine.TryParse(line.Split(' '), out _, out var error));
        // Only the start is compared, which leaves the parser free to add detail after the reason.
        Assert.StartsWith(reason, error, StringComparison.Ordinal);
    }

    [Fact]
    public void Help_is_recognised_and_usage_names_every_option()
    {
        Assert.True(CommandLine.TryParse(["--help"], out var o, out _));
        Assert.True(o.Help);
        // A new option has to be added to this list by hand, or its absence from the usage text
        // goes unnoticed.
        foreach (var option in new[] { "--data-dir", "--language", "--window", "--seed", "--mute", "--scene", "--input-script", "--screenshot-at", "--exit-after", "--help" })
            Assert.Contains(option, CommandLine.Usage, StringComparison.Ordinal);
    }

    [Fact]
    public void Usage_shows_every_script_command_in_an_example_that_reads_as_a_script()
    {
        // Picks out the example lines by shape: indented by at least two spaces, with a digit as
        // the first visible character. Reformatting the usage text can therefore empty this
        // selection and fail the test.
        var examples = string.Join('\n', CommandLine.Usage.Split('\n')
            .Where(l => l.Length > 2 && l.StartsWith("  ", StringComparison.Ordinal) && char.IsDigit(l.TrimStart()[0])));
        var script = InputScript.Parse(examples);
        // Comparing with the whole enum means a new ScriptAction fails here until the usage text
        // has an example of it.
        Assert.Equal(Enum.GetValues<ScriptAction>().Order(), script.Events.Select(e => e.Action).Distinct().Order());
        // Single also requires exactly one ClickObject example; its object name must come through
        // with the space and brackets intact.
        Assert.Equal("Level (1)", script.Events.Single(e => e.Action == ScriptAction.ClickObject).Text);
        Assert.Contains("docs/scripts/", CommandLine.Usage, StringComparison.Ordinal);
    }
}
