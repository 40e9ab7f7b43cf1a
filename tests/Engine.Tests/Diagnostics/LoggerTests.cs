/*
 * Checks that Logger passes lines to its sinks, keeps a copy while Capture is on, and survives a
 * sink that throws. ListSink records what arrives and BrokenSink fails on each call, so together
 * they show what a failure does to the other outputs. The last test joins both kinds of failure: a
 * component that throws in Update, in a host whose log has a broken sink.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Diagnostics;
using Lawnguard.Engine.Hosting;

namespace Lawnguard.Engine.Tests.Diagnostics;

public sealed class LoggerTests
{
    private sealed class ListSink : ILogSink
    {
        public readonly List<LogEntry> Lines = [];

        public void Write(in LogEntry entry) => Lines.Add(entry);
    }

    private sealed class BrokenSink : ILogSink
    {
        public int Calls;

        public void Write(in LogEntry entry)
        {
            // Counted before the throw, so the number shows whether the logger came back to a sink
            // that had failed.
            Calls++;
            throw new IOException("No space left on device");
        }
    }

    [Fact]
    public void Lines_reach_every_sink_and_the_capture_only_while_capturing()
    {
        var log = new Logger();
        var sink = new ListSink();
        log.AddSink(sink);

        log.Info("before");
        // Capture starts after the first line, so "before" is in the sink but not in the captured
        // lines, where Contains looks.
        log.Capture = true;
        log.Warning("during");
        log.Error("failed");

        Assert.Equal(
            [new LogEntry(LogLevel.Info, "before"), new LogEntry(LogLevel.Warning, "during"), new LogEntry(LogLevel.Error, "failed")],
            sink.Lines);
        Assert.Equal(["during", "failed"], log.Captured.Select(e => e.Text));
        Assert.True(log.Contains("fail"));
        Assert.False(log.Contains("before"));
        Assert.Equal(1, log.ErrorCount);
        log.ClearCaptured();
        Assert.Empty(log.Captured);
    }

    [Fact]
    public void A_failing_sink_is_dropped_with_a_line_to_the_others_and_the_caller_goes_on()
    {
        var log = new Logger { Capture = true };
        var broken = new BrokenSink();
        var sink = new ListSink();
        // The broken sink goes in first, so "first" reaching the other one shows that a failure
        // does not end the round.
        log.AddSink(broken);
        log.AddSink(sink);

        log.Error("first");
        log.Error("second");

        Assert.Equal(1, broken.Calls);
        // The notice about the dropped sink is filtered out, so this holds whether or not it is
        // captured.
        Assert.Equal(["first", "second"], log.Captured.Where(e => !e.Text.StartsWith("Log output", StringComparison.Ordinal)).Select(e => e.Text));
        Assert.Equal(
            ["first", "Log output BrokenSink failed and was dropped: No space left on device", "second"],
            sink.Lines.Select(e => e.Text));
    }

    private sealed class Thrower : Behaviour
    {
        public int Updates;

        protected internal override void Update()
        {
            Updates++;
            throw new InvalidOperationException("frame step broke");
        }
    }

    [Fact]
    public void A_frame_step_error_with_a_failing_log_file_does_not_stop_the_frames()
    {
        using var host = new HeadlessHost();
        host.Log.AddSink(new BrokenSink());
        var thrower = new GameObject("thrower", host.World).AddComponent<Thrower>();

        host.RunFrames(3);

        // Three updates in three frames mean that the component keeps running after it throws,
        // even though reporting the first error also hit the broken sink.
        Assert.Equal(3, thrower.Updates);
        Assert.True(host.LogContains("Exception in Thrower on thrower"));
    }
}
