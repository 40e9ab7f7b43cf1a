using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Maze.Extras;

/// <summary>
/// Keeps the maze's music player alive across the maze's reloads: the first one of a visit stays and
/// the copy each reload brings removes itself. The way home takes it away.
/// </summary>
public sealed class MusicManager : Behaviour
{
    /// <summary>The live music player; with none live, the first one of the loaded scene takes the post.</summary>
    public static MusicManager? instance
    {
        get
        {
            var world = World.Current;
            var live = Live(world);
            if (live is not null)
                return live;
            var found = world.FindObjectOfType<MusicManager>();
            if (found is null)
                return null;
            found.GameObject.SurvivesSceneLoads = true;
            world.SetService(found);
            return found;
        }
    }

    protected override void Awake()
    {
        var live = Live(World);
        if (live is null)
        {
            World.SetService(this);
            GameObject.SurvivesSceneLoads = true;
        }
        else if (!ReferenceEquals(live, this))
        {
            GameObject.SetActive(false);
            Destroy(GameObject);
        }
    }

    protected override void OnDestroy() => World.RemoveService(this);

    /// <summary>Ends the live music player, if there is one.</summary>
    public static void DestroyLive(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var live = Live(world);
        if (live is null)
            return;
        world.RemoveService(live);
        live.GameObject.SetActive(false);
        world.Destroy(live.GameObject);
    }

    private static MusicManager? Live(World world)
    {
        var live = world.GetService<MusicManager>();
        return live.IsAlive() ? live : null;
    }
}
