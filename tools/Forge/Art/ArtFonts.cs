using System.Globalization;
using Lawnguard.Forge.Fonts;
using SkiaSharp;

namespace Lawnguard.Forge.Art;

/// <summary>
/// Faces for lettering drawn into pictures: the subsets the game ships in content/fonts, never a
/// font of the machine, so the same code draws the same pixels anywhere. The fonts step cuts them to
/// the game's texts and to the lettering of the art; a missing file, or a character a face lacks,
/// stops the run with the command that cuts them, rather than drawing with another face or boxes.
/// </summary>
internal static class ArtFonts
{
    public const string FontsCommand = "dotnet run --project tools/Forge -- fonts";

    public static SKTypeface Display() => Load(FontForge.Display);

    public static SKTypeface Cjk() => Load(FontForge.Cjk);

    public static SKTypeface Load(FontFace face) => Load(face, Path.Combine(RepositoryRoot.Find(), "content", "fonts"));

    public static SKTypeface Load(FontFace face, string fontsDir)
    {
        ArgumentNullException.ThrowIfNull(face);
        var path = Path.Combine(fontsDir, face.OutputName);
        if (!File.Exists(path))
        {
            throw new InvalidOperationException($"lettering needs the shipped font content/fonts/{face.OutputName}; cut it with: {FontsCommand}");
        }

        return SKTypeface.FromFile(path)
            ?? throw new InvalidOperationException($"content/fonts/{face.OutputName} could not be opened as a font; cut it again with: {FontsCommand}");
    }

    /// <summary>Stops when <paramref name="face"/> has no glyph for a character of <paramref name="text"/>.</summary>
    public static void Require(SKTypeface face, string text)
    {
        ArgumentNullException.ThrowIfNull(face);
        ArgumentNullException.ThrowIfNull(text);
        using var font = new SKFont(face);
        for (var i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
        {
            var point = char.ConvertToUtf32(text, i);
            if (point != ' ' && font.GetGlyph(point) == 0)
            {
                throw new InvalidOperationException(string.Format(
                    CultureInfo.InvariantCulture,
                    "the shipped font {0} has no '{1}' (U+{2:X4}) for the lettering \"{3}\"; cut the fonts again with: {4}",
                    face.FamilyName, char.ConvertFromUtf32(point), point, text, FontsCommand));
            }
        }
    }
}
