/*
 * Checks that lettering fails with a message naming the missing font file or character, plus the
 * command that makes fonts, and never falls back to another face.
 */
using Lawnguard.Forge.Art;
using Lawnguard.Forge.Fonts;

namespace Lawnguard.Forge.Tests.Art;

public sealed class ArtFontsTests
{
    [Fact]
    public void Lettering_takes_only_the_shipped_faces_and_stops_with_the_fonts_command_where_they_fall_short()
    {
        // Copies a real font's settings and changes just the file name, so the missing file is the
        // cause of the failure.
        var missing = FontForge.Cjk with { OutputName = "NoSuchFont.ttf" };
        var noFile = Assert.Throws<InvalidOperationException>(() => ArtFonts.Load(missing));
        Assert.Contains("content/fonts/NoSuchFont.ttf", noFile.Message, StringComparison.Ordinal);
        Assert.Contains(ArtFonts.FontsCommand, noFile.Message, StringComparison.Ordinal);

        using var latin = ArtFonts.Display();
        var noGlyph = Assert.Throws<InvalidOperationException>(() => ArtFonts.Require(latin, "Ready 波"));
        Assert.Contains("'波' (U+6CE2)", noGlyph.Message, StringComparison.Ordinal);
        Assert.Contains(ArtFonts.FontsCommand, noGlyph.Message, StringComparison.Ordinal);

        using var cjk = ArtFonts.Cjk();
        // These pass by not throwing.
        ArtFonts.Require(cjk, "一大波殭屍即將來襲！");
        ArtFonts.Require(latin, "FINAL WAVE");
    }
}
