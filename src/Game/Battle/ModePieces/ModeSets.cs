using Lawnguard.Game.Battle.Plants.Bowling;

namespace Lawnguard.Game.Battle.ModePieces;

/// <summary>
/// The authored sets of the modes, by pair of levels (1-2, 3-4, 5-6, 7-8): the slot machine's symbols
/// and the reward each gives, and the card pools of the belt. An entry named twice comes up more
/// often. A card whose plant is not on the roster is left out when the level starts.
/// </summary>
public static class ModeSets
{
    /// <summary>The reward of a sun symbol: the collectable sun.</summary>
    public const string Sun = "Sun";

    /// <summary>Slot-machine symbols by plant ("Sun" for a sun); each symbol's reward is that plant's card or the sun.</summary>
    public static readonly string[][] SlotSymbols =
    [
        [Sun, Sun, "PeaPod", "StoneNut", "PuffCap"],
        [Sun, Sun, "PeaPod", "FrostPod", "StoneNut", "PuffCap"],
        [Sun, Sun, "DoublePod", "FrostPod", "TallNut", "PuffCap", "SpudMine"],
        [Sun, Sun, Sun, "DoublePod", "FrostPod", "TallNut", "Cactus", "TomatoBomb", "Snapjaw"],
    ];

    /// <summary>The card pools of the little-zombie lawn.</summary>
    public static readonly string[][] LittleZombiePools =
    [
        ["PeaPod", "PeaPod", "StoneNut", "PuffCap", "SpudMine"],
        ["PeaPod", "DoublePod", "StoneNut", "FrostPod", "PuffCap", "Snapjaw"],
        ["DoublePod", "FrostPod", "TallNut", "Torchwood", "FumeCap", "TomatoBomb"],
        ["DoublePod", "FrostPod", "TallNut", "Cactus", "SplitCorn", "FumeCap", "PumpkinBlast"],
    ];

    /// <summary>The card pools of the invisible-zombie lawn: plants that need not see a zombie to hurt it weigh more.</summary>
    public static readonly string[][] InvisiblePools =
    [
        ["PeaPod", "PeaPod", "StoneNut", "PuffCap", "SpudMine"],
        ["PeaPod", "DoublePod", "StoneNut", "Spikeweed", "TomatoBomb"],
        ["DoublePod", "FrostPod", "TallNut", "Spikeweed", "FumeCap", "PumpkinBlast"],
        ["DoublePod", "FrostPod", "TallNut", "Cactus", "Spikeweed", "FireCarrot", "PumpkinBlast"],
    ];

    /// <summary>The bowling pools: rolling nuts, and more bomb nuts as the levels go on.</summary>
    public static readonly string[][] BowlingPools =
    [
        [BowlingTemplates.TreeNut, BowlingTemplates.TreeNut, BowlingTemplates.TreeNut, BowlingTemplates.TreeNut, BowlingTemplates.TreeNut, BowlingTemplates.BombNut],
        [BowlingTemplates.TreeNut, BowlingTemplates.TreeNut, BowlingTemplates.TreeNut, BowlingTemplates.TreeNut, BowlingTemplates.BombNut],
        [BowlingTemplates.TreeNut, BowlingTemplates.TreeNut, BowlingTemplates.TreeNut, BowlingTemplates.BombNut],
        [BowlingTemplates.TreeNut, BowlingTemplates.TreeNut, BowlingTemplates.BombNut],
    ];

    /// <summary>Seconds between two belt deliveries: bowling's nuts roll away, so they come quicker.</summary>
    public const float BeltPeriod = 8f;

    public const float BowlingBeltPeriod = 3f;
}
