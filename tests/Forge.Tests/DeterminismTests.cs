/*
 * Runs the art and sound forges into two separate folders and compares every file written, by
 * relative path and by bytes. Snapshot turns each folder into a sorted map, so the two runs can be
 * compared although their roots differ.
 */
namespace Lawnguard.Forge.Tests;

/// <summary>The same code must make the same bytes, or every run would show up in a diff.</summary>
public sealed class DeterminismTests
{
    [Fact]
    public void Art_and_sound_made_twice_are_byte_identical()
    {
        using var first = new TempFolder();
        using var second = new TempFolder();
        foreach (var folder in new[] { first, second })
        {
            ContentForge.Art(folder.Path, TextWriter.Null);
            ContentForge.Sound(folder.Path, null, TextWriter.Null);
        }

        var a = Snapshot(first.Path);
        var b = Snapshot(second.Path);
        // Two empty folders would match as well, so an empty run must fail here.
        Assert.NotEmpty(a);
        // Comes before the loop, so that b[file] cannot meet a missing key.
        Assert.Equal(a.Keys, b.Keys);
        foreach (var (file, bytes) in a)
        {
            Assert.True(bytes.AsSpan().SequenceEqual(b[file]), $"{file} differs between two runs");
        }
    }

    private static SortedDictionary<string, byte[]> Snapshot(string root)
    {
        var files = new SortedDictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
        {
            files[Path.GetRelativePath(root, file)] = File.ReadAllBytes(file);
        }

        return files;
    }
}
