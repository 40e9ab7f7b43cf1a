using System.Numerics;
using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Ui;

/// <summary>
/// Where an element sits in its parent, in the parent's units (reference pixels on a screen canvas).
/// <see cref="At(Vector2, float, float, float, float)"/> pins a fixed size to an anchor point;
/// <see cref="Stretch"/> spans anchors with insets, so it follows the parent's shape.
/// </summary>
public readonly record struct Placement(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size)
{
    /// <summary>A fixed size whose own <paramref name="anchor"/> point sits at the parent's, moved by (x, y).</summary>
    public static Placement At(Vector2 anchor, float x, float y, float width, float height) =>
        new(anchor, anchor, anchor, new Vector2(x, y), new Vector2(width, height));

    /// <summary>A fixed size centred (x, y) from the parent's centre.</summary>
    public static Placement Center(float x, float y, float width, float height) => At(Anchors.Center, x, y, width, height);

    /// <summary>Spans the parent between two anchors, shrunk by insets (left, bottom, right, top).</summary>
    public static Placement Stretch(Vector2 anchorMin, Vector2 anchorMax, float left = 0f, float bottom = 0f, float right = 0f, float top = 0f)
    {
        // With the pivot in the middle, the insets give the size and the position directly.
        var size = new Vector2(-(left + right), -(bottom + top));
        var position = new Vector2((left - right) / 2f, (bottom - top) / 2f);
        return new Placement(anchorMin, anchorMax, new Vector2(0.5f, 0.5f), position, size);
    }

    /// <summary>The whole parent, shrunk by the same inset on every side.</summary>
    public static Placement Fill(float inset = 0f) => Stretch(Anchors.BottomLeft, Anchors.TopRight, inset, inset, inset, inset);

    /// <summary>
    /// Cell <paramref name="index"/> of a grid filled row by row from the parent's top left, with
    /// <paramref name="columns"/> cells a row, starting <paramref name="origin"/> in from that corner.
    /// </summary>
    public static Placement Grid(int index, int columns, Vector2 cellSize, Vector2 spacing, Vector2 origin = default)
    {
        columns = Math.Max(columns, 1);
        var column = index % columns;
        var row = index / columns;
        var x = origin.X + (column * (cellSize.X + spacing.X));
        var y = -origin.Y - (row * (cellSize.Y + spacing.Y));
        return At(Anchors.TopLeft, x, y, cellSize.X, cellSize.Y);
    }

    /// <summary>Sets the element's anchors, pivot, size and anchored position to this placement.</summary>
    public void ApplyTo(RectTransform rect)
    {
        ArgumentNullException.ThrowIfNull(rect);
        rect.AnchorMin = AnchorMin;
        rect.AnchorMax = AnchorMax;
        rect.Pivot = Pivot;
        rect.SizeDelta = Size;
        rect.AnchoredPosition = Position;
    }
}
