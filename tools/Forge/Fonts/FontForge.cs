/*
 * Runs the whole font step by driving Python's fonttools as a child process. Write checks the
 * tools, collects the needed characters through Coverage, then cuts each face, renames it if it
 * has a Family, writes its licence and reads the result back with CmapReader. The index and the
 * removal of old files come last, so a failed cut or rename throws before either happens. Subset,
 * Rename and MissingTools all go through Run and judge success by its exit code.
 */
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
    /// <summary>
    /// A full path, because MissingTools tests it with File.Exists, which does not search PATH.
    /// </summary>
    public const string Python = "/usr/bin/python3";
    /// <summary>
    /// Shown only in the error text; its package names must be kept in step with the faces' Package
    /// values and the name MissingTools adds.
    /// </summary>
    public const string InstallHint = "apt-get install -y fonts-lxgw-wenkai fonts-comic-neue python3-fonttools";

    /// <summary>
    /// Has no Family, so Write skips the rename and passes its licence text on unchanged.
    /// </summary>
    public static readonly FontFace Display = new(
        "fonts-comic-neue",
        "/usr/share/fonts/opentype/comic-neue/ComicNeue-Bold.otf",
        "/usr/share/doc/fonts-comic-neue/copyright",
        "ComicNeue-Bold.otf");

    // Its licence reserves the names "LXGW" and "霞鹜" for unmodified builds, so the subset is renamed.
    public static readonly FontFace Cjk = new(
        "fonts-lxgw-wenkai",
        "/usr/share/fonts/truetype/lxgw-wenkai/LXGWWenKai-Regular.ttf",
        "/usr/share/doc/fonts-lxgw-wenkai/copyright",
        "LawnguardKai-Regular.ttf",
        "Lawnguard Kai");

    // Rewrites the names a font is known by (family, full, unique and PostScript names, in every
    // language), keeping copyright, trademark, vendor and licence records as they are.
    private const string RenameScript = """
        import sys
        from fontTools.ttLib import TTFont
        path, family = sys.argv[1], sys.argv[2]
        font = TTFont(path, recalcTimestamp=False)
        postscript = family.replace(" ", "") + "-Regular"
        names = {1: family, 3: postscript + ";subset", 4: family + " Regular", 6: postscript, 16: family, 17: "Regular", 18: family + " Regular", 21: family, 22: "Regular"}
        for record in font["name"].names:
            if record.nameID in names:
                record.string = names[record.nameID]
        font.save(path)
        """;

    /// <summary>
    /// Throws before writing anything if a tool or source font is missing. A character that no face
    /// covers only logs a warning, and the fonts are still written.
    /// </summary>
    public static void Write(string fontsDir, string sourceRoot, TextWriter log)
    {
        ArgumentNullException.ThrowIfNull(log);
        var missing = MissingTools();
        if (missing.Count > 0)
        {
            throw new InvalidOperationException(
                $"the font step needs {string.Join(", ", missing)}; install with: {InstallHint}");
        }

        // The sources are scanned on each run, so a character newly used in a literal reaches the
        // fonts only when this step runs again.
        var points = Coverage.Collect(Path.Combine(sourceRoot, "src", "Game"), Path.Combine(sourceRoot, "tools", "Forge", "Art"));
        File.WriteAllText(Path.Combine(sourceRoot, "tools", "Forge", "Fonts", "coverage.txt"), Coverage.Table(points));
        Directory.CreateDirectory(fontsDir);
        // The process id keeps two runs at the same time from sharing the file; the finally block
        // deletes it even when a cut fails.
        var textFile = Path.Combine(Path.GetTempPath(), "forge-coverage-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + ".txt");
        File.WriteAllText(textFile, Coverage.ToText(points));
        try
        {
            // Shared by both faces, since a character needs to be in only one of them.
            var covered = new HashSet<int>();
            foreach (var face in new[] { Display, Cjk })
            {
                var output = Path.Combine(fontsDir, face.OutputName);
                Subset(face.Source, textFile, output);
                var licence = File.ReadAllText(face.Licence);
                if (face.Family is not null)
                {
                    Rename(output, face.Family);
                    licence = $"{face.OutputName} (\"{face.Family}\") is a subset of {Path.GetFileName(face.Source)} from the Debian package\n"
                        + $"{face.Package}, cut to the characters the game shows and renamed, as the licence's Reserved\n"
                        + "Font Name clause asks of a modified version. The original's copyright and licence follow.\n\n" + licence;
                }

                File.WriteAllText(Path.Combine(fontsDir, face.LicenceName), licence);
                // Reads the finished file, not the request: the subsetter passes over characters
                // the source face lacks without failing.
                covered.UnionWith(CmapReader.CodePoints(File.ReadAllBytes(output)));
                log.WriteLine($"  font {face.OutputName}: {new FileInfo(output).Length / 1024} KiB");
            }

            var uncovered = new List<int>();
            foreach (var point in points)
            {
                // The space is exempt from the check; in the warning it would show only as a
                // blank.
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

        // The folder is the font step's alone: a face no longer shipped goes with its licence.
        var kept = new HashSet<string>(StringComparer.Ordinal) { "index.json" };
        foreach (var face in new[] { Display, Cjk })
        {
            kept.Add(face.OutputName);
            kept.Add(face.LicenceName);
        }

        // Looks at the top level only, so subfolders stay. A file added to this step must also be
        // added to kept, or it is deleted here in the run that made it.
        foreach (var file in Directory.GetFiles(fontsDir))
        {
            if (!kept.Contains(Path.GetFileName(file)))
            {
                File.Delete(file);
                log.WriteLine($"  removed {Path.GetFileName(file)}");
            }
        }
        log.WriteLine($"  fonts: {points.Count} characters covered");
    }

    /// <summary>
    /// Gives the packages to install, and an empty list when the step can run. A face counts as
    /// missing when either its font or its licence file is absent, since Write reads both.
    /// </summary>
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

        // The file test comes first because starting a program that does not exist throws; the
        // import then exits with a nonzero code if fonttools is not installed.
        if (!File.Exists(Python) || Run(Python, ["-c", "import fontTools"]) != 0)
        {
            missing.Add("python3-fonttools");
        }

        return missing;
    }

    private static void Subset(string source, string textFile, string output)
    {
        // Keeping every name ID and language leaves Rename all the records to work on, as it
        // changes existing ones and adds none. The star for layout features keeps those outside
        // fonttools' default set, and the last option keeps the drawn shape of the
        // missing-character glyph.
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

    /// <summary>
    /// Rewrites the file in place, so it must follow Subset. The PostScript name drops the spaces:
    /// "Lawnguard Kai" becomes "LawnguardKai-Regular".
    /// </summary>
    private static void Rename(string font, string family)
    {
        var code = Run(Python, ["-c", RenameScript, font, family]);
        if (code != 0)
        {
            throw new InvalidOperationException($"fonttools could not rename {Path.GetFileName(font)} (exit {code})");
        }
    }

    /// <summary>
    /// Returns the exit code and leaves its meaning to the caller; it throws only when the process
    /// cannot start.
    /// </summary>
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
            // ArgumentList passes each item whole, so paths with spaces and the multi-line script
            // need no quoting.
            start.ArgumentList.Add(argument);
        }

        // fonttools stamps the head table's dates from this when set, which keeps the bytes fixed.
        start.Environment["SOURCE_DATE_EPOCH"] = "0";
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"could not start {program}");
        // Both pipes must be drained while the child runs. Reading them one after the other could
        // hang, with the child blocked on a full error pipe and this side waiting for its output
        // to end.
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
