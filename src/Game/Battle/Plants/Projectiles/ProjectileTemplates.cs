/*
 * Register stores a factory under each template name. A projectile is a root with a picture child,
 * a SearchZombie and the behaviour that moves or hurts, while a hit picture is a root and picture
 * alone. The peas share BuildPea, which takes the bullet type as T; the star and the clouds are
 * put together in their own factories. PlantProjectiles reuses the pea's speed, range and hit
 * picture, so changing those here also changes the spike and the spore.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Battle.Plants.Projectiles;

/// <summary>
/// The projectile templates and their hit pictures: plain, frozen and fire peas (tags "PeaBullet",
/// "SnowBullet", "FireBullet"), the star, and the fume and gloom clouds.
/// </summary>
public static class ProjectileTemplates
{
    public const string Pea = "Pea";
    public const string SnowPea = "SnowPea";
    public const string FirePea = "FirePea";
    public const string Star = "Star";
    public const string FumeCloud = "FumeCloud";
    public const string GloomCloud = "GloomCloud";
    public const string FireTag = "FireBullet";

    /// <summary>
    /// Also the damage of the star and both clouds; the fire pea doubles it to 40.
    /// </summary>
    public const int PeaDamage = 20;
    public const float PeaSpeed = 5f;
    /// <summary>
    /// Bullet adds this to the distance covered in the frame: at speed 5, a 0.02 s frame moves 0.1
    /// and so searches 0.2 ahead of its start.
    /// </summary>
    public const float PeaRange = 0.1f;

    /// <summary>The stretch of its row a fume cloud hurts, centred on it.</summary>
    public const float FumeLength = 3.2f;

    public const float GloomRadius = 1.3f;

    /// <summary>How long a fume or gloom cloud stays as a picture after its one hurt: its puff clip's length.</summary>
    public const float CloudTime = 0.5f;

    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        // The hit pictures go in first because BuildPea fetches them by name when a pea factory
        // runs.
        RegisterEffect(world, "PeaHit");
        RegisterEffect(world, "SnowPeaHit");
        RegisterEffect(world, "FirePeaHit");
        world.Templates.Register(Pea, () => BuildPea<Bullet>(world, Pea, Torchwood.PeaTag, PeaDamage, "PeaHit"));
        world.Templates.Register(FirePea, () => BuildPea<Bullet>(world, FirePea, FireTag, PeaDamage * 2, "FirePeaHit"));
        world.Templates.Register(SnowPea, () =>
        {
            var root = BuildPea<SnowBullet>(world, SnowPea, Torchwood.SnowTag, PeaDamage, "SnowPeaHit");
            var snow = root.GetComponent<SnowBullet>()!;
            snow.downRatio = 0.5f;
            snow.effectiveTime = 10f;
            return root;
        });
        world.Templates.Register(Star, () =>
        {
            var root = new GameObject(Star, world);
            TemplateParts.SpriteChild(root, "sprite", "Zombies/star", Vector3.Zero, 10001);
            root.AddComponent<SearchZombie>();
            var star = root.AddComponent<StartBullet>();
            star.atk = PeaDamage;
            star.speed = PeaSpeed;
            star.range = 0.25f;
            return root;
        });
        world.Templates.Register(FumeCloud, () =>
        {
            var root = new GameObject(FumeCloud, world);
            TemplateParts.ClipChild(root, "sprite", "Blasts/FumeCloud/puff", Vector3.Zero, 10001);
            root.AddComponent<SearchZombie>();
            // The row stays 0 here, so whoever shows a cloud has to set it. FumeShroomBullet
            // halves the length, reaching 1.6 to either side.
            var fume = root.AddComponent<FumeShroomBullet>();
            fume.atk = PeaDamage;
            fume.attackLength = FumeLength;
            fume.destroyTime = CloudTime;
            return root;
        });
        world.Templates.Register(GloomCloud, () =>
        {
            var root = new GameObject(GloomCloud, world);
            // Hurting from the cap's feet, drawn round its body.
            TemplateParts.ClipChild(root, "bullet", "Blasts/GloomCloud/puff", new Vector3(0f, 0.35f, 0f), 10001);
            root.AddComponent<SearchZombie>();
            var gloom = root.AddComponent<GloomShroomBullet>();
            gloom.atk = PeaDamage;
            gloom.attackRadius = GloomRadius;
            gloom.destroyTime = CloudTime;
            return root;
        });
    }

    private static GameObject BuildPea<T>(World world, string name, string tag, int atk, string effect)
        where T : Bullet, new()
    {
        var root = new GameObject(name, world) { Tag = tag };
        // The name also picks the sprite, so renaming a pea constant changes the picture it loads.
        TemplateParts.SpriteChild(root, "sprite", "Zombies/" + name, Vector3.Zero, 1001);
        // Bullet.Awake looks this up once; without it the bullet flies on and never finds a
        // target. The row is left at -1, which also keeps it from searching until one is set.
        root.AddComponent<SearchZombie>();
        var bullet = root.AddComponent<T>();
        bullet.atk = atk;
        bullet.speed = PeaSpeed;
        bullet.range = PeaRange;
        bullet.effect = world.Templates.Get(effect);
        return root;
    }

    private static void RegisterEffect(World world, string name) => world.Templates.Register(name, () =>
    {
        var root = new GameObject(name, world);
        TemplateParts.SpriteChild(root, "sprite", "Zombies/" + name, Vector3.Zero, 10002);
        return root;
    });
}
