namespace Lawnguard.Forge.Indexing;

internal sealed record ClipEntry(string Name, int Fps, bool Loop, IReadOnlyList<string> Frames);
