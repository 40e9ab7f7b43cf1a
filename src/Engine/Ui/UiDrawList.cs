namespace Lawnguard.Engine.Ui;

/// <summary>
/// The interface's drawing for one frame, back to front. Filled by
/// <see cref="UiSystem.BuildDrawList"/>; reused from frame to frame so a steady screen allocates nothing.
/// </summary>
public sealed class UiDrawList
{
    private UiDrawItem[] items = new UiDrawItem[64];

    /// <summary>How many items this frame holds.</summary>
    public int Count { get; private set; }

    /// <summary>The item at an index, by reference (nothing is copied).</summary>
    public ref readonly UiDrawItem this[int index]
    {
        get
        {
            if ((uint)index >= (uint)Count)
                throw new ArgumentOutOfRangeException(nameof(index));
            return ref items[index];
        }
    }

    /// <summary>This frame's items, back to front.</summary>
    public ReadOnlySpan<UiDrawItem> Items => items.AsSpan(0, Count);

    /// <summary>Empties the list, keeping its storage.</summary>
    public void Clear() => Count = 0;

    /// <summary>Appends an item; the storage doubles when full.</summary>
    public void Add(in UiDrawItem item)
    {
        if (Count == items.Length)
            Array.Resize(ref items, items.Length * 2);
        items[Count++] = item;
    }
}
