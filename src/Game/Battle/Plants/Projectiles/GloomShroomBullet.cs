using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Battle.Plants.Projectiles;

/// <summary>Hurts every zombie within <see cref="attackRadius"/>, once, then lingers as a picture.</summary>
public class GloomShroomBullet : Behaviour
{
    public int atk;
    public float attackRadius;
    public float destroyTime;
    public SearchZombie? searchZombie;

    private bool done;

    protected override void Awake() => searchZombie = GetComponent<SearchZombie>();

    protected override void Update()
    {
        if (done)
            return;
        done = true;
        if (searchZombie is not null)
        {
            foreach (var zombie in searchZombie.SearchZombiesInRange(attackRadius))
                zombie.GetComponent<ZombieHealthy>()?.Damage(atk);
        }
        Destroy(GameObject, destroyTime);
    }
}
