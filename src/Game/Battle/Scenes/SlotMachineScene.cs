using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.ModePieces;
using Lawnguard.Game.Battle.SeedCards.Scenes;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Battle.Scenes;

/// <summary>
/// "MiniSlotMachine": a night lawn with the slot machine above it and no card choice; the sun the
/// machine gives is the goal, and the cards it gives are free.
/// </summary>
public sealed class SlotMachineScene : ModeScene
{
    public override bool Day => false;

    public override GameMode Mode => ModeTable.SlotMachine;

    public override string[][] FreeSets => ModeSets.SlotSymbols;

    public override IReadOnlyList<int> StagesOf(int level) => [StageTables.SlotMachineStage(level)];

    public override void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var machine = SlotMachineLayout.Machine(world);
        var lawn = ModeLayout.Lawn(world, Day, Mode.TitleEntry, machine, countsOnBar: true);
        lawn.Controller.initSun = 0;
        lawn.Controller.readyTime = 10f;
        SlotMachineLayout.Handle(world, lawn, machine);
        SeedCardsLayout.Place(world, lawn.Controller, lawn.Hud, lawn.Menu, chooseCards: false);
    }
}
