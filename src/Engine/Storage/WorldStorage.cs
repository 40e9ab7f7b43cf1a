using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Storage;

/// <summary>
/// The data folder and key-value store a world uses, kept as its services. Hosts call
/// <see cref="Use(World, DataFolder)"/> once at start-up (the desktop with --data-dir or the user's
/// folder, tests with a temporary folder); a world that was given none gets the user's folder on first
/// use. The store is flushed at the end of every frame, so a change reaches the disk within one frame.
/// </summary>
public static class WorldStorage
{
    /// <summary>
    /// Makes <paramref name="folder"/> and a store on it the world's, flushed at the end of every frame; a store used
    /// before is flushed and let go.
    /// </summary>
    public static KeyValueStore Use(World world, DataFolder folder)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(folder);
        var old = world.GetService<KeyValueStore>();
        if (old is not null)
        {
            old.Flush();
            world.RemovePhaseHandler(FramePhase.EndOfFrame, old.Flush);
        }
        var store = new KeyValueStore(folder, world.Log);
        world.SetService(folder);
        world.SetService(store);
        world.AddPhaseHandler(FramePhase.EndOfFrame, store.Flush);
        return store;
    }

    /// <summary>The same with the folder at <paramref name="folderPath"/>.</summary>
    public static KeyValueStore Use(World world, string folderPath)
    {
        ArgumentNullException.ThrowIfNull(world);
        return Use(world, new DataFolder(folderPath, world.Log));
    }

    /// <summary>The world's data folder; the user's one, set up with its store, when it has none.</summary>
    public static DataFolder FolderOf(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var folder = world.GetService<DataFolder>();
        if (folder is null)
        {
            Use(world, new DataFolder(world.Log));
            folder = world.RequireService<DataFolder>();
        }
        return folder;
    }

    /// <summary>The world's store; one on its data folder (or the user's) when it has none.</summary>
    public static KeyValueStore StoreOf(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.GetService<KeyValueStore>() ?? Use(world, world.GetService<DataFolder>() ?? new DataFolder(world.Log));
    }
}
