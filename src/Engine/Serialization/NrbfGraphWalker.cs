/*
 * Turns decoded records into NrbfObject and NrbfValue trees, accepting only what a schema
 * describes. ReadRoot enters ReadClass, which checks a record's identity, type and member names
 * and then has ReadMember read each value, recursing for nested classes and object arrays. A
 * failed check goes through Fail, which notes the reason in Error and returns null, and each
 * caller passes that null up until the whole walk ends. The visited ids and the element allowance
 * are shared by the entire walk and never reset, so an instance serves one pass.
 */
using System.Formats.Nrbf;
using System.Reflection.Metadata;
using System.Text;

namespace Lawnguard.Engine.Serialization;

/// <summary>
/// One pass of <see cref="NrbfReader"/> over decoded records, following the schema only. Each record
/// may be reached once, so a crafted graph cannot make the walk longer than the input.
/// </summary>
internal sealed class NrbfGraphWalker
{
    private readonly HashSet<SerializationRecordId> visited = [];
    private readonly int maxArrayElements;
    private readonly int maxStringBytes;
    /// <summary>
    /// What remains of maxArrayElements for the arrays still to come, whether of integers or of
    /// objects.
    /// </summary>
    private int elementsLeft;

    public NrbfGraphWalker(int maxArrayElements, int maxStringBytes)
    {
        this.maxArrayElements = maxArrayElements;
        this.maxStringBytes = maxStringBytes;
        elementsLeft = maxArrayElements;
    }

    /// <summary>
    /// Holds the first failure, prefixed with the member path, such as "Save.Items[2].Id: ...";
    /// null while nothing has failed.
    /// </summary>
    public string? Error { get; private set; }

    public int VisitedCount => visited.Count;

    public NrbfObject? ReadRoot(SerializationRecord root, NrbfClassSchema schema) =>
        ReadClass(root, schema, schema.Type.ClassName);

    /// <summary>
    /// Accepts only the two record types that NrbfGraphWriter emits for classes, so system classes
    /// and other class records are refused. A null result always means failure with Error set,
    /// which lets callers stop without asking why.
    /// </summary>
    private NrbfObject? ReadClass(object? raw, NrbfClassSchema schema, string path)
    {
        if (raw is not ClassRecord record
            || record.RecordType is not (SerializationRecordType.ClassWithMembersAndTypes or SerializationRecordType.ClassWithId))
        {
            Fail(path, "expected a class record of " + schema.Type.ClassName + ", found " + Describe(raw));
            return null;
        }
        if (!Visit(record, path) || !CheckType(record.TypeName, schema.Type.ClassName, schema.Type, path))
            return null;
        // Must come before the member loop: GetRawValue throws for a name the record lacks,
        // whereas this turns it into an ordinary failure.
        if (!CheckMemberNames(record, schema.Members, path))
            return null;

        var members = new NrbfMember[schema.Members.Count];
        for (var i = 0; i < members.Length; i++)
        {
            var memberSchema = schema.Members[i];
            var value = ReadMember(record, memberSchema, path + "." + memberSchema.Name);
            if (value == null)
                return null;
            members[i] = new NrbfMember(memberSchema.Name, value);
        }
        return new NrbfObject(schema.Type, members);
    }

    private NrbfValue? ReadMember(ClassRecord owner, NrbfMemberSchema schema, string path)
    {
        // Primitives and strings come back as plain values, and class members as records. Each
        // case tests the exact type without converting, so an int where the schema wants a uint is
        // a mismatch.
        var raw = owner.GetRawValue(schema.Name);
        switch (schema.Kind)
        {
            case NrbfKind.Boolean:
                return raw is bool b ? NrbfValue.Of(b) : Mismatch(path, schema, raw);
            case NrbfKind.Int32:
                return raw is int i ? NrbfValue.Of(i) : Mismatch(path, schema, raw);
            case NrbfKind.UInt32:
                return raw is uint u ? NrbfValue.Of(u) : Mismatch(path, schema, raw);
            case NrbfKind.Single:
                return raw is float f ? NrbfValue.Of(f) : Mismatch(path, schema, raw);
            case NrbfKind.String:
                // The raw value rules out null and non-strings; the record is then fetched because
                // only it carries the id that Visit needs.
                return raw is string ? ReadString(owner.GetSerializationRecord(schema.Name), path) : Mismatch(path, schema, raw);
            case NrbfKind.Int32Array:
                return ReadInt32Array(raw, path);
            case NrbfKind.Object:
                var nested = ReadClass(raw, schema.ClassSchema!, path);
                return nested == null ? null : NrbfValue.Of(nested);
            case NrbfKind.Enum:
                return ReadEnum(raw, schema.EnumType!, path);
            case NrbfKind.ObjectArray:
                return ReadObjectArray(raw, schema.ClassSchema!, path);
            default:
                return Fail(path, "unsupported member kind " + schema.Kind);
        }
    }

    /// <summary>
    /// A string has its own record, so two members referring to one string record fail at the
    /// second. NrbfGraphWriter writes a fresh record for each string and so never shares one.
    /// </summary>
    private NrbfValue? ReadString(SerializationRecord? record, string path)
    {
        if (record is not PrimitiveTypeRecord<string> { RecordType: SerializationRecordType.BinaryObjectString } text)
            return Fail(path, "expected a string record, found " + Describe(record));
        if (!Visit(record, path))
            return null;
        // The bound is on UTF-8 bytes, not characters: "é" counts as 2.
        var length = Encoding.UTF8.GetByteCount(text.Value);
        return length > maxStringBytes
            ? Fail(path, "string of " + length + " bytes is over the bound of " + maxStringBytes)
            : NrbfValue.Of(text.Value);
    }

