using Lawnguard.Game.Services;

namespace Lawnguard.Game.Battle.Modes;

/// <summary>The seven battle modes whose won levels are recorded (the maze and box pushing keep their own).</summary>
public static class BattleModes
{
    public static readonly IReadOnlyList<GameMode> All =
    [
        ModeTable.InvisibleZombie,
        ModeTable.Bowling,
        ModeTable.SeeingStar,
        ModeTable.LastStand,
        ModeTable.SlotMachine,
        ModeTable.ZombieQuick,
        ModeTable.LittleZombie,
    ];

    public static GameMode? Find(string? name)
    {
        foreach (var mode in All)
        {
            if (mode.Name == name)
                return mode;
        }
        return null;
    }
}
