namespace Lawnguard.Engine.Drawing;

/// <summary>Something drawn in an order: higher numbers are drawn later, on top.</summary>
public interface ISortingOrder
{
    /// <summary>The drawing order: higher is on top, and wins pointer and overlap queries among colliders.</summary>
    int SortingOrder { get; }
}
