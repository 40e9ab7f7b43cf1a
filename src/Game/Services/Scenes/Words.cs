/*
 * Holds the front end's fixed captions, each in three scripts. MenuKit.Label and MenuKit.Title
 * copy the three strings into a wording component and use the English one as the first text.
 * MiniGamePage also builds values of this type from WordTable for the mode names. All three parts
 * are plain strings, so the compiler cannot notice a swapped order: simplified, traditional,
 * English.
 */
namespace Lawnguard.Game.Services.Scenes;

/// <summary>A text of the front end in simplified Chinese, traditional Chinese and English.</summary>
internal readonly record struct Words(string Simplified, string Traditional, string English)
{
    public static readonly Words Adventure = new("冒险模式", "冒險模式", "Adventure");
    public static readonly Words MiniGames = new("小游戏", "小遊戲", "Mini-games");
    public static readonly Words Options = new("选项", "選項", "Options");
    public static readonly Words Quit = new("退出", "退出", "Quit");
    public static readonly Words SelectLevel = new("选择关卡", "選擇關卡", "Select a Level");
    public static readonly Words Won = new("已完成", "已完成", "Won");
    public static readonly Words Back = new("返回", "返回", "Back");
    public static readonly Words BoxPushing = new("推箱子", "推箱子", "Box Pushing");
    public static readonly Words Best = new("最高分", "最高分", "Best");
    public static readonly Words PlantBars = new("显示植物血条", "顯示植物血條", "Plant health bars");
    public static readonly Words ZombieBars = new("显示僵尸血条", "顯示殭屍血條", "Zombie health bars");
    public static readonly Words Music = new("音乐", "音樂", "Music");
    public static readonly Words Sound = new("音效", "音效", "Sound");
    public static readonly Words Close = new("关闭", "關閉", "Close");
    public static readonly Words RateQuestion = new("喜欢这个游戏吗？给我们评个分吧！", "喜歡這個遊戲嗎？給我們評個分吧！", "Enjoying Lawnguard? Please rate us!");
    public static readonly Words RateNow = new("去评分", "去評分", "Rate");
    public static readonly Words Later = new("以后再说", "以後再說", "Later");
    /// <summary>
    /// This and the next caption share one row of the options board. Each switch is 430 wide and
    /// its label starts at 156, which leaves 274 for the text at size 34.
    /// </summary>
    public static readonly Words MummyZombies = new("木乃伊僵尸", "木乃伊殭屍", "Mummy zombies");
    public static readonly Words ClassicZombies = new("经典僵尸", "經典殭屍", "Classic zombies");
    public static readonly Words WelcomeBack = new("欢迎回来！", "歡迎回來！", "Welcome back!");
    /// <summary>
    /// A long text for one label, so its panel gives it the full 940 by 140 area.
    /// </summary>
    public static readonly Words NewPlayerTip = new("提示：血条显示植物和僵尸还能承受多少伤害", "提示：血條顯示植物和殭屍還能承受多少傷害", "Tip: health bars show how much a plant or zombie can still take");
    public static readonly Words Loading = new("加载中……", "載入中……", "Loading...");
    public static readonly Words Levels = new("关卡", "關卡", "Levels");
    public static readonly Words ComingSoon = new("即将推出", "即將推出", "Coming soon");
}
