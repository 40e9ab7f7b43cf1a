using System.Buffers.Binary;
using System.Text;

namespace Lawnguard.Game.Services;

/// <summary>
/// Reads what it can of a damaged save file laid out as the game writes it: the header, the library,
/// the "SaveData" class, and then as many whole values of the level array as the bytes still hold.
/// Anything else (another class, a file cut before the array) keeps nothing.
/// </summary>
internal static class SaveDataSalvage
{
    private const byte SerializedStreamHeader = 0;
    private const byte ClassWithMembersAndTypes = 5;
    private const byte MemberReference = 9;
    private const byte BinaryLibrary = 12;
    private const byte ArraySinglePrimitive = 15;
    private const byte PrimitiveInt32 = 8;

    /// <summary>The values found (at most 40 are used) and how many there were.</summary>
    public static int[] Salvage(byte[] bytes, out int count)
    {
        count = 0;
        var values = new int[SaveFile.Levels];
        var at = 0;
        if (!Expect(bytes, ref at, SerializedStreamHeader) || !Skip(bytes, ref at, 16))
            return values;
        if (!Expect(bytes, ref at, BinaryLibrary) || !Skip(bytes, ref at, 4) || !ReadString(bytes, ref at, out _))
            return values;
        if (!Expect(bytes, ref at, ClassWithMembersAndTypes) || !Skip(bytes, ref at, 4))
            return values;
        if (!ReadString(bytes, ref at, out var className) || className != SaveData.ClassName)
            return values;
        if (!ReadInt(bytes, ref at, out var members) || members != 1)
            return values;
        if (!ReadString(bytes, ref at, out var member) || member != SaveData.LevelsMember)
            return values;
        // binary type, its primitive type and the library id
        if (!Skip(bytes, ref at, 2 + 4))
            return values;
        if (!Expect(bytes, ref at, MemberReference) || !Skip(bytes, ref at, 4))
            return values;
        if (!Expect(bytes, ref at, ArraySinglePrimitive) || !Skip(bytes, ref at, 4))
            return values;
        if (!ReadInt(bytes, ref at, out var length) || length < 0 || !Expect(bytes, ref at, PrimitiveInt32))
            return values;
        var available = Math.Min(length, (bytes.Length - at) / 4);
        var used = Math.Min(available, SaveFile.Levels);
        for (var i = 0; i < used; i++)
            values[i] = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at + (4 * i), 4));
        count = used;
        return values;
    }

    private static bool Expect(byte[] bytes, ref int at, byte value)
    {
        if (at >= bytes.Length || bytes[at] != value)
            return false;
        at++;
        return true;
    }

    private static bool Skip(byte[] bytes, ref int at, int length)
    {
        if (bytes.Length - at < length)
            return false;
        at += length;
        return true;
    }

    private static bool ReadInt(byte[] bytes, ref int at, out int value)
    {
        value = 0;
        if (bytes.Length - at < 4)
            return false;
        value = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at, 4));
        at += 4;
        return true;
    }

    /// <summary>A length-prefixed UTF-8 string (7 bits of length per byte, low bits first).</summary>
    private static bool ReadString(byte[] bytes, ref int at, out string text)
    {
        text = "";
        var length = 0;
        for (var shift = 0; ; shift += 7)
        {
            if (at >= bytes.Length || shift > 28)
                return false;
            var b = bytes[at++];
            length |= (b & 0x7F) << shift;
            if ((b & 0x80) == 0)
                break;
        }
        if (length < 0 || bytes.Length - at < length)
            return false;
        try
        {
            text = new UTF8Encoding(false, true).GetString(bytes, at, length);
        }
        catch (ArgumentException)
        {
            return false;
        }
        at += length;
        return true;
    }
}
