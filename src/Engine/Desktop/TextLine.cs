namespace Lawnguard.Engine.Desktop;

/// <summary>A line of laid-out text: where it starts in the text and how many characters it shows.</summary>
public readonly record struct TextLine(int Start, int Length);
