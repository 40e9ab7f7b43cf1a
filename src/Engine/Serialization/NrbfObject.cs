using System.Diagnostics.CodeAnalysis;

namespace Lawnguard.Engine.Serialization;

/// <summary>A class value: its type and its members in stream order.</summary>
public sealed class NrbfObject
{
    private readonly NrbfMember[] members;

    /// <summary>
    /// A class value of that type with these members in stream order; a repeated or empty name throws.
    /// </summary>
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

    /// <summary>The class it is a value of.</summary>
    public NrbfTypeName Type { get; }

    /// <summary>Its members in stream order.</summary>
    public IReadOnlyList<NrbfMember> Members => members;

    /// <summary>The member of that name; throws <see cref="KeyNotFoundException"/> when there is none.</summary>
    public NrbfValue this[string name] =>
        TryGetMember(name, out var value) ? value : throw new KeyNotFoundException("No member " + name + " in " + Type.ClassName);

    /// <summary>The member of that name, if there is one.</summary>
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
