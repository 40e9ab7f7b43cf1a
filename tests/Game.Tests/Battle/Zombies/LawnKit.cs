/*
 * Builds a headless world with an empty scene and gives tests short calls to fill and step it. The
 * constructor configures the world, loads the scene and initialises the model; Spawn and Plant
 * then instantiate templates and enter the copies into play. The host owns the world, so disposing
 * the kit disposes the host.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Mathematics;
using Lawnguard.Engine.Scenes;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.Plants.Templates;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Tests.Battle.Zombies;

/// <summary>A headless lawn for zombie and plant rules: spawn zombies, place plants, step frames.</summary>
internal sealed class LawnKit : IDisposable
{
    /// <summary>
    /// The scene name is a parameter because some rules depend on it, such as those tested under
    /// "MiniInvisible". The fixed seed makes random draws repeat between runs.
    /// </summary>
    public LawnKit(string sceneName = "TestLawn", int seed = 7)
    {
        Host = new HeadlessHost(1f / 60f, world =>
        {
            GameSetup.Configure(world);
            world.SetService(new RandomSource(seed));
            world.Scenes.Register(900, sceneName, () => new EmptyScene(sceneName));
        });
        Host.LoadScene(sceneName);
        // Fetched after the scene has loaded and initialised before anything is spawned, since
        // Spawn writes straight into its row lists.
        Model = GameModel.GetInstance();
        Model.Init();
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public GameModel Model { get; }

    /// <summary>A copy of a zombie template standing at <paramref name="x"/> in a row, entered in the row's list.</summary>
    public GameObject Spawn(string template, int row, float x)
    {
        var zombie = World.Instantiate(World.Templates.Get(template)!, new Vector3(x, StageMap.GetPlantPos(row, 0).Y, 0f), Quaternion.Identity);
        // The row has to be set on the copy and matched by the list it joins below: movement reads
        // the field, while searches go through the lists.
        zombie.GetComponent<ZombieMove>()!.row = row;
        zombie.GetComponent<ZombieSpriteDisplay>()!.SetOrderByRow(row);
        Model.zombieLists[row].Add(zombie);
        return zombie;
    }

    /// <summary>A plain biteable plant placed in a cell (a test stand-in for a real kind).</summary>
    public GameObject Plant(int row, int col, int hp = 300, string name = "TestPlant", string tag = "Untagged")
    {
        // A name already registered is reused as it is, so hp and tag count on the first call for
        // that name. Asking for "TestPlant" with 300 and later with 500 still gives the first
        // template.
        var template = World.Templates.Contains(name)
            ? World.Templates.Get(name)!
            : RegisterPlant(name, hp, tag);
        var plant = World.Instantiate(template, StageMap.GetPlantPos(row, col), Quaternion.Identity);
        // Instantiating sets just the position; grow is what ties the plant to its row and column.
        plant.GetComponent<PlantGrow>()!.grow(row, col);
        return plant;
    }

    public void Seconds(float seconds) => Host.RunSeconds(seconds);

    public void Frames(int frames) => Host.RunFrames(frames);

    public void Dispose() => Host.Dispose();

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

    private sealed class EmptyScene(string name) : SceneDefinition
    {
        public override string Name => name;

        public override void Build(World world)
        {
        }
    }
}
