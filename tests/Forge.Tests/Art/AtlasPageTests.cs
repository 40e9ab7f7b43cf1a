using System.Text.Json;
using Lawnguard.Forge.Art;

namespace Lawnguard.Forge.Tests.Art;

public sealed class AtlasPageTests
{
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
        ArtForge.Write(ArtForge.DrawAll([new TestGroup("big", "B/1", "B/2", "B/3", "B/4", "B/5") { Side = 100 }, new TestGroup("other", "O/1")]), folder.Path, true, TextWriter.Null, maxAtlasSize: 256);
        Assert.True(File.Exists(folder.File("big-2.png")));

        ArtForge.Write(ArtForge.DrawAll([new TestGroup("big", "B/1") { Side = 100 }]), folder.Path, false, TextWriter.Null, maxAtlasSize: 256);

        Assert.Equal(["big.clips.json", "big.json", "big.png", "other.clips.json", "other.json", "other.png"], FileNames(folder.Path));
    }

    [Fact]
    public void A_sprite_larger_than_a_page_is_refused_by_name_and_the_old_atlas_stays()
    {
        using var folder = new TempFolder();
        ArtForge.Write(ArtForge.DrawAll([new TestGroup("big", "Small/one")]), folder.Path, true, TextWriter.Null, maxAtlasSize: 256);

        var error = Assert.Throws<InvalidOperationException>(() =>
            ArtForge.Write(ArtForge.DrawAll([new TestGroup("big", "Huge/one") { Side = 300 }]), folder.Path, false, TextWriter.Null, maxAtlasSize: 256));

        Assert.Contains("Huge/one", error.Message, StringComparison.Ordinal);
        Assert.Contains("Small/one", File.ReadAllText(folder.File("big.json")), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("ui.png", "ui")]
    [InlineData("ui.json", "ui")]
    [InlineData("ui.clips.json", "ui")]
    [InlineData("zombies-2.png", "zombies")]
    [InlineData("zombies-12.json", "zombies")]
    [InlineData("plant-parts.json", "plant-parts")]
    [InlineData("notes.txt", null)]
    public void Files_of_the_sprites_folder_belong_to_their_group(string file, string? group)
    {
        Assert.Equal(group, ArtForge.AtlasOf(file));
    }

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
