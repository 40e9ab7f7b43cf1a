/*
 * Looks up run-time phrases by number in three parallel arrays, one per language. An index must
 * mean the same phrase in each array, so entries have to be added, removed or moved in all three
 * together. Get picks one array by language, while AllTexts walks all three in turn.
 */
namespace Lawnguard.Game.Services;

/// <summary>The texts the game composes at run time, in English, simplified and traditional Chinese.</summary>
public static class WordTable
{
    /// <summary>
    /// Must equal the length of each array, because Get checks the index against this number and
    /// not against the array it reads.
    /// </summary>
    public const int Count = 15;

    private static readonly string[] English =
    [
        "Slot Machine", "Last Stand", "Zombie Quick", "Little Zombie", "Invisible Zombie",
        "Defend", "rounds to complete this level", "Collect", "Sun to complete this level",
        "Start", "Continue", "Completed", "Light Up Stars", "Bowling", "Dotman",
    ];

    private static readonly string[] Simplified =
    [
        "老虎机", "坚持到底", "快速作战", "小僵尸入侵", "隐形僵尸",
        "抵挡", "个回合来完成关卡", "收集", "阳光来完成关卡",
        "开始作战", "继续作战", "回合完成", "点亮星星", "保龄球", "吃豆子",
    ];

    private static readonly string[] Traditional =
    [
        "老虎機", "堅持到底", "快速作戰", "小殭屍入侵", "隱形殭屍",
        "抵擋", "個回合來完成關卡", "收集", "陽光來完成關卡",
        "開始作戰", "繼續作戰", "回合完成", "點亮星星", "保齡球", "吃豆子",
    ];

    /// <exception cref="ArgumentOutOfRangeException">The index is outside 0 to 14.</exception>
    public static string Get(int index, TextLanguage language)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count);
        // English also serves any value outside the enum; Get(5, TraditionalChinese) gives "抵擋".
        return language switch
        {
            TextLanguage.SimplifiedChinese => Simplified[index],
            TextLanguage.TraditionalChinese => Traditional[index],
            _ => English[index],
        };
    }

    /// <summary>Every text of the table, for the font coverage check.</summary>
    public static IEnumerable<string> AllTexts()
    {
        foreach (var s in English)
            yield return s;
        foreach (var s in Simplified)
            yield return s;
        foreach (var s in Traditional)
            yield return s;
    }
}
