using System.Diagnostics;
using System.Globalization;
using Lawnguard.Engine.Hosting;

namespace Lawnguard.Bench.Engine;

/// <summary>Steps a headless world and reports time and managed allocation per frame.</summary>
internal static class FrameMeter
{
    /// <summary>The least wall time a steady measurement warms up for, whatever the JIT does.</summary>
    private static readonly TimeSpan MinWarmup = TimeSpan.FromSeconds(2);

    /// <summary>The most: a world that keeps compiling new code past this is measured anyway (and says so).</summary>
    private static readonly TimeSpan MaxWarmup = TimeSpan.FromSeconds(20);

    /// <summary>How long no method may have been compiled before the JIT counts as settled.</summary>
    private static readonly TimeSpan Quiet = TimeSpan.FromSeconds(1);

    public static (double MicrosecondsPerFrame, double BytesPerFrame) Measure(HeadlessHost host, int warmup, int frames)
    {
        host.RunFrames(warmup);
        return Once(host, frames);
    }

    /// <summary>
    /// The steady state: <paramref name="warmup"/> frames for the world itself (pools filling), then
    /// frames until tiered compilation has settled (no method compiled for a second, two seconds of
    /// wall time at least), then <paramref name="repeats"/> runs of <paramref name="frames"/> frames.
    /// </summary>
    public static SteadyFigures Steady(HeadlessHost host, int warmup, int frames, int repeats = 7)
    {
        host.RunFrames(warmup);
        var watch = Stopwatch.StartNew();
        var compiled = System.Runtime.JitInfo.GetCompiledMethodCount();
        var quietSince = TimeSpan.Zero;
        var settled = false;
        while (watch.Elapsed < MaxWarmup)
        {
            host.RunFrames(60);
            var now = System.Runtime.JitInfo.GetCompiledMethodCount();
            if (now != compiled)
            {
                compiled = now;
                quietSince = watch.Elapsed;
            }
            else if (watch.Elapsed - quietSince >= Quiet && watch.Elapsed >= MinWarmup)
            {
                settled = true;
                break;
            }
        }
        var times = new double[repeats];
        var bytes = new double[repeats];
        for (var r = 0; r < repeats; r++)
            (times[r], bytes[r]) = Once(host, frames);
        Array.Sort(times);
        Array.Sort(bytes);
        return new SteadyFigures(times[repeats / 2], times[0], times[^1], bytes[repeats / 2], repeats, watch.Elapsed.TotalSeconds, settled);
    }

    private static (double MicrosecondsPerFrame, double BytesPerFrame) Once(HeadlessHost host, int frames)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The stopwatch is made before the count starts: it is an object, and would count as 40 B of the frames.
        var watch = Stopwatch.StartNew();
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(frames);
        watch.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        return (watch.Elapsed.TotalMicroseconds / frames, (double)allocated / frames);
    }

    public static void Print(string label, (double Micros, double Bytes) figures) =>
        Console.WriteLine(label + ": " + figures.Micros.ToString("F1", CultureInfo.InvariantCulture) + " us/frame, "
            + figures.Bytes.ToString("F1", CultureInfo.InvariantCulture) + " B/frame");

    public static void Print(string label, SteadyFigures f)
    {
        var inv = CultureInfo.InvariantCulture;
        Console.WriteLine(label + ": " + f.Median.ToString("F1", inv) + " us/frame (" + f.Min.ToString("F1", inv) + "-"
            + f.Max.ToString("F1", inv) + " over " + f.Repeats.ToString(inv) + " repeats, spread "
            + (100 * f.Spread).ToString("F0", inv) + " %), " + f.Bytes.ToString("F1", inv) + " B/frame; warmed "
            + f.WarmupSeconds.ToString("F1", inv) + " s" + (f.Settled ? "" : " (the JIT had not settled)"));
    }
}
