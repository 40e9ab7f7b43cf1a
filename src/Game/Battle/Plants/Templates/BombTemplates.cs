using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Battle.Plants.Templates;

/// <summary>
/// The plants that act once: Tomato Bomb (a radius of <see cref="TomatoRange"/>), Pumpkin Blast (the
/// whole lawn, leaving a crater for <see cref="CraterTime"/> seconds; sleeps by day), Fire Carrot
/// (its row), Frost Cap (freezes the lawn; sleeps by day) and Spud Mine (armed after
/// <see cref="MineReadyTime"/> seconds), and the crater.
/// </summary>
public static class BombTemplates
{
    public const int Hp = 300;

    /// <summary>From planting to the blast: the fuse loop plays about once and a half.</summary>
    public const float FuseTime = 1f;

    public const float TomatoRange = 1.2f;
    public const float CraterTime = 180f;

    public const int FrostDamage = 20;
    public const float FrozenTime = 4f;

    /// <summary>The slow after the thaw, at half speed.</summary>
    public const float ThawTime = 10f;

    public const float MineReadyTime = 15f;

    /// <summary>Either side of the mine: past a zombie's biting reach (0.8), so one that stops to bite it still sets it off.</summary>
    public const float MineRange = 0.9f;

    public const float MineBlastTime = 1f;

    /// <summary>Under everything else of its row: the crater is a hole in the ground.</summary>
    public const int CraterOrderOffset = -10;

    /// <summary>Blast pictures are centred on the bomb's body, this far above its feet.</summary>
    public static readonly Vector3 BodyCentre = new(0f, 0.35f, 0f);

    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var catalog = SpriteCatalog.Of(world);
        var sounds = PlantSounds.Of(world);
        world.Templates.Register(PlantNames.Crater, () => Crater(world, catalog));
        world.Templates.Register(PlantNames.TomatoBomb, () =>
        {
            var bomb = Build<TomatoBomb>(world, PlantNames.TomatoBomb, catalog, sleeps: false);
            bomb.GameObject.AddComponent<SearchZombie>();
            bomb.explodeSound = sounds.Blast;
            bomb.effectCN = world.Templates.Get(BlastTemplates.TomatoBombCN);
            bomb.effectEN = world.Templates.Get(BlastTemplates.TomatoBombEN);
            bomb.effectOffset = BodyCentre;
            bomb.explodeRange = TomatoRange;
            return bomb.GameObject;
        });
        world.Templates.Register(PlantNames.PumpkinBlast, () =>
        {
            var bomb = Build<PumpkinBomb>(world, PlantNames.PumpkinBlast, catalog, sleeps: true);
            bomb.explodeSound = sounds.BigBlast;
            bomb.crater = world.Templates.Get(PlantNames.Crater);
            bomb.effect = world.Templates.Get(BlastTemplates.PumpkinBlast);
            return bomb.GameObject;
        });
        world.Templates.Register(PlantNames.FireCarrot, () =>
        {
            var bomb = Build<Carrot>(world, PlantNames.FireCarrot, catalog, sleeps: false);
            bomb.explodeSound = sounds.Fire;
            bomb.effect = world.Templates.Get(BlastTemplates.FireCarrot);
            return bomb.GameObject;
        });
        world.Templates.Register(PlantNames.FrostCap, () =>
        {
            var bomb = Build<IceShroom>(world, PlantNames.FrostCap, catalog, sleeps: true);
            bomb.explodeSound = sounds.Frost;
            bomb.effect = world.Templates.Get(BlastTemplates.FrostCap);
            bomb.effectOffset = BodyCentre;
            bomb.atk = FrostDamage;
            bomb.frozenTime = FrozenTime;
            bomb.speedDownTime = ThawTime;
            return bomb.GameObject;
        });
        world.Templates.Register(PlantNames.SpudMine, () => SpudMine(world, catalog, sounds));
    }

    /// <summary>A bomb of the roster's hit points, its fuse as its first look; a sleeper carries a <see cref="PlantSleep"/> that puts the fuse out.</summary>
    private static T Build<T>(World world, string name, SpriteCatalog catalog, bool sleeps)
        where T : PlantBomb, new()
    {
        var root = PlantTemplateBuilder.Build(world, name, Hp, PlantLooks.FirstFrame(name, PlantLooks.Fuse), PlantLooks.Bomb(name, catalog, sleeps));
        var bomb = root.AddComponent<T>();
        bomb.delayTime = FuseTime;
        if (sleeps)
            root.AddComponent<PlantSleep>().stopBehaviour.Add(bomb);
        return bomb;
    }

    private static GameObject SpudMine(World world, SpriteCatalog catalog, PlantSounds sounds)
    {
        var name = PlantNames.SpudMine;
        var root = PlantTemplateBuilder.Build(world, name, Hp, PlantLooks.FirstFrame(name, PlantLooks.Idle), PlantLooks.Mine(name, catalog));
        root.AddComponent<SearchZombie>();
        var mine = root.AddComponent<PotatoMine>();
        mine.explodeSound = sounds.Mine;
        mine.readySound = sounds.Arm;
        mine.effectCN = world.Templates.Get(BlastTemplates.SpudMineCN);
        mine.effectEN = world.Templates.Get(BlastTemplates.SpudMineEN);
        mine.effectOffset = new Vector3(0f, 0.2f, 0f);
        mine.readyTime = MineReadyTime;
        mine.range = MineRange;
        mine.destroyTime = MineBlastTime;
        // Its bar sits low, over a mine that is mostly underground.
        root.Transform.Find("hpBar")!.LocalPosition = new Vector3(0f, 0.7f, 0f);
        return root;
    }

    private static GameObject Crater(World world, SpriteCatalog catalog)
    {
        var name = PlantNames.Crater;
        var root = PlantTemplateBuilder.BuildBody(world, name, PlantLooks.FirstFrame(name, PlantLooks.Idle), PlantLooks.IdleOnly(name, catalog),
            CraterOrderOffset, shadow: false);
        // A hole in the lawn, not a plant: the shovel leaves it.
        root.Tag = PlantNames.UnableSellTag;
        root.AddComponent<Crater>().leftTime = CraterTime;
        return root;
    }
}
