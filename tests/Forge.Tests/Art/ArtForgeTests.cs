/*
 * Checks the files that the art tool writes for each atlas: a PNG, a sprite index and a clip list.
 * Tests draw small groups of plain sprites, write them to a temporary folder and read the results
 * back. The flag given to the writer tells a full run, which also clears out atlases that are no
 * longer made, from a partial one, which leaves other atlases alone. Sprite names must be unique
 * across atlases in both cases.
 */
using System.Text.Json;
using Lawnguard.Forge.Art;
using SkiaSharp;

namespace Lawnguard.Forge.Tests.Art;

public sealed class ArtForgeTests
{
    [Fact]
    public void Writes_the_atlas_its_index_and_its_clips_in_the_engines_format()
    {
        using var folder = new TempFolder();
        var book = new SpriteBook("dev");
        // Added before A/dot on purpose, so that the index order proves sorting and not the order
        // of adding.
        book.Add(new SpriteArt("B/panel", TestGroup.Solid(20, 10, 50), 0.25, 0.75, 100, [1, 2, 3, 4]));
        book.Add(new SpriteArt("A/dot", TestGroup.Solid(4, 4, 90), 0.5, 0, 160));
        book.AddClip("A/blink", 6, true, ["A/dot", "A/dot"]);

        ArtForge.Write([book], folder.Path, everyGroup: true, TextWriter.Null);

        using var index = JsonDocument.Parse(File.ReadAllBytes(folder.File("dev.json")));
        var root = index.RootElement;
        Assert.Equal("dev.png", root.GetProperty("texture").GetString());
        using var png = SKBitmap.Decode(folder.File("dev.png"));
        Assert.Equal(png.Width, root.GetProperty("width").GetInt32());
        Assert.Equal(png.Height, root.GetProperty("height").GetInt32());
        var sprites = root.GetProperty("sprites");
        Assert.Equal("A/dot", sprites[0].GetProperty("name").GetString()); // sorted by name
        // A sprite made without a border has no such key at all, not a null or a row of zeros.
        Assert.False(sprites[0].TryGetProperty("border", out _));
        var panel = sprites[1];
        // Compares the keys in file order, so moving a property in the writer fails here too.
        Assert.Equal(
            ["name", "x", "y", "w", "h", "pivotX", "pivotY", "pixelsPerUnit", "border"],
            Keys(panel));
        Assert.Equal(0.25, panel.GetProperty("pivotX").GetDouble());
        Assert.Equal([1, 2, 3, 4], Ints(panel.GetProperty("border")));

        // x and y count from the PNG's top left: the panel's pixels are where the index says.
        var x = panel.GetProperty("x").GetInt32();
        var y = panel.GetProperty("y").GetInt32();
        Assert.Equal(50, png.GetPixel(x, y).Red);
        // The panel is 20 × 10, so its last pixel is 19 right and 9 down from its first. Together
        // the two reads catch a wrong offset or a flipped axis.
        Assert.Equal(50, png.GetPixel(x + 19, y + 9).Red);

        using var clips = JsonDocument.Parse(File.ReadAllBytes(folder.File("dev.clips.json")));
        var clip = clips.RootElement.GetProperty("clips")[0];
        Assert.Equal(["name", "frameRate", "loop", "frames"], Keys(clip));
        Assert.Equal(6, clip.GetProperty("frameRate").GetInt32());
    }

    [Fact]
    public void Remaking_one_group_leaves_the_other_atlases_alone()
    {
        using var folder = new TempFolder();
        ArtForge.Write(ArtForge.DrawAll([new TestGroup("one", "One/a"), new TestGroup("two", "Two/a")]), folder.Path, true, TextWriter.Null);
        var before = File.ReadAllBytes(folder.File("two.png"));
        // An old write time acts as a marker. Equal bytes alone would not show whether the file
        // had been written again.
        File.SetLastWriteTimeUtc(folder.File("two.png"), new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc));

