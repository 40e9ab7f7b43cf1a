namespace Lawnguard.Game.Services;

/// <summary>
/// The one mode table of the front end and the battle: the battle modes, the maze and box pushing,
/// with the names other code keys on.
/// </summary>
public static class ModeTable
{
    public const string BoxPushName = "BoxPush";

    public static readonly GameMode SlotMachine = new("SlotMachine", "SM", 0, "MiniSlotMachine", 8, s => s.SlotMachineLevel, (s, n) => s.SlotMachineLevel = n);
    public static readonly GameMode LastStand = new("LastStand", "LS", 1, "MiniLastStand", 8, s => s.LastStandLevel, (s, n) => s.LastStandLevel = n);
    public static readonly GameMode ZombieQuick = new("ZombieQuick", "ZQ", 2, "MiniQuickZombie", 8, s => s.ZombieQuickLevel, (s, n) => s.ZombieQuickLevel = n);
    public static readonly GameMode LittleZombie = new("LittleZombie", "LZ", 3, "MiniLittleZombie", 8, s => s.LittleZombieLevel, (s, n) => s.LittleZombieLevel = n);
    public static readonly GameMode InvisibleZombie = new("InvisibleZombie", "IZ", 4, "MiniInvisible", 8, s => s.InvisibleZombieLevel, (s, n) => s.InvisibleZombieLevel = n);
    public static readonly GameMode SeeingStar = new("SeeingStar", "SS", 12, "MiniSeeingStar", 8, s => s.LightUpStarLevel, (s, n) => s.LightUpStarLevel = n);
    public static readonly GameMode Bowling = new("Bowling", "BL", 13, "MiniBowling", 8, s => s.BowlingLevel, (s, n) => s.BowlingLevel = n);
    public static readonly GameMode Maze = new("Maze", "MZ", 14, "MiniMaze", 8, s => s.MazeLevel, (s, n) => s.MazeLevel = n);
    public static readonly GameMode BoxPush = new(BoxPushName, "SO", -1, "MiniBoxPush", 80, s => s.BoxPushLevel, (s, n) => s.BoxPushLevel = n);

    /// <summary>The eight modes with a title and a level page of 8 levels, in table order.</summary>
    public static readonly IReadOnlyList<GameMode> EightModes =
        [SlotMachine, LastStand, ZombieQuick, LittleZombie, InvisibleZombie, SeeingStar, Bowling, Maze];

    /// <summary>The seven modes played on a lawn, whose won levels the battle records.</summary>
    public static readonly IReadOnlyList<GameMode> BattleModes =
        [SlotMachine, LastStand, ZombieQuick, LittleZombie, InvisibleZombie, SeeingStar, Bowling];

    /// <summary>One of the eight modes by name, or null (box pushing and unknown names).</summary>
    public static GameMode? FindEight(string? name) => Find(EightModes, name);

    /// <summary>One of the seven battle modes by name, or null (the maze, box pushing and unknown names).</summary>
    public static GameMode? FindBattle(string? name) => Find(BattleModes, name);

    /// <summary>The battle mode played in scene <paramref name="scene"/>, or null.</summary>
    public static GameMode? FindBattleByScene(string? scene)
    {
        foreach (var mode in BattleModes)
        {
            if (mode.Scene == scene)
                return mode;
        }
        return null;
    }

    private static GameMode? Find(IReadOnlyList<GameMode> modes, string? name)
    {
        foreach (var mode in modes)
        {
            if (mode.Name == name)
                return mode;
        }
        return null;
    }
}
