/*
 * Wraps the clip entries so the list sits under a name.
 */
namespace Lawnguard.Forge.Indexing;

internal sealed record ClipIndex(IReadOnlyList<ClipEntry> Clips);
