/*
 * Shoots peas down its plant's row for lawn tests. Awake disables it and looks up its helpers,
 * StartWork enables it, and Update then alternates between waiting and searching for a target.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.Plants.Projectiles;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Tests.Battle.Zombies;

/// <summary>A test shooter: every <see cref="cd"/> seconds, a pea down its row when a zombie is ahead.</summary>
internal sealed class StandInShooter : Behaviour, IStartWork
{
    public float cd = 1.4f;
    public float range = 9f;
    public GameObject? bullet;

    private float timer;
    private SearchZombie? search;
    private PlantGrow? grow;

    protected override void Awake()
    {
        Enabled = false;
        search = GetComponent<SearchZombie>();
        grow = GetComponent<PlantGrow>();
        bullet = World.Templates.Get(ProjectileTemplates.Pea);
    }

    public void StartWork() => Enabled = true;

    protected override void Update()
    {
        // The frame that brings the timer to zero or below still returns, so the shot comes on a
        // later one. With no zombie in range the timer stays spent, and the next to appear is shot
        // at without delay.
        if (timer > 0f)
        {
            timer -= World.Time.DeltaTime;
            return;
        }
        if (search is null || grow is null || bullet is null || !search.IsZombieInRange(grow.row, 0f, range))
            return;
        var pea = Instantiate(bullet, Transform.Position + new Vector3(0.3f, 0.25f, 0f), Quaternion.Identity);
        // The row is set on each copy, since the shared template cannot know which row its shooter
        // is in.
        pea.GetComponent<Bullet>()!.row = grow.row;
        timer = cd;
    }
}
