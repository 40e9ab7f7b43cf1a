using System.Globalization;
using System.Text;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Storage;
using Lawnguard.Game.Maze.Board;

namespace Lawnguard.Game.Maze.Tools;

/// <summary>
/// Developer tool: when it starts, writes the dot layout under its object (rows "row (1)" to
/// "row (25)", each with dots "mazedot (1)" to "mazedot (35)") as a map text of the built-in map's
/// shape: a dot switched on is a walkable tile, one switched off (or missing) a wall, inside a border
/// of wall. The file is appended to, never cleared.
/// </summary>
public sealed class CreateMapData : Behaviour
{
    public const string FileName = "/MazeMapData2.txt";
    public const int DotRows = TileManager.Rows - 2;
    public const int DotColumns = TileManager.Columns - 2;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    protected override void Start()
    {
        var border = new string('0', TileManager.Columns);
        WriteFile(border);
        var line = new StringBuilder(TileManager.Columns);
        for (var row = DotRows; row >= 1; row--)
        {
            line.Clear().Append('0');
            for (var column = 1; column <= DotColumns; column++)
                line.Append(GetDotFlag(row, column));
            WriteFile(line.Append('0').ToString());
        }
        WriteFile(border);
        Log.Info("Create Map Done!!!!!!!!!!!!!!");
    }

    /// <summary>"1" when the dot's own switch is on, whatever its row's; "0" when it is off or not there.</summary>
    public string GetDotFlag(int row, int column)
    {
        var rowObject = Transform.Find("row (" + row.ToString(CultureInfo.InvariantCulture) + ")");
        var dot = rowObject?.Find("mazedot (" + column.ToString(CultureInfo.InvariantCulture) + ")");
        return dot is not null && dot.GameObject.ActiveSelf ? "1" : "0";
    }

    /// <summary>
    /// Appends a line and a line feed to the map file in the data folder, made when missing. The file
    /// is written whole through a temporary file, so a failed write never leaves half a line.
    /// </summary>
    public static void WriteFile(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var world = World.Current;
        var folder = WorldStorage.FolderOf(world);
        if (!folder.TryResolve(FileName, out var path))
            return;
        try
        {
            Directory.CreateDirectory(folder.Path);
            var before = File.Exists(path) ? File.ReadAllText(path, Utf8) : "";
            new AtomicFile(world.Log).WriteAllText(path, before + text + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            world.Log.Error("Could not write MazeMapData2.txt: " + e.Message);
        }
    }
}
