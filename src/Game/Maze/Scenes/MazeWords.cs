/*
 * Holds the maze's captions, each picked once from simplified Chinese, traditional Chinese and
 * English when the object is built. The fixed captions are plain strings from then on, so a change
 * of language needs a new object. Level builds its caption on each call from the language kept in
 * the field, through the same choice in Say.
 */
using System.Globalization;
using Lawnguard.Engine.Platform;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Maze.Scenes;

/// <summary>The maze's captions in the player's language.</summary>
public sealed class MazeWords(DeviceLanguage language)
{
    public string Paused { get; } = Say(language, "暂停", "暫停", "Paused");
    public string Resume { get; } = Say(language, "继续", "繼續", "Resume");
    public string Restart { get; } = Say(language, "重新开始", "重新開始", "Restart");
    public string Back { get; } = Say(language, "返回", "返回", "Back");
    public string Won { get; } = Say(language, "过关了！", "過關了！", "Level complete!");
    public string Next { get; } = Say(language, "下一关", "下一關", "Next");
    public string PlayAgain { get; } = Say(language, "再玩一次", "再玩一次", "Play again");
    public string GameOver { get; } = Say(language, "游戏结束", "遊戲結束", "Game over");
    public string TryAgain { get; } = Say(language, "再试一次", "再試一次", "Try again");
    public string Music { get; } = Say(language, "音乐", "音樂", "Music");
    public string Sound { get; } = Say(language, "音效", "音效", "Sound");
    public string Ready { get; } = Say(language, "准备！", "準備！", "Ready!");
    public string Score { get; } = Say(language, "得分", "得分", "SCORE");
    public string Best { get; } = Say(language, "最高", "最高", "TOP");

    /// <summary>
    /// Level reads this field; the initializers above read the constructor parameter of the same
    /// name.
    /// </summary>
    private readonly DeviceLanguage language = language;

    /// <summary>"Level 3", in the language's own way of saying it.</summary>
    public string Level(int level)
    {
        // Level 3 gives "第3关", "第3關" or "Level 3", with the same digits in every culture.
        var n = level.ToString(CultureInfo.InvariantCulture);
        return Say(language, "第" + n + "关", "第" + n + "關", "Level " + n);
    }

    /// <summary>
    /// Static because the property initializers call it, and those cannot use instance members.
    /// </summary>
    private static string Say(DeviceLanguage language, string simplified, string traditional, string english) =>
        Languages.Choose(language, simplified, traditional, english);
}
