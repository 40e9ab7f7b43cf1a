using Lawnguard.Forge.BoxPush;
using Lawnguard.Forge.Stages;

namespace Lawnguard.Forge;

/// <summary>
/// Makes the art, sounds and stages afresh in a scratch folder and compares them with the committed
/// content, so a change to Forge's code that was not followed by a run shows up; the box-pushing levels
/// are made again from their seeds, compared, and their stored solutions replayed. The fonts are left
/// to their coverage test: cutting them needs packages a build machine may lack.
/// </summary>
internal static class ContentCheck
{
    /// <summary>The files that differ, are missing, or are stale, relative to the content folder.</summary>
    public static List<string> Differences(string contentDir, string repositoryRoot, TextWriter log)
    {
        var scratch = Path.Combine(Path.GetTempPath(), "forge-check-" + Guid.NewGuid().ToString("N"));
        try
        {
            ContentForge.Art(scratch, TextWriter.Null);
            ContentForge.Sound(scratch, null, TextWriter.Null);
            StageForge.Run(scratch, repositoryRoot, TextWriter.Null);
            var differences = Compare(contentDir, scratch);
            differences.AddRange(BoxPushForge.Differences(contentDir, repositoryRoot, log));
            return differences;
        }
        finally
        {
            if (Directory.Exists(scratch))
            {
                Directory.Delete(scratch, recursive: true);
            }
        }
    }

    /// <summary>
    /// Every fresh file must be in the content folder with the same bytes; in the folders Forge owns
    /// wholly (sprites, audio), a committed file Forge no longer makes is stale.
    /// </summary>
    public static List<string> Compare(string contentDir, string freshDir)
    {
        var differences = new List<string>();
        foreach (var file in Files(freshDir))
        {
            var committed = Path.Combine(contentDir, file);
            if (!File.Exists(committed))
            {
                differences.Add(file + " (missing)");
            }
            else if (!File.ReadAllBytes(committed).AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(freshDir, file))))
            {
                differences.Add(file + " (differs)");
            }
        }

        foreach (var owned in new[] { "sprites", "audio" })
        {
            foreach (var file in Files(Path.Combine(contentDir, owned)))
            {
                var relative = Path.Combine(owned, file);
                if (!File.Exists(Path.Combine(freshDir, relative)))
                {
                    differences.Add(relative + " (stale)");
                }
            }
        }

        differences.Sort(StringComparer.Ordinal);
        return differences;
    }

    private static List<string> Files(string root)
    {
        var files = new List<string>();
        if (Directory.Exists(root))
        {
            foreach (var file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
            {
                files.Add(Path.GetRelativePath(root, file));
            }
        }

        files.Sort(StringComparer.Ordinal);
        return files;
    }
}
