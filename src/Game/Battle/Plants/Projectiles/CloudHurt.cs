using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Battle.Plants.Projectiles;

/// <summary>
/// The one hurt of a fume or gloom cloud, in its first frame: the zombies it reaches are collected
/// into a list it keeps (zombies that die leave their row lists while it walks), and a copy made with
/// Instantiate goes after its time while one of the effect pool goes back to the pool.
/// </summary>
internal sealed class CloudHurt
{
    private bool done;

    /// <summary>The zombies caught this time, filled by the cloud's search.</summary>
    public List<GameObject> Caught { get; } = [];

    /// <summary>Shown (again): the next frame hurts, and its picture plays from the start.</summary>
    public void Rearm(GameObject cloud)
    {
        done = false;
        cloud.GetComponentInChildren<Animator>()?.Rebind();
    }

    /// <summary>True once, in the cloud's first frame; a copy not kept by the pool is then set to go after <paramref name="seconds"/>.</summary>
    public bool Due(GameObject cloud, float seconds)
    {
        if (done)
            return false;
        done = true;
        if (cloud.GetComponent<PooledEffect>() is null)
            cloud.World.Destroy(cloud, seconds);
        return true;
    }

    public void Hit(int atk)
    {
        foreach (var zombie in Caught)
        {
            if (zombie.IsAlive())
                zombie.GetComponent<ZombieHealthy>()?.Damage(atk);
        }
        Caught.Clear();
    }
}
