using System.Numerics;
using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Plants.Projectiles;

/// <summary>
/// Short-lived pictures (hit splats) shown many times a second on a busy lawn: each copy is hidden
/// when its time is up and shown again for the next hit, instead of being made and destroyed.
/// To everything else it looks like a fresh copy that goes after its time.
/// </summary>
public sealed class EffectPool
{
    private readonly World world;
    private readonly Dictionary<GameObject, Stack<GameObject>> idle = [];

    private EffectPool(World world) => this.world = world;

    public static EffectPool Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var pool = world.GetService<EffectPool>();
        if (pool is null)
        {
            pool = new EffectPool(world);
            world.SetService(pool);
        }
        return pool;
    }

    /// <summary>A copy of <paramref name="template"/> at <paramref name="position"/> for <paramref name="seconds"/>.</summary>
    public GameObject Show(GameObject template, Vector3 position, float seconds)
    {
        ArgumentNullException.ThrowIfNull(template);
        if (!idle.TryGetValue(template, out var stack))
        {
            stack = new Stack<GameObject>();
            idle[template] = stack;
        }
        GameObject? copy = null;
        // Copies die with their scene; skip those.
        while (stack.Count > 0 && copy is null)
        {
            var candidate = stack.Pop();
            if (candidate.IsAlive())
                copy = candidate;
        }
        if (copy is null)
        {
            copy = world.Instantiate(template, position, Quaternion.Identity);
            var timer = copy.AddComponent<PooledEffect>();
            timer.home = stack;
            timer.remaining = seconds;
            return copy;
        }
        copy.Transform.Position = position;
        copy.GetComponent<PooledEffect>()!.remaining = seconds;
        copy.SetActive(true);
        return copy;
    }
}
