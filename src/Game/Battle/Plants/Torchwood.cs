using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Plants.Projectiles;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>
/// Turns the row projectiles passing through it: a plain pea becomes a fire pea, a frozen pea a
/// plain pea. The new one starts at the torch's x, so the same torch never converts it again.
/// A projectile that a long frame carried right over the torch's reach is converted all the same.
/// </summary>
public class Torchwood : Behaviour, IStartWork
{
    public const string PeaTag = "PeaBullet";
    public const string SnowTag = "SnowBullet";

    public GameObject? peaBullet;
    public GameObject? fireBullet;
    public float range;
    public GameModel? model;
    public PlantGrow? plantGrow;

    private readonly List<GameObject> snapshot = [];

    protected override void Awake()
    {
        Enabled = false;
        model = GameModel.GetInstance();
        plantGrow = GetComponent<PlantGrow>();
    }

    public void StartWork() => Enabled = true;

    protected override void Update()
    {
        if (plantGrow is null)
            return;
        var lists = (model ??= GameModel.GetInstance()).bulletLists;
        if (plantGrow.row < 0 || plantGrow.row >= lists.Length)
            return;
        snapshot.Clear();
        snapshot.AddRange(lists[plantGrow.row]);
        var torchX = Transform.Position.X;
        foreach (var old in snapshot)
        {
            if (!old.IsAlive())
                continue;
            var template = old.CompareTag(PeaTag) ? fireBullet : old.CompareTag(SnowTag) ? peaBullet : null;
            var oldBullet = old.GetComponent<Bullet>();
            if (template is null || oldBullet is null || oldBullet.IsFinished || !Passes(oldBullet, torchX))
                continue;
            var p = old.Transform.Position;
            var copy = ProjectilePool.Of(World).Take(template, new Vector3(torchX, p.Y, p.Z));
            var bullet = copy.GetComponent<Bullet>();
            if (bullet is not null)
            {
                bullet.row = oldBullet.row;
                if (!oldBullet.rightward)
                    bullet.Reverse();
            }
            var oldRenderer = old.GetComponentInChildren<SpriteRenderer>();
            var newRenderer = copy.GetComponentInChildren<SpriteRenderer>();
            if (oldRenderer is not null && newRenderer is not null)
                newRenderer.SortingOrder = oldRenderer.SortingOrder;
            oldBullet.DoDestroy();
        }
    }

    /// <summary>
    /// In reach: 0 &lt; torch x − projectile x ≤ range. A long frame can carry a projectile over that
    /// whole window, so its last move counts when any part of it lay inside.
    /// </summary>
    private bool Passes(Bullet bullet, float torchX)
    {
        var (from, to) = bullet.LastStretch;
        var low = MathF.Min(from, to);
        var high = MathF.Max(from, to);
        return low < torchX && high >= torchX - range;
    }
}
