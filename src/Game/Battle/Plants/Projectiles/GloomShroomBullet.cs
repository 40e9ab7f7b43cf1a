using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Battle.Plants.Projectiles;

/// <summary>
/// Hurts every zombie within <see cref="attackRadius"/>, once, then lingers as a picture for
/// <see cref="destroyTime"/> seconds. One shown again by the effect pool hurts again.
/// </summary>
public class GloomShroomBullet : Behaviour
{
    public int atk;
    public float attackRadius;
    public float destroyTime;
    public SearchZombie? searchZombie;

    private readonly CloudHurt hurt = new();

    protected override void Awake() => searchZombie = GetComponent<SearchZombie>();

    protected override void OnEnable() => hurt.Rearm(GameObject);

    protected override void Update()
    {
        if (!hurt.Due(GameObject, destroyTime) || searchZombie is null)
            return;
        searchZombie.SearchZombiesInRange(attackRadius, hurt.Caught);
        hurt.Hit(atk);
    }
}
