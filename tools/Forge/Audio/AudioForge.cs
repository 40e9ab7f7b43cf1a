namespace Lawnguard.Forge.Audio;

internal static class AudioForge
{
    public static void Write(string audioDir, IReadOnlyList<string>? groupNames, TextWriter log)
    {
    }
}
