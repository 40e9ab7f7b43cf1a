using System.Buffers.Binary;
using System.Text;

namespace Lawnguard.Game.Tests.Services;

/// <summary>The save file laid out record by record, independent of the writer under test.</summary>
internal static class SaveFileBytes
{
    public static byte[] Of(int[] values, string className = "SaveData")
    {
        var bytes = new List<byte>();
        // serialization header: root 1, header -1, version 1.0
        bytes.Add(0);
        Int(bytes, 1);
        Int(bytes, -1);
        Int(bytes, 1);
        Int(bytes, 0);
        // binary library 2
        bytes.Add(12);
        Int(bytes, 2);
        Str(bytes, "Lawnguard.Records");
        // class with members and types, object 1
        bytes.Add(5);
        Int(bytes, 1);
        Str(bytes, className);
        Int(bytes, 1);
        Str(bytes, "levelCompleted");
        bytes.Add(7);
        bytes.Add(8);
        Int(bytes, 2);
        // member reference to the array, then the array 3 of Int32
        bytes.Add(9);
        Int(bytes, 3);
        bytes.Add(15);
        Int(bytes, 3);
        Int(bytes, values.Length);
        bytes.Add(8);
        foreach (var v in values)
            Int(bytes, v);
        bytes.Add(11);
        return [.. bytes];
    }

    public static int[] Levels(params int[] won)
    {
        var values = new int[40];
        foreach (var level in won)
            values[level - 1] = 1;
        return values;
    }

    private static void Int(List<byte> bytes, int value)
    {
        Span<byte> b = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(b, value);
        bytes.AddRange(b.ToArray());
    }

    private static void Str(List<byte> bytes, string text)
    {
        var utf8 = Encoding.UTF8.GetBytes(text);
        bytes.Add(checked((byte)utf8.Length));
        bytes.AddRange(utf8);
    }
}
