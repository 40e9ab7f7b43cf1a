/*
 * Names one sound, its file and whether it loops.
 */
namespace Lawnguard.Forge.Indexing;

internal sealed record AudioEntry(string Name, string File, bool Loop);
