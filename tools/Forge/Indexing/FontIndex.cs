namespace Lawnguard.Forge.Indexing;

internal sealed record FontIndex(string Latin, string Cjk);
