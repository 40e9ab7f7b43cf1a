using System.Numerics;

namespace Lawnguard.Engine.Core;

/// <summary>
/// A thing in a scene: a name, a tag, an active flag, a transform and an ordered list of
/// components. Created in <see cref="World.Current"/> unless a world is given.
/// </summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> components = [];
    internal bool activeSelf = true;
    internal bool activeInHierarchy;
    internal bool isTemplate;
    internal bool registered;

    public GameObject(string name = "GameObject", World? world = null)
        : this(name, world ?? World.Current, rect: false)
    {
    }

    internal GameObject(string name, World world, bool rect, bool attachTransform = true)
    {
        Name = name;
        World = world;
        if (attachTransform)
        {
            Transform = rect ? new RectTransform() : new Transform();
            Transform.Attach(this);
            components.Add(Transform);
        }
        else
        {
            Transform = null!;
        }
        world.OnObjectCreated(this);
    }

    /// <summary>An object for a user-interface canvas: its transform is a rectangle transform.</summary>
    public static GameObject CreateUi(string name, World? world = null) => new(name, world ?? World.Current, rect: true);

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    public World World { get; }

    public Transform Transform { get; internal set; }

    public RectTransform? RectTransform => Transform as RectTransform;

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeInHierarchy && !destroyed;

    /// <summary>Part of a template: never in finds, never stepped.</summary>
    public bool IsTemplate => isTemplate;

    /// <summary>Survives scene loads (set on a root object).</summary>
    public bool SurvivesSceneLoads { get; set; }

    internal List<Component> ComponentList => components;

    public int ComponentCount => components.Count;

    public Component GetComponentAt(int index) => components[index];

    public void SetActive(bool value) => World.SetActive(this, value);

    public bool CompareTag(string tag) => Tag == tag;

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        World.AttachComponent(this, component);
        return component;
    }

    public Component AddComponent(Type type)
    {
        var component = (Component)(Activator.CreateInstance(type)
            ?? throw new InvalidOperationException("Cannot create " + type.Name));
        World.AttachComponent(this, component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.destroyed)
                return match;
        }
        return null;
    }

    public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? result) where T : class
    {
        result = GetComponent<T>();
        return result is not null;
    }

    /// <summary>Adds every matching component to <paramref name="results"/> (cleared first).</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        foreach (var component in components)
        {
            if (component is T match && !component.destroyed)
                results.Add(match);
        }
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return [.. list];
    }

    /// <summary>Depth first, the object itself first; inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && !isTemplate)
            return null;
        var own = GetComponent<T>();
        if (own is not null)
            return own;
        foreach (var child in Transform.ChildList)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        results.Clear();
        CollectInChildren(results, includeInactive);
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return [.. list];
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>
    /// Delivers a typed message to every component of this object that implements
    /// <typeparamref name="T"/>, switched-off ones included, in component order.
    /// </summary>
    public void SendMessage<T>(Action<T> call) where T : class
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T target && !components[i].destroyed)
                World.Guard(call, target, this);
        }
    }

    /// <summary>The same message to this object and all its descendants.</summary>
    public void BroadcastMessage<T>(Action<T> call) where T : class
    {
        SendMessage(call);
        var children = Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
            children[i].GameObject.BroadcastMessage(call);
    }

    public static GameObject? Find(string name) => World.Current.Find(name);

    public static GameObject? FindWithTag(string tag) => World.Current.FindWithTag(tag);

    public static GameObject[] FindGameObjectsWithTag(string tag) => World.Current.FindAllWithTag(tag);

    public static GameObject Instantiate(GameObject template, Vector3 position, Quaternion rotation) =>
        template.World.Instantiate(template, position, rotation, null);

    public override string ToString() => Name;

    private void CollectInChildren<T>(List<T> results, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && !isTemplate)
            return;
        foreach (var component in components)
        {
            if (component is T match && !component.destroyed)
                results.Add(match);
        }
        foreach (var child in Transform.ChildList)
            child.GameObject.CollectInChildren(results, includeInactive);
    }
}
