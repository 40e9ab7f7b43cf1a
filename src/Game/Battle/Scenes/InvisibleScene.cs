using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.ModePieces;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Battle.Scenes;

/// <summary>"MiniInvisible": a night lawn of zombies nobody can see, held with the free cards of the belt.</summary>
public sealed class InvisibleScene : ModeScene
{
    public override bool Day => false;

    public override GameMode Mode => ModeTable.InvisibleZombie;

    public override string[][] FreeSets => ModeSets.InvisiblePools;

    public override IReadOnlyList<int> StagesOf(int level) => [StageTables.InvisibleZombieStage(level)];

    public override void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var lawn = ModeLayout.BeltLawn(world, Mode.TitleEntry);
        CardBeltLayout.Place(world, lawn, FreeSets, ModeSets.BeltPeriod);
    }
}
