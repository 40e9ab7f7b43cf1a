using System.Numerics;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Plants.Projectiles;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>Shoots forward and backward along its row, each way on its own cool-down.</summary>
public class SplitCorn : Behaviour, IStartWork
{
    public GameObject? bullet;
    public Vector3 rightOffset;
    public Vector3 leftOffset;
    public float cd;
    public float range;
    public PlantGrow? plantGrow;
    public SearchZombie? searchZombie;
    public float rightTimer;
    public float leftTimer;

    /// <summary>Played at each projectile; none is silent.</summary>
    public AudioClip? shootSound;

    protected override void Awake()
    {
        Enabled = false;
        plantGrow = GetComponent<PlantGrow>();
        searchZombie = GetComponent<SearchZombie>();
    }

    public void StartWork() => Enabled = true;

    protected override void Update()
    {
        if (plantGrow is null || searchZombie is null || bullet is null)
            return;
        var row = plantGrow.row;
        var dt = World.Time.DeltaTime;
        if (rightTimer > 0f)
        {
            rightTimer -= dt;
        }
        else if (searchZombie.IsZombieInRange(row, 0f, range))
        {
            PlantShoot.Fire(bullet, Transform.Position + rightOffset, row, shootSound);
            rightTimer = cd;
        }

        if (leftTimer > 0f)
        {
            leftTimer -= dt;
        }
        else if (searchZombie.IsZombieInRange(row, -range, 0f))
        {
            var copy = PlantShoot.Fire(bullet, Transform.Position + leftOffset, row, shootSound);
            copy.GetComponent<Bullet>()?.Reverse();
            leftTimer = cd;
        }
    }
}
