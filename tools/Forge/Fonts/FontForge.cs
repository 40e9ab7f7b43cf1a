namespace Lawnguard.Forge.Fonts;

internal static class FontForge
{
    public static void Write(string fontsDir, string sourceRoot, TextWriter log)
    {
    }
}
