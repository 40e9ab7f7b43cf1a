using System.Globalization;
using Lawnguard.Engine.Diagnostics;

namespace Lawnguard.Engine.Desktop;

/// <summary>
/// Times the frames around each scene load as the player sees them: the longest gap between two drawn
/// frames from the frame the load was asked for until the new scene has drawn <see cref="SettleFrames"/>
/// frames of its own (its first frames build it and start its music), then logs it with the peak memory.
/// </summary>
public sealed class SceneLoadWatch(Logger log)
{
    /// <summary>Half a second at 60 frames a second: long enough to cover a scene's start-up.</summary>
    public const int SettleFrames = 30;

    private string? scene;
    private bool switched;
    private int framesSinceSwitch;
    private double beganMs;
    private double lastDrawMs = -1;
    private double longestMs;
    private TimeSpan pausedBefore;

    /// <summary>Whether a load is being watched.</summary>
    public bool Watching => scene is not null;

    /// <summary>A load was asked for; a load already watched keeps its start.</summary>
    public void LoadStarted(string sceneName, double nowMs)
    {
        if (scene is not null)
            return;
        scene = sceneName;
        switched = false;
        framesSinceSwitch = 0;
        beganMs = nowMs;
        longestMs = 0;
        pausedBefore = GC.GetTotalPauseDuration();
    }

    /// <summary>The scene switched: its own frames are counted from here.</summary>
    public void SceneSwitched(string sceneName, double nowMs)
    {
        LoadStarted(sceneName, nowMs);
        scene = sceneName;
        switched = true;
        framesSinceSwitch = 0;
    }

    /// <summary>A frame was drawn; true when it ended a watched load and the line was logged.</summary>
    public bool FrameDrawn(double nowMs)
    {
        if (scene is not null && lastDrawMs >= 0)
            longestMs = Math.Max(longestMs, nowMs - lastDrawMs);
        lastDrawMs = nowMs;
        if (scene is null || !switched || ++framesSinceSwitch < SettleFrames)
            return false;
        var inv = CultureInfo.InvariantCulture;
        log.Info("Loaded " + scene + " in " + (nowMs - beganMs).ToString("0", inv) + " ms, longest frame "
            + longestMs.ToString("0.0", inv) + " ms, collector pauses " + (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds.ToString("0", inv)
            + " ms, peak memory " + PeakMemoryMiB().ToString("0", inv) + " MiB (managed heap "
            + (GC.GetGCMemoryInfo().HeapSizeBytes / (1024.0 * 1024.0)).ToString("0", inv) + " MiB)");
        scene = null;
        return true;
    }

    /// <summary>The most memory the process has held in RAM so far (the high-water mark of its resident set).</summary>
    public static double PeakMemoryMiB()
    {
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        return self.PeakWorkingSet64 / (1024.0 * 1024.0);
    }
}
