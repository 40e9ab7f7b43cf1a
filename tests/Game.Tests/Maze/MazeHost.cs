using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Mathematics;
using Lawnguard.Engine.Storage;
using Lawnguard.Game.Maze.Ghosts;
using Lawnguard.Game.Maze.Hud;
using Lawnguard.Game.Maze.Player;
using Lawnguard.Game.Maze.Rules;
using Lawnguard.Game.Maze.Scenes;
using Lawnguard.Game.Services;
using Lawnguard.Game.Tests.Services;

namespace Lawnguard.Game.Tests.Maze;

/// <summary>A headless run with its own data folder and a settings object, ready to load the maze at a level.</summary>
internal sealed class MazeHost : IDisposable
{
    private readonly bool ownsFolder;

    public MazeHost(int level = 1, string? dataFolder = null, int seed = 1234)
    {
        ownsFolder = dataFolder is null;
        DataPath = dataFolder ?? ServicesHost.NewFolder();
        Host = new HeadlessHost(1f / 60f, world =>
        {
            WorldStorage.Use(world, DataPath);
            world.SetService(new RandomSource(seed));
            GameSetup.Configure(world);
        });
        Host.SetScreenSize(1920, 1080);
        Settings = new GameObject("Settings", World).AddComponent<Settings>();
        Settings.MazeLevel = level;
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public Settings Settings { get; }

    public string DataPath { get; }

    public KeyValueStore Store => WorldStorage.StoreOf(World);

    public GameManager Manager => GameManager.control!;

    public PlayerController Muncher => World.Find(PlayerController.ObjectName)!.GetComponent<PlayerController>()!;

    public UIScript Hud => World.FindObjectOfType<UIScript>()!;

    public MazeMenu Menu => MazeMenu.control!;

    public GameGUINavigation Gui => World.FindObjectOfType<GameGUINavigation>()!;

    public static GameState State => GameManager.gameState;

    public GhostMove Ghost(string name) => World.Find(name)!.GetComponent<GhostMove>()!;

    public IEnumerable<GhostMove> Ghosts() =>
        new[] { GhostPaths.Red, GhostPaths.Pink, GhostPaths.Cyan, GhostPaths.Orange }.Select(Ghost);

    public Vector3 MuncherAt => Muncher.Transform.Position;

    /// <summary>Builds the maze now and runs its first frame (the manager sets the level up).</summary>
    public MazeHost Load()
    {
        Host.LoadScene(MiniMazeScene.SceneName);
        Host.RunFrames(1);
        return this;
    }

    /// <summary>Runs until the ready screen has gone.</summary>
    public MazeHost RunToPlay()
    {
        Assert.True(Host.RunUntil(() => State == GameState.Game, 10f), "the ready screen never ended");
        return this;
    }

    public void Dispose()
    {
        Store.Flush();
        Host.Dispose();
        if (ownsFolder)
            ServicesHost.DeleteFolder(DataPath);
    }
}
