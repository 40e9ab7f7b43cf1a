namespace Lawnguard.Engine.Core;

/// <summary>
/// The members an engine system steps, in the order they joined. Leaving leaves a hole that
/// <see cref="Compact"/> closes after the pass, so members may join and leave while the list is
/// walked by index, and neither costs a search.
/// </summary>
internal sealed class SlotList<T>
    where T : class, ISlotted
{
    private readonly List<T?> items = [];
    private bool hasGaps;

    /// <summary>Slots to walk, holes included (they read null).</summary>
    public int Count => items.Count;

    public int LiveCount
    {
        get
        {
            var n = 0;
            foreach (var item in items)
            {
                if (item is not null)
                    n++;
            }
            return n;
        }
    }

    public T? this[int index] => items[index];

    public void Add(T item)
    {
        if (item.Slot >= 0)
            return;
        item.Slot = items.Count;
        items.Add(item);
    }

    public void Remove(T item)
    {
        var slot = item.Slot;
        if (slot < 0 || slot >= items.Count || !ReferenceEquals(items[slot], item))
            return;
        items[slot] = null;
        item.Slot = -1;
        hasGaps = true;
    }

    /// <summary>Closes the holes, keeping the order; costs nothing when nobody left.</summary>
    public void Compact()
    {
        if (!hasGaps)
            return;
        var write = 0;
        for (var read = 0; read < items.Count; read++)
        {
            var item = items[read];
            if (item is null)
                continue;
            item.Slot = write;
            items[write++] = item;
        }
        items.RemoveRange(write, items.Count - write);
        hasGaps = false;
    }
}
