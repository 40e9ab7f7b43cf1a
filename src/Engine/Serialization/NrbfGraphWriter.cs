/*
 * Writes a value tree as one stream of binary records, from header to end marker. WriteGraph
 * writes the root class, whose members follow inline through WriteMemberValue, and then drains the
 * arrays that were queued on the way. The first value of a class carries a full description and
 * later ones refer back to it through layouts. Library records are written on first use by
 * LibraryId, so it has to be called before a record that needs the id is begun. Root, libraries,
 * strings, arrays and inline values all draw on one id counter.
 */
using System.Text;

namespace Lawnguard.Engine.Serialization;

/// <summary>One pass of <see cref="NrbfWriter"/>: the id counter and what has been described so far.</summary>
internal sealed class NrbfGraphWriter : IDisposable
{
    private readonly BinaryWriter output;
    private readonly Dictionary<string, int> libraryIds = new(StringComparer.Ordinal);
    private readonly Dictionary<NrbfTypeName, ClassLayout> layouts = [];
    /// <summary>
    /// Arrays that have been referred to by id but whose records are not yet written.
    /// </summary>
    private readonly Queue<(int Id, NrbfValue Array)> pendingArrays = new();
    private int nextId = 1;

    public NrbfGraphWriter(Stream stream)
    {
        // The encoding emits no byte order mark and throws on malformed text such as a lone
        // surrogate, rather than replacing it. Disposing the writer leaves the caller's stream
        // open.
        output = new BinaryWriter(stream, new UTF8Encoding(false, true), leaveOpen: true);
    }

    public void Dispose() => output.Dispose();

    public void WriteGraph(NrbfObject root)
    {
        // The header names the root, so its id is taken before anything is written; it is 1, and
        // the first library then gets 2.
        var rootId = nextId++;
        output.Write(NrbfCodes.SerializedStreamHeader);
        output.Write(rootId);
        output.Write(-1);
        output.Write(1);
        output.Write(0);
        WriteClass(root, rootId);
        // Elements of an object array may hold arrays themselves and add to the queue while it is
        // drained, so the count is tested afresh each time.
        while (pendingArrays.Count > 0)
        {
            var (id, array) = pendingArrays.Dequeue();
            if (array.Kind == NrbfKind.Int32Array)
                WriteInt32Array(id, array.AsInt32Array());
            else
                WriteObjectArray(id, array.TypeName!, array.AsArray());
        }
        output.Write(NrbfCodes.MessageEnd);
        output.Flush();
    }

    private void WriteClass(NrbfObject value, int id)
    {
        if (layouts.TryGetValue(value.Type, out var described))
        {
            // A ClassWithId record has no names or kinds of its own, so a value with another
            // layout would be read wrongly under the first description; it throws instead.
            if (!described.Matches(value))
                throw new ArgumentException("Class " + value.Type + " is written with two different member layouts");
            output.Write(NrbfCodes.ClassWithId);
            output.Write(id);
            output.Write(described.MetadataId);
        }
        else
        {
            WriteClassDescription(value, id);
            // The id of this first value doubles as the id of the description, and later values of
            // the class quote it.
            layouts.Add(value.Type, new ClassLayout(value, id));
        }
        foreach (var member in value.Members)
            WriteMemberValue(member.Value);
    }

    private void WriteClassDescription(NrbfObject value, int id)
    {
        var libraryId = LibraryId(value.Type.LibraryName);
        // Names each member's library in advance. LibraryId writes a record when a library is new,
        // and that record would otherwise land in the middle of the class record begun below.
        foreach (var member in value.Members)
        {
            if (member.Value.TypeName != null)
                LibraryId(member.Value.TypeName.LibraryName);
        }
        output.Write(NrbfCodes.ClassWithMembersAndTypes);
        output.Write(id);
        output.Write(value.Type.ClassName);
        output.Write(value.Members.Count);
        // The description goes by column: all names, then all type codes, then the extra type
        // information. For an Int32 and a String member the codes are 0 and 1, followed by a
        // single 8, since a string adds nothing to the last column.
        foreach (var member in value.Members)
            output.Write(member.Name);
        foreach (var member in value.Members)
            output.Write(BinaryTypeOf(member.Value.Kind));
        foreach (var member in value.Members)
            WriteAdditionalInfo(member.Value);
        output.Write(libraryId);
    }

