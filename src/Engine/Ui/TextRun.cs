using Lawnguard.Engine.Drawing;

namespace Lawnguard.Engine.Ui;

/// <summary>
/// A stretch of display text (tags removed) in one colour. Runs without a colour tag use the
/// text's own colour; tagged runs keep their colour but fade with the text's alpha.
/// </summary>
public readonly record struct TextRun(int Start, int Length, Color Color, bool HasColor)
{
    /// <summary>The run's colour for text drawn in <paramref name="textColor"/>.</summary>
    public Color Resolve(Color textColor) =>
        HasColor ? Color with { A = Color.A * textColor.A } : textColor;
}
