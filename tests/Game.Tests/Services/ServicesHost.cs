using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Storage;

namespace Lawnguard.Game.Tests.Services;

/// <summary>
/// A headless game with its own data folder; a second run can share the folder of the first. A file
/// layer given to it sees every file operation of the folder (tests fail or stop them there).
/// </summary>
internal sealed class ServicesHost : IDisposable
{
    private readonly bool ownsFolder;

    public ServicesHost(string? dataFolder = null, float frameTime = 1f / 60f, bool configure = true, FileLayer? files = null)
    {
        ownsFolder = dataFolder is null;
        DataPath = dataFolder ?? NewFolder();
        Host = new HeadlessHost(frameTime, world =>
        {
            WorldStorage.Use(world, new DataFolder(DataPath, world.Log, files));
            if (configure)
                GameSetup.Configure(world);
        });
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public string DataPath { get; }

    public KeyValueStore Store => WorldStorage.StoreOf(World);

    public string FilePath(string name) => Path.Combine(DataPath, name);

    public static string NewFolder()
    {
        var path = Path.Combine(Path.GetTempPath(), "lawnguard-game-tests-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(path);
        return path;
    }

    public static void DeleteFolder(string path)
    {
        try
        {
            Directory.Delete(path, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    public void Dispose()
    {
        try
        {
            Store.Flush();
        }
        finally
        {
            Host.Dispose();
            if (ownsFolder)
                DeleteFolder(DataPath);
        }
    }
}
