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

    /// <summary>What the value holds.</summary>
    public NrbfKind Kind { get; }

    /// <summary>The class of an enum, of a nested object, or of an array's elements; null for the rest.</summary>
    public NrbfTypeName? TypeName { get; }

    /// <summary>A bool.</summary>
    public static NrbfValue Of(bool value) => new(NrbfKind.Boolean, value ? 1 : 0, null, null);

    /// <summary>A signed 32-bit integer.</summary>
    public static NrbfValue Of(int value) => new(NrbfKind.Int32, value, null, null);

    /// <summary>An unsigned 32-bit integer.</summary>
    public static NrbfValue Of(uint value) => new(NrbfKind.UInt32, unchecked((int)value), null, null);

    /// <summary>A 32-bit float, kept bit for bit.</summary>
    public static NrbfValue Of(float value) => new(NrbfKind.Single, BitConverter.SingleToInt32Bits(value), null, null);

    /// <summary>A string; null throws.</summary>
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

    /// <summary>A nested class value, written inline.</summary>
    public static NrbfValue Of(NrbfObject value)
    {
        ArgumentNullException.ThrowIfNull(value);
        return new(NrbfKind.Object, 0, value, value.Type);
    }

    /// <summary>An enumeration value of the class <paramref name="type"/>.</summary>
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

    /// <summary>
    /// The bool; throws <see cref="InvalidOperationException"/> for another kind, as every As method does.
    /// </summary>
    public bool AsBoolean() => Expect(NrbfKind.Boolean).bits != 0;

    /// <summary>The signed integer.</summary>
    public int AsInt32() => Expect(NrbfKind.Int32).bits;

    /// <summary>The unsigned integer.</summary>
    public uint AsUInt32() => unchecked((uint)Expect(NrbfKind.UInt32).bits);

    /// <summary>The float.</summary>
    public float AsSingle() => BitConverter.Int32BitsToSingle(Expect(NrbfKind.Single).bits);

    /// <summary>The string.</summary>
    public string AsString() => (string)Expect(NrbfKind.String).reference!;

    /// <summary>The integer array itself (not a copy).</summary>
    public int[] AsInt32Array() => (int[])Expect(NrbfKind.Int32Array).reference!;

    /// <summary>The nested class value.</summary>
    public NrbfObject AsObject() => (NrbfObject)Expect(NrbfKind.Object).reference!;

    /// <summary>The enumeration's number.</summary>
    public int AsEnum() => Expect(NrbfKind.Enum).bits;

    /// <summary>The array's elements; an absent element is null.</summary>
    public IReadOnlyList<NrbfObject?> AsArray() => (NrbfObject?[])Expect(NrbfKind.ObjectArray).reference!;

    private NrbfValue Expect(NrbfKind kind) =>
        Kind == kind ? this : throw new InvalidOperationException("The value is " + Kind + ", not " + kind);
}
