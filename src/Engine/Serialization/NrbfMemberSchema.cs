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

    public string Name { get; }

    public NrbfKind Kind { get; }

    /// <summary>The nested class (<see cref="NrbfKind.Object"/>) or the element class (<see cref="NrbfKind.ObjectArray"/>).</summary>
    public NrbfClassSchema? ClassSchema { get; }

    public NrbfTypeName? EnumType { get; }

    public static NrbfMemberSchema Boolean(string name) => new(name, NrbfKind.Boolean, null, null);

    public static NrbfMemberSchema Int32(string name) => new(name, NrbfKind.Int32, null, null);

    public static NrbfMemberSchema UInt32(string name) => new(name, NrbfKind.UInt32, null, null);

    public static NrbfMemberSchema Single(string name) => new(name, NrbfKind.Single, null, null);

    public static NrbfMemberSchema String(string name) => new(name, NrbfKind.String, null, null);

    public static NrbfMemberSchema Int32Array(string name) => new(name, NrbfKind.Int32Array, null, null);

    public static NrbfMemberSchema Object(string name, NrbfClassSchema schema)
    {
        ArgumentNullException.ThrowIfNull(schema);
        return new(name, NrbfKind.Object, schema, null);
    }

    public static NrbfMemberSchema Enum(string name, NrbfTypeName type)
    {
        ArgumentNullException.ThrowIfNull(type);
        return new(name, NrbfKind.Enum, null, type);
    }

    public static NrbfMemberSchema ObjectArray(string name, NrbfClassSchema elementSchema)
    {
        ArgumentNullException.ThrowIfNull(elementSchema);
        return new(name, NrbfKind.ObjectArray, elementSchema, null);
    }
}
