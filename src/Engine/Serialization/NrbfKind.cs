namespace Lawnguard.Engine.Serialization;

/// <summary>The member kinds a plain record may hold.</summary>
public enum NrbfKind
{
    /// <summary>A bool.</summary>
    Boolean,

    /// <summary>A signed 32-bit integer.</summary>
    Int32,

    /// <summary>An unsigned 32-bit integer.</summary>
    UInt32,

    /// <summary>A 32-bit float.</summary>
    Single,

    /// <summary>A string, never null.</summary>
    String,

    /// <summary>An array of signed 32-bit integers.</summary>
    Int32Array,

    /// <summary>A nested class value, written inline like a value type.</summary>
    Object,

    /// <summary>An enumeration: a class value whose one Int32 member is "value__".</summary>
    Enum,

    /// <summary>An array of class values of one type; elements may be absent.</summary>
    ObjectArray,
}
