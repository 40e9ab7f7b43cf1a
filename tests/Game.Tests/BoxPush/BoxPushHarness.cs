using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Resources;
using Lawnguard.Engine.Storage;
using Lawnguard.Game.BoxPush;
using Lawnguard.Game.Services;
using Lawnguard.Game.Tests.Support;
using Microsoft.Xna.Framework.Input;

namespace Lawnguard.Game.Tests.BoxPush;

/// <summary>
/// A headless run of the box-pushing scene with its own data folder, the shipped levels or a level
/// text of the test's own, and a settings object made before the scene loads.
/// </summary>
internal sealed class BoxPushHarness : IDisposable
{
    private readonly MemoryResources overrides = new();
    private readonly bool ownsFolder;

    public BoxPushHarness(string? levels = null, string? dataFolder = null, float frameTime = 1f / 60f, bool ads = false)
    {
        ownsFolder = dataFolder == null;
        DataPath = dataFolder ?? BattleHarness.NewFolder();
        if (levels != null)
            overrides.AddText(LevelControl.LevelResource, levels);
        Host = new HeadlessHost(frameTime, world =>
        {
            WorldStorage.Use(world, DataPath);
            world.SetService(new ResourceStore(new LayeredResources(overrides, new ContentFolderResources(RepositoryFiles.Content)), world.Log));
            GameSetup.Configure(world);
        });
        Host.SetScreenSize(1920, 1080);
        Settings = new GameObject("Settings", World).AddComponent<Settings>();
        if (ads)
            Ads = new GameObject("AdControl", World).AddComponent<AdControl>();
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public Settings Settings { get; }

    public AdControl? Ads { get; }

    public string DataPath { get; }

    public LevelControl Level => LevelControl.control!;

    public LevelMove Worker => LevelMove.Instance!;

    /// <summary>Opens the scene on a level and runs until its pieces stand and the pad is free.</summary>
    public void Load(int level)
    {
        Settings.BoxPushLevel = level;
        Host.LoadScene("MiniBoxPush");
        Settle();
    }

    /// <summary>
    /// Frames until no build is waiting, the worker is at rest and no box moves, then a few more, so
    /// that the physics steps have counted the boxes that stand on targets.
    /// </summary>
    public void Settle(float maxSeconds = 5f)
    {
        Assert.True(Host.RunUntil(() => LevelControl.control is { IsBuilding: false, IsGameMode: true } && Worker.AtRest && !Worker.boxmove, maxSeconds), "the board did not settle");
        Host.RunFrames(3);
    }

    /// <summary>Presses a key for one frame, then lets the move play out.</summary>
    public void Tap(Keys key)
    {
        Host.TapKey(key);
        Settle();
    }

    /// <summary>Plays solution letters as key presses, as a player would.</summary>
    public void Play(string letters)
    {
        foreach (var letter in letters)
        {
            Assert.True(Moves.TryReadSolution(letter, out var direction), $"'{letter}' is no move");
            Tap(Key(direction));
        }
    }

    public static Keys Key(Direction direction) => direction switch
    {
        Direction.Right => Keys.Right,
        Direction.Left => Keys.Left,
        Direction.Up => Keys.Up,
        _ => Keys.Down,
    };

    /// <summary>The board's pieces of a tag, by name.</summary>
    public List<string> Pieces(string tag)
    {
        var names = new List<string>();
        foreach (var piece in World.FindAllWithTag(tag))
            names.Add(piece.Name);
        return names;
    }

    /// <summary>Positions agree to a ten-thousandth: glides and sums of steps round differently.</summary>
    public static void AssertAt(System.Numerics.Vector3 expected, System.Numerics.Vector3 actual) =>
        Assert.True(System.Numerics.Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, at {actual}");

    public string FilePath(string name) => Path.Combine(DataPath, name);

    public void Dispose()
    {
        WorldStorage.StoreOf(World).Flush();
        Host.Dispose();
        if (ownsFolder)
            Lawnguard.Game.Tests.Services.ServicesHost.DeleteFolder(DataPath);
    }
}
