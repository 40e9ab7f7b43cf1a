namespace Lawnguard.Forge.Indexing;

/// <summary>A face the game asks for by name, and its files in look-up order (Latin first).</summary>
internal sealed record FontEntry(string Name, IReadOnlyList<string> Files);
