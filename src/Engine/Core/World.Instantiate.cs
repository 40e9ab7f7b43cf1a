using System.Numerics;

namespace Lawnguard.Engine.Core;

public sealed partial class World
{
    // One map serves every copy (creation codes run only after it is done), so objects spawned many
    // times a second do not make a dictionary each.
    private readonly Dictionary<EngineObject, EngineObject> cloneMap = new(ReferenceEqualityComparer.Instance);

    /// <summary>Copies a template (or any object tree) into the scene at its own place.</summary>
    public GameObject Instantiate(GameObject template) => Instantiate(template, null, null, null);

    /// <summary>Copies a template into the scene under a parent, keeping the template's local place.</summary>
    public GameObject Instantiate(GameObject template, Transform? parent) => Instantiate(template, null, null, parent);

    /// <summary>Copies a template into the scene at a world position and rotation, optionally under a parent.</summary>
    public GameObject Instantiate(GameObject template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Instantiate(template, (Vector3?)position, rotation, parent);

    /// <summary>
    /// Copies an object tree into the scene: names, tags, active and enabled flags, children and
    /// field values. References to objects inside the copied tree point at the copies; the rest
    /// still point where they did. Creation codes run before this returns.
    /// </summary>
    private GameObject Instantiate(GameObject template, Vector3? position, Quaternion? rotation, Transform? parent)
    {
        ArgumentNullException.ThrowIfNull(template);
        var map = cloneMap.Count == 0 ? cloneMap : new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        GameObject clone;
        try
        {
            clone = CloneTree(template, map);
            foreach (var pair in map)
            {
                if (pair.Value is Component component and not Transform)
                    ObjectCloner.RemapFields(component, map);
            }
        }
        finally
        {
            map.Clear();
        }
        var t = clone.Transform;
        if (parent is not null)
        {
            t.AttachToParentQuiet(parent);
            if (position is null)
            {
                t.LocalPosition = template.Transform.LocalPosition;
                t.LocalRotation = template.Transform.LocalRotation;
            }
        }
        if (position is not null)
            t.Position = position.Value;
        if (rotation is not null)
            t.Rotation = rotation.Value;
        if (BuildingTemplate)
            return clone;
        var first = objects.Count;
        RegisterTree(clone);
        if (clone.activeInHierarchy && suspendAwake == 0)
        {
            for (var i = first; i < objects.Count; i++)
            {
                if (objects[i].activeInHierarchy)
                    AwakeObject(objects[i]);
            }
        }
        return clone;
    }

    private void RegisterTree(GameObject obj)
    {
        obj.isTemplate = false;
        Register(obj);
        foreach (var child in obj.Transform.ChildList)
            RegisterTree(child.GameObject);
    }

    private GameObject CloneTree(GameObject source, Dictionary<EngineObject, EngineObject> map)
    {
        var wasBuilding = BuildingTemplate;
        BuildingTemplate = true;
        GameObject clone;
        try
        {
            clone = new GameObject(source.Name, this, rect: false, attachTransform: false);
        }
        finally
        {
            BuildingTemplate = wasBuilding;
        }
        clone.Tag = source.Tag;
        clone.activeSelf = source.activeSelf;
        clone.SurvivesSceneLoads = false;
        map[source] = clone;
        foreach (var component in source.ComponentList)
        {
            if (component.destroyed)
                continue;
            var copy = component.CloneShallow();
            copy.ResetAfterClone();
            copy.Attach(clone);
            if (copy is Transform t)
            {
                t.ResetHierarchyAfterClone();
                clone.Transform = t;
            }
            else if (copy is Behaviour b)
            {
                b.kind = BehaviourKind.Of(b.GetType());
            }
            clone.ComponentList.Add(copy);
            map[component] = copy;
        }
        foreach (var child in source.Transform.ChildList)
        {
            var childClone = CloneTree(child.GameObject, map);
            clone.Transform.AttachClonedChild(childClone.Transform);
        }
        return clone;
    }
}
