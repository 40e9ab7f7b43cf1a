using System.Diagnostics.CodeAnalysis;

namespace Lawnguard.Engine.Serialization;

/// <summary>A class value: its type and its members in stream order.</summary>
public sealed class NrbfObject
{
    private readonly NrbfMember[] members;

    public NrbfObject(NrbfTypeName type, params NrbfMember[] members)
    {
        ArgumentNullException.ThrowIfNull(type);
        ArgumentNullException.ThrowIfNull(members);
        for (var i = 0; i < members.Length; i++)
        {
            ArgumentException.ThrowIfNullOrEmpty(members[i].Name, nameof(members));
            ArgumentNullException.ThrowIfNull(members[i].Value, nameof(members));
            for (var j = 0; j < i; j++)
            {
                if (members[j].Name == members[i].Name)
                    throw new ArgumentException("Duplicate member " + members[i].Name, nameof(members));
            }
        }
        Type = type;
        this.members = (NrbfMember[])members.Clone();
    }

    public NrbfTypeName Type { get; }

    public IReadOnlyList<NrbfMember> Members => members;

    public NrbfValue this[string name] =>
        TryGetMember(name, out var value) ? value : throw new KeyNotFoundException("No member " + name + " in " + Type.ClassName);

    public bool TryGetMember(string name, [NotNullWhen(true)] out NrbfValue? value)
    {
        foreach (var member in members)
        {
            if (member.Name == name)
            {
                value = member.Value;
                return true;
            }
        }
        value = null;
        return false;
    }
}
