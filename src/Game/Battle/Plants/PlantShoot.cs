using System.Collections;
using System.Numerics;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Timing;
using Lawnguard.Game.Battle.Plants.Projectiles;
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

    // A sequence's wait of (next to) nothing still lasts until the next frame; a delayed call's would
    // not, so shorter intervals keep the sequence.
    internal const float MinCallInterval = 0.001f;

    // The burst under way: the next projectile of it (-1 for none) and where it started.
    private int burstNext = -1;
    private Vector3 burstFrom;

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
        else if (burstNext < 0 && interval >= MinCallInterval)
            StartBurst();
        else
            StartCoroutine(Shoot());    // the last burst is still going: this one runs beside it
        timer = cd;
    }

    /// <summary>A burst still going ends when its object is switched off, as a sequence would.</summary>
    protected override void OnDisable()
    {
        if (burstNext < 0 || GameObject.ActiveInHierarchy)
            return;
        CancelInvoke(nameof(FireNextInBurst));
        burstNext = -1;
    }

    // Bursts run on delayed calls, which are reused, rather than a sequence each: a lawn of
    // repeaters would otherwise make a sequence every few frames.
    private void StartBurst()
    {
        burstFrom = Transform.Position + bulletOffset;
        burstNext = 0;
        FireNextInBurst();
    }

    private void FireNextInBurst()
    {
        if (burstNext < 0 || burstNext >= bullets.Count)
        {
            burstNext = -1;
            return;
        }
        Fire(bullets[burstNext], burstFrom, plantGrow!.row, shootSound);
        burstNext++;
        if (burstNext < bullets.Count)
            Invoke(nameof(FireNextInBurst), interval);
        else
            burstNext = -1;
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
