using System.Collections;
using System.Numerics;
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Timing;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>
/// A row shooter that plays its attack before each projectile: "isAttack" on, <see cref="attackInterval"/>
/// seconds of wind-up, the projectile, <see cref="interval"/> seconds, "isAttack" off.
/// </summary>
public class PlantShootAttack : Behaviour, IStartWork
{
    public List<GameObject> bullets = [];
    public Vector3 bulletOffset;
    public float attackInterval;
    public float interval;
    public float cd;
    public float range;
    public PlantGrow? plantGrow;
    public SearchZombie? searchZombie;
    public float timer;
    public Animator? anim;

    /// <summary>Played at each projectile; none is silent.</summary>
    public AudioClip? shootSound;

    private WaitForSeconds? attackWait;
    private WaitForSeconds? intervalWait;

    protected override void Awake()
    {
        Enabled = false;
        plantGrow = GetComponent<PlantGrow>();
        searchZombie = GetComponent<SearchZombie>();
    }

    public void StartWork() => Enabled = true;

    protected override void Update()
    {
        if (timer > 0f)
        {
            timer -= World.Time.DeltaTime;
            return;
        }
        if (plantGrow is null || searchZombie is null || !searchZombie.IsZombieInRange(plantGrow.row, 0f, range))
            return;
        StartCoroutine(Shoot());
        timer = cd;
    }

    private IEnumerator Shoot()
    {
        var p = Transform.Position + bulletOffset;
        attackWait ??= new WaitForSeconds(attackInterval);
        intervalWait ??= new WaitForSeconds(interval);
        for (var i = 0; i < bullets.Count; i++)
        {
            anim?.SetBool("isAttack", true);
            yield return attackWait;
            PlantShoot.Fire(bullets[i], p, plantGrow!.row, shootSound);
            yield return intervalWait;
            anim?.SetBool("isAttack", false);
        }
    }
}
