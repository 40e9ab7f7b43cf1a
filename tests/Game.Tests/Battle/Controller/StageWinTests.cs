/*
 * Plays each main level from start to end with LawnPlayer choosing the moves, and fails if the
 * house is reached or the battle never finishes. The stage numbers come from StageFilesTests, and
 * a lost level is reported with a picture of the lawn from Describe.
 */
using System.Globalization;
using System.Text;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Battle.Controller;

/// <summary>Each main level can be won with the cards it offers, by a simple planting player.</summary>
public sealed class StageWinTests
{
    [Theory]
    [MemberData(nameof(StageFilesTests.Stages), MemberType = typeof(StageFilesTests))]
    public void The_level_is_won_with_its_own_cards(int level)
    {
        // The level number seeds both the harness and the player, so a level gets the same seeds
        // on each run and a failure can be repeated.
        using var game = new BattleHarness(frameTime: 0.05f, seed: level);
        game.Settings.Level = level;
        var controller = game.Load();
        controller.isSkipSelectCard = true;
        game.RunToBattle();
        var player = new LawnPlayer(game, level);
        // The player acts inside the condition, so it gets a turn each time RunUntil tests it.
        // Either win panel or a loss stops the run; otherwise it gives up after 1500 seconds of
        // game time.
        var ended = game.Host.RunUntil(() =>
        {
            player.Think();
            return game.Menu.MsgWin!.ActiveSelf || game.Menu.MsgWinWithCard!.ActiveSelf || controller.isGameOver;
        }, 1500f);
        // A battle that ran out of time is reported first, since it would otherwise pass the loss
        // check and fail on the record without a clear reason.
        Assert.True(ended, "the level did not end");
        Assert.False(controller.isGameOver, Describe(game));
        Assert.Equal(1, game.Settings.levelCompleted[level - 1]);
    }

    /// <summary>What stood on the lawn when the level was lost.</summary>
    private static string Describe(BattleHarness game)
    {
        var text = new StringBuilder("a zombie reached the house at ")
            .Append(game.World.Time.Time.ToString("F1", CultureInfo.InvariantCulture)).Append(" s with ")
            .Append(game.Model.sun.ToString(CultureInfo.InvariantCulture)).Append(" sun;");
        for (var row = 0; row < 5; row++)
        {
            text.Append(" row ").Append(row).Append(':');
            for (var col = 0; col < 9; col++)
            {
                var plant = game.Model.map[row, col];
                // A cell whose plant is not alive is printed as a dash.
                text.Append(' ').Append(plant.IsAlive() ? plant.Name : "-");
            }
            text.Append(" (").Append(game.Model.zombieLists[row].Count).Append(" zombies)");
        }
        return text.ToString();
    }
}
