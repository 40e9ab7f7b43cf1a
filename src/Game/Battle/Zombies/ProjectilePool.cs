using System.Numerics;
using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Zombies;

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
        var settings = template.GetComponent<Bullet>();
        if (settings is null)
            return template.GetComponent<StartBullet>() is { } star ? TakeStar(template, star, position) : world.Instantiate(template, position, Quaternion.Identity);
        if (!idle.TryGetValue(template, out var queue))
        {
            queue = new Queue<Bullet>();
            idle[template] = queue;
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
            if (oldest.releasedFrame == frame)
                break;
            queue.Dequeue();
            oldest.Rearm(settings, position, frame);
            return oldest.GameObject;
        }
        var copy = world.Instantiate(template, position, Quaternion.Identity);
        copy.GetComponent<Bullet>()!.home = queue;
        return copy;
    }

    private GameObject TakeStar(GameObject template, StartBullet settings, Vector3 position)
    {
        if (!idleStars.TryGetValue(template, out var queue))
        {
            queue = new Queue<StartBullet>();
            idleStars[template] = queue;
        }
        var frame = world.Time.FrameCount;
        while (queue.Count > 0)
        {
            var oldest = queue.Peek();
            if (!oldest.IsAlive() || !oldest.GameObject.IsAlive())
            {
                queue.Dequeue();
                continue;
            }
            if (oldest.releasedFrame == frame)
                break;
            queue.Dequeue();
            oldest.Rearm(settings, position, frame);
            return oldest.GameObject;
        }
        var copy = world.Instantiate(template, position, Quaternion.Identity);
        copy.GetComponent<StartBullet>()!.home = queue;
        return copy;
    }
}
