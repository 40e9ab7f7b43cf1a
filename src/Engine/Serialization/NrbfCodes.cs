/*
 * Gives NrbfGraphWriter the bytes that open records and describe members, and both it and
 * NrbfGraphWalker the enum member name. Codes repeat between groups, so position decides the
 * meaning: 1 is ClassWithId, TypeString or PrimitiveBoolean.
 */
namespace Lawnguard.Engine.Serialization;

/// <summary>The record, member-type and primitive codes of the remoting format that our records use.</summary>
internal static class NrbfCodes
{
    /// <summary>
    /// These stay typed as byte because BinaryWriter.Write picks its overload by type; an int
    /// constant would put four bytes in the stream.
    /// </summary>
    public const byte SerializedStreamHeader = 0;
    public const byte ClassWithId = 1;
    public const byte ClassWithMembersAndTypes = 5;
    public const byte BinaryObjectString = 6;
    public const byte BinaryArray = 7;
    public const byte MemberReference = 9;
    public const byte MessageEnd = 11;
    public const byte ObjectNull = 10;
    public const byte BinaryLibrary = 12;
    public const byte ArraySinglePrimitive = 15;

    public const byte TypePrimitive = 0;
    public const byte TypeString = 1;
    public const byte TypeClass = 4;
    public const byte TypePrimitiveArray = 7;

    public const byte PrimitiveBoolean = 1;
    public const byte PrimitiveInt32 = 8;
    public const byte PrimitiveSingle = 11;
    public const byte PrimitiveUInt32 = 15;

    public const byte ArrayTypeSingle = 0;

    public const string EnumValueMember = "value__";
}
