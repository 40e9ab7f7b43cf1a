using System.Diagnostics;
using Lawnguard.Engine.Hosting;

namespace Lawnguard.Bench.Engine;

/// <summary>Steps a headless world and reports time and managed allocation per frame.</summary>
internal static class FrameMeter
{
    public static (double MicrosecondsPerFrame, double BytesPerFrame) Measure(HeadlessHost host, int warmup, int frames)
    {
        host.RunFrames(warmup);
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
        Console.WriteLine(label + ": " + figures.Micros.ToString("F1", System.Globalization.CultureInfo.InvariantCulture) + " us/frame, "
            + figures.Bytes.ToString("F1", System.Globalization.CultureInfo.InvariantCulture) + " B/frame");
}
