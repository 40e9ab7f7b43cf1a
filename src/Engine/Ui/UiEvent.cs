namespace Lawnguard.Engine.Ui;

/// <summary>A list of parameterless handlers called in the order they were added.</summary>
public sealed class UiEvent
{
    private readonly List<Action> handlers = [];
    private Action[] snapshot = [];
    private bool dirty;

    public int ListenerCount => handlers.Count;

    public void AddListener(Action handler)
    {
        handlers.Add(handler);
        dirty = true;
    }

    public void RemoveListener(Action handler)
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
    public void Invoke()
    {
        if (dirty)
        {
            snapshot = [.. handlers];
            dirty = false;
        }
        foreach (var handler in snapshot)
            handler();
    }
}
