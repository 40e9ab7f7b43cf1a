namespace Lawnguard.Engine.Ui;

/// <summary>A list of handlers taking the new value, called in the order they were added.</summary>
public sealed class UiValueEvent<T>
{
    private readonly List<Action<T>> handlers = [];
    private Action<T>[] snapshot = [];
    private bool dirty;

    /// <summary>How many handlers are added.</summary>
    public int ListenerCount => handlers.Count;

    /// <summary>A separate event with the same handlers, for a template's copy.</summary>
    internal UiValueEvent<T> Copy()
    {
        var copy = new UiValueEvent<T>();
        copy.handlers.AddRange(handlers);
        copy.dirty = true;
        return copy;
    }

    /// <summary>Adds a handler, called after those added before it.</summary>
    public void AddListener(Action<T> handler)
    {
        handlers.Add(handler);
        dirty = true;
    }

    /// <summary>Removes the first entry of a handler, if it is there.</summary>
    public void RemoveListener(Action<T> handler)
    {
        if (handlers.Remove(handler))
            dirty = true;
    }

    /// <summary>Removes every handler.</summary>
    public void RemoveAllListeners()
    {
        handlers.Clear();
        dirty = true;
    }

    /// <summary>Calls every handler; a handler added or removed during the call takes effect next time. One that throws does not stop the others; the first exception is rethrown after them all.</summary>
    public void Invoke(T value)
    {
        if (dirty)
        {
            snapshot = [.. handlers];
            dirty = false;
        }
        System.Runtime.ExceptionServices.ExceptionDispatchInfo? first = null;
        foreach (var handler in snapshot)
        {
            try
            {
                handler(value);
            }
            catch (Exception ex)
            {
                first ??= System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(ex);
            }
        }
        // Every handler runs; the first failure then goes on to whoever logs it.
        first?.Throw();
    }
}
