using System.Globalization;

namespace Lawnguard.Game.Services.Menus;

/// <summary>Level buttons are named "Level (N)": the number is what stands between "Level (" and the last character.</summary>
public static class LevelButtonName
{
    private const string Prefix = "Level (";

    public static string Of(int level) => Prefix + level.ToString(CultureInfo.InvariantCulture) + ")";

    /// <summary>The level of a button name from 1 to <paramref name="maxLevel"/>; false for any other name.</summary>
    public static bool TryParse(string? name, int maxLevel, out int level)
    {
        level = 0;
        if (name is null || name.Length <= Prefix.Length + 1 || !name.StartsWith(Prefix, StringComparison.Ordinal) || name[^1] != ')')
            return false;
        var digits = name.AsSpan(Prefix.Length, name.Length - Prefix.Length - 1);
        if (int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out level) && level >= 1 && level <= maxLevel)
            return true;
        level = 0;
        return false;
    }
}
