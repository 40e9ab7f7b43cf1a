using System.Numerics;
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Economy.Templates;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Plants.Projectiles;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Battle.Plants.Templates;

/// <summary>
/// The placements on a taken cell: Gatling Pod (four peas, onto a Double Pod), Twin Sunbloom (two
/// suns, onto a Sunbloom), Coffee Bean (wakes a sleeping cap for <see cref="BeanAwakeTime"/> seconds)
/// and Trunk Shell (<see cref="ShellHp"/> hit points round the plant of its cell).
/// </summary>
public static class UpgradeTemplates
{
    public const int Hp = 300;
    public const int ShellHp = 4000;

    /// <summary>From the bean's planting to the wake-up: it is drunk up.</summary>
    public const float BeanSipTime = 1f;

    public const float BeanAwakeTime = 90f;

    /// <summary>Its spin off in steam.</summary>
    public const float BeanLeaveTime = 0.5f;

    /// <summary>On top of the cap it sits on.</summary>
    public const int BeanOrderOffset = 3;

    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var catalog = SpriteCatalog.Of(world);
        var sounds = PlantSounds.Of(world);
        world.Templates.Register(PlantNames.GatlingPod, () =>
        {
            var name = PlantNames.GatlingPod;
            var root = PlantTemplateBuilder.Build<PlantHealthy, GatlingPeaGrow>(world, name, Hp, PlantLooks.FirstFrame(name, PlantLooks.Idle), PlantLooks.IdleOnly(name, catalog));
            ShooterTemplates.AddPodShooter(world, root, ProjectileTemplates.Pea, 4);
            return root;
        });
        world.Templates.Register(PlantNames.TwinSunbloom, () =>
        {
            var name = PlantNames.TwinSunbloom;
            var root = PlantTemplateBuilder.Build<PlantHealthy, UpgradePlantGrow>(world, name, Hp, PlantLooks.FirstFrame(name, PlantLooks.Idle), PlantLooks.IdleOnly(name, catalog));
            root.GetComponent<UpgradePlantGrow>()!.targetPlantTag = PlantNames.SunbloomTag;
            SunPlantTemplates.AddSunMaker(world, root, 2);
            return root;
        });
        world.Templates.Register(PlantNames.CoffeeBean, () =>
        {
            var name = PlantNames.CoffeeBean;
            var root = PlantTemplateBuilder.BuildBody<CoffeeBeanGrow>(world, name, PlantLooks.FirstFrame(name, PlantLooks.Idle), PlantLooks.Bean(name, catalog), BeanOrderOffset);
            var bean = root.GetComponent<CoffeeBeanGrow>()!;
            bean.destroySound = sounds.Sip;
            bean.effectiveTime = BeanSipTime;
            bean.duration = BeanAwakeTime;
            bean.animationTime = BeanLeaveTime;
            return root;
        });
        world.Templates.Register(PlantNames.TrunkShell, () => TrunkShell(world, catalog, sounds));
    }

    /// <summary>
    /// Two halves drawn round the plant inside, each cracking by the shell's hit points, and the shell's
    /// own amber bar (its plain health bar is the same object, so only one shows).
    /// </summary>
    private static GameObject TrunkShell(World world, SpriteCatalog catalog, PlantSounds sounds)
    {
        var name = PlantNames.TrunkShell;
        var root = new GameObject(name, world);
        foreach (var half in new[] { PlantLooks.ShellBack, PlantLooks.ShellFront })
        {
            var part = TemplateParts.SpriteChild(root, half == PlantLooks.ShellBack ? "back" : "front", PlantLooks.FirstFrame(half, PlantLooks.Idle), Vector3.Zero,
                RowOrder.Of(0, half == PlantLooks.ShellBack ? -1 : 1));
            part.AddComponent<Animator>().Controller = PlantLooks.Wall(half, catalog, ShellHp);
        }
        var grow = root.AddComponent<TreeTrunkGrow>();
        grow.soil = world.Templates.Get(PlantTemplateBuilder.SoilTemplate);
        grow.creakSound = sounds.Creak;
        root.AddComponent<TreeTrunkSpriteDisplay>();
        var healthy = root.AddComponent<TreeTrunkHealthy>();
        healthy.hp = ShellHp;
        healthy.creakSound = sounds.Creak;
        var (bar, value) = TemplateParts.HealthBar(root, PlantLooks.ShellBarBack, PlantLooks.ShellBarFill, 0.95f);
        healthy.hpBar = bar;
        healthy.hpBarP = bar;
        healthy.hpBarValueP = value;
        return root;
    }
}
