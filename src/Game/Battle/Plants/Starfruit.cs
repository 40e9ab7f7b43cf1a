using System.Numerics;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Plants.Projectiles;
using Lawnguard.Game.Battle.Zombies;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>
/// Fires a star along each of its five directions when a zombie of any row is within
/// <see cref="range"/>; the stars belong to no row.
/// </summary>
public class Starfruit : Behaviour, IStartWork
{
    public const int DirectionCount = 5;

    public GameObject? bullet;
    public Vector3 bulletOffset;
    public List<Vector3> direction = NewDirections();
    public float cd;
    public float range;
    public SearchZombie? searchZombie;
    public float timer;

    /// <summary>Played at each volley; none is silent.</summary>
    public AudioClip? shootSound;

    private static List<Vector3> NewDirections()
    {
        var list = new List<Vector3>(DirectionCount);
        for (var i = 0; i < DirectionCount; i++)
            list.Add(Vector3.Zero);
        return list;
    }

    protected override void Awake()
    {
        Enabled = false;
        searchZombie = GetComponent<SearchZombie>();
        // A zero vector has no direction: it stays zero rather than becoming not-a-number.
        for (var i = 0; i < direction.Count; i++)
        {
            if (direction[i] != Vector3.Zero)
                direction[i] = Vector3.Normalize(direction[i]);
        }
    }

    public void StartWork() => Enabled = true;

    protected override void Update()
    {
        if (timer > 0f)
        {
            timer -= World.Time.DeltaTime;
            return;
        }
        if (searchZombie is null || bullet is null || !searchZombie.IsZombieInRange(range))
            return;
        var p = Transform.Position + bulletOffset;
        for (var i = 0; i < direction.Count; i++)
        {
            var star = ProjectilePool.Of(World).Take(bullet, p).GetComponent<StartBullet>();
            if (star is not null)
                star.direction = direction[i];
        }
        if (shootSound is not null)
            AudioManager.GetInstance().PlayOneShot(shootSound);
        timer = cd;
    }
}
