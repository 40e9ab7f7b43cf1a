/*
 * Wraps the font entries so the list sits under a name.
 */
namespace Lawnguard.Forge.Indexing;

internal sealed record FontIndex(IReadOnlyList<FontEntry> Fonts);
