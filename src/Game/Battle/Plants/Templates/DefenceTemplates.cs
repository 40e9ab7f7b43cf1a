using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Plants.Projectiles;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Battle.Plants.Templates;

/// <summary>
/// The plants whose power is in being bitten or burning: Stone Nut and Tall Nut ("UnableJump") with
/// their crack looks, Garlic Bulb, Toxic Cap (sleeps by day) and Torchwood.
/// </summary>
public static class DefenceTemplates
{
    public const int StoneNutHp = 4000;
    public const int TallNutHp = 8000;
    public const int GarlicHp = 400;
    public const int Hp = 300;

    /// <summary>How far behind the torch a projectile is caught: more than a pea flies in a long frame.</summary>
    public const float TorchRange = 0.5f;

    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Templates.Register(PlantNames.StoneNut, () => Wall(world, PlantNames.StoneNut, StoneNutHp));
        world.Templates.Register(PlantNames.TallNut, () =>
        {
            var root = Wall(world, PlantNames.TallNut, TallNutHp);
            root.Tag = PlantNames.UnableJumpTag;
            return root;
        });
        world.Templates.Register(PlantNames.GarlicBulb, () =>
        {
            var name = PlantNames.GarlicBulb;
            var root = PlantTemplateBuilder.Build<GarlicHealthy>(world, name, GarlicHp, PlantLooks.FirstFrame(name, PlantLooks.Idle),
                PlantLooks.IdleOnly(name, SpriteCatalog.Of(world)));
            root.AddComponent<SearchZombie>();
            return root;
        });
        world.Templates.Register(PlantNames.ToxicCap, () =>
        {
            var name = PlantNames.ToxicCap;
            var root = PlantTemplateBuilder.Build<ToxicShroomHealthy>(world, name, Hp, PlantLooks.FirstFrame(name, PlantLooks.Idle),
                PlantLooks.Mushroom(name, SpriteCatalog.Of(world), attacks: false));
            root.AddComponent<SearchZombie>();
            root.AddComponent<PlantSleep>();
            return root;
        });
        world.Templates.Register(PlantNames.Torchwood, () =>
        {
            var name = PlantNames.Torchwood;
            var root = PlantTemplateBuilder.Build(world, name, Hp, PlantLooks.FirstFrame(name, PlantLooks.Idle),
                PlantLooks.IdleOnly(name, SpriteCatalog.Of(world)));
            var torch = root.AddComponent<Torchwood>();
            torch.peaBullet = world.Templates.Get(ProjectileTemplates.Pea);
            torch.fireBullet = world.Templates.Get(ProjectileTemplates.FirePea);
            torch.range = TorchRange;
            return root;
        });
    }

    private static GameObject Wall(World world, string name, int hp)
    {
        var root = PlantTemplateBuilder.Build<CrackPlantHealthy>(world, name, hp, PlantLooks.FirstFrame(name, PlantLooks.Idle),
            PlantLooks.Wall(name, SpriteCatalog.Of(world), hp));
        // The tall wall's bar sits over its head.
        if (hp > StoneNutHp)
            root.Transform.Find("hpBar")!.LocalPosition = new Vector3(0f, 1.2f, 0f);
        return root;
    }
}