        ArtForge.Write(ArtForge.DrawAll([new TestGroup("one", "One/a", "One/b")]), folder.Path, false, TextWriter.Null);

        Assert.Equal(before, File.ReadAllBytes(folder.File("two.png")));
        Assert.Equal(2000, File.GetLastWriteTimeUtc(folder.File("two.png")).Year);
        Assert.Contains("One/b", File.ReadAllText(folder.File("one.json")), StringComparison.Ordinal);
    }

    /// <summary>
    /// True draws both groups in one run. False finds the first atlas already on disk, so the clash
    /// must be found from what an earlier run left there.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sprite_name_two_atlases_share_stops_the_run(bool together)
    {
        using var folder = new TempFolder();
        if (!together)
        {
            ArtForge.Write(ArtForge.DrawAll([new TestGroup("one", "Same/name")]), folder.Path, true, TextWriter.Null);
        }

        IArtGroup[] groups = together ? [new TestGroup("one", "Same/name"), new TestGroup("two", "Same/name")] : [new TestGroup("two", "Same/name")];
        // The same flag makes the second case a partial run. In a full run the atlas on disk would
        // belong to no current group and be due for removal.
        var error = Assert.Throws<InvalidOperationException>(() => ArtForge.Write(ArtForge.DrawAll(groups), folder.Path, together, TextWriter.Null));

        Assert.Contains("Same/name", error.Message, StringComparison.Ordinal);
        Assert.Contains("one", error.Message, StringComparison.Ordinal);
        Assert.Contains("two", error.Message, StringComparison.Ordinal);
        // The clash must be found before the second atlas is written, so that a failed run does
        // not leave it behind.
        Assert.False(File.Exists(folder.File("two.png")));
    }

    [Fact]
    public void A_full_run_removes_atlases_no_group_makes_any_more()
    {
        using var folder = new TempFolder();
        ArtForge.Write(ArtForge.DrawAll([new TestGroup("old", "Old/a"), new TestGroup("kept", "Kept/a")]), folder.Path, true, TextWriter.Null);
        // Clean-up may delete only the tool's own atlas files, so an unrelated file in the folder
        // has to survive.
        File.WriteAllText(folder.File("notes.txt"), "not ours");

        ArtForge.Write(ArtForge.DrawAll([new TestGroup("kept", "Kept/a")]), folder.Path, true, TextWriter.Null);

        Assert.Equal(["kept.clips.json", "kept.json", "kept.png", "notes.txt"], Names(folder.Path));
    }

    [Fact]
    public void Every_registered_group_has_a_distinct_lower_case_name()
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var group in ArtGroups.All)
        {
            Assert.Equal(group.Name.ToLowerInvariant(), group.Name);
            // Add returns false for a name already in the set, and the name is passed on as the
            // failure message.
            Assert.True(names.Add(group.Name), group.Name);
        }

        // Lookup ignores case, though the registered names are lower case. An unknown name throws
        // and does not return null.
        Assert.Same(ArtGroups.All[0], ArtGroups.Find(ArtGroups.All[0].Name.ToUpperInvariant()));
        Assert.Throws<ArgumentException>(() => ArtGroups.Find("nothing"));
    }

    private static List<string> Keys(JsonElement element)
    {
        var keys = new List<string>();
        foreach (var property in element.EnumerateObject())
        {
            keys.Add(property.Name);
        }

        return keys;
    }

    private static List<int> Ints(JsonElement array)
    {
        var values = new List<int>();
        foreach (var v in array.EnumerateArray())
        {
            values.Add(v.GetInt32());
        }

        return values;
    }

    /// <summary>
    /// The order of GetFiles is not guaranteed, so the names are sorted by ordinal value to compare
    /// the same way on every machine.
    /// </summary>
    private static string[] Names(string dir)
    {
        var names = Directory.GetFiles(dir);
        for (var i = 0; i < names.Length; i++)
        {
            names[i] = Path.GetFileName(names[i]);
        }

        Array.Sort(names, StringComparer.Ordinal);
        return names;
    }
}
