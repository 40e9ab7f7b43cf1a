using Lawnguard.Engine.Drawing;

namespace Lawnguard.Engine.Ui;

/// <summary>How an immediate-mode control looks: its background, its text, and its hover and press tints.</summary>
public sealed class GuiStyle
{
    /// <summary>Null draws a plain rectangle in <see cref="Background"/>.</summary>
    public Sprite? BackgroundSprite { get; set; }

    /// <summary>Draws the background sprite sliced by its border.</summary>
    public bool Sliced { get; set; } = true;

    /// <summary>The colour of the background, or the tint of its sprite.</summary>
    public Color Background { get; set; } = new(0.2f, 0.2f, 0.2f, 0.85f);

    /// <summary>The label's colour.</summary>
    public Color TextColor { get; set; } = Color.White;

    /// <summary>A font name of the font index ("display", "cjk").</summary>
    public string FontName { get; set; } = "display";

    /// <summary>Screen pixels: the immediate-mode interface is not scaled.</summary>
    public float FontSize { get; set; } = 20f;

    /// <summary>Where the text sits in the rectangle.</summary>
    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    /// <summary>Breaks the text at the rectangle's width.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Multiplies the look while the pointer is over a button.</summary>
    public Color HoverTint { get; set; } = new(0.88f, 0.88f, 0.88f, 1f);

    /// <summary>Multiplies the look while a button is held down.</summary>
    public Color PressedTint { get; set; } = new(0.7f, 0.7f, 0.7f, 1f);

    /// <summary>A label's style: no background.</summary>
    public static GuiStyle Label() => new() { Background = Color.Clear, Alignment = TextAnchor.UpperLeft };
}
