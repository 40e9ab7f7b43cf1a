using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Mathematics;
using Lawnguard.Engine.Physics;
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

    /// <summary>The dots and energizers still there.</summary>
    public List<GameObject> Dots()
    {
        var dots = new List<GameObject>();
        World.FindAllWithTag(GameManager.DotTag, dots);
        return dots;
    }

    /// <summary>Takes dots away (not eaten: no points) until <paramref name="left"/> are left, energizers first.</summary>
    public void LeaveDots(int left)
    {
        var dots = Dots().OrderBy(d => d.GetComponent<Energizer>() is null ? 1 : 0).ToList();
        for (var i = 0; i < dots.Count - left; i++)
        {
            dots[i].SetActive(false);
            World.Destroy(dots[i]);
        }
    }

    /// <summary>The muncher touches an object: its trigger handlers run as the contact pass would call them.</summary>
    public void Touch(GameObject obj)
    {
        var muncher = Muncher.GetComponent<Collider2D>()!;
        var handlers = new List<ITriggerEnter2D>();
        obj.GetComponents(handlers);
        foreach (var handler in handlers)
            handler.OnTriggerEnter2D(muncher);
    }

    /// <summary>Takes the muncher out of the chase: off the board and still, so nothing catches it.</summary>
    public void ParkMuncher()
    {
        Muncher.Enabled = false;
        Muncher.Transform.Position = new Vector3(-40f, -40f, 0f);
    }

    public void Dispose()
    {
        Store.Flush();
        Host.Dispose();
        if (ownsFolder)
            ServicesHost.DeleteFolder(DataPath);
    }
}
