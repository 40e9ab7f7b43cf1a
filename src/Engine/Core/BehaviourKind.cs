/*
 * Caches, per behaviour type, which of the three repeating steps it overrides, so a caller can
 * skip those left as the empty base methods.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Lawnguard.Engine.Core;

/// <summary>Which steps a behaviour type overrides, worked out once per type.</summary>
internal sealed class BehaviourKind
{
    private static readonly ConcurrentDictionary<Type, BehaviourKind> Kinds = new();

    public bool HasUpdate { get; private init; }

    public bool HasFixedUpdate { get; private init; }

    public bool HasLateUpdate { get; private init; }

    public static BehaviourKind Of(Type type) => Kinds.GetOrAdd(type, Create);

    private static BehaviourKind Create(Type type) => new()
    {
        HasUpdate = Overrides(type, nameof(Behaviour.Update)),
        HasFixedUpdate = Overrides(type, nameof(Behaviour.FixedUpdate)),
        HasLateUpdate = Overrides(type, nameof(Behaviour.LateUpdate)),
    };

    private static bool Overrides(Type type, string name)
    {
        // The steps are protected internal, hence NonPublic; the empty parameter list keeps
        // overloads with parameters from matching. The most derived version is found, so an
        // override inherited from an intermediate class counts too.
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return method is not null && method.DeclaringType != typeof(Behaviour);
    }
}
