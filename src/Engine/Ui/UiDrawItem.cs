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
/// <see cref="Alignment"/> inside <see cref="ScreenRect"/>, wrapped at its width when <see cref="Wrap"/>,
/// the coloured runs outlined in <see cref="RunOutline"/> when it is not transparent.
/// </summary>
public readonly struct UiDrawItem
{
    /// <summary>What to draw: an image, a text, or a clip change.</summary>
    public UiDrawKind Kind { get; init; }

    /// <summary>Where, in screen pixels from the bottom left (for clips, the clip rectangle).</summary>
    public Rect ScreenRect { get; init; }

    /// <summary>An image's picture; null draws a plain rectangle.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>The colour with tints and group alpha applied (straight alpha).</summary>
    public Color Color { get; init; }

    /// <summary>The left share of an image shown, 0 to 1.</summary>
    public float FillAmount { get; init; }

    /// <summary>Whether the image is nine-sliced by its sprite's border.</summary>
    public bool Sliced { get; init; }

    /// <summary>Screen pixels per sprite border pixel of a sliced image, shrunk so the borders fit.</summary>
    public float BorderScale { get; init; }

    /// <summary>A text's string without tags.</summary>
    public string? Text { get; init; }

    /// <summary>A text's colour runs; null or empty draws it all in <see cref="Color"/>.</summary>
    public IReadOnlyList<TextRun>? Runs { get; init; }

    /// <summary>A text's font name of the font index.</summary>
    public string? FontName { get; init; }

    /// <summary>A text's size in screen pixels.</summary>
    public float FontSizePixels { get; init; }

    /// <summary>Where a text's lines sit in its rectangle.</summary>
    public TextAnchor Alignment { get; init; }

    /// <summary>Whether a text breaks at its rectangle's width.</summary>
    public bool Wrap { get; init; }

    /// <summary>A text's outline around its coloured runs (straight alpha); alpha 0 draws none.</summary>
    public Color RunOutline { get; init; }

    /// <summary>The run outline's width in screen pixels.</summary>
    public float RunOutlineWidth { get; init; }
}
