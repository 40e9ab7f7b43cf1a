using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.SeedCards.Scenes;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Battle.Scenes;

/// <summary>"MiniQuickZombie": a day lawn with a card choice, where the whole battle runs at twice the speed.</summary>
public sealed class QuickZombieScene : ModeScene
{
    public override bool Day => true;

    public override GameMode Mode => ModeTable.ZombieQuick;

    public override IReadOnlyList<int> StagesOf(int level) => [StageTables.ZombieQuickStage(level)];

    public override void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var lawn = ModeLayout.Lawn(world, Day, Mode.TitleEntry);
        lawn.Controller.initSun = 1000;
        // On the lawn's doubled clock: 30 s of real time to set up before the waves run at twice the pace.
        lawn.Controller.readyTime = 60f;
        SeedCardsLayout.Place(world, lawn.Controller, lawn.Hud, lawn.Menu);
    }
}
