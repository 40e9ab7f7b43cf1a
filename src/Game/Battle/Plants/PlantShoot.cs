using System.Collections;
using System.Numerics;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Timing;
using Lawnguard.Game.Battle.Zombies;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>
/// A row shooter: when a zombie of its row is within <see cref="range"/> ahead, fires its burst of
/// <see cref="bullets"/>, one every <see cref="interval"/> seconds, and cools down <see cref="cd"/>
/// seconds from the burst's start.
/// </summary>
public class PlantShoot : Behaviour, IStartWork
{
    public List<GameObject> bullets = [];
    public Vector3 bulletOffset;
    public float interval;
    public float cd;
    public float range;
    public PlantGrow? plantGrow;
    public SearchZombie? searchZombie;
    public float timer;

    /// <summary>Played at each projectile; none is silent.</summary>
    public AudioClip? shootSound;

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
        // A burst of one has nothing left to do after its shot, so it needs no sequence of its own.
        if (bullets.Count == 1)
            Fire(bullets[0], Transform.Position + bulletOffset, plantGrow.row, shootSound);
        else
            StartCoroutine(Shoot());
        timer = cd;
    }

    private IEnumerator Shoot()
    {
        var p = Transform.Position + bulletOffset;
        intervalWait ??= new WaitForSeconds(interval);
        for (var i = 0; i < bullets.Count; i++)
        {
            Fire(bullets[i], p, plantGrow!.row, shootSound);
            yield return intervalWait;
        }
    }

    /// <summary>A row projectile at <paramref name="position"/>, entered in its row and drawn at the row's projectile order.</summary>
    internal static GameObject Fire(GameObject template, Vector3 position, int row, AudioClip? sound)
    {
        var copy = ProjectilePool.Of(World.Current).Take(template, position);
        var bullet = copy.GetComponent<Bullet>();
        if (bullet is not null)
            bullet.row = row;
        SetOrder(copy, (1000 * row) + 1001);
        if (sound is not null)
            AudioManager.GetInstance().PlayOneShot(sound);
        return copy;
    }

    internal static void SetOrder(GameObject copy, int order)
    {
        var renderer = copy.GetComponentInChildren<SpriteRenderer>(includeInactive: true);
        if (renderer is not null)
            renderer.SortingOrder = order;
    }
}
