using System.Globalization;

namespace Lawnguard.Game.Services.Wording;

/// <summary>The numbers and texts the level and card-limit labels compose.</summary>
public static class LabelRules
{
    /// <summary>Cards the player may pick before main level N (entry N-1).</summary>
    public static readonly IReadOnlyList<int> MaxCardNumbers =
    [
        2, 3, 4, 5, 5, 5, 6, 6, 6, 7, 7, 7, 8, 8, 8, 9, 9, 9,
        10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10,
    ];

    /// <summary>The level the active scene plays, in decimal; empty for a mode scene that matches none.</summary>
    public static string LevelNumber(string sceneName, Settings settings)
    {
        ArgumentNullException.ThrowIfNull(sceneName);
        ArgumentNullException.ThrowIfNull(settings);
        int? level;
        if (!sceneName.Contains("Mini", StringComparison.Ordinal))
            level = settings.Level;
        else if (sceneName.Contains("LastStand", StringComparison.Ordinal))
            level = settings.LastStandLevel;
        else if (sceneName.Contains("SlotMachine", StringComparison.Ordinal))
            level = settings.SlotMachineLevel;
        else if (sceneName.Contains("Invisible", StringComparison.Ordinal))
            level = settings.InvisibleZombieLevel;
        else if (sceneName.Contains("LittleZombie", StringComparison.Ordinal))
            level = settings.LittleZombieLevel;
        else if (sceneName.Contains("QuickZombie", StringComparison.Ordinal))
            level = settings.ZombieQuickLevel;
        else if (sceneName.Contains("SeeingStar", StringComparison.Ordinal))
            level = settings.LightUpStarLevel;
        else if (sceneName.Contains("Bowling", StringComparison.Ordinal))
            level = settings.BowlingLevel;
        else if (sceneName.Contains("BoxPush", StringComparison.Ordinal))
            level = settings.BoxPushLevel;
        else if (sceneName.Contains("Maze", StringComparison.Ordinal))
            level = settings.MazeLevel;
        else
            level = null;
        return level?.ToString(CultureInfo.InvariantCulture) ?? "";
    }

    /// <summary>The card-pick limit: by level in "Game", 10 in every other scene.</summary>
    public static int MaxNumber(string sceneName, int level)
    {
        if (sceneName != "Game")
            return 10;
        return MaxCardNumbers[Math.Clamp(level, 1, MaxCardNumbers.Count) - 1];
    }

    public static string LevelLabel(string description, string levelNumber) => description + " " + levelNumber;

    public static string MaxLabel(string description, int maxNumber) =>
        description + " <color=yellow>" + maxNumber.ToString(CultureInfo.InvariantCulture) + "</color>";

    /// <summary>The maze's best score as six digits (more digits in plain decimal).</summary>
    public static string HighScore(int score)
    {
        var digits = score.ToString(CultureInfo.InvariantCulture);
        return score switch
        {
            0 => "000000",
            >= 1 and <= 99 => "0000" + digits,
            >= 100 and <= 999 => "000" + digits,
            >= 1000 and <= 9999 => "00" + digits,
            >= 10000 and <= 99999 => "0" + digits,
            _ => digits,
        };
    }
}
