using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Battle.Plants.Projectiles;

/// <summary>
/// Hurts every zombie of its row within half of <see cref="attackLength"/> either side, once, then
/// lingers as a picture for <see cref="destroyTime"/> seconds. One shown again by the effect pool
/// hurts again, as a fresh copy would.
/// </summary>
public class FumeShroomBullet : Behaviour
{
    public int atk;
    public float attackLength;
    public float destroyTime;
    public int row;
    public SearchZombie? searchZombie;

    private readonly CloudHurt hurt = new();

    protected override void Awake() => searchZombie = GetComponent<SearchZombie>();

    protected override void OnEnable() => hurt.Rearm(GameObject);

    protected override void Update()
    {
        if (!hurt.Due(GameObject, destroyTime) || searchZombie is null)
            return;
        searchZombie.SearchZombiesInRange(row, -attackLength / 2f, attackLength / 2f, hurt.Caught);
        hurt.Hit(atk);
    }
}
