using Lawnguard.Game.Services;
using Xunit.Abstractions;

namespace Lawnguard.Game.Tests.Battle.Modes;

/// <summary>Level 1 of every battle mode is won by a plain plan, played only through the pointer.</summary>
public sealed class ModePlaythroughTests(ITestOutputHelper output)
{
    [Theory]
    [MemberData(nameof(ModeScenesTests.Modes), MemberType = typeof(ModeScenesTests))]
    public void Level_one_is_won_by_the_pointer(string mode)
    {
        using var player = new ModePlayer(ModeTable.FindBattle(mode)!).Play();
        output.WriteLine(player.Summary());
        Assert.True(player.Won, player.Summary());
    }
}
