using Lawnguard.Engine.Diagnostics;

namespace Lawnguard.Engine.Core;

/// <summary>A part attached to a <see cref="Core.GameObject"/>.</summary>
public abstract class Component : EngineObject
{
    private GameObject? owner;

    /// <summary>The object this component is on; throws before it is attached.</summary>
    public GameObject GameObject => owner ?? throw new InvalidOperationException("Component is not attached to an object.");

    /// <summary>The transform of the component's object.</summary>
    public Transform Transform => GameObject.Transform;

    /// <summary>The world the component's object lives in.</summary>
    public World World => GameObject.World;

    /// <summary>The object's name (setting it renames the object).</summary>
    public string Name
    {
        get => GameObject.Name;
        set => GameObject.Name = value;
    }

    /// <summary>The object's tag (setting it retags the object).</summary>
    public string Tag
    {
        get => GameObject.Tag;
        set => GameObject.Tag = value;
    }

    /// <summary>The world's log, for messages about this component.</summary>
    protected Logger Log => World.Log;

    internal bool HasOwner => owner is not null;

    internal void Attach(GameObject gameObject) => owner = gameObject;

    /// <summary>Whether the object carries <paramref name="tag"/>.</summary>
    public bool CompareTag(string tag) => GameObject.Tag == tag;

    /// <summary>
    /// The first live component of the object that is a <typeparamref name="T"/> (subclasses and interfaces match),
    /// or null.
    /// </summary>
    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    /// <summary>The first match on the object or its descendants, depth first; inactive ones only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>The first match on the object or its ancestors, nearest first.</summary>
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    /// <summary>Adds a new component to the object; its creation code runs at once when the object is active.</summary>
    public T AddComponent<T>() where T : Component, new() => GameObject.AddComponent<T>();

    /// <summary>Copies a component for a template instance; the world resets the engine's own state.</summary>
    internal Component CloneShallow() => (Component)MemberwiseClone();

    internal virtual void ResetAfterClone() => owner = null;
}
