using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Plants.Projectiles;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Battle.Plants.Templates;

/// <summary>
/// The plants that hurt over an area, and the shy one: Fume Cap ("FumeCap", its fume reaches
/// <see cref="FumeReach"/> ahead; sleeps by day), Gloom Cap (the upgrade of a fume cap, gloom all
/// round within <see cref="GloomReach"/>; sleeps by day), Shy Cap (shoots spores down its row, hides
/// while a zombie is within <see cref="ShyRadius"/>; sleeps by day), Spikeweed ("Spikeweed",
/// <see cref="SpikeweedHits"/> hits) and its upgrade Spike Rock (<see cref="SpikeRockHits"/>).
/// </summary>
public static class AreaTemplates
{
    public const int Hp = 300;

    /// <summary>As far ahead as the fume cloud stretches from the nozzle.</summary>
    public const float FumeReach = 3.2f;

    /// <summary>As far round as the gloom cloud reaches.</summary>
    public const float GloomReach = 1.3f;

    /// <summary>How long the caps' attack look plays.</summary>
    public const float CloudAttackTime = 0.5f;

    public const float ShyRadius = 1.5f;
    public const float ShyRecoverTime = 2f;

    public const int SpikeDamage = 20;
    public const int SpikeweedHits = 450;
    public const int SpikeRockHits = 900;
    public const float SpikeCd = 1f;

    /// <summary>Either side of the spikes' centre: a zombie's feet on the cell.</summary>
    public const float SpikeReach = 0.4f;

    /// <summary>Where the fume leaves the nozzle: the cloud stretches from there down the row.</summary>
    public static readonly Vector3 FumeOffset = new(0.3f + (ProjectileTemplates.FumeLength / 2f), 0.3f, 0f);

    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var catalog = SpriteCatalog.Of(world);
        var sounds = PlantSounds.Of(world);
        world.Templates.Register(PlantNames.FumeCap, () =>
        {
            var (root, fume) = Cloud<BigNightShroom, PlantGrow>(world, PlantNames.FumeCap, catalog, ProjectileTemplates.FumeCloud, FumeOffset, FumeReach);
            root.Tag = PlantNames.FumeCapTag;
            fume.shootSound = sounds.Puff;
            return root;
        });
        world.Templates.Register(PlantNames.GloomCap, () =>
        {
            var (root, gloom) = Cloud<DemonShroom, UpgradePlantGrow>(world, PlantNames.GloomCap, catalog, ProjectileTemplates.GloomCloud, Vector3.Zero, GloomReach);
            root.GetComponent<UpgradePlantGrow>()!.targetPlantTag = PlantNames.FumeCapTag;
            gloom.shootSound = sounds.Puff;
            return root;
        });
        world.Templates.Register(PlantNames.ShyCap, () => ShyCap(world, catalog, sounds));
        world.Templates.Register(PlantNames.Spikeweed, () =>
        {
            var root = Spikes<PlantGrow>(world, PlantNames.Spikeweed, SpikeweedHits, sounds);
            root.Tag = PlantNames.SpikeweedTag;
            return root;
        });
        world.Templates.Register(PlantNames.SpikeRock, () =>
        {
            var root = Spikes<UpgradePlantGrow>(world, PlantNames.SpikeRock, SpikeRockHits, sounds);
            root.GetComponent<UpgradePlantGrow>()!.targetPlantTag = PlantNames.SpikeweedTag;
            return root;
        });
    }

    private static (GameObject Root, T Shroom) Cloud<T, TGrow>(World world, string name, SpriteCatalog catalog, string cloud, Vector3 offset, float reach)
        where T : CloudShroom, new()
        where TGrow : PlantGrow, new()
    {
        var root = PlantTemplateBuilder.Build<PlantHealthy, TGrow>(world, name, Hp, PlantLooks.FirstFrame(name, PlantLooks.Idle),
            PlantLooks.Mushroom(name, catalog, PlantLooks.Attack, "isAttacking"));
        root.AddComponent<SearchZombie>();
        var shroom = root.AddComponent<T>();
        shroom.bullet = world.Templates.Get(cloud);
        shroom.bulletOffset = offset;
        shroom.cd = ShooterTemplates.Cd;
        shroom.range = reach;
        shroom.attackTime = CloudAttackTime;
        root.AddComponent<PlantSleep>().stopBehaviour.Add(shroom);
        return (root, shroom);
    }

    private static GameObject ShyCap(World world, SpriteCatalog catalog, PlantSounds sounds)
    {
        var name = PlantNames.ShyCap;
        var root = PlantTemplateBuilder.Build(world, name, Hp, PlantLooks.FirstFrame(name, PlantLooks.Idle),
            PlantLooks.Mushroom(name, catalog, PlantLooks.Cry, "isCrying"));
        root.AddComponent<SearchZombie>();
        var shoot = root.AddComponent<PlantShoot>();
        shoot.bullets.Add(world.Templates.Get(PlantNames.Spore)!);
        shoot.bulletOffset = new Vector3(0.2f, 0.45f, 0f);
        shoot.cd = ShooterTemplates.Cd;
        shoot.range = ShooterTemplates.LawnRange;
        shoot.shootSound = sounds.Puff;
        var shy = root.AddComponent<ShyShroom>();
        shy.scaredRange = ShyRadius;
        shy.recoverTime = ShyRecoverTime;
        var sleep = root.AddComponent<PlantSleep>();
        sleep.stopBehaviour.Add(shy);
        sleep.stopBehaviour.Add(shoot);
        return root;
    }

    /// <summary>Spikes zombies walk over: no hit points of their own, a bar of the hits left.</summary>
    private static GameObject Spikes<TGrow>(World world, string name, int hits, PlantSounds sounds)
        where TGrow : PlantGrow, new()
    {
        var root = PlantTemplateBuilder.BuildBody<TGrow>(world, name, PlantLooks.FirstFrame(name, PlantLooks.Idle), PlantLooks.IdleOnly(name, SpriteCatalog.Of(world)));
        root.AddComponent<SearchZombie>();
        var spike = root.AddComponent<PlantSpike>();
        spike.atk = SpikeDamage;
        spike.attackCount = hits;
        spike.cd = SpikeCd;
        spike.range = SpikeReach;
        spike.hitSound = sounds.SpikeHit;
        var (bar, value) = TemplateParts.HealthBar(root, PlantLooks.SpikeBarBack, PlantLooks.SpikeBarFill, 0.5f);
        spike.hpBar = bar;
        spike.hpBarValue = value;
        return root;
    }
}
