/*
 * Plays the maze from start to end by letting a MazePlanner press buttons while the headless host
 * advances frame by frame. One scenario uses the cautious planner and expects a win; the other
 * uses the reckless one and expects a game over. Both share Play, which stops as soon as the
 * awaited condition holds or the time runs out. The second scenario then opens the start screen on
 * the same data folder to see that the score was really written there.
 */
using Lawnguard.Game.Maze.Rules;
using Lawnguard.Game.Maze.Tools;
using Lawnguard.Game.Services.Wording;
using Lawnguard.Game.Tests.Services;
using Xunit.Abstractions;

namespace Lawnguard.Game.Tests.Maze;

/// <summary>Whole levels played on the headless host by a plain planner pressing the pad buttons.</summary>
public sealed class MazeScenarioTests(ITestOutputHelper output)
{
    /// <summary>
    /// Time is game time at 60 frames a second, so 400 seconds allow 24000 frames. The planner acts
    /// before the frame so that its press counts in it. The condition is asked once more at the
    /// end, which lets the very last frame still succeed.
    /// </summary>
    private static bool Play(MazeHost maze, MazePlanner planner, Func<bool> done, float seconds)
    {
        var frames = (int)(seconds * 60f);
        for (var i = 0; i < frames && !done(); i++)
        {
            planner.Step();
            maze.Host.RunFrames(1);
        }
        return done();
    }

    [Fact]
    public void A_planner_that_goes_for_the_dots_and_keeps_clear_of_the_ghosts_clears_level_one()
    {
        using var maze = new MazeHost().Load();
        var won = Play(maze, new MazePlanner(maze.World), () => maze.Menu.MsgWin!.ActiveSelf, 400f);
        // Written before the assertions, so a failed run still reports how far it got.
        output.WriteLine($"won {won} after {maze.World.Time.Time:0.0} s with {maze.Manager.lives} lives, score {maze.Manager.score}, {maze.Dots().Count} dots left");
        Assert.True(won);
        Assert.Empty(maze.Dots());
        Assert.True(maze.Manager.lives >= 1);
        // Ghosts and fruits add a varying amount, so only a floor of 3750 is required.
        Assert.True(maze.Manager.score >= 375 * 10);
        Assert.Equal(1, maze.Store.GetInt("MZ1"));
        Assert.Equal(maze.Manager.score, maze.Store.GetInt(GameManager.HighScoreKey));
        Assert.Equal(0f, maze.World.Time.TimeScale);
        Assert.Equal(0, maze.Host.Log.ErrorCount);
    }

    [Fact]
    public void A_planner_that_runs_into_the_ghosts_loses_every_life_and_the_best_score_outlives_the_program()
    {
        var folder = ServicesHost.NewFolder();
        try
        {
            int score;
            // The inner block disposes the first host before another one opens the same folder;
            // the score is copied to a local to outlive it. The second host is disposed when the
            // try block ends, ahead of the folder's deletion.
            using (var maze = new MazeHost(dataFolder: folder).Load())
            {
                var over = Play(maze, new MazePlanner(maze.World, reckless: true), () => maze.Gui.IsGameOver, 120f);
                output.WriteLine($"game over {over} after {maze.World.Time.Time:0.0} s, score {maze.Manager.score}");
                Assert.True(over);
                Assert.Equal(0, maze.Manager.lives);
                Assert.Equal(GameState.Dead, MazeHost.State);
                score = maze.Manager.score;
                Assert.True(score > 0);
                Assert.Equal(score, maze.Store.GetInt(GameManager.HighScoreKey));
            }

            using var again = new StartScreenHost(folder);
            var control = again.Enter();
            control.GoMiniGameLevel("Maze");
            again.Game.Host.RunFrames(1);
            Assert.True(control.MiniGameHighScore!.ActiveSelf);
            Assert.Equal(LabelRules.HighScore(score), control.MiniGameHighScoreText!.Value);
        }
        finally
        {
            ServicesHost.DeleteFolder(folder);
        }
    }
}
