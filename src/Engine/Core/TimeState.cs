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

    /// <summary>Scaled seconds between fixed steps (physics, fixed updates); each scene sets its own when it becomes active.</summary>
    public float FixedDeltaTime { get; set; } = DefaultFixedDeltaTime;

    /// <summary>The longest a frame counts for, in real seconds, so a hitch does not jump the game ahead.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    /// <summary>How fast scaled time runs: 0 pauses the game, 1 is normal; negative or not a number reads 0.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    /// <summary>Scaled seconds of the current frame (the fixed step inside fixed steps).</summary>
    public float DeltaTime => inFixedStep ? FixedDeltaTime * (timeScale > 0f ? 1f : 0f) : frameDelta;

    /// <summary>Real seconds of the current frame, capped at <see cref="MaximumDeltaTime"/>.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the world started.</summary>
    public double TimeAsDouble { get; private set; }

    /// <summary>Scaled seconds since the world started, as a float.</summary>
    public float Time => (float)TimeAsDouble;

    /// <summary>Real seconds since the world started, each frame capped.</summary>
    public double UnscaledTimeAsDouble { get; private set; }

    /// <summary>Real seconds since the world started, as a float.</summary>
    public float UnscaledTime => (float)UnscaledTimeAsDouble;

    /// <summary>The same as <see cref="UnscaledTime"/>, under the name the common engines use.</summary>
    public float RealtimeSinceStartup => (float)UnscaledTimeAsDouble;

    /// <summary>Scaled seconds of the fixed steps run so far.</summary>
    public double FixedTimeAsDouble { get; private set; }

    /// <summary>Frames stepped so far; the first frame reads 1.</summary>
    public int FrameCount { get; private set; }

    /// <summary>True while fixed steps run, when <see cref="DeltaTime"/> is the fixed step.</summary>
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
