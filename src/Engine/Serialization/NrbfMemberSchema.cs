namespace Lawnguard.Engine.Serialization;

/// <summary>One expected member: its name, its kind and, for class kinds, the class it must hold.</summary>
public sealed class NrbfMemberSchema
{
    private NrbfMemberSchema(string name, NrbfKind kind, NrbfClassSchema? classSchema, NrbfTypeName? enumType)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
        Kind = kind;
        ClassSchema = classSchema;
        EnumType = enumType;
    }

    /// <summary>The member's field name.</summary>
    public string Name { get; }

    /// <summary>The kind of value it must hold.</summary>
    public NrbfKind Kind { get; }

    /// <summary>The nested class (<see cref="NrbfKind.Object"/>) or the element class (<see cref="NrbfKind.ObjectArray"/>).</summary>
    public NrbfClassSchema? ClassSchema { get; }

    /// <summary>The enumeration's class, for <see cref="NrbfKind.Enum"/>.</summary>
    public NrbfTypeName? EnumType { get; }

    /// <summary>A bool member.</summary>
    public static NrbfMemberSchema Boolean(string name) => new(name, NrbfKind.Boolean, null, null);

    /// <summary>A signed 32-bit integer member.</summary>
    public static NrbfMemberSchema Int32(string name) => new(name, NrbfKind.Int32, null, null);

    /// <summary>An unsigned 32-bit integer member.</summary>
    public static NrbfMemberSchema UInt32(string name) => new(name, NrbfKind.UInt32, null, null);

    /// <summary>A 32-bit float member.</summary>
    public static NrbfMemberSchema Single(string name) => new(name, NrbfKind.Single, null, null);

    /// <summary>A string member.</summary>
    public static NrbfMemberSchema String(string name) => new(name, NrbfKind.String, null, null);

    /// <summary>An array of signed 32-bit integers.</summary>
    public static NrbfMemberSchema Int32Array(string name) => new(name, NrbfKind.Int32Array, null, null);

    /// <summary>A nested class value of <paramref name="schema"/>'s class.</summary>
    public static NrbfMemberSchema Object(string name, NrbfClassSchema schema)
    {
        ArgumentNullException.ThrowIfNull(schema);
        return new(name, NrbfKind.Object, schema, null);
    }

    /// <summary>An enumeration value of the class <paramref name="type"/>.</summary>
    public static NrbfMemberSchema Enum(string name, NrbfTypeName type)
    {
        ArgumentNullException.ThrowIfNull(type);
        return new(name, NrbfKind.Enum, null, type);
    }

    /// <summary>An array of class values of <paramref name="elementSchema"/>'s class; elements may be absent.</summary>
    public static NrbfMemberSchema ObjectArray(string name, NrbfClassSchema elementSchema)
    {
        ArgumentNullException.ThrowIfNull(elementSchema);
        return new(name, NrbfKind.ObjectArray, elementSchema, null);
    }
}
