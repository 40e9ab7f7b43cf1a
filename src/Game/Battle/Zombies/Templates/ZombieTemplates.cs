/*
 * Builds every zombie object the battle spawns, along with the head it drops and the ice block
 * that can hold it. Register stores one factory per template name; a kind's factory runs Build,
 * which assembles the root, its children and its components, then copies the kind's numbers and
 * sounds into them. AddHealthy and AddMove pick the component class that suits the variant. The
 * components later find each other and the named children in their Awake methods, so names and
 * field values set here are what they start from.
 */
using System.Numerics;
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Services.Actions;

namespace Lawnguard.Game.Battle.Zombies.Templates;

/// <summary>
/// The 14 zombie templates (seven kinds, a day and a night look each) and their shared pieces: the
/// falling head and the ice block. Tree: root "&lt;template&gt;" tagged "Zombie" with the five
/// components; children "shadow", "zombie" (body: renderer, animator, blink) and "hpBar".
/// </summary>
public static class ZombieTemplates
{
    public const string ZombieTag = "Zombie";
    public const string HeadTemplate = "ZombieHead";
    public const string NightHeadTemplate = "ZombieHeadNight";
    public const string IceTemplate = "ZombieIceTrap";
    public const string ShadowSprite = "Lawn/shadow";
    public const string BarBackSprite = "Zombies/hpBarBack";
    public const string BarFillSprite = "Zombies/hpBarFill";

    /// <summary>
    /// The body is drawn this much below the zombie's point: the tallest hats then stay under the
    /// screen's top edge in the top row on a wide screen (the view ends 1.4 above that row).
    /// </summary>
    public const float BodyDrop = 0.03f;

    /// <summary>Under every body; above the lawn.</summary>
    public const int ShadowOrder = 900;

