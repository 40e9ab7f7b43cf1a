/*
 * Ties one texture and its pixel size to its sprite entries.
 */
namespace Lawnguard.Forge.Indexing;

internal sealed record AtlasIndex(string Texture, int Width, int Height, IReadOnlyList<AtlasSpriteEntry> Sprites);
