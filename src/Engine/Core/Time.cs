namespace Lawnguard.Engine.Core;

/// <summary>The clock of the world being stepped on this thread, for code that reads it a lot.</summary>
public static class Time
{
    public static float DeltaTime => World.Current.Time.DeltaTime;

    public static float UnscaledDeltaTime => World.Current.Time.UnscaledDeltaTime;

    public static float Now => World.Current.Time.Time;

    public static float UnscaledNow => World.Current.Time.UnscaledTime;

    public static float FixedDeltaTime => World.Current.Time.FixedDeltaTime;

    public static int FrameCount => World.Current.Time.FrameCount;

    public static float TimeScale
    {
        get => World.Current.Time.TimeScale;
        set => World.Current.Time.TimeScale = value;
    }
}
