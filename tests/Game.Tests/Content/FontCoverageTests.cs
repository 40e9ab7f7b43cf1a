/*
 * Compares the characters in the game's string literals with the glyphs of the shipped fonts. The
 * theory runs once per face: FilesOf reads the face's font files from index.json, GlyphsOf merges
 * their code points, and each literal's code points are looked up in that set. Gaps are gathered
 * over all the sources before the assertion, so one failure lists every missing character with the
 * files that use it. A separate test checks the order of the display face's files, which the
 * merged set can't show.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Lawnguard.Forge.Fonts;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Content;

/// <summary>Every text the game can show must have its glyphs in the fonts it ships.</summary>
public sealed class FontCoverageTests
{
    /// <summary>
    /// Each face has to cover all the literals by itself; a glyph found only in the other face
    /// doesn't count.
    /// </summary>
    [Theory]
    [InlineData("display")]
    [InlineData("cjk")]
    public void Every_character_of_the_game_texts_is_in_the_face(string face)
    {
        var glyphs = GlyphsOf(face);
        var missing = new SortedDictionary<int, SortedSet<string>>();
        var gameDir = Path.Combine(RepositoryFiles.Root, "src", "Game");
        foreach (var file in Coverage.GameSources(gameDir))
        {
            foreach (var literal in StringLiterals.Extract(File.ReadAllText(file)))
            {
                // Works in code points, not chars, so a character stored as a surrogate pair is
                // looked up as one.
                var points = new SortedSet<int>();
                Coverage.AddText(points, literal);
                foreach (var point in points)
                {
                    // A space draws nothing, so a font may lack it.
                    if (point != ' ' && !glyphs.Contains(point))
                    {
                        if (!missing.TryGetValue(point, out var files))
                        {
                            missing[point] = files = new SortedSet<string>(StringComparer.Ordinal);
                        }

                        files.Add(Path.GetRelativePath(gameDir, file));
                    }
                }
            }
        }

        var report = new StringBuilder();
        foreach (var (point, files) in missing)
        {
            // Gives the character and its number in at least four hex digits, for example '作'
            // U+4F5C.
            report.Append(CultureInfo.InvariantCulture, $"'{char.ConvertFromUtf32(point)}' U+{point:X4} in {string.Join(", ", files)}\n");
        }

        Assert.True(missing.Count == 0, $"the {face} font lacks glyphs; run `dotnet run --project tools/Forge -- fonts`:\n{report}");
    }

    /// <summary>
    /// Swapping the two files would leave the coverage test passing, since it merges them. 'A' must
    /// be in the first file, while '作' must be absent there and present in the second.
    /// </summary>
    [Fact]
    public void The_display_face_lists_the_latin_font_first()
    {
        var files = FilesOf("display");
        Assert.Equal(2, files.Count);
        var latin = CmapReader.CodePoints(File.ReadAllBytes(Path.Combine(FontsDir, files[0])));
        Assert.Contains('A', latin);
        Assert.DoesNotContain('作', latin);
        var cjk = CmapReader.CodePoints(File.ReadAllBytes(Path.Combine(FontsDir, files[1])));
        Assert.Contains('作', cjk);
    }

    private static string FontsDir => Path.Combine(RepositoryFiles.Content, "fonts");

    /// <summary>
    /// A code point counts as covered when any one of the face's files has it. A file that the
    /// index names but the folder lacks fails here with its name.
    /// </summary>
    private static HashSet<int> GlyphsOf(string face)
    {
        var glyphs = new HashSet<int>();
        foreach (var file in FilesOf(face))
        {
            var path = Path.Combine(FontsDir, file);
            Assert.True(File.Exists(path), $"{face} names {file}, which content/fonts lacks");
            glyphs.UnionWith(CmapReader.CodePoints(File.ReadAllBytes(path)));
        }

        return glyphs;
    }

    /// <summary>
    /// Keeps the order of the index, which the display face test relies on. An unknown face throws,
    /// because an empty list would be reported as every glyph missing.
    /// </summary>
    private static List<string> FilesOf(string face)
    {
        using var index = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(FontsDir, "index.json")));
        foreach (var entry in index.RootElement.GetProperty("fonts").EnumerateArray())
        {
            if (entry.GetProperty("name").GetString() == face)
            {
                var files = new List<string>();
                foreach (var file in entry.GetProperty("files").EnumerateArray())
                {
                    files.Add(file.GetString()!);
                }

                return files;
            }
        }

        throw new Xunit.Sdk.XunitException($"content/fonts/index.json has no face {face}");
    }
}
