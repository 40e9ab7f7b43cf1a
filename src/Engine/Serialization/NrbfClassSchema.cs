namespace Lawnguard.Engine.Serialization;

/// <summary>What a reader expects of one class: its type and its members, in stream order.</summary>
public sealed class NrbfClassSchema
{
    private readonly NrbfMemberSchema[] members;

    /// <summary>A class of that type with these members in stream order; a repeated member name throws.</summary>
    public NrbfClassSchema(NrbfTypeName type, params NrbfMemberSchema[] members)
    {
        ArgumentNullException.ThrowIfNull(type);
        ArgumentNullException.ThrowIfNull(members);
        for (var i = 0; i < members.Length; i++)
        {
            ArgumentNullException.ThrowIfNull(members[i], nameof(members));
            for (var j = 0; j < i; j++)
            {
                if (members[j].Name == members[i].Name)
                    throw new ArgumentException("Duplicate member " + members[i].Name, nameof(members));
            }
        }
        Type = type;
        this.members = (NrbfMemberSchema[])members.Clone();
    }

    /// <summary>The class as the stream must name it.</summary>
    public NrbfTypeName Type { get; }

    /// <summary>The members, in the order the stream must hold them.</summary>
    public IReadOnlyList<NrbfMemberSchema> Members => members;
}