    private NrbfValue? ReadInt32Array(object? raw, string path)
    {
        if (raw is not SZArrayRecord<int> { RecordType: SerializationRecordType.ArraySinglePrimitive } array)
            return Fail(path, "expected a single Int32 array, found " + Describe(raw));
        // The length is charged before GetArray is called, so an array over the allowance is
        // refused before its elements are handed out.
        if (!Visit(array, path) || !Spend(array.Length, path))
            return null;
        return NrbfValue.Of(array.GetArray());
    }

    /// <summary>
    /// An enum arrives as a class record with a single Int32 member. Counting the names and looking
    /// for value__ together prove that nothing else is there; an enum stored over another integer
    /// type fails the last test.
    /// </summary>
    private NrbfValue? ReadEnum(object? raw, NrbfTypeName type, string path)
    {
        if (raw is not ClassRecord record
            || record.RecordType is not (SerializationRecordType.ClassWithMembersAndTypes or SerializationRecordType.ClassWithId))
            return Fail(path, "expected an enum record of " + type.ClassName + ", found " + Describe(raw));
        if (!Visit(record, path) || !CheckType(record.TypeName, type.ClassName, type, path))
            return null;
        var names = record.MemberNames;
        if (names.Count() != 1 || !record.HasMember(NrbfCodes.EnumValueMember))
            return Fail(path, "an enum must hold only " + NrbfCodes.EnumValueMember);
        return record.GetRawValue(NrbfCodes.EnumValueMember) is int value
            ? NrbfValue.Enum(type, value)
            : Fail(path, "the enum's " + NrbfCodes.EnumValueMember + " is not an Int32");
    }

    private NrbfValue? ReadObjectArray(object? raw, NrbfClassSchema elementSchema, string path)
    {
        if (raw is not SZArrayRecord<SerializationRecord> { RecordType: SerializationRecordType.BinaryArray } array)
            return Fail(path, "expected a single array of " + elementSchema.Type.ClassName + ", found " + Describe(raw));
        // The array's own type name carries the "[]" suffix, while its library is that of the
        // element class.
        if (!Visit(array, path)
            || !CheckType(array.TypeName, elementSchema.Type.ClassName + "[]", elementSchema.Type, path)
            || !Spend(array.Length, path))
            return null;

        var records = array.GetArray();
        var elements = new NrbfObject?[records.Length];
        for (var i = 0; i < records.Length; i++)
        {
            // An absent element stays null in the result and is no failure, which is why the null
            // test after ReadClass is reached only for elements that were present.
            if (records[i] == null)
                continue;
            elements[i] = ReadClass(records[i], elementSchema, path + "[" + i + "]");
            if (elements[i] == null)
                return null;
        }
        return NrbfValue.Array(elementSchema.Type, elements);
    }

    /// <summary>
    /// Compares names position by position. With a, b expected, a record of a, c fails with
    /// "unexpected member c at 1", and a record of a alone leaves the loop with index 1 and fails
    /// with "missing member b".
    /// </summary>
    private bool CheckMemberNames(ClassRecord record, IReadOnlyList<NrbfMemberSchema> expected, string path)
    {
        var index = 0;
        foreach (var name in record.MemberNames)
        {
            if (index >= expected.Count || name != expected[index].Name)
            {
                Fail(path, "unexpected member " + name + " at " + index);
                return false;
            }
            index++;
        }
        if (index != expected.Count)
        {
            Fail(path, "missing member " + expected[index].Name);
            return false;
        }
        return true;
    }

    /// <summary>
    /// Class and library names must match in full, so a library name that differs only in its
    /// version is refused.
    /// </summary>
    private bool CheckType(TypeName actual, string expectedName, NrbfTypeName expected, string path)
    {
        if (actual.FullName == expectedName && actual.AssemblyName?.FullName == expected.LibraryName)
            return true;
        Fail(path, "class " + actual.FullName + " of " + (actual.AssemblyName?.FullName ?? "no library")
            + ", expected " + expectedName + " of " + expected.LibraryName);
        return false;
    }

    private bool Visit(SerializationRecord record, string path)
    {
        if (visited.Add(record.Id))
            return true;
        Fail(path, "a record reached twice");
        return false;
    }

    /// <summary>
    /// Takes an array's length from the shared allowance. With a bound of 10, arrays of 6 and 4
    /// pass and leave 0; after that an empty array still passes but one of length 1 fails. A
    /// refused array takes nothing.
    /// </summary>
    private bool Spend(int length, string path)
    {
        if (length <= elementsLeft)
        {
            elementsLeft -= length;
            return true;
        }
        Fail(path, "array of " + length + " elements is over the bound of " + maxArrayElements + " in all");
        return false;
    }

    private NrbfValue? Mismatch(string path, NrbfMemberSchema schema, object? raw) =>
        Fail(path, "expected " + schema.Kind + ", found " + Describe(raw));

    /// <summary>
    /// Keeps the earliest message, since later ones could only follow from it. The null it returns
    /// has the type of the value readers, so they can return the call directly.
    /// </summary>
    private NrbfValue? Fail(string path, string message)
    {
        Error ??= path + ": " + message;
        return null;
    }

    private static string Describe(object? raw) => raw switch
    {
        null => "nothing",
        SerializationRecord record => record.RecordType + " " + record.TypeName.FullName,
        _ => raw.GetType().Name,
    };
}
