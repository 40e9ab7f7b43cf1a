using System.Globalization;

namespace Lawnguard.Game.Services.Ads;

/// <summary>The house advertisements' own captions in the player's language.</summary>
internal static class AdCaptions
{
    public static string Close(TextLanguage language) => Pick(language, "关闭", "關閉", "Close");

    public static string Skip(TextLanguage language) => Pick(language, "跳过", "跳過", "Skip");

    public static string RewardEarned(TextLanguage language) => Pick(language, "已获得奖励！", "已獲得獎勵！", "Reward earned!");

    /// <summary>The banner's line: come and play the part of the game it shows, by the title the game gives it.</summary>
    public static string Offer(TextLanguage language, string title) =>
        Pick(language, "来试试" + title + "吧！", "來試試" + title + "吧！", "Try " + title + " now!");

    public static string ClickToPlay(TextLanguage language) => Pick(language, "点击开始", "點擊開始", "Click to play");

    /// <summary>The interstitial's caption: the seconds before it can be closed, or the plain word once it can.</summary>
    public static string Interstitial(TextLanguage language, int seconds)
    {
        if (seconds <= 0)
            return Pick(language, "广告", "廣告", "Advertisement");
        var n = seconds.ToString(CultureInfo.InvariantCulture);
        return Pick(language, "广告 - " + n + " 秒后可关闭", "廣告 - " + n + " 秒後可關閉", "Advertisement - close in " + n);
    }

    /// <summary>The rewarded video's caption while it plays.</summary>
    public static string Watching(TextLanguage language, int seconds)
    {
        var n = seconds.ToString(CultureInfo.InvariantCulture);
        return Pick(language, "看完即可获得奖励 - " + n, "看完即可獲得獎勵 - " + n, "Watch to the end for your reward - " + n);
    }

    private static string Pick(TextLanguage language, string simplified, string traditional, string english) => language switch
    {
        TextLanguage.SimplifiedChinese => simplified,
        TextLanguage.TraditionalChinese => traditional,
        _ => english,
    };
}
