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

    /// <summary>
    /// Makes an empty object with a transform in <paramref name="world"/> (the current world when null).
    /// </summary>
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

    /// <summary>The name finds, paths and logs use; not unique.</summary>
    public string Name { get; set; }

    /// <summary>A label for <see cref="World.FindWithTag"/> and tag checks.</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>The world the object was made in; it never moves to another.</summary>
    public World World { get; }

    /// <summary>Its place in the hierarchy; every object has exactly one.</summary>
    public Transform Transform { get; internal set; }

    /// <summary>The transform as a rectangle transform, for interface objects; null otherwise.</summary>
    public RectTransform? RectTransform => Transform as RectTransform;

    /// <summary>Its own active flag, whatever its parents are.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself and under active parents, and not destroyed: only then is it stepped and found.</summary>
    public bool ActiveInHierarchy => activeInHierarchy && !destroyed;

    /// <summary>Part of a template: never in finds, never stepped.</summary>
    public bool IsTemplate => isTemplate;

    /// <summary>Survives scene loads (set on a root object).</summary>
    public bool SurvivesSceneLoads { get; set; }

    internal List<Component> ComponentList => components;

    /// <summary>How many components it has, its transform included.</summary>
    public int ComponentCount => components.Count;

    /// <summary>The component at an index, in the order they were added (the transform first).</summary>
    public Component GetComponentAt(int index) => components[index];

    /// <summary>Switches the object (and so its subtree) on or off; creation and disable codes run at once.</summary>
    public void SetActive(bool value) => World.SetActive(this, value);

    /// <summary>Whether it carries <paramref name="tag"/>.</summary>
    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>
    /// Adds a new component; its creation code runs at once when the object is active (later during a scene build).
    /// </summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        World.AttachComponent(this, component);
        return component;
    }

    /// <summary>Adds a new component of a type known only at run time.</summary>
    public Component AddComponent(Type type)
    {
        var component = (Component)(Activator.CreateInstance(type)
            ?? throw new InvalidOperationException("Cannot create " + type.Name));
        World.AttachComponent(this, component);
        return component;
    }

    /// <summary>
    /// The first live component that is a <typeparamref name="T"/> (subclasses and interfaces match), or null.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.destroyed)
                return match;
        }
        return null;
    }

    /// <summary>The first live <typeparamref name="T"/>, and whether there was one.</summary>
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

    /// <summary>
    /// Every live <typeparamref name="T"/> of the object, in component order (allocates: not for frame steps).
    /// </summary>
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

    /// <summary>
    /// Fills <paramref name="results"/> (cleared first) with matches on the object and its descendants, depth first.
    /// </summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        results.Clear();
        CollectInChildren(results, includeInactive);
    }

    /// <summary>Every match on the object and its descendants, depth first (allocates: not for frame steps).</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return [.. list];
    }

    /// <summary>The first match on the object or its ancestors, nearest first, active or not.</summary>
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

    /// <summary>The first active object of the name in the current world, in creation order.</summary>
    public static GameObject? Find(string name) => World.Current.Find(name);

    /// <summary>The first active object with the tag in the current world.</summary>
    public static GameObject? FindWithTag(string tag) => World.Current.FindWithTag(tag);

    /// <summary>Every active object with the tag in the current world.</summary>
    public static GameObject[] FindGameObjectsWithTag(string tag) => World.Current.FindAllWithTag(tag);

    /// <summary>Copies a template into its world at a position and rotation.</summary>
    public static GameObject Instantiate(GameObject template, Vector3 position, Quaternion rotation) =>
        template.World.Instantiate(template, position, rotation, null);

    /// <summary>The object's name, for logs and test messages.</summary>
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
