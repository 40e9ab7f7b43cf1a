/*
 * Checks CreateMapData, which writes a grid of dots as lines of 0 and 1 to a text file. Export
 * builds the grid from the built-in map, lets a test change it, adds the exporter and runs it; the
 * tests then compare the file.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Storage;
using Lawnguard.Game.Maze.Board;
using Lawnguard.Game.Maze.Tools;
using Lawnguard.Game.Tests.Services;

namespace Lawnguard.Game.Tests.Maze;

public sealed class MapExporterTests : IDisposable
{
    /// <summary>
    /// A new folder for each test, as xUnit makes a new instance per test; exports within one test
    /// share the file.
    /// </summary>
    private readonly string folder = ServicesHost.NewFolder();

    public void Dispose() => ServicesHost.DeleteFolder(folder);

    private string MapFile => Path.Combine(folder, "MazeMapData2.txt");

    private void Export(Action<GameObject>? change = null)
    {
        using var host = new HeadlessHost(1f / 60f, world => WorldStorage.Use(world, folder));
        var grid = MazeDotGrid.Build(host.World, "Maze map", TileManager.MapText);
        change?.Invoke(grid);
        // Added after the change, so that the exporter meets the grid in its final state.
        grid.AddComponent<CreateMapData>();
        host.RunFrames(2);
        Assert.True(host.LogContains("Create Map Done!!!!!!!!!!!!!!"));
    }

    [Fact]
    public void A_grid_laid_out_from_the_built_in_map_exports_it_again_line_for_line()
    {
        Export();
        Assert.Equal(TileManager.MapText + "\n", File.ReadAllText(MapFile));
        Assert.False(File.Exists(MapFile + ".tmp"));
    }

    [Fact]
    public void A_second_export_appends_a_second_map()
    {
        Export();
        Export();
        var lines = File.ReadAllLines(MapFile);
        // Two maps of 27 lines each; the second starts at index 27.
        Assert.Equal(54, lines.Length);
        Assert.Equal(TileManager.MapText.Split('\n'), lines[27..]);
    }

    [Fact]
    public void A_dot_counts_by_its_own_switch_and_a_missing_one_is_a_wall()
    {
        Export(grid =>
        {
            // Row 25 (y 26) switched off with its dot 1 on; dot 3 of row 1 (tile 4, 2) taken away.
            var row = grid.Transform.Find("row (25)")!;
            row.GameObject.SetActive(false);
            row.Find("mazedot (1)")!.GameObject.SetActive(true);
            grid.Transform.Find("row (1)/mazedot (3)")!.GameObject.Name = "taken away";
        });
        var lines = File.ReadAllLines(MapFile);
        Assert.Equal("0111111111111111111111111111111111110", lines[1]);
        Assert.Equal('0', lines[25][3]);
        Assert.Equal('1', lines[25][2]);
    }
}
