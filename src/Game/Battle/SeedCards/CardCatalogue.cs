/*
 * Holds the card data as one fixed table, built once when the class is first used and shared by
 * its readers. The order of the rows is data too: the position of a card is its place in the
 * unlock order, and last stand is defined as a prefix of the list. A row added or moved near the
 * front therefore shifts the rows behind it and can push a card over the last stand limit.
 * CardTemplateName turns a row's plant name into the name of its card template, and
 * CardEntry.TemplateName goes through it so that the naming rule stays in one place.
 */
namespace Lawnguard.Game.Battle.SeedCards;

/// <summary>
/// The authored values of the 30 cards in unlock order: the plant template each places, price,
/// recharge and the description in three languages. Card templates are named after the plant with
/// "Card" appended ("StarfruitCard" holds "Starfruit", as the seeing-stars mode looks for).
/// </summary>
public static class CardCatalogue
{
    /// <summary>
    /// Each row gives plant, price in sun, recharge in seconds, then the simplified Chinese,
    /// English and traditional Chinese texts. The three texts share one type, so a swapped pair
    /// still compiles and only shows up as the wrong language on screen. PeaPod, for instance,
    /// costs 100 and recharges for 7.5 seconds, while PuffCap has price 0, which Card.CheckSun
    /// accepts even with a sun count of 0. The last stand prefix of 22 ends with FireCarrot, so
    /// Cactus is the first card left out. The texts are only words for the player: editing "four
    /// peas" changes no plant.
    /// </summary>
    public static readonly IReadOnlyList<CardEntry> Entries =
    [
        new("PeaPod", 100, 7.5f,
            "豌豆荚：朝本行的僵尸发射豌豆。", "Pea Pod: shoots a pea at the zombies in its row.", "豌豆莢：朝本行的殭屍發射豌豆。"),
        new("Sunbloom", 50, 7.5f,
            "阳光花：不断为你制造阳光。", "Sunbloom: makes more sun for you, again and again.", "陽光花：不斷為你製造陽光。"),
        new("TomatoBomb", 150, 50f,
            "番茄炸弹：爆炸烧毁附近的所有僵尸。", "Tomato Bomb: bursts and burns every zombie close by.", "番茄炸彈：爆炸燒毀附近的所有殭屍。"),
        new("StoneNut", 50, 30f,
            "石头坚果：坚硬的墙，挡住僵尸。", "Stone Nut: a hard wall that holds zombies back.", "石頭堅果：堅硬的牆，擋住殭屍。"),
        new("SpudMine", 25, 30f,
            "土豆地雷：过一会儿才就绪，炸飞踩上来的僵尸。", "Spud Mine: arms after a while, then blows up the zombie that steps on it.", "土豆地雷：過一會兒才就緒，炸飛踩上來的殭屍。"),
        new("FrostPod", 175, 7.5f,
            "寒冰豆荚：发射冰冻豌豆，让僵尸减速。", "Frost Pod: shoots frozen peas that slow zombies down.", "寒冰豆莢：發射冰凍豌豆，讓殭屍減速。"),
        new("Snapjaw", 150, 7.5f,
            "大嘴花：一口吞下僵尸，然后慢慢咀嚼。", "Snapjaw: swallows a zombie whole, then chews for a long time.", "大嘴花：一口吞下殭屍，然後慢慢咀嚼。"),
        new("DoublePod", 200, 7.5f,
            "双发豆荚：一次发射两颗豌豆。", "Double Pod: shoots two peas at a time.", "雙發豆莢：一次發射兩顆豌豆。"),
        new("SunCap", 25, 7.5f,
            "阳光菇：先产小阳光，长大后产正常阳光。白天睡觉。", "Sun Cap: makes small suns, bigger ones once grown. Sleeps by day.", "陽光菇：先產小陽光，長大後產正常陽光。白天睡覺。"),
        new("PuffCap", 0, 7.5f,
            "喷气菇：免费的蘑菇，近距离喷射孢子。白天睡觉。", "Puff Cap: a free mushroom that puffs at zombies close by. Sleeps by day.", "噴氣菇：免費的蘑菇，近距離噴射孢子。白天睡覺。"),
        new("FumeCap", 75, 7.5f,
            "烟雾菇：烟雾穿透范围内的所有僵尸。白天睡觉。", "Fume Cap: its fumes pass through every zombie in reach. Sleeps by day.", "煙霧菇：煙霧穿透範圍內的所有殭屍。白天睡覺。"),
        new("ShyCap", 25, 7.5f,
            "胆小菇：远距离射击，僵尸靠近时躲起来。白天睡觉。", "Shy Cap: shoots from afar and hides when zombies come near. Sleeps by day.", "膽小菇：遠距離射擊，殭屍靠近時躲起來。白天睡覺。"),
        new("FrostCap", 75, 50f,
            "冰冻菇：冻住草坪上的所有僵尸一段时间。白天睡觉。", "Frost Cap: freezes every zombie on the lawn for a while. Sleeps by day.", "冰凍菇：凍住草坪上的所有殭屍一段時間。白天睡覺。"),
        new("PumpkinBlast", 125, 50f,
            "南瓜爆弹：威力巨大的爆炸，留下一个弹坑。白天睡觉。", "Pumpkin Blast: a huge blast that leaves a crater. Sleeps by day.", "南瓜爆彈：威力巨大的爆炸，留下一個彈坑。白天睡覺。"),
        new("GarlicBulb", 50, 7.5f,
            "大蒜：咬了它的僵尸会换到别的行。", "Garlic Bulb: a zombie that bites it turns to another row.", "大蒜：咬了它的殭屍會換到別的行。"),
        new("ToxicCap", 75, 30f,
            "毒菇：吃掉它的僵尸会中毒。白天睡觉。", "Toxic Cap: poisons the zombie that eats it. Sleeps by day.", "毒菇：吃掉它的殭屍會中毒。白天睡覺。"),
        new("CoffeeBean", 75, 7.5f,
            "咖啡豆：种在睡着的蘑菇上，把它唤醒。", "Coffee Bean: plant it on a sleeping mushroom to wake it up.", "咖啡豆：種在睡著的蘑菇上，把它喚醒。"),
        new("PearDrop", 50, 30f,
            "梨子：跳到本行最近的僵尸身上，把它吞掉。", "Pear Drop: jumps onto the nearest zombie in its row and swallows it.", "梨子：跳到本行最近的殭屍身上，把它吞掉。"),
        new("Spikeweed", 100, 7.5f,
            "地刺：刺伤走过的每一个僵尸。", "Spikeweed: hurts every zombie that walks over it.", "地刺：刺傷走過的每一個殭屍。"),
        new("Torchwood", 175, 7.5f,
            "火炬树桩：穿过它的豌豆变成火焰豌豆。", "Torchwood: peas that pass through it turn into fire peas.", "火炬樹樁：穿過它的豌豆變成火焰豌豆。"),
        new("TallNut", 125, 30f,
            "高坚果：又高又硬的墙，僵尸跳不过去。", "Tall Nut: a tall, tough wall that no zombie can jump over.", "高堅果：又高又硬的牆，殭屍跳不過去。"),
        new("FireCarrot", 125, 50f,
            "火焰萝卜：烧毁一整行的僵尸。", "Fire Carrot: burns a whole row of zombies.", "火焰蘿蔔：燒毀一整行的殭屍。"),
        new("Cactus", 325, 7.5f,
            "仙人掌：向三行发射尖刺。", "Cactus: shoots spikes along three rows.", "仙人掌：向三行發射尖刺。"),
        new("SplitCorn", 125, 7.5f,
            "裂荚玉米：同时向前和向后射击。", "Split Corn: shoots forward and backward at once.", "裂莢玉米：同時向前和向後射擊。"),
        new("Starfruit", 125, 7.5f,
            "杨桃：向五个方向发射星星。", "Starfruit: shoots stars in five directions.", "楊桃：向五個方向發射星星。"),
        new("GloomCap", 150, 50f,
            "忧郁菇：种在烟雾菇上，向四周喷射烟雾。白天睡觉。", "Gloom Cap: grows on a Fume Cap and sprays fumes all around. Sleeps by day.", "憂鬱菇：種在煙霧菇上，向四周噴射煙霧。白天睡覺。"),
        new("GatlingPod", 250, 50f,
            "机枪豆荚：种在双发豆荚上，一次发射四颗豌豆。", "Gatling Pod: grows on a Double Pod and shoots four peas at a time.", "機槍豆莢：種在雙發豆莢上，一次發射四顆豌豆。"),
        new("TwinSunbloom", 150, 50f,
            "双子阳光花：种在阳光花上，一次产两份阳光。", "Twin Sunbloom: grows on a Sunbloom and makes two suns at a time.", "雙子陽光花：種在陽光花上，一次產兩份陽光。"),
        new("TrunkShell", 125, 30f,
            "树干壳：空心的树干，保护里面的植物。", "Trunk Shell: a hollow trunk that shelters the plant inside.", "樹幹殼：空心的樹幹，保護裡面的植物。"),
        new("SpikeRock", 125, 50f,
            "地刺王：种在地刺上，更加耐用。", "Spike Rock: grows on a Spikeweed and lasts twice as long.", "地刺王：種在地刺上，更加耐用。"),
    ];

    /// <summary>Entries offered in last stand: the first 22.</summary>
    public const int LastStandCount = 22;

    /// <summary>
    /// Part of the template's name, so changing it means renaming the card templates that are
    /// looked up by that name.
    /// </summary>
    public const string CardSuffix = "Card";

    /// <summary>
    /// Joins the two parts without checking them, so "PeaPod" gives "PeaPodCard" and an empty name
    /// gives just "Card". The plant name stays at the front in its exact case, which the ordinal,
    /// case-sensitive name search in CardAction.Start relies on.
    /// </summary>
    public static string CardTemplateName(string plant) => plant + CardSuffix;
}
