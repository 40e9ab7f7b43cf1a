using Lawnguard.Engine.Drawing;

namespace Lawnguard.Engine.Ui;

/// <summary>The tints a control lays over its target graphic in each state.</summary>
public readonly record struct ColorBlock(Color Normal, Color Highlighted, Color Pressed, Color Disabled)
{
    /// <summary>Hover dims a little and a press more, so a desktop pointer always shows what it is over.</summary>
    public static ColorBlock Default { get; } = new(
        Color.White,
        new Color(0.88f, 0.88f, 0.88f, 1f),
        new Color(0.7f, 0.7f, 0.7f, 1f),
        new Color(0.78f, 0.78f, 0.78f, 0.5f));
}
