/*
 * Registers a factory for each shooting plant and builds its root object. A factory gets the
 * shared body from PlantTemplateBuilder, adds SearchZombie and one shooting component, then fills
 * that component's fields with projectile template, muzzle offset, timing, range and sound.
 * Projectile templates are fetched by name while a factory runs, so they must be registered by
 * then, as must the soil template the body builder fetches. AddPodShooter is public so that other
 * pod templates can reuse the same shooting set-up.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Plants.Projectiles;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Battle.Plants.Templates;

/// <summary>
/// The shooting plants: Pea Pod, Double Pod ("Repeater"), Frost Pod, Puff Cap (sleeps by day),
/// Cactus, Split Corn and Starfruit ("StarFruit"), with the roster's hit points; and the pods'
/// shooting, which the gatling pod shares.
/// </summary>
public static class ShooterTemplates
{
    public const int Hp = 300;

    /// <summary>Seconds between two bursts of every shooter.</summary>
    public const float Cd = 1.4f;

    /// <summary>Far enough to see the whole lawn ahead.</summary>
    public const float LawnRange = 9f;

    /// <summary>
    /// A third of LawnRange: the puff cap reaches 3 units where the pods reach 9.
    /// </summary>
    public const float PuffRange = 3f;
    public const float StarRadius = 5f;

    /// <summary>Where the pods' projectiles leave the mouth, from the plant's feet.</summary>
    public static readonly Vector3 MouthOffset = new(0.28f, 0.42f, 0f);

    /// <summary>
    /// The lambdas capture the world and do the building themselves; nothing is fetched from it in
    /// this method's own body.
    /// </summary>
    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Templates.Register(PlantNames.PeaPod, () => Pod(world, PlantNames.PeaPod, ProjectileTemplates.Pea, 1));
        world.Templates.Register(PlantNames.DoublePod, () =>
        {
            var root = Pod(world, PlantNames.DoublePod, ProjectileTemplates.Pea, 2);
            // Set on the finished root, because neither Pod nor the body builder assigns a tag.
            root.Tag = PlantNames.RepeaterTag;
            return root;
        });
        world.Templates.Register(PlantNames.FrostPod, () => Pod(world, PlantNames.FrostPod, ProjectileTemplates.SnowPea, 1));
        world.Templates.Register(PlantNames.PuffCap, () => PuffCap(world));
        world.Templates.Register(PlantNames.Cactus, () => BuildCactus(world));
        world.Templates.Register(PlantNames.SplitCorn, () => BuildSplitCorn(world));
        world.Templates.Register(PlantNames.Starfruit, () => BuildStarfruit(world));
    }

    /// <summary>
    /// For plants whose only animation is the idle loop. The name picks both the art and the
    /// template's object name: "Cactus" starts on the picture "Plants/Cactus/idle_00". The puff cap
    /// goes round this helper because it needs a mushroom controller.
    /// </summary>
    private static GameObject Body(World world, string name) =>
        PlantTemplateBuilder.Build(world, name, Hp, PlantLooks.FirstFrame(name, PlantLooks.Idle), PlantLooks.IdleOnly(name, SpriteCatalog.Of(world)));

    private static GameObject Pod(World world, string name, string bullet, int burst)
    {
        var root = Body(world, name);
        AddPodShooter(world, root, bullet, burst);
        return root;
    }

    /// <summary>A pod's shooting: a burst of <paramref name="burst"/> <paramref name="bullet"/>s from its lips, down its row.</summary>
    public static PlantShoot AddPodShooter(World world, GameObject root, string bullet, int burst)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(root);
        root.AddComponent<SearchZombie>();
        var shoot = root.AddComponent<PlantShoot>();
        // Fetched once and shared by the whole burst. The "!" only quiets the compiler and checks
        // nothing at run time, so the bullet's template has to be registered already.
        var template = world.Templates.Get(bullet)!;
        // The burst's size is the length of this list: a burst of 2 adds the same template twice,
        // and a burst of 0 leaves the list as it was.
        for (var i = 0; i < burst; i++)
            shoot.bullets.Add(template);
        shoot.bulletOffset = MouthOffset;
        shoot.interval = 0.15f;
        shoot.cd = Cd;
        shoot.range = LawnRange;
        shoot.shootSound = PlantSounds.Of(world).Shoot;
        // Handed back so that a caller can change the fields for its own plant; Pod keeps them as
        // they are.
        return shoot;
    }

    /// <summary>
    /// Builds the one shooter here with a sleeping state. Its controller has the flags "isSleeping"
    /// and "isAttack", and the attack state exists only because attacks is true.
    /// </summary>
    private static GameObject PuffCap(World world)
    {
        var name = PlantNames.PuffCap;
        var root = PlantTemplateBuilder.Build(world, name, Hp, PlantLooks.FirstFrame(name, PlantLooks.Idle),
            PlantLooks.Mushroom(name, SpriteCatalog.Of(world), attacks: true));
        root.AddComponent<SearchZombie>();
        var shoot = root.AddComponent<PlantShootAttack>();
        shoot.bullets.Add(world.Templates.Get(PlantNames.Spore)!);
        shoot.bulletOffset = new Vector3(0.22f, 0.2f, 0f);
        shoot.attackInterval = 0.25f;
        shoot.interval = 0.1f;
        shoot.cd = Cd;
        shoot.range = PuffRange;
        // The animator sits on the child "plant", not on the root, and BuildBody adds it only when
        // given a controller. Renaming that child or dropping the controller would break this
        // line.
        shoot.anim = root.Transform.Find("plant")!.GameObject.GetComponent<Engine.Animation.Animator>();
        shoot.shootSound = PlantSounds.Of(world).Puff;
        // The sleep component is given this very shooter, so the shooter has to be created first.
        // The sun cap's template wires its sun maker the same way.
        root.AddComponent<PlantSleep>().stopBehaviour.Add(shoot);
        return root;
    }

    private static GameObject BuildCactus(World world)
    {
        var root = Body(world, PlantNames.Cactus);
        root.AddComponent<SearchZombie>();
        var cactus = root.AddComponent<Cactus>();
        // The spike is registered under a name from PlantNames, while the peas and stars take
        // theirs from ProjectileTemplates.
        cactus.bullet = world.Templates.Get(PlantNames.Spike);
        cactus.bulletOffset = new Vector3(0.25f, 0.45f, 0f);
        cactus.cd = Cd;
        cactus.range = LawnRange;
        cactus.shootSound = PlantSounds.Of(world).Spike;
        return root;
    }

    private static GameObject BuildSplitCorn(World world)
    {
        var root = Body(world, PlantNames.SplitCorn);
        root.AddComponent<SearchZombie>();
        var corn = root.AddComponent<SplitCorn>();
        corn.bullet = world.Templates.Get(ProjectileTemplates.Pea);
        corn.rightOffset = MouthOffset;
        // The right mouth mirrored across the plant's middle: (0.28, 0.42) becomes (-0.28, 0.42).
        // Changing MouthOffset therefore moves both mouths and the pods' as well.
        corn.leftOffset = new Vector3(-MouthOffset.X, MouthOffset.Y, 0f);
        corn.cd = Cd;
        corn.range = LawnRange;
        corn.shootSound = PlantSounds.Of(world).Shoot;
        return root;
    }

    private static GameObject BuildStarfruit(World world)
    {
        var root = Body(world, PlantNames.Starfruit);
        // This tag is defined in PlantGrow, unlike the double pod's, which comes from PlantNames.
        root.Tag = PlantGrow.StarFruitTag;
        root.AddComponent<SearchZombie>();
        var star = root.AddComponent<Starfruit>();
        star.bullet = world.Templates.Get(ProjectileTemplates.Star);
        star.bulletOffset = new Vector3(0f, 0.35f, 0f);
        // Straight up, straight down, straight back and two forward slants.
        star.direction[0] = new Vector3(0f, 1f, 0f);
        star.direction[1] = new Vector3(0f, -1f, 0f);
        star.direction[2] = new Vector3(-1f, 0f, 0f);
        // The slants are not unit vectors: (1, 0.6) is about 1.17 long and points some 31 degrees
        // above the row, while the three straight directions have length 1. The slots are assigned
        // by index, so direction must already hold five entries.
        star.direction[3] = new Vector3(1f, 0.6f, 0f);
        star.direction[4] = new Vector3(1f, -0.6f, 0f);
        star.cd = Cd;
        star.range = StarRadius;
        star.shootSound = PlantSounds.Of(world).Star;
        return root;
    }
}
