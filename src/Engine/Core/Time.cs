namespace Lawnguard.Engine.Core;

/// <summary>The clock of the world being stepped on this thread, for code that reads it a lot.</summary>
public static class Time
{
    /// <summary>Scaled seconds of this frame (the fixed step inside fixed steps).</summary>
    public static float DeltaTime => World.Current.Time.DeltaTime;

    /// <summary>Real seconds of this frame, capped, ignoring the time scale.</summary>
    public static float UnscaledDeltaTime => World.Current.Time.UnscaledDeltaTime;

    /// <summary>Scaled seconds since the world started.</summary>
    public static float Now => World.Current.Time.Time;

    /// <summary>Real seconds since the world started (capped per frame).</summary>
    public static float UnscaledNow => World.Current.Time.UnscaledTime;

    /// <summary>Scaled seconds between fixed steps.</summary>
    public static float FixedDeltaTime => World.Current.Time.FixedDeltaTime;

    /// <summary>Frames stepped so far.</summary>
    public static int FrameCount => World.Current.Time.FrameCount;

    /// <summary>How fast scaled time runs: 0 pauses the game, 1 is normal.</summary>
    public static float TimeScale
    {
        get => World.Current.Time.TimeScale;
        set => World.Current.Time.TimeScale = value;
    }
}
