/*
 * Rewrites the reference fields of an already copied component in place, using a map from template
 * objects and components to their copies. RemapFields takes the type's cached field list from
 * PlanFor and passes each value through Remap, which returns a replacement or the same reference.
 * Fill the map before the call: a target missing from it keeps its old reference.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Lawnguard.Engine.Core;

/// <summary>
/// Fixes up a copied component's fields: references into the copied tree move to the copies, and
/// lists and arrays are copied so a copy never shares a mutable collection with its template.
/// Other reference fields (sprites, clips, definitions) are shared, as they are data.
/// </summary>
internal static class ObjectCloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Plans = new();

    public static void RemapFields(Component component, Dictionary<EngineObject, EngineObject> map)
    {
        foreach (var field in PlanFor(component.GetType()))
        {
            var value = field.GetValue(component);
            if (value is null)
                continue;
            var replaced = Remap(value, map);
            // Arrays and lists come back as new instances, so they are stored even when no element
            // was remapped.
            if (!ReferenceEquals(replaced, value))
                field.SetValue(component, replaced);
        }
    }

    private static object Remap(object value, Dictionary<EngineObject, EngineObject> map)
    {
        switch (value)
        {
            case EngineObject obj:
                return map.TryGetValue(obj, out var mapped) ? mapped : obj;
            case Array array:
            {
                var copy = (Array)array.Clone();
                // Value elements cannot be engine objects, so Clone is enough for them. In a
                // reference array [a, x] where only a is mapped, to b, the copy becomes [b, x].
                if (!array.GetType().GetElementType()!.IsValueType)
                {
                    for (var i = 0; i < copy.Length; i++)
                    {
                        var item = copy.GetValue(i);
                        if (item is EngineObject e && map.TryGetValue(e, out var m))
                            copy.SetValue(m, i);
                    }
                }
                return copy;
            }
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                var copy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list)
                    copy.Add(item is EngineObject e && map.TryGetValue(e, out var m) ? m : item);
                return copy;
            }
            default:
                return value;
        }
    }

    private static FieldInfo[] PlanFor(Type type) => Plans.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        // GetFields on a derived type omits its bases' private fields, so each level is read
        // separately, with DeclaredOnly to avoid listing a field twice. Stopping at Behaviour or
        // Component keeps engine state such as owner and kind out of the remap.
        for (var current = t; current is not null && current != typeof(Behaviour) && current != typeof(Component); current = current.BaseType)
        {
            foreach (var f in current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!f.FieldType.IsValueType && !typeof(Delegate).IsAssignableFrom(f.FieldType))
                    fields.Add(f);
            }
        }
        return [.. fields];
    });
}
