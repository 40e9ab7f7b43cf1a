using System.Numerics;
using Lawnguard.Bench.Engine;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Services;

namespace Lawnguard.Bench.Battle;

/// <summary>
/// The battle flow's own frame cost on the "Game" lawn of level 40: the per-frame loss check over
/// every row, the progress updater and the waiting timeline, with 150 standing zombies on the lawn
/// (the huge wave waits for them, so the timeline polls every 0.1 s). Zombie templates are plain
/// objects here, so the figures are the flow's and the HUD's, not the zombies'.
/// </summary>
internal static class BattleFlowBench
{
    private const int Frames = 1200;
    private const int Warmup = 300;

    public static void Run() =>
        BattleHost.Run("flow", host =>
        {
            var world = host.World;
            new GameObject("Settings", world).AddComponent<Settings>().Level = 40;
            host.LoadScene("Game");
            var controller = world.Find(GameController.ObjectName)!.GetComponent<GameController>()!;
            // Straight onto the battle: the card choice is not what this measures.
            controller.isSkipSelectCard = true;
            controller.LevelReadyTime[39] = 0.5f;
            host.RunUntil(() => controller.IsTimelineStarted, 10f);
            host.RunSeconds(1f);

            var model = GameModel.GetInstance();
            var standing = world.Templates.BuildDetached(() => new GameObject("Standing", world) { Tag = "Zombie" });
            for (var i = 0; i < 150; i++)
            {
                var row = i % StageMap.rowCount;
                var zombie = world.Instantiate(standing, new Vector3(3f + (i * 0.01f), 1.6f - row, 0f), Quaternion.Identity);
                model.zombieLists[row].Add(zombie);
            }
            // Move the clock to the first huge wave, so the timeline waits for a clear lawn.
            controller.progressTime = controller.waves[3].percentage * controller.playTime;

            FrameMeter.Print("Game lawn, level 40, 150 zombies, timeline waiting", FrameMeter.Measure(host, Warmup, Frames));
        });
}
