using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Storage;
using Lawnguard.Game.Maze.Board;
using Lawnguard.Game.Maze.Tools;

namespace Lawnguard.Forge.Maze;

/// <summary>
/// Runs the maze map exporter as the game would, over a dot grid laid out from the built-in map, in a
/// headless world whose data folder is the folder given: it appends MazeMapData2.txt there.
/// </summary>
internal static class MazeMapExport
{
    public static string Run(string folder, TextWriter log)
    {
        ArgumentNullException.ThrowIfNull(folder);
        ArgumentNullException.ThrowIfNull(log);
        var full = Path.GetFullPath(folder);
        Directory.CreateDirectory(full);
        using var host = new HeadlessHost(1f / 60f, world => WorldStorage.Use(world, full));
        var grid = MazeDotGrid.Build(host.World, "Maze map", TileManager.MapText);
        grid.AddComponent<CreateMapData>();
        host.RunFrames(2);
        var path = Path.Combine(full, CreateMapData.FileName.TrimStart('/'));
        log.WriteLine($"  maze map: {path}");
        return path;
    }
}
