namespace Lawnguard.Forge.Audio;

internal static class AudioForge
{
    public static void Write(string audioDir, TextWriter log)
    {
    }
}
