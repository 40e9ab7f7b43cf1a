using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Lawnguard.Engine.Resources;

/// <summary>Resources registered in code, for tests and for data the game builds itself.</summary>
public sealed class MemoryResources : IResourceProvider
{
    private readonly Dictionary<string, byte[]> resources = new(StringComparer.Ordinal);

    /// <summary>Adds or replaces a resource; the bytes are copied.</summary>
    public MemoryResources Add(string name, ReadOnlySpan<byte> bytes)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (!ResourceStore.IsValidName(name))
            throw new ArgumentException("Not a plain resource name: " + name, nameof(name));
        resources[name] = bytes.ToArray();
        return this;
    }

    /// <summary>Adds or replaces a resource holding <paramref name="text"/> as UTF-8.</summary>
    public MemoryResources AddText(string name, string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return Add(name, Encoding.UTF8.GetBytes(text));
    }

    /// <summary><inheritdoc/></summary>
    public bool Exists(string name) => resources.ContainsKey(name);

    /// <summary><inheritdoc/></summary>
    public bool TryGetBytes(string name, [NotNullWhen(true)] out byte[]? bytes)
    {
        if (resources.TryGetValue(name, out var stored))
        {
            bytes = (byte[])stored.Clone();
            return true;
        }
        bytes = null;
        return false;
    }
}
