using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Storage;

/// <summary>
/// The data folder and key-value store a world uses, kept as its services. Hosts call
/// <see cref="Use"/> once at start-up (the desktop with --data-dir or the user's folder, tests with a
/// temporary folder); a world that was given none gets the user's folder on first use. The store is
/// flushed at the end of every frame, so a change reaches the disk within one frame.
/// </summary>
public static class WorldStorage
{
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

    public static KeyValueStore Use(World world, string folderPath)
    {
        ArgumentNullException.ThrowIfNull(world);
        return Use(world, new DataFolder(folderPath, world.Log));
    }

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

    public static KeyValueStore StoreOf(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.GetService<KeyValueStore>() ?? Use(world, world.GetService<DataFolder>() ?? new DataFolder(world.Log));
    }
}
