using Lawnguard.Engine.Diagnostics;

namespace Lawnguard.Engine.Core;

/// <summary>A part attached to a <see cref="Core.GameObject"/>.</summary>
public abstract class Component : EngineObject
{
    private GameObject? owner;

    public GameObject GameObject => owner ?? throw new InvalidOperationException("Component is not attached to an object.");

    public Transform Transform => GameObject.Transform;

    public World World => GameObject.World;

    public string Name
    {
        get => GameObject.Name;
        set => GameObject.Name = value;
    }

    public string Tag
    {
        get => GameObject.Tag;
        set => GameObject.Tag = value;
    }

    protected Logger Log => World.Log;

    internal bool HasOwner => owner is not null;

    internal void Attach(GameObject gameObject) => owner = gameObject;

    public bool CompareTag(string tag) => GameObject.Tag == tag;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    public T AddComponent<T>() where T : Component, new() => GameObject.AddComponent<T>();

    /// <summary>Copies a component for a template instance; the world resets the engine's own state.</summary>
    internal Component CloneShallow() => (Component)MemberwiseClone();

    internal virtual void ResetAfterClone() => owner = null;
}
