/*
 * Follows the maze across scene changes: next level, replay, restart, leaving for the start screen
 * and coming in from it. The manager and music player outlive a reload of the maze but must end on
 * a restart or on leaving, so the tests compare object identity and count instances as well as
 * values. Menu buttons are clicked or menu methods called, and two frames then run before the new
 * scene is inspected. GameManager.control and MazeMenu.control are static, which is why leaving
 * must clear them.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Game.Maze.Board;
using Lawnguard.Game.Maze.Extras;
using Lawnguard.Game.Maze.Hud;
using Lawnguard.Game.Maze.Rules;
using Lawnguard.Game.Services.Menus;

namespace Lawnguard.Game.Tests.Maze;

public sealed class MazeVisitTests
{
    /// <summary>
    /// Used to catch duplicates: a reload that built a second manager or music player would give 2
    /// here.
    /// </summary>
    private static int Count<T>(World world) where T : class
    {
        var list = new List<T>();
        world.FindObjectsOfType(list);
        return list.Count;
    }

    /// <summary>
    /// Level 3 leads to 4, and level 8 wraps round to 1.
    /// </summary>
    [Theory]
    [InlineData(3, 4)]
    [InlineData(8, 1)]
    public void Next_loads_the_following_level_and_the_manager_carries_lives_score_and_fruits_over(int level, int next)
    {
        using var maze = new MazeHost(level).Load().RunToPlay();
        var manager = maze.Manager;
        manager.score = 4321;
        manager.lives = 2;
        // Marks the current level's fruit as eaten, so that the later check has something to find
        // carried over.
        GameManager.UpdateFruitUI();
        maze.LeaveDots(1);
        maze.Host.RunFrames(1);
        maze.Touch(maze.Dots().Single());
        new Player(maze.Host).Click("ButtonNext");
        maze.Host.RunFrames(2);

        Assert.Equal(next, maze.Settings.MazeLevel);
        Assert.Same(manager, maze.Manager);
        // The last dot adds its ten points to 4321 before the level ends.
        Assert.Equal((4331, 2), (maze.Manager.score, maze.Manager.lives));
        Assert.True(MazeShared.Of(maze.World).FruitEaten(level));
        Assert.Equal(1f, maze.World.Time.TimeScale);
        Assert.Equal(379, maze.Dots().Count);
        Assert.Equal(MazeLevels.ScareLength(next), maze.Manager.scareLength);
        // One manager with its built graph, one music player: the reload's copies stepped aside.
        Assert.Equal(1, Count<GameManager>(maze.World));
        Assert.Equal(1, Count<MusicManager>(maze.World));
        Assert.Equal(999, maze.World.Find(GameManager.ObjectName)!.GetComponent<TileManager>()!.tiles.Count);
        // Twelve seconds of play in the reloaded level bring out errors that would not show at
        // load time, such as a reference to an object of the old scene.
        maze.RunToPlay();
        maze.Host.RunSeconds(12f);
        Assert.Equal(0, maze.Host.Log.ErrorCount);
    }

    [Fact]
    public void Replay_after_a_win_keeps_the_score_and_restart_starts_from_scratch()
    {
        using var maze = new MazeHost(2).Load().RunToPlay();
        maze.Manager.score = 990;
        maze.LeaveDots(1);
        maze.Host.RunFrames(1);
        maze.Touch(maze.Dots().Single());
        new Player(maze.Host).Click("ButtonReplay");
        maze.Host.RunFrames(2);
        Assert.Equal(2, maze.Settings.MazeLevel);
        // The same manager score goes on: 990 plus the last dot's ten.
        Assert.Equal(1000, maze.Manager.score);

        // One life and a marked fruit set up a visit with something to lose; the restart must
        // bring back three lives, a score of 0 and an unmarked fruit.
        maze.Manager.lives = 1;
        GameManager.UpdateFruitUI();
        maze.RunToPlay();
        maze.Manager.LoseLife();
        maze.Host.RunSeconds(2f);
        // The reference is kept across the restart to show both that another object has taken over
        // and that this one was destroyed.
        var old = maze.Manager;
        new Player(maze.Host).Click("ButtonRestart");
        maze.Host.RunFrames(2);
        Assert.NotSame(old, maze.Manager);
        Assert.False(old.IsAlive());
        Assert.Equal((0, 3), (maze.Manager.score, maze.Manager.lives));
        Assert.False(MazeShared.Of(maze.World).FruitEaten(2));
        Assert.Equal(1, Count<GameManager>(maze.World));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_for_the_start_screen_ends_the_manager_and_the_music_player_and_the_next_visit_is_fresh(bool toModePage)
    {
        using var maze = new MazeHost(4).Load().RunToPlay();
        maze.Settings.miniGame = "Maze";
        maze.Manager.score = 700;
        maze.Manager.lives = 1;
        var menu = maze.Menu;
        // Leaves with time stopped, as it is after a win, to show that the start screen gets a
        // time scale of 1 back.
        maze.World.Time.TimeScale = 0f;
        if (toModePage)
            menu.BackToHomeMiniGame();
        else
            menu.BackToHome();
        maze.Host.RunFrames(2);

        Assert.Equal("MainScene", maze.World.Scenes.ActiveSceneName);
        // The start screen opens the maze's level page only when told to, and clears the flag.
        Assert.Equal(toModePage, maze.World.Find("CanvasMiniGameLevel") is not null);
        Assert.False(maze.Settings.IsFromMiniGame);
        Assert.Equal(1f, maze.World.Time.TimeScale);
        Assert.Null(GameManager.control);
        Assert.Null(MazeMenu.control);
        Assert.Null(maze.World.Find(GameManager.ObjectName));
        Assert.Equal(0, Count<MusicManager>(maze.World));
        Assert.Null(maze.World.FindObjectOfType<MazeMusic>());

        // Loads the maze again in the same world, so anything left by the first visit would show
        // up as 700 points, one life or a second music player.
        maze.Load().RunToPlay();
        Assert.Equal((0, 3), (maze.Manager.score, maze.Manager.lives));
        Assert.Same(maze.World.FindObjectOfType<MazeMenu>(), MazeMenu.control);
        Assert.Equal(1, Count<MusicManager>(maze.World));
    }

    [Fact]
    public void The_maze_page_level_button_opens_the_maze_at_its_level()
    {
        using var start = new Services.StartScreenHost();
        var control = start.Enter();
        control.GoMiniGameLevel("Maze");
        start.Game.Host.RunFrames(2);
        new Player(start.Game.Host).Click("Level (3)");
        // The scene change may take several frames, so the test waits for the scene's name, for at
        // most ten seconds, and then gives the new scene two frames before reading the manager.
        Assert.True(start.Game.Host.RunUntil(() => start.Game.World.Scenes.ActiveSceneName == "MiniMaze", 10f));
        Assert.Equal(3, start.Settings.MazeLevel);
        Assert.True(start.Settings.IsFromMiniGame);
        start.Game.Host.RunFrames(2);
        Assert.NotNull(GameManager.control);
        Assert.Equal(MazeLevels.ScareLength(3), GameManager.control!.scareLength);
    }
}
