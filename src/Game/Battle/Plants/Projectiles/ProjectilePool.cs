using System.Numerics;
using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Plants.Projectiles;

/// <summary>
/// Peas and stars fired many times a second on a full lawn: one that is gone (hit, off screen or
/// converted) is switched off and fired again later instead of a new copy being made. To the rest
/// of the game a fired one looks like a fresh copy of its template. Other templates are copied.
/// </summary>
public sealed class ProjectilePool
{
    private readonly World world;
    private readonly Dictionary<GameObject, Queue<Bullet>> idle = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<GameObject, Queue<StartBullet>> idleStars = new(ReferenceEqualityComparer.Instance);

    private ProjectilePool(World world) => this.world = world;

    public static ProjectilePool Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var pool = world.GetService<ProjectilePool>();
        if (pool is null)
        {
            pool = new ProjectilePool(world);
            world.SetService(pool);
        }
        return pool;
    }

    /// <summary>A copy of <paramref name="template"/> at <paramref name="position"/>, unturned, in no row yet.</summary>
    public GameObject Take(GameObject template, Vector3 position)
    {
        ArgumentNullException.ThrowIfNull(template);
        if (template.GetComponent<Bullet>() is { } settings)
            return Take(idle, template, settings, position);
        if (template.GetComponent<StartBullet>() is { } star)
            return Take(idleStars, template, star, position);
        return world.Instantiate(template, position, Quaternion.Identity);
    }

    private GameObject Take<T>(Dictionary<GameObject, Queue<T>> idleByTemplate, GameObject template, T settings, Vector3 position)
        where T : Behaviour, IPooledProjectile<T>
    {
        if (!idleByTemplate.TryGetValue(template, out var queue))
        {
            queue = new Queue<T>();
            idleByTemplate[template] = queue;
        }
        var frame = world.Time.FrameCount;
        while (queue.Count > 0)
        {
            var oldest = queue.Peek();
            // Copies die with their scene; skip those.
            if (!oldest.IsAlive() || !oldest.GameObject.IsAlive())
            {
                queue.Dequeue();
                continue;
            }
            // One gone this frame would still be in the world as a destroyed copy: not yet.
            if (oldest.ReleasedFrame == frame)
                break;
            queue.Dequeue();
            oldest.Rearm(settings, position, frame);
            return oldest.GameObject;
        }
        var copy = world.Instantiate(template, position, Quaternion.Identity);
        copy.GetComponent<T>()!.Home = queue;
        return copy;
    }
}
