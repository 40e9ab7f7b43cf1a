/*
 * Runs one forge command per process. The arguments are split into an optional output folder, a
 * verb and its operands, and the switch hands these to the class that does the work. Exit code 0
 * means done, 1 means a failed check or an exception, and 2 means the command line was not
 * understood. Failures go to the error stream, while progress goes to standard output.
 */
using Lawnguard.Forge;
using Lawnguard.Forge.Art;
using Lawnguard.Forge.BoxPush;
using Lawnguard.Forge.Stages;

const string usage = """
    usage: forge [--out CONTENT_DIR] VERB
      all                    art, sound, fonts, stages and the box-pushing levels (from their seeds)
      art [GROUP...]         every art group, or only the named ones
      sound [GROUP...]       every sound group, or only the named ones
      fonts                  the font subsets, their licences and the coverage table
      stages                 the stage files from their readable source
      boxpush                search the seeds for the 80 box-pushing levels and write them (minutes)
      check                  fails when content/ is not what the code makes (fonts aside), replays the
                             box-pushing solutions and reports the solver's time and states per level
      maze-map FOLDER        the maze map exporter over the built-in map: appends
                             FOLDER/MazeMapData2.txt; a development tool, not content
      maze-scripts FOLDER    the input scripts that play the maze for the pictures in docs/maze
                             (maze-play.txt, maze-over.txt, maze-best.txt), from headless runs
      sheet OUTPUT_DIR [GROUP...]
                             contact sheets of the art (and, for all groups, waveforms of the
                             sounds) for looking at; not content
    """;

try
{
    string? outDir = null;
    var rest = new List<string>();
    for (var i = 0; i < args.Length; i++)
    {
        // Taken at any position, and the last one wins: "sheet --out a b" gives verb sheet,
        // operand b and content folder a.
        if (args[i] == "--out")
        {
            if (i + 1 >= args.Length)
            {
                return Fail("--out needs a folder");
            }

            // Stepping i past the folder keeps it from being read as the verb or an operand.
            outDir = args[++i];
        }
        else
        {
            rest.Add(args[i]);
        }
    }

    if (rest.Count == 0)
    {
        // With no verb there is nothing to name as wrong, so just the usage is printed.
        return Fail(null);
    }

    var verb = rest[0];
    var operands = rest.GetRange(1, rest.Count - 1);
    // Looked up before the verb is examined, so even an unknown verb, or a run with --out, ends
    // with exit code 1 when no solution folder is found.
    var root = RepositoryRoot.Find();
    // A relative --out folder counts from the working folder, the default from the repository
    // root.
    var content = Path.GetFullPath(outDir ?? Path.Combine(root, "content"));
    var log = Console.Out;
    var clock = System.Diagnostics.Stopwatch.StartNew();
    switch (verb)
    {
        // The operand count is part of the match: "all x" fits no case and falls through to
        // default, which prints the usage and returns 2.
        case "all" when operands.Count == 0:
            // Fonts first: the art letters with the shipped subsets, so new lettering needs them cut.
            if (Lawnguard.Forge.Fonts.FontForge.MissingTools() is { Count: > 0 } missing)
            {
                // The committed fonts stay; the rest of the content need not wait for the packages.
                Console.Error.WriteLine($"forge: fonts skipped, missing {string.Join(", ", missing)}; install with: {Lawnguard.Forge.Fonts.FontForge.InstallHint}");
            }
            else
            {
                ContentForge.Fonts(content, root, log);
            }

            ContentForge.Art(content, log);
            ContentForge.Sound(content, null, log);
            StageForge.Run(content, root, log);
            // Remake makes the levels from their seeds; the long search for seeds belongs to the
            // boxpush verb, which calls Generate.
            BoxPushForge.Remake(content, root, log);
            break;
        case "art":
            if (operands.Count == 0)
            {
                ContentForge.Art(content, log);
            }
            else
            {
                ContentForge.Art(content, operands, log);
            }

            break;
        case "sound":
            // Null stands for every group, as in the all verb; an empty list is therefore turned
            // into null first.
            ContentForge.Sound(content, operands.Count == 0 ? null : operands, log);
            break;
        case "fonts" when operands.Count == 0:
            ContentForge.Fonts(content, root, log);
            break;
        case "check" when operands.Count == 0:
            var differences = ContentCheck.Differences(content, root, log);
            foreach (var difference in differences)
            {
                Console.Error.WriteLine("  " + difference);
            }

            // Each difference has been listed by now; a single one is enough for exit code 1, so a
            // calling script can stop on it.
            if (differences.Count > 0)
            {
                Console.Error.WriteLine($"forge check: {differences.Count} content files are not what the code makes; run `dotnet run --project tools/Forge -- all` and commit content/");
                return 1;
            }

            break;
        case "stages" when operands.Count == 0:
            StageForge.Run(content, root, log);
            break;
        case "boxpush" when operands.Count == 0:
            BoxPushForge.Generate(content, root, log);
            break;
        case "maze-map" when operands.Count == 1:
            Lawnguard.Forge.Maze.MazeMapExport.Run(operands[0], log);
            break;
        case "maze-scripts" when operands.Count == 1:
            Lawnguard.Forge.Maze.MazeScripts.Write(operands[0], log);
            break;
        // The folder alone means all art groups plus the sound sheet; with group names the next
        // case matches and draws art only.
        case "sheet" when operands.Count == 1:
            ContactSheet.Write(ArtForge.DrawAll(ArtGroups.All), operands[0], log);
            Lawnguard.Forge.Audio.SoundSheet.Write(operands[0], log);
            break;
        case "sheet" when operands.Count > 1:
            var groups = new List<IArtGroup>();
            // Operand 0 is the output folder, so names start at 1: "sheet out a b" looks up a and
            // b.
            foreach (var name in operands.GetRange(1, operands.Count - 1))
            {
                groups.Add(ArtGroups.Find(name));
            }

            ContactSheet.Write(ArtForge.DrawAll(groups), operands[0], log);
            break;
        default:
            return Fail($"unknown or incomplete command: {string.Join(' ', rest)}");
    }

    Console.WriteLine($"forge {verb}: done in {clock.Elapsed.TotalSeconds:0.0} s");
    return 0;
}
#pragma warning disable CA1031 // a tool reports any failure and exits non-zero
catch (Exception e)
#pragma warning restore CA1031
{
    Console.Error.WriteLine($"forge failed: {e.Message}");
    return 1;
}

// Returns the exit code instead of exiting, so callers write "return Fail(...)" and leave through
// the normal path.
int Fail(string? message)
{
    if (message is not null)
    {
        Console.Error.WriteLine(message);
    }

    Console.Error.Write(usage);
    return 2;
}
