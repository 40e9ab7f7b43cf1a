using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Battle.Plants.Projectiles;

/// <summary>
/// A star: flies in a fixed direction and hits the nearest zombie strictly within
/// <see cref="range"/>, looked for along the whole stretch it flew this frame.
/// </summary>
public class StartBullet : Behaviour, IPooledProjectile<StartBullet>
{
    public int atk;
    public float speed;
    public float range;
    public Vector3 direction;
    public SearchZombie? searchZombie;

    private bool finished;
    private Camera? camera;
    private int firedFrame = -1;

    // Set on copies made by the projectile pool: gone, they wait there instead of being destroyed.
    internal Queue<StartBullet>? home;
    internal int releasedFrame = -1;

    Queue<StartBullet>? IPooledProjectile<StartBullet>.Home { set => home = value; }

    int IPooledProjectile<StartBullet>.ReleasedFrame => releasedFrame;

    void IPooledProjectile<StartBullet>.Rearm(StartBullet template, Vector3 position, int frame) => Rearm(template, position, frame);

    protected override void Awake() => searchZombie = GetComponent<SearchZombie>();

    protected override void Update()
    {
        // A copy fired again mid-frame waits for the next frame, as a newly made one does.
        if (finished || firedFrame == World.Time.FrameCount)
            return;
        var start = Transform.Position;
        var end = start + (direction * (speed * World.Time.DeltaTime));
        Transform.Position = end;
        var target = FirstOnPath(start, end);
        if (target is not null)
        {
            target.GetComponent<ZombieHealthy>()?.Damage(atk);
            Finish();
            return;
        }
        if (ScreenCheck.IsOffScreen(World, ref camera, end))
            Finish();
    }

    /// <summary>Probes the stretch at steps no longer than the radius; the earliest probe that finds one wins.</summary>
    private GameObject? FirstOnPath(Vector3 start, Vector3 end)
    {
        var rows = GameModel.GetInstance().zombieLists;
        var length = Vector3.Distance(start, end);
        var steps = range > 0f ? (int)MathF.Ceiling(length / range) : 0;
        for (var i = 1; i <= steps; i++)
        {
            var found = ZombieQueries.ClosestInRadius(rows, Vector3.Lerp(start, end, (float)i / steps), range);
            if (found is not null)
                return found;
        }
        return ZombieQueries.ClosestInRadius(rows, end, range);
    }

    private void Finish()
    {
        if (home is null)
        {
            finished = true;
            Destroy(GameObject);
            return;
        }
        if (finished)
            return;
        finished = true;
        GameObject.SetActive(false);
        releasedFrame = World.Time.FrameCount;
        home.Enqueue(this);
    }

    /// <summary>Back in play from the pool with its template's settings, as a fresh copy would be.</summary>
    internal void Rearm(StartBullet template, Vector3 position, int frame)
    {
        atk = template.atk;
        speed = template.speed;
        range = template.range;
        direction = template.direction;
        finished = false;
        firedFrame = frame;
        Transform.Position = position;
        Transform.Rotation = Quaternion.Identity;
        GameObject.SetActive(true);
    }
}
