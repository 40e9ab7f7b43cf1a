namespace Lawnguard.Engine.Serialization;

/// <summary>The member kinds a plain record may hold.</summary>
public enum NrbfKind
{
    Boolean,
    Int32,
    UInt32,
    Single,
    String,
    Int32Array,

    /// <summary>A nested class value, written inline like a value type.</summary>
    Object,

    /// <summary>An enumeration: a class value whose one Int32 member is "value__".</summary>
    Enum,

    /// <summary>An array of class values of one type; elements may be absent.</summary>
    ObjectArray,
}
