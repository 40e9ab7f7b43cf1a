/*
 * Asks the first provider for a resource and turns to the second only on a miss, so a test's entry
 * hides a shipped one of the same name.
 */
using System.Diagnostics.CodeAnalysis;
using Lawnguard.Engine.Resources;

namespace Lawnguard.Game.Tests.Support;

/// <summary>Resources a test supplies in front of the shipped ones.</summary>
internal sealed class LayeredResources(IResourceProvider first, IResourceProvider second) : IResourceProvider
{
    public bool Exists(string name) => first.Exists(name) || second.Exists(name);

    /// <summary>
    /// A miss in the first leaves bytes to be overwritten by the second.
    /// </summary>
    public bool TryGetBytes(string name, [NotNullWhen(true)] out byte[]? bytes) =>
        first.TryGetBytes(name, out bytes) || second.TryGetBytes(name, out bytes);
}
