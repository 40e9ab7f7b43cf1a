/*
 * Builds the belt-mode lawn first, because the card belt is then added to that lawn's controller
 * object.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.ModePieces;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Battle.Scenes;

/// <summary>"MiniLittleZombie": a night lawn of half-size zombies, held with the free cards of the belt.</summary>
public sealed class LittleZombieScene : ModeScene
{
    /// <summary>
    /// Steers only which lawn picture gets loaded; BeltLawn passes night by itself.
    /// </summary>
    public override bool Day => false;

    public override GameMode Mode => ModeTable.LittleZombie;

    /// <summary>
    /// Asset loading takes entry (level - 1) / 2, so levels 5 and 6 share entry 2; the belt needs
    /// four entries.
    /// </summary>
    public override string[][] FreeSets => ModeSets.LittleZombiePools;

    public override IReadOnlyList<int> StagesOf(int level) => [StageTables.LittleZombieStage(level)];

    public override void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var lawn = ModeLayout.BeltLawn(world, Mode.TitleEntry);
        CardBeltLayout.Place(world, lawn, FreeSets, ModeSets.BeltPeriod);
    }
}