    private void WriteAdditionalInfo(NrbfValue value)
    {
        switch (value.Kind)
        {
            case NrbfKind.Boolean:
                output.Write(NrbfCodes.PrimitiveBoolean);
                break;
            case NrbfKind.Int32:
            case NrbfKind.Int32Array:
                output.Write(NrbfCodes.PrimitiveInt32);
                break;
            case NrbfKind.UInt32:
                output.Write(NrbfCodes.PrimitiveUInt32);
                break;
            case NrbfKind.Single:
                output.Write(NrbfCodes.PrimitiveSingle);
                break;
            case NrbfKind.String:
                break;
            case NrbfKind.Object:
            case NrbfKind.Enum:
                WriteClassTypeInfo(value.TypeName!.ClassName, value.TypeName.LibraryName);
                break;
            case NrbfKind.ObjectArray:
                WriteClassTypeInfo(value.TypeName!.ClassName + "[]", value.TypeName.LibraryName);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(value), value.Kind, null);
        }
    }

    private void WriteClassTypeInfo(string typeName, string libraryName)
    {
        output.Write(typeName);
        // Only looks the id up, because WriteClassDescription has already named this library.
        output.Write(LibraryId(libraryName));
    }

    private void WriteMemberValue(NrbfValue value)
    {
        switch (value.Kind)
        {
            case NrbfKind.Boolean:
                output.Write(value.AsBoolean());
                break;
            case NrbfKind.Int32:
                output.Write(value.AsInt32());
                break;
            case NrbfKind.UInt32:
                output.Write(value.AsUInt32());
                break;
            case NrbfKind.Single:
                output.Write(value.AsSingle());
                break;
            case NrbfKind.String:
                output.Write(NrbfCodes.BinaryObjectString);
                output.Write(nextId++);
                output.Write(value.AsString());
                break;
            case NrbfKind.Int32Array:
            case NrbfKind.ObjectArray:
                // Only a reference goes inline; the array's record follows later under the id
                // reserved here.
                var arrayId = nextId++;
                output.Write(NrbfCodes.MemberReference);
                output.Write(arrayId);
                pendingArrays.Enqueue((arrayId, value));
                break;
            case NrbfKind.Object:
                // Inline values get negated ids from the same counter: with nextId at 7 this
                // passes -7 and leaves 8.
                WriteClass(value.AsObject(), -nextId++);
                break;
            case NrbfKind.Enum:
                // Wrapping the number in a one-member class lets enums share WriteClass, so an
                // enum type is also described once and referred to afterwards.
                var enumValue = new NrbfObject(value.TypeName!, new NrbfMember(NrbfCodes.EnumValueMember, NrbfValue.Of(value.AsEnum())));
                WriteClass(enumValue, -nextId++);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(value), value.Kind, null);
        }
    }

    private void WriteInt32Array(int id, int[] values)
    {
        output.Write(NrbfCodes.ArraySinglePrimitive);
        output.Write(id);
        output.Write(values.Length);
        output.Write(NrbfCodes.PrimitiveInt32);
        foreach (var v in values)
            output.Write(v);
    }

    private void WriteObjectArray(int id, NrbfTypeName elementType, IReadOnlyList<NrbfObject?> elements)
    {
        // Fetched before the array's first byte, as a new library writes its own record here.
        var libraryId = LibraryId(elementType.LibraryName);
        output.Write(NrbfCodes.BinaryArray);
        output.Write(id);
        output.Write(NrbfCodes.ArrayTypeSingle);
        output.Write(1);
        output.Write(elements.Count);
        output.Write(NrbfCodes.TypeClass);
        output.Write(elementType.ClassName);
        output.Write(libraryId);
        for (var i = 0; i < elements.Count; i++)
        {
            var element = elements[i];
            // An absent element takes one byte and no id. If nextId is 5 and two elements of a new
            // class in a known library hold one string each, the ids run -5, 6, -7, 8, and the
            // second element refers to -5 for its description.
            if (element == null)
                output.Write(NrbfCodes.ObjectNull);
            else
                WriteClass(element, -nextId++);
        }
    }

    /// <summary>The id of a library, writing its record first when it has not been named yet.</summary>
    private int LibraryId(string libraryName)
    {
        if (libraryIds.TryGetValue(libraryName, out var id))
            return id;
        id = nextId++;
        libraryIds.Add(libraryName, id);
        output.Write(NrbfCodes.BinaryLibrary);
        output.Write(id);
        output.Write(libraryName);
        return id;
    }

    /// <summary>
    /// Objects, enums and object arrays share the class code; WriteAdditionalInfo tells arrays
    /// apart by the "[]" after the class name, and throws for a kind it does not list.
    /// </summary>
    private static byte BinaryTypeOf(NrbfKind kind) => kind switch
    {
        NrbfKind.Boolean or NrbfKind.Int32 or NrbfKind.UInt32 or NrbfKind.Single => NrbfCodes.TypePrimitive,
        NrbfKind.String => NrbfCodes.TypeString,
        NrbfKind.Int32Array => NrbfCodes.TypePrimitiveArray,
        _ => NrbfCodes.TypeClass,
    };
}
