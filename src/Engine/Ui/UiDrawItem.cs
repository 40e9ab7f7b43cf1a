using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Engine.Ui;

/// <summary>
/// One thing for the renderer to draw, in screen pixels from the bottom left, already scaled.
/// Images: <see cref="Sprite"/> (null draws a plain rectangle) tinted by <see cref="Color"/>, cut to the
/// left <see cref="FillAmount"/> share of <see cref="ScreenRect"/> as if drawn whole and then cut;
/// sliced images keep their sprite border at <see cref="BorderScale"/> screen pixels per sprite pixel.
/// Texts: <see cref="Text"/> without tags, coloured by <see cref="Runs"/> (each resolved against
/// <see cref="Color"/>), in <see cref="FontName"/> at <see cref="FontSizePixels"/>, placed by
/// <see cref="Alignment"/> inside <see cref="ScreenRect"/>, wrapped at its width when <see cref="Wrap"/>.
/// </summary>
public readonly struct UiDrawItem
{
    public UiDrawKind Kind { get; init; }

    public Rect ScreenRect { get; init; }

    public Sprite? Sprite { get; init; }

    public Color Color { get; init; }

    public float FillAmount { get; init; }

    public bool Sliced { get; init; }

    public float BorderScale { get; init; }

    public string? Text { get; init; }

    public IReadOnlyList<TextRun>? Runs { get; init; }

    public string? FontName { get; init; }

    public float FontSizePixels { get; init; }

    public TextAnchor Alignment { get; init; }

    public bool Wrap { get; init; }
}
