/*
 * Walks a font's big-endian bytes from its table directory to the cmap and gathers the mapped code
 * points. CodePoints finds the table and hands ReadCmap a span starting there, because subtable
 * offsets count from the cmap's own start. ReadCmap passes one shared set to the format readers,
 * which only add to it, so the result is the union of the Unicode subtables. Glyph 0 stands for a
 * missing character and never counts as coverage. Data cut short makes a slice or read throw
 * rather than end the walk early.
 */
using System.Buffers.Binary;

namespace Lawnguard.Forge.Fonts;

/// <summary>
/// Reads which code points a TrueType or OpenType font maps to glyphs, from its cmap's Unicode subtables
/// (formats 4 and 12). Enough to check coverage; it draws nothing.
/// </summary>
internal static class CmapReader
{
    public static HashSet<int> CodePoints(byte[] font)
    {
        ArgumentNullException.ThrowIfNull(font);
        var data = font.AsSpan();
        var tag = BinaryPrimitives.ReadUInt32BigEndian(data);
        if (tag == 0x74746366) // "ttcf"
        {
            throw new InvalidDataException("font collections are not read; take one face out first");
        }

        var tables = BinaryPrimitives.ReadUInt16BigEndian(data[4..]);
        for (var t = 0; t < tables; t++)
        {
            // Directory records are 16 bytes each after a 12-byte header, with the table's offset
            // at byte 8: record 2 starts at 12 + 32 = 44.
            var record = data[(12 + (t * 16))..];
            if (BinaryPrimitives.ReadUInt32BigEndian(record) == 0x636D6170) // "cmap"
            {
                return ReadCmap(data[(int)BinaryPrimitives.ReadUInt32BigEndian(record[8..])..]);
            }
        }

        throw new InvalidDataException("the font has no cmap table");
    }

    private static HashSet<int> ReadCmap(ReadOnlySpan<byte> cmap)
    {
        var points = new HashSet<int>();
        var count = BinaryPrimitives.ReadUInt16BigEndian(cmap[2..]);
        for (var i = 0; i < count; i++)
        {
            var entry = cmap[(4 + (i * 8))..];
            var platform = BinaryPrimitives.ReadUInt16BigEndian(entry);
            var encoding = BinaryPrimitives.ReadUInt16BigEndian(entry[2..]);
            // Platform 3 is Windows, where encoding 1 covers the Basic Multilingual Plane and 10
            // all of Unicode. Other pairs may key glyphs by legacy codes, which would be wrong in
            // this set.
            var unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode)
            {
                continue;
            }

            var sub = cmap[(int)BinaryPrimitives.ReadUInt32BigEndian(entry[4..])..];
            switch (BinaryPrimitives.ReadUInt16BigEndian(sub))
            {
                case 4:
                    ReadFormat4(sub, points);
                    break;
                case 12:
                    ReadFormat12(sub, points);
                    break;
                default:
                    break;
            }
        }

        return points;
    }

    private static void ReadFormat4(ReadOnlySpan<byte> sub, HashSet<int> points)
    {
        // The field holds twice the segment count. Two segments put ends at 14, starts at 20
        // (after 2 bytes of padding), deltas at 24 and offsets at 28.
        var segments = BinaryPrimitives.ReadUInt16BigEndian(sub[6..]) / 2;
        var ends = 14;
        var starts = ends + (segments * 2) + 2;
        var deltas = starts + (segments * 2);
        var offsets = deltas + (segments * 2);
        for (var s = 0; s < segments; s++)
        {
            int end = BinaryPrimitives.ReadUInt16BigEndian(sub[(ends + (s * 2))..]);
            int start = BinaryPrimitives.ReadUInt16BigEndian(sub[(starts + (s * 2))..]);
            var delta = BinaryPrimitives.ReadInt16BigEndian(sub[(deltas + (s * 2))..]);
            int rangeOffset = BinaryPrimitives.ReadUInt16BigEndian(sub[(offsets + (s * 2))..]);
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    // Glyph numbers wrap at 65536, so a negative delta works: 65 with delta -29
                    // gives glyph 36.
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    // A range offset counts from its own place in the offsets array, so that
                    // position is added first.
                    var at = offsets + (s * 2) + rangeOffset + ((c - start) * 2);
                    glyph = BinaryPrimitives.ReadUInt16BigEndian(sub[at..]);
                    // Zero is tested before the delta is added, or a hole would turn into a glyph.
                    if (glyph != 0)
                    {
                        glyph = (glyph + delta) & 0xFFFF;
                    }
                }

                if (glyph != 0)
                {
                    points.Add(c);
                }
            }
        }
    }

    private static void ReadFormat12(ReadOnlySpan<byte> sub, HashSet<int> points)
    {
        var groups = BinaryPrimitives.ReadUInt32BigEndian(sub[12..]);
        for (var g = 0; g < groups; g++)
        {
            var group = sub[(16 + (g * 12))..];
            var start = BinaryPrimitives.ReadUInt32BigEndian(group);
            var end = BinaryPrimitives.ReadUInt32BigEndian(group[4..]);
            var glyph = BinaryPrimitives.ReadUInt32BigEndian(group[8..]);
            for (var c = start; c <= end; c++)
            {
                // Glyphs rise with the code points, so a group starting at glyph 0 loses only its
                // first.
                if (glyph + (c - start) != 0)
                {
                    points.Add((int)c);
                }
            }
        }
    }
}
