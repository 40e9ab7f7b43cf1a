using System.Diagnostics;
using System.Globalization;
using Lawnguard.Forge.Indexing;

namespace Lawnguard.Forge.Fonts;

/// <summary>
/// Subsets the shipped fonts to the coverage table with fonttools and writes them, their licences and
/// content/fonts/index.json. The table itself goes to tools/Forge/Fonts/coverage.txt for review.
/// </summary>
internal static class FontForge
{
    public const string Python = "/usr/bin/python3";
    public const string InstallHint = "apt-get install -y fonts-lxgw-wenkai fonts-comic-neue python3-fonttools";

    public static readonly FontFace Display = new(
        "fonts-comic-neue",
        "/usr/share/fonts/opentype/comic-neue/ComicNeue-Bold.otf",
        "/usr/share/doc/fonts-comic-neue/copyright",
        "ComicNeue-Bold.otf");

    public static readonly FontFace Cjk = new(
        "fonts-lxgw-wenkai",
        "/usr/share/fonts/truetype/lxgw-wenkai/LXGWWenKai-Regular.ttf",
        "/usr/share/doc/fonts-lxgw-wenkai/copyright",
        "LXGWWenKai-Regular.ttf");

    public static void Write(string fontsDir, string sourceRoot, TextWriter log)
    {
        ArgumentNullException.ThrowIfNull(log);
        var missing = MissingTools();
        if (missing.Count > 0)
        {
            throw new InvalidOperationException(
                $"the font step needs {string.Join(", ", missing)}; install with: {InstallHint}");
        }

        var points = Coverage.Collect(Path.Combine(sourceRoot, "src", "Game"));
        File.WriteAllText(Path.Combine(sourceRoot, "tools", "Forge", "Fonts", "coverage.txt"), Coverage.Table(points));
        Directory.CreateDirectory(fontsDir);
        var textFile = Path.Combine(Path.GetTempPath(), "forge-coverage-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + ".txt");
        File.WriteAllText(textFile, Coverage.ToText(points));
        try
        {
            var covered = new HashSet<int>();
            foreach (var face in new[] { Display, Cjk })
            {
                var output = Path.Combine(fontsDir, face.OutputName);
                Subset(face.Source, textFile, output);
                File.Copy(face.Licence, Path.Combine(fontsDir, face.LicenceName), overwrite: true);
                covered.UnionWith(CmapReader.CodePoints(File.ReadAllBytes(output)));
                log.WriteLine($"  font {face.OutputName}: {new FileInfo(output).Length / 1024} KiB");
            }

            var uncovered = new List<int>();
            foreach (var point in points)
            {
                if (point != 0x20 && !covered.Contains(point))
                {
                    uncovered.Add(point);
                }
            }

            if (uncovered.Count > 0)
            {
                log.WriteLine($"  warning: no shipped font has {Coverage.ToText(uncovered)}");
            }
        }
        finally
        {
            File.Delete(textFile);
        }

        var index = new FontIndex(
        [
            new FontEntry("display", [Display.OutputName, Cjk.OutputName]),
            new FontEntry("cjk", [Cjk.OutputName]),
        ]);
        File.WriteAllBytes(Path.Combine(fontsDir, "index.json"), IndexJson.Serialize(index));
        log.WriteLine($"  fonts: {points.Count} characters covered");
    }

    public static List<string> MissingTools()
    {
        var missing = new List<string>();
        foreach (var face in new[] { Display, Cjk })
        {
            if (!File.Exists(face.Source) || !File.Exists(face.Licence))
            {
                missing.Add(face.Package);
            }
        }

        if (!File.Exists(Python) || Run(Python, ["-c", "import fontTools"]) != 0)
        {
            missing.Add("python3-fonttools");
        }

        return missing;
    }

    private static void Subset(string source, string textFile, string output)
    {
        var code = Run(Python,
        [
            "-m", "fontTools.subset", source,
            "--text-file=" + textFile,
            "--output-file=" + output,
            "--layout-features=*",
            "--name-IDs=*",
            "--name-languages=*",
            "--notdef-outline",
        ]);
        if (code != 0)
        {
            throw new InvalidOperationException($"fonttools could not subset {Path.GetFileName(source)} (exit {code})");
        }
    }

    private static int Run(string program, IReadOnlyList<string> arguments)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        // fonttools stamps the head table's dates from this when set, which keeps the bytes fixed.
        start.Environment["SOURCE_DATE_EPOCH"] = "0";
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"could not start {program}");
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        var text = errors.Result;
        if (process.ExitCode != 0 && text.Length > 0)
        {
            Console.Error.Write(text);
        }

        return process.ExitCode;
    }
}
