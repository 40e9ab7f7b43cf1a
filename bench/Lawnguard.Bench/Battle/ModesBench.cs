using System.Numerics;
using Lawnguard.Bench.Engine;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.ModePieces;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.Plants.Bowling;
using Lawnguard.Game.Services;

namespace Lawnguard.Bench.Battle;

/// <summary>
/// The modes' own lawns with 150 standing zombies too tough to die (the lawn benchmark's):
/// bowling with 30 bouncing nuts that roll through them, glancing and searching every frame (each
/// nut that rolls past x 5.5 is put back at the house end of a row, so there are always 30), and a
/// belt lawn whose belt is full (11 cards, every one checking its state, the belt trying to deliver).
/// No wave comes: the ready wait is longer than the measurement.
/// </summary>
internal static class ModesBench
{
    private const int Frames = 1200;

    // The belt's cards rise from below the screen for 540 frames; the nuts have met every zombie by then.
    private const int Warmup = 6000;

    private const int Nuts = 30;

    public static void Run()
    {
        Measure("bowling lawn: 30 rolling nuts + 150 zombies", ModeTable.Bowling, Bowl);
        Measure("belt lawn (little zombies): full belt of 11 + 150 zombies", ModeTable.LittleZombie, FillBelt);
    }

    private static void Measure(string label, GameMode mode, Action<HeadlessHost, GameController> fill) =>
        BattleHost.Run("modes", host =>
        {
            var world = host.World;
            var settings = new GameObject("Settings", world).AddComponent<Settings>();
            settings.miniGame = mode.Name;
            host.LoadScene(mode.Scene);
            var controller = world.Find(GameController.ObjectName)!.GetComponent<GameController>()!;
            controller.readyTime = 100000f;
            host.RunUntil(() => controller.IsTimelineStarted, 10f);
            host.RunSeconds(3f);
            SpreadZombies(world);
            fill(host, controller);
            FrameMeter.Print(label, FrameMeter.Steady(host, Warmup, Frames));
            Console.WriteLine("  (" + world.Objects.Count.ToString(System.Globalization.CultureInfo.InvariantCulture) + " objects)");
        });

    /// <summary>The lawn case's 150 zombies, 30 a row spread from x 0.5 to 4.85, where the nuts roll through them.</summary>
    private static void SpreadZombies(World world)
    {
        var model = GameModel.GetInstance();
        for (var i = 0; i < 150; i++)
        {
            var row = i % StageMap.rowCount;
            LawnBench.SpawnZombie(world, model, row, i);
            var zombie = model.zombieLists[row][^1];
            zombie.Transform.Position = new Vector3(0.5f + (i / StageMap.rowCount * 0.15f), zombie.Transform.Position.Y, 0f);
        }
    }

    /// <summary>30 nuts placed as the player places them, six a row in the three nut columns, each put back when it rolls off.</summary>
    private static void Bowl(HeadlessHost host, GameController controller)
    {
        var world = host.World;
        var template = world.Templates.Get(BowlingTemplates.TreeNut)!;
        var nuts = new GameObject[Nuts];
        for (var i = 0; i < Nuts; i++)
        {
            var row = i % StageMap.rowCount;
            var col = i / StageMap.rowCount % 3;
            var nut = world.Instantiate(template, StageMap.GetPlantPos(row, col) + new Vector3(i * 0.05f, 0f, 0f), Quaternion.Identity);
            nut.GetComponent<PlantGrow>()!.grow(row, col);
            nuts[i] = nut;
        }
        world.AddPhaseHandler(FramePhase.EarlyUpdate, () =>
        {
            for (var i = 0; i < nuts.Length; i++)
            {
                var nut = nuts[i];
                if (nut.Transform.Position.X <= 5.5f)
                    continue;
                var start = StageMap.GetPlantPos(i % StageMap.rowCount, 0);
                nut.Transform.Position = start;
                nut.GetComponent<Bowling>()!.pos = start + new Vector3(10f, 0f, 0f);
            }
        });
    }

    private static void FillBelt(HeadlessHost host, GameController controller)
    {
        var belt = controller.GetComponent<RandomSendCards>()!;
        while (belt.randomCards.Count < BeltLayout.Capacity)
            belt.SendCard();
    }
}
