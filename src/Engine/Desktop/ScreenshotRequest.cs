namespace Lawnguard.Engine.Desktop;

/// <summary>A picture of the window to save once the program has run for <see cref="Seconds"/> of real time.</summary>
public readonly record struct ScreenshotRequest(double Seconds, string Path);
