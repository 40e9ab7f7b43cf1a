using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Plants.Templates;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Battle.Plants.Projectiles;

/// <summary>
/// The row projectiles only plants of this folder fire: the cactus's spike and the puff cap's spore.
/// Their tags are their own, so a torch lets them pass unchanged.
/// </summary>
public static class PlantProjectiles
{
    public const int SpikeDamage = 20;
    public const int SporeDamage = 20;

    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Templates.Register(PlantNames.Spike, () =>
        {
            var spike = Build(world, PlantNames.Spike, PlantNames.SpikeTag, SpikeDamage);
            spike.AddComponent<RowGlide>();
            return spike;
        });
        world.Templates.Register(PlantNames.Spore, () => Build(world, PlantNames.Spore, PlantNames.SporeTag, SporeDamage));
    }

    private static GameObject Build(World world, string name, string tag, int atk)
    {
        var root = new GameObject(name, world) { Tag = tag };
        TemplateParts.SpriteChild(root, "sprite", "Plants/" + name, Vector3.Zero, 1001);
        root.AddComponent<SearchZombie>();
        var bullet = root.AddComponent<Bullet>();
        bullet.atk = atk;
        bullet.speed = ProjectileTemplates.PeaSpeed;
        bullet.range = ProjectileTemplates.PeaRange;
        bullet.effect = world.Templates.Get("PeaHit");
        return root;
    }
}
