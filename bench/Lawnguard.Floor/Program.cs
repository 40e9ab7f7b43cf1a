using System.Diagnostics;
using System.Globalization;

namespace Lawnguard.Floor;

/// <summary>
/// The floor the game is measured against: a bare MonoGame window of the same version that loads the
/// atlases it is given the usual way (<c>Texture2D.FromStream</c>, premultiplied) before its first
/// frame, draws them for a while and reports start to first frame, its frame times and its peak
/// memory. It has no engine and no game in it.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var clock = Stopwatch.StartNew();
        var atlases = new List<string>();
        var seconds = 3.0;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--atlases" when i + 1 < args.Length:
                    atlases.AddRange(args[++i].Split(',', StringSplitOptions.RemoveEmptyEntries));
                    break;
                case "--seconds" when i + 1 < args.Length && double.TryParse(args[i + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out var s):
                    seconds = s;
                    i++;
                    break;
                default:
                    Console.Error.WriteLine("Usage: Lawnguard.Floor [--atlases a,b,c] [--seconds S]");
                    return 2;
            }
        }
        var sprites = Path.Combine(ContentRoot() ?? ".", "content", "sprites");
        using var window = new FloorWindow(clock, sprites, atlases, seconds);
        window.Run();
        Console.WriteLine(window.Report());
        return 0;
    }

    /// <summary>The repository folder holding content/, looked for upwards from the program's folder.</summary>
    private static string? ContentRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (Directory.Exists(Path.Combine(dir.FullName, "content", "sprites")))
                return dir.FullName;
        }
        return null;
    }
}
