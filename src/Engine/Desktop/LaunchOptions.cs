using Lawnguard.Engine.Platform;

namespace Lawnguard.Engine.Desktop;

/// <summary>What the command line asked for. <see cref="CommandLine.TryParse"/> makes one.</summary>
public sealed class LaunchOptions
{
    public const int DefaultWindowWidth = 1280;
    public const int DefaultWindowHeight = 720;

    public string? DataDir { get; internal set; }

    /// <summary>Null when the operating system's language is to be used.</summary>
    public DeviceLanguage? Language { get; internal set; }

    public int WindowWidth { get; internal set; } = DefaultWindowWidth;

    public int WindowHeight { get; internal set; } = DefaultWindowHeight;

    public int? Seed { get; internal set; }

    public bool Mute { get; internal set; }

    public string? Scene { get; internal set; }

    public string? InputScript { get; internal set; }

    public List<ScreenshotRequest> Screenshots { get; } = [];

    public double? ExitAfter { get; internal set; }

    public bool Help { get; internal set; }

    /// <summary>Not a game run: report whether a PNG file shows more than a few colours.</summary>
    public string? CheckImage { get; internal set; }
}
