using System.Diagnostics.CodeAnalysis;

namespace Lawnguard.Engine.Resources;

/// <summary>Where packed resources come from. Names reaching a provider have already been checked.</summary>
public interface IResourceProvider
{
    /// <summary>Whether a resource of that name is there.</summary>
    bool Exists(string name);

    /// <summary>The resource's bytes, a fresh array each time; false when it does not exist.</summary>
    bool TryGetBytes(string name, [NotNullWhen(true)] out byte[]? bytes);
}
