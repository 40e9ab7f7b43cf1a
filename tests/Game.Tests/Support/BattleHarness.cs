using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Resources;
using Lawnguard.Engine.Serialization;
using Lawnguard.Engine.Storage;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Menus;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Tests.Support;

/// <summary>
/// A headless run of the game with its own data folder, the shipped stages (or stages a test writes
/// in their place), and a settings object made before the battle scene loads.
/// </summary>
internal sealed class BattleHarness : IDisposable
{
    private readonly MemoryResources overrides = new();
    private readonly bool ownsFolder;

    public BattleHarness(string? dataFolder = null, float frameTime = 1f / 60f, int seed = 1234)
    {
        ownsFolder = dataFolder == null;
        DataPath = dataFolder ?? NewFolder();
        Host = new HeadlessHost(frameTime, world =>
        {
            WorldStorage.Use(world, DataPath);
            world.SetService(new Lawnguard.Engine.Mathematics.RandomSource(seed));
            world.SetService(new ResourceStore(new LayeredResources(overrides, new ContentFolderResources(RepositoryFiles.Content)), world.Log));
            GameSetup.Configure(world);
        });
        Host.SetScreenSize(1920, 1080);
        Settings = new GameObject("Settings", World).AddComponent<Settings>();
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public Settings Settings { get; }

    public string DataPath { get; }

    public GameController Controller => World.Find(GameController.ObjectName)!.GetComponent<GameController>()!;

    public GameModel Model => GameModel.GetInstance();

    public Menu Menu => Menu.ControlOrNull!;

    /// <summary>Replaces stage resource <paramref name="name"/> with <paramref name="waves"/>.</summary>
    public void Stage(string name, params Wave[] waves) =>
        overrides.Add(name, NrbfWriter.Write(StageRecords.ToRecord(new SaveWave { waves = waves })));

    public void StageBytes(string name, byte[] bytes) => overrides.Add(name, bytes);

    /// <summary>Builds the scene now; its controller sets up on the next frame.</summary>
    public GameController Load(string scene = "Game")
    {
        Host.LoadScene(scene);
        return Controller;
    }

    /// <summary>Frames until the timeline starts; a card choice that opens on the way is submitted as it stands.</summary>
    public void RunToBattle()
    {
        Assert.True(Host.RunUntil(() => Controller.IsTimelineStarted || World.Find("ButtonSubmit") != null, 10f), "the battle did not start");
        if (!Controller.IsTimelineStarted)
            new Player(Host).Click("ButtonSubmit");
        Assert.True(Host.RunUntil(() => Controller.IsTimelineStarted, 10f), "the battle did not start");
    }

    public static Wave W(float share, bool huge, params (ZombieType Kind, uint Count)[] groups)
    {
        var data = new Wave.Data[groups.Length];
        for (var i = 0; i < groups.Length; i++)
            data[i] = new Wave.Data { zombieType = groups[i].Kind, count = groups[i].Count };
        return new Wave { percentage = share, isLargeWave = huge, zombieData = data };
    }

    public int ZombieCount()
    {
        var n = 0;
        foreach (var row in Model.zombieLists)
            n += row.Count;
        return n;
    }

    public static string NewFolder()
    {
        var path = Path.Combine(Path.GetTempPath(), "lawnguard-battle-tests-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(path);
        return path;
    }

    public void Dispose()
    {
        WorldStorage.StoreOf(World).Flush();
        Host.Dispose();
        if (ownsFolder)
        {
            try
            {
                Directory.Delete(DataPath, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }
}
