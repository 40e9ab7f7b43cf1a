namespace Lawnguard.Engine.Serialization;

/// <summary>One member value of a plain record. Immutable apart from the arrays it was given.</summary>
public sealed class NrbfValue
{
    private readonly int bits;
    private readonly object? reference;

    private NrbfValue(NrbfKind kind, int bits, object? reference, NrbfTypeName? typeName)
    {
        Kind = kind;
        this.bits = bits;
        this.reference = reference;
        TypeName = typeName;
    }

    public NrbfKind Kind { get; }

    /// <summary>The class of an enum, of a nested object, or of an array's elements; null for the rest.</summary>
    public NrbfTypeName? TypeName { get; }

    public static NrbfValue Of(bool value) => new(NrbfKind.Boolean, value ? 1 : 0, null, null);

    public static NrbfValue Of(int value) => new(NrbfKind.Int32, value, null, null);

    public static NrbfValue Of(uint value) => new(NrbfKind.UInt32, unchecked((int)value), null, null);

    public static NrbfValue Of(float value) => new(NrbfKind.Single, BitConverter.SingleToInt32Bits(value), null, null);

    public static NrbfValue Of(string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        return new(NrbfKind.String, 0, value, null);
    }

    /// <summary>Wraps the array itself, not a copy: the game's records share their arrays.</summary>
    public static NrbfValue Of(int[] values)
    {
        ArgumentNullException.ThrowIfNull(values);
        return new(NrbfKind.Int32Array, 0, values, null);
    }

    public static NrbfValue Of(NrbfObject value)
    {
        ArgumentNullException.ThrowIfNull(value);
        return new(NrbfKind.Object, 0, value, value.Type);
    }

    public static NrbfValue Enum(NrbfTypeName type, int value)
    {
        ArgumentNullException.ThrowIfNull(type);
        return new(NrbfKind.Enum, value, null, type);
    }

    /// <summary>An array of class values; every present element must be of <paramref name="elementType"/>.</summary>
    public static NrbfValue Array(NrbfTypeName elementType, IReadOnlyList<NrbfObject?> elements)
    {
        ArgumentNullException.ThrowIfNull(elementType);
        ArgumentNullException.ThrowIfNull(elements);
        var copy = new NrbfObject?[elements.Count];
        for (var i = 0; i < copy.Length; i++)
        {
            var element = elements[i];
            if (element != null && element.Type != elementType)
                throw new ArgumentException("Element " + i + " is a " + element.Type + ", not a " + elementType, nameof(elements));
            copy[i] = element;
        }
        return new(NrbfKind.ObjectArray, 0, copy, elementType);
    }

    public bool AsBoolean() => Expect(NrbfKind.Boolean).bits != 0;

    public int AsInt32() => Expect(NrbfKind.Int32).bits;

    public uint AsUInt32() => unchecked((uint)Expect(NrbfKind.UInt32).bits);

    public float AsSingle() => BitConverter.Int32BitsToSingle(Expect(NrbfKind.Single).bits);

    public string AsString() => (string)Expect(NrbfKind.String).reference!;

    public int[] AsInt32Array() => (int[])Expect(NrbfKind.Int32Array).reference!;

    public NrbfObject AsObject() => (NrbfObject)Expect(NrbfKind.Object).reference!;

    public int AsEnum() => Expect(NrbfKind.Enum).bits;

    public IReadOnlyList<NrbfObject?> AsArray() => (NrbfObject?[])Expect(NrbfKind.ObjectArray).reference!;

    private NrbfValue Expect(NrbfKind kind) =>
        Kind == kind ? this : throw new InvalidOperationException("The value is " + Kind + ", not " + kind);
}
