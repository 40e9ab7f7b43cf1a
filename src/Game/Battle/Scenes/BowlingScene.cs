using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.ModePieces;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Battle.Scenes;

/// <summary>
/// "MiniBowling": a night lawn without a shovel, where nuts from the belt are rolled from the three
/// columns left of the red line.
/// </summary>
public sealed class BowlingScene : ModeScene
{
    public const string RedLineSprite = "Modes/red_line";

    /// <summary>Between the third and fourth columns, down the middle of the lawn's five rows.</summary>
    public static readonly Vector3 RedLinePosition = new(StageMap.mapLeft + (3 * StageMap.cellWidth), (StageMap.mapTop + StageMap.mapBottom) / 2f, 0f);

    /// <summary>On the grass, under every plant and zombie.</summary>
    public const int RedLineOrder = 940;

    public override bool Day => false;

    public override GameMode Mode => ModeTable.Bowling;

    public override string[][] FreeSets => ModeSets.BowlingPools;

    public override IReadOnlyList<int> StagesOf(int level) => [StageTables.BowlingStage(level)];

    public override void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var lawn = ModeLayout.BeltLawn(world, Mode.TitleEntry);
        CardBeltLayout.Place(world, lawn, FreeSets, ModeSets.BowlingBeltPeriod);
        var line = new GameObject("RedLine", world);
        line.Transform.Position = RedLinePosition;
        BattleLayout.Renderer(line, RedLineSprite, RedLineOrder);
    }
}
