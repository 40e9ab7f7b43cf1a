using System.Numerics;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Plants.Projectiles;
using Lawnguard.Game.Battle.Zombies;
using Lawnguard.Game.Services.Actions;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>
/// Shoots along its own row and both neighbours: three projectiles at once, the outer two gliding a
/// row up and down while they fly. A projectile above the top or below the bottom row hits nothing.
/// </summary>
public class Cactus : Behaviour, IStartWork
{
    private const int LastRow = 4;
    private const float GlideTime = 0.2f;

    public GameObject? bullet;
    public Vector3 bulletOffset;
    public float cd;
    public float range;
    public PlantGrow? plantGrow;
    public SearchZombie? searchZombie;
    public float timer;

    /// <summary>Played at each volley; none is silent.</summary>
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
        if (timer > 0f)
        {
            timer -= World.Time.DeltaTime;
            return;
        }
        if (plantGrow is null || searchZombie is null || bullet is null || !ZombieNear(plantGrow.row))
            return;
        Fire(plantGrow.row);
        timer = cd;
    }

    private bool ZombieNear(int row) =>
        searchZombie!.IsZombieInRange(row, 0f, range)
        || (row - 1 >= 0 && searchZombie.IsZombieInRange(row - 1, 0f, range))
        || (row + 1 <= LastRow && searchZombie.IsZombieInRange(row + 1, 0f, range));

    private void Fire(int row)
    {
        var p = Transform.Position + bulletOffset;
        for (var i = 0; i < 3; i++)
        {
            var copy = Instantiate(bullet!, p, Quaternion.Identity);
            var shot = copy.GetComponent<Bullet>();
            if (shot is not null)
                shot.row = row - 1 + i;
            PlantShoot.SetOrder(copy, (1000 * (row + i)) + 1);
            if (i != 1)
            {
                var glide = copy.AddComponent<MoveBy>();
                glide.offset = new Vector3(0f, i == 0 ? 1f : -1f, 0f);
                glide.time = GlideTime;
                glide.Begin();
            }
        }
        if (shootSound is not null)
            AudioManager.GetInstance().PlayOneShot(shootSound);
    }
}
