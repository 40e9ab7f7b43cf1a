/*
 * Wraps the audio entries so the list sits under a name.
 */
namespace Lawnguard.Forge.Indexing;

internal sealed record AudioIndex(IReadOnlyList<AudioEntry> Clips);
