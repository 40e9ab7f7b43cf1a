/*
 * Checks how ArtForge.Write lays sprite groups out as atlas files, and how AtlasOf maps a file
 * name back to its group. The writing tests draw TestGroup squares into a temporary folder, then
 * compare the file names there, or the sprite names inside the index files, with what is expected.
 * Tests of remaking call Write twice on one folder, first with true and then with false as the
 * third argument, so the second call meets the files of the first. Page size is forced down to 256
 * px where splitting matters.
 */
using System.Text.Json;
using Lawnguard.Forge.Art;

namespace Lawnguard.Forge.Tests.Art;

public sealed class AtlasPageTests
{
    /// <summary>
    /// Ten sprites of 100 x 98 px fit two across and two down in 256 px, so the pages hold 4, 4 and
    /// 2. The first page keeps the plain group name and numbering starts at 2, while the clips stay
    /// in one file for the whole group.
    /// </summary>
    [Fact]
    public void A_group_too_big_for_one_texture_spills_onto_numbered_pages_in_drawing_order()
    {
        using var folder = new TempFolder();
        var names = new string[10];
        for (var i = 0; i < names.Length; i++)
        {
            names[i] = $"Big/frame_{i:00}";
        }

        // 100 px sprites in 256 px pages: four to a page.
        ArtForge.Write(ArtForge.DrawAll([new TestGroup("big", names) { Side = 100 }]), folder.Path, true, TextWriter.Null, maxAtlasSize: 256);

        // The list is in ordinal order, where '-' sorts before '.', so the numbered pages come
        // ahead of the first page.
        Assert.Equal(["big-2.json", "big-2.png", "big-3.json", "big-3.png", "big.clips.json", "big.json", "big.png"], FileNames(folder.Path));
        Assert.Equal(names[..4], SpriteNames(folder.File("big.json")));
        Assert.Equal(names[4..8], SpriteNames(folder.File("big-2.json")));
        Assert.Equal(names[8..], SpriteNames(folder.File("big-3.json")));
        using var page = JsonDocument.Parse(File.ReadAllBytes(folder.File("big-3.json")));
        Assert.Equal("big-3.png", page.RootElement.GetProperty("texture").GetString());
        Assert.True(page.RootElement.GetProperty("height").GetInt32() <= 256);
    }

    [Fact]
    public void Remaking_a_group_that_needs_fewer_pages_removes_the_pages_left_over()
    {
        using var folder = new TempFolder();
        // Five squares need two pages, four and then one. The group "other" is there to show that
        // the second run leaves its files alone.
        ArtForge.Write(ArtForge.DrawAll([new TestGroup("big", "B/1", "B/2", "B/3", "B/4", "B/5") { Side = 100 }, new TestGroup("other", "O/1")]), folder.Path, true, TextWriter.Null, maxAtlasSize: 256);
        Assert.True(File.Exists(folder.File("big-2.png")));

        // Only "big" is drawn this time, now with one sprite, so big-2 has to go while the files
        // of "other" must survive.
        ArtForge.Write(ArtForge.DrawAll([new TestGroup("big", "B/1") { Side = 100 }]), folder.Path, false, TextWriter.Null, maxAtlasSize: 256);

        Assert.Equal(["big.clips.json", "big.json", "big.png", "other.clips.json", "other.json", "other.png"], FileNames(folder.Path));
    }

    [Fact]
    public void A_sprite_larger_than_a_page_is_refused_by_name_and_the_old_atlas_stays()
    {
        using var folder = new TempFolder();
        ArtForge.Write(ArtForge.DrawAll([new TestGroup("big", "Small/one")]), folder.Path, true, TextWriter.Null, maxAtlasSize: 256);

        // A 300 px side exceeds the 256 px page even on its own, so no paging can help. The
        // refusal must come before the old big.json is overwritten, which the last assertion reads
        // back.
        var error = Assert.Throws<InvalidOperationException>(() =>
            ArtForge.Write(ArtForge.DrawAll([new TestGroup("big", "Huge/one") { Side = 300 }]), folder.Path, false, TextWriter.Null, maxAtlasSize: 256));

        Assert.Contains("Huge/one", error.Message, StringComparison.Ordinal);
        Assert.Contains("Small/one", File.ReadAllText(folder.File("big.json")), StringComparison.Ordinal);
    }

