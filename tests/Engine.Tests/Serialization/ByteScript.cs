using System.Text;

namespace Lawnguard.Engine.Tests.Serialization;

/// <summary>Spells out expected stream bytes by hand, independent of the writer under test.</summary>
internal sealed class ByteScript
{
    private readonly List<byte> bytes = [];

    public ByteScript Byte(byte value)
    {
        bytes.Add(value);
        return this;
    }

    public ByteScript Int(int value)
    {
        bytes.AddRange(BitConverter.GetBytes(value));
        return this;
    }

    /// <summary>A length-prefixed UTF-8 string; our names are short, so the length is one byte.</summary>
    public ByteScript Text(string value)
    {
        var utf8 = Encoding.UTF8.GetBytes(value);
        bytes.Add(checked((byte)utf8.Length));
        bytes.AddRange(utf8);
        return this;
    }

    public ByteScript Ints(IEnumerable<int> values)
    {
        foreach (var v in values)
            Int(v);
        return this;
    }

    public byte[] ToArray() => [.. bytes];
}
