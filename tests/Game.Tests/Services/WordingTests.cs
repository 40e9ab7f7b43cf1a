/*
 * Pins down the texts the game services hand to the screens: table words by language, the level
 * label, the card limit and the padded best score. Two tests build a ServicesHost and attach a
 * Settings component to its world, because the word lookup and the level numbers are read through
 * it. The others call static rules directly and need no world. The expected strings are compared
 * exactly, so a changed word, tag or space fails here.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Platform;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Wording;

namespace Lawnguard.Game.Tests.Services;

public sealed class WordingTests
{
    /// <summary>
    /// Index 4 is read under four languages: plain Chinese shares the simplified word, traditional
    /// has its own, and Other falls back to English. At index 14 both Chinese tables hold the same
    /// word.
    /// </summary>
    [Theory]
    [InlineData(DeviceLanguage.ChineseTraditional, 4, "隱形殭屍")]
    [InlineData(DeviceLanguage.Chinese, 4, "隐形僵尸")]
    [InlineData(DeviceLanguage.ChineseSimplified, 4, "隐形僵尸")]
    [InlineData(DeviceLanguage.Other, 4, "Invisible Zombie")]
    [InlineData(DeviceLanguage.English, 0, "Slot Machine")]
    [InlineData(DeviceLanguage.ChineseSimplified, 14, "吃豆子")]
    [InlineData(DeviceLanguage.ChineseTraditional, 14, "吃豆子")]
    [InlineData(DeviceLanguage.English, 14, "Dotman")]
    [InlineData(DeviceLanguage.ChineseTraditional, 13, "保齡球")]
    [InlineData(DeviceLanguage.English, 6, "rounds to complete this level")]
    public void The_word_table_follows_the_device_language(DeviceLanguage language, int index, string expected)
    {
        using var game = new ServicesHost();
        game.Host.SetLanguage(language);
        // The language is set on the host before Settings exists, and no frame is stepped
        // afterwards, so AssignLanguage must be right without waiting for an update.
        var settings = new GameObject("Settings", game.World).AddComponent<Settings>();
        Assert.Equal(language, settings.AssignLanguage);
        Assert.Equal(expected, settings.getWording(index));
    }

    /// <summary>
    /// These are the nearest indexes outside the table: 14 is still read successfully above, while
    /// 15 and -1 must throw rather than return an empty word.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(15)]
    public void An_index_outside_the_table_is_refused(int index) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => WordTable.Get(index, TextLanguage.English));

    [Theory]
    [InlineData(DeviceLanguage.Chinese, true)]
    [InlineData(DeviceLanguage.ChineseSimplified, true)]
    [InlineData(DeviceLanguage.ChineseTraditional, true)]
    [InlineData(DeviceLanguage.English, false)]
    [InlineData(DeviceLanguage.Other, false)]
    public void The_chinese_group_takes_the_chinese_font(DeviceLanguage language, bool chinese) =>
        Assert.Equal(chinese, Languages.IsChineseGroup(language));

    /// <summary>
    /// Each level set below is a different number, so a scene that read another mode's property
    /// would show the wrong one. MiniMaze expects 1 although no level here is set to 1, and an
    /// unknown scene gives an empty string.
    /// </summary>
    [Theory]
    [InlineData("MiniLittleZombie", "5")]
    [InlineData("Game", "17")]
    [InlineData("MiniLastStand", "2")]
    [InlineData("MiniSlotMachine", "3")]
    [InlineData("MiniInvisible", "4")]
    [InlineData("MiniQuickZombie", "6")]
    [InlineData("MiniSeeingStar", "7")]
    [InlineData("MiniBowling", "8")]
    [InlineData("MiniBoxPush", "61")]
    [InlineData("MiniMaze", "1")]
    [InlineData("MiniUnknown", "")]
    public void The_level_label_reads_the_level_of_the_scene(string scene, string expected)
    {
        using var game = new ServicesHost();
        var s = new GameObject("Settings", game.World).AddComponent<Settings>();
        s.Level = 17;
        s.LastStandLevel = 2;
        s.SlotMachineLevel = 3;
        s.InvisibleZombieLevel = 4;
        s.LittleZombieLevel = 5;
        s.ZombieQuickLevel = 6;
        s.LightUpStarLevel = 7;
        s.BowlingLevel = 8;
        s.BoxPushLevel = 61;
        Assert.Equal(expected, LabelRules.LevelNumber(scene, s));
        // For the unknown scene this expects "Level " with the trailing space kept.
        Assert.Equal("Level " + expected, LabelRules.LevelLabel("Level", LabelRules.LevelNumber(scene, s)));
    }

    /// <summary>
    /// In Game the limit grows with the level and stops at 10: level 18 gives 9, 19 gives 10 and 40
    /// still gives 10. A mode scene gives 10 even at level 1.
    /// </summary>
    [Theory]
    [InlineData("Game", 1, 2)]
    [InlineData("Game", 4, 5)]
    [InlineData("Game", 18, 9)]
    [InlineData("Game", 19, 10)]
    [InlineData("Game", 40, 10)]
    [InlineData("MiniBowling", 1, 10)]
    [InlineData("MiniSlotMachine", 3, 10)]
    public void The_card_limit_follows_the_level_in_game_and_is_ten_in_modes(string scene, int level, int expected)
    {
        Assert.Equal(expected, LabelRules.MaxNumber(scene, level));
        Assert.Equal("Max <color=yellow>" + expected + "</color>", LabelRules.MaxLabel("Max", expected));
    }

    /// <summary>
    /// Six digits is a minimum width, not a maximum: 250 becomes 000250, while 1234560 keeps its
    /// seven digits.
    /// </summary>
    [Theory]
    [InlineData(0, "000000")]
    [InlineData(10, "000010")]
    [InlineData(250, "000250")]
    [InlineData(9990, "009990")]
    [InlineData(10000, "010000")]
    [InlineData(99990, "099990")]
    [InlineData(123450, "123450")]
    [InlineData(1234560, "1234560")]
    public void The_best_score_is_padded_to_six_digits(int score, string shown) =>
        Assert.Equal(shown, LabelRules.HighScore(score));
}
