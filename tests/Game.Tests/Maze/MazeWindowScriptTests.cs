/*
 * Replays recorded input scripts against the whole game on a headless host and checks that they
 * still end as expected. Play builds a new host for each script, feeds it the script's input frame
 * by frame and gathers what happened in a Replay. The fixed seed and frame length make the run
 * repeatable, which timed input needs. The three scripts share one data folder and run in order,
 * so what one saves is there for the next.
 */
using Lawnguard.Engine.Desktop;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Mathematics;
using Lawnguard.Engine.Storage;
using Lawnguard.Game.Maze.Ghosts;
using Lawnguard.Game.Maze.Hud;
using Lawnguard.Game.Maze.Rules;
using Lawnguard.Game.Tests.Services;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Maze;

/// <summary>
/// The scripts that play the maze for the pictures in docs/maze, replayed here frame by frame as the
/// real program plays them: they must still reach their ends. When a change of the game breaks them,
/// make them again with `dotnet run --project tools/Forge -- maze-scripts docs/scripts`.
/// </summary>
public sealed class MazeWindowScriptTests : IDisposable
{
    /// <summary>
    /// Must stay the seed the scripts were made with: with other random draws the same presses
    /// would meet a different game.
    /// </summary>
    private const int Seed = 27;

    /// <summary>
    /// xUnit creates a new instance for each test and disposes it afterwards, so the folder lasts
    /// for one test and all its Play calls.
    /// </summary>
    private readonly string folder = ServicesHost.NewFolder();

    public void Dispose() => ServicesHost.DeleteFolder(folder);

    /// <summary>
    /// The flags record whether something was seen at any time during the run, not how it stood at
    /// the end.
    /// </summary>
    private sealed class Replay
    {
        public int LivesLost;
        public bool GhostEaten;
        public bool Won;
        public bool GameOver;
        public int Shots;
        public int Score;
        public bool Quit;
    }

    private Replay Play(string script)
    {
        using var host = new HeadlessHost(1f / 60f, world =>
        {
            // Storage and random source are put in place before Configure, so the game's setup
            // already finds them.
            WorldStorage.Use(world, folder);
            world.SetService(new RandomSource(Seed));
            GameSetup.Configure(world);
        });
        host.SetScreenSize(1280, 720);
        host.LoadScene("MainScene");
        var replay = new Replay();
        var player = new InputScriptPlayer(InputScript.Load(Path.Combine(RepositoryFiles.Root, "docs", "scripts", script)), _ => replay.Shots++, () => replay.Quit = true);
        // -1 means that no manager has been seen yet, so the first reading is not taken for a
        // loss.
        var lives = -1;
        var ghosts = new List<GhostMove>();
        // Ends when the script quits, or after 24000 frames (400 seconds) if it never does.
        for (var frame = 0; frame < 60 * 400 && !replay.Quit; frame++)
        {
            // Input goes in before the step, so it counts in the same frame. The script's clock,
            // frame / 60, matches the host's step.
            player.Update(frame / 60.0, host.World);
            host.Step();
            var manager = GameManager.control;
            // Outside the maze there is no manager, and the last lives and score are kept.
            if (manager is null)
                continue;
            // Counts drops only: from 3 to 2 is one loss, while an extra life or a new game's
            // higher count adds nothing.
            if (lives >= 0 && manager.lives < lives)
                replay.LivesLost++;
            lives = manager.lives;
            host.World.FindObjectsOfType(ghosts);
            replay.GhostEaten |= ghosts.Exists(g => g.ShowsEyes);
            replay.Won |= MazeMenu.control?.MsgWin?.ActiveSelf == true;
            replay.GameOver |= host.World.FindObjectOfType<GameGUINavigation>()?.IsGameOver == true;
            replay.Score = manager.score;
        }
        // Writes the store out so that the next script's host can read it from the shared folder.
        WorldStorage.StoreOf(host.World).Flush();
        Assert.Equal(0, host.Log.ErrorCount);
        return replay;
    }

    [Fact]
    public void The_pictures_scripts_play_level_one_to_a_win_and_then_to_a_game_over()
    {
        var play = Play("maze-play.txt");
        Assert.True(play.Won, "maze-play.txt no longer wins level 1");
        Assert.True(play.LivesLost >= 1);
        Assert.True(play.GhostEaten);
        Assert.Equal(5, play.Shots);
        Assert.True(play.Quit);

        var over = Play("maze-over.txt");
        Assert.True(over.GameOver, "maze-over.txt no longer ends in a game over");
        Assert.Equal(3, over.LivesLost);
        Assert.Equal(2, over.Shots);

        var best = Play("maze-best.txt");
        Assert.Equal(1, best.Shots);
        Assert.True(best.Quit);
    }
}
