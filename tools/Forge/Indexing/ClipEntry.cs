/*
 * Describes one animation as an ordered list of frame names.
 */
namespace Lawnguard.Forge.Indexing;

internal sealed record ClipEntry(string Name, int FrameRate, bool Loop, IReadOnlyList<string> Frames);
