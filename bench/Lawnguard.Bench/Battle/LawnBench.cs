using System.Globalization;
using System.Numerics;
using Lawnguard.Bench.Engine;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Mathematics;
using Lawnguard.Game;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.Plants.Templates;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Bench.Battle;

/// <summary>
/// A full lawn: 45 pea pods (every cell) and 150 zombies (30 a row) that stand just out of biting
/// reach, too tough to die, so the fight is the same every frame: pods test their rows, peas fly
/// and hit, zombies blink, groan and update their bars. Reported three ways: zombies alone, pods
/// and zombies with nothing to shoot, and the whole fight.
/// </summary>
internal static class LawnBench
{
    // A repeat lasts a quarter of a second or so, long enough that one preemption on a busy machine barely shows.
    private const int Frames = 6000;
    // Long enough for every zombie to have groaned twice, so the sound channels have reached the
    // most that play at once; the meter then warms up by wall time until the JIT has settled.
    private const int Warmup = 1200;

    public static void Run()
    {
        Measure("150 zombies walking in place", plants: false, shoot: false);
        Measure("45 pea pods + 150 zombies, out of range", plants: true, shoot: false);
        Measure("45 pea pods + 150 zombies + their peas", plants: true, shoot: true);
        Measure("45 mixed shooters (a row each of pea, double, frost pods, split corns, star fruits) + 150 zombies", plants: true, shoot: true, Mixed);
        Measure("45 cacti + 150 zombies + their spikes", plants: true, shoot: true, Cacti);
        Measure("45 of the one-off lawn's plants (a row each of fume caps, gloom caps, spikeweeds and spike rocks, cacti, shy caps) + 150 zombies", plants: true, shoot: true, AreaLawn);
        Measure("the same lawn with a bomb going off every second (tomato, carrot, frost cap in turn), burnt zombies replaced", plants: true, shoot: true, AreaLawn, bombs: true);
    }

    /// <summary>The kind of shooter for each row of the mixed lawn.</summary>
    private static readonly string[] Mixed = [PlantNames.PeaPod, PlantNames.DoublePod, PlantNames.FrostPod, PlantNames.SplitCorn, PlantNames.Starfruit];

    private static readonly string[] Cacti = [PlantNames.Cactus, PlantNames.Cactus, PlantNames.Cactus, PlantNames.Cactus, PlantNames.Cactus];

    /// <summary>The spike row alternates spikeweeds and spike rocks.</summary>
    private static readonly string[] AreaLawn = [PlantNames.FumeCap, PlantNames.GloomCap, PlantNames.Spikeweed, PlantNames.Cactus, PlantNames.ShyCap];

    private static void Measure(string label, bool plants, bool shoot, string[]? kinds = null, bool bombs = false)
    {
        using var host = new HeadlessHost(1f / 60f, GameSetup.Configure);
        host.Log.Capture = false;
        var world = host.World;
        world.SetService(new RandomSource(1));
        var camera = new GameObject("Main Camera", world) { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(1.6f, 0f, -10f);
        camera.AddComponent<Camera>().OrthographicSize = 3f;
        var model = GameModel.GetInstance();
        model.Init();
        if (plants)
            PlacePlants(world, shoot ? 9f : 0.5f, kinds);
        SpawnZombies(world, model);
        if (bombs)
            new GameObject("BombDriver", world).AddComponent<BombDriver>();

        var figures = FrameMeter.Steady(host, Warmup, Frames);
        var peas = 0;
        foreach (var row in model.bulletLists)
            peas += row.Count;
        FrameMeter.Print(label, figures);
        Console.WriteLine("  (" + world.Objects.Count.ToString(CultureInfo.InvariantCulture) + " objects, "
            + peas.ToString(CultureInfo.InvariantCulture) + " peas in flight at the end)");
    }

    /// <summary>Shooters in every cell (pea pods unless a kind is given per row), their cool-downs spread so they never fire in step.</summary>
    private static void PlacePlants(World world, float range, string[]? kinds)
    {
        for (var row = 0; row < StageMap.rowCount; row++)
        {
            var template = world.Templates.Get(kinds?[row] ?? PlantNames.PeaPod)!;
            for (var col = 0; col < StageMap.colCount; col++)
            {
                var kind = template.Name == PlantNames.Spikeweed && col % 2 == 1 ? world.Templates.Get(PlantNames.SpikeRock)! : template;
                var plant = world.Instantiate(kind, StageMap.GetPlantPos(row, col), Quaternion.Identity);
                plant.GetComponent<PlantGrow>()!.grow(row, col);
                // Star fruits keep their own radius, as before the plants of the one-off lawn.
                if (plant.GetComponent<PlantAttack>() is { } attack and not Starfruit)
                {
                    attack.range = range;
                    attack.timer = BattleRandom.Of(world).Range(0f, attack.cd);
                }
                else if (plant.GetComponent<SplitCorn>() is { } corn)
                {
                    corn.range = range;
                }
                else if (plant.GetComponent<PlantSpike>() is { } spike)
                {
                    // Every zombie of the row is under it, and it never wears out.
                    spike.range = range;
                    spike.attackCount = int.MaxValue / 2;
                    spike.timer = BattleRandom.Of(world).Range(0f, spike.cd);
                }
            }
        }
    }

    private static readonly string[] ZombieKinds = ["DayZombie1", "DayZombie2", "DayMonsterZombie", "DayPanheadZombie", "DayMummyZombie"];

    private static void SpawnZombies(World world, GameModel model)
    {
        for (var i = 0; i < 150; i++)
            SpawnZombie(world, model, i % StageMap.rowCount, i);
    }

    /// <summary>The <paramref name="i"/>th zombie of the lawn, in its row, held in place and too tough to fall.</summary>
    internal static void SpawnZombie(World world, GameModel model, int row, int i)
    {
        var x = 5.9f + (i / StageMap.rowCount % 30 * 0.03f);
        var zombie = world.Instantiate(world.Templates.Get(ZombieKinds[i % ZombieKinds.Length])!, new Vector3(x, StageMap.GetPlantPos(row, 0).Y, 0f), Quaternion.Identity);
        var move = zombie.GetComponent<ZombieMove>()!;
        move.row = row;
        move.speed = 0f;
        // A paper zombie shot out of its paper walks on at its angry speed: keep it in place too.
        if (move is PaperZombieMove paper)
            paper.angrySpeed = 0f;
        var healthy = zombie.GetComponent<ZombieHealthy>()!;
        healthy.hp = int.MaxValue / 2;
        healthy.maxHp = healthy.hp;
        healthy.lostHeadHp = 0;
        zombie.GetComponent<ZombieSpriteDisplay>()!.SetOrderByRow(row);
        model.zombieLists[row].Add(zombie);
    }
}
