using Lawnguard.Engine.Platform;

namespace Lawnguard.Engine.Desktop;

/// <summary>What the command line asked for. <see cref="CommandLine.TryParse"/> makes one.</summary>
public sealed class LaunchOptions
{
    /// <summary>The window's width when --window is not given.</summary>
    public const int DefaultWindowWidth = 1280;
    /// <summary>The window's height when --window is not given.</summary>
    public const int DefaultWindowHeight = 720;

    /// <summary>The folder for saves, settings and the log (--data-dir); null for the user's data folder.</summary>
    public string? DataDir { get; internal set; }

    /// <summary>Null when the operating system's language is to be used.</summary>
    public DeviceLanguage? Language { get; internal set; }

    /// <summary>The window's starting width in pixels.</summary>
    public int WindowWidth { get; internal set; } = DefaultWindowWidth;

    /// <summary>The window's starting height in pixels.</summary>
    public int WindowHeight { get; internal set; } = DefaultWindowHeight;

    /// <summary>The seed of the world's random numbers (--seed), so a run replays; null for a random one.</summary>
    public int? Seed { get; internal set; }

    /// <summary>Whether sound and music start muted (--mute).</summary>
    public bool Mute { get; internal set; }

    /// <summary>The scene to start in (--scene), for development; null for the build's first scene.</summary>
    public string? Scene { get; internal set; }

    /// <summary>The input script file to play (--input-script); null for the real mouse and keyboard.</summary>
    public string? InputScript { get; internal set; }

    /// <summary>The timed screenshots asked for (--screenshot-at), in the order given.</summary>
    public List<ScreenshotRequest> Screenshots { get; } = [];

    /// <summary>Seconds after which the program quits (--exit-after); null to run until closed.</summary>
    public double? ExitAfter { get; internal set; }

    /// <summary>Whether only the usage is to be printed (--help).</summary>
    public bool Help { get; internal set; }

    /// <summary>Not a game run: report whether a PNG file shows more than a few colours.</summary>
    public string? CheckImage { get; internal set; }
}
