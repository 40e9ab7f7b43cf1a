namespace Lawnguard.Engine.Drawing;

/// <summary>Something drawn in an order: higher numbers are drawn later, on top.</summary>
public interface ISortingOrder
{
    int SortingOrder { get; }
}
