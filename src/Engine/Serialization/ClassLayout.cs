/*
 * Remembers the member names, kinds and type names of the first value written of a class, so that
 * NrbfGraphWriter can check later values before pointing them back at that description through
 * MetadataId.
 */
namespace Lawnguard.Engine.Serialization;

/// <summary>The member names and kinds a class was first described with, and that record's id.</summary>
internal sealed class ClassLayout
{
    private readonly string[] names;
    private readonly NrbfKind[] kinds;
    private readonly NrbfTypeName?[] memberTypes;

    public ClassLayout(NrbfObject value, int metadataId)
    {
        var count = value.Members.Count;
        names = new string[count];
        kinds = new NrbfKind[count];
        memberTypes = new NrbfTypeName?[count];
        for (var i = 0; i < count; i++)
        {
            names[i] = value.Members[i].Name;
            kinds[i] = value.Members[i].Value.Kind;
            memberTypes[i] = value.Members[i].Value.TypeName;
        }
        MetadataId = metadataId;
    }

    public int MetadataId { get; }

    /// <summary>
    /// The order counts as well as the content: a value with members b, a does not match a layout
    /// of a, b. A short record carries values alone, so they must line up with the first
    /// description.
    /// </summary>
    public bool Matches(NrbfObject value)
    {
        if (value.Members.Count != names.Length)
            return false;
        for (var i = 0; i < names.Length; i++)
        {
            var member = value.Members[i];
            if (member.Name != names[i] || member.Value.Kind != kinds[i] || member.Value.TypeName != memberTypes[i])
                return false;
        }
        return true;
    }
}
