/*
 * Checks how InputScript turns text into a list of timed events, and how it refuses text it cannot
 * read. Parse is tested on strings for the arguments of the verbs, the order of the events and the
 * wording of its errors; Load is tested for what a file adds, which is a missing path, endless
 * input and a byte order mark. Both report trouble as an InputScriptException, whose message gives
 * the reason and, for a bad line, the line number counted from 1.
 */
using System.Numerics;
using Lawnguard.Engine.Desktop;
using Microsoft.Xna.Framework.Input;

namespace Lawnguard.Engine.Tests.Desktop;

public sealed class InputScriptTests
{
    [Fact]
    public void Every_verb_is_read_with_its_arguments()
    {
        var script = InputScript.Parse(
            """
            # a demonstration
            2.5   click 640 360          # press and release
            3.0   click-world -0.1 1.6
            3.5   click-object Level (1) # the rest of the line is the name
            4.0   press 100 200
            4.1   move 110 210
            4.2   release 120 220
            4.5   drag 10 20 30 40 0.5
            5.0   key Escape
            5.5   screenshot shots/a b.png
            9.0   quit
            """);
        var e = script.Events;
        Assert.Equal(10, e.Count);
        // The comparison is by value over the whole event, so it also shows that the members a
        // click does not use keep their defaults. The line is 2 because the comment above it
        // counts as a line.
        Assert.Equal(new ScriptEvent(2, 2.5, ScriptAction.Click) { Point = new Vector2(640, 360) }, e[0]);
        Assert.Equal(new Vector2(-0.1f, 1.6f), e[1].Point);
        Assert.Equal(ScriptAction.ClickWorld, e[1].Action);
        // The name runs to the comment sign: the space and brackets inside it stay, the spaces
        // before the sign go.
        Assert.Equal("Level (1)", e[2].Text);
        Assert.Equal((ScriptAction.Press, new Vector2(100, 200)), (e[3].Action, e[3].Point));
        Assert.Equal((ScriptAction.Move, new Vector2(110, 210)), (e[4].Action, e[4].Point));
        Assert.Equal((ScriptAction.Release, new Vector2(120, 220)), (e[5].Action, e[5].Point));
        Assert.Equal((new Vector2(10, 20), new Vector2(30, 40), 0.5), (e[6].Point, e[6].EndPoint, e[6].Duration));
        Assert.Equal(Keys.Escape, e[7].Key);
        Assert.Equal("shots/a b.png", e[8].Text);
        Assert.Equal((ScriptAction.Quit, 11), (e[9].Action, e[9].Line));
    }

    [Fact]
    public void Events_run_in_time_order_and_equal_times_keep_file_order()
    {
        var script = InputScript.Parse("3 quit\n1 key A\n1 key B\n0.5 key C\n");
        Assert.Equal([4, 2, 3, 1], script.Events.Select(e => e.Line));
    }

    /// <summary>
    /// Screen points may not be negative, unlike the world point -0.1 1.6 that the test of the
    /// verbs accepts. 27 is the numeric value of Keys.Escape, which a plain enum parse would take,
    /// so key names need a check of their own. The last row shows that comments and blank lines are
    /// counted in the line number.
    /// </summary>
    [Theory]
    [InlineData("soon click 1 2", 1, "\"soon\" is not a time")]
    [InlineData("-1 click 1 2", 1, "\"-1\" is not a time")]
    [InlineData("2", 1, "no event after the time")]
    [InlineData("2 clik 1 2", 1, "unknown event \"clik\"")]
    [InlineData("2 click 1", 1, "click needs X Y")]
    [InlineData("2 click 1 2 3", 1, "click needs X Y")]
    [InlineData("2 click one 2", 1, "\"one 2\" is not a point")]
    [InlineData("2 press -5 2", 1, "\"-5 2\" is not a point")]
    [InlineData("2 drag 1 2 3 4", 1, "drag needs X1 Y1 X2 Y2 SECONDS")]
    [InlineData("2 drag 1 2 3 4 x", 1, "\"x\" is not a duration")]
    [InlineData("2 key Escap", 1, "\"Escap\" is not a key name")]
    [InlineData("2 key 27", 1, "\"27\" is not a key name")]
    [InlineData("2 key A B", 1, "key needs one key name")]
    [InlineData("2 screenshot", 1, "screenshot needs a file")]
    [InlineData("2 click-object   # only a comment", 1, "click-object needs an object name")]
    [InlineData("2 quit now", 1, "quit takes nothing after it")]
    [InlineData("# fine\n\n1 quit\n2 bogus", 4, "unknown event \"bogus\"")]
    public void A_line_that_cannot_be_read_is_named(string text, int line, string reason)
    {
        var ex = Assert.Throws<InputScriptException>(() => InputScript.Parse(text));
        Assert.Equal(line, ex.Line);
        // Only the start is compared, so a message may go on after the reason, for example with a
        // hint.
        Assert.StartsWith("input script line " + line + ": " + reason, ex.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_missing_file_is_reported_as_a_script_error()
    {
        // The new GUID names a folder that does not exist, so the folder is missing as well as the
        // file.
        var ex = Assert.Throws<InputScriptException>(() => InputScript.Load(Path.Combine(Path.GetTempPath(), Guid.NewGuid().ToString("N"), "none.txt")));
        Assert.Contains("cannot be read", ex.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void An_endless_device_is_refused_after_the_limit_not_read_to_the_end()
    {
        // On a system without this device the test returns early and counts as passed.
        if (!File.Exists("/dev/zero"))
            return;
        // The device never reaches an end, so Load can only return by counting what it has read
        // and stopping at the limit.
        var ex = Assert.Throws<InputScriptException>(() => InputScript.Load("/dev/zero"));
        Assert.Contains("is larger than 1024 KiB", ex.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_script_with_a_byte_order_mark_reads_from_its_first_line()
    {
        var path = Path.Combine(Path.GetTempPath(), "lawnguard-script-" + Guid.NewGuid().ToString("N") + ".txt");
        // The encoding puts the mark in front of "1.0". Left in the text it would become part of
        // the first word, which would then not read as a time.
        File.WriteAllText(path, "1.0 quit\n", new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        try
        {
            Assert.Single(InputScript.Load(path).Events);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
