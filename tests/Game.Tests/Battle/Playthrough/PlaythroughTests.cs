using Xunit.Abstractions;

namespace Lawnguard.Game.Tests.Battle.Playthrough;

/// <summary>Every main level is won by a plain planting strategy with the cards it offers.</summary>
public sealed class PlaythroughTests(ITestOutputHelper output)
{
    public static TheoryData<int> Levels()
    {
        var data = new TheoryData<int>();
        for (var level = 1; level <= Lawnguard.Game.Battle.Controller.LevelTables.LevelCount; level++)
            data.Add(level);
        return data;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_level_is_won_with_the_cards_it_offers(int level)
    {
        using var player = new StrategyPlayer(level).Play();
        output.WriteLine(player.Summary());
        if (!player.Won)
            output.WriteLine(player.Lawn());
        Assert.True(player.Won, player.Summary());
    }

    /// <summary>Each of the sixteen one-off, area and upgrade cards with a level that offers it: the first, or the first day lawn for the coffee bean and the first night lawn for the gloom cap.</summary>
    public static TheoryData<string, int> NewCards() => new()
    {
        { "TomatoBomb", 2 },
        { "SpudMine", 4 },
        { "Snapjaw", 6 },
        { "FumeCap", 10 },
        { "ShyCap", 11 },
        { "FrostCap", 12 },
        { "PumpkinBlast", 13 },
        { "CoffeeBean", 17 },
        { "PearDrop", 17 },
        { "Spikeweed", 18 },
        { "FireCarrot", 21 },
        { "GloomCap", 33 },
        { "GatlingPod", 26 },
        { "TwinSunbloom", 27 },
        { "TrunkShell", 28 },
        { "SpikeRock", 29 },
    };

    [Theory]
    [MemberData(nameof(NewCards))]
    public void A_level_that_offers_a_new_card_is_won_with_it_planted(string card, int level)
    {
        using var player = new StrategyPlayer(level, featured: card).Play();
        output.WriteLine(player.Summary());
        if (!player.Won)
            output.WriteLine(player.Lawn());
        Assert.True(player.Planted.ContainsKey(card), card + " was not planted: " + player.Summary());
        Assert.True(player.Won, player.Summary());
    }
}
