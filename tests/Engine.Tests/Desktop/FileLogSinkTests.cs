/*
 * Checks log rotation across starts: opening a sink on an existing log moves that log to
 * "log.1.txt" and begins a new one.
 */
using Lawnguard.Engine.Desktop;
using Lawnguard.Engine.Diagnostics;
using Lawnguard.Engine.Tests.Storage;

namespace Lawnguard.Engine.Tests.Desktop;

public sealed class FileLogSinkTests : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void Each_start_keeps_the_log_of_the_run_before_it()
    {
        var path = temp.File("log.txt");
        // Three runs are needed to show that the backup is replaced: after the third, the first
        // log is gone.
        foreach (var run in new[] { "first run", "second run", "third run" })
        {
            var log = new Logger();
            // Disposed at the end of each pass, so the file is closed before the next sink moves
            // it.
            using var sink = new FileLogSink(path);
            log.AddSink(sink);
            log.Error(run + " crashed");
        }

        // Matching the end alone allows for text before the message, and the line break is a bare
        // "\n".
        Assert.EndsWith("Error: third run crashed\n", File.ReadAllText(path), StringComparison.Ordinal);
        Assert.EndsWith("Error: second run crashed\n", File.ReadAllText(temp.File("log.1.txt")), StringComparison.Ordinal);
        Assert.Equal(["log.1.txt", "log.txt"], temp.Names());
    }
}
