using System.Buffers.Binary;

namespace Lawnguard.Engine.Desktop;

/// <summary>
/// A quick look at a font file before the rasteriser reads it: the rasteriser walks raw pointers,
/// and a file that is not a font, or is cut short, would crash the process instead of failing.
/// </summary>
public static class FontFileCheck
{
    /// <summary>A TrueType or OpenType face whose table directory and tables lie inside the file.</summary>
    public static bool LooksLikeFont(ReadOnlySpan<byte> data)
    {
        if (data.Length < 12)
            return false;
        var tag = BinaryPrimitives.ReadUInt32BigEndian(data);
        // 1.0 (TrueType outlines), 'OTTO' (CFF outlines), 'true' (old Apple TrueType).
        if (tag is not (0x00010000u or 0x4F54544Fu or 0x74727565u))
            return false;
        int tables = BinaryPrimitives.ReadUInt16BigEndian(data[4..]);
        if (tables == 0 || 12L + (16L * tables) > data.Length)
            return false;
        for (var i = 0; i < tables; i++)
        {
            var entry = data.Slice(12 + (16 * i), 16);
            long offset = BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
            long length = BinaryPrimitives.ReadUInt32BigEndian(entry[12..]);
            if (offset + length > data.Length)
                return false;
        }
        return true;
    }
}