    /// <summary>
    /// Heads and ice are registered ahead of the kinds because Build fetches both by name. Each
    /// kind gets two factories that differ only in the day flag.
    /// </summary>
    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Templates.Register(HeadTemplate, () => BuildHead(world, HeadTemplate, "Zombies/head"));
        world.Templates.Register(NightHeadTemplate, () => BuildHead(world, NightHeadTemplate, "Zombies/headNight"));
        world.Templates.Register(IceTemplate, () => BuildIce(world));
        foreach (var kind in ZombieRoster.Kinds)
        {
            var k = kind;
            world.Templates.Register(kind.DayTemplate, () => Build(world, k, day: true));
            world.Templates.Register(kind.NightTemplate, () => Build(world, k, day: false));
        }
    }

    public static GameObject Build(World world, ZombieKind kind, bool day)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(kind);
        // The clips are cached in the world, so zombies built later reuse the same lookup.
        var sounds = ZombieSounds.Of(world);
        var root = new GameObject(day ? kind.DayTemplate : kind.NightTemplate, world) { Tag = ZombieTag };
        TemplateParts.SpriteChild(root, "shadow", ShadowSprite, new Vector3(0f, 0.02f, 0f), ShadowOrder);
        // The child names are a contract: ZombieHealthy and ZombieAttack find the animator through
        // "zombie", and ZombieSpriteDisplay also looks for "shadow". A renamed child raises no
        // error there; the fields just stay null and the effects vanish.
        var body = TemplateParts.SpriteChild(root, "zombie", null, new Vector3(0f, -BodyDrop, 0f), 1002);
        var animator = body.AddComponent<Animator>();
        // Only the newspaper kind passes an action, carrying the roar, to its animator; the others
        // pass null.
        var lostPaper = kind.Variant == ZombieVariant.Newspaper ? new LostPaperAction { angrySound = sounds.Roar } : null;
        animator.Controller = ZombieAnimators.Build(kind, day, SpriteCatalog.Of(world), lostPaper);
        body.AddComponent<Blink>();
        // This sits on the body, not the root, because it looks for the Animator on its own
        // object.
        body.AddComponent<ZombieSpriteComtrol>();
        var (bar, value) = TemplateParts.HealthBar(root, BarBackSprite, BarFillSprite, 1.55f);

        root.AddComponent<ZombieSpriteDisplay>();
        var abnormal = root.AddComponent<AbnormalState>();
        abnormal.icetrap = world.Templates.Get(IceTemplate);

        // ZombieHealthy.Awake copies hp into maxHp and reads the bar's height, so hp and hpBar
        // must be set before it runs; otherwise the bar would be measured against the default 100.
        var healthy = AddHealthy(root, kind, sounds);
        healthy.hp = kind.Hp;
        healthy.lostHeadHp = kind.LostHeadHp;
        healthy.head = world.Templates.Get(day ? HeadTemplate : NightHeadTemplate);
        // LoseHead adds this to the root's position: a zombie at (3, 2, 0) drops its head from
        // (3.05, 3.15, 0).
        healthy.headOffset = new Vector3(0.05f, 1.15f, 0f);
        healthy.hpBar = bar;
        healthy.hpBarValue = value;

        var move = AddMove(root, kind);
        move.speed = kind.Speed;
        // Groan picks the voice from the length and last character of Art, so Art must not be
        // empty.
        move.groanSound = sounds.Groan(kind.Art);

        var attack = kind.Variant == ZombieVariant.Newspaper ? root.AddComponent<PaperZombieAttack>() : root.AddComponent<ZombieAttack>();
        attack.atk = ZombieRoster.BiteDamage;
        attack.cd = ZombieRoster.BiteInterval;
        attack.attackSound = sounds.Bite;
        return root;
    }

    private static ZombieHealthy AddHealthy(GameObject root, ZombieKind kind, ZombieSounds sounds)
    {
        switch (kind.Variant)
        {
            case ZombieVariant.Bucket:
                var bucket = root.AddComponent<BucketheadZombieHealthy>();
                bucket.damageSound = sounds.MetalHit;
                bucket.normalSound = sounds.SoftHit;
                return bucket;
            case ZombieVariant.Newspaper:
                var paper = root.AddComponent<PaperZombieHealthy>();
                paper.damageSound = sounds.SoftHit;
                paper.paperRip = sounds.PaperRip;
                return paper;
            case ZombieVariant.PoleVaulter:
                var pole = root.AddComponent<PoleZombieHealthy>();
                pole.damageSound = sounds.SoftHit;
                return pole;
            // Plain and Cone both end here, so a cone zombie differs by its numbers and animator,
            // not by its health class.
            default:
                var plain = root.AddComponent<ZombieHealthy>();
                plain.damageSound = sounds.SoftHit;
                return plain;
        }
    }

    private static ZombieMove AddMove(GameObject root, ZombieKind kind)
    {
        switch (kind.Variant)
        {
            case ZombieVariant.Newspaper:
                var paper = root.AddComponent<PaperZombieMove>();
                paper.angrySpeed = kind.SecondSpeed;
                return paper;
            case ZombieVariant.PoleVaulter:
                var pole = root.AddComponent<PoleZombieMove>();
                pole.walkSpeed = kind.SecondSpeed;
                return pole;
            // Plain, Cone and Bucket have one pace, and their SecondSpeed is not read here.
            default:
                return root.AddComponent<ZombieMove>();
        }
    }

    private static GameObject BuildHead(World world, string name, string sprite)
    {
        var head = new GameObject(name, world);
        TemplateParts.SpriteChild(head, "head", sprite, Vector3.Zero, 15000);
        head.AddComponent<FallingHead>().popSound = ZombieSounds.Of(world).HeadPop;
        return head;
    }

    private static GameObject BuildIce(World world)
    {
        var ice = new GameObject(IceTemplate, world);
        // One above the order 1002 the body is built with, so the block covers it.
        TemplateParts.SpriteChild(ice, "ice", "Zombies/iceBlock", Vector3.Zero, 1003);
        return ice;
    }
}
