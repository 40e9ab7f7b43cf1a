/*
 * Checks how a world's storage follows its frames: changes made during a step are written by its
 * end, and choosing another folder swaps the store. The tests step a headless host and read the
 * files directly.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Storage;

namespace Lawnguard.Engine.Tests.Storage;

public sealed class WorldStorageTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly TempFolder first = new();
    private readonly TempFolder second = new();

    public void Dispose()
    {
        // The host goes first, so the folders are removed only after the world that uses them has
        // shut down.
        host.Dispose();
        first.Dispose();
        second.Dispose();
    }

    private sealed class Saver : Behaviour
    {
        public string Key = "";

        protected internal override void Update()
        {
            if (Key.Length > 0)
                WorldStorage.StoreOf(World).SetInt(Key, World.Time.FrameCount);
            // Cleared so that each request makes one change, in one frame only.
            Key = "";
        }
    }

    [Fact]
    public void A_change_made_in_a_frame_is_on_disk_when_the_frame_ends()
    {
        WorldStorage.Use(host.World, first.Path);
        var saver = new GameObject("saver", host.World).AddComponent<Saver>();
        host.Step();
        Assert.False(File.Exists(first.File(KeyValueStore.FileName)));

        saver.Key = "asked";
        host.Step();

        // The value is the frame count seen during the second step, so it shows which frame made
        // the change.
        Assert.Equal("asked=2\n", File.ReadAllText(first.File(KeyValueStore.FileName)));
        Assert.Same(WorldStorage.StoreOf(host.World), host.World.GetService<KeyValueStore>());
        Assert.Equal(first.Path, WorldStorage.FolderOf(host.World).Path);
    }

    [Fact]
    public void Choosing_another_folder_saves_the_old_store_first_and_writes_only_the_new_one_after()
    {
        var old = WorldStorage.Use(host.World, first.Path);
        old.SetInt("sound", 1);

        // Changing folders saves the old store at once, while sound is still 1. The later change
        // to 0 goes to a store the world no longer writes, so it never reaches the disk.
        var store = WorldStorage.Use(host.World, second.Path);
        store.SetInt("best", 300);
        old.SetInt("sound", 0);
        host.Step();

        Assert.Equal("sound=1\n", File.ReadAllText(first.File(KeyValueStore.FileName)));
        Assert.Equal("best=300\n", File.ReadAllText(second.File(KeyValueStore.FileName)));
        Assert.Same(store, WorldStorage.StoreOf(host.World));
    }
}
