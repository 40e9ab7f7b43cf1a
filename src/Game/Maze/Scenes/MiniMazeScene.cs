using Lawnguard.Engine.Core;
using Lawnguard.Engine.Scenes;
using Lawnguard.Game.Maze.Player;
using Lawnguard.Game.Maze.Rules;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Maze.Scenes;

/// <summary>
/// "MiniMaze", the maze chase: the rules manager first, the camera, the maze with its walls and
/// dots, the muncher and the four ghosts, the ready screen, the HUD, the dialogs, the on-screen
/// controls and the music player.
/// </summary>
public sealed class MiniMazeScene : SceneDefinition
{
    public const string SceneName = "MiniMaze";

    public override string Name => SceneName;

    public override IReadOnlyList<string> Assets => ["maze", "ui"];

    /// <summary>One physics step a displayed frame: every move of the rules is one step.</summary>
    public override float FixedDeltaTime => 1f / 60f;

    public override void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        ServiceObjects.EnsurePlaced(world);
        var words = new MazeWords(Settings.ControlOrNull?.AssignLanguage ?? world.Platform.Language);
        MazeLayout.Manager(world);
        MazeLayout.Camera(world);
        MazeLayout.Board(world);
        MazeLayout.Dots(world);
        var gui = MazeLayout.ReadyScreen(world, words.Ready);
        var muncher = MazeLayout.Muncher(world, Popups(world));
        MazeLayout.Ghosts(world, muncher, gui);
        MazeHudLayout.Build(world, words.Score, words.Best, words.Level(GameManager.Level));
        MazeMenuPanels.Build(world, gui, words);
        MazeControlsLayout.Build(world, muncher);
        MazeLayout.MusicPlayer(world);
    }

    private static PointSprites Popups(World world)
    {
        var points = new PointSprites();
        int[] scores = [200, 400, 800, 1600];
        for (var i = 0; i < scores.Length; i++)
            points.pointSprites[i] = world.Templates.Get(MazeTemplates.Popup(scores[i]));
        return points;
    }
}
