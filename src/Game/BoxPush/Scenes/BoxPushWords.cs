/*
 * Gives the scene's texts in simplified Chinese, traditional Chinese or English. Every member
 * passes its three variants to Say, which chooses the language anew on each read. Nothing is
 * cached, but a string already given to a label does not follow a later change of language.
 */
using System.Globalization;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.BoxPush.Scenes;

/// <summary>The box-pushing scene's texts, in the player's language.</summary>
internal static class BoxPushWords
{
    public static string Level(int level)
    {
        var n = level.ToString(CultureInfo.InvariantCulture);
        return Say("第" + n + "关", "第" + n + "關", "Level " + n);
    }

    public static string Moves(int moves, int best)
    {
        var m = moves.ToString(CultureInfo.InvariantCulture);
        var b = best.ToString(CultureInfo.InvariantCulture);
        // Moves(12, 10) gives "Moves: 12   Best: 10" in English.
        return Say("步数：" + m + "　最佳：" + b, "步數：" + m + "　最佳：" + b, "Moves: " + m + "   Best: " + b);
    }

    public static string Menu => Say("菜单", "選單", "Menu");

    public static string Resume => Say("继续", "繼續", "Resume");

    public static string Restart => Say("重新开始", "重新開始", "Restart");

    public static string Levels => Say("关卡", "關卡", "Levels");

    public static string Solved => Say("过关了！", "過關了！", "Puzzle solved!");

    public static string Next => Say("下一关", "下一關", "Next");

    /// <summary>
    /// The win panel's label for the same RestartStage that the menu calls Restart.
    /// </summary>
    public static string PlayAgain => Say("再玩一次", "再玩一次", "Play again");

    public static string VideoQuestion => Say("观看一段短视频，解锁本关的答案？", "觀看一段短影片，解鎖本關的答案？", "Watch a short video to unlock this puzzle's solution?");

    public static string Watch => Say("观看", "觀看", "Watch");

    public static string NotNow => Say("以后再说", "以後再說", "Not now");

    public static string NoVideo => Say("视频还没准备好，请稍后再试。", "影片還沒準備好，請稍後再試。", "No video is ready yet. Try again in a moment.");

    public static string Ok => Say("好的", "好的", "OK");

    /// <summary>
    /// Names the picture on the solve button, so a new icon there needs new words in all three
    /// languages.
    /// </summary>
    public static string Unlocked => Say("答案已解锁！点灯泡观看。", "答案已解鎖！點燈泡觀看。", "Solution unlocked! Press the bulb to watch it.");

    public static string Music => Say("音乐", "音樂", "Music");

    public static string Sound => Say("音效", "音效", "Sound");

    /// <summary>
    /// The language set in the settings comes first; the platform's is read only when that gives
    /// null. The variants must keep this order, since nothing else tells them apart.
    /// </summary>
    private static string Say(string simplified, string traditional, string english) =>
        Languages.Choose(Settings.ControlOrNull?.AssignLanguage ?? World.Current.Platform.Language, simplified, traditional, english);
}
