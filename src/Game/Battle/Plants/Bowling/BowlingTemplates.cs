using System.Numerics;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Plants.Templates;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Battle.Plants.Bowling;

/// <summary>
/// The two nuts of the bowling lawn and their pictures: "TreeNut" (the bouncing nut) and "BombNut",
/// plant templates without health (they never take a cell, so nothing bites them) whose rolling
/// parts are off until a nut is placed; the glance flash "BowlHit" and the explosion pictures.
/// </summary>
public static class BowlingTemplates
{
    /// <summary>The bouncing nut: its name carries "Tree", which is how placing tells the kinds apart.</summary>
    public const string TreeNut = "TreeNut";

    public const string BombNut = "BombNut";
    public const string HitEffect = "BowlHit";
    public const string BoomEnglish = "NutBoomEN";
    public const string BoomChinese = "NutBoomCN";

    public const string HitSprite = "Modes/bowl_hit";
    public const string BoomEnglishSprite = "Modes/boom_en";
    public const string BoomChineseSprite = "Modes/boom_cn";
    public const string HitSound = "modes_bowl_hit";
    public const string ExplodeSound = "modes_explode";

    /// <summary>The nut picture is pivoted at the ball's centre, which stands this high above the feet.</summary>
    public const float BallLift = 0.28f;

    public const int TreeNutAtk = 700;
    public const float Reach = 0.3f;
    public const float ExplodeRange = 1.2f;
    public const float FuseSeconds = 0.1f;

    /// <summary>The explosion's picture is centred a little above the ball.</summary>
    public static readonly Vector3 BoomOffset = new(0f, 0.35f, 0f);

    /// <summary>Over the nuts and zombies of every row, like an explosion that covers what it burns.</summary>
    public const int EffectOrder = 7000;

    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Templates.Register(HitEffect, () => Picture(world, HitEffect, HitSprite));
        world.Templates.Register(BoomEnglish, () => Picture(world, BoomEnglish, BoomEnglishSprite));
        world.Templates.Register(BoomChinese, () => Picture(world, BoomChinese, BoomChineseSprite));
        world.Templates.Register(TreeNut, () =>
        {
            var root = Nut(world, TreeNut);
            var nut = root.AddComponent<BulletBowling>();
            nut.effect = world.Templates.Get(HitEffect);
            nut.atk = TreeNutAtk;
            nut.speed = Bowling.Speed;
            nut.range = Reach;
            nut.hitSound = AudioLibrary.Of(world).Get(HitSound);
            return root;
        });
        world.Templates.Register(BombNut, () =>
        {
            var root = Nut(world, BombNut);
            var nut = root.AddComponent<BombBowling>();
            nut.range = Reach;
            nut.explodeRange = ExplodeRange;
            nut.delayTime = FuseSeconds;
            nut.effectOffset = BoomOffset;
            nut.effectCN = world.Templates.Get(BoomChinese);
            nut.effectEN = world.Templates.Get(BoomEnglish);
            nut.explodeSound = AudioLibrary.Of(world).Get(ExplodeSound);
            return root;
        });
    }

    /// <summary>The shared body, the search, the roll and the picture's turn.</summary>
    private static GameObject Nut(World world, string name)
    {
        var root = PlantTemplateBuilder.BuildBody(world, name, PlantLooks.FirstFrame(name, PlantLooks.Idle));
        root.AddComponent<SearchZombie>();
        root.AddComponent<Bowling>();
        var body = root.Transform.Find("plant")!;
        body.LocalPosition = new Vector3(0f, BallLift, 0f);
        body.GameObject.AddComponent<PlantRoll>();
        return root;
    }

    private static GameObject Picture(World world, string name, string sprite)
    {
        var root = new GameObject(name, world);
        TemplateParts.SpriteChild(root, "picture", sprite, Vector3.Zero, EffectOrder);
        return root;
    }
}
