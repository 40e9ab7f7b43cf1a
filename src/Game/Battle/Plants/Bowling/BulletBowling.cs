using System.Numerics;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Plants.Projectiles;
using Lawnguard.Game.Battle.Zombies;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Battle.Plants.Bowling;

/// <summary>
/// The bouncing nut: it hurts each zombie it meets once and glances off every zombie in reach, also
/// one already hurt, and is gone when it leaves the screen.
/// </summary>
public class BulletBowling : RollingNut
{
    /// <summary>The flash of a glance, shown for 0.2 s.</summary>
    public GameObject? effect;

    public int atk;

    /// <summary>Not used by the roll, which has its own speed.</summary>
    public float speed;

    public GameModel? model;

    /// <summary>The zombies already hurt.</summary>
    public List<GameObject> atteckTargets = [];

    /// <summary>Played when the nut hurts a zombie.</summary>
    public AudioClip? hitSound;

    private const float GlanceSeconds = 0.2f;

    // One line per row, made once: the log names the row of each zombie the nut meets.
    private static readonly string[] TargetLines = ["target:0", "target:1", "target:2", "target:3", "target:4"];

    private Bowling? roll;

    protected override bool StartsFor(bool isRollingNut) => isRollingNut;

    protected override void Awake()
    {
        base.Awake();
        model = GameModel.GetInstance();
        roll = GetComponent<Bowling>();
    }

    protected override void Update()
    {
        FindCell();
        targetZombie = FindZombieAhead();
        if (targetZombie is not null)
        {
            if (!atteckTargets.Contains(targetZombie))
            {
                Log.Info(TargetLines[rowValue]);
                targetZombie.GetComponent<ZombieHealthy>()?.Damage(atk);
                atteckTargets.Add(targetZombie);
                if (hitSound is not null)
                    AudioManager.GetInstance().PlayOneShot(hitSound);
            }
            OnHit();
        }
        if (IsOffScreen())
        {
            OnHit();
            DoDestroy();
        }
    }

    /// <summary>The glance: a flash, and a new heading by the nut's height (a coin toss in the middle band).</summary>
    public virtual void OnHit()
    {
        var p = Transform.Position;
        if (effect is not null)
            EffectPool.Of(World).Show(effect, p, GlanceSeconds);
        roll?.Head(GlancesUp(p.Y, BattleRandom.Of(World).Value));
    }

    /// <summary>Below -1 the nut glances up, above 0 down; from -1 to 0 up when <paramref name="draw"/> is below 0.5.</summary>
    public static bool GlancesUp(float y, float draw) => y < -1f || (!(y > 0f) && draw < 0.5f);

    public void DoDestroy()
    {
        var lists = (model ??= GameModel.GetInstance()).bulletLists;
        if (StageMap.IsCell(rowValue, 0))
            lists[rowValue].Remove(GameObject);
        Destroy(GameObject);
    }

    /// <summary>Rolls the other way: the search looks behind, and the nut is turned about its upright axis.</summary>
    public void Reverse()
    {
        rightward = !rightward;
        Transform.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
    }
}
