using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Economy.Templates;

namespace Lawnguard.Game.Battle.Plants.Templates;

/// <summary>
/// The sun makers: Sunbloom ("Sunbloom": one sun of 25 every <see cref="ProduceCd"/> seconds) and
/// Sun Cap (small suns of 15 until grown, then suns of 25; sleeps by day).
/// </summary>
public static class SunPlantTemplates
{
    public const int Hp = 300;
    public const float ProduceCd = 24f;

    /// <summary>Seconds of work before a sun cap grows up.</summary>
    public const float GrowTime = 120f;

    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Templates.Register(PlantNames.Sunbloom, () => Sunbloom(world));
        world.Templates.Register(PlantNames.SunCap, () => SunCap(world));
    }

    private static GameObject? Sun(World world, string name)
    {
        if (world.Templates.Contains(name))
            return world.Templates.Get(name);
        world.Log.Warning("Sun template " + name + " missing");
        return null;
    }

    private static GameObject Sunbloom(World world)
    {
        var name = PlantNames.Sunbloom;
        var root = PlantTemplateBuilder.Build(world, name, Hp, PlantLooks.FirstFrame(name, PlantLooks.Idle), PlantLooks.IdleOnly(name, SpriteCatalog.Of(world)));
        root.Tag = PlantNames.SunbloomTag;
        AddSunMaker(world, root, 1);
        return root;
    }

    /// <summary>A sun maker's work: <paramref name="suns"/> suns of 25 every <see cref="ProduceCd"/> seconds.</summary>
    public static PlantSun AddSunMaker(World world, GameObject root, int suns)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(root);
        var sun = root.AddComponent<PlantSun>();
        sun.sun = Sun(world, SunTemplates.SunName);
        sun.sunCount = suns;
        sun.produceCd = ProduceCd;
        sun.produceSound = PlantSounds.Of(world).Sun;
        return sun;
    }

    private static GameObject SunCap(World world)
    {
        var name = PlantNames.SunCap;
        var root = PlantTemplateBuilder.Build(world, name, Hp, PlantLooks.FirstFrame(name, PlantLooks.Idle), PlantLooks.SunMushroom(name, SpriteCatalog.Of(world)));
        var shroom = root.AddComponent<SunShroom>();
        shroom.littleSun = Sun(world, SunTemplates.LittleSunName);
        shroom.normalSun = Sun(world, SunTemplates.SunName);
        shroom.produceCd = ProduceCd;
        shroom.growTime = GrowTime;
        shroom.produceSound = PlantSounds.Of(world).Sun;
        root.AddComponent<PlantSleep>().stopBehaviour.Add(shroom);
        return root;
    }
}
