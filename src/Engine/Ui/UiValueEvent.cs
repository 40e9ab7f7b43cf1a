namespace Lawnguard.Engine.Ui;

/// <summary>A list of handlers taking the new value, called in the order they were added.</summary>
public sealed class UiValueEvent<T>
{
    private readonly List<Action<T>> handlers = [];
    private Action<T>[] snapshot = [];
    private bool dirty;

    public int ListenerCount => handlers.Count;

    public void AddListener(Action<T> handler)
    {
        handlers.Add(handler);
        dirty = true;
    }

    public void RemoveListener(Action<T> handler)
    {
        if (handlers.Remove(handler))
            dirty = true;
    }

    public void RemoveAllListeners()
    {
        handlers.Clear();
        dirty = true;
    }

    /// <summary>Calls every handler; a handler added or removed during the call takes effect next time.</summary>
    public void Invoke(T value)
    {
        if (dirty)
        {
            snapshot = [.. handlers];
            dirty = false;
        }
        foreach (var handler in snapshot)
            handler(value);
    }
}
