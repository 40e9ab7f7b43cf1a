namespace Lawnguard.Engine.Serialization;

/// <summary>What a reader expects of one class: its type and its members, in stream order.</summary>
public sealed class NrbfClassSchema
{
    private readonly NrbfMemberSchema[] members;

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

    public NrbfTypeName Type { get; }

    public IReadOnlyList<NrbfMemberSchema> Members => members;
}
