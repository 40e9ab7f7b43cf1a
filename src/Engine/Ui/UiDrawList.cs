namespace Lawnguard.Engine.Ui;

/// <summary>
/// The interface's drawing for one frame, back to front. Filled by
/// <see cref="UiSystem.BuildDrawList"/>; reused from frame to frame so a steady screen allocates nothing.
/// </summary>
public sealed class UiDrawList
{
    private UiDrawItem[] items = new UiDrawItem[64];

    public int Count { get; private set; }

    public ref readonly UiDrawItem this[int index]
    {
        get
        {
            if ((uint)index >= (uint)Count)
                throw new ArgumentOutOfRangeException(nameof(index));
            return ref items[index];
        }
    }

    public ReadOnlySpan<UiDrawItem> Items => items.AsSpan(0, Count);

    public void Clear() => Count = 0;

    public void Add(in UiDrawItem item)
    {
        if (Count == items.Length)
            Array.Resize(ref items, items.Length * 2);
        items[Count++] = item;
    }
}
