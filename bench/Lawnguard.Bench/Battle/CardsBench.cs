using System.Numerics;
using Lawnguard.Bench.Engine;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.Economy.Templates;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Plants.Templates;
using Lawnguard.Game.Battle.SeedCards;
using Lawnguard.Game.Services;

namespace Lawnguard.Bench.Battle;

/// <summary>
/// The player's hands on a full bar: ten cards recharging with their labels counting down, a held
/// card whose two copies follow the pointer across the lawn, and twenty suns waiting to be tapped,
/// on the "Game" lawn of level 29. Plants missing from the roster are plain stand-ins.
/// </summary>
internal static class CardsBench
{
    private const int Frames = 1200;
    private const int Warmup = 300;

    public static void Run() =>
        BattleHost.Run("cards", host =>
        {
            host.SetScreenSize(1920, 1080);
            var world = host.World;
            new GameObject("Settings", world).AddComponent<Settings>().Level = 29;
            host.LoadScene("Game");
            host.RunUntil(() => world.Find(SeedCardNames.SelectDialog) != null, 10f);
            host.RunFrames(2);
            var dialog = world.Find(SeedCardNames.SelectDialog)!.GetComponent<NewCardSelect>()!;
            var container = NewCardSelect.FindDescendant(dialog.Transform, SeedCardNames.CardContainer)!;
            for (var i = 0; i < 10; i++)
                dialog.clickCard(container.GetChild(i).GameObject);
            dialog.Submit();
            var controller = world.Find(GameController.ObjectName)!.GetComponent<GameController>()!;
            controller.CancelInvoke(nameof(controller.ProduceSun));
            host.RunFrames(2);

            var model = GameModel.GetInstance();
            model.sun = 100000;
            foreach (var card in dialog.battleCards)
            {
                var c = card.GetComponent<Card>()!;
                c.state |= Card.CD;
                c.timer = 90f;
            }
            // Suns that stay for the whole measure.
            var sun = world.Templates.Get(SunTemplates.SunName)!;
            sun.GetComponent<Lawnguard.Game.Services.Actions.FadeOut>()!.time = 1e6f;
            sun.GetComponent<Lawnguard.Game.Battle.Economy.Sun>()!.disappearTime = 1e6f;
            for (var i = 0; i < 20; i++)
                world.Instantiate(sun, new Vector3(-1.5f + (i * 0.3f), (i % 4) - 1.5f, 0f), Quaternion.Identity);
            var planting = world.Find(GameController.ObjectName)!.GetComponent<HandlerForPlant>()!;
            var first = dialog.battleCards[0].GetComponent<Card>()!;
            first.state = Card.NORMAL;
            planting.SetSelectedCard(first);
            var frame = 0;
            host.World.AddPhaseHandler(FramePhase.EarlyUpdate, () =>
            {
                // The pointer sweeps the lawn, from cell to cell.
                frame++;
                var x = StageMap.mapLeft + ((frame * 0.02f) % (StageMap.mapRight - StageMap.mapLeft));
                host.MovePointer(host.WorldToScreen(new Vector3(x, 0.3f, 0f)));
            });
            FrameMeter.Print("Game lawn, 10 recharging cards, a held card over the lawn, 20 suns", FrameMeter.Measure(host, Warmup, Frames));
        }, world =>
        {
            foreach (var entry in CardCatalogue.Entries)
            {
                var name = entry.Plant;
                if (!world.Templates.Contains(name))
                    world.Templates.Register(name, () => PlantTemplateBuilder.Build(world, name, 300, null));
            }
        });
}
