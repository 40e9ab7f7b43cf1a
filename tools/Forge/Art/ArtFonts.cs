using Lawnguard.Forge.Fonts;
using SkiaSharp;

namespace Lawnguard.Forge.Art;

/// <summary>
/// Faces for lettering drawn into pictures. They come from the installed Debian fonts, not the game's
/// subsets (which hold only the characters of the game's code), and a missing package stops the run
/// with the command that installs it: a silent fallback face would change the art, or draw boxes.
/// </summary>
internal static class ArtFonts
{
    public static SKTypeface Display() => Load(FontForge.Display);

    public static SKTypeface Cjk() => Load(FontForge.Cjk);

    public static SKTypeface Load(FontFace face)
    {
        ArgumentNullException.ThrowIfNull(face);
        if (!File.Exists(face.Source))
        {
            throw new InvalidOperationException($"lettering needs {face.Package}; install with: {FontForge.InstallHint}");
        }

        return SKTypeface.FromFile(face.Source)
            ?? throw new InvalidOperationException($"{face.Source} could not be opened as a font");
    }
}
