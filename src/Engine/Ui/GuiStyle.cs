using Lawnguard.Engine.Drawing;

namespace Lawnguard.Engine.Ui;

/// <summary>How an immediate-mode control looks: its background, its text, and its hover and press tints.</summary>
public sealed class GuiStyle
{
    /// <summary>Null draws a plain rectangle in <see cref="Background"/>.</summary>
    public Sprite? BackgroundSprite { get; set; }

    /// <summary>Draws the background sprite sliced by its border.</summary>
    public bool Sliced { get; set; } = true;

    public Color Background { get; set; } = new(0.2f, 0.2f, 0.2f, 0.85f);

    public Color TextColor { get; set; } = Color.White;

    public string FontName { get; set; } = "display";

    /// <summary>Screen pixels: the immediate-mode interface is not scaled.</summary>
    public float FontSize { get; set; } = 20f;

    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    public bool Wrap { get; set; } = true;

    public Color HoverTint { get; set; } = new(0.88f, 0.88f, 0.88f, 1f);

    public Color PressedTint { get; set; } = new(0.7f, 0.7f, 0.7f, 1f);

    /// <summary>A label's style: no background.</summary>
    public static GuiStyle Label() => new() { Background = Color.Clear, Alignment = TextAnchor.UpperLeft };
}