    [Fact]
    public void A_group_split_into_parts_writes_an_atlas_per_part_and_remaking_it_whole_removes_them()
    {
        using var folder = new TempFolder();
        // A name with two slashes goes to the part named by its middle piece, so "Kinds/A/walk_00"
        // gives "a". "Kinds/shared" has one slash, gives null and stays in the group's main atlas.
        // The A and B names are interleaved to show that each part gathers its own sprites in
        // drawing order.
        var split = new TestGroup("kinds", "Kinds/A/walk_00", "Kinds/B/walk_00", "Kinds/shared", "Kinds/A/walk_01", "Kinds/B/walk_01", "Kinds/B/walk_02") { Side = 100, Parts = n => n.Count(c => c == '/') == 2 ? n.Split('/')[1].ToLowerInvariant() : null };

        ArtForge.Write(ArtForge.DrawAll([split]), folder.Path, true, TextWriter.Null, maxAtlasSize: 256);

        Assert.Equal(["kinds.clips.json", "kinds.json", "kinds.png", "kinds_a.json", "kinds_a.png", "kinds_b.json", "kinds_b.png"], FileNames(folder.Path));
        Assert.Equal(["Kinds/shared"], SpriteNames(folder.File("kinds.json")));
        Assert.Equal(["Kinds/A/walk_00", "Kinds/A/walk_01"], SpriteNames(folder.File("kinds_a.json")));
        Assert.Equal(["Kinds/B/walk_00", "Kinds/B/walk_01", "Kinds/B/walk_02"], SpriteNames(folder.File("kinds_b.json")));

        ArtForge.Write(ArtForge.DrawAll([new TestGroup("kinds", "Kinds/shared") { Side = 100 }]), folder.Path, false, TextWriter.Null, maxAtlasSize: 256);

        Assert.Equal(["kinds.clips.json", "kinds.json", "kinds.png"], FileNames(folder.Path));
    }

    [Fact]
    public void A_part_name_other_than_lower_case_letters_and_digits_is_refused()
    {
        using var folder = new TempFolder();
        // "Big A" breaks the rule twice, with capitals and with a space. The error must name the
        // sprite whose part was refused.
        var group = new TestGroup("kinds", "Kinds/A/walk_00") { Parts = _ => "Big A" };

        var error = Assert.Throws<InvalidOperationException>(() => ArtForge.Write(ArtForge.DrawAll([group]), folder.Path, true, TextWriter.Null));

        Assert.Contains("Kinds/A/walk_00", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// A page number after '-' and a part after '_' are stripped, but "plant-parts" stays whole
    /// because its ending is no number. "_peapod" has nothing before the underscore that could be a
    /// group, so it is kept as it stands, and a file that is neither png nor json yields null.
    /// </summary>
    [Theory]
    [InlineData("ui.png", "ui")]
    [InlineData("ui.json", "ui")]
    [InlineData("ui.clips.json", "ui")]
    [InlineData("zombies-2.png", "zombies")]
    [InlineData("zombies-12.json", "zombies")]
    [InlineData("plant-parts.json", "plant-parts")]
    [InlineData("plants_peapod.png", "plants")]
    [InlineData("plants_peapod-2.json", "plants")]
    [InlineData("_peapod.png", "_peapod")]
    [InlineData("notes.txt", null)]
    public void Files_of_the_sprites_folder_belong_to_their_group(string file, string? group)
    {
        Assert.Equal(group, ArtForge.AtlasOf(file));
    }

    /// <summary>
    /// The names become file names, so "../up" would point outside the folder, and a dot would blur
    /// the border between name and ending.
    /// </summary>
    [Theory]
    [InlineData("two-words")]
    [InlineData("dotted.name")]
    [InlineData("Upper")]
    [InlineData("../up")]
    public void A_group_name_other_than_lower_case_letters_and_digits_is_refused(string name)
    {
        using var folder = new TempFolder();
        Assert.Throws<InvalidOperationException>(() => ArtForge.Write(ArtForge.DrawAll([new TestGroup(name, "X/1")]), folder.Path, true, TextWriter.Null));
    }

    /// <summary>
    /// Keeps the order of the index's "sprites" array, because callers compare it with the drawing
    /// order.
    /// </summary>
    private static List<string> SpriteNames(string index)
    {
        using var doc = JsonDocument.Parse(File.ReadAllBytes(index));
        var names = new List<string>();
        foreach (var sprite in doc.RootElement.GetProperty("sprites").EnumerateArray())
        {
            names.Add(sprite.GetProperty("name").GetString()!);
        }

        return names;
    }

    /// <summary>
    /// Directory.GetFiles promises no order, so the bare names are sorted ordinally to compare the
    /// same way on each platform.
    /// </summary>
    private static string[] FileNames(string dir)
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
