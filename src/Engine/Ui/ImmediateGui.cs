using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Input;

namespace Lawnguard.Engine.Ui;

/// <summary>
/// Controls drawn where and while code asks for them, once per frame (from
/// <see cref="IImmediateGui.OnImmediateGui"/>). Rectangles are in screen pixels from the top left and
/// are not scaled. What they draw goes on top of every canvas.
/// </summary>
public sealed class ImmediateGui
{
    private readonly UiDrawList items = new();
    private Rect pressedRect;
    private bool pressedValid;
    private Vector2 pointer;
    private bool down;
    private bool held;
    private bool up;
    private float screenHeight;

    internal ImmediateGui()
    {
    }

    /// <summary>The look of buttons and boxes when a call gives none.</summary>
    public GuiStyle ButtonStyle { get; set; } = new();

    /// <summary>The look of labels when a call gives none: no background.</summary>
    public GuiStyle LabelStyle { get; set; } = GuiStyle.Label();

    /// <summary>Whether the pointer was over a control drawn this frame.</summary>
    public bool PointerOverControl { get; private set; }

    /// <summary>True on the frame a press that went down inside the rectangle comes up inside it.</summary>
    public bool Button(Rect pixelsFromTopLeft, string text, GuiStyle? style = null)
    {
        style ??= ButtonStyle;
        var rect = ToScreen(pixelsFromTopLeft);
        var inside = rect.Contains(pointer);
        if (inside)
            PointerOverControl = true;
        if (down && inside)
        {
            pressedRect = pixelsFromTopLeft;
            pressedValid = true;
        }
        var pressedHere = pressedValid && pressedRect == pixelsFromTopLeft;
        var clicked = up && inside && pressedHere;
        var tint = inside && pressedHere && (held || up) ? style.PressedTint : inside ? style.HoverTint : Color.White;
        AddBox(rect, style, tint);
        AddText(rect, text, style);
        return clicked;
    }

    /// <summary>Draws text (and its style's background) this frame.</summary>
    public void Label(Rect pixelsFromTopLeft, string text, GuiStyle? style = null)
    {
        style ??= LabelStyle;
        var rect = ToScreen(pixelsFromTopLeft);
        AddBox(rect, style, Color.White);
        AddText(rect, text, style);
    }

    /// <summary>Draws a background rectangle this frame.</summary>
    public void Box(Rect pixelsFromTopLeft, GuiStyle? style = null)
    {
        style ??= ButtonStyle;
        AddBox(ToScreen(pixelsFromTopLeft), style, Color.White);
    }

    internal void BeginFrame(InputState input, float screenHeightPixels)
    {
        items.Clear();
        screenHeight = screenHeightPixels;
        pointer = input.PointerPosition;
        down = input.GetButtonDown(PointerButton.Primary);
        held = input.GetButton(PointerButton.Primary);
        up = input.GetButtonUp(PointerButton.Primary);
        PointerOverControl = false;
        if (down)
            pressedValid = false;
    }

    internal void EndFrame()
    {
        if (up)
            pressedValid = false;
    }

    internal void AppendTo(UiDrawList list)
    {
        foreach (ref readonly var item in items.Items)
            list.Add(item);
    }

    private Rect ToScreen(Rect topLeft) => new(topLeft.X, screenHeight - topLeft.Y - topLeft.Height, topLeft.Width, topLeft.Height);

    private void AddBox(Rect rect, GuiStyle style, Color tint)
    {
        var c = style.Background;
        if (c.A <= 0f && style.BackgroundSprite is null)
            return;
        var sprite = style.BackgroundSprite;
        items.Add(new UiDrawItem
        {
            Kind = UiDrawKind.Image,
            ScreenRect = rect,
            Sprite = sprite,
            Color = new Color(c.R * tint.R, c.G * tint.G, c.B * tint.B, c.A * tint.A),
            FillAmount = 1f,
            Sliced = style.Sliced && sprite is not null && sprite.Border != Vector4.Zero,
            BorderScale = 1f,
        });
    }

    private void AddText(Rect rect, string text, GuiStyle style)
    {
        if (string.IsNullOrEmpty(text))
            return;
        items.Add(new UiDrawItem
        {
            Kind = UiDrawKind.Text,
            ScreenRect = rect,
            Color = style.TextColor,
            FillAmount = 1f,
            Text = text,
            FontName = style.FontName,
            FontSizePixels = style.FontSize,
            Alignment = style.Alignment,
            Wrap = style.Wrap,
        });
    }
}
