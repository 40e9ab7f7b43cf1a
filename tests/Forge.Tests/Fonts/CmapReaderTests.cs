/*
 * Tests CmapReader.CodePoints on the font in the repository's content folder and on tiny fonts
 * built in memory. Format12 makes a character map subtable and Sfnt wraps it in the least font
 * structure around it, so a test can choose exactly which groups the reader sees. All multi-byte
 * numbers are written big-endian, as the font format demands.
 */
using System.Buffers.Binary;
using Lawnguard.Forge.Fonts;

namespace Lawnguard.Forge.Tests.Fonts;

public sealed class CmapReaderTests
{
    [Fact]
    public void Reads_the_characters_of_the_shipped_cjk_subset()
    {
        var font = Path.Combine(RepositoryRoot.Find(), "content", "fonts", FontForge.Cjk.OutputName);

        var points = CmapReader.CodePoints(File.ReadAllBytes(font));

        Assert.Contains('A', points);
        Assert.Contains('，', points);
        Assert.Contains('开', points);
        // A rare character the subset leaves out, which shows that the reader does not simply
        // report everything.
        Assert.DoesNotContain('龘', points);
    }

    [Fact]
    public void Reads_a_format_12_table_and_skips_groups_that_map_to_no_glyph()
    {
        // The first group maps three characters to glyphs 5, 6 and 7. The second maps "A" to glyph
        // 0, which means no glyph, so 0x41 must not be reported.
        var font = Sfnt(Format12((0x1F600, 0x1F602, 5), (0x41, 0x41, 0)));

        Assert.Equal([0x1F600, 0x1F601, 0x1F602], CmapReader.CodePoints(font).Order());
    }

    [Theory]
    [InlineData("ttcf")]
    [InlineData("none")]
    public void Refuses_collections_and_fonts_without_a_cmap(string kind)
    {
        // Sound in structure with zero groups, until one four-byte tag is overwritten: at offset 0
        // the font version becomes the collection tag, or at offset 12 the only table is no longer
        // called "cmap".
        var font = Sfnt(Format12());
        if (kind == "ttcf")
        {
            "ttcf"u8.CopyTo(font);
        }
        else
        {
            "cmaq"u8.CopyTo(font.AsSpan(12));
        }

        Assert.Throws<InvalidDataException>(() => CmapReader.CodePoints(font));
    }

    // An sfnt with one table, "cmap", holding one Windows full-Unicode subtable.
    private static byte[] Sfnt(byte[] subtable)
    {
        // The 12 bytes are a 4-byte header and one 8-byte encoding record. The record names
        // platform 3, encoding 10, and its offset of 12 counts from the start of this table, so it
        // points just past itself.
        var cmap = new byte[12 + subtable.Length];
        BinaryPrimitives.WriteUInt16BigEndian(cmap.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16BigEndian(cmap.AsSpan(4), 3);
        BinaryPrimitives.WriteUInt16BigEndian(cmap.AsSpan(6), 10);
        BinaryPrimitives.WriteUInt32BigEndian(cmap.AsSpan(8), 12);
        subtable.CopyTo(cmap, 12);
        // The 28 bytes are the 12-byte font header and one 16-byte table record: tag at 12,
        // checksum at 16 (left zero), offset at 20, length at 24.
        var font = new byte[28 + cmap.Length];
        BinaryPrimitives.WriteUInt32BigEndian(font, 0x00010000);
        BinaryPrimitives.WriteUInt16BigEndian(font.AsSpan(4), 1);
        "cmap"u8.CopyTo(font.AsSpan(12));
        BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(20), 28);
        BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(24), (uint)cmap.Length);
        cmap.CopyTo(font, 28);
        return font;
    }

    private static byte[] Format12(params (uint Start, uint End, uint Glyph)[] groups)
    {
        // A 16-byte header and 12 bytes for each group, so two groups make 40 bytes. The length at
        // 4 covers the whole table, while the count at 12 is in groups.
        var table = new byte[16 + (groups.Length * 12)];
        BinaryPrimitives.WriteUInt16BigEndian(table, 12);
        BinaryPrimitives.WriteUInt32BigEndian(table.AsSpan(4), (uint)table.Length);
        BinaryPrimitives.WriteUInt32BigEndian(table.AsSpan(12), (uint)groups.Length);
        for (var i = 0; i < groups.Length; i++)
        {
            BinaryPrimitives.WriteUInt32BigEndian(table.AsSpan(16 + (i * 12)), groups[i].Start);
            BinaryPrimitives.WriteUInt32BigEndian(table.AsSpan(20 + (i * 12)), groups[i].End);
            BinaryPrimitives.WriteUInt32BigEndian(table.AsSpan(24 + (i * 12)), groups[i].Glyph);
        }

        return table;
    }
}
