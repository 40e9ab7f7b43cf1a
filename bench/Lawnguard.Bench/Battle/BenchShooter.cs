/*
 * Fires one pea at a time down a plant's row once the cool-down has run out and a zombie is in
 * range. Awake looks up the neighbours and leaves the component disabled, so Update does nothing
 * until StartWork enables it.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.Zombies;
using Lawnguard.Game.Battle.Zombies.Templates;

namespace Lawnguard.Bench.Battle;

/// <summary>A stand-in pea shooter for the benchmark: a cool-down, a row test every frame, one pea a shot.</summary>
internal sealed class BenchShooter : Behaviour, IStartWork
{
    public float cd = 1.4f;
    public float range = 9f;

    public static int Shots;

    private float timer;
    private GameObject? bullet;
    private SearchZombie? search;
    private PlantGrow? grow;

    protected override void Awake()
    {
        Enabled = false;
        search = GetComponent<SearchZombie>();
        grow = GetComponent<PlantGrow>();
        bullet = World.Templates.Get(ProjectileTemplates.Pea);
        // Plants placed one by one never fire in step.
        timer = BattleRandom.Of(World).Range(0f, cd);
    }

    public void StartWork() => Enabled = true;

    protected override void Update()
    {
        if (timer > 0f)
        {
            // The frame that brings the timer to zero or below still returns, so the row is tested
            // from the next frame on.
            timer -= World.Time.DeltaTime;
            return;
        }
        if (search is null || grow is null || bullet is null || !search.IsZombieInRange(grow.row, 0f, range))
            return;
        var pea = Instantiate(bullet, Transform.Position + new Vector3(0.3f, 0.25f, 0f), Quaternion.Identity);
        // The pea takes the shooter's row from PlantGrow, read at each shot.
        pea.GetComponent<Bullet>()!.row = grow.row;
        timer = cd;
        Shots++;
    }
}
