namespace Lawnguard.Engine.Diagnostics;

/// <summary>One line of the log.</summary>
/// <param name="Level">How serious it is.</param>
/// <param name="Text">What happened, as a short fixed text.</param>
public readonly record struct LogEntry(LogLevel Level, string Text);
