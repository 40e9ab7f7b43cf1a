/*
 * Plays the stored solution of each level from 1 to 80 through the keys and requires the win to
 * come on its last letter, neither sooner nor later.
 */
using Lawnguard.Game.BoxPush;

namespace Lawnguard.Game.Tests.BoxPush;

public sealed class StoredSolutionsTests
{
    public static TheoryData<int> Levels()
    {
        var levels = new TheoryData<int>();
        for (var level = 1; level <= 80; level++)
            levels.Add(level);
        return levels;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_stored_solution_wins_its_level_when_played_by_keys(int level)
    {
        using var game = new BoxPushHarness();
        game.Load(level);
        var solution = game.Level.CurrentLevelSolution;
        // Also guards the slices below, as taking all but the last letter of an empty string would
        // throw.
        Assert.NotEmpty(solution);

        game.Play(solution[..^1]);
        // RunCompleted is true until the level is won, so false here means that the solution has
        // letters to spare.
        Assert.True(game.Worker.RunCompleted, "won before the last letter");
        game.Play(solution[^1..]);

        Assert.False(game.Worker.RunCompleted);
        Assert.True(game.Level.lockControlPad);
        Assert.Equal(game.Level.Targets, game.Level.Completed);
        // Each letter must count as one step.
        Assert.Equal(solution.Length, game.Level.Steps);
        Assert.Equal(1, game.World.GetService<Lawnguard.Engine.Storage.KeyValueStore>()!.GetInt("SO" + level));
        Assert.True(game.World.Find(LevelMove.WinPanelName) != null);
    }
}
