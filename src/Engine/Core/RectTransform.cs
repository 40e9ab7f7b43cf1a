using System.Numerics;

namespace Lawnguard.Engine.Core;

/// <summary>
/// A transform laid out as a rectangle inside its parent's rectangle: anchors as fractions of the
/// parent, a pivot as a fraction of itself, a position of the pivot from the anchors, and a size
/// added to the anchors' span.
/// </summary>
public class RectTransform : Transform
{
    /// <summary>The lower left anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    /// <summary>The upper right anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    /// <summary>The point the element is placed and scaled about, as fractions of its own rectangle.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>The pivot's offset from the point the anchors and pivot give.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond the anchors' span: the plain size when both anchors are one point.</summary>
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (SizeDelta * Pivot);
        set
        {
            var offsetMax = OffsetMax;
            SizeDelta = offsetMax - value;
            AnchoredPosition = value + (SizeDelta * Pivot);
        }
    }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + (SizeDelta * (Vector2.One - Pivot));
        set
        {
            var offsetMin = OffsetMin;
            SizeDelta = value - offsetMin;
            AnchoredPosition = offsetMin + (SizeDelta * Pivot);
        }
    }

    /// <summary>Its rectangle in its parent's rectangle space, given the parent's size.</summary>
    public Rect RectIn(Vector2 parentSize)
    {
        var min = (AnchorMin * parentSize) + OffsetMin;
        var max = (AnchorMax * parentSize) + OffsetMax;
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>Sets <see cref="SizeDelta"/>: the size itself when the anchors are one point.</summary>
    public void SetSize(float width, float height) => SizeDelta = new Vector2(width, height);
}
