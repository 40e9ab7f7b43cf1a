namespace Lawnguard.Engine.Core;

/// <summary>
/// The world's clock. Frame time is scaled by <see cref="TimeScale"/> and capped, so a long hitch
/// counts as at most <see cref="MaximumDeltaTime"/>; inside a fixed step the delta is the fixed step.
/// </summary>
public sealed class TimeState
{
    private float timeScale = 1f;
    private float frameDelta;
    private bool inFixedStep;

    /// <summary>The physics step of a world and of every scene that does not choose its own.</summary>
    public const float DefaultFixedDeltaTime = 0.02f;

    public float FixedDeltaTime { get; set; } = DefaultFixedDeltaTime;

    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    /// <summary>Scaled seconds of the current frame (the fixed step inside fixed steps).</summary>
    public float DeltaTime => inFixedStep ? FixedDeltaTime * (timeScale > 0f ? 1f : 0f) : frameDelta;

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the world started.</summary>
    public double TimeAsDouble { get; private set; }

    public float Time => (float)TimeAsDouble;

    public double UnscaledTimeAsDouble { get; private set; }

    public float UnscaledTime => (float)UnscaledTimeAsDouble;

    public float RealtimeSinceStartup => (float)UnscaledTimeAsDouble;

    public double FixedTimeAsDouble { get; private set; }

    public int FrameCount { get; private set; }

    public bool InFixedStep => inFixedStep;

    /// <summary>The frame rate the game asks for; hosts read it.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal void BeginFrame(float realDelta)
    {
        if (realDelta < 0f || float.IsNaN(realDelta))
            realDelta = 0f;
        var capped = Math.Min(realDelta, MaximumDeltaTime);
        FrameCount++;
        UnscaledDeltaTime = capped;
        UnscaledTimeAsDouble += capped;
        frameDelta = capped * timeScale;
        TimeAsDouble += frameDelta;
    }

    internal void BeginFixedStep()
    {
        inFixedStep = true;
        FixedTimeAsDouble += FixedDeltaTime;
    }

    internal void EndFixedStep() => inFixedStep = false;
}
