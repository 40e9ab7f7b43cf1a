/*
 * Checks what the maze shows around the board: score, dots left, fruits, best score, ready screen,
 * pause panel and the fit to the screen. Most tests load a maze in a MazeHost, change the manager,
 * the HUD or the screen, and run a frame so that the display catches up before it is read. The
 * game state and the manager are reached through statics, so two mazes in one test have to run one
 * after the other.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Maze.Hud;
using Lawnguard.Game.Maze.Rules;

namespace Lawnguard.Game.Tests.Maze;

public sealed class MazeHudTests
{
    /// <summary>
    /// Six digits are the least, not the most: shorter scores are padded with zeros, and 1234560
    /// keeps all seven.
    /// </summary>
    [Theory]
    [InlineData(0, "000000")]
    [InlineData(90, "000090")]
    [InlineData(850, "000850")]
    [InlineData(4560, "004560")]
    [InlineData(12340, "012340")]
    [InlineData(123450, "123450")]
    [InlineData(1234560, "1234560")]
    public void The_score_shows_six_digits(int score, string text)
    {
        using var maze = new MazeHost().Load();
        maze.Manager.score = score;
        maze.Host.RunFrames(1);
        Assert.Equal(text, maze.Hud.scoreText!.Text);
        Assert.Equal(score, maze.Hud.score);
    }

    [Fact]
    public void The_bar_and_count_show_the_share_of_dots_left()
    {
        using var maze = new MazeHost().Load();
        maze.Host.RunFrames(1);
        Assert.Equal(379, maze.Hud.totalDots);
        Assert.Equal("379/379", maze.Hud.CompletedCountText!.Text);
        Assert.Equal(UIScript.FullBarWidth, maze.Hud.BarWidth);
        // The total is overwritten to get round numbers: 61 of 244 is 0.25, which makes the bar
        // 148 wide. The count comes from the dots still in the world, so taking some away is
        // enough.
        maze.Hud.totalDots = 244;
        maze.LeaveDots(61);
        maze.Host.RunFrames(1);
        Assert.Equal(148f, maze.Hud.BarWidth, 3);
        Assert.Equal(0.25f, maze.Hud.progressBar!.FillShare, 3);
        Assert.Equal("61/244", maze.Hud.CompletedCountText.Text);
    }

    [Fact]
    public void Eaten_fruits_show_their_icons_in_every_later_hud_until_a_new_game()
    {
        using var maze = new MazeHost(2).Load();
        maze.Host.RunFrames(1);
        Assert.All(maze.Hud.fruits, f => Assert.False(f!.ActiveSelf));
        // The level picks the fruit: level 2 lights index 1. The record of eaten fruits outlasts a
        // load, and DestroySelf followed by a load starts again with that icon hidden.
        GameManager.UpdateFruitUI();
        maze.Host.RunFrames(1);
        Assert.Equal([false, true, false, false, false, false, false, false], maze.Hud.fruits.Select(f => f!.ActiveSelf));
        maze.Load();
        maze.Host.RunFrames(1);
        Assert.True(maze.Hud.fruits[1]!.ActiveSelf);
        maze.Manager.DestroySelf();
        maze.Load();
        maze.Host.RunFrames(1);
        Assert.False(maze.Hud.fruits[1]!.ActiveSelf);
    }

    [Fact]
    public void The_best_score_shows_at_the_top()
    {
        using var maze = new MazeHost();
        // Stored before the load, because the HUD has the best score right after it.
        maze.Store.SetInt(GameManager.HighScoreKey, 4560);
        maze.Load();
        Assert.Equal(4560, maze.Hud.high);
        Assert.Equal("004560", maze.Hud.highText!.Text);
    }

    /// <summary>
    /// Ratios of 1.78 and 2.37 get the closer camera at 16; 1.33 and 1.25 get 18, which shows more
    /// height, and a lower bar.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 16f, -1f)]
    [InlineData(1024, 768, 18f, -2.9f)]
    [InlineData(1280, 1024, 18f, -2.9f)]
    [InlineData(2560, 1080, 16f, -1f)]
    public void The_camera_and_the_bar_fit_the_screen_s_shape(int width, int height, float size, float barY)
    {
        using var maze = new MazeHost();
        maze.Host.SetScreenSize(width, height);
        maze.Load();
        Assert.Equal(size, Camera.MainOf(maze.World)!.OrthographicSize);
        Assert.Equal(barY, maze.World.Find("ProgressBar")!.Transform.LocalPosition.Y);
        maze.Host.RunFrames(1);
        var camera = Camera.MainOf(maze.World)!.Transform.Position;
        // The HUD sits at the camera's x and y but stays at depth zero.
        Assert.Equal(new System.Numerics.Vector3(camera.X, camera.Y, 0f), maze.World.Find("HUD")!.Transform.Position);
    }

    [Theory]
    [InlineData(1280, 720, 1024, 768)]   // 16:9 to 4:3
    [InlineData(1024, 768, 2520, 1080)]  // 4:3 to 21:9
    [InlineData(1280, 720, 1280, 800)]   // 16:9 to 16:10
    public void A_maze_in_play_follows_a_new_window_shape_as_one_built_at_it(int width, int height, int newWidth, int newHeight)
    {
        // The first maze runs all its frames before the second is built, because RunToPlay waits
        // on a static state that both share. Each gets one frame after play starts, so the
        // snapshots are taken at matching moments.
        using var refitted = new MazeHost();
        refitted.Host.SetScreenSize(width, height);
        refitted.Load().RunToPlay();
        refitted.Host.SetScreenSize(newWidth, newHeight);
        refitted.Host.RunFrames(1);
        using var built = new MazeHost();
        built.Host.SetScreenSize(newWidth, newHeight);
        built.Load().RunToPlay();
        built.Host.RunFrames(1);

        Support.LayoutSnapshot.AssertSame(Support.LayoutSnapshot.Take(built.World), Support.LayoutSnapshot.Take(refitted.World));
    }

    /// <summary>
    /// The label is built from the number alone, without a host. For instance, 250 gets three
    /// zeros, 45600 one and 456000 none.
    /// </summary>
    [Theory]
    [InlineData(0, "TOP 000000")]
    [InlineData(7, "TOP 00007")]
    [InlineData(250, "TOP 000250")]
    [InlineData(4560, "TOP 004560")]
    [InlineData(45600, "TOP 045600")]
    [InlineData(456000, "TOP 456000")]
    [InlineData(-5, "TOP 0-5")]
    [InlineData(-12345, "TOP -12345")]
    public void The_stand_alone_menu_shows_the_best_score_after_top(int best, string label) =>
        Assert.Equal(label, MenuNavigation.TopLabel(best));

    [Fact]
    public void The_ready_screen_shows_for_its_delay_and_then_play_starts()
    {
        using var maze = new MazeHost().Load();
        // Held from before the wait, so that it can be checked after it has been hidden.
        var ready = maze.World.Find("ReadyCanvas")!;
        Assert.Equal(GameState.Init, MazeHost.State);
        // Stops a tenth of a second short of the delay; the next 0.2 seconds carry it past the
        // end.
        maze.Host.RunSeconds(maze.Gui.initialDelay - 0.1f);
        Assert.True(ready.ActiveSelf);
        Assert.Equal(GameState.Init, MazeHost.State);
        maze.Host.RunSeconds(0.2f);
        Assert.False(ready.ActiveSelf);
        Assert.Equal(GameState.Game, MazeHost.State);
    }

    [Theory]
    [InlineData(Microsoft.Xna.Framework.Input.Keys.P)]
    [InlineData(Microsoft.Xna.Framework.Input.Keys.Escape)]
    public void P_or_escape_pauses_and_goes_on_and_over_the_win_panel_nothing_pauses(Microsoft.Xna.Framework.Input.Keys key)
    {
        using var maze = new MazeHost().Load().RunToPlay();
        maze.Muncher.pressLeft();
        // Gets the muncher moving first, otherwise standing still during the pause would prove
        // nothing.
        maze.Host.RunFrames(5);
        maze.Host.TapKey(key);
        maze.Host.RunFrames(1);
        var panel = maze.World.Find("PausePanel");
        Assert.NotNull(panel);
        Assert.Equal(0f, maze.World.Time.TimeScale);
        var at = maze.MuncherAt;
        maze.Host.RunFrames(30);
        Assert.Equal(at, maze.MuncherAt);
        maze.Host.TapKey(key);
        maze.Host.RunFrames(10);
        Assert.Null(maze.World.Find("PausePanel"));
        Assert.Equal(1f, maze.World.Time.TimeScale);
        Assert.NotEqual(at, maze.MuncherAt);

        // The win panel is switched on by hand in place of finishing a level. P then does nothing,
        // while Escape leaves the maze.
        maze.Menu.MsgWin!.SetActive(true);
        maze.Host.TapKey(key);
        maze.Host.RunFrames(1);
        Assert.Null(maze.World.Find("PausePanel"));
        // Over a finished level, back leaves for the maze's page as the panel's back button does.
        Assert.Equal(key == Microsoft.Xna.Framework.Input.Keys.Escape ? "MainScene" : "MiniMaze", maze.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void Resuming_brings_back_only_the_music_the_pause_held()
    {
        using var maze = new MazeHost().Load().RunToPlay();
        var audio = Lawnguard.Game.Services.Audio.AudioManager.GetInstance();
        // With the music stopped beforehand, the pause has nothing to hold, so Resume must not
        // start any. ScareGhosts then starts music on the same source, which the second pause
        // silences and the second Resume brings back. No frames are needed, as the calls act on
        // the source at once.
        audio.StopMusic();
        var pause = maze.World.FindObjectOfType<MazePause>()!;
        pause.Pause();
        pause.Resume();
        Assert.False(audio.musicSource!.IsPlaying);
        maze.Manager.ScareGhosts();
        pause.Pause();
        Assert.False(audio.musicSource.IsPlaying);
        pause.Resume();
        Assert.True(audio.musicSource.IsPlaying);
    }
}
