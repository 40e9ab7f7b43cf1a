using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Battle.Zombies;

/// <summary>
/// A lawn mower: waits at the left end of its row until a zombie comes within
/// <see cref="triggerRange"/>, then drives right once, killing every zombie along the stretch it
/// covers each frame, and goes past x 5.6.
/// </summary>
public class MoverAttack : Behaviour
{
    public const int MowDamage = 8000;
    public const float EndX = 5.6f;

    public AudioClip? sound;
    public int row;
    public float speed = 4f;
    public SearchZombie? searchZombie;
    public bool isMoving;
    public float triggerRange = 0.2f;

    private readonly List<GameObject> inReach = [];

    // A zombie tough enough to live through the blades stays in reach for a few frames: one strike per pass.
    private readonly List<GameObject> struck = [];

    protected override void Awake() => searchZombie = GetComponent<SearchZombie>();

    protected override void Update()
    {
        if (searchZombie is null)
            return;
        if (!isMoving)
        {
            if (searchZombie.IsZombieInRange(row, 0f, triggerRange))
            {
                isMoving = true;
                if (sound is not null)
                    AudioManager.GetInstance().PlayOneShot(sound);
            }
            return;
        }
        var startX = Transform.Position.X;
        Transform.Translate(speed * World.Time.DeltaTime, 0f, 0f);
        var moved = MathF.Abs(Transform.Position.X - startX);
        // A copy of the hits, since each death takes the zombie out of the row list.
        searchZombie.SearchZombiesInRange(row, -triggerRange - moved, triggerRange, inReach);
        foreach (var zombie in inReach)
        {
            if (struck.Contains(zombie))
                continue;
            struck.Add(zombie);
            zombie.GetComponent<ZombieHealthy>()?.Damage(MowDamage);
        }
        inReach.Clear();
        if (Transform.Position.X > EndX)
            Destroy(GameObject);
    }
}
