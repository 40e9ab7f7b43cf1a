using System.Buffers.Binary;
using System.Text;

namespace Lawnguard.Game.Tests.BoxPush;

/// <summary>The progress file laid out record by record, independent of the writer under test.</summary>
internal static class ChallengeFileBytes
{
    public static byte[] Of(int[] bestSteps, int[] stars, int coins, int rate, string className = "ChallengeData")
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
        // class with members and types, object 1: two Int32 arrays and two Int32 values
        bytes.Add(5);
        Int(bytes, 1);
        Str(bytes, className);
        Int(bytes, 4);
        foreach (var member in new[] { "levelBestSteps2", "levelStars2", "coins", "israte" })
            Str(bytes, member);
        bytes.AddRange([7, 7, 0, 0]);
        bytes.AddRange([8, 8, 8, 8]);
        Int(bytes, 2);
        // the member values: references to the arrays 3 and 4, then the two numbers
        bytes.Add(9);
        Int(bytes, 3);
        bytes.Add(9);
        Int(bytes, 4);
        Int(bytes, coins);
        Int(bytes, rate);
        Array(bytes, 3, bestSteps);
        Array(bytes, 4, stars);
        bytes.Add(11);
        return [.. bytes];
    }

    public static int[] Filled(int length, int value, params (int Slot, int Value)[] set)
    {
        var values = new int[length];
        System.Array.Fill(values, value);
        foreach (var (slot, v) in set)
            values[slot] = v;
        return values;
    }

    private static void Array(List<byte> bytes, int id, int[] values)
    {
        bytes.Add(15);
        Int(bytes, id);
        Int(bytes, values.Length);
        bytes.Add(8);
        foreach (var v in values)
            Int(bytes, v);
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
        var length = utf8.Length;
        while (length >= 0x80)
        {
            bytes.Add((byte)(length | 0x80));
            length >>= 7;
        }
        bytes.Add((byte)length);
        bytes.AddRange(utf8);
    }
}
