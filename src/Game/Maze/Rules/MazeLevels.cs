namespace Lawnguard.Game.Maze.Rules;

/// <summary>What changes from one maze level (1 to 8) to the next.</summary>
public static class MazeLevels
{
    public const int Count = 8;

    /// <summary>Seconds the ghosts stay frightened: 18, 16, 14 and 12 for levels 1 to 4, then 10.</summary>
    public static float ScareLength(int level) => level > 4 ? 10f : 20f - (2f * level);

    /// <summary>Seconds a bonus fruit waits to be eaten: 20.5 at level 1 down to 10 at level 8.</summary>
    public static float FruitLifetime(int level) => 22f - (1.5f * level);

    /// <summary>Distance per physics step of a ghost that is not frightened.</summary>
    public static float GhostSpeed(int level, float speedPerLevel) => 0.05f + (speedPerLevel * level);

    /// <summary>Distance per physics step of the muncher.</summary>
    public static float PlayerSpeed(int level, float speedPerLevel) => 0.1f + (speedPerLevel * level * 0.5f);

    /// <summary>The points of each level's fruit, level 1 first; the popup of the same number shows them.</summary>
    public static readonly int[] FruitScores = [100, 200, 500, 700, 1000, 2000, 5000, 5000];

    /// <summary>The name of the score popup a level's fruit shows, or null outside 1 to 8.</summary>
    public static string? FruitPopup(int level) => level switch
    {
        1 => "Points_100",
        2 => "Points_200",
        3 => "Points_500",
        4 => "Points_700",
        5 => "Points_1000",
        6 => "Points_2000",
        7 or 8 => "Points_5000",
        _ => null,
    };
}
