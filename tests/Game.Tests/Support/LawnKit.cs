using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Mathematics;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.Plants.Projectiles;
using Lawnguard.Game.Battle.Plants.Templates;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Tests.Support;

/// <summary>A headless lawn for zombie and plant rules: spawn zombies, place plants, step frames.</summary>
internal sealed class LawnKit : IDisposable
{
    public LawnKit(string sceneName = "TestLawn", int seed = 7)
    {
        Host = new HeadlessHost(1f / 60f, world =>
        {
            GameSetup.Configure(world);
            world.SetService(new RandomSource(seed));
            world.Scenes.Register(900, sceneName, () => new StubScene(sceneName));
        });
        Host.LoadScene(sceneName);
        Model = GameModel.GetInstance();
        Model.Init();
    }

    private string? dataFolder;

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public GameModel Model { get; }

    /// <summary>A copy of a zombie template standing at <paramref name="x"/> in a row, entered in the row's list.</summary>
    public GameObject Spawn(string template, int row, float x)
    {
        var zombie = World.Instantiate(World.Templates.Get(template)!, new Vector3(x, StageMap.GetPlantPos(row, 0).Y, 0f), Quaternion.Identity);
        zombie.GetComponent<ZombieMove>()!.row = row;
        zombie.GetComponent<ZombieSpriteDisplay>()!.SetOrderByRow(row);
        Model.zombieLists[row].Add(zombie);
        return zombie;
    }

    /// <summary>A plain biteable plant placed in a cell (a test stand-in for a real kind).</summary>
    public GameObject Plant(int row, int col, int hp = 300, string name = "TestPlant", string tag = "Untagged")
    {
        var template = World.Templates.Contains(name)
            ? World.Templates.Get(name)!
            : RegisterPlant(name, hp, tag);
        var plant = World.Instantiate(template, StageMap.GetPlantPos(row, col), Quaternion.Identity);
        plant.GetComponent<PlantGrow>()!.grow(row, col);
        return plant;
    }

    /// <summary>A main camera of the battle's size over the lawn, so that screen edges exist.</summary>
    public Camera AddCamera(float x = 1.6f)
    {
        var obj = new GameObject("Main Camera", World) { Tag = "MainCamera" };
        obj.Transform.Position = new Vector3(x, 0f, -10f);
        var camera = obj.AddComponent<Camera>();
        camera.OrthographicSize = 3f;
        return camera;
    }

    /// <summary>A copy of a projectile template at a point; row projectiles get their row.</summary>
    public GameObject Shoot(string template, float x, int row = -1, float? y = null)
    {
        var position = new Vector3(x, y ?? (row >= 0 ? StageMap.GetPlantPos(row, 0).Y : 0f), 0f);
        var shot = World.Instantiate(World.Templates.Get(template)!, position, Quaternion.Identity);
        var bullet = shot.GetComponent<Bullet>();
        if (bullet is not null && row >= 0)
            bullet.row = row;
        return shot;
    }

    public void Seconds(float seconds) => Host.RunSeconds(seconds);

    public void Frames(int frames) => Host.RunFrames(frames);

    /// <summary>A live settings object with its own data folder, as the first scene makes it.</summary>
    public Lawnguard.Game.Services.Settings AddSettings()
    {
        dataFolder ??= Directory.CreateTempSubdirectory("lawnkit").FullName;
        Lawnguard.Engine.Storage.WorldStorage.Use(World, dataFolder);
        return new GameObject("Settings", World).AddComponent<Lawnguard.Game.Services.Settings>();
    }

    public void Dispose()
    {
        Host.Dispose();
        if (dataFolder is not null && Directory.Exists(dataFolder))
            Directory.Delete(dataFolder, recursive: true);
    }

    private GameObject RegisterPlant(string name, int hp, string tag)
    {
        World.Templates.Register(name, () =>
        {
            var root = PlantTemplateBuilder.Build(World, name, hp, sprite: null);
            root.Tag = tag;
            return root;
        });
        return World.Templates.Get(name)!;
    }
}
