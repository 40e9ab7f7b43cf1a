using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Battle.Plants.Projectiles;

/// <summary>
/// A row projectile: flies along its own x axis and hits the first zombie of its row that it
/// reaches, testing the whole stretch it covered this frame so a long frame never lets one slip
/// through. It hits once, and it also ends when it leaves the screen.
/// </summary>
public class Bullet : Behaviour, IPooledProjectile<Bullet>
{
    public GameObject? effect;
    public int atk;
    public float speed;
    public float range;
    public bool rightward = true;
    public GameModel? model;
    public SearchZombie? searchZombie;
    public GameObject? targetZombie;
    public int rowValue = -1;

    private bool finished;
    private Camera? camera;
    private float stepFromX = float.NaN;
    private float stepToX = float.NaN;
    private int firedFrame = -1;

    // Set on copies made by the projectile pool: gone, they wait there instead of being destroyed.
    internal Queue<Bullet>? home;
    internal int releasedFrame = -1;

    Queue<Bullet>? IPooledProjectile<Bullet>.Home { set => home = value; }

    int IPooledProjectile<Bullet>.ReleasedFrame => releasedFrame;

    void IPooledProjectile<Bullet>.Rearm(Bullet template, Vector3 position, int frame) => Rearm(template, position, frame);

    /// <summary>Setting a row 0..4 enters the projectile in that row's list (and takes it out of the old one).</summary>
    public int row
    {
        get => rowValue;
        set
        {
            var lists = Model.bulletLists;
            if (IsRow(rowValue))
                lists[rowValue].Remove(GameObject);
            rowValue = value;
            if (IsRow(value) && !finished)
                lists[value].Add(GameObject);
        }
    }

    /// <summary>
    /// The x stretch its last move covered, so a torch can tell a projectile that went right over it
    /// in one long frame; a projectile placed since its last move covers only where it stands.
    /// </summary>
    public (float From, float To) LastStretch
    {
        get
        {
            var x = Transform.Position.X;
            return x == stepToX ? (stepFromX, stepToX) : (x, x);
        }
    }

    /// <summary>Gone: it hit, left the screen or was converted.</summary>
    public bool IsFinished => finished;

    protected GameModel Model => model ??= GameModel.GetInstance();

    protected override void Awake()
    {
        model = GameModel.GetInstance();
        searchZombie = GetComponent<SearchZombie>();
    }

    protected override void Update()
    {
        // A copy fired again mid-frame waits for the next frame, as a newly made one does.
        if (finished || firedFrame == World.Time.FrameCount)
            return;
        var startX = Transform.Position.X;
        Transform.Translate(speed * World.Time.DeltaTime, 0f, 0f);
        stepFromX = startX;
        stepToX = Transform.Position.X;
        var reach = MathF.Abs(Transform.Position.X - startX) + range;
        targetZombie = null;
        if (IsRow(rowValue) && searchZombie is not null)
        {
            targetZombie = rightward
                ? searchZombie.SearchClosetZombieFrom(startX, rowValue, 0f, reach)
                : searchZombie.SearchClosetZombieFrom(startX, rowValue, -reach, 0f);
        }
        if (targetZombie is not null)
        {
            targetZombie.GetComponent<ZombieHealthy>()?.Damage(atk);
            OnHit();
            return;
        }
        if (IsOffScreen())
            OnHit();
    }

    public virtual void OnHit()
    {
        if (finished)
            return;
        if (effect is not null)
            EffectPool.Of(World).Show(effect, Transform.Position, 0.2f);
        DoDestroy();
    }

    public void DoDestroy()
    {
        if (IsRow(rowValue))
            Model.bulletLists[rowValue].Remove(GameObject);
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
    internal void Rearm(Bullet template, Vector3 position, int frame)
    {
        CopySettings(template);
        finished = false;
        targetZombie = null;
        rowValue = -1;
        stepFromX = float.NaN;
        stepToX = float.NaN;
        firedFrame = frame;
        Transform.Position = position;
        Transform.Rotation = Quaternion.Identity;
        GameObject.SetActive(true);
    }

    /// <summary>The template's values a fired copy starts with; kinds with more add theirs.</summary>
    protected virtual void CopySettings(Bullet template)
    {
        ArgumentNullException.ThrowIfNull(template);
        effect = template.effect;
        atk = template.atk;
        speed = template.speed;
        range = template.range;
        rightward = template.rightward;
    }

    /// <summary>Flies the other way: turned half round about y, so its own x axis points back.</summary>
    public void Reverse()
    {
        rightward = !rightward;
        Transform.Rotate(new Vector3(0f, 180f, 0f));
    }

    protected bool IsOffScreen() => ScreenCheck.IsOffScreen(World, ref camera, Transform.Position);

    private static bool IsRow(int value) => value >= 0 && value < StageMap.rowCount;
}
