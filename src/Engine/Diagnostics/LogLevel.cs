namespace Lawnguard.Engine.Diagnostics;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    /// <summary>Something worth knowing: a scene started, the first frame drawn.</summary>
    Info,

    /// <summary>Something unexpected the game works around: a missing sprite, a bad line of a file.</summary>
    Warning,

    /// <summary>Something that went wrong and needs fixing.</summary>
    Error,
}
