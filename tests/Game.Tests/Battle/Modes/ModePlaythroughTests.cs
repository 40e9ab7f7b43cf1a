/*
 * Plays level 1 of each battle mode to its win through `ModePlayer`, once per name that
 * `ModeScenesTests.Modes` supplies. A second test wins a bowling level in a data folder of its
 * own, then starts another run on that folder and reads the win from the level page.
 */
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Menus;
using Lawnguard.Game.Tests.Services;
using Lawnguard.Game.Tests.Support;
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

    [Fact]
    public void A_won_level_is_marked_on_its_page_in_the_next_run()
    {
        var folder = BattleHarness.NewFolder();
        try
        {
            // The first run is disposed at the end of this block, before the second one opens the
            // same folder.
            using (var player = new ModePlayer(ModeTable.Bowling, dataFolder: folder).Play())
                Assert.True(player.Won, player.Summary());
            using var run = new StartScreenHost(folder);
            var control = run.Enter();
            control.GoMiniGame();
            control.GoMiniGameLevel(ModeTable.Bowling.Name);
            run.Game.Host.Step();
            var buttons = new List<getMiniGameImage>();
            run.Game.World.FindObjectsOfType(buttons);
            Assert.Equal(8, buttons.Count);
            // Compared both ways: button 1 must show its mark and the seven levels not played must
            // not.
            foreach (var button in buttons)
                Assert.Equal(button.LevelNumber == 1, button.WinMark!.ActiveSelf);
        }
        finally
        {
            ServicesHost.DeleteFolder(folder);
        }
    }
}
