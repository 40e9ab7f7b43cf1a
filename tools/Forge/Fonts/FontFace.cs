namespace Lawnguard.Forge.Fonts;

/// <summary>
/// A font Forge ships: the installed face it is cut from, the Debian package, and its licence. A face
/// whose licence reserves its name is renamed to <see cref="Family"/> when cut (the subset is a
/// modified version); null keeps the original names.
/// </summary>
internal sealed record FontFace(string Package, string Source, string Licence, string OutputName, string? Family = null)
{
    public string LicenceName => Path.GetFileNameWithoutExtension(OutputName) + ".LICENSE.txt";
}
