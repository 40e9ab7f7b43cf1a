/*
 * Runs AudioForge.Write on a temporary folder and reads back the index.json and wav files it
 * leaves. The index is also an input: a run limited to some groups keeps the entries of the others
 * and checks clip names against them. Two tests therefore edit or plant an index before the run
 * under test.
 */
using System.Text.Json;
using Lawnguard.Forge.Audio;

namespace Lawnguard.Forge.Tests.Audio;

public sealed class AudioForgeTests
{
    [Fact]
    public void Every_group_is_written_with_an_index_sorted_by_name()
    {
        using var folder = new TempFolder();

        // Null in place of a list of groups makes them all.
        AudioForge.Write(folder.Path, null, TextWriter.Null);

        var entries = Entries(folder.File("index.json"));
        Assert.Contains(("click", "ui/click.wav", false), entries);
        Assert.Contains(("clickStart", "ui/clickStart.wav", false), entries);
        Assert.Contains(entries, e => e.Loop);
        var names = entries.ConvertAll(e => e.Name);
        // The copy is sorted ordinally and compared with the order found, so the file itself has
        // to be in order.
        var sorted = new List<string>(names);
        sorted.Sort(StringComparer.Ordinal);
        Assert.Equal(sorted, names);
        foreach (var (_, file, _) in entries)
        {
            Assert.True(File.Exists(folder.File(file)), file);
        }
    }

    [Fact]
    public void Remaking_one_group_keeps_the_others_in_the_index_and_drops_its_old_clips()
    {
        using var folder = new TempFolder();
        AudioForge.Write(folder.Path, null, TextWriter.Null);
        var all = Entries(folder.File("index.json"));
        Directory.CreateDirectory(folder.File("ui"));
        File.WriteAllBytes(folder.File("ui", "gone.wav"), [1]);
        // Plants a clip that "ui" no longer makes, in both the index and the folder. The searched
        // text must match the index's own spacing or nothing is inserted, and the trailing comma
        // relies on another clip following.
        File.WriteAllText(folder.File("index.json"), File.ReadAllText(folder.File("index.json")).Replace(
            "\"clips\": [", "\"clips\": [{\"name\":\"gone\",\"file\":\"ui/gone.wav\",\"loop\":false},", StringComparison.Ordinal));

        AudioForge.Write(folder.Path, ["ui"], TextWriter.Null);

        // The tuples compare by value and in order, so this shows both that the planted entry is
        // gone and that the other groups' entries are unchanged.
        Assert.Equal(all, Entries(folder.File("index.json")));
        Assert.False(File.Exists(folder.File("ui", "gone.wav")));
    }

    [Fact]
    public void A_clip_name_another_group_owns_stops_the_run()
    {
        using var folder = new TempFolder();
        // The index already gives "click" to a file under other/, so making "ui", which has a clip
        // of that name, must collide. The error has to name the clip and the file that holds it.
        File.WriteAllText(folder.File("index.json"), "{\"clips\":[{\"name\":\"click\",\"file\":\"other/click.wav\",\"loop\":false}]}");

        var error = Assert.Throws<InvalidOperationException>(() => AudioForge.Write(folder.Path, ["ui"], TextWriter.Null));

        Assert.Contains("click", error.Message, StringComparison.Ordinal);
        Assert.Contains("other/click.wav", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Keeps the order of the file, which the sorting test depends on.
    /// </summary>
    private static List<(string Name, string File, bool Loop)> Entries(string index)
    {
        using var doc = JsonDocument.Parse(File.ReadAllBytes(index));
        var list = new List<(string, string, bool)>();
        foreach (var clip in doc.RootElement.GetProperty("clips").EnumerateArray())
        {
            list.Add((clip.GetProperty("name").GetString()!, clip.GetProperty("file").GetString()!, clip.GetProperty("loop").GetBoolean()));
        }

        return list;
    }
}
