/*
 * Tests loading fonts from a folder described by an index, and finding and measuring them. Some
 * tests use the real content fonts, so they also guard that content: a missing face or a glyph too
 * big for its page fails here. Others feed in broken folders and files, where loading must log a
 * line and carry on without throwing.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Desktop;
using Lawnguard.Engine.Diagnostics;

namespace Lawnguard.Engine.Tests.Desktop;

public sealed class FontLibraryTests
{
    /// <summary>
    /// The caller owns the returned library and must dispose it. The log is returned too, so a test
    /// can see what loading complained about.
    /// </summary>
    private static (FontLibrary Fonts, Logger Log) Load()
    {
        var log = new Logger { Capture = true };
        var fonts = new FontLibrary(log);
        fonts.LoadFolder(Path.Combine(ContentFolder.Path, "fonts"));
        return (fonts, log);
    }

    [Fact]
    public void The_content_fonts_load_by_name_in_index_order()
    {
        var (fonts, log) = Load();
        using (fonts)
        {
            // Order matters because the first font is the fallback for unknown names; sorted by
            // name, "cjk" would come first.
            Assert.Equal(["display", "cjk"], fonts.Names);
            Assert.Empty(log.Captured);
        }
    }

    /// <summary>
    /// The samples include characters that fonts often lack: a symbol, an emoji stored as two
    /// chars, a null character and a code point that is not a character at all. Missing glyphs must
    /// still give a finite size.
    /// </summary>
    [Theory]
    [InlineData("Lawnguard")]
    [InlineData("草坪卫士")]
    [InlineData("a\u2603b\U0001F600c")]
    [InlineData("\u0000\uFFFF")]
    public void Any_text_measures_without_failing_even_with_glyphs_no_face_has(string text)
    {
        var (fonts, _) = Load();
        using (fonts)
        {
            var font = fonts.Get("display", 32f)!;
            var size = font.MeasureString(text);
            Assert.True(size.X >= 0f && float.IsFinite(size.X));
        }
    }

    /// <summary>
    /// The Chinese text is tried under "display" as well, since glyphs that a font borrows from
    /// another face must fit the page too.
    /// </summary>
    [Theory]
    [InlineData("display", "Wgjy|")]
    [InlineData("display", "草坪卫士")]
    [InlineData("cjk", "草坪卫士")]
    public void The_tallest_glyphs_at_the_largest_size_fit_a_glyph_page(string name, string glyphs)
    {
        var (fonts, _) = Load();
        using (fonts)
        {
            var font = fonts.Get(name, FontLibrary.FixedSizes[^1])!;
            // Walking char by char is enough here because none of the samples needs a surrogate
            // pair.
            foreach (var glyph in glyphs)
            {
                var size = font.MeasureString(glyph.ToString());
                // A glyph that fits no page at all could never be drawn: the font system refuses it.
                Assert.InRange(size.Y, 1f, FontLibrary.PageHeight / 1.5f);
                Assert.InRange(size.X, 0f, FontLibrary.PageWidth / 4f);
            }
            Assert.InRange(font.LineHeight, 1, FontLibrary.PageHeight / 1.5f);
        }
    }

    [Fact]
    public void An_unknown_font_falls_back_to_the_first_and_is_logged_once()
    {
        var (fonts, log) = Load();
        using (fonts)
        {
            Assert.NotNull(fonts.Get("nope", 24f));
            Assert.NotNull(fonts.Get("nope", 32f));
            // Two requests at different sizes leave one line, so the warning is tied to the name
            // and does not repeat for every size or draw.
            Assert.Single(log.Captured, e => e.Text == "Font nope not found");
        }
    }

    [Fact]
    public void A_folder_without_an_index_leaves_the_library_empty_with_a_warning()
    {
        var log = new Logger { Capture = true };
        using var fonts = new FontLibrary(log);
        // The random folder name was never created, so this also covers a missing folder.
        fonts.LoadFolder(Path.Combine(Path.GetTempPath(), Guid.NewGuid().ToString("N")));
        Assert.True(fonts.IsEmpty);
        // With no font to fall back on, Get returns null, and callers have to be ready for that.
        Assert.Null(fonts.Get("display", 32f));
        Assert.True(log.Contains("No font index"));
    }

    /// <summary>
    /// Each row fails at a later or different step: a name that leaves the folder is refused as a
    /// name, a missing file fails on reading, and index.json can be read but is no font. Valid JSON
    /// of the wrong shape gets the same message as text that is not JSON.
    /// </summary>
    [Theory]
    [InlineData("""{"fonts":[{"name":"x","files":["../../etc/passwd"]}]}""", "Font file name ../../etc/passwd refused")]
    [InlineData("""{"fonts":[{"name":"x","files":["missing.ttf"]}]}""", "Font file missing.ttf could not be read")]
    [InlineData("""{"fonts":[{"name":"x","files":["index.json"]}]}""", "Font file index.json is not a whole font")]
    [InlineData("""{"fonts": 3}""", "Font index could not be read")]
    [InlineData("""not json""", "Font index could not be read")]
    public void A_broken_index_is_logged_and_skipped(string index, string line)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, "index.json"), index);
            var log = new Logger { Capture = true };
            // Being declared inside the try, the library is disposed before the finally block
            // deletes the folder.
            using var fonts = new FontLibrary(log);
            fonts.LoadFolder(folder.FullName);
            Assert.True(fonts.IsEmpty);
            Assert.True(log.Contains(line), string.Join("\n", log.Captured));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void Only_whole_font_files_pass_the_check()
    {
        // The pattern matches both .ttf and .otf files.
        var faces = Directory.GetFiles(Path.Combine(ContentFolder.Path, "fonts"), "*.?tf");
        Assert.NotEmpty(faces);
        foreach (var face in faces)
            Assert.True(FontFileCheck.LooksLikeFont(File.ReadAllBytes(face)), face);
        var real = File.ReadAllBytes(faces[0]);
        Assert.False(FontFileCheck.LooksLikeFont(real.AsSpan(0, real.Length / 2)));
        // A font file starts with a 12-byte header, so 11 bytes must be refused without reading
        // past the end.
        Assert.False(FontFileCheck.LooksLikeFont(real.AsSpan(0, 11)));
        Assert.False(FontFileCheck.LooksLikeFont("{\"fonts\":[]}"u8));
        var noTables = (byte[])real.Clone();
        // Bytes 4 and 5 of the header hold the number of tables; with zero tables the rest of the
        // file, though intact, describes no font.
        noTables[4] = noTables[5] = 0;
        Assert.False(FontFileCheck.LooksLikeFont(noTables));
    }
}
