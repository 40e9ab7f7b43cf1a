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

    // The round under way: the projectile being fired (-1 for none) and where the round started.
    private int shotNext = -1;
    private Vector3 shotFrom;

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
        if (shotNext < 0 && attackInterval >= PlantShoot.MinCallInterval && interval >= PlantShoot.MinCallInterval)
            StartShots();
        else
            StartCoroutine(Shoot());    // the last round is still going: this one runs beside it
        timer = cd;
    }

    /// <summary>A round still going ends when its object is switched off, as a sequence would.</summary>
    protected override void OnDisable()
    {
        if (shotNext < 0 || GameObject.ActiveInHierarchy)
            return;
        CancelInvoke(nameof(Release));
        CancelInvoke(nameof(Settle));
        shotNext = -1;
    }

    // Rounds run on delayed calls, which are reused, rather than a sequence each.
    private void StartShots()
    {
        shotFrom = Transform.Position + bulletOffset;
        shotNext = 0;
        WindUp();
    }

    private void WindUp()
    {
        if (shotNext >= bullets.Count)
        {
            shotNext = -1;
            return;
        }
        anim?.SetBool("isAttack", true);
        Invoke(nameof(Release), attackInterval);
    }

    private void Release()
    {
        if (shotNext < 0 || shotNext >= bullets.Count)
        {
            shotNext = -1;
            return;
        }
        PlantShoot.Fire(bullets[shotNext], shotFrom, plantGrow!.row, shootSound);
        Invoke(nameof(Settle), interval);
    }

    private void Settle()
    {
        if (shotNext < 0)
            return;
        anim?.SetBool("isAttack", false);
        shotNext++;
        WindUp();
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
