/*
 * Checks how ContentCheck.Compare reports the difference between a content folder, its first
 * argument, and a freshly made one, its second. Both tests fill two TempFolders through Write and
 * compare them by path: one expects three kinds of difference, the other an empty result.
 */
namespace Lawnguard.Forge.Tests;

public sealed class ContentCheckTests
{
    [Fact]
    public void Lists_files_that_differ_are_missing_or_are_stale_and_ignores_others_in_shared_folders()
    {
        using var content = new TempFolder();
        using var fresh = new TempFolder();
        Write(fresh, "sprites/ui.png", [1, 2]);
        Write(fresh, "sprites/ui.json", [3]);
        Write(fresh, "audio/ui/click.wav", [4]);
        Write(fresh, "data/Stage1.bytes", [5]);
        Write(content, "sprites/ui.png", [1, 2]);
        // The two versions differ in content and length, so this file must come back as "differs".
        Write(content, "sprites/ui.json", [3, 3]);
        // Stale, because the fresh folder has sprites but not this file. Puzzle1.bytes below is
        // just as absent there, yet must not be listed.
        Write(content, "sprites/gone.png", [6]);
        Write(content, "data/Stage1.bytes", [5]);
        Write(content, "data/Puzzle1.bytes", [7]); // another tool's file in a shared folder

        var differences = ContentCheck.Compare(content.Path, fresh.Path);

        // The order counts too: audio, then gone.png before ui.json.
        Assert.Equal(
            [Path.Combine("audio", "ui", "click.wav") + " (missing)", Path.Combine("sprites", "gone.png") + " (stale)", Path.Combine("sprites", "ui.json") + " (differs)"],
            differences);
    }

    [Fact]
    public void Identical_folders_have_no_differences()
    {
        using var content = new TempFolder();
        using var fresh = new TempFolder();
        foreach (var folder in new[] { content, fresh })
        {
            Write(folder, "sprites/a.png", [9, 9]);
            Write(folder, "audio/index.json", [1]);
        }

        Assert.Empty(ContentCheck.Compare(content.Path, fresh.Path));
    }

    private static void Write(TempFolder folder, string relative, byte[] bytes)
    {
        var path = folder.File(relative.Split('/'));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }
}
