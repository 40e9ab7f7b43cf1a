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
}
