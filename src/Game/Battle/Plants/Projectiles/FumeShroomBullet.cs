using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Battle.Plants.Projectiles;

/// <summary>Hurts every zombie of its row within half of <see cref="attackLength"/> either side, once, then lingers as a picture.</summary>
public class FumeShroomBullet : Behaviour
{
    public int atk;
    public float attackLength;
    public float destroyTime;
    public int row;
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
            // A snapshot: zombies that die leave the row list while we walk it.
            foreach (var zombie in searchZombie.SearchZombiesInRange(row, -attackLength / 2f, attackLength / 2f))
                zombie.GetComponent<ZombieHealthy>()?.Damage(atk);
        }
        Destroy(GameObject, destroyTime);
    }
}
